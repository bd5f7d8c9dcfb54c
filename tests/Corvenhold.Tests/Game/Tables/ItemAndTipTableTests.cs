/*
 * Loads the packaged item and tip tables and checks the rules their rows must keep, such as which
 * ids exist and how many tips each category has.
 */
namespace Corvenhold.Tests;

public sealed class ItemAndTipTableTests
{
    [Fact]
    public void Every_item_that_can_drop_has_a_sound_row_and_a_sprite()
    {
        Assert.True(EquipItemCsvData.Load());
        var rows = EquipItemCsvData.dict.Values;
        string[] grades = ["101", "201", "202", "301", "302", "401", "501"];
        // Seven grades in eight groups make 56 ids; group 1 with grade 201 gives 11201.
        var ids = grades.SelectMany(grade => Enumerable.Range(1, 8).Select(group => $"1{group}{grade}"));

        Assert.Equal(ids.Order(), EquipItemCsvData.dict.Keys.Order());
        Assert.Distinct(rows.SelectMany(row => new[] { row.itemName, row.itemNameEn }));
        Assert.All(
            rows,
            row =>
            {
                Assert.False(Sprites.Load("ItemSprites/" + row.uniqueId).IsFallback);
                // For 11201, slot Armor casts to 0 and rareLevel is 2, so the id must start with
                // 112.
                Assert.StartsWith($"1{(int)row.equipSlot + 1}{row.rareLevel}", row.uniqueId);
                // Any other level would drift upward each time a saved item is rebuilt from its row.
                Assert.Equal(1, row.level);
                double[] stats = [row.maxHp, row.attackPower, row.defensePower, row.moveSpeed, row.attackDelay];
                Assert.InRange(stats.Count(stat => stat > 0), 1, 3);
                Assert.Equal((0, 0, 0), (row.recovery, row.absorb, row.reflex));
            }
        );
        // Adds up the highest value of each slot, so the limit holds for a full set and not just
        // for single items.
        Assert.True(rows.GroupBy(row => row.equipSlot).Sum(slot => slot.Max(row => row.attackDelay)) < 0.2f);
    }

    [Fact]
    public void Tips_are_numbered_without_gaps_and_fill_every_category()
    {
        Assert.True(PlayTipCsvData.Load());
        var tips = PlayTipCsvData.dict.Values;

        // The sorted ids must equal 1 up to the row count, so a gap or a start at 0 fails.
        Assert.Equal(Enumerable.Range(1, tips.Count), tips.Select(tip => tip.uniqueId).Order());
        Assert.DoesNotContain(tips, tip => tip.tipText == "" || tip.tipTextEn == "");
        Assert.All(
            Enum.GetValues<PlayTipCsvData.PlayTipType>(),
            type => Assert.True(tips.Count(tip => tip.playTipType == type) >= 4)
        );
    }
}
