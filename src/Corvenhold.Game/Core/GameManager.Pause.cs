namespace Corvenhold.Game;

// An absence earns idle coins; the pause for an ad does not.
public sealed partial class GameManager
{
    /// <summary>An ad that lasts this long was left minimised, or the machine slept during it.</summary>
    private const int AbandonedAdSeconds = 60;

    private DateTime pausedAt;

    private static bool MayOfferIdleCoins => !Ui.loadingScreenPanel.ActiveSelf && !Ui.idleCoinRewardPopUp.ActiveSelf;

    protected override void OnPause(bool paused)
    {
        if (userData.myRegionDataList.Count == 0)
            return;

        if (paused)
            Pause();
        else
            Resume();
    }

    private void Pause()
    {
        pausedAt = Clock.Now;
        if (Ads.isPauseExceptionCheck)
            Dungeons.isRandomBoxTimeStopped = Dungeons.isRandomBoxTimeStoppedByAd = true;
        else
            Dungeons.SaveCurRegionIdleCoinTime();
        Dungeons.StopGoToPortalCoroutine();
    }

    private void Resume()
    {
        if (Ads.isPauseExceptionCheck)
        {
            Ads.isPauseExceptionCheck = false;
            if (TimeStamp.SecondsSince(pausedAt) >= AbandonedAdSeconds)
                StartRoutine(OfferIdleCoinsAfterAd(pausedAt));
        }
        else if (MayOfferIdleCoins)
            Dungeons.IdleCoinRewarding();
        else if (Ui.idleCoinRewardPopUp.ActiveSelf)
            Dungeons.AddTimeAwayToOffer(TimeStamp.SecondsSince(pausedAt));
        Dungeons.InvokeGoToPortalCoroutine();
    }

    // The offer waits its turn, since opening it would close the popup that is still waiting for the ad's reward.
    private static IEnumerator<Wait> OfferIdleCoinsAfterAd(DateTime awaySince)
    {
        while (Ads.IsWaitingForReward)
            yield return Wait.Frame;
        if (!MayOfferIdleCoins)
            yield break;
        var region = Region;
        region.isNonIdleCoinState = false;
        region.SetIdleCoinStartTime(TimeStamp.Of(awaySince));
        Dungeons.IdleCoinRewarding();
    }
}
