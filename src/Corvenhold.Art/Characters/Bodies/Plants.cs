/*
 * Builds four plant creatures: a mushroom, a tree, a cactus and a biting flower. Each BuildBody
 * draws its trunk or stalk, hangs limbs on joints through Limbs and leaves the crown to PutHead.
 * On the mushroom and the tree the face belongs to the stem and the head is only a cap or a
 * canopy, while the cactus and the flower carry their eyes on the head. Crown gears are modelled
 * about the unit ball, so their numbers have to be read times the scale given to PutHead.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

internal sealed record Mushroom(Color Cap, Color Spots, Gear Face) : Creature(Joints)
{
    private static readonly Rig Joints = new(Gait.Walk, 1.05f, 0.38f)
    {
        Neck = new(0, 0.55f, 0),
        Shoulder = new(0.22f, 0.36f, 0),
        Hand = new(0.44f, 0.34f, 0.14f),
        Hip = new(0.12f, 0.14f, 0),
    };

    public Color Stalk { get; init; } = Cream;
    /// <summary>
    /// Sets how far the cap's top stands above the origin of its frame, as the dome's profile peaks
    /// at y 1.
    /// </summary>
    public float CapHeight { get; init; } = 0.34f;
    public float Glow { get; init; }

    protected override void BuildBody(MeshBuilder m)
    {
        m.Put(Heads.Round(Stalk) + Face, new(0, 0.38f, 0), 0.3f, new(-6, 0, 0));
        m.Limbs(
            Joint.RightLeg,
            () => m.Ball(Stalk.Shaded(0.2f), new(0.14f, 0.06f, 0.05f), new Vector3(0.1f, 0.07f, 0.14f), 6)
        );
        m.Limbs(
            Joint.RightArm,
            () => m.Tube(Stalk, 5, new(Rig.Shoulder, 0.06f), new(Rig.Hand, 0.055f), new(0.48f, 0.34f, 0.17f, 0))
        );
        // The tilt and offset last to the end of the method, so a part that should stand upright
        // has to be drawn above this line.
        using var _ = m.At(new(0, 0.63f, -0.05f), new(-12, 0, 0));
        PutHead(m, Dome, Vector3.Zero, new(0.46f, CapHeight, 0.46f));
    }

    private Gear Dome =>
        m =>
        {
            m.Lathe(Stalk.Shaded(0.25f), [new(0, 0), new(0.95f, -0.1f)], 12);
            using (m.Glowing(Glow / 2))
                m.Lathe(Cap, [new(0.95f, -0.1f), new(1, 0.1f), new(0.87f, 0.5f), new(0.55f, 0.84f), new(0, 1)], 12);
            using var glow = m.Glowing(Glow);
            // Sets ten spots 36 degrees apart, from 10 to 334, alternating between two heights;
            // indices 0, 3, 6 and 9 get the larger size.
            for (var i = 0; i < 10; i++)
                using (m.OnBall(i * 36 + 10, i % 2 == 0 ? 22 : 50))
                    m.Spot(Spots, default, new(i % 3 == 0 ? 0.2f : 0.14f), 1);
        };
}

internal sealed record Treant(Color Trunk, Color Foliage, Color Eyes) : Creature(Joints)
{
    private static readonly Rig Joints = new(Gait.Walk, 1.5f, 0.48f)
    {
        Neck = new(0, 0.9f, 0),
        Shoulder = new(0.25f, 0.68f, 0),
        Hip = new(0.16f, 0.26f, 0),
    };

    public bool Weeping { get; init; }

    protected override void BuildBody(MeshBuilder m)
    {
        m.Lathe(
            Trunk,
            [new(0, 0.18f), new(0.35f, 0.18f), new(0.29f, 0.45f), new(0.28f, 0.85f), new(0.36f, 1.08f)],
            9,
            faceted: true
        );
        m.Put(
            Faces.Sockets(Eyes) + Faces.Brows(Trunk.Shaded(), 24) + Faces.Nose(Trunk.Lit(0.1f), 0.5f),
            new(0, 0.7f, 0),
            0.3f
        );
        m.Put(Faces.Fangs, new(0, 0.56f, 0.03f), 0.3f, new(-20, 0, 0));
        // The last point has zero width at floor level, which draws the foot out into a root.
        m.Limbs(
            Joint.RightLeg,
            () => m.Tube(Trunk, 5, new(0.15f, 0.3f, 0, 0.16f), new(0.24f, 0.08f, 0.04f, 0.13f), new(0.42f, 0, 0.24f, 0))
        );
        m.Limbs(
            Joint.RightArm,
            () =>
            {
                m.Tube(
                    Trunk,
                    5,
                    new(Rig.Shoulder, 0.1f),
                    new(0.52f, 0.54f, 0.08f, 0.08f),
                    new(0.66f, 0.68f, 0.24f, 0.055f),
                    new(0.68f, 0.88f, 0.32f, 0)
                );
                m.Spike(Trunk, new(0.63f, 0.65f, 0.2f), new(0.86f, 0.7f, 0.3f), 0.05f, 4);
                m.Leaf(Foliage, new(0.68f, 0.82f, 0.3f), new(0.85f, 1, 0.3f), 0.07f);
            }
        );
        // The canopy's middle ball reaches down to 1.01, under the trunk's top at 1.08, so the two
        // overlap.
        PutHead(m, Canopy, new(0, 1.22f, -0.06f), new(0.34f, 0.28f, 0.32f));
    }

    private Gear Canopy =>
        m =>
        {
            m.Ball(Foliage.Lit(0.12f), new(0, 0.25f, 0), new Vector3(1), 7, faceted: true);
            m.Around(5, () => m.Ball(Foliage, new(0, -0.2f, -0.95f), new Vector3(0.72f), 6, faceted: true));
            // Hangs nine strands between 60 and 300 degrees, leaving the front open for the face.
            // turn % 60 is 0 or 30, so the strands end at y -2 and -2.6 by turns.
            if (Weeping)
                for (var turn = 60; turn <= 300; turn += 30)
                    using (m.At(Vector3.Zero, new(0, turn, 0)))
                        m.Leaf(Foliage, new(0, 0, 1.4f), new(0, -2 - turn % 60 / 50f, 1.7f), 0.24f);
        };
}

internal sealed record Cactus(Color Flesh) : Creature(Joints)
{
    private static readonly Rig Joints = new(Gait.Hop, 1.05f, 0.32f) { Shoulder = new(0.2f, 0.42f, 0) };

    protected override void BuildBody(MeshBuilder m)
    {
        // The profile stops at y 0.72 without closing to the axis; the head ball, centred at 0.76,
        // covers the opening.
        m.Lathe(Flesh, [new(0.18f, 0), new(0.25f, 0.2f), new(0.26f, 0.72f)], 10, faceted: true);
        m.Limbs(
            Joint.RightArm,
            () =>
            {
                m.Tube(
                    Flesh,
                    6,
                    new(Rig.Shoulder, 0.09f),
                    new(0.42f, 0.44f, 0, 0.1f),
                    new(0.47f, 0.7f, 0, 0.1f),
                    new(0.47f, 0.8f, 0, 0)
                );
                m.Spike(Cream, new(0.52f, 0.6f, 0), new(0.68f, 0.66f, 0), 0.025f, 3);
            }
        );
        // The turn of height * 140 gives 22.4 and 53.2 degrees. The 30.8 between them is about
        // half the 60 between spines, so the two rings are staggered.
        foreach (var height in new[] { 0.16f, 0.38f })
            using (m.At(new(0, height, 0), new(0, height * 140, 0)))
                m.Around(6, () => m.Spike(Cream, new(0, 0, 0.22f), new(0, 0.04f, 0.36f), 0.025f, 3));
        PutHead(m, Heads.Round(Flesh) + Faces.AngryEyes(White) + Faces.Gape, new(0, 0.76f, 0), new(0.28f), Joint.Body);
    }
}

/// <summary>A pair of jaws on a stalk.</summary>
internal sealed record Flytrap(Color Pod, Color Petals) : Creature(Joints)
{
    private static readonly Rig Joints = new(Gait.Slither, 1.2f, 0.4f)
    {
        Neck = new(0, 0.5f, -0.1f),
        Shoulder = new(0, 0.3f, 0),
    };

    protected override void BuildBody(MeshBuilder m)
    {
        m.Around(
            6,
            () => m.Tube(Pine, 4, new(0, 0.08f, 0, 0.05f), new(0, 0.13f, 0.25f, 0.11f), new(0, 0.02f, 0.5f, 0))
        );
        m.Tube(
            Moss,
            6,
            new(0, 0, 0, 0.11f),
            new(0, 0.3f, 0.02f, 0.075f),
            new(0, 0.55f, -0.14f, 0.07f),
            new(0, 0.8f, -0.14f, 0.08f)
        );
        m.Limbs(Joint.RightArm, () => m.Leaf(Lime, Rig.Shoulder, new(0.52f, 0.52f, 0.1f), 0.12f));
        PutHead(m, Jaws, new(0, 0.84f, 0.06f), new(0.3f, 0.28f, 0.32f));
    }

    private Gear Jaws =>
        m =>
        {
            // Serves for both jaws. Its own m parameter hides the outer one, so it draws into
            // whichever builder it is called with.
            Gear jaw = m =>
            {
                m.Lathe(Pod, [new(1, 0), new(0.88f, 0.42f), new(0.5f, 0.72f), new(0, 0.8f)], 10);
                m.Lathe(Gullet, [new(0, 0), new(1, 0)], 10);
                m.Ring(Pod.Lit(), Vector3.Zero, 0.98f, 0.09f);
                m.Around(9, () => m.Spike(White, new(0, 0, 0.84f), new(0, -0.38f, 0.84f), 0.13f, 3));
            };
            // The eyes are chained to this copy alone, so the lower jaw has none, and they tilt
            // with it.
            m.Put(jaw + Faces.BurningEyes(Yellow, 28).Moved(Vector3.Zero, 0.96f), new(0, 0.3f, 0), 1, new(-20, 0, 0));
            m.Put(jaw, new(0, -0.3f, 0), 0.92f, new(22, 0, 180));
            // Fans out eight petals at 45 degree steps, set at z -0.8 so that they frame the jaws
            // from behind.
            for (var lean = 0; lean < 360; lean += 45)
                using (m.At(new(0, 0, -0.8f), new(0, 0, lean)))
                    m.Leaf(Petals, Vector3.Zero, new(0, 1.6f, 0), 0.42f);
        };
}
