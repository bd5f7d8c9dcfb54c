using Microsoft.Extensions.Time.Testing;

namespace Corvenhold.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void The_loading_scene_gives_way_to_a_new_game_when_its_bar_is_full()
    {
        var (app, pilot, store) = Launch();
        using var _ = app;

        pilot.Step();
        Assert.True(pilot.Sees("Build Ver 1.") && pilot.Sees("© 2000") && pilot.Sees("저장데이터 Key 를 분실하면"));
        var bar = app.Runtime.ShownWidgets().OfType<ProgressBar>().Single();
        pilot.AdvanceUntil(() => GameManager.instance is { IsRecordLoaded: true }, withinSeconds: 1e6);

        Assert.Equal(1, bar.FillAmount);
        Assert.False(pilot.Sees("저장데이터 Key 를 분실하면"));
        Assert.Equal(GameManager.instance.userData.userID, store.Load<string>(GameManager.InitialUserIDKey));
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

    private static (GameApp, Pilot, ISaveStore) Launch()
    {
        var (clock, store) = (new FakeTimeProvider(), new MemoryStore());
        var host = new GameHost(
            new() { Language = "ko" },
            store,
            new EmbeddedDatabase(new MemoryStore()),
            clock,
            _ => { }
        );
        return (new GameApp(host, new Random(1)), new Pilot(clock.Advance), store);
    }
}
