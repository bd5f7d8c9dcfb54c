/*
 * Builds weapons, each pairing a Strike with the Gear that draws it, and the heads that top a
 * staff. Hilt, Shaft and Polearm supply the shared handles: blades start where Hilt ends, and
 * Polearm and Staff lift a head modelled about the origin to height 0.86. Nothing is drawn until
 * the Shape runs, with the origin at the bearer's grip. Changing a shared handle therefore moves
 * or uncovers the joints of the weapons that use it.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

/// <summary>A weapon stands on the y axis with its grip at the origin, and decides how its bearer strikes.</summary>
internal sealed record Armament(Strike Strike, Gear Shape);

internal static class Weapons
{
    /// <summary>
    /// The guard grows with the blade: the default width gives 0.065 * 4.2 = 0.273. The point lies
    /// 0.15 beyond length, so the default blade ends at 0.77.
    /// </summary>
    public static Armament Sword(Color blade, Color hilt, float length = 0.62f, float width = 0.065f) =>
        new(
            Strike.Swing,
            Hilt(hilt, width * 4.2f)
                + (
                    m =>
                    {
                        // The scopes are nested so that the four-sided blade is turned first and
                        // flattened along z afterwards. Flattening it before the turn would leave
                        // its thin side on the diagonal.
                        using (m.At(Vector3.Zero, scale: new(1, 1, 0.4f)))
                        using (m.At(Vector3.Zero, new(0, 45, 0)))
                            m.Lathe(
                                blade,
                                [new(width, 0.1f), new(width * 1.2f, length), new(0, length + 0.15f)],
                                4,
                                faceted: true
                            );
                    }
                )
        );

    /// <summary>
    /// The back edge goes from x = -0.03 at the guard to 0 at 0.6 of the length and then to -0.08
    /// at the tip, which gives the curve. The tip lies 0.08 beyond length.
    /// </summary>
    public static Armament Sabre(Color blade, Color hilt, float length, float width) =>
        new(
            Strike.Swing,
            Hilt(hilt, 0.17f)
                + (
                    m =>
                        m.Slab(
                            blade,
                            0.03f,
                            new(0, length * 0.6f),
                            new(-0.03f, 0.1f),
                            new(0.035f, 0.1f),
                            new(width, length * 0.5f),
                            new(width, length * 0.8f),
                            new(-0.08f, length + 0.08f)
                        )
                )
        );

    public static Armament Axe(Color metal, bool twoHeaded = false)
    {
        // The head touches the shaft at x = 0 and otherwise lies on the +x side, so Paired can add
        // the second blade as a plain mirror image. It is typed as Gear because neither + nor
        // Paired could be used on a bare lambda.
        Gear head = m =>
            m.Slab(
                metal,
                0.05f,
                new(0.12f, 0.48f),
                new(0, 0.42f),
                new(0.12f, 0.39f),
                new(0.22f, 0.27f),
                new(0.31f, 0.48f),
                new(0.23f, 0.7f),
                new(0.12f, 0.58f),
                new(0, 0.55f)
            );
        return new(Strike.Swing, Shaft(Wood, -0.14f, 0.66f) + (twoHeaded ? head.Paired() : head));
    }

    public static Armament Hammer(Color metal, Color trim) =>
        new(
            Strike.Swing,
            Shaft(Bark, -0.14f, 0.6f)
                + (
                    m =>
                    {
                        // The shaft ends at 0.6, inside the head, which spans heights 0.505 to
                        // 0.735.
                        m.Box(metal, new(0, 0.62f, 0), new(0.4f, 0.23f, 0.23f), 0.04f);
                        // The band is 0.26 high and deep against the head's 0.23, so it stands out
                        // by 0.015 all round instead of being buried.
                        m.Box(trim, new(0, 0.62f, 0), new(0.1f, 0.26f, 0.26f));
                    }
                )
        );

    public static Armament Club(Color wood) =>
        new(
            Strike.Swing,
            m =>
            {
                // Radius 0 at the first and last points closes the club at both ends.
                m.Lathe(
                    wood,
                    [
                        new(0, -0.12f),
                        new(0.04f, -0.1f),
                        new(0.05f, 0.15f),
                        new(0.125f, 0.52f),
                        new(0.09f, 0.64f),
                        new(0, 0.67f),
                    ],
                    6
                );
                // Four spikes, 90 degrees apart. Their roots at 0.08 lie within the wood, whose
                // radius at height 0.5 is about 0.12, so the open ends don't show.
                m.Around(4, () => m.Spike(Ivory, new(0, 0.5f, 0.08f), new(0, 0.54f, 0.22f), 0.04f, 4));
            }
        );

    public static Armament Scythe(Color blade) =>
        new(
            Strike.Swing,
            Shaft(Bark, -0.4f, 1)
                + (
                    m =>
                        m.Slab(
                            blade,
                            0.03f,
                            new(0.25f, 0.96f),
                            new(0, 0.86f),
                            new(0.28f, 0.86f),
                            new(0.6f, 0.62f),
                            new(0.46f, 0.94f),
                            new(0.22f, 1.05f),
                            new(-0.04f, 1.02f)
                        )
                )
        );

    /// <summary>
    /// Polearm lifts the point by 0.86, so its tip stands at 1.22 above the grip.
    /// </summary>
    public static Armament Spear(Color point, Color tassel) =>
        Polearm(tassel, m => m.Slab(point, 0.04f, new(0, 0), new(0.085f, 0.11f), new(0, 0.36f), new(-0.085f, 0.11f)));

    /// <summary>
    /// One side prong is modelled and mirrored, and the middle spike is added once outside the
    /// pair. It reaches 0.38 against the side prongs' 0.3, so it strikes first.
    /// </summary>
    public static Armament Trident(Color metal) =>
        Polearm(
            metal,
            Sculpting.Paired(m =>
                m.Tube(metal, 4, new(0, 0.02f, 0, 0.03f), new(0.13f, 0.07f, 0, 0.035f), new(0.14f, 0.3f, 0, 0.005f))
            ) + (m => m.Spike(metal, Vector3.Zero, new(0, 0.38f, 0), 0.045f, 4))
        );

    public static Armament Glaive(Color blade, Color tassel) =>
        Polearm(
            tassel,
            m =>
                m.Slab(
                    blade,
                    0.035f,
                    new(0.03f, 0.15f),
                    new(-0.04f, 0),
                    new(0.07f, 0),
                    new(0.15f, 0.18f),
                    new(0.1f, 0.35f),
                    new(-0.07f, 0.48f),
                    new(-0.02f, 0.25f)
                )
        );

    /// <summary>
    /// The wing is scaled to 0.22 before it is paired, and the crystal point is added after that,
    /// so it isn't doubled.
    /// </summary>
    public static Armament WingedSpear(Color point, Color wings) =>
        Polearm(
            Gold,
            Wings.Feathered(wings, wings).Moved(Vector3.Zero, 0.22f).Paired()
                + (m => m.Shard(point, Vector3.Zero, new(0, 0.45f, 0), 0.075f))
        );

    public static Armament Lance(Color metal, Color trim) =>
        new(
            Strike.Thrust,
            Shaft(Bark, -0.3f, 0.15f)
                + (
                    m =>
                    {
                        // The guard spans heights 0.08 to 0.24 and so covers both the shaft's end
                        // at 0.15 and the open root of the spike at 0.22, where it is slightly
                        // wider than the spike.
                        m.Lathe(trim, [new(0, 0.1f), new(0.17f, 0.08f), new(0.09f, 0.24f)]);
                        m.Spike(metal, new(0, 0.22f, 0), new(0, 1.3f, 0), 0.095f, 7);
                    }
                )
        );

    /// <summary>Bends toward +z. A finer bow has ornaments at its tips.</summary>
    public static Armament Bow(Color wood, float reach = 0.44f, Color? ornament = null) =>
        new(
            Strike.Shoot,
            m =>
            {
                // The string runs at z = -0.2 from -reach to reach, the very points where the
                // limbs below pass with a radius of 0.025, so its open ends are buried in the
                // wood.
                m.Tube(Cream, 3, new(0, -reach, -0.2f, 0.01f), new(0, reach, -0.2f, 0.01f));
                // The sign of end turns one set of proportions into the upper and the lower limb.
                // Both start at the same point by the grip, and the tips go past the string to
                // 1.15 of the reach, about 0.51 by default.
                foreach (var end in (ReadOnlySpan<float>)[reach, -reach])
                {
                    m.Tube(
                        wood,
                        5,
                        new(0, 0, 0.02f, 0.035f),
                        new(0, end * 0.35f, 0.03f, 0.048f),
                        new(0, end * 0.75f, -0.07f, 0.036f),
                        new(0, end, -0.2f, 0.025f),
                        new(0, end * 1.15f, -0.17f, 0)
                    );
                    // With no ornament the bow stays plain. The glow is closed again within this
                    // step, so the next limb is not lit by it.
                    if (ornament is { } color)
                        using (m.Glowing(0.6f))
                            m.Spike(color, new(0, end * 0.45f, 0), new(0, end * 0.85f, 0.2f), 0.06f, 4);
                }
            }
        );

    /// <summary>
    /// The shaft ends at 0.78 and the top's origin is put at 0.86, so a top has to reach at least
    /// 0.08 below its own origin to join the wood. Orb's setting and Crook go down to -0.16 and
    /// -0.1.
    /// </summary>
    public static Armament Staff(Color wood, Gear top) =>
        new(Strike.Cast, Shaft(wood, -0.42f, 0.78f) + top.Moved(new(0, 0.86f, 0)));

    /// <summary>
    /// Glowing wraps the ball alone, so the setting keeps its ordinary look. The three prongs, 120
    /// degrees apart, bend out to 0.13 to pass round the ball's radius of 0.115.
    /// </summary>
    public static Gear Orb(Color light, Color setting) =>
        Sculpting.Glowing(m => m.Ball(light, Vector3.Zero, 0.115f, 7))
        + (
            m =>
                m.Around(
                    3,
                    () =>
                        m.Tube(
                            setting,
                            3,
                            new(0, -0.16f, 0, 0.035f),
                            new(0, -0.06f, 0.13f, 0.035f),
                            new(0, 0.1f, 0.13f, 0)
                        )
                )
        );

    public static Gear Crystal(Color light) => Ears.Icicles(light).Moved(new(0, -0.27f, 0), 0.26f).Glowing(0.6f);

    /// <summary>
    /// The hook winds round the light, which lies near the origin, and only the light glows.
    /// </summary>
    public static Gear Crook(Color wood, Color light) =>
        Sculpting.Glowing(m => m.Ball(light, new(0.04f, 0.03f, 0), 0.075f, 6))
        + (
            m =>
                m.Tube(
                    wood,
                    5,
                    new(0, -0.1f, 0, 0.035f),
                    new(-0.1f, 0.04f, 0, 0.045f),
                    new(0, 0.19f, 0, 0.045f),
                    new(0.16f, 0.14f, 0, 0.035f),
                    new(0.19f, 0, 0, 0)
                )
        );

    public static Gear Star =>
        Sculpting.Glowing(m =>
        {
            // Around spreads the five rays in the x-z plane, 72 degrees apart, and this turn
            // stands that plane upright, with the first ray pointing up.
            using (m.At(Vector3.Zero, new(-90, 0, 0), new(1, 0.6f, 1)))
                m.Around(5, () => m.Spike(Yellow, Vector3.Zero, new(0, 0, 0.19f), 0.085f, 4));
        });

    /// <summary>
    /// Heads are modelled from y = 0 at their base. The shaft runs on to 0.88, so it overlaps them
    /// by 0.02, and the tassel, from 0.75 to 0.88, wraps the joint.
    /// </summary>
    private static Armament Polearm(Color tassel, Gear head) =>
        new(
            Strike.Thrust,
            Shaft(Wood, -0.42f, 0.88f)
                + head.Moved(new(0, 0.86f, 0))
                + (m => m.Lathe(tassel, [new(0, 0.76f), new(0.07f, 0.75f), new(0.035f, 0.88f)], 5))
        );

    private static Gear Shaft(Color color, float bottom, float top) =>
        m => m.Rod(color, new(0, bottom, 0), new(0, top, 0), 0.03f, 0.03f, 5);

    /// <summary>
    /// The grip reaches from -0.13 to 0.1, around the hand at the origin, and the guard is centred
    /// on its upper end, where Sword and Sabre start their blades. The guard argument is its full
    /// width along x.
    /// </summary>
    private static Gear Hilt(Color color, float guard) =>
        Shaft(color, -0.13f, 0.1f) + (m => m.Box(color, new(0, 0.1f, 0), new(guard, 0.055f, 0.08f)));
}
