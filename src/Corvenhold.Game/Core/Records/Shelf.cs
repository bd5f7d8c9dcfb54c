namespace Corvenhold.Game;

/// <summary>
/// What a loaded record holds that the tables do not know, such as a hero whose row an update took out. It stays out of
/// play, so a dungeon whose hero is here counts as having none, and goes back into the record, as it was, for every
/// write. Empty entries of the lists are dropped: they hold nothing. Items play on without their row, and stay.
/// </summary>
public sealed class Shelf
{
    private readonly List<CharacterData> heroes = [];
    private readonly List<CharacterData> pets = [];
    private readonly List<RegionData> regions = [];
    private readonly List<(DungeonData Dungeon, CharacterData Hero)> placedHeroes = [];
    private readonly List<(DungeonData Dungeon, CharacterData Pet)> placedPets = [];

    /// <summary>Takes what the tables do not know out of the record.</summary>
    public static Shelf Take(UserData record)
    {
        var shelf = new Shelf();
        record.myRegionDataList.RemoveAll(region => region is null);
        foreach (var region in record.myRegionDataList.FindAll(region => !IsKnownRegion(region)))
            shelf.Keep(shelf.regions, record.myRegionDataList, region, region.uniqueIdCopy, "region");

        foreach (var region in record.myRegionDataList)
        {
            region.openedDugeonDataList.RemoveAll(dungeon => dungeon is null);
            foreach (var dungeon in region.openedDugeonDataList)
                shelf.TakeCrew(dungeon);
        }

        shelf.TakeCharacters(record.myHeroCharacterDataList, shelf.heroes, IsKnownHero, "hero");
        shelf.TakeCharacters(record.myPetCharacterDataList, shelf.pets, IsKnownPet, "pet");
        record.myEquipItemsDataList.RemoveAll(item => item is null);
        return shelf;
    }

    /// <summary>
    /// Takes the unplaced heroes and pets past the most that play can gather: the recruiting limit, and a full tower's
    /// worth sent back by a region level-up. They are kept, but building them all would hold the game up for minutes.
    /// </summary>
    public void TakeSurplus(UserData record)
    {
        TakeSurplus(record.myHeroCharacterDataList, heroes, Values.maxNonAssignedHeroCount, "heroes");
        TakeSurplus(record.myPetCharacterDataList, pets, Values.maxNonAssignedPetCount, "pets");
    }

    /// <summary>Puts everything back into the record until the result is disposed; the record is written meanwhile.</summary>
    public IDisposable PutBack(UserData record)
    {
        var undo = new List<Action>();
        foreach (var (dungeon, hero) in placedHeroes)
            if (IsHomeFree(record, dungeon, dungeon.curHeroCharacterData))
            {
                (dungeon.curHeroCharacterData, dungeon.isAssignedHero) = (hero, true);
                undo.Add(() => (dungeon.curHeroCharacterData, dungeon.isAssignedHero) = (null, false));
            }
            else
            {
                Append(record.myHeroCharacterDataList, hero, undo);
            }

        foreach (var (dungeon, pet) in placedPets)
            if (IsHomeFree(record, dungeon, dungeon.curPetCharacterData))
            {
                (dungeon.curPetCharacterData, dungeon.isAssignedPet) = (pet, true);
                undo.Add(() => (dungeon.curPetCharacterData, dungeon.isAssignedPet) = (null, false));
            }
            else
            {
                Append(record.myPetCharacterDataList, pet, undo);
            }

        heroes.ForEach(hero => Append(record.myHeroCharacterDataList, hero, undo));
        pets.ForEach(pet => Append(record.myPetCharacterDataList, pet, undo));
        regions.ForEach(region => Append(record.myRegionDataList, region, undo));
        return new Undo(undo);
    }

    private static bool IsKnownRegion(RegionData region) => RegionCsvData.dict.ContainsKey(region.uniqueIdCopy);

    private static bool IsKnownHero(CharacterData hero) =>
        CharacterCsvData.dict.GetValueOrDefault(hero.uniqueIdCopy)
            is { openType: not (CharacterCsvData.OpenType.Hunt or CharacterCsvData.OpenType.PetPiece) };

    private static bool IsKnownPet(CharacterData pet) =>
        CharacterCsvData.dict.GetValueOrDefault(pet.uniqueIdCopy) is { openType: CharacterCsvData.OpenType.PetPiece };

    // A dungeon that was reset, or given another hero, no longer has room for the one it had.
    private static bool IsHomeFree(UserData record, DungeonData dungeon, CharacterData? occupant) =>
        occupant is null && record.myRegionDataList.Exists(region => region.openedDugeonDataList.Contains(dungeon));

    private static void Append<T>(List<T> list, T entry, List<Action> undo)
    {
        list.Add(entry);
        undo.Add(() => list.RemoveAt(list.LastIndexOf(entry)));
    }

    private void TakeCrew(DungeonData dungeon)
    {
        if (dungeon.curHeroCharacterData is { } hero && !IsKnownHero(hero))
        {
            Log.Warning("The saved hero {Id} is not in the tables; it is kept and left out of play", hero.uniqueIdCopy);
            placedHeroes.Add((dungeon, hero));
            dungeon.curHeroCharacterData = null;
        }
        if (dungeon.curPetCharacterData is { } pet && !IsKnownPet(pet))
        {
            Log.Warning("The saved pet {Id} is not in the tables; it is kept and left out of play", pet.uniqueIdCopy);
            placedPets.Add((dungeon, pet));
            dungeon.curPetCharacterData = null;
        }
        // Placed, but with nobody there: the dungeon has nobody to fight for it.
        dungeon.isAssignedHero &= dungeon.curHeroCharacterData is not null;
        dungeon.isAssignedPet &= dungeon.curPetCharacterData is not null;
    }

    private void TakeCharacters(
        List<CharacterData> list,
        List<CharacterData> shelved,
        Func<CharacterData, bool> isKnown,
        string kind
    )
    {
        list.RemoveAll(character => character is null);
        foreach (var character in list.FindAll(character => !isKnown(character)))
            Keep(shelved, list, character, character.uniqueIdCopy, kind);
    }

    private static void TakeSurplus(List<CharacterData> list, List<CharacterData> shelved, int recruited, string kind)
    {
        var most = recruited + RecordBounds.DungeonsAtMost;
        if (list.Count <= most)
            return;
        Log.Warning(
            "The save has {Count} unplaced {Kind}; those past {Most} are kept and left out of play",
            list.Count,
            kind,
            most
        );
        shelved.AddRange(list.Skip(most));
        list.RemoveRange(most, list.Count - most);
    }

    private void Keep<T>(List<T> shelved, List<T> list, T entry, string id, string kind)
    {
        Log.Warning("The saved {Kind} {Id} is not in the tables; it is kept and left out of play", kind, id);
        shelved.Add(entry);
        list.Remove(entry);
    }

    private sealed class Undo(List<Action> steps) : IDisposable
    {
        public void Dispose()
        {
            for (var i = steps.Count - 1; i >= 0; i--)
                steps[i]();
        }
    }
}
