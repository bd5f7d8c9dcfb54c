namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public Widget parameterPanel = null!;
    public Widget paramsUI = null!;
    public Widget paramsGroup_1 = null!;
    public Widget paramsDummy_1 = null!;
    public Widget paramsGroup_2 = null!;
    public Widget paramsDummy_2 = null!;
    public Image upperUIcoinImage = null!;
    public Label totalCoinText = null!;
    public Label totalCashText = null!;
    public Label totalSoulStoneText = null!;
    public Label totalEnhanceStoneText = null!;
    public Label totalMagicStoneText = null!;
    public Label totalSpiritStoneText = null!;
    public Label totalPetPieceText = null!;
    public Label regionInfoText = null!;
    public Label idleCoinText = null!;
    public Label honorPointText = null!;

    private Widget BuildHeader() =>
        Column(0, parameterPanel = Layers(BuildCurrencyRows()), BuildRegionRow()).Pad(10, 8, 10, 6);

    private Widget BuildCurrencyRows() =>
        paramsUI = Column(
            0,
            paramsGroup_1 = EvenRow(
                10,
                Tappable(
                    Purse(
                        upperUIcoinImage = Icon(Icons.Coin, 56),
                        totalCoinText = Amount(size: TextSize.Large, color: Theme.Primary)
                    ),
                    OpenShopPopUpAndShowCoinTap
                ),
                Tappable(
                    Purse(Icon(Icons.Ruby, 56), totalCashText = Amount(size: TextSize.Large)),
                    OpenShopPopUpAndShowCashTap
                )
            ),
            paramsDummy_1 = Layers().High(4),
            paramsGroup_2 = Tappable(
                EvenRow(
                    6,
                    Pouch(Icons.SoulStone, out totalSoulStoneText),
                    Pouch(Icons.EnhanceStone, out totalEnhanceStoneText),
                    Pouch(Icons.MagicStone, out totalMagicStoneText),
                    Pouch(Icons.SpiritStone, out totalSpiritStoneText),
                    Pouch(Icons.PetPiece, out totalPetPieceText)
                ),
                OpenAdditionalItemInfoPopUp_Click
            ),
            paramsDummy_2 = Layers().High(6)
        );

    private Widget BuildRegionRow() =>
        Row(
            6,
            Tappable(
                    Chip(Icon(Icons.Timer, 36), (idleCoinText = Text(size: TextSize.Smallest).Outlined()).Grow()),
                    OpenIdleCoinInfoPopUp
                )
                .Sized(170, 56),
            Layers(regionInfoText = Amount(size: TextSize.Large)).Skin(Skins.Card).High(56).Grow(),
            Tappable(
                    Chip(Icon(Icons.Honor, 36), (honorPointText = Amount(size: TextSize.Small)).Grow()),
                    OpenPointInfoPopUp_Click
                )
                .Sized(140, 56),
            RoundButton(Icons.Options, OpenOptions, 58)
        );

    private static Widget Purse(Image icon, Label total) =>
        Row(6, icon, total.Right().Grow(), Icon(Icons.Plus, 40)).Skin(Skins.Pill, Theme.Dim).Pad(0, 0, 8, 0);

    private static Widget Pouch(Sprite icon, out Label total) =>
        Row(0, Icon(icon, 36), (total = Amount(size: TextSize.Small)).Right().Grow())
            .Skin(Skins.Rounded, Theme.Dim)
            .Pad(0, 0, 10, 0);

    private void OpenOptions()
    {
        // WIRE core: ShowOptionPopUp_Click(); bind it to the button in place of this method
    }
}
