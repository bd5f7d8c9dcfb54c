namespace Corvenhold.Engine;

/// <summary>Plays one clip of its own and any number of one-shots over it. It is silent while disabled or hidden.</summary>
public sealed class AudioSource : Component
{
    private const float FullyHeardWithin = 6;
    private const float UnheardBeyond = 16;

    /// <summary>A sound at the side of its stretch is heard this far from the middle towards that side's speaker.</summary>
    private const float WidestPan = 0.3f;

    public AudioClip? Clip { get; private set; }

    /// <summary>Whether <see cref="Clip"/> repeats. Clearing it lets the current pass play to its end.</summary>
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Without this, its sounds are the fainter the farther it is above or below the camera.</summary>
    public bool IsHeardEverywhere { get; init; }

    /// <summary>How far to either side of it its sounds happen; each is panned by where in that stretch it is.</summary>
    public float Spread { get; init; }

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
    /// <param name="at">Where it happens, for the pan; the source's own place when not given.</param>
    public void Play(AudioClip clip, bool loop = false, Vector3? at = null)
    {
        Stop();
        if (!IsRunning)
            return;
        (Clip, Loop) = (clip, loop);
        Runtime.Current.Mixer.Start(this, clip, isOneShot: false, PanAt(at));
    }

    /// <inheritdoc cref="Play"/>
    public void PlayOneShot(AudioClip clip, Vector3? at = null)
    {
        if (IsRunning)
            Runtime.Current.Mixer.Start(this, clip, isOneShot: true, PanAt(at));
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

    /// <summary>From −1, the left, to 1.</summary>
    private float PanAt(Vector3? at) =>
        at is { } place && Spread > 0 ? WidestPan * Math.Clamp((place.X - Position.X) / Spread, -1, 1) : 0;
}
