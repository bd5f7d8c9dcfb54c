/*
 * Drives the enhance and evolve popups of the equipment page by taps and checks prices, stat
 * previews, currency totals and refusal notices. Open builds the page from bag items and optional
 * worn ones, TapBag or TapWorn picks the item the next popup acts on, and Tap presses buttons in
 * the order given. Totals and Player are shared state that the tests read or overwrite, so a purse
 * set by hand has to be set after Open.
 */
using static Corvenhold.Game.EquipItemCsvData;

namespace Corvenhold.Tests;

public sealed class ItemUpgradeTests : EquipmentPageTest
{
    private const string Enhance = "ShowEquipItemEnhancePopUp";
    private const string Evolve = "ShowEquipItemEvolutionPopUp";

    /// <summary>
    /// The Helmet rows fit half a spirit stone per level with a minimum of one, so level 4 costs 2.
    /// The two-star rows fit 1.05 per level rounded down, so level 50 costs 52.
    /// </summary>
    [Theory]
    [InlineData(Helmet, 1, 1, 1)]
    [InlineData(Helmet, 4, 1, 2)]
    [InlineData(Helmet, 20, 6, 10)]
    [InlineData(TwoStarHelmet, 50, 31, 52)]
    [InlineData(TwoStarHelmet, 100, 62, 105)]
    public void Stones_are_priced_by_level_and_stars(string id, int level, int enhanceStones, int spiritStones)
    {
        Open([Item(id, level)]);
        TapBag(0);

        Tap(Enhance, "EnhanceItem/Close", Evolve);

        Assert.Equal((enhanceStones, spiritStones), (PopUp.curItemEnhanceItemCost, PopUp.curItemEvolutionItemCost));
    }

    [Fact]
    public void Enhancing_gives_what_the_preview_promised_for_the_price_shown()
    {
        Open([Item(Armor, 1), Item(Weapon, 1)]);
        var item = Bag[0];
        (item.curBaseCoinValue, item.curMaxHp, item.curDefensePower, item.curMoveSpeed) = (1000, 25, 0, 0.5f);
        Totals.totalCoin = 1000;

        TapBag(0);
        Tap(Enhance);
        Assert.Equal(
            "<color=#FFAA00>MaxHp</color> <color=#32ff00>26.31(+1.31)</color>",
            PopUp.itemEnhanceAbility_1.Text
        );
        // Defence is zero and gets no line, so move speed moves up to the second and the third
        // stays hidden.
        Assert.Equal("MoveSpeed 0.50", PopUp.itemEnhanceAbility_2.PlainText);
        Assert.False(PopUp.itemEnhanceAbility_3.ActiveSelf);
        Assert.False(Game.CanTap(Inventory.inventorySlotsArray[1].itemButton));
        Tap("EquipItemEnhanceButton_Click");

        // The rate is a float widened to double, so the expected rest is slightly below 700 and
        // must be computed the same way to match exactly.
        Assert.Equal((1000 - 1000.0 * 0.3f, 4999), (Totals.totalCoin, Totals.totalEnhanceStone));
        Assert.True(Game.Sees("Lv2") && Game.Sees("Lv.2 ") && Game.Sees("MaxHp +26.31"));
        Assert.True(Player.missionClear_ItemEnhanceEvolution);
        Assert.False(PopUp.enhanceEquipItemPopUp.ActiveSelf || PopUp.inventoryBlackScreen.ActiveSelf);
    }

    [Fact]
    public void Evolving_a_worn_item_updates_the_stat_sheet_and_ends_at_three_stars()
    {
        Open([], Item("17201", 20));
        var attack = PopUp.characterAttackPower.Text;

        TapWorn(EquipSlot.Weapon);
        Tap(Evolve, "EquipItemEvolutionButton_Click");

        var item = Worn[(int)EquipSlot.Weapon]!;
        // A level 20 two-star item costs 20 × 1.05 = 21 spirit stones, and evolving keeps its
        // level.
        Assert.Equal((20, 3, 5000 - 21), (item.curLevel, item.curRareLevel, Totals.totalSpiritStone));
        Assert.NotEqual(attack, PopUp.characterAttackPower.Text);
        Tap(Evolve);
        Game.ReadNotice("Evolution above 3 tier will be updated");
    }

    [Theory]
    [InlineData(Enhance, "EquipItemEnhanceButton_Click")]
    [InlineData(Evolve, "EquipItemEvolutionButton_Click")]
    public void A_shortage_of_either_currency_moves_nothing(string open, string confirm)
    {
        Open([Item(Weapon, 20)]);
        TapBag(0);
        Tap(open);

        (Totals.totalCoin, Totals.totalEnhanceStone, Totals.totalSpiritStone) = (1e9, 5, 9);
        // Level 20 costs 6 enhance stones or 10 spirit stones, so 5 and 9 are each one short while
        // coins are plentiful.
        Tap(confirm);
        Game.ReadNotice("Not enough");
        Assert.Equal(1e9, Totals.totalCoin);

        (Totals.totalCoin, Totals.totalEnhanceStone, Totals.totalSpiritStone) = (1, 6, 10);
        // The popup survived the refusal, so the same button works again, now with just enough
        // stones but one coin.
        Tap(confirm);
        Assert.Equal((6, 10), (Totals.totalEnhanceStone, Totals.totalSpiritStone));
        Assert.Equal((20, 1), (Bag[0].curLevel, Bag[0].curRareLevel));
    }

    [Fact]
    public void Enhancing_stops_at_the_cap_and_for_a_worn_item_at_the_level_gap()
    {
        Open([Item(Weapon, 150), Item(Weapon, 149)], Item(Helmet, 59));

        TapWorn(EquipSlot.Helmet);
        // The confirm lifts the worn helmet from 59 to 60, and the next attempt to open the popup
        // is refused.
        Tap(Enhance, "EquipItemEnhanceButton_Click", Enhance);
        Game.ReadNotice("It is the maximum level gap!");
        Assert.Equal([60], WornLevels);

        TapBag(0);
        Tap(Enhance);
        Game.ReadNotice("Equipment items above 150 levels cannot be evolved.");
        TapBag(1);
        Tap(Enhance);
        // Level 149 is the last that still opens the popup, which previews 150.
        Assert.True(Game.Sees("Lv.150") && PopUp.enhanceEquipItemPopUp.ActiveSelf);
    }

    [Fact]
    public void An_item_that_has_left_the_table_is_shown_but_cannot_evolve()
    {
        var relic = Item(Weapon, 5);
        relic.uniqueIdCopy = "99999";
        Open([relic]);

        TapBag(0);
        Tap(Evolve);

        Game.ReadNotice("This item cannot evolve.");
    }
}
