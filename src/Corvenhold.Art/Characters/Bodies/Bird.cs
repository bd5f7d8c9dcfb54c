/*
 * Builds a two-winged body that either hovers or stands, with the gait deciding the height of both
 * mesh and rig.
 */
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

/// <summary>A round body between two wings: birds and bats.</summary>
internal sealed record Bird(Gear Head, Color Plumage, Color Breast, Gait Gait = Gait.Fly) : Creature(JointsFor(Gait))
{
    public Color Feet { get; init; } = Orange;
    public Color? Ruff { get; init; }

    protected override void BuildBody(MeshBuilder m)
    {
        // Moves the drawn shapes only; the rig is raised separately by JointsFor. Both use Lift,
        // and if they differed, limbs would turn about points away from the body.
        using var _ = m.At(new(0, Lift(Gait), 0));
        m.Ball(Plumage, new(0, 0.32f, -0.03f), new Vector3(0.26f, 0.28f, 0.26f), 9);
        m.Ball(Breast, new(0, 0.3f, 0.08f), new Vector3(0.2f, 0.22f, 0.18f));
        if (Ruff is { } ruff)
            m.Ring(ruff, new(0, 0.5f, 0.02f), 0.19f, 0.09f, 8);
        m.Limbs(Joint.RightLeg, () => m.Ball(Feet, new(0.12f, 0.04f, 0.09f), new Vector3(0.08f, 0.045f, 0.12f), 5));
        // Without wing gear, short tubes on the arm bones serve as wings; otherwise Assemble draws
        // the gear on the wing bones at Rig.Wing.
        if (Wing is null)
            m.Limbs(
                Joint.RightArm,
                () =>
                    m.Tube(
                        Plumage,
                        5,
                        new(0.18f, 0.46f, 0, 0.05f),
                        new(0.31f, 0.36f, 0.04f, 0.08f),
                        new(0.41f, 0.24f, 0.1f, 0.02f)
                    )
            );
        PutHead(m, Head, new(0, 0.69f, 0.05f), new(0.27f, 0.25f, 0.25f));
    }

    /// <summary>
    /// Standing birds need no offset: their feet already touch the ground, at 0.04 with a half
    /// height of 0.045.
    /// </summary>
    private static float Lift(Gait gait) => gait == Gait.Fly ? 0.28f : 0;

    private static Rig JointsFor(Gait gait) =>
        new(gait, 1 + Lift(gait), 0.32f)
        {
            Neck = new(0, 0.5f + Lift(gait), 0),
            Shoulder = new(0.2f, 0.45f + Lift(gait), 0),
            Hand = new(0.38f, 0.32f + Lift(gait), 0.1f),
            Hip = new(0.12f, 0.12f + Lift(gait), 0),
            Wing = new(0.18f, 0.42f + Lift(gait), -0.05f),
            Tail = new(0, 0.22f + Lift(gait), -0.22f),
        };
}
