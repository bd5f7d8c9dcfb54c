namespace Corvenhold.Game;

/// <summary>The stone drop rates of one kind of dungeon, keyed by region, crystal and level: "Re1_Blue_Up2".</summary>
public sealed class DungeonDropRateCsv
{
    public static readonly Dictionary<string, DungeonDropRateCsv> dict = [];

    public float spiritStoneRate;
    public float magicStoneRate;
    public float enhanceStoneRate;

    public static bool Load() => CsvReader.ReadObject(dict, "uniqueId", "Tables/DungeonDropRate", 0);
}
