/*
 * Supplies the sprites that widgets use as backgrounds, some as fixed fields and some made on
 * demand for a colour. Those built by Sliced surround a small stretchable middle with a border,
 * while the round and socket pictures are drawn whole at one size. A typical picture is a stack of
 * rounded boxes: Fill paints each one, Shrunk derives the next from the outer box, and what stays
 * uncovered forms rims, lips and highlights. Coloured variants go through Cached, so asking again
 * for the same kind and colour gives the same sprite.
 */
using SkiaSharp;

namespace Corvenhold.Engine;

/// <summary>The pictures that the kit's widgets are made of. White ones are meant to be tinted.</summary>
public static partial class Skins
{
    /// <summary>
    /// Must stay above Card: static fields are initialised in order, and Card calls Plate, which
    /// already looks in this dictionary. Placed below, it would still be null and the class would
    /// fail to initialise.
    /// </summary>
    private static readonly Dictionary<(string, Color), Sprite> Coloured = [];

    public static readonly Sprite Panel = Sliced(
        "Panel",
        34,
        (canvas, box) =>
        {
            // Each radius shrinks by the same amount as its box, 30 less 3, 8 and 10, which keeps
            // the rims even round the corners.
            Fill(canvas, box, 30, Theme.Outline);
            Fill(canvas, Shrunk(box, 3), 27, Theme.Secondary.Lighter(0.12f), Theme.Secondary.Darker(0.45f));
            Fill(canvas, Shrunk(box, 8), 22, Theme.Outline);
            Fill(canvas, Shrunk(box, 10), 20, Theme.Panel);
            GildCorners(canvas, box);
        }
    );

    public static readonly Sprite Card = Plate(Theme.Card);

    /// <summary>A recess for lists, values and fields.</summary>
    public static readonly Sprite Well = Sliced(
        "Well",
        20,
        (canvas, box) =>
        {
            Fill(canvas, box, 16, Theme.Card.Lighter(0.04f));
            // Stopping 2 short of the bottom leaves a light edge there; the next fill starts 4
            // down and leaves a dark band on top, so the box looks sunken.
            Fill(canvas, Shrunk(box, 0, bottom: 2), 16, Theme.Outline.Darker(0.2f));
            Fill(canvas, Shrunk(box, 1, top: 4, bottom: 2), 15, Color.Lerp(Theme.Outline, Theme.Panel, 0.35f));
        }
    );

    public static readonly Sprite Tab = Sliced(
        "Tab",
        20,
        (canvas, box) =>
        {
            Fill(canvas, box, 17, Theme.Outline);
            Fill(canvas, Shrunk(box, 2), 15, Theme.Card.Lighter(0.12f), Theme.Card);
            Fill(canvas, Shrunk(box, 4, bottom: 6), 13, Color.Lerp(Theme.Outline, Theme.Panel, 0.6f));
        }
    );

    public static readonly Sprite ChosenTab = Sliced(
        "ChosenTab",
        24,
        (canvas, box) =>
        {
            Fill(canvas, box, 18, Theme.Outline);
            Fill(canvas, Shrunk(box, 1), 17, Theme.Primary.Lighter(0.45f), Theme.Chosen.Darker(0.15f));
            Fill(canvas, Shrunk(box, 5, bottom: 7), 13, Theme.Outline);
            Fill(canvas, Shrunk(box, 6, bottom: 8), 12, Theme.Secondary.Darker(0.12f), Theme.Card);
        }
    );

    public static readonly Sprite Rounded = Sliced("Rounded", 16, (canvas, box) => Fill(canvas, box, 14, Color.White));
    public static readonly Sprite Pill = Sliced("Pill", 22, (canvas, box) => Fill(canvas, box, 22, Color.White));
    public static readonly Sprite Thumb = Sliced("Thumb", 3, (canvas, box) => Fill(canvas, box, 3, Color.White));
    public static readonly Sprite Ring = Sliced(
        "Ring",
        20,
        (canvas, box) => Stroke(canvas, Shrunk(box, 2), 15, 4, blur: 0)
    );

    /// <summary>A soft ring that reaches 14 pixels beyond the edge it lights.</summary>
    public static readonly Sprite Halo = Sliced(
        "Halo",
        40,
        (canvas, box) =>
        {
            // Centred 14 inside the sprite, the glow falls on the widget's edge when drawn on
            // bounds grown by 14, as HintGlow does. The curve ends at 34, within the border of 40.
            Stroke(canvas, Shrunk(box, 14), 20, 9, blur: 4.5f);
            Stroke(canvas, Shrunk(box, 15), 18, 4, blur: 0);
        }
    );

    public static readonly Sprite RoundHalo = new(
        "RoundHalo",
        100,
        100,
        canvas =>
        {
            // The ring's centreline is 74 across in a picture of 100. HintGlow grows a 100-wide
            // widget to 140, which puts the ring at 103.6, just outside the edge.
            Stroke(canvas, new(13, 13, 87, 87), 37, 9, blur: 4);
            Stroke(canvas, new(14, 14, 86, 86), 36, 4, blur: 0);
        }
    );

    /// <summary>The lit, rounded fill of a bar.</summary>
    public static readonly Sprite BarFill = Sliced(
        "BarFill",
        4,
        (canvas, box) => Fill(canvas, box, 4, Color.White, new Color(0.72f, 0.72f, 0.76f))
    );
    public static readonly Sprite BarTrack = Sliced(
        "BarTrack",
        6,
        (canvas, box) => Fill(canvas, box, 6, Theme.Outline)
    );

    /// <summary>A raised card of any colour.</summary>
    public static Sprite Plate(Color color) =>
        Cached(
            "Plate",
            color,
            name =>
                Sliced(
                    name,
                    20,
                    (canvas, box) =>
                    {
                        Fill(canvas, box, 17, Theme.Outline);
                        Fill(canvas, Shrunk(box, 2), 15, color.Lighter(0.14f), color.Darker(0.3f));
                        // Leaves 2 of the gradient visible above the face and 4 below it, as a
                        // highlight and a shaded foot.
                        Fill(canvas, Shrunk(box, 2, top: 4, bottom: 6), 14, color);
                    }
                )
        );

    /// <summary>A glossy key with a lip below it.</summary>
    public static Sprite Key(Color color) =>
        Cached(
            "Key",
            color,
            name =>
                Sliced(
                    name,
                    24,
                    (canvas, box) =>
                    {
                        Fill(canvas, box, 18, Theme.Outline);
                        Fill(canvas, Shrunk(box, 3), 15, Color.Lerp(color, Theme.Outline, 0.45f));
                        // The face ends 9 from the bottom and the darker fill under it 3 from the
                        // bottom, so a lip 6 high remains.
                        Fill(canvas, Shrunk(box, 3, bottom: 9), 15, color.Lighter(0.45f), color.Darker(0.1f));
                        Fill(canvas, Shrunk(box, 5, top: 6, bottom: 10), 13, color.Lighter(0.12f), color.Darker(0.12f));
                    }
                )
        );

    /// <summary>The frame of an item or a portrait, lit from within by its colour.</summary>
    public static Sprite Socket(Color color) =>
        Cached(
            "Socket",
            color,
            name => new Sprite(
                name,
                112,
                112,
                canvas =>
                {
                    var box = new SKRect(0, 0, 112, 112);
                    Fill(canvas, box, 18, Theme.Outline);
                    Fill(canvas, Shrunk(box, 2), 16, color.Lighter(0.3f), color.Darker(0.3f));
                    using var shader = SKShader.CreateRadialGradient(
                        new(56, 62),
                        70,
                        [Color.Lerp(color, Theme.Panel, 0.42f), Color.Lerp(color, Theme.Outline, 0.84f)],
                        SKShaderTileMode.Clamp
                    );
                    using var paint = new SKPaint { IsAntialias = true, Shader = shader };
                    canvas.DrawRoundRect(Shrunk(box, 6), 12, 12, paint);
                }
            )
        );

    /// <summary>A round key.</summary>
    public static Sprite Disc(Color color) =>
        Cached(
            "Disc",
            color,
            name => new Sprite(
                name,
                72,
                72,
                canvas =>
                {
                    var box = new SKRect(0, 0, 72, 72);
                    Fill(canvas, box, 36, Theme.Outline);
                    Fill(canvas, Shrunk(box, 3), 33, color.Lighter(0.4f), Color.Lerp(color, Theme.Outline, 0.5f));
                    // Insets of 6 and 8 against 7 keep this a circle of 58, radius 29, but raise
                    // it by 1.
                    Fill(canvas, Shrunk(box, 7, top: 6, bottom: 8), 29, color.Lighter(0.06f), color.Darker(0.16f));
                }
            )
        );

    /// <summary>
    /// Makes a sprite on the first request for a kind and colour; the assignment itself yields the
    /// stored sprite. Nothing removes entries, so each new colour keeps a sprite for good, and
    /// callers should draw on a limited set of colours rather than animate them.
    /// </summary>
    private static Sprite Cached(string kind, Color color, Func<string, Sprite> make) =>
        Coloured.TryGetValue((kind, color), out var sprite)
            ? sprite
            : Coloured[(kind, color)] = make($"{kind} {(SKColor)color}");

    /// <summary>
    /// The side is two borders and a middle of 16: a border of 34 makes 84. Curved and ornamental
    /// parts must fit in the border, as the middle is what stretches.
    /// </summary>
    private static Sprite Sliced(string name, float border, Action<SKCanvas, SKRect> paint)
    {
        var size = 2 * border + 16;
        return new Sprite(name, size, size, canvas => paint(canvas, new SKRect(0, 0, size, size))) { Border = border };
    }

    /// <summary>
    /// The top and bottom values replace the common inset only where given: a box of 64 shrunk by 3
    /// with bottom 9 has the edges 3, 3, 61 and 55.
    /// </summary>
    private static SKRect Shrunk(SKRect box, float by, float? top = null, float? bottom = null) =>
        new(box.Left + by, box.Top + (top ?? by), box.Right - by, box.Bottom - (bottom ?? by));

    private static void Fill(SKCanvas canvas, SKRect box, float radius, Color top, Color? bottom = null)
    {
        using var paint = Gradient(box, top, bottom ?? top);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    /// <summary>
    /// The caller owns the paint and must dispose it. The shader can be disposed here, since the
    /// paint holds its own reference to it.
    /// </summary>
    private static SKPaint Gradient(SKRect box, Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0, box.Top),
            new(0, box.Bottom),
            [top, bottom],
            SKShaderTileMode.Clamp
        );
        return new SKPaint { IsAntialias = true, Shader = shader };
    }

    private static SKPaint Pen(Color color, float width) =>
        new()
        {
            IsAntialias = true,
            Color = color,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    /// <summary>
    /// The box is the centreline, so half the width falls outside it. White lets the widget's tint
    /// choose the colour, and a blur of 0 means no filter.
    /// </summary>
    private static void Stroke(SKCanvas canvas, SKRect box, float radius, float width, float blur)
    {
        using var filter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var pen = Pen(Color.White, width);
        pen.MaskFilter = filter;
        canvas.DrawRoundRect(box, radius, radius, pen);
    }
}
