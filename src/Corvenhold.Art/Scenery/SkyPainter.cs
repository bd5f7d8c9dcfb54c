/*
 * Draws skies onto a canvas that the caller supplies and keeps, each call covering what earlier
 * calls left. The panorama closes on itself in different ways: Stamp repeats shapes one width to
 * either side, Ridge begins and ends at the same height, and Aurora uses whole numbers of waves.
 * Stars and Orb are drawn once and have to stay clear of the edges. Grain scatters positions and
 * sizes, and Flat and Shaded make paints that the calling method disposes.
 */
using SkiaSharp;
using static Corvenhold.Art.Masonry;

namespace Corvenhold.Art;

/// <summary>Paints a panorama, from back to front, whose right edge meets its left.</summary>
internal sealed class SkyPainter(SKCanvas canvas)
{
    public const float Width = 1440;
    public const float Height = 1440;

    /// <summary>The colours run from the top down to the horizon.</summary>
    public void Air(params uint[] colors)
    {
        // The colours are spaced evenly, so four of them fall at 0, 287, 573 and 860. Below that
        // the last colour continues to the bottom.
        using var paint = Shaded(0, 860, [.. colors.Select(Color.Hex)]);
        canvas.DrawRect(0, 0, Width, Height, paint);
    }

    public void Stars(int count, uint color = 0xFFFFFF)
    {
        for (var i = 0; i < count; i++)
        {
            // With Grain from 0 to 1, x stays between 8 and 1432, so the 8-unit arms of a large
            // star never cross an edge. Stars fade toward the horizon, from an opacity of 0.95 at
            // the top to about 0.1 at 720.
            var (x, y, size) = (8 + Grain(i, 1) * (Width - 16), Grain(i, 2) * 720, Grain(i, 3));
            using var paint = Flat(Color.Hex(color).WithAlpha(0.95f - y / 850));
            canvas.DrawCircle(x, y, 0.9f + size * 1.5f, paint);
            if (size < 0.9f)
                continue;
            canvas.DrawOval(x, y, 8, 1, paint);
            canvas.DrawOval(x, y, 1, 8, paint);
        }
    }

    /// <summary>A sun, or with craters a moon. It must lie three radii from either edge.</summary>
    public void Orb(float x, float y, float radius, uint color, bool cratered = true)
    {
        var light = Color.Hex(color);
        // White at full opacity leaves the gradient's own colours and alpha unchanged. The halo
        // reaches three radii and is not repeated across the seam, hence the distance demanded
        // above.
        using var halo = Flat(Color.White);
        halo.Shader = SKShader.CreateRadialGradient(
            new(x, y),
            radius * 3,
            [light.WithAlpha(0.7f), light.WithAlpha(0.15f), light.WithAlpha(0)],
            SKShaderTileMode.Clamp
        );
        canvas.DrawCircle(x, y, radius * 3, halo);
        using var face = Shaded(y - radius, y + radius, light.Lighter(0.5f), light);
        canvas.DrawCircle(x, y, radius, face);
        using var crater = Flat(light.Darker(0.4f).WithAlpha(0.2f));
        for (var i = 0; i < 6 && cratered; i++)
        {
            // Craters are spread a sixth of a turn apart. With Grain up to 1 the farthest centre
            // is at 0.72 of the radius and the largest crater is 0.21, so they end at 0.93, within
            // the face.
            var at = new Vector2(x, y) + Spoke(i / 6f + 0.1f) * radius * (0.3f + 0.42f * Grain(i));
            canvas.DrawCircle(at.X, at.Y, radius * (0.08f + 0.13f * Grain(i, 5)), crater);
        }
    }

    public void Clouds(int count, float top, float bottom, uint lit, uint shaded, float opacity = 0.9f)
    {
        for (var i = 0; i < count; i++)
        {
            // Each cloud keeps to its own slot, so they cannot all bunch up: six clouds have slots
            // of 240 and shift by up to 144. Swapping the arguments of Grain varies the height
            // separately from x.
            var (x, y, size) = (
                (i + Grain(i, top) * 0.6f) * Width / count,
                float.Lerp(top, bottom, Grain(top, i)),
                22 + 20 * Grain(i, 7)
            );
            using var path = SKPath.ParseSvgPathData(
                "M-3.4 0A.5 .5 0 0 1-2.7-.55A.8 .8 0 0 1-1.4-1.1A1.15 1.15 0 0 1 .8-1.35A.8 .8 0 0 1 2.1-.7A.7 .7 0 0 1 3.3 0Z"
            );
            // The gradient is given in the path's own small units, because Stamp scales the canvas
            // and the shader with it.
            using var paint = Shaded(
                -2,
                0,
                Color.Hex(lit).WithAlpha(opacity),
                Color.Hex(shaded).WithAlpha(opacity * 0.6f)
            );
            Stamp(path, paint, x, y, new(i % 2 == 0 ? size * 1.15f : -size, size));
        }
    }

    public void Aurora(float y, uint color, int waves)
    {
        var light = Color.Hex(color);
        for (var x = 0f; x < Width; x += 4)
        {
            // One turn spans the full width, so the whole multiples waves, 7 and 31 return to
            // their starting value at the right edge. A fractional multiple would leave a visible
            // step at the seam.
            var turn = x / Width * MathF.Tau;
            var hem = y + 60 * MathF.Sin(turn * waves + y) + 22 * MathF.Sin(turn * 7);
            var top = hem - 190 - 30 * MathF.Sin(turn * 31) - 25 * Grain(x);
            using var paint = Shaded(
                top,
                hem,
                light.WithAlpha(0),
                light.WithAlpha(0.08f),
                light.WithAlpha(0.2f),
                light.WithAlpha(0.5f),
                light.WithAlpha(0)
            );
            // The strips are 4 wide and abut, and smoothing their edges could leave faint lines
            // between them.
            paint.IsAntialias = false;
            canvas.DrawRect(x, top, 4, hem - top, paint);
        }
    }

    /// <summary>A range of hills or, when jagged, of peaks, which fades downward into mist.</summary>
    public void Ridge(float y, float height, int peaks, uint color, uint mist, bool jagged = false)
    {
        var outline = new System.Text.StringBuilder(FormattableString.Invariant($"M0 {Height}V{y}"));
        var step = Width / peaks;
        for (var i = 0; i < peaks; i++)
        {
            // The summit falls between 0.3 and 0.7 of its slot and rises to 0.45 to 1 times
            // height. For five peaks of height 210 the slots are 288 wide, with rises of 94.5 to
            // 210.
            var (x, rise) = (step * (i + 0.3f + 0.4f * Grain(i, y)), height * (0.45f + 0.55f * Grain(y, i)));
            var end = step * (i + 1);
            // Every segment ends at the base height y, so the last one meets the first across the
            // seam. Invariant formatting keeps a decimal point in the path data under any culture,
            // and the casts keep the conditional from becoming a plain string before that
            // formatting applies.
            outline.Append(
                FormattableString.Invariant(
                    jagged
                        ? (FormattableString)
                            $"L{x - step * 0.16f} {y - rise * 0.5f}L{x - step * 0.1f} {y - rise * 0.55f}L{x} {y - rise}L{x + step * 0.18f} {y - rise * 0.45f}L{end} {y}"
                        : (FormattableString)
                            $"C{end - step * 0.8f} {y} {x - step * 0.25f} {y - rise} {x} {y - rise}S{end - step * 0.2f} {y} {end} {y}"
                )
            );
        }
        using var path = SKPath.ParseSvgPathData(outline + FormattableString.Invariant($"V{Height}Z"));
        using var paint = Shaded(y - height, y + 170, Color.Hex(color), Color.Hex(mist));
        canvas.DrawPath(path, paint);
    }

    /// <summary>Repeats a silhouette, drawn as path data that stands on its origin, along a line.</summary>
    public void Row(string outline, int count, float y, float scale, uint color, float scatter = 16)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = Flat(Color.Hex(color));
        for (var i = 0; i < count; i++)
            Stamp(
                path,
                paint,
                (i + Grain(i, y) * 0.7f) * Width / count,
                y + scatter * Grain(i, 4),
                new(scale * (0.65f + 0.6f * Grain(y, i)))
            );
    }

    public void Birds(int count, float y, uint color) =>
        Row("M0 0Q-6-9-16-5Q-7-5 0 4Q7-5 16-7Q6-10 0 0Z", count, y, 1.1f, color, 220);

    private void Stamp(SKPath path, SKPaint paint, float x, float y, Vector2 scale)
    {
        // A shape that crosses one edge reappears at the other: at x 1430 it is also drawn at -10.
        // Save and Restore surround each lap because the transforms would otherwise add up, and
        // translating before scaling keeps x and y in canvas units.
        for (var lap = -1; lap <= 1; lap++)
        {
            canvas.Save();
            canvas.Translate(x + lap * Width, y);
            canvas.Scale(scale.X, scale.Y);
            canvas.DrawPath(path, paint);
            canvas.Restore();
        }
    }

    private static SKPaint Flat(Color color) => new() { IsAntialias = true, Color = color };

    private static SKPaint Shaded(float top, float bottom, params Color[] colors) =>
        new()
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new(0, top),
                new(0, bottom),
                [.. colors.Select(color => (SKColor)color)],
                SKShaderTileMode.Clamp
            ),
        };
}
