using static Corvenhold.Game.CharacterCsvData;

namespace Corvenhold.Game;

/// <summary>Finds the mistakes in the loaded tables that would otherwise stop the game hours into play.</summary>
public static class TableCheck
{
    private static readonly string[] DungeonKinds =
    [
        "No_Up0",
        .. from crystal in Enum.GetNames<CrystalColor>()
        from level in Enumerable.Range(1, 3)
        select $"{crystal}_Up{level}",
    ];

    /// <exception cref="StartupException">Names the table and row of every mistake.</exception>
    public static void Run()
    {
        string[] faults =
        [
            .. Regions(),
            .. RegionMonsters(),
            .. Characters(),
            .. Encyclopedia(),
            .. Items(),
            .. Tips(),
            .. Labels(),
        ];
        if (faults.Length > 0)
            throw new StartupException($"The game's data is broken:\n{string.Join('\n', faults)}");
    }

    private static IEnumerable<string> Regions()
    {
        if (RegionCsvData.dict.GetValueOrDefault("Region_01") is not { regionIndex: 0 })
            yield return Fault("Region", "Region_01", "must exist and have index 0");

        foreach (var (index, row) in RegionCsvData.dict.Values.OrderBy(row => row.regionIndex).Index())
        {
            if (row.regionIndex != index)
                yield return Fault("Region", row.uniqueId, $"should have index {index}");
            if (row.regionIndex >= Scenery.Regions.Count)
                yield return Fault("Region", row.uniqueId, "has no scenery");
            if (!RegionMonsterCsv.dict.ContainsKey(row.uniqueId))
                yield return Fault("RegionMonster", row.uniqueId, "is missing");
            foreach (var key in DungeonKinds.Select(kind => $"Re{row.regionIndex}_{kind}"))
                if (!DungeonDropRateCsv.dict.ContainsKey(key))
                    yield return Fault("DungeonDropRate", key, "is missing");
        }
    }

    private static IEnumerable<string> RegionMonsters() =>
        from row in RegionMonsterCsv.dict.Values
        from id in row.Monsters
        where dict.GetValueOrDefault(id) is not { openType: OpenType.Hunt }
        select Fault("RegionMonster", row.uniqueId, $"names \"{id}\", which is no monster");

    private static IEnumerable<string> Characters()
    {
        foreach (var (id, row) in dict)
        {
            if (CharacterModels.Find(id) is null)
                yield return Fault("Character", id, "has no model");
            if (row is not { level: 1, rareLevel: >= 1 and <= 5 })
                yield return Fault("Character", id, "needs level 1 and a rareLevel from 1 to 5");
            if (
                row
                is not {
                    maxHp: > 0,
                    attackPower: > 0,
                    moveSpeed: > 0,
                    rotateSpeed: > 0,
                    attackDelay: > 0,
                    levelUpExp: > 0
                }
            )
                yield return Fault("Character", id, "needs its stats, speeds and levelUpExp above 0");
            if (row.attackDistance <= 0 || Math.Min(row.reChaseDistance, row.chaseDistance) < row.attackDistance)
                yield return Fault("Character", id, "needs an attackDistance above 0 and within both chase distances");
        }
    }

    private static IEnumerable<string> Encyclopedia() =>
        Gaps("CharacterDictionary", CharacterDictionaryCsvData.dict)
            .Concat(
                from row in CharacterDictionaryCsvData.dict.Values
                where !dict.ContainsKey(row.chaUniqueId)
                select Fault("CharacterDictionary", row.uniqueId, $"names \"{row.chaUniqueId}\", which is no character")
            );

    private static IEnumerable<string> Items() =>
        from id in EquipItemCsvData.dict.Keys
        where Sprites.Load("ItemSprites/" + id).IsFallback
        select Fault("EquipItem", id, "has no sprite");

    private static IEnumerable<string> Tips() => Gaps("PlayTip", PlayTipCsvData.dict);

    private static IEnumerable<string> Labels() =>
        from row in LocalizeCsvData.dict
        where row.Value.english == ""
        select Fault("Language", row.Key, "has no English text");

    private static IEnumerable<string> Gaps<TRow>(string table, Dictionary<string, TRow> rows) =>
        from number in Enumerable.Range(1, Math.Max(rows.Count, 1))
        where !rows.ContainsKey($"{number}")
        select Fault(table, $"{number}", "is missing");

    private static string Fault(string table, string row, string problem) => $"Table {table}, row {row}: {problem}.";
}
