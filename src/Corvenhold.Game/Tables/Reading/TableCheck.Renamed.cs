using static Corvenhold.Game.CharacterCsvData;

namespace Corvenhold.Game;

// A key changed by mistake reads as two mistakes elsewhere: the row that was meant is missing, and whatever names it
// names nothing. So a key that nothing expects, beside an expected key that nothing holds, is told as itself.
public static partial class TableCheck
{
    private static IEnumerable<Mistake> Renamed()
    {
        var regions = RegionCsvData.dict.Keys.ToHashSet();
        var towers = Scenery.Regions.Select(look => look.RegionId).ToHashSet();
        var monsters = RegionMonsterCsv.dict.Keys.ToHashSet();

        // The towers and the region's monsters name it alike: then the region's own row has lost its id.
        var regionRows = Renamings([.. regions.Except(towers)], [.. towers.Except(regions).Intersect(monsters)]);
        foreach (var (found, meant) in regionRows)
            yield return Rename(
                "Region",
                found,
                meant,
                "탑과 하늘, RegionMonster 어디에도 없습니다",
                "which no tower and sky and no row of RegionMonster names",
                "둘 다 가리키지만 행이 없는",
                "which both name and no row has"
            );

        foreach (
            var (found, meant) in Renamings(
                [.. monsters.Except(regions).Except(regionRows.Values)],
                [.. regions.Except(monsters)]
            )
        )
            yield return Rename(
                "RegionMonster",
                found,
                meant,
                "어느 지역의 uniqueId도 아닙니다",
                "which is the uniqueId of no region",
                "이 표에 행이 없는 지역",
                "a region without a row here"
            );

        var needed = RegionCsvData
            .dict.Values.SelectMany(row => DungeonKinds.Select(kind => $"Re{row.regionIndex}_{kind}"))
            .ToHashSet();
        var drops = DungeonDropRateCsv.dict.Keys.ToHashSet();
        foreach (var (found, meant) in Renamings([.. drops.Except(needed)], [.. needed.Except(drops)]))
            yield return Rename(
                "DungeonDropRate",
                found,
                meant,
                "어느 지역 던전의 키도 아닙니다",
                "which is the key of no region's dungeon",
                "지역에 필요하지만 행이 없는",
                "which a region needs and no row has"
            );

        foreach (var fault in Numbered("CharacterDictionary", CharacterDictionaryCsvData.dict.Keys))
            yield return fault;
        foreach (var fault in Numbered("PlayTip", PlayTipCsvData.dict.Keys))
            yield return fault;

        // A model is named in code, so a row without one, beside a model without a row, has lost its id.
        var named = RegionMonsterCsv
            .dict.Values.SelectMany(row => row.Monsters)
            .Concat(CharacterDictionaryCsvData.dict.Values.Select(entry => entry.chaUniqueId))
            .ToHashSet();
        var models = CharacterModels.All.Select(model => model.Name).ToHashSet();
        var characters = dict.Keys.ToHashSet();
        var characterRows = Renamings([.. characters.Except(models).Except(named)], [.. models.Except(characters)]);
        foreach (var (found, meant) in characterRows)
            yield return Rename(
                "Character",
                found,
                meant,
                "이 이름의 모델이 없습니다",
                "which no model has",
                "모델은 있지만 행이 없는",
                "whose model has no row"
            );

        var items = EquipItemCsvData.dict.Keys.ToHashSet();
        var pictures = SpriteCatalog.AllItems.Select(sprite => sprite.Name).ToHashSet();
        foreach (var (found, meant) in Renamings([.. items.Except(pictures)], [.. pictures.Except(items)]))
            yield return Rename(
                "EquipItem",
                found,
                meant,
                "이 이름의 그림이 없습니다",
                "which no sprite has",
                "그림은 있지만 행이 없는",
                "whose sprite has no row"
            );

        string[] shown = [.. dict.Where(row => row.Value.openType != OpenType.Hunt).Select(row => row.Key)];
        var entries = CharacterDictionaryCsvData.dict.Values.ToLookup(entry => entry.chaUniqueId);
        foreach (
            var (found, meant) in Renamings(
                // An entry naming the character whose row lost its id names it rightly.
                [.. entries.Select(entry => entry.Key).Where(id => !shown.Contains(id)).Except(characterRows.Values)],
                [.. shown.Where(id => !entries.Contains(id))]
            )
        )
        foreach (var entry in entries[found])
            yield return Fault(
                "CharacterDictionary",
                entry.uniqueId,
                $"chaUniqueId 값이 {Visible(found)}인데, Character의 영웅이나 펫이 아닙니다. 도감에 항목이 없는 \"{meant}\"인가요?",
                $"chaUniqueId is {Visible(found)}, which is no hero or pet of Character: is it \"{meant}\", which has no entry?"
            );

        Mistake Rename(
            string table,
            string found,
            string meant,
            string whyKo,
            string why,
            string whatKo,
            string what
        ) =>
            Fault(
                table,
                found,
                $"uniqueId 값이 {Visible(found)}인데, {whyKo}. {whatKo} \"{meant}\"인가요?",
                $"uniqueId is {Visible(found)}, {why}: is it \"{meant}\", {what}?"
            );
    }

    /// <summary>A table numbered from 1 without a gap, whose key is not the number that is missing.</summary>
    private static IEnumerable<Mistake> Numbered(string table, ICollection<string> keys)
    {
        string[] numbers = [.. Enumerable.Range(1, keys.Count).Select(number => $"{number}")];
        string[] missing = [.. numbers.Except(keys)];
        // A row taken out leaves the last numbers beyond the count: that is a gap, which the rules tell.
        var beyond = Enumerable.Range(keys.Count + 1, missing.Length).Select(number => $"{number}");
        foreach (var (found, meant) in Renamings([.. keys.Except(numbers).Except(beyond)], missing))
            yield return Fault(
                table,
                found,
                $"uniqueId 값이 {Visible(found)}인데, 행은 1부터 빠짐없이 번호를 매깁니다. 빠진 번호 {meant}인가요?",
                $"uniqueId is {Visible(found)}, but the rows are numbered from 1 without a gap: is it {meant}, which is missing?"
            );
    }

    /// <summary>
    /// Pairs each name that nothing expects with an expected name that nothing holds: the one with the other where
    /// each side has one, and else the nearest within a slip of typing.
    /// </summary>
    private static Dictionary<string, string> Renamings(IReadOnlyList<string> found, IReadOnlyList<string> missing) =>
        found is [var only] && missing is [var meant]
            ? new() { [only] = meant }
            : found
                .Select(name => (name, meant: Nearest(name, missing)))
                .Where(pair => pair.meant is not null)
                .DistinctBy(pair => pair.meant)
                .ToDictionary(pair => pair.name, pair => pair.meant!);

    /// <summary>The name nearest the id, if it is within a slip of typing: two letters, or a fifth of a long id.</summary>
    private static string? Nearest(string id, IEnumerable<string> names) =>
        names
            .Select(name => (name, distance: Distance(id, name)))
            .Where(near => near.distance > 0 && near.distance <= Math.Max(2, id.Length / 5))
            .OrderBy(near => near.distance)
            .Select(near => near.name)
            .FirstOrDefault();

    /// <summary>How many letters must be added, taken out or changed to make the one text the other.</summary>
    private static int Distance(string a, string b)
    {
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        for (var i = 1; i <= a.Length; i++)
        {
            var diagonal = row[0];
            row[0] = i;
            for (var j = 1; j <= b.Length; j++)
                (diagonal, row[j]) = (
                    row[j],
                    Math.Min(Math.Min(row[j] + 1, row[j - 1] + 1), diagonal + (a[i - 1] == b[j - 1] ? 0 : 1))
                );
        }

        return row[b.Length];
    }
}
