namespace Corvenhold.Game;

public sealed partial class WorldMapPopUp
{
    private static readonly Vector2 SignSize = new(350, 250);

    public Widget islandRegionButtonRect = null!;
    public ScrollView worldMapRect = null!;
    public Widget regionParent = null!;
    public Label dimensionBeadText = null!;

    private IslandThumbnail[] thumbnails = [];

    protected override Widget Build()
    {
        regionParent = Layers();
        foreach (var (index, anchor) in Pictures.RegionAnchors.Index())
            PinAt(anchor, Mount(new RegionOpenButton($"Region_{index + 1:00}"), regionParent).Widget);
        islandRegionButtonRect = PinAt(Pictures.IslandAnchor, IslandSign());

        var size = Pictures.WorldMap.Size;
        worldMapRect = ScrollBothWays(
            Layers(Picture(Pictures.WorldMap), regionParent, islandRegionButtonRect).Sized(size.X, size.Y)
        );
        var beads = Tappable(
                Price(Icons.DimensionBead, dimensionBeadText = Amount(size: TextSize.Large)),
                Ui.DimensionBeadPanel_Click
            )
            .Skin(Skins.Card)
            .Pad(20, 8, 22, 10);
        return Dialog(
                "세계 지도",
                Close,
                Layers(worldMapRect).Skin(Skins.Well).Pad(Space.Tiny).Grow(),
                Row(
                    Icon(Icons.WorldMap, 48),
                    Note("지도를 끌어 둘러보고, 지역을 눌러 이동하세요.").Left().Grow(),
                    beads
                )
            )
            .Tall();
    }

    // A sign hangs from its anchor, so that it leaves the landmark above it in view.
    private static Widget PinAt(Vector2 anchor, Widget sign)
    {
        var corner = Pictures.WorldMapMargin + anchor - new Vector2(SignSize.X / 2, 42);
        return sign.Sized(SignSize.X, SignSize.Y).At(Anchor.TopLeft, corner.X, corner.Y);
    }

    private Widget IslandSign()
    {
        thumbnails = [Mount(new IslandThumbnail(), parent: null), Mount(new IslandThumbnail(), parent: null)];
        return Layers(
            InfoButton(
                    Column(6, Heading("수련의 섬"), Row(thumbnails[0].Widget, thumbnails[1].Widget)),
                    Ui.OpenIslandOfSpiritAndTimePopUp
                )
                .Pad(20, 10, 20, 20)
                .Wide(260)
                .At(Anchor.Top)
        );
    }
}
