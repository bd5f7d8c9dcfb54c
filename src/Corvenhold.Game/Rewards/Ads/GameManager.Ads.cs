namespace Corvenhold.Game;

public sealed partial class GameManager
{
    public bool admobInitialized;

    /// <summary>Starts both ad networks. The first one serves unless the server's version record says otherwise.</summary>
    public void InitAds()
    {
        InitVireoAds();
        InitAdmob();
        if (Platform.IsOnline)
            FetchVersion(version => ChooseAdNetwork(vireo: version is { vireoAdsMode: true }));
        else
            ChooseAdNetwork(vireo: false);
    }

    public void InitVireoAds()
    {
        var values = ValueManager.instance;
        AdManager.instance.VireoAdsAddListener();
        Platform.Services.VireoAds.Initialize(
            values.vireoAdsGameId,
            values.vireoAdsRewardedAdPlacementId,
            testMode: CheckTestDevice()
        );
    }

    public void InitAdmob()
    {
        if (admobInitialized)
            return;

        var values = ValueManager.instance;
        Platform.Services.AdMob.Initialize(
            CheckTestDevice() ? values.androidTestAppId : values.corvenholdAppId,
            () =>
            {
                admobInitialized = true;
                Log.Warning("애드몹 앱ID 초기화 완료");
            }
        );
    }

    private static void ChooseAdNetwork(bool vireo)
    {
        AdManager.instance.isVireoAdsMode = vireo;
        if (!vireo)
            AdManager.instance.StartAdManagerAdmobMode();
        UIManager.instance.isInitAdComplete = true;
    }
}
