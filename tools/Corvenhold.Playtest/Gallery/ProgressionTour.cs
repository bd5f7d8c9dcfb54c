/*
 * Pictures the hero popup first with no character, then with every tab for the pet and for the
 * hero of the first floor, and ends with the hero's evolution. One game serves for all of it.
 * ShowTabsOf picks the character by setting Characters.lastSelectedCharacter before it opens the
 * popup, then goes through the shared tab list.
 */
namespace Corvenhold.Playtest;

/// <summary>Every tab of the hero popup for a hero and for a pet, the popup as a bag, and an evolution.</summary>
internal sealed class ProgressionTour : Tour
{
    /// <summary>
    /// Name ends the picture's name and Button is what gets tapped, so "skills" gives pet-skills
    /// and hero-skills.
    /// </summary>
    private static readonly (string Name, string Button)[] Tabs =
    [
        ("enhance", "HeroEnhanceTabClick"),
        ("skills", "SkillTabClick"),
        ("runes", "RuneTabClick"),
        ("evolution", "EvolutionTabClick"),
    ];

    private GameDriver game = null!;

    private static Dungeon FirstDungeon => Dungeons.curRegionDungeonsList[0];

    protected override void Run()
    {
        game = StartGame(DevelopedHero());
        game.Advance(1);
        Ui.ClearScreen();

        // Comes before ShowTabsOf, which sets a selected character; here the popup should have
        // none.
        Visit("InventoryButtonClick", "hero-none");
        game.Back();

        ShowTabsOf(FirstDungeon.curDungeonPet!, "pet");
        game.Back();

        ShowTabsOf(FirstDungeon.curDungeonHero!, "hero");
        // DevelopedHero put an item on this hero, so there is something to take off before the
        // evolution.
        Visit("UnequipAllForEvolution", "hero-evolution-unequipped");
        game.Tap("HeroEvolution_Click");
        game.Advance(2.9);
        Shot("hero-evolved");
    }

    private static UserData DevelopedHero()
    {
        var save = SampleSaves.Tower(dungeons: 2, stage: 8, pets: 1);
        var hero = save.Floor(1).curHeroCharacterData!;
        (hero.maxHpEnhanceLevel, hero.attackPowerEnhanceLevel, hero.moveSpeedEnhanceLevel) = (7, 4, 2);
        (hero.dealSkillLevel, hero.recoverySkillLevel, hero.rageSkillLevel) = (3, 6, 1);
        (hero.maxHpRuneAbility, hero.attackPowerRuneAbility) = (3.4f, 12.75f);
        // Fills the experience bar to 40 percent.
        hero.curExp = hero.curLevelUpExp * 0.4;

        var item = new EquipItemData();
        // The slot number used as index below comes from this copy, so the copy has to be made
        // first.
        item.CopyFrom(EquipItemCsvData.dict.Values.First());
        item.isEquipped = true;
        hero.myEquipItemsDataArray[item.equipSlotNumber] = item;
        return save;
    }

    private void ShowTabsOf(SceneObject character, string prefix)
    {
        Characters.lastSelectedCharacter = character;
        Ui.OpenSelectedCharacterInfoPopUp();
        game.Advance(0.3);
        Shot($"{prefix}-equipment");
        foreach (var (name, button) in Tabs)
            Visit(button, $"{prefix}-{name}");
    }
}
