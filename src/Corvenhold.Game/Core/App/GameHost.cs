namespace Corvenhold.Game;

/// <summary>What a game runs on. It outlives the game, as the computer outlives a process.</summary>
public sealed record GameHost(
    GameSettings Settings,
    ISaveStore Store,
    IDatabase Database,
    TimeProvider Clock,
    Action<string> OpenLink
)
{
    /// <summary>Gives each new runtime the window's font, clipboard and sound before anything is built in it.</summary>
    public Action<Runtime>? Connect { get; init; }
}
