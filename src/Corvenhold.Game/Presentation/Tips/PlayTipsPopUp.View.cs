/*
 * Builds the tips popup: twelve category buttons in a grid, above an area that holds both an
 * introduction and a scrolling column of cards. Build keeps the widgets in the fields that
 * ShowTips and ResetAllTips work on. Each Category call also records its icon and tips, from which
 * IconOf later finds the icon for a card, so Build has to run before any category is chosen.
 */
namespace Corvenhold.Game;

public sealed partial class PlayTipsPopUp
{
    /// <summary>
    /// Lies in the same layers as the card list, so ShowTips must hide it and ResetAllTips shows it
    /// again.
    /// </summary>
    public Widget defaultDescription = null!;
    public ScrollView tipPopUpScrollbar = null!;
    /// <summary>
    /// Parent of the mounted cards. Its height is set by hand from their number, in
    /// InitCurTipCardPanelHeight.
    /// </summary>
    public Widget tipCardsParentRect = null!;
    public Button totalButton = null!;
    public Button playButton = null!;
    public Button heroButton = null!;
    public Button petButton = null!;
    public Button monsterButton = null!;
    public Button dungeonButton = null!;
    public Button regionButton = null!;
    public Button equipItemButton = null!;
    public Button specialItemButton = null!;
    public Button rewardButton = null!;
    public Button menuButton = null!;
    public Button uiButton = null!;

    /// <summary>
    /// Order matters, as IconOf takes the last match. A hero tip is in entry 0, which holds all
    /// tips, and in entry 2, so it gets the hero icon.
    /// </summary>
    private readonly List<(Sprite Icon, List<string> Tips)> categories = [];

    /// <summary>
    /// The order of the Category calls sets both the place in the grid and the order in categories.
    /// With the total button moved to the end, each tip would get the general tips icon.
    /// </summary>
    protected override Widget Build() =>
        Dialog(
                "플레이 팁",
                Close,
                Grid(
                    4,
                    Space.Small,
                    totalButton = Category(Icons.Tips, "전체", Ui.randomTipList, SelectTotalButtonClick),
                    playButton = Category(Icons.TouchAttack, "플레이", Ui.playTipList, SelectPlayButtonClick),
                    heroButton = Category(Icons.Heroes, "영웅", Ui.heroTipList, SelectHeroButtonClick),
                    petButton = Category(Icons.Pets, "펫", Ui.petTipList, SelectPetButtonClick),
                    monsterButton = Category(Icons.Boss, "몬스터", Ui.monsterTipList, SelectMonsterButtonClick),
                    dungeonButton = Category(Icons.DungeonMission, "던전", Ui.dungeonTipList, SelectDungeonButtonClick),
                    regionButton = Category(Icons.WorldMap, "지역", Ui.regionTipList, SelectRegionButtonClick),
                    equipItemButton = Category(
                        Icons.Inventory,
                        "장비",
                        Ui.equipItemTipList,
                        SelectEquipItemButtonClick
                    ),
                    specialItemButton = Category(
                        Icons.SoulStone,
                        "특수 아이템",
                        Ui.specialItemTipList,
                        SelectSpecialItemButtonClick
                    ),
                    rewardButton = Category(Icons.Chest, "보상", Ui.rewardTipList, SelectRewardButtonClick),
                    menuButton = Category(Icons.Options, "메뉴", Ui.menuTipList, SelectMenuButtonClick),
                    uiButton = Category(Icons.Info, "화면", Ui.uiTipList, SelectUiButtonClick)
                ),
                Layers(
                        tipPopUpScrollbar = Scroll(Column(tipCardsParentRect = Column(0))),
                        defaultDescription = Column(
                                Shining(Icon(Icons.Tips, 160)),
                                Heading("무엇이 궁금한가요?"),
                                Text("위에서 주제를 고르면 도움말이 나옵니다.", color: Theme.QuietText)
                            )
                            .At(Anchor.Across)
                    )
                    .High(600)
            )
            .Broad();

    /// <summary>
    /// When the caller leaves out handler, it receives the source text of the select argument, such
    /// as SelectHeroButtonClick, and passes it on to Tab.
    /// </summary>
    private Button Category(
        Sprite icon,
        string caption,
        List<string> tips,
        Action<bool> select,
        [CallerArgumentExpression(nameof(select))] string handler = ""
    )
    {
        categories.Add((icon, tips));
        // A tap passes true and so makes the toggle sound; code can call the same handler with
        // false to switch silently.
        return Tab(IconOver(icon, caption, 48), () => select(true), handler);
    }

    // The first category holds every tip, so the last one that holds a tip is its own.
    private Sprite IconOf(string tip) => categories.FindLast(category => category.Tips.Contains(tip)).Icon;
}
