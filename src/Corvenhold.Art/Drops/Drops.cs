/*
 * Builds loot and projectiles. Coin and the stones go through Loot, which adds a glow, a size and
 * the TossAndSpin clip, and the stones first pass through Stone, which turns a profile into a
 * faceted solid. Arrow and Spell set no clip: their flight height is part of the mesh and they
 * point along +z. Bounce supplies the height curve for the toss.
 */
namespace Corvenhold.Art;

/// <summary>What falls to the floor or flies across it.</summary>
public static partial class Drops
{
    /// <summary>
    /// Length of the first leap. The rebound ends at 1.4 times this, 0.77 seconds after the start.
    /// </summary>
    private const float ArcSeconds = 0.55f;
    private const float FlightHeight = 0.7f;

    /// <summary>
    /// Computed at each read instead of stored, so the static initialisers that lead here do not
    /// depend on the order in which they run.
    /// </summary>
    private static Color Gold => Color.Hex(0xFFC23D);

    /// <summary>An arc, a small bounce, and then a spin for longer than anything lies uncollected.</summary>
    private static AnimationClip TossAndSpin =>
        new(
            nameof(TossAndSpin),
            3600,
            (pose, phase) =>
            {
                // Turns the phase back into seconds, so this number must equal the clip length
                // above, or the toss and the spin change speed.
                var seconds = phase * 3600;
                // The leap peaks at 1.1 and the rebound at about 0.18. After that Bounce stays at
                // 0 and just the slow bob of 0.03 is left.
                pose[0].Offset.Y = Bounce(seconds / ArcSeconds) * 1.1f + 0.03f * MathF.Sin(seconds * 4);
                // A steady 200 degrees a second, plus one extra turn during the first leap. The
                // extra stops at a whole 360, so the angle does not jump.
                pose[0].Rotation.Y = seconds * 200 + 360 * Math.Min(seconds / ArcSeconds, 1);
            }
        )
        {
            Loops = true,
        };

    public static Model Coin { get; } =
        Loot(
            nameof(Coin),
            b =>
            {
                // The lathe turns its profile about the y axis, so a pitch of 90 stands the coin
                // on edge. With a centre at 0.28 and a radius of 0.24 its lower edge is at 0.04,
                // clear of the floor even at the bottom of the bob.
                using (b.At(new(0, 0.28f, 0), new(90, 0, 0)))
                {
                    // This profile never reaches radius 0, so it makes a ring with an open middle.
                    b.Lathe(
                        Gold,
                        [
                            new(0.17f, -0.025f),
                            new(0.19f, -0.05f),
                            new(0.24f, -0.04f),
                            new(0.24f, 0.04f),
                            new(0.19f, 0.05f),
                            new(0.17f, 0.025f),
                        ],
                        12,
                        true
                    );
                    // The disc fills the ring, overlapping its inner edge by 0.005. It is half as
                    // thick as the ring, which leaves a raised border.
                    b.Rod(Color.Hex(0xE8961E), new(0, -0.025f, 0), new(0, 0.025f, 0), 0.175f, 0.175f, 12);
                }
                // Placed without the pitch, since the slab already faces along z. Its half
                // thickness of 0.045 lifts the diamond out of the disc (0.025) but keeps it below
                // the border (0.05).
                using (b.At(new(0, 0.28f, 0)))
                    b.Slab(Color.Hex(0xFFEE9E), 0.09f, new(0, 0.125f), new(0.08f, 0), new(0, -0.125f), new(-0.08f, 0));
            }
        );

    public static Model EnhanceStone { get; } =
        Stone(
            nameof(EnhanceStone),
            CrystalColor.Blue,
            6,
            new(0, 0.05f),
            new(0.14f, 0.07f),
            new(0.26f, 0.28f),
            new(0.14f, 0.49f),
            new(0, 0.51f)
        );
    public static Model MagicStone { get; } =
        Stone(
            nameof(MagicStone),
            CrystalColor.Yellow,
            5,
            new(0, 0.02f),
            new(0.16f, 0.17f),
            new(0.16f, 0.45f),
            new(0, 0.64f)
        );
    public static Model SpiritStone { get; } =
        Stone(
            nameof(SpiritStone),
            CrystalColor.Red,
            7,
            new(0, 0.03f),
            new(0.16f, 0.08f),
            new(0.23f, 0.24f),
            new(0.13f, 0.44f),
            new(0, 0.66f)
        );

    public static Model Arrow { get; } =
        new(
            nameof(Arrow),
            () =>
                MeshBuilder.Build(b =>
                {
                    // Both scopes last until the end of the lambda, so the whole arrow is lifted
                    // and lit.
                    using var lifted = b.At(new(0, FlightHeight, 0));
                    using var glowing = b.Glowing(0.5f);
                    b.Rod(Color.Hex(0xD9A866), new(0, 0, -0.4f), new(0, 0, 0.25f), 0.025f, 0.025f, 4);
                    b.Rod(Color.Hex(0xEEF4FF), new(0, 0, 0.22f), new(0, 0, 0.46f), 0.085f, 0, 4, true);
                    // The yaw turns the profile's x onto z, so the negative values place the
                    // fletching at the tail, opposite the head.
                    using (b.At(Vector3.Zero, new(0, -90, 0)))
                        b.Slab(
                            Color.Hex(0xF2566B),
                            0.03f,
                            new(-0.38f, 0),
                            new(-0.48f, 0.1f),
                            new(-0.3f, 0.1f),
                            new(-0.18f, 0),
                            new(-0.3f, -0.1f),
                            new(-0.48f, -0.1f)
                        );
                })
        );

    public static Model Spell { get; } =
        new(
            nameof(Spell),
            () =>
                MeshBuilder.Build(b =>
                {
                    using var lifted = b.At(new(0, FlightHeight, 0));
                    using var glowing = b.Glowing();
                    b.Ball(Color.Hex(0xF2E6FF), Vector3.Zero, 0.15f);
                    // Tapers to a point at z = -0.65, a tail that trails behind the ball in
                    // flight.
                    b.Rod(Color.Hex(0xB277F2), new(0, 0, -0.03f), new(0, 0, -0.65f), 0.16f, 0);
                })
        );

    /// <summary>Height over time: a leap until 1, and a small second one after it.</summary>
    private static float Bounce(float t) => t < 1 ? 4 * t * (1 - t) : Math.Max(0, 4 * (t - 1) * (1.4f - t));

    /// <summary>
    /// Profile points are radius and height, from bottom to top. They should begin and end at
    /// radius 0, as those of the three stones do, so that the solid is closed.
    /// </summary>
    private static Model Stone(string name, CrystalColor color, int sides, params Vector2[] profile) =>
        Loot(name, b => b.Lathe(Crystals.Tint(color), profile, sides, faceted: true));

    private static Model Loot(string name, Action<MeshBuilder> shapes) =>
        new(
            name,
            () =>
                MeshBuilder.Build(b =>
                {
                    using (b.Glowing(0.45f))
                        shapes(b);
                })
        )
        {
            Ambient = TossAndSpin,
            Height = 0.6f,
            ShadowRadius = 0.22f,
        };
}
