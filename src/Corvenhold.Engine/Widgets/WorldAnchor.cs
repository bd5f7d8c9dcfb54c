namespace Corvenhold.Engine;

/// <summary>
/// Widgets pinned to a point of the 3D world, as a child of any scene object. They are drawn over the world and under
/// the canvas, and grow with the camera's zoom.
/// </summary>
public sealed class WorldAnchor(params ReadOnlySpan<Widget> content) : Widget(content)
{
    private const float CullingMargin = 420;

    /// <summary>The point of the widget that lies on the position, as an <see cref="Anchor"/>.</summary>
    public Vector2 Pivot { get; set; } = Engine.Anchor.Center;

    internal Vector2 CanvasOrigin { get; private set; }
    internal float Zoom { get; private set; } = 1;

    /// <summary>Follows the camera; false when it is too far off screen to matter.</summary>
    internal bool Place(Camera camera)
    {
        (CanvasOrigin, Zoom) = (camera.Projection.ToCanvas(DrawnPosition), camera.Zoom);
        if (!Screen.Bounds.Grown(CullingMargin * Zoom).Contains(CanvasOrigin))
            return false;
        var size = Measure(Screen.Width);
        Arrange(new Rect(Offset - size * Pivot, size));
        return true;
    }

    private protected override Rect OnCanvas(Rect local) =>
        new(CanvasOrigin + (local.Corner + Rect.Corner) * Zoom, local.Size * Zoom);
}
