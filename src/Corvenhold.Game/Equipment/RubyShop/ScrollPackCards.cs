/*
 * Builds two rows of cards, each with one ad card followed by three packs priced in rubies. AdCard
 * and CashCard choose the bundle and the button, and PackCard gives both the same layout. The
 * cards only display a pack's numbers, and the click handler does the buying, so index and handler
 * must match in each call: index 0 of the equipment packs costs 80 and goes with the 80Cash
 * handler.
 */
namespace Corvenhold.Game;

/// <summary>The cards on which scrolls are sold, for rubies or for watching an ad.</summary>
public static class ScrollPackCards
{
    public const float CardWidth = 152;

    /// <summary>
    /// Looked up when a button is clicked, not when its card is built.
    /// </summary>
    private static Boosters Boosts => Dungeons.dateTimeBoosters;

    public static Widget ForEquipShop() =>
        Row(
            Space.Small,
            AdCard(
                Icons.EquipShopScroll,
                Values.equipShopScrollRewardByAd,
                () => Shop.PurchaseEquipShopScroll_Ad_Click()
            ),
            CashCard(Icons.EquipShopScroll, ScrollPack.EquipShop, 0, () => Shop.PurchaseEquipShopScroll_80Cash_Click()),
            CashCard(
                Icons.EquipShopScroll,
                ScrollPack.EquipShop,
                1,
                () => Shop.PurchaseEquipShopScroll_150Cash_Click()
            ),
            CashCard(Icons.EquipShopScroll, ScrollPack.EquipShop, 2, () => Shop.PurchaseEquipShopScroll_300Cash_Click())
        );

    public static Widget ForBoosters() =>
        Row(
            Space.Small,
            AdCard(Icons.BoosterScroll, Boosters.ScrollsByAd, () => Boosts.PurchaseBoosterScroll_Ad_Click()),
            CashCard(Icons.BoosterScroll, ScrollPack.Booster, 0, () => Boosts.PurchaseBoosterScroll_100Cash_Click()),
            CashCard(Icons.BoosterScroll, ScrollPack.Booster, 1, () => Boosts.PurchaseBoosterScroll_250Cash_Click()),
            CashCard(Icons.BoosterScroll, ScrollPack.Booster, 2, () => Boosts.PurchaseBoosterScroll_500Cash_Click())
        );

    /// <summary>
    /// The compiler fills handler with the source text of the watch argument. It is passed on by
    /// hand, since a capture one call deeper would read only "watch".
    /// </summary>
    private static Widget AdCard(
        Sprite scroll,
        int scrolls,
        Action watch,
        [CallerArgumentExpression(nameof(watch))] string handler = ""
    ) => PackCard(Bundle(scroll, 1), scrolls, InfoButton((Icons.AdVideo, "무료"), watch, handler));

    /// <summary>The card of one of the packs; the later in the list, the bigger its bundle is drawn.</summary>
    private static Widget CashCard(
        Sprite scroll,
        IReadOnlyList<ScrollPack> packs,
        int index,
        Action buy,
        [CallerArgumentExpression(nameof(buy))] string handler = ""
    ) =>
        PackCard(
            Bundle(scroll, index + 2),
            packs[index].Scrolls,
            PrimaryButton(
                Price(Icons.Ruby, Amount(UIManager.GetNumStringThousandComma(packs[index].Cash))),
                buy,
                handler
            )
        );

    private static Widget PackCard(Widget bundle, int scrolls, Button button) =>
        Card(
                bundle.With(Amount("x" + UIManager.GetNumStringThousandComma(scrolls)).At(Anchor.Bottom, y: 4)),
                button.PadKey(6, 8)
            )
            .Pad(8, 8, 8, 12)
            .Wide(CardWidth);

    /// <summary>
    /// Spreads the icons 20 apart around the centre: one sits at 0, two at -10 and 10, four at -30,
    /// -10, 10 and 30. The 2f matters, as whole-number division would put two icons at 0 and 20.
    /// </summary>
    private static Widget Bundle(Sprite scroll, int count) =>
        Layers([
                .. Enumerable.Range(0, count).Select(i => Icon(scroll, 72).At(Anchor.Top, 20 * (i - (count - 1) / 2f))),
            ])
            .High(92);
}
