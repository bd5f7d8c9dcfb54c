/*
 * Launches the game several times in turn against one prepared data folder and reports the median
 * time. Each launch polls the log for the playable message, then kills the process and deletes the
 * log.
 */
using System.Diagnostics;

namespace Corvenhold.Playtest;

/// <summary>Starts the game's own program and times it until its log says that the tower is on screen.</summary>
internal static class LaunchBench
{
    private const int Launches = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static (string, double)[] Measure()
    {
        using var tower = new BusyTower();
        // ToList runs the launches once; a lazy sequence would start them again each time it was
        // read. Sorted times of 1.8, 2.1 and 2.4 give index 3 / 2 = 1, so 2.1.
        var seconds = Enumerable.Range(0, Launches).Select(_ => Launch(tower.DataDir)).Order().ToList();
        Console.Error.WriteLine($"launches: {string.Join(", ", seconds.Select(each => $"{each:0.00} s"))}");
        return [("launch_s", seconds[Launches / 2])];
    }

    private static double Launch(string dataDir)
    {
        var log = SettingsReader.LogPath(dataDir);
        var watch = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [typeof(GameLoop).Assembly.Location, "--data-dir", dataDir]);
        try
        {
            // WaitForExit(10) is both the pause between polls and the test for a game that ended
            // early.
            while (!Mentions(log, GameLoop.PlayableMessage))
                if (game.WaitForExit(10) || watch.Elapsed > Patience)
                    throw new InvalidOperationException("The game did not start.");
            return watch.Elapsed.TotalSeconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            // A log left behind would let the next launch find the message at once.
            File.Delete(log);
        }
    }

    public static bool Mentions(string log, string text)
    {
        if (!File.Exists(log))
            return false;
        // The game may still be writing its log, so the file is opened with sharing for both
        // reading and writing.
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(text);
    }
}
