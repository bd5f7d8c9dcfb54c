/*
 * Plays out fights in a dungeon and checks damage, rewards, deaths, shots, taps and floating
 * texts. A test enters with a hero and usually meets a monster, then lets the game run until
 * something happens or forces the moment with Kill or a direct call on the Fsm. Results are read
 * from the hero, the floor's records and the shared totals. Totals are noted beforehand where only
 * the change matters.
 */
namespace Corvenhold.Tests;

public sealed class FightTests : ArenaTest
{
    [Theory]
    [InlineData("Hero_Squire")]
    [InlineData("Hero_Hunter")]
    [InlineData("Hero_Apprentice")]
    public void A_hero_kills_gains_experience_and_fetches_the_coin(string hero)
    {
        Enter(hero);
        var monster = MeetMonster();
        var coins = Totals.totalCoin;

        Game.AdvanceUntil(() => Wounds(monster) > 0);
        // The first blow takes the attack less the monster's defense.
        Assert.Equal(Hero.calculatedAttackPower - monster.calculatedDefensePower, Wounds(monster), 1e-6);

        Game.AdvanceUntil(() => monster.isDead);
        Assert.Equal(monster.myCharacterData.curRewardExp * Values.expConst, Hero.myCharacterData.curExp);
        Assert.Equal(
            (1, 1, 1),
            (Region.honorPoint, Floor.curDungeonData.killedMonsterForBoss, Hero.myCharacterData.totalKilledMonsterCount)
        );
        // The coin lies on the field and is not in the total yet. Its value is read now, before
        // the hero fetches it and the stage moves on.
        var value = Assert.Single(Floor.curDungeonFieldCoinList).GetComponent<RewardItem>()!.itemData.itemValue;

        Game.AdvanceUntil(() => Floor.curDungeonData.stageLevel == 2, 10);
        Assert.Equal(coins + value, Totals.totalCoin);
    }

    [Theory]
    [InlineData(0, 1, 1, 1, "BOSS STAGE")]
    [InlineData(9, 2, 1, 2, "BOSS KILL MAX")]
    [InlineData(10, 3, 0, 2, "BOSS KILL MAX")]
    public void A_boss_kill_counts_up_to_the_maximum_and_leaves_a_chest(
        int killsBefore,
        int crystal,
        int counted,
        int honor,
        string label
    )
    {
        Enter();
        var record = Floor.curDungeonData;
        // Noted before the kill because the respawn condition has to rise together with the count,
        // and only when the kill is counted.
        var condition = record.bossRespawnCondition;
        Floor.RespawnBossMonster();
        (record.totalKilledBossMonster, record.upgradeLevel) = (killsBefore, crystal);

        Kill(Assert.Single(Floor.curDungeonFieldMonsterList).Params());

        // The ninth kill on record becomes the tenth and turns the label to the maximum. With ten
        // on record the count and condition stay put, yet honor is still paid.
        Assert.Equal(
            (killsBefore + counted, condition + counted, honor, label),
            (record.totalKilledBossMonster, record.bossRespawnCondition, Region.honorPoint, Floor.bossKillText.Text)
        );
        // The hero's own count, the chest and the mission do not depend on the maximum, so they
        // are expected in all three cases.
        Assert.Equal(1, Hero.myCharacterData.totalKilledBossMonsterCount);
        Assert.Single(Floor.curDungeonFieldRewardItemList);
        Assert.True(Player.missionClear_BossKill);
    }

    [Fact]
    public void A_tenth_of_the_attack_gets_through_any_defense()
    {
        Enter();
        var monster = MeetMonster();
        // A defense far above the attack would leave nothing after subtraction, so the tenth is
        // the lower bound of a blow.
        monster.myCharacterData.curDefensePower = 1e9;

        Game.AdvanceUntil(() => Wounds(monster) > 0);

        Assert.Equal(Hero.calculatedAttackPower / 10, Wounds(monster), 1e-6);
    }

    [Fact]
    public void The_pet_falls_with_its_hero_and_the_first_defeat_opens_the_shop()
    {
        Enter(withPet: true);
        MeetMonster();
        var coins = Totals.totalCoin;

        // Makes this defeat count as the first and closes the panel, so that the final check can
        // only pass if the defeat opens it.
        Player.isEquipShopOpenChecked = false;
        Ui.equipShopPanel.SetActive(false);

        Kill(Hero);
        // No time passes between the kill and this check: the pet has to fall in the same moment
        // as its hero.
        Assert.Equal(CharacterFSM.State.Dead, Pet.Fsm.currentState);
        Game.AdvanceUntil(() => Game.Sees("Item Store Open!!"), 3);
        Game.AdvanceUntil(() => !Hero.isDead && Pet.Object.ActiveSelf, 3);
        Game.Advance(0.2);

        Assert.Equal(coins + 10000, Totals.totalCoin);
        Assert.True(Ui.equipShopPanel.ActiveSelf);
    }

    [Fact]
    public void An_arrow_in_flight_does_not_raise_its_dead_archer()
    {
        Enter("Hero_Hunter");
        var monster = MeetMonster();
        // Waits until the shot exists, so that the hero dies with the arrow on its way. Afterwards
        // the hero must stay dead, the monster unhurt and the arrow hidden.
        Game.AdvanceUntil(() => Hero.Fsm.curRangeAttackEffect is not null);

        Kill(Hero);
        Game.Advance(0.6);

        Assert.Equal((CharacterFSM.State.Dead, 0), (Hero.Fsm.currentState, Wounds(monster)));
        Assert.False(Hero.Fsm.curRangeAttackEffect!.Object.ActiveSelf);
    }

    [Fact]
    public void A_pet_that_fell_with_its_hero_lands_no_more_blows()
    {
        Enter(withPet: true);
        var monster = MeetMonster();
        // Keeps the monster alive, so that it stays the pet's enemy and its wounds can be
        // compared.
        MakeSturdy(monster);
        Game.AdvanceUntil(() => Pet.Fsm.curEnemyParams == monster);
        // The hero may have wounded the monster by now, so the test compares with this number and
        // not with zero.
        var wounds = Wounds(monster);
        Pet.Fsm.StartRangeAttack();

        Kill(Hero);
        Game.Advance(0.6);

        Assert.Equal((CharacterFSM.State.Dead, wounds), (Pet.Fsm.currentState, Wounds(monster)));
    }

    [Fact]
    public void A_shot_at_nobody_goes_back_to_its_pool()
    {
        Enter("Hero_Hunter");
        // Makes the hero let go of its enemy, so the attack below starts without a target.
        Hero.Fsm.CurEnemyDead();

        Hero.Fsm.StartRangeAttack();
        Game.Advance(0.2);

        Assert.False(Hero.Fsm.curRangeAttackEffect!.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_stage_still_ends_when_somebody_else_makes_the_last_kill(bool whileHeroFacesIt)
    {
        Enter();
        var monster = MeetMonster();
        // The kill comes from outside in both cases. Either the hero stands on the monster and
        // picks its next state there, or it has already let go of its enemy; the stage must
        // advance from both.
        if (whileHeroFacesIt)
        {
            monster.Position = Hero.Position;
            Hero.Fsm.ChangeIdleState();
        }
        else
        {
            Hero.Fsm.CurEnemyDead();
            Hero.Fsm.isExceptItemTarget = true;
        }

        Kill(monster);

        Game.AdvanceUntil(() => Floor.curDungeonData.stageLevel == 2, 10);
    }

    [Fact]
    public void A_tap_wounds_a_monster_unless_touch_attack_is_off()
    {
        Enter();
        var monster = MeetMonster();
        (Player.isIgnoreMonsterClick, Player.isTouchAttackChecked) = (true, false);
        Game.Tap(monster.Object);
        Assert.Equal(0, Wounds(monster));

        Player.isIgnoreMonsterClick = false;
        Game.Tap(monster.Object);

        // A touch deals 3.6 percent of the hero's attack power, with no defense taken off.
        Assert.Equal(Hero.calculatedAttackPower * 0.036, Wounds(monster), 1e-4);
        Assert.True(Game.Sees("You can attack monsters with a touch."));
    }

    [Fact]
    public void A_tap_selects_a_fighting_hero_but_not_straight_after_a_touch_attack()
    {
        Enter();
        var monster = MeetMonster();
        MakeSturdy(monster);
        // This touch attack is what makes the tap on the hero directly after it go unheeded; a
        // second later the same tap selects.
        Game.Tap(monster.Object);
        Game.Tap(Hero.Object);
        Assert.Null(Characters.lastSelectedCharacter);

        Game.Advance(1);
        Game.Tap(Hero.Object);

        Assert.Same(Hero.Object, Characters.lastSelectedCharacter);
    }

    [Fact]
    public void Floating_texts_rise_for_a_moment_and_give_way_by_rank()
    {
        Enter();
        var texts = Hero.floatingText;
        // Lists the visible texts in a fixed order, not in the order they appeared.
        string[] Shown() =>
            [
                .. new[] { texts.damageText, texts.recoveryText, texts.expText, texts.customText }
                    .Where(text => text.ActiveSelf)
                    .Select(text => text.Text),
            ];

        Hero.CalcDamage(30);
        // Thirteen steps of a sixtieth still show the text, and the fourteenth hides it.
        Game.Advance(13 / 60.0);
        Assert.Equal(["-30"], Shown());
        Game.Step();
        Assert.Empty(Shown());

        Hero.CalcDamage(30);
        Hero.ShowExp(5);
        Hero.CalcRecovery(10);
        // Experience replaces the damage shown before it and is not replaced by the recovery that
        // comes later, so rank decides and not order. In the same way Level Up holds against
        // Respawn below.
        Assert.Equal(["Exp +5"], Shown());

        texts.InvokeShowLevelUpText();
        texts.InvokeShowRespawnText();
        Assert.Equal(["Level Up"], Shown());
        Game.Advance(0.5);
        Assert.Empty(Shown());
    }
}
