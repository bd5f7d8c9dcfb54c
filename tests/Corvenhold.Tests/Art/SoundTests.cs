namespace Corvenhold.Tests;

public sealed class SoundTests
{
    private static AudioClip[] ClipsOf(Type owner) =>
        [.. owner.GetFields().Select(field => field.GetValue(null)).OfType<AudioClip>()];

    [Fact]
    public void Every_clip_is_audible_distinct_and_free_of_clipping_clicks_and_seams()
    {
        var loops = ClipsOf(typeof(Music));
        AudioClip[] clips = [.. loops, .. ClipsOf(typeof(Cues)), .. Cues.TapAttacks];

        Assert.All(
            clips,
            clip =>
            {
                var samples = clip.Samples;
                Assert.InRange(samples.Max(MathF.Abs), 0.02f, 0.5f);
                Assert.InRange(samples.Average(), -0.005f, 0.005f);
                Assert.InRange(samples.Skip(1).Zip(samples, (next, last) => MathF.Abs(next - last)).Max(), 0, 0.12f);
                if (loops.Contains(clip))
                    Assert.Equal(2 * samples[^1] - samples[^2], samples[0], 0.002f);
                else
                    Assert.Equal(0, MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0.001f);
            }
        );
        Assert.Distinct(clips.Select(clip => (clip.Samples.Length, clip.Samples.Sum())));
        Assert.True(Music.Torchlight.Samples.Length > 60 * AudioClip.SampleRate);
    }
}
