/*
 * Checks the region table against the scenery list and the drop-rate table: indexes must have no
 * gaps, entry costs must rise, and each grade of dungeon must drop its own kind of stone and no
 * other.
 */
namespace Corvenhold.Tests;

public sealed class RegionTableTests
{
    [Fact]
    public void Regions_run_in_order_and_each_has_a_look_and_its_drop_rates()
    {
        using var game = new GameDriver();
        var regions = RegionCsvData.dict.Values.OrderBy(region => region.regionIndex).ToList();

        Assert.Equal("Region_01", regions[0].uniqueId);
        // The expected numbers start at 0 with one for each scenery region, so a gap, a repeated
        // index or a region without scenery fails here.
        Assert.Equal(Enumerable.Range(0, Scenery.Regions.Count), regions.Select(region => region.regionIndex));
        // Pairs each region with its successor: neighbours may share a continent, but the cost
        // must strictly rise.
        foreach (var (earlier, later) in regions.Zip(regions.Skip(1)))
            Assert.True(
                later.continentIndex >= earlier.continentIndex && later.enterCoinCost > earlier.enterCoinCost,
                later.uniqueId
            );

        foreach (var region in regions)
        {
            Assert.Equal((false, false, false), Stones("No_Up0"));
            for (var level = 1; level <= 3; level++)
            {
                Assert.Equal((true, false, false), Stones($"Blue_Up{level}"));
                Assert.Equal((false, true, false), Stones($"Yellow_Up{level}"));
                Assert.Equal((false, false, true), Stones($"Red_Up{level}"));
            }

            (bool Enhance, bool Magic, bool Spirit) Stones(string kind)
            {
                // For region index 0 and kind Blue_Up1 the key is Re0_Blue_Up1.
                var row = DungeonDropRateCsv.dict[$"Re{region.regionIndex}_{kind}"];
                return (row.enhanceStoneRate > 0, row.magicStoneRate > 0, row.spiritStoneRate > 0);
            }
        }
    }
}
