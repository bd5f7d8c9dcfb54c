/*
 * Builds the shapes and paints the sky of the swamp keep, where glowing fungi, slime and hanging
 * lamps stand out against moss and bark. The base class calls the overrides, sets the builder at
 * the wall, ledge or deck and bakes the result. The variant changes the bays and the length of the
 * hanging strands, and mirrors the furniture. Several shapes are joined only by matching numbers,
 * such as branch to root and pads to puddles, so moving one means moving its partner.
 */
using static Corvenhold.Art.Masonry;
using static Corvenhold.Engine.Color;

namespace Corvenhold.Art;

/// <summary>A sunken keep in a swamp, lit by its fungi.</summary>
internal sealed class Mirewood() : RegionScenery("Region_04", Materials, (Hex(0x9AFFD8), 1))
{
    private static readonly Color Teal = Hex(0x30D8C0);
    private static readonly Color Violet = Hex(0xC060F0);
    private static readonly Color Slime = Hex(0x8AD83A);
    private static readonly Color Moss = Hex(0x5A8A4A);
    private static readonly Color Bark = Hex(0x66503E);

    public override Color LightColor => Hex(0xEEFFEE);
    public override Color FogColor => Hex(0x3A7A68);
    public override Color PortalColor => Hex(0xB0FF58);
    /// <summary>
    /// Fog starts at 16 in every region, so ending at 60 and not 90 thickens it over 44 units in
    /// place of 74.
    /// </summary>
    public override float FogEnd => 60;

    private static Palette Materials =>
        new()
        {
            Wall = Hex(0x5E6A6C),
            Stain = Hex(0x4E8A48),
            Trim = Hex(0x8A9278),
            Tile = Hex(0x76785E),
            Ledge = Hex(0x2A3834),
            Joint = Hex(0x101C1C),
            Accent = Hex(0x8AD83A),
            Flame = Hex(0x9AF050),
            Shade = Hex(0x968EBE),
            Ground = Hex(0x3E6440),
            Arch = ArchStyle.Round,
            Bricks = (12, 7),
        };

    private protected override void MiddleBay(MeshBuilder b, int variant)
    {
        if (variant == 0)
        {
            b.Mushroom(Violet, 0.05f, -0.25f, 1.9f, 5);
            b.Mushroom(Teal, -0.45f, -0.4f, 0.85f, 14);
            b.Niche(Palette, 1.6f, 2.1f);
        }
        else if (variant == 1)
        {
            using (b.Place(0, 1.5f, 0))
                b.Rosette(Palette, 0.5f, Hex(0x14281E), Hex(0x22402A));
            using (b.Glowing(0.8f))
                b.Wash(
                    Slime.Darker(0.25f),
                    Slime,
                    -0.12f,
                    new(-0.3f, 0),
                    new(0.3f, 0),
                    new(0.2f, 0.9f),
                    new(0.28f, 1.22f),
                    new(-0.28f, 1.22f),
                    new(-0.2f, 0.9f)
                );
            b.Puddle(Slime, Slime.Darker(0.4f), 0, -0.3f, 0.8f, 0.8f);
        }
        else
        {
            b.Cauldron(Violet, 0, -0.4f, 1.25f);
            using (b.Place(0, 1.15f, 0))
                b.Shelf(1.7f, true, 0x30D8C0, 0xF06A8A, 0xF0C84A);
            using (b.Place(0, 1.8f, 0))
                b.Shelf(1.4f, true, 0xC060F0, 0x8AD83A, 0x58A8F0);
        }
    }

    private protected override void SideBay(MeshBuilder b, int variant)
    {
        if (variant == 1)
        {
            using (b.Place(0, 0.9f, 0))
                b.Window(Palette, 0.7f, 1.1f, Hex(0x78D8A0), Hex(0x1E3A54));
            // Leaves before the roots and fungi, which would otherwise grow across the window.
            return;
        }
        b.Limb(
            Bark,
            0.26f,
            0.09f,
            new(0.55f, 2.7f, -0.05f),
            new(0.2f, 1.9f, -0.1f),
            new(0.4f, 1.1f, -0.1f),
            new(0, 0.4f, -0.15f),
            new(-0.2f, 0, -0.35f)
        );
        // The branch starts at the root's second point, (0.2, 1.9, -0.1). Both have to move
        // together or the branch comes loose.
        b.Limb(Bark, 0.13f, 0.03f, new(0.2f, 1.9f, -0.1f), new(-0.35f, 1.5f, -0.05f), new(-0.5f, 0.8f, -0.05f));
        using var glowing = b.Glowing(0.75f);
        // Three shelf fungi climb the root, swinging between x 0.1 and 0.5 and narrowing from 0.24
        // to 0.18. Variant 0 has them teal, variant 2 orange.
        for (var i = 0; i < 3; i++)
            b.Ball(
                variant == 0 ? Teal : Hex(0xF09A3A),
                new(0.1f + i % 2 * 0.4f, 1.05f + i * 0.36f, -0.25f),
                new Vector3(0.24f - i * 0.03f, 0.06f, 0.18f),
                6,
                true
            );
    }

    private protected override void Furnish(MeshBuilder b, int variant)
    {
        // For variant 1 the scale swaps left and right for all that follows, the lone skull
        // included.
        using var flipped = b.At(Vector3.Zero, scale: new(variant == 1 ? -1 : 1, 1, 1));
        b.Mushroom(Teal, -3, 1.05f, 1.25f, -8);
        b.Mushroom(Teal, -2.55f, 1.1f, 0.6f, -14);
        b.Mushroom(Violet, 3.5f, -1.2f, 0.8f, 8);
        b.Mushroom(Violet, 3.2f, -1.35f, 0.42f, 16);
        b.Mushroom(Hex(0xF09A3A), 1.9f, 1.15f, 0.55f);
        b.Fronds(Moss.Lighter(0.15f), -3.55f, -1.3f, 1, 55);
        b.Fronds(Moss.Lighter(0.15f), 3, 1.1f, 1.1f, 55);
        b.Skull(-1.9f, 1.15f, 0.9f);
    }

    private protected override void Overhang(MeshBuilder b, int variant)
    {
        b.Fringe(Moss.Lighter(0.2f), Moss.Darker(0.25f), 0.13f, 1.1f, variant);
        foreach (var x in (ReadOnlySpan<float>)[-3.2f, -2.1f, -0.6f, 0.8f, 2.3f, 3.3f])
        {
            // Position and variant alone set the length, so a slot's sealed floor and props get
            // the same strands. A grain of 0.5, for one, gives 0.35 + 0.25 = 0.6.
            var drop = 0.35f + 0.5f * Grain(x, variant);
            b.Stroke(Moss, -0.05f, 0.025f, new(x, 0), new(x, -drop));
            using (b.Glowing())
                b.Disc(White, Teal, -0.06f, Oval(x, -drop, 0.065f, 0.085f, 7));
        }
    }

    private protected override void MarkFloor(MeshBuilder b)
    {
        b.Puddle(Hex(0x3A9A80), Hex(0x1E4A44), -2.2f, -0.5f, 1.1f, 0.5f);
        b.Puddle(Hex(0x3A9A80), Hex(0x1E4A44), 2.3f, 0.4f, 0.9f, 0.5f);
        b.Patch(Moss, 0.7f, -0.9f, 0.7f);
        using var afloat = b.Lying(0, -0.006f, 0);
        // The pads are placed by hand within the puddles, two in the left one and one in the
        // right.
        foreach (var pad in (ReadOnlySpan<Vector2>)[new(-2.6f, -0.55f), new(-1.9f, -0.3f), new(2.4f, 0.4f)])
            b.Paint(Slime, 0, [pad, .. Oval(pad.X, pad.Y, 0.18f, 0.2f, 9)]);
    }

    private protected override void Crown(MeshBuilder b)
    {
        // The mushrooms stand outside the mirrored block to keep the crown lopsided; the bare
        // trees and vines below are paired. The two tallest are also the furthest back.
        b.Mushroom(Teal, 3, 0.3f, 3.6f, -4, 0.6f);
        b.Mushroom(Hex(0xF09A3A), -3.2f, -0.1f, 2.6f, 6, 0.6f);
        b.Mushroom(Violet, 2.5f, -0.7f, 1.2f, -12);
        b.Mushroom(Teal, -2.4f, -0.7f, 0.9f, 12);
        b.Mushroom(Hex(0x2E78A8), 0.9f, 2.4f, 6.4f, -9, 0.3f);
        b.Mushroom(Hex(0x8A3E88), -0.7f, 4.4f, 7.6f, 7, 0.3f);
        b.BothSides(() =>
        {
            b.Limb(
                Bark,
                0.36f,
                0.05f,
                new(1.9f, 0, 0.9f),
                new(2.4f, 1.8f, 0.9f),
                new(2.3f, 3.4f, 0.9f),
                new(3.2f, 4.4f, 0.9f),
                new(3.9f, 4.6f, 0.9f)
            );
            b.Fronds(Moss.Lighter(0.15f), 3.9f, -0.8f, 1.7f, 55);
            // Moves the origin up to 4.6, the height of the branch's tip, and 0.2 in front of the
            // branch for the vines; the fronds are already built and stay on the deck.
            using var hung = b.Place(0, 4.6f, 0.7f);
            b.Vine(Moss.Lighter(0.1f), 3.7f, 1);
            b.Vine(Moss.Lighter(0.1f), 3.25f, 0.6f);
        });
    }

    private protected override void Landmark(MeshBuilder b)
    {
        b.Mushroom(Teal, 0, 0, 2.3f, 5);
        b.Mushroom(Violet, -0.55f, -0.4f, 1, 14);
    }

    private protected override void PaintSky(SkyPainter sky)
    {
        const string deadTree =
            "M-9 40L-5-40L-28-62L-44-60L-30-68L-36-88L-22-68L-4-56L-2-96L-12-116L2-102L14-124L6-92L7-66L30-84L34-104L37-84L52-82L32-77L8-50L11 40Z";
        sky.Air(0x120E2E, 0x1C2A4E, 0x24605E, 0x78B878);
        sky.Stars(90, 0xC8FFD8);
        sky.Orb(590, 290, 56, 0xD8F0A8);
        sky.Clouds(6, 420, 640, 0x4A8A80, 0x24485A, 0.6f);
        // Each row of trees or mushrooms has the colour of the ridge painted after it, which
        // buries the feet and joins them into one silhouette. Going nearer, the dead trees get
        // fewer, larger and darker.
        sky.Row(deadTree, 12, 790, 1.7f, 0x346E60);
        sky.Ridge(820, 50, 6, 0x346E60, 0x5A9C74);
        sky.Row("M-6 30V-40H-40Q-34-74 0-74Q34-74 40-40H6V30Z", 11, 970, 1.5f, 0x23504C);
        sky.Ridge(1000, 50, 5, 0x23504C, 0x3A7460);
        sky.Row(deadTree, 8, 1210, 2.2f, 0x142E32);
        sky.Ridge(1240, 40, 5, 0x142E32, 0x10242A);
    }
}
