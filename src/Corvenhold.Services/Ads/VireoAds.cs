/*
 * Plays rewarded breaks for one placement at a time and tells every listener how each went.
 * Initialize loads a placement through the inbox, Show uses it up and plays the break, and the end
 * of the break loads it again. Show relies on the ready notice having come first; otherwise it
 * reports an error and a failed finish.
 */
namespace Corvenhold.Services;

public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}

public interface IVireoAdsListener
{
    /// <summary>
    /// The empty bodies let a listener implement only the finish, which is the one call that
    /// carries a result.
    /// </summary>
    void OnVireoAdsReady(string placementId) { }
    void OnVireoAdsDidError(string message) { }
    void OnVireoAdsDidStart(string placementId) { }
    void OnVireoAdsDidFinish(string placementId, ShowResult showResult);
}

/// <summary>A local stand-in for the second ad network, which keeps its placements loaded by itself.</summary>
public sealed class VireoAds(Inbox inbox, IAdScreen screen)
{
    private readonly HashSet<IVireoAdsListener> listeners = [];
    private string? readyPlacement;

    public void AddListener(IVireoAdsListener listener) => listeners.Add(listener);

    public void RemoveListener(IVireoAdsListener listener) => listeners.Remove(listener);

    public void Initialize(string gameId, string placementId, bool testMode) => Load(placementId);

    public bool IsReady(string placementId) => placementId == readyPlacement;

    public void Show(string placementId)
    {
        if (!IsReady(placementId))
        {
            Tell(listener => listener.OnVireoAdsDidError("The placement is not ready"));
            Tell(listener => listener.OnVireoAdsDidFinish(placementId, ShowResult.Failed));
            return;
        }

        // Cleared before the break, so a second Show before the reload fails instead of playing
        // twice.
        readyPlacement = null;
        Tell(listener => listener.OnVireoAdsDidStart(placementId));
        screen.Play(watched =>
        {
            Tell(listener =>
                listener.OnVireoAdsDidFinish(placementId, watched ? ShowResult.Finished : ShowResult.Skipped)
            );
            // The reload is delivered later, so a listener that calls Show from within its finish
            // call is still told that the placement is not ready.
            Load(placementId);
        });
    }

    private void Load(string placementId) =>
        inbox.Post(() =>
        {
            readyPlacement = placementId;
            Tell(listener => listener.OnVireoAdsReady(placementId));
        });

    private void Tell(Action<IVireoAdsListener> news)
    {
        foreach (var listener in listeners)
            news(listener);
    }
}
