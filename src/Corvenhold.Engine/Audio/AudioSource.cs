namespace Corvenhold.Engine;

/// <summary>Plays one clip of its own and any number of one-shots over it. It is silent while disabled or hidden.</summary>
public sealed class AudioSource : Component
{
    private const float FullyHeardWithin = 6;
    private const float UnheardBeyond = 16;

    public AudioClip? Clip { get; private set; }

    /// <summary>Whether <see cref="Clip"/> repeats. Clearing it lets the current pass play to its end.</summary>
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Without this, its one-shots are the fainter the farther it is above or below the camera.</summary>
    public bool IsHeardEverywhere { get; init; }

    internal float Nearness =>
        IsHeardEverywhere || Runtime.Current.Camera is not { } camera
            ? 1
            : Math.Clamp(
                (UnheardBeyond - Math.Abs(Position.Y - camera.Position.Y)) / (UnheardBeyond - FullyHeardWithin),
                0,
                1
            );

    /// <summary>Every source of the scene, hidden and disabled ones included.</summary>
    public static IEnumerable<AudioSource> FindAll() =>
        Runtime.Current.Root.Subtree().Select(o => o.GetComponent<AudioSource>()).OfType<AudioSource>();

    /// <summary>Starts a clip in place of the one before; one-shots ring on.</summary>
    public void Play(AudioClip clip, bool loop = false)
    {
        Stop();
        if (!IsRunning)
            return;
        (Clip, Loop) = (clip, loop);
        Runtime.Current.Mixer.Start(this, clip, isOneShot: false);
    }

    public void PlayOneShot(AudioClip clip)
    {
        if (IsRunning)
            Runtime.Current.Mixer.Start(this, clip, isOneShot: true);
    }

    public void Stop()
    {
        Clip = null;
        Runtime.Current.Mixer.Stop(this, includingOneShots: false);
    }

    protected override void OnDisable()
    {
        Clip = null;
        Runtime.Current.Mixer.Stop(this, includingOneShots: true);
    }
}
