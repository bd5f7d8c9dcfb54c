/*
 * Lays out the equipment page: the worn items with their automatic equip buttons on top, the
 * scrolling bag in the middle and the sorting and selling toolbar below. BuildEquipmentPage
 * creates the containers first and then fills them with cells and mounts the dialogs, which rely
 * on the fields assigned during the layout. The handlers it wires up, and the code that enables
 * the buttons, live in the class's other members.
 */
namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    private const float WornCellSize = 76;
    private const float InventoryCellSize = 98;
    private const int InventoryColumns = 6;

    public Widget characterInventoryParent = null!;
    public Button equipAllByHeroLevelButton = null!;
    public Button equipAllByRareLevelButton = null!;
    public Button unequipAllButton = null!;
    public ScrollView inventoryScrollbar = null!;
    public Widget inventoryGrid = null!;
    public Label inventoryCountText = null!;
    /// <summary>
    /// Shared by two users: CoverInventory switches it for characters that cannot wear equipment,
    /// and InventoryDialog switches it while a dialog is open.
    /// </summary>
    public Widget inventoryBlackScreen = null!;
    public Widget inventoryNoHeroPanel = null!;
    public Button alignByKindButton = null!;
    public Button alignByLevelButton = null!;
    public Button alignByRareLevelButton = null!;
    public Button alignByPriceButton = null!;
    public Button sellAllItemsButton = null!;

    /// <summary>
    /// Groups the worn cells with their three buttons, so that DisplayCharacterButtons can hide
    /// them together when no character is selected.
    /// </summary>
    private Widget wornItemsPanel = null!;

    private partial Widget BuildEquipmentPage()
    {
        var page = Column(
            10,
            wornItemsPanel = Column(
                10,
                characterInventoryParent = Row(6),
                EvenRow(
                    Space.Small,
                    equipAllByHeroLevelButton = InfoButton(
                        Captioned(Icons.Auto, "레벨순 자동장착"),
                        AutoEquipByHeroLevel_Click
                    ),
                    equipAllByRareLevelButton = InfoButton(
                        Captioned(Skins.Star, "등급순 자동장착"),
                        AutoEquipByRareLevel_Click
                    ),
                    unequipAllButton = SecondaryButton(Captioned(Icons.Swap, "전체 해제"), () => Inventory.UnequipAll())
                )
            ),
            Layers(inventoryScrollbar = Scroll(inventoryGrid = Grid(InventoryColumns, Space.Small)))
                .Grow()
                .With(
                    inventoryBlackScreen = Cover().Hidden(),
                    inventoryNoHeroPanel = Vacancy(Icons.Pets, "펫은 장비를 착용할 수 없습니다").Hidden()
                ),
            BagToolbar()
        );
        // The cells go into characterInventoryParent and inventoryGrid, so this must follow the
        // layout above. MountEquipmentDialog likewise passes inventoryBlackScreen on, which would
        // still be null if a dialog were mounted earlier.
        MountCells();
        MountSaleDialogs();
        MountUpgradeDialogs();
        return page;
    }

    private void MountCells()
    {
        // A cell's index here is also its place in the hero's equipment array. The order of
        // Icons.Slots must therefore match the equip slot numbers, and it may not have more
        // entries than that array.
        curCharacterInventorySlotsArray =
        [
            .. Icons.Slots.Select(mark =>
                Mount(new InventorySlot(WornCellSize, mark) { isInCharacterInventory = true }, characterInventoryParent)
            ),
        ];
        // Bag cells are mounted without being kept here. The grid breaks them into rows of six, so
        // 30 cells would fill five rows.
        for (var i = 0; i < Values.initialInventorySpace; i++)
            Mount(new InventorySlot(InventoryCellSize), inventoryGrid);
    }

    private static Widget Captioned(Sprite icon, string caption) =>
        Row(6, Icon(icon, 36), Text(caption, TextSize.Small).Grow());

    /// <summary>
    /// Each sort button grows, so the four share the width that the toolbar's fixed-width ends
    /// leave over.
    /// </summary>
    private static Button SortButton(string caption, Action sort) =>
        SecondaryButton(Column(0, Icon(Icons.Sort, 26), Text(caption, TextSize.Smallest).OneLine()), sort)
            .PadKey(6, 6)
            .Grow();

    /// <summary>
    /// The count label is only created here. The sort buttons start without a direction mark, as
    /// the direction is held in the isAlignedBy flags.
    /// </summary>
    private Widget BagToolbar() =>
        Row(
            6,
            Column(0, Icon(Icons.Inventory, 40), inventoryCountText = Amount(size: TextSize.Smallest)).Wide(76),
            alignByKindButton = SortButton("종류순", AlignByKind_Toggle),
            alignByLevelButton = SortButton("레벨순", AlignByLevel_Toggle),
            alignByRareLevelButton = SortButton("등급순", AlignByRareLevel_Toggle),
            alignByPriceButton = SortButton("가격순", AlignByPrice_Toggle),
            sellAllItemsButton = PrimaryButton(Captioned(Icons.Sell, "일괄 되팔기"), ShowSellEquipItemSelectPopUp)
                .PadKey(8, 6)
                .Wide(168)
        );
}
