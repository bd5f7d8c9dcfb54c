/*
 * Sells booster scrolls for cash or for watching an ad; both ways end in Deliver, which pays out
 * and closes the shop.
 */
namespace Corvenhold.Game;

public sealed partial class Boosters
{
    public const int ScrollsByAd = 20;

    private Routine? scrollAdWait;

    public void PurchaseBoosterScroll_100Cash_Click() => Purchase(ScrollPack.Booster[0]);

    public void PurchaseBoosterScroll_250Cash_Click() => Purchase(ScrollPack.Booster[1]);

    public void PurchaseBoosterScroll_500Cash_Click() => Purchase(ScrollPack.Booster[2]);

    public void PurchaseBoosterScroll_Ad_Click() =>
        Ads.ShowRewardAd(this, ref scrollAdWait, CheckRewardAdForPurchaseBoosterScroll_Ad());

    /// <summary>
    /// Deliver is passed as a callback, so the 20 scrolls are paid only when WaitForReward invokes
    /// it.
    /// </summary>
    private static IEnumerator<Wait> CheckRewardAdForPurchaseBoosterScroll_Ad() =>
        Ads.WaitForReward(() => Deliver(ScrollsByAd));

    private static void Purchase(ScrollPack pack)
    {
        // A refused payment delivers nothing and leaves the panel as it is.
        if (Wallet.TrySpendCash(pack.Cash))
            Deliver(pack.Scrolls);
    }

    private static void Deliver(int scrolls)
    {
        Wallet.DepositBoosterScroll(scrolls, imageAndNotice: true, playSound: true);
        // Deliver is not told which popup the purchase came from, so it closes the panels of all
        // three.
        Ui.purchasePanelForSpeedBooster.SetActive(false);
        Ui.purchasePanelForRewardBooster.SetActive(false);
        Ui.purchasePanelForExpBooster.SetActive(false);
    }
}
