using System.Diagnostics;

namespace Corvenhold.Playtest;

/// <summary>
/// The game in its own window, played from outside through the X server. Between gestures the game runs as it does for
/// a player; where a gesture is to reach the game in one piece, the game waits until all of it has arrived.
/// </summary>
internal sealed partial class WindowTour : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("corvenhold-window-");
    private readonly List<string> faults = [];
    private readonly Pilot eyes = new(_ => { });
    private readonly int seed;
    private readonly string? pictures;
    private Installation? installation;
    private GameWindow? window;
    private GameLoop? loop;
    private string step = "";
    private WindowPlacement closedAt;

    /// <param name="pictures">Where to keep a picture of the screen at each fault.</param>
    public WindowTour(int seed, string? pictures)
    {
        (this.seed, this.pictures) = (seed, pictures);
        Prepare(DataDir, Save());
    }

    public int Checks { get; private set; }

    private string DataDir => folder.FullName;
    private GameWindow Window => window ?? throw new InvalidOperationException("The window is closed.");
    private GameLoop Loop => loop ?? throw new InvalidOperationException("The game is not running.");

    public List<string> Play()
    {
        Run("start", Start);
        Run("first frames", FirstFrames);
        Run("keys", EscapeKey);
        Run("clicks", Clicks);
        Run("tower", Tower);
        Run("lists", Lists);
        Run("typing", Typing);
        Run("silent clipboard", SilentClipboard);
        Run("closed clipboard window", ClosedClipboardWindow);
        Run("copied key", CopiedKey);
        Run("resize", Resize);
        Run("notices", Notices);
        Run("close", Close);
        Run("placement", Placement);
        Run("close unsaved", CloseUnsaved);
        Run("start-up error", StartupError);
        Run("saves are a file", SavesIsAFile);
        Run("no OpenGL", NoOpenGl);
        Run("painter fault", PainterFault);
        Run("step fault", StepFault);
        Run("thread fault", ThreadFault);
        Run("fault with no window", WindowlessFault);
        Run("thread fault at start", ThreadFaultAtStart);
        Run("foreign window closes", ForeignWindowCloses);
        Run("window destroyed", WindowDestroyed);
        Run("X server ends", XServerEnds);
        Run("one region", OneRegion);
        return faults;
    }

    public void Dispose()
    {
        Shut();
        folder.Delete(recursive: true);
    }

    private static void Prepare(string dataDir, UserData save)
    {
        using var data = new DataFolder(dataDir);
        var store = data.Store("saves");
        store.Save(GameManager.InitialUserIDKey, GameDriver.PreparedKey);
        store.Save(GameDriver.PreparedKey, save);
    }

    /// <summary>A tower of four floors fighting, in the first of two regions, out of rubies and stones.</summary>
    private static UserData Save()
    {
        var save = SampleSaves.Tower(dungeons: 4, stage: 12, pets: 2, spareHeroes: 9);
        save.AddRegion(dungeons: 2, stage: 3);
        (save.totalCash, save.totalEnhanceStone, save.totalSoulStone) = (0, 0, 0);
        (save.totalMagicStone, save.totalSpiritStone) = (0, 0);
        for (var i = 0; i < 30; i++)
            save.myEquipItemsDataList.Add(SampleSaves.Item("11101", 1 + i));
        return save;
    }

    private void Run(string name, Action play)
    {
        step = name;
        Console.Error.WriteLine($"{name}…");
        try
        {
            play();
        }
        catch (Exception e) when (e is TimeoutException or InvalidOperationException)
        {
            Fault(e.Message);
        }
        if (loop is not null && !Loop.App.HasQuit)
            CloseAll();
    }

    private void Check(bool isSo, string what)
    {
        Checks++;
        if (!isSo)
            Fault(what);
    }

    private void Fault(string what)
    {
        faults.Add($"{step}: {what}");
        Console.Error.WriteLine($"  FAULT {what}");
        if (pictures is not null)
            XDesk.Photograph(Path.Combine(pictures, $"fault-{faults.Count:00}-{step}.png"));
    }

    private void Open(string dataDir)
    {
        installation = new Installation(new GameSettings { DataDir = dataDir, Language = "en" });
        window = new GameWindow(placementFolder: dataDir);
        loop = new GameLoop(window, installation.Host, new Random(seed));
    }

    private void Shut()
    {
        loop?.Dispose();
        window?.Dispose();
        installation?.Dispose();
        (loop, window, installation) = (null, null, null);
    }

    /// <summary>Lets the game run for a while, as it does between a player's gestures.</summary>
    private void Wait(double seconds)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds && !Loop.App.HasQuit; )
            Loop.RunFrame();
    }

    private void WaitUntil(Func<bool> condition, string what, double seconds = 10)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Loop.RunFrame())
            if (watch.Elapsed.TotalSeconds > seconds || Loop.App.HasQuit)
                throw new TimeoutException($"waited {seconds} s for {what}");
    }

    /// <summary>Does something at the desktop while the game runs, then lets the game take it in.</summary>
    private void Do(params string[] xdotool)
    {
        using var desk = XDesk.Start(xdotool);
        var watch = Stopwatch.StartNew();
        while (!desk.HasExited && watch.Elapsed < Patience)
            Loop.RunFrame();
        Finish(desk);
    }

    /// <summary>Does something at the desktop while the game is busy, so that the game finds all of it in one look.</summary>
    private void DoAtOnce(params string[] xdotool)
    {
        using var desk = XDesk.Start(xdotool);
        desk.WaitForExit(Patience);
        // The events are on their way once xdotool has sent them; give the server a moment to pass them on.
        Thread.Sleep(50);
        Finish(desk);
    }

    private void Finish(Process desk)
    {
        if (!desk.HasExited)
        {
            desk.Kill();
            throw new TimeoutException($"xdotool {string.Join(' ', desk.StartInfo.ArgumentList)} did not finish");
        }
        Wait(0.3);
    }

    /// <summary>The point on the desktop under a point of the canvas.</summary>
    private string[] On(Vector2 canvas)
    {
        var point = OnScreen(canvas);
        return [((int)point.X).ToString(), ((int)point.Y).ToString()];
    }

    private Vector2 OnScreen(Vector2 canvas)
    {
        var place = Window.Placement;
        return Window.Viewport.ToPixels(canvas) * place.Width / Window.Viewport.Width + new Vector2(place.X, place.Y);
    }

    private string[] On(string control) => On(Where(control));

    private Vector2 Where(string control)
    {
        var shown = eyes.FindAll(control).ToList();
        if (shown.Count == 0)
            throw new InvalidOperationException($"no {control} is shown");
        return shown.Select(Pilot.Reach).FirstOrDefault(point => point is not null)
            ?? throw new InvalidOperationException($"{control} is covered");
    }

    private string[] MoveTo(string control) => ["mousemove", .. On(control)];

    private void Click(string control) => Do([.. MoveTo(control), "click", "1"]);

    private void Key(string keys) => Do("key", keys);

    /// <summary>Closes popups with Esc, as a player would, until only the tower is left.</summary>
    private void CloseAll()
    {
        for (var i = 0; i < 6 && (Ui.activePopUp != null || IsNoticeShown || Ui.exitConfirmPopUp.ActiveSelf); i++)
            if (IsNoticeShown && Ui.activePopUp == null)
                Wait(0.5);
            else
                Key("Escape");
        WaitUntil(() => !IsNoticeShown, "the notices to close");
    }

    private static bool IsNoticeShown => Ui.noticePopUp.ActiveSelf;
}
