namespace Corvenhold.Game;

public sealed partial class ChangeHeroPopUp
{
    public Widget myHeroCardPanel = null!,
        myPetCardPanel = null!,
        heroShopCardPanel = null!;
    public Widget myHeroActiveImage = null!,
        myPetActiveImage = null!,
        heroShopActiveImage = null!;
    public Label myHeroMenuText = null!,
        myPetMenuText = null!,
        heroShopMenuText = null!;
    public Widget myHeroCardParentRect = null!,
        myPetCardParentRect = null!,
        heroShopCardParentRect = null!;
    public ScrollView myHeroCardsScrollbar = null!,
        myPetCardsScrollbar = null!,
        heroCardShopScrollbar = null!;
    public Widget currentHeroCardPanelRect = null!,
        currentPetCardPanelRect = null!,
        heroCardFxParent = null!;
    public Label curHeroCardText = null!,
        curPetCardText = null!,
        curHeroShopLevelUpText = null!;

    public Button alignHeroCardByHeroLevelButton = null!,
        alignPetCardByPetLevelButton = null!;
    public Button alignHeroCardByRareLevelButton = null!,
        alignPetCardByRareLevelButton = null!;
    public Button alignHeroCardByDungeonLevelButton = null!,
        alignPetCardByDungeonLevelButton = null!;
    public Button alignHeroCardByRegionLevelButton = null!,
        alignPetCardByRegionLevelButton = null!;
    public Button alignHeroCardByRegionToggleButton = null!,
        alignPetCardByRegionToggleButton = null!;
    public Label alignHeroCardByRegionText = null!,
        alignPetCardByRegionText = null!;

    public Image getHeroByCoinImgae = null!;
    public Label getHeroByCoinCostText = null!,
        getHeroByCoinHeroLevelText = null!,
        getPetByPetPieceCostText = null!;
    public Widget getPetByPetPieceButtonFx = null!,
        autoAlignButtonFx = null!;

    private Widget noHeroesHint = null!,
        noPetsHint = null!;

    protected override Widget Build() =>
        Dialog(
                "영웅 관리",
                Close,
                Tabs(
                    new MarkedTab(
                        Icons.Heroes,
                        "내 영웅",
                        () => InitMyHeroCards_Click(false),
                        out myHeroActiveImage,
                        out myHeroMenuText
                    ).Named(nameof(InitMyHeroCards_Click)),
                    Ui.petCardPanelButton = new MarkedTab(
                        Icons.Pets,
                        "내 펫",
                        () => InitMyPetCards_Click(false),
                        out myPetActiveImage,
                        out myPetMenuText
                    )
                        .Named(nameof(InitMyPetCards_Click))
                        .With(Ui.petCardPanelFxOjbect = Glow()),
                    new MarkedTab(
                        Icons.HeroShop,
                        "영웅 상점",
                        InitHeroShopCards_Click,
                        out heroShopActiveImage,
                        out heroShopMenuText
                    ).Named(nameof(InitHeroShopCards_Click))
                ),
                Layers(myHeroCardPanel = HeroPage(), myPetCardPanel = PetPage(), heroShopCardPanel = StorePage())
                    .Grow(),
                EvenRow(
                    Space.Small,
                    BalanceChip.Of(Icons.Coin, totals => totals.totalCoin),
                    BalanceChip.Of(Icons.Ruby, totals => totals.totalCash),
                    BalanceChip.Of(Icons.SoulStone, totals => totals.totalSoulStone),
                    BalanceChip.Of(Icons.PetPiece, totals => totals.totalPetPiece)
                )
            )
            .Tall();

    private static Widget DungeonSlot(out Label message) =>
        Layers(message = Text(color: Theme.QuietText).Pad(Space.Large, Space.Medium)).Skin(Skins.Well).Pad(10);

    private static Button SortButton(string caption, Action sort) =>
        SecondaryButton(Amount(caption, TextSize.Small), sort, sort.Method.Name).Pad(4, 2, 4, 8).High(56).Grow();

    private static Button RegionToggle(out Label caption, Action toggle) =>
        InfoButton(
                Row(Space.Tiny, Icon(Icons.WorldMap, 30), caption = Amount(size: TextSize.Small)),
                toggle,
                toggle.Method.Name
            )
            .Pad(8, 2, 8, 8)
            .Sized(204, 56);

    private static Widget Showcase(Func<CharacterCsvData, bool> isWanted) =>
        Layers(new Sunburst(Theme.Primary, 290), CharacterPictures.LineUp(isWanted, most: 4, size: 184)).High(250);

    private static ScrollView CardList(out Widget cards) => Scroll(Column(cards = Column(CharacterCard.Gap)));

    private static Button ObtainButton(Color color, Label title, Widget price, Action obtain) =>
        ColoredButton(color, Column(2, title.OneLine(), price), obtain, obtain.Method.Name)
            .Pad(10, 6, 10, 12)
            .High(100);

    private Widget HeroPage() =>
        Column(
            10,
            currentHeroCardPanelRect = DungeonSlot(out curHeroCardText),
            Row(
                6,
                alignHeroCardByHeroLevelButton = SortButton("레벨순", AlignHeroCardByHeroLevel_Click),
                alignHeroCardByRareLevelButton = SortButton("등급순", AlignHeroCardByRareLevel_Click),
                alignHeroCardByDungeonLevelButton = SortButton("던전순", AlignHeroCardByDungeonLevel_Click),
                alignHeroCardByRegionLevelButton = SortButton("지역순", AlignHeroCardByRegionLevel_Click),
                alignHeroCardByRegionToggleButton = RegionToggle(
                    out alignHeroCardByRegionText,
                    AlignHeroCardByRegion_Toggle
                )
            ),
            Layers(
                    myHeroCardsScrollbar = CardList(out myHeroCardParentRect),
                    noHeroesHint = Column(
                            Showcase(row => row is { openType: CharacterCsvData.OpenType.Get, rareLevel: 1 }),
                            Heading("아래 버튼으로 새 영웅을 뽑아 보세요!").Pad(Space.Large, 0)
                        )
                        .At(Anchor.Across),
                    heroCardFxParent = Column().Pad(10)
                )
                .Grow(),
            Row(
                Space.Small,
                ObtainButton(
                        Theme.Primary,
                        getHeroByCoinHeroLevelText = Text(size: TextSize.Small),
                        Price(
                            getHeroByCoinImgae = Icon(size: 36),
                            getHeroByCoinCostText = Amount(size: TextSize.Large)
                        ),
                        GetHeroByCoinButton_Click
                    )
                    .With(Ui.getHeroButtonFxObject = Glow())
                    .Grow(1.7f),
                ObtainButton(
                        Theme.Rare,
                        Text("영혼석 영웅 뽑기", TextSize.Small),
                        Price(
                            Icons.SoulStone,
                            Amount(UIManager.GetNumStringThousandComma(Values.getHeroBySoulStoneValue))
                        ),
                        GetHeroBySoulStoneButton_Click
                    )
                    .Grow(),
                Ui.autoHeroAssignButton = ObtainButton(
                        Theme.Gain,
                        Text("레벨순 재배치", TextSize.Smallest),
                        Icon(Icons.Auto, 44),
                        AutoAssignHeroButton_Click
                    )
                    .With(autoAlignButtonFx = Glow())
                    .Wide(156)
                    .Hidden()
            )
        );

    private Widget PetPage() =>
        Column(
            10,
            currentPetCardPanelRect = DungeonSlot(out curPetCardText),
            Row(
                6,
                alignPetCardByPetLevelButton = SortButton("레벨순", AlignPetCardByPetLevel_Click),
                alignPetCardByRareLevelButton = SortButton("등급순", AlignPetCardByRareLevel_Click),
                alignPetCardByDungeonLevelButton = SortButton("던전순", AlignPetCardByDungeonLevel_Click),
                alignPetCardByRegionLevelButton = SortButton("지역순", AlignPetCardByRegionLevel_Click),
                alignPetCardByRegionToggleButton = RegionToggle(
                    out alignPetCardByRegionText,
                    AlignPetCardByRegion_Toggle
                )
            ),
            Layers(
                    myPetCardsScrollbar = CardList(out myPetCardParentRect),
                    noPetsHint = Vacancy(Icons.Pets, "펫조각을 모아 새 펫을 뽑아 보세요!")
                )
                .Grow(),
            ObtainButton(
                    Theme.Primary,
                    Text("펫 뽑기", TextSize.Small),
                    Price(Icons.PetPiece, getPetByPetPieceCostText = Amount(size: TextSize.Large)),
                    GetPetByPetPieceButton_Click
                )
                .With(getPetByPetPieceButtonFx = Glow())
        );

    private Widget StorePage() =>
        Column(
            10,
            Card(
                    Showcase(row => row.heroShopLevel == 1),
                    curHeroShopLevelUpText = Amount(size: TextSize.Title, color: Theme.Primary),
                    Text("훈련을 마친 영웅을 루비로 바로 고용합니다.")
                )
                .Skin(Skins.Plate(Color.Lerp(Theme.Rare, Theme.Panel, 0.66f)))
                .High(394),
            heroCardShopScrollbar = CardList(out heroShopCardParentRect).Grow()
        );
}
