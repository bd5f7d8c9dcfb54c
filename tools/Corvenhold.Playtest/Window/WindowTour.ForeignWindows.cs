namespace Corvenhold.Playtest;

/// <summary>Other programs' windows, which come and go as they please, and the game that plays on past them.</summary>
internal sealed partial class WindowTour
{
    private const string ForeignWindowLogged = "was another program's, which has closed it; the game plays on";

    /// <summary>A drag that enters the window and a request for the clipboard, each from a window now closed.</summary>
    private void ForeignWindowCloses()
    {
        var dataDir = Path.Combine(DataDir, "foreign-window");
        Prepare(dataDir, Save());
        using var game = Launch(Rigged("none", dataDir, "en"));
        WaitForLog(game, dataDir, RiggedGame.CoinsSet);
        var window = XDesk.WindowOf(game.Process.Id, GameWindow.Title);
        XDesk.DragFromVanishingWindow(window);
        XDesk.AskClipboardFromVanishingWindow(window);
        Thread.Sleep(2000);
        if (pictures is not null)
            XDesk.Photograph(Path.Combine(pictures, "foreign-window.png"), window);
        Check(!game.Process.HasExited, "a window of another program that closed ends the game");
        Check(LogSays(dataDir, ForeignWindowLogged), "the log does not say that another program's window closed");
        if (game.Process.HasExited)
            return;
        XDesk.RequestClose(window);
        Check(game.Ended(), "a game played on past another program's window does not close");
        Check(game.Process.ExitCode == 0, $"a game closed by the player ends with {game.Process.ExitCode}");
        Check(
            SavedCoins(dataDir) == RiggedGame.Coins,
            $"after another program's window closed the save holds {SavedCoins(dataDir)} coins"
        );
    }
}
