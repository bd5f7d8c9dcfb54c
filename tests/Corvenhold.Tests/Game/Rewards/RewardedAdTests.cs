/*
 * Checks that a rewarded ad pays once when watched, pays nothing when skipped, and leaves the game
 * running and audible afterwards. An Offer asks for the ad through Ads.ShowRewardAd and counts the
 * two callbacks, grant and time-out. The driver then watches or skips the ad, and the tests
 * compare those counts with the player's statistics, the frame counter, the sound or the idle
 * coins.
 */
namespace Corvenhold.Tests;

public sealed class RewardedAdTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ad_pays_once_when_watched_and_not_at_all_when_skipped(bool secondNetwork)
    {
        // The server's answer selects the ad network, so it has to be in place before the game
        // starts.
        using var game = new GameDriver(prepare: before =>
            before.Server.SetVersion(new { vireoAdsMode = secondNetwork })
        );
        // A reload starts the ads again, and must not leave their handlers doubled.
        GameManager.instance.InitAds();
        game.Step(3);
        var offer = new Offer();

        offer.Take();
        game.WatchAd();
        Assert.Equal(
            (secondNetwork, 1, 1, 0),
            (Ads.isVireoAdsMode, offer.Grants, Player.watchedRewardAdCount, offer.TimeOuts)
        );

        offer.Take();
        game.SkipAd();
        Assert.Equal((1, 1, 1), (offer.Grants, offer.TimeOuts, Player.rewardAdTimeErrorCount));

        // A third request after a skip shows that neither the earlier grant nor the time-out left
        // anything behind that blocks or doubles the next reward.
        offer.Take();
        game.WatchAd();
        Assert.Equal(2, offer.Grants);
    }

    [Fact]
    public void The_game_stands_still_during_an_ad_and_is_deaf_until_the_reward()
    {
        using var game = new GameDriver();
        var offer = new Offer();
        var taps = 0;
        var button = Runtime.Current.Canvas.Add(new Button(() => taps++));

        offer.Take();
        game.Step();
        var frame = Time.Frame;
        // After 4.9 seconds of the ad the frame counter has not moved, while the countdown on the
        // ad itself goes on.
        game.Advance(4.9);
        Assert.Equal((frame, true), (Time.Frame, game.Sees("Reward in 1s")));

        // At 5.1 seconds the ad is over but the reward is still to come. A tap in that gap is
        // swallowed, and the same button works once the reward has been granted.
        game.Advance(0.2);
        game.Tap(button);
        game.Advance(1);
        Assert.Equal((0, 1), (taps, offer.Grants));
        game.Tap(button);
        Assert.Equal(1, taps);
    }

    [Theory]
    [InlineData(29, 1)]
    [InlineData(30, 0)]
    public void Only_the_first_thirty_polls_can_grant(int framesAfterFirstPoll, int grants)
    {
        // The server has not answered, so no ad has been requested yet: the tap counts as "not ready".
        using var game = new GameDriver(prepare: before => before.Server.Holds = true);
        Time.Scale = 2;
        var offer = new Offer();

        offer.Take();
        // The first poll falls on frame 15. With 29, 43 frames pass before the flag is set, so
        // frame 44, the thirtieth poll, sees it and grants. With 30 it is first visible on frame
        // 45, one poll too late, and the time-out is called instead.
        game.Step(15 + framesAfterFirstPoll - 1);
        Ads.isRewardAdWatchComplete = true;
        game.Advance(1);

        Assert.Equal((grants, 1 - grants), (offer.Grants, offer.TimeOuts));
        Assert.False(Ads.isPauseExceptionCheck);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_sound_returns_after_a_skipped_ad_whose_popup_has_closed(bool secondNetwork)
    {
        using var game = new GameDriver(prepare: before =>
            before.Server.SetVersion(new { vireoAdsMode = secondNetwork })
        );
        var offer = new Offer();

        offer.Take();
        // Switches off the object that asked for the ad, as a closing pop-up would, so the sound
        // must not depend on that object staying active.
        offer.Object.SetActive(false);
        Assert.False(Sound.myAudioSourceBGM.Enabled);
        game.SkipAd();
        game.Advance(1);

        Assert.True(Sound.myAudioSourceBGM.Enabled);
    }

    [Fact]
    public void An_ad_left_minimised_pays_its_reward_and_then_the_idle_coins()
    {
        using var game = new GameDriver(SampleSaves.Tower(dungeons: 2));
        game.Advance(3);
        var offer = new Offer();

        offer.Take();
        game.Advance(1);
        game.Minimise(TimeSpan.FromHours(2));
        game.WatchAd();

        // Dividing the coins by the income per second turns them back into seconds: two hours are
        // 7200, with ten more allowed for time spent around the absence.
        var perSecond = Dungeons.GetIdleCoin(Region) * Values.offlineIdleCoinRewardConst;
        Assert.Equal((1, true), (offer.Grants, Ui.idleCoinRewardPopUp.ActiveSelf));
        Assert.InRange(Dungeons.curIdleCoinReward / perSecond, 7200, 7210);
    }

    /// <summary>
    /// ShowRewardAd wants a component and a routine field that it can write to, so the offer
    /// attaches itself to a new scene object and keeps one field for all its requests.
    /// </summary>
    private sealed class Offer : Component
    {
        private Routine? wait;

        public Offer() => Runtime.Current.Root.Add(new SceneObject()).AddComponent(this);

        public int Grants { get; private set; }
        public int TimeOuts { get; private set; }

        public void Take() => Ads.ShowRewardAd(this, ref wait, () => Grants++, () => TimeOuts++);
    }
}
