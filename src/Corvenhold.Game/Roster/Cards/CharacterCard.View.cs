namespace Corvenhold.Game;

public abstract partial class CharacterCard
{
    /// <summary>The room between two cards of a list.</summary>
    public const float Gap = 6;

    protected const float ButtonHeight = 60;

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

    private readonly List<Widget> arrows = [];

    protected static Button SellButton(Action sell) =>
        DangerButton(Icon(Icons.Sell, 38), sell, sell.Method.Name).Pad(0, 0, 0, 5).Sized(ButtonHeight, ButtonHeight);

    protected static Button Fitted(Button button) => button.Pad(6, 2, 6, 8).Sized(212, ButtonHeight);

    protected Button AssignButton(Action assign) =>
        assignButton = Fitted(ConfirmButton(assignButtonText = Text(), assign, assign.Method.Name));

    protected Widget Portrait(out Image image) =>
        frame = CharacterPictures
            .Framed(out image, out rareLevelPanel, starSize: 22)
            .With(level = Amount(size: TextSize.Smallest).At(Anchor.TopLeft, 7, 3));

    protected Widget Title(out Label name) =>
        Column(0, name = Amount().Left().Pad(5, 0), exp = Line(Theme.QuietText)).Justified(0.5f).Grow();

    protected Widget Stat(out Label line, out Widget up, out Widget down)
    {
        arrows.Add(up = Icon(Icons.Better, 20).Hidden());
        arrows.Add(down = Icon(Icons.Worse, 20).Hidden());
        return Row(2, line = Line(Theme.Text), up, down).Justified(0).High(23);
    }

    /// <summary>Portrait at the left; beside it the name and the buttons, over the stats.</summary>
    protected Widget Face(float rowHeight, Widget portrait, Widget header, Widget stats) =>
        Layers(
                Row(
                    Space.Small,
                    portrait.Sized(118, rowHeight - Gap - 20),
                    Column(1, header.High(ButtonHeight), stats).Grow()
                )
            )
            .Skin(Skins.Card)
            .Pad(10, 8, 8, 10)
            .High(rowHeight - Gap)
            .With(fxObject = Glow().Hidden());

    // A long stat with an item bonus and an arrow is the one place where text may go below the usual size.
    private static Label Line(Color color) =>
        new Label
        {
            FontSize = TextSize.Smallest,
            MinFontSize = 14,
            Color = color,
        }
            .OneLine()
            .Left();
}
