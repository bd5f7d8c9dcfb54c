/*
 * Sells a single item, for its plain price or for a higher one after an ad, and holds the payment
 * and clean-up that the bulk sale shares. ShowSellEquipItemPopUp must run first, since it fixes
 * the item and both prices that the buttons use. Both buttons end in SellItemFor.
 */
namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    public double curSellEquipItemCost;
    public double curSellEquipItemCostAd;

    /// <summary>
    /// Held apart from curEquipItemData, so that selecting another item while an ad plays does not
    /// change what is sold.
    /// </summary>
    private EquipItemData itemOnSale = new();
    private Routine? checkRewardAdForSellEquipItemCoroutine;

    private static double AdSaleFactor => Values.equipItemSellCoinConstForAd;

    public void ShowSellEquipItemPopUp()
    {
        itemOnSale = curEquipItemData;
        curSellEquipItemCost = SalePriceOf(itemOnSale);
        // The ad price is capped at what the shop asks for the item. With a sale price of 100, a
        // factor of 3 and a shop price of 250, it is 250 and not 300.
        curSellEquipItemCostAd = Math.Min(
            curSellEquipItemCost * AdSaleFactor,
            Shop.GetEquipItemPurchaseCoinValue(itemOnSale)
        );

        sellEquipItemCell.Display(itemOnSale);
        sellEquipItemName.Text = itemOnSale.Title;
        sellEquipItemCost.Text = UIManager.GetNumString(curSellEquipItemCost);
        sellEquipItemCostAd.Text = UIManager.GetNumString(curSellEquipItemCostAd);
        sellEquipItemPopUp.SetActive(true);
    }

    public void SellEquipItemButtonClick() => SellItemFor(curSellEquipItemCost);

    public void SellEquipItemAdButtonClick() =>
        Ads.ShowRewardAd(
            InventoryDialog.Of(sellEquipItemPopUp),
            ref checkRewardAdForSellEquipItemCoroutine,
            CheckRewardAdForSellEquipItem()
        );

    private IEnumerator<Wait> CheckRewardAdForSellEquipItem() =>
        Ads.WaitForReward(() => SellItemFor(curSellEquipItemCostAd));

    private static double SalePriceOf(EquipItemData item) => Shop.GetEquipItemSellCoinValue(item);

    private void SellItemFor(double coins)
    {
        // Coins are paid when the removal succeeds; the dialogs close and the panels refresh
        // either way.
        if (Inventory.RemoveFromRegionEquipItemsList(itemOnSale))
            PayForSale(coins);
        EndSale();
    }

    private static void PayForSale(double coins)
    {
        Wallet.DepositCoin(coins, imageAndNotice: true);
        Sound.PlayPickUp(Sound.myAudioSourceGeneral);
    }

    private void EndSale()
    {
        HideEquipmentDialogs();
        BackToDefaultInfoPanel();
        DisplayCharacterButtons();
    }
}
