/*
 * Gives its derived records a shared rig, a low head with mandibles and a chosen number of leg
 * pairs, to which they add their own bodies after calling the base BuildBody.
 */
using static Corvenhold.Art.Dyes;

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
            // Spreads the hips evenly from 0.2 to -0.3: three pairs give 0.2, -0.05 and -0.3.
            // LegPairs must be at least 2, since 1 would divide zero by zero and yield NaN.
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
