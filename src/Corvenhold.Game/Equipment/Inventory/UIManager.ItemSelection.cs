namespace Corvenhold.Game;

public sealed partial class UIManager
{
    /// <summary>Both item panels go on pointing at their last cell and item; the next selection overwrites them.</summary>
    public void UnselectEquipItem()
    {
        // WIRE equipment: curEquipItemShopInfoPopUp.curInventorySlot?.Unselect(); equipItemShopInfoPopUp.SetActive(false);
    }
}
