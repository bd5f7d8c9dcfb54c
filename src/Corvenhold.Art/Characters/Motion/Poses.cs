/*
 * Computes poses from a phase of 0 to 1 by plain arithmetic, with no state kept between calls.
 * Looping motions rest on Wave, which ends where it began for whole multiples of the phase;
 * one-shot motions rest on Keys. Spread and Squash turn one number into a mirrored pair of
 * rotations or a scale. Each method writes just the joints it moves, so the span should arrive in
 * the rest pose and hold all the bones of Joint.
 */
using static Corvenhold.Art.Joint;

namespace Corvenhold.Art;

/// <summary>How characters move. A positive pitch leans a body forward and swings a hanging limb back.</summary>
internal static partial class Poses
{
    public static void Idle(Span<BonePose> pose, float phase, Gait gait)
    {
        var breath = Wave(phase);
        pose[Body].Scale = Squash(breath * (gait == Gait.Hop ? 0.06f : 0.025f));
        pose[Head].Rotation = new(2.5f * Wave(phase - 0.15f), 0, gait == Gait.Slither ? 7 * breath : 0);
        pose[Tail].Rotation = new(3 * breath, 8 * Wave(2 * phase), 0);
        if (gait != Gait.Trot)
            Spread(pose, RightArm, 3 * breath);
        if (gait == Gait.Fly)
            pose[Root].Offset.Y = 0.06f * Wave(2 * phase);
        Spread(pose, RightWing, gait == Gait.Fly ? 24 * Wave(4 * phase) : 6 * breath);
    }

    public static void Run(Span<BonePose> pose, float phase, Gait gait)
    {
        var stride = Wave(phase);
        // Runs a quarter turn ahead of stride, so the body is highest as the legs pass each other
        // (phase 0 and 0.5) and lowest when they are furthest apart (0.25 and 0.75).
        var bounce = Math.Abs(Wave(phase + 0.25f));
        pose[Tail].Rotation = new(16 + 8 * bounce, 10 * stride, 0);
        Spread(pose, RightWing, (gait == Gait.Fly ? 32 : 12) * Wave(2 * phase));
        switch (gait)
        {
            case Gait.Walk or Gait.Trot:
                var reach = (gait == Gait.Walk ? 42 : 26) * stride;
                pose[Root].Offset.Y = 0.07f * bounce;
                pose[Body].Rotation = gait == Gait.Walk ? new(8, 6 * stride, 0) : new(3 * Wave(2 * phase), 0, 0);
                (pose[RightLeg].Rotation.X, pose[LeftLeg].Rotation.X) = (reach, -reach);
                (pose[RightArm].Rotation.X, pose[LeftArm].Rotation.X) = (-26 * stride, 26 * stride);
                pose[Weapon].Rotation.X = 14 + 18 * stride;
                break;
            case Gait.Hop:
                // Cutting off the negative half of the wave puts the body in the air for the first
                // half of the loop and on the ground for the second, where the scale below
                // flattens it.
                pose[Root].Offset.Y = 0.26f * Math.Max(stride, 0);
                pose[Root].Scale = Squash(0.16f * stride);
                break;
            case Gait.Fly:
                pose[Root].Offset.Y = 0.05f * stride;
                pose[Body].Rotation.X = 14;
                break;
            case Gait.Slither:
                pose[Body].Rotation = new(5, 10 * stride, 0);
                pose[Body].Scale.Z = 1 + 0.1f * Wave(phase + 0.25f);
                // The head hangs from the body, so this outweighs the body's turn of 10 and leaves
                // the head about 2 degrees the other way.
                pose[Head].Rotation.Y = -12 * stride;
                break;
        }
    }

    public static void Flinch(Span<BonePose> pose, float phase)
    {
        var recoil = Keys(phase, 0, 1, 0.6f, 0.2f, 0);
        pose[Root].Offset.Z = -0.14f * recoil;
        pose[Root].Scale = Squash(-0.1f * recoil);
        pose[Body].Rotation.X = -16 * recoil;
        pose[Head].Rotation.X = -12 * recoil;
    }

    public static void Die(Span<BonePose> pose, float phase, Gait gait)
    {
        // The fall runs 2.2 times as fast as the clip and Keys clamps the rest, so the body lies
        // still from about phase 0.45. It hits full tilt, rocks back to 0.88 and settles.
        var fall = Keys(phase * 2.2f, 0, 0.3f, 1, 0.88f, 1);
        pose[Root].Offset = new(0, 0.2f * Keys(phase * 2.2f, 0, 1.4f, 0.8f, 1.2f, 1), -0.15f * fall);
        pose[Root].Rotation = gait is Gait.Trot or Gait.Slither ? new(0, 0, 88 * fall) : new(-84 * fall, 0, 0);
        pose[Root].Scale = new(Keys(phase, 1, 1, 1, 1, 0.001f));
        Spread(pose, RightArm, 55 * fall);
        Spread(pose, RightLeg, 16 * fall);
    }

    public static void Spawn(Span<BonePose> pose, float phase)
    {
        // The squash is deepest at phase 0.75, just as the offset below reaches the floor. Both
        // factors end at 1, which is the rest scale.
        pose[Root].Scale = Squash(Keys(phase, 0.4f, 0.25f, 0.05f, -0.2f, 0)) * Keys(phase, 0.05f, 0.85f, 1, 1, 1);
        pose[Root].Offset.Y = Keys(phase, 0, 0.4f, 0.3f, 0, 0);
        Spread(pose, RightArm, Keys(phase, 0, 50, 50, 10, 0));
    }

    public static void Dance(Span<BonePose> pose, float phase)
    {
        var sway = Wave(phase);
        pose[Root].Offset.Y = 0.22f * Math.Abs(sway);
        pose[Root].Rotation.Y = 28 * sway;
        pose[Head].Rotation.Z = 10 * sway;
        pose[Tail].Rotation.Y = 25 * Wave(3 * phase);
        Spread(pose, RightArm, 55 + 25 * Wave(2 * phase));
        pose[Weapon].Rotation.Z = -65;
        Spread(pose, RightWing, 25 * Wave(2 * phase));
    }

    /// <summary>Lifts a pair of limbs out to the sides. The left one is the bone after the right one.</summary>
    private static void Spread(Span<BonePose> pose, int rightLimb, float degrees) =>
        (pose[rightLimb].Rotation.Z, pose[rightLimb + 1].Rotation.Z) = (degrees, -degrees);

    /// <summary>
    /// A stretch of 0.2 gives (0.9, 1.2, 0.9): height is paid for in width, which roughly keeps the
    /// volume.
    /// </summary>
    private static Vector3 Squash(float stretch) => new(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);

    private static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>Eases through five evenly spaced values.</summary>
    private static float Keys(float phase, float start, float quarter, float half, float threeQuarters, float end)
    {
        ReadOnlySpan<float> keys = [start, quarter, half, threeQuarters, end];
        var at = Math.Clamp(phase, 0, 1) * 4;
        // Phase 1 gives at = 4, and the cap turns that into the end of the last segment (t = 1)
        // instead of an index past the keys. Phase 0.6 gives index 2 and t = 0.4, which eases to
        // 0.352 of the way from half to threeQuarters.
        var index = Math.Min((int)at, 3);
        var t = at - index;
        return float.Lerp(keys[index], keys[index + 1], t * t * (3 - 2 * t));
    }
}
