namespace Corvenhold.Desktop;

/// <summary>One piece of the interface, in window pixels: a picture, or else a 3D view.</summary>
/// <param name="Bounds">The pixels that it may touch, within its clip.</param>
internal readonly record struct Stroke(Picture Picture, Rect Area, Rgba Color, Rect Bounds)
{
    /// <summary>Degrees clockwise about the middle of its area.</summary>
    public float Rotation { get; init; }

    /// <summary>It draws nothing, and only says that nothing drawn before it will be seen within its bounds.</summary>
    public bool IsCover { get; init; }
    public WorldView? View { get; init; }

    /// <summary>Differs between strokes that look different.</summary>
    public int Look => HashCode.Combine(Picture.Texture, Fold(Picture.Area), Fold(Area), Fold(Bounds), Color, Rotation);

    private static int Fold(Rect rect) => HashCode.Combine(rect.X, rect.Y, rect.Width, rect.Height);
}
