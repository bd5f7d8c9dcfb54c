namespace Corvenhold.Game;

public sealed partial class EquipShopManager
{
    public double purchaseAllCost;
    public int purchaseAllItemCount;
    public int curMaxSlot;

    /// <summary>Set while everything is bought at once, so that the items do not each make a sound.</summary>
    public bool isPurchaseSoundMute;

    private IEnumerable<InventorySlot> StockInView =>
        equipShopSlotsArray.Take(curMaxSlot).Where(slot => slot.curEquipItemData is { IsBlank: false });

    public void OpenPurchaseAllEquipItemsPopUp()
    {
        if (!CountStockInView())
            return;
        Ui.purchaseAllEquipItemsCoinImage.Sprite = Ui.coinSprite;
        Ui.purchaseAllEquipItemsCountText.Text = Localized(
            $"장비 아이템 {purchaseAllItemCount} 개",
            $"{purchaseAllItemCount}Equipment Item(s)"
        );
        Ui.purchaseAllEquipItemsCostText.Text = UIManager.GetNumString(purchaseAllCost);
        Ui.DisplayPurchaseAllItems([.. StockInView.Select(slot => slot.curEquipItemData!)]);
        Ui.purchaseAllEquipItemsPopUp.SetActive(true);
        Sound.PlayUIClickTrue();
    }

    public void PurchaseAllEquipItemsClick()
    {
        // Counted again, so that nothing is paid for that has gone, or has no room, since the popup opened.
        if (!CountStockInView())
            return;
        if (!Wallet.CanPayCoin(purchaseAllCost))
            return;

        Wallet.DeductCoin(purchaseAllCost);
        isPurchaseSoundMute = true;
        foreach (var slot in StockInView)
            HandOver(slot);
        isPurchaseSoundMute = false;

        Ui.UnselectEquipItem();
        Sound.PlayOpenTreasureBox(Sound.myAudioSourceGeneral);
        Ui.ShowNotice(
            Localized($"장비 아이템 {purchaseAllItemCount} 개 획득!", $"You got {purchaseAllItemCount} Equip Item(s)!"),
            1.5f
        );
        Ui.HideActivePopUp();
    }

    /// <summary>Moves a cell's item from the stock to the inventory. The caller takes the payment.</summary>
    public void HandOver(InventorySlot slot)
    {
        slot.GetComponent<EquipItem>()!.PickFromEquipShop();
        slot.ClearItem();
        Player.totalPurchasedEquipItemsCount++;
    }

    /// <summary>Totals what is in view, or tells the player why it cannot all be bought.</summary>
    private bool CountStockInView()
    {
        (purchaseAllCost, purchaseAllItemCount, curMaxSlot) = (0, 0, ExtendedSlots);
        if (InventoryManager.FreePlaces < curMaxSlot)
        {
            Ui.Refuse(Localized("인벤토리의 빈공간이 충분하지 않다..", "Not enough space in the inventory."), 1.5f);
            return false;
        }

        foreach (var slot in StockInView)
        {
            purchaseAllItemCount++;
            purchaseAllCost += GetEquipItemPurchaseCoinValue(slot.curEquipItemData!);
        }
        if (purchaseAllItemCount == 0)
            Ui.Refuse(Localized("구매할 수 있는 아이템이 없다..", "No items available for purchase."), 1.25f);
        return purchaseAllItemCount > 0;
    }
}
