/*
 * Plays the training island, where two heroes fill slots A and B, soul stones buy time and the
 * heroes earn experience until the time runs out or is stopped. Most tests build their state
 * through OnTheIsland or Training, which sail there, fill the slots and start. Elapsed time is
 * derived from Player.islandStartTime when the island is visited, so tests leave, change that
 * stamp and visit again. Island, Totals and Player are shared with the running game, so they may
 * only be used while a driver is alive.
 */
namespace Corvenhold.Tests;

public sealed class TrainingTests
{
    private const string Start = "StartIslandButton_Click";
    private const string Reset = "ResetSlotsButton_Click";
    private const string SelectA = "OpenHeroCardScrollPanelFrom_A";
    private const string SelectB = "OpenHeroCardScrollPanelFrom_B";
    private const string Leave = "IslandOfSpiritAndTimePopUp/Close";
    private const string Visit = "OpenIslandOfSpiritAndTimePopUp";

    private static IslandOfSpiritAndTimePopUp Island => Ui.curIslandOfSpiritAndTimePopUp;

    [Fact]
    public void Two_heroes_train_across_a_crash_and_are_paid_once()
    {
        using var game = Training(10, 10);
        // One purchase of 5,000 from 100,000 is already in the save, which is what the relaunch
        // depends on.
        Assert.Equal(95_000, game.Saved!.totalSoulStone);
        Assert.False(game.CanTap(SelectA));

        // Five hours exceed the three hours bought, so training has ended by the time the game
        // returns.
        game.Relaunch(away: TimeSpan.FromHours(5));
        game.Advance(2);
        // The absence also opens the offline reward, which would cover the map button.
        Ui.idleCoinRewardPopUp.SetActive(false);
        Sail(game);

        var expected = SampleSaves.Character("Hero_Knight", 10);
        // 19158.09766 is 1.135^10 × 5400, the pay of a level 10 hero for 10,800 seconds. The body
        // subtracts the cost of the current level before LevelUpTimes raises it, so the order
        // matters.
        for (expected.curExp = 19158.09766; expected.curExp >= expected.curLevelUpExp; expected.LevelUpTimes(1))
            expected.curExp -= expected.curLevelUpExp;
        Assert.True(game.Sees("19.16A") && game.Sees("Level Up!") && game.Sees($"Lv.{expected.curLevel}"));
        Assert.False(game.Sees("End of training."));

        // A second visit must find nothing left to settle, otherwise the heroes would be paid
        // again.
        game.Tap(Leave);
        game.Tap(Visit);
        Assert.False(game.Sees("Training Result") || game.CanTap(Start) || Player.isIslandTimeRunning);
        Assert.All(
            Player.myHeroCharacterDataList,
            hero =>
            {
                Assert.Equal(expected.curLevel, hero.curLevel);
                Assert.Equal(expected.curExp, hero.curExp, tolerance: 0.01);
                Assert.False(hero.isAssignedIsland_A || hero.isAssignedIsland_B);
            }
        );
    }

    /// <summary>
    /// The rows cover gaps of 0, 3, 4, 9, 12 and 13 levels. The last one puts the stronger hero in
    /// slot A, showing that the direction of the gap does not matter.
    /// </summary>
    [Theory]
    [InlineData(30, 30, 1)]
    [InlineData(30, 33, 0.95f)]
    [InlineData(30, 34, 0.85f)]
    [InlineData(30, 39, 0.7f)]
    [InlineData(30, 42, 0.5f)]
    [InlineData(43, 30, 0.25f)]
    public void A_gap_in_level_costs_both_heroes_experience(int a, int b, float factor)
    {
        using var game = Training(a, b);
        var island = IslandManager.instance;
        // Setting the counted time directly stands for a full three hours without playing them.
        island.curTotalCountedIslandTime = 10800;

        // Without a gap a hero earns half a point per second times 1.135 to the power of its
        // level, so dividing by that leaves only the factor.
        Assert.Equal(factor, island.GetTotalEarnedExp(1) / (Math.Pow(1.135, a) * 5400.000095), tolerance: 1e-9);
        Assert.Equal(factor, island.GetTotalEarnedExp(2) / (Math.Pow(1.135, b) * 5400.000095), tolerance: 1e-9);
    }

    /// <summary>
    /// Sixteen purchases make 172,800 seconds, or 48 hours, and leave 20,000 stones, so the cap
    /// refuses the next one. With 14,999 stones two purchases leave 4,999, one too few.
    /// </summary>
    [Theory]
    [InlineData(100_000, 16, "Can no longer be added")]
    [InlineData(14_999, 2, "Not enough")]
    public void Time_is_sold_up_to_the_cap_and_the_purse(int soulStones, int purchases, string refusal)
    {
        using var game = OnTheIsland(1, 1);
        Totals.totalSoulStone = soulStones;
        FillBothSlots(game);
        // The loop taps once more than can succeed, and that last tap brings the refusal.
        for (var i = 0; i <= purchases; i++)
            game.Tap(Start);

        Assert.True(game.Sees(refusal));
        Assert.Equal(purchases * 10800, Totals.curTotalAddedIslandTime);
        Assert.Equal(soulStones - purchases * 5000, Totals.totalSoulStone);
    }

    [Fact]
    public void Time_that_passed_without_ticks_is_paid_and_the_end_closes_the_question()
    {
        using var game = Training(1, 149);
        // One point below the next level, the veteran reaches 150 with whatever the training pays.
        Island.SlotB.Hero.curExp = Island.SlotB.Hero.curLevelUpExp - 1;
        var veteran = Island.SlotB.Hero;
        game.Tap("AskForceCancel");
        // Three seconds of the 10,800 remain, and the stop question is still open while they run
        // out.
        Backdate(game, seconds: 10_797);
        game.Advance(1.1);
        // About 10,798 seconds at 1.135 × 0.5, times 0.25 for the large gap, come to roughly 1,532
        // points.
        Assert.True(game.Sees("Getting 1.53A Exp"));

        game.AdvanceUntil(() => game.Sees("End of training."), withinSeconds: 4);
        Assert.False(game.Sees("Stop the training?"));
        Assert.Equal(150, veteran.curLevel);

        game.Advance(1.5);
        game.Tap("ConfirmResultSlot_A_Click");
        game.Tap(SelectA);
        // Opening the picker for slot A also puts away the result of slot B, which was not
        // confirmed.
        Assert.False(Island.SlotB.ShowsResult);
        Assert.Equal([true, false], Island.availableHeroCardObjList.Select(card => card.assignButton.Interactable));
    }

    [Fact]
    public void Stopping_early_pays_the_seconds_so_far_and_refunds_nothing()
    {
        using var game = Training(1, 1);
        var hero = Island.SlotA.Hero;
        game.Tap(Leave);
        Backdate(game, seconds: 100);
        game.Tap(Visit);
        // 10,800 − 100 = 10,700 seconds, which is 2h 58m 20s.
        Assert.True(game.Sees("Add time") && game.Sees("2h 58m 20s"));

        game.Tap("AskForceCancel");
        game.Tap("ForceCancelButton_Click");
        game.Advance(3);

        // 100 seconds at half a point each, times 1.135 for level 1, give 56.75, too little for a
        // level.
        Assert.Equal(1.135 * 0.1 * 500, hero.curExp, tolerance: 0.001);
        Assert.Equal(95_000, Totals.totalSoulStone);
        game.Tap("ConfirmResultSlot_A_Click");
        game.Tap("ConfirmResultSlot_B_Click");
        // Both slots are empty again, so there is nobody to start with and nothing to reset.
        Assert.True(game.CanTap(SelectA) && game.CanTap(SelectB) && !game.CanTap(Start) && !game.CanTap(Reset));
    }

    [Theory]
    [InlineData("2031-01-01 00:00:00")]
    [InlineData("noon")]
    public void A_start_in_the_future_or_unreadable_leaves_the_whole_time(string start)
    {
        using var game = Training(1, 1);
        game.Tap(Leave);
        Player.islandStartTime = start;
        game.Tap(Visit);

        // Neither stamp yields a usable elapsed time, so nothing counts as trained and the full
        // purchase remains.
        Assert.Equal((10800, 0), (Totals.curTotalLeftIslandTime, IslandManager.instance.curTotalCountedIslandTime));
    }

    [Fact]
    public void Changing_or_resetting_frees_the_heroes_and_their_models()
    {
        using var game = OnTheIsland(3, 5, 7);
        var heroes = Player.myHeroCharacterDataList;
        var template = Characters.FindTemplate("Hero_Knight")!;
        Choose(game, SelectA);
        Assert.True(game.CanTap(Reset) && !game.CanTap(Start));

        Choose(game, SelectB);
        // The picker leaves out assigned heroes, so its first card is now the level 7 one, and the
        // level 3 hero it replaces is freed.
        Choose(game, SelectA);
        Assert.Equal([false, false, true], heroes.Select(hero => hero.isAssignedIsland_A));
        Assert.Equal((7, 5), (Totals.curBeforeLevelSlot_A, Totals.curBeforeLevelSlot_B));

        game.Tap(SelectB);
        // The open picker blocks Start although both slots are filled.
        Assert.False(game.CanTap(Start));
        game.Tap("ScrollPanelExitButton_Click");
        Assert.True(game.CanTap(Start));
        // Three heroes were chosen, but the model of the replaced one must be gone.
        Assert.Equal(2, Island.previewStage.Children.Count);

        game.Tap(Reset);
        Assert.DoesNotContain(heroes, hero => hero.isAssignedIsland_A || hero.isAssignedIsland_B);
        Assert.Empty(Island.previewStage.Children);
        // Clearing the stage must not destroy or show the shared template.
        Assert.False(template.IsDestroyed || template.ActiveSelf);
        Assert.Equal(2, game.Texts.Count(text => text == "EvasionRate  - "));
    }

    [Fact]
    public void Without_spare_heroes_the_list_leads_to_the_shop_alone()
    {
        using var game = OnTheIsland();
        game.Tap(SelectA);
        Assert.True(game.Sees("No hero left out of the dungeon!"));
        game.Advance(2.5);
        game.Tap("IslandOfSpiritAndTimePopUp/OpenHeroShopPopUp_Click");

        Assert.Same(Ui.heroShopPopUp, Ui.activePopUp);
        Assert.False(Ui.worldMapPopUp.ActiveSelf || Island.IsShown);
    }

    [Fact]
    public void Leaving_leads_to_the_map_but_a_forced_close_leaves_nothing_open()
    {
        using var game = Training(7, 9);
        var map = Ui.curWorldMapPopUp;
        game.Back();

        Assert.Same(map.Object, Ui.activePopUp);
        Assert.True(game.Sees("Lv.7") && game.Sees("Lv.9"));
        // The map opens centred on the island's button, to within one canvas unit.
        Assert.InRange(
            (map.islandRegionButtonRect.CanvasRect.Center - map.worldMapRect.CanvasRect.Center).Length(),
            0,
            1
        );

        game.Tap(Visit);
        // Unlike Back, a forced close must not bring up the map on its way out.
        Ui.ClearScreen();
        Assert.Null(Ui.activePopUp);
        Assert.False(map.IsShown);
    }

    [Fact]
    public void A_save_with_one_trainee_pays_and_frees_that_one()
    {
        using var game = Training(10, 10);
        var hero = Island.SlotA.Hero;
        game.Tap(Leave);
        // Releasing slot B behind the closed popup creates the state of a save with a single
        // trainee.
        Island.SlotB.Release();
        Backdate(game, seconds: 10_800);

        game.Tap(Visit);

        Assert.Equal((true, false), (Island.SlotA.ShowsResult, Island.SlotB.ShowsResult));
        Assert.True(hero.curLevel > 10 && !hero.isAssignedIsland_A && Island.CheckEmptyBoth());
    }

    [Fact]
    public void Time_added_just_after_a_long_pause_keeps_the_timer_ticking()
    {
        using var game = Training(1, 1);
        Backdate(game, seconds: 30_000);
        // The remaining time is −19,200. Adding another 10,800 still leaves it negative, and the
        // timer must nevertheless tick once more to end the training.
        Totals.curTotalLeftIslandTime = 10_800 - 30_000;

        Island.StartIslandButton_Click();

        game.AdvanceUntil(() => game.Sees("End of training."), withinSeconds: 3);
    }

    private static GameDriver OnTheIsland(params int[] spareLevels)
    {
        var save = SampleSaves.Tower();
        save.myHeroCharacterDataList.AddRange(spareLevels.Select(level => SampleSaves.Character("Hero_Knight", level)));
        var game = new GameDriver(save);
        game.Advance(2);
        Sail(game);
        return game;
    }

    /// <summary>
    /// Slot A gets the first spare hero and slot B the second, so the arguments follow the order of
    /// the slots.
    /// </summary>
    private static GameDriver Training(int levelA, int levelB)
    {
        var game = OnTheIsland(levelA, levelB);
        FillBothSlots(game);
        game.Tap(Start);
        return game;
    }

    private static void Sail(GameDriver game)
    {
        game.Tap("WorldMapPopUpOpen");
        game.Tap(Visit);
    }

    private static void FillBothSlots(GameDriver game)
    {
        Choose(game, SelectA);
        Choose(game, SelectB);
    }

    private static void Choose(GameDriver game, string selectButton)
    {
        game.Tap(selectButton);
        // Assigned heroes drop out of the list, so the first card is the next spare hero on each
        // call.
        game.Tap(Island.availableHeroCardObjList[0].assignButton);
    }

    // Moving the clock instead would count as an absence, and open the offline reward over the island.
    private static void Backdate(GameDriver game, int seconds) =>
        Player.islandStartTime = TimeStamp.Of(Clock.Now.AddSeconds(-seconds));
}
