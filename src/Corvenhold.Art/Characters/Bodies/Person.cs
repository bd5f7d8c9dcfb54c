/*
 * Builds a clothed two-legged figure from a head gear and a few colours. BuildBody turns the tunic
 * on a lathe, hangs an arm and a leg on their joints and passes Head to PutHead. Hand and hip
 * points are read from the rig, so those ends follow a change to Joints.
 */
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

/// <summary>Heroes, and every monster that dresses like one.</summary>
internal sealed record Person(Gear Head, Color Hands, Color Tunic) : Creature(Joints)
{
    private static readonly Rig Joints = new(Gait.Walk, 1.35f, 0.38f)
    {
        Neck = new(0, 0.7f, 0),
        Shoulder = new(0.2f, 0.62f, 0),
        Hand = new(0.38f, 0.44f, 0.08f),
        Hip = new(0.11f, 0.28f, 0),
        Wing = new(0.1f, 0.64f, -0.22f),
        Tail = new(0, 0.68f, -0.18f),
    };

    public Color Boots { get; init; } = Bark;
    public Color? Sleeves { get; init; }

    protected override void BuildBody(MeshBuilder m)
    {
        m.Lathe(Tunic, [new(0, 0.24f), new(0.27f, 0.23f), new(0.23f, 0.4f), new(0.215f, 0.6f), new(0.1f, 0.72f)]);
        m.Limbs(
            Joint.RightArm,
            () =>
            {
                // Starts inside the tunic, so the join is hidden; without Sleeves the arm takes
                // the tunic's colour.
                m.Tube(Sleeves ?? Tunic, 6, new(0.15f, 0.64f, 0, 0.07f), new(Rig.Hand, 0.07f));
                m.Ball(Hands, Rig.Hand, 0.085f, 6);
            }
        );
        m.Limbs(
            Joint.RightLeg,
            () =>
            {
                m.Tube(Boots.Shaded(0.2f), 5, new(Rig.Hip, 0.08f), new(0.12f, 0.06f, 0, 0.075f));
                m.Ball(Boots, new(0.125f, 0.07f, 0.04f), new Vector3(0.1f, 0.08f, 0.14f), 6);
            }
        );
        PutHead(m, Head, new(0, 0.99f, 0.01f), new(0.34f, 0.315f, 0.32f));
    }
}
