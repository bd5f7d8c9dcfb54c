/*
 * Covers how further dungeons are opened: the free first one, the stage and boss conditions, the
 * coin and ruby prices, and the timed barriers. Saves are shaped before GameDriver loads them,
 * then the tests tap the opening buttons and read Dungeons, Region and Totals. AtBarrier prepares
 * a save whose next opening is blocked by a timer, and LookAtOpening brings the buttons into view
 * where a test has to tap them.
 */
namespace Corvenhold.Tests;

public sealed class OpeningTests
{
    [Fact]
    public void A_new_player_opens_the_first_dungeon_for_free()
    {
        using var game = new GameDriver();
        Assert.Equal((500, 60), (Totals.totalCoin, Totals.inventorySpace));

        game.Advance(4);
        game.Tap("FreeOpenButtonClick");
        game.Advance(2);

        Assert.True(game.CanTap("OpenChangeHeroPopUp"));
        Assert.False(game.CanTap("FreeOpenButtonClick"));
        game.Restart();
        // The purse still holds the starting 500, so neither the opening nor the restart charged
        // for the dungeon.
        Assert.Equal(500, Totals.totalCoin);
        Assert.Equal(1, Assert.Single(OpenDungeons).curDungeonData.floorLevel);
    }

    // With every boss beaten, only a cleared stage is left to bring the buttons up.
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void Clearing_the_goal_stage_offers_the_next_dungeon_for_coins(int bossKills)
    {
        var save = SampleSaves.Tower(stage: 5);
        save.Floor(1).totalKilledBossMonster = bossKills;
        using var game = new GameDriver(save);
        Assert.True(game.Sees("Clears all dungeons' stages at least 5 or more."));

        // The button appears only once the running fight has cleared the goal stage, so the wait
        // follows the game and not a fixed time.
        game.AdvanceUntil(() => Dungeons.coinOpenButton.ActiveInHierarchy);
        game.Advance(2);
        // Read as late as possible, because fights keep adding coins and the price is checked to a
        // hundredth.
        var coins = Totals.totalCoin;
        game.Tap("CoinOpenButtonClick");

        // The price comes to about 1300 x 1.768 = 2,298 coins.
        Assert.Equal(800 * Math.Pow(1.55, 1.3) * 1.625, coins - Totals.totalCoin, tolerance: 0.01);
        // The second dungeon lies five units below the origin, as the tower is built downwards.
        Assert.Equal(new Vector3(0, -5, 0), DungeonAt(2).Position);
    }

    /// <summary>
    /// Only dungeon 3 differs from the rest: at stage 25 the first condition shows, with one boss
    /// kill the second, and at 26 and 2 neither does and the button appears.
    /// </summary>
    [Theory]
    [InlineData(25, 2, false)]
    [InlineData(26, 1, false)]
    [InlineData(26, 2, true)]
    public void One_dungeon_that_lags_holds_the_next_one_back(int stage, int bossKills, bool offered)
    {
        var save = SampleSaves.Tower(dungeons: 5, stage: 26);
        // This sets all five dungeons to two kills and must come before the next statement, which
        // overwrites the third.
        save.myRegionDataList[0].openedDugeonDataList.ForEach(dungeon => dungeon.totalKilledBossMonster = 2);
        (save.Floor(3).stageLevel, save.Floor(3).totalKilledBossMonster) = (stage, bossKills);
        using var game = new GameDriver(save);

        Assert.Equal(offered, Dungeons.coinOpenButton.ActiveInHierarchy);
        Assert.Equal(stage < 26, Dungeons.dungeonOpenCondition1.ActiveInHierarchy);
        Assert.Equal(bossKills < 2, Dungeons.dungeonOpenCondition2.ActiveInHierarchy);
    }

    [Fact]
    public void A_full_region_charges_nothing_for_another_dungeon()
    {
        using var game = new GameDriver(AtBarrier(10));
        // With the largest possible purse, a refusal cannot be due to a lack of rubies.
        Totals.totalCash = int.MaxValue;

        Dungeons.CashOpenButtonClick();

        Assert.Equal((10, int.MaxValue), (Dungeons.OpenedCount, Totals.totalCash));
        Assert.True(game.Sees("It's already the last dungeon of region."));
    }

    [Fact]
    public void A_huge_ruby_price_stays_unaffordable()
    {
        var save = SampleSaves.Tower(stage: 6);
        (save.Floor(1).floorLevel, save.Floor(1).isAssignedHero, save.Floor(1).curHeroCharacterData) = (
            91,
            false,
            null
        );
        // Floor level 91 pushes the price to an extreme, and the purse must come out untouched
        // with just one dungeon open.
        using var game = new GameDriver(save);
        LookAtOpening(game);

        game.Tap("CashOpenButtonClick");

        Assert.True(game.Sees("Not enough Ruby!"));
        Assert.Equal((1, save.totalCash), (Dungeons.OpenedCount, Totals.totalCash));
    }

    /// <summary>
    /// The waits are half an hour, an hour and a half, and 3.6 hours, the last one at region level
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1800)]
    [InlineData(6, 1, 5400)]
    [InlineData(9, 2, 12960)]
    public void Every_third_opening_waits_behind_a_barrier_that_runs_while_the_game_is_closed(
        int open,
        int regionLevel,
        int seconds
    )
    {
        var save = AtBarrier(open);
        save.myRegionDataList[0].curRegionLevel = regionLevel;
        using var game = new GameDriver(save);
        Assert.Equal(seconds, Dungeons.timeCost);

        // Returns ten seconds early: five seconds later the barrier must still stand, and after
        // six more the time is over. For 1800 seconds the checks fall at about 1795 and 1801.
        game.Restart(away: TimeSpan.FromSeconds(seconds - 10));
        game.Advance(5);
        Assert.True(Dungeons.barrierTimer.ActiveInHierarchy && NextBarrier().ActiveSelf);
        game.Advance(6);
        Assert.True(Dungeons.coinOpenButton.ActiveInHierarchy && !NextBarrier().ActiveSelf);

        // A barrier that has run out must stay down after loading, and its timer must not start
        // afresh.
        game.Restart();
        Assert.True(Dungeons.coinOpenButton.ActiveInHierarchy && !NextBarrier().ActiveSelf);

        // Integer division picks the barrier: 3 open dungeons give index 0, 6 give 1 and 9 give 2.
        SceneObject NextBarrier() =>
            new[] { Dungeons.dungeonBarrier1, Dungeons.dungeonBarrier2, Dungeons.dungeonBarrier3 }[open / 3 - 1];
    }

    [Fact]
    public void An_ad_shortens_the_barrier_and_rubies_end_it()
    {
        using var game = new GameDriver(AtBarrier(6));
        LookAtOpening(game);

        game.Tap("ReduceTimeByAd_Click");
        game.WatchAd();
        game.Advance(2);
        // From a wait of 5400 seconds the ad takes off about 1800, leaving just under 3600; the
        // range allows for seconds that pass meanwhile.
        Assert.InRange(Dungeons.remainingTime, 3520, 3599);

        var rubies = Totals.totalCash;
        game.Tap("DestroyBarrierByCash_Click");
        Assert.Equal(45, rubies - Totals.totalCash);
        game.Tap("CashOpenButtonClick");
        Assert.Equal(7, Dungeons.OpenedCount);
        // Opening the seventh dungeon uses up the destroyed barrier, so the flag must not carry
        // over to the next wait.
        Assert.False(Region.isDestroyedBarrierTimer);
    }

    [Fact]
    public void An_ad_that_outlasts_its_barrier_does_not_unlock_the_step_after()
    {
        using var game = new GameDriver(AtBarrier(3));
        LookAtOpening(game);
        game.Tap("ReduceTimeByAd_Click");
        // Ends the barrier by hand while the ad is still running, so that the ad's time cut
        // arrives when there is nothing left to shorten.
        Dungeons.remainingTime = 0;
        Dungeons.CheckTime();
        game.WatchAd();

        game.Tap("CoinOpenButtonClick");
        game.Advance(2);

        Assert.Equal(4, Dungeons.OpenedCount);
        // The late cut must not count for the fourth dungeon: no barrier is marked as destroyed
        // and no button is offered.
        Assert.False(Region.isDestroyedBarrierTimer || Dungeons.coinOpenButton.ActiveInHierarchy);
    }

    [Fact]
    public void A_barrier_does_not_follow_the_player_into_another_region()
    {
        var save = AtBarrier(3);
        var other = save.AddRegion(dungeons: 3);
        using var game = new GameDriver(save);

        // The region is switched by hand: hide the old dungeons, name the new region, then start
        // the manager, which reads that id.
        Dungeons.InactiveCurDungeonObjects();
        Player.lastPlayedRegionUniqueId = other.uniqueIdCopy;
        Dungeons.StartDungeonManager();
        // One hour is longer than the 1800 seconds of the first barrier, so a timer carried over
        // from the old region would have run out by now.
        game.WallClock.Advance(TimeSpan.FromHours(1));
        game.Advance(2);

        Assert.False(Region.isDestroyedBarrierTimer || Dungeons.coinOpenButton.ActiveInHierarchy);
    }

    [Fact]
    public void Features_unlock_one_notice_at_a_time_as_the_tower_grows()
    {
        var save = SampleSaves.Tower(dungeons: 3);
        // Clears the three flags together so that several notices are due at once; only the
        // booster notice may come first.
        save.isBoosterButtonsOpenChecked = save.isChangeHeroChecked = save.isPortalOpenChecked = false;
        using var game = new GameDriver(save);
        Assert.True(game.Sees("turn on the booster") && !Player.isChangeHeroChecked);

        game.Advance(6);
        // Starting the dungeon again triggers the next notice, while the portal's has to wait for
        // another turn.
        DungeonAt(1).StartDungeon();

        Assert.True(game.Sees("Did you know that?"));
        Assert.False(Player.isPortalOpenChecked);
    }

    private static UserData AtBarrier(int open)
    {
        var save = SampleSaves.Tower(open);
        save.myRegionDataList[0].isLastBarrierTimerOpened = true;
        return save;
    }

    /// <summary>
    /// Both flags are needed to send the camera to the buttons, and waiting for it to settle keeps
    /// the following taps on target.
    /// </summary>
    private static void LookAtOpening(GameDriver game)
    {
        CameraManager.instance.isSetCamera = CameraManager.instance.isSetCameraToDungeonOpenButton = true;
        game.AwaitCamera();
    }
}
