namespace Corvenhold.Game;

public sealed partial class CharacterDictionaryPopUp
{
    public Widget cardsParentRect = null!;
    public ScrollView panelScrollbar = null!;
    public Button heroTabButton = null!;
    public Button petTabButton = null!;
    public Widget heroTabActiveImage = null!;
    public Widget petTabActiveImage = null!;
    public Label heroTabText = null!;
    public Label petTabText = null!;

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
                panelScrollbar = Scroll(Column(cardsParentRect = Grid(CardsPerRow, DictionaryCard.Gap))).Grow()
            )
            .Tall(1122);
}
