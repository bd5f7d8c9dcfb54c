/*
 * Builds a walking mushroom whose cap is the head and whose face sits on the stalk. BuildBody
 * draws stalk, face and limbs first, then opens a tilted frame at the stalk's top and has PutHead
 * set Dome there. CapHeight stretches only the cap, and Glow lights the spots fully and the cap by
 * half.
 */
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
        using var _ = m.At(new(0, 0.63f, -0.05f), new(-12, 0, 0));
        // The frame above already holds the position, hence the zero offset.
        PutHead(m, Dome, Vector3.Zero, new(0.46f, CapHeight, 0.46f));
    }

    private Gear Dome =>
        m =>
        {
            m.Lathe(Stalk.Shaded(0.25f), [new(0, 0), new(0.95f, -0.1f)], 12);
            // The profile starts where the underside ends, at (0.95, -0.1), so the two surfaces
            // meet without a gap.
            using (m.Glowing(Glow / 2))
                m.Lathe(Cap, [new(0.95f, -0.1f), new(1, 0.1f), new(0.87f, 0.5f), new(0.55f, 0.84f), new(0, 1)], 12);
            using var glow = m.Glowing(Glow);
            for (var i = 0; i < 10; i++)
                using (m.OnBall(i * 36 + 10, i % 2 == 0 ? 22 : 50))
                    m.Spot(Spots, default, new(i % 3 == 0 ? 0.2f : 0.14f), 1);
        };
}
