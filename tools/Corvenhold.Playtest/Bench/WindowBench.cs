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
        var (median, slowest) = bench.CompareFrames("tower");
        var (scrollMedian, scrollSlowest) = bench.CompareFrames("scroll", CameraMoves.Glide());
        CameraMoves.Rest(pilot);
        var (zoomMedian, zoomSlowest) = bench.CompareFrames("zoom", CameraMoves.Swing());
        CameraMoves.Rest(pilot);
        pilot.Tap("InventoryButtonClick");
        var (popUpMedian, _) = bench.CompareFrames("inventory");
        return
        [
            ("frame_ratio", median),
            ("frame_p99_ratio", slowest),
            ("scroll_frame_ratio", scrollMedian),
            ("scroll_frame_p99_ratio", scrollSlowest),
            ("zoom_frame_ratio", zoomMedian),
            ("zoom_frame_p99_ratio", zoomSlowest),
            ("popup_frame_ratio", popUpMedian),
            ("minimised_cpu_percent", bench.MinimisedLoad() * 100),
            ("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6),
        ];
    }

    private static double Percentile(List<double> times, int percent) =>
        times.Order().ElementAt(times.Count * percent / 100);

    /// <param name="lastly">Finishes the last frame, and is timed with it.</param>
    private static void TakeTurn(
        Action frame,
        List<double> milliseconds,
        Action? beforeEach = null,
        Action? lastly = null
    )
    {
        for (var i = 0; i < FramesPerTurn; i++)
        {
            beforeEach?.Invoke();
            var start = Stopwatch.GetTimestamp();
            frame();
            if (i == FramesPerTurn - 1)
                lastly?.Invoke();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    /// <param name="move">What the player does before each frame of the game.</param>
    /// <returns>The median frame and the 99th percentile, in median bare frames.</returns>
    private (double, double) CompareFrames(string scene, Action? move = null)
    {
        List<double> played = [],
            plain = [];
        for (var turn = -WarmUpTurns; turn < Turns; turn++)
        {
            // A frame of the game is shown while the next is drawn, so the last of a turn is shown before the
            // yardstick draws over it.
            TakeTurn(game.PlayFrame, turn < 0 ? [] : played, move, game.Loop.ShowDrawn);
            TakeTurn(bare.Show, turn < 0 ? [] : plain);
        }
        var (unit, median, slowest) = (Percentile(plain, 50), Percentile(played, 50), Percentile(played, 99));
        Console.Error.WriteLine(
            $"{scene}: median {median:0.00} ms, 99th percentile {slowest:0.00}, worst {played.Max():0.00}; "
                + $"bare {unit:0.00}, 99th percentile {Percentile(plain, 99):0.00}"
        );
        return (median / unit, slowest / unit);
    }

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
