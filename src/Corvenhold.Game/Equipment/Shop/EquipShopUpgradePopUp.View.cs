/*
 * Builds the upgrade dialog with the current seller on top and one card for each of the levels 1
 * to 4. Each card's changing widgets are held in an Offer, and the popup's refresh methods fill in
 * prices, odds and button states through the offers list.
 */
namespace Corvenhold.Game;

public sealed partial class EquipShopUpgradePopUp
{
    /// <summary>
    /// Ordered by level, so offers[0] is level 1. The numbered enable and disable methods rely on
    /// this order.
    /// </summary>
    public readonly List<Offer> offers = [];
    public Label curLevelText = null!;

    private Image sellerImage = null!;

    protected override Widget Build() =>
        Dialog(
                "장비상점 업그레이드",
                Close,
                Well(
                    Row(
                        Shining(sellerImage = Icon(size: 104)),
                        Column(
                                Space.Tiny,
                                curLevelText = Heading(color: Theme.Primary).Left(),
                                Text("상인의 레벨이 높을수록 좋은 등급의 아이템이 자주 나옵니다.").Left()
                            )
                            .Grow()
                    )
                ),
                BuildOffer(1, () => Shop.UpgradeEquipShop_1_Click()),
                BuildOffer(2, () => Shop.UpgradeEquipShop_2_Click()),
                BuildOffer(3, () => Shop.UpgradeEquipShop_3_Click()),
                BuildOffer(4, () => Shop.UpgradeEquipShop_4_Click())
            )
            .Broad();

    /// <summary>
    /// The compiler fills handler with the source text of the buy argument, such as "() =&gt;
    /// Shop.UpgradeEquipShop_1_Click()", and it is passed on to the button.
    /// </summary>
    private Widget BuildOffer(int level, Action buy, [CallerArgumentExpression(nameof(buy))] string handler = "")
    {
        var offer = new Offer(level, buy, handler);
        offers.Add(offer);
        // Levels are shown counted from 1, so the offer for level 1 reads "Lv.2". The three rate
        // labels become rows of one, two and three stars.
        return Card(
            Row(
                Icon(EquipShopManager.SellerPicture(level), 128)
                    .Skin(Skins.Socket(Theme.OfRank(level + 1)))
                    .Pad(Space.Small)
                    .With(Amount($"Lv.{level + 1}").At(Anchor.Bottom, y: -2)),
                Column(Space.Tiny, [.. offer.rateText.Select((rate, raise) => Odds(1 + raise, rate))]).Grow(),
                offer.upgradeButton.Wide(170).With(offer.ownedStamp)
            )
        );

        static Widget Odds(int stars, Label rate) => Row(Stars(26, stars).Wide(76), rate.Left().Grow());
    }

    /// <summary>The widgets of one seller level.</summary>
    public sealed class Offer
    {
        public readonly Image costImage = Icon(Icons.Ruby, 36);
        public readonly Label costText = Amount();
        public readonly Button upgradeButton;
        public readonly Widget ownedStamp = Stamp("달성");

        /// <summary>The chances that an item keeps its stars, gains one, and gains two.</summary>
        public readonly Label[] rateText =
        [
            .. Enumerable.Range(1, 3).Select(stars => Amount(color: stars == 1 ? Theme.Text : Theme.OfRank(stars))),
        ];

        /// <summary>
        /// The field initialisers run before this body, so costImage and costText already exist
        /// when the button is built around them.
        /// </summary>
        public Offer(int level, Action buy, string handler) =>
            (Level, upgradeButton) = (level, PrimaryButton(Price(costImage, costText), buy, handler));

        public int Level { get; }

        /// <summary>
        /// False means the level is already reached, not that it is too expensive: the stamp
        /// appears and the price fades to half opacity.
        /// </summary>
        public void SetEnabled(bool enabled)
        {
            var alpha = enabled ? 1 : 0.5f;
            upgradeButton.Interactable = enabled;
            ownedStamp.SetActive(!enabled);
            costImage.SetAlpha(alpha);
            costText.SetAlpha(alpha);
        }
    }
}
