/*
 * Draws both ends of a tower into the MeshBuilder it is handed and keeps no state of its own. Deck
 * works about the middle of the deck and leaves the portal to PortalRing; Footing starts at the
 * gate and works downward to the cliff. Each offset, turn or glow is a disposable scope on the
 * builder, so the using blocks decide which shapes it reaches. Depth grows with z, so smaller
 * values stand further forward.
 */
using static Corvenhold.Art.Masonry;

namespace Corvenhold.Art;

/// <summary>What all towers share above their first floor and below their last.</summary>
internal static class TowerEnds
{
    public const float DeckHeight = 5;

    /// <summary>The portal's dark disc, about its middle and this far behind the front of its ring.</summary>
    public const float MouthRadius = 1.7f,
        MouthDepth = 0.12f;

    /// <summary>The deck with its battlements, the steps and the portal, about the middle of the deck.</summary>
    public static void Deck(MeshBuilder b, Palette palette, Color portal)
    {
        b.BothSides(() =>
        {
            for (var i = 0; i < 3; i++)
                b.Plinth(
                    palette.Trim.Darker(0.12f * Grain(i)),
                    3.95f - i * 1.02f,
                    0,
                    -1.32f,
                    new(0.66f, 0.5f, 0.36f),
                    0.05f
                );
            b.Plinth(palette.Wall, 1.2f, 0.6f, 0.15f, new(0.9f, 1, 0.5f), 0.08f);
        });
        // Rise and wall height are both 0.27, so each step starts where the one below ends. The
        // scope closes with every pass, so offsets count from the deck and do not add up: step 3
        // lies at y 0.81, z -0.25 and is 2.55 wide.
        for (var step = 0; step < 4; step++)
        {
            using var placed = b.Place(0, step * 0.27f, step * 0.25f - 1);
            var width = 4.2f - step * 0.55f;
            b.Wall(Weathered(palette.Wall, palette.Stain, 0.3f, step), palette.Joint, width, 0.27f, (6 - step, 1));
            b.Plinth(palette.Trim.Darker(0.12f), 0, 0.22f, 0.6f, new(width + 0.08f, 0.06f, 1.3f), 0);
        }
        // PortalCenter is measured from the tower's origin, so the deck's height comes off to give
        // a place relative to the deck.
        using (b.Place(0, Scenery.PortalCenter.Y - DeckHeight, 0))
            PortalRing(b, palette, portal);
        // The mapping centres the floor: u from 0 to 1 gives x from -4.3 to 4.3, the 8.6 width of
        // the back wall below, and v gives z from -1.55 to 1.55.
        b.Courses(
            Weathered(palette.Tile, palette.Stain, 0.3f),
            palette.Joint,
            Vector3.UnitY,
            (10, 4),
            (u, v) => new((u - 0.5f) * 8.6f, 0, v * 3.1f - 1.55f)
        );
        using (b.Place(0, 0, 1.5f))
            b.Wall(Weathered(palette.Wall, palette.Stain, 0.3f), palette.Joint, 8.6f, 0.7f, (12, 2));
    }

    /// <summary>The gate, the ground before it, and the rock beneath as far down as the camera sees.</summary>
    public static void Footing(MeshBuilder b, Palette palette)
    {
        const float brink = -4.5f;
        using (b.Place(0, 0.05f, RoomShell.Front))
            b.Door(palette, 2.2f, 2.8f, Color.Hex(0x8A5A34));
        for (var step = 0; step < 3; step++)
            b.Plinth(
                palette.Trim.Darker(0.22f),
                0,
                -0.3f - step * 0.3f,
                -1.8f - step * 0.35f,
                new(3 + step * 0.5f, 0.3f, 0.5f),
                0.04f
            );
        using (b.Lying(0, -0.9f, 0))
            b.Wash(palette.Ground, palette.Ground.Darker(0.4f), 0, Oblong(0, brink, 10, 9));
        using (b.Place(0, -0.9f, brink - 0.02f))
        using (b.At(Vector3.Zero, scale: new(1.2f, 1, 1)))
            b.Fringe(palette.Ground.Darker(0.35f), palette.Ground.Darker(0.1f), 0.4f, 0.6f, 3);
        // The origin lies 4 below the ground at -0.9 and the wash is 4 high, so its top edge meets
        // the ground. This scope lasts to the end of the method and carries stones, clusters and
        // wash alike.
        using var cliff = b.Place(0, -4.9f, brink);
        var earth = Color.Lerp(palette.Ledge, Color.Hex(0x7A5238), 0.5f);
        // Passes 2, 8, 14 and 20 place a cluster, the others a stone. Stones darken toward the
        // bottom: the amount is 0.52 at y = 0.5 but 0.12 at y = 3.
        for (var i = 0; i < 22; i++)
        {
            var (x, y) = (i * 0.42f - 4.4f, 0.3f + 2.9f * Grain(i, 6));
            if (i % 6 == 2)
                using (b.Place(x, y, -0.1f))
                    b.Cluster(palette.Accent, 0, 0, 0.6f);
            else
                b.Ball(
                    Color.Lerp(earth, palette.Wall, 0.5f).Darker(0.6f - y * 0.16f),
                    new(x, y, 0),
                    new Vector3(0.5f, 0.3f, 0.2f) * (0.4f + Grain(i, 8)),
                    5,
                    true
                );
        }
        b.Wash(earth.Darker(0.7f), earth, 0, Oblong(0, 0, 10, 4));
    }

    private static void PortalRing(MeshBuilder b, Palette palette, Color portal)
    {
        const int stones = 16;
        for (var i = 0; i < stones; i++)
        {
            // Sixteen stones turn 22.5 degrees apart. At radius 1.78 that leaves about 0.70 for
            // each, so a width of 0.72 makes neighbours overlap slightly; fewer stones would need
            // to be wider.
            using var turned = b.Place(0, 0, 0, roll: i * 360f / stones);
            var key = i % 2 == 0;
            b.Box(
                key ? palette.Trim : palette.Wall,
                new(0, key ? 1.78f : 1.72f, 0.1f),
                new(0.72f, key ? 0.6f : 0.46f, key ? 0.6f : 0.45f),
                0.07f
            );
            using (b.Glowing())
                if (key)
                    b.Disc(portal.Lighter(0.6f), portal, -0.22f, Oval(0, 1.78f, 0.11f, 0.17f, 4));
        }
        using (b.Glowing())
            b.Disc(Color.Hex(0x0E0A1C), portal.Darker(0.62f), MouthDepth, Oval(0, 0, MouthRadius, MouthRadius, stones));
    }
}
