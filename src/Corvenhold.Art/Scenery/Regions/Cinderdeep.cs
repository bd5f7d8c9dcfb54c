/*
 * Builds the shapes and paints the sky of the volcanic forge. The base class calls the overrides,
 * moves the builder to the wall, ledge or deck first where a part hangs on one, and bakes the
 * light afterwards. The variant, 0 to 2, picks between looks of the bays and the furniture; floor,
 * crown and landmark have a single look. The private helpers draw around the origin of whatever
 * placement is open when they are called, so a caller opens one with using, and its scope decides
 * which shapes it moves.
 */
using static Corvenhold.Art.Masonry;
using static Corvenhold.Engine.Color;

namespace Corvenhold.Art;

/// <summary>A basalt forge inside a volcano.</summary>
internal sealed class Cinderdeep() : RegionScenery("Region_05", Materials, (Hex(0xFFA040), 1.5f))
{
    private static readonly Color Lava = Hex(0xF5541E);
    private static readonly Color Molten = Hex(0xFFCC48);
    private static readonly Color Basalt = Hex(0x4A3C48);

    public override Color LightColor => Hex(0xFFEEDE);
    public override Color FogColor => Hex(0x9A3420);
    public override Color PortalColor => Hex(0xFF8A30);

    /// <summary>
    /// Each read builds a new palette. The constructor reads it once and the base class keeps that
    /// one, so shapes here go through Palette and match the shared walls.
    /// </summary>
    private static Palette Materials =>
        new()
        {
            Wall = Hex(0x66525A),
            Stain = Hex(0x9A4232),
            Trim = Hex(0x8E7470),
            Tile = Hex(0x76626A),
            Ledge = Hex(0x362830),
            Joint = Hex(0x1E0E12),
            Accent = Hex(0xFF7A2A),
            Flame = Hex(0xFF7424),
            Shade = Hex(0xA494A8),
            Ground = Hex(0x54424A),
            Arch = ArchStyle.Tapered,
            Bricks = (8, 6),
        };

    private protected override void MiddleBay(MeshBuilder b, int variant)
    {
        if (variant == 0)
        {
            b.Plinth(Palette.Trim, 0, 0, -0.25f, new(1.7f, 0.26f, 0.4f), 0.05f);
            // The fall is 1.55 tall and the mask's foot stands at 1.45, so the lava comes out from
            // under the mask with 0.1 of overlap instead of a gap.
            LavaFall(b, 0.62f, 1.55f);
            using var raised = b.Place(0, 1.45f, -0.1f);
            HornedMask(b);
        }
        else if (variant == 1)
        {
            b.Arch(Palette, 1.6f, 1.35f, Lava, Hex(0x3A0E10));
            // The flames reach 0.74 to either side, two steps of 0.26 plus half a flame of 0.22,
            // which keeps them inside the arch's 1.6.
            Blaze(b);
            using (b.Place(0, 2.05f, 0, 0.7f))
                b.Arms(Lava.Darker(0.2f));
        }
        else
            b.Portcullis(Palette, 1.6f, 1.95f, Hex(0xFF8A2A));
    }

    private protected override void SideBay(MeshBuilder b, int variant)
    {
        if (variant == 2)
        {
            LavaFall(b, 0.36f, 1.7f);
            // The spout sits at 1.7, where the fall's top ends; the two heights have to change
            // together.
            b.Plinth(Palette.Trim, 0, 1.7f, -0.15f, new(0.7f, 0.26f, 0.3f), 0.05f);
            b.Plinth(Palette.Trim, 0, 0, -0.2f, new(0.9f, 0.22f, 0.3f), 0.05f);
            return;
        }
        if (variant == 1)
        {
            using (b.Place(0, 2.25f, 0))
                b.Banner(Hex(0xB02A26), Molten);
            return;
        }
        // The bay's origin is 2.48 out from the middle of the room, so negative x points inwards,
        // on the mirrored side too.
        b.Chain(Hex(0x9A98A8), new(-0.55f, 2.6f), new(-0.55f, 1.2f), 0.2f);
        using var raised = b.Place(0.2f, 1.5f, 0);
        b.Rosette(Palette, 0.33f, Lava, Molten);
    }

    private protected override void Furnish(MeshBuilder b, int variant)
    {
        // Variant 1 mirrors everything below from left to right. The scale stays in force until
        // the method returns, so the positions are written for the unflipped room.
        using var flipped = b.At(Vector3.Zero, scale: new(variant == 1 ? -1 : 1, 1, 1));
        b.Cluster(Basalt.Lighter(0.1f), -3.5f, -1.15f, 0.8f, 0);
        b.Rocks(Basalt.Lighter(0.15f), 3.4f, -1.2f);
        if (variant == 2)
        {
            b.Skull(1.85f, 1.1f);
            return;
        }
        b.Anvil(-2.6f, 1.15f);
        b.Cauldron(Molten, 2.85f, 1.1f, 0.95f);
        b.Rocks(Basalt, 2, 1.2f, 0.8f);
    }

    private protected override void Overhang(MeshBuilder b, int variant)
    {
        // The same variant goes into the sealed floor and the props of a slot, so the fringe may
        // depend on nothing else if the two are to match.
        using var glowing = b.Glowing(0.8f);
        b.Fringe(Lava, Basalt.Darker(0.2f), 0.32f, 0.9f, variant);
    }

    private protected override void MarkFloor(MeshBuilder b)
    {
        b.Puddle(Molten, Lava, -3, -0.3f, 0.5f, 1);
        b.Puddle(Molten, Lava, 2.9f, -0.7f, 0.55f, 1);
        using var lying = b.Lying(0, -0.014f, 0);
        // Both cracks start inside a puddle, at x -2.8 beside the one at -3 and at 2.7 beside the
        // one at 2.9, and run towards the middle.
        Crack(b, new(-2.8f, -0.3f), new(-2.2f, -0.7f), new(-1.7f, -0.45f), new(-1.1f, -1.1f), new(-0.6f, -1));
        Crack(b, new(2.7f, -0.6f), new(2.2f, 0), new(1.6f, -0.1f), new(1.2f, 0.7f), new(0.5f, 0.9f));
    }

    private protected override void Crown(MeshBuilder b)
    {
        using (b.Place(0, 4.9f, -0.4f, 1.7f))
            HornedMask(b);
        b.BothSides(() =>
        {
            using (b.Place(3.2f, 0, -0.1f))
            {
                b.Column(Palette.Trim, 0.4f, 1.7f);
                using var top = b.Place(0, 1.7f, 0);
                b.Cauldron(Molten, 0, 0, 1.5f);
                // Narrows the fire to fit the cauldron and stretches it, so that the middle flame
                // of 0.95 stands 1.14 tall.
                using (b.At(new(0, 0.8f, 0), scale: new(0.6f, 1.2f, 1)))
                    Blaze(b);
            }
            b.Shard(Basalt, 3.7f, 1.2f, 2.6f, -8);
        });
        // Opened after the mask and the mirrored parts, so that only the volcano sinks 0.6 below
        // the deck and moves 4 back.
        using var behind = b.Place(0, -0.6f, 4);
        Volcano(b);
    }

    private protected override void Landmark(MeshBuilder b)
    {
        b.Cluster(Basalt.Lighter(0.1f), 0, 0, 2.1f, 0);
        using (b.Place(0, 0.03f, 0))
            b.Puddle(Molten, Lava, -0.3f, -0.6f, 0.8f, 1);
    }

    private protected override void PaintSky(SkyPainter sky)
    {
        // Unlike the meshes, the sky is painted from far to near, because later paint covers
        // earlier. The ridges darken as they come closer.
        sky.Air(0x180A16, 0x48121E, 0xA82E1C, 0xFF9A38);
        sky.Stars(130, 0xFFA050);
        sky.Orb(590, 360, 54, 0xFF7A4A);
        sky.Clouds(8, 120, 560, 0x2A141E, 0x8A2E22, 0.85f);
        sky.Row("M-170 60L-30-150L-12-140L8-146L28-152L170 60Z", 4, 780, 1.15f, 0x6A201E);
        sky.Ridge(850, 110, 9, 0x4E181C, 0xF0641E, jagged: true);
        sky.Ridge(1030, 150, 7, 0x30121A, 0xC8401A, jagged: true);
        sky.Ridge(1240, 150, 8, 0x1C0C14, 0x6A1C16, jagged: true);
    }

    private static void Volcano(MeshBuilder b)
    {
        using (b.Glowing())
        {
            // Three streams run down the front. The sideways factor grows from 1 to 3.2 over the
            // twelve points, so the stream at -0.95 ends near -3 and follows the widening cone,
            // while the sine makes it waver.
            foreach (var x in (ReadOnlySpan<float>)[-0.95f, -0.2f, 0.8f])
            {
                Vector2[] stream =
                [
                    .. Enumerable
                        .Range(0, 12)
                        .Select(step => new Vector2(
                            x * (1 + step * 0.2f) + 0.07f * MathF.Sin(step * 2),
                            7.3f + x * x * 0.15f - step * 0.6f
                        )),
                ];
                // The cone's foot has radius 4.3 and is flattened to 0.55, so it comes forward to
                // 2.365. The streams at -2.4 and -2.42 just clear it; a deeper cone would swallow
                // them.
                b.Stroke(Molten, -2.42f, 0.07f, stream);
                b.Stroke(Lava, -2.4f, 0.24f, stream);
            }
            using (b.Lying(0, 6.7f, 0))
                b.Disc(Molten.Lighter(0.4f), Lava, 0, Oval(0, 0, 1.3f, 0.72f));
            // Smoke climbs from 6.85 to 8.85 while it grows, cools towards basalt and drifts left
            // by the square of its number, 1.28 for the last puff. Each puff lies 0.01 behind the
            // one before, so that overlapping ones don't share a plane.
            for (var puff = 0; puff < 9; puff++)
            {
                var (size, x) = (
                    0.45f + puff * 0.07f,
                    MathF.Sin(puff * 2.4f) * (0.35f + puff * 0.05f) - puff * puff * 0.02f
                );
                b.Wash(
                    Lerp(Lava, Basalt, 0.3f + puff * 0.07f),
                    Basalt.Darker(puff * 0.05f),
                    0.8f + puff * 0.01f,
                    Oval(x, 6.85f + puff * 0.25f, size, size * 0.75f, 16)
                );
            }
        }
        using (b.At(Vector3.Zero, scale: new(1, 1, 0.55f)))
            b.Lathe(
                Hex(0x54343C),
                [new(4.3f, 0), new(3.1f, 2.6f), new(1.9f, 5.2f), new(1.5f, 6.7f), new(1.25f, 6.72f)],
                13,
                true
            );
    }

    /// <summary>
    /// Five flames stand on y = 0, the middle one 0.95 tall, its neighbours 0.75 and the outer ones
    /// 0.55.
    /// </summary>
    private static void Blaze(MeshBuilder b)
    {
        using var glowing = b.Glowing();
        for (var i = -2; i <= 2; i++)
        {
            // Flames 0.44 wide at 0.26 apart overlap, so the odd ones come 0.01 forward; i & 1 is
            // 1 for -1 as well.
            using var placed = b.Place(i * 0.26f, 0, -0.04f - 0.01f * (i & 1));
            b.Wash(
                Molten,
                Lava,
                0,
                new(-0.22f, 0),
                new(0.22f, 0),
                new(0.16f, 0.3f),
                new(0, 0.95f - Math.Abs(i) * 0.2f),
                new(-0.17f, 0.3f)
            );
        }
    }

    private static void LavaFall(MeshBuilder b, float width, float height)
    {
        using var glowing = b.Glowing();
        // Bright slivers go 0.02 in front of the sheet below. Both width and height scale them, so
        // they stay on a fall of another size.
        for (var i = -1; i <= 1; i++)
            b.Wash(
                Molten,
                Molten.Lighter(0.4f),
                -0.1f,
                Oval(i * width * 0.28f, height * (0.3f + 0.45f * Grain(i, width)), 0.03f, height * 0.22f, 4)
            );
        // The sheet spreads towards its foot: a width of 0.62 gives 0.31 to each side at the top
        // and about 0.38 at the bottom.
        b.Wash(
            Hex(0xFF9A2E),
            Lava,
            -0.08f,
            new(-width * 0.62f, 0),
            new(width * 0.62f, 0),
            new(width / 2, height),
            new(-width / 2, height)
        );
    }

    private static void Crack(MeshBuilder b, params Vector2[] points)
    {
        using var glowing = b.Glowing();
        // The thin bright core lies 0.004 off the wide dark band, enough to keep the two from
        // flickering through each other.
        b.Stroke(Molten, -0.006f, 0.03f, points);
        b.Stroke(Lava.Darker(0.15f), -0.002f, 0.1f, points);
    }

    /// <summary>
    /// The origin is the middle of the mask's foot: the face rises to 0.78 and the horns to 1.1,
    /// but the fangs hang to -0.18, so leave room below.
    /// </summary>
    private void HornedMask(MeshBuilder b)
    {
        b.Slab(
            Palette.Trim,
            0.24f,
            new(-0.36f, 0),
            new(0.36f, 0),
            new(0.52f, 0.42f),
            new(0.32f, 0.78f),
            new(-0.32f, 0.78f),
            new(-0.52f, 0.42f)
        );
        b.BothSides(() =>
        {
            b.Limb(
                Hex(0xE0CCB0),
                0.13f,
                0,
                new(0.4f, 0.55f, 0),
                new(0.75f, 0.62f, 0),
                new(0.88f, 0.85f, 0),
                new(0.78f, 1.1f, 0)
            );
            b.Paint(Hex(0xE0CCB0), -0.14f, new(0.14f, 0.1f), new(0.3f, 0.1f), new(0.23f, -0.18f));
            using (b.Glowing())
                b.Paint(Molten, -0.14f, new(0.07f, 0.4f), new(0.3f, 0.38f), new(0.37f, 0.56f));
        });
    }
}
