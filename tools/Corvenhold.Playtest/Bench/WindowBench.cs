using System.Diagnostics;

namespace Corvenhold.Playtest;

/// <summary>Times whole frames of the real game loop: input, one logic step, drawing and presenting.</summary>
internal sealed class WindowBench(TowerInWindow game, BareFrame bare)
{
    // Game and bare frames take turns, so that whatever else the machine does slows both.
    private const int FramesPerTurn = 30;
    private const int WarmUpTurns = 10;
    private const int Turns = 60;
    private static readonly TimeSpan MinimisedFor = TimeSpan.FromSeconds(10);

    public static (string, double)[] Measure(int seed)
    {
        using var game = new TowerInWindow(seed, (Screen.Width, Screen.Height));
        var (bench, pilot) = (new WindowBench(game, new BareFrame(game.Window)), game.Pilot);
        var tower = bench.CompareFrames("tower");
        var scroll = bench.CompareFrames("scroll", CameraMoves.Glide());
        CameraMoves.Rest(pilot);
        var zoom = bench.CompareFrames("zoom", CameraMoves.Swing());
        CameraMoves.Rest(pilot);
        pilot.Tap("InventoryButtonClick");
        var popUp = bench.CompareFrames("inventory");
        return
        [
            ("frame_ratio", tower.Median),
            ("frame_p99_ratio", tower.Slowest),
            ("scroll_frame_ratio", scroll.Median),
            ("scroll_frame_p99_ratio", scroll.Slowest),
            ("zoom_frame_ratio", zoom.Median),
            ("zoom_frame_p99_ratio", zoom.Slowest),
            ("popup_frame_ratio", popUp.Median),
            ("frame_cpu_ms", tower.CpuMilliseconds),
            ("scroll_frame_cpu_ms", scroll.CpuMilliseconds),
            ("zoom_frame_cpu_ms", zoom.CpuMilliseconds),
            ("popup_frame_cpu_ms", popUp.CpuMilliseconds),
            ("bare_frame_cpu_ms", tower.BareCpuMilliseconds),
            ("minimised_cpu_percent", bench.MinimisedLoad() * 100),
            ("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6),
        ];
    }

    private static double Percentile(List<double> times, int percent) =>
        times.Order().ElementAt(times.Count * percent / 100);

    /// <summary>
    /// Times each frame until it is shown and the driver has filled its pixels, so that every frame of either kind pays
    /// for its own.
    /// </summary>
    /// <returns>The time that the process spent on all its cores, the driver's included.</returns>
    private static TimeSpan TakeTurn(Action frame, List<double> milliseconds, Action? beforeEach = null)
    {
        var cpu = Environment.CpuUsage.TotalTime;
        for (var i = 0; i < FramesPerTurn; i++)
        {
            beforeEach?.Invoke();
            var start = Stopwatch.GetTimestamp();
            frame();
            Gl.Finish();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return Environment.CpuUsage.TotalTime - cpu;
    }

    /// <param name="move">What the player does before each frame of the game.</param>
    /// <returns>
    /// The median frame and the 99th percentile, in median bare frames, and the processor time of a frame of either kind.
    /// </returns>
    private Comparison CompareFrames(string scene, Action? move = null)
    {
        List<double> played = [],
            plain = [];
        var (playedCpu, plainCpu) = (TimeSpan.Zero, TimeSpan.Zero);
        for (var turn = -WarmUpTurns; turn < Turns; turn++)
        {
            var isWarm = turn >= 0;
            var playing = TakeTurn(game.PlayFrame, isWarm ? played : [], move);
            var showing = TakeTurn(bare.Show, isWarm ? plain : []);
            if (isWarm)
                (playedCpu, plainCpu) = (playedCpu + playing, plainCpu + showing);
        }
        var (unit, median, slowest) = (Percentile(plain, 50), Percentile(played, 50), Percentile(played, 99));
        var (cpu, bareCpu) = (playedCpu.TotalMilliseconds / played.Count, plainCpu.TotalMilliseconds / plain.Count);
        Console.Error.WriteLine(
            $"{scene}: median {median:0.00} ms, 99th percentile {slowest:0.00}, worst {played.Max():0.00}, "
                + $"processor {cpu:0.00} ms; bare {unit:0.00}, 99th percentile {Percentile(plain, 99):0.00}, "
                + $"processor {bareCpu:0.00} ms"
        );
        return new(median / unit, slowest / unit, cpu, bareCpu);
    }

    private readonly record struct Comparison(
        double Median,
        double Slowest,
        double CpuMilliseconds,
        double BareCpuMilliseconds
    );

    // A virtual screen has no window manager to minimise a window, so the loop is told to act as if it were.
    private double MinimisedLoad()
    {
        IdleFor(TimeSpan.FromSeconds(2));
        var (before, watch) = (Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        IdleFor(MinimisedFor);
        return (Environment.CpuUsage.TotalTime - before) / watch.Elapsed;
    }

    private void IdleFor(TimeSpan time)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < time; )
        {
            game.Loop.Listen();
            game.Loop.Idle();
        }
    }
}
