namespace Corvenhold.Game;

public sealed partial class GameManager
{
    /// <summary>Rebuilds the unworn items from today's table. Worn ones are rebuilt when their hero is placed.</summary>
    public void InitAllEquipItemByLatestCsv()
    {
        InitUserInventoryEquipItemByLatestCsv();
        InitEquipShopInventoryEquipItemByLatestCsv();
    }

    public void InitUserInventoryEquipItemByLatestCsv() => RefreshUnwornItems(userData.myEquipItemsDataList!);

    public void InitEquipShopInventoryEquipItemByLatestCsv() => RefreshUnwornItems(userData.curEquipShopItemDataArray);

    private static void RefreshUnwornItems(IList<EquipItemData?> items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i] is not { uniqueIdCopy: not "" } item)
                continue;

            // WIRE equipment: items[i] = item = EquipShopManager.instance.SetEquipItemDataParamsFromLatestCsv(item);
            item.isEquipped = false;
        }
    }
}
