namespace Corvenhold.Engine;

/// <summary>
/// Adds up everything that the sources of a scene play, in stereo. It keeps no voices and synthesises nothing until
/// <see cref="HasOutput"/> is set. <see cref="Mix"/> may be called from an audio thread.
/// </summary>
public sealed class Mixer
{
    /// <summary>One-shots beyond this are dropped; a source's own clip always gets a voice.</summary>
    public const int MaxOneShots = 12;

    private const float Ceiling = 0.9f;
    private const float LimiterRecovery = 2f / AudioClip.SampleRate;

    /// <summary>Two starts of one clip closer than this would only sound louder.</summary>
    private const int RetriggerSamples = AudioClip.SampleRate / 16;

    private const float MostDetuning = 0.05f;
    private const float MostLevelChange = 1.5f;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();

    // The game's own draws must not depend on whether anybody listens.
    private readonly Random variation = new(3);
    private float limiterGain = 1;

    /// <summary>Raised for every clip that an enabled source starts, with or without an output.</summary>
    public event Action<AudioSource, AudioClip>? Played;

    public bool HasOutput { get; set; }

    /// <summary>Whether a cue that does not loop is played a little higher or lower, louder or softer each time.</summary>
    public bool Varies { get; set; } = true;

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].AddTo(buffer))
                    voices.RemoveAt(i);
        }
        for (var frame = 0; frame + 1 < buffer.Length; frame += 2)
        {
            var loudest = MathF.Max(MathF.Abs(buffer[frame]), MathF.Abs(buffer[frame + 1]));
            limiterGain = MathF.Min(MathF.Min(1, limiterGain + LimiterRecovery), Ceiling / loudest);
            buffer[frame] *= limiterGain;
            buffer[frame + 1] *= limiterGain;
        }
    }

    /// <summary>Lets every sound follow the camera. The main thread calls it once a step.</summary>
    public void Follow()
    {
        if (!HasOutput)
            return;
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Nearness = voice.Source.Nearness;
        }
    }

    internal void Start(AudioSource source, AudioClip clip, bool isOneShot, float pan)
    {
        Played?.Invoke(source, clip);
        if (!HasOutput)
            return;
        var nearness = source.Nearness;
        lock (gate)
        {
            if (isOneShot && (source.Volume * nearness == 0 || !HasRoomFor(clip)))
                return;
            var (take, playing) =
                Varies && (isOneShot || !source.Loop)
                    ? (variation.Next(clip.TakeCount), Varied(pan, nearness))
                    : (0, new Playing(1, 1, pan, nearness));
            voices.Add(new Voice(source, clip, take, isOneShot, playing));
        }
        if (!clip.IsReady)
            ThreadPool.QueueUserWorkItem(static clip => Synthesise(clip), clip, preferLocal: false);
    }

    internal void Stop(AudioSource source, bool includingOneShots)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                if (voice.Source == source && (includingOneShots || !voice.IsOneShot))
                    voice.Stop();
        }
    }

    private static void Synthesise(AudioClip clip)
    {
        for (var take = 0; take < clip.TakeCount; take++)
            _ = clip.Take(take);
    }

    private Playing Varied(float pan, float nearness) =>
        new(1 + MostDetuning * Between(-1, 1), MathF.Pow(10, MostLevelChange * Between(-1, 1) / 20), pan, nearness);

    private float Between(float low, float high) => low + (high - low) * variation.NextSingle();

    private bool HasRoomFor(AudioClip clip)
    {
        var oneShots = 0;
        foreach (var voice in voices)
        {
            if (!voice.IsOneShot)
                continue;
            if (voice.Clip == clip && voice.Position < RetriggerSamples)
                return false;
            oneShots++;
        }
        return oneShots < MaxOneShots;
    }
}
