namespace Corvenhold.Engine;

/// <summary>
/// Adds up everything that the sources of a scene play. It keeps no voices and synthesises nothing until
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

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();
    private float limiterGain = 1;

    /// <summary>Raised for every clip that an enabled source starts, with or without an output.</summary>
    public event Action<AudioSource, AudioClip>? Played;

    public bool HasOutput { get; set; }

    /// <summary>Fills the buffer with the next mono samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].AddTo(buffer))
                    voices.RemoveAt(i);
        }
        foreach (ref var sample in buffer)
        {
            limiterGain = MathF.Min(MathF.Min(1, limiterGain + LimiterRecovery), Ceiling / MathF.Abs(sample));
            sample *= limiterGain;
        }
    }

    internal void Start(AudioSource source, AudioClip clip, bool isOneShot)
    {
        Played?.Invoke(source, clip);
        if (!HasOutput)
            return;
        var nearness = isOneShot ? source.Nearness : 1;
        lock (gate)
        {
            if (isOneShot && (source.Volume * nearness == 0 || !HasRoomFor(clip)))
                return;
            voices.Add(new Voice(source, clip, isOneShot, nearness));
        }
        if (!clip.IsReady)
            ThreadPool.QueueUserWorkItem(static clip => _ = clip.Samples, clip, preferLocal: false);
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
