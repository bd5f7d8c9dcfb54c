/*
 * Checks the daily missions: what a single claim pays, what the all-clear bonus requires, and when
 * progress is reset. The tests set the missionClear_ and rewarded_ fields of the save by
 * reflection instead of playing the missions, and then claim through the real buttons. Payouts are
 * mostly read from game.Saved, so a reward has to reach the save and not just the running totals.
 */
namespace Corvenhold.Tests;

public sealed class DailyMissionTests
{
    /// <summary>
    /// Flag completes the name of a missionClear_ field and Claim the name of a button handler. The
    /// two spellings differ for several missions, as in BossKill and Bosskill, so neither can be
    /// derived from the other.
    /// </summary>
    private static readonly (string Flag, string Claim)[] Missions =
    [
        ("HeroOrPetLevelUp", "HeroLevelUp"),
        ("BossKill", "Bosskill"),
        ("DungeonUpgrade", "DungeonUpgrade"),
        ("DailyShopPurchase", "DailyShop"),
        ("HeroEnhanceRuneSkill", "HeroEnhanceRuneSkill"),
        ("ItemEnhanceEvolution", "ItemEnhanceEvolution"),
        ("HeroEvolution", "HeroEvolution"),
    ];

    [Fact]
    public void Each_mission_pays_five_rubies_once_it_is_cleared_and_only_once()
    {
        using var game = QuietTower.Start(change: save => save.totalCash = 0);
        game.Tap("OpenDailyMissionPopUp");
        var earned = 0;

        foreach (var (flag, claim) in Missions)
        {
            var button = (Button)game.FindAll($"MissionClear_{claim}_Click").Single();
            AssertPaysNothing(button);
            // At the top of each pass the current mission is still open, so the all-clear must
            // stay out of reach, even on the last pass.
            Assert.False(game.CanTap("MissionClear_AllMission_Click"));

            Clear(Player, flag);
            // Setting the field by reflection tells the pop-up nothing; this event makes it look
            // at the flags again and enable the claim.
            Ui.DailyMissionAchieveEvent();
            game.Tap(button);
            game.DismissNotice();
            Assert.Equal(earned += 5, game.Saved!.totalCash);
            AssertPaysNothing(button);
        }

        void AssertPaysNothing(Button button)
        {
            Assert.False(game.CanTap(button));
            // Calling the handler directly bypasses the disabled button, so the handler itself has
            // to refuse an uncleared or already claimed mission.
            button.OnClick!();
            Assert.Equal(earned, Totals.totalCash);
        }
    }

    /// <summary>
    /// The missions are cleared but none is claimed. Skipping the ad pays nothing and leaves the
    /// button usable for a second try, which pays 50 rubies.
    /// </summary>
    [Fact]
    public void The_all_clear_needs_no_single_claim_but_a_whole_ad()
    {
        using var game = QuietTower.Start(change: ClearAll);
        var cash = Totals.totalCash;
        game.Tap("OpenDailyMissionPopUp");

        game.Tap("MissionClear_AllMission_Click");
        game.SkipAd();
        Assert.Equal(cash, Totals.totalCash);

        game.Tap("MissionClear_AllMission_Click");
        game.WatchAd();
        game.DismissNotice();
        Assert.Equal((cash + 50, true), (game.Saved!.totalCash, game.Saved.rewarded_AllMission));
        Assert.False(game.CanTap("MissionClear_AllMission_Click"));
    }

    [Fact]
    public void Only_a_start_on_a_new_date_resets_the_missions()
    {
        // Finding the flags by prefix brings a newly added mission into the test by itself, as
        // long as its fields are bool and keep these prefixes.
        var flags = typeof(UserData)
            .GetFields()
            .Where(field => field.Name.StartsWith("missionClear_") || field.Name.StartsWith("rewarded_"))
            .ToList();
        using var game = QuietTower.Start(change: save => flags.ForEach(flag => flag.SetValue(save, true)));

        // The restart after 14 hours is still on the starting date, and the two minimised hours
        // then carry the clock past midnight. The flags survive both; it takes the next restart to
        // reset them.
        game.Restart(away: TimeSpan.FromHours(14));
        game.Minimise(TimeSpan.FromHours(2));
        Assert.All(flags, flag => Assert.Equal(true, flag.GetValue(Player)));

        game.Restart();
        Assert.All(flags, flag => Assert.Equal(false, flag.GetValue(Player)));
        Assert.Equal("2026-03-11", Player.lastDailyMissionDate);
    }

    private static void Clear(UserData save, string flag) =>
        typeof(UserData).GetField("missionClear_" + flag)!.SetValue(save, true);

    private static void ClearAll(UserData save)
    {
        foreach (var (flag, _) in Missions)
            Clear(save, flag);
    }
}
