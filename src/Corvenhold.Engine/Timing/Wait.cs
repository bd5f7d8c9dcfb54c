namespace Corvenhold.Engine;

/// <summary>What a routine yields: how long it sleeps. Every wait lasts at least until the next step.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool isRealTime) => (Duration, IsRealTime) = (duration, isRealTime);

    public static Wait Frame => default;

    internal float Duration { get; }
    internal bool IsRealTime { get; }

    /// <summary>Game time, which the time scale speeds up.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false);

    public static Wait RealSeconds(float seconds) => new(seconds, true);
}
