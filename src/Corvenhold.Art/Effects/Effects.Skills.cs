/*
 * Builds the effects that skills play on a figure, as layers of emitters handed to Effect. Each
 * property is initialized once and shared by its users. Nothing is stored between frames: Paint
 * works out each particle from the seconds since the start, so an effect can be drawn at whatever
 * time is asked for. An effect lasts as long as its longest emitter, and one Loops or Steady
 * emitter makes it endless. Deal has neither and ends after 0.88 seconds, when its delayed flames
 * do (0.18 + 0.7). An emitter's position in the list picks its noise channels, so reordering a
 * list changes its scatter.
 */
using static Corvenhold.Art.Emitter;

namespace Corvenhold.Art;

// Each skill has a colour and a shape of its own. All but the first run until they are stopped.
public static partial class Effects
{
    /// <summary>A blast that sweeps the whole floor.</summary>
    public static ParticleEffect Deal { get; } =
        Effect(
            nameof(Deal),
            5,
            Ripple(Color.Hex(0xFFB347), 0.6f, 7) with
            {
                Stretch = new(1, 0.22f),
                Forward = 1.6f,
            },
            new Emitter(Motes.Puff, Color.Hex(0xFFC94A), 9, 0.55f, (1, 0.6f))
            {
                EndColor = Color.Hex(0xFF5A2A),
                At = Chest,
                Radius = (0.2f, 1.3f),
                Rise = 0.4f,
                Uneven = 0.5f,
                Spin = 50,
            },
            new Emitter(Motes.Blaze, Color.White, 14, 0.7f, (0.6f, 1.4f))
            {
                At = new(0, 0.4f, 0),
                Spread = new(2.8f, 0, 0.6f),
                Rise = 0.6f,
                Uneven = 0.5f,
                Delay = 0.18f,
            },
            new Emitter(Motes.Burst, Cream, 1, 0.35f, (1, 3))
            {
                EndColor = Gold,
                At = Chest,
                Forward = 0.9f,
            },
            Rays(Gold, 12, 0.5f, 2.4f) with
            {
                At = Chest,
                Forward = 1,
            }
        );

    /// <summary>Orange chevrons stream upward.</summary>
    public static ParticleEffect PowerUp { get; } =
        Effect(
            nameof(PowerUp),
            Aura(0xFF9A2E),
            Ripple(Color.Hex(0xFFB347), 0.8f, 1.8f) with
            {
                Loops = true,
            },
            new Emitter(Motes.Chevron, Color.Hex(0xFFE27A), 7, 0.9f, (0.6f, 0.45f))
            {
                EndColor = Color.Hex(0xFF8A1E),
                At = new(0, 0.2f, 0),
                Flat = true,
                Radius = (0.75f, 0.75f),
                Orbit = 0.1f,
                Rise = 1.7f,
                Loops = true,
                Forward = 0.2f,
            }
        );

    /// <summary>Shields circle a blue bubble.</summary>
    public static ParticleEffect Defense { get; } =
        Effect(
            nameof(Defense),
            new Emitter(Motes.Bubble, Color.Hex(0x6CC4FF), 1, 1.4f, (2.15f, 2.25f))
            {
                At = Chest,
                Steady = true,
                Forward = 0.8f,
            },
            new Emitter(Motes.Shield, Color.Hex(0xBFE6FF), 3, 1.4f, (0.5f, 0.56f))
            {
                At = Chest,
                Flat = true,
                Radius = (0.95f, 0.95f),
                Orbit = 0.4f,
                Steady = true,
                Forward = 0.1f,
            }
        );

    /// <summary>Green crosses float up.</summary>
    public static ParticleEffect Recovery { get; } =
        Effect(
            nameof(Recovery),
            Aura(0x3FD977),
            Ripple(Color.Hex(0x8CF5A8), 1, 1.9f) with
            {
                Loops = true,
            },
            new Emitter(Motes.Cross, Color.Hex(0xD2FFD8), 7, 1.4f, (0.3f, 0.52f))
            {
                EndColor = Color.Hex(0x4FE07E),
                At = new(0, 0.4f, 0),
                Spread = new(0.7f, 0.2f, 0),
                Rise = 1.5f,
                Uneven = 0.3f,
                Loops = true,
            }
        );

    /// <summary>The hero stands in red fire.</summary>
    public static ParticleEffect Rage { get; } =
        Effect(
            nameof(Rage),
            Aura(0xFF2A2A),
            new Emitter(Motes.Blaze, Color.Hex(0xFFC0C0), 12, 0.7f, (1.3f, 0.6f))
            {
                EndColor = Color.Hex(0xFF3060),
                At = new(0, 0.55f, 0),
                Spread = new(0.7f, 0.1f, 0),
                Rise = 1.4f,
                Uneven = 0.3f,
                Loops = true,
                Forward = -0.3f,
            },
            new Emitter(Motes.Blaze, Color.Hex(0xFFA0A0), 5, 0.45f, (0.5f, 0.2f))
            {
                At = new(0, 0.1f, 0),
                Spread = new(0.55f, 0, 0),
                Rise = 0.6f,
                Loops = true,
            }
        );

    /// <summary>Violet drops are drawn into a whirl.</summary>
    public static ParticleEffect Absorb { get; } =
        Effect(
            nameof(Absorb),
            new Emitter(Motes.Swirl, Color.Hex(0xE070FF), 1, 1, (2.3f, 2.5f))
            {
                At = Chest,
                Spin = -220,
                Steady = true,
                Forward = -0.3f,
            },
            new Emitter(Motes.Drop, Color.Hex(0xFF6BC8), 10, 1, (0.55f, 0.22f))
            {
                EndColor = Color.Hex(0xC98BFF),
                At = Chest,
                Radius = (1.6f, 0.2f),
                Uneven = 0.3f,
                PointsOutward = true,
                Loops = true,
            }
        );

    /// <summary>A wheel of mirror shards points outward.</summary>
    public static ParticleEffect Reflex { get; } =
        Effect(
            nameof(Reflex),
            new Emitter(Motes.Ring, Color.Hex(0x7FF5E6), 1, 0.8f, (1.95f, 2.05f)) { At = Chest, Steady = true },
            new Emitter(Motes.Shard, Color.Hex(0xDFFFFA), 10, 0.8f, (0.4f, 0.52f))
            {
                At = Chest,
                Radius = (1.1f, 1.2f),
                Orbit = 0.18f,
                PointsOutward = true,
                Steady = true,
            },
            Twinkles(Color.White, 3, 0.5f) with
            {
                Rise = 0,
                Loops = true,
            }
        );

    /// <summary>Wings and a halo.</summary>
    public static ParticleEffect Respawn { get; } =
        Effect(
            nameof(Respawn),
            Aura(0xFFE9A0),
            new Emitter(Motes.Wings, Cream, 1, 1.2f, (2.1f, 2.4f))
            {
                At = new(0, 1.1f, 0),
                Steady = true,
                Forward = -0.4f,
            },
            new Emitter(Motes.Ring, Gold, 1, 1.2f, (0.75f, 0.8f))
            {
                At = new(0, 1.8f, 0),
                Stretch = new(1, 0.4f),
                Steady = true,
            },
            Twinkles(Gold, 5, 1.3f) with
            {
                Loops = true,
            }
        );

    /// <summary>
    /// Sets a broad glow behind the figure: the negative Forward replaces the default of 0.7, which
    /// would draw it in front and veil the body. It takes a bare hex number and applies the 0.9
    /// alpha itself. The glow swells from 2.6 to about 2.91 and back every 0.9 seconds. Since it is
    /// Steady, Paint fades it in over the first 0.2 seconds, and whatever effect includes it runs
    /// until stopped. PowerUp, Recovery, Rage and Respawn list it first, so adding another emitter
    /// before it would shift the noise channels of those that follow.
    /// </summary>
    private static Emitter Aura(uint color) =>
        Halo(Color.Hex(color).WithAlpha(0.9f), 2.6f) with
        {
            At = Chest,
            Forward = -0.3f,
        };
}
