/*
 * Supplies the building blocks from which hero and pet cards are laid out. A card's Build makes
 * the portrait, title, buttons and stat lines with these helpers and hands them to Face, which
 * arranges them. The helpers store widgets in the fields here or return them through out
 * parameters, so texts and arrows can be set only after the layout is built.
 */
namespace Corvenhold.Game;

public abstract partial class CharacterCard
{
    /// <summary>The room between two cards of a list.</summary>
    public const float Gap = 6;

    protected const float PortraitWidth = 108;
    protected const float SmallButtonSize = 56;

    public StarRow rareLevelPanel = null!;
    public Label level = null!;
    public Label attack = null!;
    public Label attackDelay = null!;
    public Label attackDistance = null!;
    public Label moveSpeed = null!;
    public Label exp = null!;
    public Button assignButton = null!;
    public Label assignButtonText = null!;
    public Widget attackUp = null!;
    public Widget attackDown = null!;
    public Widget moveSpeedUp = null!;
    public Widget moveSpeedDown = null!;
    public Widget attackDelayUp = null!;
    public Widget attackDelayDown = null!;
    public Widget attackDistanceUp = null!;
    public Widget attackDistanceDown = null!;
    public Widget fxObject = null!;

    protected Widget frame = null!;

    /// <summary>
    /// Gathers the arrows of each Stat line, including those kept in a subclass's own fields such
    /// as hpUp, so that ClearAllUpDownImage can hide them all without knowing the stats.
    /// </summary>
    private readonly List<Widget> arrows = [];

    // Room for " DefensePow 888.88A (+888.88A)" and its arrow. Korean needs less here, and more for the experience.
    private static float StatsWidth => Localized(282, 308);

    protected static Button SellButton(Action sell) =>
        DangerButton(Icon(Icons.Sell, 36), sell).PadKey(0, 0).Sized(SmallButtonSize, SmallButtonSize);

    protected static Button Fitted(Button button) => button.PadKey(3, 3).Grow();

    /// <summary>
    /// Keeps both the button and the label inside it, since SetAssignButton changes the two
    /// together.
    /// </summary>
    protected Button AssignButton(Action assign) =>
        assignButton = Fitted(ConfirmButton(assignButtonText = Text(), assign));

    protected Widget Portrait(out Image image) =>
        frame = CharacterPictures
            .Framed(out image, out rareLevelPanel, starSize: 20)
            .With(level = Amount(size: TextSize.Smallest).At(Anchor.TopLeft, 7, 3));

    protected Widget Title(out Label name) =>
        Column(0, name = Amount().Left().Pad(5, 0).High(28), exp = Line(Theme.QuietText).High(21));

    /// <summary>
    /// Both arrows start hidden, and Point later shows at most one of them.
    /// </summary>
    protected Widget Stat(out Label line, out Widget up, out Widget down)
    {
        arrows.Add(up = Icon(Icons.Better, 18).Hidden());
        arrows.Add(down = Icon(Icons.Worse, 18).Hidden());
        return Row(1, line = Line(Theme.Text), up, down).Justified(0).High(22);
    }

    /// <summary>Three columns: the portrait, the name over the main button, and the stats.</summary>
    protected Widget Face(float rowHeight, Widget portrait, Widget middle, Widget stats)
    {
        // The given row height includes the gap between cards, and 16 is the 7 and 9 of padding
        // passed to Pad below. A row height of 150 makes a card 144 high with 128 left for its
        // columns.
        var height = rowHeight - Gap - 16;
        return Layers(
                Row(
                    Space.Tiny,
                    portrait.Sized(PortraitWidth, height),
                    middle.High(height).Grow(),
                    stats.Sized(StatsWidth, height).Skin(Skins.Rounded, Theme.Panel)
                )
            )
            .Skin(Skins.Card)
            .Pad(8, 7, 6, 9)
            .High(rowHeight - Gap)
            .With(fxObject = Glow().Hidden());
    }

    private static Label Line(Color color) => Text(size: TextSize.Smallest, color: color).OneLine().Left();
}
