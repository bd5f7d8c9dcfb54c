/*
 * AddItem and ClearItem switch the cell between showing an item and being empty, and both pass
 * through SetOccupied, which hides the price, tag and glow. AddItem then turns on those that the
 * item calls for. The cell keeps the record it was given but does not watch it, so a changed item
 * needs AddItem or InitItemInfo again.
 */
namespace Corvenhold.Game;

/// <summary>
/// The cell that shows one item: in the inventory, on a hero, or in the shop, where its object also carries an
/// <see cref="EquipItem"/>.
/// </summary>
public sealed partial class InventorySlot : View
{
    public EquipItemData? curEquipItemData = new();
    public bool isInCharacterInventory;
    public bool isSelected;

    public void AddItem(EquipItemData? newEquipItemData)
    {
        // Null and blank records both empty the cell, so callers can pass a place's content
        // without testing it.
        if (newEquipItemData is not { IsBlank: false } item)
        {
            ClearItem();
            return;
        }

        curEquipItemData = item;
        itemButton.Display(item);
        // Must come before the lines below, since it hides the price, tag and glow that they may
        // show.
        SetOccupied(true);
        DisplayItemRareLevelForInventorySlot(item);
        if (!item.isEquipped && GetComponent<EquipItem>() is { } holder)
        {
            if (holder.isEquipShopItem)
                ShowPriceAndGrade(item);
            // The glow needs more stars than the shop's star level: at level 3 an item with 4
            // stars glows and one with 3 does not.
            fxObj.SetActive(item.curRareLevel > Totals.equipShopRareLevel);
        }
        InitItemInfo();
    }

    public void ClearItem()
    {
        curEquipItemData = null;
        itemButton.Clear();
        rareLevelPanel.SetActive(false);
        SetOccupied(false);
    }

    public void DisplayItemRareLevelForInventorySlot(EquipItemData curEquipItemData)
    {
        rareLevelPanel.Count = curEquipItemData.curRareLevel;
        // With no stars, or more than the row can hold, the row is hidden.
        rareLevelPanel.SetActive(curEquipItemData.curRareLevel is >= 1 and <= StarRow.Most);
    }

    public void InitItemInfo()
    {
        if (curEquipItemData is not { } item)
            return;
        levelText.Text = $"Lv{item.curLevel}";
        // Written for unpriced cells too, where it stays unseen because the plate around it is
        // hidden.
        priceText.Text = UIManager.GetNumString(Shop.GetEquipItemPurchaseCoinValue(item));
    }

    private void SetOccupied(bool occupied)
    {
        itemButton.Interactable = occupied;
        itemBack.SetActive(!occupied && isInCharacterInventory);
        upperBack.SetActive(occupied);
        underBack.SetActive(false);
        edgeTagImage.SetActive(false);
        fxObj.SetActive(false);
    }

    private void ShowPriceAndGrade(EquipItemData item)
    {
        currencyImage.Sprite = Ui.coinSprite;
        underBack.SetActive(true);
        edgeTagImage.Color = item.curItemRareGrade switch
        {
            EquipItemData.ItemRareGrade.C => Shop.lowGradeColor,
            EquipItemData.ItemRareGrade.B => Shop.mediumGradeColor,
            EquipItemData.ItemRareGrade.A => Shop.highGradeColor,
            EquipItemData.ItemRareGrade.S => Shop.specialGradeColor,
            _ => edgeTagImage.Color,
        };
        edgeTagImage.SetActive(true);
    }
}
