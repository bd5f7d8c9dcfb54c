/*
 * Turns drawing calls in local coordinates into canvas commands on a shared frame. Moved,
 * Magnified, Tinted, Faded and Clipped return changed copies, so a parent's painter is unaffected
 * by what its children do. Fill and both kinds of Draw end in Add, which applies the origin, scale
 * and tint. The clip is different: it is a command in the frame's list, so it holds for whatever
 * is added next, by any painter.
 */
namespace Corvenhold.Engine;

/// <summary>Adds commands to a frame in a widget's own coordinates.</summary>
public readonly record struct Painter(Frame Frame)
{
    public Vector2 Origin { get; init; }
    public float Scale { get; init; } = 1;
    public Color Tint { get; init; } = Color.White;
    public Rect Clip { get; init; } = Screen.Bounds;

    public Painter Moved(Vector2 offset) => this with { Origin = Origin + offset * Scale };

    /// <summary>
    /// Shifts the origin so that the point stays put: doubling about (10, 10) from scale 1 moves
    /// the origin by −10, and −10 + 10 × 2 is 10 again.
    /// </summary>
    public Painter Magnified(float factor, Vector2 about = default) =>
        Moved(about * (1 - factor)) with
        {
            Scale = Scale * factor,
        };

    public Painter Tinted(Color color) => this with { Tint = Tint * color };

    public Painter Faded(float opacity) => this with { Tint = Tint.Faded(opacity) };

    /// <summary>Cuts what follows to the rectangle, until this (outer) painter's <see cref="RestoreClip"/>.</summary>
    public Painter Clipped(Rect rect)
    {
        // Intersecting means that a nested clip can only narrow the one around it.
        var clipped = this with { Clip = Clip.Intersect(OnCanvas(rect)) };
        clipped.RestoreClip();
        return clipped;
    }

    public void RestoreClip() => Frame.Commands.Add(new DrawCommand { Kind = DrawKind.Clip, Rect = Clip });

    public Rect OnCanvas(Rect rect) => new(Origin + rect.Corner * Scale, rect.Size * Scale);

    public void Fill(Rect rect, Color color) => Add(new DrawCommand { Kind = DrawKind.Fill }, rect, color);

    public void Draw(Sprite sprite, Rect rect) => Draw(sprite, rect, Color.White);

    public void Draw(Sprite sprite, Rect rect, Color color, float rotation = 0)
    {
        if (sprite.IsFallback)
            Frame.Flaws?.Add($"missing sprite: {sprite.Name}");
        if (rect is { Width: > 0, Height: > 0 })
            Add(
                new DrawCommand
                {
                    Kind = DrawKind.Sprite,
                    Sprite = sprite,
                    Rotation = rotation,
                },
                rect,
                color
            );
    }

    public void Draw(Glyph glyph, Vector2 pen, Color color) =>
        Add(new DrawCommand { Kind = DrawKind.Glyph, Glyph = glyph }, new Rect(pen, Vector2.Zero), color);

    private void Add(DrawCommand command, Rect rect, Color color)
    {
        (command.Rect, command.Color, command.Scale) = (OnCanvas(rect), color * Tint, Scale);
        // Invisible commands are dropped here. Clip commands have a default colour with alpha 0,
        // so RestoreClip must bypass this method.
        if (command.Color.A > 0)
            Frame.Commands.Add(command);
    }
}
