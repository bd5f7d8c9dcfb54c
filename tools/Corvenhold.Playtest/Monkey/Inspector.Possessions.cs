/*
 * Takes stock of the player's record at each inspection and compares it with the stock before and
 * with the figures in the scene. CheckPossessions has TakeStock walk the roster, the dungeons, the
 * inventory and the shop, throwing BrokenPromise at the first contradiction. Only then does it
 * look for losses and call CheckFigures, which relies on the freshly filled set. CheckLoaded uses
 * TakeStock too, with a throwaway set that leaves the running comparison alone.
 */
namespace Corvenhold.Playtest;

// Each hero, pet and item has exactly one home, knows which, and leaves only when it is sold or evolved.
internal sealed partial class Inspector
{
    /// <summary>
    /// The record that was inspected last. Losses are sought only while it is still the current
    /// one, and CheckPopUps reads it earlier in the same inspection, so it may change only after
    /// the comparison.
    /// </summary>
    private UserData? owner;
    private HashSet<object> owned = [];
    private HashSet<object> ownedBefore = [];

    private void CheckPossessions()
    {
        (owned, ownedBefore) = (ownedBefore, owned);
        // After the swap this set still holds the stock of two checks ago, which TakeStock clears
        // before filling it.
        TakeStock(Player, owned);
        if (owner == Player && !MayPartWith(lastTouched))
        {
            if (ownedBefore.Except(owned).OfType<CharacterData>().FirstOrDefault() is { } lost)
                throw new BrokenPromise($"{NameOf(lost)} has vanished");
            // Items are rebuilt from the table now and then, so they can only be counted.
            Require(owned.Count >= ownedBefore.Count, "An item has vanished");
        }
        owner = Player;

        // Between two regions the scene is empty.
        if (!Ui.loadingScreenPanel.ActiveSelf)
            CheckFigures();

        static bool MayPartWith(string control) =>
            control.Contains("Sell") || control.Contains("Sale") || control.Contains("Evolution");
    }

    private void CheckFigures()
    {
        var figures = Characters
            .myHeroList.Concat(Characters.myPetList)
            .Select(figure => figure.Params().myCharacterData)
            .ToList();
        // The two counts together demand a one-to-one match. With heroes A, B and C owned and
        // figures A, A and B, the totals agree at 3, but only 2 distinct figures are owned, so the
        // check fails.
        Require(
            figures.Count == owned.Count(thing => thing is CharacterData)
                && figures.Distinct().Count(owned.Contains) == figures.Count,
            "The heroes and pets in the scene are not those in the record"
        );
        Require(
            Player.myRegionDataList.Contains(Region)
                && Dungeons
                    .curRegionDungeonsList.Select(dungeon => dungeon.curDungeonData)
                    .SequenceEqual(Region.openedDugeonDataList),
            "The tower is not the one in the record"
        );
        foreach (var dungeon in Dungeons.curRegionDungeonsList)
        {
            CheckFigure(dungeon.curDungeonHero, dungeon.curDungeonData.curHeroCharacterData);
            CheckFigure(dungeon.curDungeonPet, dungeon.curDungeonData.curPetCharacterData);

            // A figure that is absent passes, whatever the record says. One that stands there must
            // match both the record's character and this dungeon.
            void CheckFigure(SceneObject? figure, CharacterData? record) =>
                Require(
                    figure?.Params() is not { } standing
                        || (standing.myCharacterData == record && standing.myDungeon == dungeon),
                    "A dungeon's figure is not the one in its record"
                );
        }
    }

    private static void TakeStock(UserData record, HashSet<object> found)
    {
        found.Clear();
        foreach (var character in record.myHeroCharacterDataList.Concat(record.myPetCharacterDataList))
            Character(character, place: null);
        foreach (var dungeon in record.myRegionDataList.SelectMany(region => region.openedDugeonDataList))
        {
            Occupant(dungeon.curHeroCharacterData, dungeon.isAssignedHero, dungeon);
            Occupant(dungeon.curPetCharacterData, dungeon.isAssignedPet, dungeon);
        }
        foreach (var item in record.myEquipItemsDataList)
            Home(item, knowsIt: !item.isEquipped);
        // This has to follow the walks above, because found must already hold the worn items as
        // well as those in the inventory.
        foreach (var offer in record.curEquipShopItemDataArray)
            Require(offer is null || !found.Contains(offer), "An item is both owned and for sale");
        var trainees = (
            record.myHeroCharacterDataList.Count(hero => hero.isAssignedIsland_A),
            record.myHeroCharacterDataList.Count(hero => hero.isAssignedIsland_B)
        );
        Require(
            record.isIslandTimeRunning ? trainees is (1, 1) : trainees is (<= 1, <= 1),
            "The island has the wrong number of heroes"
        );
        // The limit never drops below 60: a space of 40 still allows 60 items, a space of 80
        // allows 80.
        Require(record.myEquipItemsDataList.Count <= Math.Max(record.inventorySpace, 60), "The inventory overflows");

        void Occupant(CharacterData? character, bool isAssigned, DungeonData dungeon)
        {
            Require(isAssigned == character is not null, "A dungeon is wrong about being occupied");
            if (character is not null)
                Character(character, dungeon);
        }

        void Character(CharacterData character, DungeonData? place)
        {
            // In the roster a character must not claim a dungeon, and may claim one island but not
            // both. In a dungeon it must claim that and no island, and name the dungeon's region.
            Home(
                character,
                knowsIt: place is null
                    ? character
                        is { isAssignedDungeon: false }
                            and not { isAssignedIsland_A: true, isAssignedIsland_B: true }
                    : character is { isAssignedDungeon: true, isAssignedIsland_A: false, isAssignedIsland_B: false }
                        && character.assignedRegionIndex == place.regionIndex
            );
            var worn = character.myEquipItemsDataArray;
            for (var slot = 0; slot < worn.Length; slot++)
                if (worn[slot] is { uniqueIdCopy: not "" } item)
                    Home(item, knowsIt: item.isEquipped && item.equipSlotNumber == slot);
        }

        void Home(object thing, bool knowsIt)
        {
            // Add returns false for a thing already found, so a hero listed both in the roster and
            // in a dungeon is caught here.
            if (!found.Add(thing))
                throw new BrokenPromise($"{NameOf(thing)} has two homes");
            if (!knowsIt)
                throw new BrokenPromise($"{NameOf(thing)} is not where it says it is");
        }
    }

    /// <summary>
    /// The cast holds because TakeStock hands only characters and equipment to Home.
    /// </summary>
    private static string NameOf(object thing) =>
        thing is CharacterData character ? character.uniqueIdCopy : $"Item {((EquipItemData)thing).uniqueIdCopy}";
}
