namespace Corvenhold.Desktop;

/// <summary>Where the canvas lies among a window's pixels: as large as fits, in the middle.</summary>
public readonly record struct Viewport
{
    public Viewport(int width, int height)
    {
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        Density = Math.Min((float)Width / Screen.Width, (float)Height / Screen.Height);
        Origin = Vector2.Round((new Vector2(Width, Height) - Screen.Bounds.Size * Density) / 2);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Window pixels for each canvas pixel.</summary>
    public float Density { get; }
    public Vector2 Origin { get; }

    internal Rect Bounds => new(0, 0, Width, Height);

    /// <summary>A scale (x, y) and an offset (z, w).</summary>
    internal Vector4 PixelToClip => new(2f / Width, -2f / Height, -1, 1);

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Origin) / Density;

    public Vector2 ToPixels(Vector2 point) => Origin + point * Density;

    /// <summary>The rectangle with each edge on the nearest pixel boundary, so that neighbours meet without a gap.</summary>
    public Rect Snap(Rect area)
    {
        var corner = Vector2.Round(ToPixels(area.Corner));
        return new(corner, Vector2.Round(ToPixels(area.Corner + area.Size)) - corner);
    }

    /// <summary>Cuts all further drawing to some of the window's pixels, until the scissor test is disabled.</summary>
    internal void Clip(Rect pixels)
    {
        var (from, to) = (Vector2.Round(pixels.Corner), Vector2.Round(pixels.Corner + pixels.Size));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)from.X, Height - (int)to.Y, (int)(to.X - from.X), (int)(to.Y - from.Y));
    }
}
