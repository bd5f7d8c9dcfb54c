/*
 * Checks the gifts that greet a returning player: the daily reward, the lunch and evening bonus,
 * and the request for a rating. Time is moved by restarting or minimising the game, after which
 * the pop-ups are answered one at a time through Take. They appear in a fixed order, with offline
 * coins before the daily reward and the bonus time last, so a test has to answer them in that
 * order.
 */
namespace Corvenhold.Tests;

public sealed class GiftTests
{
    [Theory]
    [InlineData(1, 50, 0)]
    [InlineData(2, 0, 100)]
    public void The_daily_reward_comes_once_a_day_from_the_second_day(int option, int boosterScrolls, int shopScrolls)
    {
        // On the first day no daily reward is offered, so the game has to be restarted a day later
        // before an option can be taken.
        using var game = new GameDriver();
        Assert.False(Ui.dailyRewardPopUp.ActiveSelf);

        game.Restart(away: TimeSpan.FromDays(1));
        Take(game, $"DailyRewardingOption_{option}_Click");
        Assert.Equal((boosterScrolls, shopScrolls), (game.Saved!.totalBoosterScroll, game.Saved.totalEquipShopScroll));

        game.Relaunch();
        Assert.Null(Ui.activePopUp);
    }

    /// <summary>
    /// Each window includes its first minute and excludes its last: 12:00 counts and 13:00 does
    /// not, 19:59 counts and 20:00 does not.
    /// </summary>
    [Theory]
    [InlineData("11:59", null)]
    [InlineData("12:00", "점심")]
    [InlineData("13:00", null)]
    [InlineData("18:00", "저녁")]
    [InlineData("19:59", "저녁")]
    [InlineData("20:00", null)]
    public void Bonus_time_is_at_lunch_and_in_the_evening(string time, string? meal)
    {
        using var game = new GameDriver(language: "ko", start: GameDriver.DefaultStart.Date + TimeSpan.Parse(time));
        // When meal is null the searched text keeps only the part that both greetings share, so
        // the check fails if either of them is shown.
        Assert.Equal(meal is not null, game.Sees($"{meal} 보너스타임 접속보상!"));
    }

    [Fact]
    public void The_gifts_queue_behind_the_offline_reward_and_each_bonus_time_pays_once()
    {
        using var game = new GameDriver(SampleSaves.Tower());
        var before = game.Saved!;

        // Counted from 09:00, this absence ends at 12:59:58 on the next day, two seconds before
        // the lunch bonus closes.
        game.Minimise(new TimeSpan(27, 59, 58));
        Take(game, "DepositIdleCoin");
        Take(game, "DailyRewardingOption_1_Click");
        // The lunch hour ends while the player is choosing.
        game.Advance(3);
        // The offer was made in time, so it still pays after 13:00, and it is the lunch date that
        // gets recorded.
        Take(game, "BonusTimeRewardingOption_1_Click");
        Assert.Equal(((30, 0, 0), "2026-03-11"), (Gained(), game.Saved!.lastDailyAMBonusDate));

        // Five hours later it is just past 18:00, so the evening bonus is due. One more hour is
        // still inside that window but brings nothing, because the evening has been paid. A day
        // later both the daily reward and the evening bonus are due again.
        ComeBack(TimeSpan.FromHours(5));
        Take(game, "BonusTimeRewardingOption_2_Click");
        Assert.Equal((30, 30, 0), Gained());
        ComeBack(TimeSpan.FromHours(1));
        Assert.Null(Ui.activePopUp);

        ComeBack(TimeSpan.FromDays(1));
        Take(game, "DailyRewardingOption_2_Click");
        Take(game, "BonusTimeRewardingOption_3_Click");
        Assert.Equal((30, 30, 30), Gained());

        void ComeBack(TimeSpan away)
        {
            game.Minimise(away);
            Take(game, "DepositIdleCoin");
        }

        (int, int, int) Gained() =>
            (
                game.Saved!.totalEnhanceStone - before.totalEnhanceStone,
                game.Saved.totalSpiritStone - before.totalSpiritStone,
                game.Saved.totalMagicStone - before.totalMagicStone
            );
    }

    [Fact]
    public void A_refused_rating_is_asked_for_again_only_after_a_restart_and_pays_once()
    {
        var save = SampleSaves.Tower(dungeons: 5, stage: 50);
        save.isEvaluatedUser = false;
        using var game = new GameDriver(save, settings: new GameSettings { AppUrl = "https://store.example/game" });
        game.AdvanceUntil(() => Ui.goToEvaluationPopUp.ActiveSelf);
        Take(game, "RefuseEvaluation_Click");
        AssertNotAsked();

        game.Restart();
        game.AdvanceUntil(() => Ui.goToEvaluationPopUp.ActiveSelf);
        var cash = Totals.totalCash;
        Take(game, "GoToEvaluation_Click");
        // The second tap comes before the reward has been paid. The 300 rubies arrive between 0.8
        // and 1.2 seconds later, and only once in spite of two taps.
        Take(game, "GoToEvaluation_Click");
        game.Advance(0.8);
        Assert.Equal(cash, Totals.totalCash);
        game.Advance(0.4);
        Assert.Equal(cash + 300, Totals.totalCash);
        Assert.Contains("https://store.example/game", game.OpenedLinks);
        AssertNotAsked();

        // Runs the dungeon's check by hand on a cleared screen, so the request has a fresh chance
        // to appear and its absence means something.
        void AssertNotAsked()
        {
            Ui.ClearScreen();
            DungeonAt(1).CheckDungeonFxAndIssuMark();
            Assert.False(Ui.goToEvaluationPopUp.ActiveSelf);
        }
    }

    /// <summary>
    /// A notice left by the previous reward could cover the next button, so it is dismissed before
    /// the tap.
    /// </summary>
    private static void Take(GameDriver game, string button)
    {
        game.DismissNotice();
        game.Tap(button);
    }
}
