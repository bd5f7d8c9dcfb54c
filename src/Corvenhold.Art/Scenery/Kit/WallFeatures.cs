/*
 * Builds doors, windows, hangings and fittings for a wall out of flat shapes layered in depth.
 * Outline gives the edge of an opening, Arch frames and fills it, and Window, Niche, Portcullis
 * and Door call Arch first and add their own parts. The z of a shape, not the order of the calls,
 * decides what covers what: the more negative, the nearer the viewer.
 */
using static Corvenhold.Art.Masonry;

namespace Corvenhold.Art;

/// <summary>What is set into a wall or hung on it. The wall is the plane z = 0.</summary>
internal static class WallFeatures
{
    private static readonly Color Iron = Color.Hex(0x3A3748);

    /// <summary>The edge of an opening, from its left foot over the top to its right foot.</summary>
    public static Vector2[] Outline(ArchStyle style, float width, float height)
    {
        var half = width / 2;
        // The curve begins at this height. A Round arch 2 wide and 3 high has half 1 and spring 2,
        // so its left side runs (-1, 0), (-1, 1), (-1, 2), (-0.87, 2.5), (-0.5, 2.87) and meets
        // (0, 3). A height below the amount taken off would start the curve under the foot.
        var spring = height - half * (style == ArchStyle.Pointed ? 1.3f : 1);
        Vector2[] left = style switch
        {
            ArchStyle.Round =>
            [
                new(-half, 0),
                new(-half, spring / 2),
                new(-half, spring),
                new(-half * 0.87f, spring + half * 0.5f),
                new(-half * 0.5f, spring + half * 0.87f),
            ],
            ArchStyle.Pointed =>
            [
                new(-half, 0),
                new(-half, spring / 2),
                new(-half, spring),
                new(-half * 0.85f, spring + half * 0.5f),
                new(-half * 0.5f, spring + half * 0.96f),
            ],
            _ =>
            [
                new(-half, 0),
                new(-half * 0.93f, height / 3),
                new(-half * 0.86f, height * 2 / 3),
                new(-half * 0.8f, height),
            ],
        };
        // Mirroring the left side in reverse keeps the points in order from foot to foot. A style
        // gives the same count at any size, 11 for Round and Pointed and 9 otherwise, so Arch's
        // two outlines correspond point by point.
        return [.. left, new(0, height), .. Enumerable.Reverse(left).Select(p => p with { X = -p.X })];
    }

    /// <summary>A framed opening through which a colour is seen, shading from bottom to top.</summary>
    public static void Arch(
        this MeshBuilder b,
        Palette palette,
        float width,
        float height,
        Color low,
        Color high,
        float glow = 1
    )
    {
        // A width of 2 gives a frame of 0.25. It is added twice to the width but once to the
        // height, since both outlines stand on y = 0.
        var frame = 0.1f + width * 0.075f;
        var inner = Outline(palette.Arch, width, height);
        b.Band(palette.Trim, palette.Joint, -0.1f, inner, Outline(palette.Arch, width + frame * 2, height + frame));
        // At glow 1 the baked light leaves the pane's colours as they are; Niche and Door pass 0,
        // so theirs are shaded like the stone.
        using (b.Glowing(glow))
            b.Wash(low, high, -0.02f, [.. inner.Select(p => p with { Y = p.Y - 0.032f })]);
    }

    public static void Window(this MeshBuilder b, Palette palette, float width, float height, Color low, Color high)
    {
        b.Arch(palette, width, height, low, high);
        // The bars lie at -0.05, in front of the pane at -0.02 but behind the frame at -0.1, which
        // covers their ends.
        b.Stroke(palette.Joint, -0.05f, 0.05f, new(0, 0), new(0, height));
        b.Stroke(palette.Joint, -0.05f, 0.05f, new(-width / 2, height * 0.5f), new(width / 2, height * 0.5f));
        b.Plinth(palette.Trim, 0, -0.12f, -0.1f, new(width + 0.44f, 0.12f, 0.2f));
    }

    public static void Niche(this MeshBuilder b, Palette palette, float width, float height) =>
        b.Arch(palette, width, height, palette.Wall.Darker(0.45f), palette.Joint.Darker(0.3f), glow: 0);

    public static void Portcullis(this MeshBuilder b, Palette palette, float width, float height, Color beyond)
    {
        b.Arch(palette, width, height, beyond, palette.Joint.Darker(0.5f));
        // Bars shorten with the square of their distance from the middle to stay under the curve:
        // at width 1.4 and height 2 the outer ones stand at ±0.5 and end at 1.61.
        for (var i = -2; i <= 2; i++)
            b.Paint(Iron, -0.05f, Oblong(i * width / 5.6f, 0, 0.06f, height - i * i * width * 0.07f));
        for (var i = 1; i <= 3; i++)
            b.Paint(Iron.Lighter(0.1f), -0.06f, Oblong(0, i * height * 0.22f, width, 0.06f));
    }

    public static void Door(this MeshBuilder b, Palette palette, float width, float height, Color wood)
    {
        b.Arch(palette, width, height, wood, wood.Darker(0.35f), glow: 0);
        for (var i = -2; i <= 2; i++)
            b.Paint(
                wood.Darker(0.55f),
                -0.04f,
                Oblong(i * width / 6, 0, i == 0 ? 0.05f : 0.025f, height - i * i * width * 0.06f)
            );
        b.Paint(Iron, -0.05f, Oblong(0, height * 0.18f, width, 0.1f));
        b.Paint(Iron, -0.05f, Oblong(0, height * 0.58f, width, 0.1f));
        b.BothSides(() => b.Ball(Color.Hex(0xE8B84A), new(0.12f, height * 0.4f, -0.07f), 0.06f, 5));
    }

    /// <summary>A round window or medallion of coloured panes.</summary>
    public static void Rosette(this MeshBuilder b, Palette palette, float radius, Color one, Color other)
    {
        b.Band(palette.Trim, palette.Joint, -0.08f, Circle(radius, 12), Circle(radius + 0.17f, 12));
        using var glowing = b.Glowing();
        b.Disc(one.Lighter(0.7f), one, -0.06f, Oval(0, 0, radius * 0.2f, radius * 0.2f, 8));
        // Sixteen turns of 22.5 degrees close the circle. Shapes are drawn for a radius of 1, and
        // the placement scales them.
        for (var i = 0; i < 16; i++)
        {
            using var turned = b.Place(0, 0, -0.04f, radius, i * 22.5f);
            if (i % 2 == 0)
                b.Wash(
                    one.Lighter(0.45f),
                    one,
                    0,
                    new(0, 0.22f),
                    new(0.2f, 0.6f),
                    new(0.15f, 0.8f),
                    new(0, 0.97f),
                    new(-0.15f, 0.8f),
                    new(-0.2f, 0.6f)
                );
            else
                b.Paint(other, 0, Oval(0, 0.84f, 0.11f, 0.14f, 4));
        }
        // Though drawn last, this backing lies behind the panes because of its depth, and its edge
        // at 1.05 of the radius runs behind the ring.
        b.Paint(palette.Joint, -0.02f, Oval(0, -0.02f, radius * 1.05f, radius * 1.05f));
    }

    /// <summary>Hangs from its origin.</summary>
    public static void Banner(this MeshBuilder b, Color cloth, Color thread, float length = 1.35f)
    {
        b.Rod(thread.Darker(0.2f), new(-0.46f, 0, -0.08f), new(0.46f, 0, -0.08f), 0.04f, 0.04f, 4);
        b.BothSides(() =>
        {
            // This is half of the cloth, which BothSides completes. The middle ends 0.24 above the
            // corners, at -1.11 against -1.35 for the default length, so length must be greater
            // than 0.24.
            b.Wash(
                cloth.Darker(0.2f),
                cloth,
                -0.05f,
                new(0, 0),
                new(0.35f, 0),
                new(0.35f, -length),
                new(0, 0.24f - length)
            );
            b.Stroke(thread, -0.06f, 0.035f, new(0.28f, -0.05f), new(0.28f, 0.14f - length), new(0, 0.33f - length));
        });
        b.Paint(thread, -0.06f, Oval(0, -length * 0.4f, 0.17f, 0.25f, 4));
        b.Paint(cloth, -0.07f, Oval(0, -length * 0.4f, 0.07f, 0.11f, 4));
    }

    /// <summary>A round shield over two crossed swords.</summary>
    public static void Arms(this MeshBuilder b, Color field)
    {
        var steel = Color.Hex(0xCBD3E0);
        b.BothSides(() =>
        {
            // The mirrored swords lie at the same depth and cross at the origin, where the shield
            // covers the crossing.
            using var leaning = b.Place(0, 0, 0, roll: 40);
            b.Paint(
                steel,
                -0.04f,
                new(0, 0.72f),
                new(-0.06f, 0.58f),
                new(-0.06f, -0.4f),
                new(0.06f, -0.4f),
                new(0.06f, 0.58f)
            );
            b.Paint(Color.Hex(0xD9A441), -0.05f, Oblong(0, -0.46f, 0.32f, 0.07f));
            b.Paint(Color.Hex(0x6B4426), -0.04f, Oblong(0, -0.66f, 0.08f, 0.22f));
        });
        b.Paint(steel.Darker(0.2f), -0.07f, Oval(0, 0, 0.36f, 0.36f));
        b.Disc(field.Lighter(0.15f), field.Darker(0.2f), -0.08f, Oval(0, 0, 0.29f, 0.29f));
        b.Ball(steel, new(0, 0, -0.09f), 0.09f, 6);
    }

    /// <summary>A plank of books or bottles.</summary>
    public static void Shelf(this MeshBuilder b, float width, bool bottles, params uint[] colors)
    {
        b.Plinth(Color.Hex(0x7A5232), 0, -0.07f, -0.12f, new(width, 0.07f, 0.24f), 0);
        var step = bottles ? 0.28f : 0.13f;
        // Only items with a whole step of room are set out: a width of 1 takes 7 books, since an
        // eighth needs 1.04. colors must then hold at least one entry, because i % 0 throws.
        for (var i = 0; (i + 1) * step < width; i++)
        {
            var (color, x) = (Color.Hex(colors[i % colors.Length]), (i + 0.7f) * step - width / 2);
            var height = 0.26f + 0.14f * Grain(i, colors[0] % 97);
            using var placed = b.Place(x, 0, -0.14f);
            using var glowing = b.Glowing(bottles ? 0.7f : 0);
            if (bottles)
                b.Lathe(
                    color,
                    [new(0.07f, 0), new(0.11f, height * 0.35f), new(0.035f, height * 0.7f), new(0.045f, height)],
                    6
                );
            else
                b.Wash(color.Darker(0.25f), color, 0, Oblong(0, 0, 0.11f, height));
        }
    }

    public static void Chain(this MeshBuilder b, Color metal, Vector2 from, Vector2 to, float link, float z = -0.06f)
    {
        // The count is rounded down and the links stretch to fill the distance: 1 with a link of
        // 0.3 gives 3 links of 0.33. Ends nearer than one link give 0, and nothing is drawn.
        var links = (int)(Vector2.Distance(from, to) / link);
        var along = (to - from) / links;
        var side = new Vector2(-along.Y, along.X) * 0.38f;
        for (var i = 0; i < links; i++)
        {
            var at = from + along * (i + 0.5f);
            // Odd links are seen edge on, as a bar slightly nearer the viewer. It reaches 0.75 of
            // a link each way and a ring 0.7, so neighbours overlap.
            if (i % 2 == 1)
                b.Stroke(metal.Lighter(0.2f), z - 0.01f, link * 0.26f, at - along * 0.75f, at + along * 0.75f);
            else
                b.Stroke(
                    metal,
                    z,
                    link * 0.22f,
                    at - along * 0.7f,
                    at - along * 0.4f + side,
                    at + along * 0.4f + side,
                    at + along * 0.7f,
                    at + along * 0.4f - side,
                    at - along * 0.4f - side,
                    at - along * 0.7f
                );
        }
    }

    /// <summary>A bracket whose flame stands at the origin.</summary>
    public static void Sconce(this MeshBuilder b, Color flame)
    {
        // Since the flame is the origin, this plate sits 0.14 behind it, and the caller must place
        // the origin that far in front of the wall.
        b.Paint(Iron, 0.14f, Oval(0, -0.55f, 0.11f, 0.2f, 4));
        b.Rod(Color.Hex(0x6B4426), new(0, -0.7f, 0.1f), new(0, -0.25f, 0), 0.03f, 0.05f, 4);
        b.Lathe(Iron.Lighter(0.1f), [new(0.05f, -0.36f), new(0.16f, -0.24f), new(0.17f, -0.17f)], 6, true);
        using (b.Glowing())
            b.Lathe(flame.Lighter(0.3f), [new(0.15f, -0.18f), new(0, 0.06f)], 6);
    }
}
