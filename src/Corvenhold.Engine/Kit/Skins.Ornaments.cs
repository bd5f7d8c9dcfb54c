/*
 * Draws the kit's figures: the title ribbon, stars, line marks and two round lights. Each sprite
 * is given a size and a callback that paints in those coordinates, so paths must stay within that
 * box with room for their outlines. Filled figures go through Shape, which lays a dark edge below
 * a vertical gradient, and line marks go through Mark, which strokes the same path twice. Whatever
 * is painted later covers what came before, so the order of calls is part of each picture.
 */
using SkiaSharp;

namespace Corvenhold.Engine;

public static partial class Skins
{
    /// <summary>
    /// Shared by the filled and the empty star, so that both have the same silhouette in a row.
    /// </summary>
    private const string StarOutline = "M32 6 L40 22.5 L58 25 L45 38 L48 56 L32 47.5 L16 56 L19 38 L6 25 L24 22.5 Z";

    public static readonly Sprite Ribbon = new(
        "Ribbon",
        520,
        88,
        canvas =>
        {
            var cloth = Color.Hex(0xB8324F);
            // The tails go first, because the front band must cover their inner ends.
            Shape(
                canvas,
                "M4 24 H80 V84 H4 L26 54 Z M516 24 H440 V84 H516 L494 54 Z",
                cloth.Darker(0.22f),
                cloth.Darker(0.42f)
            );
            Shape(canvas, "M48 70 L80 84 V70 Z M472 70 L440 84 V70 Z", cloth.Darker(0.65f), cloth.Darker(0.65f));
            Shape(
                canvas,
                "M56 4 H464 Q472 4 472 12 V70 H48 V12 Q48 4 56 4 Z",
                cloth.Lighter(0.14f),
                cloth.Darker(0.12f)
            );
            using var thread = Pen(Theme.Primary, 2.5f);
            canvas.DrawLine(56, 11, 464, 11, thread);
            canvas.DrawLine(56, 63, 464, 63, thread);
        }
    );

    public static readonly Sprite Star = new(
        "Star",
        64,
        64,
        canvas =>
        {
            Shape(canvas, StarOutline, Theme.Primary.Lighter(0.55f), Color.Hex(0xEE8F1E), outline: 10);
            Shape(
                canvas,
                "M32 13 L37 25 L32 34 L15 27.5 L26.5 26 Z",
                Color.White.WithAlpha(0.6f),
                Color.White.WithAlpha(0.1f),
                outline: 0
            );
        }
    );

    public static readonly Sprite EmptyStar = new(
        "EmptyStar",
        64,
        64,
        canvas => Shape(canvas, StarOutline, Theme.Panel, Theme.Card, outline: 8)
    );
    public static readonly Sprite Cross = Mark("Cross", "M18 18 L46 46 M46 18 L18 46", Theme.Text);
    public static readonly Sprite Check = Mark("Check", "M13 34 L27 48 L52 18", Theme.Gain);
    public static readonly Sprite Chevron = Mark("Chevron", "M24 13 L43 32 L24 51", Theme.Text);

    /// <summary>A round glow that fades to nothing, to lie behind something precious.</summary>
    public static readonly Sprite Radiance = new(
        "Radiance",
        128,
        128,
        canvas =>
        {
            using var shader = SKShader.CreateRadialGradient(
                new(64, 64),
                64,
                [Color.White, Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0)],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawCircle(64, 64, 64, paint);
        }
    );

    /// <summary>Spokes of light that fade outwards, to turn behind a prize.</summary>
    public static readonly Sprite Rays = new(
        "Rays",
        128,
        128,
        canvas =>
        {
            const int count = 12;
            using var shader = SKShader.CreateRadialGradient(
                new(64, 64),
                64,
                [Color.White, Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0)],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            // Spokes start every 30 degrees and are alternately 17 and 11 wide, which leaves gaps
            // of 13 and 19.
            for (var i = 0; i < count; i++)
                canvas.DrawArc(new(0, 0, 128, 128), i * 360f / count, i % 2 == 0 ? 17 : 11, useCenter: true, paint);
        }
    );

    /// <summary>
    /// Paints one corner ornament four times, mirrored about the middle of the box. Its path
    /// reaches 31 and its edge 2 further, so it fits in the 34 border of Panel and stays out of the
    /// stretched middle.
    /// </summary>
    private static void GildCorners(SKCanvas canvas, SKRect box)
    {
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(1, 1), (-1, 1), (1, -1), (-1, -1)])
        {
            // Undoes the scale after each corner; without it the mirrorings would pile up.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(x, y, box.MidX, box.MidY);
            Shape(
                canvas,
                "M3 31 Q3 3 31 3 L27 10 Q19 11 18 18 Q11 19 10 27 Z",
                Theme.Primary.Lighter(0.35f),
                Theme.Primary.Darker(0.25f),
                outline: 4
            );
        }
    }

    private static Sprite Mark(string name, string strokes, Color color) =>
        new(
            name,
            64,
            64,
            canvas =>
            {
                using var path = SKPath.ParseSvgPathData(strokes);
                using var edge = Pen(Theme.Outline, 20);
                using var ink = Pen(color, 11);
                // The wider dark stroke goes below and shows as a rim of 4.5 on either side of the
                // 11-wide ink.
                canvas.DrawPath(path, edge);
                canvas.DrawPath(path, ink);
            }
        );

    private static void Shape(SKCanvas canvas, string outlinePath, Color top, Color bottom, float outline = 6)
    {
        using var path = SKPath.ParseSvgPathData(outlinePath);
        using var edge = Pen(Theme.Outline, outline);
        using var fill = Gradient(path.Bounds, top, bottom);
        // The fill covers the inner half of the edge, so an outline of 6 shows as 3. Zero must
        // skip the stroke, since Skia draws width 0 as a hairline.
        if (outline > 0)
            canvas.DrawPath(path, edge);
        canvas.DrawPath(path, fill);
    }
}
