/*
 * Models a walking tree: a faceted trunk with a face set into it, root-like legs, branching arms
 * and a leafy crown. The crown is what goes through PutHead, so the face is placed straight on the
 * trunk and does not belong to the head.
 */
namespace Corvenhold.Art;

internal sealed record Treant(Color Trunk, Color Foliage, Color Eyes) : Creature(Joints)
{
    private static readonly Rig Joints = new(Gait.Walk, 1.5f, 0.48f)
    {
        Neck = new(0, 0.9f, 0),
        Shoulder = new(0.25f, 0.68f, 0),
        Hip = new(0.16f, 0.26f, 0),
    };

    /// <summary>
    /// Hangs nine long leaves from the crown, at turns 60 to 300 in steps of 30. The front is left
    /// bare because a leaf there would hang over the face. Lengths alternate: turn 60 gives 60 % 60
    /// / 50 = 0 and a tip at -2, turn 90 gives 0.6 and a tip at -2.6.
    /// </summary>
    public bool Weeping { get; init; }

    protected override void BuildBody(MeshBuilder m)
    {
        // The points pair a radius with a height. The first lies on the axis and closes the base;
        // the last does not return to it, and the crown covers the top.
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
                // Leaves the arm near its third point, so the branch forks there.
                m.Spike(Trunk, new(0.63f, 0.65f, 0.2f), new(0.86f, 0.7f, 0.3f), 0.05f, 4);
                m.Leaf(Foliage, new(0.68f, 0.82f, 0.3f), new(0.85f, 1, 0.3f), 0.07f);
            }
        );
        PutHead(m, Canopy, new(0, 1.22f, -0.06f), new(0.34f, 0.28f, 0.32f));
    }

    /// <summary>
    /// Drawn in head units, which PutHead scales down. It is a property because it reads Weeping
    /// and the colours from this instance.
    /// </summary>
    private Gear Canopy =>
        m =>
        {
            m.Ball(Foliage.Lit(0.12f), new(0, 0.25f, 0), new Vector3(1), 7, faceted: true);
            m.Around(5, () => m.Ball(Foliage, new(0, -0.2f, -0.95f), new Vector3(0.72f), 6, faceted: true));
            if (Weeping)
                for (var turn = 60; turn <= 300; turn += 30)
                    using (m.At(Vector3.Zero, new(0, turn, 0)))
                        m.Leaf(Foliage, new(0, 0, 1.4f), new(0, -2 - turn % 60 / 50f, 1.7f), 0.24f);
        };
}
