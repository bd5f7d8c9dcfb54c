/*
 * Builds the dialog for buying the whole display at once and fills its grid with the items on
 * offer. The grid is created by BuildPurchaseAllPopUp, which must therefore run before
 * DisplayPurchaseAllItems.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public Widget purchaseAllEquipItemsPopUp = null!;
    public Image purchaseAllEquipItemsCoinImage = null!;
    public Label purchaseAllEquipItemsCountText = null!;
    public Label purchaseAllEquipItemsCostText = null!;

    private readonly List<ItemCell> purchaseAllCells = [];
    private Widget purchaseAllGrid = null!;

    public void DisplayPurchaseAllItems(IReadOnlyList<EquipItemData> items)
    {
        // Cells are added when short and never removed, so after 9 items a list of 3 still passes
        // 9 cells to Display.
        while (purchaseAllCells.Count < items.Count)
            purchaseAllCells.Add(purchaseAllGrid.Add(Cell(size: 100)));
        purchaseAllCells.Display(items);
    }

    /// <summary>
    /// Shop is read only when the buy button is clicked, so the shop need not exist yet when this
    /// dialog is built.
    /// </summary>
    private Widget BuildPurchaseAllPopUp() =>
        Dialog(
            "모두 구매",
            CloseActivePopUpByTouch,
            Well(purchaseAllGrid = Grid(5, Space.Small)),
            Card(
                Fact(
                    Icons.Inventory,
                    purchaseAllEquipItemsCountText = Heading(),
                    Price(
                        purchaseAllEquipItemsCoinImage = Icon(size: 44),
                        purchaseAllEquipItemsCostText = Amount(size: TextSize.Title, color: Theme.Primary)
                    )
                )
            ),
            EvenRow(
                SecondaryButton("취소", CloseActivePopUpByTouch).Named("Cancel"),
                PrimaryButton("구매", () => Shop.PurchaseAllEquipItemsClick())
            )
        );
}
