using Serilog;

namespace Corvenhold.Playtest;

/// <summary>
/// Launches the game on damaged data folders and hostile servers, case after case, and tells which case to repeat
/// when one fails.
/// </summary>
internal static class FuzzRun
{
    public static readonly Verb Verb = new("fuzz", "[--seed N] [--cases M] [--case C]", Run);

    private static bool Run(Arguments arguments)
    {
        var seed = arguments.Number("seed") ?? 1;
        var numbers = arguments.Number("case") is { } only
            ? [only]
            : Enumerable.Range(1, arguments.Number("cases") ?? 200).ToList();

        Log.Logger = new LoggerConfiguration().MinimumLevel.Fatal().CreateLogger();
        using var server = new HostileServer();
        var faults = 0;
        foreach (var number in numbers)
        {
            var trial = new Trial(seed, number, server);
            try
            {
                trial.Run();
                trial.Clear();
            }
            // Whatever the game throws is a finding, and the remaining cases may have others.
            catch (Exception e)
            {
                trial.Dispose();
                faults++;
                foreach (var line in trial.Story)
                    Console.Error.WriteLine($"  {line}");
                Console.Error.WriteLine($"FAULT: {(e is BrokenPromise ? e.Message : e)}");
                Console.Error.WriteLine($"The folder is kept at {trial.Folder}");
                Console.Error.WriteLine($"Repeat it with: ./playtest.sh fuzz --seed {seed} --case {number}\n");
            }
        }

        Console.WriteLine($"Seed {seed}: {numbers.Count} cases, {faults} failed");
        return faults == 0;
    }
}
