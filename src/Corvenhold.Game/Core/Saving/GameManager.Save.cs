namespace Corvenhold.Game;

public sealed partial class GameManager
{
    private enum SaveOutcome
    {
        Saved,
        Failed,
        NoConnection,
    }

    private const float UnsavedExitNoticeSeconds = 10;

    private Routine? localSaveLoop;
    private Routine? serverSaveLoop;

    /// <summary>A record is in play, and the key to store it under is known.</summary>
    public bool CanSave => IsRecordLoaded && (StoredKey is not null || IsUsableKey(userData.userID));

    /// <summary>The last save to this device did not reach the disk.</summary>
    public bool LastLocalSaveFailed => localProblem != SaveProblem.None;

    private SaveProblem localProblem;

    /// <summary>
    /// The last save to the database reached it, so the game is kept there even where this computer could not save
    /// it: the next launch takes that copy, the newer one, once the saves here can be read again.
    /// </summary>
    public bool IsKeptInDatabase { get; private set; }

    /// <summary>Every save goes through here. Only a save to the server reports a success or quits.</summary>
    public void SaveUserData(
        bool saveLocal,
        bool saveServer,
        bool exitAfterSave = false,
        bool serverResultNotice = false
    ) =>
        Save(
            saveLocal,
            saveServer,
            outcome =>
            {
                if (serverResultNotice)
                    Ui.ShowNotice(TextOf(outcome), 1);
                if (exitAfterSave)
                    Platform.Quit();
            }
        );

    /// <summary>Says why this computer could not save, and that the next close tries again and then quits anyway.</summary>
    public void NoticeUnsavedExit()
    {
        // In place of the notice that held every touch while the game was being saved.
        Ui.noticePopUp.SetActive(false);
        Ui.ShowNotice(
            FailureText()
                + (
                    IsKeptInDatabase
                        ? Localized(
                            "\n\n창을 다시 닫으면 한 번 더 저장합니다.\n그래도 실패하면 종료하지만, 게임은 데이터베이스에 저장되어 있어 이 컴퓨터에 다시 저장할 수 있게 되면 돌아옵니다.",
                            "\n\nClose the window again to try once more.\nIf that fails too, the game quits, but it is kept in the database and comes back from there once this computer can save again."
                        )
                        : Localized(
                            "\n\n창을 다시 닫으면 한 번 더 저장합니다.\n그래도 실패하면 저장하지 않고 종료합니다.",
                            "\n\nClose the window again to try once more.\nIf that fails too, the game quits unsaved."
                        )
                ),
            UnsavedExitNoticeSeconds
        );
    }

    public void SaveUserDataButton_Click() => SaveUserData(saveLocal: true, saveServer: true, serverResultNotice: true);

    public void ForceSave() => SaveUserDataButton_Click();

    public void OnClickSave() => SaveUserDataButton_Click();

    public void ForceSaveAndExit() =>
        SaveUserData(saveLocal: true, saveServer: true, exitAfterSave: true, serverResultNotice: true);

    public void SaveUserDataKeyValue() => userDataKeyValue.CopyTo(userData);

    public string ToJson() => JsonHelperCx.FormatJson(RecordJson.Write(userData));

    public void FromJson(string jsonString) => userData = RecordJson.Read<UserData>(jsonString) ?? userData;

    /// <summary>Saves at once, to this computer and the server, and then again at each loop's pace.</summary>
    public void StartAutoSave()
    {
        // Both loops' first saves are one: two stamps a moment apart would make the next launch take the server's copy
        // for a newer game than this computer's.
        if (!Dungeons.isRandomBoxTime)
            SaveUserData(saveLocal: true, saveServer: true);
        Restart(ref localSaveLoop, autoSaveLocal());
        Restart(ref serverSaveLoop, autoSaveServer());
    }

    // The offer of an offline reward can wait for hours while the heroes fight, and that play must be saved too.
    private void StartAutoSaveOnLaunch()
    {
        if (localSaveLoop is null)
            StartAutoSave();
    }

    private IEnumerator<Wait> autoSaveLocal() => AutoSave(toServer: false, Values.autoSaveLocalCycle);

    private IEnumerator<Wait> autoSaveServer() => AutoSave(toServer: true, Values.autoSaveServerCycle);

    private IEnumerator<Wait> AutoSave(bool toServer, float cycle)
    {
        while (true)
        {
            yield return Wait.RealSeconds(cycle);
            if (!Dungeons.isRandomBoxTime)
                SaveUserData(saveLocal: !toServer, saveServer: toServer);
        }
    }

    private void Save(bool saveLocal, bool saveServer, Action<SaveOutcome> serverAnswered)
    {
        if (!CanSave)
        {
            Ui.ShowNotice(
                Localized(
                    "Key 가 존재하지 않아 게임을 저장할 수 없습니다\n옵션창에서 Key 를 발급하세요!",
                    "Unable to save game because key does not exist.\nIssue Key from Options!"
                ),
                8
            );
            return;
        }

        Dungeons.CompletePendingMove();
        StampRecord();
        // A window closed while minimised is still owed the idle time since its pause. An ad's pause stamps nothing.
        if (!Runtime.Current.IsPaused || Ads.isPauseExceptionCheck)
            Dungeons.SaveCurRegionIdleCoinTime();
        SaveUserDataKeyValue();

        // The game in play knows its key, so a key file lost or spoilt since it was written is written again, and so
        // is one whose copy before it is all that is left.
        if (saveLocal && (StoredKey is null || Platform.Store.IsLeftOnlyInPrevious(InitialUserIDKey)))
            StoreKey(userData.userID);
        if (saveLocal)
            Platform.Device.KeepId();

        // Both writes take the record as it is at once, what is left out of play included.
        using var whole = shelf.PutBack(userData);
        var localFailed = saveLocal && !Platform.Store.Save(userData.userID, userData);
        if (saveLocal)
            localProblem = localFailed ? Platform.Store.LastProblem : SaveProblem.None;
        if (!saveServer)
        {
            // Unannounced, a full disk could cost days of play.
            if (localFailed)
                Ui.ShowNotice(FailureText(), 5);
            return;
        }

        if (Platform.IsOnline && IsUsableKey(userData.userID))
            Platform.Server.Put(
                RecordPath(userData.userID),
                userData,
                stored =>
                {
                    IsKeptInDatabase = stored;
                    serverAnswered(stored && !localFailed ? SaveOutcome.Saved : SaveOutcome.Failed);
                }
            );
        else
        {
            IsKeptInDatabase = false;
            serverAnswered(localFailed ? SaveOutcome.Failed : SaveOutcome.NoConnection);
        }
    }

    private void StampRecord()
    {
        var device = Platform.Device;
        userData.deviceId = device.UniqueId;
        userData.deviceModel = device.Model;
        userData.deviceOs = device.OperatingSystem;
        userData.appVersion = device.AppVersion;
        userData.lastSavedDate = TimeStamp.NowWithOffset;
        // The later stamp wins at the next load, so it must not go back when the clock does.
        // A stamp that is no time is replaced, since nothing can come after it.
        double now = Clock.Now.Ticks;
        var last = userData.lastSavedDateTicks;
        userData.lastSavedDateTicks = !RecordCheck.IsTime(last) || now >= last ? now : Math.BitIncrement(last);
    }

    // What went wrong on this computer, in words that tell the player what to do about it.
    private string FailureText() =>
        TextOf(SaveOutcome.Failed)
        + "\n"
        + localProblem switch
        {
            SaveProblem.DiskFull => Localized(
                "디스크가 가득 찼습니다. 공간을 비워 주세요.",
                "The disk is full: free some space."
            ),
            SaveProblem.ReadOnly => Localized(
                "저장 폴더가 읽기 전용이라 쓸 수 없습니다.",
                "The save folder is read-only."
            ),
            SaveProblem.InUse => Localized(
                "다른 프로그램이 저장 파일을 쓰고 있습니다.",
                "Another program is using the save file."
            ),
            SaveProblem.InTheWay => Localized(
                "저장 폴더 자리에 다른 파일이 있습니다.",
                "Another file stands where the saves belong."
            ),
            _ => Localized("저장 파일을 쓸 수 없습니다.", "The save file could not be written."),
        };

    private static string TextOf(SaveOutcome outcome) =>
        outcome switch
        {
            SaveOutcome.Saved => Localized("게임데이터 저장 완료!", "Game data saved successfully!"),
            SaveOutcome.Failed => Localized("게임데이터 저장 실패!", "Failed to save game data!"),
            _ => Localized(
                "클라우드 접속실패로 데이터를 저장할 수 없음!",
                "Unable to save data due to server connection failure!"
            ),
        };
}
