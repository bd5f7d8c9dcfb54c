/*
 * Builds torso and tail as one tapering tube, adds sleeved hands and sets the caller's head on
 * top, so one body serves for a ghost, a reaper or an efreet.
 */
namespace Corvenhold.Art;

/// <summary>Floats on a wisp of a tail where its legs would be.</summary>
internal sealed record Spirit(Gear Head, Color Shroud, Color Hands) : Creature(Joints)
{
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
        // The radius swells to 0.3 and then falls to 0, which closes the tip. The last point
        // climbs from 0.16 back to 0.26, so the tail curls up behind.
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
                // Begins inside the torso to hide the seam. At the other end the 0.095 hand is
                // wider than the 0.085 cuff, so it stays visible.
                m.Tube(Shroud, 6, new(0.18f, 0.74f, 0, 0.11f), new(Rig.Hand, 0.085f));
                m.Ball(Hands, Rig.Hand, 0.095f, 6);
            }
        );
        PutHead(m, Head, new(0, 1.04f, 0.02f), new(0.33f, 0.31f, 0.31f));
    }
}
