/*
 * Builds a label lookup by reading rows into a list first, because the key is chosen per row and
 * one fixed key column would not do.
 */
namespace Corvenhold.Game;

/// <summary>The two texts of one authored label, keyed by its id or else by its Korean text.</summary>
public sealed class LocalizeCsvData
{
    public enum Type
    {
        korean,
        english,
    }

    public static readonly Dictionary<string, LocalizeCsvData> dict = [];

    public string uniqueId = "";
    public string korean = "";
    public string english = "";
    public string[] allLanguages = [];

    public static bool Load()
    {
        List<LocalizeCsvData> rows = [];
        if (!CsvReader.ReadList(rows, "Tables/Language", 0))
            return false;

        foreach (var row in rows.Where(row => row.korean != ""))
        {
            // The order matches Type, so korean (0) and english (1) can index this array.
            row.allLanguages = [row.korean, row.english];
            var (column, key) = row.uniqueId == "" ? (nameof(korean), row.korean) : (nameof(uniqueId), row.uniqueId);
            // The first row with a key wins; a duplicate is logged and dropped, and Load still
            // returns true.
            if (!dict.TryAdd(key, row))
                Log.Error("LocalizeCsvData Load Failed {Column} : {Key}", column, key);
        }

        return true;
    }
}
