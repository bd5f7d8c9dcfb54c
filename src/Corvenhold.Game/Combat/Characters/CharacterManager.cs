/*
 * Holds the templates, heroes and pets, each kind under its own scene parent and in its own list.
 * OnCreate attaches the parents and builds a template for each row. The two Init methods then
 * build the owned characters, which needs the templates because spawning looks each id up among
 * them. Owned records come from two places, the player's unplaced list and the dungeons, and Owned
 * joins them.
 */
namespace Corvenhold.Game;

/// <summary>Turns table rows and saved records into character objects. The tables must be loaded before it is created.</summary>
public sealed partial class CharacterManager : Singleton<CharacterManager>
{
    public readonly SceneObject allCharacterParent = new("Templates");
    public readonly SceneObject myHeroParent = new("Heroes");
    public readonly SceneObject myPetParent = new("Pets");

    /// <summary>One hidden template for each row, named by its id. Popups borrow them as preview models.</summary>
    public readonly List<SceneObject> allCharacterList = [];
    public readonly List<SceneObject> myHeroList = [];
    public readonly List<SceneObject> myPetList = [];
    public SceneObject? lastSelectedCharacter;

    private static IEnumerable<DungeonData> DungeonsOfAllRegions =>
        Player.myRegionDataList.SelectMany(region => region.openedDugeonDataList);

    /// <summary>
    /// Appends without clearing, so a second call would double the templates.
    /// </summary>
    public void MakeAllCharacterList()
    {
        foreach (var row in CharacterCsvData.dict.Values)
            allCharacterList.Add(allCharacterParent.Add(CharacterObjects.Create(row)));
    }

    /// <summary>
    /// Create names an object by its row's id, which is what this matches; an unknown id gives
    /// null.
    /// </summary>
    public SceneObject? FindTemplate(string uniqueId) => allCharacterList.Find(template => template.Name == uniqueId);

    /// <summary>The object that carries the record of one of the player's heroes.</summary>
    public SceneObject? FindHero(CharacterData? record) => myHeroList.FindLast(hero => hero.Carries(record));

    public SceneObject? FindPet(CharacterData? record) => myPetList.FindLast(pet => pet.Carries(record));

    public void InitMyHeroList()
    {
        var placed = DungeonsOfAllRegions
            .Where(dungeon => dungeon.isAssignedHero)
            .Select(dungeon => dungeon.curHeroCharacterData);
        // Owned is lazy and walks the player's list during this loop, so nothing in the body may
        // add to or remove from that list.
        foreach (var hero in Owned(Player.myHeroCharacterDataList, placed))
        {
            InstantiateHeroByCharacterData(hero, myHeroParent, myHeroParent, myHeroList, notice: false);
            Ui.CheckEquipShopLevel(hero);
        }
        foreach (var slot in Ui.curIslandOfSpiritAndTimePopUp.Slots)
            slot.Bind(Player.myHeroCharacterDataList);
    }

    public void InitMyPetList()
    {
        var placed = DungeonsOfAllRegions
            .Where(dungeon => dungeon.isAssignedPet)
            .Select(dungeon => dungeon.curPetCharacterData);
        foreach (var pet in Owned(Player.myPetCharacterDataList, placed))
            InstantiatePetByCharacterData(pet, myPetParent, myPetParent, myPetList, notice: false);
    }

    protected override void OnCreate()
    {
        Object.Add(allCharacterParent);
        Object.Add(myHeroParent);
        Object.Add(myPetParent);
        MakeAllCharacterList();
    }

    /// <summary>
    /// Yields the unplaced records first, then the placed ones. A record in the unplaced list that
    /// is marked as placed is logged and skipped there, so it can only come from its dungeon.
    /// </summary>
    private static IEnumerable<CharacterData> Owned(List<CharacterData> unplaced, IEnumerable<CharacterData?> placed)
    {
        foreach (var record in unplaced)
            if (record.isAssignedDungeon)
                Log.Error("{Id} is listed as unplaced but marked as placed", record.uniqueIdCopy);
            else
                yield return record;
        // OfType drops the nulls of dungeons that are marked as assigned but hold no record.
        foreach (var record in placed.OfType<CharacterData>())
            yield return record;
    }
}
