/*
 * Dresses one region of the towers as an overgrown ruin, giving its light, building materials,
 * props and sky. The constructor passes Materials to RegionScenery, and the overrides draw with
 * the inherited Palette plus the leaf and bark colours kept here. The mesh overrides add shapes to
 * the MeshBuilder they receive, several of them choosing an arrangement by variant, while PaintSky
 * works on a SkyPainter instead. A placement opened with using applies until it is disposed, so
 * the scope of each using decides which shapes move with it.
 */
using static Corvenhold.Art.Masonry;
using static Corvenhold.Engine.Color;

namespace Corvenhold.Art;

/// <summary>A ruined watchtower that the forest has taken back.</summary>
internal sealed class Mossgate() : RegionScenery("Region_01", Materials, (Hex(0xE8FF9A), 0.4f))
{
    private static readonly Color Leaf = Hex(0x5CAE48);
    private static readonly Color Bark = Hex(0x7A5638);

    public override Color LightColor => Hex(0xFFF8E8);
    public override Color FogColor => Hex(0xA8D8C8);
    public override Color PortalColor => Hex(0x5CF2B0);

    private static Palette Materials =>
        new()
        {
            Wall = Hex(0x7C8E92),
            Stain = Hex(0x62A044),
            Trim = Hex(0xB2B8A6),
            Tile = Hex(0x9A9C88),
            Ledge = Hex(0x3A4A4C),
            Joint = Hex(0x1A2628),
            Accent = Hex(0xE8C05A),
            Flame = Hex(0xFF9A30),
            Shade = Hex(0x849EB0),
            Ground = Hex(0x5E9E44),
            Arch = ArchStyle.Round,
        };

    private protected override void MiddleBay(MeshBuilder b, int variant)
    {
        if (variant == 0)
            b.Door(Palette, 1.45f, 1.95f, Hex(0xA06C3C));
        else if (variant == 1)
        {
            using (b.Place(0, 0.05f, -0.22f))
                b.Sentinel(Palette.Wall.Darker(0.12f), PortalColor);
            b.Niche(Palette, 1.4f, 2.1f);
        }
        else
            b.Portcullis(Palette, 1.55f, 2, Hex(0x4E9A70));
    }

    private protected override void SideBay(MeshBuilder b, int variant)
    {
        // Holds until the method returns, so each case below draws from its own height: the window
        // stands on a sill at 0.95, the banner starts at 2.25 and the arms sit at 1.5.
        using var raised = b.Place(
            0,
            variant switch
            {
                0 => 0.95f,
                1 => 2.25f,
                _ => 1.5f,
            },
            0
        );
        if (variant == 0)
        {
            using (b.Glowing())
                b.Wash(
                    Hex(0x3E8E58),
                    Hex(0x78C070),
                    -0.03f,
                    new(-0.33f, 0),
                    new(0.33f, 0),
                    new(0.33f, 0.34f),
                    new(0.12f, 0.42f),
                    new(-0.1f, 0.24f),
                    new(-0.33f, 0.3f)
                );
            b.Window(Palette, 0.66f, 1.1f, Hex(0xF2F0C0), Hex(0x74C4E8));
        }
        else if (variant == 1)
            b.Banner(Hex(0x2F7ABF), Palette.Accent);
        else
            b.Arms(Hex(0xC2483C));
    }

    private protected override void Furnish(MeshBuilder b, int variant)
    {
        // Variant 1 mirrors the whole arrangement, so the x values below are those of the
        // unmirrored room: the mushroom at 3.55 lands at -3.55. The mirroring also covers the
        // early return, because the using ends only there.
        using var flipped = b.At(Vector3.Zero, scale: new(variant == 1 ? -1 : 1, 1, 1));
        b.Fronds(Leaf, -3.55f, -1.3f, 0.75f);
        b.Fronds(Leaf, 1.05f, 1.15f, 0.55f);
        b.Fronds(Leaf, -1.8f, 1.2f, 0.65f);
        b.Mushroom(Hex(0xE0503C), 3.55f, -1.25f, 0.55f, 8, 0.1f);
        b.Mushroom(Hex(0xE0503C), 3.3f, -1.35f, 0.34f, 15, 0.1f);
        b.Drift(Leaf.Darker(0.15f), -2.6f, 1.35f, 1.5f, 0.2f);
        b.Rocks(Palette.Trim, -2.9f, 1.05f);
        if (variant == 1)
        {
            using (b.Place(2.95f, 0, 1.15f))
                b.Column(Palette.Trim, 0.22f, 0.7f, broken: true);
            b.Rocks(Palette.Trim, 2.3f, 1.2f, 0.8f);
            // Leaves before the barrel, since the broken column and the rocks already fill the
            // spots at x 2.95 and 2.3 that the other variants use.
            return;
        }
        b.Barrel(2.95f, 1.15f);
        if (variant == 0)
            b.Crate(2.3f, 1.2f, 0.9f);
        else
            b.Skull(2.35f, 1.2f);
    }

    private protected override void Overhang(MeshBuilder b, int variant)
    {
        b.Fringe(Leaf.Darker(0.2f), Leaf, 0.2f, 0.32f, variant);
        // The fourth power keeps the middle clear and lets vines hang long at the sides. Before
        // the Grain factor, x = 0.5 gives about 0.15, while x = 4.05 gives 0.15 + 269 / 130, about
        // 2.2.
        foreach (var x in (ReadOnlySpan<float>)[-4.05f, -3.6f, -3.1f, -2.1f, -0.7f, 0.5f, 2.2f, 3.2f, 3.65f, 4.05f])
            b.Vine(Leaf, x, (0.15f + x * x * x * x / 130) * (0.45f + Grain(x, variant)));
    }

    private protected override void MarkFloor(MeshBuilder b)
    {
        var moss = Lerp(Leaf, Palette.Tile, 0.3f);
        b.Patch(moss, -2.7f, -0.75f, 0.9f);
        b.Patch(moss, 2.5f, 0.6f, 0.8f);
        b.Patch(moss, 1.2f, -1.1f, 0.45f);
    }

    private protected override void Crown(MeshBuilder b)
    {
        using (b.Place(3.2f, 0, 0.5f))
            b.Turret(Palette, Hex(0x3A80C0), 0.8f, 3.1f, 2.1f);
        using (b.Place(-3.5f, 0, -0.1f))
            b.Column(Palette.Trim, 0.3f, 1.7f, broken: true);
        // The trunk starts at the left and leans over the roof to x 0.2 at height 6. The branch
        // after it begins at height 3 inside the trunk's course, and the first three clumps of
        // foliage cover the branch's tip, the trunk's tip and the bend between them, so move them
        // together.
        b.Limb(
            Bark,
            0.75f,
            0.3f,
            new(-2.7f, 0, 1),
            new(-2.85f, 1.8f, 1.1f),
            new(-2.4f, 3.6f, 1.2f),
            new(-1.4f, 5.2f, 1.3f),
            new(0.2f, 6, 1.4f)
        );
        b.Limb(Bark, 0.3f, 0.12f, new(-2.6f, 3, 1.1f), new(-3.4f, 4, 1.1f), new(-3.5f, 5, 1.1f));
        b.Foliage(Leaf, new(-3.2f, 5.1f, 0.9f), 1.25f);
        b.Foliage(Leaf, new(0.7f, 6.1f, 1.3f), 1.45f);
        b.Foliage(Leaf.Darker(0.1f), new(-1.4f, 6.5f, 1.6f), 1.9f);
        b.Foliage(Leaf, new(2.4f, 0.3f, -0.6f), 0.6f);
        b.Foliage(Leaf, new(-2.6f, 0.3f, -0.5f), 0.7f);
        using var hung = b.Place(0, 4.7f, -0.35f, 1.2f);
        foreach (var x in (ReadOnlySpan<float>)[-3.2f, -2.7f, -1.05f, 0.95f])
            b.Vine(Leaf, x, 0.7f + Grain(x));
    }

    /// <summary>
    /// Built about its own origin with the foot at zero, so the caller's placement decides where
    /// the sapling stands.
    /// </summary>
    private protected override void Landmark(MeshBuilder b)
    {
        b.Limb(Bark, 0.22f, 0.1f, Vector3.Zero, new(0.1f, 0.8f, 0), new(0, 1.6f, 0));
        b.Foliage(Leaf, new(0, 1.8f, 0), 0.9f);
    }

    /// <summary>
    /// Later calls cover earlier ones, so the order runs from far to near. Each row of firs is
    /// followed by a ridge that starts in the same colour and lies a little lower; it hides the
    /// feet, which reach 30 units below the path's origin, and trees and hill read as one mass.
    /// </summary>
    private protected override void PaintSky(SkyPainter sky)
    {
        const string fir = "M-16 30V0L-9-16H-13L-5-34H-8L0-56L8-34H5L13-16H9L16 0V30Z";
        sky.Air(0x2E78C8, 0x5AAEE6, 0xA8DCEC, 0xFAF0C4);
        sky.Orb(600, 300, 42, 0xFFF2B8, cratered: false);
        sky.Clouds(6, 130, 520, 0xFFFFFF, 0xCFE6F5);
        sky.Birds(7, 230, 0x2E5478);
        sky.Ridge(730, 210, 5, 0x7AA6C8, 0xC4E2DA, jagged: true);
        sky.Ridge(820, 100, 4, 0x5CA088, 0x9CCCB0);
        sky.Row(fir, 44, 900, 1.3f, 0x43886C);
        sky.Ridge(930, 50, 5, 0x43886C, 0x6CAC88);
        sky.Row(fir, 30, 1130, 2.1f, 0x2A6450);
        sky.Ridge(1170, 50, 4, 0x2A6450, 0x1E4A40);
    }
}
