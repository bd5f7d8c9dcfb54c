/*
 * Sells coins for rubies in five offers with fixed prices and changing amounts.
 * SetPurchaseCoinValues works out each amount and stores it in the offer, and Exchange later
 * deposits that stored value, so the player gets what the label was written from. It has to run
 * before a purchase, as coinValue starts at 0.
 */
namespace Corvenhold.Game;

public sealed partial class ShopPopUp
{
    /// <summary>
    /// The order matters: click methods and coin pictures both pick an offer by its index.
    /// </summary>
    public readonly CoinOffer[] coinOffers = [new(100), new(300), new(1000), new(3000), new(10000)];

    public void PurchaseCoinByCash100_ButtonClick() => Exchange(coinOffers[0]);

    public void PurchaseCoinByCash300_ButtonClick() => Exchange(coinOffers[1]);

    public void PurchaseCoinByCash1000_ButtonClick() => Exchange(coinOffers[2]);

    public void PurchaseCoinByCash3000_ButtonClick() => Exchange(coinOffers[3]);

    public void PurchaseCoinByCash10000_ButtonClick() => Exchange(coinOffers[4]);

    public void SetCoinImage()
    {
        for (var i = 0; i < coinOffers.Length; i++)
            coinOffers[i].coinImage.Sprite = ShopArt.CoinHeaps[i];
    }

    /// <summary>The rate follows the best idle income of any region, and holds until the popup is shown again.</summary>
    public void SetPurchaseCoinValues()
    {
        var continent = Dungeons.GetContinentIndexByUniqueId(Region.uniqueIdCopy);
        var bestIncome = Dungeons.GetMaxIdleCoinValueByContinentIndex(continent);
        foreach (var offer in coinOffers)
        {
            // Linear in the price: an income of 200 and a factor of 0.5 give 10000 coins for 100
            // rubies and 100000 for 1000.
            offer.coinValue = bestIncome * Values.cashValuePerIdleCoinConst * offer.Cash;
            offer.coinValueText.Text = UIManager.GetNumString(offer.coinValue) + Localized(" 코인", " Coin(s)");
        }
    }

    private static void Exchange(CoinOffer offer)
    {
        if (!Wallet.TrySpendCash(offer.Cash))
            return;
        Wallet.DepositCoin(offer.coinValue, imageAndNotice: true);
        Sound.PlayPickUpBySelf();
    }

    public sealed class CoinOffer(int cash)
    {
        public readonly Image coinImage = Icon(size: 84);
        public readonly Label coinValueText = Text(size: TextSize.Small, color: Theme.Primary).Outlined();
        public double coinValue;

        public int Cash => cash;
    }
}
