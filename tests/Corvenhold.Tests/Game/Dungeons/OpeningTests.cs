namespace Corvenhold.Tests;

public class OpeningTests
{
    private static DungeonManager Manager => DungeonManager.instance;

    [Fact]
    public void ANewPlayerOpensTheFirstDungeonForFree()
    {
        using var game = new GameDriver();
        Assert.Equal((500, 60), (game.Values.totalCoin, game.Values.inventorySpace));

        game.Advance(4);
        game.Tap("FreeOpenButtonClick");
        game.Advance(2);

        Assert.True(game.CanTap("OpenChangeHeroPopUp"));
        Assert.False(game.CanTap("FreeOpenButtonClick"));
        game.Restart();
        Assert.Equal(500, game.Values.totalCoin);
        Assert.Equal(1, Assert.Single(Manager.curRegionDungeonsList).curDungeonData.floorLevel);
    }

    // With every boss beaten, only a cleared stage is left to bring the buttons up.
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void ClearingTheGoalStageOffersTheNextDungeonForCoins(int bossKills)
    {
        var save = SampleSaves.Tower(stage: 5);
        save.Floor(1).totalKilledBossMonster = bossKills;
        using var game = new GameDriver(save);
        Assert.True(game.Sees("Clears all dungeons' stages at least 5 or more."));

        game.AdvanceUntil(() => Manager.coinOpenButton.ActiveInHierarchy);
        game.Advance(2);
        var coins = game.Values.totalCoin;
        game.Tap("CoinOpenButtonClick");

        Assert.Equal(800 * Math.Pow(1.55, 1.3) * 1.625, coins - game.Values.totalCoin, tolerance: 0.01);
        Assert.Equal(new Vector3(0, -5, 0), Manager.curRegionDungeonsList[1].Position);
    }

    [Theory]
    [InlineData(25, 2, false)]
    [InlineData(26, 1, false)]
    [InlineData(26, 2, true)]
    public void OneDungeonThatLagsHoldsTheNextOneBack(int stage, int bossKills, bool offered)
    {
        var save = SampleSaves.Tower(dungeons: 5, stage: 26);
        save.myRegionDataList[0].openedDugeonDataList.ForEach(dungeon => dungeon.totalKilledBossMonster = 2);
        (save.Floor(3).stageLevel, save.Floor(3).totalKilledBossMonster) = (stage, bossKills);
        using var game = new GameDriver(save);

        Assert.Equal(offered, Manager.coinOpenButton.ActiveInHierarchy);
        Assert.Equal(stage < 26, Manager.dungeonOpenCondition1.ActiveInHierarchy);
        Assert.Equal(bossKills < 2, Manager.dungeonOpenCondition2.ActiveInHierarchy);
    }

    [Fact]
    public void AFullRegionChargesNothingForAnotherDungeon()
    {
        using var game = new GameDriver(AtBarrier(10));
        game.Values.totalCash = int.MaxValue;

        Manager.CashOpenButtonClick();

        Assert.Equal((10, int.MaxValue), (Manager.OpenedCount, game.Values.totalCash));
        Assert.True(game.Sees("It's already the last dungeon of region."));
    }

    [Fact]
    public void AHugeRubyPriceStaysUnaffordable()
    {
        var save = SampleSaves.Tower(stage: 6);
        (save.Floor(1).floorLevel, save.Floor(1).isAssignedHero, save.Floor(1).curHeroCharacterData) = (
            91,
            false,
            null
        );
        using var game = new GameDriver(save);
        LookAtOpening(game);

        game.Tap("CashOpenButtonClick");

        Assert.True(game.Sees("Not enough Ruby!"));
        Assert.Equal((1, save.totalCash), (Manager.OpenedCount, game.Values.totalCash));
    }

    [Theory]
    [InlineData(3, 1, 1800)]
    [InlineData(6, 1, 5400)]
    [InlineData(9, 2, 12960)]
    public void EveryThirdOpeningWaitsBehindABarrierThatRunsWhileTheGameIsClosed(int open, int regionLevel, int seconds)
    {
        var save = AtBarrier(open);
        save.myRegionDataList[0].curRegionLevel = regionLevel;
        using var game = new GameDriver(save);
        Assert.Equal(seconds, Manager.timeCost);

        game.Restart(away: TimeSpan.FromSeconds(seconds - 10));
        game.Advance(5);
        Assert.True(Manager.barrierTimer.ActiveInHierarchy && NextBarrier().ActiveSelf);
        game.Advance(6);
        Assert.True(Manager.coinOpenButton.ActiveInHierarchy && !NextBarrier().ActiveSelf);

        game.Restart();
        Assert.True(Manager.coinOpenButton.ActiveInHierarchy && !NextBarrier().ActiveSelf);

        SceneObject NextBarrier() =>
            new[] { Manager.dungeonBarrier1, Manager.dungeonBarrier2, Manager.dungeonBarrier3 }[open / 3 - 1];
    }

    [Fact]
    public void AnAdShortensTheBarrierAndRubiesEndIt()
    {
        using var game = new GameDriver(AtBarrier(6));
        LookAtOpening(game);

        game.Tap("ReduceTimeByAd_Click");
        game.WatchAd();
        game.Advance(2);
        Assert.InRange(Manager.remainingTime, 3520, 3599);

        var rubies = game.Values.totalCash;
        game.Tap("DestroyBarrierByCash_Click");
        Assert.Equal(45, rubies - game.Values.totalCash);
        game.Tap("CashOpenButtonClick");
        Assert.Equal(7, Manager.OpenedCount);
        Assert.False(Manager.curRegionData.isDestroyedBarrierTimer);
    }

    [Fact]
    public void AnAdThatOutlastsItsBarrierDoesNotUnlockTheStepAfter()
    {
        using var game = new GameDriver(AtBarrier(3));
        LookAtOpening(game);
        game.Tap("ReduceTimeByAd_Click");
        Manager.remainingTime = 0;
        Manager.CheckTime();
        game.WatchAd();

        game.Tap("CoinOpenButtonClick");
        game.Advance(2);

        Assert.Equal(4, Manager.OpenedCount);
        Assert.False(Manager.curRegionData.isDestroyedBarrierTimer || Manager.coinOpenButton.ActiveInHierarchy);
    }

    [Fact]
    public void ABarrierDoesNotFollowThePlayerIntoAnotherRegion()
    {
        var save = AtBarrier(3);
        var other = save.AddRegion(dungeons: 3);
        using var game = new GameDriver(save);

        Manager.InactiveCurDungeonObjects();
        game.Record.lastPlayedRegionUniqueId = other.uniqueIdCopy;
        Manager.StartDungeonManager();
        game.WallClock.Advance(TimeSpan.FromHours(1));
        game.Advance(2);

        Assert.False(Manager.curRegionData.isDestroyedBarrierTimer || Manager.coinOpenButton.ActiveInHierarchy);
    }

    [Fact]
    public void FeaturesUnlockOneNoticeAtATimeAsTheTowerGrows()
    {
        var save = SampleSaves.Tower(dungeons: 3);
        save.isBoosterButtonsOpenChecked = save.isChangeHeroChecked = save.isPortalOpenChecked = false;
        using var game = new GameDriver(save);
        Assert.True(game.Sees("turn on the booster") && !game.Record.isChangeHeroChecked);

        game.Advance(6);
        Manager.curRegionDungeonsList[0].StartDungeon();

        Assert.True(game.Sees("Did you know that?"));
        Assert.False(game.Record.isPortalOpenChecked);
    }

    private static UserData AtBarrier(int open)
    {
        var save = SampleSaves.Tower(open);
        save.myRegionDataList[0].isLastBarrierTimerOpened = true;
        return save;
    }

    private static void LookAtOpening(GameDriver game)
    {
        CameraManager.instance.isSetCamera = CameraManager.instance.isSetCameraToDungeonOpenButton = true;
        game.AdvanceUntil(() => !CameraManager.instance.isSetCamera);
    }
}
