using System.Security.Cryptography;

namespace Corvenhold.Game;

// The key is the only way to a game, so the device never replaces one without keeping it.
public sealed partial class GameManager
{
    /// <summary>The name under which the device's store keeps the player key.</summary>
    public const string InitialUserIDKey = "InitialUserIDKey";

    public const string FormerUserIDKeys = "FormerUserIDKeys";
    private const string KeyCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    private const int KeyLength = 10;

    /// <summary>The player key kept on this device, if there is one.</summary>
    public static string? StoredKey =>
        Platform.Store.Load<string>(InitialUserIDKey) is { } key && IsUsableKey(key) ? key : null;

    /// <summary>The keys of the other games that this device has played, the latest first.</summary>
    public static List<string> FormerKeys => Platform.Store.Load<List<string>>(FormerUserIDKeys) ?? [];

    /// <summary>Gives the held record a new key. False when the device could not store it.</summary>
    public bool SetInitialUserIDKey(bool getNewKeyCase)
    {
        userData.userID = GetUserRandomIDKey(getNewKeyCase);
        userData.initialDate = TimeStamp.Today;
        return getNewKeyCase ? SwitchDeviceTo(userData) : RememberStoredKey() && StoreKey(userData.userID);
    }

    public string GetUserRandomIDKey(bool getNewKeyCase) =>
        (!getNewKeyCase && CheckTestDevice() ? "_DEV-" : "")
        + RandomNumberGenerator.GetString(KeyCharacters, KeyLength);

    private static bool RememberStoredKey() =>
        StoredKey is not { } key || Platform.Store.Save(FormerUserIDKeys, FormerKeys.Prepend(key).Distinct().ToList());

    // The record goes first: a stored key without its record would start a new game after a crash.
    private bool SwitchDeviceTo(UserData record)
    {
        using (record == userData ? shelf.PutBack(record) : null)
            if (!Platform.Store.Save(record.userID, record))
                return false;
        return StoreKey(record.userID);
    }

    private static bool StoreKey(string key)
    {
        if (!Platform.Store.Save(InitialUserIDKey, key))
            return false;

        // A damaged file falls back on the write before it, which must not lead to another game.
        Platform.Store.Save(InitialUserIDKey, key);
        ForgetLeftKey(key);
        return true;
    }

    private static void ForgetLeftKey(string key)
    {
        var former = FormerKeys;
        if (former.Remove(key))
            Platform.Store.Save(FormerUserIDKeys, former);
    }

    private static bool IsUsableKey(string key) =>
        ISaveStore.IsValidKey(key) && key.All(c => KeyCharacters.Contains(c) || c is '_' or '-');
}
