namespace Corvenhold.Game;

/// <summary>What a stored record must be before it may stand for the player's game.</summary>
public static class RecordCheck
{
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

    public static bool IsTime(double ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;
}
