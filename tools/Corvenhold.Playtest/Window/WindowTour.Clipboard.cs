using System.Diagnostics;

namespace Corvenhold.Playtest;

/// <summary>Pasting, from the game's own copy and from another program that holds the clipboard and has hung.</summary>
internal sealed partial class WindowTour
{
    private const string SilentHolderLogged = "did not answer in full within";
    private const string ClosedWindowLogged = "through which the game was using the clipboard, was closed by another";

    /// <summary>Ctrl+V while a hung program holds the clipboard: nothing is pasted, and play goes on a moment later.</summary>
    private void SilentClipboard() =>
        PasteNothing("a hung program", () => XDesk.HoldSilently(), SilentHolderLogged, "silent-clipboard");

    /// <summary>
    /// Ctrl+V while the clipboard's holder closes the hidden window that the game reads it through: nothing is pasted,
    /// and that window is not taken for the game's own.
    /// </summary>
    private void ClosedClipboardWindow()
    {
        // The game's own handlers of X errors, as the game loop installs them; saving is the tour's.
        XConnection.Watch(() => false);
        XConnection.ForgetLostWindow();
        PasteNothing(
            "a program that closes the window that asks",
            XDesk.HoldAndCloseAsker,
            ClosedWindowLogged,
            "closed-clipboard-window"
        );
        Check(
            !XConnection.IsWindowLost,
            "the clipboard's window closed by another program is taken for the game's own"
        );
        XConnection.StopSaving();
    }

    private void PasteNothing(string holder, Func<IDisposable> hold, string logged, string picture)
    {
        Click("ShowOptionPopUp_Click");
        Click("CouponButtonClick");
        var field = Ui.curCouponInputField;
        Click(field);
        Do("type", "WIN");
        var typed = field.Text;
        // The game in the tour's own process logs only where asked to.
        GameLog.Open(DataDir);
        try
        {
            using (hold())
            using (Watchdog($"Ctrl+V froze the game while {holder} held the clipboard"))
            {
                var paste = Stopwatch.StartNew();
                Key("ctrl+v");
                Check(
                    paste.Elapsed < XClipboard.Patience * 4,
                    $"Ctrl+V held the game for {paste.Elapsed.TotalSeconds:0.0} s"
                );
            }
        }
        finally
        {
            GameLog.Close();
        }
        Check(field.Text == typed, $"Ctrl+V from {holder} turns \"{typed}\" into \"{field.Text}\"");
        Check(LogSays(DataDir, logged), $"the log does not say \"{logged}\"");
        var before = Picture($"{picture}-1");
        Wait(1);
        Check(!Picture($"{picture}-2").SequenceEqual(before), "the window shows the same picture after the paste");
        Do("type", "X");
        Check(field.Text == typed + "X", $"typing after the paste gives \"{field.Text}\"");
    }

    /// <summary>The game's own key, copied and pasted back, with no round trip through the X server to wait on.</summary>
    private void CopiedKey()
    {
        Click("ShowOptionPopUp_Click");
        Click("KeyInfoButtonClick");
        Click("CopyToClipboard");
        var key = Ui.curInitialIDKeyText.Text;
        CloseAll();
        Click("ShowOptionPopUp_Click");
        Click("LoadButtonClick");
        Click(Ui.inputKey);
        var paste = Stopwatch.StartNew();
        Key("ctrl+v");
        Check(Ui.inputKey.Text == key, $"pasting the copied key {key} gives \"{Ui.inputKey.Text}\"");
        Check(
            paste.Elapsed < XClipboard.Patience,
            $"pasting the game's own copy took {paste.Elapsed.TotalSeconds:0.0} s"
        );
    }

    /// <summary>The window closes a moment after the game has quit, though a hung program holds the keeper's place.</summary>
    private void CloseBesideHungKeeper()
    {
        using (XDesk.HoldSilently("CLIPBOARD_MANAGER"))
        using (Watchdog("the window froze as it closed while a hung program held the clipboard keeper's place"))
        {
            var closing = Stopwatch.StartNew();
            Shut();
            Check(
                closing.Elapsed < XClipboard.Patience * 4,
                $"the window took {closing.Elapsed.TotalSeconds:0.0} s to close beside a hung clipboard keeper"
            );
        }
    }

    /// <summary>The game's window as the X server shows it, in bytes that change only with the pixels.</summary>
    private byte[] Picture(string name)
    {
        var path = Path.Combine(DataDir, $"{name}.ppm");
        XDesk.Photograph(path, WindowId);
        if (pictures is not null)
            XDesk.Photograph(Path.Combine(pictures, $"{name}.png"), WindowId);
        return File.ReadAllBytes(path);
    }

    /// <summary>
    /// Ends the tour, saying what froze, should the game thread be held for longer than a player would wait: the tour
    /// plays on that thread, and could not go on.
    /// </summary>
    private IDisposable Watchdog(string what) =>
        new Timer(
            _ =>
            {
                Fault(what);
                Console.Error.WriteLine($"FAULT {step}: {what}");
                Environment.Exit(1);
            },
            null,
            Patience,
            Timeout.InfiniteTimeSpan
        );
}
