/*
 * Connects the equipment shop to the rest of the interface: it mounts the shop's popups, keeps
 * references to them, opens them and passes on the selected item. It also works out how many
 * renewal bands a character's level has earned, which the renewal popup later reads from Totals.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    // The last two bands are listed, but never open.
    private const int HighestEarnedBand = 12;

    public ShopPopUp curShopPopUp = null!;
    public SceneObject shopPopUp = null!;
    public EquipItemShopInfoPopUp curEquipItemShopInfoPopUp = null!;
    public SceneObject equipItemShopInfoPopUp = null!;
    public EquipShopRenewalPopUp curEquipShopRenewalPopUp = null!;
    public SceneObject equipShopRenewalPopUp = null!;
    public SceneObject equipShopUpgradePopUp = null!;
    public Widget purchasePanelForEquipShop = null!;
    public Label totalEquipShopScrollText = null!;
    public Widget equipShopScrollPurchaseFxObj = null!;
    public Button equipShopLevelUpButton = null!;

    /// <summary>Opens the shop's level bands up to the one above the character's own. None ever closes again.</summary>
    public void CheckEquipShopLevel(CharacterData character)
    {
        // Levels 1 to 10 give 1 and level 11 gives 2; a level below 1 counts as 1. One more band
        // is then added, so a level 1 character has two bands open, while level 111 gives 12 + 1,
        // cut to 12.
        var ownBand = (Math.Max(character.curLevel, 1) - 1) / EquipShopManager.LevelsPerBand + 1;
        var earned = Math.Min(ownBand + 1, HighestEarnedBand);
        Totals.equipShopRenewalButtonLevel = Math.Max(Totals.equipShopRenewalButtonLevel, earned);
    }

    /// <summary>
    /// The item, its slot and the ability text are set before the popup is switched on, so it does
    /// not appear with the previous item's details.
    /// </summary>
    public void SelectItemSlotFromEquipShop(InventorySlot tempInventorySlot, EquipItemData tempEquipItemData)
    {
        curEquipItemShopInfoPopUp.curEquipItemData = tempEquipItemData;
        curEquipItemShopInfoPopUp.curInventorySlot = tempInventorySlot;
        DisplayItemAbility(tempEquipItemData);
        tempInventorySlot.selectFrame.SetActive(true);
        equipItemShopInfoPopUp.SetActive(true);
    }

    /// <summary>
    /// SlotCompact folds the stall back to its first shelf and also turns off the glow on the
    /// extend button.
    /// </summary>
    public void ResetEquipShopSeletion()
    {
        UnselectEquipItem();
        Shop.SlotCompact();
    }

    public void OpenEquipShopRenewalPopUp_Click()
    {
        purchasePanelForEquipShop.SetActive(false);
        equipShopScrollPurchaseFxObj.SetActive(false);
        Open(equipShopRenewalPopUp);
    }

    /// <summary>
    /// The popup's own OnEnable hides it again if the seller is already at the highest level.
    /// </summary>
    public void OpenEquipShopUpgradePopUp() => equipShopUpgradePopUp.SetActive(true);

    /// <summary>
    /// One handler serves both ways: the scroll balance opens the panel with it, and the panel's
    /// own dialog closes with it.
    /// </summary>
    public void OpenPurchasePanelForEquipShop_Click() => ToggleScrollPanel(purchasePanelForEquipShop);

    /// <summary>
    /// Must run before the shop builds its strip, which takes the item info popup's widget from
    /// here.
    /// </summary>
    private void MountShopPopUps()
    {
        shopPopUp = (curShopPopUp = MountPopUp(new ShopPopUp())).Object;
        equipShopRenewalPopUp = (curEquipShopRenewalPopUp = MountPopUp(new EquipShopRenewalPopUp())).Object;
        equipShopUpgradePopUp = MountPopUp(new EquipShopUpgradePopUp()).Object;
        purchaseAllEquipItemsPopUp = MountPopUp("PurchaseAllEquipItemsPopUp", BuildPurchaseAllPopUp());
        purchasePanelForEquipShop = MountDialog(
            "PurchasePanelForEquipShop",
            Dialog(
                    "스크롤 구매",
                    OpenPurchasePanelForEquipShop_Click,
                    Row(BalanceChip.Of(Icons.Ruby, totals => totals.totalCash)),
                    ScrollPackCards.ForEquipShop()
                )
                .Broad()
        );

        // The shop hangs this one over its own strip.
        curEquipItemShopInfoPopUp = View.Mount(new EquipItemShopInfoPopUp(), parent: null, shown: false);
        equipItemShopInfoPopUp = curEquipItemShopInfoPopUp.Object;
    }
}
