/*
 * Fills the encyclopedia with a card for each listed hero or pet, one kind at a time. The first
 * opening sorts the numbered entries into two id lists, which are kept for later openings. Each
 * opening then shows the hero tab, and ShowTab destroys the old cards, builds the new ones,
 * resizes the grid and returns the scroll to the top.
 */
namespace Corvenhold.Game;

/// <summary>Every hero and pet of the game, owned or not.</summary>
public sealed partial class CharacterDictionaryPopUp : PopUp
{
    private const int MostEntries = 999;
    private const int CardsPerRow = 4;

    public readonly List<SceneObject> dictionaryCardsObjList = [];
    public readonly List<string> heroUniqeIdList = [];
    public readonly List<string> petUniqeIdList = [];
    public bool chaDictionaryLoadComplete;

    /// <summary>
    /// Kept so that a quick change of tab can restart the scroll reset already under way.
    /// </summary>
    private Routine? scrollReset;

    /// <summary>Reads the entries numbered from 1, up to the first gap.</summary>
    public void InitChaUniqueIdList()
    {
        // The lists are appended to, so a second run would enter each character twice.
        if (chaDictionaryLoadComplete)
            return;
        for (var i = 1; i <= MostEntries && CharacterDictionaryCsvData.dict.TryGetValue($"{i}", out var entry); i++)
            if (entry.characterType == CharacterDictionaryCsvData.CharacterType.hero)
                heroUniqeIdList.Add(entry.chaUniqueId);
            else if (entry.characterType == CharacterDictionaryCsvData.CharacterType.pet)
                petUniqeIdList.Add(entry.chaUniqueId);
            else
                Log.Error("Encyclopedia entry {Number} is neither a hero nor a pet", i);
        chaDictionaryLoadComplete = true;
    }

    public void HeroTabClick(bool toggleSound) => ShowTab(heroUniqeIdList, toggleSound);

    public void PetTabClick(bool toggleSound) => ShowTab(petUniqeIdList, toggleSound);

    protected override void OnEnable()
    {
        InitChaUniqueIdList();
        HeroTabClick(toggleSound: false);
    }

    /// <summary>
    /// The detail page is a separate pop-up, so it has to be closed along with this one.
    /// </summary>
    protected override void OnDisable() => Ui.dicDetailPopUp.SetActive(false);

    private void ShowTab(List<string> ids, bool toggleSound)
    {
        DestroyAllCards();
        if (toggleSound)
            Sound.PlayUIClickToggle();
        // Compares the list objects, not their contents, so callers must pass one of the two
        // fields and not a copy. The tab being shown has its button disabled.
        var showsHeroes = ids == heroUniqeIdList;
        (heroTabButton.Interactable, petTabButton.Interactable) = (!showsHeroes, showsHeroes);
        MarkedTab.Select(showsHeroes, heroTabActiveImage, heroTabText);
        MarkedTab.Select(!showsHeroes, petTabActiveImage, petTabText);
        petAdvice.SetActive(!showsHeroes);
        // An id without a row in the character table is passed over, which is why the height below
        // is counted from cards and not from ids.
        foreach (var id in ids)
            if (CharacterCsvData.dict.TryGetValue(id, out var row))
                dictionaryCardsObjList.Add(DictionaryCard.Create(row, cardsParentRect).Object);
        SetPanelHeight();
        ResetScroll();
    }

    private void DestroyAllCards()
    {
        dictionaryCardsObjList.ForEach(card => card.Destroy());
        dictionaryCardsObjList.Clear();
    }

    private void SetPanelHeight()
    {
        // Rounds up to whole rows: with 4 in a row, 8 cards give 11 / 4 = 2, 9 cards give 12 / 4 =
        // 3, and none give 0.
        var rows = (dictionaryCardsObjList.Count + CardsPerRow - 1) / CardsPerRow;
        cardsParentRect.Height = rows * Values.dictionaryCardGridLayoutSpacingY;
    }

    private void ResetScroll() => Restart(ref scrollReset, panelScrollbar.ReturnToTop());
}
