/*
 * Provides the "wine" verb: Run creates a scratch folder for both the prefix and the game's data,
 * and Play takes one game process through launch, play and close. Progress is judged from outside
 * the process, by its log, its exit code and its save. The stamp read once the game is playable is
 * the baseline for the one read after it ends, so the steps must keep their order. A failed check
 * prints its reason and makes the verb return false.
 */
using System.Diagnostics;

namespace Corvenhold.Playtest;

/// <summary>
/// Starts the Windows build under Wine on the X screen, as a player would start it from its folder, and checks that
/// it reaches the tower, keeps its save in the data folder and saves again when its window is closed.
/// </summary>
internal static class WineRun
{
    private const string Title = "Corvenhold";
    private const string Program = "Corvenhold.Desktop.exe";

    public static readonly Verb Verb = new("wine", "BUILD_FOLDER [--shots DIR]", Run);

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan Playing = TimeSpan.FromSeconds(5);

    private static bool Run(Arguments arguments)
    {
        if (arguments.Words is not [var build] || !File.Exists(Path.Combine(build, Program)))
            throw new UsageException($"Name a folder with {Program}: ./publish.sh win-x64 makes builds/win-x64.");

        var scratch = Directory.CreateTempSubdirectory("corvenhold-wine-").FullName;
        var wine = new Wine(Path.Combine(scratch, "prefix"));
        try
        {
            var watch = Stopwatch.StartNew();
            wine.Prepare();
            Console.WriteLine($"A new Wine prefix took {watch.Elapsed.TotalSeconds:0.0} s.");
            return Play(wine, Path.GetFullPath(build), Path.Combine(scratch, "data"), arguments.Text("shots"));
        }
        finally
        {
            // Stop comes before Delete because disposing a Process does not end it: a game that
            // Play gave up on may still be using the folder.
            wine.Stop();
            Directory.Delete(scratch, recursive: true);
        }
    }

    private static bool Play(Wine wine, string build, string dataDir, string? shots)
    {
        var log = SettingsReader.LogPath(dataDir);
        var watch = Stopwatch.StartNew();
        var said = new Queue<string>();
        using var game = wine.Start(said, Path.Combine(build, Program), "--data-dir", Wine.PathOf(dataDir));
        string Fault(string what)
        {
            // Call this only once the game has exited. Unlike the timed overload, this wait also
            // lasts until the redirected output is read to its end, so the last lines are in the
            // queue.
            game.WaitForExit();
            lock (said)
                return string.Join("\n", [what, .. said]);
        }

        // The 100 ms wait doubles as the polling interval and notices an early exit at once.
        while (!LaunchBench.Mentions(log, GameLoop.PlayableMessage))
            if (game.WaitForExit(100) || watch.Elapsed > Patience)
                return Failed(
                    game.HasExited
                        ? Fault($"The game ended with {game.ExitCode} before it was playable.")
                        : "The game did not become playable."
                );
        Console.WriteLine($"Playable after {watch.Elapsed.TotalSeconds:0.0} s.");

        var saved = SavedStamp(dataDir);
        if (saved is null)
            return Failed("The game is playable but has no save in its data folder.");
        Thread.Sleep(Playing);
        if (shots is not null)
            XDesk.Photograph(Path.Combine(shots, "wine.png"));

        watch.Restart();
        XDesk.RequestClose(XDesk.WindowOf(game.Id, Title));
        if (!game.WaitForExit(TimeSpan.FromSeconds(30)))
            return Failed("The game did not end when its window was closed.");
        if (game.ExitCode != 0)
            return Failed(Fault($"The game ended with {game.ExitCode} when its window was closed."));
        Console.WriteLine($"Closed and ended in {watch.Elapsed.TotalSeconds:0.0} s.");

        // The stamp must grow: 500 after 500 fails, and so does a missing save, since comparing
        // null gives false.
        return SavedStamp(dataDir) > saved || Failed("Closing the window did not save the game.");
    }

    /// <summary>The time stamp in the save that the data folder would load.</summary>
    private static double? SavedStamp(string dataDir)
    {
        // Loading takes two steps: the first entry holds the key under which the user data is
        // stored. Null means that either is missing.
        var store = new FileStore(Path.Combine(dataDir, "saves"));
        return store.Load<string>(GameManager.InitialUserIDKey) is { } key
            ? store.Load<UserData>(key)?.lastSavedDateTicks
            : null;
    }

    private static bool Failed(string reason)
    {
        Console.Error.WriteLine($"Under Wine: {reason}");
        return false;
    }
}
