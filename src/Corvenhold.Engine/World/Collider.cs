namespace Corvenhold.Engine;

/// <summary>
/// Makes a 3D object tappable through a rectangle that faces the viewer, in world units. Taps arrive also from under
/// the interface; a handler that minds asks <c>Input.IsPointerOverUI</c>.
/// </summary>
public sealed class Collider(Vector2 size, Vector3 center = default) : Component
{
    public event Action? Pressed;

    /// <summary>The pointer that pressed this collider was let go, over it or without having moved.</summary>
    public event Action? Released;

    public Vector3 Center { get; set; } = center;

    /// <summary>Among overlapping colliders the highest priority wins, then the one whose middle is nearest.</summary>
    public int Priority { get; init; }

    public Rect OnCanvas(Projection projection) =>
        Rect.Around(projection.ToCanvas(Object.DrawnPosition + Center), size * projection.PixelsPerUnit);

    internal void Press() => Pressed?.Invoke();

    internal void Release() => Released?.Invoke();
}
