using static Corvenhold.Game.CharacterCsvData;

namespace Corvenhold.Game;

/// <summary>Finds the mistakes in the loaded tables that would otherwise stop the game hours into play.</summary>
public static partial class TableCheck
{
    private static readonly string[] DungeonKinds =
    [
        "No_Up0",
        .. from crystal in Enum.GetNames<CrystalColor>()
        from level in Enumerable.Range(1, 3)
        select $"{crystal}_Up{level}",
    ];

    /// <summary>The stone that each crystal's dungeons drop, by the column of its rate.</summary>
    private static readonly (string Crystal, string Column)[] Stones =
    [
        ("Blue", nameof(DungeonDropRateCsv.enhanceStoneRate)),
        ("Yellow", nameof(DungeonDropRateCsv.magicStoneRate)),
        ("Red", nameof(DungeonDropRateCsv.spiritStoneRate)),
    ];

    /// <summary>The draws and buttons that hand out heroes and pets, and the rows each can give.</summary>
    private static readonly (string Way, OpenType OpenType, int? RareLevel)[] Ways =
    [
        ("the coin draw and the hero shop's buttons of rareLevel 1", OpenType.Get, 1),
        ("the hero shop's buttons of rareLevel 2", OpenType.Get, 2),
        ("the hero shop's buttons of rareLevel 3", OpenType.Get, 3),
        ("the soul-stone draw", OpenType.SoulStone, null),
        ("the pet-piece draw", OpenType.PetPiece, null),
    ];

    /// <summary>The hero shop opens at level 1 and rises no further.</summary>
    private const int NotForSale = 999;

    private const string RowWord = "row ";

    /// <summary>As many mistakes as the start-up window has room for, and as many rows named in one of them.</summary>
    private const int MostShown = 15,
        MostNamed = 10;

    /// <summary>The hero shop has buttons for these, and a hero evolves up to the highest of them.</summary>
    private const int HighestShopRareLevel = 3;

    /// <exception cref="StartupException">Names the table, row and column of every mistake.</exception>
    public static void Run()
    {
        // Until every row reads as it is written, the rules below would judge zeros and shifted cells.
        Mistake[] faults = [.. Layouts()];
        if (faults.Length == 0)
            faults =
            [
                .. Regions(),
                .. RegionMonsters(),
                .. Drops(),
                .. Characters(),
                .. Encyclopedia(),
                .. Items(),
                .. Names(),
                .. Tips(),
                .. Labels(),
            ];
        if (faults.Length > 0)
        {
            var list = Describe(faults);
            throw new StartupException(
                $"게임 데이터가 손상되었습니다. 게임을 다시 설치하세요.\n{list}",
                $"The game's data is broken: install the game again.\n{list}"
            );
        }
    }

    private static IEnumerable<Mistake> Regions()
    {
        if (RegionCsvData.dict.GetValueOrDefault("Region_01") is not { regionIndex: 0 })
            yield return Fault("Region", "Region_01", "must exist and have regionIndex 0");

        var regions = RegionCsvData.dict.Values.OrderBy(row => row.regionIndex).ToList();
        foreach (var (index, row) in regions.Index())
        {
            if (row.regionIndex != index)
                yield return Fault("Region", row.uniqueId, $"regionIndex is {row.regionIndex}, but must be {index}");
            if (Scenery.Regions.ElementAtOrDefault(row.regionIndex)?.RegionId != row.uniqueId)
                yield return Fault(
                    "Region",
                    row.uniqueId,
                    $"needs its tower and sky at {row.regionIndex} in Scenery.Regions (src/Corvenhold.Art/Scenery/Scenery.cs)"
                );
            if (Pictures.RegionPlaces.ElementAtOrDefault(row.regionIndex).RegionId != row.uniqueId)
                yield return Fault(
                    "Region",
                    row.uniqueId,
                    $"needs its place at {row.regionIndex} in the world map's places (src/Corvenhold.Art/Pictures/MapPlaces.cs)"
                );
            if (!RegionMonsterCsv.dict.ContainsKey(row.uniqueId))
                yield return Fault("RegionMonster", row.uniqueId, "is missing");
            foreach (var key in DungeonKinds.Select(kind => $"Re{row.regionIndex}_{kind}"))
                if (!DungeonDropRateCsv.dict.ContainsKey(key))
                    yield return Fault("DungeonDropRate", key, $"is missing, though {row.uniqueId} needs it");
        }

        if (regions is [{ continentIndex: not 0 } first, ..])
            yield return Fault(
                "Region",
                first.uniqueId,
                $"continentIndex is {first.continentIndex}, but the first region's must be 0"
            );
        foreach (var (before, row) in regions.Zip(regions.Skip(1)))
        {
            if (row.enterCoinCost <= before.enterCoinCost)
                yield return Fault(
                    "Region",
                    row.uniqueId,
                    $"enterCoinCost is {Number(row.enterCoinCost)}, but must be above {Number(before.enterCoinCost)}, that of {before.uniqueId} before it"
                );
            if (row.continentIndex - before.continentIndex is not (0 or 1))
                yield return Fault(
                    "Region",
                    row.uniqueId,
                    $"continentIndex is {row.continentIndex}, but must be {before.continentIndex}, that of {before.uniqueId} before it, or one more"
                );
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

    private static IEnumerable<Mistake> RegionMonsters()
    {
        // A boss grows and is pooled as a boss, so it must not also be fought in a stage's waves.
        var bosses = RegionMonsterCsv
            .dict.Values.SelectMany(row => row.Slots.Where(slot => !IsStage(slot.Column)).Select(slot => (row, slot)))
            .DistinctBy(boss => boss.slot.Id)
            .ToDictionary(boss => boss.slot.Id, boss => $"{boss.slot.Column} of {boss.row.uniqueId}");
        foreach (var row in RegionMonsterCsv.dict.Values)
        foreach (var (column, id) in row.Slots)
        {
            var expected = SlotType(column);
            var problem = dict.GetValueOrDefault(id) switch
            {
                _ when id == "" => $"{column} is empty",
                null => $"{column} names \"{id}\", which no row of Character has",
                { openType: not OpenType.Hunt } monster =>
                    $"{column} names \"{id}\", whose openType is {monster.openType}, but a monster's is Hunt",
                { characterType: var type } when type != expected =>
                    $"{column} needs a {expected} monster, but \"{id}\" has the characterType {type}",
                _ when IsStage(column) && bosses.TryGetValue(id, out var slot) =>
                    $"{column} names \"{id}\", and so does {slot}, but a monster fights in a stage's waves or as a boss, not both",
                _ => null,
            };
            if (problem is not null)
                yield return Fault("RegionMonster", row.uniqueId, problem);
        }
    }

    private static bool IsStage(string column) => column.StartsWith("stageMonster", StringComparison.Ordinal);

    private static CharacterType SlotType(string column) =>
        column switch
        {
            nameof(RegionMonsterCsv.bonusMonster) => CharacterType.bonus,
            nameof(RegionMonsterCsv.lastBossMonster_3) or nameof(RegionMonsterCsv.lastBossMonster_4) =>
                CharacterType.special,
            nameof(RegionMonsterCsv.lastBossMonster_5) => CharacterType.lastBoss,
            _ => CharacterType.normal,
        };

    private static IEnumerable<Mistake> Drops()
    {
        var regions = RegionCsvData.dict.Values.Select(row => row.regionIndex).ToHashSet();
        foreach (var (key, row) in DungeonDropRateCsv.dict)
        {
            if (
                key.Split('_', 2) is not [['R', 'e', .. var region], var kind]
                || !DungeonKinds.Contains(kind)
                || !int.TryParse(region, CultureInfo.InvariantCulture, out var index)
                || !regions.Contains(index)
            )
            {
                yield return Fault(
                    "DungeonDropRate",
                    key,
                    $"is the key of no region's dungeon: keys run from Re0_No_Up0 to Re{regions.DefaultIfEmpty().Max()}_Red_Up3, as Re, a regionIndex, then No_Up0, or Blue, Yellow or Red and _Up1 to _Up3"
                );
                continue;
            }

            var crystal = kind.Split('_')[0];
            var given = Stones.FirstOrDefault(stone => stone.Crystal == crystal).Column ?? "";
            (string Column, float Rate)[] rates =
            [
                (nameof(row.enhanceStoneRate), row.enhanceStoneRate),
                (nameof(row.magicStoneRate), row.magicStoneRate),
                (nameof(row.spiritStoneRate), row.spiritStoneRate),
            ];
            foreach (var (column, rate) in rates)
            {
                var gives = column == given;
                if (gives && rate <= 0)
                    yield return Fault(
                        "DungeonDropRate",
                        key,
                        $"{column} is {Number(rate)}, but a {crystal} dungeon drops that stone, so it must be above 0"
                    );
                else if (!gives && rate != 0)
                    yield return Fault(
                        "DungeonDropRate",
                        key,
                        $"{column} is {Number(rate)}, but must be 0: {(given == "" ? "a dungeon without a crystal drops no stone" : $"a {crystal} dungeon drops only the stone of {given}")}"
                    );
            }
        }
    }

    private static IEnumerable<Mistake> Characters()
    {
        var entries = CharacterDictionaryCsvData.dict.Values.Select(entry => entry.chaUniqueId).ToHashSet();
        var fought = RegionMonsterCsv.dict.Values.SelectMany(row => row.Monsters).ToHashSet();
        foreach (var (id, row) in dict)
        {
            if (CharacterModels.Find(id) is null)
                yield return Fault("Character", id, $"has no model: {WhereModelsGo(row.openType)}");
            if (row.level != 1)
                yield return Fault("Character", id, $"level is {row.level}, but a row holds the values of level 1");
            if (row.rareLevel is < 1 or > 5)
                yield return Fault("Character", id, $"rareLevel is {row.rareLevel}, but must be 1 to 5");
            else if (row is { openType: OpenType.Get, rareLevel: > HighestShopRareLevel })
                yield return Fault(
                    "Character",
                    id,
                    $"rareLevel is {row.rareLevel}, but the hero shop's buttons and evolution give Get rows of rareLevel 1 to {HighestShopRareLevel} only"
                );
            (string Column, bool Above0, string Value)[] positive =
            [
                (nameof(row.maxHp), row.maxHp > 0, Number(row.maxHp)),
                (nameof(row.attackPower), row.attackPower > 0, Number(row.attackPower)),
                (nameof(row.moveSpeed), row.moveSpeed > 0, Number(row.moveSpeed)),
                (nameof(row.rotateSpeed), row.rotateSpeed > 0, Number(row.rotateSpeed)),
                (nameof(row.attackDelay), row.attackDelay > 0, Number(row.attackDelay)),
                (nameof(row.levelUpExp), row.levelUpExp > 0, Number(row.levelUpExp)),
                // What a monster gives when it dies.
                .. row.openType == OpenType.Hunt
                    ?
                    [
                        (nameof(row.rewardExp), row.rewardExp > 0, Number(row.rewardExp)),
                        (nameof(row.baseRewardCoin), row.baseRewardCoin > 0, Number(row.baseRewardCoin)),
                    ]
                    : Array.Empty<(string, bool, string)>(),
            ];
            foreach (var (column, _, value) in positive.Where(stat => !stat.Above0))
                yield return Fault("Character", id, $"{column} is {value}, but must be above 0");
            if (row.battleType != BattleOf(row.classType))
                yield return Fault(
                    "Character",
                    id,
                    $"battleType is {row.battleType}, but an {row.classType} fights {BattleOf(row.classType)}"
                );
            if (row.heroShopLevel != (row.openType == OpenType.Make ? 1 : NotForSale))
                yield return Fault(
                    "Character",
                    id,
                    row.openType == OpenType.Make
                        ? $"heroShopLevel is {row.heroShopLevel}, but a Make row is sold in the Hero Store, so it must be 1"
                        : $"heroShopLevel is {row.heroShopLevel}, but only Make rows are sold in the Hero Store, so a {row.openType} row's must be {NotForSale}"
                );
            if (row is { openType: OpenType.Make, cashValue: <= 0 })
                yield return Fault(
                    "Character",
                    id,
                    $"cashValue is {row.cashValue}, but a Make row is sold for that many rubies, so it must be above 0"
                );
            // A monster with the wrong openType is told so by the region that fields it.
            if (row.openType != OpenType.Hunt && !fought.Contains(id) && !entries.Contains(id))
                yield return Fault(
                    "Character",
                    id,
                    $"has openType {row.openType}, so the encyclopedia shows it: CharacterDictionary needs a row naming it, as a {EntryOf(row.openType)}"
                );
            if (row.attackDistance <= 0 || Math.Min(row.reChaseDistance, row.chaseDistance) < row.attackDistance)
                yield return Fault(
                    "Character",
                    id,
                    $"attackDistance is {Number(row.attackDistance)}, but must be above 0 and at most chaseDistance ({Number(row.chaseDistance)}) and reChaseDistance ({Number(row.reChaseDistance)})"
                );
        }

        foreach (var (way, openType, rareLevel) in Ways)
            if (!dict.Values.Any(row => row.openType == openType && (rareLevel is null || row.rareLevel == rareLevel)))
                yield return new(
                    "Character",
                    "",
                    $"{way} gives a row with openType {openType}{(rareLevel is null ? "" : $" and rareLevel {rareLevel}")}, and there is none"
                );
    }

    private static BattleType BattleOf(ClassType type) =>
        type is ClassType.Archer or ClassType.Mage ? BattleType.Range : BattleType.Melee;

    private static CharacterDictionaryCsvData.CharacterType EntryOf(OpenType type) =>
        type == OpenType.PetPiece
            ? CharacterDictionaryCsvData.CharacterType.pet
            : CharacterDictionaryCsvData.CharacterType.hero;

    private static string WhereModelsGo(OpenType type) =>
        "CharacterModels (src/Corvenhold.Art/Characters/CharacterModels.cs) lists none under its uniqueId; "
        + type switch
        {
            OpenType.Hunt => "add its recipe to its region's file in src/Corvenhold.Art/Characters/Cast",
            OpenType.PetPiece => "add its recipe to src/Corvenhold.Art/Characters/Cast/Cast.Pets.cs",
            _ => "add its recipe to src/Corvenhold.Art/Characters/Cast/Cast.Heroes.cs",
        };

    private static IEnumerable<Mistake> Encyclopedia()
    {
        foreach (var fault in Gaps("CharacterDictionary", CharacterDictionaryCsvData.dict))
            yield return fault;
        HashSet<string> named = [];
        foreach (
            var row in CharacterDictionaryCsvData.dict.Values.OrderBy(row =>
                int.TryParse(row.uniqueId, out var number) ? number : int.MaxValue
            )
        )
        {
            var character = dict.GetValueOrDefault(row.chaUniqueId);
            if (character is null or { openType: OpenType.Hunt })
                yield return Fault(
                    "CharacterDictionary",
                    row.uniqueId,
                    $"chaUniqueId is \"{row.chaUniqueId}\", which is no hero or pet of Character"
                );
            else if (row.characterType != EntryOf(character.openType))
                yield return Fault(
                    "CharacterDictionary",
                    row.uniqueId,
                    $"characterType is {row.characterType}, but \"{row.chaUniqueId}\" has openType {character.openType}, so it is a {EntryOf(character.openType)}"
                );
            if (!named.Add(row.chaUniqueId))
                yield return Fault(
                    "CharacterDictionary",
                    row.uniqueId,
                    $"chaUniqueId is \"{row.chaUniqueId}\", which an earlier row names already"
                );
        }
    }

    private static IEnumerable<Mistake> Items() =>
        from id in EquipItemCsvData.dict.Keys
        where Sprites.Load("ItemSprites/" + id).IsFallback
        select Fault("EquipItem", id, "has no sprite");

    private static IEnumerable<Mistake> Names() =>
        [
            .. Repeats(
                "Region",
                [.. RegionCsvData.dict.Values],
                row => row.uniqueId,
                ("regionName", row => row.regionName),
                ("regionNameEn", row => row.regionNameEn)
            ),
            .. Repeats(
                "Character",
                [.. dict.Values],
                row => row.uniqueId,
                ("chaName", row => row.chaName),
                ("chaNameEn", row => row.chaNameEn)
            ),
            .. Repeats(
                "EquipItem",
                [.. EquipItemCsvData.dict.Values],
                row => row.uniqueId,
                ("itemName", row => row.itemName),
                ("itemNameEn", row => row.itemNameEn)
            ),
        ];

    private static IEnumerable<Mistake> Tips() => Gaps("PlayTip", PlayTipCsvData.dict);

    private static IEnumerable<Mistake> Labels() =>
        from row in LocalizeCsvData.dict
        where row.Value.english == ""
        select Fault("Language", row.Key, "has no English text");

    private static IEnumerable<Mistake> Gaps<TRow>(string table, Dictionary<string, TRow> rows) =>
        from number in Enumerable.Range(1, Math.Max(rows.Count, 1))
        where !rows.ContainsKey($"{number}")
        select Fault(table, $"{number}", "is missing");

    /// <summary>Every row whose name in the column an earlier row has already.</summary>
    private static IEnumerable<Mistake> Repeats<TRow>(
        string table,
        IReadOnlyList<TRow> rows,
        Func<TRow, string> id,
        params (string Column, Func<TRow, string> Name)[] columns
    ) =>
        from column in columns
        from named in rows.GroupBy(column.Name)
        where named.Key != ""
        from later in named.Skip(1)
        select Fault(
            table,
            id(later),
            $"{column.Column} is \"{named.Key}\", like that of {id(named.First())}, but each needs its own"
        );

    private static string Number(double value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static Mistake Fault(string table, string row, string problem) => new(table, $"{RowWord}{row}", problem);

    /// <summary>Rows that share a mistake are named together, and the window shows only the first few.</summary>
    private static string Describe(IEnumerable<Mistake> faults)
    {
        string[] lines =
        [
            .. faults
                .GroupBy(fault => (fault.Table, fault.Problem))
                .SelectMany(same => same.Skip(1).Any() && same.All(IsRow) ? [Together(same)] : same.ToArray())
                .Select(fault => fault.ToString()),
        ];
        string[] shown =
            lines.Length > MostShown
                ? [.. lines[..MostShown], $"And {lines.Length - MostShown} more, which show once these are mended."]
                : lines;
        return string.Join('\n', shown);
    }

    private static bool IsRow(Mistake fault) => fault.Where.StartsWith(RowWord, StringComparison.Ordinal);

    private static Mistake Together(IGrouping<(string Table, string Problem), Mistake> same)
    {
        var rows = string.Join(", ", same.Take(MostNamed).Select(fault => fault.Where[RowWord.Length..]));
        var more = same.Count() - MostNamed;
        return new(same.Key.Table, more > 0 ? $"rows {rows} and {more} more" : $"rows {rows}", same.Key.Problem);
    }

    /// <summary>One mistake, where it is (a row, the header, or the table as a whole) and what it is.</summary>
    public readonly record struct Mistake(string Table, string Where, string Problem)
    {
        public override string ToString() =>
            Where == "" ? $"Table {Table}: {Problem}." : $"Table {Table}, {Where}: {Problem}.";
    }
}
