using static Corvenhold.Art.Masonry;

namespace Corvenhold.Art;

public enum CrystalColor
{
    Blue,
    Yellow,
    Red,
}

/// <summary>What a crystal upgrade adds to a room.</summary>
public static class Crystals
{
    /// <summary>The clusters of each group, as x, z and height.</summary>
    private static readonly Vector3[][] Clusters =
    [
        [new(-3.05f, 1.05f, 1.5f), new(3.05f, 1.05f, 1.35f)],
        [new(-1.85f, 1.15f, 1.1f), new(1.9f, 1.15f, 1.2f), new(-3.5f, -1.05f, 0.95f), new(3.5f, -1.05f, 1.05f)],
        [new(0, 1.1f, 1.9f), new(-0.8f, 1.15f, 0.9f), new(0.8f, 1.15f, 1), new(-3.4f, 0, 1.25f), new(3.4f, 0, 1.2f)],
    ];

    private static readonly Model[][] Groups =
    [
        .. Enum.GetValues<CrystalColor>()
            .Select(color =>
                Array.ConvertAll(
                    Clusters,
                    clusters =>
                        RegionScenery.Baked(
                            $"{color}Crystals",
                            b =>
                            {
                                foreach (var cluster in clusters)
                                    b.Cluster(Tint(color), cluster.X, cluster.Y, cluster.Z);
                            },
                            Lighting.Outdoors
                        )
                )
            ),
    ];

    /// <summary>Group 1, 2 or 3, to stand at the origin of a floor. The groups add to one another.</summary>
    public static Model Group(CrystalColor color, int group) => Groups[(int)color][group - 1];

    internal static Color Tint(CrystalColor color) =>
        Color.Hex(
            color switch
            {
                CrystalColor.Blue => 0x45B4FFu,
                CrystalColor.Yellow => 0xFFD23Du,
                _ => 0xFF4A62u,
            }
        );

    /// <summary>Tiles steeped in the crystal's colour, with a shining circle drawn on them.</summary>
    internal static void Floor(MeshBuilder b, Palette palette, CrystalColor color)
    {
        var tint = Tint(color);
        using (b.Lying(0, -0.01f, 0))
        using (b.At(Vector3.Zero, scale: new(1.5f, 1, 1)))
        using (b.Glowing(0.8f))
        {
            b.Stroke(tint.Lighter(0.2f), 0, 0.06f, Circle(1.2f, 24));
            b.Stroke(tint, 0, 0.05f, [.. Enumerable.Range(0, 9).Select(i => Spoke(i * 3 / 8f) * 1.15f)]);
        }
        using (b.Glowing(0.55f))
            RoomShell.Tiles(
                b,
                Color.Lerp(palette.Tile, tint, 0.55f).Darker(0.52f),
                tint.Darker(0.45f),
                tint.Darker(0.1f)
            );
    }
}
