/*
 * Defines the common effects of play, and the colours and emitter builders that the other effects
 * of this class also use. A builder such as Rays or Twinkles returns a new Emitter, which a
 * property adjusts using "with" before passing it to Effect. Values set that way replace the
 * builder's own, so a burst becomes endless by adding Loops. SpellGlow and LootShine run until
 * stopped; the other effects here end with their longest emitter.
 */
using static Corvenhold.Art.Emitter;

namespace Corvenhold.Art;

/// <summary>Particle effects. Each plays from the feet of a figure or the origin of a floor.</summary>
public static partial class Effects
{
    /// <summary>
    /// The colours and Chest are computed at each use and not stored. Initializers in other parts
    /// of this partial class read them, and the order in which parts are initialized is not
    /// defined, so a stored value might still be unset.
    /// </summary>
    private static Color Gold => Color.Hex(0xFFD45A);
    private static Color Cream => Color.Hex(0xFFF6D8);
    private static Color Dust => Color.Hex(0xCFC6D8);
    /// <summary>
    /// Height above the feet; an emitter that leaves At unset plays at ground level.
    /// </summary>
    private static Vector3 Chest => new(0, 0.75f, 0);

    /// <summary>
    /// The rays outlast the flash, 0.26 seconds against 0.16. Uneven also varies the flash's
    /// starting tilt, by up to 162 degrees (60 * 0.3 * 9).
    /// </summary>
    public static ParticleEffect Hit { get; } =
        Effect(
            nameof(Hit),
            new Emitter(Motes.Burst, Cream, 1, 0.16f, (0.3f, 0.6f))
            {
                At = Chest,
                EndColor = Gold,
                Spin = 60,
                Uneven = 0.3f,
            },
            Rays(Gold, 5, 0.26f, 0.7f) with
            {
                At = Chest,
            }
        );

    /// <summary>
    /// Stars climb in a narrowing spiral of about 1.2 turns (1.1 * 1.1). Forward is 0 so that their
    /// circle stays centred on the figure's depth; the default would shift all of it forward. The
    /// delayed twinkles end together with the stars at 1.1 seconds.
    /// </summary>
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

    /// <summary>
    /// Puffs slide outward along the ground while they shrink to half their size. The twinkles last
    /// longest and set the length, 0.55 seconds.
    /// </summary>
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

    /// <summary>
    /// One large spark shrinks in place while five small ones fly out and outlast it by 0.05
    /// seconds.
    /// </summary>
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

    /// <summary>
    /// Rise and Fall are equal so that each star comes back to the height of its birth as its life
    /// ends, after a peak of 1.25 halfway (5 * 0.5 - 5 * 0.25). Change both together.
    /// </summary>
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

    /// <summary>
    /// Being Steady, it makes any effect that holds it endless, so it does not suit a burst; Beam
    /// is the glow that ends.
    /// </summary>
    private static Emitter Halo(Color color, float size) =>
        new(Motes.Glow, color, 1, 0.9f, (size, size * 1.12f)) { Steady = true, Additive = true };

    /// <summary>A ring that spreads over the ground.</summary>
    private static Emitter Ripple(Color color, float life, float width) =>
        new(Motes.Ring, color, 1, life, (width * 0.3f, width))
        {
            Stretch = new(1, Projection.Shear),
            Forward = width / 2,
        };

    /// <summary>
    /// Stretch makes the round glow a column, growing from about 2.6 to 3.7 high, and the negative
    /// Forward keeps it behind the figure.
    /// </summary>
    private static Emitter Beam(Color color, float life) =>
        new(Motes.Glow, color, 1, life, (1.2f, 1.7f))
        {
            At = new(0, 1, 0),
            Stretch = new(1, 2.2f),
            Additive = true,
            Forward = -0.25f,
        };

    /// <summary>
    /// The reach is an upper limit for a streak's centre, as Uneven shortens it by up to 35%.
    /// Angles shift by at most 0.7 of the gap between rays, so no ray overtakes the next.
    /// PointsOutward fixes the rotation, so a Spin set here would be ignored.
    /// </summary>
    private static Emitter Rays(Color color, int count, float life, float reach) =>
        new(Motes.Streak, color, count, life, (reach * 0.55f, reach * 0.2f))
        {
            Radius = (reach * 0.25f, reach),
            PointsOutward = true,
            Uneven = 0.35f,
        };

    /// <summary>
    /// Radius stays zero, so Spread alone scatters the sparks. All are born at once unless the
    /// caller sets Loops, which spaces them by life / count: three with a life of 1.3 appear about
    /// 0.43 seconds apart.
    /// </summary>
    private static Emitter Twinkles(Color color, int count, float life) =>
        new(Motes.Spark, color, count, life, (0.42f, 0.14f))
        {
            At = new(0, 0.6f, 0),
            Spread = new(0.6f, 0.5f, 0),
            Rise = 0.9f,
            Uneven = 0.5f,
        };
}
