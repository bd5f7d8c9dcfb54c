/*
 * Builds a four-legged body whose width follows Girth, with front legs on the arm bones and hind
 * legs on the leg bones, while Creature adds the remaining gear at the points of the static rig.
 */
namespace Corvenhold.Art;

/// <summary>Anything furry on four legs.</summary>
internal sealed record Beast(Gear Head, Color Fur, Color Paws) : Creature(Joints)
{
    private static readonly Rig Joints = new(Gait.Trot, 1.05f, 0.45f)
    {
        Neck = new(0, 0.55f, 0.2f),
        Shoulder = new(0.15f, 0.36f, 0.16f),
        Hip = new(0.15f, 0.36f, -0.3f),
        Wing = new(0.14f, 0.62f, -0.1f),
        Tail = new(0, 0.48f, -0.42f),
    };

    public float Girth { get; init; } = 1;
    public float HeadSize { get; init; } = 0.29f;

    /// <summary>The colour of a row of bristles, flames or icicles along the spine.</summary>
    public Color? Hackles { get; init; }

    protected override void BuildBody(MeshBuilder m)
    {
        // Girth moves the centre less than the radius, so the belly drops as the back rises:
        // heights 0.20 to 0.64 at Girth 1, 0.12 to 0.78 at 1.5.
        m.Ball(Fur, new(0, 0.36f + 0.06f * Girth, -0.08f), new Vector3(0.24f * Girth, 0.22f * Girth, 0.42f), 9);
        m.Ball(Paws, new(0, 0.42f, 0.2f), new Vector3(0.18f, 0.19f, 0.16f), 6);
        m.Limbs(Joint.RightArm, () => Leg(m, Rig.Shoulder));
        m.Limbs(Joint.RightLeg, () => Leg(m, Rig.Hip));
        if (Hackles is { } color)
            for (var z = 0f; z > -0.4f; z -= 0.13f)
                m.Spike(
                    color,
                    new(0, 0.3f + 0.24f * Girth, z),
                    new(0, 0.6f + 0.28f * Girth + z * 0.3f, z - 0.12f),
                    0.11f,
                    4
                );
        // Adding HeadSize to the centre keeps the chin near height 0.45 whatever the size of the
        // head.
        PutHead(m, Head, new(0, 0.44f + HeadSize, 0.3f), new Vector3(1.05f, 0.95f, 0.95f) * HeadSize);
    }

    private void Leg(MeshBuilder m, Vector3 top)
    {
        top.X *= Girth;
        // The first point lies nearer the midline and inside the trunk, which hides the leg's open
        // end.
        m.Tube(
            Fur,
            6,
            new(top.X * 0.6f, 0.48f, top.Z * 0.9f, 0.05f),
            new(top with { Y = 0.3f }, 0.095f * Girth),
            new(top with { Y = 0.05f }, 0.07f * Girth)
        );
        m.Ball(Paws, new(top.X, 0.055f, top.Z + 0.02f), new Vector3(0.09f * Girth, 0.065f, 0.11f * Girth), 5);
    }
}
