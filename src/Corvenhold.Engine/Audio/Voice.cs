namespace Corvenhold.Engine;

/// <summary>One playing of a clip. It glides to each new volume, so neither muting nor stopping clicks.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool isOneShot, float nearness)
{
    private const float CueFadeStep = 1 / (0.012f * AudioClip.SampleRate);
    private const float LoopFadeStep = 1 / (0.25f * AudioClip.SampleRate);

    private readonly float fadeStep = source.Loop && !isOneShot ? LoopFadeStep : CueFadeStep;

    // A loop does not start from silence, so it fades in.
    private float gain = source.Loop && !isOneShot ? 0 : source.Volume;
    private bool isStopping;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsOneShot => isOneShot;
    public int Position { get; private set; }

    public void Stop() => isStopping = true;

    /// <summary>Returns false when the voice has ended. A clip still being synthesised starts when it is ready.</summary>
    public bool AddTo(Span<float> buffer)
    {
        if (!clip.IsReady)
            return !isStopping;
        var samples = clip.Samples;
        var target = isStopping ? 0 : source.Volume;
        foreach (ref var output in buffer)
        {
            if (Position == samples.Length)
            {
                if (isOneShot || !source.Loop)
                    return false;
                Position = 0;
            }
            gain += Math.Clamp(target - gain, -fadeStep, fadeStep);
            output += nearness * gain * samples[Position++];
        }
        return !isStopping || gain > 0;
    }
}
