/*
 * Builds a carnivorous plant: ground leaves, a bent stalk, arm leaves and a head made of two jaws.
 * BuildBody draws the lower parts and gives Jaws to PutHead, which sets it at the stalk's top.
 * Jaws draws one local jaw gear twice, then a fan of petals behind.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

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
            // Modelled mouth down about a rim of radius 1: the dome rises to y 0.8 and the teeth
            // hang to -0.38.
            Gear jaw = m =>
            {
                m.Lathe(Pod, [new(1, 0), new(0.88f, 0.42f), new(0.5f, 0.72f), new(0, 0.8f)], 10);
                m.Lathe(Gullet, [new(0, 0), new(1, 0)], 10);
                m.Ring(Pod.Lit(), Vector3.Zero, 0.98f, 0.09f);
                m.Around(9, () => m.Spike(White, new(0, 0, 0.84f), new(0, -0.38f, 0.84f), 0.13f, 3));
            };
            m.Put(jaw + Faces.BurningEyes(Yellow, 28).Moved(Vector3.Zero, 0.96f), new(0, 0.3f, 0), 1, new(-20, 0, 0));
            // The 180 about z turns the same jaw over so its teeth point up, and 0.92 makes it
            // slightly smaller than the upper one.
            m.Put(jaw, new(0, -0.3f, 0), 0.92f, new(22, 0, 180));
            for (var lean = 0; lean < 360; lean += 45)
                using (m.At(new(0, 0, -0.8f), new(0, 0, lean)))
                    m.Leaf(Petals, Vector3.Zero, new(0, 1.6f, 0), 0.42f);
        };
}
