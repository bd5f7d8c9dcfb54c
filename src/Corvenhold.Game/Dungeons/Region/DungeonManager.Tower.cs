/*
 * Builds the fixed parts of the tower once and redresses them for the region in play. BuildTower
 * creates the sealed floors, foundation, barriers and shared effect; ShowRegionRoof and
 * ResetBlackScreen then fit them to the current region. The sealed floors are children of one
 * group, so each opening moves the group and gives its figures new models through
 * UpdateBlackCubeScreePos. Positions come from SlotPosition, with pixel values converted by
 * FromPixels.
 */
namespace Corvenhold.Game;

// The tower around the open dungeons: its roof and portal, the sealed floors below them, and the barriers.
public sealed partial class DungeonManager
{
    private const int TowerFloors = 10;

    public readonly SceneObject dungeonsParent = new("Dungeons");
    public readonly List<Particles> regionRoofPortalFxList = [];
    public SceneObject dungeonBarrier1 = null!;
    public SceneObject dungeonBarrier2 = null!;
    public SceneObject dungeonBarrier3 = null!;

    /// <summary>The sealed floors. They hang together and slide down a floor with each opening.</summary>
    public readonly SceneObject blackScreen = new("SealedFloors");

    /// <summary>Where they hang while no dungeon is open, in canvas pixels.</summary>
    public float blackScreenYPos;

    private readonly List<Figure> sealedFloors = [];
    private readonly Particles floorEffect = new(Effects.DungeonOpen);
    private Figure foundation = null!;

    /// <summary>
    /// A region index without scenery falls back to the first region's look. The roof has no such
    /// fallback and becomes null.
    /// </summary>
    public RegionScenery RegionLook =>
        Scenery.Regions.ElementAtOrDefault(curRegionData.regionIndex) ?? Scenery.Regions[0];

    private SceneObject? RegionRoof =>
        ObjectManager.instance.regionRoofsList.ElementAtOrDefault(curRegionData.regionIndex);

    public void UpdateBlackCubeScreePos()
    {
        blackScreen.LocalPosition = FromPixels(blackScreenYPos + Values.blackScreenEachDungeonDist * OpenedCount);
        foreach (var (below, floor) in sealedFloors.Index())
        {
            // The first figure stands for the first unopened floor. With 3 dungeons open, figures
            // 0 to 6 show slots 3 to 9, and figures 7 to 9 would pass the tenth floor and are
            // hidden.
            var slot = OpenedCount + below;
            floor.SetActive(slot < TowerFloors);
            if (floor.ActiveSelf)
                floor.Model = RegionLook.SealedFloor(slot);
        }
    }

    public void CheckPortalFxActivate()
    {
        var region = curRegionData.regionIndex;
        // Nothing plays until the player's portal check is done, or when the region has no roof
        // portal. The trail and colour lists are indexed directly, so they need an entry for each
        // region that has a portal.
        if (!Player.isPortalOpenChecked || regionRoofPortalFxList.ElementAtOrDefault(region) is not { } portal)
            return;
        var environment = EnvironmentManager.instance;
        environment.portalTrailsList[region].Tint = environment.portalColorForRegionLevel[region];
        environment.portalBorderList[region].Tint = environment.portalColorForRegionLevel[region];
        portal.SetActive(true);
        portal.Play();
        Sound.PlayPortalActivate();
    }

    private static Vector3 FromPixels(float y) => new(0, y / Camera.NormalPixelsPerUnit, 0);

    private void BuildTower()
    {
        // Roofs and portal borders are paired by position, and pairing stops at the end of the
        // shorter list. A region's index therefore finds its portal only while both lists keep
        // region order.
        foreach (
            var (roof, portal) in ObjectManager.instance.regionRoofsList.Zip(
                EnvironmentManager.instance.portalBorderList
            )
        )
            regionRoofPortalFxList.Add(roof.Add(portal));

        Object.Add(blackScreen.Hidden());
        for (var slot = 0; slot < TowerFloors; slot++)
        {
            // Taking the starting offset off cancels the one ResetBlackScreen gives the group.
            // With no dungeon open the two add up to exactly SlotPosition(slot).
            var place = SlotPosition(slot) - FromPixels(Values.blackScreenOrgYPos);
            sealedFloors.Add(blackScreen.Add(new Figure(RegionLook.SealedFloor(slot)) { LocalPosition = place }));
        }
        // Slots 0 to 9 are floors, so slot 10 lies directly beneath the last one. ShowRegionRoof
        // replaces the model when a region is shown.
        foundation = Object.Add(new Figure(RegionLook.Foundation) { LocalPosition = SlotPosition(TowerFloors) });
        dungeonBarrier1 = Barrier(1, Ui.BarrierImage_1_Click);
        dungeonBarrier2 = Barrier(2, Ui.BarrierImage_2_Click);
        dungeonBarrier3 = Barrier(3, Ui.BarrierImage_3_Click);
        Object.Add(dungeonsParent);
        Object.Add(floorEffect);
    }

    private Figure Barrier(int number, Action showHint)
    {
        // The barriers stand at slots 3, 6 and 9, that is, at the fourth, seventh and tenth
        // floors. Each starts hidden.
        var barrier = new Figure(Barriers.All[number - 1]) { LocalPosition = SlotPosition(3 * number) };
        var face = Tappable(Icon(Icons.Info, 44).At(Anchor.Right, y: 10), showHint).Sized(560, 270);
        barrier.Add(new WorldAnchor(face).Placed(0, 1.3f));
        return Object.Add(barrier.Hidden());
    }

    private void ShowRegionRoof()
    {
        foreach (var roof in ObjectManager.instance.regionRoofsList)
            roof.SetActive(roof == RegionRoof);
        if (RegionRoof is null)
            Log.Error("Region {Index} has no roof", curRegionData.regionIndex);
        foundation.Model = RegionLook.Foundation;
    }

    private void ResetBlackScreen()
    {
        blackScreen.SetActive(true);
        // Must be restored before the update, which measures the group's position from it.
        blackScreenYPos = Values.blackScreenOrgYPos;
        UpdateBlackCubeScreePos();
    }

    private void PlayAtSlot(ParticleEffect effect, int slot)
    {
        // One particle object serves the whole tower, so a new call moves it and changes its
        // effect even if the last one is still playing.
        floorEffect.Effect = effect;
        floorEffect.LocalPosition = SlotPosition(slot);
        floorEffect.Play();
    }
}
