using System.Globalization;

namespace Corvenhold.Playtest;

/// <summary>Measures how fast and how small the game is. The figures depend on the machine, so none of them fails a run.</summary>
internal static class BenchRun
{
    public static readonly Verb Verb = new(
        "bench",
        $"[--seed N] [--only launch|window|{LargeScreenBench.Measurement}|headless] [--on-this-screen true]",
        Run
    );

    private static bool Run(Arguments arguments)
    {
        var (seed, only) = (arguments.Number("seed") ?? 1, arguments.Text("only"));
        if (only is not (null or "launch" or "window" or LargeScreenBench.Measurement or "headless"))
            throw new UsageException(
                $"The measurements are launch, window, {LargeScreenBench.Measurement} and headless."
            );
        Console.Error.WriteLine($"seed {seed}");

        // The window comes first, while the process's peak memory is still the game's own.
        if (only is null or "window")
            Print(WindowBench.Measure(seed));
        // A monitor of one's own can stand in for the virtual one.
        if (only is null or LargeScreenBench.Measurement)
            Print(
                arguments.Switch("on-this-screen") is true
                    ? LargeScreenBench.MeasureHere(seed)
                    : LargeScreenBench.Measure(seed)
            );
        if (only is null or "launch")
            Print(LaunchBench.Measure());
        if (only is null or "headless")
            Print(HeadlessBench.Measure(seed));
        return true;
    }

    private static void Print(IEnumerable<(string Name, double Value)> figures)
    {
        foreach (var (name, value) in figures)
            Console.WriteLine($"{name} {value.ToString("0.##", CultureInfo.InvariantCulture)}");
    }
}
