/*
 * Shows the tips of one category at a time as a column of cards. Enabling the popup gathers the
 * buttons and returns to the introduction; a tap then goes through a Select method to ShowTips,
 * which swaps the cards and disables the chosen button. The list of current cards ties the steps
 * together, as it tells which cards to destroy and how high the panel must be.
 */
namespace Corvenhold.Game;

/// <summary>Lists the play tips by category. It opens on an introduction, with no category chosen.</summary>
public sealed partial class PlayTipsPopUp : PopUp
{
    /// <summary>
    /// A button left out of this list would stay disabled once it had been chosen.
    /// </summary>
    public readonly List<Button> allButtonsList = [];
    /// <summary>
    /// Each mounted card has to be added here, or the next change of category would leave it on
    /// screen.
    /// </summary>
    public readonly List<SceneObject> curTipCardsObjList = [];

    private Routine? scrollReset;

    public void SelectTotalButtonClick(bool toggleSound) => ShowTips(totalButton, Ui.randomTipList, toggleSound);

    public void SelectPlayButtonClick(bool toggleSound) => ShowTips(playButton, Ui.playTipList, toggleSound);

    public void SelectHeroButtonClick(bool toggleSound) => ShowTips(heroButton, Ui.heroTipList, toggleSound);

    public void SelectPetButtonClick(bool toggleSound) => ShowTips(petButton, Ui.petTipList, toggleSound);

    public void SelectMonsterButtonClick(bool toggleSound) => ShowTips(monsterButton, Ui.monsterTipList, toggleSound);

    public void SelectDungeonButtonClick(bool toggleSound) => ShowTips(dungeonButton, Ui.dungeonTipList, toggleSound);

    public void SelectRegionButtonClick(bool toggleSound) => ShowTips(regionButton, Ui.regionTipList, toggleSound);

    public void SelectEquipItemButtonClick(bool toggleSound) =>
        ShowTips(equipItemButton, Ui.equipItemTipList, toggleSound);

    public void SelectSpecialItemButtonClick(bool toggleSound) =>
        ShowTips(specialItemButton, Ui.specialItemTipList, toggleSound);

    public void SelectRewardButtonClick(bool toggleSound) => ShowTips(rewardButton, Ui.rewardTipList, toggleSound);

    public void SelectMenuButtonClick(bool toggleSound) => ShowTips(menuButton, Ui.menuTipList, toggleSound);

    public void SelectUiButtonClick(bool toggleSound) => ShowTips(uiButton, Ui.uiTipList, toggleSound);

    public void InitButtons()
    {
        // Runs each time the popup is enabled, so without this the list would grow by twelve
        // buttons per opening.
        allButtonsList.Clear();
        allButtonsList.AddRange(
            playButton,
            heroButton,
            petButton,
            monsterButton,
            dungeonButton,
            regionButton,
            equipItemButton,
            specialItemButton,
            rewardButton,
            menuButton,
            uiButton,
            totalButton
        );
    }

    public void ResetAllTips()
    {
        defaultDescription.SetActive(true);
        // Has to come before the height is set, which then counts no cards and becomes 0.
        InitTipCardsList();
        AllButtonInteractable();
        InitCurTipCardPanelHeight();
        ResetTipPopUpScroll();
    }

    public void InitTipCardsList()
    {
        // Destroys before clearing, because the list is what leads back to the cards.
        curTipCardsObjList.ForEach(card => card.Destroy());
        curTipCardsObjList.Clear();
    }

    public void AllButtonInteractable() => allButtonsList.ForEach(button => button.Interactable = true);

    /// <summary>
    /// Counts on each card taking the same vertical space: a spacing of 100 and 7 cards would give
    /// a height of 700.
    /// </summary>
    public void InitCurTipCardPanelHeight() =>
        tipCardsParentRect.Height = Values.tipCardGridLayoutSpacingY * curTipCardsObjList.Count;

    public void ResetTipPopUpScroll() => Restart(ref scrollReset, ScrollToTop());

    protected override void OnEnable()
    {
        InitButtons();
        ResetAllTips();
    }

    private void ShowTips(Button tab, List<string> tips, bool toggleSound)
    {
        defaultDescription.SetActive(false);
        if (toggleSound)
            Sound.PlayUIClickToggle();
        InitTipCardsList();
        AllButtonInteractable();
        // Comes after all buttons are enabled, or it would be undone. The disabled button marks
        // the choice and takes no second tap.
        tab.Interactable = false;
        foreach (var tip in tips)
        {
            // The icon belongs to the tip's own category, so the cards under the total button show
            // different icons.
            var card = Mount(new TipCard(IconOf(tip)), tipCardsParentRect);
            card.tipText.Text = tip;
            curTipCardsObjList.Add(card.Object);
        }
        // Waits until the loop has added the new cards, since the height depends on their count.
        InitCurTipCardPanelHeight();
        ResetTipPopUpScroll();
    }

    private IEnumerator<Wait> ScrollToTop() => tipPopUpScrollbar.ReturnToTop();
}
