using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvenhold.Desktop;

/// <summary>A sprite painted at one size, ready for the atlas. Any thread may make one.</summary>
internal sealed class SpriteBitmap
{
    private const int PixelsPerBand = 400_000;

    private readonly SKBitmap bitmap;
    private readonly BakedSprite traits;
    private readonly bool isTile;

    /// <param name="tile">Which of the picture's tiles to paint, counted from the top; without one, all of it.</param>
    /// <param name="onOneCore">Otherwise a large picture is painted on all of them.</param>
    public SpriteBitmap(Sprite sprite, int width, int height, int? tile = null, bool onOneCore = false)
    {
        isTile = tile is not null;
        bitmap = tile is { } index
            ? PaintTile(sprite, width, height, index)
            : Paint(sprite, width, height, Atlas.Margin, onOneCore ? 1 : int.MaxValue);
        var rim = (int)MathF.Round(sprite.Border * width / sprite.Size.X);
        rim = Math.Min(rim, (Math.Min(width, height) - 1) / 2);
        traits = new(default, rim, OnlyColor(rim), SolidInset(rim));
    }

    /// <summary>A large picture is painted in bands, side by side on the processor's cores.</summary>
    public static SKBitmap Paint(Sprite sprite, int width, int height, int margin = 0, int cores = int.MaxValue)
    {
        var bitmap = Texture.NewBitmap(width + 2 * margin, height + 2 * margin);
        var bands = Math.Clamp(width * height / PixelsPerBand, 1, Math.Min(cores, Environment.ProcessorCount));
        if (bands == 1)
            PaintBand(0);
        else
            Parallel.For(0, bands, PaintBand);
        return bitmap;

        void PaintBand(int band)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.Translate(margin, margin);
            canvas.ClipRect(new SKRectI(0, height * band / bands, width, height * (band + 1) / bands));
            canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            sprite.Paint(canvas);
        }
    }

    /// <summary>
    /// Some of a picture's rows, with a rim that holds the rows beyond them, or clear beyond the picture's ends; so
    /// pieces drawn side by side at any scale join without a seam.
    /// </summary>
    public static SKBitmap PaintRows(Sprite sprite, int width, int height, int top, int rows, int margin)
    {
        var bitmap = Texture.NewBitmap(width + 2 * margin, rows + 2 * margin);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(margin, margin - top);
        canvas.ClipRect(new SKRectI(0, Math.Max(0, top - margin), width, Math.Min(height, top + rows + margin)));
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        sprite.Paint(canvas);
        return bitmap;
    }

    private static SKBitmap PaintTile(Sprite sprite, int width, int height, int tile)
    {
        var (top, rows) = SpriteCache.RowsOf(tile, height);
        return PaintRows(sprite, width, height, top, rows, Atlas.Margin);
    }

    /// <inheritdoc cref="Atlas.NewPixelsFor"/>
    public int NewPixelsIn(Atlas atlas) => atlas.NewPixelsFor(bitmap.Width, bitmap.Height, alone: isTile);

    /// <summary>Hands the pixels over, which can be done only once.</summary>
    public BakedSprite MoveTo(Atlas atlas)
    {
        using (bitmap)
            return traits with { Picture = atlas.Add(bitmap, alone: isTile) };
    }

    private Rgba? OnlyColor(int inset)
    {
        var first = Row(inset, inset)[0];
        return AllWithin(inset, pixel => pixel == first) ? first : null;
    }

    private int? SolidInset(int rim)
    {
        for (var inset = 0; inset <= rim; inset++)
            if (AllWithin(inset, pixel => pixel.A == byte.MaxValue))
                return inset;
        return null;
    }

    private bool AllWithin(int inset, Predicate<Rgba> holds)
    {
        for (var y = inset; y < bitmap.Height - 2 * Atlas.Margin - inset; y++)
            foreach (var pixel in Row(y, inset))
                if (!holds(pixel))
                    return false;
        return true;
    }

    private ReadOnlySpan<Rgba> Row(int y, int inset) =>
        MemoryMarshal.Cast<byte, Rgba>(bitmap.GetPixelSpan()).Slice((y + Atlas.Margin) * bitmap.Width, bitmap.Width)[
            (Atlas.Margin + inset)..^(Atlas.Margin + inset)
        ];
}
