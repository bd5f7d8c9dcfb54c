/*
 * Lays out the hero page of the roster pop-up: the selected dungeon's hero on top, then sort
 * buttons, the scrolling list and the buttons for obtaining heroes. HeroPage builds the tree and
 * stores the widgets that change later in fields, which InitMyHeroCards_Click then fills and
 * switches. Some widgets are stored on Ui instead, where code outside this class can reach them.
 */
namespace Corvenhold.Game;

public sealed partial class ChangeHeroPopUp
{
    public Widget myHeroCardParentRect = null!;
    public ScrollView myHeroCardsScrollbar = null!;
    /// <summary>
    /// Holds the card lifted out of the list for the selected dungeon, or curHeroCardText when
    /// there is no such card.
    /// </summary>
    public Widget currentHeroCardPanelRect = null!;
    /// <summary>
    /// Takes a lone hero's card out of the scrolling list while its effect is shown, before the
    /// first assignment has been checked off.
    /// </summary>
    public Widget heroCardFxParent = null!;
    public Label curHeroCardText = null!;

    /// <summary>
    /// The four sort buttons are usable from two listed cards up. The region toggle is left out of
    /// that rule, since a region with one hero must still let the player move on to the next.
    /// </summary>
    public Button alignHeroCardByHeroLevelButton = null!;
    public Button alignHeroCardByRareLevelButton = null!;
    public Button alignHeroCardByDungeonLevelButton = null!;
    public Button alignHeroCardByRegionLevelButton = null!;
    public Button alignHeroCardByRegionToggleButton = null!;
    public Label alignHeroCardByRegionText = null!;

    public Image getHeroByCoinImgae = null!;
    /// <summary>
    /// Left empty by the layout, unlike the soul stone price, which is written once while building.
    /// </summary>
    public Label getHeroByCoinCostText = null!;
    public Label getHeroByCoinHeroLevelText = null!;
    public Widget autoAlignButtonFx = null!;

    private Widget noHeroesHint = null!;

    /// <summary>
    /// The list, the hint for an empty list and the effect layer share one space. The hint is
    /// switched by the number of listed cards, and its showcase picks rows of open type Get with
    /// rare level 1.
    /// </summary>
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
            ObtainHeroButtons()
        );

    /// <summary>
    /// The coin button takes 1.7 shares of the free width against one for soul stones, and the
    /// reassign button has a fixed width. That last button starts hidden: the assignment to Ui
    /// takes the result of the whole chain, so Ui holds the finished button and can show it later.
    /// </summary>
    private Widget ObtainHeroButtons() =>
        Row(
            Space.Small,
            ObtainButton(
                    Theme.Primary,
                    getHeroByCoinHeroLevelText = Text(size: TextSize.Small),
                    Price(getHeroByCoinImgae = Icon(size: 36), getHeroByCoinCostText = Amount(size: TextSize.Large)),
                    GetHeroByCoinButton_Click
                )
                .With(Ui.getHeroButtonFxObject = Glow())
                .Grow(1.7f),
            ObtainButton(
                    Theme.Rare,
                    Text("영혼석 영웅 뽑기", TextSize.Small),
                    Price(Icons.SoulStone, Amount(UIManager.GetNumStringThousandComma(Values.getHeroBySoulStoneValue))),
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
        );
}
