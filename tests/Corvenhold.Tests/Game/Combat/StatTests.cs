/*
 * Pins the numbers behind attack power, experience, monster levels, regrown saves and prices, and
 * the rules for lending preview characters. Each test writes its inputs into plain records, lets
 * the game work on them and compares the result with a formula spelled out in the assertion. Enter
 * comes first, since the hero, pet, floor and factory that the tests touch belong to the running
 * arena. Growth counts level-ups and not levels, so a level 10 character has grown nine times.
 */
namespace Corvenhold.Tests;

public sealed class StatTests : ArenaTest
{
    [Fact]
    public void Dungeon_effects_reach_hero_and_pet_but_skills_only_the_hero()
    {
        Enter(withPet: true);
        var monster = MeetMonster();
        // All three records get the same values, so a difference in the totals comes from who is
        // asking. Attack 900, enhancement 60 and the item's 40 make 1000, and the rune's 10 works
        // as a percentage, which gives 1100.
        foreach (var record in new[] { Hero, Pet, monster }.Select(character => character.myCharacterData))
        {
            (record.curAttackPower, record.curAttackPowerEnhanceStat, record.attackPowerRuneAbility) = (900, 60, 10);
            record.myEquipItemsDataArray[7] = new() { curAttackPower = 40 };
            record.powerUpSkillLevel = 2;
        }
        Floor.curDungeonData.attackPowerDungeonEffectStat = 100;
        Floor.isPowerUpSkillRunning = true;

        // The dungeon effect joins before the percentage: (1000 + 100) × 1.1 = 1210. The running
        // skill then adds its 331.8 for the hero alone.
        Assert.Equal(1210 + 331.8, Hero.calculatedAttackPower, 0.01);
        Assert.Equal(1210, Pet.calculatedAttackPower, 0.01);
        Assert.Equal(1100, monster.calculatedAttackPower, 0.01);
        // Parameters made by hand over the hero's own record give the monster's figure, so the
        // dungeon effect and the skill hang on the character in play and not on its record.
        Assert.Equal(1100, new CharacterParams { myCharacterData = Hero.myCharacterData }.calculatedAttackPower, 0.01);
    }

    [Fact]
    public void Experience_raises_levels_and_a_twentieth_goes_to_the_pet()
    {
        Enter(withPet: true);
        Values.expConst = 2;
        var hero = Hero.myCharacterData;
        (hero.curExp, hero.curLevelUpExp, hero.curMaxHp, hero.curHp, hero.curRareLevel) = (90, 150, 1000, 1, 3);

        Hero.AddExpAndCheckLevelUp(140, false);

        Assert.Equal(3, hero.curLevel);
        // With expConst at 2 the 140 points count as 280. From 90 + 280 = 370 the first level
        // takes 150 and the second 180, a fifth more, and the 40 left cannot pay for another.
        Assert.Equal(90 + 280 - 150 - 180, hero.curExp, 0.01);
        // Health stood at 1 before, so reaching the grown maximum shows that a level-up also
        // heals.
        Assert.Equal(1000 * Math.Pow(1.006 * 1.05, 2), hero.curHp, 0.01);
        // The pet's share is taken after expConst: a twentieth of 280, where a twentieth of 140
        // would be 7.
        Assert.Equal(14, Pet.myCharacterData.curExp, 0.01);
        Assert.True(Game.Sees("Lv.3") && Game.Sees("Level Up") && Player.missionClear_HeroOrPetLevelUp);
    }

    [Fact]
    public void Levelling_ends_at_the_cap_even_when_a_level_costs_nothing()
    {
        Enter();
        // A cost of zero stays zero however it is multiplied, so only the cap of 150 can end the
        // levelling. The experience left over is cleared there.
        Hero.myCharacterData.curLevelUpExp = 0;

        Hero.AddExpAndCheckLevelUp(5, false);

        Assert.Equal((150, 0), (Hero.myCharacterData.curLevel, Hero.myCharacterData.curExp));
    }

    [Theory]
    [InlineData(false, 1, 1, 0, 1, 0, 1.1375, 1.265)]
    [InlineData(false, 1, 1, 0, 10, 3, 1.1375, 1.265)]
    [InlineData(false, 5, 2, 1, 1, 26, 1.1375, 1.265)]
    [InlineData(false, 1, 3, 0, 1, 20, 1.1375, 1.265 * 1.023)]
    [InlineData(true, 1, 1, 0, 10, 3, 1.1775, 1.485)]
    [InlineData(true, 5, 2, 1, 1, 25, 1.1775, 1.485)]
    public void Monsters_are_levelled_anew_each_time_they_appear(
        bool boss,
        int floor,
        int regionLevel,
        int regionIndex,
        int stage,
        int levelUps,
        double growth,
        double rewardGrowth
    )
    {
        Enter();
        var (region, dungeon) = (Region, Floor.curDungeonData);
        (region.curRegionLevel, region.regionIndex) = (regionLevel, regionIndex);
        (dungeon.indexInRegion, dungeon.stageLevel, dungeon.totalKilledBossMonster) = (floor, stage, 2);
        var monster = (boss ? Floor.curDungeonBossMonsterList : Floor.curDungeonMonsterList)[^1];

        // Shown twice with a break between. Growth must start from the table row each time, or
        // three level-ups would become six at the second showing.
        foreach (var shown in new[] { true, false, true })
            monster.SetActive(shown);

        var (record, row) = (monster.Params().myCharacterData, monster.Params().myCharacterCsvData);
        // Rarity adds to growth from rare level 3 upwards: level 3 gives 1.006, while 2 and below
        // give 1.
        var rarity = Math.Pow(1.006, Math.Max(row.rareLevel - 2, 0));
        Assert.Equal(row.level + levelUps, record.curLevel);
        // Dividing by the expected value makes the tolerance relative. At stage 10 an ordinary
        // monster with no rarity bonus has 1.1375³, about 1.472 times the health in its row.
        Assert.Equal(1, record.curHp / (row.maxHp * Math.Pow(rarity * growth, levelUps)), 1e-4);
        Assert.Equal(1, record.curRewardExp / (row.rewardExp * Math.Pow(rewardGrowth, levelUps)), 1e-4);
        // Being shown again must not list the monster a second time.
        Assert.Single(Floor.curDungeonFieldMonsterList, monster);
        Assert.Equal(boss ? $"Lv.{record.curLevel}" : "", monster.Fsm().levelText.Text);
    }

    [Fact]
    public void Saved_characters_are_regrown_from_the_table_without_touching_its_templates()
    {
        Enter();
        // Read before anything grows, and used for two copies in turn: had the first pet's growth
        // leaked into the table row, the second would come out stronger.
        var rowHp = CharacterCsvData.dict["Pet_Pup"].maxHp;
        for (var copy = 0; copy < 2; copy++)
        {
            var pet = new CharacterData
            {
                uniqueIdCopy = "Pet_Pup",
                curLevel = 10,
                curMaxHp = 1,
                curExp = 7,
                maxHpEnhanceLevel = 1,
            };
            Characters.InstantiatePetByCharacterData(
                pet,
                Characters.myPetParent,
                Characters.myPetParent,
                Characters.myPetList,
                true
            );

            // The character works on the very record passed in. Its saved maximum of 1 is replaced
            // by the row's value grown nine times, while level and experience stay as saved.
            Assert.Same(pet, Characters.myPetList[^1].Params().myCharacterData);
            Assert.Equal(rowHp * Math.Pow(1.05, 9), pet.curMaxHp, 0.01);
            Assert.Equal((10, 7, 50), (pet.curLevel, pet.curExp, pet.curMaxHpEnhanceStat));
        }
        Assert.True(Game.Sees("You got a Lv.10"));

        Characters.InstantiatePetByCharacterData(
            new() { uniqueIdCopy = "Gone" },
            Characters.myPetParent,
            Characters.myPetParent,
            Characters.myPetList,
            false
        );
        // An id without a table row adds no character and does not throw.
        Assert.Equal(2, Characters.myPetList.Count);
    }

    [Fact]
    public void Prices_compound_by_level()
    {
        Enter();
        var hero = new CharacterData
        {
            curLevel = 3,
            curBaseCoinValue = 100,
            curBaseSoulStoneValue = 5,
        };

        // Level 3 means two steps of 1.587, so 100 becomes about 251.86, and the factor 0.512
        // brings that to about 128.95.
        Assert.Equal(100 * 1.587 * 1.587 * 0.512, Characters.GetCharacterSellCoinValue(hero), 0.001);
        Assert.Equal(20, Characters.GetCharacterPurchaseSoulStoneValue(hero));
    }

    [Fact]
    public void A_preview_borrows_the_template_or_a_copy_and_never_fights()
    {
        Enter();
        var (factory, stage) = (Characters, Runtime.Current.Root.Add(new SceneObject()));

        // The first loan takes the template itself. It is still out when the second is asked for,
        // so that one gets a copy.
        var first = factory.BorrowPreview("Hero_Knight", stage)!;
        var second = factory.BorrowPreview("Hero_Knight", stage, state: "DanceStart")!;
        Game.Advance(2);

        // Skips the stage, which heads its own subtree and keeps its layer.
        Assert.All(stage.Subtree().Skip(1), part => Assert.Equal("Preview", part.Layer));
        Assert.Equal(("Idle", "DanceStart"), (first.Fsm().myAnimator.State.Name, second.Fsm().myAnimator.State.Name));
        factory.ReturnPreview(first);
        factory.ReturnPreview(second);
        // The copy is destroyed on return, while the template goes back under its parent, hidden
        // and on its old layer, ready to be lent again.
        Assert.True(second.IsDestroyed);
        Assert.Equal((factory.allCharacterParent, false, "Default"), (first.Parent, first.ActiveSelf, first.Layer));
    }
}
