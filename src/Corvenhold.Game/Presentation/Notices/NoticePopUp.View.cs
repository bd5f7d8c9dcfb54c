/*
 * Builds the widget tree of the notice: a shade that takes taps, and above it a panel with icon,
 * stars, message and a row of shortcuts. Build fills the fields that the other half of the class
 * reads and switches, so they stay null until it has run. Icon panel, star row and shortcut row
 * start hidden, and OnEnable turns on what a showing needs.
 */
namespace Corvenhold.Game;

public sealed partial class NoticePopUp
{
    public Button screenButton = null!;
    public Label messageText = null!;
    public Widget iconPanel = null!;
    public Image iconImage = null!;
    public Label iconText = null!;
    public StarRow rareLevelPanel = null!;
    public Widget buttonsPanel = null!;
    public Button goToShopButton = null!;
    public Button goToOtherRegionButton = null!;
    public Button goToRewardBoosterPopUpButton = null!;
    public Button goToExpBoosterPopUpButton = null!;

    protected override Widget Build()
    {
        var panel = Column(
            iconPanel = Column(
                    0,
                    Shining(iconImage = Icon(size: 112)),
                    iconText = Amount(size: TextSize.Title, color: Theme.Primary)
                )
                .Hidden(),
            rareLevelPanel = Stars(40).Hidden(),
            messageText = Text().Strong(),
            buttonsPanel = EvenRow(
                    goToShopButton = Shortcut(Icons.Shop, "상점으로", Ui.OpenShopPopUpAndShowCoinTap),
                    goToOtherRegionButton = Shortcut(Icons.WorldMap, "다른 지역으로", Ui.WorldMapPopUpOpen),
                    goToRewardBoosterPopUpButton = Shortcut(
                        Icons.RewardBooster,
                        "코인 부스터",
                        Ui.OpenRewardBoosterPopUp
                    ),
                    goToExpBoosterPopUpButton = Shortcut(Icons.ExpBooster, "경험치 부스터", Ui.OpenExpBoosterPopUp)
                )
                .Pad(0, Space.Small, 0, 0)
                .Hidden()
        );
        panel.MinSize = new(440, 0);
        return Layers(
            screenButton = new Shade(ScreenButtonClick) { Color = Theme.Outline.WithAlpha(0.35f) }.Named(
                nameof(ScreenButtonClick)
            ),
            Layers(panel.Skin(Skins.Panel).Pad(26, 34).At(Anchor.Center, y: -80).EasingIn()).Pad(10)
        );
    }

    /// <summary>
    /// The attribute fills handler with the source text of the open argument, so the shop button
    /// gets "Ui.OpenShopPopUpAndShowCoinTap" without the caller writing it out.
    /// </summary>
    private Button Shortcut(
        Sprite icon,
        string caption,
        Action open,
        [CallerArgumentExpression(nameof(open))] string handler = ""
    ) =>
        PrimaryButton(
            (icon, caption),
            () =>
            {
                // The notice goes first, so it does not stay in front of the popup that open
                // brings up.
                Hide();
                open();
            },
            handler
        );
}
