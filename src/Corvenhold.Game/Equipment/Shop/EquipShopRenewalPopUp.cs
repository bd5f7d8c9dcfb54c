/*
 * Refreshes the renewal popup each time it is enabled: it scrolls back to the top, recalculates
 * the prices, locks the bands not yet earned and hands out the one-time scroll gift.
 */
namespace Corvenhold.Game;

/// <summary>Lists the level bands in which the shop's stock can be renewed.</summary>
public sealed partial class EquipShopRenewalPopUp : PopUp
{
    private const float GiftDelay = 1.25f;
    private static readonly Color ClosedBandColor = new(0.5f, 0.5f, 0.5f, 0.5f);

    private Routine? resetScrollBarCoroutine;

    public void InitRenewalButtonScrollCost()
    {
        for (var band = 0; band < EquipShopManager.BandCount; band++)
        {
            var fullCost = Values.equipShopRenewalBaseScrollCost + Values.equipShopRenewalScrollConstForLevelUp * band;
            // The cast drops the fraction, so a rate of 0.5 on a full cost of 25 gives 12. The
            // result goes both to the shop and to the label, which keeps the two equal.
            var cost = (int)(Totals.equipShopScrollDiscountRate * fullCost);
            Shop.curEquipShopRenewalCost[band] = cost;
            scrollCostText[band].Text = $"{cost}";
        }
    }

    public void InitRenewalButtons()
    {
        // The first band is open even at level 0. A level of 3 opens bands 0, 1 and 2.
        var openBands = Math.Max(Totals.equipShopRenewalButtonLevel, 1);
        for (var band = 0; band < EquipShopManager.BandCount; band++)
        {
            var isOpen = band < openBands;
            renewalButton[band].Interactable = isOpen;
            iconImage[band].Color = isOpen ? Color.White : ClosedBandColor;
            padlock[band].SetActive(!isOpen);
        }
    }

    protected override void OnEnable()
    {
        Restart(ref resetScrollBarCoroutine, ResetScrollBars());
        InitRenewalButtonScrollCost();
        InitRenewalButtons();
        GiveFirstScrolls();
    }

    protected override void OnDisable() => Ui.purchasePanelForEquipShop.SetActive(false);

    private IEnumerator<Wait> ResetScrollBars() => equipShopRenewalPopUpScroll.ReturnToTop();

    private static void GiveFirstScrolls()
    {
        if (Player.isDepositInitEquipShopScroll)
            return;
        // Set before the save below, so the saved data already records the gift and reopening the
        // popup does not repeat it.
        Player.isDepositInitEquipShopScroll = true;
        Ui.ShowNotice(
            Localized("장비상점 스크롤 최초 보상 지급!", "Item Store Scroll First Reward!"),
            GiftDelay,
            touchBlock: true
        );
        Wallet.DepositEquipShopScrollDelay(Values.initialEquipShopScroll, GiftDelay, imageAndNotice: true);
        GameManager.instance.SaveUserData(saveLocal: true, saveServer: false);
    }
}
