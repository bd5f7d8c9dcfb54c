/*
 * Builds the renewal dialog: the scroll balance, a note and a two-column grid with one card per
 * level band. BuildBand stores each card's widgets under the band's index, and the popup's refresh
 * methods use the same index to set prices and locks.
 */
namespace Corvenhold.Game;

public sealed partial class EquipShopRenewalPopUp
{
    // Each band is pictured by an item, finer as the levels rise.
    private static readonly string[] BandItems =
    [
        "17101",
        "18101",
        "15201",
        "17201",
        "11202",
        "18202",
        "17301",
        "15302",
        "11301",
        "17401",
        "18401",
        "15501",
        "11501",
        "17501",
    ];

    public readonly Label[] scrollCostText = new Label[EquipShopManager.BandCount];
    public readonly Button[] renewalButton = new Button[EquipShopManager.BandCount];
    public readonly Image[] iconImage = new Image[EquipShopManager.BandCount];
    public ScrollView equipShopRenewalPopUpScroll = null!;

    /// <summary>
    /// Built visible on each card; InitRenewalButtons hides those of the open bands.
    /// </summary>
    private readonly Widget[] padlock = new Widget[EquipShopManager.BandCount];

    protected override Widget Build() =>
        Dialog(
                "새 상품 들이기",
                Close,
                BuildScrollBalance(Ui),
                Note("진열대를 고른 레벨로 채웁니다. 높은 레벨은 영웅이 성장하면 열립니다."),
                equipShopRenewalPopUpScroll = Scroll(
                    Grid(2, Space.Small, [.. Enumerable.Range(0, EquipShopManager.BandCount).Select(BuildBand)])
                )
            )
            .Broad();

    /// <summary>
    /// The out arguments write straight into UIManager's fields, so the balance label and the
    /// purchase glow can be reached from there without going through this popup.
    /// </summary>
    private static Widget BuildScrollBalance(UIManager ui) =>
        ScrollPurse(
            Icons.EquipShopScroll,
            "장비상점 스크롤",
            out ui.totalEquipShopScrollText,
            ui.OpenPurchasePanelForEquipShop_Click,
            out ui.equipShopScrollPurchaseFxObj
        );

    private Widget BuildBand(int band)
    {
        var minLevel = EquipShopManager.MinLevelOf(band);
        iconImage[band] = Icon(Sprites.Load("ItemSprites/" + BandItems[band]), 96);
        // Shop.Renewals is looked up on the click, not while the dialog is built. Since band is a
        // parameter, each button keeps its own number.
        renewalButton[band] = PrimaryButton(
                Price(Icons.EquipShopScroll, scrollCostText[band] = Amount(size: TextSize.Large)),
                () => Shop.Renewals[band]()
            )
            .Named($"RenewFromLv{minLevel}");
        // The upper level is inclusive: with ten levels per band, a minimum of 11 reads "Lv.11 -
        // 20".
        return Card(
            Row(
                Layers(iconImage[band]).With(padlock[band] = Icon(Icons.Lock, 48).At(Anchor.BottomRight)),
                Column(
                        Space.Tiny,
                        Amount($"Lv.{minLevel} - {minLevel + EquipShopManager.LevelsPerBand - 1}"),
                        renewalButton[band]
                    )
                    .Grow()
            )
        );
    }
}
