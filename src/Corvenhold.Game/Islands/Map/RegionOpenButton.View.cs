/*
 * Builds the widgets of a region's sign and keeps them in fields, which Fill and MarkAsCurrent in
 * the other part of the class write to. Those fields are null until Build has run.
 */
namespace Corvenhold.Game;

public sealed partial class RegionOpenButton
{
    public Button regionButton = null!;
    public Widget buttonFxObj = null!;
    public Label regionText = null!;
    public Label curRegionText = null!;
    public Widget coinConditionPanel = null!;
    public Image coinConditionImage = null!;
    public Label coinConditionText = null!;
    public Widget dimensionBeadConditionPanel = null!;
    public Label dimensionBeadConditionText = null!;
    public Image pinPoint = null!;

    /// <summary>The size of the portraits of the monsters met in the region.</summary>
    public const float FoeSize = 64;

    /// <summary>
    /// One icon for each name that Shown returns. Fill pairs the two in order and stops at the
    /// shorter, so a fifth monster would need a fifth icon.
    /// </summary>
    private readonly Image[] infoImages = [.. Enumerable.Range(0, 4).Select(_ => Icon(size: FoeSize))];
    private Label regionName = null!;
    private Widget padlock = null!;
    private Widget costs = null!;

    protected override Widget Build()
    {
        // Grouped so that Fill can hide the whole price at once for an opened region.
        costs = EvenRow(
            Space.Small,
            coinConditionPanel = Chip(coinConditionImage = Icon(size: 30), coinConditionText = Amount())
                .Pad(Space.Tiny),
            dimensionBeadConditionPanel = Chip(Icon(Icons.DimensionBead, 30), dimensionBeadConditionText = Amount())
        );
        var face = Column(
            Space.Tiny,
            Row(6, padlock = Icon(Icons.Lock, 32), regionName = Amount(size: TextSize.Large)),
            regionText = Text(size: TextSize.Small),
            curRegionText = Amount("현재 위치", TextSize.Small),
            costs
        );
        regionButton = Tappable(face, Enter)
            .Named(regionUniqueId)
            .Pad(12, 14, 12, 20)
            .With(
                buttonFxObj = Glow(),
                Row(0, [.. infoImages]).At(Anchor.Top, y: -52),
                pinPoint = Icon(Icons.Pin, 60).At(Anchor.Left, 6, -4)
            );
        // The wrapper makes the button the first child of the sign's widget, where the map's PinAt
        // looks for it.
        return Layers(regionButton);
    }
}
