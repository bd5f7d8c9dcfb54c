/*
 * Checks the hero's skills from the picker to their effect and their end. Prepare enters with one
 * trained skill and makes hero and monster sturdy, so neither dies while effects are measured;
 * Fire goes through the same two taps as a player. Skill time runs with the time scale, so tests
 * divide by Time.Scale to wait for a given number of skill seconds.
 */
namespace Corvenhold.Tests;

public sealed class SkillTests : ArenaTest
{
    [Fact]
    public void The_picker_offers_what_is_learnt_and_one_skill_a_stage()
    {
        var monster = Prepare(HeroSkill.Defense);
        var defense = Hero.calculatedDefensePower;

        Game.Tap(Floor.heroSkillButton);
        Assert.Empty(Game.FindAll("StartRageSkill"));
        Game.Tap("StartDefenseSkill");
        Assert.Equal((defense + 200, "10s"), (Hero.calculatedDefensePower, Floor.skillTimerText.Text));

        Game.Advance(10 / Time.Scale);
        Assert.Equal(defense, Hero.calculatedDefensePower);
        // The skill is over, but the button stays locked, and effect and loop must have stopped.
        // Only the next stage, reached by killing the monster, unlocks it.
        Assert.False(
            Floor.heroSkillButton.Interactable || Hero.Fsm.defenseSkillEffect.IsPlaying || Floor.dungeonAudioSource.Loop
        );

        Kill(monster);
        Game.AdvanceUntil(() => Floor.heroSkillButton.Interactable, 10);
    }

    [Fact]
    public void Deal_strikes_every_monster_past_its_defense()
    {
        Enter(stage: 3, train: hero => hero.dealSkillLevel = 10);
        var monsters = Floor.curDungeonMonsterList.Select(monster => monster.Params()).ToList();
        // Shows the whole stage's monsters at once so that the strike can reach all three. Only
        // the first is sturdy, so it survives to have its wounds measured.
        monsters.ForEach(monster => monster.Object.SetActive(true));
        MakeSturdy(monsters[0]);

        Fire(HeroSkill.Deal);

        // Level 10 is nine growths of 17.5 percent over 312, about 1332, with nothing taken off
        // for defense.
        Assert.Equal(312 * Math.Pow(1.175, 9), Wounds(monsters[0]), 0.01);
        Assert.Equal([false, true, true], monsters.Select(monster => monster.isDead));
    }

    [Theory]
    [InlineData(HeroSkill.Recovery, 1200, 0)]
    [InlineData(HeroSkill.Absorb, 1100, 1100)]
    public void Recovery_and_absorb_tick_once_a_second(HeroSkill skill, double healed, double drained)
    {
        var monster = Prepare(skill);
        // Without attack power neither side's blows disturb the numbers. Starting at 1 hit point,
        // the recovery has to end at 1201.
        Hero.myCharacterData.curAttackPower = monster.myCharacterData.curAttackPower = 0;
        Hero.myCharacterData.curHp = 1;

        Fire(skill);
        // Stops half a second short of ten, clear of the moment of a tick.
        Game.Advance(9.5 / Time.Scale);

        Assert.Equal((1 + healed, drained), (Hero.myCharacterData.curHp, Wounds(monster)));
    }

    [Fact]
    public void Rage_costs_two_fifths_of_the_hit_points_and_never_the_last()
    {
        Prepare(HeroSkill.Rage, level: 3);
        var (hero, speed, delay) = (Hero.myCharacterData, Hero.calculatedMoveSpeed, Hero.calculatedAttackDelay);
        // The cost here is 400,000, so exactly that many hit points would leave none and the skill
        // is refused with the button still usable. Ten more are enough, and those ten remain.
        hero.curHp = 400_000;
        Fire(HeroSkill.Rage);
        Assert.True(Game.Sees("Not enough hero's HP!") && Floor.heroSkillButton.Interactable);

        hero.curHp = 400_010;
        Floor.StartRageSkill();

        Assert.Equal(10, hero.curHp, 0.1);
        Assert.Equal(speed * 2.75625, Hero.calculatedMoveSpeed, 1e-4);
        Assert.Equal(delay * 0.63175, Hero.calculatedAttackDelay, 1e-4);
    }

    [Fact]
    public void Reflex_strikes_back_a_moment_after_a_hit()
    {
        var monster = Prepare(HeroSkill.Reflex);
        // With no attack of his own, the hero can wound the monster only through the reflex.
        Hero.myCharacterData.curAttackPower = 0;
        Fire(HeroSkill.Reflex);

        Game.AdvanceUntil(() => Wounds(Hero) > 0);
        // The hit has landed but the answer has not; it follows within 0.3 s.
        Assert.Equal(0, Wounds(monster));
        Game.Advance(0.3);

        Assert.Equal(190, Wounds(monster));
    }

    [Fact]
    public void Respawn_undoes_one_death()
    {
        Prepare(HeroSkill.Respawn);
        Fire(HeroSkill.Respawn);

        Kill(Hero);
        // The first kill is turned into a return with 800 hit points, and the second must be
        // final.
        Assert.Equal((false, 800, true), (Hero.isDead, Hero.myCharacterData.curHp, Game.Sees("Respawn")));
        Kill(Hero);
        Assert.True(Hero.isDead);
    }

    [Fact]
    public void A_stopped_recovery_does_not_run_on_under_the_next_skill()
    {
        Prepare(HeroSkill.Recovery).myCharacterData.curAttackPower = 0;
        Fire(HeroSkill.Recovery);
        Floor.StopAllSkill();
        Hero.myCharacterData.curHp = 1;

        // Another skill is running now, so a recovery that only asked whether any skill is active
        // would go on healing. The monster has no attack, so the hit points must stay at 1.
        Floor.StartPowerUpSkill();
        Game.Advance(3);

        Assert.Equal(1, Hero.myCharacterData.curHp);
    }

    [Fact]
    public void An_open_picker_follows_the_hero_who_enters()
    {
        Prepare(HeroSkill.Defense);
        Game.Tap(Floor.heroSkillButton);
        (Hero.myCharacterData.defenseSkillLevel, Hero.myCharacterData.rageSkillLevel) = (0, 1);

        // The skills were swapped while the picker is open. Clearing the dungeon and showing the
        // hero again must refresh the choices without another tap.
        Floor.ClearCharactersInDungeon();
        Hero.Object.SetActive(true);

        Assert.Empty(Game.FindAll("StartDefenseSkill"));
        Assert.Single(Game.FindAll("StartRageSkill"));
    }

    private CharacterParams Prepare(HeroSkill skill, int level = 1)
    {
        // SkillLevel returns a reference, so the assignment writes the level into the hero's own
        // data.
        Enter(train: hero => hero.SkillLevel(skill) = level);
        var monster = MeetMonster();
        MakeSturdy(Hero);
        MakeSturdy(monster);
        return monster;
    }

    private void Fire(HeroSkill skill)
    {
        Game.Tap(Floor.heroSkillButton);
        Game.Tap($"Start{skill}Skill");
    }
}
