/*
 * Builds the ruby shop's dialog: the two balances on top, then daily packs, coin offers and scroll
 * packs as sideways rows inside one vertical scroll. Build creates the tree and, on the way,
 * stores the four scrolls that ResetAllScrollBars later moves back to their starts. The cards
 * place texts and images that belong to the DailyPack and CoinOffer objects, so a change to those
 * objects shows without building the card again. A press on a card goes to the purchase handler
 * passed in with it.
 */
namespace Corvenhold.Game;

public sealed partial class ShopPopUp
{
    private const float CoinCardWidth = 120;

    /// <summary>
    /// The four scrolls are null until Build has run. ResetAllScrollBars writes to each of them, so
    /// a scroll taken out of the layout must go from there too.
    /// </summary>
    public ScrollView shopPopUpScroll = null!;
    public ScrollView purchaseDailyShopScroll = null!;
    public ScrollView purchaseCoinScroll = null!;
    public ScrollView purchaseScrollsScroll = null!;

    protected override Widget Build() =>
        Dialog(
                "상점",
                Close,
                Row(
                    BalanceChip.Of(Icons.Ruby, totals => totals.totalCash),
                    BalanceChip.Of(Icons.Coin, totals => totals.totalCoin)
                ),
                shopPopUpScroll = Scroll(
                    Column(
                        Space.Small,
                        Section("일일상점", Note("매일 자정에 다시 채워집니다").OneLine()),
                        purchaseDailyShopScroll = ScrollSideways(BuildDailyPacks()),
                        Section("코인 교환", Note("아이들 코인이 많을수록 더 받습니다").OneLine()),
                        purchaseCoinScroll = ScrollSideways(BuildCoinOffers()),
                        Section("스크롤", Note("장비상점 스크롤과 부스터 스크롤").OneLine()),
                        purchaseScrollsScroll = ScrollSideways(
                            Column(Space.Small, ScrollPackCards.ForEquipShop(), ScrollPackCards.ForBoosters())
                        )
                    )
                )
            )
            .Broad();

    private Widget BuildDailyPacks() =>
        Row(
            Space.Small,
            DailyCard(dailySoulStone, Icons.SoulStone, Theme.Rare, PurchaseDailyShopSoulStone_Click),
            DailyCard(dailyEnhanceStone, Icons.EnhanceStone, Theme.Info, PurchaseDailyShopEnhanceStone_Click),
            DailyCard(dailySpiritStone, Icons.SpiritStone, Theme.Danger, PurchaseDailyShopSpiritStone_Click),
            DailyCard(dailyMagicStone, Icons.MagicStone, Theme.Primary, PurchaseDailyShopMagicStone_Click)
        );

    /// <summary>
    /// Offer and handler are paired by hand: the card shows the offer's own price, while the press
    /// runs the handler beside it. Keep coinOffers in the order of the handlers, with at least five
    /// entries, or the indexing throws.
    /// </summary>
    private Widget BuildCoinOffers() =>
        Row(
            Space.Small,
            CoinCard(coinOffers[0], PurchaseCoinByCash100_ButtonClick),
            CoinCard(coinOffers[1], PurchaseCoinByCash300_ButtonClick),
            CoinCard(coinOffers[2], PurchaseCoinByCash1000_ButtonClick),
            CoinCard(coinOffers[3], PurchaseCoinByCash3000_ButtonClick),
            CoinCard(coinOffers[4], PurchaseCoinByCash10000_ButtonClick)
        );

    /// <summary>
    /// The sold-out label shares one 68-high place with the buy button, so hiding the button leaves
    /// the label to be seen. The button is handed back through pack.button, which lets code that
    /// holds the pack switch it.
    /// </summary>
    private static Widget DailyCard(DailyPack pack, Sprite icon, Color glow, Action buy) =>
        Card(
                pack.leftCountText,
                Layers(Halo(glow, 104), Icon(icon, 80)).High(96),
                pack.descriptionText.High(50),
                Layers(
                        Amount("매진", color: Theme.QuietText).Skin(Skins.Well),
                        pack.button = PrimaryButton(Price(Icons.Ruby, pack.costText), buy)
                    )
                    .High(68)
            )
            .Pad(8, 10, 8, 12)
            .Wide(ScrollPackCards.CardWidth);

    /// <summary>
    /// The ruby price is turned into text once, while the card is built, so a later change to
    /// offer.Cash would not show.
    /// </summary>
    private static Widget CoinCard(CoinOffer offer, Action buy) =>
        Card(
                offer.coinImage,
                offer.coinValueText.Pad(10, 0).High(50),
                PrimaryButton(
                        Row(
                            2,
                            Icon(Icons.Ruby, 26),
                            Amount(UIManager.GetNumStringThousandComma(offer.Cash), TextSize.Small)
                        ),
                        buy
                    )
                    .PadKey(4, 8)
            )
            .Pad(6, 10, 6, 12)
            .Wide(CoinCardWidth);
}
