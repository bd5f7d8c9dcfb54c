namespace Corvenhold.Game;

/// <summary>Checks that the hosted services can be used, then starts push messages and sign-in. Saving needs neither.</summary>
public sealed class OnlineServicesManager : Singleton<OnlineServicesManager>
{
    protected override void OnCreate() => InitGooglePlayService();

    private static void InitGooglePlayService() =>
        Platform.Services.CheckDependencies(available =>
        {
            if (available)
                SetUp();
            else
                Log.Error("The online services' dependencies are unavailable");
        });

    private static void SetUp()
    {
        var push = Platform.Services.Push;
        push.TokenReceived += OnTokenReceived;
        push.MessageReceived += OnMessageReceived;
        push.RequestToken();
        AuthManager.instance.InitializeAuthManager();
    }

    // The token itself is a secret, and stays out of the log.
    private static void OnTokenReceived(object? sender, string token) =>
        Log.Information("Received Registration Token: ");

    private static void OnMessageReceived(object? sender, string from) =>
        Log.Information("Received a new message from: {From}", from);
}
