/*
 * Prepares the roster whenever it opens and holds the helpers its tabs share. OnEnable settles an
 * unfinished move, sets both region filters to the current region, drops the cards that stood
 * apart and starts on the hero tab. The helpers choose which characters to list, lift one card out
 * of a list, compare cards with it and switch tabs. A lifted card is no longer in the list that
 * DestroyCards clears, so it has to be destroyed separately.
 */
namespace Corvenhold.Game;

/// <summary>
/// The roster: the player's heroes, their pets and the hero store, a tab each. It acts for
/// <see cref="DungeonManager.activeDungeon"/>, which may be none.
/// </summary>
public sealed partial class ChangeHeroPopUp : PopUp
{
    protected override void OnEnable()
    {
        // Must come first: halfway through a move a character may have two homes or none, and the
        // lists below would show that.
        Dungeons.CompletePendingMove();
        CheckAutoAlignFx();
        UpdateGetHeroInfo();
        curHeroCardShowRegionIndex = curPetCardShowRegionIndex = Region.regionIndex;
        CheckAlignHeroByRegionButtons();
        CheckAlignPetByRegionButtons();
        thisDungeonHeroCardObj?.Destroy();
        thisDungeonPetCardObj?.Destroy();
        thisDungeonHeroCardObj = thisDungeonPetCardObj = null;
        InitMyHeroCards_Click(goLastCardScroll: false);
        getPetByPetPieceCostText.Text = UIManager.GetNumStringThousandComma(Values.getPetByPetPieceValue);
    }

    protected override void OnDisable() => Ui.sellCharacterPopUp.SetActive(false);

    /// <summary>
    /// Steps through the opened regions and wraps to the first. With regions 0 to 2 opened, 1 gives
    /// 2, and 2 gives 0 because region 3 is not open.
    /// </summary>
    private static int NextOwnedRegion(int shown) => Dungeons.CheckOpenedRegionByRegionIndex(shown + 1) ? shown + 1 : 0;

    private static void SetRegionToggle(Button toggle, Label caption, int shown)
    {
        toggle.Interactable = Player.myRegionDataList.Count > 1;
        // The first case that fits wins: with a single region there is nothing to switch, so the
        // caption is generic. Otherwise an index other than the current region's is shown counted
        // from one, so index 2 reads "Region 3".
        caption.Text =
            !toggle.Interactable ? Localized("지역 순", "Sort by region")
            : shown == Region.regionIndex ? Localized("현재 지역", "Current Region")
            : Localized("지역 ", "Region ") + (shown + 1);
    }

    private static IEnumerable<CharacterParams> OfAllRegions(List<SceneObject> owned) =>
        owned.Select(character => character.Params());

    /// <summary>Those placed in the shown region, and the unplaced ones, who are at home in every region.</summary>
    private static IEnumerable<CharacterParams> OfRegion(List<SceneObject> owned, int shown) =>
        OfAllRegions(owned)
            .Where(character =>
                character.myCharacterData is var record
                && (!record.isAssignedDungeon || record.assignedRegionIndex == shown)
            );

    private static CharacterParams? CharacterOn(SceneObject? card) => card?.GetComponent<CharacterCard>()!.Character;

    private static void DestroyCards<TCard>(List<TCard> cards)
        where TCard : CharacterCard
    {
        cards.ForEach(card => card.Object.Destroy());
        cards.Clear();
    }

    /// <summary>Takes a character's card out of its list and into the panel above it.</summary>
    private static SceneObject? Lift<TCard>(List<TCard> cards, SceneObject? character, Widget panel)
        where TCard : CharacterCard
    {
        // Matches by scene object. If the character has no card in the list, nothing is moved and
        // the result is null.
        if (cards.Find(card => card.Character.Object == character) is not { } lifted)
            return null;
        // Once out of the list, the card is beyond the reach of DestroyCards, so whoever keeps the
        // returned object must destroy it.
        cards.Remove(lifted);
        lifted.StandApart(panel);
        return lifted.Object;
    }

    /// <summary>
    /// Does nothing when there is no dungeon card to measure against.
    /// </summary>
    private static void Compare(IEnumerable<CharacterCard> cards, SceneObject? dungeonCard)
    {
        if (CharacterOn(dungeonCard) is { } standard)
            foreach (var card in cards)
                card.CompareTo(standard);
    }

    private static void SetUsable(bool usable, params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
            button.Interactable = usable;
    }

    private void BeginRebuild(SceneObject? selectedCharacter, Widget panel)
    {
        if (IsShown)
            Sound.PlayUIClickToggle();
        // A selected character without a dungeon leaves the roster acting for no dungeon.
        if (selectedCharacter != null && selectedCharacter.Params().myDungeon == null)
            Dungeons.activeDungeon = null;
        SelectTab(panel);
    }

    private void SelectTab(Widget selected)
    {
        Set(myHeroCardPanel, myHeroActiveImage, myHeroMenuText);
        Set(myPetCardPanel, myPetActiveImage, myPetMenuText);
        Set(heroShopCardPanel, heroShopActiveImage, heroShopMenuText);

        void Set(Widget panel, Widget mark, Label caption)
        {
            panel.SetActive(panel == selected);
            MarkedTab.Select(panel == selected, mark, caption);
        }
    }
}
