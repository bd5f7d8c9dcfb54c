/*
 * Paints the window's icon from SVG outlines laid out on a 64 by 64 grid, as a sprite.
 */
using SkiaSharp;

namespace Corvenhold.Desktop;

/// <summary>A golden tower with a lit gate, on a night-blue tile.</summary>
internal static class WindowIcon
{
    public static readonly Sprite Sprite = new("WindowIcon", 64, 64, Paint);

    private static void Paint(SKCanvas canvas)
    {
        // Later shapes cover earlier ones, so the order counts: tile, tower, its shaded lower
        // part, gate, then the light inside it.
        Fill(canvas, 0x352A52, "M14 2H50Q62 2 62 14V50Q62 62 50 62H14Q2 62 2 50V14Q2 2 14 2Z");
        Fill(canvas, 0xF5B83D, "M14 10H22V16H28V10H36V16H42V10H50V23L45 28L47 55H17L19 28L14 23Z");
        Fill(canvas, 0xC9852A, "M19 28H45L47 55H40L39 32H18.7Z");
        Fill(canvas, 0x14101F, "M25 55V44Q25 36 32 36Q39 36 39 44V55Z");
        Fill(canvas, 0xE8455F, "M32 42L36 48L32 54L28 48Z");
    }

    private static void Fill(SKCanvas canvas, uint rgb, string outline)
    {
        // Skia returns null for an outline it cannot parse, which then fails at DrawPath.
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint { Color = Color.Hex(rgb), IsAntialias = true };
        canvas.DrawPath(path, paint);
    }
}
