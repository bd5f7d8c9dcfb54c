using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvenhold.Desktop;

/// <param name="Rim">The thickness of a nine-slice's rim, in the picture's pixels.</param>
/// <param name="Middle">The premultiplied colour of a nine-slice's middle, if it has only one.</param>
/// <param name="SolidInset">How far in from its edges nothing shows through it any more, if that is so.</param>
internal readonly record struct BakedSprite(Picture Picture, int Rim, Rgba? Middle, int? SolidInset);

/// <summary>Paints each sprite once for each size in pixels at which it is shown.</summary>
internal sealed class SpriteCache(Atlas atlas)
{
    private const int MostExactSizes = 12;
    private const int LongestSide = 4094;

    private readonly Dictionary<(Sprite, int, int), BakedSprite> baked = [];
    private readonly Dictionary<Sprite, int> sizeCounts = [];

    public BakedSprite Get(Sprite sprite, Vector2 pixels)
    {
        var (width, height) = (Side(pixels.X), Side(pixels.Y));
        if (baked.TryGetValue((sprite, width, height), out var found))
            return found;
        // A sprite that turns up in ever new sizes is being animated.
        return sizeCounts.GetValueOrDefault(sprite) < MostExactSizes
            ? Bake(sprite, width, height)
            : GetRoughly(sprite, pixels);
    }

    /// <summary>For a picture whose size keeps changing: it is baked at the next power of two.</summary>
    public BakedSprite GetRoughly(Sprite sprite, Vector2 pixels)
    {
        var (width, height) = (RoughSide(pixels.X), RoughSide(pixels.Y));
        return baked.TryGetValue((sprite, width, height), out var found) ? found : Bake(sprite, width, height);
    }

    public void Clear()
    {
        baked.Clear();
        sizeCounts.Clear();
    }

    public static SKBitmap Paint(Sprite sprite, int width, int height, int margin = 0)
    {
        var bitmap = Texture.NewBitmap(width + 2 * margin, height + 2 * margin);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(margin, margin);
        canvas.ClipRect(new SKRect(0, 0, width, height));
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        sprite.Paint(canvas);
        return bitmap;
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(Math.Abs(pixels)), 1, LongestSide);

    private static int RoughSide(float pixels) =>
        Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)Side(pixels * 0.9f)), 16, 512);

    private BakedSprite Bake(Sprite sprite, int width, int height)
    {
        using var bitmap = Paint(sprite, width, height, Atlas.Margin);
        var rim = (int)MathF.Round(sprite.Border * width / sprite.Size.X);
        rim = Math.Min(rim, (Math.Min(width, height) - 1) / 2);
        sizeCounts[sprite] = sizeCounts.GetValueOrDefault(sprite) + 1;
        return baked[(sprite, width, height)] = new(
            atlas.Add(bitmap),
            rim,
            OnlyColor(bitmap, rim),
            SolidInset(bitmap, rim)
        );
    }

    private static Rgba? OnlyColor(SKBitmap bitmap, int inset)
    {
        var first = Row(bitmap, inset, inset)[0];
        return AllWithin(bitmap, inset, pixel => pixel == first) ? first : null;
    }

    private static int? SolidInset(SKBitmap bitmap, int rim)
    {
        for (var inset = 0; inset <= rim; inset++)
            if (AllWithin(bitmap, inset, pixel => pixel.A == byte.MaxValue))
                return inset;
        return null;
    }

    private static bool AllWithin(SKBitmap bitmap, int inset, Predicate<Rgba> holds)
    {
        for (var y = inset; y < bitmap.Height - 2 * Atlas.Margin - inset; y++)
            foreach (var pixel in Row(bitmap, y, inset))
                if (!holds(pixel))
                    return false;
        return true;
    }

    private static ReadOnlySpan<Rgba> Row(SKBitmap bitmap, int y, int inset) =>
        MemoryMarshal.Cast<byte, Rgba>(bitmap.GetPixelSpan()).Slice((y + Atlas.Margin) * bitmap.Width, bitmap.Width)[
            (Atlas.Margin + inset)..^(Atlas.Margin + inset)
        ];
}
