using static Corvenhold.Art.Easel;

namespace Corvenhold.Art;

public static partial class Pictures
{
    /// <summary>The strip down the middle of the map that holds the land.</summary>
    public static Vector2 ChartSize => new(WorldMapPainter.ChartWidth, WorldMapPainter.Height);

    /// <summary>Each region's place on the map, from south to north: the foot of its landmark, in the picture.</summary>
    public static IReadOnlyList<(string RegionId, Vector2 Foot)> RegionPlaces { get; } =
    [.. MapPlaces.All.Select(place => (place.RegionId, WorldMapPainter.InPicture(place.Foot)))];

    public static Vector2 IslandFoot => WorldMapPainter.InPicture(WorldMapPainter.IslandFoot);

    /// <summary>There is sea enough all round to bring any place to the middle of the view.</summary>
    public static Sprite WorldMap =>
        field ??= Picture(WorldMapPainter.Width, WorldMapPainter.Height, WorldMapPainter.Paint, WorldMapPainter.Pieces);
}
