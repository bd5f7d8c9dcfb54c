/*
 * Sells many items at once. A chosen filter leads to CalcSellAllEquipItem, which lists and totals
 * the matching items and opens the confirmation. From there the plain button sells directly and
 * the ad button sells once the reward comes; both go through SellCountedItems. The list
 * countedItems and the two totals are the state carried from the count to the payment, and they
 * are worked out again once the items have left the inventory.
 */
namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    public double curSellAllEquipItemCost;
    public double curSellAllEquipItemCostAd;

    /// <summary>What the confirmation counted. An item that arrives later is not sold.</summary>
    private List<EquipItemData> countedItems = [];
    private Routine? sellAllEquipItemSelectedAdCoroutine;

    public void ShowSellEquipItemSelectPopUp() => OpenSaleMenu(sellEquipItemSelectPopUp);

    public void CalcSellAllEquipItem()
    {
        // FindAll makes a new list, so removing items from the inventory during the sale does not
        // disturb the list being walked.
        countedItems = InventoryManager.Items.FindAll(MatchesSellType);
        TotalCountedItems();
        var count = countedItems.Count;
        // With no match the menu that was used stays open, and both totals are already 0.
        if (count == 0)
        {
            Ui.Refuse(Localized("해당하는 아이템이 없습니다", "No such item exists"), 1.5f);
            return;
        }

        OpenSaleMenu(sellEquipItemBySelectedPopUp);
        DisplayCountedItems();
        sellAllEquipItemCost.Text = UIManager.GetNumString(curSellAllEquipItemCost);
        sellAllEquipItemCostAd.Text = UIManager.GetNumString(curSellAllEquipItemCostAd);
        sellCountText.Text = Localized(
            $"총 {count} 개의 아이템을\n일괄 되팔기 합니다",
            $"Sell a total of {count} items."
        );
    }

    /// <summary>Takes the counted items out of the inventory, and leaves the totals at what it really took.</summary>
    public void InvokeSellAllEquipItemSelected()
    {
        // Remove serves as the filter: it returns true when the item was still there, so the list
        // shrinks to what was really taken. If 5 were counted and 1 has gone since, 4 remain and 4
        // are paid for.
        countedItems = countedItems.FindAll(InventoryManager.Items.Remove);
        TotalCountedItems();
        Inventory.onUserInventoryChangedCallBack?.Invoke();
    }

    public void SellAllEquipItemSelected_Click() => SellCountedItems(forAd: false);

    public void SellAllEquipItemSelectedAd_Click()
    {
        CoverInventory(false);
        Ads.ShowRewardAd(
            InventoryDialog.Of(sellEquipItemBySelectedPopUp),
            ref sellAllEquipItemSelectedAdCoroutine,
            SellAllEquipItemSelectedAd()
        );
    }

    /// <summary>From the confirmation back to the menu that led to it.</summary>
    public void OpenLastPopUp() =>
        OpenSaleMenu(
            sellType switch
            {
                SellType.all => sellEquipItemSelectPopUp,
                <= SellType.shield => sellEquipItemByKindPopUp,
                <= SellType.inputedCustomLevel => sellEquipItemByLevelPopUp,
                _ => sellEquipItemByRareLevelPopUp,
            }
        );

    private IEnumerator<Wait> SellAllEquipItemSelectedAd() => Ads.WaitForReward(() => SellCountedItems(forAd: true));

    private void OpenSaleMenu(Widget menu)
    {
        // Hide first, then show; the other way round, the menu just opened could be closed again.
        HideEquipmentDialogs();
        menu.SetActive(true);
        Sound.PlayUIClickTrue();
    }

    private void TotalCountedItems()
    {
        curSellAllEquipItemCost = countedItems.Sum(SalePriceOf);
        curSellAllEquipItemCostAd = countedItems.Sum(item => SalePriceOf(item) * AdSaleFactor);
    }

    private void SellCountedItems(bool forAd)
    {
        // The removal must come before the payment, as it rewrites the totals that are paid. A
        // second call for the same items removes nothing, leaves the list empty and pays nothing.
        InvokeSellAllEquipItemSelected();
        if (countedItems.Count > 0)
            PayForSale(forAd ? curSellAllEquipItemCostAd : curSellAllEquipItemCost);
        EndSale();
    }
}
