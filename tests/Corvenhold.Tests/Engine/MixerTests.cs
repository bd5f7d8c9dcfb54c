/*
 * Pulls samples straight from the runtime's mixer and compares them with levels worked out by
 * hand. The clips hold one constant level, so a sample equals the sum of what is sounding, scaled
 * by distance and pan. Level and Synthesise make a clip ready before it is played, and Mix renders
 * the next stretch as left and right in turn. Mixing moves playback on, so the order and length of
 * the Mix calls are part of each test.
 */
namespace Corvenhold.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// The fixed seed makes the random variation of cues repeat from run to run.
    /// </summary>
    private readonly Runtime runtime = new(TimeProvider.System, new Random(1));
    private readonly AudioSource source;

    public MixerTests()
    {
        // Output is switched on because clips stay unsynthesised without it, and variation is off
        // so that levels can be compared exactly.
        runtime.Mixer.HasOutput = true;
        runtime.Mixer.Varies = false;
        source = runtime.Root.Add(new SceneObject()).AddComponent(new AudioSource { Spread = 2 });
    }

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void One_shots_overlap_but_a_new_clip_cuts_the_old_without_a_click()
    {
        source.Play(Level(0.4f));
        source.PlayOneShot(Level(0.2f));
        Assert.Equal(0.6f, Left(Mix(0.1f))[^1], 0.001f);

        // The new clip replaces the 0.4 but leaves the one-shot alone, so the sum settles at 0.1 +
        // 0.2 = 0.3. Neighbouring samples may differ by 0.002 at most, which an abrupt drop of 0.3
        // would break.
        source.Play(Level(0.1f));
        var samples = Left(Mix(0.1f));
        Assert.Equal(0.3f, samples[^1], 0.001f);
        Assert.All(samples.Zip(samples[1..]), pair => Assert.Equal(pair.First, pair.Second, 0.002f));

        // Disabling must silence what is already playing and also keep the following one-shot from
        // being heard.
        source.Enabled = false;
        source.PlayOneShot(Level(0.5f));
        Assert.Equal(0, Mix(0.1f)[^1]);
    }

    [Fact]
    public void A_loop_repeats_until_looping_is_switched_off_and_then_plays_out()
    {
        source.Play(Level(0.5f), loop: true);
        // A Level clip lasts one second, so 2.5 s ends halfway through the third pass. The next
        // 0.4 s reaches 2.9 s, still inside that pass, and another 0.2 s goes beyond its end at 3
        // s.
        Assert.Equal(0.5f, Mix(2.5f)[^1], 0.001f);

        source.Loop = false;
        Assert.Equal(0.5f, Mix(0.4f)[^1], 0.001f);
        Assert.Equal(0, Mix(0.2f)[^1]);
    }

    [Theory]
    [InlineData(0.01f, Mixer.MaxOneShots * 0.01f)]
    [InlineData(0.5f, 0.9f)]
    public void A_crowd_of_cues_is_capped_and_never_clips(float level, float loudest)
    {
        // A hundred cues at 0.01 would add up to 1, but only MaxOneShots of them count. At 0.5 the
        // sum is far above full scale and must be held at 0.9.
        for (var i = 0; i < 100; i++)
            source.PlayOneShot(Level(level));
        Assert.Equal(loudest, Mix(0.1f).Max(), 0.001f);
    }

    [Theory]
    [InlineData(5, false, 0.4f)]
    [InlineData(11, false, 0.2f)]
    [InlineData(-30, false, 0)]
    [InlineData(11, true, 0.2f)]
    [InlineData(-30, true, 0)]
    public void Cues_and_loops_fade_with_their_distance_from_the_camera(float cameraY, bool loop, float heard)
    {
        // The source stays at the origin, so the camera's height is the distance: full level at 5,
        // half at 11 and silence at 30.
        runtime.Camera = runtime.Root.Add(new SceneObject().Placed(0, cameraY)).AddComponent<Camera>();
        if (loop)
            source.Play(Level(0.4f), loop: true);
        else
            source.PlayOneShot(Level(0.4f));
        Assert.Equal(heard, Mix(0.5f)[^1], 0.001f);
    }

    [Fact]
    public void A_loop_follows_the_camera_while_it_plays()
    {
        var camera = runtime.Root.Add(new SceneObject()).AddComponent<Camera>();
        runtime.Camera = camera;
        source.Play(Level(0.4f), loop: true);
        Assert.Equal(0.4f, Mix(0.5f)[^1], 0.001f);

        foreach (var (y, heard) in new[] { (11f, 0.2f), (20f, 0), (0f, 0.4f) })
        {
            camera.Position = camera.Position with { Y = y };
            // The step runs between moving the camera and mixing. The change of level must then be
            // spread over many samples, since neighbours may differ by no more than 0.001.
            runtime.Step();
            var samples = Left(Mix(0.5f));
            Assert.Equal(heard, samples[^1], 0.001f);
            Assert.All(samples.Zip(samples[1..]), pair => Assert.Equal(pair.First, pair.Second, 0.001f));
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1.27f)]
    [InlineData(2, 1.63f)]
    [InlineData(40, 1.63f)]
    [InlineData(-2, 1 / 1.63f)]
    public void A_cue_is_panned_gently_by_where_it_happens(float x, float rightOverLeft)
    {
        // Panning keeps the power constant: left² + right² stays at 2 × 0.2² = 0.08. The ratio
        // stops growing at 1.63, the same for x = 2 and x = 40, and is inverted on the left side.
        source.PlayOneShot(Level(0.2f), at: new Vector3(x, 0, 0));
        var samples = Mix(0.1f);
        var (left, right) = (samples[^2], samples[^1]);
        Assert.Equal(rightOverLeft, right / left, 0.01f);
        Assert.Equal(2 * 0.2f * 0.2f, left * left + right * right, 0.001f);
    }

    [Fact]
    public void Every_play_of_a_cue_sounds_a_little_different()
    {
        runtime.Mixer.Varies = true;
        float[] levels = [0.1f, 0.2f, 0.4f];
        // Neighbouring takes differ by a factor of two, about 6 dB. A change of up to 1.5 dB
        // therefore cannot make one take look like another when the nearest level is sought.
        var cue = new AudioClip("takes", [.. levels.Select(level => (Func<float[]>)(() => Steady(level)))]);
        Synthesise(cue);

        var heard = new List<(int Take, float Decibels, float Rate)>();
        for (var play = 0; play < 40; play++)
        {
            source.PlayOneShot(cue);
            var samples = Left(Mix(0.2f));
            // Reads the level halfway through a take of a tenth of a second, then finds the take
            // whose level is nearest by ratio.
            var level = samples[AudioClip.SampleRate / 20];
            var take = levels.Index().MinBy(pair => MathF.Abs(MathF.Log(level / pair.Item))).Index;
            // The count of non-zero samples is the length as played, so a shorter count means a
            // faster rate. Mixing 0.2 s leaves room for the slowest take, about 0.105 s.
            var length = samples.Count(sample => sample != 0);
            heard.Add((take, 20 * MathF.Log10(level / levels[take]), (float)Steady(1).Length / length));
        }

        Assert.Equal([0, 1, 2], heard.Select(play => play.Take).Distinct().Order());
        Assert.All(heard, play => Assert.InRange(play.Decibels, -1.51f, 1.51f));
        Assert.All(heard, play => Assert.InRange(play.Rate, 0.949f, 1.051f));
        Assert.True(heard.Max(play => play.Decibels) - heard.Min(play => play.Decibels) > 1.5f);
        Assert.True(heard.Max(play => play.Rate) - heard.Min(play => play.Rate) > 0.05f);
    }

    [Fact]
    public void Without_an_output_nothing_is_synthesised()
    {
        runtime.Mixer.HasOutput = false;
        // This clip skips Synthesise on purpose, so IsReady shows whether playing or mixing has
        // synthesised it.
        var clip = new AudioClip("unheard", () => [1]);
        source.Play(clip, loop: true);
        Assert.Equal(0, Mix(0.5f).Max());
        Assert.False(clip.IsReady);
    }

    private static float[] Steady(float level) => [.. Enumerable.Repeat(level, AudioClip.SampleRate / 10)];

    private static AudioClip Level(float level) =>
        Synthesise(new AudioClip("level", () => [.. Enumerable.Repeat(level, AudioClip.SampleRate)]));

    private static AudioClip Synthesise(AudioClip clip)
    {
        // Asking for a take is what synthesises it; the samples themselves are not needed here.
        for (var take = 0; take < clip.TakeCount; take++)
            _ = clip.Take(take);
        return clip;
    }

    private static float[] Left(float[] stereo) => [.. stereo.Where((_, i) => i % 2 == 0)];

    /// <summary>Left and right in turn.</summary>
    private float[] Mix(float seconds)
    {
        // Two floats for each moment, one per channel, so 0.1 s needs a fifth of SampleRate.
        var buffer = new float[2 * (int)(seconds * AudioClip.SampleRate)];
        runtime.Mixer.Mix(buffer);
        return buffer;
    }
}
