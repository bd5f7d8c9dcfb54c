namespace Corvenhold.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void The_loading_scene_gives_way_to_a_new_game_when_its_bar_is_full()
    {
        using var game = new GameDriver(language: "ko", prepare: before => before.ShowsLoadingScene = true);

        Assert.True(game.Sees("Build Ver 1.") && game.Sees("© 2026") && game.Sees("저장데이터 Key 를 분실하면"));
        var bar = game.App.Runtime.ShownWidgets().OfType<ProgressBar>().Single();
        game.AdvanceUntil(() => GameManager.instance is { IsRecordLoaded: true }, withinSeconds: 1e6);

        Assert.Equal(1, bar.FillAmount);
        Assert.False(game.Sees("저장데이터 Key 를 분실하면"));
        Assert.Equal(game.Record.userID, GameManager.StoredKey);
    }

    [Fact]
    public void Closing_before_the_record_has_loaded_quits_without_touching_the_save()
    {
        using var game = new GameDriver(new UserData { totalCash = 7 }, prepare: before => before.Server.Holds = true);

        game.Minimise(TimeSpan.FromHours(1));
        game.App.RequestExit();

        Assert.True(game.App.HasQuit);
        Assert.Equal(7, game.Saved!.totalCash);
        Assert.DoesNotContain(game.Server.Requests, request => request.StartsWith("PUT"));
    }

    [Fact]
    public void A_minimised_game_still_saves_and_quits()
    {
        using var game = new GameDriver();
        game.Values.totalCash = 7;
        game.App.Runtime.SetPaused(PauseCause.Minimised, true);

        game.App.RequestExit();
        Assert.False(game.App.HasQuit);
        game.App.Step();

        Assert.True(game.App.HasQuit);
        Assert.Equal(7, game.Saved!.totalCash);
    }
}
