namespace Corvenhold.Game;

/// <summary>Reads the packaged tables into records whose fields are named like the columns.</summary>
public static partial class CsvReader
{
    private const char Quote = '"';

    private static readonly Dictionary<string, string> Replacements = [];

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
        if (Text(file) is not { } text)
        {
            Log.Information("file not found : {File}", file);
            return [];
        }

        return Parse(text, headerLineIdx);
    }

    /// <summary>The table as it is packaged, or as <see cref="Replace"/> gave it.</summary>
    public static string? Text(string file)
    {
        if (Replacements.TryGetValue(file, out var replaced))
            return replaced;
        using var resource = typeof(CsvReader).Assembly.GetManifestResourceStream(file);
        if (resource is null)
            return null;

        using var reader = new StreamReader(resource);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Reads the given text in place of a packaged table until the result is disposed, so that an edit can be tried
    /// on the whole load and its check without building the game again.
    /// </summary>
    public static IDisposable Replace(string file, string text)
    {
        Replacements[file] = text;
        return new Restore(() => Replacements.Remove(file));
    }

    public static List<Dictionary<string, string>> Parse(string text, int headerLineIdx)
    {
        var lines = SplitOutsideQuotes(text, LineBreakLength);
        if (lines.Count <= 1)
            return [];

        var columns = SplitOutsideQuotes(lines[headerLineIdx], CommaLength);
        return [.. lines.Skip(headerLineIdx + 1).Select(line => ParseRow(line, columns))];
    }

    /// <summary>
    /// The header and every row's cells as written, before any of them is trimmed or converted, each with the line
    /// of the file that it starts on, for telling where a row does not fit its header.
    /// </summary>
    public static (List<string> Columns, List<(int Line, List<string> Cells)> Rows) Cells(string text)
    {
        var lines = SplitOutsideQuotes(text, LineBreakLength);
        List<(int, List<string>)> rows = [];
        var line = 1 + LineBreaksWithin(lines[0]);
        foreach (var row in lines.Skip(1))
        {
            rows.Add((++line, SplitOutsideQuotes(row, CommaLength)));
            line += LineBreaksWithin(row);
        }

        return (SplitOutsideQuotes(lines[0], CommaLength), rows);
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
                row[column] = Clean(cell);
        }

        return row;
    }

    /// <summary>A cell's text as its record gets it: without its surrounding quotes and without backslashes.</summary>
    public static string Clean(string cell) => cell.Trim(Quote).Replace("\\", "");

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

    private static int LineBreaksWithin(string quoted) => quoted.AsSpan().Count('\n');

    private static int CommaLength(string text, int at) => text[at] == ',' ? 1 : 0;

    private static int LineBreakLength(string text, int at) =>
        text.AsSpan(at) switch
        {
            ['\r', '\n', ..] or ['\n', '\r', ..] => 2,
            ['\r' or '\n', ..] => 1,
            _ => 0,
        };

    private sealed class Restore(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }
}
