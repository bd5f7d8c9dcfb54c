using Microsoft.Extensions.Time.Testing;

namespace Corvenhold.Game;

/// <summary>Plays the whole game without a window, on a clock and a seed of its own. For tests and tools.</summary>
public sealed class GameDriver : Pilot, IDisposable
{
    /// <summary>The key under which a prepared record is stored.</summary>
    public const string PreparedKey = "PLAYER0001";

    /// <summary>A Tuesday morning, away from midnight and the bonus hours.</summary>
    public static readonly DateTime DefaultStart = new(2026, 3, 10, 9, 0, 0);

    private readonly GameHost host;
    private readonly Installation? installation;
    private readonly int seed;

    /// <summary>Starts a game and steps it until it is loaded and its first ad is ready.</summary>
    /// <param name="record">A save to start from. The game plays on a copy: read <see cref="Player"/> afterwards.</param>
    /// <param name="folder">A real data folder; without one everything is kept in memory.</param>
    /// <param name="prepare">Runs before the launch, to set up the store or the server.</param>
    public GameDriver(
        UserData? record = null,
        string language = "en",
        int seed = 1,
        DateTime? start = null,
        string? folder = null,
        GameSettings? settings = null,
        Action<GameDriver>? prepare = null
    )
        : base(AdvanceWallClock)
    {
        this.seed = seed;
        settings = (settings ?? new GameSettings()) with { Language = language, DataDir = folder ?? "" };
        installation = folder is null ? null : new Installation(settings);
        WallClock = new FakeTimeProvider(new DateTimeOffset(start ?? DefaultStart, TimeSpan.Zero));
        Store = installation?.Host.Store ?? new MemoryStore();
        Server = new SteeredDatabase(installation?.Host.Database ?? Installation.LocalDatabase(new MemoryStore()));
        host = new GameHost(settings, Store, Server, WallClock, OpenedLinks.Add)
        {
            Connect = runtime => Connect?.Invoke(runtime),
        };

        if (record is not null)
        {
            Store.Save(GameManager.InitialUserIDKey, PreparedKey);
            Store.Save(PreparedKey, record);
            Server.SetRecord(PreparedKey, record);
        }

        prepare?.Invoke(this);
        Launch();
    }

    public GameApp App { get; private set; } = null!;
    public FakeTimeProvider WallClock { get; }
    public ISaveStore Store { get; }
    public SteeredDatabase Server { get; }
    public List<string> OpenedLinks { get; } = [];

    /// <inheritdoc cref="GameHost.Connect"/>
    public Action<Runtime>? Connect { get; set; }

    /// <summary>Set it in <c>prepare</c> to launch as the window does, and wait for the game yourself.</summary>
    public bool ShowsLoadingScene { get; set; }

    /// <summary>What the device would load now.</summary>
    public UserData? Saved => GameManager.StoredKey is { } key ? Store.Load<UserData>(key) : null;

    /// <summary>Saves and quits as closing the window does, stays away for a while, and starts again.</summary>
    public void Restart(TimeSpan away = default)
    {
        App.RequestExit();
        Relaunch(away);
    }

    /// <summary>Ends the game without saving, as a crash would, and starts again.</summary>
    public void Relaunch(TimeSpan away = default)
    {
        App.Dispose();
        WallClock.Advance(away);
        Launch();
    }

    /// <summary>Leaves the window minimised for a while.</summary>
    public void Minimise(TimeSpan away)
    {
        App.Runtime.SetPaused(PauseCause.Minimised, true);
        WallClock.Advance(away);
        App.Runtime.SetPaused(PauseCause.Minimised, false);
    }

    /// <summary>Waits until the camera has ended its glide.</summary>
    public void AwaitCamera() => AdvanceUntil(() => !CameraManager.instance.isSetCamera);

    public void DismissNotice() => Ui.noticePopUp.SetActive(false);

    /// <summary>Sits through the ad that was just asked for, until its reward has been granted.</summary>
    public void WatchAd()
    {
        AwaitAd();
        AwaitEndOfAd();
    }

    /// <summary>Closes the ad that was just asked for, and waits until the game has given up on the reward.</summary>
    public void SkipAd()
    {
        AwaitAd();
        Tap("AdBreak/Close");
        AwaitEndOfAd();
    }

    public override void Step()
    {
        if (!App.HasQuit)
            base.Step();
    }

    public void Step(int steps)
    {
        for (var i = 0; i < steps; i++)
            Step();
    }

    public void Dispose()
    {
        App.Dispose();
        installation?.Dispose();
    }

    private static void AdvanceWallClock(TimeSpan by) => ((FakeTimeProvider)Runtime.Current.Clock).Advance(by);

    private void AwaitAd() => AdvanceUntil(() => App.Runtime.Takeover is AdBreak, withinSeconds: 1, "an ad to begin");

    private void AwaitEndOfAd()
    {
        AdvanceUntil(() => App.Runtime.Takeover is null && !Input.IsSwallowed);
        // The next ad loads.
        Step();
    }

    private void Launch()
    {
        App = new GameApp(host, new Random(seed), ShowsLoadingScene);
        // The record, then the version, then the ad: each is asked for when the one before has come.
        Step(3);
    }
}
