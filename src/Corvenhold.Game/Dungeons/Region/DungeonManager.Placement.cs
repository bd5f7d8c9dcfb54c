/*
 * Puts a hero or pet into a dungeon and answers where a character is placed. Both assign methods
 * settle the boss progress first, then look up the scene object, link it with the dungeon and its
 * record, and hand over to MoveIn, which updates the character's own side and its position. The
 * links therefore run both ways and must change together. Lookups by record search the player's
 * regions through FindPlace, while those that return a Dungeon search just the region in play.
 */
namespace Corvenhold.Game;

// Placing does not restart the stage loop; the caller does that.
public sealed partial class DungeonManager
{
    public void AssignHeroToDungeon(CharacterData? curHeroData, Dungeon curDungeon, bool stageClearReset)
    {
        if (curHeroData is not null && !Ui.selectedCharacterInfoPopUp.ActiveSelf)
            Shop.RebuildItems(curHeroData.myEquipItemsDataArray, worn: true);
        // During a boss fight the dungeon keeps its occupants. The rebuild of worn items above has
        // already run by then.
        if (curDungeon.isBossStage)
            return;

        var record = curDungeon.curDungeonData;
        ShowButtons(curDungeon);
        if (curDungeon.isAlreadyAssignedHero)
        {
            // A different hero has to earn the boss again from zero kills, while the same hero put
            // back keeps the count. This happens before the lookup below, so it holds even when no
            // object is found.
            if (!curDungeon.curDungeonHero.Carries(curHeroData))
                record.killedMonsterForBoss = 0;
            if (stageClearReset)
                record.isMaxStageClear = false;
        }

        if (Characters.FindHero(curHeroData) is { } hero)
        {
            // Comes after the resets above so that the stage and boss displays are worked out from
            // the new values.
            RefreshForArrival(curDungeon);
            curDungeon.isAlreadyAssignedHero = record.isAssignedHero = true;
            curDungeon.curDungeonHero = hero;
            record.curHeroCharacterData = curHeroData;
            MoveIn(hero, curDungeon, curDungeon.respawnHeroPos, Player.myHeroCharacterDataList);
        }
        else
        {
            Log.Warning("Hero {Hero} has no object to place", curHeroData?.uniqueIdCopy);
        }
        CheckRegionLevelUpButton();
    }

    public void AssignPetToDungeon(CharacterData? curPetData, Dungeon curDungeon)
    {
        if (curDungeon.isBossStage)
            return;

        var record = curDungeon.curDungeonData;
        // The pet remembers the hero recorded in this dungeon at this moment, which may be null.
        // With a null pet the assignment is skipped.
        curPetData?.lastMatchedHeroData = record.curHeroCharacterData;
        ShowButtons(curDungeon);
        // An empty pet place costs nothing: kills are reset only when another pet was already
        // here.
        if (curDungeon.curDungeonPet != null && !curDungeon.curDungeonPet.Carries(curPetData))
            record.killedMonsterForBoss = 0;

        if (Characters.FindPet(curPetData) is { } pet)
        {
            RefreshForArrival(curDungeon);
            curDungeon.isAlreadyAssignedPet = record.isAssignedPet = true;
            curDungeon.curDungeonPet = pet;
            record.curPetCharacterData = curPetData;
            MoveIn(pet, curDungeon, curDungeon.respawnPetPos, Player.myPetCharacterDataList);
        }
        else
        {
            Log.Error("Pet {Pet} has no object to place", curPetData?.uniqueIdCopy);
        }
        CheckRegionLevelUpButton();
    }

    public DungeonData? GetDungeonDataByHeroChaData(CharacterData hero) => FindPlace(hero, HeroOf).Dungeon;

    public RegionData? GetRegionDataByCharacterData(CharacterData hero) => FindPlace(hero, HeroOf).Region;

    public DungeonData? GetDungeonDataByPetChaData(CharacterData pet) => FindPlace(pet, PetOf).Dungeon;

    public RegionData? GetRegionDataByPetChaData(CharacterData pet) => FindPlace(pet, PetOf).Region;

    public Dungeon? GetDungeonByDungeonData(DungeonData? dungeonData) =>
        curRegionDungeonsList.Find(dungeon => dungeon.curDungeonData == dungeonData);

    public Dungeon? GetDungeonByAssignedCharacterData(CharacterData hero) =>
        curRegionDungeonsList.Find(dungeon => dungeon.curDungeonHero.Carries(hero));

    public Dungeon? GetDungeonByPetChaParams(CharacterParams petParams)
    {
        var pet = petParams.myCharacterData;
        // The search below covers just the current region's dungeons, so a pet recorded in another
        // region is reported separately from one that is missing here.
        if (pet.assignedRegionIndex != curRegionData.regionIndex)
        {
            Log.Error("찾으려는 던전이 현재 지역이 아님");
            return null;
        }
        var found = curRegionDungeonsList.Find(dungeon => PetOf(dungeon.curDungeonData) == pet);
        if (found is null)
            Log.Error("찾으려는 던전의 지역이 현재 지역이나 해당하는 던전의 정보를 찾을 수 없음");
        return found;
    }

    private static CharacterData? HeroOf(DungeonData dungeon) => dungeon.curHeroCharacterData;

    private static CharacterData? PetOf(DungeonData dungeon) => dungeon.curPetCharacterData;

    /// <summary>
    /// Walks the regions in list order and stops at the first dungeon whose occupant matches. The
    /// selector decides whether heroes or pets are compared. When nothing matches, an error is
    /// logged and both halves of the result are null, so callers must handle null.
    /// </summary>
    private static (RegionData? Region, DungeonData? Dungeon) FindPlace(
        CharacterData character,
        Func<DungeonData, CharacterData?> occupantOf
    )
    {
        foreach (var region in Player.myRegionDataList)
            if (region.openedDugeonDataList.Find(dungeon => occupantOf(dungeon) == character) is { } dungeon)
                return (region, dungeon);
        Log.Error("Character {Character} is placed nowhere", character.uniqueIdCopy);
        return default;
    }

    private static void ShowButtons(Dungeon dungeon)
    {
        dungeon.CheckUpgradeButton();
        dungeon.changeheroButton.SetActive(true);
        dungeon.heroInfoButton.SetActive(true);
    }

    private static void RefreshForArrival(Dungeon dungeon)
    {
        dungeon.CheckAndUpdateMaxStageText();
        dungeon.CheckAndUpdateBossCondition();
    }

    /// <summary>
    /// The region index written here is what GetDungeonByPetChaParams later checks. Position and
    /// yaw are copied from the entry point once. Removing a record that is not in the unplaced list
    /// does nothing, so placing a character again is harmless to that list.
    /// </summary>
    private static void MoveIn(SceneObject character, Dungeon dungeon, SceneObject point, List<CharacterData> unplaced)
    {
        var parameters = character.Params();
        var record = parameters.myCharacterData;
        record.isAssignedDungeon = true;
        record.assignedRegionIndex = dungeon.curDungeonData.regionIndex;
        parameters.myDungeon = dungeon;
        character.SetParent(dungeon.charactersParent);
        character.Position = point.Position;
        character.Yaw = point.Yaw;
        character.SetActive(true);
        unplaced.Remove(record);
    }
}
