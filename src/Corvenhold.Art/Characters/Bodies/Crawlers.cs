/*
 * Builds spiders, beetles and scorpions on one common crawler. The abstract base draws the legs
 * and the head, and each derived BuildBody calls it first, then adds an abdomen, wing cases or
 * claws and a tail. Leg pairs alternate between the arm and leg bones, so whatever a derived
 * record puts on the arm bones moves with the front legs. Head parts are made for the unit ball
 * and scaled by PutHead.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

/// <summary>A head low to the ground, in front of many legs.</summary>
internal abstract record Crawler(Color Chitin, Color Eyes, int LegPairs, float KneeHeight) : Creature(Joints)
{
    private static readonly Rig Joints = new(Gait.Trot, 0.9f, 0.52f)
    {
        Neck = new(0, 0.3f, 0.15f),
        Shoulder = new(0.15f, 0.28f, 0.1f),
        Hip = new(0.15f, 0.28f, -0.05f),
        Tail = new(0, 0.3f, -0.35f),
    };

    protected override void BuildBody(MeshBuilder m)
    {
        for (var pair = 0; pair < LegPairs; pair++)
        {
            // For four pairs this gives 0.2, 0.033, -0.133 and -0.3. The factors 0.5, 1.1 and 1.6
            // below then fan each leg outwards, so the front foot lands at z 0.32 and the rear one
            // at -0.48.
            var z = 0.2f - pair * 0.5f / (LegPairs - 1);
            m.Limbs(
                pair % 2 == 0 ? Joint.RightArm : Joint.RightLeg,
                () =>
                    m.Tube(
                        Chitin.Shaded(0.25f),
                        4,
                        new(0.12f, 0.26f, z * 0.5f, 0.05f),
                        new(0.42f, KneeHeight, z * 1.1f, 0.05f),
                        new(0.57f, 0, z * 1.6f, 0.015f)
                    )
            );
        }
        PutHead(
            m,
            Heads.Round(Chitin) + Faces.AngryEyes(Eyes) + Mandibles,
            new(0, 0.36f, 0.28f),
            new(0.25f, 0.22f, 0.22f)
        );
    }

    /// <summary>
    /// The roots lie about 0.9 from the centre, inside the unit head, and the tips bend in towards
    /// each other.
    /// </summary>
    private static Gear Mandibles =>
        Sculpting.Paired(m =>
            m.Tube(
                Ivory,
                4,
                new(0.35f, -0.35f, 0.75f, 0.17f),
                new(0.42f, -0.62f, 1.1f, 0.13f),
                new(0.15f, -0.95f, 1.2f, 0)
            )
        );
}

internal sealed record Spider(Color Chitin, Color Markings) : Crawler(Chitin, Markings, 4, 0.56f)
{
    protected override void BuildBody(MeshBuilder m)
    {
        base.BuildBody(m);
        // The scale turns the unit ball into the abdomen, and the spots are placed in the same
        // frame, so they stay on its surface if its size changes.
        using var _ = m.At(new(0, 0.54f, -0.22f), scale: new(0.34f, 0.33f, 0.38f));
        m.Ball(Chitin, Vector3.Zero, 1, 10);
        using var glow = m.Glowing(0.7f);
        foreach (var (right, up) in new[] { (0, 45), (0, 85), (55, 30), (-55, 30), (100, 40), (-100, 40) })
            using (m.OnBall(right, up))
                m.Spot(Markings, default, new(0.18f, 0.27f), sides: 4);
    }
}

internal sealed record Beetle(Color Chitin, Color WingCases) : Crawler(Chitin, Yellow, 3, 0.28f)
{
    /// <summary>
    /// The prongs start at height 1.7, inside the rounded end of the stem at 1.8, so the fork shows
    /// no gap.
    /// </summary>
    public static Gear Horn(Color color) =>
        Sculpting.Paired(m => m.Spike(color, new(0, 1.7f, 1.25f), new(0.5f, 2.4f, 1.1f), 0.18f, 4))
        + (m => m.Tube(color, 5, new(0, 0.5f, 0.5f, 0.34f), new(0, 1.05f, 1.15f, 0.24f), new(0, 1.8f, 1.25f, 0.17f)));

    /// <summary>Holds up a little sun between two prongs.</summary>
    public static Gear SunDisc(Color prongs) =>
        Ears.Horns(prongs, 1)
        + Sculpting.Glowing(m => m.Ball(Ember, new(0, 1.6f, 0), new Vector3(0.55f, 0.55f, 0.25f)));

    protected override void BuildBody(MeshBuilder m)
    {
        base.BuildBody(m);
        m.BothSides(() => m.Ball(WingCases, new(0.1f, 0.42f, -0.16f), new Vector3(0.27f, 0.29f, 0.4f), 9));
        m.Tube(
            Gold,
            4,
            new(0, 0.56f, 0.15f, 0.03f),
            new(0, 0.68f, -0.04f, 0.03f),
            new(0, 0.68f, -0.28f, 0.03f),
            new(0, 0.5f, -0.52f, 0.03f)
        );
    }
}

internal sealed record Scorpion(Color Chitin, Color Sting) : Crawler(Chitin, Yellow, 3, 0.3f)
{
    protected override void BuildBody(MeshBuilder m)
    {
        base.BuildBody(m);
        m.Ball(Chitin, new(0, 0.28f, -0.08f), new Vector3(0.25f, 0.17f, 0.36f));
        // The claws share the arm bones with the first and third leg pairs. Finger and spike end
        // at heights 0.39 and 0.27, which leaves the pincer open.
        m.Limbs(
            Joint.RightArm,
            () =>
            {
                m.Tube(Chitin, 4, new(0.15f, 0.26f, 0.2f, 0.05f), new(0.42f, 0.3f, 0.36f, 0.05f));
                m.Ball(Chitin.Lit(0.15f), new(0.43f, 0.33f, 0.44f), 0.13f, 6);
                m.Tube(
                    Sting,
                    4,
                    new(0.43f, 0.38f, 0.48f, 0.08f),
                    new(0.42f, 0.46f, 0.62f, 0.06f),
                    new(0.38f, 0.39f, 0.76f, 0)
                );
                m.Spike(Sting, new(0.43f, 0.28f, 0.5f), new(0.39f, 0.27f, 0.72f), 0.06f, 4);
            }
        );
        // The first ball encloses the tail joint, so the tail bends at its root. The balls are
        // less than 0.2 apart and 0.24 across, which keeps the chain closed.
        using var _ = m.OnBone(Joint.Tail);
        foreach (
            var (y, z) in new[] { (0.38f, -0.43f), (0.56f, -0.51f), (0.75f, -0.48f), (0.9f, -0.36f), (0.95f, -0.19f) }
        )
            m.Ball(Chitin, new(0, y, z), 0.12f, 6);
        // The sting starts inside the last ball and tapers to a point ahead of it and lower down.
        using (m.Glowing(0.6f))
            m.Tube(Sting, 5, new(0, 0.95f, -0.14f, 0.09f), new(0, 0.92f, 0, 0.07f), new(0, 0.78f, 0.1f, 0));
    }
}
