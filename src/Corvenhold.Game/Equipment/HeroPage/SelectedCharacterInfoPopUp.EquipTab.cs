/*
 * Keeps the page in step with the selected character. InitCurrentEquipItemArray points the page at
 * that character's equipment, UpdateCharacterInventoryUI copies it into the cells, and
 * CheckIssueForChaInventory marks outdated items using the gap that
 * SetChaInventorySlotIssueMarkGap worked out before. DisplayCharacterButtons chooses between no
 * character, a hero and anyone else, and sets the buttons and the inventory cover to match.
 */
namespace Corvenhold.Game;

// What the equipment page shows: the worn items, their warning marks, and which of its buttons can be used.
public sealed partial class SelectedCharacterInfoPopUp
{
    public delegate void OnCharacterInventoryChanged();

    public OnCharacterInventoryChanged? onCharacterInventoryChangedCallBack;

    /// <summary>The hero's own array, so writing to it equips the hero.</summary>
    public EquipItemData?[] currentCharacterEquipItemDataArray = new EquipItemData?[CharacterData.EquipSlotCount];
    /// <summary>
    /// Runs parallel to currentCharacterEquipItemDataArray: the same index means the same equip
    /// slot.
    /// </summary>
    public InventorySlot[] curCharacterInventorySlotsArray = [];

    /// <summary>A worn item this many levels below its hero gets a warning mark.</summary>
    public int equipItemLevelGap;

    private Routine? resetInventoryScrollBarCoroutine;

    /// <summary>
    /// Removing the handler before adding it keeps it registered once, however often this is
    /// called. Removing one that is not there does nothing.
    /// </summary>
    public void SetCharacterInventoryDelegate()
    {
        onCharacterInventoryChangedCallBack -= UpdateCharacterInventoryUI;
        onCharacterInventoryChangedCallBack += UpdateCharacterInventoryUI;
    }

    /// <summary>
    /// Takes over the array by reference and does not copy it. Without a selected character the
    /// previous array stays in place and the cells are not redrawn.
    /// </summary>
    public void InitCurrentEquipItemArray()
    {
        if (lastSelectedCharacterParams is not { } wearer)
            return;
        currentCharacterEquipItemDataArray = wearer.myCharacterData.myEquipItemsDataArray;
        UpdateCharacterInventoryUI();
    }

    public void UpdateCharacterInventoryUI()
    {
        foreach (var (place, cell) in curCharacterInventorySlotsArray.Index())
            cell.AddItem(currentCharacterEquipItemDataArray[place]);
    }

    /// <summary>
    /// The switch binds tighter than the minus, so it picks only the amount to subtract. If the
    /// initial gap were 20, a level 60 character would get 20 - 4 = 16. The gap narrows as the
    /// level rises, so stronger characters are warned sooner.
    /// </summary>
    public void SetChaInventorySlotIssueMarkGap() =>
        equipItemLevelGap =
            Values.initEquipItemLevelGap
            - ShownRecord.curLevel switch
            {
                < 25 => 0,
                < 50 => 2,
                < 70 => 4,
                < 85 => 6,
                < 95 => 8,
                _ => 10,
            };

    public void CheckIssueForChaInventory()
    {
        // Without a hero or pet there is no level to compare with, so marks left by an earlier
        // selection are cleared.
        if (lastSelectedCharacterParams is not { isHeroOrPet: true, myCharacterData.curLevel: var level })
        {
            OffAllIssueMark();
            return;
        }
        // Empty places, blank items and items of level 0 get no mark. With a gap of 16, a level 60
        // hero gets a mark on an item of level 44 but not on one of level 45.
        foreach (var (place, cell) in curCharacterInventorySlotsArray.Index())
            cell.issueMark.SetActive(
                currentCharacterEquipItemDataArray[place] is { IsBlank: false, curLevel: not 0 } item
                    && level - item.curLevel >= equipItemLevelGap
            );
    }

    public void OffAllIssueMark()
    {
        foreach (var cell in curCharacterInventorySlotsArray)
            cell.issueMark.SetActive(false);
    }

    public void DisplayCharacterButtons()
    {
        // Three outcomes: with no character the bag can still be sorted and sold from, a hero can
        // also equip, and a pet or any other character gets the bag covered and its buttons
        // disabled.
        var hasCharacter = SelectedCharacter != null;
        wornItemsPanel.SetActive(hasCharacter);
        if (!hasCharacter)
            CheckAndDisplayChaButtonsForChaNotSelected();
        else if (lastSelectedCharacterParams is not { } shown)
            return;
        else if (shown is { isHeroOrPet: true, isPet: false })
            CheckAndDisplayChaButtonsForChaSelected();
        else
        {
            // Returns early so that the uncovering at the end of the method does not undo the
            // cover.
            OffInteractableAllButtons();
            CoverInventory(true);
            OffAllIssueMark();
            return;
        }
        CoverInventory(false);
    }

    public void CheckAndDisplayChaButtonsForChaSelected()
    {
        // The hero sale comes through here with this popup closed, and must not change whom the hero list is for.
        if (IsShown && Shown.myDungeon is { isBossStage: false } dungeon && Dungeons.activeDungeon == null)
            Dungeons.activeDungeon = dungeon;

        // Comes first because it turns all the buttons off before enabling the bag's own. The
        // hero's buttons would be lost if they were set before it.
        CheckAndDisplayChaButtonsForChaNotSelected();
        equipAllByHeroLevelButton.Interactable = equipAllByRareLevelButton.Interactable =
            InventoryManager.Items.Count > 0;
        // Unlike the two equip buttons, this depends on what is worn and not on what the bag
        // holds.
        unequipAllButton.Interactable = currentCharacterEquipItemDataArray.Any(item => item is { IsBlank: false });
    }

    public void CheckAndDisplayChaButtonsForChaNotSelected()
    {
        OffInteractableAllButtons();
        // Selling needs at least one item, sorting at least two, as a single item has no order to
        // change.
        sellAllItemsButton.Interactable = InventoryManager.Items.Count > 0;
        AllowSorting(InventoryManager.Items.Count > 1);
    }

    public void OffInteractableAllButtons()
    {
        equipAllByHeroLevelButton.Interactable = equipAllByRareLevelButton.Interactable = false;
        unequipAllButton.Interactable = sellAllItemsButton.Interactable = false;
        AllowSorting(false);
    }

    /// <summary>
    /// Keeps the scroll routine in one field, so that repeated calls go through the same Restart.
    /// </summary>
    public void InvokeResetInventoryScrollBar() =>
        Restart(ref resetInventoryScrollBarCoroutine, ResetInventoryScrollBar());

    private IEnumerator<Wait> ResetInventoryScrollBar() => inventoryScrollbar.ReturnToTop();

    private void AllowSorting(bool allowed) =>
        alignByKindButton.Interactable =
            alignByLevelButton.Interactable =
            alignByRareLevelButton.Interactable =
            alignByPriceButton.Interactable =
                allowed;

    /// <summary>
    /// The dark screen and the notice are switched together; a dialog uses the screen alone.
    /// </summary>
    private void CoverInventory(bool covered)
    {
        inventoryBlackScreen.SetActive(covered);
        inventoryNoHeroPanel.SetActive(covered);
    }
}
