/*
 * Holds BandedPainting to the picture that SpriteBitmap paints in one go. A painting is made from
 * a sprite and a size, and Finish hands its bands to a callback; after that its Traits can be
 * read. One that is not wanted is abandoned instead, and its Work must then come to an end.
 */
using System.Runtime.InteropServices;
using Corvenhold.Desktop;
using SkiaSharp;

namespace Corvenhold.Tests;

public sealed class BandedPaintingTests
{
    private const int Margin = 1;

    [Fact]
    public void The_bands_put_together_are_the_picture_painted_whole()
    {
        // Wide enough for many bands, whose edges fall within the margin as well as within the picture.
        var sprite = new Sprite("Hills", 100, 150, PaintHills);
        var (width, height) = (701, 1499);
        using var whole = SpriteBitmap.Paint(sprite, width, height, Margin);
        using var joined = Texture.NewBitmap(width + 2 * Margin, height + 2 * Margin);
        // Counts the writes to a row, since a row written twice with the same pixels would not
        // show in the comparison below.
        var timesWritten = new int[joined.Height];

        new BandedPainting(sprite, width, height, Margin).Finish(
            (top, band) =>
            {
                Assert.Equal(joined.Width, band.Width);
                for (var row = top; row < top + band.Height; row++)
                    timesWritten[row]++;
                // The band's top counts from the upper edge of the margin, not of the picture. The
                // copy also needs both bitmaps to be equally wide, as checked above, or the rows
                // would shift.
                band.GetPixelSpan().CopyTo(joined.GetPixelSpan()[(top * joined.RowBytes)..]);
            }
        );

        Assert.All(timesWritten, count => Assert.Equal(1, count));
        var (expected, actual) = (Pixels(whole), Pixels(joined));
        var unlike = 0;
        for (var i = 0; i < expected.Length; i++)
        {
            // With the margin a row is 703 pixels, so pixel 703 is (0, 1), in the left margin, and
            // must be clear.
            var (x, y) = (i % joined.Width, i / joined.Width);
            if (x < Margin || y < Margin || x >= width + Margin || y >= height + Margin)
                Assert.Equal(default, actual[i]);
            else if (Differs(expected[i], actual[i]))
                unlike++;
        }
        // Only the smoothing of an edge may come out a little otherwise.
        Assert.InRange(unlike, 0, expected.Length / 200);
    }

    [Theory]
    [InlineData(0xFF3366CCu, 0xFF3366CCu)]
    [InlineData(0xFF3366CCu, 0xFF3366CDu)]
    [InlineData(0x80336699u, 0x80336699u)]
    [InlineData(0xFF3366CCu, 0x80336699u)]
    public void Tells_whether_the_picture_is_one_colour_and_whether_it_is_opaque(uint top, uint bottom)
    {
        // Its halves are a band each, so that each band is one colour even where the picture is not.
        var sprite = new Sprite(
            "Halves",
            2,
            2,
            canvas =>
            {
                // Src puts the colour down as it is, alpha included, where the usual blending
                // would mix it with what lies beneath.
                using var paint = new SKPaint { Color = new(top), BlendMode = SKBlendMode.Src };
                canvas.DrawRect(0, 0, 2, 1, paint);
                paint.Color = new(bottom);
                canvas.DrawRect(0, 1, 2, 1, paint);
            }
        );

        var painting = new BandedPainting(sprite, 512, 1024);
        painting.Finish((_, _) => { });

        // Colours one step apart in blue, CC and CD, already count as two, so Middle must be null
        // for them.
        Assert.Equal(top == bottom, painting.Traits.Middle is not null);
        // The top byte is the alpha: 0x80 in either half is enough for the inset to be null
        // instead of 0.
        Assert.Equal(top >> 24 == 0xFF && bottom >> 24 == 0xFF ? 0 : null, painting.Traits.SolidInset);
    }

    [Fact]
    public async Task Abandoned_it_lets_its_workers_go()
    {
        var sprite = new Sprite("Hills", 100, 150, PaintHills);
        var painting = new BandedPainting(sprite, 2000, 3000, Margin);

        painting.Abandon();

        // Throws if the work is still going after thirty seconds, so workers that hang fail the
        // test instead of stalling the run. Finish is not called here: the work must end without
        // anyone taking its bands.
        await painting.Work.WaitAsync(TimeSpan.FromSeconds(30));
    }

    private static void PaintHills(SKCanvas canvas)
    {
        using var sky = SKShader.CreateLinearGradient(
            new(0, 0),
            new(0, 150),
            [SKColors.SkyBlue, SKColors.White],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = sky, IsAntialias = true };
        canvas.DrawRect(0, 0, 100, 150, paint);
        // While a shader is set it decides the colour, so it has to go before the circles can be
        // green.
        paint.Shader = null;
        paint.Color = SKColors.SeaGreen;
        canvas.DrawCircle(30, 120, 40, paint);
        canvas.DrawCircle(80, 60, 25, paint);
    }

    private static Rgba[] Pixels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, Rgba>(bitmap.GetPixelSpan()).ToArray();

    /// <summary>
    /// Allows two steps in a channel for rounding.
    /// </summary>
    private static bool Differs(Rgba a, Rgba b) =>
        Math.Abs(a.R - b.R) > 2 || Math.Abs(a.G - b.G) > 2 || Math.Abs(a.B - b.B) > 2 || Math.Abs(a.A - b.A) > 2;
}
