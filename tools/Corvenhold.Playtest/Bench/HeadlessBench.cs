/*
 * Plays the busy tower for one hour to warm up, then measures seven more for speed, allocation and
 * heap growth. Each hour also checks that the dungeons kept killing.
 */
using System.Diagnostics;

namespace Corvenhold.Playtest;

/// <summary>Eight hours of play without a window.</summary>
internal static class HeadlessBench
{
    private const int SecondsPerHour = 3600;
    private const int LaterHours = 7;

    public static (string, double)[] Measure(int seed)
    {
        using var game = new GameDriver(BusyTower.Save(), seed: seed);
        BusyTower.Settle(game);
        FightAnHour(game);
        // Taken after the first hour, so that what start-up leaves on the heap is not counted as
        // growth.
        var heapAfterAnHour = GC.GetTotalMemory(forceFullCollection: true);

        var (allocated, watch) = (GC.GetTotalAllocatedBytes(precise: true), Stopwatch.StartNew());
        const double Played = LaterHours * SecondsPerHour;
        for (var hour = 0; hour < LaterHours; hour++)
            FightAnHour(game);
        // The watch is read before the precise allocation count, so the cost of that count stays
        // out of the time. If the 25,200 played seconds took 12.6, the speedup would be 2000.
        var (seconds, bytes) = (watch.Elapsed.TotalSeconds, GC.GetTotalAllocatedBytes(precise: true) - allocated);

        return
        [
            ("headless_speedup", Played / seconds),
            ("alloc_bytes_per_step", bytes / (Played * Time.StepsPerSecond)),
            ("heap_growth_ratio", (double)GC.GetTotalMemory(forceFullCollection: true) / heapAfterAnHour),
        ];
    }

    // A tower that had gone quiet would flatter every figure.
    private static void FightAnHour(GameDriver game)
    {
        var dungeons = Dungeons.curRegionDungeonsList.ConvertAll(dungeon => dungeon.curDungeonData);
        var kills = dungeons.ConvertAll(dungeon => dungeon.totalKilledMonster);
        game.Advance(SecondsPerHour);
        // Kill totals are compared dungeon by dungeon, so a single idle one fails the hour even if
        // the others did well.
        if (dungeons.Where((dungeon, i) => dungeon.totalKilledMonster > kills[i]).Count() < BusyTower.Dungeons)
            throw new InvalidOperationException("A dungeon has stopped fighting.");
    }
}
