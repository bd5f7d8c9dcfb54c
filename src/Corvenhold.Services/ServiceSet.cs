namespace Corvenhold.Services;

/// <summary>The services of one launch, all answering through one inbox.</summary>
public sealed class ServiceSet
{
    public ServiceSet(ISaveStore store, IDatabase database, Device device, IAdScreen adScreen, Inbox inbox)
    {
        Inbox = inbox;
        Store = store;
        Device = device;
        Server = new RestClient(database, Inbox);
        Push = new PushMessaging(Inbox);
        Games = new GamesPlatform(device, Inbox);
        Auth = new AuthService(store, Games, Inbox);
        AdMob = new AdMob(Inbox, adScreen);
        VireoAds = new VireoAds(Inbox, adScreen);
    }

    public Inbox Inbox { get; }
    public Analytics Analytics { get; } = new();
    public ISaveStore Store { get; }
    public Device Device { get; }
    public RestClient Server { get; }
    public PushMessaging Push { get; }
    public GamesPlatform Games { get; }
    public AuthService Auth { get; }
    public AdMob AdMob { get; }
    public VireoAds VireoAds { get; }

    /// <summary>Whether push and accounts can be used on this device. The local ones need nothing installed.</summary>
    public bool AreDependenciesAvailable { get; set; } = true;

    public void CheckDependencies(Action<bool> answered) => Inbox.Post(() => answered(AreDependenciesAvailable));
}
