/*
 * Builds a snake rearing from its coils, with an optional hood. BuildBody draws the coils and tail
 * tip first, then enters the head bone for the rest of the method, so neck, belly, hood, tongue
 * and head move together while the coils stay behind.
 */
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

/// <summary>Rears up from its own coils.</summary>
internal sealed record Serpent(Gear Head, Color Scales, Color Belly) : Creature(Joints)
{
    private static readonly Rig Joints = new(Gait.Slither, 1.2f, 0.42f) { Neck = new(0, 0.3f, 0.05f) };

    public bool Hooded { get; init; }

    protected override void BuildBody(MeshBuilder m)
    {
        m.Ring(Scales, new(0, 0.11f, -0.04f), 0.28f, 0.14f);
        m.Ring(Scales.Shaded(0.15f), new(0, 0.26f, -0.04f), 0.18f, 0.12f, 8);
        m.Tube(Scales, 5, new(0.2f, 0.1f, -0.22f, 0.1f), new(0.42f, 0.14f, -0.36f, 0.08f), new(0.5f, 0.44f, -0.36f, 0));
        using var _ = m.OnBone(Joint.Head);
        m.Tube(
            Scales,
            7,
            new(0, 0.2f, 0.04f, 0.14f),
            new(0, 0.46f, 0.1f, 0.14f),
            new(0, 0.72f, 0, 0.12f),
            new(0, 0.92f, 0.04f, 0.12f)
        );
        m.Tube(Belly, 5, new(0, 0.3f, 0.13f, 0.08f), new(0, 0.48f, 0.17f, 0.095f), new(0, 0.78f, 0.06f, 0.085f));
        if (Hooded)
        {
            m.Ball(Scales.Shaded(0.15f), new(0, 0.82f, -0.06f), new Vector3(0.42f, 0.36f, 0.08f), 10);
            // Reaches z 0.04 against the hood's 0.02, so the belly colour shows in front.
            m.Ball(Belly, new(0, 0.79f, -0.02f), new Vector3(0.32f, 0.27f, 0.06f));
        }
        // The third point is pulled back to z 0.47 between tips at 0.56, which forks the tongue.
        m.Sheet(Red, new(0, 0.87f, 0.3f), new(0.07f, 0.78f, 0.56f), new(0, 0.82f, 0.47f), new(-0.07f, 0.78f, 0.56f));
        PutHead(m, Head, new(0, 0.97f, 0.1f), new(0.23f, 0.2f, 0.21f));
    }
}
