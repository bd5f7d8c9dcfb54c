using Raylib_cs;
using SkiaSharp;

namespace Corvenhold.Desktop;

/// <summary>Premultiplied pixels on the graphics card.</summary>
internal sealed unsafe class Texture : IDisposable
{
    /// <param name="repeats">Sideways, as a sky does.</param>
    public Texture(int width, int height, bool smooth = true, bool repeats = false)
    {
        var filter = smooth ? Rlgl.TEXTURE_FILTER_LINEAR : Rlgl.TEXTURE_FILTER_NEAREST;
        (Size, IsSmooth) = (new(width, height), smooth);
        Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, filter);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, filter);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public uint Id { get; }
    public Vector2 Size { get; }
    public bool IsSmooth { get; }

    /// <summary>A second texture that gives each pixel its depth; 0 for none.</summary>
    public uint DepthId { get; init; }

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
