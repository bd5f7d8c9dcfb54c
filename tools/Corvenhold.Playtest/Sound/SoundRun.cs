/*
 * Measures the game's audio in three passes that share only the output folder and the console:
 * each take of each clip by itself, the tower with game and mixer advanced in lockstep, and one
 * looping cue heard from a camera moved away floor by floor. Levels are in decibels relative to a
 * full scale of 1.
 */
using System.Globalization;

namespace Corvenhold.Playtest;

/// <summary>
/// Writes every clip, and a stretch of the busy tower as the player hears it, to WAV files for sox and ffmpeg, and
/// prints what can be read off without them: levels, lengths, seams, how often each cue plays, and how a floor's loop
/// fades with distance.
/// </summary>
internal static class SoundRun
{
    public static readonly Verb Verb = new("sound", "DIR [--seed 1] [--seconds 60] [--music true|false]", Run);

    private const int Channels = 2;
    /// <summary>
    /// Samples per channel in one game step, by integer division: a rate of 48,000 at 60 steps
    /// would give 800, or 1,600 floats in stereo.
    /// </summary>
    private const int SamplesPerStep = AudioClip.SampleRate / Time.StepsPerSecond;
    private const double SettlingSeconds = 3;

    private static bool Run(Arguments arguments)
    {
        if (arguments.Words is not [var folder])
            throw new UsageException("Name the folder for the recordings.");
        var (seed, seconds) = (arguments.Number("seed") ?? 1, arguments.Number("seconds") ?? 60);
        var withMusic = arguments.Switch("music") ?? true;
        Directory.CreateDirectory(folder);

        var clips = AllClips();
        // Asks for each take once, on several threads, and drops the results; WriteClips asks
        // again in order. Take must therefore bear parallel calls, even for two takes of one clip.
        Parallel.ForEach(
            clips.SelectMany(clip => Enumerable.Range(0, clip.TakeCount), (clip, take) => (clip, take)),
            each => _ = each.clip.Take(each.take)
        );
        WriteClips(folder, clips);
        RecordTower(folder, seed, seconds, withMusic);
        PrintLoopByDistance();
        return true;
    }

    /// <summary>
    /// A clip in a public static field is picked up by reflection, and fields of other types are
    /// skipped. TapAttacks is a collection, so it has to be added by hand, as would any other.
    /// </summary>
    private static List<AudioClip> AllClips() =>
        [
            .. new[] { typeof(Music), typeof(Cues) }
                .SelectMany(owner => owner.GetFields())
                .Select(field => field.GetValue(null))
                .OfType<AudioClip>(),
            .. Cues.TapAttacks,
        ];

    private static void WriteClips(string folder, List<AudioClip> clips)
    {
        Console.WriteLine("clip seconds peak_dbfs rms_dbfs largest_step seam_step");
        foreach (var clip in clips)
            for (var take = 0; take < clip.TakeCount; take++)
            {
                var name = take == 0 ? clip.Name : $"{clip.Name}-{take + 1}";
                var samples = clip.Take(take);
                WaveFile.Write(Path.Combine(folder, $"{name}.wav"), samples, channels: 1);
                // Jumps between neighbouring samples: 0, 0.5, 0.2 gives 0.5 and 0.3. A clip needs
                // two samples or more, since Max throws on an empty list.
                var steps = samples.Skip(1).Zip(samples, (next, last) => MathF.Abs(next - last)).ToList();
                var (length, peak, rms) = (
                    samples.Length / (double)AudioClip.SampleRate,
                    samples.Max(MathF.Abs),
                    Rms(samples)
                );
                // The jump a loop makes from its end back to its start; one well above the largest
                // step would be heard as a click.
                var seam = MathF.Abs(samples[0] - samples[^1]);
                Console.WriteLine(
                    Invariant(
                        $"{name} {length:0.00} {Decibels(peak):0.0} {Decibels(rms):0.0} {steps.Max():0.0000} {seam:0.0000}"
                    )
                );
            }
    }

    private static void RecordTower(string folder, int seed, int seconds, bool withMusic)
    {
        var save = BusyTower.Save();
        save.muteBGM = !withMusic;
        using var game = new GameDriver(
            save,
            seed: seed,
            prepare: driver => driver.Connect = runtime => runtime.Mixer.HasOutput = true
        );
        BusyTower.Settle(game);
        var mixer = game.App.Runtime.Mixer;
        var buffer = new float[SamplesPerStep * Channels];
        // These seconds are mixed into a buffer that is overwritten each time, so the mixer keeps
        // pace with the game but nothing is kept.
        for (var step = 0; step < SettlingSeconds * Time.StepsPerSecond; step++)
        {
            game.Step();
            mixer.Mix(buffer);
        }

        // Subscribed only now, so that cues played while settling do not count towards the rates.
        var played = new Dictionary<string, int>();
        mixer.Played += (_, clip) => played[clip.Name] = played.GetValueOrDefault(clip.Name) + 1;
        var recording = new float[seconds * AudioClip.SampleRate * Channels];
        // Step comes before Mix, so a cue started in a step can sound in that step's stretch. The
        // recording must be a whole number of stretches long, or the last span would overrun it.
        for (var at = 0; at < recording.Length; at += buffer.Length)
        {
            game.Step();
            mixer.Mix(recording.AsSpan(at, buffer.Length));
        }
        WaveFile.Write(Path.Combine(folder, "tower.wav"), recording, Channels);

        Console.WriteLine(Invariant($"tower {seconds} s, peak {Decibels(recording.Max(MathF.Abs)):0.0} dBFS"));
        PrintWidth(recording);
        Console.WriteLine("cue plays_per_minute");
        foreach (var (name, count) in played.OrderByDescending(pair => pair.Value))
            Console.WriteLine(Invariant($"{name} {count * 60.0 / seconds:0}"));
    }

    // A floor's sounds against the camera's distance from it, in floors.
    private static void PrintLoopByDistance()
    {
        using var runtime = new Runtime(TimeProvider.System, new Random(1));
        runtime.Mixer.HasOutput = true;
        var camera = runtime.Root.Add(new SceneObject()).AddComponent<Camera>();
        runtime.Camera = camera;
        var source = runtime.Root.Add(new SceneObject()).AddComponent<AudioSource>();
        source.Play(Cues.SkillAura, loop: true);
        // Holds one full pass of the loop, so the level does not depend on where in the loop a
        // measurement begins.
        var buffer = new float[Cues.SkillAura.Samples.Length * Channels];
        runtime.Mixer.Mix(buffer);

        Console.WriteLine("floors_away loop_rms_dbfs");
        foreach (var floors in new[] { 0, 1, 2, 3, 4 })
        {
            // The source stays put and a floor counts as 5 units, so three floors away is Y = -15.
            camera.Position = camera.Position with { Y = -5 * floors };
            runtime.Mixer.Follow();
            // Half a second is mixed and then overwritten, to keep the change of distance out of
            // the measurement. The loop must be at least that long for the slice to fit.
            runtime.Mixer.Mix(buffer.AsSpan(..(AudioClip.SampleRate / 2 * Channels)));
            runtime.Mixer.Mix(buffer);
            Console.WriteLine(Invariant($"{floors} {Decibels(Rms(buffer)):0.0}"));
        }
    }

    private static void PrintWidth(float[] recording)
    {
        double left = 0,
            right = 0,
            both = 0,
            side = 0;
        for (var i = 0; i < recording.Length; i += 2)
        {
            var (l, r) = (recording[i], recording[i + 1]);
            (left, right, both, side) = (left + l * l, right + r * r, both + l * r, side + (l - r) * (l - r));
        }
        // Sum of (l + r) squared, expanded from the sums at hand. Sound in one ear only gives side
        // equal to mid, hence 0 dB; identical channels give a side of 0 and minus infinity.
        var mid = left + right + 2 * both;
        Console.WriteLine(
            Invariant(
                $"left_rms {10 * Math.Log10(2 * left / recording.Length):0.0} right_rms {10 * Math.Log10(2 * right / recording.Length):0.0} correlation {both / Math.Sqrt(left * right):0.000} side_to_mid {10 * Math.Log10(side / mid):0.0}"
            )
        );
    }

    private static float Rms(ReadOnlySpan<float> samples)
    {
        // Summed as a double, because a float would lose small squares over a long recording.
        double sum = 0;
        foreach (var sample in samples)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>
    /// The floor makes silence -180 dB rather than minus infinity; a level of 0.5 is about -6 dB.
    /// </summary>
    private static double Decibels(float level) => 20 * Math.Log10(Math.Max(level, 1e-9));

    /// <summary>
    /// Taking a FormattableString delays the formatting, so decimals get a point whatever the
    /// system's culture.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
