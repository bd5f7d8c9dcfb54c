namespace Corvenhold.Engine;

public sealed class Camera : Component
{
    public const float NormalFieldOfView = 60;
    public const float NormalPixelsPerUnit = 80;

    /// <summary>Degrees; a narrower field magnifies.</summary>
    public float FieldOfView { get; set; } = NormalFieldOfView;

    /// <summary>Only objects on this layer are seen.</summary>
    public string Layer { get; init; } = "Default";

    public float Zoom =>
        MathF.Tan(float.DegreesToRadians(NormalFieldOfView / 2)) / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    public Projection Projection => new(Position, Screen.Bounds.Center, NormalPixelsPerUnit * Zoom);
}
