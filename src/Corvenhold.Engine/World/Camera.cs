namespace Corvenhold.Engine;

public sealed class Camera : Component
{
    public const float NormalFieldOfView = 60;
    public const float NormalPixelsPerUnit = 80;

    /// <summary>Degrees; a narrower field magnifies.</summary>
    public float FieldOfView { get; set; } = NormalFieldOfView;

    /// <summary>Only objects on this layer are seen.</summary>
    public string Layer { get; init; } = "Default";

    /// <summary>Where a zoom is taking the camera and the field of view it ends with; nothing while it stays.</summary>
    public (Vector3 Position, float FieldOfView)? Heading { get; set; }

    public float Zoom => ZoomAt(FieldOfView);

    public Projection Projection => new(Position, Screen.Bounds.Center, NormalPixelsPerUnit * Zoom);

    /// <summary>What the camera will show once it gets where it is heading.</summary>
    public Projection HeadingProjection =>
        Heading is var (position, fieldOfView)
            ? new(position, Screen.Bounds.Center, NormalPixelsPerUnit * ZoomAt(fieldOfView))
            : Projection;

    private static float ZoomAt(float fieldOfView) =>
        MathF.Tan(float.DegreesToRadians(NormalFieldOfView / 2)) / MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
}
