using SkiaSharp;

namespace Corvenhold.Engine;

/// <summary>
/// A picture kept as the code that paints it, inside (0, 0) to (width, height). The window bakes it once for each size
/// at which it is shown, so it is sharp at any pixel density, and a game without a window never paints it at all.
/// </summary>
public sealed class Sprite(string name, float width, float height, Action<SKCanvas> paint)
{
    public string Name { get; } = name;
    public Vector2 Size { get; } = new(width, height);

    /// <summary>When above 0 the sprite is nine-sliced: a rim this thick keeps its size and the middle stretches.</summary>
    public float Border { get; init; }

    /// <summary>Marks the picture shown in place of one that does not exist.</summary>
    public bool IsFallback { get; init; }

    /// <summary>Its right edge meets its left, as in a panorama, so it may paint across either to join them.</summary>
    public bool Wraps { get; init; }

    /// <summary>
    /// Pieces of its painting code, each painted alone and uncut over a picture of its own, so that a check can tell
    /// which of them fails or lands outside where it belongs.
    /// </summary>
    public IReadOnlyList<Sprite> Parts { get; init; } = [];

    public void Paint(SKCanvas canvas) => paint(canvas);

    public override string ToString() => Name;
}
