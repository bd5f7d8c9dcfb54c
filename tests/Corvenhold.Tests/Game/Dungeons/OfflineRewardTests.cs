/*
 * Checks the coin offer that a player gets for time spent away from the game. A test builds a
 * GameDriver on a sample save and lets time pass through Restart, Minimise or the wall clock. It
 * then usually hands over to AssertPays, which takes the reward and compares the payout with
 * CoinsPerSecondAway. Game state is read through shared static accessors such as Totals, Ui and
 * Dungeons, so the driver has to exist before they are used.
 */
namespace Corvenhold.Tests;

public sealed class OfflineRewardTests
{
    // One dungeon at stage 10 earns 6 x 10 x 0.12 a second; time away counts 1.5 times, and the bonus is eightfold.
    private const double CoinsPerSecondAway = 7.2 * 1.5 * 8;

    private static bool IsOffered => Ui.idleCoinRewardPopUp.ActiveSelf;

    /// <summary>
    /// The paid time stops at 24 hours: 2 hours pay 86.4 x 7200 = 622,080 coins, while 30 hours pay
    /// the same as 24, which is 7,464,960.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(30, 24)]
    public void Time_away_is_paid_once_after_a_restart(int hoursAway, int hoursPaid)
    {
        using var game = new GameDriver(SampleSaves.Tower(stage: 10));

        game.Restart(away: TimeSpan.FromHours(hoursAway));

        AssertPays(game, hoursPaid);
        // Asking for the reward again straight after it was taken must not bring the offer back.
        Dungeons.IdleCoinRewarding();
        Assert.False(IsOffered);
    }

    [Fact]
    public void Time_minimised_is_paid_and_survives_saves_and_pauses_until_it_is_taken()
    {
        using var game = new GameDriver(SampleSaves.Tower(stage: 10));

        game.Minimise(TimeSpan.FromHours(3));
        Assert.True(IsOffered);
        // The second absence adds to the untaken first one, so 3 + 1 = 4 hours are due after the
        // restart.
        game.Minimise(TimeSpan.FromHours(1));
        game.Restart();

        AssertPays(game, hours: 4);
    }

    [Fact]
    public void A_notice_left_on_screen_offers_no_shortcut_past_the_reward()
    {
        using var game = new GameDriver(SampleSaves.Tower(stage: 10));
        Ui.ShowNoticeNotEnoughCoin();
        // Proves that the shortcut works beforehand, so that the refusal below can only come from
        // the time away.
        Assert.True(game.CanTap("NoticePopUp/OpenShopPopUpAndShowCoinTap"));

        game.Minimise(TimeSpan.FromHours(3));

        Assert.False(game.CanTap("NoticePopUp/OpenShopPopUpAndShowCoinTap"));
    }

    [Fact]
    public void Closing_the_window_during_an_ad_still_earns_the_time_away()
    {
        using var game = new GameDriver(SampleSaves.Tower(stage: 10));
        game.Minimise(TimeSpan.FromHours(1));
        game.Tap("DepositIdleCoin");
        Dungeons.dateTimeBoosters.PurchaseBoosterScroll_Ad_Click();
        game.AdvanceUntil(() => game.App.Runtime.Takeover is not null);

        // The first hour was already deposited and the ad is still on screen here, so only the 2
        // hours after closing are due.
        game.Restart(away: TimeSpan.FromHours(2));

        AssertPays(game, hours: 2);
    }

    [Fact]
    public void Nothing_but_taking_the_reward_closes_the_offer()
    {
        // A conquered region announces its level-up as it starts, which clears the screen of other popups.
        var save = SampleSaves.Tower(dungeons: 10);
        save.Floor(10).totalKilledBossMonster = 10;
        using var game = new GameDriver(save);
        game.Restart(away: TimeSpan.FromHours(1));
        Assert.True(Dungeons.regionLevelUpPopUpOpenButton.ActiveSelf);

        game.TapAt(new(20, 1400));
        game.Back();

        Assert.True(IsOffered);
    }

    [Fact]
    public void Play_while_the_offer_waits_is_saved_and_a_crash_offers_the_same_reward_once()
    {
        using var game = new GameDriver(SampleSaves.Tower(stage: 10));
        game.Restart(away: TimeSpan.FromHours(3));
        var offer = Dungeons.idleCoinText.Text;
        // An arbitrary marker: finding it in the save shows that progress is still written while
        // the offer is open.
        Totals.userAchievementLevel = 77;

        game.Advance(600);
        Assert.Equal(77, game.Saved!.userAchievementLevel);
        game.Relaunch();

        Assert.Equal((77, offer), (Totals.userAchievementLevel, Dungeons.idleCoinText.Text));
        AssertPays(game, hours: 3);
        game.Relaunch();
        Assert.False(IsOffered);
    }

    /// <summary>
    /// Stage 1 earns nothing, and stage 10 at region level 3 gives (60 + 196,010) x 0.12 = 23,528.4
    /// a second.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(10, 1, 7.2)]
    [InlineData(10, 3, (60 + 3400 * 57.65) * 0.12)]
    public void Idle_income_grows_with_stage_and_region_level(int stage, int regionLevel, double perSecond)
    {
        var save = SampleSaves.Tower(stage: stage);
        save.myRegionDataList[0].curRegionLevel = regionLevel;
        using var game = new GameDriver(save);
        Values.rewardConst = 1;

        Assert.Equal(perSecond, Dungeons.GetIdleCoin(Player.myRegionDataList[0]), tolerance: 0.01);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sleep_is_paid_even_if_the_window_is_closed_or_minimised_on_waking(bool minimised)
    {
        using var game = new GameDriver(SampleSaves.Tower(stage: 10));

        // Only the wall clock moves, as in a sleep: the game runs no frames during these 5 hours.
        game.WallClock.Advance(TimeSpan.FromHours(5));
        if (minimised)
            game.Minimise(TimeSpan.Zero);
        game.Restart();

        AssertPays(game, hours: 5);
    }

    /// <summary>
    /// Measures the change in coins around the tap, so earlier income does not matter; 3 hours must
    /// add 86.4 x 10,800 = 933,120, give or take one coin.
    /// </summary>
    private static void AssertPays(GameDriver game, int hours)
    {
        var coins = Totals.totalCoin;
        game.Tap("DepositIdleCoin");
        Assert.Equal(CoinsPerSecondAway * 3600 * hours, Totals.totalCoin - coins, tolerance: 1);
        Assert.False(IsOffered);
    }
}
