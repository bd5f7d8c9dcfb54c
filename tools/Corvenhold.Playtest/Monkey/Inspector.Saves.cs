using System.Text.Json.Nodes;

namespace Corvenhold.Playtest;

internal sealed partial class Inspector
{
    /// <summary>What starting a game rightly changes, as pieces of the lines that describe a difference.</summary>
    private static readonly string[] ChangedByStart =
    [
        "lastSavedDate",
        "StartTime",
        "Checked false -> true",
        "uniqueIdCopy  ->",
        "equipShopRenewalButtonLevel",
        "lastDailyMissionDate",
        "missionClear_",
        "rewarded_",
        "BoosterRunning",
        "curIdleCoin",
        "curHp",
        "maxMonsterWave",
        "lastMatchedHeroData",
    ];

    public void CheckJustSaved()
    {
        var record = RecordJson.Write(Player);
        Require(
            !record.Contains("\"NaN\"") && !record.Contains("Infinity\""),
            "The record holds a number that is none"
        );
        if (Differences(Player, game.Saved).FirstOrDefault() is { } difference)
            throw new BrokenPromise($"The save is not the game: {difference}");
    }

    /// <param name="saved">What the device held before the launch.</param>
    /// <param name="uploaded">What the server held. It may be loaded instead, if it is the later save.</param>
    public void CheckLoaded(UserData? saved, UserData? uploaded)
    {
        fights.Clear();
        boxesFellAt = 0;
        Require(GameManager.instance.IsRecordLoaded, "The game does not load");
        Inspect();
        // A sample save that the game has never written leaves its stats to be worked out.
        if (saved is null or { lastSavedDate: "" })
            return;

        TakeStock(saved, []);
        if (uploaded?.lastSavedDateTicks > saved.lastSavedDateTicks && ChangesSince(uploaded).Count == 0)
            return;
        var changes = ChangesSince(saved);
        Require(changes.Count == 0, $"The save loaded differently: {string.Join(", ", changes.Take(8))}");
    }

    private List<string> ChangesSince(UserData save) =>
        [.. Differences(save, Player).Where(change => !ChangedByStart.Any(change.Contains))];

    private static IEnumerable<string> Differences(UserData before, UserData? after) =>
        Differences(JsonNode.Parse(RecordJson.Write(before)), JsonNode.Parse(RecordJson.Write(after)), "");

    private static IEnumerable<string> Differences(JsonNode? before, JsonNode? after, string path) =>
        (before, after) switch
        {
            _ when JsonNode.DeepEquals(before, after) => [],
            (JsonObject old, JsonObject now) => old.SelectMany(field =>
                Differences(field.Value, now[field.Key], $"{path}/{field.Key}")
            ),
            (JsonArray old, JsonArray now) when old.Count == now.Count => old.SelectMany(
                (element, i) => Differences(element, now[i], $"{path}/{i}")
            ),
            (JsonValue, JsonValue) => [$"{path} {before} -> {after}"],
            _ => [path],
        };
}
