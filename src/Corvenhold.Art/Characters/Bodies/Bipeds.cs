/*
 * Builds the upright bodies: clothed people, hulking brutes, stone golems, legless spirits and
 * dragons with one or three heads. Creature.Assemble calls BuildBody with the Body bone and the
 * overall size already set, then places wings, tail, shield and weapon at the rig's points. Arms
 * that end in a fist run to Rig.Hand, the point where Assemble puts the weapon, so moving that
 * joint moves both. PutHead comes last in the single-headed bodies and scales a unit-ball head
 * together with the hat.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

/// <summary>Heroes, and every monster that dresses like one.</summary>
internal sealed record Person(Gear Head, Color Hands, Color Tunic) : Creature(Joints)
{
    /// <summary>
    /// Assemble hangs tail gear no higher than Hip.Y + 0.12, so here it sits at 0.40 and not at the
    /// 0.68 of the Tail point.
    /// </summary>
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
        // Points are radius and height. The hem at 0.23 hides the tops of the legs, which start at
        // the hip at 0.28, and the collar at 0.72 reaches into the head, whose lower end is near
        // 0.68.
        m.Lathe(Tunic, [new(0, 0.24f), new(0.27f, 0.23f), new(0.23f, 0.4f), new(0.215f, 0.6f), new(0.1f, 0.72f)]);
        m.Limbs(
            Joint.RightArm,
            () =>
            {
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

/// <summary>All shoulders and fists: trolls, yetis and their kin.</summary>
internal sealed record Brute(Gear Head, Color Hide, Color Belly) : Creature(Joints)
{
    /// <summary>
    /// Shared with Golem, which passes it to its own base constructor: a change here also moves the
    /// golem's fists, gear and shadow.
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
        // The upper edge has radius 0.385 at height 0.42, where the hide is about 0.375 wide, so
        // the cloth lies just outside the body.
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
        PutHead(m, Head, new(0, 1.08f, 0.17f), new(0.28f, 0.26f, 0.26f));
    }
}

/// <summary>Blocks of stone about a glowing heart.</summary>
internal sealed record Golem(Color Stone, Color Heart) : Creature(Brute.Joints)
{
    /// <summary>What grows on each shoulder, made for the unit ball.</summary>
    public Gear? Growth { get; init; }

    protected override void BuildBody(MeshBuilder m)
    {
        var dark = Stone.Shaded(0.22f);
        m.Box(Stone, new(0, 0.76f, 0), new(0.76f, 0.5f, 0.54f), 0.11f);
        m.Box(dark, new(0, 0.43f, 0), new(0.52f, 0.26f, 0.4f), 0.06f);
        m.Put(Hats.Jewel(Heart), new(0, 0.72f, 0.28f), 0.6f);
        using (m.Glowing())
            m.BothSides(() =>
                m.Tube(
                    Heart,
                    3,
                    new(0, 0.72f, 0.27f, 0.025f),
                    new(0.16f, 0.66f, 0.27f, 0.02f),
                    new(0.26f, 0.82f, 0.27f, 0.01f)
                )
            );
        m.Limbs(
            Joint.RightArm,
            () =>
            {
                m.Ball(dark, new(0.5f, 0.9f, 0), new Vector3(0.23f), 6, faceted: true);
                // Growth is scaled from the unit ball to 0.22, nearly the size of the 0.23
                // shoulder stone it shares a centre with, so only what reaches past the unit ball
                // stands clear.
                m.Put(Growth, new(0.5f, 0.9f, 0), 0.22f, new(0, 0, -20));
                // Box sizes are full extents: this forearm spans heights 0.49 to 0.79 and the fist
                // 0.19 to 0.57. The overlaps, here and with the shoulder stone, leave no gap in
                // the arm.
                m.Box(dark, new(0.56f, 0.64f, 0.05f), new(0.18f, 0.3f, 0.18f));
                m.Box(Stone, Rig.Hand, new(0.32f, 0.38f, 0.34f), 0.07f);
            }
        );
        m.Limbs(Joint.RightLeg, () => m.Box(Stone, new(0.2f, 0.16f, 0.03f), new(0.28f, 0.32f, 0.36f), 0.06f));
        PutHead(m, Block + Faces.BurningEyes(Heart, 0), new(0, 1.13f, 0.1f), new(0.24f, 0.21f, 0.22f));
    }

    /// <summary>
    /// Made in unit-ball space because PutHead scales it. The front face lies at z 0.83; the brow
    /// reaches 1.0 and the mouth 0.85, so both stand out from it.
    /// </summary>
    private Gear Block =>
        m =>
        {
            m.Box(Stone, Vector3.Zero, new(1.9f, 1.8f, 1.66f), 0.25f);
            m.Box(Stone.Shaded(0.3f), new(0, 0.42f, 0.8f), new(1.8f, 0.32f, 0.4f));
            m.Box(Ink, new(0, -0.48f, 0.8f), new(0.8f, 0.12f, 0.1f));
        };
}

/// <summary>Floats on a wisp of a tail where its legs would be.</summary>
internal sealed record Spirit(Gear Head, Color Shroud, Color Hands) : Creature(Joints)
{
    /// <summary>
    /// Though nothing is drawn on the leg bones, Hip still matters: Assemble caps the tail at Hip.Y
    /// + 0.12 = 0.72, which lets the 0.70 given here stand.
    /// </summary>
    private static readonly Rig Joints = new(Gait.Fly, 1.38f, 0.32f)
    {
        Neck = new(0, 0.78f, 0),
        Shoulder = new(0.2f, 0.72f, 0),
        Hand = new(0.42f, 0.6f, 0.16f),
        Hip = new(0, 0.6f, 0),
        Wing = new(0.1f, 0.72f, -0.2f),
        Tail = new(0, 0.7f, -0.18f),
    };

    protected override void BuildBody(MeshBuilder m)
    {
        // The fourth value of each point is the thickness. The wisp falls to 0.16 behind the body,
        // then curls up to 0.26 and closes in a point.
        m.Tube(
            Shroud,
            9,
            new(0, 0.92f, 0, 0.2f),
            new(0, 0.7f, 0, 0.3f),
            new(0, 0.45f, -0.02f, 0.26f),
            new(0, 0.25f, -0.12f, 0.16f),
            new(0, 0.16f, -0.32f, 0.08f),
            new(0, 0.26f, -0.52f, 0)
        );
        m.Limbs(
            Joint.RightArm,
            () =>
            {
                m.Tube(Shroud, 6, new(0.18f, 0.74f, 0, 0.11f), new(Rig.Hand, 0.085f));
                m.Ball(Hands, Rig.Hand, 0.095f, 6);
            }
        );
        PutHead(m, Head, new(0, 1.04f, 0.02f), new(0.33f, 0.31f, 0.31f));
    }
}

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
                // The claw starts at z 0.26, inside a foot that ends at 0.31, so its base stays
                // hidden.
                m.Spike(Ivory, new(0.3f, 0.06f, 0.26f), new(0.31f, 0.02f, 0.39f), 0.045f, 4);
            }
        );
        Neck(m, new(0, 1.12f, 0.14f));
        // The side necks come on top of the middle one. Each goes through PutHead, so a hat
        // appears on all three heads.
        if (ThreeHeaded)
            m.BothSides(() => Neck(m, new(0.48f, 0.92f, 0.1f)));
    }

    /// <summary>
    /// Necks share the one head bone and therefore sway together. They fan out by fractions of
    /// head.X: for a side head at 0.48 the root is at 0.096, the bend at 0.384. The roots, at
    /// height 0.6, are buried in the trunk, whose top is at 0.84.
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
