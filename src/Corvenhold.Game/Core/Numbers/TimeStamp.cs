namespace Corvenhold.Game;

/// <summary>Local dates and times as they are stored: one form, whatever the system's locale.</summary>
public static class TimeStamp
{
    private const string Form = "yyyy-MM-dd HH:mm:ss";

    public static string Now => Of(Clock.Now);

    public static string NowWithOffset =>
        TimeZoneInfo
            .ConvertTime(new DateTimeOffset(Clock.UtcNow), Runtime.Current.Clock.LocalTimeZone)
            .ToString(Form + " zzz", CultureInfo.InvariantCulture);

    public static string Today => DayOf(Clock.Now);

    public static string DayOf(DateTime time) => time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static string Of(DateTime time) => time.ToString(Form, CultureInfo.InvariantCulture);

    /// <summary>Null for an empty stamp, and for one that cannot be read.</summary>
    public static DateTime? Parse(string stamp) =>
        DateTime.TryParseExact(stamp, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : null;

    /// <summary>Whole seconds from then to now; negative when the clock has been turned back.</summary>
    public static int SecondsSince(DateTime time) => (int)(Clock.Now - time).TotalSeconds;

    public static int? SecondsSince(string stamp) => Parse(stamp) is { } time ? SecondsSince(time) : null;
}
