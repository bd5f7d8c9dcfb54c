/*
 * Lays out the scrolling world map: a picture with a sign and a tappable landmark for each region,
 * and one more place for the training island. PinAt positions them all from the landmark's foot on
 * the picture. The rest of the class fills the signs and thumbnails made here, so Build has to run
 * before any filling.
 */
namespace Corvenhold.Game;

public sealed partial class WorldMapPopUp
{
    private const float SignWidth = 288;
    private const float LandmarkHeight = 200;

    public Widget islandRegionButtonRect = null!;
    public ScrollView worldMapRect = null!;
    public Widget regionParent = null!;
    public Label dimensionBeadText = null!;

    private IslandThumbnail[] thumbnails = [];

    protected override Widget Build()
    {
        regionParent = Layers();
        // Region signs go under regionParent because InitRegionButtons looks for them among its
        // children; the island is kept outside it.
        foreach (var (regionId, foot) in Pictures.RegionPlaces)
            PinAt(foot, Mount(new RegionOpenButton(regionId), regionParent).Widget);
        islandRegionButtonRect = PinAt(Pictures.IslandFoot, IslandSign());

        var size = Pictures.WorldMap.Size;
        var places = Layers(regionParent, islandRegionButtonRect).Wide(Pictures.ChartSize.X);
        worldMapRect = new ScrollView(Layers(Picture(Pictures.WorldMap), places).Sized(size.X, size.Y))
        {
            ScrollsSideways = true,
        };
        var beads = Tappable(
                Price(Icons.DimensionBead, dimensionBeadText = Amount(size: TextSize.Large)),
                Ui.DimensionBeadPanel_Click
            )
            .Skin(Skins.Card)
            .Pad(20, 8, 22, 10)
            .High(60);
        return Dialog(
                "세계 지도",
                Close,
                Layers(worldMapRect).Skin(Skins.Well).Pad(Space.Tiny).Grow(),
                Row(Icon(Icons.WorldMap, 48), Note("지도를 끌어 보고, 지역을 눌러 이동하세요.").Left().Grow(), beads)
            )
            .Tall();
    }

    // A place spans the chart at its landmark's height, with its sign on the side that the landmark leaves free.
    // A tap on either does the same.
    private static Widget PinAt(Vector2 foot, Widget place)
    {
        // Expects the button as the first child, so the place passed in must wrap one.
        var sign = (Button)place.Children[0];
        // Looks up the sign's handler at the moment of the tap, since the map replaces it at each
        // showing.
        var landmark = Tappable(Layers(), () => sign.OnClick?.Invoke(), "Landmark").Sized(SignWidth, LandmarkHeight);
        // On a picture 2000 wide, a foot at 600 is western: the landmark goes left and the sign
        // right.
        var isWestern = foot.X < Pictures.WorldMap.Size.X / 2;
        sign.Wide(SignWidth).At(isWestern ? Anchor.Right : Anchor.Left);
        place.Add(landmark.At(isWestern ? Anchor.Left : Anchor.Right));
        // With the foot at 500 the place starts at 310 and, being 200 high, ends 10 below the
        // foot.
        return place.High(LandmarkHeight).Pad(Space.Medium, 0).At(Anchor.TopEdge, y: foot.Y - LandmarkHeight + 10);
    }

    private Widget IslandSign()
    {
        // The order is that of the island's slots, A then B, which the filling and the two
        // clearing methods rely on.
        thumbnails = [Mount(new IslandThumbnail(), parent: null), Mount(new IslandThumbnail(), parent: null)];
        return Layers(
            InfoButton(
                    Column(6, Heading("수련의 섬"), Row(thumbnails[0].Widget, thumbnails[1].Widget)),
                    Ui.OpenIslandOfSpiritAndTimePopUp
                )
                .Pad(20, 10, 20, 20)
        );
    }
}
