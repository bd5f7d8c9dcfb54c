namespace Corvenhold.Game;

public sealed partial class GameManager
{
    /// <summary>Rebuilds the unworn items from today's table. Worn ones are rebuilt when their hero is placed.</summary>
    public void InitAllEquipItemByLatestCsv()
    {
        InitUserInventoryEquipItemByLatestCsv();
        InitEquipShopInventoryEquipItemByLatestCsv();
    }

    public void InitUserInventoryEquipItemByLatestCsv() =>
        EquipShopManager.instance.RebuildItems(userData.myEquipItemsDataList!, worn: false);

    public void InitEquipShopInventoryEquipItemByLatestCsv() =>
        EquipShopManager.instance.RebuildItems(userData.curEquipShopItemDataArray, worn: false);
}
