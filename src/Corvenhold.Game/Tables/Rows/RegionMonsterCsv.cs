/*
 * Keeps one row per region in the shared dictionary dict, which Load hands to the CSV reader
 * together with the key column and the table's path. Code that looks up a region therefore needs
 * Load to have run first. Slots gathers a row's separate columns into one ordered list of name and
 * id, and Monsters is that list reduced to the ids.
 */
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

    /// <summary>Each column with the monster it names, in the order of the table.</summary>
    public (string Column, string Id)[] Slots =>
        [
            (nameof(stageMonster_1), stageMonster_1),
            (nameof(stageMonster_2), stageMonster_2),
            (nameof(stageMonster_3), stageMonster_3),
            (nameof(stageMonster_4), stageMonster_4),
            (nameof(stageMonster_5), stageMonster_5),
            (nameof(stageMonster_6), stageMonster_6),
            (nameof(bossMonster_1), bossMonster_1),
            (nameof(bossMonster_2), bossMonster_2),
            (nameof(bossMonster_3), bossMonster_3),
            (nameof(bonusMonster), bonusMonster),
            (nameof(lastBossMonster_1), lastBossMonster_1),
            (nameof(lastBossMonster_2), lastBossMonster_2),
            (nameof(lastBossMonster_3), lastBossMonster_3),
            (nameof(lastBossMonster_4), lastBossMonster_4),
            (nameof(lastBossMonster_5), lastBossMonster_5),
        ];

    /// <summary>
    /// Nothing is filtered out, so positions are fixed: 0 to 5 are stage monsters, 6 to 8 bosses, 9
    /// the bonus monster and 10 to 14 last bosses. Both arrays are built anew on each access, so
    /// changing one leaves the row as it was.
    /// </summary>
    public string[] Monsters => [.. Slots.Select(slot => slot.Id)];

    public static bool Load() => CsvReader.ReadObject(dict, "uniqueId", "Tables/RegionMonster", 0);
}
