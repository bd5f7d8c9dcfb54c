/*
 * Sorts the hero and pet lists when a sort button of the roster is pressed. A click method passes
 * its own flag by reference, with a key function, to SortHeroes or SortPets. These reorder the
 * shared list in Characters through Sort and then call the tab's Init method to show the result.
 * The order is kept in the list itself, not in the cards.
 */
namespace Corvenhold.Game;

// Each button has its own flag, set while its next press will sort in descending order.
public sealed partial class ChangeHeroPopUp
{
    /// <summary>
    /// The flags start false, so a first press sorts in ascending order. Pressing one button leaves
    /// the other flags as they were.
    /// </summary>
    public bool isHeroCardAlignedByHeroLevel;
    public bool isHeroCardAlignedByRareLevel;
    public bool isHeroCardAlignedByDungeonLevel;
    public bool isHeroCardAlignedByRegionLevel;
    public bool isPetCardAlignedByPetLevel;
    public bool isPetCardAlignedByRareLevel;
    public bool isPetCardAlignedByDungeonLevel;
    public bool isPetCardAlignedByRegionLevel;

    public void AlignHeroCardByHeroLevel_Click() => SortHeroes(ref isHeroCardAlignedByHeroLevel, LevelOf);

    public void AlignHeroCardByRareLevel_Click() => SortHeroes(ref isHeroCardAlignedByRareLevel, RareLevelOf);

    public void AlignHeroCardByDungeonLevel_Click() => SortHeroes(ref isHeroCardAlignedByDungeonLevel, FloorOf);

    public void AlignHeroCardByRegionLevel_Click() => SortHeroes(ref isHeroCardAlignedByRegionLevel, RegionOf);

    public void AlignPetCardByPetLevel_Click() => SortPets(ref isPetCardAlignedByPetLevel, LevelOf);

    public void AlignPetCardByRareLevel_Click() => SortPets(ref isPetCardAlignedByRareLevel, RareLevelOf);

    public void AlignPetCardByDungeonLevel_Click() => SortPets(ref isPetCardAlignedByDungeonLevel, FloorOf);

    public void AlignPetCardByRegionLevel_Click() => SortPets(ref isPetCardAlignedByRegionLevel, RegionOf);

    private static int? LevelOf(CharacterParams character) => character.myCharacterData.curLevel;

    private static int? RareLevelOf(CharacterParams character) => character.myCharacterData.curRareLevel;

    /// <summary>
    /// Null when the character stands in no dungeon of the running region, which puts it at the
    /// end.
    /// </summary>
    private static int? FloorOf(CharacterParams character) => character.myDungeon?.curDungeonData.floorLevel;

    private static int? RegionOf(CharacterParams character) => character.myDungeon?.curDungeonData.regionIndex;

    /// <summary>Characters without a key come last in both directions.</summary>
    private static void Sort(List<SceneObject> owned, ref bool descending, Func<CharacterParams, int?> keyOf)
    {
        var direction = descending ? -1 : 1;
        descending = !descending;
        // Multiplication binds tighter than ??, so a null key stays null and becomes int.MaxValue
        // in both directions. Descending, floors 3, 7 and none give -3, -7 and int.MaxValue, hence
        // 7, 3, none. Equal keys keep their former order. ToList must come before Clear, since
        // OrderBy is lazy and would find the list empty.
        var sorted = owned.OrderBy(character => direction * keyOf(character.Params()) ?? int.MaxValue).ToList();
        owned.Clear();
        owned.AddRange(sorted);
        Sound.PlayUIClickToggle();
    }

    private void SortHeroes(ref bool descending, Func<CharacterParams, int?> keyOf)
    {
        Sort(Characters.myHeroList, ref descending, keyOf);
        InitMyHeroCards_Click(goLastCardScroll: false);
    }

    private void SortPets(ref bool descending, Func<CharacterParams, int?> keyOf)
    {
        Sort(Characters.myPetList, ref descending, keyOf);
        InitMyPetCards_Click(goLastCardScroll: false);
    }
}
