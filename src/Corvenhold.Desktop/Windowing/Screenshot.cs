/*
 * Copies the frame drawn so far from the graphics card into a Skia image that owns its pixels. It
 * needs the window's OpenGL context, so it runs on the thread that draws.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvenhold.Desktop;

internal static unsafe class Screenshot
{
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBuffer = 0x4000;

    /// <summary>The back buffer, by way of a copy: read directly, Mesa gives one sample of each pixel, not their blend.</summary>
    public static SKImage Take(int width, int height)
    {
        var copy = Raylib.LoadRenderTexture(width, height);
        // Loading the texture leaves the window's framebuffer bound for both uses; rebinding only
        // the drawing side makes the blit run from window to copy.
        Rlgl.BindFramebuffer(DrawFramebuffer, copy.Id);
        // Both rectangles have the same size, as OpenGL requires when a blit blends multisampled
        // pixels.
        rlBlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBuffer);
        Rlgl.BindFramebuffer(ReadFramebuffer, copy.Id);
        var pixels = Rlgl.ReadScreenPixels(width, height);
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(copy);

        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // Skia takes its own copy here, so raylib's buffer can be freed next.
        var image = SKImage.FromPixelCopy(format, (nint)pixels);
        Raylib.MemFree(pixels);
        return image;
    }

    // Raylib-cs declares this without its parameters.
    [DllImport(Raylib.NativeLibName, CallingConvention = CallingConvention.Cdecl)]
    private static extern void rlBlitFramebuffer(
        int fromX,
        int fromY,
        int fromWidth,
        int fromHeight,
        int toX,
        int toY,
        int toWidth,
        int toHeight,
        int buffers
    );
}
