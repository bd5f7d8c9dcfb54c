namespace Corvenhold.Game;

/// <summary>The monsters one region fields, as ids of the character table.</summary>
public sealed class RegionMonsterCsv
{
    public static readonly Dictionary<string, RegionMonsterCsv> dict = [];

    public string uniqueId = "";
    public string stageMonster_1 = "";
    public string stageMonster_2 = "";
    public string stageMonster_3 = "";
    public string stageMonster_4 = "";
    public string stageMonster_5 = "";
    public string stageMonster_6 = "";
    public string bossMonster_1 = "";
    public string bossMonster_2 = "";
    public string bossMonster_3 = "";
    public string bonusMonster = "";
    public string lastBossMonster_1 = "";
    public string lastBossMonster_2 = "";
    public string lastBossMonster_3 = "";
    public string lastBossMonster_4 = "";
    public string lastBossMonster_5 = "";

    public string[] Monsters =>
        [
            stageMonster_1,
            stageMonster_2,
            stageMonster_3,
            stageMonster_4,
            stageMonster_5,
            stageMonster_6,
            bossMonster_1,
            bossMonster_2,
            bossMonster_3,
            bonusMonster,
            lastBossMonster_1,
            lastBossMonster_2,
            lastBossMonster_3,
            lastBossMonster_4,
            lastBossMonster_5,
        ];

    public static bool Load() => CsvReader.ReadObject(dict, "uniqueId", "Tables/RegionMonster", 0);
}
