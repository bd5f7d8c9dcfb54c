namespace Corvenhold.Services;

/// <summary>
/// The program cannot start. Both texts are written for the player: what is wrong and what to do about it. The English
/// one is also the message, for the console and the log.
/// </summary>
public sealed class StartupException(string korean, string english, Exception? cause = null) : Exception(english, cause)
{
    public string Korean { get; } = korean;

    public string For(bool korean) => korean ? Korean : Message;
}
