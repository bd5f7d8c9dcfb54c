/*
 * Renews the shop's stock for scrolls and supplies those scrolls for rubies or for watching an ad.
 * The stock is divided into level bands, and a band's index ties together its cost, its entry in
 * Renewals and its first level. The renewal methods differ in that index alone and meet in Renew.
 * Cash purchases and the ad reward meet in DeliverScrolls.
 */
namespace Corvenhold.Game;

public sealed partial class EquipShopManager
{
    /// <summary>The scrolls that each band costs, written by the renewal popup whenever it is shown.</summary>
    public readonly int[] curEquipShopRenewalCost = new int[BandCount];

    private Routine? scrollAdWait;

    /// <summary>The renewal of each band, from the lowest levels up.</summary>
    public Action[] Renewals =>
        field ??= [
            ResetSlotsByScrollLv0110,
            ResetSlotsByScrollLv1120,
            ResetSlotsByScrollLv2130,
            ResetSlotsByScrollLv3140,
            ResetSlotsByScrollLv4150,
            ResetSlotsByScrollLv5160,
            ResetSlotsByScrollLv6170,
            ResetSlotsByScrollLv7180,
            ResetSlotsByScrollLv8190,
            ResetSlotsByScrollLv91100,
            ResetSlotsByScrollLv101110,
            ResetSlotsByScrollLv111120,
            ResetSlotsByScrollLv121130,
            ResetSlotsByScrollLv131140,
        ];

    /// <summary>
    /// Bands count from 0, so band 0 starts at level 1. With ten levels to a band, band 13 would
    /// start at 1 + 10 * 13 = 131.
    /// </summary>
    public static int MinLevelOf(int band) => 1 + LevelsPerBand * band;

    /// <summary>
    /// The index passed here must equal the method's place in Renewals, or a button would charge
    /// for one band and renew another.
    /// </summary>
    public void ResetSlotsByScrollLv0110() => Renew(0);

    public void ResetSlotsByScrollLv1120() => Renew(1);

    public void ResetSlotsByScrollLv2130() => Renew(2);

    public void ResetSlotsByScrollLv3140() => Renew(3);

    public void ResetSlotsByScrollLv4150() => Renew(4);

    public void ResetSlotsByScrollLv5160() => Renew(5);

    public void ResetSlotsByScrollLv6170() => Renew(6);

    public void ResetSlotsByScrollLv7180() => Renew(7);

    public void ResetSlotsByScrollLv8190() => Renew(8);

    public void ResetSlotsByScrollLv91100() => Renew(9);

    public void ResetSlotsByScrollLv101110() => Renew(10);

    public void ResetSlotsByScrollLv111120() => Renew(11);

    public void ResetSlotsByScrollLv121130() => Renew(12);

    public void ResetSlotsByScrollLv131140() => Renew(13);

    /// <summary>
    /// The price charged is the pack's Cash, not the figure in the method name, so the order of
    /// ScrollPack.EquipShop has to match these three.
    /// </summary>
    public void PurchaseEquipShopScroll_80Cash_Click() => PurchaseScrolls(ScrollPack.EquipShop[0]);

    public void PurchaseEquipShopScroll_150Cash_Click() => PurchaseScrolls(ScrollPack.EquipShop[1]);

    public void PurchaseEquipShopScroll_300Cash_Click() => PurchaseScrolls(ScrollPack.EquipShop[2]);

    public void PurchaseEquipShopScroll_Ad_Click() =>
        Ads.ShowRewardAd(this, ref scrollAdWait, CheckRewardAdForPurchaseEquipShopScroll_Ad());

    private static IEnumerator<Wait> CheckRewardAdForPurchaseEquipShopScroll_Ad() =>
        Ads.WaitForReward(() => DeliverScrolls(Values.equipShopScrollRewardByAd));

    private void Renew(int band)
    {
        // Reads the cost that the renewal popup wrote, so the popup must have been shown first.
        var cost = curEquipShopRenewalCost[band];
        if (!Wallet.CanPayEquipShopScroll(cost))
        {
            // Too few scrolls: nothing is spent, the popup stays open and the effect object for
            // buying scrolls is switched on.
            Ui.equipShopScrollPurchaseFxObj.SetActive(true);
            return;
        }
        Wallet.DeductEquipShopScroll(cost);
        ResetSlots(MinLevelOf(band), renewalRecord: true);
        Sound.PlayEquipBySelf();
        Ui.HideActivePopUp();
    }

    private static void PurchaseScrolls(ScrollPack pack)
    {
        // Scrolls are delivered when the spending succeeds; otherwise the purchase panel stays
        // open.
        if (Wallet.TrySpendCash(pack.Cash))
            DeliverScrolls(pack.Scrolls);
    }

    /// <summary>
    /// Adds the scrolls with a notice and sound, then closes the purchase panel, whether they were
    /// bought or earned by an ad.
    /// </summary>
    private static void DeliverScrolls(int scrolls)
    {
        Wallet.DepositEquipShopScroll(scrolls, imageAndNotice: true, playSound: true);
        Ui.purchasePanelForEquipShop.SetActive(false);
    }
}
