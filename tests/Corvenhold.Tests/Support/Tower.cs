namespace Corvenhold.Tests;

/// <summary>The dungeons of the region being played. In scope in every test.</summary>
internal static class Tower
{
    public static List<Dungeon> OpenDungeons => Dungeons.curRegionDungeonsList;

    /// <summary>Counted from 1.</summary>
    public static Dungeon DungeonAt(int floor) => OpenDungeons[floor - 1];
}
