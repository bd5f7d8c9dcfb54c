/*
 * Lets the player pick a hero for one of the two training slots. Opening the list records the
 * chosen slot in the assign flags of Training and builds a card for each free hero. Leaving it
 * clears the flags and brings the status panel back. The cards exist both as widgets and in
 * availableHeroCardObjList, and the two must change together.
 */
namespace Corvenhold.Game;

public sealed partial class IslandOfSpiritAndTimePopUp
{
    public readonly List<HeroCard> availableHeroCardObjList = [];

    private Routine? resetAvailableHeroCardScrollBarCoroutine;

    public void OpenHeroCardScrollPanelFrom_A() => OpenHeroList(SlotA, SlotB);

    public void OpenHeroCardScrollPanelFrom_B() => OpenHeroList(SlotB, SlotA);

    public void ScrollPanelExitButton_Click()
    {
        // Start is unblocked only with both slots assigned, while reset is unblocked as soon as
        // one is.
        startButtonBlock.SetActive(!CheckAssignedBoth());
        resetSlotsButtonBlock.SetActive(CheckEmptyBoth());
        LoadPreviewCharacter_A();
        LoadPreviewCharacter_B();
        Sound.PlayUIClickFalse();
        CloseHeroList();
    }

    private void OpenHeroList(IslandSlot slot, IslandSlot other)
    {
        // Both buttons stay blocked while the list is open; leaving through the exit button works
        // them out again.
        startButtonBlock.SetActive(true);
        resetSlotsButtonBlock.SetActive(true);
        // A result still showing in the other slot is confirmed before a new hero is chosen.
        if (other.ShowsResult)
            ConfirmResult(other);
        PutModelsAway();
        SetAssignMode(slot);
        Sound.PlayUIClickTrue();
        heroStatusPanel.SetActive(false);
        selectScrollPanel.SetActive(true);

        // The old cards must go first, or the heroes would appear twice; the height and the empty
        // check below count the new ones.
        DestroyAllHeroCards();
        InstantiateAvailableHeroCards();
        InitMyHeroCardTabHeight();
        ResetScrollBar();

        var isEmpty = availableHeroCardObjList.Count == 0;
        if (isEmpty)
            Ui.Refuse(Localized("던전에 배치되지 않은 영웅이 없습니다!", "No hero left out of the dungeon!"), 2);
        gotoHeroShopButton.SetActive(isEmpty);
    }

    private void CloseHeroList()
    {
        SetAssignMode(null);
        heroStatusPanel.SetActive(true);
        selectScrollPanel.SetActive(false);
        gotoHeroShopButton.SetActive(false);
    }

    /// <summary>
    /// At most one flag is set, and null clears both.
    /// </summary>
    private void SetAssignMode(IslandSlot? slot) =>
        (Training.isAssignIslandMode_A, Training.isAssignIslandMode_B) = (slot == SlotA, slot == SlotB);

    private void DestroyAllHeroCards()
    {
        selectScrollParentRect.DestroyChildren();
        availableHeroCardObjList.Clear();
    }

    private void InstantiateAvailableHeroCards()
    {
        foreach (var hero in Characters.myHeroList.Select(owned => owned.Params()))
        {
            var record = hero.myCharacterData;
            // A hero in the dungeon or in either slot gets no card, so nobody can be assigned
            // twice.
            if (record.isAssignedDungeon || record.isAssignedIsland_A || record.isAssignedIsland_B)
                continue;
            // The worn items are rebuilt before the card is created from this hero.
            Shop.RebuildItems(record.myEquipItemsDataArray, worn: true);
            var card = HeroCard.Create(hero, selectScrollParentRect);
            card.SetIslandButtonState();
            availableHeroCardObjList.Add(card);
        }
    }

    /// <summary>
    /// The height follows the number of cards: 5 cards at a spacing of 120 give 600, and none gives
    /// 0.
    /// </summary>
    private void InitMyHeroCardTabHeight() =>
        selectScrollParentRect.High(Values.heroCardGridLayoutSpacingY * availableHeroCardObjList.Count);

    private void ResetScrollBar() =>
        Restart(ref resetAvailableHeroCardScrollBarCoroutine, ResetAvailableHeroCardScrollBar());

    private IEnumerator<Wait> ResetAvailableHeroCardScrollBar() => availableHeroCardScrollbar.ReturnToTop();
}
