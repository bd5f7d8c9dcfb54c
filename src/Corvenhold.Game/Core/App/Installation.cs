namespace Corvenhold.Game;

/// <summary>The data folder and the database that the settings name, held open for as long as the game is played.</summary>
public sealed class Installation : IDisposable
{
    private readonly DataFolder folder;

    /// <exception cref="StartupException">Another copy is running on the folder, a setting cannot be used, or a table is broken.</exception>
    public Installation(GameSettings settings)
    {
        GameTables.Load();
        LocalizeCsvData.dict.Clear();
        LocalizeCsvData.Load();
        TableCheck.Run();

        var hosted = HostedDatabase(settings);
        folder = new DataFolder(settings.DataDir);
        Host = new GameHost(
            settings,
            folder.Store("saves", FileBounds.Of),
            hosted ?? LocalDatabase(folder.Store("database", FileBounds.Of)),
            TimeProvider.System,
            SystemLinks.Open
        );
    }

    public GameHost Host { get; }

    public void Dispose()
    {
        (Host.Database as IDisposable)?.Dispose();
        folder.Dispose();
    }

    internal static IDatabase LocalDatabase(ISaveStore store) => new EmbeddedDatabase(store, GameManager.VersionPath);

    private static HttpDatabase? HostedDatabase(GameSettings settings) =>
        settings.MyDBAddress == "" ? null : new HttpDatabase(settings.MyDBAddress);
}
