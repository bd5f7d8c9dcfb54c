namespace Corvenhold.Game;

/// <summary>Reads the packaged tables into records whose fields are named like the columns.</summary>
public static partial class CsvReader
{
    private const char Quote = '"';

    /// <summary>Stores one record a row under the row's key. A later row replaces an earlier one of the same key.</summary>
    public static bool ReadObject<T>(Dictionary<string, T> dict, string keyHeader, string file, int headerLineIdx)
        where T : new() => Store(dict, keyHeader, Read(file, headerLineIdx));

    public static bool ReadList<T>(List<T> list, string file, int headerLineIdx)
        where T : new()
    {
        var rows = Read(file, headerLineIdx);
        list.AddRange(rows.Select(GetData<T>));
        return rows.Count > 0;
    }

    public static List<Dictionary<string, string>> Read(string file, int headerLineIdx)
    {
        using var resource = typeof(CsvReader).Assembly.GetManifestResourceStream(file);
        if (resource is null)
        {
            Log.Information("file not found : {File}", file);
            return [];
        }

        using var reader = new StreamReader(resource);
        return Parse(reader.ReadToEnd(), headerLineIdx);
    }

    public static List<Dictionary<string, string>> Parse(string text, int headerLineIdx)
    {
        var lines = SplitOutsideQuotes(text, LineBreakLength);
        if (lines.Count <= 1)
            return [];

        var columns = SplitOutsideQuotes(lines[headerLineIdx], CommaLength);
        return [.. lines.Skip(headerLineIdx + 1).Select(line => ParseRow(line, columns))];
    }

    public static bool Store<T>(Dictionary<string, T> dict, string keyHeader, List<Dictionary<string, string>> rows)
        where T : new()
    {
        foreach (var row in rows)
        {
            if (!row.TryGetValue(keyHeader, out var key))
            {
                Log.Information("CSV Reader keyHeader not found : {KeyHeader}", keyHeader);
                return false;
            }

            if (key != "")
                dict[key] = GetData<T>(row);
        }

        return rows.Count > 0;
    }

    private static Dictionary<string, string> ParseRow(string line, List<string> columns)
    {
        var row = new Dictionary<string, string>(columns.Count);
        foreach (var (column, cell) in columns.Zip(SplitOutsideQuotes(line, CommaLength)))
        {
            if (column != "")
                row[column] = cell.Trim(Quote).Replace("\\", "");
        }

        return row;
    }

    // A separator is outside a quoted cell when an even number of quotes follows it.
    private static List<string> SplitOutsideQuotes(string text, Func<string, int, int> separatorLength)
    {
        List<string> pieces = [];
        var quotesAhead = text.AsSpan().Count(Quote);
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == Quote)
                quotesAhead--;
            else if (quotesAhead % 2 == 0 && separatorLength(text, i) is > 0 and var length)
            {
                pieces.Add(text[start..i]);
                start = i + length;
                i = start - 1;
            }
        }

        pieces.Add(text[start..]);
        return pieces;
    }

    private static int CommaLength(string text, int at) => text[at] == ',' ? 1 : 0;

    private static int LineBreakLength(string text, int at) =>
        text.AsSpan(at) switch
        {
            ['\r', '\n', ..] or ['\n', '\r', ..] => 2,
            ['\r' or '\n', ..] => 1,
            _ => 0,
        };
}
