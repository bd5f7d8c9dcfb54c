/*
 * Carries out the page's actions: putting on or taking off the selected item, filling all places
 * automatically and sorting the bag. The public click handlers are thin and pass a measure to
 * AutoEquipBy or a sort key to AlignBy. After a change they refresh what depends on it, such as
 * warning marks, the wearer's health bar, the scroll position and the info panel.
 */
namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    // Each is true when the next press of its toggle sorts downwards.
    public bool isAlignedByRareLevel;
    public bool isAlignedByPrice;
    public bool isAlignedByLevel;
    public bool isAlignedByKind;

    public void EquipOrUnequipButtonClick()
    {
        var item = curEquipItemData;
        // Remembered beforehand because equipping changes item.isEquipped. The comparison further
        // down then tells whether the action took effect.
        var wasWorn = item.isEquipped;
        if (wasWorn)
            Inventory.Unequip(item.equipSlotNumber);
        else
            Inventory.Equip(item);
        CheckIssueForChaInventory();

        // An item too high for the hero keeps its panel open, unless it has just been taken off.
        if (Inventory.CheckLevelGap(item) || item.isEquipped != wasWorn)
            BackToDefaultInfoPanel();
        RefreshWearerHpBar();
    }

    public void AutoEquipByHeroLevel_Click() => AutoEquipBy(item => item.curLevel);

    public void AutoEquipByRareLevel_Click() => AutoEquipBy(item => item.curRareLevel);

    public void AlignByLevel_Toggle() => AlignBy(item => item.curLevel, ref isAlignedByLevel);

    public void AlignByKind_Toggle() => AlignBy(item => item.equipSlotNumber, ref isAlignedByKind);

    public void AlignByRareLevel_Toggle() => AlignBy(item => item.curRareLevel, ref isAlignedByRareLevel);

    public void AlignByPrice_Toggle() => AlignBy(SalePriceOf, ref isAlignedByPrice);

    /// <summary>
    /// Hides the popup only once every worn cell is empty, so it can be called after each single
    /// removal.
    /// </summary>
    public void CheckUnequipAllDone()
    {
        if (curCharacterInventorySlotsArray.All(cell => cell.curEquipItemData is null))
            autoUnequipAllPopUp.SetActive(false);
    }

    public void RefreshWearerHpBar()
    {
        // Only a living object that stands in a dungeon has its bar refreshed; with no selection
        // nothing happens.
        if (lastSelectedCharacterParams is { IsDestroyed: false, myDungeon: not null } wearer)
            wearer.InitHpAndBarSize(resetMaxValue: false);
    }

    private void AutoEquipBy(Func<EquipItemData, int> merit)
    {
        // ToLookup takes a snapshot at once, so equipping inside the loop may change the bag
        // without disturbing it. A slot with no fitting item yields an empty group rather than an
        // error.
        var wearable = InventoryManager.Items.Where(Inventory.CheckLevelGap).ToLookup(item => item.equipSlotNumber);
        if (wearable.Count == 0)
        {
            InventoryManager.RefuseForLevelGap();
            return;
        }

        // Keeps the single equips quiet, so that the one sound after the loop stands for all of
        // them.
        Inventory.isMuteEquip = true;
        for (var place = 0; place < CharacterData.EquipSlotCount; place++)
        {
            var worn = currentCharacterEquipItemDataArray[place];
            // MaxBy gives null for an empty group, which skips the place. A worn item yields only
            // to a strictly better one: merit 10 against 10 changes nothing, 11 replaces it.
            if (wearable[place].MaxBy(merit) is { } best && (worn is null || worn.IsBlank || merit(best) > merit(worn)))
                Inventory.Equip(best);
        }
        CheckIssueForChaInventory();
        Inventory.isMuteEquip = false;

        RefreshWearerHpBar();
        Sound.PlayEquipBySelf();
        InvokeResetInventoryScrollBar();
        BackToDefaultInfoPanel();
    }

    private void AlignBy(Func<EquipItemData, double> key, ref bool descending)
    {
        var items = InventoryManager.Items;
        // The spread runs the query into an array before the list is cleared; a lazy query would
        // find the list empty. Both sorts are stable, so sorting by level and then by kind leaves
        // each kind in level order.
        EquipItemData[] sorted = [.. descending ? items.OrderByDescending(key) : items.OrderBy(key)];
        items.Clear();
        items.AddRange(sorted);
        // Flips the caller's own flag through the ref parameter, so each key remembers its
        // direction separately.
        descending = !descending;

        Sound.PlayUIClickToggle();
        // The list was refilled in place, so the listeners have to be told to redraw it.
        Inventory.onUserInventoryChangedCallBack?.Invoke();
        InvokeResetInventoryScrollBar();
        BackToDefaultInfoPanel();
    }
}
