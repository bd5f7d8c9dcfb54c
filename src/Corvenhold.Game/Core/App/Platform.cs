/*
 * Forwards each request to the GameApp that is current, looking it up anew on every access, so a
 * value read here belongs to that app and should not be kept across a relaunch.
 */
namespace Corvenhold.Game;

/// <summary>The running game's way to the world outside it.</summary>
public static class Platform
{
    public static GameSettings Settings => GameApp.Current.Settings;
    public static ServiceSet Services => GameApp.Current.Services;
    public static ISaveStore Store => Services.Store;
    public static RestClient Server => Services.Server;
    public static Device Device => Services.Device;
    public static Analytics Analytics => Services.Analytics;

    public static bool IsOnline => Server.IsReachable;
    public static bool IsDeviceKorean => Device.Language == "ko";

    public static void Quit() => GameApp.Current.Quit();
}
