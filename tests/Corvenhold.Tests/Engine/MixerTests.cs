namespace Corvenhold.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly Runtime runtime = new(TimeProvider.System, new Random(1));
    private readonly AudioSource source;

    public MixerTests()
    {
        runtime.Mixer.HasOutput = true;
        source = runtime.Root.Add(new SceneObject()).AddComponent<AudioSource>();
    }

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void One_shots_overlap_but_a_new_clip_cuts_the_old_without_a_click()
    {
        source.Play(Level(0.4f));
        source.PlayOneShot(Level(0.2f));
        Assert.Equal(0.6f, Mix(0.1f)[^1], 0.001f);

        source.Play(Level(0.1f));
        var samples = Mix(0.1f);
        Assert.Equal(0.3f, samples[^1], 0.001f);
        Assert.All(samples.Zip(samples[1..]), pair => Assert.Equal(pair.First, pair.Second, 0.002f));

        source.Enabled = false;
        source.PlayOneShot(Level(0.5f));
        Assert.Equal(0, Mix(0.1f)[^1]);
    }

    [Fact]
    public void A_loop_repeats_until_looping_is_switched_off_and_then_plays_out()
    {
        source.Play(Level(0.5f), loop: true);
        Assert.Equal(0.5f, Mix(2.5f)[^1]);

        source.Loop = false;
        Assert.Equal(0.5f, Mix(0.4f)[^1]);
        Assert.Equal(0, Mix(0.2f)[^1]);
    }

    [Theory]
    [InlineData(0.01f, Mixer.MaxOneShots * 0.01f)]
    [InlineData(0.5f, 0.9f)]
    public void A_crowd_of_cues_is_capped_and_never_clips(float level, float loudest)
    {
        for (var i = 0; i < 100; i++)
            source.PlayOneShot(Level(level));
        Assert.Equal(loudest, Mix(0.1f).Max(), 0.001f);
    }

    [Theory]
    [InlineData(5, 0.4f)]
    [InlineData(11, 0.2f)]
    [InlineData(-30, 0)]
    public void One_shots_fade_with_their_distance_from_the_camera(float cameraY, float heard)
    {
        runtime.Camera = runtime.Root.Add(new SceneObject().Placed(0, cameraY)).AddComponent<Camera>();
        source.PlayOneShot(Level(0.4f));
        Assert.Equal(heard, Mix(0.1f)[^1], 0.001f);
    }

    [Fact]
    public void Without_an_output_nothing_is_synthesised()
    {
        runtime.Mixer.HasOutput = false;
        var clip = new AudioClip("unheard", () => [1]);
        source.Play(clip, loop: true);
        Assert.Equal(0, Mix(0.5f).Max());
        Assert.False(clip.IsReady);
    }

    private static AudioClip Level(float level)
    {
        var clip = new AudioClip("level", () => [.. Enumerable.Repeat(level, AudioClip.SampleRate)]);
        _ = clip.Samples;
        return clip;
    }

    private float[] Mix(float seconds)
    {
        var buffer = new float[(int)(seconds * AudioClip.SampleRate)];
        runtime.Mixer.Mix(buffer);
        return buffer;
    }
}
