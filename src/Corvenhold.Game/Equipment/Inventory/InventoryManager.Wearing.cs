/*
 * Equip and Unequip move one item between the inventory list and the array of worn items that the
 * hero popup holds. Both go through TakeOff, which stores a copy of the worn item and then empties
 * its place. UnequipAll runs Unequip over the places with the sound muted and plays one sound at
 * the end. The popup's hero and array must be set before a call, as nothing here chooses a hero.
 */
namespace Corvenhold.Game;

// Moves between the inventory and the eight places of the hero that the hero popup points at.
public sealed partial class InventoryManager
{
    public bool isMuteUnequip;
    public bool isMuteEquip;
    public bool isUnequipChecked;

    /// <summary>
    /// Looked up on each use, so it follows the popup when that points at another hero's array. The
    /// index is the item's equipSlotNumber.
    /// </summary>
    private EquipItemData?[] Worn => selectedCharacterInfoPopUp.currentCharacterEquipItemDataArray;
    private static int LevelGap => Shop.GetCurrentItemLevelGap();

    /// <summary>Whether the hero's level is high enough for the item.</summary>
    public bool CheckLevelGap(EquipItemData tempEquipItemData) =>
        selectedCharacterInfoPopUp.lastSelectedCharacterParams is { } hero
        && hero.myCharacterData.curLevel + LevelGap >= tempEquipItemData.curLevel;

    public static void RefuseForLevelGap() =>
        Ui.Refuse(
            Localized(
                $"{LevelGap} 레벨 이상 차이나는 장비는 장착할 수 없다..\n레벨갭을 강화해야 한다",
                $" Unable to fit equipment with a difference of more than {LevelGap} levels.\nYou must increase the Level-Gap"
            ),
            4.5f
        );

    /// <summary>Puts an item of the inventory on the hero; the one it replaces goes to the inventory's end.</summary>
    public void Equip(EquipItemData newEquipItemData)
    {
        // With a gap of 5, a hero of level 10 can wear an item of level 15 but not one of level
        // 16.
        if (!CheckLevelGap(newEquipItemData))
        {
            RefuseForLevelGap();
            return;
        }
        // Removal comes before TakeOff because it frees the place that the replaced item needs: a
        // full inventory of 30 drops to 29 and returns to 30. A record that is not in the list
        // ends the call with the hero unchanged.
        if (!RemoveFromRegionEquipItemsList(newEquipItemData))
            return;

        TakeOff(newEquipItemData.equipSlotNumber);
        newEquipItemData.isEquipped = true;
        Worn[newEquipItemData.equipSlotNumber] = newEquipItemData;

        var popUp = selectedCharacterInfoPopUp;
        popUp.onCharacterInventoryChangedCallBack?.Invoke();
        popUp.DisplayCharacterParams();
        if (!isMuteEquip)
            Sound.PlayEquipBySelf();
        popUp.DisplayCharacterButtons();
    }

    public void Unequip(int slotIndex)
    {
        // Tested before the place is looked at, so a full inventory gives the notice even when
        // nothing is worn there.
        if (IsFull)
        {
            Ui.ShowNotice(Localized("인벤토리에 빈 공간이 없는 것 같다..", "No empty space in the inventory..."), 1.5f);
            return;
        }

        var popUp = selectedCharacterInfoPopUp;
        if (TakeOff(slotIndex))
        {
            popUp.onCharacterInventoryChangedCallBack?.Invoke();
            if (Characters.lastSelectedCharacter is { IsDestroyed: false } selected)
            {
                popUp.lastSelectedCharacterParams = selected.Params();
                popUp.DisplayCharacterParams();
            }
            if (!isMuteUnequip)
                Sound.PlayUnequipBySelf();
            // Tells UnequipAll that at least one item came off; UnequipAll clears it before its
            // loop.
            isUnequipChecked = true;
        }
        popUp.DisplayCharacterButtons();
    }

    public void UnequipAll()
    {
        var popUp = selectedCharacterInfoPopUp;
        (isMuteUnequip, isUnequipChecked) = (true, false);
        // Room is tested again for each place, so with two free places and five worn items the
        // first two come off and three stay on.
        for (var place = 0; place < CharacterData.EquipSlotCount; place++)
            // A hero sale, made with the popup closed, must not complain of a full inventory over an empty place.
            if (popUp.IsShown || Worn[place] is { IsBlank: false })
                Unequip(place);
        popUp.CheckIssueForChaInventory();
        if (isUnequipChecked)
            Sound.PlayUnequipBySelf();
        // Left set, it would silence later single calls of Unequip.
        isMuteUnequip = false;

        popUp.DisplayCharacterButtons();
        popUp.RefreshWearerHpBar();
        if (popUp.IsShown)
            popUp.InvokeResetInventoryScrollBar();
        popUp.BackToDefaultInfoPanel();
    }

    private bool TakeOff(int place)
    {
        if (Worn[place] is not { IsBlank: false } item)
            return false;
        item.isEquipped = false;
        // Store does not test for room, so the caller must have made sure of it.
        Store(item);
        Worn[place] = null;
        return true;
    }
}
