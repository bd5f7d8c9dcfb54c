using static Corvenhold.Art.Masonry;

namespace Corvenhold.Art;

/// <summary>What all towers share above their first floor and below their last.</summary>
internal static class TowerEnds
{
    public const float DeckHeight = 5;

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
            b.Plinth(palette.Trim.Darker(0.15f), 1.3f, 0.6f, 0, new(0.75f, 1.15f, 0.9f), 0.08f);
        });
        for (var step = 0; step < 4; step++)
            b.Plinth(
                palette.Trim.Darker(0.12f - step * 0.04f),
                0,
                step * 0.27f,
                step * 0.06f,
                new(4.2f - step * 0.55f, 0.27f, 2 - step * 0.38f),
                0.04f
            );
        using (b.Place(0, Scenery.PortalCenter.Y - DeckHeight, 0))
            PortalRing(b, palette, portal);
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
                palette.Trim,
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
        using (b.Place(0, -4.9f, brink))
            b.Wall(
                (column, row) => palette.Ledge.Lighter(0.08f * Grain(column, row)).Darker(0.6f - row * 0.13f),
                palette.Joint,
                10,
                4,
                (7, 5)
            );
    }

    private static void PortalRing(MeshBuilder b, Palette palette, Color portal)
    {
        const int stones = 16;
        for (var i = 0; i < stones; i++)
        {
            using var turned = b.Place(0, 0, 0, roll: i * 360f / stones);
            var key = i % 2 == 0;
            b.Box(
                palette.Trim.Darker(key ? 0 : 0.18f),
                new(0, key ? 1.78f : 1.72f, 0.1f),
                new(0.72f, key ? 0.6f : 0.46f, key ? 0.6f : 0.45f),
                0.07f
            );
            using (b.Glowing())
                if (key)
                    b.Disc(portal.Lighter(0.6f), portal, -0.22f, Oval(0, 1.78f, 0.11f, 0.17f, 4));
        }
        using (b.Glowing())
            b.Disc(Color.Hex(0x0E0A1C), portal.Darker(0.62f), 0.12f, Oval(0, 0, 1.7f, 1.7f, stones));
    }
}
