/*
 * Travels between regions through the world map and checks the region entered, the markers on the
 * buttons and the centring of the map. Travel opens the map and taps a region, while Regions lists
 * the indices of the buttons that meet a condition.
 */
namespace Corvenhold.Tests;

public sealed class WorldMapTests
{
    private static WorldMapPopUp Map => Ui.curWorldMapPopUp;

    [Fact]
    public void The_map_follows_the_player_into_a_new_region_and_back()
    {
        var save = SampleSaves.Tower();
        save.totalDimensionBead = 12_370;
        using var game = new GameDriver(save);
        Travel(game, "Region_02");
        Assert.Equal(("Region_02", false), (Player.lastPlayedRegionUniqueId, Map.IsShown));

        var region = Region;
        // Choosing the region the player is already in just closes the map and adds no second copy
        // to the save.
        Travel(game, "Region_02");
        Assert.False(Map.IsShown);
        Assert.Equal(2, Player.myRegionDataList.Count);
        // Indices start at zero, so Region_02 has the pin at 1, the next region to open glows at
        // 2, and those from 2 on show their conditions.
        Assert.Equal([1], Regions(button => button.pinPoint.ActiveSelf));
        Assert.Equal([2], Regions(button => button.buttonFxObj.ActiveSelf));
        Assert.Equal(
            Enumerable.Range(2, RegionCsvData.dict.Count - 2),
            Regions(button => button.coinConditionPanel.ActiveSelf)
        );

        Travel(game, "RegionOpenButton/Landmark");
        Assert.NotSame(region, Region);
        // 12,370 − 12,345 = 25 beads are spent over the three journeys.
        Assert.Equal("12,345", Map.dimensionBeadText.Text);
    }

    [Fact]
    public void Every_region_opens_in_the_middle_of_the_map()
    {
        var save = SampleSaves.Tower();
        while (save.myRegionDataList.Count < RegionCsvData.dict.Count)
            save.AddRegion();
        using var game = new GameDriver(save);

        foreach (var id in RegionCsvData.dict.Keys)
        {
            Travel(game, id);
            game.Advance(5);
            game.Tap("WorldMapPopUpOpen");
            var offCentre =
                Map.GetCurRegionOpenButton(id)!.Widget.CanvasRect.Center - Map.worldMapRect.CanvasRect.Center;
            Assert.InRange(offCentre.Length(), 0, 1);
            // With all regions open there is no next one left to highlight.
            Assert.Empty(Regions(button => button.buttonFxObj.ActiveSelf));
            game.Back();
        }
    }

    private static void Travel(GameDriver game, string regionId)
    {
        game.Advance(5);
        game.Tap("WorldMapPopUpOpen");
        game.Tap(regionId);
    }

    private static IEnumerable<int> Regions(Func<RegionOpenButton, bool> condition) =>
        Map.regionButtonsList.Where(condition).Select(button => button.regionIndex);
}
