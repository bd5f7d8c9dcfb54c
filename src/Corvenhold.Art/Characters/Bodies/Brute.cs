/*
 * Builds a broad body with long arms from overlapping balls and tubes, leaving hat, weapon and
 * other gear to Creature.
 */
namespace Corvenhold.Art;

/// <summary>All shoulders and fists: trolls, yetis and their kin.</summary>
internal sealed record Brute(Gear Head, Color Hide, Color Belly) : Creature(Joints)
{
    /// <summary>
    /// Golem uses this rig too, so its Hand point places the fists of both bodies as well as their
    /// weapons.
    /// </summary>
    public static readonly Rig Joints = new(Gait.Walk, 1.35f, 0.5f)
    {
        Neck = new(0, 0.92f, 0.1f),
        Shoulder = new(0.38f, 0.85f, 0),
        Hand = new(0.58f, 0.38f, 0.16f),
        Hip = new(0.2f, 0.32f, 0),
        Wing = new(0.15f, 0.9f, -0.28f),
        Tail = new(0, 0.36f, -0.28f),
    };

    public Color? Loincloth { get; init; }

    protected override void BuildBody(MeshBuilder m)
    {
        m.Ball(Hide, new(0, 0.64f, 0), new Vector3(0.44f, 0.42f, 0.36f), 10);
        m.Ball(Belly, new(0, 0.6f, 0.25f), new Vector3(0.28f, 0.26f, 0.18f));
        // The cloth tapers from radius 0.41 at the hem to 0.385 at height 0.42, just wider than
        // the hide there, at about 0.375.
        if (Loincloth is { } cloth)
            m.Lathe(cloth, [new(0.41f, 0.2f), new(0.385f, 0.42f)], 9, faceted: true);
        m.Limbs(
            Joint.RightArm,
            () =>
            {
                m.Ball(Hide, new(0.42f, 0.84f, 0), 0.19f, 7);
                m.Tube(Hide, 6, new(0.44f, 0.84f, 0, 0.14f), new(0.58f, 0.62f, 0.02f, 0.13f), new(Rig.Hand, 0.14f));
                m.Ball(Belly, Rig.Hand, 0.165f, 7);
            }
        );
        m.Limbs(
            Joint.RightLeg,
            () =>
            {
                m.Tube(Hide, 6, new(0.2f, 0.4f, 0, 0.16f), new(0.22f, 0.06f, 0, 0.13f));
                m.Ball(Belly, new(0.23f, 0.07f, 0.08f), new Vector3(0.16f, 0.09f, 0.22f), 6);
            }
        );
        // Set 0.17 forward, so the head juts out in front of the shoulders.
        PutHead(m, Head, new(0, 1.08f, 0.17f), new(0.28f, 0.26f, 0.26f));
    }
}
