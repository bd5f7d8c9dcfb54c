/*
 * Checks what evolving a hero costs, what the heir keeps and when it is refused. The tests open
 * the evolution tab, set the Maintain toggles where the price or the inheritance matters, and tap
 * the evolve button; after a success Shown is the heir's data. Refusals go through AssertRefused,
 * which does the tapping itself and requires the hero and the soul stones to be untouched.
 */
namespace Corvenhold.Tests;

public sealed class HeroEvolutionTests : HeroPopUpTest
{
    private const string Tab = "EvolutionTabClick";
    private const string Evolve = "HeroEvolution_Click";

    [Fact]
    public void The_price_follows_what_is_kept()
    {
        OpenHero(Tab, Develop);
        // With everything kept the price is 13,893, of which 3,429 is for the skills: the next
        // test drops them and pays the other two parts.
        Assert.Equal(8532 + 1932 + 3429, PopUp.curEvolutionItemCost);
        var idleCoin = Dungeons.GetIdleCoin(Region);
        Assert.Equal(9725.1, PopUp.curEvolutionCoinCost / idleCoin, precision: 2);

        // Develop leaves a rune ability of 0.9, which does not yet count as an active rune.
        Assert.Equal("No runes activated.", Game.TapAndRead("MaintainRuneButton_Toggle"));
        Game.Tap("MaintainLevelButton_Toggle");
        Game.Tap("MaintainEnhanceButton_Toggle");
        // Giving up level and enhancements takes 3,464 off 13,893. The 10,429 left still includes
        // the skills.
        Assert.Equal("10,429", PopUp.evolutionItemCostText.Text);
        Assert.Equal("Lv.1", PopUp.evolutionAfterLevelText.Text);
    }

    [Fact]
    public void The_heir_of_a_placed_hero_fights_on_beside_the_pet_and_is_saved()
    {
        OpenHero(Tab, Develop);
        // Held before evolving, since Hero stands for the heir afterwards.
        var old = Hero.Object;
        Game.Tap("MaintainSkillButton_Toggle");
        Game.Tap(Evolve);

        Assert.Same(Shown, Floor.curDungeonData.curHeroCharacterData);
        Assert.DoesNotContain(old, Characters.myHeroList);
        Assert.Equal(100_000 - 8532 - 1932, Totals.totalSoulStone);
        Assert.True(Player.missionClear_HeroEvolution);
        Assert.True(Pet.Object.ActiveSelf);

        // The result is read at 2.6 s, when its rows are all shown, and at 3.6 s, when it has
        // closed by itself.
        Game.Advance(2.6);
        Assert.All(PopUp.evolutionResultRows, row => Assert.True(row.IsShown));
        Assert.StartsWith(" +", PopUp.evolutionResultRows[0].diffText.Text);
        Game.Advance(1);
        Assert.False(PopUp.evolutionResultPopUp.ActiveSelf);
        MeetMonster();

        Game.Restart();
        var heir = Hero.myCharacterData;
        // The heir is one tier up with level 10 and enhancement 5 kept; the skill of 8 is back to
        // 0 because its toggle was switched off.
        Assert.Equal((2, 10, 5, 0), (heir.curRareLevel, heir.curLevel, heir.maxHpEnhanceLevel, heir.dealSkillLevel));
        Assert.Empty(Player.myHeroCharacterDataList);
        Assert.Equal(1, Player.totalEvolutionCount);
    }

    [Fact]
    public void An_unplaced_hero_evolves_twice_with_its_runes_and_no_further()
    {
        var save = SampleSaves.Tower(spareHeroes: 1);
        save.myHeroCharacterDataList[0].attackPowerRuneAbility = 6.5f;
        Enter(save);
        Open(Characters.myHeroList[0], Tab);

        Game.Tap(Evolve);
        // The second tap evolves the heir of the first, since the popup has moved on to it.
        Game.Tap(Evolve);

        Assert.Same(Shown, Assert.Single(Player.myHeroCharacterDataList));
        Assert.Equal((3, 6.5f), (Shown.curRareLevel, Shown.attackPowerRuneAbility));
        // One placed and one spare hero, as before: each heir takes the place of its forerunner.
        Assert.Equal(2, Characters.myHeroList.Count);
        AssertRefused("Hero evolution over 3 tier will be updated");
    }

    [Fact]
    public void A_price_beyond_an_int_is_capped_instead_of_paying_the_player()
    {
        OpenHero(
            Tab,
            hero =>
            {
                // SkillLevel returns a reference, so the assignment writes into the hero's own
                // data.
                foreach (var skill in HeroSkills.All)
                    hero.SkillLevel(skill) = 30;
            }
        );

        // A sum that wrapped round to a negative price would count as affordable and add stones
        // when subtracted.
        Assert.Equal(int.MaxValue, PopUp.curEvolutionItemCost);
        AssertRefused("Not enough Soulstones!");
    }

    [Fact]
    public void Nothing_is_charged_for_an_evolution_that_cannot_happen()
    {
        var save = SampleSaves.Tower(stage: 2, pets: 1);
        // The region is added before Enter, so that its hero is loaded with the save.
        var abroad = save.AddRegion().openedDugeonDataList[0].curHeroCharacterData;
        Enter(save);

        Open(Pet.Object, Tab);
        AssertRefused("Update scheduled");

        Open(
            Characters.myHeroList.Single(hero =>
                hero.Params().myCharacterData.assignedRegionIndex == abroad!.assignedRegionIndex
            ),
            Tab
        );
        AssertRefused("Go to this hero's region");

        Open(Hero.Object, Tab);
        Floor.isBossStage = true;
        AssertRefused("A hero cannot evolve during a boss fight.");
        // Cleared again, or the boss fight would go on being the reason for the refusals below.
        Floor.isBossStage = false;

        Totals.totalCoin = 0;
        AssertRefused("Not enough coins!");

        // Without a template of tier 2 there is nothing to evolve into. Coins are still 0, so this
        // reason comes before the price.
        Characters.allCharacterList.RemoveAll(template => template.Params().myCharacterCsvData.rareLevel == 2);
        AssertRefused("Update scheduled");
    }

    [Fact]
    public void Equipment_has_to_come_off_first()
    {
        OpenHero(Tab, hero => hero.Wear(SampleSaves.Item("11101")));
        // While an item is worn, evolving cannot be tapped until a choice about the equipment is
        // made, and keeping it on still ends in a refusal.
        Assert.False(Game.CanTap(Evolve));
        Game.Tap("KeepEquipmentOn");
        AssertRefused("All equipment items must be taken out");

        // Leaving the tab and coming back offers the choice again.
        Game.Tap("RuneTabClick");
        Game.Tap(Tab);
        Game.Tap("UnequipAllForEvolution");
        Game.DismissNotice();
        Game.Tap(Evolve);
        Assert.Equal(2, Shown.curRareLevel);
        // The item taken off is not lost with the old hero but lies in the player's list.
        Assert.Single(Player.myEquipItemsDataList);
    }

    /// <summary>
    /// The expected prices and inherited values in the tests are worked out from these numbers, so
    /// a change here changes them too.
    /// </summary>
    private static void Develop(CharacterData hero)
    {
        (hero.curLevel, hero.curLevelUpExp) = (10, 1e9);
        (hero.maxHpEnhanceLevel, hero.dealSkillLevel, hero.maxHpRuneAbility) = (5, 8, 0.9f);
    }

    /// <summary>
    /// The hero and stones are noted before the tap, which makes a charge without an evolution show
    /// up.
    /// </summary>
    private void AssertRefused(string notice)
    {
        var (hero, stones) = (Shown, Totals.totalSoulStone);
        Assert.StartsWith(notice, Game.TapAndRead(Evolve));
        Assert.Same(hero, Shown);
        Assert.Equal(stones, Totals.totalSoulStone);
    }
}
