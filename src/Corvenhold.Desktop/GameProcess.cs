namespace Corvenhold.Desktop;

/// <summary>The game as a player starts it: from the settings to the end, and how it ends when it cannot start.</summary>
public static class GameProcess
{
    /// <summary>
    /// The exit code of a game that could not start. One that failed while it ran, or quit with play that could be kept
    /// nowhere, ends with 2.
    /// </summary>
    public const int CannotStart = 1;

    /// <param name="rig">Given the game before its first frame, for a check that has it fail on purpose.</param>
    /// <returns>The exit code.</returns>
    public static int Run(string[] args, Action<GameApp>? rig = null)
    {
        if (args is ["--help" or "-h"])
        {
            Console.WriteLine(SettingsReader.Usage);
            return 0;
        }

        Failures.Install();
        WarmUp.Begin();
        var exitCode = 0;
        try
        {
            var settings = SettingsReader.Read(args);
            Failures.IsKorean = Device.LanguageOf(settings.Language) == "ko";
            try
            {
                using var installation = new Installation(settings);
                GameLog.Open(settings.DataDir);
                using var window = new GameWindow(placementFolder: settings.DataDir);
                using var loop = new GameLoop(window, installation.Host, new Random());
                rig?.Invoke(loop.App);
                loop.Run();
                // The player was told that the play would be lost; the exit says so too.
                if (loop.App.HasLostPlay)
                    exitCode = Failures.ExitCode;
            }
            finally
            {
                // What keeps the game from starting belongs in the log, wherever the log can be.
                if (!GameLog.IsOpen)
                    GameLog.Open(settings.DataDir);
            }
        }
        catch (StartupException e)
        {
            // A settings file that is refused lies in a data folder that can hold the log.
            return Refuse(Words.Of(e), e, SettingsReader.DataDirOf(args));
        }
        catch (Exception e) when (e.GetBaseException() is DllNotFoundException missing)
        {
            return Refuse(
                new(
                    "게임에 필요한 라이브러리를 불러오지 못했습니다. 데비안에서는 ./play.sh 가 설치합니다. 어느 것인지는 로그에 있습니다.",
                    "A library that the game needs could not be loaded: on Debian ./play.sh installs them, and the log names it."
                ),
                missing
            );
        }
        GameLog.Close();
        return exitCode;
    }

    private static int Refuse(Words reason, Exception cause, string? dataDir = null)
    {
        if (!GameLog.IsOpen)
            GameLog.Open(dataDir);
        Log.Error(cause, "The game could not start");
        Console.Error.WriteLine(reason.English);
        Failures.StopTakingUp();
        ErrorWindow.Show(Words.CannotStart, reason.WithLog(), CannotStart);
        GameLog.Close();
        return CannotStart;
    }
}
