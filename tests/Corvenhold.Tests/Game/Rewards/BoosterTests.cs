/*
 * Checks the timed coin and experience boosters in a simulated game: what a start costs, how long
 * it lasts, and how scrolls are earned or bought. Tests build a tower, begin a run with Start,
 * move time with Pass or a restart, and then compare Levels with the remaining time and the
 * region's running flag. The run belongs to the current region and follows the wall clock, so
 * leaving the region or closing the game must not stop the count. When a run ends, its multiplier
 * falls back to 2, not to 1.
 */
namespace Corvenhold.Tests;

public sealed class BoosterTests
{
    private static Boosters Boosters => Dungeons.dateTimeBoosters;

    /// <summary>
    /// The order is speed, coins, experience, and the tuples in the assertions rely on it. In these
    /// towers the resting value is 2 for all three, so a test can also see that a booster left the
    /// other two multipliers alone.
    /// </summary>
    private static (float Speed, float Coins, float Exp) Levels => (Time.Scale, Values.rewardConst, Values.expConst);

    /// <summary>
    /// In each row the cost is six scrolls per level, for example 16 * 6 = 96, and the button
    /// caption has to show the same number that is deducted.
    /// </summary>
    [Theory]
    [InlineData("Reward", 4, 24)]
    [InlineData("Reward", 8, 48)]
    [InlineData("Reward", 16, 96)]
    [InlineData("Reward", 32, 192)]
    [InlineData("Exp", 4, 24)]
    [InlineData("Exp", 8, 48)]
    [InlineData("Exp", 16, 96)]
    [InlineData("Exp", 32, 192)]
    public void A_level_costs_what_its_button_says_and_not_a_scroll_less(string booster, int level, int cost)
    {
        // One scroll short of the price, so the first start must be refused: multipliers and
        // balance stay as they were and the purchase hint lights up.
        using var game = QuietTower.Start(dungeons: 3, save => save.totalBoosterScroll = cost - 1);
        var hint =
            booster == "Exp" ? Boosters.expBoosterScrollPurchaseFxObj : Boosters.rewardBoosterScrollPurchaseFxObj;

        Start(game, booster, level);
        var button = (Button)game.FindAll($"Start{booster}BoostTimer_Scrollx{level}_Click").Single();
        Assert.Equal($"{cost}", button.Caption.Text);
        Assert.Equal(((2f, 2f, 2f), cost - 1, true), (Levels, Totals.totalBoosterScroll, hint.ActiveInHierarchy));

        // The extra scroll makes the balance equal to the price. The second start then leaves 0
        // scrolls, and the start counter reads 1 because the refused attempt was not counted.
        Totals.totalBoosterScroll++;
        Start(game, booster, level);
        Assert.Equal(booster == "Exp" ? (2, 2, level) : (2, level, 2), Levels);
        Assert.Equal((0, 1), (Totals.totalBoosterScroll, Player.totalStartBoosterByScrollCount));
        Assert.Null(Ui.activePopUp);
    }

    [Fact]
    public void A_new_start_replaces_the_run_which_then_ends_once_after_twenty_minutes()
    {
        using var game = QuietTower.Start();
        Start(game, "Reward", 4);
        Assert.Equal("20m", Ui.rewardBoostTimerText.Text);
        Pass(game, seconds: 300);
        Assert.Equal("15m", Ui.rewardBoostTimerText.Text);

        game.Tap("OpenRewardBoosterPopUp");
        // The level already running cannot be bought again, while another level can still replace
        // it.
        Assert.False(Boosters.rewardBooster_4x_ByScrollButton.Interactable);
        game.Tap("StartRewardBoostTimer_Scrollx16_Click");
        // The replacement has its own 1200 seconds, so 1199 leave "1s". Had it inherited the first
        // run's clock, it would have ended 300 seconds earlier.
        Pass(game, seconds: 1199);
        Assert.Equal((16, "1s"), (Levels.Coins, Ui.rewardBoostTimerText.Text));

        game.Advance(1);
        Assert.True(game.Sees("The CoinReward Booster time has ended."));
        Assert.Equal((2, "2xUnlimited"), (Levels.Coins, Ui.rewardBoostTimerText.Text));
        Assert.Equal((0, false), (Boosters.rewardBoosterRemainingTime, Region.isRewardBoosterRunning));
        // By now the notice has gone and has not come back, which shows that the end was announced
        // a single time.
        game.Advance(2);
        Assert.False(Ui.noticePopUp.ActiveSelf);
    }

    [Fact]
    public void A_free_start_lowers_a_run_and_counts_its_time_anew()
    {
        using var game = QuietTower.Start();
        Start(game, "Exp", 8);
        Pass(game, seconds: 600);

        // The free start replaces level 8 with level 2 after 600 seconds. The old run would end
        // 600 seconds later, so still running after 1100 proves that the count began again; the
        // last 100 complete the new 1200.
        Boosters.StartExpBoostTimer_Unlimited_Click();
        Pass(game, seconds: 1100);
        Assert.Equal((2, true), (Levels.Exp, Region.isExpBoosterRunning));
        Pass(game, seconds: 100);
        Assert.True(game.Sees("The Exp Booster time has ended."));
    }

    [Fact]
    public void A_run_counts_on_while_the_game_is_closed()
    {
        using var game = QuietTower.Start();
        Start(game, "Exp", 8);
        // The three passes expect about 900, 600 and 300 seconds left after five minutes away each
        // time. The three seconds of slack allow for time that passes while the game starts and
        // runs.
        for (var left = 900; left > 0; left -= 300)
        {
            game.Restart(away: TimeSpan.FromMinutes(5));
            game.Advance(0.6);
            Assert.Equal((2, 2, 8), Levels);
            Assert.InRange(Boosters.expBoosterRemainingTime, left - 3, left);
        }

        // The fourth absence brings the total to twenty minutes. A run that expires while the game
        // is closed is cleared without the notice that a player would see in play.
        game.Restart(away: TimeSpan.FromMinutes(5));
        game.Advance(0.6);
        Assert.Equal(((2f, 2f, 2f), false), (Levels, Region.isExpBoosterRunning));
        Assert.False(game.Sees("has ended"));
    }

    /// <summary>
    /// The first two rows sit on either side of the limit: with the clock at 09:00:00, a start at
    /// 08:40:01 is 1199 seconds old and resumes, while 08:40:00 is exactly 1200 and is over. Text
    /// that is not a date counts as no run instead of failing the load.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10 08:40:01", 4)]
    [InlineData("2026-03-10 08:40:00", 2)]
    [InlineData("yesterday", 2)]
    public void A_stored_run_resumes_only_from_a_readable_start_within_its_time(string start, float level)
    {
        var save = SampleSaves.Tower();
        var region = save.myRegionDataList[0];
        (region.isRewardBoosterRunning, region.savedRewardBoostConst, region.rewardBoostStartTime) = (true, 4, start);
        using var game = new GameDriver(save);

        Assert.Equal((level, level > 2), (Levels.Coins, Region.isRewardBoosterRunning));
    }

    [Fact]
    public void A_run_stays_with_its_region()
    {
        using var game = QuietTower.Start(change: save => save.AddRegion());
        Start(game, "Reward", 8);

        // The other region shows the resting multiplier and no remaining time, yet the first
        // region's run goes on: 1200 - 300 leaves about 900 seconds on return.
        Enter(1);
        Pass(game, seconds: 300);
        Assert.Equal((2, 0), (Levels.Coins, Boosters.rewardBoosterRemainingTime));
        Enter(0);
        game.Advance(0.6);
        Assert.Equal(8, Levels.Coins);
        Assert.InRange(Boosters.rewardBoosterRemainingTime, 897, 900);

        // The order matters: the objects of the region being left are put away while curRegionData
        // still points to it, and InitRegion runs last so that it sets up the new one.
        void Enter(int region)
        {
            Dungeons.InactiveCurDungeonObjects();
            Dungeons.curRegionData = Player.myRegionDataList[region];
            Dungeons.InitRegion();
        }
    }

    [Fact]
    public void Only_the_first_popup_opened_gives_scrolls()
    {
        // The flag is cleared along with the balance because it marks the welcome gift as already
        // given; with it set, no scrolls would arrive.
        using var game = QuietTower.Start(change: save =>
            (save.isDepositInitBoosterScroll, save.totalBoosterScroll) = (false, 0)
        );
        game.Tap("OpenSpeedBoosterPopUp");
        Assert.True(game.Sees("Booster Scroll First Reward!"));
        game.Advance(1.5);
        Assert.True(game.Sees("You got 100 booster scroll(s)!"));

        Ui.ClearScreen();
        game.Tap("OpenExpBoosterPopUp");
        game.Advance(1.5);
        Assert.Equal("100", Ui.totalExpBoosterScrollText.Text);
    }

    /// <summary>
    /// The packs give 140, 420 and 840 scrolls for 100, 250 and 500 rubies, and an ad gives 20.
    /// With 99 rubies the smallest pack is refused, nothing changes and the panel stays open.
    /// </summary>
    [Theory]
    [InlineData("Speed", "100Cash", 500, 400, 140)]
    [InlineData("Reward", "250Cash", 500, 250, 420)]
    [InlineData("Exp", "500Cash", 500, 0, 840)]
    [InlineData("Exp", "100Cash", 99, 99, 0)]
    [InlineData("Reward", "Ad", 0, 0, 20)]
    public void A_purchase_of_scrolls_closes_the_panel(string booster, string pack, int cash, int cashLeft, int scrolls)
    {
        using var game = QuietTower.Start(change: save => (save.totalCash, save.totalBoosterScroll) = (cash, 0));
        var buy = $"PurchaseBoosterScroll_{pack}_Click";
        game.Tap($"Open{booster}BoosterPopUp");
        game.Tap($"OpenPurchasePanelFor{booster}Booster_Click");
        game.Tap(buy);
        if (pack == "Ad")
            game.WatchAd();

        Assert.Equal((cashLeft, scrolls), (Totals.totalCash, Totals.totalBoosterScroll));
        Assert.Equal(scrolls == 0, game.FindAll(buy).Any());
    }

    /// <summary>
    /// Clearing the screen first keeps a pop-up from an earlier step from covering the buttons. The
    /// result is not checked here, so a caller may use it for a start that is meant to be refused.
    /// </summary>
    private static void Start(GameDriver game, string booster, int level)
    {
        Ui.ClearScreen();
        game.Tap($"Open{booster}BoosterPopUp");
        game.Tap($"Start{booster}BoostTimer_Scrollx{level}_Click");
    }

    // The clock jumps, and the timers get one tick to notice.
    private static void Pass(GameDriver game, int seconds)
    {
        game.WallClock.Advance(TimeSpan.FromSeconds(seconds));
        game.Advance(0.6);
    }
}
