namespace Corvenhold.Playtest;

// What befalls the game from outside.
internal sealed partial class Monkey
{
    /// <summary>Something is half done. Such moments are short, so mishaps are aimed at them.</summary>
    private bool IsDelicateMoment =>
        Dungeons.IsMovePending
        || Ui.loadingScreenPanel.ActiveSelf
        || Input.IsSwallowed
        || (Dungeons.isRandomBoxTime && OneIn(8));

    /// <summary>From a second to a few days, with every order of magnitude as likely.</summary>
    private TimeSpan AnyWhile() => TimeSpan.FromSeconds(Math.Round(Math.Pow(10, dice.NextDouble() * 5.5)));

    private void Minimise()
    {
        var away = AnyWhile();
        Note($"minimise for {away}");
        game.Minimise(away);
    }

    private void MoveClock()
    {
        var by = AnyWhile() * OneOf(1, -1);
        Note($"move the clock by {by}");
        game.WallClock.AdjustTime(game.WallClock.GetUtcNow() + by);
    }

    private void UpsetServer() =>
        SetServer(OneOf("well", "well", "well", "offline", "slow", "slow", "failing", "failing writes"));

    private void SetServer(string state)
    {
        var server = game.Server;
        Note($"the server is {state}");
        server.Release();
        server.IsOnline = state != "offline";
        server.Holds = state == "slow";
        server.Fails = request => state == "failing" || (state == "failing writes" && !request.StartsWith("GET"));
    }

    private void Restart()
    {
        Note("close the window");
        if (OneIn(4))
            Scene.SetPaused(PauseCause.Minimised, true);
        game.App.RequestExit();
        inspector.CheckJustSaved();
        game.Server.Release();
        for (var steps = 0; !game.App.HasQuit; steps++)
        {
            Inspector.Require(steps < 10, "The game does not quit");
            game.App.Step();
        }
        Relaunch();
    }

    private void Crash()
    {
        Note("crash");
        Relaunch();
    }

    private void Relaunch()
    {
        coverage.Survey(Scene);
        var saved = game.Saved;
        // An upload that was on its way still arrives.
        var isSlow = game.Server.Holds;
        game.Server.Release();
        game.Server.Holds = isSlow;
        var uploaded = saved is null ? null : game.Server.Record(saved.userID);
        var away = OneIn(2) ? TimeSpan.Zero : AnyWhile();
        Note($"launch after {away}");
        game.Relaunch(away);
        if (!GameManager.instance.IsRecordLoaded)
        {
            // The loading screen is up for as long as the server takes.
            TapAnywhere();
            PressEscape();
            Minimise();
            Draw();
            game.Server.Release();
            game.Step();
        }
        inspector.CheckLoaded(saved, uploaded);
        // The prompt for the developer's password wants more taps in one place than chance would give it.
        if (OneIn(3))
            GameManager.instance.devModeTouchCount = 11;
        GameManager.instance.isDevMode = OneIn(6);
    }
}
