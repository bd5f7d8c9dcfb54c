/*
 * Holds the sprites of the main screen as static fields, each made once from a paint callback on a
 * canvas of fixed size. Later strokes cover earlier ones, so each picture is layered from its dark
 * outline or ground up to its highlights. Sliced adds a border width to a finished picture, and
 * Medallion paints the round buttons from two colours.
 */
using static Corvenhold.Art.Easel;
using static Corvenhold.Art.Outlines;

namespace Corvenhold.Art;

/// <summary>The fittings that only the main screen is made of.</summary>
public static class HudSkins
{
    /// <summary>
    /// Static fields initialise in the order written, and MenuMedallion passes Brass on at that
    /// moment, so the colours must stay above the sprites.
    /// </summary>
    private static readonly Color Brass = Color.Hex(0xE0A23A);
    private static readonly Color Cloth = Color.Hex(0xB8324F);

    /// <summary>The beam across the top of the screen, edged with brass below.</summary>
    public static readonly Sprite Beam = Sliced(
        12,
        Picture(
            40,
            200,
            e =>
                e.Wash(
                        "M0 0 H40 V200 H0 Z",
                        Theme.Secondary.Darker(0.22f),
                        Theme.Card.Lighter(0.03f),
                        Theme.Card.Darker(0.1f)
                    )
                    .Flat("M0 191 H40 V200 H0 Z", Theme.Outline)
                    .Wash("M0 193 H40 V198 H0 Z", Brass.Lighter(0.45f), Brass.Darker(0.3f))
        )
    );

    /// <summary>A white strip with a soft lower edge, to be tinted.</summary>
    public static readonly Sprite Band = Sliced(
        8,
        Picture(
            24,
            24,
            e =>
                e.Flat("M0 0 H24 V18 H0 Z", Color.White)
                    .Wash("M0 18 H24 V24 H0 Z", Color.White, Color.White.WithAlpha(0))
        )
    );

    /// <summary>The cloth that carries the region's name.</summary>
    public static readonly Sprite Pennant = Picture(
        312,
        60,
        e =>
        {
            // Edge keeps 4 units clear of the canvas on the left, right and top, room for the
            // outer 3 of the 6-wide outline; the brass wash then hides the inner half. Field lies
            // 4 to 5 units inside Edge, and that gap is the brass rim.
            const string Edge = "M22 4 H290 L308 29 L290 54 H22 L4 29 Z";
            const string Field = "M24 8 H288 L303 29 L288 50 H24 L9 29 Z";
            e.Line(Edge, 6, Theme.Outline)
                .Wash(Edge, Brass.Lighter(0.5f), Brass.Darker(0.25f))
                .Wash(Field, Cloth.Lighter(0.12f), Cloth.Darker(0.3f))
                .Line(Field, 1.5f, Cloth.Darker(0.6f))
                .Flat("M25 10 H287 L294 20 H18 Z", Color.White.WithAlpha(0.1f));
        }
    );

    /// <summary>The tag under a round button, which keeps its caption apart from the scene.</summary>
    public static readonly Sprite Nameplate = Sliced(
        9,
        Picture(24, 22, e => e.Flat("M8 0 H16 Q24 0 24 8 V14 Q24 22 16 22 H8 Q0 22 0 14 V8 Q0 0 8 0 Z", Theme.Outline))
    );

    public static readonly Sprite MenuMedallion = Medallion(Brass, Theme.Secondary);
    public static readonly Sprite BoosterMedallion = Medallion(Color.Hex(0xA9C4DE), Color.Hex(0x2F6C9E));
    public static readonly Sprite PickerMedallion = Medallion(Brass, Color.Hex(0x2F8F5B));

    /// <summary>
    /// The shrinking discs leave rings: 3 of outline, 4 of rim, 1.5 of outline, then the enamel.
    /// The outer radius of 36 just fills the 72 canvas.
    /// </summary>
    private static Sprite Medallion(Color rim, Color enamel) =>
        Picture(
            72,
            72,
            e =>
                e.Flat(Circle(36, 36, 36), Theme.Outline)
                    .Wash(Circle(36, 36, 33), rim.Lighter(0.55f), rim, rim.Darker(0.4f))
                    .Flat(Circle(36, 36, 29), Theme.Outline)
                    .Wash(Circle(36, 36, 27.5f), enamel.Darker(0.4f), enamel.Lighter(0.08f))
        );

    /// <summary>
    /// Rebuilds the sprite with the same name, size and paint, adding only the border. Keep edge
    /// details inside that width: the beam's trim starts at 191, within the last 12 of 200, and the
    /// nameplate's corners of 8 fit in 9.
    /// </summary>
    private static Sprite Sliced(float border, Sprite picture) =>
        new(picture.Name, picture.Size.X, picture.Size.Y, picture.Paint) { Border = border };
}
