/*
 * Runs the hero shop's tabs, purchases and result display. Each purchase button passes its rare
 * level and band to Purchase, which looks up the matching offer, checks room and balances, draws a
 * hero, charges for it, adds it to the player's heroes and starts the reveal. The offers are
 * filled by Build, so both opening and buying depend on it having run. Update watches
 * Ui.activePopUp, which the shop shares with the other popups, to decide whether to stay open.
 */
namespace Corvenhold.Game;

/// <summary>Sells a random hero of a chosen rare level and level band, for rubies and soul stones.</summary>
public sealed partial class HeroShopPopUp : PopUp
{
    /// <summary>
    /// Indexed by rare level minus 1 and band minus 1, so rare level 2 with band 3 is offers[1, 2].
    /// </summary>
    private readonly Offer[,] offers = new Offer[3, 4];
    private Routine? showResultPopUpCoroutine;

    public void DefaultHeroTab_Click(bool toggleSound)
    {
        if (toggleSound)
            Sound.PlayUIClickToggle();
        InitDefaultHeroTab();
    }

    public void InitDefaultHeroTab()
    {
        // Opening the shop comes through here too, so a result left showing from before is hidden
        // again.
        getHeroResultPopUp.SetActive(false);
        MarkTab(special: false);
        foreach (var offer in offers)
            offer.Display();
    }

    public void InitSpecialHeroTab() => MarkTab(special: true);

    public void SpecialHeroTab_Click() => Ui.UpdateScheduled();

    public void GoToHeroManagementPopUp_Click()
    {
        Sound.PlayUIClickTrue();
        // Stepping down as the active popup is what lets the shop stay open underneath.
        Ui.activePopUp = null;
        Ui.changeHeroPopUp.SetActive(true);
    }

    public void PurchaseRare_1_Button_1_Click() => Purchase(rareLevel: 1, band: 1);

    public void PurchaseRare_1_Button_2_Click() => Purchase(rareLevel: 1, band: 2);

    public void PurchaseRare_1_Button_3_Click() => Purchase(rareLevel: 1, band: 3);

    public void PurchaseRare_1_Button_4_Click() => Purchase(rareLevel: 1, band: 4);

    public void PurchaseRare_2_Button_1_Click() => Purchase(rareLevel: 2, band: 1);

    public void PurchaseRare_2_Button_2_Click() => Purchase(rareLevel: 2, band: 2);

    public void PurchaseRare_2_Button_3_Click() => Purchase(rareLevel: 2, band: 3);

    public void PurchaseRare_2_Button_4_Click() => Purchase(rareLevel: 2, band: 4);

    public void PurchaseRare_3_Button_1_Click() => Purchase(rareLevel: 3, band: 1);

    public void PurchaseRare_3_Button_2_Click() => Purchase(rareLevel: 3, band: 2);

    public void PurchaseRare_3_Button_3_Click() => Purchase(rareLevel: 3, band: 3);

    public void PurchaseRare_3_Button_4_Click() => Purchase(rareLevel: 3, band: 4);

    public void UpdateResultHeroInfo(CharacterData resultHeroData)
    {
        resultHeroImage.ShowPortrait(resultHeroData.uniqueIdCopy);
        var level = resultHeroLevelText.Text = $"Lv.{resultHeroData.curLevel}";
        var name = resultHeroNameText.Text = resultHeroData.Name;
        resultHeroDecriptionText.Text = Localized($"{level} {name} 획득!", $"You got a {level} {name} !");
        // A rare level outside the row's range is logged and leaves the stars as they are; the
        // portrait and texts are already set by then.
        if (resultHeroData.curRareLevel is >= 1 and <= StarRow.Most)
            resultHeroRareStars.ShowRareLevel(resultHeroData.curRareLevel, resultFrame);
        else
            Log.Error("지정되지 않은 등급의 영웅임");
    }

    public void InvokeResultPopUpCoroutine() => Restart(ref showResultPopUpCoroutine, ShowResultPopUpCoroutine());

    protected override void OnEnable() => DefaultHeroTab_Click(toggleSound: false);

    // The shop waits under the roster and is the active popup again afterwards. Any other popup replaces both.
    protected override void Update()
    {
        Ui.activePopUp ??= Object;
        if (Ui.activePopUp != Object && Ui.activePopUp != Ui.changeHeroPopUp)
            Hide();
    }

    private void MarkTab(bool special)
    {
        MarkedTab.Select(!special, defaultHeroActiveImage, defaultHeroMenuText);
        MarkedTab.Select(special, specialHeroActiveImage, specialHeroMenuText);
    }

    private void Purchase(int rareLevel, int band)
    {
        var offer = offers[rareLevel - 1, band - 1];
        // The conditions stop at the first failure and the draw comes last, so a purchase that is
        // refused, or finds no hero to draw, returns before anything is deducted.
        if (
            !Recruitment.CheckRoomForHero("We can no longer increase the number of unassigned heroes.")
            || !Wallet.CanPayCash(offer.CashCost)
            || !Wallet.CanPaySoulStone(offer.ItemCost)
            || Recruitment.Draw(CharacterCsvData.OpenType.Get, rareLevel) is not { } id
        )
            return;

        Wallet.DeductCash(offer.CashCost);
        Wallet.DeductSoulStone(offer.ItemCost);
        // The result dialog tells of this hero, so AddHero is called with its notice off.
        var hero = Recruitment.AddHero(id, Recruitment.LevelsBetween(offer.MinLevel, offer.MaxLevel), notice: false);
        Ui.CheckEquipShopLevel(hero);
        Sound.PlayUIClickTrue();
        UpdateResultHeroInfo(hero);
        InvokeResultPopUpCoroutine();
    }

    /// <summary>
    /// UpdateResultHeroInfo has filled the panel before this starts. The backdrop shows alone for
    /// 0.3 seconds of real time, then the panel appears with the sound. The panel has to be
    /// switched off first, because CloseResult hides only the container and leaves the panel active
    /// from the previous result.
    /// </summary>
    private IEnumerator<Wait> ShowResultPopUpCoroutine()
    {
        getHeroResultPopUp.SetActive(true);
        resultBlackPanel.SetActive(true);
        resultInfoPanel.SetActive(false);
        yield return Wait.RealSeconds(0.3f);
        Sound.PlayLevelUpBySelf();
        resultInfoPanel.SetActive(true);
    }

    private void CloseResult()
    {
        Sound.PlayUIClickTrue();
        getHeroResultPopUp.SetActive(false);
    }
}
