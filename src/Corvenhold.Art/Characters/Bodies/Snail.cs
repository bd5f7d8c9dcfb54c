/*
 * Builds a snail whose house is a gear chosen by the caller. Spiral and Volcano are two such
 * houses, modelled at full size about their own centre because BuildBody puts House without a
 * scale. BuildBody draws the foot and the house, then enters the head bone for neck, eye stalks
 * and head.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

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
                // The spiral shrinks from radius 0.3 to 0.027 over 14 points, turning 0.85 radians
                // at each step, about 1.76 turns in all.
                var (radius, (sin, cos)) = (0.3f - i * 0.021f, MathF.SinCos(i * 0.85f));
                // Solves the shell's ellipsoid for x so the stripe hugs its surface: 0.115 is
                // close to 0.34 squared, and radius 0.3 gives x 0.112. A radius above about 0.339
                // would make the root NaN.
                coil[i] = new(0.24f * MathF.Sqrt(1 - radius * radius / 0.115f), radius * sin, radius * cos, 0.035f);
            }
            m.BothSides(() => m.Tube(stripe, 4, coil));
        };

    public static Gear Volcano =>
        Ears.Flames(Ember, Yellow).Moved(new(0, 0.18f, 0), 0.17f)
        + (
            m =>
            {
                // The last point drops from 0.3 to 0.26 at the axis, which sinks a crater into the
                // top.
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
