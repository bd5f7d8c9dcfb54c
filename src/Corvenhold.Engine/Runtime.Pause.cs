namespace Corvenhold.Engine;

[Flags]
public enum PauseCause
{
    None = 0,
    Minimised = 1,
    Takeover = 2,
    Sleep = 4,
}

public sealed partial class Runtime
{
    /// <summary>A gap in the wall clock this long between two steps means that the machine slept.</summary>
    private static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(15);

    private DateTimeOffset lastSeenAt;
    private DateTimeOffset? heldWallTime;
    private DateTimeOffset pausedAt;

    public PauseCause PauseCauses { get; private set; }
    public bool IsPaused => PauseCauses != PauseCause.None;

    internal DateTimeOffset WallTime => heldWallTime ?? Clock.GetUtcNow();

    /// <summary>Adds or removes one reason to pause. The scene hears only of the first and the last.</summary>
    public void SetPaused(PauseCause cause, bool paused)
    {
        NoticeSleep();
        ApplyPause(cause, paused);
    }

    private void ApplyPause(PauseCause cause, bool paused)
    {
        var wasPaused = IsPaused;
        PauseCauses = paused ? PauseCauses | cause : PauseCauses & ~cause;
        if (wasPaused == IsPaused)
            return;

        if (IsPaused)
        {
            pausedAt = WallTime;
            Input.CancelPress();
        }
        else
        {
            lastSeenAt = WallTime;
            RealTime += Math.Max(0, (lastSeenAt - pausedAt).TotalSeconds);
        }
        Root.NotifyPause(IsPaused);
    }

    /// <summary>
    /// Nobody tells a desktop program that the machine is about to sleep, so the pause is delivered afterwards, with the
    /// clock held at the last moment before it. Every step does this first; so must whoever acts between steps.
    /// </summary>
    public void NoticeSleep()
    {
        var before = lastSeenAt;
        lastSeenAt = Clock.GetUtcNow();
        if (IsPaused || lastSeenAt - before < SleepGap)
            return;
        heldWallTime = before;
        ApplyPause(PauseCause.Sleep, true);
        heldWallTime = null;
        ApplyPause(PauseCause.Sleep, false);
    }
}
