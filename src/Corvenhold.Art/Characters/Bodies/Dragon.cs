/*
 * Builds the mesh of a seated dragon with one or three heads. BuildBody lays down the body, belly,
 * arm and leg, then calls Neck once for the middle head and, when ThreeHeaded is set, again inside
 * BothSides for the outer ones. Neck draws a tube on the head bone and finishes with PutHead at
 * the tube's end point.
 */
using static Corvenhold.Art.Dyes;

namespace Corvenhold.Art;

/// <summary>Sits on its haunches; a hydra is a dragon with two more necks.</summary>
internal sealed record Dragon(Gear Head, Color Scales, Color Belly) : Creature(Joints)
{
    private static readonly Rig Joints = new(Gait.Walk, 1.42f, 0.48f)
    {
        Neck = new(0, 0.7f, 0.05f),
        Shoulder = new(0.24f, 0.62f, 0.14f),
        Hip = new(0.24f, 0.26f, 0),
        Wing = new(0.16f, 0.76f, -0.2f),
        Tail = new(0, 0.3f, -0.3f),
    };

    public bool ThreeHeaded { get; init; }
    public float HeadSize { get; init; } = 0.28f;

    protected override void BuildBody(MeshBuilder m)
    {
        m.Ball(Scales, new(0, 0.46f, -0.02f), new Vector3(0.35f, 0.38f, 0.36f), 9);
        m.Ball(Belly, new(0, 0.46f, 0.22f), new Vector3(0.24f, 0.28f, 0.18f));
        m.Limbs(
            Joint.RightArm,
            () =>
                m.Tube(
                    Scales,
                    5,
                    new(0.22f, 0.64f, 0.1f, 0.08f),
                    new(0.34f, 0.52f, 0.26f, 0.07f),
                    new(0.28f, 0.54f, 0.44f, 0.02f)
                )
        );
        m.Limbs(
            Joint.RightLeg,
            () =>
            {
                m.Ball(Scales, new(0.28f, 0.22f, 0), new Vector3(0.16f, 0.2f, 0.2f), 6);
                m.Ball(Scales.Shaded(0.15f), new(0.3f, 0.06f, 0.12f), new Vector3(0.13f, 0.07f, 0.19f), 6);
                m.Spike(Ivory, new(0.3f, 0.06f, 0.26f), new(0.31f, 0.02f, 0.39f), 0.045f, 4);
            }
        );
        Neck(m, new(0, 1.12f, 0.14f));
        if (ThreeHeaded)
            m.BothSides(() => Neck(m, new(0.48f, 0.92f, 0.1f)));
    }

    /// <summary>
    /// The head point alone shapes the neck. For (0.48, 0.92, 0.1) the root sits at x 0.096 and the
    /// bend at (0.384, 0.68), so an outer neck leaves near the middle of the chest and then fans
    /// out, while x 0 gives a middle neck with no sideways bend.
    /// </summary>
    private void Neck(MeshBuilder m, Vector3 head)
    {
        using (m.OnBone(Joint.Head))
            m.Tube(
                Scales,
                6,
                new(head.X * 0.2f, 0.6f, 0, 0.2f),
                new(head.X * 0.8f, head.Y - 0.24f, 0, 0.13f),
                new(head, 0.12f)
            );
        PutHead(m, Head, head, new(HeadSize));
    }
}
