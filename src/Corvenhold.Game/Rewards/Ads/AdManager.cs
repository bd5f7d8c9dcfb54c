using System.Diagnostics.CodeAnalysis;

namespace Corvenhold.Game;

/// <summary>Shows rewarded ads from one of two networks, and waits for the reward on the features' behalf.</summary>
public sealed partial class AdManager : Singleton<AdManager>
{
    public bool isVireoAdsMode;

    /// <summary>Set by the networks, read by every wait, and cleared only by the next request.</summary>
    public bool isRewardAdWatchComplete;

    /// <summary>The coming pause is an ad's, so it is no absence and earns no idle coins.</summary>
    public bool isPauseExceptionCheck;

    private Routine? latestWait;

    /// <summary>Whether the last request is still waiting for its reward.</summary>
    public bool IsWaitingForReward => latestWait is { IsRunning: true };

    /// <summary>
    /// Shows a rewarded ad and calls <paramref name="grant"/> if it is watched to the end. The wait runs on
    /// <paramref name="owner"/>, so it ends when that is hidden, and replaces the one held in <paramref name="wait"/>.
    /// </summary>
    public void ShowRewardAd(Component owner, [NotNull] ref Routine? wait, Action grant, Action? timedOut = null) =>
        ShowRewardAd(owner, ref wait, WaitForReward(grant, timedOut));

    /// <summary>The same, for a feature that makes its own <see cref="WaitForReward"/> routine.</summary>
    public void ShowRewardAd(Component owner, [NotNull] ref Routine? wait, IEnumerator<Wait> waitForReward)
    {
        if (isVireoAdsMode)
            ShowVireoAdsRewardAd();
        else
            ShowAdmobRewardAd();
        owner.Restart(ref wait, waitForReward);
        latestWait = wait;
        if (isPauseExceptionCheck)
            StartRoutine(SwallowInputWhileWaiting());
    }

    /// <summary>Lays the HUD out for a screen without a banner, which is the only layout there is.</summary>
    public void InitPanelPosAndShowBanner()
    {
        Ui.upperPanel.Offset = Ui.parameterPanel.Offset = Ui.allPopUps.Offset = Vector2.Zero;
    }

    // Under a second is enough, because the game stands still for as long as an ad is on screen.
    public IEnumerator<Wait> WaitForReward(Action grant, Action? timedOut = null)
    {
        yield return Wait.Seconds(Values.checkAdCoroutineWaitTime);
        for (var left = Values.rewardAdCoroutineTimeOut; left > 0; left--)
        {
            if (isRewardAdWatchComplete)
            {
                grant();
                yield break;
            }

            yield return Wait.Frame;
        }

        Player.rewardAdTimeErrorCount++;
        Log.Warning("보상형 광고 요청이 비정상적으로 종료되었음");
        RestoreSound();
        RequestAdmobRewardAd();
        Log.Warning("보상형 광고를 재요청함");
        timedOut?.Invoke();
    }

    // A stray click just after the ad could close the popup, and with it the wait and the reward.
    private IEnumerator<Wait> SwallowInputWhileWaiting()
    {
        Input.IsSwallowed = true;
        while (IsWaitingForReward)
            yield return Wait.Frame;
        Input.IsSwallowed = false;
    }

    /// <summary>Readies the game for an ad, or tells the player that there is none.</summary>
    private bool PrepareForAd(bool isReady)
    {
        if (!isReady)
        {
            Ui.Refuse(
                Localized(
                    "아직 광고가 준비되지 않은 것 같다..\n5초 뒤에 다시 해볼까!?",
                    "I think the advertisement is not ready yet.\nLet's do it again in 5 seconds!"
                ),
                2
            );
            return false;
        }

        isPauseExceptionCheck = true;
        Sound.AllAudioSourceDisable();
        return true;
    }

    private void CompleteWatch()
    {
        isRewardAdWatchComplete = true;
        Player.watchedRewardAdCount++;
    }

    private static void RestoreSound() => Sound.InvokeReloadAllSoundAfterAd();
}
