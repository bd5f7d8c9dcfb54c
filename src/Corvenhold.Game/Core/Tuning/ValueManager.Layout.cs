namespace Corvenhold.Game;

public sealed partial class ValueManager
{
    // Heights in world units.
    public readonly float eachDungeonDistance = 5f;
    public readonly float defaultY = 1f;
    public readonly float minCameraYPosByDrag = -47f;
    public readonly float maxCameraYPosByDrag = 7f;

    // In a region with no dungeon yet, the camera comes down from the first of these to the second.
    public readonly float nonInitailedCameraMaxY = 12f;
    public readonly float startLerpCameraYPos = 5f;

    // How fast the camera glides, and how far a press must travel to become a drag.
    public readonly float cameraMoveSpeed = 5f;
    public readonly float minTouchSensitivity = 0.1f;

    // The sealed floors, in canvas pixels: their step for each opening, and where they start.
    public readonly float blackScreenEachDungeonDist = -400f;
    public readonly float blackScreenOrgYPos = -3840f;

    // The height of a row in each list of cards.
    public readonly float dictionaryCardGridLayoutSpacingY = 156f;
    public readonly float tipCardGridLayoutSpacingY = 84f;
    public readonly float heroCardGridLayoutSpacingY = 154f;
    public readonly float petCardGridLayoutSpacingY = 154f;
}
