/*
 * Switches between the pages of the pop-up. A typical click handler turns to its page through
 * TurnTo, explains the tab if its highlight is lit, refreshes the page from the shown character
 * and sends its scroll bar back to the top. The equipment page also works with no character
 * selected, when the pop-up serves as the bag.
 */
namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    /// <summary>
    /// Kept in a field so that the next click can pass the earlier routine to Restart by reference
    /// and have the new one stored in its place.
    /// </summary>
    private Routine? resetHeroEnhanceTabScrollBarCoroutine;
    private Routine? resetSkillTabScrollBarCoroutine;
    private Routine? resetRuneTabScrollBarCoroutine;

    /// <summary>
    /// Put together on each read, so it sees the fields as Build left them. A new page has to be
    /// listed here, or TurnTo will neither show nor hide it.
    /// </summary>
    private (TabButton Button, Widget Page)[] CharacterTabs =>
        [
            (equipTabButton, equipTab),
            (heroEnhanceTabButton, heroEnhanceTab),
            (skillTabButton, skillTab),
            (runeTabButton, runeTab),
            (evolutionTabButton, evolutionTab),
        ];

    private Widget[] TabHighlights =>
        [
            equipTabFxObject,
            heroEnhanceTabFxObject,
            itemEnhanceTabFxObject,
            skillTabFxObject,
            runeTabFxObject,
            evolutionTabFxObject,
        ];

    public void EquipTabClick()
    {
        HideEquipmentDialogs();
        // Without a character InitPreviewCharacter would only log a warning, and opening the bag
        // comes through here too.
        if (SelectedCharacter != null)
            InitPreviewCharacter();
        TurnTo(equipTab);
        DisplayCharacterButtons();
        InvokeResetInventoryScrollBar();
    }

    public void HeroEnhanceTabClick()
    {
        OpenCharacterTab(heroEnhanceTab);
        ShowHintIfLit(
            heroEnhanceTabFxObject,
            Localized(
                "스탯 강화로 영웅의 특정 스탯을 강화할 수 있어!",
                "Hero enhance can strengthen a hero's ability.!"
            )
        );
        InitHeroEnhanceTab();
        Restart(ref resetHeroEnhanceTabScrollBarCoroutine, ResetHeroEnhanceTabScrollBar());
    }

    public void ItemEnhanceTabClick() => Ui.UpdateScheduled();

    public void SkillTabClick()
    {
        OpenCharacterTab(skillTab);
        ShowHintIfLit(
            skillTabFxObject,
            Localized(
                "스킬을 사용하면 영웅의 순간 능력치를 극대화 시킬 수 있어!",
                "Skill can improve a hero's instantaneous ability!"
            )
        );
        InitSkillTab();
        Restart(ref resetSkillTabScrollBarCoroutine, ResetSkillTabScrollBar());
    }

    public void RuneTabClick()
    {
        OpenCharacterTab(runeTab);
        ShowHintIfLit(
            runeTabFxObject,
            Localized(
                "룬을 장착하면 영웅의 패시브 능력치를 향상 시킬 수 있어!",
                "With the runes, you can improve the hero's passive abilities!"
            )
        );
        InitRuneCards();
        Restart(ref resetRuneTabScrollBarCoroutine, ResetRuneTabScrollBar());
    }

    public void EvolutionTabClick()
    {
        OpenCharacterTab(evolutionTab);
        InitEvolutionTab();
    }

    public IEnumerator<Wait> ResetHeroEnhanceTabScrollBar() => enhanceTabScrollbar.ReturnToTop();

    public IEnumerator<Wait> ResetSkillTabScrollBar() => skillTabScrollbar.ReturnToTop();

    public IEnumerator<Wait> ResetRuneTabScrollBar() => runeTabScrollbar.ReturnToTop();

    public void AllTabFxActiveTrue() => Array.ForEach(TabHighlights, highlight => highlight.SetActive(true));

    public void AllTabFxActiveFalse() => Array.ForEach(TabHighlights, highlight => highlight.SetActive(false));

    /// <summary>
    /// The click leaves the highlight lit, so the hint comes again at each click until the
    /// highlight is switched off.
    /// </summary>
    private static void ShowHintIfLit(Widget highlight, string hint)
    {
        if (highlight.ActiveSelf)
            Ui.ShowNotice(hint, 3);
    }

    private void OpenCharacterTab(Widget page)
    {
        Ui.UnselectEquipItem();
        TurnTo(page);
    }

    /// <summary>
    /// Shows one page and hides the others. The open tab's own button is disabled, and so are all
    /// five when no character is selected, which keeps the bag on its equipment page. The
    /// information panel also goes back to its default, closing item details left open before the
    /// switch.
    /// </summary>
    private void TurnTo(Widget wanted)
    {
        defaultInfoPanel.SetActive(true);
        equipInfoPanel.SetActive(false);
        autoUnequipAllPopUp.SetActive(false);
        foreach (var (button, page) in CharacterTabs)
        {
            page.SetActive(page == wanted);
            button.IsSelected = page == wanted;
            button.Interactable = page != wanted && SelectedCharacter != null;
        }
    }
}
