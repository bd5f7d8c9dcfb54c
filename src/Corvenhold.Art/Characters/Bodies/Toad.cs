/*
 * Models a squat toad whose wide head is laid over the throat and tied to the body joint, since
 * the rig sets no neck. Eyes, haunches and feet are described for one side and handed to
 * BothSides.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

internal sealed record Toad(Color Hide, Color Throat) : Creature(Joints)
{
    private static readonly Rig Joints = new(Gait.Hop, 0.85f, 0.48f) { Shoulder = new(0.25f, 0.3f, 0.2f) };

    protected override void BuildBody(MeshBuilder m)
    {
        m.Ball(Throat, new(0, 0.26f, 0.08f), new Vector3(0.36f, 0.25f, 0.33f), 10);
        // Makes the line of the mouth. At this height the throat reaches forward only to about z
        // 0.38, while this flat disc reaches 0.42 and shows as a rim.
        m.Ball(Gullet, new(0, 0.37f, 0.08f), new Vector3(0.375f, 0.06f, 0.34f), 10);
        // Paired applies to the warts alone, because the call binds before the plus.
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
    /// Sized for a lid of radius 1, so the caller scales it. The yellow ball reaches z 1.13 and the
    /// pupil 1.15, which keeps each layer just in front of the last.
    /// </summary>
    public static Gear GoggleEye(Color lid) =>
        m =>
        {
            m.Ball(lid, Vector3.Zero, 1, 7);
            using var _ = m.Glowing(0.5f);
            m.Ball(Yellow, new(0, 0, 0.35f), 0.78f, 7);
            m.Ball(Ink, new(0, 0, 0.95f), new Vector3(0.42f, 0.3f, 0.2f), 6);
        };

    /// <summary>
    /// Computed on each read because it needs this toad's own Hide.
    /// </summary>
    private Gear Warts =>
        m =>
        {
            foreach (var (right, up) in new[] { (75, 30), (120, 45), (150, 20) })
                using (m.OnBall(right, up))
                    m.Spot(Hide.Shaded(), default, new(0.16f), sides: 6);
        };
}
