namespace Corvenhold.Services;

public sealed record AdRequest(string UnitId, string TestDeviceId);

public sealed record AdReward(string Type, double Amount);

/// <summary>The first network's one rewarded video. A load takes a frame, and showing uses it up.</summary>
public sealed class RewardedVideo(Inbox inbox, IAdScreen screen)
{
    public event EventHandler? Loaded;
    public event EventHandler<string>? FailedToLoad;
    public event EventHandler? Opening;
    public event EventHandler? Started;
    public event EventHandler<AdReward>? Rewarded;
    public event EventHandler? Closed;
    public event EventHandler? LeavingApplication;

    /// <summary>Whether the network has an ad to give; loads fail while it has none.</summary>
    public bool HasFill { get; set; } = true;

    public bool IsLoaded { get; private set; }

    public void Load(AdRequest request)
    {
        inbox.Post(() =>
        {
            IsLoaded = HasFill;
            if (IsLoaded)
                Loaded?.Invoke(this, EventArgs.Empty);
            else
                FailedToLoad?.Invoke(this, "No fill");
        });
    }

    public void Show()
    {
        if (!IsLoaded)
            return;

        IsLoaded = false;
        Opening?.Invoke(this, EventArgs.Empty);
        Started?.Invoke(this, EventArgs.Empty);
        LeavingApplication?.Invoke(this, EventArgs.Empty);
        screen.Play(watched =>
        {
            if (watched)
                Rewarded?.Invoke(this, new AdReward("Reward", 1));
            Closed?.Invoke(this, EventArgs.Empty);
        });
    }
}
