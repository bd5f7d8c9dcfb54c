using static Corvenhold.Art.Easel;

namespace Corvenhold.Art;

public static partial class Pictures
{
    /// <summary>Where each region's button belongs on the map, from its upper left corner. The landmark stands just above.</summary>
    public static IReadOnlyList<Vector2> RegionAnchors { get; } =
    [new(310, 1280), new(610, 1040), new(280, 770), new(630, 400), new(1090, 810), new(1100, 390)];

    public static Vector2 IslandAnchor { get; } = new(1110, 1290);

    /// <summary>The open sea left of and above the land, from which the anchors count. It lets any of them be centred.</summary>
    public static Vector2 WorldMapMargin { get; } = new(60, 120);

    public static Sprite WorldMap => field ??= Picture(1520, 2060, WorldMapPainter.Paint);
}
