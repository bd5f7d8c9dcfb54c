/*
 * Poses a character at one moment of an attack. Tail and wings move the same way for every strike,
 * then the switch sets the joints of the chosen one, with Blow giving them all the same timing.
 * Joints that a strike leaves out keep what the span already held.
 */
using static Corvenhold.Art.Joint;

namespace Corvenhold.Art;

internal static partial class Poses
{
    /// <summary>Every attack winds up for a quarter of its time, lands at the half and then recovers.</summary>
    public static void Attack(Span<BonePose> pose, float phase, Strike strike)
    {
        // Reaches woundUp at phase 0.25 and landed at 0.5, then eases to 85% of that at 0.75 and
        // to 0 at 1. The arm in Swing thus passes -135, -45, -38.25 and 0 degrees.
        float Blow(float woundUp, float landed) => Keys(phase, 0, woundUp, landed, landed * 0.85f, 0);

        pose[Tail].Rotation.X = Blow(-8, 30);
        Spread(pose, RightWing, Blow(30, -20));
        switch (strike)
        {
            case Strike.Swing:
                pose[Root].Offset.Z = Blow(-0.06f, 0.2f);
                pose[Body].Rotation = new(Blow(-10, 9), Blow(20, -10), 0);
                pose[RightArm].Rotation.X = Blow(-135, -45);
                // The weapon hangs from the right arm, so their pitches add up: -135 + 95 = -40
                // wound up, -45 + 105 = 60 on landing.
                pose[Weapon].Rotation.X = Blow(95, 105);
                break;
            case Strike.Thrust:
                pose[Root].Offset.Z = Blow(-0.12f, 0.24f);
                pose[Body].Rotation = new(Blow(-5, 6), Blow(16, -6), 0);
                pose[RightArm].Rotation.X = Blow(35, -55);
                pose[Weapon].Rotation.X = Blow(45, 125);
                break;
            case Strike.Shoot:
                pose[Root].Offset.Z = Blow(0, -0.08f);
                pose[Body].Rotation = new(Blow(-6, 2), Blow(14, 14), 0);
                // Equal arguments hold this arm fully out from the quarter to the half, while the
                // other one moves.
                pose[LeftArm].Offset = new Vector3(0.04f, 0.08f, 0.12f) * Blow(1, 1);
                pose[RightArm].Rotation = new(Blow(-80, 25), Blow(-45, 0), Blow(0, 30));
                break;
            case Strike.Cast:
                pose[Root].Offset.Y = Blow(0.1f, 0.02f);
                pose[Body].Rotation.X = Blow(-10, 4);
                pose[RightArm].Rotation.X = Blow(-95, -55);
                pose[Weapon].Rotation.X = Blow(85, 105);
                pose[LeftArm].Rotation.Z = Blow(-60, -25);
                break;
            case Strike.Lunge:
                pose[Root].Offset = new(0, Blow(0, 0.1f), Blow(-0.14f, 0.36f));
                pose[Root].Scale = Squash(Blow(-0.14f, 0.06f));
                pose[Body].Rotation.X = Blow(-12, 12);
                pose[Head].Rotation.X = Blow(-22, 2);
                pose[RightArm].Rotation.X = pose[LeftArm].Rotation.X = Blow(-20, -60);
                break;
        }
    }
}
