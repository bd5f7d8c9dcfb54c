/*
 * Checks the rules behind items without going through the equipment page: prices, the rebuilding
 * of saved items from the item table, and the stat lines shown to the player.
 */
namespace Corvenhold.Tests;

public sealed class ItemRuleTests
{
    /// <summary>
    /// The sale price is the purchase price times 0.95 for each level: 1000 * 0.95 = 950, and 2160
    /// * 0.95^3 = 1851.93.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1000, 950)]
    [InlineData(3, 2, 2160, 1851.93)]
    public void Prices_grow_with_level_and_stars(int level, int stars, double buy, double sell)
    {
        using var game = new GameDriver();
        var item = new EquipItemData
        {
            curBaseCoinValue = 1000,
            curLevel = level,
            curRareLevel = stars,
        };

        Assert.Equal(buy, Shop.GetEquipItemPurchaseCoinValue(item), 0.01);
        Assert.Equal(sell, Shop.GetEquipItemSellCoinValue(item), 0.01);
    }

    /// <summary>
    /// Puts the same outdated item on the shop shelf, in the inventory and on a hero, since all
    /// three places must be rebuilt on loading.
    /// </summary>
    [Fact]
    public void Saved_items_are_rebuilt_from_the_table_unless_it_no_longer_has_them()
    {
        var save = SampleSaves.Tower();
        save.myRegionDataList[0].isShopItemSaved = true;
        save.curEquipShopItemDataArray[0] = Stale("11101");
        save.myEquipItemsDataList.AddRange([Stale("11101"), Stale("retired")]);
        save.Floor(1).curHeroCharacterData!.myEquipItemsDataArray[0] = Stale("11101");
        using var game = new GameDriver(save);

        var row = EquipItemCsvData.dict["11101"];
        var worn = Player.Floor(1).curHeroCharacterData!.myEquipItemsDataArray[0]!;
        foreach (var item in new[] { Player.curEquipShopItemDataArray[0]!, Player.myEquipItemsDataList[0], worn })
        {
            Assert.Equal(
                (3, 3, EquipItemData.ItemRareGrade.A, row.coinValue, item == worn),
                (item.curLevel, item.curRareLevel, item.curItemRareGrade, item.curBaseCoinValue, item.isEquipped)
            );
            // Growth starts above level 1, so an item of level 3 is raised to the power of 2.
            Assert.Equal(row.maxHp * Math.Pow(1.0525 * 1.005 * 1.005, 2), item.curMaxHp, 0.001);
        }
        // An id that the table lacks keeps its saved values, here the 7 from Stale.
        Assert.Equal(7, Player.myEquipItemsDataList[1].curMaxHp);

        // Sets neither a base price nor isEquipped, so the values checked above can only come from
        // the rebuild.
        static EquipItemData Stale(string id) =>
            new()
            {
                uniqueIdCopy = id,
                curLevel = 3,
                curRareLevel = 3,
                curMaxHp = 7,
                curItemRareGrade = EquipItemData.ItemRareGrade.A,
            };
    }

    /// <summary>
    /// MaxHp is negative and gets skipped without using up a line. Reflex is positive but the
    /// fourth, so it is left out. A delay is shown as a reduction with three decimals, the others
    /// as a gain with two.
    /// </summary>
    [Fact]
    public void The_first_three_positive_stats_are_listed()
    {
        using var game = new GameDriver();
        var item = new EquipItemData
        {
            curMaxHp = -1,
            curAttackPower = 3.5,
            curAttackDelay = 0.05f,
            curRecovery = 25,
            curReflex = 9,
        };

        Assert.Equal(
            [
                "<color=#FFAA00>AttackPow</color> <color=#32ff00>+3.50</color>",
                "<color=#FFAA00>AttackDelay</color> <color=#32ff00>-0.050</color>",
                "<color=#FFAA00>Recovery</color> <color=#32ff00>+25.00</color>",
            ],
            ItemStat.LinesOf(item)
        );
    }
}
