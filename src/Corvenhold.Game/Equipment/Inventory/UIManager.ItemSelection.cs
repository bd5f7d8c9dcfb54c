/*
 * Opens the hero popup's item panel for a tapped cell. The two Select methods differ in the
 * button's caption and in the upgrade marks, and share OpenItemPanel. UnselectEquipItem has to run
 * before them, because OpenItemPanel overwrites the popup's pointer to the previous cell, whose
 * frame would then stay lit.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public Widget equipItemEnhanceButtonFx = null!;
    public Widget equipItemEvolutionButtonFx = null!;

    public void SelectItemSlotFromCharacterInventory(InventorySlot tempInventorySlot, EquipItemData tempEquipItemData)
    {
        ShowItemUpgradeMarks(false);
        OpenItemPanel(tempInventorySlot, tempEquipItemData, Localized("장비\n해제", "Unequip\nItem"));
    }

    public void SelectItemSlotFromUserInventory(InventorySlot tempInventorySlot, EquipItemData tempEquipItemData)
    {
        ShowItemUpgradeMarks(Player.isParamsGroupExtended);
        OpenItemPanel(tempInventorySlot, tempEquipItemData, Localized("장비\n장착", "Equip\nItem"));
    }

    /// <summary>Both item panels go on pointing at their last cell and item; the next selection overwrites them.</summary>
    public void UnselectEquipItem()
    {
        // Either popup may hold the last selection, so both are released; the pointer is null
        // before the first one.
        curSelectedCharacterInfoPopUp.curInventorySlot?.Unselect();
        curEquipItemShopInfoPopUp.curInventorySlot?.Unselect();
        equipItemShopInfoPopUp.SetActive(false);
    }

    private void ShowItemUpgradeMarks(bool shown)
    {
        equipItemEnhanceButtonFx.SetActive(shown);
        equipItemEvolutionButtonFx.SetActive(shown);
    }

    private void OpenItemPanel(InventorySlot slot, EquipItemData item, string equipCaption)
    {
        var popUp = curSelectedCharacterInfoPopUp;
        (popUp.curInventorySlot, popUp.curEquipItemData) = (slot, item);
        popUp.equipButtonText.Text = equipCaption;
        DisplayItemAbility(item);
        slot.selectFrame.SetActive(true);
        popUp.equipInfoPanel.SetActive(true);
        popUp.defaultInfoPanel.SetActive(false);
        // With no character chosen the item can still be viewed, but there is nobody to put it on.
        popUp.equipOrUnequipButton.Interactable = Characters.lastSelectedCharacter != null;
    }
}
