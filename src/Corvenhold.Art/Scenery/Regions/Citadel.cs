/*
 * Builds the shapes and paints the sky of the dark citadel, whose recurring figure is the raven:
 * on columns, on the throne's feathered back and as the giant on the roof. The base class calls
 * the overrides and supplies the placement for walls, ledge and deck, so coordinates here are
 * local to those. Bays and furniture change with the variant, while the swags, the carpet and the
 * crown do not. Nearer shapes mostly come first in a method, with small steps in depth between
 * layers that would otherwise lie in one plane.
 */
using static Corvenhold.Art.Masonry;
using static Corvenhold.Engine.Color;

namespace Corvenhold.Art;

/// <summary>Corvenhold itself: the Raven King's dark halls.</summary>
internal sealed class Citadel() : RegionScenery("Region_06", Materials, (Hex(0xD8B0FF), 0.7f))
{
    private static readonly Color Plume = Hex(0x342C58);
    private static readonly Color Crimson = Hex(0x9A2448);
    private static readonly Color Gold = Hex(0xE8B84A);
    private static readonly Color Amethyst = Hex(0x9A54E8);

    public override Color LightColor => Hex(0xF6EEFF);
    public override Color FogColor => Hex(0x4A3480);
    public override Color PortalColor => Hex(0xC878FF);

    /// <summary>
    /// Bricks is not set here, so this region keeps whatever the palette starts with. Accent
    /// repeats the value of Gold and has to be changed along with it.
    /// </summary>
    private static Palette Materials =>
        new()
        {
            Wall = Hex(0x5E5884),
            Stain = Hex(0x3C3060),
            Trim = Hex(0x948CB8),
            Tile = Hex(0x6E6890),
            Ledge = Hex(0x2A2444),
            Joint = Hex(0x120E24),
            Accent = Hex(0xE8B84A),
            Flame = Hex(0xD070FF),
            Shade = Hex(0x9A9AB4),
            Ground = Hex(0x443C66),
            Arch = ArchStyle.Pointed,
        };

    private protected override void MiddleBay(MeshBuilder b, int variant)
    {
        if (variant == 0)
        {
            // The throne stands in front of the arch and is built first, so the depth test can
            // skip the hidden part of the wall behind it.
            Throne(b);
            b.Arch(Palette, 1.65f, 2.25f, Amethyst.Darker(0.15f), Hex(0x1E1440));
        }
        else if (variant == 1)
            using (b.Place(0, 1.4f, 0))
                b.Rosette(Palette, 0.78f, Amethyst, Hex(0xD8487A));
        else
        {
            using (b.Place(0, 0, -0.25f))
                b.Column(Palette.Trim, 0.24f, 0.6f);
            // The raven stands at 0.55 on a column 0.6 tall; sinking it by 0.05 leaves no gap
            // under its feet. The ravens in Furnish and Landmark are sunk in the same way.
            using (b.Place(0.05f, 0.55f, -0.25f, 1.9f))
                b.Raven(Plume, Hex(0xFF5A7A));
            b.Arch(Palette, 1.65f, 2.25f, Hex(0xD8C8F5), Hex(0x4A3490));
        }
    }

    private protected override void SideBay(MeshBuilder b, int variant)
    {
        if (variant == 0)
            using (b.Place(0, 0.75f, 0))
                b.Window(Palette, 0.66f, 1.45f, Hex(0xF08AB0), Hex(0x4A34A8));
        else if (variant == 1)
            using (b.Place(0, 2.3f, 0))
                b.Banner(Crimson, Gold, 1.6f);
        else
        {
            // Shelves stand at 0.15, 0.65, 1.15 and 1.65. The row number shifts the first colour's
            // blue by no more than 3, and the last colour alternates between rows.
            for (var row = 0; row < 4; row++)
                using (b.Place(0, 0.15f + row * 0.5f, 0))
                    b.Shelf(
                        1.2f,
                        false,
                        0xB0405A + (uint)row,
                        0x4A6AC0,
                        0xC89A48,
                        row % 2 == 0 ? 0x4A9A7Au : 0x8A5AC8u
                    );
            // The dark backing comes after the shelves and lies behind their contents; at 2.15 it
            // reaches above the top shelf, which starts at 1.65.
            b.Paint(Hex(0x2E2028), -0.02f, Oblong(0, 0, 1.3f, 2.15f));
        }
    }

    private protected override void Furnish(MeshBuilder b, int variant)
    {
        b.BothSides(() =>
        {
            b.Candles(Hex(0xFFB84A), 3.5f, -1.2f, 1.1f);
            b.Candles(Hex(0xFFB84A), 1, 1.1f, 0.9f);
            // Sentinels belong to variant 1 and perched ravens to variant 0; variant 2 keeps just
            // the candles and the skull.
            if (variant == 1)
                using (b.Place(3, 0, 1.1f, 0.8f))
                    b.Sentinel(Plume.Lighter(0.3f), Hex(0xFF5A7A));
            else if (variant == 0)
            {
                using (b.Place(3.05f, 0, 1.05f))
                    b.Column(Palette.Trim, 0.16f, 0.65f);
                using (b.Place(3.05f, 0.62f, 1.05f))
                    b.Raven(Plume, Hex(0xFF5A7A));
            }
        });
        // Outside the mirrored block, so there is one skull and not a pair. Variant 1 moves it to
        // the other side.
        b.Skull(variant == 1 ? -1.95f : 1.95f, 1.15f, 0.9f);
    }

    private protected override void Overhang(MeshBuilder b, int variant)
    {
        // Five swags sit 1.64 apart. Six steps of 0.273 make each 1.638 wide, so neighbours all
        // but touch; change the two numbers together. The variant plays no part, so every floor
        // gets the same cloth.
        for (var swag = -2; swag <= 2; swag++)
        {
            Vector2[] hem =
            [
                .. Enumerable
                    .Range(0, 7)
                    .Select(i => new Vector2(
                        swag * 1.64f + (i - 3) * 0.273f,
                        -0.03f - 0.3f * MathF.Sin(i * MathF.PI / 6)
                    )),
            ];
            b.Stroke(Gold, -0.02f, 0.04f, hem);
            // Two added corners at y = 0 carry the cloth up to the underside of the ledge; the hem
            // alone would leave a sliver open above it.
            b.Wash(Crimson, Crimson.Darker(0.45f), 0, [hem[0] with { Y = 0 }, .. hem, hem[^1] with { Y = 0 }]);
        }
    }

    private protected override void MarkFloor(MeshBuilder b)
    {
        using var lying = b.Lying(0, -0.014f, 0);
        // The first corner is repeated at the end because a stroke is an open line. Border and
        // diamonds lie 0.004 off the carpet, which is built last.
        b.Stroke(
            Gold.Darker(0.15f),
            -0.004f,
            0.07f,
            new(-2.7f, -0.7f),
            new(2.7f, -0.7f),
            new(2.55f, 0.7f),
            new(-2.55f, 0.7f),
            new(-2.7f, -0.7f)
        );
        for (var i = -2; i <= 2; i++)
            b.Paint(Crimson.Lighter(0.12f), -0.004f, Oval(i, 0, 0.32f, 0.42f, 4));
        b.Disc(
            Crimson,
            Crimson.Darker(0.15f),
            0,
            [new(-2.9f, -0.9f), new(0, -0.9f), new(2.9f, -0.9f), new(2.7f, 0.9f), new(0, 0.9f), new(-2.7f, 0.9f)]
        );
    }

    private protected override void Crown(MeshBuilder b)
    {
        b.BothSides(() =>
        {
            using (b.Place(3.4f, 0, 0.1f))
                b.Turret(Palette, Hex(0x5A3A9A), 0.6f, 2.3f, 1.9f);
            // Eight feathers fan out into a wing, turning from 36 degrees to 102.5 while they
            // shrink from 4.1 to 2.91. Each starts 0.03 further back than the last, so they
            // overlap without sharing a plane.
            for (var i = 0; i < 8; i++)
            {
                using var turned = b.Place(
                    0.5f + i * 0.05f,
                    4.5f - i * 0.09f,
                    1 + i * 0.03f,
                    4.1f - i * 0.17f,
                    -36 - i * 9.5f
                );
                // A feather is two slim halves along one spine, light and dark, which makes it
                // look folded although it is flat.
                b.Wash(Plume.Darker(0.3f), Plume.Lighter(0.22f), 0, new(0, 0), new(0.1f, 0.7f), new(0, 1));
                b.Wash(Plume.Darker(0.5f), Plume, 0, new(0, 0), new(-0.1f, 0.7f), new(0, 1));
            }
        });
        b.Ball(Plume, new(0, 5, 0.7f), new Vector3(0.95f, 1.1f, 0.6f), 8, true);
        b.Ball(Plume.Lighter(0.08f), new(0, 6.2f, 0.3f), 0.72f, 8);
        // The beak starts inside the head, which is centred at height 6.2 and depth 0.3 with
        // radius 0.72, so no seam shows.
        b.Rod(Gold, new(0, 6.25f, -0.3f), new(0, 5.55f, -1), 0.3f, 0, 4, true);
        b.BothSides(() =>
        {
            using (b.Glowing())
                b.Paint(Hex(0xFF5A7A), -0.45f, new(0.2f, 6.5f), new(0.45f, 6.48f), new(0.55f, 6.72f));
        });
        // The spikes lean outwards, from 0.18 apart at the foot to 0.3 at the tip, and lose 0.12
        // of height per step from the middle.
        for (var i = -2; i <= 2; i++)
            b.Rod(
                Gold,
                new(i * 0.18f, 6.85f, 0.1f),
                new(i * 0.3f, 7.6f - Math.Abs(i) * 0.12f, 0.1f),
                0.15f,
                0,
                4,
                true
            );
    }

    private protected override void Landmark(MeshBuilder b)
    {
        b.Column(Palette.Trim, 0.26f, 1.2f);
        using (b.Place(0, 1.15f, 0, 1.6f))
            b.Raven(Plume, Hex(0xFF5A7A));
    }

    private protected override void PaintSky(SkyPainter sky)
    {
        const string spires = "M-44 60V-40L-34-76L-24-40V-14H-12V-84L0-150L12-84V-24H24V-54L33-96L42-54V60Z";
        sky.Air(0x120C2C, 0x2E1C5E, 0x62348E, 0xD06A9A);
        sky.Stars(170);
        sky.Orb(520, 330, 112, 0xEADCFF);
        sky.Clouds(7, 220, 620, 0x7A5AB0, 0x34205E, 0.75f);
        sky.Birds(16, 220, 0x140E28);
        // The spires share their colour with the ridge painted next, which covers their feet, so
        // that both read as one skyline. The nearer pair below works alike; keep each pair's
        // colours equal.
        sky.Row(spires, 8, 790, 1.25f, 0x58347E);
        sky.Ridge(840, 110, 8, 0x58347E, 0x8A4C90, jagged: true);
        sky.Row(spires, 6, 1030, 1.7f, 0x2E1E52);
        sky.Ridge(1100, 110, 7, 0x2E1E52, 0x1A1234, jagged: true);
    }

    private static void Throne(MeshBuilder b)
    {
        using var placed = b.Place(0, 0, -0.1f);
        b.Plinth(Plume.Lighter(0.2f), 0, 0, -0.15f, new(1.2f, 0.34f, 0.45f));
        b.Plinth(Crimson.Lighter(0.1f), 0, 0.34f, -0.15f, new(0.7f, 0.12f, 0.4f));
        // The back is 0.02 in front of a larger gold outline, which shows as a rim of 0.09 on
        // either side and 0.16 above.
        b.Wash(
            Crimson.Darker(0.3f),
            Crimson.Lighter(0.1f),
            -0.04f,
            [.. WallFeatures.Outline(ArchStyle.Pointed, 0.6f, 1.5f)]
        );
        b.Paint(Gold, -0.02f, WallFeatures.Outline(ArchStyle.Pointed, 0.78f, 1.66f));
        b.BothSides(() =>
        {
            b.Plinth(Gold, 0.46f, 0.34f, -0.15f, new(0.16f, 0.32f, 0.42f));
            // Three feathers per side fan out behind the back, at 20, 37 and 54 degrees and sizes
            // 0.95, 0.81 and 0.67.
            for (var i = 0; i < 3; i++)
                using (b.Place(0.25f, 0.85f - i * 0.12f, 0.02f, 0.95f - i * 0.14f, -20 - i * 17))
                    b.Paint(Plume.Darker(0.3f), 0, new(0, 0), new(0.13f, 0.65f), new(0, 1), new(-0.13f, 0.65f));
        });
    }
}
