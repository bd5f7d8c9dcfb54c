/*
 * Builds the widgets that hang in the dungeon's room and wires their buttons to the handlers.
 * OnCreate calls BuildControls, which has each group built and pins it at a height in the room.
 * While building, the methods store the widgets in the public fields, through which the label,
 * stage and tutorial code later writes texts and toggles visibility. Much of it is built hidden
 * and appears when StartDungeon or a later check shows it.
 */
namespace Corvenhold.Game;

// The ledge carries the progress and the hero's buttons, and the ceiling what concerns the room, so that nothing stands
// in front of the fighters.
public sealed partial class Dungeon
{
    // Clear of the HUD's side buttons, which the controls pass as the tower scrolls.
    private const float ControlsWidth = Screen.Width - 2 * (UIManager.SideButtonsReach + Space.Tiny);
    private const float BoosterCaptionOverhang = 40;
    /// <summary>
    /// The two heights are room positions for Pin, whereas LedgeButtonSize is a widget size like
    /// ControlsWidth.
    /// </summary>
    private const float CeilingHeight = 2.86f;
    private const float LedgeHeight = -1.2f;
    private const float LedgeButtonSize = 60;

    /// <summary>
    /// Write uses green for normal progress, red for boss matters and yellow for a maximum that has
    /// been reached.
    /// </summary>
    public readonly Color greenTextColor = Theme.Gain.Lighter(0.2f);
    public readonly Color redTextColor = Theme.Danger.Lighter(0.25f);
    public readonly Color yellowTextColor = Theme.Primary.Lighter(0.15f);

    /// <summary>
    /// These fields are null until BuildControls has run, whatever the null! says, so nothing may
    /// touch them before OnCreate.
    /// </summary>
    public Widget textBackground = null!;
    public Label dungeonText = null!;
    public Label stageText = null!;
    public Label stageMaxText = null!;
    public Label bossKillText = null!;
    public Label bosskillMaxText = null!;
    public Label bossText = null!;
    public Widget stageTextBigObj = null!;
    public Label stageTextBig = null!;

    public Widget dungeonInfoGroup = null!;
    public Widget dungeonInfoTextPanel = null!;
    public Label dungeonInfoText = null!;
    public Widget dropItemPanel = null!;
    public Image dropEnhanceStoneImage = null!;
    public Image dropMagicStoneImage = null!;
    public Image dropSpiritStoneImage = null!;

    public Button assignHeroButton = null!;
    public Button changeheroButton = null!;
    public Button heroInfoButton = null!;
    public Button respawnBossButton = null!;
    public Button dungeonEffectButton = null!;
    public Button upgradeDungeonButton = null!;
    public Label dungeonUpgradeButtonText = null!;
    public Widget assignHeroFxObject = null!;
    public Widget changeHeroFxObject = null!;
    public Widget RespawnBossFxObject = null!;

    /// <summary>
    /// Has to be done before Start, which already toggles assignHeroButton, respawnBossButton and
    /// textBackground.
    /// </summary>
    private void BuildControls()
    {
        Pin(Ceiling(), 0, CeilingHeight, Anchor.Center);
        Pin(Banner(), 0, -0.38f, Anchor.Center);
        Pin(AssignButton(), 0, 1.1f, Anchor.Center);
        Pin(Ledge(), 0, LedgeHeight, Anchor.Center);
        Pin(PickGauge(), 0, -0.5f, Anchor.Center);
        Pin(GaugeRewardButton(), 0, 1.95f, Anchor.Center);
        Pin(BuildSkillPicker(), 0, 2.65f, Anchor.Center);
    }

    /// <summary>
    /// Adds one WorldAnchor component to the dungeon's object per widget, so a group keeps its
    /// place relative to the room while its parts are shown and hidden.
    /// </summary>
    private void Pin(Widget content, float x, float height, Vector2 pivot) =>
        Object.Add(new WorldAnchor(content) { Pivot = pivot }.Placed(x, height));

    private Widget Ledge()
    {
        heroInfoButton = RoundButton(Icons.Heroes, OpenSelectedCharacterInfoPopUp, LedgeButtonSize)
            .With(LedgeCaption(Localized("정보", "Info")))
            .Hidden();
        changeheroButton = RoundButton(Icons.Swap, ChangeHeroButtonClick, LedgeButtonSize)
            .With(changeHeroFxObject = Glow(round: true).Hidden(), LedgeCaption(Localized("교체", "Swap")))
            .Hidden();
        // The plate grows into whatever width the buttons leave, within the fixed ControlsWidth.
        return Row(Space.Tiny, ProgressPlate().Grow(), BuildSkillButton(), heroInfoButton, changeheroButton)
            .Sized(ControlsWidth, 80);
    }

    private static Label LedgeCaption(string text) => Amount(text, TextSize.Smallest).At(Anchor.Bottom, y: 12);

    private Widget ProgressPlate()
    {
        dungeonText = Text(size: TextSize.Small).Outlined().Pad(2, 0);
        stageText = Amount(size: TextSize.Small, color: greenTextColor);
        // The limit is written once, at build time; CheckAndUpdateMaxStageText and UpdateMaxLabels
        // just show it or hide it once the maximum is cleared. The boss limit below works the same
        // way.
        stageMaxText = Amount($"/ {Values.initialMaxDungeonStage}", TextSize.Smallest, Theme.QuietText);
        bossKillText = Amount(size: TextSize.Smallest, color: redTextColor);
        bosskillMaxText = Amount($"/ {Values.initialMaxBossKill}", TextSize.Smallest, Theme.QuietText);
        var progress = Column(
            0,
            Row(Space.Tiny, stageText, stageMaxText).Justified(0),
            Row(Space.Tiny, bossKillText, bosskillMaxText).Justified(0)
        );
        // The assignment stores the whole plate, so toggling textBackground shows or hides the
        // dungeon name, the progress and the boss meter together. The progress column has a fixed
        // width, and the name takes the room left over.
        return textBackground = Row(Space.Tiny, dungeonText.Grow(), progress.Justified(0.5f).Wide(158), BossMeter())
            .Skin(Skins.Plate(Theme.Panel))
            .Pad(8, 2, 5, 4)
            .High(80)
            .Hidden();
    }

    // The count toward the next boss, which the boss button covers once it is full.
    private Widget BossMeter()
    {
        bossText = Amount(size: TextSize.Smallest);
        respawnBossButton = DangerButton(
                Column(-4, Icon(Icons.Boss, 34), Amount("BOSS", TextSize.Smallest)),
                RespawnBossMonster
            )
            .Pad(4, 4, 4, 10)
            .With(RespawnBossFxObject = Glow().Hidden())
            .EasingIn()
            .Hidden();
        // Both layers share one fixed size, so the plate keeps its layout when the button appears.
        return Layers(Column(0, Icon(Icons.Boss, 34), bossText).Justified(0.5f), respawnBossButton).Sized(76, 70);
    }

    private Widget Ceiling()
    {
        var effects = Amount(Localized("효과", "Effects"));
        // Both ceiling buttons start hidden. CheckUpgradeButton reveals this one for good once the
        // floor is high enough, and decides about the upgrade button anew on each call.
        dungeonEffectButton = CeilingButton(Icons.CoinEffect, effects, DungeonEffectButton_Click);
        upgradeDungeonButton = CeilingButton(
            Icons.Upgrade,
            dungeonUpgradeButtonText = Amount(),
            OpenDungeonUpgradePopUp
        );
        // The spacer takes up the free width, which keeps the plaque at the left end and the two
        // buttons at the right.
        return Row(Space.Tiny, TypePlaque(), Spacer(), dungeonEffectButton, upgradeDungeonButton)
            .Pad(BoosterCaptionOverhang, 0, 0, 0)
            .Sized(ControlsWidth, 56);
    }

    private Widget TypePlaque()
    {
        dungeonInfoText = Amount(size: TextSize.Smallest);
        // Hidden until CheckDungeonUpgradePanel finds an upgrade level other than 0; it then also
        // picks which of the three icons to show.
        dropItemPanel = Row(
                0,
                dropEnhanceStoneImage = Icon(Icons.EnhanceStone, 26),
                dropMagicStoneImage = Icon(Icons.MagicStone, 26),
                dropSpiritStoneImage = Icon(Icons.SpiritStone, 26)
            )
            .Hidden();
        dungeonInfoGroup = Chip(dungeonInfoText, dropItemPanel).At(Anchor.Left);
        // The tappable panel is the outer widget and the chip sits inside it, so UpdateDungeonInfo
        // needs to show just the panel.
        return dungeonInfoTextPanel = Tappable(dungeonInfoGroup, OpenDungeonInfoPopUp).High(56).Hidden();
    }

    /// <summary>
    /// Two fields come out of one expression: stageTextBigObj is the chip that
    /// ShowAndDisappearStageText toggles, and stageTextBig is the label inside it that takes the
    /// caption and colour.
    /// </summary>
    private Widget Banner() =>
        stageTextBigObj = Chip(stageTextBig = Amount(size: TextSize.Large)).Pad(24, 0).EasingIn().Hidden();

    /// <summary>
    /// Built visible, as a new dungeon has no hero; StartDungeon hides it once the record holds
    /// one.
    /// </summary>
    private Button AssignButton() =>
        assignHeroButton = ConfirmButton((Icons.Heroes, Localized("영웅 배치", "Assign Hero")), OpenChangeHeroPopUp)
            .Sized(280, 88)
            .With(assignHeroFxObject = Glow().Hidden());

    private static Button CeilingButton(Sprite icon, Label caption, Action onClick)
    {
        // Overrides the size the caption was made with, so callers can pass a plain Amount().
        caption.FontSize = TextSize.Smallest;
        return Tappable(Row(2, Icon(icon, 30), caption), onClick)
            .Skin(Skins.Plate(Theme.Secondary))
            .Pad(6, 2, 10, 6)
            .High(56)
            .Hidden();
    }
}
