namespace Corvenhold.Game;

/// <summary>One piece of equipment, in the shop, in the inventory or worn.</summary>
public sealed class EquipItemData
{
    /// <summary>How high the item's level came out within its shop roll.</summary>
    public enum ItemRareGrade
    {
        C,
        B,
        A,
        S,
    }

    public bool isEquipped;
    public string uniqueIdCopy = "";
    public string curItemName = "";
    public string curItemNameEn = "";
    public int curLevel;
    public int curRareLevel = 1;
    public int equipSlotNumber;
    public double sellCoinValue;
    public double curBaseCoinValue;
    public double curBaseCashValue;
    public double curMaxHp;
    public double curAttackPower;
    public double curDefensePower;
    public double curRecovery;
    public double curAbsorb;
    public double curReflex;
    public float curMoveSpeed;
    public float curAttackDelay;
    public ItemRareGrade curItemRareGrade;

    /// <summary>A record without an id stands for an empty place.</summary>
    internal bool IsBlank => string.IsNullOrEmpty(uniqueIdCopy);
    internal string Title => $"Lv.{curLevel} {Localized(curItemName, curItemNameEn)}";
    internal Sprite Picture => Sprites.Load("ItemSprites/" + uniqueIdCopy);

    public EquipItemData Copy() => (EquipItemData)MemberwiseClone();

    public void EquipItemStatLevelUp()
    {
        var growth =
            Math.Pow(Values.equipItemRareLevelLevelUpConst, curRareLevel - 1) * Values.equipItemLevelUpConstPositive;
        curLevel++;
        curMaxHp *= growth;
        curAttackPower *= growth;
        curDefensePower *= growth;
        curRecovery *= growth;
        curAbsorb *= growth;
        curReflex *= growth;
    }

    /// <summary>Adds a star and regrows the stats from the table row, so every level counts at the new rarity.</summary>
    public void EquipItemRareLevelUp()
    {
        var levelUps = curLevel - 1;
        curRareLevel++;
        // An item that has left the table has nothing to regrow from and keeps its stats.
        if (!EquipItemCsvData.dict.TryGetValue(uniqueIdCopy, out var row))
            return;

        ResetLevelAndStats(row);
        LevelUpTimes(levelUps);
    }

    public void LevelUpTimes(int times)
    {
        for (var i = 0; i < times; i++)
            EquipItemStatLevelUp();
    }

    /// <summary>Starts over from the row. Whether it is worn, its sale price and its grade stay.</summary>
    public void CopyFrom(EquipItemCsvData row)
    {
        equipSlotNumber = (int)row.equipSlot;
        uniqueIdCopy = row.uniqueId;
        curItemName = row.itemName;
        curItemNameEn = row.itemNameEn;
        curRareLevel = row.rareLevel;
        curBaseCoinValue = row.coinValue;
        curBaseCashValue = row.cashValue;
        ResetLevelAndStats(row);
    }

    private void ResetLevelAndStats(EquipItemCsvData row)
    {
        curLevel = row.level;
        curMaxHp = row.maxHp;
        curAttackPower = row.attackPower;
        curDefensePower = row.defensePower;
        curRecovery = row.recovery;
        curAbsorb = row.absorb;
        curReflex = row.reflex;
        curMoveSpeed = row.moveSpeed;
        curAttackDelay = row.attackDelay;
    }
}
