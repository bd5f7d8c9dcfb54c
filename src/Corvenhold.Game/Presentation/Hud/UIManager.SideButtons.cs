/*
 * Builds the two columns of buttons at the sides of the screen, which BuildHud places: the daily
 * mission and the boosters on the left, the menus on the right. Small helpers give the buttons a
 * common shape, and the parts that change later are kept in fields. The Display methods then fill
 * the multiplier badges, and CheckUi shows the booster buttons and the map's glow according to the
 * player's progress.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    /// <summary>
    /// Both columns take this width and SideButtonsReach is worked out from it, so a change here
    /// also moves that bound.
    /// </summary>
    private const float SideColumnWidth = 78;
    private const float SideColumnMargin = Space.Tiny;

    /// <summary>How far from either edge of the screen the side buttons reach, their captions included.</summary>
    internal const float SideButtonsReach = SideColumnMargin + SideColumnWidth + 6;
    private const float SideButtonSize = 66;
    /// <summary>
    /// The medallion is 66 high and held to the top, so 14 are left beneath it for the caption at
    /// the bottom edge.
    /// </summary>
    private const float SideButtonHeight = 80;

    public readonly Sprite dailyMissionImage_Kr = Pictures.DailyMissionKorean;
    public readonly Sprite dailyMissionImage_En = Pictures.DailyMissionEnglish;

    /// <summary>
    /// Built with a size but no sprite, so it stays blank until one is set.
    /// </summary>
    public Image dailyMissionImage = null!;
    public Button dailyMissionButton = null!;
    public Widget wordlMapButtonFxOjbect = null!;

    public Button speedBoosterButton = null!;
    public Button expBoosterButton = null!;
    public Button rewardBoosterButton = null!;
    public Label timeScaleText = null!;
    public Label expConstText = null!;
    public Label rewardConstText = null!;
    public Label gameSpeedBoostTimerText = null!;
    public Label expBoostTimerText = null!;
    public Label rewardBoostTimerText = null!;
    public Widget gameSpeedBoosterFxObject = null!;
    public Widget expUpBoosterFxObject = null!;
    public Widget rewardUpBoosterFxObject = null!;

    /// <summary>
    /// Each booster hands back its badge, timer and glow through out parameters, as they are made
    /// deep inside the button but updated from elsewhere. The daily mission is a bare picture with
    /// none of these, so it does not use BoosterButton.
    /// </summary>
    private Widget BuildBoosterColumn() =>
        SideColumn(
            dailyMissionButton = Tappable(dailyMissionImage = Icon(size: 76), OpenDailyMissionPopUp),
            speedBoosterButton = BoosterButton(
                Icons.SpeedBooster,
                OpenSpeedBoosterPopUp,
                out timeScaleText,
                out gameSpeedBoostTimerText,
                out gameSpeedBoosterFxObject
            ),
            expBoosterButton = BoosterButton(
                Icons.ExpBooster,
                OpenExpBoosterPopUp,
                out expConstText,
                out expBoostTimerText,
                out expUpBoosterFxObject
            ),
            rewardBoosterButton = BoosterButton(
                Icons.RewardBooster,
                OpenRewardBoosterPopUp,
                out rewardConstText,
                out rewardBoostTimerText,
                out rewardUpBoosterFxObject
            )
        );

    /// <summary>
    /// The map's glow is not hidden when built, unlike those of the boosters; CheckUi decides
    /// whether it stays.
    /// </summary>
    private Widget BuildMenuColumn() =>
        SideColumn(
            MenuButton(Medallion(Icons.Heroes), "영웅관리", HeroInfoButtonClick),
            MenuButton(Medallion(Icons.Inventory), "가방", InventoryButtonClick),
            MenuButton(Medallion(Icons.HeroShop), "영웅고용", OpenHeroShopPopUp_Click),
            MenuButton(Medallion(Icons.Shop), "상점", OpenShopPopUpAndShowCoinTap).Named("OpenShop"),
            MenuButton(
                Medallion(Icons.WorldMap).With(wordlMapButtonFxOjbect = Glow(round: true)),
                "지도",
                WorldMapPopUpOpen
            )
        );

    private static Widget SideColumn(params ReadOnlySpan<Widget> buttons) => Column(12, buttons).Wide(SideColumnWidth);

    /// <summary>
    /// Without a skin it takes the menu's; the boosters pass their own. The 52 icon leaves 7 free
    /// on each side of the 66 square.
    /// </summary>
    private static Widget Medallion(Sprite icon, Sprite? skin = null) =>
        Layers(Icon(icon, 52))
            .Skin(skin ?? HudSkins.MenuMedallion)
            .Sized(SideButtonSize, SideButtonSize)
            .At(Anchor.Top);

    /// <summary>
    /// The caption lies inside the button, so a tap on it counts as much as one on the medallion.
    /// </summary>
    private static Button MenuButton(Widget medallion, string caption, Action open) =>
        Tappable(Layers(medallion, Nameplate(Amount(caption, TextSize.Smallest)).At(Anchor.BottomEdge)), open)
            .High(SideButtonHeight);

    private static Label Nameplate(Label caption) => caption.Skin(HudSkins.Nameplate).Pad(4, 0);

    /// <summary>
    /// The glow belongs to the medallion and starts hidden, while the badge and the timer are laid
    /// over the button as a whole. Both labels start empty, and DisplayMultiplier hides the badge
    /// while its multiplier is 1.
    /// </summary>
    private static Button BoosterButton(
        Sprite icon,
        Action open,
        out Label multiplier,
        out Label timer,
        out Widget glow
    ) =>
        Tappable(Layers(Medallion(icon, HudSkins.BoosterMedallion).With(glow = Glow(round: true).Hidden())), open)
            .High(SideButtonHeight)
            .With(
                multiplier = Amount(size: TextSize.Smallest)
                    .Skin(Skins.Rounded, Theme.Danger)
                    .Pad(6, 0)
                    .At(Anchor.TopRight, 2, -4),
                timer = Nameplate(Text(size: TextSize.Smallest).OneLine()).At(Anchor.BottomLeft)
            );
}
