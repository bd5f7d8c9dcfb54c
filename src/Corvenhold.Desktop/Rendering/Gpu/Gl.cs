using System.Runtime.InteropServices;

namespace Corvenhold.Desktop;

/// <summary>
/// The few OpenGL 1.1 calls that rlgl does not pass on, which every system's library exports by name, and the one later
/// call that the game can do without.
/// </summary>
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

    /// <summary>Waits until the driver has done everything asked of it, pixels included.</summary>
    public static void Finish() => glFinish();

    /// <summary>While colours are held back, drawing writes only depths.</summary>
    public static void HoldColors(bool held)
    {
        var written = (byte)(held ? 0 : 1);
        glColorMask(written, written, written, written);
    }

    /// <summary>While depths are ignored they are still written, but nothing is hidden by them.</summary>
    public static void IgnoreDepths(bool ignored) => glDepthFunc(ignored ? 0x207u : 0x203u);

    /// <param name="area">Measured from the bottom left.</param>
    public static void ReadPixels(Rect area, Span<Rgba> pixels)
    {
        fixed (Rgba* first = pixels)
            glReadPixels((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height, 0x1908, UnsignedByte, first);
    }

    /// <summary>glCopyImageSubData, for two-dimensional textures of one level.</summary>
    public delegate void ImageCopy(
        uint source,
        uint sourceKind,
        int sourceLevel,
        int sourceX,
        int sourceY,
        int sourceZ,
        uint target,
        uint targetKind,
        int targetLevel,
        int targetX,
        int targetY,
        int targetZ,
        int width,
        int height,
        int depth
    );

    /// <summary>
    /// Finds the call that copies between textures, which came with OpenGL 4.3 and has to be asked of the current context;
    /// null where it has none. The macOS library stops at 4.1.
    /// </summary>
    public static ImageCopy? FindImageCopy()
    {
        var version = Marshal.PtrToStringUTF8(glGetString(0x1F02)) ?? "";
        var numbers = version.Split(' ')[0].Split('.');
        var isRecent =
            numbers.Length >= 2
            && int.TryParse(numbers[0], out var major)
            && int.TryParse(numbers[1], out var minor)
            && (major, minor).CompareTo((4, 3)) >= 0;
        if (!isRecent || OperatingSystem.IsMacOS())
            return null;
        var name = "glCopyImageSubData"u8;
        nint call;
        fixed (byte* first = name)
            call = OperatingSystem.IsWindows() ? wglGetProcAddress(first) : glXGetProcAddressARB(first);
        // Some Windows drivers answer a small number in place of none.
        return call is >= -1 and <= 3 ? null : Marshal.GetDelegateForFunctionPointer<ImageCopy>(call);
    }

    /// <summary>Copies rows from the left of one texture into another of the same kind, colours or depths.</summary>
    /// <param name="fromRow">Counted from the bottom, as OpenGL keeps them, and so is <paramref name="toRow"/>.</param>
    public static void CopyRows(ImageCopy copy, uint from, int fromRow, uint to, int toRow, int width, int rows)
    {
        const uint Texture2D = 0x0DE1;
        copy(from, Texture2D, 0, 0, fromRow, 0, to, Texture2D, 0, 0, toRow, 0, width, rows, 1);
    }

    /// <summary>Draws from the bound vertex array, whose indices are 32 bits wide.</summary>
    public static void DrawTriangles(int firstIndex, int indexCount) =>
        glDrawElements(4, indexCount, 0x1405, firstIndex * sizeof(int));

    [DllImport(Library)]
    private static extern nint glGetString(uint name);

    [DllImport(Library)]
    private static extern nint wglGetProcAddress(byte* name);

    [DllImport(Library)]
    private static extern nint glXGetProcAddressARB(byte* name);

    [DllImport(Library)]
    private static extern void glClear(uint buffers);

    [DllImport(Library)]
    private static extern void glFlush();

    [DllImport(Library)]
    private static extern void glFinish();

    [DllImport(Library)]
    private static extern void glDepthFunc(uint test);

    [DllImport(Library)]
    private static extern void glColorMask(byte red, byte green, byte blue, byte alpha);

    [DllImport(Library)]
    private static extern void glReadPixels(int x, int y, int width, int height, uint format, uint type, void* pixels);

    [DllImport(Library)]
    private static extern void glDrawElements(uint mode, int count, uint type, nint offset);
}
