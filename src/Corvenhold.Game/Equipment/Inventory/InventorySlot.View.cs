/*
 * Build creates the cell's widgets and keeps in fields those that change later. The level plate,
 * corner tag and warning lie on the ItemCell, while the glow and the price plate are layered
 * around it. The fields are null until Build has run, so items can be shown only after that.
 */
namespace Corvenhold.Game;

/// <param name="emptyMark">What an empty place on a hero shows.</param>
public sealed partial class InventorySlot(float size, Sprite? emptyMark = null)
{
    /// <summary>How far a shop cell's price hangs below it.</summary>
    public const float PriceOverhang = 28;

    public ItemCell itemButton = null!;
    public Image icon = null!;
    public Image itemBack = null!;
    public StarRow rareLevelPanel = null!;
    public Widget upperBack = null!;
    public Label levelText = null!;
    public Widget underBack = null!;
    public Image currencyImage = null!;
    public Label priceText = null!;
    public Image edgeTagImage = null!;
    public Widget fxObj = null!;
    public Widget selectFrame = null!;
    public Widget issueMark = null!;

    protected override Widget Build()
    {
        // The icon, star row and selection frame are the ItemCell's own widgets, kept under names
        // of this class.
        itemButton = Cell(ItemButtonClick, size);
        (icon, rareLevelPanel, selectFrame) = (itemButton.Image, itemButton.Stars, itemButton.Selection);
        // The fields are assigned inside the arguments. Sizes follow the cell: at size 100 the
        // empty mark is 70 and the tag 30.
        itemButton.With(
            itemBack = Icon(emptyMark, size * 0.7f),
            upperBack = Plate(levelText = Amount(size: TextSize.Smallest)).Pad(5, 0).At(Anchor.TopLeft, 3, 3),
            edgeTagImage = Icon(Icons.CornerTag, size * 0.3f).At(Anchor.TopRight, -2, 2),
            issueMark = Icon(Icons.Warning, 32).At(Anchor.TopRight, 8, -12).Hidden()
        );
        itemBack.Opacity = 0.55f;
        selectFrame.With(Glow()).BringToFront();
        // Raised after the frame, so the warning stays visible on a selected cell.
        issueMark.BringToFront();
        underBack = Plate(Row(2, currencyImage = Icon(size: 22), priceText = Amount(size: TextSize.Smallest)));

        var slot = Layers(itemButton)
            .Sized(size, size)
            .With(
                fxObj = new HintGlow(round: false) { Color = Theme.Gain },
                underBack.High(PriceOverhang - 2).At(Anchor.BottomEdge, y: PriceOverhang)
            );
        // Comes last because it uses the widgets assigned above; a new cell thus starts empty.
        ClearItem();
        return slot;
    }

    private static Widget Plate(Widget content) => Layers(content).Skin(Skins.Rounded, Theme.Dim);
}
