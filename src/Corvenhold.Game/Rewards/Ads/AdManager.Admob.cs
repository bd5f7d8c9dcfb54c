/*
 * Loads and shows AdMob's rewarded videos and turns their events into the state the rest of the
 * manager waits on. A request picks the ad id and loads a video, a show clears the completion flag
 * and plays it, and the reward event sets the flag again. The grant itself is not run here:
 * WaitForReward polls the flag and pays out. A video has to be loaded before it can be shown, so
 * the reward handler requests the next one.
 */
namespace Corvenhold.Game;

public sealed partial class AdManager
{
    /// <summary>Null until the first request.</summary>
    public RewardedVideo? rewardAd;
    public string curRewardAdId = "";
    public bool isAdmobTestMode;

    public void StartAdManagerAdmobMode()
    {
        RequestAdmobRewardAd();
        RequestInitAdmobBannerAd();
    }

    public void RequestAdmobRewardAd()
    {
        // Chosen anew on each request, so turning test mode on takes effect with the next load.
        curRewardAdId =
            isAdmobTestMode || GameManager.instance.CheckTestDevice()
                ? Values.androidTestRewardAdId
                : Values.corvenholdRewardAdId;
        // The handlers are attached only when the video is first taken. Attaching them on each
        // request would count one watched ad several times.
        rewardAd ??= WithHandlers(Platform.Services.AdMob.RewardedVideo);
        rewardAd.Load(new AdRequest(curRewardAdId, Values.test_deviceId));
        Log.Information("애드몹 보상형 광고 초기화");
    }

    /// <summary>
    /// Loads no banner; it only resets the panel offsets and logs.
    /// </summary>
    public void RequestInitAdmobBannerAd()
    {
        InitPanelPosAndShowBanner();
        Log.Information("배너광고 초기화");
    }

    public void ShowAdmobRewardAd()
    {
        // Cleared before the ad is shown, or the completion of the previous one would pay out the
        // new wait at once.
        isRewardAdWatchComplete = false;
        ForceAdmobRewardAd();
        Log.Information("애드몹 보상형 광고 츨력 요청");
    }

    public void ForceAdmobRewardAd()
    {
        // The pattern also fails for null, so the video is there whenever Show is reached. If it
        // is not loaded, PrepareForAd tells the player and nothing plays.
        if (PrepareForAd(rewardAd is { IsLoaded: true }))
            rewardAd!.Show();
    }

    public void ForceAdmobTestAdMode()
    {
        // Set before the request below, which reads it to choose the test ad id.
        isAdmobTestMode = true;
        Platform.Services.AdMob.Initialize(Values.androidTestAppId);
        RequestAdmobRewardAd();
    }

    private RewardedVideo WithHandlers(RewardedVideo video)
    {
        video.Loaded += HandleRewardBasedVideoLoaded;
        video.FailedToLoad += HandleRewardBasedVideoFailedToLoad;
        video.Opening += HandleRewardBasedVideoOpened;
        video.Started += HandleRewardBasedVideoStarted;
        video.Rewarded += HandleRewardBasedVideoRewarded;
        video.Closed += HandleRewardBasedVideoClosed;
        video.LeavingApplication += HandleRewardBasedVideoLeftApplication;
        return video;
    }

    private static void HandleRewardBasedVideoLoaded(object? sender, EventArgs e) =>
        Log.Information("HandleRewardBasedVideoLoaded event received");

    private static void HandleRewardBasedVideoOpened(object? sender, EventArgs e) =>
        Log.Information("HandleRewardBasedVideoOpened event received");

    private static void HandleRewardBasedVideoStarted(object? sender, EventArgs e) =>
        Log.Information("HandleRewardBasedVideoStarted event received");

    private static void HandleRewardBasedVideoLeftApplication(object? sender, EventArgs e) =>
        Log.Information("HandleRewardBasedVideoLeftApplication event received");

    private static void HandleRewardBasedVideoFailedToLoad(object? sender, string message)
    {
        Log.Information("HandleRewardBasedVideoFailedToLoad event received with message: {Message}", message);
        Log.Error("보상형 광고 로드실패");
    }

    private void HandleRewardBasedVideoRewarded(object? sender, AdReward reward)
    {
        Log.Information(
            "HandleRewardBasedVideoRewarded event received for {Amount} {Type}",
            reward.Amount,
            reward.Type
        );
        // Sets the flag that WaitForReward is polling, and counts the ad for the player.
        CompleteWatch();
        RestoreSound();
        // A rewarded video is used up once shown, so another is loaded unless one is already
        // waiting.
        if (rewardAd is not { IsLoaded: true })
            RequestAdmobRewardAd();
        Log.Information("보상형 광고 보상처리 실행");
    }

    private void HandleRewardBasedVideoClosed(object? sender, EventArgs e)
    {
        Log.Information("HandleRewardBasedVideoClosed event received");
        // The wait's time-out would do it too, but the wait dies with its popup.
        if (!isRewardAdWatchComplete)
            RestoreSound();
    }
}
