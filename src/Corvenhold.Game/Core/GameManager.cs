namespace Corvenhold.Game;

/// <summary>Owns the player's record: loads it, starts the game on it, moves its currencies and saves it.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public UserData userData = new();
    public UserDataKeyValue userDataKeyValue = new();

    /// <summary>False until a record has been chosen; <see cref="userData"/> is a blank one till then.</summary>
    public bool IsRecordLoaded { get; private set; }

    /// <summary>Starts the game on the held record. Every load, restore, reset and region level-up ends here.</summary>
    public void InitGameData(bool versionCheck)
    {
        if (versionCheck)
            CheckAppVersion();
        InitAds();
        Ads.InitPanelPosAndShowBanner();
        Dungeons.StartDungeonManager();
        Inventory.StartInventoryManager();
        Ui.StartUIManager();
        Sound.StartSoundManager();
        CheckDailyMissonDate();
    }

    public void SetInitialValues() => userData.characterSkillTime = Values.defaultCharacterSkillTime;

    public void ExitGame() => Platform.Quit();

    public void SaveAndExitGame()
    {
        Ui.ShowNotice(
            Localized(
                "게임 데이터를 저장하는 중...\n강제종료 시 에러가 발생할 수 있습니다",
                "Saving game data...\nError may occur when forced shutdown."
            ),
            30,
            touchBlock: true
        );
        ForceSaveAndExit();
    }

    // In the background: a blocking collection would be seen as a stutter.
    public void ForceGC() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);

    protected override void Start() => LoadUserData();
}
