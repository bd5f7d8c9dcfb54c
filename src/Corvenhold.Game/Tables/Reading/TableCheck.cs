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

    /// <summary>The hero shop opens at level 1 and rises no further.</summary>
    private const int NotForSale = 999;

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
            if (Scenery.Regions.ElementAtOrDefault(row.regionIndex)?.RegionId != row.uniqueId)
                yield return Fault(
                    "Region",
                    row.uniqueId,
                    $"needs its tower and sky at {row.regionIndex} in Scenery.Regions"
                );
            if (Pictures.RegionPlaces.ElementAtOrDefault(row.regionIndex).RegionId != row.uniqueId)
                yield return Fault(
                    "Region",
                    row.uniqueId,
                    $"needs its place at {row.regionIndex} in the world map's places"
                );
            if (!RegionMonsterCsv.dict.ContainsKey(row.uniqueId))
                yield return Fault("RegionMonster", row.uniqueId, "is missing");
            foreach (var key in DungeonKinds.Select(kind => $"Re{row.regionIndex}_{kind}"))
                if (!DungeonDropRateCsv.dict.ContainsKey(key))
                    yield return Fault("DungeonDropRate", key, "is missing");
        }

        // What is left of a region whose row went missing, or was never added.
        string[] elsewhere =
        [
            .. Scenery.Regions.Select(look => look.RegionId),
            .. Pictures.RegionPlaces.Select(place => place.RegionId),
            .. RegionMonsterCsv.dict.Keys,
        ];
        foreach (var id in elsewhere.Distinct().Where(id => !RegionCsvData.dict.ContainsKey(id)))
            yield return Fault("Region", id, "is missing, though other tables, the towers or the world map have it");
    }

    private static IEnumerable<string> RegionMonsters()
    {
        foreach (var row in RegionMonsterCsv.dict.Values)
        {
            foreach (var id in row.Monsters.Where(id => dict.GetValueOrDefault(id) is not { openType: OpenType.Hunt }))
                yield return Fault("RegionMonster", row.uniqueId, $"names \"{id}\", which is no monster");
            (string Column, string Id, CharacterType Type)[] rare =
            [
                (nameof(row.bonusMonster), row.bonusMonster, CharacterType.bonus),
                (nameof(row.lastBossMonster_3), row.lastBossMonster_3, CharacterType.special),
                (nameof(row.lastBossMonster_4), row.lastBossMonster_4, CharacterType.special),
                (nameof(row.lastBossMonster_5), row.lastBossMonster_5, CharacterType.lastBoss),
            ];
            foreach (var (column, id, type) in rare)
                if (dict.GetValueOrDefault(id) is { openType: OpenType.Hunt } monster && monster.characterType != type)
                    yield return Fault("RegionMonster", row.uniqueId, $"needs a {type} in {column}, not \"{id}\"");
        }
    }

    private static IEnumerable<string> Characters()
    {
        var entries = CharacterDictionaryCsvData
            .dict.Values.Select(entry =>
                (entry.chaUniqueId, entry.characterType == CharacterDictionaryCsvData.CharacterType.pet)
            )
            .ToHashSet();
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
            if (row.heroShopLevel != (row.openType == OpenType.Make ? 1 : NotForSale))
                yield return Fault(
                    "Character",
                    id,
                    row.openType == OpenType.Make
                        ? "is a Make hero, which the hero shop shows, so needs heroShopLevel 1"
                        : $"is no Make hero, which the hero shop must not show, so needs heroShopLevel {NotForSale}"
                );
            if (row is { openType: OpenType.Make, cashValue: <= 0 })
                yield return Fault(
                    "Character",
                    id,
                    "is a Make hero, which the hero shop sells, so needs a cashValue above 0"
                );
            if (row.openType != OpenType.Hunt && !entries.Contains((id, row.openType == OpenType.PetPiece)))
                yield return Fault(
                    "Character",
                    id,
                    $"needs an entry in CharacterDictionary, as a {(row.openType == OpenType.PetPiece ? "pet" : "hero")}"
                );
            if (row.attackDistance <= 0 || Math.Min(row.reChaseDistance, row.chaseDistance) < row.attackDistance)
                yield return Fault("Character", id, "needs an attackDistance above 0 and within both chase distances");
        }
    }

    private static IEnumerable<string> Encyclopedia() =>
        Gaps("CharacterDictionary", CharacterDictionaryCsvData.dict)
            .Concat(
                from row in CharacterDictionaryCsvData.dict.Values
                where dict.GetValueOrDefault(row.chaUniqueId) is null or { openType: OpenType.Hunt }
                select Fault(
                    "CharacterDictionary",
                    row.uniqueId,
                    $"names \"{row.chaUniqueId}\", which is no hero or pet"
                )
            )
            .Concat(
                from row in CharacterDictionaryCsvData.dict.Values
                group row by row.chaUniqueId into entries
                where entries.Count() > 1
                select Fault("CharacterDictionary", entries.Last().uniqueId, $"names \"{entries.Key}\" again")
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
