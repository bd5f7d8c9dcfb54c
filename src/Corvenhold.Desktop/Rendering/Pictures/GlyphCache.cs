using System.Diagnostics;
using SkiaSharp;

namespace Corvenhold.Desktop;

/// <param name="Offset">From the pen to the picture's corner.</param>
internal readonly record struct BakedGlyph(Picture Picture, Vector2 Offset);

/// <summary>Paints each character once, in white, for each size in pixels at which it is shown.</summary>
internal sealed class GlyphCache(Atlas atlas, SystemFonts fonts)
{
    /// <summary>Narrow letters are painted at this many positions within a pixel, or their spacing would look uneven.</summary>
    public const int Phases = 3;

    // Every character on screen is looked up each frame, a thousand of them in a busy tower, so all but the odd one
    // out are keyed by a single number, which is much quicker to find than the glyph itself.
    private readonly Dictionary<ulong, BakedGlyph> baked = [];
    private readonly Dictionary<(Glyph, int), BakedGlyph> unusual = [];
    private readonly Queue<(Glyph Glyph, float Density, int Phase)> ahead = [];

    /// <summary>Whether letters asked for ahead of need are still to be baked.</summary>
    public bool IsBakingAhead => ahead.Count > 0;

    /// <summary>The picture has no texture if there is nothing to see.</summary>
    public BakedGlyph Get(Glyph glyph, float density, int phase)
    {
        glyph = glyph with { Size = ToQuarter(glyph.Size * density), Outline = ToQuarter(glyph.Outline * density) };
        if (KeyOf(glyph, phase) is { } key)
            return baked.TryGetValue(key, out var found) ? found : baked[key] = Bake(glyph, phase);
        return unusual.TryGetValue((glyph, phase), out var odd) ? odd : unusual[(glyph, phase)] = Bake(glyph, phase);
    }

    /// <summary>Has a letter baked in a later frame, with time to spare, before it is first shown.</summary>
    public void BakeAhead(Glyph glyph, float density, int phase) => ahead.Enqueue((glyph, density, phase));

    /// <summary>Bakes letters asked for ahead until so much time has gone by.</summary>
    public void BakeAhead(TimeSpan allowed)
    {
        var begun = Stopwatch.GetTimestamp();
        while (ahead.Count > 0 && Stopwatch.GetElapsedTime(begun) < allowed)
        {
            var (glyph, density, phase) = ahead.Dequeue();
            Get(glyph, density, phase);
        }
    }

    public void Clear()
    {
        baked.Clear();
        unusual.Clear();
        ahead.Clear();
    }

    /// <summary>
    /// The character, the sizes in quarters of a pixel, boldness and phase, each in bits of its own; none for a glyph
    /// with sizes out of that reach.
    /// </summary>
    internal static ulong? KeyOf(Glyph glyph, int phase)
    {
        var (size, outline) = (glyph.Size * 4, glyph.Outline * 4);
        if (!(size >= 0 && size < 1 << 20 && outline >= 0 && outline < 1 << 16 && phase is >= 0 and < 16))
            return null;
        return glyph.Character
            | (ulong)size << 16
            | (ulong)outline << 36
            | (glyph.Bold ? 1ul << 52 : 0)
            | (ulong)phase << 53;
    }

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
