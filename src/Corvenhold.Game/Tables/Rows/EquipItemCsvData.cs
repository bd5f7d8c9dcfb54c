/*
 * Keeps the equipment table in memory, filled by Load through CsvReader.ReadObject and keyed by
 * uniqueId, so lookups in dict depend on Load having run.
 */
namespace Corvenhold.Game;

/// <summary>The design values of one kind of equipment.</summary>
public sealed class EquipItemCsvData
{
    /// <summary>Also the item's index in <see cref="CharacterData.myEquipItemsDataArray"/>.</summary>
    public enum EquipSlot
    {
        /// <summary>
        /// Values follow position, from Armor = 0 to Shield = 7, so inserting or reordering members
        /// changes which array element each slot refers to.
        /// </summary>
        Armor,
        Pants,
        Gloves,
        Boots,
        Helmet,
        Belt,
        Weapon,
        Shield,
    }

    public static readonly Dictionary<string, EquipItemCsvData> dict = [];

    public string uniqueId = "";
    public string itemName = "";
    public string itemNameEn = "";
    public int level;
    public int rareLevel;
    public EquipSlot equipSlot;
    public double coinValue;
    public double cashValue;
    public double maxHp;
    public double attackPower;
    public double defensePower;
    public double recovery;
    public double absorb;
    public double reflex;
    public float moveSpeed;
    public float attackDelay;

    public static bool Load() => CsvReader.ReadObject(dict, "uniqueId", "Tables/EquipItem", 0);
}
