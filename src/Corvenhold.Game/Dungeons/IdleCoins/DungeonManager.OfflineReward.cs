namespace Corvenhold.Game;

public sealed partial class DungeonManager
{
    private const int OfflineBonus = 8;
    private const int OfflineAdBonus = 2;

    public bool isFirstIdleCoinCheck = true;

    /// <summary>The reward on offer, before its bonus.</summary>
    public double curIdleCoinReward;

    public Image idleCoinImage = null!;
    public Label idleCoinText = null!;

    private Routine? checkRewardAdForIdleCoinAdCoroutine;

    /// <summary>Idle time counts from now, unless the reward for the time before is still on offer.</summary>
    public void SaveCurRegionIdleCoinTime()
    {
        if (Ui.idleCoinRewardPopUp.ActiveSelf)
            return;
        curRegionData.isNonIdleCoinState = false;
        curRegionData.SetIdleCoinStartTime(TimeStamp.Now);
    }

    /// <summary>Offers the coins earned while the player was away, if there are any.</summary>
    public void IdleCoinRewarding()
    {
        var isPending = OpenedCount > 0 && !curRegionData.isNonIdleCoinState;
        if (isPending && TimeStamp.SecondsSince(curRegionData.GetIdleCoinStartTime()) is { } away)
        {
            var seconds = Math.Min(away, Values.maxOfflineIdleCoinRewardTime);
            curIdleCoinReward = GetIdleCoin(curRegionData) * seconds * Values.offlineIdleCoinRewardConst;
            idleCoinImage.Sprite = Ui.GetRegionCoinSprite();
            idleCoinText.Text = UIManager.GetNumString(curIdleCoinReward);
            if (curIdleCoinReward >= 1)
            {
                Ui.OpenIdleCoinRewardPopUp();
                return;
            }
        }
        FinishOfflineDecision();
    }

    public void DepositIdleCoin()
    {
        curIdleCoinReward *= OfflineBonus;
        PayOfflineReward(curIdleCoinReward);
    }

    // Its button stays disabled, as the plain reward has the greater bonus.
    public void DepositIdleCoinAd() =>
        Ads.ShowRewardAd(this, ref checkRewardAdForIdleCoinAdCoroutine, CheckRewardAdForIdleCoinAd());

    public IEnumerator<Wait> CheckRewardAdForIdleCoinAd() =>
        Ads.WaitForReward(
            grant: () => PayOfflineReward(curIdleCoinReward * OfflineAdBonus),
            timedOut: StartAutoSaveOnce
        );

    /// <summary>Every save restamps the idle time, so saving waits for the first offline reward to be settled.</summary>
    public void StartAutoSaveOnce()
    {
        if (!isFirstIdleCoinCheck)
            return;
        GameManager.instance.StartAutoSave();
        isFirstIdleCoinCheck = false;
    }

    private void PayOfflineReward(double coins)
    {
        Wallet.DepositCoin(coins, imageAndNotice: true, playSound: true);
        curRegionData.isNonIdleCoinState = true;
        Ui.idleCoinRewardPopUp.SetActive(false);
        FinishOfflineDecision();
    }

    private void FinishOfflineDecision()
    {
        GameManager.instance.CheckDailyReward();
        StartAutoSaveOnce();
    }
}
