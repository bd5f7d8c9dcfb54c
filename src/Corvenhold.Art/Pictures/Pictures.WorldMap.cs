using static Corvenhold.Art.Easel;

namespace Corvenhold.Art;

public static partial class Pictures
{
    /// <summary>The strip down the middle of the map that holds the land. Anchors are measured within it.</summary>
    public static Vector2 ChartSize { get; } = new(648, 3090);

    /// <summary>The foot of each region's landmark. The road zigzags north.</summary>
    public static IReadOnlyList<Vector2> RegionAnchors { get; } =
    [new(175, 2260), new(465, 1960), new(175, 1660), new(475, 1250), new(175, 960), new(470, 660)];

    public static Vector2 IslandAnchor { get; } = new(480, 2620);

    /// <summary>There is sea enough all round to bring any place to the middle of the view.</summary>
    public static Sprite WorldMap => field ??= Picture(1048, ChartSize.Y, WorldMapPainter.Paint);
}
