namespace Corvenhold.Game;

/// <summary>Pictures equipment in the kit's cells.</summary>
internal static class ItemCells
{
    public static void Display(this ItemCell cell, EquipItemData item) => cell.Display(item.Picture, item.curRareLevel);

    /// <summary>One item a cell, with its level in the corner. The cells left over are hidden.</summary>
    public static void Display(this IReadOnlyList<ItemCell> cells, IReadOnlyList<EquipItemData> items)
    {
        foreach (var (i, cell) in cells.Index())
        {
            cell.SetActive(i < items.Count);
            if (i < items.Count)
                cell.Display(items[i].Picture, items[i].curRareLevel, $"Lv{items[i].curLevel}");
        }
    }
}
