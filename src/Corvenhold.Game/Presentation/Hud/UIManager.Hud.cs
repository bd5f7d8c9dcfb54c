/*
 * Lays out the main screen as two columns, one held to the top edge and one to the bottom. The
 * upper has the header, the region notice and the catch prompt, with the side buttons beneath; the
 * lower has the tower controls above the equipment shop's strip. The panels are kept in fields
 * because CheckUi later shows or hides them by the player's progress.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public Widget upperPanel = null!;
    public Widget upperButtonsPanel = null!;

    /// <summary>The place of the equipment shop's strip, as tall as what is put in it.</summary>
    public Widget equipShopPanel = null!;
    public Widget coinPickerPanel = null!;
    public Widget coinPickerFxObject = null!;
    public Button moveToTopDungeonButton = null!;
    public Button moveToLastDungeonButton = null!;

    private Widget BuildHud()
    {
        // Mounted without a parent, as its widget is placed in the column on the next line; it
        // must therefore exist first.
        curRegionNotice = View.Mount(new SlidingNotice(), parent: null);
        upperPanel = Column(0, BuildHeader(), curRegionNotice.Widget, BuildCatchPrompt());
        upperButtonsPanel = Layers(BuildBoosterColumn().At(Anchor.TopLeft), BuildMenuColumn().At(Anchor.TopRight))
            .Pad(SideColumnMargin, Space.Small);
        return Layers(
                Column(0, upperPanel, upperButtonsPanel).At(Anchor.TopEdge),
                Column(0, BuildTowerControls(), equipShopPanel = Layers()).At(Anchor.BottomEdge)
            )
            .Named("Hud");
    }

    /// <summary>
    /// The lambdas put off reading Dungeons until a tap, so building the HUD does not need it.
    /// </summary>
    private Widget BuildTowerControls() =>
        Layers(
                coinPickerPanel = View.Mount(new CoinPicker(), parent: null).Widget.At(Anchor.BottomLeft),
                Column(
                        Space.Small,
                        moveToTopDungeonButton = RoundButton(
                            Icons.ToTop,
                            () => Dungeons.SetCameraToTopDungeon_Click(),
                            60
                        ),
                        moveToLastDungeonButton = RoundButton(
                            Icons.ToBottom,
                            () => Dungeons.SetCameraToLastDungeon_Click(),
                            60
                        )
                    )
                    .At(Anchor.BottomRight)
            )
            .Pad(8, 12);
}
