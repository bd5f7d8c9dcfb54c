/*
 * Run collects mistakes in three stages, layouts, then renamed keys, then the rules between
 * tables, and goes on to the next stage only while none has been found. Each rule method is an
 * iterator that reads the static dict of one or more tables, changes nothing in them and yields a
 * Mistake for each cell or row it refuses, so the tables must be loaded before Run is called.
 * Fault builds most of these with an English and a Korean text. Describe then merges like
 * mistakes, cuts the list to what the window holds, and Run throws the result as a
 * StartupException.
 */
using static Corvenhold.Game.CharacterCsvData;

namespace Corvenhold.Game;

/// <summary>Finds the mistakes in the loaded tables that would otherwise stop the game hours into play.</summary>
public static partial class TableCheck
{
    /// <summary>
    /// What follows the region in a DungeonDropRate key: the one kind without a crystal, then three
    /// levels for each name of CrystalColor. Three colours give 1 + 3 × 3 = 10 kinds, so each
    /// region needs ten rows. A colour added to the enum is at once demanded of every region, and
    /// needs an entry in Stones too, or its dungeons are held to drop nothing.
    /// </summary>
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
    private static readonly (string Way, string WayKorean, OpenType OpenType, int? RareLevel)[] Ways =
    [
        (
            "the coin draw and the hero shop's buttons of rareLevel 1",
            "코인 뽑기와 영웅 상점의 rareLevel 1 버튼",
            OpenType.Get,
            1
        ),
        ("the hero shop's buttons of rareLevel 2", "영웅 상점의 rareLevel 2 버튼", OpenType.Get, 2),
        ("the hero shop's buttons of rareLevel 3", "영웅 상점의 rareLevel 3 버튼", OpenType.Get, 3),
        ("the soul-stone draw", "영혼석 뽑기", OpenType.SoulStone, null),
        ("the pet-piece draw", "펫 조각 뽑기", OpenType.PetPiece, null),
    ];

    /// <summary>The hero shop opens at level 1 and rises no further.</summary>
    private const int NotForSale = 999;

    /// <summary>
    /// Fault puts these words before a row's id, IsRow knows a row's mistake by them, and Together
    /// cuts them off by their length. All three must use the same constants, or merged lines would
    /// show ids with letters missing.
    /// </summary>
    private const string RowWord = "row ",
        RowWordKorean = "행 ";

    /// <summary>As many mistakes as the start-up window has room for, and as many rows named in one of them.</summary>
    private const int MostShown = 15,
        MostNamed = 10;

    /// <summary>The hero shop has buttons for these, and a hero evolves up to the highest of them.</summary>
    private const int HighestShopRareLevel = 3;

    /// <summary>Each region has so far cost 500 times the one before; a coin cost far beyond that is never earned.</summary>
    private const double MostCostRise = 10_000;

    /// <exception cref="StartupException">Names the table, row and column of every mistake.</exception>
    public static void Run()
    {
        // Until every row reads as it is written, the rules below would judge zeros and shifted cells.
        Mistake[] faults = [.. Layouts()];
        // A row whose key was changed would be told as missing, and its neighbours as naming nothing.
        if (faults.Length == 0)
            faults = [.. Renamed()];
        // These rules look rows up across tables by key, so they run only once no key is suspected
        // of being changed. The spreads run the iterators to their end, so every rule is told in
        // one start, in this order, and that order decides which lines fall beyond MostShown.
        if (faults.Length == 0)
            faults =
            [
                .. Regions(),
                .. Pieces(),
                .. RegionMonsters(),
                .. Drops(),
                .. Characters(),
                .. Encyclopedia(),
                .. Items(),
                .. Names(),
                .. Tips(),
                .. Labels(),
            ];
        // The exception carries both languages, and the same faults are described once for each.
        if (faults.Length > 0)
            throw new StartupException(
                $"게임 데이터가 손상되었습니다. 게임을 다시 설치하세요.\n{Describe(faults, korean: true)}",
                $"The game's data is broken: install the game again.\n{Describe(faults, korean: false)}"
            );
    }

    /// <summary>
    /// Checks that what is indexed or keyed by region agrees with the Region table: towers, map
    /// places, monsters, drop rates, costs and continents. It ends with the opposite direction, ids
    /// that those hold and the table does not.
    /// </summary>
    private static IEnumerable<Mistake> Regions()
    {
        // The negated pattern also matches null, so a missing Region_01 and one with another
        // regionIndex are told by the same message.
        if (RegionCsvData.dict.GetValueOrDefault("Region_01") is not { regionIndex: 0 })
            yield return Fault(
                "Region",
                "Region_01",
                "있어야 하며 regionIndex가 0이어야 합니다",
                "must exist and have regionIndex 0"
            );

        // Each region has its own regionIndex from 0 up, as the reading of the table made sure.
        var regions = RegionCsvData.dict.Values.OrderBy(row => row.regionIndex).ToList();
        // The order matters below: Costs and the continent walk both take the element before in
        // this list to be the region before in play.
        foreach (var row in regions)
        {
            // Position counts, not just presence: regionIndex is used as the place in the list, so
            // the right tower at the wrong place is refused too. A list that is too short gives
            // null here, which equals no uniqueId, and so is told rather than thrown.
            if (Scenery.Regions.ElementAtOrDefault(row.regionIndex)?.RegionId != row.uniqueId)
                yield return Fault(
                    "Region",
                    row.uniqueId,
                    $"Scenery.Regions (src/Corvenhold.Art/Scenery/Scenery.cs)의 {row.regionIndex} 자리에 탑과 하늘이 있어야 합니다",
                    $"needs its tower and sky at {row.regionIndex} in Scenery.Regions (src/Corvenhold.Art/Scenery/Scenery.cs)"
                );
            // The world map's places are held to the same rule as the towers, in a list of their
            // own, so a new region has to be put at the same place in both.
            if (Pictures.RegionPlaces.ElementAtOrDefault(row.regionIndex).RegionId != row.uniqueId)
                yield return Fault(
                    "Region",
                    row.uniqueId,
                    $"세계 지도의 장소 목록 (src/Corvenhold.Art/Pictures/MapPlaces.cs)의 {row.regionIndex} 자리에 장소가 있어야 합니다",
                    $"needs its place at {row.regionIndex} in the world map's places (src/Corvenhold.Art/Pictures/MapPlaces.cs)"
                );
            // Only the row's presence is judged here; RegionMonsters judges the cells in it.
            if (!RegionMonsterCsv.dict.ContainsKey(row.uniqueId))
                yield return Fault("RegionMonster", row.uniqueId, "없습니다", "is missing");
            // For regionIndex 2 the keys run from Re2_No_Up0 through Re2_Blue_Up1 and its like.
            // Each missing key is a mistake of its own, and Drops covers the reverse, keys that
            // belong to no region.
            foreach (var key in DungeonKinds.Select(kind => $"Re{row.regionIndex}_{kind}"))
                if (!DungeonDropRateCsv.dict.ContainsKey(key))
                    yield return Fault(
                        "DungeonDropRate",
                        key,
                        $"없습니다. {row.uniqueId}에 필요합니다",
                        $"is missing, though {row.uniqueId} needs it"
                    );
        }

        // Costs compares neighbours, so it must be given the list sorted by regionIndex, not the
        // dictionary's values.
        foreach (var fault in Costs(regions))
            yield return fault;

        // A continent is told against the last region whose own is sound, so that one mistake is told once.
        var continent = 0;
        // Continents 0, 0, 2, 1 show how this goes: the third is refused, since only 0 or 1 may
        // follow 0, and continent stays 0. The fourth is then measured against 0 and passes, where
        // measuring it against the wrong 2 would have told a second mistake.
        foreach (var (index, row) in regions.Index())
        {
            // Null marks the first region, which must have continent 0 exactly. Without that test
            // a first region of 1 would pass as one more than the starting 0.
            var before = index == 0 ? null : regions[index - 1];
            if (row.continentIndex - continent is 0 or 1 && (before is not null || row.continentIndex == 0))
                continent = row.continentIndex;
            else if (before is null)
                yield return Fault(
                    "Region",
                    row.uniqueId,
                    $"continentIndex 값이 {row.continentIndex}인데, 첫 지역은 0이어야 합니다",
                    $"continentIndex is {row.continentIndex}, but the first region's must be 0"
                );
            else
                yield return Fault(
                    "Region",
                    row.uniqueId,
                    $"continentIndex 값이 {row.continentIndex}인데, 앞 지역들과 같은 {continent} 또는 하나 더 큰 {continent + 1}, 둘 중 하나여야 합니다",
                    $"continentIndex is {row.continentIndex}, but must be {continent}, that of the regions before it, or one more"
                );
        }

        // What is left of a region whose row went missing, or was never added.
        string[] elsewhere =
        [
            .. Scenery.Regions.Select(look => look.RegionId),
            .. Pictures.RegionPlaces.Select(place => place.RegionId),
            .. RegionMonsterCsv.dict.Keys,
        ];
        // An id left behind in several of these places is told once, because of Distinct.
        foreach (var id in elsewhere.Distinct().Where(id => !RegionCsvData.dict.ContainsKey(id)))
            yield return Fault(
                "Region",
                id,
                "없는데, 다른 표나 탑, 세계 지도에는 있습니다",
                "is missing, though other tables, the towers or the world map have it"
            );
    }

    /// <summary>
    /// Each region costs more than the one before, and not so much more that it is never earned. The costs that
    /// break the rise are the fewest whose removal leaves it rising, so one cost set too high is told as itself.
    /// </summary>
    private static IEnumerable<Mistake> Costs(List<RegionCsvData> regions)
    {
        // Holds the indexes of the costs taken as right. Whatever is outside it breaks the rise,
        // and is told against its nearest neighbours inside it.
        var sound = Rising([.. regions.Select(row => row.enterCoinCost)]);
        // Costs 0, 500, 1e12, 250000, 1.25e8 have the longest rise without the third, so only
        // index 2 is outside sound. It is told that it must be above 500 and below 250000, while
        // the region after it, though cheaper than the one before it, is left alone.
        foreach (var (index, row) in regions.Index())
        {
            // The nearest sound region before this one. With none, Max gives -1, for which
            // ElementAtOrDefault returns null, so no separate test is needed.
            var before = regions.ElementAtOrDefault(sound.Where(other => other < index).DefaultIfEmpty(-1).Max());
            // The same on the other side: Min picks the nearest sound region after, and -1 again
            // turns into null at the end of the list.
            var after = regions.ElementAtOrDefault(sound.Where(other => other > index).DefaultIfEmpty(-1).Min());
            var cost = Number(row.enterCoinCost);
            // A cost outside the run has a sound neighbour on at least one side, as the run of a
            // list with rows is never empty. The last branch is for a cost that rises, but too
            // far: after 500 the most allowed is 5000000. It is asked only when the region
            // directly before is sound, since otherwise the step would span more than one region,
            // and only when that region costs something, since every cost is above 10000 times 0.
            if (!sound.Contains(index) && before is not null)
            {
                // The upper bound joins the sentence only when a sound region follows. The Korean
                // verb changes its ending with it, which is why the message below tests belowKo
                // again.
                var (below, belowKo) = after is null
                    ? ("", "")
                    : (
                        $" and below {Number(after.enterCoinCost)}, that of {after.uniqueId} after it",
                        $", 뒤의 {after.uniqueId}의 {Number(after.enterCoinCost)}보다 작아야"
                    );
                yield return Fault(
                    "Region",
                    row.uniqueId,
                    $"enterCoinCost 값이 {cost}인데, 앞의 {before.uniqueId}의 {Number(before.enterCoinCost)}보다 커야{(belowKo == "" ? " 합니다" : $" 하고{belowKo} 합니다")}",
                    $"enterCoinCost is {cost}, but must be above {Number(before.enterCoinCost)}, that of {before.uniqueId} before it{below}"
                );
            }
            else if (!sound.Contains(index) && after is not null)
                yield return Fault(
                    "Region",
                    row.uniqueId,
                    $"enterCoinCost 값이 {cost}인데, 뒤의 {after.uniqueId}의 {Number(after.enterCoinCost)}보다 작아야 합니다",
                    $"enterCoinCost is {cost}, but must be below {Number(after.enterCoinCost)}, that of {after.uniqueId} after it"
                );
            else if (
                index > 0
                && before == regions[index - 1]
                && before.enterCoinCost > 0
                && row.enterCoinCost > MostCostRise * before.enterCoinCost
            )
                yield return Fault(
                    "Region",
                    row.uniqueId,
                    $"enterCoinCost 값이 {cost}인데, 앞의 {before.uniqueId}의 {Figure(MostCostRise)}배인 {Number(MostCostRise * before.enterCoinCost)} 이하여야 합니다. 지금까지는 지역마다 앞 지역의 500배였습니다",
                    $"enterCoinCost is {cost}, but must be at most {Number(MostCostRise * before.enterCoinCost)}, {Figure(MostCostRise)} times that of {before.uniqueId} before it: so far each region has cost 500 times the one before"
                );
        }
    }

    /// <summary>
    /// The places of a longest strictly rising run through the values, taken in order. Of runs as long, the one
    /// that rises clearly more evenly (by the squares of its steps in powers of ten) is taken, and else the earlier:
    /// one cost set far too high, or far too low, leaves the others rising by like steps.
    /// </summary>
    private static HashSet<int> Rising(IReadOnlyList<double> values)
    {
        // For each place i: the length of the best rising run that ends there, the sum of its
        // squared steps, and the place before i in that run, or -1 where the run begins.
        var (length, unevenness, previous) = (new int[values.Count], new double[values.Count], new int[values.Count]);
        // Each place starts as a run of its own and is then joined to the best earlier run it can
        // extend. Earlier entries are final by the time they are read, so the places must be
        // filled from left to right. The work grows with the square of the number of regions.
        for (var i = 0; i < values.Count; i++)
        {
            (length[i], unevenness[i], previous[i]) = (1, 0, -1);
            // Going through j upward with strict comparisons is what keeps the earlier run when
            // two are alike.
            for (var j = 0; j < i; j++)
            {
                // The 1 is added so that a free region, cost 0, counts as 0 in powers of ten
                // instead of minus infinity. It needs values of 0 or more, which is the range that
                // enterCoinCost has in Ranges.
                var step = Math.Log10(values[i] + 1) - Math.Log10(values[j] + 1);
                // Squaring makes one huge step weigh more than several like ones: a single step of
                // 9 powers of ten counts 81, three steps of 3 count 27.
                var (longer, even) = (length[j] + 1, unevenness[j] + step * step);
                // Length comes first and evenness only settles ties, so a run is never shortened
                // to make it smoother. The margin of 1 keeps small differences in evenness from
                // deciding, and then the run found first stays.
                if (values[j] < values[i] && (longer > length[i] || (longer == length[i] && even < unevenness[i] - 1)))
                    (length[i], unevenness[i], previous[i]) = (longer, even, j);
            }
        }

        HashSet<int> run = [];
        // Stays -1 for an empty list, so that the walk back below does not start and the set comes
        // back empty.
        var end = -1;
        // Chooses where the best run ends, by the same rule as above. For 0, 1e9, 500 both runs of
        // two have length 2, with 81 for 0 to 1e9 and about 7.3 for 0 to 500, so the second is
        // taken and 1e9 is the cost told.
        for (var at = 0; at < values.Count; at++)
            if (
                end < 0
                || length[at] > length[end]
                || (length[at] == length[end] && unevenness[at] < unevenness[end] - 1)
            )
                end = at;
        // Follows the links back to the -1 that begins the run. The places are added last to
        // first, which does no harm, as callers only ask whether one is in the set.
        for (var at = end; at >= 0; at = previous[at])
            run.Add(at);
        return run;
    }

    /// <summary>
    /// Judges each monster cell of each region, and tells at most one mistake for a cell. A column
    /// that is not a stage's counts as a boss's when looking for monsters used as both.
    /// </summary>
    private static IEnumerable<Mistake> RegionMonsters()
    {
        // A boss grows and is pooled as a boss, so it must not also be fought in a stage's waves.
        var bosses = RegionMonsterCsv
            .dict.Values.SelectMany(row => row.Slots.Where(slot => !IsStage(slot.Column)).Select(slot => (row, slot)))
            .DistinctBy(boss => boss.slot.Id)
            .ToDictionary(boss => boss.slot.Id, boss => $"{boss.slot.Column} of {boss.row.uniqueId}");
        // The clash between stage and boss is looked for over all regions, which is why bosses is
        // complete before this loop begins. It is told at the stage's cell, with the first boss
        // cell that names the same monster.
        foreach (var row in RegionMonsterCsv.dict.Values)
        foreach (var (column, id) in row.Slots)
        {
            // The arms are tried from the top, so their order is a rule: a monster has to exist
            // before its openType is read, and has to be a Hunt row before its characterType means
            // anything here. Moving a later arm up would tell a consequence in place of the cause.
            var expected = SlotType(column);
            (string, string)? problem = dict.GetValueOrDefault(id) switch
            {
                _ when id == "" => ($"{column} 값이 비어 있습니다", $"{column} is empty"),
                null => Unknown(column, id),
                { openType: not OpenType.Hunt } monster => (
                    $"{column} 값이 \"{id}\"인데, 그 openType은 {monster.openType}입니다. 몬스터는 Hunt여야 합니다",
                    $"{column} names \"{id}\", whose openType is {monster.openType}, but a monster's is Hunt"
                ),
                { characterType: var type } when type != expected => (
                    $"{column}에는 {expected} 몬스터가 필요한데, \"{id}\"의 characterType은 {type}입니다",
                    $"{column} needs a {expected} monster, but \"{id}\" has the characterType {type}"
                ),
                _ when IsStage(column) && bosses.TryGetValue(id, out var slot) => (
                    $"{column} 값이 \"{id}\"인데, {slot}도 그렇습니다. 몬스터는 스테이지의 웨이브나 보스 중 한쪽에서만 싸웁니다",
                    $"{column} names \"{id}\", and so does {slot}, but a monster fights in a stage's waves or as a boss, not both"
                ),
                _ => null,
            };
            // The pattern matches only when there is a value, so a sound cell, whose problem is
            // null, yields nothing.
            if (problem is var (korean, english))
                yield return Fault("RegionMonster", row.uniqueId, korean, english);
        }
    }

    /// <summary>A cell that names no row of the character table, with the row it most likely means.</summary>
    private static (string Korean, string English) Unknown(string column, string id) =>
        Nearest(id, dict.Keys) is { } near
            ? (
                $"{column} 값이 {Visible(id)}인데, Character에 그런 행이 없습니다. \"{near}\"을(를) 뜻했나요?",
                $"{column} names {Visible(id)}, which no row of Character has: did you mean \"{near}\"?"
            )
            : (
                $"{column} 값이 {Visible(id)}인데, Character에 그런 행이 없습니다",
                $"{column} names {Visible(id)}, which no row of Character has"
            );

    /// <summary>
    /// Tells stage columns from the rest by the start of the name alone. A new column for waves has
    /// to begin the same way, or its monsters will be taken for bosses.
    /// </summary>
    private static bool IsStage(string column) => column.StartsWith("stageMonster", StringComparison.Ordinal);

    /// <summary>
    /// The characterType a monster must have to stand in the column. Any column not named here, the
    /// stages' among them, asks for normal, so a new column for a special monster needs its own
    /// arm.
    /// </summary>
    private static CharacterType SlotType(string column) =>
        column switch
        {
            nameof(RegionMonsterCsv.bonusMonster) => CharacterType.bonus,
            nameof(RegionMonsterCsv.lastBossMonster_3) or nameof(RegionMonsterCsv.lastBossMonster_4) =>
                CharacterType.special,
            nameof(RegionMonsterCsv.lastBossMonster_5) => CharacterType.lastBoss,
            _ => CharacterType.normal,
        };

    /// <summary>
    /// Judges the rows that are there: that each key belongs to a dungeon of a region, and that its
    /// rates fit its crystal. Missing rows are told by Regions.
    /// </summary>
    private static IEnumerable<Mistake> Drops()
    {
        var regions = RegionCsvData.dict.Values.Select(row => row.regionIndex).ToHashSet();
        foreach (var (key, row) in DungeonDropRateCsv.dict)
        {
            // Splitting into at most two parts keeps the kind whole: Re12_Blue_Up3 becomes Re12
            // and Blue_Up3, and the slice after Re is 12. A key without an underscore gives one
            // part and fails the pattern. The tests must stay in this order, as each uses what the
            // one before it has taken out.
            if (
                key.Split('_', 2) is not [['R', 'e', .. var region], var kind]
                || !DungeonKinds.Contains(kind)
                || !int.TryParse(region, CultureInfo.InvariantCulture, out var index)
                || !regions.Contains(index)
            )
            {
                // DefaultIfEmpty gives 0 when there are no regions at all, where Max alone would
                // throw and hide the mistakes behind another error.
                var last = regions.DefaultIfEmpty().Max();
                yield return Fault(
                    "DungeonDropRate",
                    key,
                    $"어느 지역 던전의 키도 아닙니다. 키는 Re0_No_Up0부터 Re{last}_Red_Up3까지로, Re와 regionIndex 다음에 No_Up0, 또는 Blue, Yellow, Red와 _Up1에서 _Up3까지를 씁니다",
                    $"is the key of no region's dungeon: keys run from Re0_No_Up0 to Re{last}_Red_Up3, as Re, a regionIndex, then No_Up0, or Blue, Yellow or Red and _Up1 to _Up3"
                );
                // Which stone the row should give is not known without a sound key, so its rates
                // are left unjudged until the key is mended.
                continue;
            }

            // Blue_Up3 gives Blue and No_Up0 gives No, so the three levels of a crystal are held
            // to the same rule.
            var crystal = kind.Split('_')[0];
            // Stones has no entry for No. FirstOrDefault then returns a tuple whose Column is
            // null, and the replacement matches no column's name, so all three rates must be 0.
            var given = Stones.FirstOrDefault(stone => stone.Crystal == crystal).Column ?? "";
            (string Column, float Rate)[] rates =
            [
                (nameof(row.enhanceStoneRate), row.enhanceStoneRate),
                (nameof(row.magicStoneRate), row.magicStoneRate),
                (nameof(row.spiritStoneRate), row.spiritStoneRate),
            ];
            // A row for Red needs spiritStoneRate above 0 and the other two at exactly 0. The
            // upper bound of 1 is not tested again, as it stands in Ranges.
            foreach (var (column, rate) in rates)
            {
                var gives = column == given;
                if (gives && rate <= 0)
                    yield return Fault(
                        "DungeonDropRate",
                        key,
                        $"{column} 값이 {Number(rate)}인데, {crystal} 던전은 그 돌을 떨어뜨리므로 0보다 커야 합니다",
                        $"{column} is {Number(rate)}, but a {crystal} dungeon drops that stone, so it must be above 0"
                    );
                else if (!gives && rate != 0)
                    yield return Fault(
                        "DungeonDropRate",
                        key,
                        $"{column} 값이 {Number(rate)}인데, 0이어야 합니다. {(given == "" ? "수정이 없는 던전은 돌을 떨어뜨리지 않습니다" : $"{crystal} 던전은 {given}의 돌만 떨어뜨립니다")}",
                        $"{column} is {Number(rate)}, but must be 0: {(given == "" ? "a dungeon without a crystal drops no stone" : $"a {crystal} dungeon drops only the stone of {given}")}"
                    );
            }
        }
    }

    /// <summary>
    /// Judges each row of Character against the models, the shop, the fights and the encyclopedia,
    /// and then asks whether every draw and button still has a row to give. One row can be told
    /// several times, once for each rule it breaks.
    /// </summary>
    private static IEnumerable<Mistake> Characters()
    {
        var entries = CharacterDictionaryCsvData.dict.Values.Select(entry => entry.chaUniqueId).ToHashSet();
        // Every monster that a region names, whatever its row says. A row named there with a wrong
        // openType would else be told a second time, as a hero without an encyclopedia entry.
        var fought = RegionMonsterCsv.dict.Values.SelectMany(row => row.Monsters).ToHashSet();
        foreach (var (id, row) in dict)
        {
            if (CharacterModels.Find(id) is null)
                yield return Fault(
                    "Character",
                    id,
                    $"모델이 없습니다. {WhereModelsGo(row.openType).Korean}",
                    $"has no model: {WhereModelsGo(row.openType).English}"
                );
            // The range of rareLevel goes up to 5 for all rows, so a Get row of 4 or 5 gets past
            // that check and is caught only here.
            if (row is { openType: OpenType.Get, rareLevel: > HighestShopRareLevel })
                yield return Fault(
                    "Character",
                    id,
                    $"rareLevel 값이 {row.rareLevel}인데, 영웅 상점의 버튼과 진화는 rareLevel 1부터 {HighestShopRareLevel}까지의 Get 행만 줍니다",
                    $"rareLevel is {row.rareLevel}, but the hero shop's buttons and evolution give Get rows of rareLevel 1 to {HighestShopRareLevel} only"
                );
            // What a monster gives when it dies.
            if (row.openType == OpenType.Hunt)
                foreach (
                    var (column, value) in new[]
                    {
                        (nameof(row.rewardExp), row.rewardExp),
                        (nameof(row.baseRewardCoin), row.baseRewardCoin),
                    }.Where(reward => reward.Item2 <= 0)
                )
                    yield return Fault(
                        "Character",
                        id,
                        $"{column} 값이 {Number(value)}인데, 몬스터가 죽을 때 주는 것이므로 0보다 커야 합니다",
                        $"{column} is {Number(value)}, but a monster gives it when it dies, so it must be above 0"
                    );
            // battleType follows entirely from classType, so a row may not choose it freely; a new
            // ranged class has to be added to BattleOf first.
            if (row.battleType != BattleOf(row.classType))
                yield return Fault(
                    "Character",
                    id,
                    $"battleType 값이 {row.battleType}인데, {row.classType}은(는) {BattleOf(row.classType)}로 싸웁니다",
                    $"battleType is {row.battleType}, but {A(row.classType.ToString())} fights {BattleOf(row.classType)}"
                );
            // Only two values are ever right: 1 for a Make row and NotForSale for any other. The
            // range in Ranges lets through everything between them, so this is the check that
            // counts.
            if (row.heroShopLevel != (row.openType == OpenType.Make ? 1 : NotForSale))
                yield return row.openType == OpenType.Make
                    ? Fault(
                        "Character",
                        id,
                        $"heroShopLevel 값이 {row.heroShopLevel}인데, Make 행은 영웅 가게에서 팔리므로 1이어야 합니다",
                        $"heroShopLevel is {row.heroShopLevel}, but a Make row is sold in the Hero Store, so it must be 1"
                    )
                    : Fault(
                        "Character",
                        id,
                        $"heroShopLevel 값이 {row.heroShopLevel}인데, 영웅 가게에서는 Make 행만 팔리므로 {row.openType} 행은 {NotForSale}여야 합니다",
                        $"heroShopLevel is {row.heroShopLevel}, but only Make rows are sold in the Hero Store, so a {row.openType} row's must be {NotForSale}"
                    );
            // Ranges allows a cashValue of 0 because other rows may have it; a Make row may not,
            // since it would be sold for nothing.
            if (row is { openType: OpenType.Make, cashValue: <= 0 })
                yield return Fault(
                    "Character",
                    id,
                    $"cashValue 값이 {row.cashValue}인데, Make 행은 그만큼의 루비로 팔리므로 0보다 커야 합니다",
                    $"cashValue is {row.cashValue}, but a Make row is sold for that many rubies, so it must be above 0"
                );
            // A monster with the wrong openType is told so by the region that fields it.
            if (row.openType != OpenType.Hunt && !fought.Contains(id) && !entries.Contains(id))
                yield return Fault(
                    "Character",
                    id,
                    $"openType이 {row.openType}이므로 도감에 나옵니다. CharacterDictionary에 이 행을 {EntryOf(row.openType)}(으)로 가리키는 행이 필요합니다",
                    $"has openType {row.openType}, so the encyclopedia shows it: CharacterDictionary needs a row naming it, as a {EntryOf(row.openType)}"
                );
            // The smaller of the two chase distances decides. With chaseDistance 8 and
            // reChaseDistance 5, an attackDistance of 6 is refused and one of 5 still passes.
            if (Math.Min(row.reChaseDistance, row.chaseDistance) < row.attackDistance)
                yield return Fault(
                    "Character",
                    id,
                    $"attackDistance 값이 {Number(row.attackDistance)}인데, chaseDistance ({Number(row.chaseDistance)})와 reChaseDistance ({Number(row.reChaseDistance)}) 이하여야 합니다",
                    $"attackDistance is {Number(row.attackDistance)}, but must be at most chaseDistance ({Number(row.chaseDistance)}) and reChaseDistance ({Number(row.reChaseDistance)})"
                );
        }

        // A rareLevel of null in Ways accepts any. The mistake belongs to the table and to no one
        // row, so it is built directly, without the row word that Fault would put before it.
        foreach (var (way, wayKorean, openType, rareLevel) in Ways)
            if (!dict.Values.Any(row => row.openType == openType && (rareLevel is null || row.rareLevel == rareLevel)))
                yield return new(
                    "Character",
                    "",
                    $"{way} gives a row with openType {openType}{(rareLevel is null ? "" : $" and rareLevel {rareLevel}")}, and there is none"
                )
                {
                    ProblemKorean =
                        $"{wayKorean}은(는) openType {openType}{(rareLevel is null ? "" : $", rareLevel {rareLevel}")}인 행을 주는데, 그런 행이 없습니다",
                };
    }

    /// <summary>"a Spearman", "an Archer".</summary>
    private static string A(string word) => (word is [var first, ..] && "AEIOU".Contains(first) ? "an " : "a ") + word;

    /// <summary>
    /// Any class other than these two counts as melee, so a new ranged class that is not added here
    /// would have its rows refused.
    /// </summary>
    private static BattleType BattleOf(ClassType type) =>
        type is ClassType.Archer or ClassType.Mage ? BattleType.Range : BattleType.Melee;

    /// <summary>
    /// Everything but a pet is entered as a hero, which would include a Hunt row. Both callers rule
    /// Hunt out before they ask.
    /// </summary>
    private static CharacterDictionaryCsvData.CharacterType EntryOf(OpenType type) =>
        type == OpenType.PetPiece
            ? CharacterDictionaryCsvData.CharacterType.pet
            : CharacterDictionaryCsvData.CharacterType.hero;

    /// <summary>
    /// Ends the message about a missing model with the place to add it, chosen by openType.
    /// </summary>
    private static (string Korean, string English) WhereModelsGo(OpenType type)
    {
        // The pairs in this switch have the English first, while the method returns the Korean
        // first; keep that in mind when adding an arm.
        var (file, fileKorean) = type switch
        {
            OpenType.Hunt => (
                "add its recipe to its region's file in src/Corvenhold.Art/Characters/Cast",
                "src/Corvenhold.Art/Characters/Cast의 그 지역 파일에 레시피를 더하세요"
            ),
            OpenType.PetPiece => (
                "add its recipe to src/Corvenhold.Art/Characters/Cast/Cast.Pets.cs",
                "src/Corvenhold.Art/Characters/Cast/Cast.Pets.cs에 레시피를 더하세요"
            ),
            _ => (
                "add its recipe to src/Corvenhold.Art/Characters/Cast/Cast.Heroes.cs",
                "src/Corvenhold.Art/Characters/Cast/Cast.Heroes.cs에 레시피를 더하세요"
            ),
        };
        // Only the file for the recipe varies. The list in CharacterModels is named in every case,
        // because that is where Find looked for the id.
        return (
            $"CharacterModels (src/Corvenhold.Art/Characters/CharacterModels.cs)에 이 uniqueId의 모델이 없습니다. {fileKorean}",
            $"CharacterModels (src/Corvenhold.Art/Characters/CharacterModels.cs) lists none under its uniqueId; {file}"
        );
    }

    /// <summary>
    /// Judges the encyclopedia's own rows: numbered without a gap, each naming a hero or pet of
    /// Character, of the right kind, and no character twice. Characters asks the reverse, whether
    /// each hero and pet has an entry.
    /// </summary>
    private static IEnumerable<Mistake> Encyclopedia()
    {
        foreach (var fault in Gaps("CharacterDictionary", CharacterDictionaryCsvData.dict))
            yield return fault;
        HashSet<string> named = [];
        // Sorted by number, so that the row told as a repeat is the one with the higher number. As
        // text, 10 would come before 2. A key that is no number goes last instead of throwing.
        foreach (
            var row in CharacterDictionaryCsvData.dict.Values.OrderBy(row =>
                int.TryParse(row.uniqueId, out var number) ? number : int.MaxValue
            )
        )
        {
            var id = row.chaUniqueId;
            var character = dict.GetValueOrDefault(id);
            // A missing character and a monster are told alike. This branch must come first, as
            // the next one reads the character's openType.
            if (character is null or { openType: OpenType.Hunt })
                yield return Fault(
                    "CharacterDictionary",
                    row.uniqueId,
                    $"chaUniqueId 값이 {Visible(id)}인데, Character의 영웅이나 펫이 아닙니다{(Nearest(id, dict.Keys) is { } near ? $". \"{near}\"을(를) 뜻했나요?" : "")}",
                    $"chaUniqueId is {Visible(id)}, which is no hero or pet of Character{(Nearest(id, dict.Keys) is { } nearest ? $": did you mean \"{nearest}\"?" : "")}"
                );
            else if (row.characterType != EntryOf(character.openType))
                yield return Fault(
                    "CharacterDictionary",
                    row.uniqueId,
                    $"characterType 값이 {row.characterType}인데, \"{id}\"의 openType이 {character.openType}이므로 {EntryOf(character.openType)}입니다",
                    $"characterType is {row.characterType}, but \"{id}\" has openType {character.openType}, so it is a {EntryOf(character.openType)}"
                );
            // Add returns false when the id is there already. It is asked for unknown ids too, so
            // two rows with the same wrong id are each told as unknown, and the second also as a
            // repeat.
            if (!named.Add(id))
                yield return Fault(
                    "CharacterDictionary",
                    row.uniqueId,
                    $"chaUniqueId 값이 \"{id}\"인데, 앞의 행이 이미 가리킵니다",
                    $"chaUniqueId is \"{id}\", which an earlier row names already"
                );
        }
    }

    /// <summary>
    /// The sprite is looked up by the item's uniqueId, and a fallback in its place means that no
    /// picture goes by that name.
    /// </summary>
    private static IEnumerable<Mistake> Items() =>
        from id in EquipItemCsvData.dict.Keys
        where Sprites.Load("ItemSprites/" + id).IsFallback
        select Fault("EquipItem", id, "그림이 없습니다", "has no sprite");

    /// <summary>
    /// Names are compared within one table and one language only, so an item may share its name
    /// with a region.
    /// </summary>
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
        select Fault("Language", row.Key, "영어 글이 없습니다", "has no English text");

    /// <summary>
    /// Looking from 1 to the number of rows is enough: keys are unique, so if all those numbers are
    /// there, no other key can be. Keys 1, 2, 4 are three rows, and 3 is told as missing. The least
    /// of 1 makes a table without rows tell that its row 1 is missing.
    /// </summary>
    private static IEnumerable<Mistake> Gaps<TRow>(string table, Dictionary<string, TRow> rows) =>
        from number in Enumerable.Range(1, Math.Max(rows.Count, 1))
        where !rows.ContainsKey($"{number}")
        select Fault(table, $"{number}", "없습니다", "is missing");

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
            $"{column.Column} 값이 \"{named.Key}\"인데, {id(named.First())}와(과) 같습니다. 행마다 달라야 합니다",
            $"{column.Column} is \"{named.Key}\", like that of {id(named.First())}, but each needs its own"
        );

    /// <summary>
    /// The invariant culture keeps the decimal point as the tables write it, whatever the player's
    /// system uses.
    /// </summary>
    private static string Number(double value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Kept apart from the double, because widening a float shows digits that nobody wrote: 0.1
    /// would be told as 0.10000000149011612.
    /// </summary>
    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A mistake told in English alone, which the Korean window shows as it is.</summary>
    private static Mistake Fault(string table, string row, string problem) =>
        new(table, $"{RowWord}{row}", problem) { WhereKorean = $"{RowWordKorean}{row}" };

    /// <summary>
    /// Starts from the English form, which already gives the row in both languages, and replaces
    /// only the Korean problem.
    /// </summary>
    private static Mistake Fault(string table, string row, string korean, string english) =>
        Fault(table, row, english) with
        {
            ProblemKorean = korean,
        };

    /// <summary>Rows that share a mistake are named together, and the window shows only the first few.</summary>
    private static string Describe(IEnumerable<Mistake> faults, bool korean)
    {
        // Grouping compares the English text, so mistakes merge only if their wording is the same
        // to the letter; a message that quotes its cell's value merges only with others of that
        // value. A group with anything but rows in it is listed one by one. Groups keep the order
        // in which their first mistake was found.
        string[] lines =
        [
            .. faults
                .GroupBy(fault => (fault.Table, fault.Problem))
                .SelectMany(same => same.Skip(1).Any() && same.All(IsRow) ? [Together(same)] : same.ToArray())
                .Select(fault => fault.Text(korean)),
        ];
        // Counted after merging, so one line may stand for many rows. With 18 lines the window
        // shows 15 and says that 3 more remain.
        var more = lines.Length - MostShown;
        string[] shown =
            more > 0
                ?
                [
                    .. lines[..MostShown],
                    korean
                        ? $"그 밖에 {more}개가 더 있으며, 이것들을 고치면 보입니다."
                        : $"And {more} more, which show once these are mended.",
                ]
                : lines;
        return string.Join('\n', shown);
    }

    /// <summary>
    /// Both languages are tested, since Together cuts a prefix from each, and would cut into other
    /// text if one of them lacked it.
    /// </summary>
    private static bool IsRow(Mistake fault) =>
        fault.Where.StartsWith(RowWord, StringComparison.Ordinal)
        && fault.WhereKorean.StartsWith(RowWordKorean, StringComparison.Ordinal);

    private static Mistake Together(IGrouping<(string Table, string Problem), Mistake> same)
    {
        // Twelve rows with the same mistake show ten ids followed by "and 2 more".
        var rows = string.Join(", ", same.Take(MostNamed).Select(fault => fault.Where[RowWord.Length..]));
        var rowsKorean = string.Join(
            ", ",
            same.Take(MostNamed).Select(fault => fault.WhereKorean[RowWordKorean.Length..])
        );
        var more = same.Count() - MostNamed;
        // The Korean problem is taken from the first mistake of the group, as only the English
        // text is known to be the same in all of them.
        return new(same.Key.Table, more > 0 ? $"rows {rows} and {more} more" : $"rows {rows}", same.Key.Problem)
        {
            WhereKorean = more > 0 ? $"행 {rowsKorean} 외 {more}개" : $"행 {rowsKorean}",
            ProblemKorean = same.First().ProblemKorean,
        };
    }

    /// <summary>One mistake, where it is (a row, the header, or the table as a whole) and what it is.</summary>
    /// <remarks>A mistake given in English alone is told in English in the Korean window too.</remarks>
    public readonly record struct Mistake(string Table, string Where, string Problem)
    {
        /// <summary>
        /// Takes the English place until an initializer or a with expression sets another, so a
        /// Mistake made with the three constructor values alone can be shown in either window.
        /// </summary>
        public string WhereKorean { get; init; } = Where;

        public string ProblemKorean { get; init; } = Problem;

        /// <summary>The line of the window in the player's language; names of tables, rows and columns stay.</summary>
        public string Text(bool korean) =>
            !korean ? ToString()
            : WhereKorean == "" ? $"{Table} 표: {ProblemKorean}{End(ProblemKorean)}"
            : $"{Table} 표, {WhereKorean}: {ProblemKorean}{End(ProblemKorean)}";

        /// <summary>
        /// Also what Text returns for English, so a change here changes the window and not just
        /// what a debugger shows.
        /// </summary>
        public override string ToString() =>
            Where == ""
                ? $"Table {Table}: {Problem}{End(Problem)}"
                : $"Table {Table}, {Where}: {Problem}{End(Problem)}";

        /// <summary>
        /// The guesses at a renamed key or a mistyped id end in a question mark, and a full stop
        /// after it would be one mark too many. Messages are therefore written without a full stop
        /// of their own.
        /// </summary>
        private static string End(string problem) => problem.EndsWith('?') ? "" : ".";
    }
}
