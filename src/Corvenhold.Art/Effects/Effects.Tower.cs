/*
 * Provides the effects of rooms and portals, which are placed about the origin of the scene and
 * not on a figure. DungeonOpen and BarrierBreak are bursts that share Debris and end by
 * themselves, while the portal effects and Torches run until stopped. The portal effects are built
 * once, but Torches is a method, since its place and colours differ by room. It joins two sets of
 * emitters from Fire and one of specks into a single effect.
 */
using static Corvenhold.Art.Emitter;

namespace Corvenhold.Art;

public static partial class Effects
{
    /// <summary>
    /// Lasts 1.5 seconds, set by the twinkles (0.3 + 1.2), which come in late and outlive the dust
    /// and debris. Reach is raised from the default 3 because puffs are born up to 3.4 to either
    /// side and drift as much as 0.7 further.
    /// </summary>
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

    /// <summary>
    /// The ring's growth is eased, so it is already 4.75 wide at 0.25 seconds, half its life. The
    /// debris keeps its motion and only swaps its sprite; its life of 1 second sets the length of
    /// the effect.
    /// </summary>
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

    /// <summary>
    /// Sparks start at the rim and spiral in, fast at first: at half life the radius is down to
    /// 0.95 or less. One is reborn about every 0.12 seconds (2.2 / 18), with fresh noise for its
    /// angle.
    /// </summary>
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

    /// <summary>
    /// Life depends on X so that the two torches, mirrored about zero, do not flicker in step: at X
    /// = 2 and -2 the glows pulse every 0.8 and 0.6 seconds. Paint divides by Life, so X must stay
    /// well above -14, where the glow's life would reach zero. The rising Forward values stack the
    /// glow, the flames and the pale core in that order.
    /// </summary>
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

    /// <summary>
    /// Chips hop, then drop: with a life of 1 the height is 1.8t - 4t², which peaks at about 0.2
    /// after 0.225 seconds and ends 2.2 below the start. Changing Life stretches this path in time
    /// but keeps its heights.
    /// </summary>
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
