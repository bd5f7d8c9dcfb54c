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
        var (written, keys) = StoredKeys();
        foreach (var key in keys)
            if (LoadGame(key) is { } local)
            {
                Play(Adopt(written, key), local);
                return;
            }

        if (keys.Count > 0 && Platform.IsOnline)
            AskServer(written, keys, 0);
        else
            FallBack(written, keys);
    }

    public void LoadUserDataKeyValue() => userDataKeyValue.CopyFrom(userData);

    // The stored key, then the one written before it: a damaged key file must not start a new game over a kept one.
    private static (string? Written, List<string> Keys) StoredKeys()
    {
        var written = Platform.Store.Load<string>(InitialUserIDKey);
        string?[] stored = [written, Platform.Store.LoadPrevious<string>(InitialUserIDKey)];
        return (written, stored.OfType<string>().Where(IsUsableKey).Distinct().ToList());
    }

    // The device's game, unless the server holds a newer copy.
    private void Play(string key, UserData local)
    {
        if (Platform.IsOnline)
            Platform.Server.Get<UserData>(RecordPath(key), answer => ChooseRecord(key, local, GameIn(key, answer)));
        else
            UseRecord(key, local, versionCheck: false);
    }

    private void ChooseRecord(string key, UserData local, UserData? server)
    {
        if (server is not null)
        {
            UseRecord(key, NewerOf(key, local, server), versionCheck: true);
            return;
        }
        UseRecord(key, local, versionCheck: false);
        userDataKeyValue.isLocalToServerOverwriteUser = true;
        Platform.Analytics.LogEvent("key_Local_NoServer_StartLocalData");
    }

    // No stored key leads to a game on this device, but the server may hold one.
    private void AskServer(string? written, List<string> keys, int index)
    {
        var key = keys[index];
        Platform.Server.Get<UserData>(
            RecordPath(key),
            answer =>
            {
                if (GameIn(key, answer) is { } server)
                {
                    UseRecord(Adopt(written, key), server, versionCheck: true);
                    Platform.Analytics.LogEvent("key_NoLocal_Server_StartServerData");
                }
                else if (index + 1 < keys.Count)
                    AskServer(written, keys, index + 1);
                else
                    FallBack(written, keys);
            }
        );
    }

    // The latest game kept on this device, else a new one. Every game starts with a save, so a stored key that leads
    // nowhere was damaged, and the list of keys left behind may be too: the game played last is the best guess.
    private void FallBack(string? written, List<string> keys)
    {
        var latest = LatestGameHere();
        if (latest is not null)
        {
            Play(Adopt(written, latest.userID), latest);
        }
        else if (keys.Count == 0)
        {
            StartNewGame(versionCheck: true);
        }
        else if (Platform.IsOnline)
        {
            Platform.Analytics.LogEvent("key_NoLocal_NoServer_StartNewData");
            StartNewGame(versionCheck: true);
        }
        else
        {
            StartNewGame(versionCheck: false);
        }
    }

    // By the stamps; but a game that the device lists as left behind is played over one it does not list only when
    // both stamps are times: where the unlisted game's stamp is damaged, its age is unknown, and it was not left.
    private static UserData? LatestGameHere()
    {
        var left = FormerKeys;
        var games = Platform
            .Store.Keys()
            .Where(IsUsableKey)
            .Select(LoadGame)
            .OfType<UserData>()
            .ToDictionary(game => game, game => LocalStamp(game.userID, game));
        var kept = games.Keys.Where(game => !left.Contains(game.userID)).MaxBy(game => games[game]);
        var leftBehind = games.Keys.Where(game => left.Contains(game.userID)).MaxBy(game => games[game]);
        return
            kept is null
            || (leftBehind is not null && RecordCheck.IsTime(games[kept]) && games[leftBehind] > games[kept])
            ? leftBehind
            : kept;
    }

    private static UserData? GameIn(string key, Fetched<UserData> answer) =>
        answer.Record.IsGame(key) ? answer.Record : null;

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
    private static UserData? LoadGame(string key)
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

    private static string Adopt(string? written, string key)
    {
        if (written == key)
        {
            // A crash between remembering a key and storing the next one can leave the key in play listed as left.
            ForgetLeftKey(key);
            return key;
        }

        Log.Warning("The key file led to no game; the game found under another key is played");
        // A damaged file is kept, and a key that still reads is remembered with the others.
        if (written is not null && !IsUsableKey(written))
            Platform.Store.SetAside(InitialUserIDKey);
        RememberStoredKey();
        StoreKey(key);
        return key;
    }

    private static UserData NewerOf(string key, UserData? local, UserData server)
    {
        if (local is null)
            return server;
        if (!(RecordCheck.StampOf(server) > LocalStamp(key, local)))
            return local;

        // A wrong clock, or a device that played offline, can make the poorer game look newer. Each one is kept, but
        // for the same game saved a moment apart.
        if (!IsSameGame(local, server))
            Platform.Store.Save(SupersededKey(key, local), local);
        return server;
    }

    // The device's current copy is its later write, whatever its stamp says. Where that stamp is damaged, the copy
    // before it tells how late the game is at least.
    private static double LocalStamp(string key, UserData local) =>
        RecordCheck.IsTime(local.lastSavedDateTicks) ? local.lastSavedDateTicks
        : Platform.Store.LoadPrevious<UserData>(key) is { } previous && previous.IsGame(key)
            ? RecordCheck.StampOf(previous)
        : double.MinValue;

    private static bool IsSameGame(UserData one, UserData other)
    {
        var stamps = (one.lastSavedDate, one.lastSavedDateTicks);
        (one.lastSavedDate, one.lastSavedDateTicks) = (other.lastSavedDate, other.lastSavedDateTicks);
        var same = RecordJson.Write(one) == RecordJson.Write(other);
        (one.lastSavedDate, one.lastSavedDateTicks) = stamps;
        return same;
    }

    /// <summary>
    /// Where a local game that a newer one from the server replaced is kept: named by its key and when it was saved, or
    /// when it was replaced if its stamp is no time, and never over another kept game.
    /// </summary>
    private static string SupersededKey(string key, UserData record)
    {
        var savedAt = RecordCheck.IsTime(record.lastSavedDateTicks)
            ? new DateTime((long)record.lastSavedDateTicks)
            : Clock.Now;
        var name = $"{key}-superseded-{savedAt.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        var taken = Platform.Store.Keys().ToHashSet();
        var free = name;
        for (var count = 2; taken.Contains(free); count++)
            free = $"{name}-{count}";
        return free;
    }
}
