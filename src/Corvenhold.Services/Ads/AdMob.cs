namespace Corvenhold.Services;

/// <summary>A local stand-in for the first ad network. It takes the ids that a real one would need, and ignores them.</summary>
public sealed class AdMob(Inbox inbox, IAdScreen screen)
{
    public RewardedVideo RewardedVideo { get; } = new(inbox, screen);

    public void Initialize(string appId, Action? completed = null)
    {
        if (completed is not null)
            inbox.Post(completed);
    }
}
