/*
 * Follows the game through its beginnings and endings: the loading scene, closing before the
 * record is there, closing while minimised, and coming back after an absence. Each test moves
 * frames or the wall clock by hand and then looks at the save or at the idle reward.
 */
namespace Corvenhold.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void The_loading_scene_gives_way_to_a_new_game_when_its_bar_is_full()
    {
        using var game = new GameDriver(language: "ko", prepare: before => before.ShowsLoadingScene = true);

        Assert.True(game.Sees("Build Ver 1.") && game.Sees("© 2026") && game.Sees("저장데이터 Key 를 분실하면"));
        // Kept from before the change of scene, so its final fill can still be read when the scene
        // has gone.
        var bar = game.App.Runtime.ShownWidgets().OfType<ProgressBar>().Single();
        game.AdvanceUntil(() => GameManager.instance is { IsRecordLoaded: true }, withinSeconds: 1e6);

        Assert.Equal(1, bar.FillAmount);
        Assert.False(game.Sees("저장데이터 Key 를 분실하면"));
        Assert.Equal(Player.userID, GameManager.StoredKey);
    }

    [Fact]
    public void Closing_before_the_record_has_loaded_quits_without_touching_the_save()
    {
        using var game = new GameDriver(
            SampleSaves.Newcomer().With(save => save.totalCash = 7),
            prepare: before => before.Server.Holds = true
        );

        game.Back();
        Assert.Null(Ui.activePopUp);
        game.Minimise(TimeSpan.FromHours(1));
        game.App.RequestExit();

        Assert.True(game.App.HasQuit);
        Assert.Equal(7, game.Saved!.totalCash);
        Assert.DoesNotContain(game.Server.Requests, request => request.StartsWith("PUT"));
    }

    [Fact]
    public void A_game_closed_while_minimised_saves_quits_and_keeps_its_idle_time()
    {
        using var game = new GameDriver(SampleSaves.Tower(stage: 30));
        Totals.totalCash = 7;
        game.App.Runtime.SetPaused(PauseCause.Minimised, true);
        game.WallClock.Advance(TimeSpan.FromHours(8));

        game.App.RequestExit();
        // The request alone does not quit; the next step does, even while the game is paused.
        Assert.False(game.App.HasQuit);
        game.App.Step();
        Assert.True(game.App.HasQuit);
        game.Relaunch();

        Assert.Equal(7, Totals.totalCash);
        // The eight hours must survive the save made on closing. If that save counted as the last
        // time played, no reward would be due.
        Assert.True(Ui.idleCoinRewardPopUp.ActiveSelf);
    }

    [Fact]
    public void An_absence_earns_idle_coins_and_an_ad_does_not()
    {
        using var game = new GameDriver(SampleSaves.Tower(stage: 30));

        // Watching an ad takes the player away from the game too, but must not count as an
        // absence.
        Ads.ShowAdmobRewardAd();
        game.WatchAd();
        Assert.False(Ui.idleCoinRewardPopUp.ActiveSelf);

        game.Minimise(TimeSpan.FromMinutes(1));
        Assert.True(Ui.idleCoinRewardPopUp.ActiveSelf);
    }
}
