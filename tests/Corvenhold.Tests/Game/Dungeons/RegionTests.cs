namespace Corvenhold.Tests;

public class RegionTests
{
    private static DungeonManager Manager => DungeonManager.instance;

    [Theory]
    [InlineData("RegionLevelUpButton_Click", 1234, 0)]
    [InlineData("DoubleRegionLevelUp", 2468, 1000)]
    public void ALevelUpPaysTheHonorReturnsEveryoneAndStartsTheRegionOver(string button, int soulStones, int price)
    {
        using var game = OpenLevelUp();
        Assert.True(game.Sees("Expected 1,234 Soulstones"));
        (game.Values.totalCash, game.Values.totalSoulStone) = (1000, 0);

        game.Tap(button);

        var saved = game.Saved!;
        Assert.Equal((soulStones, 1000 - price), (saved.totalSoulStone, saved.totalCash));
        Assert.Equal((10, 2), (saved.myHeroCharacterDataList.Count, saved.myPetCharacterDataList.Count));
        Assert.DoesNotContain(saved.myHeroCharacterDataList, hero => hero.isAssignedDungeon);
        Assert.Equal(0, saved.myRegionDataList[0].honorPoint);
        game.Advance(6);
        Assert.False(Manager.regionLevelUpPopUpOpenButton.ActiveSelf);
        game.Tap("FreeOpenButtonClick");
        Assert.Equal(11, Manager.LastOpenedDungeon!.floorLevel);
    }

    [Fact]
    public void ALevelUpLosesNeitherAPetWithoutAHeroNorAFullPurse()
    {
        using var game = OpenLevelUp();
        (game.Record.Floor(1).isAssignedHero, game.Record.Floor(1).curHeroCharacterData) = (false, null);
        game.Values.totalSoulStone = int.MaxValue - 1;

        game.Tap("DoubleRegionLevelUp");

        Assert.Equal((2, int.MaxValue), (game.Saved!.myPetCharacterDataList.Count, game.Saved.totalSoulStone));
    }

    [Fact]
    public void TheDoubledLevelUpNeedsAllItsRubies()
    {
        using var game = OpenLevelUp();
        game.Values.totalCash = 999;

        game.Tap("DoubleRegionLevelUp");

        Assert.Equal((999, 10), (game.Values.totalCash, Manager.OpenedCount));
        Assert.True(Manager.regionLevelUpPopUp.ActiveSelf);
    }

    [Theory]
    [InlineData("Region_04", 1e30, 500, "all region of the subcontinent")]
    [InlineData("Region_03", 1e30, 500, "all lower region opened")]
    [InlineData("Region_02", 1e7, 500, "oin")]
    [InlineData("Region_02", 1e30, 24, "ead")]
    public void ARefusedEntryTakesNothing(string region, double coins, int beads, string notice)
    {
        using var game = new GameDriver(SampleSaves.Tower());
        (game.Values.totalCoin, game.Values.totalDimensionBead) = (coins, beads);

        Enter(game, region);

        Assert.Contains(notice, UIManager.instance.noticeText.Text);
        Assert.Equal((coins, beads), (game.Values.totalCoin, game.Values.totalDimensionBead));
        Assert.Single(game.Record.myRegionDataList);
    }

    [Fact]
    public void ARegionIsPaidForOnceAndTheOneLeftKeepsItsDungeons()
    {
        using var game = new GameDriver(SampleSaves.Tower(dungeons: 3));

        Enter(game, "Region_02");
        Assert.Equal((475, 0), (game.Values.totalDimensionBead, Manager.OpenedCount));
        Assert.Equal(1e9 - 2e7, game.Values.totalCoin, tolerance: 1000);
        Enter(game, "Region_01");
        Assert.Equal(3, Manager.curRegionDungeonsList.Count);
        Enter(game, "Region_02");

        game.Restart();
        Assert.Equal("Region_02", Manager.curRegionData.uniqueIdCopy);
        Assert.Equal((475, 1), (game.Values.totalDimensionBead, game.Values.totalOpenNewRegionCount));
    }

    private static void Enter(GameDriver game, string region)
    {
        game.Tap("WorldMapPopUpOpen");
        game.Tap(region);
    }

    private static GameDriver OpenLevelUp()
    {
        var save = SampleSaves.Tower(dungeons: 10, pets: 2);
        save.Floor(10).totalKilledBossMonster = 10;
        var game = new GameDriver(save);
        game.AdvanceUntil(() =>
            !CameraManager.instance.isSetCamera && game.CanTap(Manager.regionLevelUpPopUpOpenButton)
        );
        Manager.curRegionDungeonsList.ForEach(dungeon => dungeon.Object.SetActive(false));
        Manager.curRegionData.honorPoint = 1234;
        game.Tap("ShowRegionLevelUpPopUpOpenButton_Click");
        return game;
    }
}
