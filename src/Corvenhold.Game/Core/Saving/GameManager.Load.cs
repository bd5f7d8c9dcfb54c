using System.Security.Cryptography;

namespace Corvenhold.Game;

public sealed partial class GameManager
{
    /// <summary>The name under which the device's store keeps the player key.</summary>
    public const string InitialUserIDKey = "InitialUserIDKey";
    public const string jsonExtention = ".json";

    private const string KeyCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    private const int KeyLength = 10;

    /// <summary>The player key kept on this device, if there is one.</summary>
    public static string? StoredKey =>
        Platform.Store.Load<string>(InitialUserIDKey) is { } key && IsUsableKey(key) ? key : null;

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

    /// <summary>Gives the held record a new key. False when the device could not store it.</summary>
    public bool SetInitialUserIDKey(bool getNewKeyCase)
    {
        userData.userID = GetUserRandomIDKey(getNewKeyCase);
        userData.initialDate = TimeStamp.Today;
        return getNewKeyCase ? SwitchDeviceTo(userData) : Platform.Store.Save(InitialUserIDKey, userData.userID);
    }

    public string GetUserRandomIDKey(bool getNewKeyCase) =>
        (!getNewKeyCase && CheckTestDevice() ? "_DEV-" : "")
        + RandomNumberGenerator.GetString(KeyCharacters, KeyLength);

    public void LoadUserDataKeyValue() => userDataKeyValue.CopyFrom(userData);

    private void ChooseRecord(string key, UserData? local, UserData? server)
    {
        switch (local, server)
        {
            case (not null, not null):
                UseRecord(
                    key,
                    server.lastSavedDateTicks > local.lastSavedDateTicks ? server : local,
                    versionCheck: true
                );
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

    // The record goes first: a stored key without its record would start a new game after a crash.
    private static bool SwitchDeviceTo(UserData record) =>
        Platform.Store.Save(record.userID, record) && Platform.Store.Save(InitialUserIDKey, record.userID);

    private static bool IsUsableKey(string key) =>
        ISaveStore.IsValidKey(key) && key.All(c => KeyCharacters.Contains(c) || c is '_' or '-');
}
