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
        game.Advance(SecondsPerHour);
        var heapAfterAnHour = GC.GetTotalMemory(forceFullCollection: true);

        var (allocated, watch) = (GC.GetTotalAllocatedBytes(precise: true), Stopwatch.StartNew());
        const double Played = LaterHours * SecondsPerHour;
        game.Advance(Played);
        var (seconds, bytes) = (watch.Elapsed.TotalSeconds, GC.GetTotalAllocatedBytes(precise: true) - allocated);
        if (game.App.HasQuit || game.App.Runtime.IsPaused)
            throw new InvalidOperationException("The game stopped playing.");

        return
        [
            ("headless_speedup", Played / seconds),
            ("alloc_bytes_per_step", bytes / (Played * Time.StepsPerSecond)),
            ("heap_growth_ratio", (double)GC.GetTotalMemory(forceFullCollection: true) / heapAfterAnHour),
        ];
    }
}
