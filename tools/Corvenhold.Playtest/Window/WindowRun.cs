namespace Corvenhold.Playtest;

/// <summary>Plays the real window with real input from the desktop, and checks what the game made of each gesture.</summary>
internal static class WindowRun
{
    public static readonly Verb Verb = new("window", "[--seed N] [--pictures DIR]", Run);

    private static bool Run(Arguments arguments)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null)
            throw new UsageException("The window tour needs an X display.");
        using var tour = new WindowTour(arguments.Number("seed") ?? 1, arguments.Text("pictures"));
        var faults = tour.Play();
        foreach (var fault in faults)
            Console.Error.WriteLine($"FAULT {fault}");
        Console.WriteLine($"{tour.Checks} checks, {faults.Count} faults");
        return faults.Count == 0;
    }
}
