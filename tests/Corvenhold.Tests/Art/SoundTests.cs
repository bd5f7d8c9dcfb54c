/*
 * Measures the samples of the game's music and cues, so that a clip that would click, clip, drone
 * or drown another fails here and not in the ear. The clips are found by reflection on Music and
 * Cues, then checked take by take for peak, offset, jumps and ends. Further tests hold lengths,
 * numbers of takes and the loudness of one clip against another.
 */
namespace Corvenhold.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// Reads public fields with no instance, so the owner's must be static; fields of other types
    /// are dropped. TapAttacks holds several clips, and so is added by hand below.
    /// </summary>
    private static AudioClip[] ClipsOf(Type owner) =>
        [.. owner.GetFields().Select(field => field.GetValue(null)).OfType<AudioClip>()];

    private static IEnumerable<float[]> TakesOf(AudioClip clip) =>
        Enumerable.Range(0, clip.TakeCount).Select(clip.Take);

    [Fact]
    public void Every_take_is_audible_distinct_and_free_of_clipping_clicks_and_seams()
    {
        var loops = ClipsOf(typeof(Music));
        AudioClip[] clips = [.. loops, .. ClipsOf(typeof(Cues)), .. Cues.TapAttacks];

        Assert.All(
            clips,
            clip =>
                Assert.All(
                    TakesOf(clip),
                    samples =>
                    {
                        Assert.InRange(samples.Max(MathF.Abs), 0.02f, 0.5f);
                        Assert.InRange(samples.Average(), -0.005f, 0.005f);
                        Assert.InRange(
                            samples.Skip(1).Zip(samples, (next, last) => MathF.Abs(next - last)).Max(),
                            0,
                            0.12f
                        );
                        // A loop's first sample must carry on the line of its last two: after 0.10
                        // and 0.11 it has to lie within 0.002 of 0.12. Other clips start and end
                        // near silence.
                        if (loops.Contains(clip))
                            Assert.Equal(2 * samples[^1] - samples[^2], samples[0], 0.002f);
                        else
                            Assert.Equal(0, MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0.001f);
                    }
                )
        );
        Assert.Distinct(clips.SelectMany(TakesOf).Select(samples => (samples.Length, samples.Sum())));
    }

    [Fact]
    public void The_commonest_cues_have_takes_and_no_theme_comes_round_within_a_minute()
    {
        Assert.All([Cues.SwordHit, Cues.MonsterDie, Cues.CoinDrop], cue => Assert.Equal(3, cue.TakeCount));
        Assert.All(
            [Music.Torchlight, Music.LastStand, Music.LightFingers],
            theme => Assert.True(theme.Samples.Length >= 60 * AudioClip.SampleRate, theme.Name)
        );
        Assert.True(Music.Hearth.Samples.Length >= 30 * AudioClip.SampleRate);
    }

    /// <summary>
    /// Bounds are in decibels of the first clip against the second: -16 to -9 means about 0.16 to
    /// 0.35 of its level.
    /// </summary>
    public static TheoryData<AudioClip, AudioClip, float, float> Balances =>
        new() { { Cues.Refuse, Cues.Accept, -3, 0.5f }, { Music.Hearth, Music.Torchlight, -16, -9 } };

    [Theory]
    [MemberData(nameof(Balances))]
    public void Levels_keep_their_balance(AudioClip clip, AudioClip against, float fewestDecibels, float mostDecibels)
    {
        static float Rms(AudioClip clip) => MathF.Sqrt(clip.Samples.Average(sample => sample * sample));

        Assert.InRange(20 * MathF.Log10(Rms(clip) / Rms(against)), fewestDecibels, mostDecibels);
    }
}
