namespace Corvenhold.Playtest;

// Restocks the shop for one hero at a time, buys the lot, and sells what nobody wears.
internal sealed partial class Bot
{
    private const int ItemsInView = 9;
    private const int DearestRenewal = 9;

    private bool IsBagFilling => Player.myEquipItemsDataList.Count > Totals.inventorySpace - 2 * ItemsInView;

    private void BuyEquipment()
    {
        if (!Player.isEquipShopOpenChecked || IsBagFilling)
            return;
        if (Manned.FirstOrDefault(dungeon => BandFor(HeroOf(dungeon)) is not null) is not { } needy)
            return;

        var renewal = $"RenewFromLv{EquipShopManager.MinLevelOf(BandFor(HeroOf(needy))!.Value)}";
        if (!hands.Tap("OpenEquipShopRenewalPopUp_Click"))
            return;
        game.Advance(2); // the first visit's gift of scrolls takes a moment
        if (Totals.totalEquipShopScroll < DearestRenewal)
        {
            hands.Tap("OpenPurchasePanelForEquipShop_Click", "PurchaseEquipShopScroll_Ad_Click");
            hands.SitThroughAd();
        }
        hands.Tap(renewal, "SlotExtend", "OpenPurchaseAllEquipItemsPopUp", "PurchaseAllEquipItemsClick");
        hands.ReturnToTower();
        if (Shop.compactButton.ActiveSelf)
            hands.Tap(Shop.compactButton);
        if (Player.myEquipItemsDataList.Count > 0 && hands.TapInTower(needy.heroInfoButton, needy.Object))
            hands.Tap("AutoEquipByHeroLevel_Click");
    }

    /// <summary>The best band that the hero can wear and half the purse pays for, if it is a clear step up.</summary>
    private int? BandFor(CharacterData hero)
    {
        var wornLevel = hero.myEquipItemsDataArray.Average(item => item?.curLevel ?? -EquipShopManager.LevelsPerBand);
        for (var band = Math.Max(Totals.equipShopRenewalButtonLevel, 1) - 1; band >= 0; band--)
        {
            var lowest = EquipShopManager.MinLevelOf(band);
            var typical = Shop.GetEquipItemPurchaseCoinValue(SampleSaves.Item("11101", lowest + 5));
            var fits = lowest + EquipShopManager.LevelsPerBand <= hero.curLevel + Shop.GetCurrentItemLevelGap();
            if (fits && ItemsInView * typical < Totals.totalCoin / 2)
                return wornLevel < lowest - 3 ? band : null;
        }
        return null;
    }

    /// <summary>Everyone picks from the bag first.</summary>
    private void SellSpares()
    {
        if (!IsBagFilling)
            return;
        foreach (var dungeon in Manned.ToList())
            if (hands.TapInTower(dungeon.heroInfoButton, dungeon.Object))
                hands.Tap("AutoEquipByHeroLevel_Click");
        if (Ui.selectedCharacterInfoPopUp.ActiveSelf)
            hands.Tap("ShowSellEquipItemSelectPopUp", "SelectSellEquipItemByAll", "SellAllEquipItemSelected_Click");
    }
}
