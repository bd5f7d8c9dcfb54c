/*
 * Shows the selected shop item and buys it. DisplayItem fills the card, while PurchaseButtonClick
 * works from curInventorySlot and curEquipItemData, which have to be set for the same selection. A
 * purchase checks the selection, the coins and the free space before anything changes hands, and
 * then announces the item.
 */
namespace Corvenhold.Game;

/// <summary>The card over the shop that describes the selected item. The shop stays in reach beneath it.</summary>
public sealed partial class EquipItemShopInfoPopUp : View
{
    public InventorySlot? curInventorySlot;
    public EquipItemData? curEquipItemData;

    public void DisplayItem(EquipItemData item, IReadOnlyList<string> abilityLines)
    {
        ItemStat.Show(abilityLines, itemAbilityText1, itemAbilityText2, itemAbilityText3);
        itemNameText.Text = item.Title;
        itemCell.Display(item);
        equipShopRegionCoinImage.Sprite = Ui.coinSprite;
        itemPriceText.Text = UIManager.GetNumString(Shop.GetEquipItemPurchaseCoinValue(item));
    }

    public void PurchaseButtonClick()
    {
        // The slot must still hold the very item on the card. If the stock has changed or nothing
        // is selected, the card closes without a sale.
        if (curEquipItemData is not { } item || curInventorySlot is not { } slot || slot.curEquipItemData != item)
        {
            CancelButtonClick();
            return;
        }

        var price = Shop.GetEquipItemPurchaseCoinValue(item);
        if (!Wallet.CheckBalanceCoin(price))
        {
            Ui.ShowNoticeNotEnoughCoin();
            return;
        }
        if (InventoryManager.IsFull)
        {
            Ui.ShowNotice(Localized("인벤토리가 꽉찬 것 같다..", "No free space in inventory.."), 1);
            return;
        }

        // HandOver empties the slot, so from here on the code relies on the item and price taken
        // into locals above.
        Shop.HandOver(slot);
        Wallet.DeductCoin(price);
        Ui.UnselectEquipItem();
        Announce(item);
        Shop.CheckRenewalButtonFx();
    }

    public void CancelButtonClick() => Ui.UnselectEquipItem();

    private static void Announce(EquipItemData item)
    {
        var bought = Localized($"{item.Title} 획득!", $"You got a {item.Title} !");
        if (Player.isFirtItemPurchaseChecked)
        {
            Ui.ShowNoticeWithItem(bought, 1.5f, item);
            return;
        }
        // Set on the first purchase, so the longer notice with the hint about equipping appears
        // once and later purchases get the short one.
        Player.isFirtItemPurchaseChecked = true;
        Ui.ShowNoticeWithItem(
            bought + Localized("\n\n영웅 캐릭터를 눌러 장착 가능!", "\n\nYou can equip to hero!"),
            2.25f,
            item
        );
        Dungeons.AllHeroIssueButtonActiveTrue();
    }
}
