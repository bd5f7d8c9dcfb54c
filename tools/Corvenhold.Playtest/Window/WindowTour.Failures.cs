using System.Diagnostics;
using System.Text;

namespace Corvenhold.Playtest;

/// <summary>
/// The game's own program, started as a player starts it, where it cannot start or fails while it runs: what it shows,
/// how it ends, and what its save holds afterwards.
/// </summary>
internal sealed partial class WindowTour
{
    private static readonly string[] Languages = ["en", "ko"];

    /// <summary>A file where the saves go: refused at once, in the window of a folder that cannot be written.</summary>
    private void SavesIsAFile()
    {
        foreach (var language in Languages)
        {
            var dataDir = Path.Combine(DataDir, $"saves-is-a-file-{language}");
            Directory.CreateDirectory(dataDir);
            File.WriteAllText(Path.Combine(dataDir, "saves"), "");
            using var game = Launch(Desktop(dataDir, language));
            var shown = WaitForWindow(game, $"saves-is-a-file-{language}", CannotStart(language));
            Check(shown is not null, $"a data folder whose saves are a file shows no window in {language}");
            Check(!game.Process.HasExited, "the window that says why does not wait for the player");
            if (shown is { } window)
                XDesk.RequestClose(window);
            Check(game.Ended(), "the window that says why does not close");
            Check(game.Process.ExitCode == 1, $"a game that cannot save ends with {game.Process.ExitCode}");
            Check(
                game.Said.Contains("is a file, not a folder"),
                $"a game that cannot save says \"{game.Said.Trim()}\""
            );
            Check(
                !LogSays(dataDir, GameLoop.PlayableMessage) && File.Exists(Path.Combine(dataDir, "saves")),
                "a game that cannot save was started all the same"
            );
        }
    }

    /// <summary>A driver without OpenGL 3.3: started again in software, and where that fails too, said without OpenGL.</summary>
    private void NoOpenGl()
    {
        foreach (var language in Languages)
        {
            var dataDir = Path.Combine(DataDir, $"no-opengl-{language}");
            using var game = Launch(Desktop(dataDir, language), ("MESA_GL_VERSION_OVERRIDE", "2.1"));
            var shown = WaitForWindow(game, $"no-opengl-{language}", CannotStart(language), byDialogTool: true);
            Check(shown is not null, $"a game without OpenGL 3.3 shows no dialog in {language}");
            Check(
                LogSays(dataDir, "starting again, drawn in software"),
                "a game without OpenGL 3.3 does not try again in software"
            );
            if (shown is { } window)
                XDesk.RequestClose(window);
            Check(game.Ended(), "the dialog does not close");
            Check(game.Process.ExitCode == 1, $"a game without OpenGL 3.3 ends with {game.Process.ExitCode}");
        }
    }

    /// <summary>A painter that fails: the game, whole between two frames, is saved, and the player told.</summary>
    private void PainterFault() => Fault("painter", "en", saved: true);

    /// <summary>A thread that nothing watches fails: the game thread takes it up between two frames, and saves.</summary>
    private void ThreadFault() => Fault("thread", "en", saved: true);

    /// <summary>A step that fails half-way: what it did is never written over the last save.</summary>
    private void StepFault() => Fault("step", "ko", saved: false);

    /// <summary>A step that fails where no window can open to say so: the desktop's own dialog says it.</summary>
    private void WindowlessFault() => Fault("windowless", "en", saved: false);

    /// <summary>A thread that fails while the game says why it cannot start: that window alone, and its end.</summary>
    private void ThreadFaultAtStart()
    {
        var dataDir = Path.Combine(DataDir, "early-thread");
        Directory.CreateDirectory(dataDir);
        File.WriteAllText(Path.Combine(dataDir, "saves"), "");
        using var game = Launch(Rigged("early-thread", dataDir, "en"));
        var shown = WaitForWindow(game, "early-thread", CannotStart("en"));
        Check(shown is not null, "a game that cannot start shows no window");
        Thread.Sleep(Failures.GameThreadPatience + TimeSpan.FromSeconds(5));
        var (cannotStart, stopped) = (XDesk.CountWindowsNamed(CannotStart("en")), XDesk.CountWindowsNamed(Stopped));
        Check(
            cannotStart == 1 && stopped == 0,
            $"a thread that fails while the game cannot start leaves {cannotStart} + {stopped} windows"
        );
        if (shown is { } window)
            XDesk.RequestClose(window);
        Check(game.Ended(), "the window that says why does not close");
        Check(
            game.Process.ExitCode == 1,
            $"a game that cannot start, and a thread failed, ends with {game.Process.ExitCode}"
        );
        Check(LogSays(dataDir, "A thread failed"), "a thread that fails while the game cannot start is not logged");
    }

    private void Fault(string fault, string language, bool saved)
    {
        var dataDir = Path.Combine(DataDir, $"{fault}-fault");
        Prepare(dataDir, Save());
        using var game = Launch(Rigged(fault, dataDir, language));
        var title = language == "ko" ? "오류로 멈춤" : Stopped;
        var byDialogTool = fault == "windowless";
        var shown = WaitForWindow(game, $"{fault}-fault-{language}", title, byDialogTool, seconds: 90);
        Check(shown is not null, $"a {fault} that fails shows no window");
        if (shown is not null && fault == "thread")
        {
            // The failing thread speaks for itself only if the game thread never takes its fault up.
            Thread.Sleep(Failures.GameThreadPatience + TimeSpan.FromSeconds(2));
            var windows = XDesk.CountWindowsNamed(title);
            Check(windows == 1, $"a {fault} that fails is told of in {windows} windows while the player reads");
        }
        // As the game reads its keys, a key let go before the next frame still counts.
        if (shown is { } window && !byDialogTool)
            XDesk.TapEnter(window);
        else if (shown is { } dialog)
            XDesk.RequestClose(dialog);
        Check(game.Ended(), "the window that says what happened does not close at a quick tap of Enter");
        Check(game.Process.ExitCode == 2, $"a game whose {fault} failed ends with {game.Process.ExitCode}");
        var coins = SavedCoins(dataDir);
        Check(
            saved ? coins == RiggedGame.Coins : coins is not (RiggedGame.CoinsOfAFailingStep or null),
            $"after a {fault} failed the save holds {coins} coins"
        );
    }

    /// <summary>Another program destroys the window: the game saves and ends, with no X error to end it first.</summary>
    private void WindowDestroyed()
    {
        var dataDir = Path.Combine(DataDir, "window-destroyed");
        Prepare(dataDir, Save());
        using var game = Launch(Rigged("none", dataDir, "en"));
        WaitForLog(game, dataDir, RiggedGame.CoinsSet);
        Thread.Sleep(1000);
        using (var close = XDesk.Start("windowclose", $"{XDesk.WindowOf(game.Process.Id, GameWindow.Title)}"))
            close.WaitForExit();
        Check(game.Ended(), "a game whose window was destroyed goes on");
        Check(game.Process.ExitCode == 2, $"a game whose window was destroyed ends with {game.Process.ExitCode}");
        Check(!game.Said.Contains("BadDrawable"), "a game whose window was destroyed dies of an X error");
        Check(
            SavedCoins(dataDir) == RiggedGame.Coins,
            $"after the window was destroyed the save holds {SavedCoins(dataDir)} coins"
        );
    }

    /// <summary>The X server ends, as at the end of a desktop session: the game saves and ends.</summary>
    private void XServerEnds()
    {
        var dataDir = Path.Combine(DataDir, "x-server-ends");
        Prepare(dataDir, Save());
        using var server = XDesk.StartServer(out var display);
        using var game = Launch(Rigged("none", dataDir, "en"), ("DISPLAY", display));
        try
        {
            WaitForLog(game, dataDir, RiggedGame.CoinsSet);
            Thread.Sleep(1000);
        }
        finally
        {
            server.Kill();
        }
        Check(game.Ended(), "a game whose X server ended goes on");
        Check(game.Process.ExitCode == 2, $"a game whose X server ended ends with {game.Process.ExitCode}");
        Check(
            SavedCoins(dataDir) == RiggedGame.Coins,
            $"after the X server ended the save holds {SavedCoins(dataDir)} coins"
        );
    }

    private const string Stopped = "stopped by an error";

    private static string CannotStart(string language) => language == "ko" ? "시작할 수 없음" : "cannot start";

    private static string[] Desktop(string dataDir, string language) =>
        [typeof(GameLoop).Assembly.Location, "--data-dir", dataDir, "--language", language];

    private static string[] Rigged(string fault, string dataDir, string language) =>
        [typeof(WindowTour).Assembly.Location, RiggedGame.Name, fault, "--data-dir", dataDir, "--language", language];

    private static double? SavedCoins(string dataDir)
    {
        using var data = new DataFolder(dataDir);
        return data.Store("saves").Load<UserData>(GameDriver.PreparedKey)?.totalCoin;
    }

    private static bool LogSays(string dataDir, string line)
    {
        var log = SettingsReader.LogPath(dataDir);
        if (!File.Exists(log))
            return false;
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(line);
    }

    private static void WaitForLog(Launched game, string dataDir, string line)
    {
        for (var watch = Stopwatch.StartNew(); !LogSays(dataDir, line); Thread.Sleep(200))
            if (watch.Elapsed.TotalSeconds > 90 || game.Process.HasExited)
                throw new TimeoutException($"waited for the game to log \"{line}\"");
    }

    /// <summary>Waits for a window that the game, or a dialog tool that it started, opens; and keeps its picture.</summary>
    private ulong? WaitForWindow(
        Launched game,
        string picture,
        string title,
        bool byDialogTool = false,
        double seconds = 30
    )
    {
        ulong? shown = null;
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds; Thread.Sleep(200))
        {
            shown = byDialogTool ? XDesk.FindWindowNamed(title) : XDesk.FindWindowOf(game.Process.Id, title);
            if (shown is not null || game.Process.HasExited)
                break;
        }
        if (shown is { } window && pictures is not null)
        {
            // Until the first picture is on screen the window is blank.
            Thread.Sleep(1500);
            XDesk.Photograph(Path.Combine(pictures, $"{picture}.png"), window);
        }
        return shown;
    }

    private static Launched Launch(string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        var process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        var said = new StringBuilder();
        process.ErrorDataReceived += (_, line) =>
        {
            lock (said)
                said.AppendLine(line.Data);
        };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        return new(process, said);
    }

    /// <summary>A game started as a player starts it, and what it has written to the console.</summary>
    private sealed record Launched(Process Process, StringBuilder Console) : IDisposable
    {
        public string Said
        {
            get
            {
                lock (Console)
                    return Console.ToString();
            }
        }

        public bool Ended() => Process.WaitForExit(TimeSpan.FromSeconds(20));

        public void Dispose()
        {
            if (!Process.HasExited)
                Process.Kill(entireProcessTree: true);
            Process.Dispose();
        }
    }
}
