/*
 * Plays the game's window through desktop input and checks after each gesture that the game
 * reacted as it should. The steps run in the order that Play gives and share one window, game loop
 * and data folder: Start opens them, the input steps in between use them, and Close ends that game
 * and leaves its placement in closedAt for Placement to compare. CloseUnsaved and OneRegion open a
 * game of their own, while StartupError runs one as a separate process. A failed check is recorded
 * and the step goes on; a timeout or a control that cannot be reached ends only the step.
 */
namespace Corvenhold.Playtest;

internal sealed partial class WindowTour
{
    private const string Shortcut = "NoticePopUp/OpenShopPopUpAndShowCoinTap";
    private const string RegionShortcut = "NoticePopUp/WorldMapPopUpOpen";

    /// <summary>
    /// A point on the canvas, not on the desktop, so it goes through On before xdotool gets it.
    /// Canvas y grows downward, which puts 0.55 a little below the middle.
    /// </summary>
    private static Vector2 TowerMiddle => new(Screen.Width / 2f, Screen.Height * 0.55f);
    private static CameraManager Camera => CameraManager.instance;
    /// <summary>
    /// Searched for anew at each use. The search throws when no window or more than one has the
    /// title, so read it only while exactly one game window is open.
    /// </summary>
    private static ulong WindowId => XDesk.WindowOf(Environment.ProcessId, GameWindow.Title);

    private void Start()
    {
        Open(DataDir);
        WaitUntil(() => Loop.App.IsPlayable, "the tower", seconds: 60);
        Check(
            Window.Placement == WindowPlacement.Fitting(new(0, 0, XDesk.DisplaySize.Width, XDesk.DisplaySize.Height)),
            $"the first window is {Window.Placement}, not fitted to the screen"
        );
        CheckDrawingThreads();
        // CloseAll only closes what is already shown, so the game gets three seconds to bring up
        // its first popups.
        Wait(3);
        CloseAll();
        WaitUntil(() => !Camera.isSetCamera, "the camera to settle");
        Check(Ui.activePopUp == null, $"{Ui.activePopUp} stays open");
    }

    /// <summary>Mesa's renderer on the processor names its threads; the number was chosen for it unless set outside.</summary>
    private void CheckDrawingThreads()
    {
        if (
            !Gl.RendererName.Contains("llvmpipe")
            || Environment.GetEnvironmentVariable(SoftwareRendering.ThreadsVariable) is not null
        )
            return;
        // The game runs inside this process, so its drawing threads are among our own. Each folder
        // under /proc/self/task is one thread, and its comm file holds the name.
        var threads = Directory
            .EnumerateDirectories("/proc/self/task")
            .Count(task => NameOf(task).StartsWith("llvmpipe-", StringComparison.Ordinal));
        var chosen = SoftwareRendering.ThreadsFor(Environment.ProcessorCount);
        Check(threads == chosen, $"the renderer draws with {threads} threads, not {chosen}");

        static string NameOf(string task)
        {
            // Caught here because Run turns only timeouts and invalid operations into faults; a
            // file error would end the whole tour.
            try
            {
                return File.ReadAllText(Path.Combine(task, "comm"));
            }
            // A thread may have ended since the list was read.
            catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
            {
                return "";
            }
        }
    }

    private void EscapeKey()
    {
        Key("Escape");
        Check(Ui.exitConfirmPopUp.ActiveSelf, "Esc over the tower does not ask whether to quit");
        Key("Escape");
        Check(!Ui.exitConfirmPopUp.ActiveSelf, "Esc does not close the question");
        // Do runs the game for another 0.3 s after each key, so a quit set off by either Esc would
        // have happened by now.
        Check(!Loop.App.HasQuit, "Esc quit");
    }

    /// <summary>
    /// DoAtOnce blocks the thread that runs the frames, so the game finds press and release
    /// together; Do keeps the frames running during the gesture. Each case closes its popup again,
    /// or the next button could be covered and a popup left open could pass for a new one.
    /// </summary>
    private void Clicks()
    {
        // Moved, pressed and released before the game looks.
        DoAtOnce([.. MoveTo("HeroInfoButtonClick"), "click", "1"]);
        Check(Ui.activePopUp == Ui.changeHeroPopUp, "a click that arrives with its motion opens nothing");
        CloseAll();

        // Clicked, and the pointer gone on, before the game looks.
        Do(MoveTo("HeroInfoButtonClick"));
        // By the time the game looks, the pointer is over the tower. The popup opens only if the
        // click counts where the button was pressed.
        DoAtOnce(["click", "1", "mousemove", .. On(TowerMiddle)]);
        Check(Ui.activePopUp == Ui.changeHeroPopUp, "a click that the pointer has left before a frame opens nothing");
        CloseAll();

        // Pressed and released at rest, between two looks.
        Do(MoveTo("InventoryButtonClick"));
        // The move was finished in the gesture before, so this one brings a press and a release
        // with no motion.
        DoAtOnce("click", "1");
        Check(Ui.activePopUp == Ui.selectedCharacterInfoPopUp, "a click at rest between two frames opens nothing");
        CloseAll();

        Do([.. MoveTo("OpenShop"), "mousedown", "1", "sleep", "0.6", "mouseup", "1"]);
        Check(Ui.activePopUp == Ui.shopPopUp, "a held click opens nothing");
        CloseAll();

        Click("ShowOptionPopUp_Click");
        // Only the difference counts, so earlier taps do not matter: from 3, a double click must
        // give 5.
        var taps = GameManager.instance.devModeTouchCount;
        Do([.. MoveTo("touchCountUpForDevOptions_Click"), "click", "--repeat", "2", "--delay", "80", "1"]);
        Check(
            GameManager.instance.devModeTouchCount == taps + 2,
            $"a double click counts {GameManager.instance.devModeTouchCount - taps} taps"
        );
    }

    private void Tower()
    {
        var before = Camera.Position.Y;
        Drag(TowerMiddle, TowerMiddle + new Vector2(0, 300));
        // The margin of one unit keeps a tiny drift of the camera from passing as a drag.
        Check(
            Camera.Position.Y > before + 1,
            $"a drag down the tower moves the camera from {before} to {Camera.Position.Y}"
        );

        Wait(1);
        // Read again, so that the wheel is measured from where the drag has left the camera.
        before = Camera.Position.Y;
        // X reports the wheel as buttons: 4 is a notch up, 5 a notch down.
        Do(["mousemove", .. On(TowerMiddle), "click", "5", "click", "5", "click", "5"]);
        Wait(1);
        Check(
            Camera.Position.Y < before - 1,
            $"the wheel over the tower moves the camera from {before} to {Camera.Position.Y}"
        );

        // Ctrl is let go within the same gesture. The X server would otherwise keep it down, and
        // later clicks and keys would arrive with Ctrl.
        Do("keydown", "ctrl", "click", "4", "click", "4", "keyup", "ctrl");
        Wait(0.5);
        Check(Camera.isZoomInState, "Ctrl and the wheel do not zoom in");
        Do("keydown", "ctrl", "click", "5", "click", "5", "click", "5", "keyup", "ctrl");
        Wait(1);
        Check(!Camera.isZoomInState, "Ctrl and the wheel do not zoom out again");
    }

    private void Lists()
    {
        Click("HeroInfoButtonClick");
        var list = Scroller();
        // The bar's value falls as the list scrolls down, so each check below looks for a smaller
        // value.
        var top = list.VerticalBar;
        var middle = list.CanvasRect.Center;
        Drag(middle, middle - new Vector2(0, 250));
        Check(list.VerticalBar < top, $"a drag up the hero list leaves it at {list.VerticalBar}");
        // The press and the release both land on the list, and must not count as a tap on what
        // lies there.
        Check(Ui.activePopUp == Ui.changeHeroPopUp, "a drag over the list opened something");

        // Pressed and moved on within a frame: the drag starts where the button went down.
        list.VerticalBar = 1;
        Wait(0.3);
        // The button stays down here. The next gesture lets it go after 0.2 s of running frames,
        // in which the list can follow the pointer.
        DoAtOnce(["mousemove", .. On(middle), "mousedown", "1", "mousemove", .. On(middle - new Vector2(0, 250))]);
        Do("sleep", "0.2", "mouseup", "1");
        Check(list.VerticalBar < top, $"a flick up the hero list leaves it at {list.VerticalBar}");
        Check(Ui.activePopUp == Ui.changeHeroPopUp, "a flick over the list opened something");

        // The wheel starts from where the flick ended, so the flick's own movement cannot pass for
        // the wheel's.
        var dragged = list.VerticalBar;
        Do(["mousemove", .. On(middle), "click", "5", "click", "5"]);
        Check(list.VerticalBar < dragged, $"the wheel over the hero list leaves it at {list.VerticalBar}");
    }

    /// <summary>Presses, moves in small steps as a hand does, and lets go.</summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        // Each step takes at least 0.02 s, so the pointer travels for 0.16 s or more. A drag of
        // 300 units moves by 37.5 at a time, and On cuts each point to whole pixels.
        const int Steps = 8;
        List<string> gesture = ["mousemove", .. On(from), "mousedown", "1"];
        for (var i = 1; i <= Steps; i++)
            gesture.AddRange(["sleep", "0.02", "mousemove", .. On(Vector2.Lerp(from, to, (float)i / Steps))]);
        // The pointer rests for 0.2 s before the release. All of it is one xdotool run, with the
        // game drawing frames meanwhile.
        Do([.. gesture, "sleep", "0.2", "mouseup", "1"]);
    }

    /// <summary>
    /// Several lists may be shown at once; the tallest is taken. With none, MaxBy gives null and
    /// the exception becomes a fault of the step.
    /// </summary>
    private ScrollView Scroller() =>
        Runtime.Current.ShownWidgets().OfType<ScrollView>().MaxBy(view => view.CanvasRect.Height)
        ?? throw new InvalidOperationException("no list is shown");

    private void Typing()
    {
        Click("ShowOptionPopUp_Click");
        Click("CouponButtonClick");
        var field = Ui.curCouponInputField;
        Click(field);
        Do("type", "WIN");
        Check(field.Text == "WIN", $"typing gives \"{field.Text}\"");
        using var offer = XDesk.OfferClipboard("DOW7");
        // Gives xclip time to take the clipboard before the game asks for it.
        Wait(0.3);
        Key("ctrl+v");
        // The paste must go in after what was typed: WIN and DOW7 make WINDOW7.
        Check(field.Text == "WINDOW7", $"Ctrl+V gives \"{field.Text}\"");
        // xclip ends by itself once its text has been taken. If nobody took it, it would go on
        // holding the clipboard in the steps that follow.
        if (!offer.HasExited)
            offer.Kill();
    }

    private void Resize()
    {
        Click("InventoryButtonClick");
        var before = Window.Viewport;
        Do("windowsize", $"{WindowId}", "800", "1300");
        Check(
            Window.Viewport != before && Window.Placement.Width == 800,
            $"the window is {Window.Placement} after a resize"
        );
        Check(Ui.activePopUp == Ui.selectedCharacterInfoPopUp, "a resize closed the popup");
        Key("Escape");
        Check(Ui.activePopUp == null, "the popup does not close after a resize");
        // Click works out the desktop point from the new placement and viewport, so it hits only
        // if the game maps the pointer by the new size too.
        Click("InventoryButtonClick");
        Check(Ui.activePopUp == Ui.selectedCharacterInfoPopUp, "a click after a resize misses");
    }

    private void Notices()
    {
        // The prepared save has no rubies and no enhancestones, so these first two notices come
        // from real attempts to buy and to enhance.
        Click("OpenHeroShopPopUp_Click");
        Click("PurchaseRare_1_Button_1_Click");
        FollowShortcut("Not enough Ruby!", Shortcut, Ui.shopPopUp);

        Click("InventoryButtonClick");
        Click(Inventory.inventorySlotsArray[0].itemButton);
        Click("ShowEquipItemEnhancePopUp");
        Click("EquipItemEnhanceButton_Click");
        FollowShortcut("Not enough Enhancestones!", Shortcut, Ui.shopPopUp);

        (string, Action, string, SceneObject)[] others =
        [
            ("Not enough Ruby!", Ui.ShowNoticeNotEnoughCash, RegionShortcut, Ui.worldMapPopUp),
            ("Not enough Soulstones!", Ui.ShowNoticeNotEnoughSoulStone, Shortcut, Ui.shopPopUp),
            ("Not enough Magicstones!", Ui.ShowNoticeNotEnoughMagicStone, Shortcut, Ui.shopPopUp),
            ("Not enough Spritstones!", Ui.ShowNoticeNotEnoughSpiritStone, Shortcut, Ui.shopPopUp),
            ("Not enough coins!", Ui.ShowNoticeNotEnoughCoin, Shortcut, Ui.shopPopUp),
            ("Not enough coins!", Ui.ShowNoticeNotEnoughCoin, RegionShortcut, Ui.worldMapPopUp),
        ];
        // These notices are called up directly, without playing up to them.
        foreach (var (text, show, shortcut, popUp) in others)
        {
            // FollowShortcut returns without closing anything when the shortcut is missing, so the
            // next notice cannot rely on it for a clear screen.
            CloseAll();
            show();
            Wait(0.6);
            FollowShortcut(text, shortcut, popUp);
        }
    }

    /// <summary>A player who has only one region is pointed at the coin booster instead.</summary>
    private void OneRegion()
    {
        // Lies inside DataDir, so the main save stays as it is and Dispose deletes this one too.
        var dataDir = Path.Combine(DataDir, "one-region");
        var save = SampleSaves.Tower(dungeons: 2, stage: 5);
        save.totalCoin = 0;
        // The save must be on disk before Open starts the game on it.
        Prepare(dataDir, save);
        Open(dataDir);
        try
        {
            WaitUntil(() => Loop.App.IsPlayable, "the tower", seconds: 60);
            Wait(2);
            CloseAll();
            Ui.ShowNoticeNotEnoughCoin();
            Wait(0.6);
            FollowShortcut("Not enough coins!", "NoticePopUp/OpenRewardBoosterPopUp", Ui.rewardBoosterPopUp);
        }
        finally
        {
            // Also clears the loop, so Run does not try to close popups in a game that is gone.
            Shut();
        }
    }

    /// <summary>
    /// For controls held as objects rather than found by name. Reach gives null when no point of
    /// the control can be hit, and that ends the step.
    /// </summary>
    private void Click(SceneObject control) =>
        Do([
            "mousemove",
            .. On(Pilot.Reach((Widget)control) ?? throw new InvalidOperationException($"{control} is covered")),
            "click",
            "1",
        ]);

    private void FollowShortcut(string notice, string shortcut, SceneObject popUp)
    {
        Check(eyes.Sees(notice), $"\"{notice}\" is not shown");
        Wait(0.6);
        // Asked first because MoveTo throws when the control is not shown or is covered. This way
        // a missing shortcut is one fault and the remaining notices are still tried.
        var offered = eyes.CanTap(shortcut);
        Check(offered, $"\"{notice}\" offers no {shortcut}");
        if (!offered)
            return;
        DoAtOnce([.. MoveTo(shortcut), "click", "1"]);
        Check(Ui.activePopUp == popUp, $"{shortcut} of \"{notice}\" opens {Ui.activePopUp?.ToString() ?? "nothing"}");
        CloseAll();
    }

    private void Close()
    {
        // Moves the window to a place of its own, so that Placement can tell a remembered position
        // from a default one.
        Do("windowmove", $"{WindowId}", "300", "120");
        var kept = Window.Placement;
        var store = installation!.Host.Store;
        // What the game has copied is handed to the desktop's clipboard keeper as the window closes.
        Ui.CopyToClipboard();
        XDesk.RequestClose(WindowId);
        WaitUntil(() => Loop.App.HasQuit, "the game to quit after the close request");
        // Read before the game is taken down, to compare with what the save holds afterwards.
        var coins = Totals.totalCoin;
        CloseBesideHungKeeper();
        var saved = store.Load<UserData>(GameDriver.PreparedKey);
        Check(saved?.totalCoin == coins, $"the save holds {saved?.totalCoin} coins, the game had {coins}");
        // Placement opens a new window on the same folder and expects it here.
        closedAt = kept;
    }

    /// <summary>
    /// A close while nothing can be saved keeps the window and says why; the next close tries again, and once saving
    /// works it saves and quits.
    /// </summary>
    private void CloseUnsaved()
    {
        Open(DataDir);
        WaitUntil(() => Loop.App.IsPlayable, "the tower", seconds: 60);
        // Taken now because Shut clears installation, and the save is read after that.
        var store = installation!.Host.Store;
        var (saves, kept) = (Path.Combine(DataDir, "saves"), Path.Combine(DataDir, "saves.kept"));
        // With the folder moved aside and a plain file under its name, nothing can be written
        // below that path.
        Directory.Move(saves, kept);
        File.WriteAllText(saves, "");
        try
        {
            XDesk.RequestClose(WindowId);
            Wait(2);
            Check(!Loop.App.HasQuit, "a close that cannot save quits at once");
            Check(eyes.Sees("Failed to save game data!"), "a close that cannot save does not say so");
            Check(eyes.Sees("Close the window again"), "a close that cannot save does not say what the next one does");
            if (pictures is not null)
                XDesk.Photograph(Path.Combine(pictures, "close-unsaved.png"));
        }
        finally
        {
            // The file has to go first, since the folder needs its name back.
            File.Delete(saves);
            Directory.Move(kept, saves);
        }
        // The check above has already recorded this, and there is no window left to ask a second
        // time.
        if (Loop.App.HasQuit)
            return;
        XDesk.RequestClose(WindowId);
        WaitUntil(() => Loop.App.HasQuit, "the game to quit once it can save again");
        var coins = Totals.totalCoin;
        Shut();
        var saved = store.Load<UserData>(GameDriver.PreparedKey);
        Check(saved?.totalCoin == coins, $"the second close saved {saved?.totalCoin} coins, the game had {coins}");
    }

    /// <summary>The game's own program, started where its data folder cannot be: it says so in a window.</summary>
    private void StartupError()
    {
        // A file stands where the parent folder should be, so the data folder below it cannot be
        // created.
        var blocker = Path.Combine(DataDir, "not-a-folder");
        File.WriteAllText(blocker, "");
        var start = new System.Diagnostics.ProcessStartInfo(
            "dotnet",
            [typeof(GameLoop).Assembly.Location, "--data-dir", Path.Combine(blocker, "data")]
        )
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        using var game = System.Diagnostics.Process.Start(start)!;
        try
        {
            ulong? shown = null;
            // Looks every 200 ms, for as long as Patience allows, and stops early if the game
            // ends. Plain sleeps will do, since this game runs in its own process and draws its
            // own frames.
            for (var watch = System.Diagnostics.Stopwatch.StartNew(); shown is null && watch.Elapsed < Patience; )
            {
                Thread.Sleep(200);
                shown = XDesk.FindWindowOf(game.Id, "cannot start");
                if (game.HasExited)
                    break;
            }
            Check(shown is not null, "a game that cannot start shows no window");
            if (shown is not { } errorWindow)
                return;
            Thread.Sleep(500);
            Check(!game.HasExited, "the window that says why does not wait for the player");
            XDesk.RequestClose(errorWindow);
            // The exit code can be read only after the process has ended. If it has not, reading
            // it throws, the step ends with a fault and the game is killed below.
            Check(game.WaitForExit(TimeSpan.FromSeconds(10)), "the window that says why does not close");
            Check(game.ExitCode == 1, $"a game that cannot start ends with {game.ExitCode}");
            var said = game.StandardError.ReadToEnd();
            Check(said.Contains("is a file, not a folder"), $"a game that cannot start says \"{said.Trim()}\"");
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
        }
    }

    private void Placement()
    {
        using (var reopened = new GameWindow(placementFolder: DataDir))
            Check(reopened.Placement == closedAt, $"the window opens at {reopened.Placement}, closed at {closedAt}");

        // Far to the right and above the top edge. The size must survive and only the position be
        // corrected: on a screen of 1600 by 1600, x has to end up between 0 and 900 and y between
        // 0 and 200.
        new WindowPlacement(5000, -400, 700, 1400).Write(Path.Combine(DataDir, WindowPlacement.FileName));
        using (var stray = new GameWindow(placementFolder: DataDir))
        {
            var (place, screen) = (stray.Placement, XDesk.DisplaySize);
            Check(
                place is { X: >= 0, Y: >= 0, Width: 700, Height: 1400 }
                    && place.X + place.Width <= screen.Width
                    && place.Y + place.Height <= screen.Height,
                $"a window kept off the screen opens at {place}"
            );
        }
    }
}
