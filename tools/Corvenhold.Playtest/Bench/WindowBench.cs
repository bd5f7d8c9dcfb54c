using System.Diagnostics;

namespace Corvenhold.Playtest;

/// <summary>Times whole frames of the real game loop: input, one logic step, drawing and presenting.</summary>
internal sealed class WindowBench(GameLoop loop, BareFrame bare)
{
    // Game and bare frames take turns, so that whatever else the machine does slows both.
    private const int FramesPerTurn = 30;
    private const int WarmUpTurns = 10;
    private const int Turns = 60;
    private static readonly TimeSpan MinimisedFor = TimeSpan.FromSeconds(10);

    public static (string, double)[] Measure(int seed)
    {
        WarmUp.Begin();
        using var tower = new BusyTower();
        using var installation = new Installation(new GameSettings { DataDir = tower.DataDir, Language = "en" });
        using var window = new GameWindow((Screen.Width, Screen.Height));
        using var loop = new GameLoop(window, installation.Host, new Random(seed));
        while (!loop.App.IsPlayable)
            loop.RunFrame();

        var bench = new WindowBench(loop, new BareFrame(window));
        var pilot = new Pilot(advanceClock: _ => { });
        BusyTower.Settle(pilot);
        var (median, slowest) = bench.CompareFrames("tower");
        pilot.Tap("InventoryButtonClick");
        var (popUpMedian, _) = bench.CompareFrames("inventory");
        return
        [
            ("frame_ratio", median),
            ("frame_p99_ratio", slowest),
            ("popup_frame_ratio", popUpMedian),
            ("minimised_cpu_percent", bench.MinimisedLoad() * 100),
            ("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6),
        ];
    }

    private static double Percentile(List<double> times, int percent) =>
        times.Order().ElementAt(times.Count * percent / 100);

    private static void TakeTurn(Action frame, List<double> milliseconds)
    {
        for (var i = 0; i < FramesPerTurn; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    /// <returns>The median frame and the 99th percentile, in median bare frames.</returns>
    private (double, double) CompareFrames(string scene)
    {
        List<double> game = [],
            plain = [];
        for (var turn = -WarmUpTurns; turn < Turns; turn++)
        {
            TakeTurn(PlayFrame, turn < 0 ? [] : game);
            TakeTurn(bare.Show, turn < 0 ? [] : plain);
        }
        var (unit, median, slowest) = (Percentile(plain, 50), Percentile(game, 50), Percentile(game, 99));
        Console.Error.WriteLine(
            $"{scene}: median {median:0.00} ms, 99th percentile {slowest:0.00}, worst {game.Max():0.00}; "
                + $"bare {unit:0.00}, 99th percentile {Percentile(plain, 99):0.00}"
        );
        return (median / unit, slowest / unit);
    }

    private void PlayFrame()
    {
        loop.Listen();
        loop.Play(Time.RealDelta);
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
            loop.Listen();
            loop.Idle();
        }
    }
}
