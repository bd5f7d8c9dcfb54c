using static Corvenhold.Art.Emitter;

namespace Corvenhold.Art;

/// <summary>Particle effects. Each plays from the feet of a figure or the origin of a floor.</summary>
public static partial class Effects
{
    private static Color Gold => Color.Hex(0xFFD45A);
    private static Color Cream => Color.Hex(0xFFF6D8);
    private static Color Dust => Color.Hex(0xCFC6D8);
    private static Vector3 Chest => new(0, 0.75f, 0);

    public static ParticleEffect Hit { get; } =
        Effect(
            nameof(Hit),
            new Emitter(Motes.Burst, Cream, 1, 0.22f, (0.5f, 1))
            {
                At = Chest,
                EndColor = Gold,
                Spin = 60,
                Uneven = 0.3f,
            },
            Rays(Gold, 6, 0.32f, 1) with
            {
                At = Chest,
            }
        );

    public static ParticleEffect LevelUp { get; } =
        Effect(
            nameof(LevelUp),
            Ripple(Gold, 0.6f, 2.2f),
            Beam(Gold, 0.9f),
            new Emitter(Motes.Star, Cream, 8, 1.1f, (0.34f, 0.2f))
            {
                EndColor = Gold,
                Flat = true,
                Radius = (0.7f, 0.45f),
                Orbit = 1.1f,
                Rise = 2.1f,
                Spin = 200,
                Forward = 0,
            },
            Twinkles(Cream, 8, 0.9f) with
            {
                Delay = 0.2f,
            }
        );

    public static ParticleEffect Spawn { get; } =
        Effect(
            nameof(Spawn),
            Ripple(Color.Hex(0xC9A8FF), 0.45f, 1.7f),
            new Emitter(Motes.Puff, Dust.WithAlpha(0.85f), 7, 0.5f, (0.5f, 0.25f))
            {
                At = new(0, 0.15f, 0),
                Flat = true,
                Radius = (0.15f, 0.8f),
                Rise = 0.25f,
                Uneven = 0.3f,
                Spin = 60,
                Forward = 0.3f,
            },
            Twinkles(Color.Hex(0xE6D6FF), 4, 0.55f)
        );

    public static ParticleEffect PickUp { get; } =
        Effect(
            nameof(PickUp),
            new Emitter(Motes.Spark, Cream, 1, 0.35f, (1, 0.2f))
            {
                At = new(0, 0.35f, 0),
                Rise = 0.5f,
                Spin = 180,
            },
            new Emitter(Motes.Spark, Gold, 5, 0.4f, (0.26f, 0.1f))
            {
                At = new(0, 0.35f, 0),
                Radius = (0.1f, 0.55f),
                Rise = 0.3f,
                Uneven = 0.4f,
            }
        );

    public static ParticleEffect ChestBurst { get; } =
        Effect(
            nameof(ChestBurst),
            Beam(Gold, 0.8f),
            Rays(Cream, 9, 0.4f, 1.2f) with
            {
                At = new(0, 0.5f, 0),
            },
            new Emitter(Motes.Star, Gold, 10, 0.9f, (0.34f, 0.22f))
            {
                At = new(0, 0.5f, 0),
                Flat = true,
                Radius = (0, 1.2f),
                Rise = 5,
                Fall = 5,
                Uneven = 0.6f,
                Spin = 320,
            }
        );

    public static ParticleEffect DungeonOpen { get; } =
        Effect(
            nameof(DungeonOpen),
            6,
            new Emitter(Motes.Puff, Dust, 16, 0.9f, (2.1f, 1.1f))
            {
                At = new(0, 1.2f, 0),
                Spread = new(3.4f, 1.2f, 0),
                Radius = (0, 0.7f),
                Rise = 0.4f,
                Uneven = 0.5f,
                Spin = 30,
                Forward = 2.4f,
            },
            Debris(Color.Hex(0x9A94AC)),
            Twinkles(Gold, 16, 1.2f) with
            {
                At = new(0, 1, 0),
                Spread = new(3.5f, 1.2f, 0),
                Delay = 0.3f,
                Forward = 2.6f,
            }
        );

    public static ParticleEffect BarrierBreak { get; } =
        Effect(
            nameof(BarrierBreak),
            6,
            new Emitter(Motes.Ring, Cream, 1, 0.5f, (1, 6))
            {
                At = new(0, 1.3f, 0),
                Additive = true,
                Forward = 2.6f,
            },
            Debris(Color.Hex(0xC9A8FF)) with
            {
                Sprite = Motes.Shard,
            }
        );

    /// <summary>Surrounds a spell in flight.</summary>
    public static ParticleEffect SpellGlow { get; } =
        Effect(
            nameof(SpellGlow),
            Halo(Color.Hex(0x9A6BFF), 1.1f) with
            {
                At = Chest,
            },
            new Emitter(Motes.Spark, Color.Hex(0xE6D6FF), 4, 0.25f, (0.3f, 0.1f))
            {
                At = Chest,
                Radius = (0.1f, 0.45f),
                Uneven = 0.5f,
                Loops = true,
            }
        );

    /// <summary>Draws the eye to a chest that waits to be opened.</summary>
    public static ParticleEffect LootShine { get; } =
        Effect(
            nameof(LootShine),
            Twinkles(Cream, 3, 1.3f) with
            {
                At = new(0, 0.4f, 0),
                Spread = new(0.5f, 0.3f, 0),
                Rise = 0.4f,
                Loops = true,
            }
        );

    /// <summary>White, to be tinted with the region's portal colour, as are the trails.</summary>
    public static ParticleEffect PortalBorder { get; } =
        Effect(
            nameof(PortalBorder),
            new Emitter(Motes.Bubble, Color.White, 1, 2.4f, (3.1f, 3.2f))
            {
                Steady = true,
                Additive = true,
                Forward = 0,
            },
            new Emitter(Motes.Swirl, Color.White, 1, 3, (3.3f, 3.5f))
            {
                Steady = true,
                Spin = -70,
                Additive = true,
                Forward = 0.05f,
            },
            new Emitter(Motes.Ring, Color.White, 1, 1.8f, (3.1f, 0.4f))
            {
                Loops = true,
                Additive = true,
                Forward = 0.1f,
            },
            Halo(Color.White, 2) with
            {
                Forward = 0.15f,
            }
        );

    public static ParticleEffect PortalTrails { get; } =
        Effect(
            nameof(PortalTrails),
            new Emitter(Motes.Spark, Color.White, 18, 2.2f, (0.42f, 0.12f))
            {
                Radius = (2.9f, 0.3f),
                Orbit = -0.12f,
                Uneven = 0.3f,
                Loops = true,
                Additive = true,
                Forward = 1.2f,
            }
        );

    /// <summary>The flames on both of a room's torches, and the specks that drift in its air.</summary>
    internal static ParticleEffect Torches(Vector3 torch, Color flame, Color specks, float specksRise) =>
        Effect(
            nameof(Torches),
            5,
            [
                .. Fire(torch, flame),
                .. Fire(torch with { X = -torch.X }, flame),
                new Emitter(Motes.Dot, specks, 7, 6, (0.12f, 0.08f))
                {
                    At = new(0, 1.3f - specksRise / 2, 0.6f),
                    Spread = new(3.1f, 0.6f, 0.4f),
                    Radius = (0.2f, 0.3f),
                    Orbit = 0.15f,
                    Rise = specksRise,
                    Uneven = 0.5f,
                    Loops = true,
                    Forward = 0,
                },
            ]
        );

    private static Emitter[] Fire(Vector3 at, Color color) =>
        [
            Halo(color.WithAlpha(0.5f), 1.3f) with
            {
                At = at,
                Life = 0.7f + at.X * 0.05f,
                Forward = 0.15f,
            },
            new(Motes.Flame, color, 3, 0.55f, (0.56f, 0.22f))
            {
                At = at,
                Spread = new(0.04f, 0, 0),
                Rise = 0.32f,
                Loops = true,
                Forward = 0.2f,
            },
            new(Motes.Flame, color.Lighter(0.75f), 1, 0.31f + at.X * 0.02f, (0.26f, 0.32f))
            {
                At = at - new Vector3(0, 0.05f, 0),
                Steady = true,
                Forward = 0.25f,
            },
        ];

    private static Emitter Halo(Color color, float size) =>
        new(Motes.Glow, color, 1, 0.9f, (size, size * 1.12f)) { Steady = true, Additive = true };

    /// <summary>A ring that spreads over the ground.</summary>
    private static Emitter Ripple(Color color, float life, float width) =>
        new(Motes.Ring, color, 1, life, (width * 0.3f, width))
        {
            Stretch = new(1, Projection.Shear),
            Forward = width / 2,
        };

    private static Emitter Beam(Color color, float life) =>
        new(Motes.Glow, color, 1, life, (1.2f, 1.7f))
        {
            At = new(0, 1, 0),
            Stretch = new(1, 2.2f),
            Additive = true,
            Forward = -0.25f,
        };

    private static Emitter Rays(Color color, int count, float life, float reach) =>
        new(Motes.Streak, color, count, life, (reach * 0.55f, reach * 0.2f))
        {
            Radius = (reach * 0.25f, reach),
            PointsOutward = true,
            Uneven = 0.35f,
        };

    private static Emitter Twinkles(Color color, int count, float life) =>
        new(Motes.Spark, color, count, life, (0.42f, 0.14f))
        {
            At = new(0, 0.6f, 0),
            Spread = new(0.6f, 0.5f, 0),
            Rise = 0.9f,
            Uneven = 0.5f,
        };

    private static Emitter Debris(Color color) =>
        new(Motes.Chip, color, 22, 1, (0.6f, 0.4f))
        {
            At = new(0, 1.4f, 0),
            Spread = new(3.2f, 1.1f, 0),
            Radius = (0, 1.2f),
            Rise = 1.8f,
            Fall = 4,
            Uneven = 0.8f,
            Spin = 260,
            Forward = 2.5f,
        };
}
