/*
 * Fills the mounted panel for one item and switches back to the character's stats. DisplayItem
 * only writes the widgets; it neither records the item in curEquipItemData nor makes the panel
 * visible.
 */
namespace Corvenhold.Game;

// The selected item's details and actions, which take the stat sheet's place.
public sealed partial class SelectedCharacterInfoPopUp
{
    public InventorySlot? curInventorySlot;
    public EquipItemData curEquipItemData = new();

    public void DisplayItem(EquipItemData item, IReadOnlyList<string> abilityLines)
    {
        itemPortrait.Display(item);
        itemNameText.Text = item.Title;
        ItemStat.Show(abilityLines, itemAbilityText1, itemAbilityText2, itemAbilityText3);
        itemPriceRegionCoinImage.Sprite = Ui.coinSprite;
        itemPriceText.Text =
            $"<b>{UIManager.GetNumString(SalePriceOf(item))}</b> {Ink.Plain(Localized("되팔기", "Sell"))}";
    }

    public void BackToDefaultInfoPanel()
    {
        // The selection is cleared along with the panel.
        Ui.UnselectEquipItem();
        equipInfoPanel.SetActive(false);
        defaultInfoPanel.SetActive(true);
    }
}
