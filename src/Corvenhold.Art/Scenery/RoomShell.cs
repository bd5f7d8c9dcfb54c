/*
 * Builds the stonework that regions have in common, coloured by the palette passed in. An open
 * floor uses Interior and Tiles, which both take their side edges from HalfWidthAt so that walls
 * and floor meet, while Facade closes a floor and brings its own Frame and Ledge. The class keeps
 * no state; the constants for depth, height and width tie the pieces together, and small overlaps
 * of a few hundredths cover the joints.
 */
using static Corvenhold.Art.Masonry;

namespace Corvenhold.Art;

/// <summary>The architecture that all towers share, built in a region's materials about the middle of one floor.</summary>
internal static class RoomShell
{
    /// <summary>
    /// Smaller z is nearer the viewer, which is why pieces meant to stand out from the front
    /// subtract from this value.
    /// </summary>
    public const float Front = -1.5f;
    public const float Back = 1.5f;
    public const float Height = 3.8f;

    private const float LedgeHeight = 1.2f;
    private const float HalfTower = 4.25f;
    /// <summary>
    /// The room narrows toward the back, from 3.85 to 3.35, and the 0.4 between this and HalfTower
    /// is the width of a corner pier.
    /// </summary>
    private const float HalfOpening = 3.85f;
    private const float HalfBackWall = 3.35f;

    /// <summary>The right-hand torch; the other mirrors it.</summary>
    public static Vector3 Torch => new(1.42f, 1.8f, 1.02f);

    /// <summary>
    /// Gives 3.85 at the front, 3.6 at z = 0 and 3.35 at the back. The interpolation does not
    /// clamp, so a z outside the room continues the slope.
    /// </summary>
    public static float HalfWidthAt(float z) => float.Lerp(HalfOpening, HalfBackWall, (z - Front) / (Back - Front));

    /// <summary>Walls, pillars and torch brackets. They end where the ledge of the floor above begins to hide them.</summary>
    public static void Interior(MeshBuilder b, Palette palette, int variant)
    {
        // Depth shows as height on screen, Shear for each unit, so the back wall must be lower by
        // that much over the room's 3 units for its top to line up with the front edge at Height.
        const float wallHeight = Height - (Back - Front) * Projection.Shear;
        b.BothSides(() =>
        {
            using (b.Place(Torch.X, Torch.Y, Torch.Z))
                b.Sconce(palette.Flame);
            using (b.Place(Torch.X, -0.02f, Back - 0.1f))
                b.Column(Color.Lerp(palette.Trim, palette.Wall, 0.4f).Darker(0.14f), 0.21f, wallHeight + 0.05f);
            // The normal follows from the wall's slant: it moves in by 0.5 over a depth of 3,
            // which is about 0.17 for each unit. If the half widths or the depth change, this
            // number has to follow.
            b.Courses(
                Weathered(palette.Wall, palette.Stain, 0.2f),
                palette.Joint,
                new(-1, 0, -0.17f),
                (2, palette.Bricks.High),
                (u, v) =>
                {
                    // Here u runs from back to front, and the top rises with it from wallHeight to
                    // Height. The wall starts 0.02 below the floor and ends 0.03 above its nominal
                    // top, matching the back wall and the columns.
                    var z = float.Lerp(Back, Front, u);
                    return new(HalfWidthAt(z), v * (float.Lerp(wallHeight, Height, u) + 0.05f) - 0.02f, z);
                }
            );
            using (b.Place(HalfOpening, Height, Front))
                b.Band(
                    palette.Trim.Darker(0.15f),
                    palette.Joint,
                    0,
                    [new(0, -0.95f), new(-0.16f, -0.5f), new(-0.45f, -0.18f), new(-0.9f, 0)],
                    [new(0.1f, -0.9f), new(0.1f, -0.3f), new(0.1f, 0.1f), new(-0.85f, 0.1f)]
                );
        });
        using (b.Place(0, -0.02f, Back))
            b.Wall(
                Weathered(palette.Wall, palette.Stain, 0.2f, variant),
                palette.Joint,
                HalfBackWall * 2,
                wallHeight + 0.05f,
                palette.Bricks
            );
    }

    /// <summary>The two corner piers and the ledge under them.</summary>
    public static void Frame(MeshBuilder b, Palette palette)
    {
        Ledge(b, palette);
        b.BothSides(() =>
        {
            // Centres the pier at 4.05, between the opening and the tower's edge. It is 0.44 wide,
            // 0.02 more than the gap on each side, and stands slightly in front so that it covers
            // the ends of the walls.
            using var placed = b.Place((HalfTower + HalfOpening) / 2, 0, Front - 0.02f);
            b.Courses(
                Weathered(palette.Trim.Darker(0.12f), palette.Stain, 0.25f),
                palette.Joint,
                -Vector3.UnitZ,
                (1, 7),
                (u, v) => new((u - 0.5f) * (HalfTower - HalfOpening + 0.04f), v * (Height + 0.02f), 0),
                bonded: false
            );
        });
    }

    /// <summary>A dark, quiet band, because labels and buttons lie on it.</summary>
    public static void Ledge(MeshBuilder b, Palette palette)
    {
        const float width = HalfTower * 2 + 0.14f;
        // The upper and lower mouldings lie nearer than the main band, at 0.06 and 0.08 against
        // 0.03, so they stand out where they overlap it. The band itself fills -1.2 to -0.1.
        using (b.Place(0, -0.15f, Front - 0.06f))
            b.Wall(Weathered(palette.Trim, palette.Stain, 0.25f), palette.Joint, width + 0.08f, 0.18f, (9, 1));
        using (b.Place(0, 0.025f - LedgeHeight, Front - 0.08f))
            b.Wall(Weathered(palette.Trim.Darker(0.35f), palette.Stain, 0), palette.Joint, width, 0.13f, (7, 1));
        using (b.Place(0, -LedgeHeight, Front - 0.03f))
            b.Wall(
                Weathered(palette.Ledge, palette.Stain, 0),
                palette.Ledge.Darker(0.35f),
                width - 0.1f,
                LedgeHeight - 0.1f,
                (6, 2)
            );
    }

    public static void Tiles(MeshBuilder b, Color tile, Color stain, Color joint)
    {
        var weathered = Weathered(tile, stain, 0.16f, 4);
        // Darkening by the parity of column plus row makes the chequer on top of the weathering.
        // In the last callback u * 2 - 1 turns 0 to 1 into -1 to 1, so the tiles taper with the
        // side walls.
        b.Courses(
            (column, row) => weathered(column, row).Darker((column + row) % 2 * 0.1f),
            joint,
            Vector3.UnitY,
            (9, 4),
            (u, v) =>
            {
                var z = float.Lerp(Front, Back, v);
                return new((u * 2 - 1) * HalfWidthAt(z), -0.02f, z);
            },
            bonded: false
        );
    }

    /// <summary>The outer wall of a floor that has not been opened.</summary>
    public static void Facade(MeshBuilder b, Palette palette, int variant)
    {
        Frame(b, palette);
        using var placed = b.Place(0, 0, Front);
        b.BothSides(() =>
        {
            // The with expression copies the palette, so the darker trim stays with these windows
            // and the wall below still gets the caller's colours.
            using (b.Place(2.6f, 1.35f, 0))
                b.Window(
                    palette with
                    {
                        Trim = palette.Trim.Darker(0.25f),
                    },
                    0.5f,
                    1.25f,
                    Color.Lerp(palette.Joint, palette.Flame, 0.55f),
                    palette.Joint.Darker(0.4f)
                );
        });
        b.Wall(
            Weathered(palette.Wall.Darker(0.14f), palette.Stain.Darker(0.15f), 0.22f, variant),
            palette.Joint,
            HalfOpening * 2,
            Height + 0.02f,
            (9, 8)
        );
    }

    /// <summary>A doorway filled with slabs and closed with a seal.</summary>
    public static void SealedDoor(MeshBuilder b, Palette palette)
    {
        using var placed = b.Place(0, 0.04f, Front);
        var slab = palette.Wall.Darker(0.42f);
        b.Arch(palette with { Trim = palette.Trim.Darker(0.22f) }, 2.3f, 2.85f, slab, slab.Darker(0.4f), glow: 0);
        b.Stroke(palette.Joint, -0.04f, 0.05f, new(0, 0), new(0, 2.8f));
        // Nested in the doorway's placement, so the seal moves with the door. The disc, of radius
        // 0.45, tucks under the ring, which starts at 0.42 and lies nearer; the two shapes of the
        // keyhole share the ring's offset.
        using var seal = b.Place(0, 1.3f, 0);
        b.Band(palette.Trim.Darker(0.3f), palette.Joint, -0.08f, Circle(0.42f, 10), Circle(0.6f, 10));
        b.Disc(palette.Accent, palette.Accent.Darker(0.35f), -0.06f, Oval(0, 0, 0.45f, 0.45f, 10));
        b.Paint(palette.Joint, -0.08f, Oval(0, 0.1f, 0.12f, 0.12f, 8));
        b.Paint(palette.Joint, -0.08f, new(0, 0.15f), new(0.11f, -0.24f), new(-0.11f, -0.24f));
    }
}
