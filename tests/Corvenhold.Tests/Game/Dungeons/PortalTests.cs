/*
 * Exercises the portal's timed event, in which boxes fall through the view and the caught ones are
 * turned into a coin reward. Start gives a quiet game with the event switched on, and Catch taps
 * boxes once IsInView and a height range allow it. The tests then look at when the event starts,
 * what delays or interrupts it, and whether its reward is paid once. They share state through
 * Dungeons, Ui, Player and Totals.
 */
namespace Corvenhold.Tests;

public sealed class PortalTests
{
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 20)]
    public void Caught_boxes_are_paid_once(bool watchAd, int bonus)
    {
        using var game = Start();
        // The event is due after about 360 seconds: not yet at 355, but within the 6 that follow.
        game.Advance(355);
        Assert.False(Dungeons.isRandomBoxTime);
        game.AdvanceUntil(() => Dungeons.isRandomBoxTime, 6);
        Assert.False(Ui.upperButtonsPanel.ActiveSelf);

        Catch(game, 3);
        Assert.True(game.Sees("3 random boxes successful"));
        // Three boxes are worth 450 seconds of idle income, paid twice over, or twentyfold with an
        // ad.
        var reward = Dungeons.GetIdleCoin(Region) * 150 * 3;
        var coins = Totals.totalCoin;
        game.Tap(watchAd ? "GetRandomBoxRewardAd" : "GetRandomBoxReward");
        if (watchAd)
            game.WatchAd();
        // A second claim must add nothing; any extra payment would push the ratio off the expected
        // bonus.
        Dungeons.GetRandomBoxReward();

        Assert.Equal(bonus, (Totals.totalCoin - coins) / reward, tolerance: 0.1);
        Assert.Null(Ui.activePopUp);
        Assert.True(Ui.upperButtonsPanel.ActiveSelf);
    }

    [Fact]
    public void The_first_event_follows_the_portals_unlock_and_every_box_falls_through_the_view()
    {
        var save = SampleSaves.Tower(dungeons: 4);
        save.isPortalOpenChecked = save.firsthDungeonUpgradeChecked = false;
        using var game = new GameDriver(save);
        game.AdvanceUntil(() => Dungeons.isRandomBoxTime, 3);

        HashSet<SceneObject> seen = [];
        // The condition also gathers what is visible at each check, so a box that passes through
        // the view only briefly still counts towards the ten.
        game.AdvanceUntil(() =>
        {
            seen.UnionWith(Dungeons.randomBoxList.Where(IsInView));
            return !Dungeons.isRandomBoxTime;
        });

        Assert.Equal(10, seen.Count);
        // No box was tapped, so the event ends in failure; the upgrade notice has to wait until
        // that message has gone.
        Assert.True(game.Sees("Random box acquisition failed"));
        game.Advance(2.1);
        Assert.True(game.Sees("Dungeon upgrade button active!"));
    }

    [Fact]
    public void The_event_waits_for_an_open_popup_and_for_its_switch()
    {
        using var game = Start();
        game.Tap("OpenPointInfoPopUp_Click");
        // Longer than the usual 360 seconds, so only the open popup holds the event back; once
        // closed, it starts within ten.
        game.Advance(375);
        Assert.False(Dungeons.isRandomBoxTime);
        game.Back();
        game.AdvanceUntil(() => Dungeons.isRandomBoxTime, 10);
        game.AdvanceUntil(() => !Dungeons.isRandomBoxTime);

        Player.randomBoxEventOff = true;
        game.Advance(361);
        Assert.False(Dungeons.isRandomBoxTime);
        Player.randomBoxEventOff = false;
        // Turning the switch back on is followed by resuming the timer, and the next event may
        // take a full period to come.
        Dungeons.ResumePortalTimer();
        game.AdvanceUntil(() => Dungeons.isRandomBoxTime, 361);
    }

    [Fact]
    public void An_ad_brings_the_next_event_forward_and_a_second_start_adds_no_boxes()
    {
        using var game = Start();
        Ads.ShowAdmobRewardAd();
        game.WatchAd();
        // After the ad the event is about ten seconds away: still absent at 9 and started by 10.5.
        game.Advance(9);
        Assert.False(Dungeons.isRandomBoxTime);
        game.AdvanceUntil(() => Dungeons.isRandomBoxTime, 1.5);
        // Waits until a box has been missed, so that a second start refilling the set to ten would
        // show in the count.
        game.AdvanceUntil(() => Dungeons.randomBoxFailCount > 0);

        Dungeons.StartRandomBox();

        Assert.Equal(10 - Dungeons.randomBoxFailCount, Dungeons.randomBoxList.Count(box => box.ActiveSelf));
    }

    [Fact]
    public void An_offline_reward_that_interrupts_the_event_is_not_lost()
    {
        using var game = Start();
        game.AwaitCamera();
        Dungeons.SetCameraToPortal();
        Dungeons.StartRandomBox();
        // Leaves the event running with one box caught, so that the offline offer arrives in the
        // middle of it.
        Catch(game, 1, thenWait: false);

        game.Minimise(TimeSpan.FromHours(1));
        game.AdvanceUntil(() => !Dungeons.isRandomBoxTime);
        game.Tap("DepositIdleCoin");

        game.AdvanceUntil(() => game.CanTap("GetRandomBoxReward"), 10);
    }

    [Fact]
    public void The_portal_answers_a_tap_unless_a_popup_covers_it()
    {
        using var game = Start();
        var portal = Dungeons.Object.Children.Single(child => child.Name == nameof(Portal));
        Dungeons.SetCameraToPortal();
        game.Advance(3);

        game.Tap("OpenPointInfoPopUp_Click");
        game.Tap(portal);
        // The same tap succeeds once the popup is hidden, which shows that the popup and not a
        // missed target blocked it here.
        Assert.False(game.Sees("What will happen if you press here?"));
        Ui.HideActivePopUp();
        game.Tap(portal);
        Assert.True(game.Sees("What will happen if you press here?"));
    }

    private static GameDriver Start()
    {
        var save = SampleSaves.Tower(stage: 3);
        save.randomBoxEventOff = false;
        var game = new GameDriver(save);
        // Without fights the income stands still.
        DungeonAt(1).Object.SetActive(false);
        return game;
    }

    /// <summary>
    /// Growing the screen by -40 shrinks it, so the projected centre of the box must lie at least
    /// 40 inside each edge.
    /// </summary>
    private static bool IsInView(SceneObject box) =>
        box.ActiveSelf
        && Screen
            .Bounds.Grown(-40)
            .Contains(box.GetComponent<Collider>()!.OnCanvas(Runtime.Current.Camera!.Projection).Center);

    /// <summary>
    /// The search repeats the condition just waited for, with no game time in between, so it finds
    /// a box to tap. With thenWait false the caller gets control while the event is still running.
    /// </summary>
    private static void Catch(GameDriver game, int boxes, bool thenWait = true)
    {
        game.Advance(1);
        for (var i = 0; i < boxes; i++)
        {
            game.AdvanceUntil(() => Dungeons.randomBoxList.Exists(IsCatchable));
            game.Tap(Dungeons.randomBoxList.Find(IsCatchable)!);
        }
        if (thenWait)
            game.AdvanceUntil(() => !Dungeons.isRandomBoxTime);

        static bool IsCatchable(SceneObject box) => IsInView(box) && box.Position.Y is > 9 and < 16;
    }
}
