namespace Corvenhold.Services;

/// <summary>The program cannot start. The message is written for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
