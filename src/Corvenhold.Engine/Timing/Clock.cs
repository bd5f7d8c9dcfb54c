namespace Corvenhold.Engine;

/// <summary>The wall clock of the running game.</summary>
public static class Clock
{
    /// <summary>The local date and time.</summary>
    public static DateTime Now =>
        TimeZoneInfo.ConvertTime(Runtime.Current.WallTime, Runtime.Current.Clock.LocalTimeZone).DateTime;

    public static DateTime UtcNow => Runtime.Current.WallTime.UtcDateTime;
}
