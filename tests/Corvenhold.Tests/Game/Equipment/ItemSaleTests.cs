/*
 * Sells items one at a time and in bulk, for the plain price or for double after an ad. Each test
 * starts without coins, so the total at the end is exactly what the sales paid. The bag is checked
 * along with it, because an item must leave exactly when it is paid for.
 */
namespace Corvenhold.Tests;

public sealed class ItemSaleTests : EquipmentPageTest
{
    private const string BulkMenu = "ShowSellEquipItemSelectPopUp";

    [Fact]
    public void An_item_pays_once()
    {
        OpenPenniless(Item(Weapon, 7), Item(Armor, 9));
        var price = SalePrice(Bag[0]);

        TapBag(0);
        Tap("ShowSellEquipItemPopUp", "SellEquipItemButtonClick");
        Assert.False(PopUp.sellEquipItemPopUp.ActiveSelf);
        // The dialog is closed and the item gone, so this second call must find nothing to sell.
        PopUp.SellEquipItemButtonClick();

        Assert.Equal(price, Totals.totalCoin);
        Assert.Equal([9], BagLevels);
    }

    /// <summary>
    /// A sale pays 0.95^level of the purchase price. Doubled, that is about 1.03 times the price at
    /// level 13 and has to be capped, but only about 0.98 at level 14.
    /// </summary>
    [Theory]
    [InlineData(13, true)]
    [InlineData(14, false)]
    public void An_ad_doubles_the_price_of_one_item_up_to_what_it_costs(int level, bool capped)
    {
        OpenPenniless(Item(Weapon, level));
        var expected = capped ? Shop.GetEquipItemPurchaseCoinValue(Bag[0]) : 2 * SalePrice(Bag[0]);

        TapBag(0);
        Tap("ShowSellEquipItemPopUp", "SellEquipItemAdButtonClick");
        Game.WatchAd();

        Assert.Equal(expected, Totals.totalCoin);
        Assert.Empty(Bag);
    }

    /// <summary>
    /// The limits include their own number: "under 10" also sells the 10, and "under 70" the 70.
    /// The helmet filter takes helmets of any star count.
    /// </summary>
    [Theory]
    [InlineData("SelectSellEquipItemByAll", new int[0], "SellMenu")]
    [InlineData("ByKind SelectSellEquipItemByHelmet", new[] { 10, 70 }, "SellByKind")]
    [InlineData("ByLevel SelectSellEquipItemByUnder10", new[] { 11, 70, 71 }, "SellByLevel")]
    [InlineData("ByLevel SelectSellEquipItemByUnder70", new[] { 71 }, "SellByLevel")]
    [InlineData("ByStars SelectSellEquipItemByRare2", new[] { 10, 70, 9, 71 }, "SellByStars")]
    public void A_bulk_sale_takes_what_its_filter_matches(string taps, int[] left, string menuBehind)
    {
        OpenPenniless(
            Item(Armor, 10),
            Item(TwoStarHelmet, 11),
            Item(Weapon, 70),
            Item(Helmet, 9),
            Item(ThreeStarHelmet, 71)
        );
        var total = Bag.Where(item => !left.Contains(item.curLevel)).Sum(SalePrice);
        var path = taps.Split(' ');

        Tap([BulkMenu, .. path]);
        Assert.True(Game.Sees($"Sell a total of {5 - left.Length} items."));
        // Going back from the summary must lead to the menu it came from, where the same filter
        // can be chosen again.
        Tap("Back", $"{menuBehind}/{path[^1]}", "SellAllEquipItemSelected_Click");
        PopUp.SellAllEquipItemSelected_Click();

        Assert.Equal(left, BagLevels);
        Assert.Equal(total, Totals.totalCoin);
        // The worn helmet of level 1 would match several of these filters, yet only the bag is
        // sold.
        Assert.Equal([1], WornLevels);
        Assert.False(PopUp.sellEquipItemBySelectedPopUp.ActiveSelf || PopUp.inventoryBlackScreen.ActiveSelf);
    }

    /// <summary>
    /// Text that is no number is ignored without a notice, a number that matches nothing gets one,
    /// and spaces around a number do no harm.
    /// </summary>
    [Fact]
    public void A_typed_level_must_be_a_number_that_matches_something()
    {
        OpenPenniless(Item(Armor, 15), Item(Armor, 16));
        Tap(BulkMenu, "ByLevel", "TypeLevel");

        Submit("abc");
        Assert.False(Ui.noticePopUp.ActiveSelf);
        Submit("-5");
        Game.ReadNotice("No such item exists");
        Submit(" 15 ");
        Assert.True(Game.Sees("Sell a total of 1 items."));

        Game.Back();
        TapBag(0);
        Assert.True(PopUp.equipInfoPanel.ActiveSelf);

        void Submit(string text)
        {
            PopUp.inputedCustomLevelInputField.Text = text;
            Tap("SelectSellEquipItemByInputedCustomLevel");
        }
    }

    [Fact]
    public void A_bulk_sale_by_ad_pays_double_for_the_counted_items_that_are_still_there()
    {
        OpenPenniless(Item(Armor, 1), Item(Armor, 2));
        var price = SalePrice(Bag[1]);
        Tap(BulkMenu, "SelectSellEquipItemByAll", "SellAllEquipItemSelectedAd_Click");
        Game.SkipAd();
        Assert.Equal((2, 0), (Bag.Count, Totals.totalCoin));

        // Changes the bag after the sale was counted. The item removed must not be paid for, and
        // the new weapon must not be sold, which leaves the armor of level 2.
        Inventory.RemoveFromRegionEquipItemsList(Bag[0]);
        Inventory.AddToUserEquipItemDataList(Item(Weapon, 50));
        Game.Advance(6);
        Tap("SellAllEquipItemSelectedAd_Click");
        Game.WatchAd();

        Assert.Equal([50], BagLevels);
        // Double the sale price is here about 1.8 times the purchase price, so a bulk sale does
        // not have the cap of a single one.
        Assert.Equal(2 * price, Totals.totalCoin);
    }

    [Theory]
    [InlineData("ShowSellEquipItemPopUp", "SellEquipItemAdButtonClick")]
    [InlineData(BulkMenu, "SelectSellEquipItemByAll", "SellAllEquipItemSelectedAd_Click")]
    public void A_sale_closed_before_its_ad_pays_sells_nothing(params string[] taps)
    {
        OpenPenniless(Item(Weapon, 7));
        TapBag(0);
        Tap(taps);

        PopUp.HideEquipmentDialogs();
        // Lets the ad run to its end and then gives a late payment two seconds to show up.
        Game.AdvanceUntil(() => Ads.isRewardAdWatchComplete, withinSeconds: 60);
        Game.Advance(2);

        Assert.Equal((1, 0), (Bag.Count, Totals.totalCoin));
        Assert.True(Game.CanTap(BulkMenu));
    }

    private void OpenPenniless(params EquipItemData[] bag)
    {
        // The coins are cleared after opening, since the prepared save may bring some along.
        Open(bag, Item(Helmet, 1));
        Totals.totalCoin = 0;
    }
}
