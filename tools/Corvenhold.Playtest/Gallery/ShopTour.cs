/*
 * Visits the equipment shop and then the ruby shop in one game, whose save sets the coins, seller
 * level and purchase counts beforehand. Each popup is closed with Back or ClearScreen before the
 * next button, since later steps use the main screen again.
 */
namespace Corvenhold.Playtest;

/// <summary>The equipment shop with its popups, and the ruby shop.</summary>
internal sealed class ShopTour : Tour
{
    private GameDriver game = null!;

    protected override void Run()
    {
        var save = SampleSaves.Tower(dungeons: 4, stage: 12, pets: 2);
        (save.totalEquipShopRenewalCount, save.equipShopSellerLevel, save.totalCoin) = (60, 1, 4.8e12);
        (save.lastDailyShopPurchaseDate, save.dailyShopSpiritStonePurchaseCount) = ("2026-03-10", 5);
        game = StartGame(save);
        game.Advance(4);
        Ui.ClearScreen();

        Visit("OpenEquipShopRenewalPopUp_Click", "shop-renewal");
        Visit("OpenPurchasePanelForEquipShop_Click", "shop-scrolls");
        game.Back();
        Visit("RenewFromLv21", "shop-strip");

        // The strip is extended before its fifth slot is tapped, and made compact again once the
        // purchase pictures are done.
        game.Tap("SlotExtend");
        game.Tap(Shop.equipShopSlotsArray[4].itemButton);
        game.Advance(0.3);
        Shot("shop-item");
        Visit("PurchaseButtonClick", "shop-bought");
        Ui.ClearScreen();
        Visit("OpenPurchaseAllEquipItemsPopUp", "shop-buy-all");
        game.Back();
        game.Tap("SlotCompact");

        game.Tap("OpenEquipShopUpgradePopUp");
        game.Advance(4.2);
        Shot("shop-seller");
        game.Back();
        Visit("OpenShop", "shop-rubies");
    }
}
