/*
 * Shows the roster in three games: a new player buying a first hero, a tower with very long names
 * and numbers, and a mixed collection of heroes, pets and skills. Each of these methods replaces
 * the shared game field. Encyclopedia starts no game of its own and carries on in the one that
 * Veteran leaves, so it has to run after it.
 */
namespace Corvenhold.Playtest;

/// <summary>The roster's three tabs, the sale, the hero shop and the encyclopedia.</summary>
internal sealed class RosterTour : Tour
{
    private GameDriver game = null!;

    protected override void Run()
    {
        FirstHero();
        LongestLines();
        Veteran();
        Encyclopedia();
    }

    private void FirstHero()
    {
        game = StartGame();
        game.Advance(4);
        game.Tap("FreeOpenButtonClick");
        game.Advance(3);
        Visit("OpenChangeHeroPopUp", "roster-empty");
        Visit("GetHeroByCoinButton_Click", "roster-first-hero", seconds: 1.5);
    }

    private void LongestLines()
    {
        var save = SampleSaves.Tower(dungeons: 10, pets: 10);
        save.myPetCharacterDataList.Add(SampleSaves.Character("Pet_Whelp", level: 140));
        save.Floor(10).killedMonsterForBoss = 999;
        // Floor 9 gives a hero of level 139 in items of level 179, and floor 10 gives 140 and 180,
        // so the figures are three digits wide.
        foreach (var floor in new[] { 1, 9, 10 })
        {
            var hero = save.Floor(floor).curHeroCharacterData!;
            hero.curLevel = 130 + floor;
            // Takes the first table row of each equipment slot, so that the hero wears one item in
            // every slot the table knows.
            foreach (var row in EquipItemCsvData.dict.Values.DistinctBy(row => row.equipSlot))
                hero.Wear(SampleSaves.Item(row.uniqueId, level: 170 + floor));
        }
        game = StartGame(save);
        game.Advance(4);
        game.Tap(Dungeons.curRegionDungeonsList[9].respawnBossButton);
        game.Advance(1);
        // Changes the data of the running game, not the save: the experience figures are wide and
        // the bar stands at about 90 percent. It must happen before the roster is opened below.
        var longest = Dungeons.curRegionDungeonsList[8].curDungeonData.curHeroCharacterData!;
        (longest.curExp, longest.curLevelUpExp) = (800.88e9, 888.88e9);
        game.Tap(Dungeons.curRegionDungeonsList[8].changeheroButton);
        // Visit taps the same button again, so the picture shows the order after the second tap.
        game.Tap("AlignHeroCardByHeroLevel_Click");
        Visit("AlignHeroCardByHeroLevel_Click", "roster-long-lines");
        game.Tap("InitMyPetCards_Click");
        game.Tap("AlignPetCardByPetLevel_Click");
        Visit("AlignPetCardByPetLevel_Click", "roster-long-pets");
    }

    private void Veteran()
    {
        var save = SampleSaves.Tower(dungeons: 3, stage: 12, pets: 2, spareHeroes: 4);
        save.AddRegion(dungeons: 2, pets: 1);
        save.myPetCharacterDataList.Add(SampleSaves.Character("Pet_Fox", level: 8));
        save.myPetCharacterDataList.Add(SampleSaves.Character("Pet_Whelp", level: 30));
        // SkillLevel returns a reference, so the assignment writes into the hero's own data.
        foreach (var skill in HeroSkills.All)
            save.Floor(2).curHeroCharacterData!.SkillLevel(skill) = 1;
        save.Floor(3).curHeroCharacterData!.dealSkillLevel = 1;
        foreach (var row in EquipItemCsvData.dict.Values.DistinctBy(row => row.equipSlot))
        {
            // The new item goes into the array first and is filled afterwards; both names mean the
            // same object, so the copy reaches the hero.
            var item = save.myHeroCharacterDataList[0].myEquipItemsDataArray[(int)row.equipSlot] = new EquipItemData();
            item.CopyFrom(row);
        }
        game = StartGame(save);
        game.Advance(4);
        game.Tap(Dungeons.curRegionDungeonsList[1].changeheroButton);
        game.Advance(0.4);
        Shot("roster-heroes");
        game.Tap(Ui.curChangeHeroPopUp.myHeroCardList[2].sellCharacterButton);
        game.Advance(0.4);
        Shot("roster-sale");
        game.Back();
        Visit("AlignHeroCardByRegion_Toggle", "roster-other-region");
        Visit("InitMyPetCards_Click", "roster-pets");
        Visit("InitHeroShopCards_Click", "roster-store");
        game.Back();
        Visit("OpenHeroShopPopUp_Click", "hero-shop");
        Visit("PurchaseRare_3_Button_2_Click", "hero-shop-result", seconds: 0.8);
    }

    /// <summary>
    /// Finds the component afresh at each use, and fails if the popup does not have it.
    /// </summary>
    private static CharacterDictionaryPopUp Book =>
        Ui.characterDictionaryPopUp.GetComponent<CharacterDictionaryPopUp>()!;

    private void Encyclopedia()
    {
        Ui.ClearScreen();
        game.Tap("ShowOptionPopUp_Click");
        game.Tap("CharacterDictionaryButtonClick");
        game.Advance(0.4);
        Pages("encyclopedia-heroes", Book.panelScrollbar);
        game.Tap("PetTabClick");
        game.Advance(0.4);
        Pages("encyclopedia-pets", Book.panelScrollbar);
        // Returns from the pets to the heroes, so that the card opened next comes from the hero
        // tab. Last needs at least one card to be there.
        game.Tap("HeroTabClick");
        game.Tap(game.FindAll("DictionaryCard").Last());
        game.Advance(0.4);
        Shot("encyclopedia-page");
    }
}
