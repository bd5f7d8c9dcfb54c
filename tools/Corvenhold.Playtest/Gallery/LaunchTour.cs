namespace Corvenhold.Playtest;

/// <summary>The two screens that have the window to themselves: the loading scene and an ad.</summary>
internal sealed class LaunchTour : Tour
{
    protected override void Run()
    {
        var game = StartGame(prepare: before => before.ShowsLoadingScene = true);
        game.Advance(0.15);
        Shot("loading");

        game = StartGame();
        Ads.ShowAdmobRewardAd();
        game.Advance(2);
        Shot("ad-break");
    }
}
