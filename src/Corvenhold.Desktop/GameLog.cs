using Serilog;

namespace Corvenhold.Desktop;

/// <summary>The log, in the data folder, or in the system's temporary folder where the data folder cannot hold it.</summary>
internal static class GameLog
{
    /// <summary>Where the log is written, for the player to be told.</summary>
    public static string Place { get; private set; } = Fallback;

    public static bool IsOpen { get; private set; }

    private static string Fallback => Path.Combine(Path.GetTempPath(), "Corvenhold", "corvenhold.log");

    /// <param name="dataDir">Only a data folder that already exists is used: making it is the data folder's own job.</param>
    public static void Open(string? dataDir)
    {
        var place = dataDir is not null && Directory.Exists(dataDir) ? SettingsReader.LogPath(dataDir) : Fallback;
        var file = Opened(place);
        if (file is null && place != Fallback)
            file = Opened(place = Fallback);
        var log = new LoggerConfiguration().Filter.With<RepeatFilter>();
        Log.Logger = (file is null ? log : log.WriteTo.Sink(file)).CreateLogger();
        (Place, IsOpen) = (place, true);
    }

    public static void Close()
    {
        try
        {
            Log.CloseAndFlush();
        }
        catch (IOException)
        {
            // A full disk loses the log's last lines; the game itself has ended as it should.
        }
        IsOpen = false;
    }

    private static LogFile? Opened(string place)
    {
        try
        {
            DataFolder.Probe(Directory.CreateDirectory(Path.GetDirectoryName(place)!).FullName);
            return new LogFile(place);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
