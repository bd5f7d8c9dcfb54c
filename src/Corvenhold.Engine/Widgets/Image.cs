/*
 * Shows a sprite between its background and its children. MeasureContent asks for a size in the
 * sprite's proportions, no wider than the space on offer, and Paint scales again to the room left
 * inside the padding.
 */
namespace Corvenhold.Engine;

/// <summary>A sprite, as large as fits with its proportions kept; a nine-sliced one fills the rectangle.</summary>
public sealed class Image(Sprite? sprite = null) : Widget
{
    public Sprite? Sprite
    {
        get;
        set => SetLayout(ref field, value);
    } = sprite;
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of it is shown, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        if (Sprite is null)
            return Vector2.Zero;
        // A set height decides the scale, and with neither side set the sprite keeps its own size.
        // With only the width set, the huge scale leaves the choice to the available width: a 200
        // x 100 sprite offered 300 becomes 300 x 150.
        var scale =
            Height is { } height ? height / Sprite.Size.Y
            : Width is null ? 1
            : float.MaxValue;
        return Sprite.Size * Math.Min(scale, availableWidth / Sprite.Size.X);
    }

    protected override void Paint(Painter painter)
    {
        PaintBackground(painter);
        if (Sprite is not null && FillAmount > 0)
        {
            var room = Rect.Size - Padding.Total;
            var size =
                Sprite.Border > 0 ? room : Sprite.Size * Math.Min(room.X / Sprite.Size.X, room.Y / Sprite.Size.Y);
            var rect = Rect.Around(Padding.Corner + room / 2, size);
            // A partial fill is clipped, not squeezed, so 0.25 shows the left quarter undistorted.
            var isCut = FillAmount < 1;
            (isCut ? painter.Clipped(rect with { Width = rect.Width * FillAmount }) : painter).Draw(
                Sprite,
                rect,
                Color
            );
            // Undone before the children are painted, so that the fill does not cut them.
            if (isCut)
                painter.RestoreClip();
        }
        PaintChildren(painter);
    }
}
