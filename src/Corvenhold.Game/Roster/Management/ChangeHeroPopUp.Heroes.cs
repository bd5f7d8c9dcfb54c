/*
 * Rebuilds the roster's hero list whenever it is opened, filtered or otherwise refreshed.
 * InitMyHeroCards_Click destroys the old cards, makes new ones for the chosen region, sets their
 * buttons, and lifts the selected dungeon's hero into the slot above. Counts, height and
 * comparison come after the lift, because they concern the cards left in the list.
 */
namespace Corvenhold.Game;

public sealed partial class ChangeHeroPopUp
{
    /// <summary>The listed cards, without the dungeon's own.</summary>
    public readonly List<HeroCard> myHeroCardList = [];

    /// <summary>The card above the list. It is made once for each showing, and the others are compared with it.</summary>
    public SceneObject? thisDungeonHeroCardObj;
    /// <summary>
    /// Which region's heroes are listed. It outlasts a rebuild, so the filter stays as the player
    /// set it.
    /// </summary>
    public int curHeroCardShowRegionIndex;

    private Routine? resetMyHeroCardsScrollBarsCoroutine;

    public void InitMyHeroCards_Click(bool goLastCardScroll)
    {
        BeginRebuild(Characters.lastSelectedCharacter, myHeroCardPanel);
        DestroyAllMyHeroCards();
        ShowMyHeroCardsByCurRegion();
        // Must come before the lift below: it goes through the list, and the dungeon's card leaves
        // the list when lifted.
        InitHeroCardButtonInfo();
        // Until the first assignment has been checked off, a single hero is made to stand out. The
        // card changes its parent but stays in myHeroCardList, so it is still counted and
        // compared.
        if (!Player.isAssignHeroRunChecked && myHeroCardList is [var only])
        {
            only.Object.SetParent(heroCardFxParent);
            only.fxObject.SetActive(true);
        }

        if (Dungeons.activeDungeon == null)
            curHeroCardText.Text = Localized(
                "선택된 던전이 없어 배치된 영웅을 표시할 수 없음",
                "Unable to display hero because no dungeon is selected."
            );
        else if (Dungeons.activeDungeon.curDungeonHero == null)
            curHeroCardText.Text = Localized("현재 던전에 배치된 영웅이 없음", "No hero in current dungeon.");
        else
            InitThisDungeonHeroCard();
        // The text and the card share the slot, so one hides the other.
        curHeroCardText.SetActive(thisDungeonHeroCardObj == null);
        // Counted after the lift, so a player whose one hero is in this dungeon also sees the
        // hint.
        noHeroesHint.SetActive(myHeroCardList.Count == 0);

        SetUsable(
            myHeroCardList.Count >= 2,
            alignHeroCardByHeroLevelButton,
            alignHeroCardByRareLevelButton,
            alignHeroCardByDungeonLevelButton,
            alignHeroCardByRegionLevelButton
        );
        InitMyHeroCardTabHeight();
        CompareToThisDungeonHeroCard();
        // Zero is the bottom of the list, where the last card is.
        if (goLastCardScroll)
            myHeroCardsScrollbar.VerticalBar = 0;
        else
            Restart(ref resetMyHeroCardsScrollBarsCoroutine, ResetMyHeroCardsScrollBars());
    }

    public void AlignHeroCardByRegion_Toggle()
    {
        // The index has to move first, since both the caption and the rebuilt list are taken from
        // it.
        curHeroCardShowRegionIndex = NextOwnedRegion(curHeroCardShowRegionIndex);
        CheckAlignHeroByRegionButtons();
        Sound.PlayUIClickToggle();
        InitMyHeroCards_Click(goLastCardScroll: false);
    }

    public void ShowMyHeroCardsByAllRegion() => AddHeroCards(OfAllRegions(Characters.myHeroList));

    private void CheckAlignHeroByRegionButtons() =>
        SetRegionToggle(alignHeroCardByRegionToggleButton, alignHeroCardByRegionText, curHeroCardShowRegionIndex);

    private void ShowMyHeroCardsByCurRegion() =>
        AddHeroCards(OfRegion(Characters.myHeroList, curHeroCardShowRegionIndex));

    private void AddHeroCards(IEnumerable<CharacterParams> heroes)
    {
        foreach (var hero in heroes)
        {
            // Heroes on either island are left out before their equipment is touched.
            if (hero.myCharacterData is { isAssignedIsland_A: true } or { isAssignedIsland_B: true })
                continue;
            // Done before the card is made, and also for the dungeon's own hero, who gets no
            // second card below.
            Shop.RebuildItems(hero.myCharacterData.myEquipItemsDataArray, worn: true);
            // On the first build of a showing the slot is empty, so the dungeon's hero gets a card
            // here, which is then lifted. On later builds that card is still above, and a second
            // one would be a duplicate.
            if (hero != CharacterOn(thisDungeonHeroCardObj))
                myHeroCardList.Add(HeroCard.Create(hero, myHeroCardParentRect));
        }
    }

    /// <summary>
    /// Lifts a card just while the slot is empty, so later rebuilds keep the one already there.
    /// </summary>
    private void InitThisDungeonHeroCard() =>
        thisDungeonHeroCardObj ??= Lift(myHeroCardList, Characters.lastSelectedCharacter, currentHeroCardPanelRect);

    private void InitHeroCardButtonInfo() => myHeroCardList.ForEach(card => card.CheckAndSetButtonState());

    /// <summary>
    /// One step per listed card, so three cards give three steps. Calling it before the lift would
    /// leave an empty step at the end.
    /// </summary>
    private void InitMyHeroCardTabHeight() =>
        myHeroCardParentRect.Height = Values.heroCardGridLayoutSpacingY * myHeroCardList.Count;

    private void CompareToThisDungeonHeroCard() => Compare(myHeroCardList, thisDungeonHeroCardObj);

    private void DestroyAllMyHeroCards() => DestroyCards(myHeroCardList);

    private IEnumerator<Wait> ResetMyHeroCardsScrollBars() => myHeroCardsScrollbar.ReturnToTop();
}
