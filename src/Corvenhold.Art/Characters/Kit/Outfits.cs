/*
 * Dresses a torso that stands on the y axis with its front towards +z. Lathe profiles are (radius,
 * height) pairs that follow the body's girth, so a change to the torso has to be carried into
 * these numbers. Pieces that must follow a joint are built inside Limbs or OnBone; the others take
 * whatever bone is current when the Gear runs. Garments don't know of each other, and what shows
 * where two overlap depends on which reaches further out.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

/// <summary>What a <see cref="Person"/> wears over the tunic, in the body's own space.</summary>
internal static class Outfits
{
    public static Gear Belt(Color strap, Color buckle) =>
        m =>
        {
            m.Lathe(strap, [new(0.245f, 0.35f), new(0.24f, 0.42f)]);
            // Centred at (0.35 + 0.42) / 2 = 0.385, the middle of the strap.
            m.Box(buckle, new(0, 0.385f, 0.225f), new(0.1f, 0.09f, 0.03f));
        };

    public static Gear Robe(Color cloth, Color hem) =>
        m =>
        {
            m.Lathe(cloth, [new(0.32f, 0.12f), new(0.235f, 0.4f)]);
            // The hem reaches up to 0.13 while the cloth starts at 0.12, and this overlap keeps a
            // gap from opening between them.
            m.Lathe(hem, [new(0.34f, 0.06f), new(0.32f, 0.13f)]);
            m.Tube(hem, 4, new(0, 0.1f, 0.3f, 0.035f), new(0, 0.4f, 0.215f, 0.035f), new(0, 0.64f, 0.18f, 0.035f));
        };

    public static Gear Plate(Color metal, Color trim) =>
        m =>
        {
            m.Ball(metal, new(0, 0.54f, 0.03f), new Vector3(0.245f, 0.17f, 0.23f));
            m.Lathe(trim, [new(0.285f, 0.22f), new(0.27f, 0.27f)]);
            m.Put(Hats.Jewel(trim), new(0, 0.53f, 0.25f), 0.26f);
            // Limbs builds this on RightArm and again, mirrored, on the bone numbered one higher,
            // so the shoulder plates move with the arms and not with the chest.
            m.Limbs(Joint.RightArm, () => m.Ball(metal, new(0.26f, 0.64f, 0), new Vector3(0.14f, 0.1f, 0.14f), 6));
        };

    /// <summary>
    /// The root lies inside the shoulder ball of Plate, which hides the spike's open end when both
    /// are worn.
    /// </summary>
    public static Gear ShoulderSpikes(Color color) =>
        m => m.Limbs(Joint.RightArm, () => m.Spike(color, new(0.3f, 0.66f, 0), new(0.52f, 0.82f, 0), 0.07f));

    public static Gear Scarf(Color color) =>
        m =>
        {
            m.Ring(color, new(0, 0.68f, 0.01f), 0.19f, 0.075f, 8);
            m.Leaf(color, new(0.08f, 0.68f, 0.22f), new(0.15f, 0.42f, 0.25f), 0.06f);
        };

    public static Gear Mantle(Color color) =>
        m => m.Lathe(color, [new(0.31f, 0.54f), new(0.26f, 0.66f), new(0.12f, 0.74f)], 10);

    /// <summary>
    /// The first and last corners have x = 0, so the mirrored halves join behind the neck. Paired
    /// is called as a plain static method because a bare lambda has no type to call an extension
    /// on.
    /// </summary>
    public static Gear HighCollar(Color color) =>
        Sculpting.Paired(m =>
            m.Sheet(
                color,
                new(0, 0.66f, -0.2f),
                new(0.2f, 0.66f, 0),
                new(0.54f, 1.02f, -0.14f),
                new(0.3f, 0.98f, -0.34f),
                new(0, 1, -0.38f)
            )
        );

    public static Gear Sash(Color color) =>
        m =>
        {
            // The tilt cuts the ring's sideways reach to cos 35° ≈ 0.82 of its radius, and the
            // stretch wins part of it back: 0.235 * 1.15 * 0.82 ≈ 0.22 instead of 0.19.
            using (m.At(new(0, 0.52f, 0), new(0, 0, 35), new(1.15f, 1, 1)))
                m.Lathe(color, [new(0.235f, -0.04f), new(0.235f, 0.04f)]);
        };

    /// <summary>Bands round the chest: ribs, bandages or a sailor's stripes.</summary>
    public static Gear Stripes(Color color) =>
        m =>
        {
            foreach (var (height, radius) in new[] { (0.32f, 0.255f), (0.44f, 0.235f), (0.55f, 0.228f) })
                m.Lathe(color, [new(radius, height), new(radius - 0.008f, height + 0.055f)]);
        };

    public static Gear Cape(Color cloth) =>
        m =>
        {
            // Stays in force to the end of the lambda, so both halves hang from the tail bone and
            // swing with it, though their corners are still given in body space.
            using var _ = m.OnBone(Joint.Tail);
            m.BothSides(() =>
                m.Sheet(
                    cloth,
                    new(0.2f, 0.7f, -0.1f),
                    new(0.44f, 0.14f, -0.22f),
                    new(0.22f, 0.09f, -0.4f),
                    new(0, 0.13f, -0.38f),
                    new(0, 0.7f, -0.22f)
                )
            );
        };

    public static Gear Quiver(Color fletching) =>
        m =>
        {
            m.Rod(Leather, new(-0.05f, 0.3f, -0.27f), new(0.28f, 0.72f, -0.3f), 0.07f, 0.09f, 5);
            // Each feather leans further out and ends lower than the one before: the tips go from
            // (0.38, 1) through (0.45, 0.94) to (0.52, 0.88).
            for (var i = 0; i < 3; i++)
                m.Leaf(
                    fletching,
                    new(0.26f, 0.7f, -0.3f),
                    new(0.38f + i * 0.07f, 1 - i * 0.06f, -0.34f + i * 0.03f),
                    0.045f
                );
        };

    /// <summary>A thief's sack, bursting with coins.</summary>
    public static Gear Loot =>
        m =>
        {
            using var _ = m.At(new(0, 0.42f, -0.52f), new(-8, 0, 0));
            m.Lathe(
                Tan,
                [
                    new(0, -0.14f),
                    new(0.36f, -0.04f),
                    new(0.5f, 0.25f),
                    new(0.42f, 0.58f),
                    new(0.27f, 0.76f),
                    new(0.38f, 0.9f),
                ],
                9
            );
            // Wider than the sack's neck at the same heights (0.33 against about 0.31 at 0.71), or
            // the tie would vanish inside it.
            m.Lathe(Wine, [new(0.33f, 0.71f), new(0.31f, 0.79f)], 9);
            // Lasts until the lambda ends, so the order counts: what is drawn from here on glows,
            // and the sack and its tie above do not.
            using var shine = m.Glowing(0.5f);
            m.Lathe(Gold, [new(0.38f, 0.88f), new(0.22f, 1.03f), new(0, 1.1f)], 7, faceted: true);
            // The rod is only about 0.04 long against a radius of 0.09, which makes it a coin; the
            // five stand 72 degrees apart.
            m.Around(5, () => m.Rod(Yellow, new(0, 1, 0.26f), new(0.01f, 1.025f, 0.29f), 0.09f, 0.09f));
            m.Put(Hats.Jewel(Red), new(0.05f, 1.15f, 0), 0.5f);
        };
}
