namespace Corvenhold.Desktop;

/// <summary>A text for the player in both of the game's languages, for what is said before or after the game runs.</summary>
internal readonly record struct Words(string Korean, string English)
{
    public static readonly Words CannotStart = new(
        $"{GameWindow.Title}: 시작할 수 없음",
        $"{GameWindow.Title}: cannot start"
    );

    public static readonly Words Stopped = new(
        $"{GameWindow.Title}: 오류로 멈춤",
        $"{GameWindow.Title}: stopped by an error"
    );

    public static Words Of(StartupException refusal) => new(refusal.Korean, refusal.Message);

    public string For(bool korean) => korean ? Korean : English;

    /// <summary>The same, saying where the log is, which has the system's own words.</summary>
    public Words WithLog() => new($"{Korean}\n로그: {GameLog.Place}", $"{English}\nThe log: {GameLog.Place}");
}
