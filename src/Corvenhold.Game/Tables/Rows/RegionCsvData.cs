/*
 * Keeps the region table in memory, with texts, entry costs and reward factors, keyed by the
 * uniqueId string rather than by regionIndex; Load must fill dict before regions can be looked up.
 */
namespace Corvenhold.Game;

/// <summary>One region of the world map.</summary>
public sealed class RegionCsvData
{
    public static readonly Dictionary<string, RegionCsvData> dict = [];

    public string uniqueId = "";
    public string regionName = "";
    public string regionNameEn = "";
    public int regionIndex;
    public int continentIndex;
    public string regionText = "";
    public string regionTextEn = "";
    public double enterCoinCost;
    public float coinRewardConst;
    public float expRewardConst;
    public int enterDimensionBead;

    public static bool Load() => CsvReader.ReadObject(dict, "uniqueId", "Tables/Region", 0);
}
