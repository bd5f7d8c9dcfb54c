namespace Corvenhold.Game;

public sealed partial class GameManager
{
    public const string jsonExtention = ".json";

    public static string RecordPath(string key) => "UserData/" + key + jsonExtention;

    /// <summary>Chooses between the device's record, the server's and a new one, and starts the game on it.</summary>
    public void LoadUserData()
    {
        if (StoredKey is not { } key)
        {
            StartNewGame(versionCheck: true);
            return;
        }

        var local = Platform.Store.Load<UserData>(key);
        if (Platform.IsOnline)
            Platform.Server.Get<UserData>(RecordPath(key), answer => ChooseRecord(key, local, answer.Record));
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
        userData = record;
        LoadUserDataKeyValue();
        IsRecordLoaded = true;
        InitGameData(versionCheck);
    }

    private void StartNewGame(bool versionCheck)
    {
        userData = new UserData();
        userDataKeyValue = new UserDataKeyValue();
        SetInitialUserIDKey(getNewKeyCase: false);
        // Before the start-up sequence, which already saves.
        SetInitialValues();
        IsRecordLoaded = true;
        InitGameData(versionCheck);
    }

    private static UserData NewerOf(string key, UserData? local, UserData server)
    {
        if (local is null)
            return server;
        if (server.lastSavedDateTicks <= local.lastSavedDateTicks)
            return local;

        // A wrong clock, or a device that played offline, can make the poorer game look newer.
        Platform.Store.Save(key + "-superseded", local);
        return server;
    }
}
