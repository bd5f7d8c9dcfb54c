/*
 * Fills and empties the static dictionaries of the design data as one unit, so a table added to
 * Load belongs in Clear too. The language table, which TableCheck also reads, is not among them.
 */
namespace Corvenhold.Game;

/// <summary>The seven tables of design data, taken together.</summary>
public static class GameTables
{
    public static void Load()
    {
        RegionCsvData.Load();
        CharacterCsvData.Load();
        CharacterDictionaryCsvData.Load();
        EquipItemCsvData.Load();
        DungeonDropRateCsv.Load();
        RegionMonsterCsv.Load();
        PlayTipCsvData.Load();
    }

    public static void Clear()
    {
        RegionCsvData.dict.Clear();
        CharacterCsvData.dict.Clear();
        CharacterDictionaryCsvData.dict.Clear();
        EquipItemCsvData.dict.Clear();
        DungeonDropRateCsv.dict.Clear();
        RegionMonsterCsv.dict.Clear();
        PlayTipCsvData.dict.Clear();
    }
}
