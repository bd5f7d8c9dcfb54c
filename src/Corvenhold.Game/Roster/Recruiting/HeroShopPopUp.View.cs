/*
 * Builds the hero shop's widgets and wires them to the handlers in the rest of the class. Build
 * lays three shelves of four purchase bands in a dialog and puts the hidden result dialog on a
 * layer over it. On the way it fills the offers table, the tab marks and the result widgets. It
 * therefore has to run before the popup is enabled, since opening calls Display on the offers and
 * Purchase reads their costs.
 */
namespace Corvenhold.Game;

public sealed partial class HeroShopPopUp
{
    public Widget defaultHeroActiveImage = null!;
    public Widget specialHeroActiveImage = null!;
    public Label defaultHeroMenuText = null!;
    public Label specialHeroMenuText = null!;
    public Widget getHeroResultPopUp = null!;
    public Widget resultBlackPanel = null!;
    public Widget resultInfoPanel = null!;
    public Image resultHeroImage = null!;
    public StarRow resultHeroRareStars = null!;
    public Label resultHeroLevelText = null!;
    public Label resultHeroNameText = null!;
    public Label resultHeroDecriptionText = null!;

    private Widget resultFrame = null!;

    /// <summary>
    /// Assignments sit inside the widget tree, so one expression both lays out the popup and fills
    /// its fields. The scroll count label is a field of Ui rather than of this class, and starts
    /// out null there.
    /// </summary>
    protected override Widget Build() =>
        Layers(
            Dialog(
                    "영웅 고용",
                    Close,
                    BuildTabs(),
                    Shelf(
                        1,
                        PurchaseRare_1_Button_1_Click,
                        PurchaseRare_1_Button_2_Click,
                        PurchaseRare_1_Button_3_Click,
                        PurchaseRare_1_Button_4_Click
                    ),
                    Shelf(
                        2,
                        PurchaseRare_2_Button_1_Click,
                        PurchaseRare_2_Button_2_Click,
                        PurchaseRare_2_Button_3_Click,
                        PurchaseRare_2_Button_4_Click
                    ),
                    Shelf(
                        3,
                        PurchaseRare_3_Button_1_Click,
                        PurchaseRare_3_Button_2_Click,
                        PurchaseRare_3_Button_3_Click,
                        PurchaseRare_3_Button_4_Click
                    ),
                    EvenRow(
                        Space.Small,
                        BalanceChip.Of(Icons.Ruby, totals => totals.totalCash),
                        BalanceChip.Of(Icons.SoulStone, totals => totals.totalSoulStone),
                        Chip(Icon(Icons.HeroShopScroll, 32), Ui.totalHeroShopScrollText = Amount(size: TextSize.Small))
                    ),
                    SecondaryButton((Icons.Heroes, "영웅 관리"), GoToHeroManagementPopUp_Click)
                )
                .Broad(),
            getHeroResultPopUp = Result().Hidden()
        );

    /// <summary>The heroes who may answer the call.</summary>
    private static Widget Candidates(int rareLevel) =>
        CharacterPictures
            .LineUp(
                row => row.openType == CharacterCsvData.OpenType.Get && row.rareLevel == rareLevel,
                most: 6,
                size: 108
            )
            .Justified(1);

    /// <summary>
    /// A click on the default tab passes true to get the toggle sound, while OnEnable takes the
    /// same path with false. The out arguments hand back the two parts of each tab that MarkTab
    /// switches.
    /// </summary>
    private Widget BuildTabs() =>
        Tabs(
            new MarkedTab(
                Icons.Heroes,
                "일반 영웅",
                () => DefaultHeroTab_Click(true),
                out defaultHeroActiveImage,
                out defaultHeroMenuText
            ).Named(nameof(DefaultHeroTab_Click)),
            new MarkedTab(
                Icons.Lock,
                "특별 영웅",
                SpecialHeroTab_Click,
                out specialHeroActiveImage,
                out specialHeroMenuText
            ).Named(nameof(SpecialHeroTab_Click))
        );

    /// <summary>
    /// The order of the purchases decides the band: the handler at index 0 gets band 1, stored in
    /// offers[rareLevel - 1, 0], which is the cell Purchase looks up for that button. With handlers
    /// out of order, a button would show one price and charge another.
    /// </summary>
    private Widget Shelf(int rareLevel, params Action[] purchases)
    {
        var color = RankColor(rareLevel);
        // Select is lazy and each pass creates new offers and labels, so bands is enumerated once,
        // by the spread below. A second pass would leave the offers table pointing at labels that
        // are not on screen.
        var bands = purchases.Select(
            (purchase, index) =>
                Band(offers[rareLevel - 1, index] = new Offer(rareLevel, band: index + 1), color, purchase)
        );
        return Card(
                Row(0, Stars(52, rareLevel), Candidates(rareLevel).Grow()),
                Well(EvenRow(6, [.. bands])).Pad(6, 8, 6, 8)
            )
            .Skin(Skins.Plate(Color.Lerp(color, Theme.Panel, 0.62f)))
            .Pad(10, 8, 10, 12);
    }

    private static Widget Band(Offer offer, Color color, Action purchase)
    {
        var soulStones = Price(Icons.SoulStone, offer.ItemCostText);
        // An offer that costs no soul stones shows only its ruby price.
        soulStones.SetActive(offer.ItemCost > 0);
        return Column(
            Space.Tiny,
            offer.LevelText,
            ColoredButton(color, Column(0, Price(Icons.Ruby, offer.CashCostText), soulStones), purchase)
                .Pad(6, 6, 6, 12)
        );
    }

    /// <summary>
    /// Backdrop and panel are kept in separate fields so that ShowResultPopUpCoroutine can show the
    /// first while it holds the second back.
    /// </summary>
    private Widget Result()
    {
        resultFrame = CharacterPictures.Framed(out resultHeroImage, out resultHeroRareStars, starSize: 52);
        var result = Dialog(
            "새로운 영웅",
            CloseResult,
            Shining(resultFrame.Sized(280, 280)),
            Row(
                resultHeroLevelText = Amount(size: TextSize.Title, color: Theme.Primary),
                resultHeroNameText = Amount(size: TextSize.Title)
            ),
            resultHeroDecriptionText = Text(color: Theme.QuietText),
            PrimaryButton("확인", CloseResult)
        );
        (resultBlackPanel, resultInfoPanel) = (result.Backdrop, result.Panel);
        return result.OnBackdrop(null);
    }
}
