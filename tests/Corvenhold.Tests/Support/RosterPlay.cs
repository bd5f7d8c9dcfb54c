/*
 * Opens the roster on a chosen dungeon, finds cards in it by record id, and sums up a save's
 * placements as one line of text. The card lookups read whichever roster popup is current, so a
 * test opens one first.
 */
namespace Corvenhold.Tests;

/// <summary>Taps and checks that the roster's tests share. Dungeons are counted from 1.</summary>
internal static class RosterPlay
{
    public static ChangeHeroPopUp Roster => Ui.curChangeHeroPopUp;

    public static HeroCard HeroCardOf(string id) => Roster.myHeroCardList.First(card => card.Record.uniqueIdCopy == id);

    public static PetCard PetCardOf(string id) => Roster.myPetCardList.First(card => card.Record.uniqueIdCopy == id);

    public static void OpenRosterFor(this GameDriver game, int floor)
    {
        var dungeon = DungeonAt(floor);
        var button = dungeon.curDungeonHero == null ? dungeon.assignHeroButton : dungeon.changeheroButton;
        game.Advance(2); // for the camera to settle
        game.Tap(button);
    }

    /// <summary>Who is where, as "Squire+Pup Hunter / next region | unplaced". Fails if a record's own flags disagree.</summary>
    public static string Homes(UserData save)
    {
        // Select is lazy, so the checks in Crew and Name run only when the return line joins the
        // parts.
        var regions = save.myRegionDataList.Select(region =>
            string.Join(' ', region.openedDugeonDataList.Select(Crew))
        );
        // Heroes come first, then pets, and each must be flagged as unassigned.
        var unplaced = save
            .myHeroCharacterDataList.Concat(save.myPetCharacterDataList)
            .Select(record => Name(record, CharacterData.NoRegion));
        return $"{string.Join(" / ", regions)} | {string.Join(' ', unplaced)}".Trim();

        static string Crew(DungeonData dungeon)
        {
            Assert.Equal(dungeon.isAssignedPet, dungeon.curPetCharacterData is not null);
            return Name(dungeon.curHeroCharacterData!, dungeon.regionIndex)
                + (dungeon.curPetCharacterData is { } pet ? "+" + Name(pet, dungeon.regionIndex) : "");
        }

        static string Name(CharacterData record, int region)
        {
            // In region 2 a record must say (true, 2); an unplaced one must say (false, NoRegion).
            Assert.Equal(
                (region != CharacterData.NoRegion, region),
                (record.isAssignedDungeon, record.assignedRegionIndex)
            );
            // The second part of the id is the name, so "a_Squire_1" would give "Squire".
            return record.uniqueIdCopy.Split('_')[1];
        }
    }
}
