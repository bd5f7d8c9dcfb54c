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
        Shop.RebuildItems(userData.myEquipItemsDataList!, worn: false);

    public void InitEquipShopInventoryEquipItemByLatestCsv() =>
        Shop.RebuildItems(userData.curEquipShopItemDataArray, worn: false);
}
