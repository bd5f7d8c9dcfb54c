/*
 * Exercises the item shop: buying one item or all in view, renewing the stock for scrolls, getting
 * scrolls, and raising the seller's level. Tests start from a quiet tower, so that coins and
 * rubies change only through the shop, and act through taps on the real popups. Stock is the
 * shared shelf of fifteen places, where a bought item leaves null behind and a renewal fills the
 * gaps. Ui.ClearScreen is called between steps where an open popup would be in the way.
 */
namespace Corvenhold.Tests;

public sealed class EquipShopTests
{
    private static EquipItemData?[] Stock => Player.curEquipShopItemDataArray;

    [Fact]
    public void A_bought_item_is_paid_once_and_its_place_stays_empty_after_a_restart()
    {
        using var game = QuietTower.Start(change: save => save.isFirtItemPurchaseChecked = false);
        Assert.All(Stock, item => Assert.InRange(item!.curLevel, 1, 6));
        Assert.Equal(0, Player.totalEquipShopRenewalCount);
        var (item, coins) = (Stock[1]!, Totals.totalCoin);

        Buy(game, 1);
        Assert.True(game.Sees($"You got a Lv.{item.curLevel} {item.curItemNameEn} !\n\nYou can equip to hero!"));
        // Calls the handler directly a second time, on a card whose item is already sold. The coin
        // total and the single owned item below show that it neither pays nor delivers again.
        Ui.curEquipItemShopInfoPopUp.PurchaseButtonClick();

        Assert.Equal(coins - Shop.GetEquipItemPurchaseCoinValue(item), Totals.totalCoin);
        Assert.Equal(item.uniqueIdCopy, Assert.Single(Player.myEquipItemsDataList).uniqueIdCopy);
        // Ids and levels are copied to a list before the restart, because Stock reads the current
        // player's data and would otherwise be compared with itself.
        var left = Stock.Select(entry => (entry?.uniqueIdCopy, entry?.curLevel)).ToList();
        game.Restart();
        Assert.Null(Stock[1]);
        Assert.Equal(left, Stock.Select(entry => (entry?.uniqueIdCopy, entry?.curLevel)));
    }

    /// <summary>
    /// The inventory holds 60 items. Buying all means nine at once, so 52 owned items are the
    /// smallest number that must be refused: 52 + 9 = 61.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, "Not enough coins!")]
    [InlineData(1e9, 60, false, "No free space in inventory..")]
    [InlineData(0, 0, true, "Not enough coins!")]
    [InlineData(1e9, 52, true, "Not enough space in the inventory.")]
    public void A_refused_purchase_changes_nothing(double coins, int owned, bool all, string refusal)
    {
        using var game = QuietTower.Start();
        Totals.totalCoin = coins;
        if (all)
        {
            game.Tap("SlotExtend");
            game.Tap("OpenPurchaseAllEquipItemsPopUp");
        }
        // Fills the inventory when the popup for buying all is already open, so the refusal has to
        // come from the purchase click. Only the number of items matters here, so one item is
        // repeated.
        Player.myEquipItemsDataList.AddRange(Enumerable.Repeat(Stock[14]!, owned));

        if (all)
            game.Tap("PurchaseAllEquipItemsClick");
        else
            Buy(game, 0);

        Assert.True(game.Sees(refusal));
        Assert.Equal((coins, owned), (Totals.totalCoin, Player.myEquipItemsDataList.Count));
        Assert.DoesNotContain(null, Stock);
    }

    /// <summary>
    /// The ninth slot can be tapped only after the shelf has been extended. Buying all then takes
    /// places 0 to 8 and leaves the other six alone.
    /// </summary>
    [Fact]
    public void Buying_all_takes_the_nine_in_view_with_one_sound()
    {
        using var game = QuietTower.Start();
        var expected = Totals.totalCoin - Stock.Take(9).Sum(item => Shop.GetEquipItemPurchaseCoinValue(item!));
        Assert.False(game.CanTap(Shop.equipShopSlotsArray[8].itemButton));
        game.Tap("SlotExtend");
        game.Tap(Shop.equipShopSlotsArray[8].itemButton);
        game.Tap("OpenPurchaseAllEquipItemsPopUp");
        var sounds = 0;
        // Counts every sound from here on, so nine items bought together must not play nine
        // sounds.
        Runtime.Current.Mixer.Played += (_, _) => sounds++;

        game.Tap("PurchaseAllEquipItemsClick");

        Assert.Equal((expected, 9, 1), (Totals.totalCoin, Player.myEquipItemsDataList.Count, sounds));
        Assert.Equal(Enumerable.Range(0, 15).Select(i => i < 9), Stock.Select(item => item is null));
        Assert.False(Ui.equipItemShopInfoPopUp.ActiveSelf);

        // Six items are still in stock but outside the view, so there is nothing to buy.
        Ui.ClearScreen();
        game.Tap("OpenPurchaseAllEquipItemsPopUp");
        Assert.True(game.Sees("No items available for purchase."));
    }

    /// <summary>
    /// The level is minLevel + 10 - tenth, but at least 1. With minLevel 1 the first tenth gives 1
    /// + 9 = 10 and the last gives 1; with -3 the first gives 6, and from the sixth on the result
    /// stays at 1. The best grade goes with the first tenth, and an item of level 1 is a C in both
    /// rows.
    /// </summary>
    [Theory]
    [InlineData(-3, "6S 5A 4A 3A 2B 1C 1C 1C 1C 1C")]
    [InlineData(1, "10S 9A 8A 7A 6B 5B 4B 3C 2C 1C")]
    public void Each_tenth_of_the_draw_gives_a_level_and_its_grade(int minLevel, string expected)
    {
        using var game = QuietTower.Start();
        // Three draws are scripted for each item, and only the third changes, from 10 to 100. Ten
        // items use up the script, which is why only the first ten places are compared.
        Runtime.Current.Random = new ScriptedRandom([
            .. Enumerable.Range(1, 10).SelectMany(tenth => new[] { 100, 0, 10 * tenth }),
        ]);

        Shop.ResetSlots(minLevel, renewalRecord: false);

        Assert.Equal(
            expected,
            string.Join(' ', Stock.Take(10).Select(item => $"{item!.curLevel}{item.curItemRareGrade}"))
        );
    }

    [Fact]
    public void A_renewal_refills_the_shelves_and_drops_the_selection_and_the_hint()
    {
        // Starts with two purchases on record, so the one below is the third, after which the hint
        // effect on the renewal button is showing.
        using var game = QuietTower.Start(change: save =>
            (save.totalPurchasedEquipItemsCount, save.equipShopRenewalButtonLevel) = (2, 4)
        );
        Buy(game, 0);
        Assert.True(Shop.equipShopRenewalButtonFx.ActiveSelf);
        Ui.ClearScreen();
        game.Tap(Shop.equipShopSlotsArray[1].itemButton);
        game.Tap("OpenEquipShopRenewalPopUp_Click");
        Assert.Equal([4, 4, 4, 5, 5, 6, 6, 6, 7, 7, 8, 8, 8, 9], Shop.curEquipShopRenewalCost);
        // The saved button level of 4 opens four bands, starting at levels 1, 11, 21 and 31.
        Assert.Equal(4, Ui.curEquipShopRenewalPopUp.renewalButton.Count(button => button.Interactable));

        // Four scrolls pay for the third band, which costs 4, but not for the fourth, which costs
        // 5. The refused try must take nothing, or the second one could not be paid.
        Totals.totalEquipShopScroll = 4;
        game.Tap("RenewFromLv31");
        Assert.True(game.Sees("Not enough Scrolls!") && Ui.equipShopScrollPurchaseFxObj.ActiveSelf);
        game.DismissNotice();
        game.Tap("RenewFromLv21");

        Assert.All(Stock, item => Assert.InRange(item!.curLevel, 21, 30));
        Assert.Equal((0, 1), (Totals.totalEquipShopScroll, Player.totalEquipShopRenewalCount));
        Assert.Null(Ui.activePopUp);
        Assert.False(Ui.equipItemShopInfoPopUp.ActiveSelf || Shop.equipShopRenewalButtonFx.ActiveSelf);

        // The card still points at the item that stood there before.
        Ui.curEquipItemShopInfoPopUp.PurchaseButtonClick();
        Assert.DoesNotContain(null, Stock);
    }

    /// <summary>
    /// The number of open bands is (level - 1) / 10 in whole numbers, plus 2, and stops at 12:
    /// level 10 gives 2, level 11 gives 3 and level 150 still gives 12. The order of the cases
    /// matters, since level 5 after level 100 shows that bands do not close again.
    /// </summary>
    [Fact]
    public void Bands_open_with_the_highest_level_reached()
    {
        using var game = QuietTower.Start();
        Totals.equipShopRenewalButtonLevel = 0;

        foreach (var (level, bands) in new[] { (10, 2), (11, 3), (100, 11), (5, 11), (101, 12), (150, 12) })
        {
            Ui.CheckEquipShopLevel(new CharacterData { curLevel = level });
            Assert.Equal(bands, Totals.equipShopRenewalButtonLevel);
        }
    }

    [Fact]
    public void Scrolls_come_as_a_gift_once_and_then_for_rubies_or_an_ad()
    {
        using var game = QuietTower.Start(change: save =>
            (save.isDepositInitEquipShopScroll, save.totalEquipShopScroll, save.totalCash) = (false, 0, 150)
        );
        game.Tap("OpenEquipShopRenewalPopUp_Click");
        // The gift is marked as given in the save as soon as the popup opens, before the scrolls
        // have been counted up, so a restart in between cannot give it twice.
        Assert.True(game.Saved!.isDepositInitEquipShopScroll);
        game.Advance(1.3);
        Assert.Equal(200, Totals.totalEquipShopScroll);

        // The running total goes from the gift of 200 to 780 with the 580 of this pack, which uses
        // up all 150 rubies. The ad adds 100 more, and the last pack is refused.
        Order("PurchaseEquipShopScroll_150Cash_Click");
        Assert.Equal((780, 0), (Totals.totalEquipShopScroll, Totals.totalCash));
        Order("PurchaseEquipShopScroll_Ad_Click");
        game.WatchAd();
        Order("PurchaseEquipShopScroll_80Cash_Click");
        Assert.True(game.Sees("Not enough Ruby!"));
        game.Advance(2);
        Assert.Equal(880, Totals.totalEquipShopScroll);

        void Order(string pack)
        {
            Ui.ClearScreen();
            game.Tap("OpenEquipShopRenewalPopUp_Click");
            game.Tap("OpenPurchasePanelForEquipShop_Click");
            game.Tap(pack);
        }
    }

    [Fact]
    public void The_fiftieth_renewal_offers_the_seller_levels_until_the_top_one_is_bought()
    {
        // One renewal short of the fiftieth, so the upgrade popup is closed at first and opens
        // after a single renewal.
        using var game = QuietTower.Start(change: save => save.totalEquipShopRenewalCount = 49);
        Assert.False(game.CanTap("OpenEquipShopUpgradePopUp"));
        game.Tap("OpenEquipShopRenewalPopUp_Click");
        game.Tap("RenewFromLv1");
        game.Tap("OpenEquipShopUpgradePopUp");
        // The chances come in one group for each upgrade, and each group adds up to 100: 88 + 12,
        // 82 + 18, 76 + 22 + 2 and 70 + 26 + 4.
        Assert.Equal(
            ["88", "12", "82", "18", "76", "22", "2", "70", "26", "4"],
            game.Texts.Where(text => text.EndsWith("% Probability")).Select(text => text.Split('%')[0])
        );

        // Levels count from 0 in the code and from 1 on screen, so button 3 leads to Lv.4. Levels
        // may be skipped, but going back to a lower one is refused.
        Upgrade(3, "Item Store Lv.4 upgraded!");
        Upgrade(2, "Select higher level!\nCurrent level is Lv.4");
        Upgrade(4, "Item store Lv.5 upgraded!");
        Assert.Equal((4, 3000), (Totals.equipShopSellerLevel, Totals.totalCash));

        Ui.ClearScreen();
        game.Tap("OpenEquipShopUpgradePopUp");
        Assert.True(game.Sees("It's top level of the item store.\n\nCurrent level - Lv.5"));
        Assert.Null(Ui.activePopUp);
        Assert.False(Ui.equipShopUpgradePopUp.ActiveSelf || Ui.equipShopLevelUpButton.ActiveSelf);

        void Upgrade(int level, string answer)
        {
            // The answer to the step before is still on screen and has to go before the next
            // button can be tapped.
            game.DismissNotice();
            game.Tap($"UpgradeEquipShop_{level}_Click");
            Assert.True(game.Sees(answer));
        }
    }

    /// <summary>
    /// Only makes the taps and checks nothing, so it serves refused purchases as well.
    /// </summary>
    private static void Buy(GameDriver game, int slot)
    {
        game.Tap(Shop.equipShopSlotsArray[slot].itemButton);
        game.Tap("PurchaseButtonClick");
    }
}
