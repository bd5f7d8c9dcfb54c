namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    private const float HeaderHeight = 390;
    private const float StandWidth = 242;

    public Label popUpTitle = null!;
    public Widget noLastSelectedChaPanel = null!;
    public Widget defaultInfoPanel = null!;
    public Widget equipInfoPanel = null!;
    public SceneObject previewStage = null!;
    public StarRow chaStarPanel = null!;
    public Image curLinkedHeroOrPetImage = null!;

    /// <summary>One marker for each <see cref="HeroSkill"/>.</summary>
    public Image[] skillInfoImages = [];

    public Label characterName = null!;
    public Label characterExpReward = null!;
    public Widget expInfo = null!;
    public Label expInfoExpText = null!;
    public ProgressBar expBarFront = null!;
    public Label characterHp = null!;
    public Label characterAttackPower = null!;
    public Label characterDefense = null!;
    public Label characterMoveSpeed = null!;
    public Label characterAttackDelay = null!;
    public Label characterAttackDistance = null!;
    public Label characterHitRate = null!;
    public Label characterEvasionRate = null!;
    public Label characterCriticalRate = null!;
    public Label characterCriticalEffect = null!;
    public Label characterCriticalEvasionRate = null!;

    public TabButton equipTabButton = null!;
    public TabButton heroEnhanceTabButton = null!;
    public TabButton itemEnhanceTabButton = null!;
    public TabButton skillTabButton = null!;
    public TabButton runeTabButton = null!;
    public TabButton evolutionTabButton = null!;
    public Widget equipTabFxObject = null!;
    public Widget heroEnhanceTabFxObject = null!;
    public Widget itemEnhanceTabFxObject = null!;
    public Widget skillTabFxObject = null!;
    public Widget runeTabFxObject = null!;
    public Widget evolutionTabFxObject = null!;
    public Widget equipTab = null!;
    public Widget heroEnhanceTab = null!;
    public Widget skillTab = null!;
    public Widget runeTab = null!;
    public Widget evolutionTab = null!;

    private Widget characterStand = null!;
    private Widget statSheet = null!;
    private Widget bagHint = null!;

    protected override Widget Build() =>
        Dialog(
                popUpTitle = Text(),
                Close,
                Row(
                    Layers(characterStand = BuildStand(), noLastSelectedChaPanel = BuildBag())
                        .Sized(StandWidth, HeaderHeight),
                    Layers(
                            defaultInfoPanel = Layers(statSheet = BuildStatSheet(), bagHint = BuildBagHint()),
                            equipInfoPanel = BuildItemPanel().Hidden()
                        )
                        .High(HeaderHeight)
                        .Grow()
                ),
                BuildTabs(),
                Layers(
                        equipTab = BuildEquipmentPage(),
                        heroEnhanceTab = BuildEnhancePage().Hidden(),
                        skillTab = BuildSkillPage().Hidden(),
                        runeTab = BuildRunePage().Hidden(),
                        evolutionTab = BuildEvolutionPage().Hidden()
                    )
                    .Grow()
            )
            .Tall()
            .With(evolutionResultPopUp = BuildEvolutionResult().Hidden());

    private static Widget BuildBag() =>
        Layers(Halo(Theme.Primary, StandWidth), Icon(Icons.Inventory, 170)).Skin(Skins.Well);

    private static Widget BuildBagHint() =>
        Card(
            Heading("가방", Theme.Primary),
            Divider(),
            Row(Icon(Icons.Sell, 72), Text("아이템을 눌러 살펴보거나 판매하세요.").Left().Grow()).Pad(0, Space.Medium),
            Row(Icon(Icons.Heroes, 72), Text("장비를 장착하려면 던전의 영웅을 누르세요.").Left().Grow())
                .Pad(0, Space.Medium)
        );

    private static Widget SheetLine(Sprite icon, out Label line) =>
        Row(Space.Small, Icon(icon, 32), line = Amount(size: 22).Left().Grow());

    private static Label MinorLine() => Text(size: TextSize.Smallest).OneLine().Left();

    private static TabButton PageTab(
        Sprite icon,
        string caption,
        Action open,
        out Widget highlight,
        [CallerArgumentExpression(nameof(open))] string handler = ""
    ) =>
        Tab(Column(0, Icon(icon, 44), Amount(caption, TextSize.Small)), open, handler)
            .Pad(2, 6, 2, 13)
            .High(88)
            .With(highlight = Glow().Hidden());

    private partial Widget BuildEquipmentPage();

    private partial Widget BuildItemPanel();

    private Widget BuildStand()
    {
        previewStage = Ui.Object.Add(new SceneObject("PreviewStage").Hidden());
        previewStage.Add(new Figure(Pedestal.Model) { Layer = PreviewPane.PreviewLayer, Scale = 0.82f });
        skillInfoImages = [.. Icons.Skills.Select(icon => Icon(icon, 28))];
        curLinkedHeroOrPetImage = Icon(size: 68).Skin(Skins.Socket(Theme.Secondary)).Pad(Space.Tiny);
        return Layers(
                Halo(Theme.Rare, StandWidth),
                new PreviewPane(previewStage)
                {
                    UnitsHigh = 3,
                    GroundLine = 0.72f,
                    Lights = Ui.previewStageLights,
                },
                chaStarPanel = Stars(34).At(Anchor.TopLeft, 12, 14),
                curLinkedHeroOrPetImage.At(Anchor.TopRight, -8, 8),
                Row(0, skillInfoImages).At(Anchor.Bottom, y: -8)
            )
            .Skin(Skins.Well);
    }

    private Widget BuildStatSheet() =>
        Card(
            characterName = Amount(size: TextSize.Large),
            Layers(
                    expInfo = Layers(
                        expBarFront = Bar(Theme.Info, 28),
                        expInfoExpText = Amount(size: TextSize.Smallest)
                    ),
                    characterExpReward = Amount(size: TextSize.Small, color: Theme.Info)
                )
                .High(28),
            Column(
                0,
                SheetLine(Icons.Hp, out characterHp),
                SheetLine(Icons.Attack, out characterAttackPower),
                SheetLine(Icons.Defense, out characterDefense),
                SheetLine(Icons.MoveSpeed, out characterMoveSpeed),
                SheetLine(Icons.AttackDelay, out characterAttackDelay),
                SheetLine(Icons.Classes[2], out characterAttackDistance)
            ),
            Divider(),
            Grid(
                    2,
                    0,
                    characterHitRate = MinorLine(),
                    characterCriticalRate = MinorLine(),
                    characterEvasionRate = MinorLine(),
                    characterCriticalEffect = MinorLine(),
                    Layers(),
                    characterCriticalEvasionRate = MinorLine()
                )
                .Faint()
        );

    private Widget BuildTabs() =>
        Tabs(
            equipTabButton = PageTab(Icons.Inventory, "장비", EquipTabClick, out equipTabFxObject),
            heroEnhanceTabButton = PageTab(
                Icons.EnhanceStone,
                "영웅강화",
                HeroEnhanceTabClick,
                out heroEnhanceTabFxObject
            ),
            skillTabButton = PageTab(Icons.PowerUpSkill, "스킬", SkillTabClick, out skillTabFxObject),
            runeTabButton = PageTab(Icons.AttackRune, "룬", RuneTabClick, out runeTabFxObject),
            evolutionTabButton = PageTab(Icons.Evolve, "진화", EvolutionTabClick, out evolutionTabFxObject),
            itemEnhanceTabButton = PageTab(Icons.Lock, "연마", ItemEnhanceTabClick, out itemEnhanceTabFxObject)
        );
}
