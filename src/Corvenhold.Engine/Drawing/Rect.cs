/*
 * Positions and sizes for layout, drawing and hit-testing, with the edges at Right and Bottom
 * counted as outside.
 */
namespace Corvenhold.Engine;

/// <summary>A rectangle in canvas pixels; y grows downward.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 corner, Vector2 size)
        : this(corner.X, corner.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Corner => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// Half-open, so a point on the edge shared by two adjacent rectangles belongs to just one of
    /// them.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Rect Intersect(Rect other)
    {
        var corner = Vector2.Max(Corner, other.Corner);
        var end = Vector2.Min(Corner + Size, other.Corner + other.Size);
        // Without the clamp, disjoint rectangles would give a negative size: spans 0 to 10 and 20
        // to 30 give 10 − 20 = −10, which becomes 0.
        return new(corner, Vector2.Max(end - corner, Vector2.Zero));
    }
}
