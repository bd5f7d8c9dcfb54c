/*
 * Plays through the two purchases of a dungeon: crystal upgrades for rubies and effect levels for
 * coins. The buying tests work on the last open dungeon: Open waits for a button and taps it,
 * Quiet stops time, and the totals are compared before and after the tap. Open must come before
 * Quiet, because it needs the game clock to run.
 */
using static Corvenhold.Game.DungeonData;

namespace Corvenhold.Tests;

public sealed class UpgradeTests
{
    /// <summary>
    /// Looked up on each use, so it also finds the right dungeon after a restart has replaced the
    /// objects.
    /// </summary>
    private static Dungeon Last => OpenDungeons[^1];

    /// <summary>
    /// The prices fit 30 rubies for each level reached, times 1.5 for the "another" button: from
    /// level 2 that is 30 * 3 = 90, or 135 with "another". At level 0 the draw picks the crystal,
    /// with 30 still red, 60 still yellow and 61 blue. From level 1 on, the plain button keeps the
    /// crystal and "another" changes it.
    /// </summary>
    [Theory]
    [InlineData(DungeonType.noCrystal, 0, false, 30, DungeonType.redCrystal, 30)]
    [InlineData(DungeonType.noCrystal, 0, false, 60, DungeonType.yellowCrystal, 30)]
    [InlineData(DungeonType.noCrystal, 0, false, 61, DungeonType.blueCrystal, 30)]
    [InlineData(DungeonType.redCrystal, 2, false, 1, DungeonType.redCrystal, 90)]
    [InlineData(DungeonType.blueCrystal, 1, true, 1, DungeonType.redCrystal, 90)]
    [InlineData(DungeonType.redCrystal, 1, true, 2, DungeonType.yellowCrystal, 90)]
    [InlineData(DungeonType.yellowCrystal, 1, true, 1, DungeonType.blueCrystal, 90)]
    [InlineData(DungeonType.yellowCrystal, 2, true, 2, DungeonType.redCrystal, 135)]
    public void Rubies_raise_the_crystal_level(
        DungeonType before,
        int level,
        bool another,
        int draw,
        DungeonType after,
        int price
    )
    {
        var save = SampleSaves.Tower(dungeons: 7, stage: 20);
        (save.Floor(7).dungeonType, save.Floor(7).upgradeLevel) = (before, level);
        using var game = new GameDriver(save);
        Open(game, () => Last.upgradeDungeonButton);
        // A crystal of another colour can only be asked for once there is a first one, so level 0
        // must not offer it.
        Assert.Equal(level > 0, game.CanTap("DungeonUpgradeAnotherButtonClick"));
        var data = Last.curDungeonData;
        Quiet();
        var (rubies, stones) = (Totals.totalCash, data.curStoneItemCount);

        // Replaced only after time has stopped, so no fight can use up the scripted draw before
        // the upgrade reads it.
        Runtime.Current.Random = new ScriptedRandom(draw);
        game.Tap(another ? "DungeonUpgradeAnotherButtonClick" : "DungeonUpgradeButtonClick");

        Assert.Equal((after, level + 1, stones + 100), (data.dungeonType, data.upgradeLevel, data.curStoneItemCount));
        Assert.Equal(price, rubies - Totals.totalCash);
        Assert.EndsWith($"_Up{level + 1}", data.uniqueIdCopy);
        Assert.Equal(level == 2, Last.crystalGroup_3.ActiveSelf);
        // Only the plain upgrade clears the mission.
        Assert.Equal(!another, Player.missionClear_DungeonUpgrade);
        Assert.True(game.Sees($"Crystal Dungeon Lv.{level + 1} upgrade!"));
        Assert.Null(Ui.activePopUp);
    }

    /// <summary>
    /// From level 1 the upgrade needs stage 10, so stage 9 is refused and 10 accepted. From level 2
    /// floor 6 is too shallow, and floor 7 at stage 19 is one stage short. Level 3 is the top, so
    /// nothing is offered there at all. The effect button depends on the floor alone and starts at
    /// floor 4.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 50, false)]
    [InlineData(4, 1, 9, false)]
    [InlineData(4, 1, 10, true)]
    [InlineData(6, 2, 50, false)]
    [InlineData(7, 2, 19, false)]
    [InlineData(7, 3, 50, false)]
    public void Higher_crystals_need_a_deeper_dungeon_and_a_later_stage(int floor, int level, int stage, bool offered)
    {
        var save = SampleSaves.Tower(floor, stage);
        save.Floor(floor).upgradeLevel = level;
        using var game = new GameDriver(save);

        Assert.Equal((offered, floor > 3), (Last.upgradeDungeonButton.ActiveSelf, Last.dungeonEffectButton.ActiveSelf));
    }

    [Fact]
    public void An_upgrade_that_cannot_be_paid_changes_nothing()
    {
        using var game = new GameDriver(SampleSaves.Tower(dungeons: 4));
        Open(game, () => Last.upgradeDungeonButton);
        Quiet();
        // One ruby less than the first upgrade costs.
        Totals.totalCash = 29;

        game.Tap("DungeonUpgradeButtonClick");

        Assert.Equal((29, 0), (Totals.totalCash, Last.curDungeonData.upgradeLevel));
        Assert.True(Ui.noticePopUp.ActiveSelf);
    }

    /// <summary>
    /// Values are given at level 6, after one purchase of five levels and one of a single level.
    /// The four large ones are base * growth^5 + 5 * base: for MaxHp 50 * 1.35^5 + 250, with 1.35^5
    /// = 4.48403, while CoinReward grows by 1.3. AttackDelay is linear, 6 * 0.018 = 0.108.
    /// </summary>
    [Theory]
    [InlineData("CoinReward", 15_809.6, 50 * 2.8561 * 1.3 + 250)]
    [InlineData("MaxHp", 73_633.6, 50 * 4.48403 + 250)]
    [InlineData("AttackPower", 73_633.6, 17 * 4.48403 + 85)]
    [InlineData("DefensePower", 73_633.6, 3 * 4.48403 + 15)]
    [InlineData("MoveSpeed", 73_633.6, 0.33)]
    [InlineData("AttackDelay", 73_633.6, 0.108)]
    public void Coins_buy_levels_of_an_effect(string effect, double priceOfFive, double valueAtSix)
    {
        using var game = new GameDriver(SampleSaves.Tower(dungeons: 4));
        Open(game, () => Last.dungeonEffectButton);
        Quiet();
        var coins = Totals.totalCoin;

        game.Tap($"{effect}DungeonEffectLevelUp_5x_Click");
        Assert.Equal(priceOfFive, coins - Totals.totalCoin, tolerance: 0.1);
        game.Tap($"{effect}DungeonEffectLevelUp_Click");

        Assert.True(game.Sees("Lv.6"));
        // The stat is read after a restart, so the levels must have been saved and the value must
        // come out the same again.
        game.Restart();
        // Turns the effect name into its field name, so "MaxHp" reads maxHpDungeonEffectStat.
        var stat = typeof(DungeonData).GetField($"{char.ToLower(effect[0])}{effect[1..]}DungeonEffectStat")!;
        Assert.Equal(valueAtSix, Convert.ToDouble(stat.GetValue(Last.curDungeonData)), tolerance: 0.001);
    }

    [Fact]
    public void Five_levels_are_refused_as_a_whole_and_the_labels_keep_to_their_dungeon()
    {
        var save = SampleSaves.Tower(dungeons: 4);
        (save.Floor(4).attackDelayDungeonEffectLevel, save.Floor(4).defensePowerDungeonEffectLevel) = (2, 93);
        using var game = new GameDriver(save);
        Open(game, () => Last.dungeonEffectButton);
        Quiet();
        // Refreshing another dungeon must not overwrite the labels of the open one, which show
        // level 2 and the next level: 2 * 0.018 = 0.036 and 3 * 0.018 = 0.054.
        DungeonAt(1).UpdateAttackDelayInfo();
        Assert.True(game.Sees("- 0.036") && game.Sees("- 0.054"));
        Assert.True(double.IsInfinity(Last.curDefensePowerLevelUpCost));
        // Just short of the 73,633.6 that five levels cost, though enough for at least one of
        // them.
        Totals.totalCoin = 73_000;

        game.Tap("MaxHpDungeonEffectLevelUp_5x_Click");

        Assert.Equal((73_000, 0), (Totals.totalCoin, Last.curDungeonData.maxHpDungeonEffectLevel));
    }

    /// <summary>
    /// Takes a function because the button is looked up again on every check while the game
    /// advances.
    /// </summary>
    private static void Open(GameDriver game, Func<Button> button)
    {
        game.AdvanceUntil(() => !CameraManager.instance.isSetCamera && game.CanTap(button()));
        game.Tap(button());
        game.Advance(0.3);
    }

    // Fights pay coins and rubies, and draw random numbers.
    private static void Quiet() => Time.Scale = 0;
}
