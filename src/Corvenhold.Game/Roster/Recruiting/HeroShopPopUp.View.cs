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

    protected override Widget Build() =>
        Layers(
            Dialog(
                    "영웅 고용",
                    Close,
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
                    ),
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
                        BalanceChip.Of(Icons.Ruby, wallet => wallet.totalCash),
                        BalanceChip.Of(Icons.SoulStone, wallet => wallet.totalSoulStone),
                        Chip(Icon(Icons.HeroShopScroll, 32), Ui.totalHeroShopScrollText = Amount(size: TextSize.Small))
                    ),
                    ConfirmButton((Icons.Heroes, "영웅 관리"), GoToHeroManagementPopUp_Click)
                )
                .Broad(),
            getHeroResultPopUp = Result().Hidden()
        );

    /// <summary>The faces of the heroes who may answer the call.</summary>
    private static Widget Candidates(int rareLevel)
    {
        var faces = Row(Space.Tiny).Justified(1);
        foreach (
            var row in CharacterCsvData
                .dict.Values.Where(row => row.openType == CharacterCsvData.OpenType.Get && row.rareLevel == rareLevel)
                .Take(7)
        )
            faces.Add(Icon(size: 70).Skin(Skins.Socket(Theme.OfRank(rareLevel))).Pad(4)).ShowPortrait(row.uniqueId);
        return faces;
    }

    private Widget Shelf(int rareLevel, params Action[] purchases)
    {
        var buttons = Grid(columns: 2, Space.Small);
        foreach (var (index, purchase) in purchases.Index())
        {
            var offer = offers[rareLevel - 1, index] = new Offer(rareLevel, band: index + 1);
            var prices = Row(Price(Icons.Ruby, offer.CashCostText), Price(Icons.SoulStone, offer.ItemCostText));
            buttons.Add(
                SecondaryButton(Column(0, offer.LevelText, prices), purchase, purchase.Method.Name).Pad(8, 6, 8, 12)
            );
        }
        return Card(Row(Stars(40, rareLevel), Candidates(rareLevel).Grow()), buttons);
    }

    private Widget Result()
    {
        resultFrame = CharacterPictures.Framed(out resultHeroImage, out resultHeroRareStars, starSize: 52);
        var result = Dialog(
            "새로운 영웅",
            CloseResult,
            Layers(new Image(Skins.Radiance) { Color = Theme.Primary }.Sized(420, 420), resultFrame.Sized(260, 260)),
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

    private void CloseResult()
    {
        SoundManager.instance.PlayUIClickTrue();
        getHeroResultPopUp.SetActive(false);
    }
}
