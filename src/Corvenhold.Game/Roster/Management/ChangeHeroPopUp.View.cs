/*
 * Builds the frame of the roster: three tabs, three pages laid over one another and a row of
 * balances. Build and BuildTabs store the panels, marks and captions in fields, which SelectTab
 * later uses to show one page and light its tab. These fields are null until Build has run. The
 * small static helpers give the pages their common buttons, slots and card lists.
 */
namespace Corvenhold.Game;

public sealed partial class ChangeHeroPopUp
{
    public Widget myHeroCardPanel = null!;
    public Widget myPetCardPanel = null!;
    public Widget heroShopCardPanel = null!;
    public Widget myHeroActiveImage = null!;
    public Widget myPetActiveImage = null!;
    public Widget heroShopActiveImage = null!;
    public Label myHeroMenuText = null!;
    public Label myPetMenuText = null!;
    public Label heroShopMenuText = null!;

    /// <summary>
    /// The pages are stacked in the same place, so SelectTab has to hide two of them for the third
    /// to be seen alone.
    /// </summary>
    protected override Widget Build() =>
        Dialog(
                "영웅 관리",
                Close,
                BuildTabs(),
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

    /// <summary>
    /// The message label is handed out so that the caller can fill or change its text later.
    /// </summary>
    private static Widget DungeonSlot(out Label message) =>
        Layers(message = Text(color: Theme.QuietText).Pad(Space.Large, Space.Medium)).Skin(Skins.Well).Pad(10);

    private static Button SortButton(string caption, Action sort) =>
        SecondaryButton(Amount(caption, TextSize.Small), sort).Pad(4, 2, 4, 8).High(56).Grow();

    /// <summary>
    /// The caption starts without text; SetRegionToggle writes it according to the region shown.
    /// </summary>
    private static Button RegionToggle(out Label caption, Action toggle) =>
        InfoButton(Row(Space.Tiny, Icon(Icons.WorldMap, 30), caption = Amount(size: TextSize.Small)), toggle)
            .Pad(8, 2, 8, 8)
            .Sized(204, 56);

    private static Widget Showcase(Func<CharacterCsvData, bool> isWanted) =>
        Layers(new Sunburst(Theme.Primary, 290), CharacterPictures.LineUp(isWanted, most: 4, size: 184)).High(250);

    /// <summary>
    /// Hands out the inner column, not the scroll view, so cards can be added or removed while the
    /// scrolling frame stays.
    /// </summary>
    private static ScrollView CardList(out Widget cards) => Scroll(Column(cards = Column(CharacterCard.Gap)));

    private static Button ObtainButton(Color color, Label title, Widget price, Action obtain) =>
        ColoredButton(color, Column(2, title.OneLine(), price), obtain).Pad(10, 6, 10, 12).High(100);

    /// <summary>
    /// The hero and pet tabs need lambdas because their methods take a scroll argument; false means
    /// a tab press does not ask to scroll to the last card. The pet tab and its glow are also
    /// stored on Ui, where code outside this pop-up can reach them.
    /// </summary>
    private Widget BuildTabs() =>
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
        );
}
