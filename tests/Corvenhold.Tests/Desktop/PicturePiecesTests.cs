/*
 * Compares pictures painted in pieces with the same sprite painted whole by SpriteBitmap. Tiles
 * come from SpriteCache, which says how many there are and which rows each covers, and are painted
 * by PaintRows with a rim; bands come from BandedPainting through a callback and have none here.
 * Both tests count rows as well as compare pixels, so that a gap or an overlap is found even where
 * the colours would hide it.
 */
using System.Runtime.InteropServices;
using Corvenhold.Desktop;
using SkiaSharp;

namespace Corvenhold.Tests;

/// <summary>A large picture is painted in pieces: tiles for the atlas, bands for a sky. Together they are the picture.</summary>
public sealed class PicturePiecesTests
{
    private static readonly Sprite Coast = new("Coast", 100, 300, PaintCoast);

    [Fact]
    public void Tiles_stacked_are_the_picture_and_each_rim_holds_what_lies_beyond_it()
    {
        var (width, height) = (640, 1900);
        var expected = PaintedWhole(width, height);
        var (unlike, rows) = (0, 0);

        for (var tile = 0; tile < SpriteCache.TileCount(height); tile++)
        {
            var (top, count) = SpriteCache.RowsOf(tile, height);
            using var painted = SpriteBitmap.PaintRows(Coast, width, height, top, count, Atlas.Margin);
            // The rim is one pixel on each side, which the index arithmetic below relies on.
            Assert.Equal((width + 2, count + 2), (painted.Width, painted.Height));
            var actual = Pixels(painted);
            // The rim above and below is the picture's own row there, or clear at the picture's ends.
            for (var row = -1; row <= count; row++, rows++)
            for (var x = 0; x < width; x++)
            {
                // Row -1 is the rim above the tile and row count the rim below. For a tile that
                // starts at 0, row -1 falls outside the picture and must be clear; for a later
                // tile it is the last row of the tile before.
                var y = top + row;
                // One row and one column further in than the picture's own, because of the rim.
                var pixel = actual[(row + 1) * painted.Width + x + 1];
                if (y < 0 || y >= height)
                    Assert.Equal(default, pixel);
                else if (Differs(expected[y * width + x], pixel))
                    unlike++;
            }
            // A tile spans the picture's full width, so nothing lies to its left and that column
            // of the rim stays clear.
            Assert.All(Enumerable.Range(0, painted.Height), y => Assert.Equal(default, actual[y * painted.Width]));
        }

        // Each tile adds its own rows and two of rim, so the sum comes out only if the tiles' own
        // rows add up to the height.
        Assert.Equal(height + 2 * SpriteCache.TileCount(height), rows);
        // Only the smoothing of an edge may come out a little otherwise.
        Assert.InRange(unlike, 0, expected.Length / 200);
    }

    [Fact]
    public void Bands_are_each_written_once_and_together_are_the_picture()
    {
        var (width, height) = (701, 2999);
        var expected = PaintedWhole(width, height);
        using var joined = Texture.NewBitmap(width, height);
        // Catches a row left out or painted by two bands, which the tolerance for unlike pixels
        // could let through.
        var timesWritten = new int[height];

        BandedPainting.Paint(
            Coast,
            width,
            height,
            (top, band) =>
            {
                Assert.Equal(width, band.Width);
                for (var row = top; row < top + band.Height; row++)
                    timesWritten[row]++;
                // Without a margin the band's top is the picture's own row. Bands and picture are
                // equally wide, so whole rows can be copied in one go.
                band.GetPixelSpan().CopyTo(joined.GetPixelSpan()[(top * joined.RowBytes)..]);
            }
        );

        Assert.All(timesWritten, count => Assert.Equal(1, count));
        var actual = Pixels(joined);
        var unlike = Enumerable.Range(0, expected.Length).Count(i => Differs(expected[i], actual[i]));
        // Of 2,102,299 pixels, up to 10,511 may differ.
        Assert.InRange(unlike, 0, expected.Length / 200);
    }

    private static void PaintCoast(SKCanvas canvas)
    {
        using var sea = SKShader.CreateLinearGradient(
            new(0, 0),
            new(0, 300),
            [SKColors.Navy, SKColors.SkyBlue],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = sea, IsAntialias = true };
        canvas.DrawRect(0, 0, 100, 300, paint);
        paint.Shader = null;
        paint.Color = SKColors.SandyBrown;
        // A tall oval runs through most of the height, so that the edges of many pieces cut across
        // a smoothed outline, where a wrong offset would show.
        canvas.DrawOval(50, 150, 35, 120, paint);
    }

    /// <summary>
    /// Indexing by y * width + x, as the tests do, holds as long as rows follow each other without
    /// padding.
    /// </summary>
    private static Rgba[] Pixels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, Rgba>(bitmap.GetPixelSpan()).ToArray();

    private static Rgba[] PaintedWhole(int width, int height)
    {
        using var whole = SpriteBitmap.Paint(Coast, width, height);
        return Pixels(whole);
    }

    private static bool Differs(Rgba a, Rgba b) =>
        Math.Abs(a.R - b.R) > 2 || Math.Abs(a.G - b.G) > 2 || Math.Abs(a.B - b.B) > 2 || Math.Abs(a.A - b.A) > 2;
}
