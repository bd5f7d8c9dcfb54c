namespace Corvenhold.Game;

/// <summary>Every balance constant of the game. The widths are part of the balance: do not widen a float.</summary>
public sealed partial class ValueManager(GameSettings settings) : Singleton<ValueManager>
{
    // Real seconds between automatic saves.
    public readonly float autoSaveServerCycle = 1800f;
    public readonly float autoSaveLocalCycle = 30f;

    // The first ad network's published sample ids, used in test mode.
    public readonly string androidTestAppId = "ca-app-pub-3940256099942544~3347511713";
    public readonly string androidTestInterstitialAdId = "ca-app-pub-3940256099942544/1033173712";
    public readonly string androidTestRewardAdId = "ca-app-pub-3940256099942544/5224354917";

    public readonly string corvenholdAppId = settings.CorvenholdAppId;
    public readonly string corvenholdInterstitialAdId = settings.CorvenholdInterstitialAdId;
    public readonly string corvenholdRewardAdId = settings.CorvenholdRewardAdId;
    public readonly string vireoAdsGameId = settings.VireoAdsGameId;
    public readonly string vireoAdsRewardedAdPlacementId = settings.VireoAdsRewardedAdPlacementId;
    public readonly string test_deviceId = settings.Test_DeviceId;
    public readonly string deviceUniqueId1 = settings.DeviceUniqueId1;
    public readonly string deviceUniqueId2 = settings.DeviceUniqueId2;
    public readonly string appUrl = settings.AppUrl;
}
