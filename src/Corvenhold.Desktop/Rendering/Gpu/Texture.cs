using Raylib_cs;
using SkiaSharp;

namespace Corvenhold.Desktop;

/// <summary>Premultiplied pixels on the graphics card. They repeat sideways, as a sky needs.</summary>
internal sealed unsafe class Texture : IDisposable
{
    public Texture(int width, int height)
    {
        Size = new(width, height);
        Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public uint Id { get; }
    public Vector2 Size { get; }

    /// <summary>A transparent bitmap in the form that <see cref="Write"/> takes.</summary>
    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public void Write(int x, int y, SKBitmap bitmap) =>
        Rlgl.UpdateTexture(
            Id,
            x,
            y,
            bitmap.Width,
            bitmap.Height,
            PixelFormat.UncompressedR8G8B8A8,
            (void*)bitmap.GetPixels()
        );

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
