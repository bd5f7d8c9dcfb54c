/*
 * Assembles one dungeon room and later dresses it to suit its record. BuildRoom creates the
 * figures, the crystal groups, the Staging visual and the entry points, using the look of the
 * first slot as a placeholder. SetDungeonMaterial swaps the models once the dungeon has its
 * record, so it has to be called again after the index or crystal type changes. Placement and boss
 * fights read the entry points for position and facing.
 */
namespace Corvenhold.Game;

// The room itself: its walls, floor and crystals, and the points at which fighters enter it.
public sealed partial class Dungeon
{
    private const float FacingRight = 90;
    private const float FacingLeft = 270;
    private const float FacingViewer = 180;

    public readonly SceneObject charactersParent = new("Characters");
    public readonly List<SceneObject> dungeonExtraObjList = [];
    public readonly List<Figure> crystalElementsList = [];
    /// <summary>
    /// This and the fields below that start as null are filled by BuildRoom and must not be used
    /// before it.
    /// </summary>
    public Figure dungeonBottom = null!;
    public SceneObject crystalGroup_1 = null!;
    public SceneObject crystalGroup_2 = null!;
    public SceneObject crystalGroup_3 = null!;

    public SceneObject respawnMonsterPosL1 = null!;
    public SceneObject respawnMonsterPosL2 = null!;
    public SceneObject respawnMonsterPosL3 = null!;
    public SceneObject respawnMonsterPosR1 = null!;
    public SceneObject respawnMonsterPosR2 = null!;
    public SceneObject respawnMonsterPosR3 = null!;
    public SceneObject respawnHeroPos = null!;
    public SceneObject respawnPetPos = null!;
    public SceneObject respawnBossModeHeroPos = null!;
    public SceneObject respawnBossModePetPos = null!;
    public SceneObject respawnBossMonsterPos = null!;

    private Figure walls = null!;
    private Figure props = null!;

    /// <summary>Dresses the room for its place in the tower and its crystal colour.</summary>
    public void SetDungeonMaterial()
    {
        var look = Dungeons.RegionLook;
        // The record counts from one and the looks from zero, so index 4 gives slot 3. An index of
        // 0 would give -1 and is raised to slot 0.
        var slot = Math.Max(curDungeonData.indexInRegion - 1, 0);
        // Any other dungeon type gives null, which asks for the floor without a crystal colour.
        CrystalColor? crystal = curDungeonData.dungeonType switch
        {
            DungeonData.DungeonType.blueCrystal => CrystalColor.Blue,
            DungeonData.DungeonType.yellowCrystal => CrystalColor.Yellow,
            DungeonData.DungeonType.redCrystal => CrystalColor.Red,
            _ => null,
        };
        walls.Model = look.Room(slot);
        props.Model = look.Props(slot);
        dungeonBottom.Model = look.Floor(crystal);
        // Without a colour the groups keep their present models. Group numbers start at one, hence
        // the added 1. Whether the groups are visible is not decided here.
        if (crystal is { } color)
            foreach (var (index, group) in crystalElementsList.Index())
                group.Model = Crystals.Group(color, index + 1);
    }

    internal void ShowDecorations(bool shown)
    {
        foreach (var decoration in dungeonExtraObjList)
            decoration.SetActive(shown);
    }

    private void BuildRoom()
    {
        var look = Dungeons.RegionLook;
        walls = Object.Add(new Figure(look.Room(0)));
        dungeonBottom = Object.Add(new Figure(look.Floor(null)));
        props = Object.Add(new Figure(look.Props(0)));
        // Only what is in this list disappears in low-spec mode. The torches below are left out of
        // it and stay.
        dungeonExtraObjList.Add(props);
        Object.Add(new Particles(look.Torches) { PlaysWhenShown = true });
        // The groups must be created in the order 1, 2, 3, because SetDungeonMaterial takes a
        // group's number from its place in the list.
        crystalGroup_1 = CrystalGroup(1);
        crystalGroup_2 = CrystalGroup(2);
        crystalGroup_3 = CrystalGroup(3);
        Object.Add(new Staging(this));
        Object.Add(charactersParent);

        // Far enough from the side walls for wings, tails and a fall backwards.
        respawnMonsterPosL1 = Point(-2.4f, 0.8f, FacingRight);
        // The left and right points mirror each other and face inwards. The middle pair stands
        // furthest out, at 2.7, and the other pairs are offset by 0.8 in depth.
        respawnMonsterPosL2 = Point(-2.7f, 0, FacingRight);
        respawnMonsterPosL3 = Point(-2.6f, -0.8f, FacingRight);
        respawnMonsterPosR1 = Point(2.4f, 0.8f, FacingLeft);
        respawnMonsterPosR2 = Point(2.7f, 0, FacingLeft);
        respawnMonsterPosR3 = Point(2.6f, -0.8f, FacingLeft);
        respawnHeroPos = Point(0, -0.2f, FacingViewer);
        respawnPetPos = Point(-0.9f, -0.6f, FacingViewer);
        // For a boss the hero and pet move from the middle to the left side and face right,
        // towards the boss at 1.6 on the other side.
        respawnBossModeHeroPos = Point(-2.1f, -0.1f, FacingRight);
        respawnBossModePetPos = Point(-2.8f, -0.7f, FacingRight);
        respawnBossMonsterPos = Point(1.6f, -0.1f, FacingLeft);
    }

    private Figure CrystalGroup(int number)
    {
        var group = Object.Add(new Figure(Crystals.Group(CrystalColor.Blue, number)));
        crystalElementsList.Add(group);
        return group;
    }

    /// <summary>
    /// The point is a child of the dungeon, so its local offset follows the dungeon to whatever
    /// slot it stands in. Height is the room's own zero.
    /// </summary>
    private SceneObject Point(float x, float z, float yaw) =>
        Object.Add(new SceneObject("Point") { LocalPosition = new(x, 0, z), Yaw = yaw });
}
