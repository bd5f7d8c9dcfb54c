/*
 * Assembles three floors of the first region by hand, each with its room, props, torches, a hero
 * with a pet facing a goblin, a coin and a chest. No game runs; the scene is advanced for one
 * second and pictured once.
 */
namespace Corvenhold.Playtest;

/// <summary>The top of the first tower with a fight on each floor: every kind of thing that a view draws.</summary>
internal sealed class TowerTour : Tour
{
    public override bool IsLocalized => false;

    protected override void Run()
    {
        var look = Scenery.Regions[0];
        var pilot = StartScene(cameraY: -1);
        Scene.Atmosphere.Sky = look.Sky;
        Scene.Root.Add(new Figure(look.Roof));
        for (var slot = 0; slot < 3; slot++)
        {
            // Everything on the floor is added to this parent, so positions below are relative to
            // it. Slot 2 lies at height -10.
            var floor = Scene.Root.Add(new SceneObject { LocalPosition = new(0, -5 * slot, 0) });
            foreach (var model in new[] { look.Room(slot), look.Props(slot), look.Floor(null) })
                floor.Add(new Figure(model));
            floor.Add(new Particles(look.Torches) { PlaysWhenShown = true });
            floor.Add(Fighter("Hero_Knight", x: -1, yaw: 90));
            floor.Add(Fighter("Pet_Pup", x: -2.5f, yaw: 90));
            floor.Add(Fighter("Monster_Goblin", x: 1, yaw: -90));
            floor.Add(new Figure(Drops.Coin) { LocalPosition = new(0, 0, -0.8f) });
            floor.Add(new Figure(Drops.BossChest) { LocalPosition = new(2.5f, 0, 0) });
        }
        pilot.Advance(1);
        Shot("tower");
    }

    /// <summary>
    /// The x given is measured from the floor that the figure is added to, not from the scene.
    /// </summary>
    private static Figure Fighter(string id, float x, float yaw) =>
        new(CharacterModels.Of(id))
        {
            LocalPosition = new(x, 0, 0),
            Yaw = yaw,
            FavoursViewer = true,
        };
}
