namespace Corvenhold.Game;

/// <summary>Pays for the day's missions. The actions that clear them set their flags themselves.</summary>
public sealed partial class DailyMissionPopUp : PopUp
{
    private const int MissionCash = 5;
    private const int MissionCount = 7;

    private Routine? dailyMissionAllClearRewardCoroutine;

    private static UserData Record => GameManager.instance.userData;

    public void CheckButtons()
    {
        var day = Record;
        ReadOnlySpan<bool> missions =
        [
            day.missionClear_HeroOrPetLevelUp,
            day.missionClear_BossKill,
            day.missionClear_DungeonUpgrade,
            day.missionClear_DailyShopPurchase,
            day.missionClear_HeroEnhanceRuneSkill,
            day.missionClear_ItemEnhanceEvolution,
            day.missionClear_HeroEvolution,
        ];
        var cleared = missions.Count(true);
        day.missionClear_AllMission = cleared == MissionCount;
        DisplayProgress(cleared);

        coverImage_HeroLevelUp.SetActive(!day.missionClear_HeroOrPetLevelUp);
        coverImage_Bosskill.SetActive(!day.missionClear_BossKill);
        coverImage_DungeonUpgrade.SetActive(!day.missionClear_DungeonUpgrade);
        coverImage_DailyShop.SetActive(!day.missionClear_DailyShopPurchase);
        coverImage_HeroEnhanceRuneSkill.SetActive(!day.missionClear_HeroEnhanceRuneSkill);
        coverImage_ItemEnhanceEvolution.SetActive(!day.missionClear_ItemEnhanceEvolution);
        coverImage_HeroEvolution.SetActive(!day.missionClear_HeroEvolution);
        coverImage_AllMission.SetActive(!day.missionClear_AllMission);

        rewardedImage_HeroLevelUp.SetActive(day.rewarded_HeroLevelUp);
        rewardedImage_Bosskill.SetActive(day.rewarded_Bosskill);
        rewardedImage_DungeonUpgrade.SetActive(day.rewarded_DungeonUpgrade);
        rewardedImage_DailyShop.SetActive(day.rewarded_DailyShop);
        rewardedImage_HeroEnhanceRuneSkill.SetActive(day.rewarded_HeroEnhanceRuneSkill);
        rewardedImage_ItemEnhanceEvolution.SetActive(day.rewarded_ItemEnhanceEvolution);
        rewardedImage_HeroEvolution.SetActive(day.rewarded_HeroEvolution);
        rewardedImage_AllMission.SetActive(day.rewarded_AllMission);
    }

    public void MissionClear_HeroLevelUp_Click() =>
        Claim(Record.missionClear_HeroOrPetLevelUp, ref Record.rewarded_HeroLevelUp);

    public void MissionClear_Bosskill_Click() => Claim(Record.missionClear_BossKill, ref Record.rewarded_Bosskill);

    public void MissionClear_DungeonUpgrade_Click() =>
        Claim(Record.missionClear_DungeonUpgrade, ref Record.rewarded_DungeonUpgrade);

    public void MissionClear_DailyShop_Click() =>
        Claim(Record.missionClear_DailyShopPurchase, ref Record.rewarded_DailyShop);

    public void MissionClear_HeroEnhanceRuneSkill_Click() =>
        Claim(Record.missionClear_HeroEnhanceRuneSkill, ref Record.rewarded_HeroEnhanceRuneSkill);

    public void MissionClear_ItemEnhanceEvolution_Click() =>
        Claim(Record.missionClear_ItemEnhanceEvolution, ref Record.rewarded_ItemEnhanceEvolution);

    public void MissionClear_HeroEvolution_Click() =>
        Claim(Record.missionClear_HeroEvolution, ref Record.rewarded_HeroEvolution);

    public void MissionClear_AllMission_Click()
    {
        if (Record.missionClear_AllMission && !Record.rewarded_AllMission)
            AdManager.instance.ShowRewardAd(
                this,
                ref dailyMissionAllClearRewardCoroutine,
                DailyMissionAllClearReward()
            );
    }

    protected override void OnEnable() => CheckButtons();

    private IEnumerator<Wait> DailyMissionAllClearReward() =>
        AdManager.instance.WaitForReward(() =>
            Pay(ValueManager.instance.allClearDailyMissionReward, ref Record.rewarded_AllMission, saveServer: true)
        );

    private void Claim(bool isCleared, ref bool isClaimed)
    {
        if (isCleared && !isClaimed)
            Pay(MissionCash, ref isClaimed, saveServer: false);
    }

    private void Pay(int cash, ref bool isClaimed, bool saveServer)
    {
        GameManager.instance.DepositCash(cash, imageAndNotice: true, playSound: true);
        isClaimed = true;
        CheckButtons();
        GameManager.instance.SaveUserData(saveLocal: true, saveServer);
    }
}
