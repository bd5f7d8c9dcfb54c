/*
 * Rebuilds the roster's pet list and keeps the selected dungeon's pet in a slot above it.
 * InitMyPetCards_Click runs the steps in the same order as for heroes: destroy, create for the
 * chosen region, set buttons, lift the dungeon's card, then count, size and compare. The region
 * index and the lifted card last from one rebuild to the next.
 */
namespace Corvenhold.Game;

public sealed partial class ChangeHeroPopUp
{
    public readonly List<PetCard> myPetCardList = [];
    /// <summary>
    /// While this is set, AddPetCards passes over its pet, so the pet does not appear both above
    /// and in the list.
    /// </summary>
    public SceneObject? thisDungeonPetCardObj;
    public int curPetCardShowRegionIndex;

    private Routine? resetMyPetCardsScrollBarsCoroutine;

    public void InitMyPetCards_Click(bool goLastCardScroll)
    {
        // The first visit to this page turns off the effects that drew the player to it. The flag
        // is set so that later rebuilds skip this.
        if (!Player.isPetCardPanelRunChecked)
        {
            Player.isPetCardPanelRunChecked = true;
            Ui.petCardPanelFxOjbect.SetActive(false);
            Dungeons.AllChangeHeroButtonFxActiveFalse();
        }
        BeginRebuild(Characters.lastSelectedPet, myPetCardPanel);
        DestroyAllMyPetCards();
        ShowMyPetCardsByCurRegion();
        // Buttons are set while the dungeon's card is still in the list, as the lift below takes
        // it out of reach of this pass.
        InitPetCardButtonInfo();

        if (Dungeons.activeDungeon == null)
            curPetCardText.Text = Localized(
                "선택된 던전이 없어 배치된 펫을 표시할 수 없음",
                "Unable to display pet because no dungeon is selected."
            );
        else if (Dungeons.activeDungeon.curDungeonPet == null)
            curPetCardText.Text = Localized("현재 던전에 배치된 펫이 없음", "No pet in current dungeon.");
        else
            InitThisDungeonPetCard();
        curPetCardText.SetActive(thisDungeonPetCardObj == null);
        noPetsHint.SetActive(myPetCardList.Count == 0);

        // Sorting needs two cards to have any effect, and the lifted card does not count.
        SetUsable(
            myPetCardList.Count >= 2,
            alignPetCardByPetLevelButton,
            alignPetCardByRareLevelButton,
            alignPetCardByDungeonLevelButton,
            alignPetCardByRegionLevelButton
        );
        InitMyPetCardTabHeight();
        CompareToThisDungeonPetCard();
        if (goLastCardScroll)
            myPetCardsScrollbar.VerticalBar = 0;
        else
            Restart(ref resetMyPetCardsScrollBarsCoroutine, ResetMyPetCardsScrollBars());
    }

    public void AlignPetCardByRegion_Toggle()
    {
        // Advanced before the caption and the list are renewed, because both read the new index.
        curPetCardShowRegionIndex = NextOwnedRegion(curPetCardShowRegionIndex);
        CheckAlignPetByRegionButtons();
        Sound.PlayUIClickToggle();
        InitMyPetCards_Click(goLastCardScroll: false);
    }

    public void ShowMyPetCardsByAllRegion() => AddPetCards(OfAllRegions(Characters.myPetList));

    private void CheckAlignPetByRegionButtons() =>
        SetRegionToggle(alignPetCardByRegionToggleButton, alignPetCardByRegionText, curPetCardShowRegionIndex);

    private void ShowMyPetCardsByCurRegion() => AddPetCards(OfRegion(Characters.myPetList, curPetCardShowRegionIndex));

    private void AddPetCards(IEnumerable<CharacterParams> pets)
    {
        // Pets need neither the island test nor the equipment rebuild that heroes go through, so
        // the one check is against the card in the slot.
        foreach (var pet in pets)
            if (pet != CharacterOn(thisDungeonPetCardObj))
                myPetCardList.Add(PetCard.Create(pet, myPetCardParentRect));
    }

    /// <summary>
    /// Finds the card by the dungeon's own pet, where the hero page goes by the last selected
    /// character. An occupied slot is left as it is.
    /// </summary>
    private void InitThisDungeonPetCard() =>
        thisDungeonPetCardObj ??= Lift(myPetCardList, Dungeons.activeDungeon?.curDungeonPet, currentPetCardPanelRect);

    private void InitPetCardButtonInfo() => myPetCardList.ForEach(card => card.CheckAndSetButtonState());

    /// <summary>
    /// Follows the number of cards after the lift, so an empty list has no height and nothing to
    /// scroll.
    /// </summary>
    private void InitMyPetCardTabHeight() =>
        myPetCardParentRect.Height = Values.petCardGridLayoutSpacingY * myPetCardList.Count;

    private void CompareToThisDungeonPetCard() => Compare(myPetCardList, thisDungeonPetCardObj);

    private void DestroyAllMyPetCards() => DestroyCards(myPetCardList);

    private IEnumerator<Wait> ResetMyPetCardsScrollBars() => myPetCardsScrollbar.ReturnToTop();
}
