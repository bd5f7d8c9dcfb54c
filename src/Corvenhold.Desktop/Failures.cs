namespace Corvenhold.Desktop;

/// <summary>
/// What ends the game unexpectedly, from whichever thread: it is logged, the game is saved where that is sound, and the
/// player is told in a window what happened and where the log is. Then the process ends with <see cref="ExitCode"/>.
/// </summary>
/// <remarks>
/// Only the game thread may save or open a window, so a fault on a painter, the sound card's or a pool thread is handed to
/// it and taken up between two frames, where the game stands whole.
/// </remarks>
internal static class Failures
{
    public const int ExitCode = 2;

    /// <summary>How long a failing thread waits for the game thread to take up its fault before it does the saying.</summary>
    public static readonly TimeSpan GameThreadPatience = TimeSpan.FromSeconds(20);

    private static readonly FaultHandOver handOver = new();
    private static int gameThread;

    /// <summary>The player's language, for what is said before the game has a language of its own.</summary>
    public static bool IsKorean { get; set; } = Device.LanguageOf("") == "ko";

    /// <summary>Catches what no code of ours is there to catch, on every thread.</summary>
    public static void Install()
    {
        gameThread = Environment.CurrentManagedThreadId;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            Unhandled(crash.ExceptionObject as Exception ?? new InvalidOperationException($"{crash.ExceptionObject}"));
        TaskScheduler.UnobservedTaskException += (_, unobserved) =>
        {
            unobserved.SetObserved();
            Raise(unobserved.Exception);
        };
    }

    /// <summary>
    /// Hands a fault of another thread to the game thread. The first one counts; one that comes after it, or once the
    /// game is ending, is logged.
    /// </summary>
    public static void Raise(Exception fault)
    {
        if (!handOver.Raise(fault))
            LogTooLate(fault);
    }

    /// <summary>On the game thread: fails with what another thread raised, once.</summary>
    /// <exception cref="FaultElsewhereException">Another thread failed.</exception>
    public static void ThrowIfRaised()
    {
        if (handOver.Take() is { } fault)
            throw new FaultElsewhereException(fault);
    }

    /// <summary>
    /// On the game thread, which from now on ends the game, whether for a fault or because the player quit: a fault on
    /// another thread is then only logged, and the game thread alone says how the game ended.
    /// </summary>
    public static void StopTakingUp()
    {
        if (handOver.StopTakingUp() is { } pending)
            LogTooLate(pending);
    }

    /// <summary>Logs a fault, saves the game if it may be, and says what came of it in the player's words.</summary>
    /// <param name="game">The game, if it stands between two steps; a game cut short in a step is never saved.</param>
    public static Words Report(Exception fault, GameApp? game)
    {
        Log.Fatal(fault, "The game failed");
        Console.Error.WriteLine($"The game failed: {fault}");
        var saved = SaveBeforeEnding(game);
        var log = GameLog.Place;
        return saved
            ? new(
                $"예기치 못한 오류가 생겨 게임을 끝냅니다. 끝내기 직전의 게임은 저장했습니다.\n무슨 일이 있었는지는 로그에 있습니다: {log}",
                $"Corvenhold met an error it did not expect and has to end. The game was saved just before.\nThe log says what happened: {log}"
            )
            : new(
                $"예기치 못한 오류가 생겨 게임을 끝냅니다. 마지막 자동 저장 뒤의 진행은 저장하지 못했습니다.\n무슨 일이 있었는지는 로그에 있습니다: {log}",
                $"Corvenhold met an error it did not expect and has to end. Play since the last save could not be saved.\nThe log says what happened: {log}"
            );
    }

    /// <summary>On the game thread: reports a fault, shows the report and ends the process.</summary>
    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    public static void Land(Exception fault, GameApp? game)
    {
        StopTakingUp();
        ErrorWindow.Show(Words.Stopped, Report(fault, game), ExitCode);
        End();
    }

    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    public static void End(int code = ExitCode)
    {
        GameLog.Close();
        Environment.Exit(code);
    }

    /// <summary>Saves the game for a process that is about to end, and logs whether it could.</summary>
    /// <param name="game">The game if it stands between two steps, else nothing, and nothing is saved.</param>
    public static bool SaveBeforeEnding(GameApp? game)
    {
        var saved = false;
        try
        {
            saved = game?.SaveBeforeEnding() ?? false;
        }
        // Something has already failed; whatever the save meets, the player is still to be told.
        catch (Exception failure)
        {
            Log.Error(failure, "Saving before ending failed");
        }
        Log.Information(saved ? "The game was saved before ending" : "The game was not saved before ending");
        return saved;
    }

    private static void Unhandled(Exception fault)
    {
        if (Environment.CurrentManagedThreadId == gameThread)
            Land(fault, game: null);

        Raise(fault);
        // The game thread ends the process once it has saved and the player has read why; this thread must not end it
        // first, nor say anything more once the game thread is ending the game.
        if (handOver.IsLeftToSay(GameThreadPatience))
        {
            DialogBox.Show(Words.Stopped, Report(fault, game: null));
            End();
        }
        // Returning would end the process at once, and a thread that is not in the background would keep it from
        // ending once the game thread is done.
        Thread.CurrentThread.IsBackground = true;
        Thread.Sleep(Timeout.Infinite);
    }

    private static void LogTooLate(Exception fault) =>
        Log.Error(fault, "Another thread failed while the game was ending, or taking up an earlier fault");
}

/// <summary>A thread other than the game's has failed.</summary>
internal sealed class FaultElsewhereException(Exception fault)
    : Exception($"Another thread failed: {fault.GetBaseException().Message}", fault);
