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

    // What a pause while the offer waited has earned.
    private double pausedAwayCoins;

    /// <summary>Idle time counts from now, unless the reward for the time before is still on offer.</summary>
    public void SaveCurRegionIdleCoinTime()
    {
        if (Ui.idleCoinRewardPopUp.ActiveSelf)
        {
            KeepOfferPending();
            return;
        }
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
                pausedAwayCoins = 0;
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

    /// <summary>The first offline decision saves at once, so that a taken reward is not offered again.</summary>
    public void StartAutoSaveOnce()
    {
        if (!isFirstIdleCoinCheck)
            return;
        GameManager.instance.StartAutoSave();
        isFirstIdleCoinCheck = false;
    }

    /// <summary>While the offer waits, a pause that is not an ad's earns what a restart will offer on top of it.</summary>
    public void AddTimeAwayToOffer(int seconds) =>
        pausedAwayCoins += GetIdleCoin(curRegionData) * Math.Max(seconds, 0) * Values.offlineIdleCoinRewardConst;

    // Saved while the offer waits, the idle start moves up to where today's income earns what is on offer: a game that
    // ends before the reward is taken offers it again, and not the time played meanwhile.
    private void KeepOfferPending()
    {
        var perSecond = GetIdleCoin(curRegionData) * Values.offlineIdleCoinRewardConst;
        var seconds = (curIdleCoinReward + pausedAwayCoins) / perSecond;
        if (!double.IsFinite(seconds))
            return;
        seconds = Math.Clamp(Math.Round(seconds), 0, Values.maxOfflineIdleCoinRewardTime);
        curRegionData.isNonIdleCoinState = false;
        curRegionData.SetIdleCoinStartTime(TimeStamp.Of(Clock.Now.AddSeconds(-seconds)));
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
