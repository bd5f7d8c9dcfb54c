/*
 * Checks that heroes and pets keep exactly one place each when they are moved between dungeons,
 * regions and the bench. A move begins with a tap on a card's assign button and finishes a moment
 * later, so many tests interrupt it there with a save, a boss, a change of region or an evolution.
 * Homes turns the records into one line of text, and AssertTheTowerMatchesItsRecords compares the
 * scene with those records. TwoRegions supplies the common starting point.
 */
using static Corvenhold.Tests.RosterPlay;

namespace Corvenhold.Tests;

public sealed class PlacementTests
{
    /// <summary>
    /// Reads as the dungeons of the first region in floor order, then those of the second after the
    /// slash, then the unplaced after the bar. A plus joins a hero to the pet in the same dungeon.
    /// It has to match what TwoRegions builds.
    /// </summary>
    private const string Start = "Squire+Pup Hunter+Kitten Apprentice / Witch+Fox Samurai | Knight Owl";

    /// <summary>
    /// A move is a swap. A hero from another dungeon brings its pet and sends the replaced pair to
    /// its old place, while one from the bench takes over the pet that is there. A pet moves alone:
    /// Kitten to floor 1 sends Pup to Hunter, but Owl to floor 3 sends nobody back, because
    /// Apprentice had no pet.
    /// </summary>
    [Theory]
    [InlineData(1, "Hero_Knight", "Knight+Pup Hunter+Kitten Apprentice / Witch+Fox Samurai | Squire Owl")]
    [InlineData(1, "Hero_Hunter", "Hunter+Kitten Squire+Pup Apprentice / Witch+Fox Samurai | Knight Owl")]
    [InlineData(1, "Hero_Apprentice", "Apprentice Hunter+Kitten Squire+Pup / Witch+Fox Samurai | Knight Owl")]
    [InlineData(1, "Hero_Witch", "Witch+Fox Hunter+Kitten Apprentice / Squire+Pup Samurai | Knight Owl")]
    [InlineData(1, "Hero_Samurai", "Samurai Hunter+Kitten Apprentice / Witch+Fox Squire+Pup | Knight Owl")]
    [InlineData(3, "Hero_Witch", "Squire+Pup Hunter+Kitten Witch+Fox / Apprentice Samurai | Knight Owl")]
    [InlineData(3, "Pet_Owl", "Squire+Pup Hunter+Kitten Apprentice+Owl / Witch+Fox Samurai | Knight")]
    [InlineData(3, "Pet_Pup", "Squire Hunter+Kitten Apprentice+Pup / Witch+Fox Samurai | Knight Owl")]
    [InlineData(3, "Pet_Fox", "Squire+Pup Hunter+Kitten Apprentice+Fox / Witch Samurai | Knight Owl")]
    [InlineData(1, "Pet_Owl", "Squire+Owl Hunter+Kitten Apprentice / Witch+Fox Samurai | Knight Pup")]
    [InlineData(1, "Pet_Kitten", "Squire+Kitten Hunter+Pup Apprentice / Witch+Fox Samurai | Knight Owl")]
    [InlineData(1, "Pet_Fox", "Squire+Fox Hunter+Kitten Apprentice / Witch+Pup Samurai | Knight Owl")]
    public void Everyone_has_one_home_after_a_move_and_in_a_save_made_halfway(int floor, string id, string expected)
    {
        // The second pass saves between the tap and the end of the move. That save must already
        // hold the final places, or loading it would lose or double someone.
        foreach (var savesHalfway in new[] { false, true })
        {
            using var game = new GameDriver(TwoRegions());
            game.OpenRosterFor(floor);
            game.Tap(FindCard(game, id).assignButton);
            Assert.False(Roster.IsShown);

            if (savesHalfway)
                GameManager.instance.SaveUserData(saveLocal: true, saveServer: false);
            // Gives the delayed part of the move time to finish, so that the scene can be compared
            // with the records.
            game.Advance(0.2);

            Assert.Equal(expected, Homes(savesHalfway ? game.Saved! : Player));
            AssertTheTowerMatchesItsRecords();
        }
    }

    [Fact]
    public void Reopening_the_roster_at_once_completes_the_move()
    {
        using var game = new GameDriver(TwoRegions());
        game.OpenRosterFor(1);
        game.Tap(HeroCardOf("Hero_Knight").assignButton);
        game.Tap("HeroInfoButtonClick");

        // The records have changed places by now: Squire is on the bench and may be sold, and
        // Knight is placed and may not.
        Assert.True(HeroCardOf("Hero_Squire").sellCharacterButton.Interactable);
        Assert.False(HeroCardOf("Hero_Knight").sellCharacterButton.Interactable);
        game.Advance(0.2);
        AssertTheTowerMatchesItsRecords();
    }

    [Fact]
    public void A_boss_summoned_halfway_through_a_move_meets_the_new_hero()
    {
        var save = TwoRegions();
        // More than enough kills to make the summon button available from the start.
        save.Floor(1).killedMonsterForBoss = 999;
        using var game = new GameDriver(save);
        game.OpenRosterFor(1);
        game.Tap(HeroCardOf("Hero_Knight").assignButton);
        game.Tap(DungeonAt(1).respawnBossButton);
        game.Advance(0.2);

        Assert.StartsWith("Knight+Pup", Homes(Player));
        AssertTheTowerMatchesItsRecords();
    }

    [Fact]
    public void Leaving_the_region_halfway_through_a_move_loses_nobody()
    {
        using var game = new GameDriver(TwoRegions());
        game.OpenRosterFor(1);
        game.Tap(HeroCardOf("Hero_Knight").assignButton);
        // The region changes with no frame in between, while the move is still unfinished. The
        // swap must be complete in the records of the region that was left.
        Dungeons.LoadRegion("Region_02");
        game.Advance(5);

        Assert.Equal("Knight+Pup Hunter+Kitten Apprentice / Witch+Fox Samurai | Squire Owl", Homes(Player));
        AssertTheTowerMatchesItsRecords();
    }

    [Fact]
    public void A_hero_evolved_halfway_through_its_move_leaves_the_dungeon_to_its_heir()
    {
        using var game = new GameDriver(TwoRegions());
        game.OpenRosterFor(1);
        // Stopping game time holds the move at its halfway point while the menus are used.
        Time.Scale = 0;
        game.Tap(HeroCardOf("Hero_Hunter").assignButton);
        game.Tap(DungeonAt(1).heroInfoButton);
        game.Tap("EvolutionTabClick");
        game.Tap("HeroEvolution_Click");

        // Squire was still in dungeon 1 when its info was opened, so it is the one that evolved.
        // Its heir has to follow the swap to floor 2 with Pup, and Hunter has to keep floor 1. The
        // pattern accepts any heir whose name does not begin with Squire.
        Assert.Matches(@"^Hunter\+Kitten (?!Squire)\w+\+Pup Apprentice /", Homes(Player));
        AssertTheTowerMatchesItsRecords();
    }

    [Fact]
    public void Auto_assignment_orders_by_level_then_rarity_and_pets_follow()
    {
        var save = TwoRegions();
        // Squire gets level 30, and Hunter and Apprentice both get 20, with Hunter made rarer. The
        // order is ascending by floor: Apprentice loses the tie and takes floor 1, Hunter floor 2
        // and Squire floor 3, with Kitten and Pup going along.
        save.Floor(1).curHeroCharacterData!.curLevel = 30;
        save.Floor(2).curHeroCharacterData!.curRareLevel = 2;
        save.Floor(2).curHeroCharacterData!.curLevel = save.Floor(3).curHeroCharacterData!.curLevel = 20;
        using var game = new GameDriver(save);
        game.OpenRosterFor(1);
        game.Tap("AutoAssignHeroButton_Click");

        Assert.Equal("Apprentice Hunter+Kitten Squire+Pup / Witch+Fox Samurai | Knight Owl", Homes(Player));
        AssertTheTowerMatchesItsRecords();
        Assert.False(Roster.IsShown);
    }

    [Fact]
    public void Nobody_moves_into_or_out_of_a_boss_fight()
    {
        var save = TwoRegions();
        save.Floor(3).killedMonsterForBoss = 999;
        using var game = new GameDriver(save);
        game.Advance(2);
        game.Tap(DungeonAt(3).respawnBossButton);
        // Freezes the fight so that the boss cannot fall, or win, while the roster is being
        // tested.
        Time.Scale = 0;

        game.OpenRosterFor(1);
        Assert.Equal("Current Region\nDungeon 3 in boss mode", HeroCardOf("Hero_Apprentice").assignButtonText.Text);
        Assert.False(HeroCardOf("Hero_Apprentice").assignButton.Interactable);
        // Automatic assignment must leave the tower alone as well. Its notice has to be gone
        // before the next steps, so that it cannot be taken for theirs.
        game.Tap("AutoAssignHeroButton_Click");
        game.WaitOutNotice();
        game.Back();

        game.OpenRosterFor(3);
        Assert.DoesNotContain(Roster.myHeroCardList, card => card.assignButton.Interactable);
        // Unlike the hero cards, a pet's button can still be pressed here; the refusal comes as a
        // notice, and the final comparison shows that nobody moved.
        game.Tap(FindCard(game, "Pet_Pup").assignButton);
        Assert.True(game.Sees("Selected dungeon in boss mode"));
        Assert.Equal(Start, Homes(Player));
    }

    private static UserData TwoRegions()
    {
        var save = SampleSaves.Tower(dungeons: 3, pets: 2, spareHeroes: 1);
        var abroad = save.AddRegion(dungeons: 2, pets: 1).openedDugeonDataList;
        // The second region's characters get ids of their own, since Homes and FindCard tell
        // characters apart by name.
        abroad[0].curHeroCharacterData!.uniqueIdCopy = "Hero_Witch";
        abroad[0].curPetCharacterData!.uniqueIdCopy = "Pet_Fox";
        abroad[1].curHeroCharacterData!.uniqueIdCopy = "Hero_Samurai";
        // One hero with a learned skill gives the skill button check a case where the button has
        // to be visible.
        save.Floor(1).curHeroCharacterData!.dealSkillLevel = 1;
        save.myPetCharacterDataList.Add(SampleSaves.Character("Pet_Owl"));
        return save;
    }

    /// <summary>
    /// Cards of the second region's characters appear only after the region toggle, and pets have a
    /// tab that must be opened first. The step lets the cards be rebuilt before they are searched.
    /// </summary>
    private static CharacterCard FindCard(GameDriver game, string id)
    {
        var isPet = id.StartsWith("Pet");
        if (isPet)
            game.Tap("InitMyPetCards_Click");
        if (id is "Hero_Witch" or "Hero_Samurai" or "Pet_Fox")
            game.Tap(isPet ? "AlignPetCardByRegion_Toggle" : "AlignHeroCardByRegion_Toggle");
        game.Step();
        return isPet ? PetCardOf(id) : HeroCardOf(id);
    }

    private static void AssertTheTowerMatchesItsRecords()
    {
        foreach (var character in Characters.myHeroList.Concat(Characters.myPetList))
        {
            var record = character.Params().myCharacterData;
            // A character's home is the open dungeon that refers to this very record, not to an
            // equal one. If there is none, the character must be inactive and its myDungeon null.
            var home = OpenDungeons.Find(dungeon =>
                dungeon.curDungeonData.curHeroCharacterData == record
                || dungeon.curDungeonData.curPetCharacterData == record
            );
            Assert.Same(home, character.Params().myDungeon);
            Assert.Equal(home is not null, character.ActiveInHierarchy);
            if (home is not null)
                Assert.Same(character, character.Params().isPet ? home.curDungeonPet : home.curDungeonHero);
            // The skill button has to follow the hero that now stands in the dungeon, so one left
            // over from the previous hero is caught here.
            if (home is not null && !character.Params().isPet)
                Assert.Equal(record.dealSkillLevel > 0, home.heroSkillButton.ActiveSelf);
        }
    }
}
