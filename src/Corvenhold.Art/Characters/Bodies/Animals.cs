/*
 * Builds the meshes of four-legged animals, birds, serpents, toads and snails from simple solids.
 * Each record hands a rig to Creature, whose Assemble sets the scale and the Body bone, calls
 * BuildBody, then hangs outfit, wings, tail, shield and weapon on the rig's points. Rig points and
 * mesh coordinates describe the same shape twice, so they have to move together. BuildBody shifts
 * moving parts to other bones through Limbs or OnBone, and PutHead stretches a unit-ball head and
 * its hat into place.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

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
        m.Ball(Fur, new(0, 0.36f + 0.06f * Girth, -0.08f), new Vector3(0.24f * Girth, 0.22f * Girth, 0.42f), 9);
        m.Ball(Paws, new(0, 0.42f, 0.2f), new Vector3(0.18f, 0.19f, 0.16f), 6);
        m.Limbs(Joint.RightArm, () => Leg(m, Rig.Shoulder));
        m.Limbs(Joint.RightLeg, () => Leg(m, Rig.Hip));
        // Steps through z = 0, -0.13, -0.26 and -0.39, which gives four spikes. At Girth 1 their
        // bases lie 0.10 below the top of the trunk, and the tips lean back and sink towards the
        // tail, from 0.88 to about 0.76.
        if (Hackles is { } color)
            for (var z = 0f; z > -0.4f; z -= 0.13f)
                m.Spike(
                    color,
                    new(0, 0.3f + 0.24f * Girth, z),
                    new(0, 0.6f + 0.28f * Girth + z * 0.3f, z - 0.12f),
                    0.11f,
                    4
                );
        PutHead(m, Head, new(0, 0.44f + HeadSize, 0.3f), new Vector3(1.05f, 0.95f, 0.95f) * HeadSize);
    }

    private void Leg(MeshBuilder m, Vector3 top)
    {
        // The parameter is a copy of the rig's point, so widening it leaves the shared static rig
        // as it was. Heights are not multiplied, which keeps the feet of a fat beast on the
        // ground.
        top.X *= Girth;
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

/// <summary>A round body between two wings: birds and bats.</summary>
internal sealed record Bird(Gear Head, Color Plumage, Color Breast, Gait Gait = Gait.Fly) : Creature(JointsFor(Gait))
{
    public Color Feet { get; init; } = Orange;
    public Color? Ruff { get; init; }

    protected override void BuildBody(MeshBuilder m)
    {
        // Stays in force to the end of the method, so the head is lifted too. Gear that Assemble
        // adds afterwards is outside it and gets the same lift from JointsFor instead.
        using var _ = m.At(new(0, Lift(Gait), 0));
        m.Ball(Plumage, new(0, 0.32f, -0.03f), new Vector3(0.26f, 0.28f, 0.26f), 9);
        m.Ball(Breast, new(0, 0.3f, 0.08f), new Vector3(0.2f, 0.22f, 0.18f));
        if (Ruff is { } ruff)
            m.Ring(ruff, new(0, 0.5f, 0.02f), 0.19f, 0.09f, 8);
        m.Limbs(Joint.RightLeg, () => m.Ball(Feet, new(0.12f, 0.04f, 0.09f), new Vector3(0.08f, 0.045f, 0.12f), 5));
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

    private static float Lift(Gait gait) => gait == Gait.Fly ? 0.28f : 0;

    /// <summary>
    /// Static, because the base constructor needs the rig before instance members can be used. For
    /// a flier each point set here rises by 0.28: Neck goes from 0.50 to 0.78, and the height from
    /// 1 to 1.28.
    /// </summary>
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
        // From here on all shapes follow the head bone, so neck, hood and tongue turn together.
        // The neck tube starts at 0.2, below the pivot at 0.3 and inside the upper coil, which
        // hides its lower end.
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
            m.Ball(Belly, new(0, 0.79f, -0.02f), new Vector3(0.32f, 0.27f, 0.06f));
        }
        m.Sheet(Red, new(0, 0.87f, 0.3f), new(0.07f, 0.78f, 0.56f), new(0, 0.82f, 0.47f), new(-0.07f, 0.78f, 0.56f));
        PutHead(m, Head, new(0, 0.97f, 0.1f), new(0.23f, 0.2f, 0.21f));
    }
}

internal sealed record Toad(Color Hide, Color Throat) : Creature(Joints)
{
    private static readonly Rig Joints = new(Gait.Hop, 0.85f, 0.48f) { Shoulder = new(0.25f, 0.3f, 0.2f) };

    protected override void BuildBody(MeshBuilder m)
    {
        m.Ball(Throat, new(0, 0.26f, 0.08f), new Vector3(0.36f, 0.25f, 0.33f), 10);
        // The mouth is a flat ball between throat and head. At height 0.37 it reaches z 0.42, the
        // throat about 0.38 and the head about 0.35, so a thin lip shows.
        m.Ball(Gullet, new(0, 0.37f, 0.08f), new Vector3(0.375f, 0.06f, 0.34f), 10);
        // Joint.Body replaces the default head bone, which keeps the upper half in step with the
        // throat and the eyes, both built on the body.
        PutHead(m, Heads.Round(Hide) + Warts.Paired(), new(0, 0.48f, -0.02f), new(0.44f, 0.24f, 0.42f), Joint.Body);
        m.BothSides(() =>
        {
            m.Put(GoggleEye(Hide), new(0.23f, 0.7f, 0.18f), 0.135f);
            m.Ball(Hide, new(0.38f, 0.19f, -0.14f), new Vector3(0.16f, 0.19f, 0.24f), 7);
            m.Ball(Hide.Shaded(0.15f), new(0.46f, 0.04f, 0.04f), new Vector3(0.12f, 0.05f, 0.17f), 5);
        });
        m.Limbs(
            Joint.RightArm,
            () =>
                m.Tube(
                    Hide,
                    5,
                    new(0.28f, 0.3f, 0.2f, 0.07f),
                    new(0.27f, 0.08f, 0.32f, 0.055f),
                    new(0.27f, 0, 0.36f, 0.11f)
                )
        );
    }

    /// <summary>
    /// Modelled on a unit ball for the caller to scale: 0.135 on the toad, 0.09 on the snail. The
    /// eyeball reaches z 1.13 and the pupil 1.15, so each shows in front of the layer behind it.
    /// </summary>
    public static Gear GoggleEye(Color lid) =>
        m =>
        {
            m.Ball(lid, Vector3.Zero, 1, 7);
            // Opened after the lid is drawn, so the glow covers just the eyeball and the pupil.
            using var _ = m.Glowing(0.5f);
            m.Ball(Yellow, new(0, 0, 0.35f), 0.78f, 7);
            m.Ball(Ink, new(0, 0, 0.95f), new Vector3(0.42f, 0.3f, 0.2f), 6);
        };

    private Gear Warts =>
        m =>
        {
            foreach (var (right, up) in new[] { (75, 30), (120, 45), (150, 20) })
                using (m.OnBall(right, up))
                    m.Spot(Hide.Shaded(), default, new(0.16f), sides: 6);
        };
}

internal sealed record Snail(Color Flesh, Gear House) : Creature(Joints)
{
    private static readonly Rig Joints = new(Gait.Slither, 1, 0.46f) { Neck = new(0, 0.2f, 0.25f) };

    public static Gear Spiral(Color shell, Color stripe) =>
        m =>
        {
            m.Ball(shell, Vector3.Zero, new Vector3(0.24f, 0.34f, 0.34f), 10);
            var coil = new Vector4[14];
            for (var i = 0; i < coil.Length; i++)
            {
                // Over 14 points the radius shrinks from 0.3 to 0.027 while the angle runs to
                // 11.05 radians, about one and three quarter turns. With more than 15 points the
                // radius would turn negative.
                var (radius, (sin, cos)) = (0.3f - i * 0.021f, MathF.SinCos(i * 0.85f));
                // x is solved from the shell's ellipsoid, 0.115 being close to 0.34 squared, so
                // the stripe's centre line follows the surface: x is 0.11 at the outer end and
                // 0.24 at the inner. A starting radius above about 0.339 would make the root NaN.
                coil[i] = new(0.24f * MathF.Sqrt(1 - radius * radius / 0.115f), radius * sin, radius * cos, 0.035f);
            }
            m.BothSides(() => m.Tube(stripe, 4, coil));
        };

    public static Gear Volcano =>
        Ears.Flames(Ember, Yellow).Moved(new(0, 0.18f, 0), 0.17f)
        + (
            m =>
            {
                m.Lathe(
                    Basalt,
                    [new(0.2f, -0.32f), new(0.38f, -0.24f), new(0.25f, 0.05f), new(0.15f, 0.3f), new(0, 0.26f)],
                    7,
                    faceted: true
                );
                using (m.Glowing())
                    m.Around(
                        5,
                        () =>
                            m.Tube(
                                Ember,
                                4,
                                new(0, 0.3f, 0.12f, 0.05f),
                                new(0.02f, 0.06f, 0.22f, 0.04f),
                                new(-0.02f, -0.14f, 0.32f, 0)
                            )
                    );
            }
        );

    protected override void BuildBody(MeshBuilder m)
    {
        m.Ball(Flesh, new(0, 0.1f, -0.04f), new Vector3(0.22f, 0.12f, 0.54f));
        // Spiral and Volcano are modelled around their own centres; at this height their lowest
        // points sink 0.06 to 0.08 into the foot, whose top is at 0.22.
        m.Put(House, new(0, 0.48f, -0.18f));
        using var _ = m.OnBone(Joint.Head);
        m.Tube(Flesh, 7, new(0, 0.1f, 0.26f, 0.17f), new(0, 0.44f, 0.34f, 0.14f));
        m.BothSides(() =>
        {
            m.Tube(Flesh, 4, new(0.07f, 0.55f, 0.34f, 0.04f), new(0.14f, 0.8f, 0.38f, 0.03f));
            m.Put(Toad.GoggleEye(Flesh), new(0.14f, 0.82f, 0.38f), 0.09f);
        });
        PutHead(m, Heads.Round(Flesh) + Faces.Fangs, new(0, 0.47f, 0.35f), new(0.19f));
    }
}
