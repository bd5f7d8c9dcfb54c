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

    /// <summary>The class of each table's rows.</summary>
    public static IEnumerable<Type> RowClasses => Files.Select(file => file.Row);

    private static IEnumerable<Mistake> Layouts() =>
        from file in Files
        let text = CsvReader.Text("Tables/" + file.Name)
        from fault in text is null
            ? [new Mistake(file.Name, "", "is missing") { ProblemKorean = "없습니다" }]
            : Layout(file.Name, file.Row, text)
        select fault;

    /// <summary>
    /// Every mistake of the header, of a row's width, of a cell that does not read as its field or lies outside the
    /// range of its column, and of a number that is a row's own and that another row has too.
    /// </summary>
    public static IEnumerable<Mistake> Layout(string table, Type rowType, string text)
    {
        // With a quote left open, every cell before it reads as one: nothing else about the table can be told.
        if (OpenQuote(table, text) is { } open)
        {
            yield return open;
            yield break;
        }

        var fields = rowType
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.FieldType.IsAssignableTo(typeof(IList)))
            .ToDictionary(field => field.Name);
        var (columns, rows) = CsvReader.Cells(text);
        var expected = string.Join(", ", fields.Keys);
        foreach (var column in columns.Where(column => !fields.ContainsKey(column) && column != KeyColumn))
            yield return Header(
                table,
                $"{Visible(column)} 열이 있는데, {expected} 중 어느 것도 아닙니다{Unseen(column).Korean}",
                $"has a column {Visible(column)}, which is none of {expected}{Unseen(column).English}"
            );
        foreach (var field in fields.Keys.Where(field => !columns.Contains(field)))
            yield return Header(table, $"{field} 열이 없습니다", $"lacks the column {field}");
        foreach (var column in columns.CountBy(column => column).Where(count => count.Value > 1))
            yield return Header(
                table,
                $"{column.Key} 열이 {column.Value}번 있습니다",
                $"has the column {column.Key} {column.Value} times"
            );

        // The language table is a list, keyed by its Korean text where it has no id.
        var isKeyed = table != "Language";
        var key = columns.IndexOf(KeyColumn);
        var filled = rows.Where(row => row.Cells is not [""]).ToList();
        Dictionary<string, int> firstLines = [];
        Dictionary<(string Column, double Value), Place> owners = [];
        List<(Place Row, string Column, string Cell, Range Range, Place Owner)> shared = [];
        foreach (var (line, cells) in filled)
        {
            var id = key >= 0 && key < cells.Count ? CsvReader.Clean(cells[key]) : "";
            var row = Place.Of(id, line);
            if (cells.Count != columns.Count)
            {
                yield return row.Fault(
                    table,
                    $"칸이 {cells.Count}개인데, 머리글의 열은 {columns.Count}개입니다",
                    $"has {cells.Count} cells, but the header has {columns.Count} columns"
                );
                continue;
            }

            if (isKeyed && id == "")
                yield return row.Fault(
                    table,
                    $"{KeyColumn}이(가) 비어 있어, 게임이 이 행을 건너뜁니다",
                    $"has an empty {KeyColumn}, so the game would skip the row"
                );
            else if (isKeyed && !firstLines.TryAdd(id, line))
                yield return row.Fault(
                    table,
                    $"{firstLines[id]}번째 줄과 {KeyColumn}이(가) 같아, 그 행을 대신하게 됩니다",
                    $"repeats the {KeyColumn} of line {firstLines[id]}, and would replace that row"
                );
            foreach (var (column, cell) in columns.Zip(cells.Select(CsvReader.Clean)))
            {
                if (!fields.TryGetValue(column, out var field))
                    continue;
                var type = field.FieldType;
                if (cell == "")
                {
                    if (isKeyed && column != KeyColumn)
                        yield return row.Fault(table, $"{column} 값이 비어 있습니다", $"{column} is empty");
                }
                else if (Unseen(cell) is { English: not "" } unseen)
                    yield return row.Fault(
                        table,
                        $"{column} 값이 {Visible(cell)}인데{unseen.Korean}",
                        $"{column} is {Visible(cell)}{unseen.English}"
                    );
                else if (IsNumber(type))
                {
                    var range = RangeOf(rowType, column, type);
                    if (Misnumbered(column, cell, range, filled.Count, IsWhole(type)) is { } problem)
                        yield return row.Fault(table, problem.Korean, problem.English);
                    else if (range.Own && !owners.TryAdd((column, Read(cell)), row))
                        shared.Add((row, column, cell, range, owners[(column, Read(cell))]));
                }
                else if (CsvReader.Misreading(cell, type) is { } problem)
                    yield return row.Fault(
                        table,
                        $"{column} 값이 \"{cell}\"인데, {problem.Korean}",
                        $"{column} is \"{cell}\", {problem.English}"
                    );
            }
        }

        // The row that takes a number another row has already is the one to mend, and what it may take is told.
        foreach (var (row, column, cell, range, owner) in shared)
        {
            var free = string.Join(
                ", ",
                from number in Enumerable.Range((int)range.Least, (int)(range.MostOf(filled.Count) - range.Least) + 1)
                where !owners.ContainsKey((column, number))
                select $"{number}"
            );
            yield return row.Fault(
                table,
                $"{column} 값이 {cell}인데, {owner.Korean}와(과) 같습니다. 행마다 고유해야 하며, 남은 값은 {free}입니다",
                $"{column} is {cell}, like that of {owner.English}, but each row needs its own: {free} is free"
            );
        }
    }

    private static double Read(string cell) => double.Parse(cell, CultureInfo.InvariantCulture);

    /// <summary>What is wrong with a number's cell, told with the range that its column takes, or null when nothing is.</summary>
    private static (string Korean, string English)? Misnumbered(
        string column,
        string cell,
        Range range,
        int rows,
        bool whole
    )
    {
        var (expectedKo, expected) = Expected(range, rows, whole);
        if (!double.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            return (
                $"{column} 값이 \"{cell}\"인데, 수가 아닙니다. {expectedKo}여야 합니다",
                $"{column} is \"{cell}\", which is not a number: it must be {expected}"
            );
        if (whole && value != Math.Floor(value))
            return (
                $"{column} 값이 \"{cell}\"인데, 정수가 아닙니다. {expectedKo}여야 합니다",
                $"{column} is \"{cell}\", which is not a whole number: it must be {expected}"
            );
        if (!Holds(range, rows, value))
            return (
                $"{column} 값이 \"{cell}\"인데, {expectedKo}여야 합니다",
                $"{column} is \"{cell}\", but must be {expected}"
            );
        // The reader takes a whole number only as digits, so "1e3" or "5.0" would be played as 0.
        if (whole && !long.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            return (
                $"{column} 값이 \"{cell}\"인데, 게임은 이를 0으로 읽습니다. {Figure(value)}처럼 숫자만으로 쓰세요",
                $"{column} is \"{cell}\", which the game would read as 0: write it as {Number(value)}"
            );
        return null;
    }

    /// <summary>The range of a number column, or, for one that the table of ranges lacks, what its field can hold.</summary>
    private static Range RangeOf(Type rowType, string column, Type type) =>
        Ranges.TryGetValue((rowType, column), out var range) ? range
        : IsWhole(type) ? new(int.MinValue, int.MaxValue)
        : new(float.MinValue, float.MaxValue);

    private static Mistake Header(string table, string korean, string english) =>
        new(table, "header", english) { WhereKorean = "머리글", ProblemKorean = korean };

    /// <summary>The cell that opens a quote and never closes it, told by its row, line and column.</summary>
    private static Mistake? OpenQuote(string table, string text)
    {
        var lines = text.Split('\n');
        if (Unpaired(lines) is not { } at)
            return null;

        // Quoted cells may hold line breaks, so the header is the first line with the quote left out of it.
        var columns = lines[0].Split(',');
        var cells = lines[at].TrimEnd('\r').Split(',');
        var column = Unpaired(cells) is { } cell && cell < columns.Length ? columns[cell].Trim().Trim('"') : "";
        var key = Array.IndexOf(columns, KeyColumn);
        var id = at > 0 && key >= 0 && key < cells.Length ? CsvReader.Clean(cells[key]) : "";
        var place = at == 0 ? new Place("header", "머리글") : Place.Of(id, at + 1);
        var (where, whereKo) = column == "" ? ("it", "이 줄") : ($"{column}", $"{column} 값");
        return place.Fault(
            table,
            $"{whereKo}의 따옴표(\")가 닫히지 않아, 그 뒤의 파일 전체가 한 칸으로 읽힙니다. 따옴표를 닫거나 지우세요",
            $"{where} opens a quote (\") that is never closed, so the rest of the file would read as one cell: close it or take it out"
        );
    }

    /// <summary>
    /// Of the pieces that hold an odd number of quotes, each opening a quoted stretch and the next one closing it,
    /// the one left over; null when the quotes pair up.
    /// </summary>
    private static int? Unpaired(IReadOnlyList<string> pieces)
    {
        int? open = null;
        for (var i = 0; i < pieces.Count; i++)
            if (pieces[i].AsSpan().Count('"') % 2 == 1)
                open = open is null ? i : null;
        return open;
    }

    /// <summary>What a cell holds that cannot be seen: a space at its ends, a byte-order mark, a control character.</summary>
    private static (string Korean, string English) Unseen(string cell)
    {
        if (cell.FirstOrDefault(IsInvisible) is not '\0' and var hidden)
            return hidden == '\uFEFF'
                ? (
                    ", 보이지 않는 바이트 순서 표시(U+FEFF)가 들어 있습니다",
                    ", which holds an invisible byte-order mark (U+FEFF)"
                )
                : (
                    $", 보이지 않는 문자 U+{(int)hidden:X4}가 들어 있습니다",
                    $", which holds the invisible character U+{(int)hidden:X4}"
                );
        if (cell != cell.TrimStart())
            return (", 맨 앞에 공백이 있습니다", ", which begins with a space");
        return cell != cell.TrimEnd() ? (", 맨 끝에 공백이 있습니다", ", which ends in a space") : ("", "");
    }

    // Line breaks belong to a quoted text; anything else of these kinds is never meant.
    private static bool IsInvisible(char c) =>
        c is not ('\n' or '\r') && char.GetUnicodeCategory(c) is UnicodeCategory.Format or UnicodeCategory.Control;

    /// <summary>A cell in quotes, with what cannot be seen in it written out: "[U+FEFF]Region_07".</summary>
    private static string Visible(string cell) =>
        $"\"{string.Concat(cell.Select(c => IsInvisible(c) ? $"[U+{(int)c:X4}]" : $"{c}"))}\"";

    /// <summary>Where a row is, in both languages: its id, and the line it starts on where that helps.</summary>
    private readonly record struct Place(string English, string Korean)
    {
        public static Place Of(string id, int line)
        {
            if (id == "")
                return new($"{RowWord}on line {line}", $"{RowWordKorean}({line}번째 줄)");
            var shown = Unseen(id).English == "" ? id : Visible(id);
            return new($"{RowWord}{shown} (line {line})", $"{RowWordKorean}{shown} ({line}번째 줄)");
        }

        public Mistake Fault(string table, string korean, string english) =>
            new(table, English, english) { WhereKorean = Korean, ProblemKorean = korean };
    }
}
