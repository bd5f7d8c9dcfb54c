namespace Corvenhold.Engine;

/// <summary>Places within a parent, from (0, 0) at the top left to (1, 1); NaN stretches along that axis.</summary>
public static class Anchor
{
    public static readonly Vector2 Stretch = new(float.NaN, float.NaN);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 0);
    public static readonly Vector2 Bottom = new(0.5f, 1);
    public static readonly Vector2 TopLeft = new(0, 0);
    public static readonly Vector2 TopRight = new(1, 0);
    public static readonly Vector2 BottomLeft = new(0, 1);
    public static readonly Vector2 BottomRight = new(1, 1);

    /// <summary>Along the whole top, as tall as its content.</summary>
    public static readonly Vector2 TopEdge = new(float.NaN, 0);
    public static readonly Vector2 BottomEdge = new(float.NaN, 1);
    public static readonly Vector2 Across = new(float.NaN, 0.5f);
}

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Corner => new(Left, Top);
    public Vector2 Total => new(Left + Right, Top + Bottom);
}
