/*
 * Connects the second ad network to the same completion flag as the first. The manager registers
 * itself as a listener, shows an ad if the placement is ready, and gets the outcome in
 * OnVireoAdsDidFinish.
 */
namespace Corvenhold.Game;

public sealed partial class AdManager : IVireoAdsListener
{
    private readonly VireoAds vireoAds = Platform.Services.VireoAds;

    public void VireoAdsAddListener() => vireoAds.AddListener(this);

    public void ShowVireoAdsRewardAd()
    {
        isRewardAdWatchComplete = false;
        ForceVireoAdsRewardAd();
    }

    public void ForceVireoAdsRewardAd()
    {
        var placement = Values.vireoAdsRewardedAdPlacementId;
        if (PrepareForAd(vireoAds.IsReady(placement)))
            vireoAds.Show(placement);
    }

    /// <summary>
    /// Only a finished ad earns the reward, but the sound comes back after any result.
    /// </summary>
    public void OnVireoAdsDidFinish(string placementId, ShowResult showResult)
    {
        if (showResult == ShowResult.Failed)
            Log.Warning("The ad did not finish due to an error.");
        else if (showResult == ShowResult.Finished)
            CompleteWatch();
        RestoreSound();
    }

    protected override void OnDestroy() => vireoAds.RemoveListener(this);
}
