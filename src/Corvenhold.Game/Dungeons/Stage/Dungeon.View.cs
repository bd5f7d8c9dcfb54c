namespace Corvenhold.Game;

// The ledge carries the progress and the hero's buttons; the rest hangs from the ceiling and the side walls, so that
// nothing stands in front of the fighters.
public sealed partial class Dungeon
{
    private const float LedgeButtonSize = 68;

    public readonly Color greenTextColor = Theme.Gain.Lighter(0.2f);
    public readonly Color redTextColor = Theme.Danger.Lighter(0.25f);
    public readonly Color yellowTextColor = Theme.Primary.Lighter(0.15f);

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

    private void BuildControls()
    {
        Pin(TypePlaque(), -4.1f, 2.86f, Anchor.Left);
        // WIRE events: Pin(PickGauge(), 4.1f, 2.86f, Anchor.Right); the ceiling is free for about 380 x 56 px there
        Pin(EffectButton(), -3.85f, 1.85f, Anchor.Center);
        Pin(UpgradeButton(), 3.72f, 1.85f, Anchor.Center);
        Pin(AssignButton(), 0, 1.1f, Anchor.Center);
        Pin(Banner(), 0, 2.35f, Anchor.Center);
        Pin(Ledge(), 0, -1.2f, Anchor.Center);
        Pin(BuildSkillPicker(), 0, 2.4f, Anchor.Center);
    }

    private void Pin(Widget content, float x, float height, Vector2 pivot) =>
        Object.Add(new WorldAnchor(content) { Pivot = pivot }.Placed(x, height));

    private Widget Ledge()
    {
        var skillSlot = Layers(BuildSkillButton()).Sized(72, 72);
        heroInfoButton = RoundButton(Icons.Inventory, OpenSelectedCharacterInfoPopUp, LedgeButtonSize).Hidden();
        changeheroButton = RoundButton(Icons.Swap, ChangeHeroButtonClick, LedgeButtonSize)
            .With(changeHeroFxObject = Glow(round: true).Hidden())
            .Hidden();
        return Row(Space.Small, ProgressPlate().Grow(), skillSlot, heroInfoButton, changeheroButton).Sized(684, 80);
    }

    private Widget ProgressPlate()
    {
        var limits = ValueManager.instance;
        dungeonText = Amount(size: TextSize.Body);
        stageText = Amount(size: 22, color: greenTextColor);
        stageMaxText = Amount($"/ {limits.initialMaxDungeonStage}", TextSize.Smallest, Theme.QuietText);
        bossKillText = Amount(size: TextSize.Smallest, color: redTextColor);
        bosskillMaxText = Amount($"/ {limits.initialMaxBossKill}", TextSize.Smallest, Theme.QuietText);
        var progress = Column(
            0,
            Row(Space.Tiny, stageText, stageMaxText).Justified(0),
            Row(Space.Tiny, bossKillText, bosskillMaxText).Justified(0)
        );
        return textBackground = Row(10, dungeonText.Wide(140), progress.Justified(0.5f).Grow(), BossMeter())
            .Skin(Skins.Plate(Theme.Panel))
            .Pad(10, 2, 6, 4)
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
        return Layers(Column(0, Icon(Icons.Boss, 34), bossText).Justified(0.5f), respawnBossButton).Sized(96, 70);
    }

    private Widget TypePlaque()
    {
        dungeonInfoText = Amount(size: TextSize.Smallest);
        dropItemPanel = Row(
                0,
                dropEnhanceStoneImage = Icon(Icons.EnhanceStone, 26),
                dropMagicStoneImage = Icon(Icons.MagicStone, 26),
                dropSpiritStoneImage = Icon(Icons.SpiritStone, 26)
            )
            .Hidden();
        dungeonInfoGroup = Chip(dungeonInfoText, dropItemPanel).At(Anchor.Left);
        return dungeonInfoTextPanel = Tappable(dungeonInfoGroup, OpenDungeonInfoPopUp).High(56).Hidden();
    }

    private Widget Banner() =>
        stageTextBigObj = Layers(stageTextBig = Amount(size: TextSize.Title))
            .Skin(Skins.Pill, Theme.Dim)
            .Pad(28, Space.Tiny)
            .EasingIn()
            .Hidden();

    private Button AssignButton() =>
        assignHeroButton = ConfirmButton((Icons.Heroes, Localized("영웅 배치", "Assign Hero")), OpenChangeHeroPopUp)
            .Sized(280, 88)
            .With(assignHeroFxObject = Glow().Hidden());

    private Button EffectButton() =>
        dungeonEffectButton = WallButton(
            Icons.CoinEffect,
            Amount(Localized("효과", "Effects")),
            DungeonEffectButton_Click
        );

    private Button UpgradeButton() =>
        upgradeDungeonButton = WallButton(Icons.Upgrade, dungeonUpgradeButtonText = Amount(), OpenDungeonUpgradePopUp);

    private static Button WallButton(Sprite icon, Label caption, Action onClick)
    {
        caption.FontSize = TextSize.Smallest;
        var disc = Layers(Icon(icon, 42)).Skin(Skins.Disc(Theme.Secondary)).Sized(60, 60);
        return Tappable(Column(-8, disc, caption), onClick).Named(onClick.Method.Name).Hidden();
    }
}
