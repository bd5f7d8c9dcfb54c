namespace Corvenhold.Engine;

/// <summary>
/// An oblique view: depth is sheared into height, so every floor of a tall scene is seen from the same angle. In the
/// world x is right, y is up and z leads away from the viewer.
/// </summary>
/// <param name="Eye">The camera's position; its x and y are shown at <paramref name="Origin"/> on the canvas.</param>
public readonly record struct Projection(Vector3 Eye, Vector2 Origin, float PixelsPerUnit)
{
    public const float Shear = 0.4f;

    /// <summary>The direction from any surface to the viewer.</summary>
    public static readonly Vector3 ToViewer = Vector3.Normalize(new(0, Shear, -1));

    public Vector2 ToCanvas(Vector3 point) =>
        Origin + new Vector2(point.X - Eye.X, Eye.Y - point.Y - point.Z * Shear) * PixelsPerUnit;

    /// <summary>The point at z = 0 that is shown at a canvas position.</summary>
    public Vector3 ToWorld(Vector2 canvasPoint)
    {
        var offset = (canvasPoint - Origin) / PixelsPerUnit;
        return new(Eye.X + offset.X, Eye.Y - offset.Y, 0);
    }
}
