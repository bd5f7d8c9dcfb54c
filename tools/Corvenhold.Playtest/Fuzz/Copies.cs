using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvenhold.Playtest;

/// <summary>One stored copy of the player's game, as the game would read it.</summary>
/// <param name="Where">"current", "previous" or "server".</param>
/// <param name="Marker">What tells this copy from the others, or null when it reads as no record at all.</param>
/// <param name="IsGame">It holds what every saved game holds, so a launch may play it.</param>
internal sealed record Copy(string Where, string? Marker, double Stamp, bool IsGame)
{
    public bool IsLocal => Where != "server";

    /// <summary>
    /// A stamp that is no time (no number, before this century, beyond the last day) counts as older than any other.
    /// </summary>
    public double ValidStamp => RecordCheck.IsTime(Stamp) ? Stamp : double.NegativeInfinity;

    public override string ToString() =>
        $"the {Where} copy ({(IsGame ? "a game" : "no game")}, {Marker}, stamped {Stamp:R})";
}

/// <summary>
/// The copies of one player's game that a launch could choose from, read without touching the folder, and what may be
/// said of the game that the launch chose.
/// </summary>
internal sealed class Copies(List<Copy> all)
{
    public List<Copy> All => all;

    public IEnumerable<Copy> Games => all.Where(copy => copy.IsGame);

    /// <param name="server">The text the server delivers as the record, or null when it delivers none.</param>
    public static Copies Read(string folder, string key, string? server)
    {
        if (RegionCsvData.dict.Count == 0)
            GameTables.Load();
        var saves = Path.Combine(folder, "saves");
        List<Copy?> found =
        [
            Of("current", key, Path.Combine(saves, key + ".json")),
            Of("previous", key, Path.Combine(saves, key + ".previous.json")),
        ];
        if (server is not null)
            found.Add(Of("server", key, server));
        return new([.. found.OfType<Copy>()]);
    }

    /// <summary>What the local database serves for the record: its current file if that is JSON, else its previous.</summary>
    public static string? Served(string folder, string key)
    {
        var records = Path.Combine(folder, "database", "UserData-" + key);
        return Json(records + ".json") ?? Json(records + ".previous.json") ?? "null";

        static string? Json(string path)
        {
            try
            {
                return FileStore.CouldHoldASave(path) && RecordJson.Read<JsonNode>(File.ReadAllText(path)) is { } node
                    ? node.ToJsonString()
                    : null;
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }

    /// <summary>
    /// Null when the launch rightly chose the copy whose marker the game now holds. The device offers its current file
    /// if that is a game, else its previous one: the current file is the later write, whatever its stamp says, so when
    /// its stamp is no time the previous file's stamp stands for it. Of the device's copy and the server's the later
    /// stamp is the newer, and a stamp that is no time counts as older than any that is. The game chosen must be a game,
    /// and no newer one may have been on offer.
    /// </summary>
    public string? Judge(string marker)
    {
        var device =
            Games.FirstOrDefault(copy => copy.Where == "current") ?? Games.FirstOrDefault(copy => copy.IsLocal);
        if (device is { Where: "current" } && !RecordCheck.IsTime(device.Stamp))
            device = device with
            {
                Stamp = Games.FirstOrDefault(copy => copy.Where == "previous")?.Stamp ?? double.NaN,
            };
        List<Copy> offered = [.. new[] { device, Games.FirstOrDefault(copy => !copy.IsLocal) }.OfType<Copy>()];
        if (offered.Count == 0)
            return null;

        // Two copies carry one marker when a launch's first save rewrote the copy it loaded, or when a save went both
        // to the device and to the server. They hold one game, so the game passes if any of them would.
        var same = all.Where(copy => copy.Marker == marker).ToList();
        if (same.Count == 0)
            return $"A new or empty game ({Quoted(marker)}) was played, while {offered[0]} could be loaded";
        if (!same.Any(copy => copy.IsGame))
            return $"A copy that is no game was played: {same[0]}, while {offered[0]} could be loaded";
        // The device's current copy is judged by the stamp that stands for it.
        var chosen = same.Where(copy => copy.IsGame)
            .Select(copy => device is not null && copy.Where == device.Where ? device : copy)
            .ToList();
        if (chosen.Any(copy => !offered.Any(other => IsNewer(other, copy))))
            return null;
        return $"An older game was played: {chosen[0]}, while {offered.First(copy => IsNewer(copy, chosen[0]))} could be loaded";
    }

    private static bool IsNewer(Copy one, Copy other) =>
        one.IsLocal && other.IsLocal
            ? one.Where == "current" && other.Where == "previous"
            : one.ValidStamp > other.ValidStamp;

    private static string Quoted(string marker) => marker == "" ? "no marker" : $"marker {marker}";

    private static Copy? Of(string where, string key, string pathOrText)
    {
        string text;
        if (where == "server")
        {
            text = pathOrText;
        }
        else
        {
            if (!Path.Exists(pathOrText))
                return null;
            // What the game would not open, the judge does not open either: it holds no game.
            if (!FileStore.CouldHoldASave(pathOrText))
                return new Copy(where, null, double.NaN, IsGame: false);
            text = File.ReadAllText(pathOrText);
        }

        try
        {
            return RecordJson.Read<UserData>(text) is { } record
                ? new Copy(where, record.userNickname, record.lastSavedDateTicks, IsGame(text, key, record))
                : null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            return new Copy(where, null, double.NaN, IsGame: false);
        }
    }

    /// <summary>What every saved game has: its key, and a region that it has played and the tables know.</summary>
    private static bool IsGame(string text, string key, UserData record) =>
        JsonNode.Parse(text) is JsonObject
        && record.userID == key
        && record.myRegionDataList.Any(region =>
            region is not null && RegionCsvData.dict.ContainsKey(region.uniqueIdCopy)
        );
}
