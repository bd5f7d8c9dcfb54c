/*
 * Works out, offers and pays the reward for caught boxes. OfferRandomBoxReward stores the value,
 * fills in the popup and opens it once the offline reward popup is closed. The player then claims
 * directly or through an ad, and both ways end in PayRandomBoxReward. The first claim also
 * introduces dungeon upgrades.
 */
namespace Corvenhold.Game;

public sealed partial class DungeonManager
{
    /// <summary>
    /// Applies to both claims: an offer of 500 pays 1000 directly, and the ad multiplies that by
    /// Values.randomBoxRewardAdConst.
    /// </summary>
    private const int RandomBoxBonus = 2;

    /// <summary>The reward on offer, before its bonus; 0 once it is paid.</summary>
    public double curRandomBoxRewardValue;

    private Routine? checkRewardAdForRandomBoxRewardCoroutine;
    private Routine? showEffectAndUpgradeNoticeCoroutine;

    public void GetRandomBoxReward()
    {
        PayRandomBoxReward(1);
        if (Player.firsthDungeonUpgradeChecked)
            return;
        Player.firsthDungeonUpgradeChecked = true;
        Restart(ref showEffectAndUpgradeNoticeCoroutine, ShowEffectAndUpgradeNoticeCoroutine());
    }

    public void GetRandomBoxRewardAd()
    {
        // Payment waits for the ad's reward callback, but the upgrade introduction below does not.
        Ads.ShowRewardAd(this, ref checkRewardAdForRandomBoxRewardCoroutine, CheckRewardAdForRandomBoxReward());
        if (Player.firsthDungeonUpgradeChecked)
            return;
        Player.firsthDungeonUpgradeChecked = true;
        IntroduceUpgrades();
    }

    public IEnumerator<Wait> CheckRewardAdForRandomBoxReward() =>
        Ads.WaitForReward(() => PayRandomBoxReward(Values.randomBoxRewardAdConst));

    public IEnumerator<Wait> ShowEffectAndUpgradeNoticeCoroutine()
    {
        yield return Wait.RealSeconds(3);
        CameraManager.instance.isSetCamera = true;
        Sound.PlayLevelUpBySelf();
        Ui.ShowNotice(
            Localized("던전 효과, 던전 업그레이드 버튼 활성!", "Dungeon Effect and Dungeon Upgrade Button opened!"),
            2.5f
        );
    }

    private static void IntroduceUpgrades()
    {
        CameraManager.instance.isSetCamera = true;
        var text = Localized(
            "던전 업그레이드 버튼 활성!\n던전을 업그레이드하면 다양한 효과가 나타납니다!",
            "Dungeon upgrade button active!\nUpgrading the dungeons has a variety of effects!"
        );
        Ui.ShowNoticeDelay(text, 5, includeImage: false, touchBlock: true, delayTime: 2, Sound.heroLevelUp);
    }

    // Opening one popup closes the other, and with it the offline reward would be lost.
    private static IEnumerator<Wait> OpenAfterOfflineReward()
    {
        // Looks again each frame, so the popup opens as soon as the other has closed.
        while (Ui.idleCoinRewardPopUp.ActiveSelf)
            yield return Wait.Frame;
        Ui.OpenRandomBoxRewardPopUp();
    }

    private void OfferRandomBoxReward(int catches)
    {
        var income = GetMaxIdleCoinValueByContinentIndex(GetContinentIndexByUniqueId(curRegionData.uniqueIdCopy));
        // Grows evenly with catches: four boxes are worth twice as much as two.
        curRandomBoxRewardValue = income * Values.baseRandomBoxRewardConst * catches;
        Ui.randomBoxRewardCoinImage.Sprite = Ui.GetRegionCoinSprite();
        Ui.randomBoxRewardText.Text = UIManager.GetNumString(curRandomBoxRewardValue);
        Ui.randomBoxRewardDescriptionText.Text = Localized(
            $"랜덤박스 {catches} 회 성공",
            $"{catches} random boxes successful"
        );
        Ui.ShowCaughtBoxes(catches);
        StartRoutine(OpenAfterOfflineReward());
    }

    private void PayRandomBoxReward(int adBonus)
    {
        // Once paid the value is 0, so another call merely closes the popup.
        if (curRandomBoxRewardValue > 0)
            Wallet.DepositCoin(
                curRandomBoxRewardValue * RandomBoxBonus * adBonus,
                imageAndNotice: true,
                playSound: true
            );
        curRandomBoxRewardValue = 0;
        Ui.randomBoxRewardPopUp.SetActive(false);
    }
}
