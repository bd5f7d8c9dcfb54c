/*
 * Moves a pet in two halves. Begin takes the pets involved out of their dungeons and returns
 * InvokeAssignPetToDungeon, which puts them into their new ones. If pet A from dungeon 1 is sent
 * to dungeon 2, where B stands, both are removed first, then A enters 2 and B enters 1. A dungeon
 * in another region has only its record changed.
 */
namespace Corvenhold.Game;

/// <summary>Brings a pet into a dungeon. A pet that stood there takes the newcomer's former place, if it had one.</summary>
internal sealed class PetMove(CharacterData curPetCardChaData, Dungeon curActiveDungeon)
{
    /// <summary>
    /// Both are set only for a swap; while either is null, the second half places just the
    /// newcomer.
    /// </summary>
    private CharacterData? curActiveDungeonPetData;
    private DungeonData? curPetCardDungeonData;

    /// <summary>Runs the first half and returns the second.</summary>
    public static Action Begin(CharacterParams pet, Dungeon target)
    {
        var move = new PetMove(pet.myCharacterData, target);
        var (resident, isPlaced) = (target.curDungeonPet?.Params(), pet.myCharacterData.isAssignedDungeon);
        if (resident != null && isPlaced)
        {
            // Looked up before the removal, which clears the pet from the very record sought.
            move.curPetCardDungeonData = Dungeons.GetDungeonDataByPetChaData(pet.myCharacterData);
            RemovePetAndStartDungeon(pet, tempSave: false, invokeStartDungeon: false);
            RemovePetAndStartDungeon(resident, tempSave: true, invokeStartDungeon: false);
            move.curActiveDungeonPetData = Dungeons.tempSavedPetChaData;
        }
        else if (resident != null)
        {
            // The newcomer had no place to offer, so the resident stays among the unplaced pets.
            RemovePetAndStartDungeon(resident, tempSave: false, invokeStartDungeon: false);
        }
        else if (isPlaced)
        {
            // Nobody will refill the dungeon left behind, so it restarts at once without a pet. In
            // a swap it waits for the second half.
            RemovePetAndStartDungeon(pet, tempSave: false, invokeStartDungeon: true);
        }
        return move.InvokeAssignPetToDungeon;
    }

    /// <summary>Writes a pet, or the lack of one, into a dungeon of a region that is not running.</summary>
    public static void Lodge(CharacterData? pet, DungeonData abroad)
    {
        (abroad.curPetCharacterData, abroad.isAssignedPet) = (pet, pet is not null);
        if (pet is null)
            return;
        (pet.isAssignedDungeon, pet.assignedRegionIndex) = (true, abroad.regionIndex);
        // Without this, the pet would be listed as unplaced while it also has a dungeon.
        Player.myPetCharacterDataList.Remove(pet);
    }

    private static void RemovePetAndStartDungeon(
        CharacterParams curPetChaParams,
        bool tempSave,
        bool invokeStartDungeon
    )
    {
        var pet = curPetChaParams.myCharacterData;
        if (pet.assignedRegionIndex != Region.regionIndex)
        {
            Lodge(null, Dungeons.GetDungeonDataByPetChaData(pet)!);
            Characters.Unplace(curPetChaParams);
            return;
        }

        // Found before the pet is released and unplaced, since those steps cut the links between
        // pet and dungeon.
        var dungeon = Dungeons.GetDungeonByPetChaParams(curPetChaParams)!;
        dungeon.Halt();
        dungeon.ReleasePet();
        Characters.Unplace(curPetChaParams);
        if (tempSave)
            Dungeons.tempSavedPetChaData = pet;
        dungeon.ForgetBattles();
        if (!invokeStartDungeon)
            return;
        BringHeroBack(dungeon);
        dungeon.StartDungeon();
    }

    private static void AssignPetCardToTargetDungeonAndStartDungeon(CharacterData curPetData, Dungeon targetDungeon)
    {
        // A target that had no pet was not halted in the first half, so it is halted here.
        targetDungeon.Halt();
        targetDungeon.ForgetBattles();
        BringHeroBack(targetDungeon);
        Dungeons.AssignPetToDungeon(curPetData, targetDungeon);
        targetDungeon.StartDungeon();
    }

    /// <summary>
    /// Halt clears the characters from the field though the dungeon keeps its hero, so the hero is
    /// assigned again before the restart.
    /// </summary>
    private static void BringHeroBack(Dungeon dungeon) =>
        Dungeons.AssignHeroToDungeon(dungeon.curDungeonHero?.Params().myCharacterData, dungeon, stageClearReset: true);

    private void InvokeAssignPetToDungeon()
    {
        AssignPetCardToTargetDungeonAndStartDungeon(curPetCardChaData, curActiveDungeon);
        if (curActiveDungeonPetData is null || curPetCardDungeonData is null)
            return;
        if (Dungeons.GetDungeonByDungeonData(curPetCardDungeonData) is { } vacated)
            AssignPetCardToTargetDungeonAndStartDungeon(curActiveDungeonPetData, vacated);
        else
            Lodge(curActiveDungeonPetData, curPetCardDungeonData);
    }
}
