namespace Corvenhold.Game;

public sealed partial class GameManager
{
    public const string jsonExtention = ".json";

    // What the held record has that the tables do not know.
    private Shelf shelf = new();

    public static string RecordPath(string key) => "UserData/" + key + jsonExtention;

    /// <summary>Chooses between the device's record, the server's and a new one, and starts the game on it.</summary>
    public void LoadUserData()
    {
        if (ChooseKey() is not ({ } key, var local))
        {
            StartNewGame(versionCheck: true);
            return;
        }

        if (Platform.IsOnline)
            Platform.Server.Get<UserData>(
                RecordPath(key),
                answer => ChooseRecord(key, local, answer.Record.IsGame(key) ? answer.Record : null)
            );
        else if (local is not null)
            UseRecord(key, local, versionCheck: false);
        else
            StartNewGame(versionCheck: false);
    }

    public void LoadUserDataKeyValue() => userDataKeyValue.CopyFrom(userData);

    private void ChooseRecord(string key, UserData? local, UserData? server)
    {
        switch (local, server)
        {
            case (not null, not null):
                UseRecord(key, NewerOf(key, local, server), versionCheck: true);
                break;
            case (not null, null):
                UseRecord(key, local, versionCheck: false);
                userDataKeyValue.isLocalToServerOverwriteUser = true;
                Platform.Analytics.LogEvent("key_Local_NoServer_StartLocalData");
                break;
            case (null, not null):
                UseRecord(key, server, versionCheck: true);
                Platform.Analytics.LogEvent("key_NoLocal_Server_StartServerData");
                break;
            default:
                Platform.Analytics.LogEvent("key_NoLocal_NoServer_StartNewData");
                StartNewGame(versionCheck: true);
                break;
        }
    }

    private void UseRecord(string key, UserData record, bool versionCheck)
    {
        // The id goes into paths, so it is never taken from the record itself.
        record.userID = key;
        shelf = Shelf.Take(record);
        RecordBounds.Apply(record);
        shelf.TakeSurplus(record);
        userData = record;
        LoadUserDataKeyValue();
        IsRecordLoaded = true;
        InitGameData(versionCheck);
        StartAutoSaveOnLaunch();
    }

    private void StartNewGame(bool versionCheck)
    {
        userData = new UserData();
        userDataKeyValue = new UserDataKeyValue();
        shelf = new Shelf();
        SetInitialUserIDKey(getNewKeyCase: false);
        // Before the start-up sequence, which already saves.
        SetInitialValues();
        IsRecordLoaded = true;
        InitGameData(versionCheck);
        StartAutoSaveOnLaunch();
    }

    /// <summary>The device's game under a key, passing over a stored copy that holds none.</summary>
    public static UserData? LoadGame(string key)
    {
        while (Platform.Store.Load<UserData>(key) is { } record)
        {
            if (record.IsGame(key))
                return record;
            // Set aside like a file that cannot be read, so that the copy before it is loaded and kept.
            Log.Warning("A save that holds no game was set aside");
            if (!Platform.Store.SetAside(key))
                return null;
        }
        return null;
    }

    // A damaged key file must not start a new game over one that is still here: the key written before it is tried,
    // then the latest game on the device.
    private static (string? Key, UserData? Local) ChooseKey()
    {
        var written = Platform.Store.Load<string>(InitialUserIDKey);
        string?[] stored = [written, Platform.Store.LoadPrevious<string>(InitialUserIDKey)];
        var usable = stored.OfType<string>().Where(IsUsableKey).Distinct().ToList();
        foreach (var key in usable)
            if (LoadGame(key) is { } local)
                return Adopt(written, key, local);

        var latest = Platform
            .Store.Keys()
            .Where(IsUsableKey)
            .Select(key => LoadGame(key))
            .OfType<UserData>()
            .MaxBy(RecordCheck.StampOf);
        return latest is null ? (usable.FirstOrDefault(), null) : Adopt(written, latest.userID, latest);
    }

    private static (string, UserData) Adopt(string? written, string key, UserData local)
    {
        if (written == key)
            return (key, local);

        Log.Warning("The key file led to no game here; the game found on the device is played");
        // The damaged file is kept, and a key that still reads is remembered with the others.
        if (written is not null && !IsUsableKey(written))
            Platform.Store.SetAside(InitialUserIDKey);
        RememberStoredKey();
        StoreKey(key);
        return (key, local);
    }

    private static UserData NewerOf(string key, UserData? local, UserData server)
    {
        if (local is null)
            return server;
        if (!RecordCheck.IsNewer(server, than: local))
            return local;

        // A wrong clock, or a device that played offline, can make the poorer game look newer. Each one is kept.
        Platform.Store.Save(SupersededKey(key, local), local);
        return server;
    }

    /// <summary>Where a local game that a newer one from the server replaced is kept: named by its key and stamp.</summary>
    public static string SupersededKey(string key, UserData record)
    {
        var savedAt = new DateTime((long)Math.Max(RecordCheck.StampOf(record), 0));
        return $"{key}-superseded-{savedAt.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
    }
}
