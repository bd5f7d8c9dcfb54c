/*
 * Builds the header that BuildHud puts at the top: two rows of currencies, then the idle coin
 * rate, the region's name plate, the honor points and the options button. The labels are assigned
 * inside the layout expressions, so they are null until BuildHeader has run. They start without
 * figures, and the UpdateAllUserParamsDisplay family writes the currencies later. InitParamsGroup
 * and CheckUi switch the rows on and off.
 */
namespace Corvenhold.Game;

// The beam along the top of the screen: the currencies, then the region.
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
        Column(0, parameterPanel = Layers(BuildCurrencyRows()), BuildRegionRow())
            .Skin(HudSkins.Beam)
            .Pad(10, 8, 10, 13)
            .Blocking();

    /// <summary>
    /// The column's own spacing is 0, and the gaps are empty layers of 4 and 6. Being widgets of
    /// their own, they can be hidden along with their rows, which InitParamsGroup and CheckUi do.
    /// </summary>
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
            paramsGroup_2 = Layers().High(38).With(BuildPouches().High(56)),
            paramsDummy_2 = Layers().High(6)
        );

    /// <summary>
    /// One button covers all five pouches, since they share one pop-up. It is 56 high in a slot
    /// held to 38, which gives a taller area to tap without making the header taller.
    /// </summary>
    private Button BuildPouches() =>
        Tappable(
            EvenRow(
                    6,
                    Pouch(Icons.SoulStone, out totalSoulStoneText),
                    Pouch(Icons.EnhanceStone, out totalEnhanceStoneText),
                    Pouch(Icons.MagicStone, out totalMagicStoneText),
                    Pouch(Icons.SpiritStone, out totalSpiritStoneText),
                    Pouch(Icons.PetPiece, out totalPetPieceText)
                )
                .At(Anchor.Across),
            OpenAdditionalItemInfoPopUp_Click
        );

    /// <summary>
    /// The middle plate is fixed at 312 wide, and the groups on either side grow into what is left.
    /// </summary>
    private Widget BuildRegionRow() =>
        Row(
            6,
            Tappable(
                    Recess(
                        Icon(Icons.Timer, 40),
                        (idleCoinText = Text(size: TextSize.Smallest).Strong().OneLine()).Grow()
                    ),
                    OpenIdleCoinInfoPopUp
                )
                .High(56)
                .Grow(),
            Layers(regionInfoText = Amount(size: 26)).Skin(HudSkins.Pennant).Pad(24, 0, 24, 3).Sized(312, 60),
            Row(
                    4,
                    Tappable(
                            Recess(Icon(Icons.Honor, 34), (honorPointText = Amount(size: TextSize.Small)).Grow()),
                            OpenPointInfoPopUp_Click
                        )
                        .High(56)
                        .Grow(),
                    RoundButton(Icons.Options, ShowOptionPopUp_Click, 56)
                )
                .Grow()
        );

    /// <summary>
    /// The whole purse is wrapped in a button by the caller, so the plus is only a picture. The
    /// padding keeps the total clear of what lies over it: 16 and 44 start it at 60, past the 56 of
    /// the icon, and the plus ends 12 + 32 = 44 from the right, within the 46.
    /// </summary>
    private static Widget Purse(Image icon, Label total) =>
        Layers(Recess(total.Grow()).Pad(44, 0, 46, 0).High(46))
            .Pad(16, 5, 4, 5)
            .With(icon.At(Anchor.Left), Icon(Icons.Plus, 32).At(Anchor.Right, x: -12));

    /// <summary>
    /// Makes its own label and hands it back, as the pouches all look alike; a purse is given its
    /// label because the coin total has its own color.
    /// </summary>
    private static Widget Pouch(Sprite icon, out Label total) =>
        Layers(Recess((total = Amount(size: TextSize.Small)).Grow()).Pad(26, 0, 6, 0).High(34))
            .Pad(10, 2, 0, 2)
            .With(Icon(icon, 38).At(Anchor.Left));

    private static Widget Recess(params ReadOnlySpan<Widget> content) =>
        Row(2, content).Skin(Skins.Well).Pad(4, 0, 8, 0);
}
