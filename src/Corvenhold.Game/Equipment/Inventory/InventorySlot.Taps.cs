/*
 * A tap on a cell selects its item or, if it is already selected, returns the popup to its default
 * panel. Select picks the case from the kind of cell, the chosen character and whether the item is
 * worn, then has UIManager open the matching panel. The previous cell is released through
 * Unselect, which UIManager calls, so isSelected also changes from outside the tap.
 */
namespace Corvenhold.Game;

public sealed partial class InventorySlot
{
    private static SelectedCharacterInfoPopUp HeroPopUp => Ui.curSelectedCharacterInfoPopUp;

    public void ItemButtonClick()
    {
        if (curEquipItemData is not { } item)
            return;

        // The flag is set only after Select returns: Select unselects the popups' last cell, which
        // can be this one, and would wipe a flag set earlier.
        if (isSelected)
            HeroPopUp.BackToDefaultInfoPanel();
        else if (Select(item))
            isSelected = true;
        else
            return;
        Sound.PlayUIClickToggle();
    }

    public void SellButtonClick()
    {
        if (curEquipItemData is { isEquipped: false })
            Sound.PlayUIClickTrue();
    }

    public void Unselect()
    {
        isSelected = false;
        selectFrame.SetActive(false);
    }

    /// <returns>False when the tap is ignored.</returns>
    private bool Select(EquipItemData item)
    {
        var character = Characters.lastSelectedCharacter;
        // Shop cells are recognised before the character is looked at, so they can be selected
        // whoever is chosen.
        if (GetComponent<EquipItem>() is { } holder)
        {
            if (holder.isEquipShopItem)
            {
                Ui.UnselectEquipItem();
                Ui.SelectItemSlotFromEquipShop(this, item);
            }
        }
        else if (character == null)
            SelectUnworn(item);
        else if (!character.Params().isHeroOrPet)
        {
            Ui.ShowNotice(Localized("보유한 캐릭터가 아니구나..", "Not a character you have.."), 1.5f);
            return false;
        }
        else if (item.isEquipped)
            return SelectWorn(item);
        else
        {
            SelectUnworn(item);
            HintAtNextAction();
        }
        return true;
    }

    private bool SelectWorn(EquipItemData item)
    {
        // While either upgrade popup is open the tap is ignored, which keeps the selected item
        // from changing under it.
        if (HeroPopUp.enhanceEquipItemPopUp.ActiveSelf || HeroPopUp.evolutionEquipItemPopUp.ActiveSelf)
            return false;

        if (HeroPopUp.equipTabButton.Interactable)
            HeroPopUp.EquipTabClick();
        // Must precede the selection, which overwrites the pointer through which the old cell's
        // frame is hidden.
        Ui.UnselectEquipItem();
        Ui.SelectItemSlotFromCharacterInventory(this, item);
        // A worn item cannot go to the sale popup; SelectUnworn turns the button on again.
        HeroPopUp.sellEquipItemPopUpOpenButton.Interactable = false;
        HintAtUpgrades(true);
        if (issueMark.ActiveSelf)
            Ui.ShowNotice(
                Localized("영웅에 비해 아이템의 레벨이 너무 낮다..", "The level of items is too low for heroes..."),
                1.5f
            );
        return true;
    }

    private void SelectUnworn(EquipItemData item)
    {
        Ui.UnselectEquipItem();
        Ui.SelectItemSlotFromUserInventory(this, item);
        HeroPopUp.sellEquipItemPopUpOpenButton.Interactable = true;
    }

    private static void HintAtNextAction()
    {
        // The first time, the flag is false and the equip button glows; from then on the two
        // upgrade buttons glow instead. Both lines read the flag, so it is set last.
        HeroPopUp.itemEquipButtonFxObj.SetActive(!Player.isFirtItemEquipChecked);
        HintAtUpgrades(Player.isFirtItemEquipChecked);
        Player.isFirtItemEquipChecked = true;
    }

    private static void HintAtUpgrades(bool shown)
    {
        HeroPopUp.itemEnhanceButtonFxObj.SetActive(shown);
        HeroPopUp.itemEvolutionButtonFxObj.SetActive(shown);
    }
}
