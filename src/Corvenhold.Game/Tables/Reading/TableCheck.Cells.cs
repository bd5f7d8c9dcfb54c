using System.Collections;
using System.Reflection;

namespace Corvenhold.Game;

// The reader forgives what a developer means to be told of: a short row reads as zeros, a cell that is not a number
// as 0, a misspelt column not at all. So before the rules are checked, every row must read as it is written.
public static partial class TableCheck
{
    private const string KeyColumn = "uniqueId";

    private static readonly (string Name, Type Row)[] Files =
    [
        ("Region", typeof(RegionCsvData)),
        ("RegionMonster", typeof(RegionMonsterCsv)),
        ("DungeonDropRate", typeof(DungeonDropRateCsv)),
        ("Character", typeof(CharacterCsvData)),
        ("CharacterDictionary", typeof(CharacterDictionaryCsvData)),
        ("EquipItem", typeof(EquipItemCsvData)),
        ("PlayTip", typeof(PlayTipCsvData)),
        ("Language", typeof(LocalizeCsvData)),
    ];

    private static IEnumerable<Mistake> Layouts() =>
        from file in Files
        let text = CsvReader.Text("Tables/" + file.Name)
        from fault in text is null ? [new Mistake(file.Name, "", "is missing")] : Layout(file.Name, file.Row, text)
        select fault;

    /// <summary>Every mistake of the header, of a row's width and of a cell that does not read as its field.</summary>
    public static IEnumerable<Mistake> Layout(string table, Type rowType, string text)
    {
        var fields = rowType
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.FieldType.IsAssignableTo(typeof(IList)))
            .ToDictionary(field => field.Name);
        var (columns, rows) = CsvReader.Cells(text);
        var expected = string.Join(", ", fields.Keys);
        foreach (var column in columns.Where(column => !fields.ContainsKey(column) && column != KeyColumn))
            yield return Header(table, $"has a column \"{column}\", which is none of {expected}");
        foreach (var field in fields.Keys.Where(field => !columns.Contains(field)))
            yield return Header(table, $"lacks the column {field}");
        foreach (var column in columns.CountBy(column => column).Where(count => count.Value > 1))
            yield return Header(table, $"has the column {column.Key} {column.Value} times");

        // The language table is a list, keyed by its Korean text where it has no id.
        var isKeyed = table != "Language";
        var key = columns.IndexOf(KeyColumn);
        Dictionary<string, int> firstLines = [];
        foreach (var (line, cells) in rows.Where(row => row.Cells is not [""]))
        {
            var id = key >= 0 && key < cells.Count ? CsvReader.Clean(cells[key]) : "";
            var row = id == "" ? $"on line {line}" : $"{id} (line {line})";
            if (cells.Count != columns.Count)
            {
                yield return Fault(table, row, $"has {cells.Count} cells, but the header has {columns.Count} columns");
                continue;
            }

            if (isKeyed && id == "")
                yield return Fault(table, row, $"has an empty {KeyColumn}, so the game would skip the row");
            else if (isKeyed && !firstLines.TryAdd(id, line))
                yield return Fault(
                    table,
                    row,
                    $"repeats the {KeyColumn} of line {firstLines[id]}, and would replace that row"
                );
            foreach (var (column, cell) in columns.Zip(cells.Select(CsvReader.Clean)))
            {
                if (!fields.TryGetValue(column, out var field))
                    continue;
                if (cell == "")
                {
                    if (isKeyed && column != KeyColumn)
                        yield return Fault(table, row, $"{column} is empty");
                }
                else if (CsvReader.Misreading(cell, field.FieldType) is { } problem)
                    yield return Fault(table, row, $"{column} is \"{cell}\", {problem}");
            }
        }
    }

    private static Mistake Header(string table, string problem) => new(table, "header", problem);
}
