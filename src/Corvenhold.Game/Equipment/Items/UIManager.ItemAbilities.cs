namespace Corvenhold.Game;

public sealed partial class UIManager
{
    /// <summary>Fills the shop's item popup and the hero popup's item panel, whichever of them is on screen.</summary>
    public void DisplayItemAbility(EquipItemData tempEquipItemData)
    {
        var lines = ItemStat.LinesOf(tempEquipItemData);
        curEquipItemShopInfoPopUp.DisplayItem(tempEquipItemData, lines);

        curSelectedCharacterInfoPopUp.DisplayItem(tempEquipItemData, lines);
    }
}
