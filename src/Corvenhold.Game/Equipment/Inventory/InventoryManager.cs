/*
 * The player's item list is the state, and the grid is redrawn from it whenever
 * onUserInventoryChangedCallBack is invoked. OnCreate finds the popup and its cells, and
 * StartInventoryManager then subscribes the redraw and triggers the first one. Items enter through
 * Store, as copies, and leave through RemoveFromRegionEquipItemsList, and both invoke the
 * callback. Code that changes the list directly has to invoke it too, or the grid goes stale.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvenhold.Game;

/// <summary>Keeps the player's unworn items, and the grid that shows them.</summary>
public sealed partial class InventoryManager : Singleton<InventoryManager>
{
    public delegate void OnUserInventoryChanged();

    public OnUserInventoryChanged? onUserInventoryChangedCallBack;
    public SelectedCharacterInfoPopUp selectedCharacterInfoPopUp = null!;
    public Widget slotsParent = null!;
    public InventorySlot[] inventorySlotsArray = [];

    /// <summary>In the order shown.</summary>
    public static List<EquipItemData> Items => Player.myEquipItemsDataList;
    public static int Capacity => Totals.inventorySpace;
    /// <summary>
    /// Negative when the list is longer than the capacity: 32 items with room for 30 give -2, which
    /// IsFull still counts as full.
    /// </summary>
    public static int FreePlaces => Capacity - Items.Count;
    public static bool IsFull => FreePlaces <= 0;

    public void StartInventoryManager()
    {
        // Every load and region level-up starts it again, and one redraw a change is enough.
        onUserInventoryChangedCallBack -= UpdateUserInventoryUI;
        onUserInventoryChangedCallBack += UpdateUserInventoryUI;
        selectedCharacterInfoPopUp.SetCharacterInventoryDelegate();
        InitRegionInventory();
    }

    public void InitRegionInventory()
    {
        // The redraw runs over the cells, so with 40 cells a 41st item would be left out without a
        // sign.
        if (inventorySlotsArray.Length < Items.Count)
        {
            Log.Error("The inventory has {Cells} cells for {Items} items", inventorySlotsArray.Length, Items.Count);
            return;
        }
        onUserInventoryChangedCallBack?.Invoke();
    }

    public void UpdateUserInventoryUI()
    {
        // Cells past the end of the list get null and are cleared, which wipes the last cell after
        // a removal has moved the others up.
        for (var i = 0; i < inventorySlotsArray.Length; i++)
            inventorySlotsArray[i].AddItem(i < Items.Count ? Items[i] : null);
        selectedCharacterInfoPopUp.inventoryCountText.Text = $"{Items.Count}/{Capacity}";
    }

    /// <summary>Stores a copy of the item, if there is room.</summary>
    public void AddToUserEquipItemDataList(EquipItemData? equipItemData)
    {
        if (equipItemData is not { IsBlank: false })
            return;
        if (IsFull)
            Ui.ShowNotice(Localized("인벤토리가 꽉찬 것 같다!", "No free space in inventory!"), 1.5f);
        else
            Store(equipItemData);
    }

    /// <summary>The copy has no grade, which matters only in the shop.</summary>
    [return: NotNullIfNotNull(nameof(tempEquipItemData))]
    public EquipItemData? NewAndPasteEquipItemData(EquipItemData? tempEquipItemData)
    {
        if (tempEquipItemData is null)
            return null;
        var copy = tempEquipItemData.Copy();
        (copy.sellCoinValue, copy.curItemRareGrade) = (0, EquipItemData.ItemRareGrade.C);
        return copy;
    }

    /// <returns>Whether this very record was in the inventory.</returns>
    public bool RemoveFromRegionEquipItemsList(EquipItemData equipItemData)
    {
        // The callback runs even if nothing was removed; Equip relies on the result to stop.
        var wasListed = Items.Remove(equipItemData);
        onUserInventoryChangedCallBack?.Invoke();
        return wasListed;
    }

    protected override void OnCreate()
    {
        selectedCharacterInfoPopUp = Ui.curSelectedCharacterInfoPopUp;
        slotsParent = selectedCharacterInfoPopUp.inventoryGrid;
        // Cell order follows the grid's children, and item i is shown in cell i. Each child has to
        // carry an InventorySlot.
        inventorySlotsArray = [.. slotsParent.Children.Select(cell => cell.GetComponent<InventorySlot>()!)];
    }

    private void Store(EquipItemData item)
    {
        // The list holds the copy, so a later removal has to be given the record from Items and
        // not the one passed in here.
        Items.Add(NewAndPasteEquipItemData(item));
        onUserInventoryChangedCallBack?.Invoke();
    }
}
