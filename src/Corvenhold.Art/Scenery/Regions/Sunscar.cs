/*
 * Dresses one region of the towers as painted desert tombs, in the mesh of its rooms and roof and
 * in its sky. The constructor passes Materials to RegionScenery, and the overrides draw with the
 * inherited Palette and the four pigments kept here. WingedSun and Sarcophagus are motifs that
 * several overrides place at different sizes, and Crown also reuses Landmark for its palms. Flat
 * decoration is layered by its z offset, where a more negative value lies nearer the viewer, so
 * those offsets must keep their order.
 */
using static Corvenhold.Art.Masonry;
using static Corvenhold.Engine.Color;

namespace Corvenhold.Art;

/// <summary>Painted sandstone tombs under a desert sunset.</summary>
internal sealed class Sunscar() : RegionScenery("Region_02", Materials, (Hex(0xFFE2A0), -0.3f))
{
    private static readonly Color Sand = Hex(0xEBC580);
    private static readonly Color Lapis = Hex(0x2A62B8);
    private static readonly Color Turquoise = Hex(0x2CB8B0);
    private static readonly Color Gold = Hex(0xFFC845);

    public override Color LightColor => Hex(0xFFF2DC);
    public override Color FogColor => Hex(0xF5B57A);
    public override Color PortalColor => Hex(0x4AE0E8);

    private static Palette Materials =>
        new()
        {
            Wall = Hex(0xC29A62),
            Stain = Hex(0xA85E3C),
            Trim = Hex(0xE6C88E),
            Tile = Hex(0xB89868),
            Ledge = Hex(0x5C3C2E),
            Joint = Hex(0x3A2218),
            Accent = Hex(0x2CB8B0),
            Flame = Hex(0xFFAA38),
            Shade = Hex(0xA09EA8),
            Ground = Hex(0xE0B670),
            Arch = ArchStyle.Tapered,
            Bricks = (8, 6),
        };

    private protected override void MiddleBay(MeshBuilder b, int variant)
    {
        if (variant == 0)
        {
            using (b.Place(0, 2.02f, -0.14f, 0.42f))
                WingedSun(b);
            b.Arch(Palette, 1.4f, 1.6f, Hex(0xC27A2E), Hex(0x1E1018));
            // Four steps narrow and darken as they rise, so they seem to climb away into the
            // doorway: step 0 is 1.3 wide at height 0, step 3 is 0.82 wide at 0.51 and darkened by
            // 0.75 and 0.58.
            for (var step = 0; step < 4; step++)
                b.Wash(
                    Sand.Darker(0.45f + step * 0.1f),
                    Sand.Darker(0.1f + step * 0.16f),
                    -0.04f,
                    Oblong(0, step * 0.17f, 1.3f - step * 0.16f, 0.17f)
                );
        }
        else if (variant == 1)
        {
            Sarcophagus(b);
            b.Niche(Palette, 1.45f, 2);
        }
        else
            using (b.Place(0, 1.4f, 0))
                b.Rosette(Palette, 0.68f, Gold.Darker(0.1f), Hex(0xD8642E));
        // Runs for every variant. The 31 triangles are 0.214 wide at a pitch of 0.215, so they
        // almost touch, and the outer ones end at 15 * 0.215 + 0.107 = 3.332, just inside the 3.35
        // half width of the back wall in RoomShell. Comparing the remainder with 0 matters because
        // odd negative numbers give -1, not 1.
        for (var i = -15; i <= 15; i++)
            b.Paint(
                i % 2 == 0 ? Lapis : Turquoise,
                -0.015f,
                new(i * 0.215f - 0.107f, 2.5f),
                new(i * 0.215f, 2.26f),
                new(i * 0.215f + 0.107f, 2.5f)
            );
    }

    private protected override void SideBay(MeshBuilder b, int variant)
    {
        if (variant == 2)
        {
            using (b.Place(0, 0, 0, 0.9f))
                Sarcophagus(b);
            b.Niche(Palette, 1.05f, 1.8f);
            return;
        }
        // Variant 2 has already returned, so the greater height serves the banner and the lesser
        // one the tablet.
        using var raised = b.Place(0, variant == 0 ? 0.65f : 2.15f, 0);
        if (variant == 1)
        {
            b.Banner(Lapis, Gold);
            return;
        }
        for (var i = 0; i < 12; i++)
        {
            // The integer division comes before the multiplication, so it steps by whole rows: i =
            // 7 gives column 1 and row 2, which is x 0 and y 0.84. A floating-point 3 would make
            // the rows slope.
            var (x, y) = (i % 3 * 0.3f - 0.3f, 0.24f + i / 3 * 0.3f);
            // Multiples of five turn red before parity is tested. One Grain value widens a sign as
            // it flattens it, so the two radii sum to 0.18, and the last argument runs from 3 to
            // 7, as i = 4 gives 3 + 28 % 5 = 6. The offset of -0.06 keeps the signs in front of
            // the slab at -0.04.
            b.Paint(
                i % 5 == 0 ? Hex(0xB8402E)
                    : i % 2 == 0 ? Lapis
                    : Turquoise.Darker(0.25f),
                -0.06f,
                Oval(x, y, 0.06f + 0.06f * Grain(i), 0.12f - 0.06f * Grain(i), 3 + i * 7 % 5)
            );
        }
        b.Stone(
            Palette.Trim,
            Palette.Joint,
            -Vector3.UnitZ,
            new(-0.56f, 0, -0.04f),
            new(0.56f, 0, -0.04f),
            new(0.56f, 1.4f, -0.04f),
            new(-0.56f, 1.4f, -0.04f)
        );
    }

    private protected override void Furnish(MeshBuilder b, int variant)
    {
        // Variant 1 mirrors everything below, so its hoard at 2.35 lands at -2.35. The hoard of
        // the later variant sits at 0.
        using var flipped = b.At(Vector3.Zero, scale: new(variant == 1 ? -1 : 1, 1, 1));
        b.Drift(Sand, -2.7f, 1.25f, 1.9f, 0.38f);
        b.Drift(Sand, 3.35f, -1, 1, 0.25f);
        b.Urn(Hex(0xC86A3C), Turquoise, 3.05f, 1.1f, 1.15f);
        b.Urn(Hex(0xD8A060), Lapis, -3.5f, -1.15f, 0.85f);
        b.Urn(Hex(0xD8A060), Lapis, -1.9f, 1.1f, 0.7f);
        if (variant == 0)
            b.Skull(2.4f, 1.15f);
        else
            b.Hoard(variant == 1 ? 2.35f : 0, 1.15f, 1.15f);
    }

    private protected override void Overhang(MeshBuilder b, int variant)
    {
        // The 25 scallops share their edges, being 0.34 wide at a pitch of 0.34. They end at 12 *
        // 0.34 + 0.17 = 4.25, the half width of the tower in RoomShell, so count and pitch must
        // change together.
        for (var i = -12; i <= 12; i++)
            b.Wash(
                i % 2 == 0 ? Turquoise : Gold,
                i % 2 == 0 ? Lapis : Gold.Darker(0.25f),
                0,
                new(i * 0.34f - 0.17f, 0),
                new(i * 0.34f - 0.17f, -0.1f),
                new(i * 0.34f, -0.22f),
                new(i * 0.34f + 0.17f, -0.1f),
                new(i * 0.34f + 0.17f, 0)
            );
    }

    private protected override void MarkFloor(MeshBuilder b)
    {
        b.Patch(Sand, -2.4f, 0.2f, 1);
        b.Patch(Sand, 2.7f, -0.8f, 0.9f);
        // Lies 0.008 above the tiles, which RoomShell puts at -0.02. Level with them or lower, the
        // pattern would no longer lie on top.
        using var lying = b.Lying(0, -0.012f, 0);
        // The first point is repeated at the end to close the diamond.
        b.Stroke(
            Turquoise.Darker(0.2f),
            0,
            0.13f,
            new(-1.5f, 0),
            new(0, 1.1f),
            new(1.5f, 0),
            new(0, -1.1f),
            new(-1.5f, 0)
        );
        b.Paint(Lapis, 0, Oval(0, 0, 0.6f, 0.45f, 4));
    }

    private protected override void Crown(MeshBuilder b)
    {
        using (b.Place(0, 5.6f, -0.3f, 1.15f))
            WingedSun(b);
        // The callback is drawn on the right and mirrored to the left, so the obelisk and the palm
        // are described once with positive x. The obelisk's parts share their joints: the plinth
        // ends at 0.5 where the shaft begins, and the shaft ends at 3.7 where the gold cap begins,
        // slightly wider.
        b.BothSides(() =>
        {
            using (b.Place(2.75f, 0, -0.2f))
            {
                b.Plinth(Palette.Trim, 0, 0, 0, new(1, 0.5f, 1), 0.05f);
                b.Lathe(Palette.Trim, [new(0.55f, 0.5f), new(0.36f, 3.7f)], 4, true);
                b.Lathe(Gold, [new(0.38f, 3.7f), new(0, 4.35f)], 4, true);
                for (var i = 0; i < 6; i++)
                    b.Paint(i % 2 == 0 ? Lapis : Turquoise, -0.42f, Oval(0, 1 + i * 0.45f, 0.12f, 0.15f, 3 + i % 4));
            }
            using (b.Place(3.75f, 0, 0.9f, 1.25f))
                Landmark(b);
        });
        // Each tier is 0.6 high, so the eleven fill 0.6 to 7.2, where the peak is placed. The
        // width falls from 8.2 to 1.4. The brick count multiplies before its integer division, so
        // tier 10 gets 9 - 30 / 4 = 2; at tier 12 it would reach 0, which limits how far the loop
        // can grow.
        for (var tier = 0; tier < 11; tier++)
            using (b.Place(0, 0.6f + tier * 0.6f, 1.6f))
                b.Wall(
                    Weathered(Hex(0xE8B468), Palette.Stain, 0.15f, tier),
                    Palette.Joint,
                    8.2f - tier * 0.68f,
                    0.6f,
                    (9 - tier * 3 / 4, 1)
                );
        using var peak = b.Place(0, 7.2f, 1.6f);
        // The two triangles share the edge from (0.1, 0) to the tip, and the lighter left one
        // makes them read as two faces of a solid point.
        b.Paint(Gold.Lighter(0.3f), 0, new(-0.62f, 0), new(0.1f, 0), new(0, 1));
        b.Paint(Gold, 0, new(0.62f, 0), new(0.1f, 0), new(0, 1));
    }

    private protected override void Landmark(MeshBuilder b)
    {
        b.Limb(
            Hex(0x9A6A3C),
            0.14f,
            0.08f,
            Vector3.Zero,
            new(0.12f, 0.7f, 0),
            new(0.14f, 1.4f, 0),
            new(0.02f, 2.1f, 0)
        );
        // Sets the fronds at the height of the trunk's last point, so a change to the trunk must
        // be repeated here.
        using var top = b.Place(0, 2.1f, -0.1f);
        b.Fronds(Hex(0x58A848), 0, 0, 0.85f, 250);
    }

    /// <summary>
    /// Painted from far to near. The sun comes after the stars and before the clouds, so clouds can
    /// cross it, and the ridge after each row of shapes buries their bases.
    /// </summary>
    private protected override void PaintSky(SkyPainter sky)
    {
        sky.Air(0x3C2E78, 0xA84C8A, 0xF5885A, 0xFFDC8C);
        sky.Stars(40);
        sky.Orb(600, 480, 84, 0xFFE6A0, cratered: false);
        sky.Clouds(5, 170, 370, 0xFFB898, 0xC8608A, 0.65f);
        sky.Row("M-130 30L0-110L130 30Z", 5, 770, 1.1f, 0xD0805E);
        sky.Ridge(810, 60, 4, 0xE09A62, 0xF2BE7E);
        sky.Ridge(960, 90, 3, 0xC87A4C, 0xE0A264);
        sky.Row("M-6 30V-22H-20V-48H-12V-30H-6V-64Q0-72 6-64V-38H12V-54H20V-30H6V30Z", 9, 1120, 1.2f, 0x8A4A38);
        sky.Ridge(1150, 80, 3, 0xA85C3C, 0x7A4034);
    }

    /// <summary>
    /// Drawn about its own centre, with wings reaching 2.4 to each side before the caller's
    /// scaling; over the doorway 0.42 brings that to about 1.
    /// </summary>
    private static void WingedSun(MeshBuilder b)
    {
        using var glowing = b.Glowing(0.35f);
        b.Disc(Hex(0xFF8A4A), Hex(0xD8382E), -0.1f, Oval(0, 0, 0.38f, 0.38f));
        b.Paint(Gold, -0.08f, Oval(0, 0, 0.52f, 0.52f));
        b.BothSides(() =>
        {
            for (var row = 0; row < 3; row++)
            {
                // Each row sits 0.23 lower and reaches 0.5 less, giving 2.4, 1.9 and 1.4. At its
                // root a row is 0.24 deep, so it overlaps the next by 0.01 and leaves no gap. The
                // roots at x 0.2 are hidden behind the gold ring and the disc, which lie nearer.
                var (color, y, reach) = (
                    row == 0 ? Gold
                    : row == 1 ? Turquoise
                    : Lapis,
                    0.3f - row * 0.23f,
                    2.4f - row * 0.5f
                );
                b.Wash(
                    color.Darker(0.15f),
                    color,
                    -0.04f,
                    new(0.2f, y),
                    new(reach, y + 0.14f),
                    new(reach - 0.3f, y - 0.13f),
                    new(0.2f, y - 0.24f)
                );
            }
        });
    }

    /// <summary>
    /// The details are stacked in front of the body by offset: headdress and bands at -0.13, arms
    /// at -0.14, face at -0.15 and eyes at -0.17. Giving the face a nearer offset than the eyes
    /// would cover them.
    /// </summary>
    private static void Sarcophagus(MeshBuilder b)
    {
        using var placed = b.Place(0, 0.04f, -0.16f);
        b.Slab(
            Gold.Darker(0.32f),
            0.24f,
            new(-0.24f, 0),
            new(0.24f, 0),
            new(0.42f, 1.1f),
            new(0.3f, 1.62f),
            new(0.14f, 1.76f),
            new(-0.14f, 1.76f),
            new(-0.3f, 1.62f),
            new(-0.42f, 1.1f)
        );
        b.Paint(
            Lapis,
            -0.13f,
            new(-0.34f, 1.08f),
            new(0.34f, 1.08f),
            new(0.24f, 1.6f),
            new(0, 1.7f),
            new(-0.24f, 1.6f)
        );
        b.Disc(Gold, Gold.Darker(0.25f), -0.15f, Oval(0, 1.38f, 0.18f, 0.22f, 8));
        b.BothSides(() =>
        {
            b.Paint(Hex(0x241C30), -0.17f, Oval(0.08f, 1.42f, 0.055f, 0.028f, 4));
            // Starts at the right shoulder and passes the middle to -0.16, so that its mirror
            // image crosses it and the arms lie folded.
            b.Stroke(Turquoise, -0.14f, 0.09f, new(0.3f, 0.76f), new(-0.16f, 1.02f));
        });
        for (var band = 0; band < 3; band++)
            b.Paint(Lapis, -0.13f, Oblong(0, 0.14f + band * 0.19f, 0.44f + band * 0.06f, 0.07f));
    }
}
