/*
 * Checks what the character popup shows for a hero, for a pet and as the Bag, all of which use the
 * same popup object. The tests prepare the character's data first, open the popup by a tap or
 * through Open, and then read its texts, pictures and tabs. Several go on to close or reopen it,
 * to see that nothing of the earlier showing remains.
 */
namespace Corvenhold.Tests;

public sealed class StatSheetTests : HeroPopUpTest
{
    [Fact]
    public void A_hero_is_shown_with_its_pet_skills_and_the_share_of_its_items()
    {
        Enter(withPet: true, train: hero => hero.rageSkillLevel = 1);
        // Put on before the popup opens, so that its texts are written with the items in place.
        Hero.myCharacterData.myEquipItemsDataArray[6] = new() { curAttackPower = 40, curAttackDelay = 0.05f };
        Game.Tap(Floor.heroInfoButton);

        Assert.Equal("Lv.1 Squire", PopUp.characterName.Text);
        Assert.Equal("<color=#FFAA00>MaxHp</color> 540.00", PopUp.characterHp.Text);
        // The total already includes the share in brackets: 96 of its own and 40 from the item
        // make 136.
        Assert.Equal(
            "<color=#FFAA00>AttackPow</color> 136.00<color=#32ff00> (+40.00)</color>",
            PopUp.characterAttackPower.Text
        );
        // A shorter delay is the gain here, so the item's share is taken off: 1.500 less 0.050.
        Assert.Equal("AttackDelay 1.450 (-0.050)", PopUp.characterAttackDelay.PlainText);
        Assert.Same(Sprites.Load("CharacterSprites/Pet_Pup"), PopUp.curLinkedHeroOrPetImage.Sprite);
        Assert.Same(
            PopUp.skillInfoImages[(int)HeroSkill.Rage],
            Assert.Single(PopUp.skillInfoImages, marker => marker.ActiveSelf)
        );

        // Held before closing, to follow where the model goes: back under the common parent and
        // switched off.
        var model = PopUp.previewCharacter!;
        Game.Tap("SelectedCharacterInfoPopUp/Close");
        Assert.Same(Characters.allCharacterParent, model.Parent);
        Assert.False(model.ActiveSelf);
    }

    [Fact]
    public void A_pet_has_no_hit_points_or_defense_and_shows_its_hero()
    {
        Enter(withPet: true);
        // At level 150 the pet has nothing more to gain, so the popup hides the experience and
        // names the maximum instead.
        Pet.myCharacterData.curLevel = 150;
        Open(Pet.Object, "RuneTabClick");

        Assert.Equal("MaxHp  - ", PopUp.characterHp.PlainText);
        Assert.Equal("DefensePow  - ", PopUp.characterDefense.PlainText);
        Assert.True(Game.Sees("Maximum Pet Level"));
        Assert.False(PopUp.expInfo.ActiveSelf);
        Assert.Same(Sprites.Load("CharacterSprites/Hero_Squire"), PopUp.curLinkedHeroOrPetImage.Sprite);
    }

    [Fact]
    public void The_bag_keeps_nothing_of_the_hero_shown_before()
    {
        OpenHero("SkillTabClick");
        Game.Back();
        Game.Tap("InventoryButtonClick");
        // In the Bag this tap must not bring up the evolution tab; the equipment stays in view.
        Game.Tap("EvolutionTabClick");

        Assert.True(Game.Sees("Equip Management"));
        Assert.False(PopUp.characterName.ActiveInHierarchy);
        Assert.True(PopUp.equipTab.ActiveSelf);

        // The way back is checked too: as hero info, the same tap does open the evolution tab.
        Game.Back();
        Game.Tap(Floor.heroInfoButton);
        Game.Tap("EvolutionTabClick");
        Assert.True(Game.Sees("Hero Info"));
        Assert.True(PopUp.evolutionTab.ActiveSelf);
    }

    [Fact]
    public void A_losing_hero_complains_and_its_tabs_give_advice_after_the_first_purchase_hint()
    {
        Enter();
        Player.isFirtItemPurchaseRunChecked = false;
        // Ten losses give the hero cause to complain, yet the purchase hint comes first and holds
        // back the glow on the rune tab.
        for (var i = 0; i < 10; i++)
            Floor.RecordLoseBattleResult();

        Assert.Equal("Press the item to equip!", Game.TapAndRead(Floor.heroInfoButton.Name));
        Assert.False(PopUp.runeTabFxObject.ActiveSelf);

        Game.Back();
        Floor.RecordLoseBattleResult();
        // Either of two complaints will do, as the test does not settle which one is spoken.
        Assert.Matches("can't do this anymore|gonna take too long", Game.TapAndRead(Floor.heroInfoButton.Name));
        Assert.StartsWith("With the runes", Game.TapAndRead("RuneTabClick"));
    }
}
