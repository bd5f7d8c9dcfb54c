/*
 * Initialises both ad networks, then chooses which one serves. The listener is added before Vireo
 * is initialised.
 */
namespace Corvenhold.Game;

public sealed partial class GameManager
{
    public bool admobInitialized;

    /// <summary>Starts both ad networks. The first one serves unless the server's version record says otherwise.</summary>
    public void InitAds()
    {
        InitVireoAds();
        InitAdmob();
        // Online, the choice waits for the version record; a null record fails the pattern and
        // selects AdMob, as being offline does.
        if (Platform.IsOnline)
            FetchVersion(version => ChooseAdNetwork(vireo: version is { vireoAdsMode: true }));
        else
            ChooseAdNetwork(vireo: false);
    }

    public void InitVireoAds()
    {
        Ads.VireoAdsAddListener();
        Platform.Services.VireoAds.Initialize(
            Values.vireoAdsGameId,
            Values.vireoAdsRewardedAdPlacementId,
            testMode: CheckTestDevice()
        );
    }

    public void InitAdmob()
    {
        if (admobInitialized)
            return;

        Platform.Services.AdMob.Initialize(
            CheckTestDevice() ? Values.androidTestAppId : Values.corvenholdAppId,
            () =>
            {
                // Set in the completion callback, so later calls return early only once AdMob has
                // reported back.
                admobInitialized = true;
                Log.Warning("애드몹 앱ID 초기화 완료");
            }
        );
    }

    private static void ChooseAdNetwork(bool vireo)
    {
        Ads.isVireoAdsMode = vireo;
        // Only AdMob has its first video requested here.
        if (!vireo)
            Ads.StartAdManagerAdmobMode();
        Ui.isInitAdComplete = true;
    }
}
