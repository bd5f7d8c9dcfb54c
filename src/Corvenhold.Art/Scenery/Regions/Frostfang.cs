/*
 * Builds the shapes and paints the sky of the frozen fortress. The base class calls the overrides
 * with the builder set at the wall, ledge or deck, and adds the shared stonework itself. Snow and
 * ice are built inside glowing scopes in several places, so where such a scope opens and closes
 * decides which shapes are lit that way. The snowflake helper serves the wall, the floor and the
 * crown at three sizes.
 */
using static Corvenhold.Engine.Color;

namespace Corvenhold.Art;

/// <summary>A frozen fortress under the aurora.</summary>
internal sealed class Frostfang() : RegionScenery("Region_03", Materials, (Hex(0xFFFFFF), -1.3f))
{
    private static readonly Color Snow = Hex(0xF0F8FF);
    private static readonly Color Ice = Hex(0x8AD4F5);

    public override Color LightColor => Hex(0xEEF6FF);
    public override Color FogColor => Hex(0x7AA8D8);
    public override Color PortalColor => Hex(0x7AC8FF);

    private static Palette Materials =>
        new()
        {
            Wall = Hex(0x6C8CBC),
            Stain = Hex(0xB8E6FA),
            Trim = Hex(0xC4DAF0),
            Tile = Hex(0x88AED0),
            Ledge = Hex(0x2E4270),
            Joint = Hex(0x18244A),
            Accent = Hex(0x8AE4FF),
            Flame = Hex(0x58D8FF),
            Shade = Hex(0x9498BC),
            Ground = Hex(0xDCEAFA),
            Arch = ArchStyle.Pointed,
            Bricks = (9, 7),
        };

    private protected override void MiddleBay(MeshBuilder b, int variant)
    {
        if (variant == 0)
        {
            using var raised = b.Place(0, 0.55f, 0);
            // Only the snowy peaks glow, so the scope closes before the window. They are 1.3 wide
            // like the window and lie just in front of it.
            using (b.Glowing())
                b.Wash(
                    Hex(0x7A9CD0),
                    Snow,
                    -0.03f,
                    new(0, 0),
                    new(0.65f, 0),
                    new(0.65f, 0.3f),
                    new(0.35f, 0.62f),
                    new(0.08f, 0.3f),
                    new(-0.28f, 0.72f),
                    new(-0.65f, 0.25f),
                    new(-0.65f, 0)
                );
            b.Window(Palette, 1.3f, 1.65f, Hex(0x58E8B8), Hex(0x28287A));
        }
        else if (variant == 1)
        {
            using (b.Place(0, 0.05f, -0.22f))
                b.Sentinel(Palette.Wall, White);
            b.Niche(Palette, 1.4f, 2.2f);
        }
        else
        {
            using var raised = b.Place(0, 1.4f, 0);
            b.Rosette(Palette, 0.7f, Hex(0x3A78D0), Hex(0x2A58B0));
            // At radius 0.62 the flake stays within the rosette of 0.7, and the depth of -0.07
            // brings it forward of the wall.
            Snowflake(b, Snow, 0.62f, -0.07f);
        }
    }

    private protected override void SideBay(MeshBuilder b, int variant)
    {
        // The height goes with the shape chosen below: a banner hangs from 2.25, a window has its
        // sill at 0.9 and a portcullis stands on the floor. Both choices have to treat a variant
        // alike.
        using var raised = b.Place(
            0,
            variant switch
            {
                0 => 2.25f,
                1 => 0.9f,
                _ => 0,
            },
            0
        );
        if (variant == 0)
            b.Banner(Hex(0xA83250), Snow);
        else if (variant == 1)
            b.Window(Palette, 0.6f, 1.25f, Hex(0x7AE8D0), Hex(0x34348E));
        else
            b.Portcullis(Palette, 0.95f, 1.8f, Hex(0x58A8E0));
    }

    private protected override void Furnish(MeshBuilder b, int variant)
    {
        // Mirrors the whole set for variant 1, so its crate ends up at x = -2.95 and its pine at
        // 3.
        using var flipped = b.At(Vector3.Zero, scale: new(variant == 1 ? -1 : 1, 1, 1));
        using (b.Glowing(0.35f))
        {
            b.Drift(Snow, -2.6f, 1.25f, 1.8f, 0.36f);
            b.Drift(Snow, 2.3f, 1.3f, 1.9f, 0.25f);
            b.Drift(Snow, 3.35f, -1.05f, 1.1f, 0.3f);
            b.Drift(Snow, -3.45f, -1.05f, 0.8f, 0.2f);
            b.Drift(Snow, 0.3f, 1.4f, 1.4f, 0.14f);
        }
        if (variant == 0)
            b.Barrel(2.95f, 1.1f);
        else
            b.Crate(2.95f, 1.1f);
        // The little pine grows with the variant: 0.36, 0.43, then 0.5 of full size.
        using (b.Place(-3, 0.1f, 1.05f, 0.36f + variant * 0.07f))
            b.Pine(Hex(0x3A8A88), Snow);
    }

    private protected override void Overhang(MeshBuilder b, int variant)
    {
        using var glowing = b.Glowing(0.7f);
        b.Fringe(Ice, Snow, 0.21f, 1.15f, variant);
    }

    private protected override void MarkFloor(MeshBuilder b)
    {
        b.Patch(Snow, -2.6f, -0.4f, 0.9f);
        b.Patch(Snow, 2.4f, 0.4f, 0.8f);
        using var lying = b.Lying(0, -0.012f, 0);
        Snowflake(b, Palette.Tile.Lighter(0.25f), 1.15f, 0);
    }

    private protected override void Crown(MeshBuilder b)
    {
        b.BothSides(() =>
        {
            using (b.Place(3.3f, 0, 0.4f))
                b.Turret(Palette, Hex(0xD8ECFF), 0.7f, 2.8f, 2.5f);
            b.Drift(Snow, 2.9f, -0.6f, 2.2f, 0.45f);
            // Opened after the turret and the drift, so that it lights the shards alone. It ends
            // with the block, which is why the middle shard needs its own.
            using var glowing = b.Glowing(0.8f);
            b.Shard(Hex(0x68C0FF), 2.2f, -0.1f, 1.6f, -14);
            b.Shard(Hex(0x48B0FF), 1.2f, 1.6f, 5.6f, -13);
            b.Shard(Hex(0x4A80FF), 0.7f, 2.4f, 6.8f, -7);
        });
        using (b.Glowing(0.8f))
            b.Shard(Hex(0x389CFF), 0, 2.2f, 8.2f, 0);
        using (b.Place(0, 5.9f, -0.2f))
        using (b.Glowing())
            Snowflake(b, Snow, 0.85f, 0);
    }

    private protected override void Landmark(MeshBuilder b) => b.Pine(Hex(0x2E7A78), Snow);

    private protected override void PaintSky(SkyPainter sky)
    {
        sky.Air(0x0A1038, 0x16286A, 0x28589A, 0x78B8D8);
        sky.Stars(190);
        // Auroras and moon go on before the ridges, so that the peaks cover their lower parts.
        sky.Aurora(330, 0xB070FF, 2);
        sky.Aurora(460, 0x4AFFB8, 3);
        sky.Orb(590, 270, 36, 0xDCEEFF);
        sky.Ridge(780, 270, 6, 0xE0F0FF, 0x5888C4, jagged: true);
        sky.Ridge(930, 190, 8, 0x94BCE8, 0x3A62A4, jagged: true);
        // The snow ridge painted after the pines hides the feet of their trunks.
        sky.Row("M-18 30V0L-8-20H-12L0-58L12-20H8L18 0V30Z", 34, 1110, 1.7f, 0x23407A);
        sky.Ridge(1160, 60, 4, 0x9CC0E8, 0x4A70B0);
    }

    /// <summary>
    /// Draws one arm of length 1 and turns it by 60 degrees six times. The radius scales the
    /// strokes too, so at 0.62 the stem of 0.08 becomes about 0.05 wide. The depth is set by the
    /// placement and isn't scaled.
    /// </summary>
    private static void Snowflake(MeshBuilder b, Color color, float radius, float z)
    {
        for (var arm = 0; arm < 6; arm++)
        {
            using var turned = b.Place(0, 0, z, radius, arm * 60);
            b.Stroke(color, 0, 0.08f, new(0, 0), new(0, 1));
            b.Stroke(color, 0, 0.07f, new(-0.22f, 0.8f), new(0, 0.56f), new(0.22f, 0.8f));
        }
    }
}
