/*
 * Builds towers straight from models and particle effects, with no game behind them. StartTower
 * sets up the region's sky, light, roof, floors and foundation, and the other methods add their
 * own exhibits before the picture is taken. Nearly everything is positioned through Place, which
 * turns a slot number into a height, so slots 0 to 2 are open floors, 3 to 9 are sealed and 10 is
 * the foundation. Each call to StartTower begins a new scene.
 */
namespace Corvenhold.Playtest;

/// <summary>Every region's tower from roof to foundation, then crystals, barriers, drops and effects.</summary>
internal sealed class SceneryTour : Tour
{
    private const int OpenFloors = 3;

    public override bool IsLocalized => false;

    protected override void Run()
    {
        // Three pictures for each region. With floors five units apart, -5 is the height of slot
        // 1, and -47 lies between the last sealed floor at -45 and the foundation at -50.
        foreach (var look in Scenery.Regions)
        foreach (var (view, cameraY) in new[] { ("roof", 7f), ("rooms", -5f), ("foot", -47f) })
        {
            var pilot = StartTower(look, cameraY);
            for (var slot = 0; slot < OpenFloors; slot++)
                AddFight(slot);
            pilot.Advance(1);
            Shot($"scenery-{look.GetType().Name.ToLowerInvariant()}-{view}");
        }
        ShowCrystals();
        ShowBarriers();
        ShowDrops();
        ShowEffects(
            "skills",
            0.45,
            Effects.PowerUp,
            Effects.Defense,
            Effects.Recovery,
            Effects.Rage,
            Effects.Absorb,
            Effects.Reflex,
            Effects.Respawn,
            Effects.Deal
        );
        ShowEffects(
            "effects",
            0.15,
            Effects.Hit,
            Effects.LevelUp,
            Effects.Spawn,
            Effects.PickUp,
            Effects.ChestBurst,
            Effects.SpellGlow,
            Effects.LootShine,
            Effects.DungeonOpen
        );
    }

    private void ShowCrystals()
    {
        // The slot number doubles as the crystal colour, so each open floor gets a different one.
        var pilot = StartTower(Scenery.Regions[0], -5, slot => (CrystalColor)slot);
        for (var slot = 0; slot < OpenFloors; slot++)
        {
            AddFight(slot);
            // The number of groups grows with the floor: slot 0 gets group 1, slot 2 gets groups
            // 1, 2 and 3.
            for (var group = 1; group <= slot + 1; group++)
                Place(new Figure(Crystals.Group((CrystalColor)slot, group)), slot);
        }
        pilot.Advance(1);
        Shot("scenery-crystals");
    }

    private void ShowBarriers()
    {
        StartTower(Scenery.Regions[0], -20);
        // Barriers start at the first sealed floor, so the one at index 0 stands in slot 3, at
        // height -15.
        foreach (var (index, barrier) in Barriers.All.Index())
            Place(new Figure(barrier), OpenFloors + index);
        Shot("scenery-barriers");
    }

    private void ShowDrops()
    {
        var pilot = StartTower(Scenery.Regions[0], -5);
        // Six drops in a row on the top floor, from x = -2.8 to 2.7. The last two, arrow and
        // spell, are turned by 90 degrees.
        foreach (
            var (index, model) in new[]
            {
                Drops.Coin,
                Drops.EnhanceStone,
                Drops.MagicStone,
                Drops.SpiritStone,
                Drops.Arrow,
                Drops.Spell,
            }.Index()
        )
            Place(new Figure(model) { Yaw = index < 4 ? 0 : 90 }, 0, index * 1.1f - 2.8f);
        // Each container is shown twice at the same x: untouched in slot 1, and in slot 2 playing
        // its "Open" clip, which its model's graph must have.
        foreach (var (index, model) in new[] { Drops.RandomBox, Drops.BossChest, Drops.LastBossChest }.Index())
        {
            Place(new Figure(model), 1, index * 1.6f - 2.5f);
            Place(new Figure(model), 2, index * 1.6f - 2.5f).Play(model.Graph!["Open"]);
        }
        // The lift is added after Place, because Place overwrites the position.
        Place(new Figure(Drops.FallingBox), 1, 2.4f).LocalPosition += Vector3.UnitY;
        Place(new Figure(Pedestal.Model), 2, 2.4f).LocalPosition += Vector3.UnitY * 0.4f;
        pilot.Advance(0.9);
        Shot("scenery-drops");
    }

    /// <summary>
    /// Lays the effects out three to a floor, each over its own knight: index 4 falls in slot 1 at
    /// x = 0. The open floors have room for nine. The time given decides which moment of the
    /// effects is caught.
    /// </summary>
    private void ShowEffects(string name, double seconds, params ParticleEffect[] effects)
    {
        var pilot = StartTower(Scenery.Regions[0], -5);
        foreach (var (index, effect) in effects.Index())
        {
            var (slot, x) = (index / 3, index % 3 * 2.4f - 2.4f);
            Place(Fighter("Hero_Knight", 90), slot, x);
            Place(new Particles(effect), slot, x).Play();
        }
        pilot.Advance(seconds);
        Shot($"scenery-{name}");
    }

    private Pilot StartTower(RegionScenery look, float cameraY, Func<int, CrystalColor?>? crystal = null)
    {
        var pilot = StartScene(cameraY);
        Scene.Atmosphere.Sky = look.Sky;
        Scene.Atmosphere.LightColor = look.LightColor;
        Place(new Figure(look.Roof), 0);
        // The portal's effects take the region's colour, and their position from Place is then
        // replaced by the portal's mouth.
        foreach (var effect in new[] { Effects.PortalBorder, Effects.PortalTrails })
            Place(new Particles(effect) { PlaysWhenShown = true, Tint = look.PortalColor }, 0).LocalPosition =
                Scenery.PortalMouth;
        // Without a crystal function, Floor is given null for every slot.
        for (var slot = 0; slot < OpenFloors; slot++)
        {
            foreach (var model in new[] { look.Props(slot), look.Room(slot), look.Floor(crystal?.Invoke(slot)) })
                Place(new Figure(model), slot);
            Place(new Particles(look.Torches) { PlaysWhenShown = true }, slot);
        }
        for (var slot = OpenFloors; slot < 10; slot++)
            Place(new Figure(look.SealedFloor(slot)), slot);
        Place(new Figure(look.Foundation), 10);
        return pilot;
    }

    /// <summary>
    /// The pair moves one unit to the right with each slot and stays 1.4 apart: -1.8 and -0.4 in
    /// slot 0, 0.2 and 1.6 in slot 2.
    /// </summary>
    private static void AddFight(int slot)
    {
        Place(Fighter("Hero_Knight", 90), slot, slot - 1.8f);
        Place(Fighter("Monster_Goblin", -90), slot, slot - 0.4f);
    }

    private static Figure Fighter(string id, float yaw) =>
        new(CharacterModels.Of(id)) { Yaw = yaw, FavoursViewer = true };

    /// <summary>
    /// Sets the whole position, so an earlier one is lost: slot 3 means height -15. The visual is
    /// returned so that callers can go on to move or play it.
    /// </summary>
    private static T Place<T>(T visual, int slot, float x = 0)
        where T : Visual
    {
        visual.LocalPosition = new(x, -5 * slot, 0);
        return Scene.Root.Add(visual);
    }
}
