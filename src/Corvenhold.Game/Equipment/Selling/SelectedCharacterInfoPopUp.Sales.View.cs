/*
 * Holds the widgets of the sale dialogs and builds the two in which a sale is made: one for a
 * single item and one that confirms a bulk sale. MountSaleDialogs has to run before anything else
 * here, as it creates the dialogs and thereby fills the label, image and cell fields. The sale
 * code then writes names and prices into those fields, and DisplayCountedItems shows a sample of
 * the counted items. Both dialogs offer a plain sale beside an ad sale.
 */
namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    private const int CountedCellColumns = 6;
    /// <summary>
    /// Two rows of six make 12 cells. The confirmation slices its cells into exactly two rows, so a
    /// third row needs a change there as well.
    /// </summary>
    private const int MostCountedCells = 2 * CountedCellColumns;

    public Widget sellEquipItemPopUp = null!;
    public Label sellEquipItemCost = null!;
    public Label sellEquipItemCostAd = null!;
    public Image sellEquipItemCoinImage = null!;
    public Image sellEquipItemAdCoinImage = null!;

    public Widget sellEquipItemSelectPopUp = null!;
    public Widget sellEquipItemByKindPopUp = null!;
    public Widget sellEquipItemByLevelPopUp = null!;
    public Widget sellEquipItemByLevelInputPopUp = null!;
    public Widget sellEquipItemByRareLevelPopUp = null!;
    public InputField inputedCustomLevelInputField = null!;

    public Widget sellEquipItemBySelectedPopUp = null!;
    public Label sellCountText = null!;
    public Label sellAllEquipItemCost = null!;
    public Label sellAllEquipItemCostAd = null!;
    public Image sellAllEquipItemCoinImage = null!;
    public Image sellAllEquipItemAdCoinImage = null!;

    private ItemCell sellEquipItemCell = null!;
    private Label sellEquipItemName = null!;
    private ItemCell[] countedCells = [];
    private Label uncountedText = null!;

    /// <summary>
    /// Needs the four coin images, so it must come after MountSaleDialogs; before that they are
    /// null.
    /// </summary>
    public void SetCoinSpriteForSelectedCharacterInfo() =>
        sellEquipItemCoinImage.Sprite =
            sellEquipItemAdCoinImage.Sprite =
            sellAllEquipItemCoinImage.Sprite =
            sellAllEquipItemAdCoinImage.Sprite =
                Ui.coinSprite;

    /// <summary>
    /// Each Build call fills its dialog's inner fields, and the assignment here keeps the mounted
    /// root that OpenSaleMenu switches on.
    /// </summary>
    private void MountSaleDialogs()
    {
        sellEquipItemPopUp = MountEquipmentDialog("SellItem", BuildItemSale());
        sellEquipItemSelectPopUp = MountEquipmentDialog("SellMenu", BuildSaleMenu());
        sellEquipItemByKindPopUp = MountEquipmentDialog("SellByKind", BuildKindMenu());
        sellEquipItemByLevelPopUp = MountEquipmentDialog("SellByLevel", BuildLevelMenu());
        sellEquipItemByLevelInputPopUp = MountEquipmentDialog("SellByTypedLevel", BuildLevelInput());
        sellEquipItemByRareLevelPopUp = MountEquipmentDialog("SellByStars", BuildStarMenu());
        sellEquipItemBySelectedPopUp = MountEquipmentDialog("SellConfirmation", BuildSaleConfirmation());
    }

    private DialogFrame BuildItemSale() =>
        Dialog(
            "아이템 되팔기",
            CloseEquipmentDialog,
            Well(sellEquipItemCell = Cell(size: 150), sellEquipItemName = Heading()),
            SaleOffers(
                Proceeds(out sellEquipItemCoinImage, out sellEquipItemCost),
                SellEquipItemButtonClick,
                Proceeds(out sellEquipItemAdCoinImage, out sellEquipItemCostAd),
                SellEquipItemAdButtonClick
            )
        );

    private DialogFrame BuildSaleConfirmation()
    {
        // The cells must exist before the dialog is put together, since both rows are slices of
        // this array: 0 to 5, then 6 to 11.
        countedCells = [.. Enumerable.Range(0, MostCountedCells).Select(_ => Cell(size: 82))];
        return Dialog(
            "일괄 되팔기",
            CloseEquipmentDialog,
            Well(
                Row(Space.Small, countedCells[..CountedCellColumns]),
                Row(Space.Small, countedCells[CountedCellColumns..]),
                uncountedText = Amount(color: Theme.QuietText)
            ),
            sellCountText = Heading(),
            SaleOffers(
                Proceeds(out sellAllEquipItemCoinImage, out sellAllEquipItemCost),
                SellAllEquipItemSelected_Click,
                Proceeds(out sellAllEquipItemAdCoinImage, out sellAllEquipItemCostAd),
                SellAllEquipItemSelectedAd_Click
            ),
            BackButton(OpenLastPopUp)
        );
    }

    // The dearest come first, as those are the ones that a player would regret.
    private void DisplayCountedItems()
    {
        // Sorts a copy, so countedItems keeps its inventory order for the sale.
        var dearest = countedItems.OrderByDescending(SalePriceOf).ToList();
        countedCells.Display(dearest);
        // The last cell's parent is the second row, which is hidden for up to six items and shown
        // from the seventh.
        countedCells[^1].Parent!.SetActive(dearest.Count > CountedCellColumns);
        uncountedText.SetActive(dearest.Count > MostCountedCells);
        // Counts the items beyond the cells: 15 items give +3. With 12 or fewer the text would be
        // zero or negative, but the line above has hidden it.
        uncountedText.Text = $"+{dearest.Count - MostCountedCells}";
    }

    /// <summary>
    /// Hands the icon and label back through the out parameters while placing them in the price, so
    /// the caller can store them in fields and change them later.
    /// </summary>
    private static Widget Proceeds(out Image coin, out Label amount) =>
        Price(coin = Icon(size: 40), amount = Amount(size: TextSize.Large));

    private static Button BackButton(Action goBack) => SecondaryButton("뒤로", goBack).Named("Back");
}
