namespace Corvenhold.Services;

/// <summary>The games platform, with one local player for this device.</summary>
public sealed class GamesPlatform(Device device, Inbox inbox)
{
    private bool isActive;

    public string UserId => "local-" + device.UniqueId[..12];

    public string UserName => "Player";

    /// <summary>Proof of the signed-in player, good until the sign-out. Never log it.</summary>
    public string? IdToken { get; private set; }

    public bool IsAuthenticated => IdToken is not null;

    public void Activate() => isActive = true;

    public void Authenticate(Action<bool> answered) =>
        inbox.Post(() =>
        {
            if (isActive)
                IdToken ??= Guid.NewGuid().ToString("N");
            answered(IsAuthenticated);
        });

    public void SignOut() => IdToken = null;

    internal Account? AccountOf(string? idToken) =>
        IsAuthenticated && idToken == IdToken ? new(UserId, "player@localhost", UserName) : null;
}
