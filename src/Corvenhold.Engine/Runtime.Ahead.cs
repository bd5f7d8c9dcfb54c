namespace Corvenhold.Engine;

public sealed partial class Runtime
{
    private readonly List<(Sprite, Vector2)> ahead = [];
    private readonly List<DrawCommand> lettersAhead = [];

    /// <summary>
    /// Has the window paint a picture before it is first shown, at this size on the canvas, while the player looks at
    /// something else: a popup whose pictures nothing else shows opens whole at once, without holding up a frame.
    /// </summary>
    public void PaintAhead(Sprite sprite, Vector2 size) => ahead.Add((sprite, size));

    /// <summary>
    /// <see cref="PaintAhead(Sprite, Vector2)"/> for what a part of the interface shows as it stands, shown or not: it
    /// is laid out over the canvas and drawn into a frame of its own, so each picture is asked for at its own size, and
    /// each letter as it will be drawn.
    /// </summary>
    public void PaintAhead(Widget part)
    {
        var rehearsal = new Frame();
        part.LayOutAlone();
        part.Draw(new Painter(rehearsal));
        foreach (var command in rehearsal.Commands)
            if (command is { Kind: DrawKind.Sprite, Sprite: { } sprite, Scale: > 0 })
                PaintAhead(sprite, command.Rect.Size / command.Scale);
            else if (command is { Kind: DrawKind.Glyph, Scale: > 0 })
                lettersAhead.Add(command);
    }

    private void HandAhead(Frame frame)
    {
        frame.Ahead.AddRange(ahead);
        frame.LettersAhead.AddRange(lettersAhead);
        ahead.Clear();
        lettersAhead.Clear();
    }
}
