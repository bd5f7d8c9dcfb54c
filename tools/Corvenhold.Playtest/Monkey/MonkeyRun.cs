using Serilog;

namespace Corvenhold.Playtest;

/// <summary>
/// Sets a <see cref="Monkey"/> on one starting save after another. Each round depends only on the seed and its own
/// number, so that a failed one can be repeated alone.
/// </summary>
internal static class MonkeyRun
{
    public static readonly Verb Verb = new("monkey", "[--seed N] [--taps M] [--round R] [--trail LINES]", Run);

    private const int TapsPerRound = 2000;

    private static bool Run(Arguments arguments)
    {
        var seed = arguments.Number("seed") ?? 1;
        var taps = arguments.Number("taps") ?? 20_000;
        var rounds = arguments.Number("round") is { } only
            ? [only]
            : Enumerable.Range(1, (taps + TapsPerRound - 1) / TapsPerRound).ToList();

        var coverage = new Coverage();
        Log.Logger = new LoggerConfiguration().MinimumLevel.Error().WriteTo.Sink(coverage).CreateLogger();
        var failures = 0;
        foreach (var round in rounds)
        {
            using var monkey = new Monkey(seed, round, coverage);
            try
            {
                monkey.Play(TapsPerRound);
            }
            // Whatever the game throws is a finding, and the remaining rounds may have others.
            catch (Exception e)
            {
                failures++;
                foreach (var action in monkey.Trail.TakeLast(arguments.Number("trail") ?? 20))
                    Console.Error.WriteLine($"  {action}");
                Console.Error.WriteLine($"FAILED: {(e is BrokenPromise ? e.Message : e)}");
                Console.Error.WriteLine($"Repeat it with: ./playtest.sh monkey --seed {seed} --round {round}\n");
            }
        }

        coverage.Print();
        Console.WriteLine($"Seed {seed}: {coverage.Taps} taps in {rounds.Count} rounds, {failures} failed");
        return failures == 0;
    }
}
