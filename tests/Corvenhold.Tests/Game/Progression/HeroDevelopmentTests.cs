/*
 * Checks enhancements, skills and runes by buying them in the hero popup. HeroPopUpTest opens the
 * popup and gives access to the character shown in it; the tests set the stone totals, tap the
 * purchase buttons and compare the stones spent with the levels, stats and texts gained. Where
 * chance decides a rune, Roll has to fix the outcome before the purchase that uses it.
 */
namespace Corvenhold.Tests;

public sealed class HeroDevelopmentTests : HeroPopUpTest
{
    /// <summary>
    /// Paired by position with HeroStat.All and put into button names, so both order and spelling
    /// count.
    /// </summary>
    private static readonly string[] Stats = ["MaxHp", "AttackPower", "DefensePower", "MoveSpeed", "AttackDelay"];

    /// <summary>
    /// The stones are exactly the sum of thirty prices, so a single wrong price leaves a remainder
    /// or stops the purchases early.
    /// </summary>
    [Theory]
    [InlineData("HeroEnhanceTabClick", "EnhanceAttackPowerByStone_Click", 2451, 0, "Can no longer be enhanced!")]
    [InlineData("SkillTabClick", "RespawnSkillLevelUpButtonClick", 0, 5307, "This is the highest level.")]
    public void Thirty_levels_cost_their_sum_and_pay_six_rewards(
        string tab,
        string button,
        int enhanceStones,
        int magicStones,
        string refusal
    )
    {
        OpenHero(tab);
        (Totals.totalEnhanceStone, Totals.totalMagicStone, Totals.totalCash) = (enhanceStones, magicStones, 0);

        // Levels 5, 10, 15, 20, 25 and 30 bring a reward of 5 each, which makes the 30 cash
        // checked below; other levels show no notice.
        for (var level = 1; level <= 30; level++)
            Assert.Equal(level % 5 == 0 ? $"Achieving {level} levels!\n5 Ruby reward!" : null, Game.TapAndRead(button));

        // No stones are left by now, yet the refusal speaks of the highest level, so the level
        // limit is checked ahead of the price.
        Assert.Equal(refusal, Game.TapAndRead(button));
        Assert.Equal((0, 0, 30), (Totals.totalEnhanceStone, Totals.totalMagicStone, Totals.totalCash));
        Assert.True(Player.missionClear_HeroEnhanceRuneSkill);
    }

    /// <summary>
    /// The totals of 14, 19 and 29 are each one below the first price of 15, 20 and 30.
    /// </summary>
    [Theory]
    [InlineData("HeroEnhanceTabClick", "EnhanceMaxHpByStone_Click", "Not enough Enhancestones!")]
    [InlineData("SkillTabClick", "DealSkillLevelUpButtonClick", "Not enough Magicstones!")]
    [InlineData("RuneTabClick", "MaxHpRuneItemLow_Click", "Not enough Spritstones!")]
    public void One_stone_too_few_buys_nothing(string tab, string button, string refusal)
    {
        OpenHero(tab);
        (Totals.totalEnhanceStone, Totals.totalMagicStone, Totals.totalSpiritStone) = (14, 19, 29);

        Assert.StartsWith(refusal, Game.TapAndRead(button));
        Assert.Equal((0, 0, 0f), (Shown.maxHpEnhanceLevel, Shown.dealSkillLevel, Shown.maxHpRuneAbility));
        Assert.False(Player.missionClear_HeroEnhanceRuneSkill);
    }

    [Fact]
    public void Each_enhancement_gives_what_it_promised_and_survives_a_restart()
    {
        OpenHero(
            "HeroEnhanceTabClick",
            hero => (hero.attackPowerEnhanceLevel, hero.attackPowerRuneAbility) = (2, 12.5f)
        );
        // Together with the rune and the items below, this puts other bonuses in play, so the
        // promised value has to combine them just as the effective stat does.
        Floor.curDungeonData.attackPowerDungeonEffectStat = 30;
        Shown.myEquipItemsDataArray[0] = new()
        {
            curMaxHp = 7,
            curDefensePower = 3,
            curMoveSpeed = 0.2f,
            curAttackDelay = 0.1f,
        };

        foreach (var (stat, name) in HeroStat.All.Zip(Stats))
        {
            // Taken before the tap, because the tap raises the level from which the promise is
            // worked out.
            var promised = stat.AfterEnhancing(Hero, Shown, Floor.curDungeonData);
            Game.Tap($"Enhance{name}ByStone_Click");
            Assert.Equal(promised, stat.Effective(Hero), precision: 5);
        }

        Game.Restart();
        // Attack power is at level 3, two from the training and one from the tap, while attack
        // delay is at level 1.
        Assert.Equal(64.98, Hero.myCharacterData.curAttackPowerEnhanceStat, precision: 2);
        Assert.Equal(0.018f, Hero.myCharacterData.curAttackDelayEnhanceStat);
    }

    [Fact]
    public void Each_skill_is_learnt_as_described_and_offered_in_the_dungeon()
    {
        OpenHero("SkillTabClick");
        // The dungeon has no skill button until a skill is learnt; the same check is reversed at
        // the end.
        Assert.False(Floor.heroSkillButton.ActiveSelf);
        Assert.True(Game.Sees("Attack power increased by 280.00 in 10 second(s)."));
        Assert.True(Game.Sees("After burn out of 40% Hp, move speed 3.750 , attack delay 1.050 for 10 seconds."));

        foreach (var skill in HeroSkills.All)
        {
            Game.Tap($"{skill}SkillLevelUpButtonClick");
            Assert.Equal(1, Shown.SkillLevel(skill));
        }

        Assert.True(Game.Sees("366.60 deal damage attack"));
        Assert.True(Floor.heroSkillButton.ActiveSelf);
    }

    /// <summary>
    /// Throws 15 and 16, and 70 and 71, lie on either side of a band's edge. The last low band has
    /// its middle at 2.25, while the last high one gives 5, the lower limit passed in.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 13.5f)]
    [InlineData(false, 3, 10.5f)]
    [InlineData(false, 7, 7.875f)]
    [InlineData(false, 15, 5.625f)]
    [InlineData(false, 16, 2.25f)]
    [InlineData(true, 2, 13.5f)]
    [InlineData(true, 6, 10.5f)]
    [InlineData(true, 30, 7.875f)]
    [InlineData(true, 70, 5.625f)]
    [InlineData(true, 71, 5f)]
    public void The_throw_picks_the_runes_band(bool high, int thrown, float middle)
    {
        Enter();
        // The first value picks the band and 0.5 the place halfway through it.
        Roll([thrown], 0.5);
        Assert.Equal(middle, SelectedCharacterInfoPopUp.GetUpdateRuneRate(high ? 5 : 1, 15, high), precision: 4);
    }

    [Fact]
    public void A_roll_replaces_only_its_own_rune_even_with_a_worse_one()
    {
        // The values lie on both sides of a star's edge: 15 earns four stars and 14.99 three.
        OpenHero("RuneTabClick", hero => (hero.maxHpRuneAbility, hero.attackPowerRuneAbility) = (15, 14.99f));
        Assert.Equal(
            (4, 3, 0),
            (PopUp.maxHpRune.stars.Count, PopUp.attackPowerRune.stars.Count, PopUp.defensePowerRune.stars.Count)
        );
        Totals.totalSpiritStone = 130;

        // A throw of 100 falls in the worst band, so the low roll ends at 1 and replaces a rune of
        // 15.
        Roll([100]);
        PopUp.MaxHpRuneItemLow_Click();
        Roll([100]);
        PopUp.DefensePowerRuneItemHigh_Click();

        Assert.Equal(
            (1, 14.99f, 5),
            (Shown.maxHpRuneAbility, Shown.attackPowerRuneAbility, Shown.defensePowerRuneAbility)
        );
        Assert.Equal(0, Totals.totalSpiritStone);
        Assert.True(Game.Sees("+ 5.00 %"));
        // The new 1 percent rune is at work in the total: 540 plus 5.40.
        Assert.True(Game.Sees("MaxHp 545.40"));
    }
}
