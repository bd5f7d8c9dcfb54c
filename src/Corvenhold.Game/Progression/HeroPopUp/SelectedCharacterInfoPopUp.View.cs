/*
 * Builds the whole dialog: a header with the character on the left and the stat sheet on the
 * right, then the tab row, then the stacked pages. The header holds two sets of widgets in the
 * same places, one for a character and one for the bag, and SetMode shows one set at a time. Build
 * fills the widget fields as it goes, so they are not usable before it has run.
 */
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

    private Widget characterStand = null!;
    private Widget statSheet = null!;
    private Widget bagHint = null!;

    /// <summary>
    /// The equipment page is the one page that starts visible, which matches the EquipTabClick made
    /// by OnEnable. The evolution result is attached to the dialog itself and not to a page, so
    /// TurnTo does not hide it; OnDisable does.
    /// </summary>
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

    private partial Widget BuildEquipmentPage();

    private partial Widget BuildItemPanel();

    private Widget BuildStand()
    {
        // The stage hangs from Ui.Object and not from the pop-up's own widgets, and OnDisable
        // hides it explicitly. It must exist before the PreviewPane below is made from it, and it
        // stays hidden until InitPreviewCharacter has borrowed a figure.
        previewStage = Ui.Object.Add(new SceneObject("PreviewStage").Hidden());
        previewStage.Add(new Figure(Pedestal.Model) { Layer = PreviewPane.PreviewLayer, Scale = 0.82f });
        // InitCharacterSkillInfo indexes this array with (int)skill, so Icons.Skills must be in
        // the order of HeroSkill.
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

    /// <summary>A line of advice and the player's purse, over the page's content.</summary>
    private static Widget ShopPage(string advice, Widget balance, Widget content) =>
        Column(Space.Small, Advice(advice, balance), content.Grow());
}
