using System.Runtime.InteropServices;

namespace Corvenhold.Desktop;

/// <summary>The few OpenGL 1.1 calls that rlgl does not pass on. Every system's library exports them by name.</summary>
internal static unsafe class Gl
{
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;

    private const string Library = "OpenGL";

    static Gl() =>
        NativeLibrary.SetDllImportResolver(
            typeof(Gl).Assembly,
            (name, _, _) => name == Library ? NativeLibrary.Load(LibraryPath) : 0
        );

    public static string RendererName => Marshal.PtrToStringUTF8(glGetString(0x1F01)) ?? "";

    private static string LibraryPath =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    public static void ClearDepth() => glClear(0x100);

    /// <summary>Lets the driver start on what has been drawn so far, while we go on.</summary>
    public static void Flush() => glFlush();

    /// <summary>While depths are ignored they are still written, but nothing is hidden by them.</summary>
    public static void IgnoreDepths(bool ignored) => glDepthFunc(ignored ? 0x207u : 0x203u);

    /// <param name="area">Measured from the bottom left.</param>
    public static void ReadPixels(Rect area, Span<Rgba> pixels)
    {
        fixed (Rgba* first = pixels)
            glReadPixels((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height, 0x1908, UnsignedByte, first);
    }

    /// <summary>Draws from the bound vertex array, whose indices are 32 bits wide.</summary>
    public static void DrawTriangles(int firstIndex, int indexCount) =>
        glDrawElements(4, indexCount, 0x1405, firstIndex * sizeof(int));

    [DllImport(Library)]
    private static extern nint glGetString(uint name);

    [DllImport(Library)]
    private static extern void glClear(uint buffers);

    [DllImport(Library)]
    private static extern void glFlush();

    [DllImport(Library)]
    private static extern void glDepthFunc(uint test);

    [DllImport(Library)]
    private static extern void glReadPixels(int x, int y, int width, int height, uint format, uint type, void* pixels);

    [DllImport(Library)]
    private static extern void glDrawElements(uint mode, int count, uint type, nint offset);
}
