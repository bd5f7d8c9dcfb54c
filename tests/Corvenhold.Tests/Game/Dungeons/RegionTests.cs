/*
 * Tests progress at region level: levelling up a finished region for soulstones, and travelling to
 * other regions from the world map. OpenLevelUp prepares a full region with a known honor value
 * and opens its popup, and Enter picks a region on the map. Accepted actions are checked through
 * the purse and the saved data, refused ones through the notice and unchanged totals.
 */
namespace Corvenhold.Tests;

public sealed class RegionTests
{
    /// <summary>
    /// Honor of 1234 pays as many soulstones, or 2468 when doubled for 1000 rubies.
    /// </summary>
    [Theory]
    [InlineData("RegionLevelUpButton_Click", 1234, 0)]
    [InlineData("DoubleRegionLevelUp", 2468, 1000)]
    public void A_level_up_pays_the_honor_returns_everyone_and_starts_the_region_over(
        string button,
        int soulStones,
        int price
    )
    {
        using var game = OpenLevelUp();
        Assert.True(game.Sees("Expected 1,234 Soulstones"));
        (Totals.totalCash, Totals.totalSoulStone) = (1000, 0);

        game.Tap(button);

        // Read straight after the tap with no time advanced, so the level-up itself has to write
        // the save.
        var saved = game.Saved!;
        Assert.Equal((soulStones, 1000 - price), (saved.totalSoulStone, saved.totalCash));
        // All ten heroes and both pets must be back in the player's lists, since their dungeons
        // are gone.
        Assert.Equal((10, 2), (saved.myHeroCharacterDataList.Count, saved.myPetCharacterDataList.Count));
        Assert.DoesNotContain(saved.myHeroCharacterDataList, hero => hero.isAssignedDungeon);
        Assert.Equal(0, saved.myRegionDataList[0].honorPoint);
        game.Advance(6);
        Assert.False(Dungeons.regionLevelUpPopUpOpenButton.ActiveSelf);
        game.Tap("FreeOpenButtonClick");
        // Floors count on across region levels: after ten dungeons, the first new one is floor 11
        // and not floor 1.
        Assert.Equal(11, Dungeons.LastOpenedDungeon!.floorLevel);
    }

    [Fact]
    public void A_level_up_loses_neither_a_pet_without_a_hero_nor_a_full_purse()
    {
        using var game = OpenLevelUp();
        (Player.Floor(1).isAssignedHero, Player.Floor(1).curHeroCharacterData) = (false, null);
        // One below the limit, so adding 2468 would overflow an int; the total has to stop at
        // int.MaxValue.
        Totals.totalSoulStone = int.MaxValue - 1;

        game.Tap("DoubleRegionLevelUp");

        Assert.Equal((2, int.MaxValue), (game.Saved!.myPetCharacterDataList.Count, game.Saved.totalSoulStone));
    }

    [Fact]
    public void The_doubled_level_up_needs_all_its_rubies()
    {
        using var game = OpenLevelUp();
        // One ruby short of the price of 1000.
        Totals.totalCash = 999;

        game.Tap("DoubleRegionLevelUp");

        Assert.Equal((999, 10), (Totals.totalCash, Dungeons.OpenedCount));
        Assert.True(Dungeons.regionLevelUpPopUp.ActiveSelf);
    }

    /// <summary>
    /// The first two rows are refused for the order of regions, the others for price: 1e7 coins are
    /// less than the 2e7 needed, and 24 beads are one too few. The fragments leave out the first
    /// letter so that its case does not matter.
    /// </summary>
    [Theory]
    [InlineData("Region_04", 1e30, 500, "all region of the subcontinent")]
    [InlineData("Region_03", 1e30, 500, "all lower region opened")]
    [InlineData("Region_02", 1e7, 500, "oin")]
    [InlineData("Region_02", 1e30, 24, "ead")]
    public void A_refused_entry_takes_nothing(string region, double coins, int beads, string notice)
    {
        using var game = new GameDriver(SampleSaves.Tower());
        (Totals.totalCoin, Totals.totalDimensionBead) = (coins, beads);

        Enter(game, region);

        Assert.Contains(notice, Ui.noticeText.Text);
        Assert.Equal((coins, beads), (Totals.totalCoin, Totals.totalDimensionBead));
        Assert.Single(Player.myRegionDataList);
    }

    [Fact]
    public void A_region_is_paid_for_once_and_the_one_left_keeps_its_dungeons()
    {
        using var game = new GameDriver(SampleSaves.Tower(dungeons: 3));

        Enter(game, "Region_02");
        Assert.Equal((475, 0), (Totals.totalDimensionBead, Dungeons.OpenedCount));
        // The tolerance covers the few coins that may come in around the payment of 2e7.
        Assert.Equal(1e9 - 2e7, Totals.totalCoin, tolerance: 1000);
        Enter(game, "Region_01");
        Assert.Equal(3, OpenDungeons.Count);
        // Coming back to a region already owned must be free, so the beads stay at 475 and the
        // count of opened regions at 1.
        Enter(game, "Region_02");

        game.Restart();
        Assert.Equal("Region_02", Region.uniqueIdCopy);
        Assert.Equal((475, 1), (Totals.totalDimensionBead, Totals.totalOpenNewRegionCount));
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
        // The button can be tapped reliably only when the camera has stopped moving.
        game.AdvanceUntil(() =>
            !CameraManager.instance.isSetCamera && game.CanTap(Dungeons.regionLevelUpPopUpOpenButton)
        );
        // Hidden dungeons stop fighting, which keeps honor at the 1234 set next; it is set before
        // the popup opens because the popup displays it.
        OpenDungeons.ForEach(dungeon => dungeon.Object.SetActive(false));
        Region.honorPoint = 1234;
        game.Tap("ShowRegionLevelUpPopUpOpenButton_Click");
        return game;
    }
}
