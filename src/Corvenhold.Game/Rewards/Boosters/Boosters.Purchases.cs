namespace Corvenhold.Game;

public sealed partial class Boosters
{
    private const int ScrollsByAd = 20;

    private static readonly (int Cash, int Scrolls) SmallPack = (100, 140);
    private static readonly (int Cash, int Scrolls) MediumPack = (250, 420);
    private static readonly (int Cash, int Scrolls) LargePack = (500, 840);

    private Routine? scrollAdWait;

    public void PurchaseBoosterScroll_100Cash_Click() => Purchase(SmallPack);

    public void PurchaseBoosterScroll_250Cash_Click() => Purchase(MediumPack);

    public void PurchaseBoosterScroll_500Cash_Click() => Purchase(LargePack);

    public void PurchaseBoosterScroll_Ad_Click() =>
        AdManager.instance.ShowRewardAd(this, ref scrollAdWait, grant: () => Deliver(ScrollsByAd));

    private static void Purchase((int Cash, int Scrolls) pack)
    {
        if (!Wallet.CheckBalanceCash(pack.Cash))
        {
            Ui.ShowNoticeNotEnoughCash();
            SoundManager.instance.PlayUIClickFalse();
            return;
        }
        Wallet.DeductCash(pack.Cash);
        Deliver(pack.Scrolls);
    }

    private static void Deliver(int scrolls)
    {
        Wallet.DepositBoosterScroll(scrolls, imageAndNotice: true, playSound: true);
        Ui.purchasePanelForSpeedBooster.SetActive(false);
        Ui.purchasePanelForRewardBooster.SetActive(false);
        Ui.purchasePanelForExpBooster.SetActive(false);
    }
}
