/*
 * Draws each particle sprite from code, on a square of 100 units that Painted scales to the
 * sprite's real size. Radial makes soft discs and rings from gradient stops, Shape fills an
 * outline with an optional shaded part, and Blaze and Swirl bring drawing steps of their own. All
 * of them go through Painted, which supplies a fresh white paint and restores the canvas
 * afterwards. Outlines that emitters point outward, such as Streak, Shard and Drop, have their tip
 * at the top, y = 0, and must keep it there.
 */
using SkiaSharp;

namespace Corvenhold.Art;

/// <summary>The sprites that particles are made of: white or grey, to be tinted, and drawn on a square of 100.</summary>
internal static class Motes
{
    /// <summary>
    /// Shared by Flame and Blaze, so an edit changes both.
    /// </summary>
    private const string FlameOutline =
        "M54 2C52 26 82 40 82 68C82 86 68 98 50 98C32 98 18 86 18 68C18 54 26 48 30 36C34 42 36 44 39 46C38 28 44 14 54 2Z";

    /// <summary>
    /// Declared above the sprites because static fields are initialized in the order they are
    /// written.
    /// </summary>
    private static readonly SKPoint Middle = new(50, 50);

    /// <summary>
    /// Stops pair a distance from the middle (0) to the rim (1) with an alpha, and distances must
    /// ascend. The last alpha is 0 so that the disc shows no hard edge.
    /// </summary>
    public static readonly Sprite Glow = Radial("Glow", (0, 1), (0.25f, 0.6f), (0.6f, 0.17f), (1, 0));
    public static readonly Sprite Dot = Radial("Dot", (0, 1), (0.45f, 1), (0.6f, 0.3f), (1, 0));
    /// <summary>
    /// The gradient clamps, so the first stop's alpha of 0 fills everything inside 0.55 and leaves
    /// the hole clear. The bright line lies at about 0.9 of the half width.
    /// </summary>
    public static readonly Sprite Ring = Radial("Ring", (0.55f, 0), (0.82f, 0.35f), (0.88f, 1), (0.93f, 1), (1, 0));
    /// <summary>
    /// The middle is nearly clear so that a figure inside stays visible.
    /// </summary>
    public static readonly Sprite Bubble = Radial("Bubble", (0, 0.04f), (0.7f, 0.16f), (0.94f, 0.75f), (1, 0));
    public static readonly Sprite Spark = Shape("Spark", "M50 0Q55 45 100 50Q55 55 50 100Q45 55 0 50Q45 45 50 0Z");
    /// <summary>
    /// Thickest near the top, so the heavy end leads when it flies outward.
    /// </summary>
    public static readonly Sprite Streak = Shape("Streak", "M50 0Q72 22 50 100Q28 22 50 0Z");
    public static readonly Sprite Shard = Shape("Shard", "M50 4L78 40L50 96L22 40Z", "M50 4L78 40L50 96Z");
    public static readonly Sprite Chip = Shape("Chip", "M20 24L66 10L92 48L68 90L12 74Z", "M92 48L68 90L12 74L56 56Z");
    public static readonly Sprite Cross = Shape("Cross", "M36 8H64V36H92V64H64V92H36V64H8V36H36Z");
    public static readonly Sprite Chevron = Shape("Chevron", "M50 12L94 56V86L50 44L6 86V56Z");
    public static readonly Sprite Flame = Shape("Flame", FlameOutline);

    /// <summary>A flame in colours of its own, with a bright heart.</summary>
    public static readonly Sprite Blaze = Painted(
        "Blaze",
        96,
        (canvas, paint) =>
        {
            using var flame = SKPath.ParseSvgPathData(FlameOutline);
            // Ordered from the outer colour to the heart, since each layer covers part of the one
            // before.
            foreach (var layer in (ReadOnlySpan<uint>)[0xF5481E, 0xFF9A2E, 0xFFEE9E])
            {
                paint.Color = Color.Hex(layer);
                canvas.DrawPath(flame, paint);
                // Scales add up, giving layers of 1, 0.68 and about 0.46. The pivot near the base
                // keeps them nested at the foot of the flame: the tip moves from y = 2 to 30 and
                // then 49.
                canvas.Scale(0.68f, 0.68f, 50, 90);
            }
        }
    );
    public static readonly Sprite Star = Shape("Star", "M50 4L63 35L97 38L71 60L79 94L50 76L21 94L29 60L3 38L37 35Z");
    public static readonly Sprite Burst = Shape(
        "Burst",
        "M50 0L59 30L84 14L71 41L100 48L72 59L86 85L59 72L51 100L41 72L15 86L28 59L0 51L29 41L14 15L41 29Z"
    );
    public static readonly Sprite Shield = Shape(
        "Shield",
        "M50 4Q68 16 88 16Q92 72 50 97Q8 72 12 16Q32 16 50 4Z",
        "M50 16Q64 25 77 26Q78 66 50 84Z"
    );
    /// <summary>
    /// Absorb moves drops inward while they point outward, so the round end leads and the tip
    /// trails.
    /// </summary>
    public static readonly Sprite Drop = Shape("Drop", "M50 4Q80 48 80 66A30 30 0 0 1 20 66Q20 48 50 4Z");
    public static readonly Sprite Wings = Shape(
        "Wings",
        "M46 62Q36 30 2 18Q2 36 12 42L6 44Q10 56 22 58L18 62Q30 74 46 70ZM54 62Q64 30 98 18Q98 36 88 42L94 44Q90 56 78 58L82 62Q70 74 54 70Z"
    );
    public static readonly Sprite Puff = Shape(
        "Puff",
        "M26 78A20 20 0 0 1 20 40A24 24 0 0 1 62 24A21 21 0 0 1 84 54A19 19 0 0 1 62 82A24 24 0 0 1 26 78Z",
        "M84 54A19 19 0 0 1 62 82A24 24 0 0 1 26 78Q66 78 84 54Z"
    );

    public static readonly Sprite Swirl = Painted(
        "Swirl",
        192,
        (canvas, paint) =>
        {
            // The arm starts and ends at the centre, so its turned copies meet there.
            using var arm = SKPath.ParseSvgPathData(
                "M50 50C38 44 40 18 64 18C82 18 95 34 97 52C90 36 78 27 65 28C50 29 44 42 50 50Z"
            );
            // The gradient is centred on the pivot of the rotation, so each arm fades alike.
            paint.Shader = Fade((0, 0.9f), (0.6f, 0.5f), (1, 0.05f));
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.8f);
            for (var i = 0; i < 5; i++)
            {
                canvas.DrawPath(arm, paint);
                // Five turns of 72 degrees make a full circle; change the count and the angle
                // together.
                canvas.RotateDegrees(72, 50, 50);
            }
        }
    );

    private static Sprite Radial(string name, params (float At, float Alpha)[] stops) =>
        Painted(
            name,
            128,
            (canvas, paint) =>
            {
                paint.Shader = Fade(stops);
                canvas.DrawCircle(Middle, 50, paint);
            }
        );

    /// <summary>
    /// Without a shade only the body is drawn. With one, the shade must lie within the outline, as
    /// nothing clips it.
    /// </summary>
    private static Sprite Shape(string name, string outline, string? shade = null) =>
        Painted(
            name,
            96,
            (canvas, paint) =>
            {
                using var body = SKPath.ParseSvgPathData(outline);
                canvas.DrawPath(body, paint);
                if (shade is null)
                    return;
                using var shaded = SKPath.ParseSvgPathData(shade);
                // Recolours the same paint, so it has to come after the body is drawn. A grey
                // shade remains a darker tone of whatever tint is applied.
                paint.Color = Color.White.Darker(0.25f);
                canvas.DrawPath(shaded, paint);
            }
        );

    /// <summary>
    /// Splits the stops into colours and positions, two arrays that must match in length and order.
    /// </summary>
    private static SKShader Fade(params (float At, float Alpha)[] stops) =>
        SKShader.CreateRadialGradient(
            Middle,
            50,
            [.. stops.Select(stop => (SKColor)Color.White.WithAlpha(stop.Alpha))],
            [.. stops.Select(stop => stop.At)],
            SKShaderTileMode.Clamp
        );

    /// <summary>
    /// The size is a float so that size / 100 keeps its fraction: 96 gives 0.96, where whole
    /// numbers would give 0.
    /// </summary>
    private static Sprite Painted(string name, float size, Action<SKCanvas, SKPaint> draw) =>
        new(
            $"Motes/{name}",
            size,
            size,
            canvas =>
            {
                // Made anew for each drawing, so a shader, filter or colour set by one sprite
                // cannot reach another.
                using var paint = new SKPaint { IsAntialias = true, Color = Color.White };
                canvas.Save();
                canvas.Scale(size / 100);
                draw(canvas, paint);
                canvas.Restore();
            }
        );
}
