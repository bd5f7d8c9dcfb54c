namespace Corvenhold.Game;

/// <summary>One launch of the game: its runtime, its services and its two scenes. Only one exists at a time.</summary>
public sealed class GameApp : IDisposable
{
    private bool isExiting;
    private bool isExitByPlayer;
    private bool isKeptUnsaved;

    /// <param name="showLoadingScene">Without it the game scene is built at once.</param>
    public GameApp(GameHost host, Random random, bool showLoadingScene = true)
    {
        // Numbers are written one way whatever the system's locale, on screen and in the outlines of the art.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Runtime = new Runtime(host.Clock, random);
        host.Connect?.Invoke(Runtime);
        Runtime.Disposed += Forget;
        Current = this;
        Settings = host.Settings;
        var device = new Device(host.Store, Settings.Language, host.OpenLink);
        Services = new ServiceSet(host.Store, host.Database, device, new AdBreak.Player(), new Inbox(Runtime.Post));

        if (showLoadingScene)
            View.Mount(new LoadingSceneManager(), Runtime.Canvas);
        else
            GameScene.Build(Runtime.Root);
    }

    internal static GameApp Current { get; private set; } = null!;

    public Runtime Runtime { get; }
    public GameSettings Settings { get; }
    public ServiceSet Services { get; }

    /// <summary>How long the window took over its last picture, for the frame-rate overlay.</summary>
    public float FrameSeconds { get; set; } = Time.RealDelta;

    /// <summary>The loading screens are gone.</summary>
    public bool IsPlayable => Ui is { loadingScreenPanel.ActiveSelf: false };

    /// <summary>The game has ended; whoever runs it stops stepping.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>The game quit with play that neither this computer nor the database could keep.</summary>
    public bool HasLostPlay { get; private set; }

    public void Step()
    {
        if (HasQuit)
            return;

        Runtime.Step();
        // A minimised game, or one showing an ad, does not step, yet must hear how its last save went.
        if (isExiting && Runtime.IsPaused)
            Runtime.RunPosted();
    }

    /// <summary>The window was closed or the process told to end: saves, then quits. Keep stepping until it has.</summary>
    /// <param name="byPlayer">
    /// The player closed the window. When the game could not be saved on this computer the window then stays, showing why.
    /// Closing it again tries once more, and quits however that goes.
    /// </param>
    public void RequestExit(bool byPlayer = false)
    {
        if (isExiting)
            return;

        isExiting = true;
        isExitByPlayer = byPlayer;
        Runtime.NoticeSleep();
        if (GameManager.instance is { CanSave: true } game)
            game.SaveAndExitGame();
        else
            Quit();
    }

    public void Quit()
    {
        if (isExiting && isExitByPlayer && !isKeptUnsaved && GameManager.instance is { LastLocalSaveFailed: true } game)
        {
            isExiting = false;
            isKeptUnsaved = true;
            game.NoticeUnsavedExit();
            return;
        }
        if (isExiting && GameManager.instance is { LastLocalSaveFailed: true } unsaved)
        {
            HasLostPlay = !unsaved.IsKeptInDatabase;
            Log.Warning(
                HasLostPlay
                    ? "Quitting with what could not be saved on this computer lost"
                    : "Quitting with the game kept in the database only: this computer could not save it"
            );
        }
        HasQuit = true;
    }

    /// <summary>
    /// Saves on this computer at once, for a program that must end now. Only between two steps: a step cut short
    /// leaves a game that must not be written over the last save.
    /// </summary>
    /// <returns>Whether the game is saved.</returns>
    public bool SaveBeforeEnding()
    {
        if (GameManager.instance is not { CanSave: true } game)
            return false;
        game.SaveUserData(saveLocal: true, saveServer: false);
        return !game.LastLocalSaveFailed;
    }

    public void Dispose() => Runtime.Dispose();

    private static void Forget()
    {
        Current = null!;
        GameTables.Clear();
        LocalizeCsvData.dict.Clear();
    }
}
