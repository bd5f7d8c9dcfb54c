namespace Corvenhold.Engine;

/// <summary>
/// One playing of a clip, at a rate and a level of its own and panned between the two speakers. It glides to each new
/// volume and nearness, so neither muting, stopping nor a moving camera clicks.
/// </summary>
internal sealed class Voice
{
    private const float CueFadeStep = 1 / (0.012f * AudioClip.SampleRate);
    private const float LoopFadeStep = 1 / (0.25f * AudioClip.SampleRate);

    private readonly float[] samples;
    private readonly float rate;
    private readonly float level;
    private readonly float left;
    private readonly float right;
    private readonly float fadeStep;

    private double position;
    private float gain;
    private bool isStopping;

    /// <param name="pan">From −1, the left, to 1; the middle is as loud in each speaker as a mono output would be.</param>
    public Voice(AudioSource source, AudioClip clip, int take, bool isOneShot, Playing playing)
    {
        (Source, Clip, IsOneShot, Nearness) = (source, clip, isOneShot, playing.Nearness);
        samples = clip.Take(take);
        (rate, level) = (playing.Rate, playing.Level);
        var angle = (1 + playing.Pan) * MathF.PI / 4;
        (left, right) = (MathF.Sqrt(2) * MathF.Cos(angle), MathF.Sqrt(2) * MathF.Sin(angle));
        var fadesIn = source.Loop && !isOneShot;
        fadeStep = fadesIn ? LoopFadeStep : CueFadeStep;
        // A loop does not start from silence, so it fades in.
        gain = fadesIn ? 0 : Target;
    }

    public AudioSource Source { get; }
    public AudioClip Clip { get; }
    public bool IsOneShot { get; }
    public int Position => (int)position;

    /// <summary>Kept up with the camera by the main thread.</summary>
    public float Nearness { get; set; }

    private float Target => isStopping ? 0 : Source.Volume * Nearness;

    public void Stop() => isStopping = true;

    /// <summary>
    /// Adds itself to interleaved stereo samples and returns false when it has ended. A clip still being synthesised
    /// starts when it is ready.
    /// </summary>
    public bool AddTo(Span<float> buffer)
    {
        if (!Clip.IsReady)
            return !isStopping;
        var target = Target;
        for (var frame = 0; frame < buffer.Length; frame += 2)
        {
            if (position >= samples.Length)
            {
                if (IsOneShot || !Source.Loop)
                    return false;
                position -= samples.Length;
            }
            gain += Math.Clamp(target - gain, -fadeStep, fadeStep);
            var sample = level * gain * Sample();
            buffer[frame] += left * sample;
            buffer[frame + 1] += right * sample;
            position += rate;
        }
        return !isStopping || gain > 0;
    }

    private float Sample()
    {
        var index = (int)position;
        var between = (float)(position - index);
        var next = index + 1 < samples.Length ? samples[index + 1] : 0;
        return samples[index] + (next - samples[index]) * between;
    }
}

/// <summary>How one start of a clip is heard: its speed, its level, where between the speakers, and how near.</summary>
internal readonly record struct Playing(float Rate, float Level, float Pan, float Nearness);
