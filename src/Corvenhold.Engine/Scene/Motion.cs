namespace Corvenhold.Engine;

/// <summary>The small geometry of walking and turning.</summary>
public static class Motion
{
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float mostDistance)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= mostDistance || distance == 0 ? to : from + (to - from) * (mostDistance / distance);
    }

    /// <summary>Interpolates with the factor clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => t >= 1 ? to : from + (to - from) * Math.Max(t, 0);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => t >= 1 ? to : from + (to - from) * Math.Max(t, 0);

    /// <summary>The yaw that faces along a direction; <paramref name="fallback"/> when there is none.</summary>
    public static float YawOf(Vector3 direction, float fallback = 0) =>
        direction is { X: 0, Z: 0 } ? fallback : float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    public static float TurnTowards(float fromYaw, float toYaw, float mostDegrees) =>
        fromYaw + Math.Clamp(MathF.IEEERemainder(toYaw - fromYaw, 360), -Math.Abs(mostDegrees), Math.Abs(mostDegrees));

    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Matrix4x4 Rotation(Vector3 degrees) =>
        Matrix4x4.CreateFromYawPitchRoll(
            float.DegreesToRadians(degrees.Y),
            float.DegreesToRadians(degrees.X),
            float.DegreesToRadians(degrees.Z)
        );
}
