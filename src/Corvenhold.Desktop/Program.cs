using Corvenhold.Desktop;
using Serilog;

if (args is ["--help" or "-h"])
{
    Console.WriteLine(SettingsReader.Usage);
    return 0;
}

// Never disposed: it has to outlast everything that an exception could unwind.
_ = new CrashReporter();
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

    using var window = new GameWindow();
    using var loop = new GameLoop(window, installation.Host, new Random());
    loop.Run();
}
catch (StartupException e)
{
    Log.Error(e, "The game could not start");
    Console.Error.WriteLine(e.Message);
    return 1;
}
Log.CloseAndFlush();
return 0;
