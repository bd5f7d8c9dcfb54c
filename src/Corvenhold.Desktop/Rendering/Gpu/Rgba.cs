namespace Corvenhold.Desktop;

/// <summary>A colour as the graphics card takes it.</summary>
internal readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static readonly Rgba White = new(255, 255, 255, 255);

    public static Rgba operator *(Rgba a, Rgba b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    public static Rgba From(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    /// <summary>Everything is blended premultiplied, so light that adds is simply a colour that hides nothing.</summary>
    public static Rgba Premultiplied(Color color, bool additive = false) =>
        From(new(color.R * color.A, color.G * color.A, color.B * color.A, additive ? 0 : color.A));
}
