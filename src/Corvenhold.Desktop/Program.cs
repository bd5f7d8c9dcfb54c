using Corvenhold.Desktop;
using Serilog;

if (args is ["--help" or "-h"])
{
    Console.WriteLine(SettingsReader.Usage);
    return 0;
}

CrashReporter.Install();
WarmUp.Begin();
try
{
    var settings = SettingsReader.Read(args);
    using var installation = new Installation(settings);
    Log.Logger = new LoggerConfiguration()
        .Filter.With<RepeatFilter>()
        .WriteTo.File(
            SettingsReader.LogPath(settings.DataDir),
            fileSizeLimitBytes: 1 << 20,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 3
        )
        .CreateLogger();

    using var window = new GameWindow(placementFolder: settings.DataDir);
    using var loop = new GameLoop(window, installation.Host, new Random());
    loop.Run();
}
catch (StartupException e)
{
    Log.Error(e, "The game could not start");
    Console.Error.WriteLine(e.Message);
    ErrorWindow.Show(e.Message);
    return 1;
}
catch (Exception e) when (e.GetBaseException() is DllNotFoundException missing)
{
    Log.Error(missing, "A native library is missing");
    const string Advice =
        "A native library could not be loaded: on Debian ./play.sh installs them, and the log in the data folder names it.";
    Console.Error.WriteLine(Advice);
    ErrorWindow.Show(Advice);
    return 1;
}
try
{
    Log.CloseAndFlush();
}
catch (IOException)
{
    // A full disk loses the log's last lines; the game itself has ended as it should.
}
return 0;
