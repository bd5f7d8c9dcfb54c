/*
 * Lets the player change the key a game is stored under: move the game in play to a new key, start
 * over, or return to a game by typing its key. Online, a key is first looked up through
 * RequestRecord, and the answer decides which path follows. StartNewGame and UseRecord both
 * replace userData, so the game being left has to be saved under its own key before either runs.
 */
namespace Corvenhold.Game;

public sealed partial class GameManager
{
    private const float ResetDelay = 8;

    /// <summary>
    /// True from a request until its answer, and again through the reset countdown. Both click
    /// handlers return while it is set, so two answers cannot compete over the key.
    /// </summary>
    private bool isKeyRequestPending;

    /// <summary>Moves the game to a new key. A key that the server does not know resets the game instead.</summary>
    public void GetNewInitialIDKey_Click()
    {
        if (isKeyRequestPending)
            return;

        Sound.PlayUIClickTrue();
        if (!Platform.IsOnline)
            NoticeNoConnection();
        else if (StoredKey is not { } oldKey)
            MoveToNewKey(oldKey: "");
        else
            RequestRecord(
                oldKey,
                answer =>
                {
                    // Failure is tested before a missing record, so that a lost connection is not
                    // taken for an unknown key and does not reset the game.
                    if (answer.Failed)
                        NoticeNoConnection();
                    else if (answer.Record is null)
                        AnnounceReset();
                    else
                        MoveToNewKey(oldKey);
                }
            );
    }

    public void DeleteUserDataFromServer(string key)
    {
        if (IsUsableKey(key))
            Platform.Server.Delete(
                RecordPath(key),
                deleted => Log.Information("The old key's server record was deleted: {Deleted}", deleted)
            );
    }

    /// <summary>Starts over with a new key. What is stored under the old one stays.</summary>
    public void DeleteUserData()
    {
        Ui.HideActivePopUp();
        Ui.loadingScreenPanel.SetActive(true);
        Dungeons.InactiveCurDungeonObjects();
        // The key file is deleted only after the key has been remembered; if that fails it stays,
        // and the new game starts all the same.
        if (RememberStoredKey())
            Platform.Store.Delete(InitialUserIDKey);
        StartNewGame(versionCheck: false);
    }

    public void LoadUserDataByInitialKey_Click()
    {
        if (isKeyRequestPending)
            return;

        var key = Ui.inputKey.Text;
        // The typed text becomes part of a record path, so it must pass IsUsableKey before any
        // request.
        if (!Platform.IsOnline)
            NoticeNoConnection();
        else if (!IsUsableKey(key))
            NoticeNothingToRestore();
        else
            RequestRecord(key, answer => Restore(key, RecordToRestore(key, answer)));
    }

    private void RequestRecord(string key, Action<Fetched<UserData>> answered)
    {
        isKeyRequestPending = true;
        Platform.Server.Get<UserData>(
            RecordPath(key),
            answer =>
            {
                // Cleared before the callback runs, because AnnounceReset sets it again and
                // clearing it afterwards would unlock the buttons during the countdown.
                isKeyRequestPending = false;
                answered(answer);
            }
        );
    }

    private void MoveToNewKey(string oldKey)
    {
        // Kept so that a refused key change can put both values back and the game stays under its
        // old key.
        var before = (userData.userID, userData.initialDate);
        SaveUserDataKeyValue();
        if (!SetInitialUserIDKey(getNewKeyCase: true))
        {
            (userData.userID, userData.initialDate) = before;
            Ui.ShowNotice(TextOf(SaveOutcome.Failed), 1);
            return;
        }

        var options = Ui.curOptionsPopUp;
        options.generateNewKeyButton.Interactable = false;
        options.generateNewKeyPopUp.SetActive(false);
        // Saved means that the local and the server write both succeeded; after any other outcome
        // the old server record stays.
        Save(
            saveLocal: true,
            saveServer: true,
            outcome =>
            {
                // Until now the old record was the server's only copy. The player may also have gone back to it.
                if (outcome == SaveOutcome.Saved && userData.userID != oldKey)
                    DeleteUserDataFromServer(oldKey);
            }
        );
        Ui.DisplayInitialIDKey();
    }

    private void AnnounceReset()
    {
        isKeyRequestPending = true;
        Ui.HideActivePopUp();
        Ui.ShowNotice(
            Localized(
                "현재의 Key 와 일치하는 데이터가 없습니다!\n잠시뒤 게임이 초기화 됩니다!",
                "No data matches the current key!\nThe game will be initialized in a moment!"
            ),
            ResetDelay,
            touchBlock: true
        );
        Delay(
            ResetDelay,
            () =>
            {
                isKeyRequestPending = false;
                // Must precede DeleteUserData, whose StartNewGame replaces userData: this writes
                // the latest progress under the old key.
                SaveUserData(saveLocal: true, saveServer: true);
                DeleteUserData();
            }
        );
    }

    // The server's copy is stale for the game in hand, and for one whose last upload from here failed.
    private UserData? RecordToRestore(string key, Fetched<UserData> answer)
    {
        // The key in play returns userData itself. For another key the server's copy wins only
        // with a strictly later stamp: at 500 against 500 the device's copy is used.
        if (answer.Record is { } server && server.IsGame(key))
            return key == userData.userID ? userData : NewerOf(key, LoadGame(key), server);
        // Without a server game, the device's copy counts only if the server did answer and the
        // key is listed in FormerKeys.
        return !answer.Failed && FormerKeys.Contains(key) ? LoadGame(key) : null;
    }

    private void Restore(string key, UserData? incoming)
    {
        if (incoming is null)
        {
            NoticeNothingToRestore();
            return;
        }

        // Saves the game being left while userData still holds it and its key is still the stored
        // one.
        SaveUserData(saveLocal: true, saveServer: true);
        incoming.userID = key;
        // The switch is tried only once the old key is remembered; if either step fails, userData
        // is not replaced and play goes on.
        if (!RememberStoredKey() || !SwitchDeviceTo(incoming))
        {
            Ui.ShowNotice(TextOf(SaveOutcome.Failed), 1);
            return;
        }

        Ui.HideActivePopUp();
        // When incoming is userData itself, UseRecord reloads the live values from it, so they
        // must be copied in first.
        SaveUserDataKeyValue();
        Dungeons.AllResetForLoadGameData();
        UseRecord(key, incoming, versionCheck: false);
    }

    private static void NoticeNoConnection() =>
        Ui.ShowNotice(
            Localized(
                "인터넷에 접속할 수 없어 저장 데이터를 불러올 수 없습니다",
                "Unable to retrieve game data due to internet connection!"
            ),
            3
        );

    private static void NoticeNothingToRestore() =>
        Ui.ShowNotice(
            Localized(
                "입력한 Key 로 불러올 수 있는 저장 데이터가 없습니다",
                "There is no data that can be loaded with the key entered"
            ),
            3
        );
}
