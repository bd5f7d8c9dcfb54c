using SkiaSharp;

namespace Corvenhold.Engine;

/// <summary>
/// Runs a sprite's painting code before a player meets it: paints it small, on a canvas that reaches far beyond each of
/// its edges, and says what is wrong with it.
/// </summary>
public static class SpriteCheck
{
    /// <summary>Pixels along the longer side: enough to see a landmark on the world map.</summary>
    private const float LongerSide = 128;

    /// <summary>How many times its own size the canvas reaches beyond each edge of the picture.</summary>
    private const int Reach = 3;

    /// <summary>How far a wrapping picture may paint across a side: its copies lie a width away, and stand out a little.</summary>
    private const float WrapReach = 1.25f;

    /// <summary>As opaque as the edge of a shape. A fainter glow or shadow may spill over.</summary>
    private const byte Drawn = 128;

    /// <summary>What is wrong with the sprite and with each of its parts, each naming the one at fault.</summary>
    public static IEnumerable<string> Flaws(Sprite sprite) =>
        new[] { sprite }.Concat(sprite.Parts).Select(Flaw).OfType<string>();

    /// <returns>Why the sprite would fail the player, or null: it throws, paints nothing or paints outside its picture.</returns>
    public static string? Flaw(Sprite sprite)
    {
        var scale = LongerSide / Math.Max(sprite.Size.X, sprite.Size.Y);
        var (width, height) = ((int)MathF.Ceiling(sprite.Size.X * scale), (int)MathF.Ceiling(sprite.Size.Y * scale));
        using var bitmap = new SKBitmap(width * (2 * Reach + 1), height * (2 * Reach + 1));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(width * Reach, height * Reach);
            canvas.Scale(scale);
            try
            {
                sprite.Paint(canvas);
            }
            // Whatever the painting code throws is its fault, and would end the game where it is first shown.
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                return $"{sprite.Name} throws {e}";
            }
        }

        // Pixels are counted from the picture's corner; the one at each edge may hold a shape's antialiased rim.
        var sides = sprite.Wraps ? (int)MathF.Ceiling(width * WrapReach) : 1;
        var (inside, outside) = (false, (Min: new Vector2(float.MaxValue), Max: new Vector2(float.MinValue)));
        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < bitmap.Height; y++)
        for (var x = 0; x < bitmap.Width; x++)
        {
            var (column, row, alpha) = (x - width * Reach, y - height * Reach, pixels[(y * bitmap.Width + x) * 4 + 3]);
            if (alpha == 0)
                continue;
            inside |= column >= 0 && column < width && row >= 0 && row < height;
            if (alpha > Drawn && (column < -sides || column >= width + sides || row < -1 || row > height))
                outside = (
                    Vector2.Min(outside.Min, new(column, row)),
                    Vector2.Max(outside.Max, new(column + 1, row + 1))
                );
        }
        if (outside.Min.X <= outside.Max.X)
            return FormattableString.Invariant(
                $"{sprite.Name} paints outside its {sprite.Size.X:0} x {sprite.Size.Y:0} picture, from {outside.Min / scale:0} to {outside.Max / scale:0}"
            );
        return inside ? null : $"{sprite.Name} paints nothing in its picture";
    }
}
