/*
 * Turns the player's mission flags into rewards that can be claimed once. The missionClear flags
 * say what was done and the rewarded flags what was paid, and a reward needs the first set and the
 * second unset. A click on a single mission goes through Claim to Pay at once, while the reward
 * for all missions waits for an ad. CheckButtons copies the flags to the widgets when the pop-up
 * is enabled, after a payment and when a mission is achieved.
 */
namespace Corvenhold.Game;

/// <summary>Pays for the day's missions. The actions that clear them set their flags themselves.</summary>
public sealed partial class DailyMissionPopUp : PopUp
{
    private const int MissionCash = 5;
    /// <summary>
    /// Must equal the number of flags listed in CheckButtons, which tests for equality. With eight
    /// flags and 7 here, clearing the eighth mission would turn missionClear_AllMission off again.
    /// </summary>
    private const int MissionCount = 7;

    private Routine? dailyMissionAllClearRewardCoroutine;

    public void CheckButtons()
    {
        ReadOnlySpan<bool> missions =
        [
            Player.missionClear_HeroOrPetLevelUp,
            Player.missionClear_BossKill,
            Player.missionClear_DungeonUpgrade,
            Player.missionClear_DailyShopPurchase,
            Player.missionClear_HeroEnhanceRuneSkill,
            Player.missionClear_ItemEnhanceEvolution,
            Player.missionClear_HeroEvolution,
        ];
        var cleared = missions.Count(true);
        // Worked out anew on each call from the flags above, so 6 of 7 gives false.
        // MissionClear_AllMission_Click relies on the value left by the latest call.
        Player.missionClear_AllMission = cleared == MissionCount;
        DisplayProgress(cleared);

        coverImage_HeroLevelUp.SetActive(!Player.missionClear_HeroOrPetLevelUp);
        coverImage_Bosskill.SetActive(!Player.missionClear_BossKill);
        coverImage_DungeonUpgrade.SetActive(!Player.missionClear_DungeonUpgrade);
        coverImage_DailyShop.SetActive(!Player.missionClear_DailyShopPurchase);
        coverImage_HeroEnhanceRuneSkill.SetActive(!Player.missionClear_HeroEnhanceRuneSkill);
        coverImage_ItemEnhanceEvolution.SetActive(!Player.missionClear_ItemEnhanceEvolution);
        coverImage_HeroEvolution.SetActive(!Player.missionClear_HeroEvolution);
        coverImage_AllMission.SetActive(!Player.missionClear_AllMission);

        rewardedImage_HeroLevelUp.SetActive(Player.rewarded_HeroLevelUp);
        rewardedImage_Bosskill.SetActive(Player.rewarded_Bosskill);
        rewardedImage_DungeonUpgrade.SetActive(Player.rewarded_DungeonUpgrade);
        rewardedImage_DailyShop.SetActive(Player.rewarded_DailyShop);
        rewardedImage_HeroEnhanceRuneSkill.SetActive(Player.rewarded_HeroEnhanceRuneSkill);
        rewardedImage_ItemEnhanceEvolution.SetActive(Player.rewarded_ItemEnhanceEvolution);
        rewardedImage_HeroEvolution.SetActive(Player.rewarded_HeroEvolution);
        rewardedImage_AllMission.SetActive(Player.rewarded_AllMission);
    }

    /// <summary>
    /// The rewarded flag travels by ref through Claim to Pay, which sets it on the player. It has
    /// to stay a field for that, since an ordinary property cannot be passed by ref.
    /// </summary>
    public void MissionClear_HeroLevelUp_Click() =>
        Claim(Player.missionClear_HeroOrPetLevelUp, ref Player.rewarded_HeroLevelUp);

    public void MissionClear_Bosskill_Click() => Claim(Player.missionClear_BossKill, ref Player.rewarded_Bosskill);

    public void MissionClear_DungeonUpgrade_Click() =>
        Claim(Player.missionClear_DungeonUpgrade, ref Player.rewarded_DungeonUpgrade);

    public void MissionClear_DailyShop_Click() =>
        Claim(Player.missionClear_DailyShopPurchase, ref Player.rewarded_DailyShop);

    public void MissionClear_HeroEnhanceRuneSkill_Click() =>
        Claim(Player.missionClear_HeroEnhanceRuneSkill, ref Player.rewarded_HeroEnhanceRuneSkill);

    public void MissionClear_ItemEnhanceEvolution_Click() =>
        Claim(Player.missionClear_ItemEnhanceEvolution, ref Player.rewarded_ItemEnhanceEvolution);

    public void MissionClear_HeroEvolution_Click() =>
        Claim(Player.missionClear_HeroEvolution, ref Player.rewarded_HeroEvolution);

    public void MissionClear_AllMission_Click()
    {
        if (Player.missionClear_AllMission && !Player.rewarded_AllMission)
            Ads.ShowRewardAd(this, ref dailyMissionAllClearRewardCoroutine, DailyMissionAllClearReward());
    }

    protected override void OnEnable() => CheckButtons();

    /// <summary>
    /// The payment sits in the callback given to Ads.WaitForReward, and the ref to the flag is
    /// taken when that callback runs. Unlike the single missions, this reward is saved to the
    /// server too.
    /// </summary>
    private IEnumerator<Wait> DailyMissionAllClearReward() =>
        Ads.WaitForReward(() =>
            Pay(Values.allClearDailyMissionReward, ref Player.rewarded_AllMission, saveServer: true)
        );

    private void Claim(bool isCleared, ref bool isClaimed)
    {
        if (isCleared && !isClaimed)
            Pay(MissionCash, ref isClaimed, saveServer: false);
    }

    /// <summary>
    /// Does not test the flags itself; Claim and MissionClear_AllMission_Click do that before the
    /// payment is set going.
    /// </summary>
    private void Pay(int cash, ref bool isClaimed, bool saveServer)
    {
        Wallet.DepositCash(cash, imageAndNotice: true, playSound: true);
        // Set before CheckButtons, which draws the stamp from it, and before the save, so that the
        // stored data marks the reward as claimed.
        isClaimed = true;
        CheckButtons();
        GameManager.instance.SaveUserData(saveLocal: true, saveServer);
    }
}
