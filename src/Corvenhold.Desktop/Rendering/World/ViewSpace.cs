namespace Corvenhold.Desktop;

/// <summary>Takes points of a view's world to window pixels, with a depth from −1 (nearest) to 1.</summary>
/// <param name="Origin">The pixel that shows the world's origin.</param>
/// <param name="Open">The part of the window that no panel covers; without it, all of <paramref name="Area"/>.</param>
internal readonly record struct ViewSpace(
    Vector2 Origin,
    float PixelsPerUnit,
    Viewport Viewport,
    Rect Area,
    TileSet? Open
)
{
    /// <summary>How far in front of and behind z = 0 things can be seen.</summary>
    private const float Reach = 100;

    // The origin is on a whole pixel, so that the edges of the scenery do not crawl while the camera glides.
    public ViewSpace(Projection projection, Viewport viewport, Rect area, TileSet? open)
        : this(
            Vector2.Round(viewport.ToPixels(projection.ToCanvas(Vector3.Zero))),
            projection.PixelsPerUnit * viewport.Density,
            viewport,
            area,
            open
        ) { }

    public float DepthPerUnit => 1 / Reach;

    /// <summary>The same view, with a part of it enlarged to fill some of a target.</summary>
    public ViewSpace Magnified(Rect part, Viewport target, Rect into)
    {
        var scale = into.Height / part.Height;
        return new((Origin - part.Corner) * scale + into.Corner, PixelsPerUnit * scale, target, into, null);
    }

    public Vector3 ToPixels(Vector3 point) => new Vector3(Origin, 0) + Direction(point);

    public Vector3 Direction(Vector3 step) =>
        new(step.X * PixelsPerUnit, -(step.Y + step.Z * Projection.Shear) * PixelsPerUnit, step.Z * DepthPerUnit);

    /// <summary>Whether any of these pixels is within the view and not under a panel.</summary>
    public bool Shows(Rect pixels) => pixels.Overlaps(Area) && Open?.Overlaps(pixels) != false;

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
        var clip = Viewport.PixelToClip;
        rows[0] = new Vector4(PixelsPerUnit, 0, 0, Origin.X) * clip.X + new Vector4(0, 0, 0, clip.Z);
        rows[1] =
            new Vector4(0, -PixelsPerUnit, -Projection.Shear * PixelsPerUnit, Origin.Y) * clip.Y
            + new Vector4(0, 0, 0, clip.W);
        rows[2] = new Vector4(0, 0, DepthPerUnit, ToPixels(Vector3.Zero).Z);
    }
}
