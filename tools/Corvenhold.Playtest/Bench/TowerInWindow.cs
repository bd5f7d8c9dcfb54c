namespace Corvenhold.Playtest;

/// <summary>The busy tower in a real window and game loop, settled and ready to be measured.</summary>
internal sealed class TowerInWindow : IDisposable
{
    private readonly BusyTower tower = new();
    private readonly Installation installation;

    /// <param name="size">Without one the window is as large as suits the monitor, as the game's own is.</param>
    public TowerInWindow(int seed, (int Width, int Height)? size)
    {
        WarmUp.Begin();
        installation = new(new GameSettings { DataDir = tower.DataDir, Language = "en" });
        Window = new GameWindow(size);
        Loop = new GameLoop(Window, installation.Host, new Random(seed));
        while (!Loop.App.IsPlayable)
            Loop.RunFrame();
        BusyTower.Settle(Pilot);
    }

    public GameWindow Window { get; }
    public GameLoop Loop { get; }

    /// <summary>Taps without moving the clock, which the loop keeps.</summary>
    public Pilot Pilot { get; } = new(advanceClock: _ => { });

    /// <summary>One whole frame of the loop, without the rest that would follow it.</summary>
    public void PlayFrame()
    {
        Loop.Listen();
        Loop.Play(Time.RealDelta);
    }

    public void Dispose()
    {
        Loop.Dispose();
        Window.Dispose();
        installation.Dispose();
        tower.Dispose();
    }
}
