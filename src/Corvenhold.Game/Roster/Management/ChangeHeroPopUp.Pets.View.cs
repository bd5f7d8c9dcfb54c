/*
 * Lays out the pet page of the roster pop-up in the same order as the hero page: dungeon slot,
 * sort buttons, list and a button for drawing a pet. PetPage stores the changing widgets in
 * fields, and InitMyPetCards_Click fills and switches them on each rebuild.
 */
namespace Corvenhold.Game;

public sealed partial class ChangeHeroPopUp
{
    public Widget myPetCardParentRect = null!;
    public ScrollView myPetCardsScrollbar = null!;
    /// <summary>
    /// Where the selected dungeon's pet card is put once it has been lifted out of the list. The
    /// text beside it shows while there is none.
    /// </summary>
    public Widget currentPetCardPanelRect = null!;
    public Label curPetCardText = null!;
    public Button alignPetCardByPetLevelButton = null!;
    public Button alignPetCardByRareLevelButton = null!;
    public Button alignPetCardByDungeonLevelButton = null!;
    public Button alignPetCardByRegionLevelButton = null!;
    public Button alignPetCardByRegionToggleButton = null!;
    public Label alignPetCardByRegionText = null!;
    /// <summary>
    /// Empty until other code writes the cost, as the layout gives it no text.
    /// </summary>
    public Label getPetByPetPieceCostText = null!;
    public Widget getPetByPetPieceButtonFx = null!;
    private Widget noPetsHint = null!;

    /// <summary>
    /// The list and the hint lie in one space, and noPetsHint is switched on when no cards are
    /// listed. There is no effect layer as on the hero page, because a lone pet gets no special
    /// display.
    /// </summary>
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
}
