namespace Corvenhold.Game;

public sealed partial class ValueManager
{
    // Camera and layout
    public readonly float eachDungeonDistance = 5f; // vertical distance between two dungeons of the stack (world units)
    public readonly float defaultY = 1f; // camera height over the first dungeon
    public readonly float minCameraYPosByDrag = -47f; // lowest camera height reachable by dragging
    public readonly float maxCameraYPosByDrag = 7f; // highest camera height reachable by dragging

    // Camera height at region start before the first dungeon is open.
    public readonly float nonInitailedCameraMaxY = 12f;
    public readonly float startLerpCameraYPos = 5f; // target height of the intro walk
    public readonly float cameraMoveSpeed = 5f; // speed factor of the camera's glide to a target

    // Step of the black cover below the stack per opened dungeon.
    public readonly float blackScreenEachDungeonDist = -400f;
    public readonly float blackScreenOrgYPos = -3840f; // height of the black cover below the stack with no dungeon open
    public readonly float minTouchSensitivity = 0.1f; // drag distance at which a touch becomes a drag

    // Card lists

    // Row height used to size the encyclopedia card panel.
    public readonly float dictionaryCardGridLayoutSpacingY = 156f;
    public readonly float tipCardGridLayoutSpacingY = 84f; // row height used to size the play-tip card panel
    public readonly float heroCardGridLayoutSpacingY = 154f; // row height used to size the hero card panels
    public readonly float petCardGridLayoutSpacingY = 154f; // row height used to size the pet card panel
}
