/*
 * Builds props out of turned profiles, boxes, rods and flat painted shapes, as extension methods
 * that add to the caller's MeshBuilder. Methods that take x and z open a Place scope that lasts
 * until they return, so their shapes are written around a local origin on the ground. Column,
 * Sentinel, Raven and Turret take no position and draw at the builder's current placement, which
 * the caller must set. Painted details face −z and sit slightly nearer the viewer than the solid
 * they decorate, or that solid would hide them.
 */
using static Corvenhold.Art.Masonry;

namespace Corvenhold.Art;

/// <summary>Made things, each standing on the ground at (x, z).</summary>
internal static class Furniture
{
    private static readonly Color Wood = Color.Hex(0xA06C3C);
    private static readonly Color Iron = Color.Hex(0x4A4858);
    private static readonly Color Ivory = Color.Hex(0xEDE4CC);

    public static void Barrel(this MeshBuilder b, float x, float z, float scale = 1)
    {
        using var placed = b.Place(x, 0, z, scale);
        b.Lathe(Wood, [new(0.22f, 0), new(0.29f, 0.22f), new(0.29f, 0.42f), new(0.22f, 0.64f)], 8, true);
        // The lid lies 0.02 below the rim, which leaves a raised lip around it.
        b.Lathe(Wood.Darker(0.2f), [new(0.22f, 0.62f), new(0, 0.62f)]);
        // The hoops follow the bulge of the staves about 0.013 further out; a change to the
        // barrel's profile needs the same change here.
        b.Lathe(Iron, [new(0.275f, 0.13f), new(0.297f, 0.2f)]);
        b.Lathe(Iron, [new(0.297f, 0.44f), new(0.275f, 0.51f)]);
    }

    public static void Crate(this MeshBuilder b, float x, float z, float scale = 1)
    {
        using var placed = b.Place(x, 0, z, scale, yaw: 18);
        b.Plinth(Wood.Darker(0.15f), 0, 0, 0, new(0.52f), 0.02f);
        // One unbroken line goes round the square and then up the diagonal. Its centre runs at
        // 0.22 and half its width is 0.04, so the frame ends at the crate's edge, 0.26.
        b.Stroke(
            Wood.Lighter(0.15f),
            -0.27f,
            0.08f,
            new(-0.22f, 0.04f),
            new(0.22f, 0.04f),
            new(0.22f, 0.48f),
            new(-0.22f, 0.48f),
            new(-0.22f, 0.04f),
            new(0.22f, 0.48f)
        );
    }

    public static void Urn(this MeshBuilder b, Color clay, Color glaze, float x, float z, float scale = 1)
    {
        using var placed = b.Place(x, 0, z, scale);
        b.Lathe(clay, [new(0.13f, 0), new(0.26f, 0.28f), new(0.24f, 0.44f), new(0.11f, 0.56f), new(0.17f, 0.68f)]);
        // The band keeps about 0.01 outside the clay at both of its heights, so it must follow any
        // change to the body's slope.
        b.Lathe(glaze, [new(0.268f, 0.29f), new(0.255f, 0.41f)]);
        // A dark disc just under the rim passes for the hollow inside.
        b.Lathe(clay.Darker(0.6f), [new(0.16f, 0.67f), new(0, 0.67f)]);
    }

    public static void Skull(this MeshBuilder b, float x, float z, float scale = 1)
    {
        using var placed = b.Place(x, 0, z, scale);
        b.Ball(Ivory, new(0, 0.2f, 0), 0.16f, 7);
        b.Plinth(Ivory, 0, 0, -0.05f, new(0.17f, 0.12f, 0.16f), 0);
        // The sockets lie at -0.17 because the ball reaches forward to -0.16.
        b.BothSides(() => b.Paint(Color.Hex(0x241C30), -0.17f, Oval(0.062f, 0.21f, 0.042f, 0.048f, 6)));
    }

    public static void Candles(this MeshBuilder b, Color flame, float x, float z, float scale = 1)
    {
        using var placed = b.Place(x, 0, z, scale);
        foreach (var (offset, height) in (ReadOnlySpan<(float, float)>)[(-0.14f, 0.22f), (0, 0.4f), (0.13f, 0.29f)])
        {
            using (b.Glowing(0.5f))
                b.Rod(Ivory, new(offset, 0, 0), new(offset, height, 0), 0.055f, 0.045f, 5);
            // The flame has its own scope, as the wax glows at only 0.5. Its outline starts at the
            // wick, from which the whole diamond is in sight, as Wash requires.
            using (b.Glowing())
                b.Wash(
                    flame.Lighter(0.7f),
                    flame,
                    -0.02f,
                    new(offset, height),
                    new(offset + 0.045f, height + 0.07f),
                    new(offset, height + 0.2f),
                    new(offset - 0.045f, height + 0.07f)
                );
        }
    }

    /// <summary>A pot of something that shines: a brew, coals, molten metal.</summary>
    public static void Cauldron(this MeshBuilder b, Color brew, float x, float z, float scale = 1)
    {
        using var placed = b.Place(x, 0, z, scale);
        b.Lathe(
            Iron,
            [new(0.2f, 0), new(0.38f, 0.18f), new(0.38f, 0.36f), new(0.3f, 0.48f), new(0.37f, 0.55f), new(0.3f, 0.55f)],
            10
        );
        // Opened only after the iron is drawn, so that the pot itself does not glow.
        using var glowing = b.Glowing();
        // The brew's edge sits just under the lip, whose inner radius is 0.3, so no gap shows
        // between them.
        b.Lathe(brew, [new(0.31f, 0.54f), new(0, 0.56f)], 10);
        b.Ball(brew.Lighter(0.5f), new(0.1f, 0.6f, 0), 0.07f, 5);
        b.Ball(brew.Lighter(0.5f), new(-0.08f, 0.78f, 0), 0.045f, 5);
    }

    public static void Anvil(this MeshBuilder b, float x, float z)
    {
        using var placed = b.Place(x, 0, z);
        b.Rod(Wood.Darker(0.25f), Vector3.Zero, new(0, 0.25f, 0), 0.3f, 0.27f, 7, true);
        b.Plinth(Iron, 0, 0.25f, 0, new(0.24f, 0.2f, 0.2f), 0);
        // Starts 0.02 below the top of the waist, at 0.45, so the two blocks overlap instead of
        // merely touching.
        b.Plinth(Iron.Lighter(0.35f), 0, 0.43f, 0, new(0.56f, 0.16f, 0.26f));
        b.Rod(Iron.Lighter(0.35f), new(0.26f, 0.51f, 0), new(0.56f, 0.56f, 0), 0.09f, 0, 5);
    }

    public static void Hoard(this MeshBuilder b, float x, float z, float scale = 1)
    {
        using var placed = b.Place(x, 0, z, scale);
        using var glowing = b.Glowing(0.25f);
        b.Lathe(Color.Hex(0xD99A26), [new(0.45f, 0), new(0.2f, 0.2f), new(0, 0.28f)], 7, true);
        for (var i = 0; i < 7; i++)
            b.Paint(
                Color.Hex(0xFFE07A),
                -0.42f,
                Oval((Grain(i) - 0.5f) * 0.6f, 0.08f + Grain(i, 2) * 0.24f, 0.06f, 0.035f, 6)
            );
    }

    /// <summary>A whole column, or with <paramref name="broken"/> the stump of one.</summary>
    public static void Column(this MeshBuilder b, Color stone, float radius, float height, bool broken = false)
    {
        b.Plinth(stone.Darker(0.1f), 0, 0, 0, new(radius * 2.6f, radius * 0.9f, radius * 2.4f));
        // Rounding up keeps each drum at most 2.6 radii tall: radius 0.3 and height 2 give 2.56,
        // so three drums of about 0.67. The radius is a divisor and must be above zero.
        var drums = (int)MathF.Ceiling(height / radius / 2.6f);
        // Each drum narrows to 0.96 of the radius and the next starts at full width, so a small
        // step marks the joint.
        for (var i = 0; i < drums; i++)
            b.Lathe(
                stone.Darker(0.14f * Grain(i, height)),
                [new(radius, height * i / drums), new(radius * 0.96f, height * (i + 1) / drums)],
                8,
                true
            );
        // A stump's jagged rim rises 0.3 radii above the height and dips back to it in the middle,
        // while a whole column's capital ends exactly at the height.
        if (broken)
            b.Lathe(
                stone,
                [new(radius * 0.96f, height), new(radius * 0.4f, height + radius * 0.3f), new(0, height)],
                8,
                true
            );
        else
            b.Plinth(stone, 0, height - radius * 0.8f, 0, new(radius * 2.7f, radius * 0.8f, radius * 2.4f));
    }

    /// <summary>A stone knight leaning on a sword.</summary>
    public static void Sentinel(this MeshBuilder b, Color stone, Color eyes)
    {
        b.Plinth(stone.Darker(0.15f), 0, 0, 0, new(0.8f, 0.2f, 0.4f));
        b.Lathe(stone, [new(0.3f, 0.2f), new(0.21f, 0.7f), new(0.29f, 1), new(0, 1.1f)], 6, true);
        b.Ball(stone.Lighter(0.1f), new(0, 1.28f, 0), new Vector3(0.22f, 0.25f, 0.2f), 6, true);
        b.Rod(stone, new(0, 1.45f, 0), new(0, 1.7f, 0), 0.07f, 0, 4, true);
        b.BothSides(() =>
        {
            b.Ball(stone.Lighter(0.1f), new(0.31f, 1, 0), 0.14f, 5);
            // The arms reach inward and forward to meet just above the sword's guard, which starts
            // at 0.73.
            b.Rod(stone, new(0.33f, 0.92f, -0.05f), new(0.03f, 0.85f, -0.3f), 0.08f, 0.07f, 4);
        });
        // The blade's tip rests on the base, whose top is at 0.2. The guard is painted 0.01 nearer
        // so that it covers the blade.
        b.Paint(
            stone.Lighter(0.35f),
            -0.34f,
            new(0, 0.2f),
            new(0.06f, 0.32f),
            new(0.06f, 0.75f),
            new(-0.06f, 0.75f),
            new(-0.06f, 0.32f)
        );
        b.Paint(stone.Lighter(0.2f), -0.35f, Oblong(0, 0.73f, 0.36f, 0.06f));
        using (b.Glowing())
            b.Paint(eyes, -0.22f, Oblong(0, 1.3f, 0.24f, 0.05f));
    }

    /// <summary>A perched raven that looks toward −x.</summary>
    public static void Raven(this MeshBuilder b, Color feathers, Color eye)
    {
        using (b.Place(0, 0.24f, 0, roll: 35))
            b.Ball(feathers, Vector3.Zero, new Vector3(0.15f, 0.25f, 0.14f), 6, true);
        b.Ball(feathers.Lighter(0.06f), new(-0.14f, 0.5f, 0), 0.115f, 6);
        b.Rod(Color.Hex(0xD9A441), new(-0.21f, 0.5f, 0), new(-0.42f, 0.46f, 0), 0.05f, 0, 4, true);
        // The wing, like the eye, is painted only on the side toward −z, so the bird has to be
        // viewed from there.
        b.Wash(
            feathers.Darker(0.3f),
            feathers.Lighter(0.1f),
            -0.15f,
            new(-0.08f, 0.44f),
            new(0.1f, 0.42f),
            new(0.42f, 0.02f),
            new(0, 0.2f)
        );
        using (b.Glowing())
            b.Paint(eye, -0.13f, Oval(-0.17f, 0.57f, 0.028f, 0.028f, 5));
    }

    /// <summary>A round tower with a lit window and a pointed roof.</summary>
    public static void Turret(this MeshBuilder b, Palette palette, Color roof, float radius, float height, float spire)
    {
        // The surface covers only the near half of the round: u = 0 is the left edge, 0.5 the
        // front at z = -radius and 1 the right edge. The row count is cut to a whole number, so
        // height 2 gives four rows of 0.5, and a height below 0.42 gives no stones.
        b.Courses(
            Weathered(palette.Wall.Lighter(0.12f), palette.Stain, 0.2f),
            palette.Joint,
            -Vector3.UnitZ,
            (4, (int)(height / 0.42f)),
            (u, v) => new(-MathF.Cos(u * MathF.PI) * radius, v * height, -MathF.Sin(u * MathF.PI) * radius)
        );
        // Flat stones on a round wall leave chinks; this core stops the sky showing through them.
        b.Lathe(palette.Joint, [new(radius * 0.85f, 0), new(radius * 0.85f, height)]);
        // Placed at the front of the wall and scaled by the radius, so the window keeps its
        // proportion to the tower's width.
        using (b.Place(0, height * 0.5f, -radius, radius))
            b.Arch(palette, 0.45f, 0.95f, palette.Flame.Lighter(0.5f), palette.Flame);
        b.Lathe(
            palette.Trim,
            [new(radius, height - 0.25f), new(radius * 1.22f, height), new(radius * 1.22f, height + 0.15f)],
            10,
            true
        );
        for (var tier = 0; tier < 4; tier++)
        {
            // Shares of the roof still left at the tier's foot and top. The first tier goes from 1
            // to 0.75, narrowing from 1.42 to 0.9 radii; the second starts at 1.065 radii and 0.05
            // below the first one's top, so it overhangs like a row of shingles. The last ends in
            // a point.
            var (low, high) = (1 - tier / 4f, 1 - (tier + 1) / 4f);
            b.Lathe(
                roof.Lighter(tier * 0.05f),
                [
                    new(radius * 1.42f * low, height + 0.1f + spire * (1 - low)),
                    new(radius * 1.2f * high, height + 0.15f + spire * (1 - high)),
                ],
                10,
                true
            );
        }
        // Centred on the roof's point, which the last tier reaches at the same height.
        b.Ball(palette.Accent, new(0, height + spire + 0.15f, 0), 0.1f, 5);
    }
}
