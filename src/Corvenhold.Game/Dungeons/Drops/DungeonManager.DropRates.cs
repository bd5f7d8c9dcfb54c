/*
 * Looks up a dungeon's drop rates by region, crystal type and upgrade level. The lookup has to be
 * repeated when type or level changes, as Upgrade does.
 */
using static Corvenhold.Game.DungeonData;

namespace Corvenhold.Game;

public sealed partial class DungeonManager
{
    public void InitDungeonDropRateCsv(Dungeon dungeon)
    {
        var key = dungeon.curDungeonData.uniqueIdCopy = GetDungeonUniqueId(dungeon.curDungeonData) ?? "";
        // A missing row gives a new default entry instead of null.
        dungeon.curDungeonDropRateCsv = DungeonDropRateCsv.dict.GetValueOrDefault(key) ?? new();
    }

    /// <summary>The key of a dungeon's row in the drop-rate table.</summary>
    public string? GetDungeonUniqueId(DungeonData curDungeonData)
    {
        var color = curDungeonData.dungeonType switch
        {
            DungeonType.noCrystal => "_No",
            DungeonType.blueCrystal => "_Blue",
            DungeonType.yellowCrystal => "_Yellow",
            DungeonType.redCrystal => "_Red",
            _ => null,
        };
        // Region 2 with a blue crystal at level 3 gives Re2_Blue_Up3.
        return color is null || curRegionData.regionIndex < 0
            ? null
            : $"Re{curRegionData.regionIndex}{color}_Up{curDungeonData.upgradeLevel}";
    }

    /// <summary>
    /// Boss level 10 gives 10 to 15, and a negative result becomes 0.
    /// </summary>
    public int GetRewardEquipItemUpgradeCycle(int bossLevel) => Math.Max(Rng.Range(bossLevel, bossLevel + 6), 0);
}
