using SkiaSharp;

namespace Corvenhold.Desktop;

/// <param name="Offset">From the pen to the picture's corner.</param>
internal readonly record struct BakedGlyph(Picture Picture, Vector2 Offset);

/// <summary>Paints each character once, in white, for each size in pixels at which it is shown.</summary>
internal sealed class GlyphCache(Atlas atlas, SystemFonts fonts)
{
    /// <summary>Narrow letters are painted at this many positions within a pixel, or their spacing would look uneven.</summary>
    public const int Phases = 3;

    private readonly Dictionary<(Glyph, int), BakedGlyph> baked = [];

    /// <summary>The picture has no texture if there is nothing to see.</summary>
    public BakedGlyph Get(Glyph glyph, float density, int phase)
    {
        glyph = glyph with { Size = ToQuarter(glyph.Size * density), Outline = ToQuarter(glyph.Outline * density) };
        return baked.TryGetValue((glyph, phase), out var found) ? found : baked[(glyph, phase)] = Bake(glyph, phase);
    }

    public void Clear() => baked.Clear();

    private static float ToQuarter(float pixels) => MathF.Round(pixels * 4) / 4;

    private BakedGlyph Bake(Glyph glyph, int phase)
    {
        if (glyph.Size <= 0 || fonts.PathOf(glyph.Character) is not { } path)
            return default;
        var scale = glyph.Size / SystemFonts.Em;
        var swell = glyph.Outline + (glyph.Bold ? SystemFonts.HeavySwell * glyph.Size : 0);
        var placement = SKMatrix.CreateScaleTranslation(scale, scale, (float)phase / Phases, 0);
        var box = SKRectI.Ceiling(SKRect.Inflate(placement.MapRect(path.Bounds), swell, swell), outwards: true);

        using var bitmap = Texture.NewBitmap(box.Width + 2 * Atlas.Margin, box.Height + 2 * Atlas.Margin);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(Atlas.Margin - box.Left, Atlas.Margin - box.Top);
        canvas.Concat(placement);
        canvas.DrawPath(path, paint);
        if (swell > 0)
        {
            (paint.IsStroke, paint.StrokeJoin, paint.StrokeWidth) = (true, SKStrokeJoin.Round, 2 * swell / scale);
            canvas.DrawPath(path, paint);
        }
        return new(atlas.Add(bitmap), new(box.Left, box.Top));
    }
}
