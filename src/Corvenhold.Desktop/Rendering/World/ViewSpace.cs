namespace Corvenhold.Desktop;

/// <summary>Takes points of a view's world to window pixels, with a depth from −1 (nearest) to 1.</summary>
internal readonly struct ViewSpace(Projection projection, Viewport viewport, Rect area, Occluder occluder)
{
    /// <summary>How far in front of and behind z = 0 things can be seen.</summary>
    private const float Reach = 100;

    // On a whole pixel, so that the edges of the scenery do not crawl while the camera glides.
    private readonly Vector2 origin = Vector2.Round(viewport.ToPixels(projection.ToCanvas(Vector3.Zero)));

    public float PixelsPerUnit { get; } = projection.PixelsPerUnit * viewport.Density;
    public Viewport Viewport => viewport;
    public float DepthPerUnit => 1 / Reach;
    public float FarDepth => 0.9999f;

    public Vector3 ToPixels(Vector3 point) => new Vector3(origin, 0) + Direction(point);

    public Vector3 Direction(Vector3 step) =>
        new(step.X * PixelsPerUnit, -(step.Y + step.Z * Projection.Shear) * PixelsPerUnit, step.Z * DepthPerUnit);

    /// <summary>Whether any of these pixels is within the view and not under a panel.</summary>
    public bool Shows(Rect pixels) => pixels.Overlaps(area) && !occluder.Hides(pixels.Intersect(area));

    /// <summary>The pixels that a mesh covers once it has been placed.</summary>
    public Rect Bounds(Mesh mesh, in Matrix4x4 placement)
    {
        var half = (mesh.Max - mesh.Min) / 2;
        var middle = ToPixels(Vector3.Transform(mesh.Min + half, placement));
        var reach = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
            reach += Vector3.Abs(Direction(placement[axis].AsVector3())) * half[axis];
        return Rect.Around(new(middle.X, middle.Y), 2 * new Vector2(reach.X, reach.Y));
    }

    /// <summary>The same mapping, carried on to clip space, as the three rows of a matrix.</summary>
    public void WriteRows(Span<Vector4> rows)
    {
        var clip = viewport.PixelToClip;
        rows[0] = new Vector4(PixelsPerUnit, 0, 0, origin.X) * clip.X + new Vector4(0, 0, 0, clip.Z);
        rows[1] =
            new Vector4(0, -PixelsPerUnit, -Projection.Shear * PixelsPerUnit, origin.Y) * clip.Y
            + new Vector4(0, 0, 0, clip.W);
        rows[2] = new Vector4(0, 0, DepthPerUnit, ToPixels(Vector3.Zero).Z);
    }
}
