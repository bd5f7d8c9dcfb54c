/*
 * Checks that a sprite painted in tiles gives the same picture as one painted whole. The whole
 * bitmap serves as the measure: each tile's pixels, with its rim one pixel wide, are compared with
 * the rows that RowsOf assigns to it. Small differences are counted over all tiles and judged at
 * the end, while sizes and clear rims must match exactly.
 */
using System.Runtime.InteropServices;
using Corvenhold.Desktop;
using SkiaSharp;

namespace Corvenhold.Tests;

public sealed class SpriteTileTests
{
    [Fact]
    public void Tiles_stacked_are_the_picture_and_each_rim_holds_what_lies_beyond_it()
    {
        var sprite = new Sprite("Coast", 100, 300, PaintCoast);
        var (width, height) = (640, 1900);
        using var whole = SpriteBitmap.Paint(sprite, width, height);
        var expected = Pixels(whole);
        // Pixels that are off are counted and not refused one by one. Up to one in 200 may differ,
        // which is 6080 of the 640 by 1900 here.
        var (unlike, rows) = (0, 0);

        for (var tile = 0; tile < SpriteCache.TileCount(height); tile++)
        {
            var (top, count) = SpriteCache.RowsOf(tile, height);
            using var painted = SpriteBitmap.PaintTile(sprite, width, height, tile);
            // The rim adds one pixel on each side, hence two to both width and height.
            Assert.Equal((width + 2, count + 2), (painted.Width, painted.Height));
            var actual = Pixels(painted);
            // The rim above and below is the picture's own row there, or clear at the picture's ends.
            for (var row = -1; row <= count; row++, rows++)
            for (var x = 0; x < width; x++)
            {
                var y = top + row;
                // Skips the rim: in a tile 642 wide, the picture's first pixel is at index 643,
                // one row down and one column in.
                var pixel = actual[(row + 1) * painted.Width + x + 1];
                if (y < 0 || y >= height)
                    Assert.Equal(default, pixel);
                else if (Differs(expected[y * width + x], pixel))
                    unlike++;
            }
            // The rim's left column must be clear in every row, the corners included.
            Assert.All(Enumerable.Range(0, painted.Height), y => Assert.Equal(default, actual[y * painted.Width]));
        }

        // Each tile adds its own rows and two for the rim, so this sum comes out only if the
        // tiles' rows add up to the picture's height.
        Assert.Equal(height + 2 * SpriteCache.TileCount(height), rows);
        // Only the smoothing of an edge may come out a little otherwise.
        Assert.InRange(unlike, 0, expected.Length / 200);
    }

    private static void PaintCoast(SKCanvas canvas)
    {
        // The colour changes down the picture, so a tile painted at the wrong height would show.
        using var sea = SKShader.CreateLinearGradient(
            new(0, 0),
            new(0, 300),
            [SKColors.Navy, SKColors.SkyBlue],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = sea, IsAntialias = true };
        canvas.DrawRect(0, 0, 100, 300, paint);
        // A shader takes the place of the paint's colour, so it has to go before the oval is
        // filled.
        paint.Shader = null;
        paint.Color = SKColors.SandyBrown;
        canvas.DrawOval(50, 150, 35, 120, paint);
    }

    /// <summary>
    /// Copies the pixels out, so they outlast the bitmap. The callers index by width, which relies
    /// on four bytes a pixel and no padding between rows.
    /// </summary>
    private static Rgba[] Pixels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, Rgba>(bitmap.GetPixelSpan()).ToArray();

    private static bool Differs(Rgba a, Rgba b) =>
        Math.Abs(a.R - b.R) > 2 || Math.Abs(a.G - b.G) > 2 || Math.Abs(a.B - b.B) > 2 || Math.Abs(a.A - b.A) > 2;
}
