namespace Corvenhold.Game;

/// <summary>
/// Moves the camera up and down the tower. The rules ask for a glide by setting <see cref="isSetCamera"/> and at most one
/// target flag; with none it goes to the last opened dungeon. Both are cleared on arrival.
/// </summary>
public sealed partial class CameraManager : Singleton<CameraManager>
{
    private const float AboveDungeon = 2.5f;
    private const float BelowLastDungeon = 1.75f;
    private const float ArrivalDistanceSquared = 0.000025f;
    private const float DarkBannerBelow = -4;

    public Vector3 targetPosition;
    public bool isSetCamera;
    public bool isSetCameraToTopDungeon;
    public bool isSetCameraToPortal;
    public bool isSetCameraToActiveDungeon;
    public bool isSetCameraToDungeonOpenButton;
    public bool isSetCameraToDungeonUpgrade;
    public bool isSetCameraToRegionLevelUpButton;
    public int curUpgradeDungeonLevel;
    public bool isScreenTouchable;
    public bool isMovedDungeonOpenButton;

    /// <summary>While this one is off, as it is when zoomed in, the HUD is neither seen nor tapped.</summary>
    public Camera uiCamera = null!;
    public Camera mixedCamera = null!;

    /// <summary>Sees the trimmings, and is off in low-spec mode.</summary>
    public Camera additionalCamera = null!;

    public Image regionNoticeBackImage = null!;

    // Opaque, or the labels of a floor scrolled under the band read through it beside the tip.
    public Color regionNoticeBrightColor = Theme.Panel;
    public Color regionNoticeDarkColor = Theme.Outline;

    public void InitCamera() =>
        Position = AtHeight(Region.curDungeonOpenLevel != 0 ? Values.defaultY : Values.nonInitailedCameraMaxY);

    protected override void OnCreate()
    {
        Runtime.Current.Camera = mixedCamera = Object.AddComponent<Camera>();
        additionalCamera = Object.AddComponent<Camera>();
        uiCamera = Object.AddComponent(new Camera { Layer = "UI" });
    }

    protected override void Update()
    {
        regionNoticeBackImage.Color = Position.Y < DarkBannerBelow ? regionNoticeDarkColor : regionNoticeBrightColor;
        if (Region is { curDungeonOpenLevel: 0 })
            WalkIntro();
        FollowPointer();
        if (isScreenTouchable && isSetCamera)
            ServeRequest();
        Ui.hud.IsCulled = !uiCamera.Enabled;
    }

    private void WalkIntro()
    {
        var target = AtHeight(Values.startLerpCameraYPos);
        Position =
            Position.Y <= Values.maxCameraYPosByDrag
                ? Motion.Lerp(Position, target, Time.Delta * 1.5f)
                : Motion.MoveTowards(Position, target, Time.Delta * 3);
    }

    private void ServeRequest()
    {
        var opened = Region.openedDugeonDataList.Count;
        if (isSetCameraToTopDungeon)
            isSetCameraToTopDungeon = !GlideTo(HeightOver(1));
        else if (isSetCameraToPortal)
            isSetCameraToPortal = !GlideTo(Values.maxCameraYPosByDrag);
        else if (isSetCameraToActiveDungeon)
            isSetCameraToActiveDungeon = !GlideTo(HeightOverActiveDungeon());
        else if (isSetCameraToDungeonOpenButton)
        {
            isSetCameraToDungeonOpenButton = !GlideTo(
                Values.defaultY - Values.eachDungeonDistance * (opened - 1) - BelowLastDungeon
            );
            isMovedDungeonOpenButton |= !isSetCameraToDungeonOpenButton;
        }
        else if (isSetCameraToDungeonUpgrade)
            isSetCameraToDungeonUpgrade = !GlideTo(HeightOver(curUpgradeDungeonLevel));
        else if (isSetCameraToRegionLevelUpButton)
            isSetCameraToRegionLevelUpButton = !GlideTo(HeightOver(opened + 1));
        else
            GlideTo(HeightOver(opened));
    }

    /// <summary>Moves one frame's worth; true on arrival.</summary>
    private bool GlideTo(float height)
    {
        targetPosition = AtHeight(height);
        Position = Motion.Lerp(Position, targetPosition, Values.cameraMoveSpeed * Time.Delta);
        if (Vector3.DistanceSquared(Position, targetPosition) >= ArrivalDistanceSquared)
            return false;
        Position = targetPosition;
        isSetCamera = false;
        return true;
    }

    // The active dungeon can be cleared during the glide, which then ends where it is.
    private float HeightOverActiveDungeon() =>
        Dungeons.activeDungeon is { IsDestroyed: false } dungeon
            ? HeightOver(dungeon.curDungeonData.indexInRegion)
            : Position.Y;

    private static float HeightOver(int dungeon) =>
        Values.defaultY - Values.eachDungeonDistance * (dungeon - 1) + AboveDungeon;

    private Vector3 AtHeight(float height) => Position with { Y = height };
}
