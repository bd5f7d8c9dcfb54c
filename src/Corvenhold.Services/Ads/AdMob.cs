namespace Corvenhold.Services;

/// <summary>A local stand-in for the first ad network.</summary>
public sealed class AdMob(Inbox inbox, IAdScreen screen)
{
    public string AppId { get; private set; } = "";

    public RewardedVideo RewardedVideo { get; } = new(inbox, screen);

    public void Initialize(string appId, Action? completed = null)
    {
        AppId = appId;
        if (completed is not null)
            inbox.Post(completed);
    }
}
