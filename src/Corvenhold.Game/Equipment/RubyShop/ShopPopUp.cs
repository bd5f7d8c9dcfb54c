namespace Corvenhold.Game;

/// <summary>Where rubies are spent: on the day's stone packs, on coins and on scrolls.</summary>
public sealed partial class ShopPopUp : PopUp
{
    private Routine? resetAllScrollBarsCoroutine;

    protected override void OnEnable()
    {
        Restart(ref resetAllScrollBarsCoroutine, ResetAllScrollBars());
        SetCoinImage();
        SetPurchaseCoinValues();
        UpdateDailyShopState();
    }

    private IEnumerator<Wait> ResetAllScrollBars()
    {
        yield return Wait.Frame;
        shopPopUpScroll.VerticalBar = 1;
        purchaseDailyShopScroll.HorizontalBar =
            purchaseCoinScroll.HorizontalBar =
            purchaseScrollsScroll.HorizontalBar =
                0;
    }
}
