/*
 * Builds a hopping, legless cactus whose raised arms start exactly at the rig's shoulder, the
 * joint they turn about.
 */
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

internal sealed record Cactus(Color Flesh) : Creature(Joints)
{
    private static readonly Rig Joints = new(Gait.Hop, 1.05f, 0.32f) { Shoulder = new(0.2f, 0.42f, 0) };

    protected override void BuildBody(MeshBuilder m)
    {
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
        // The turn depends on the height: 22.4 degrees for the lower ring and 53.2 for the upper.
        // The difference is about half the 60 degrees between spines, so the rings are staggered.
        foreach (var height in new[] { 0.16f, 0.38f })
            using (m.At(new(0, height, 0), new(0, height * 140, 0)))
                m.Around(6, () => m.Spike(Cream, new(0, 0, 0.22f), new(0, 0.04f, 0.36f), 0.025f, 3));
        // Joint.Body keeps the head from turning apart from the trunk it caps.
        PutHead(m, Heads.Round(Flesh) + Faces.AngryEyes(White) + Faces.Gape, new(0, 0.76f, 0), new(0.28f), Joint.Body);
    }
}
