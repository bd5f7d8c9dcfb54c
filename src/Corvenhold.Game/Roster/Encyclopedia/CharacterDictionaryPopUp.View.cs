/*
 * Lays out the encyclopedia: a hero tab and a pet tab above one scrolling panel. Both tabs share
 * the same card grid, which the tab handlers empty and refill, and a piece of advice sits below
 * it. Build sets the fields those handlers use, so it must run before a tab is shown.
 */
namespace Corvenhold.Game;

public sealed partial class CharacterDictionaryPopUp
{
    /// <summary>
    /// Its height is set by hand after each refill, in SetPanelHeight.
    /// </summary>
    public Widget cardsParentRect = null!;
    public ScrollView panelScrollbar = null!;
    public Button heroTabButton = null!;
    public Button petTabButton = null!;
    public Widget heroTabActiveImage = null!;
    public Widget petTabActiveImage = null!;
    public Label heroTabText = null!;
    public Label petTabText = null!;

    /// <summary>
    /// Switched on with the pet tab and off with the hero tab.
    /// </summary>
    private Widget petAdvice = null!;

    /// <summary>
    /// The tabs pass true so that a tap makes a sound, while opening the pop-up selects the hero
    /// tab with false and stays silent.
    /// </summary>
    protected override Widget Build() =>
        Dialog(
                "캐릭터 도감",
                Close,
                Tabs(
                    heroTabButton = new MarkedTab(
                        Icons.Heroes,
                        "영웅",
                        () => HeroTabClick(true),
                        out heroTabActiveImage,
                        out heroTabText
                    ).Named(nameof(HeroTabClick)),
                    petTabButton = new MarkedTab(
                        Icons.Pets,
                        "펫",
                        () => PetTabClick(true),
                        out petTabActiveImage,
                        out petTabText
                    ).Named(nameof(PetTabClick))
                ),
                panelScrollbar = Scroll(
                        Column(cardsParentRect = Grid(CardsPerRow, DictionaryCard.Gap), petAdvice = PetAdvice().Grow())
                    )
                    .Grow()
            )
            .Tall(1122);

    private static Widget PetAdvice() =>
        Column(
                Shining(Icon(Icons.PetPiece, 170), Theme.Gain),
                Heading("펫조각을 모아 새 펫을 뽑아 보세요!"),
                Text("던전마다 펫 한 마리가 영웅과 함께 싸웁니다.", color: Theme.QuietText)
            )
            .Justified(0.5f);
}
