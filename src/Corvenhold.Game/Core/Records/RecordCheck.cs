namespace Corvenhold.Game;

/// <summary>What a stored record must be before it may stand for the player's game.</summary>
public static class RecordCheck
{
    // No save of this game was made before this, so an earlier stamp is damage: zero, or a few ticks past the first day.
    private static readonly double EarliestSave = new DateTime(2000, 1, 1).Ticks;

    /// <summary>
    /// Every save of a game carries its own key and a region it was played in. Any other JSON object only reads like a
    /// record, because missing fields take their defaults.
    /// </summary>
    public static bool IsGame(this UserData? record, string key) =>
        record is not null
        && record.userID == key
        && record.myRegionDataList.Exists(region =>
            region is not null && RegionCsvData.dict.ContainsKey(region.uniqueIdCopy)
        );

    /// <summary>When the record was saved, in ticks. A stamp that is no time at all counts as the oldest.</summary>
    public static double StampOf(UserData record) =>
        IsTime(record.lastSavedDateTicks) ? record.lastSavedDateTicks : double.MinValue;

    /// <summary>The device's record, unless the server's was saved later.</summary>
    public static bool IsNewer(UserData record, UserData than) => StampOf(record) > StampOf(than);

    /// <summary>The stamp could be when a save was made. One that cannot is damage, and tells nothing of its record.</summary>
    public static bool IsTime(double ticks) => ticks >= EarliestSave && ticks <= DateTime.MaxValue.Ticks;
}
