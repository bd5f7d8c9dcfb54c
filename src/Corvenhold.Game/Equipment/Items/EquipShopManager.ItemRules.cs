namespace Corvenhold.Game;

// What an item is worth and how it is built. None of this depends on the shop's stock.
public sealed partial class EquipShopManager
{
    public double GetEquipItemPurchaseCoinValue(EquipItemData item)
    {
        var rarity = Math.Pow(Values.equipItemLevelUpPurchaseCoinRareLevelConst, item.curRareLevel - 1);
        return Growth.Compound(
            item.curBaseCoinValue * rarity,
            Values.equipItemLevelUpPurchaseCoinConst,
            item.curLevel - 1
        );
    }

    // The factor applies once for every level, the first included, so a higher item sells for a smaller share.
    public double GetEquipItemSellCoinValue(EquipItemData item) =>
        Growth.Compound(GetEquipItemPurchaseCoinValue(item), Values.equipItemLevelUpSellCoinConst, item.curLevel);

    public double GetEquipItemPurchaseCashValue(EquipItemData item) =>
        Growth.Compound(item.curBaseCashValue, Values.equipItemLevelUpPurchaseCashConst, item.curLevel - 1);

    /// <summary>How many levels an item may be above the hero who wears it.</summary>
    public int GetCurrentItemLevelGap() => Values.itemLevelGap_Level_05;

    public void PasteEquipItemParamsFromCsvData(EquipItemCsvData fromCsvData, EquipItemData toEquipItemData) =>
        toEquipItemData.CopyFrom(fromCsvData);

    /// <summary>A new record from today's table row, with the old one's level, stars and grade. It is not worn.</summary>
    /// <returns>The record itself when the table has no row to build it from.</returns>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(targetEquipItemData))]
    public EquipItemData? SetEquipItemDataParamsFromLatestCsv(EquipItemData? targetEquipItemData)
    {
        if (targetEquipItemData is not { uniqueIdCopy: { Length: > 0 } id } saved)
        {
            Log.Error(
                targetEquipItemData is null ? "targetEquipItemData 이 null 임"
                : targetEquipItemData.uniqueIdCopy is null ? "targetEquipItemData.uniqueIdCopy 이 null 임"
                : "targetEquipItemData.uniqueIdCopy 이 빈칸임"
            );
            return targetEquipItemData;
        }
        if (!EquipItemCsvData.dict.TryGetValue(id, out var row))
            return saved;

        var item = new EquipItemData();
        PasteEquipItemParamsFromCsvData(row, item);
        item.curItemRareGrade = saved.curItemRareGrade;
        item.curRareLevel = saved.curRareLevel;
        item.LevelUpTimes(saved.curLevel - 1);
        return item;
    }

    /// <summary>Replaces each item in the list by its rebuilt record.</summary>
    public void RebuildItems(IList<EquipItemData?> items, bool worn)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] is not { IsBlank: false } saved)
                continue;
            var item = items[i] = SetEquipItemDataParamsFromLatestCsv(saved);
            item.isEquipped = worn;
        }
    }
}
