using Corvenhold.Art;
using Raylib_cs;
using SkiaSharp;

namespace Corvenhold.Desktop;

/// <summary>The native window. There can be only one at a time, used from the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Corvenhold";

    /// <summary>The share of the monitor's height that leaves room for a title bar and a task bar.</summary>
    private const float MonitorShare = 0.88f;

    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Software",
        "Basic Render",
    ];

    private readonly Renderer renderer;

    /// <param name="size">In pixels; without one the window is as large as suits the monitor.</param>
    /// <param name="multisampling">Without a choice, edges are smoothed wherever there is a graphics card to do it.</param>
    /// <exception cref="StartupException">A font or the graphics driver is missing.</exception>
    public GameWindow((int Width, int Height)? size = null, bool? multisampling = null)
    {
        RaylibLog.Install();
        Open(size, multisampling ?? false);
        // Multisampling must be chosen before there is a context that could say who renders it.
        if (multisampling is null && !SoftwareRenderers.Any(Gl.RendererName.Contains))
        {
            Raylib.CloseWindow();
            Open(size, multisampling: true);
        }
        Log.Information("Drawing with {Renderer}", Gl.RendererName);

        if (size is null)
            FitMonitor();
        Raylib.SetWindowMinSize(Screen.Width / 4, Screen.Height / 4);
        Raylib.SetExitKey(KeyboardKey.Null);
        SetIcon();
        renderer = new Renderer(Fonts);
    }

    public SystemFonts Fonts { get; } = new();
    public Viewport Viewport => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Draws a frame out of sight, for <see cref="Present"/> or <see cref="Capture"/>.</summary>
    /// <param name="waitsForPictures">Otherwise those that take long to paint are left for a later frame.</param>
    public void Draw(Frame frame, bool waitsForPictures = false) => renderer.Draw(frame, Viewport, waitsForPictures);

    /// <summary>Draws a frame as it looks once it has stood for a moment, when all that is still comes from caches.</summary>
    public void DrawAtRest(Frame frame)
    {
        for (var i = 0; i <= InterfaceLayer.FramesToRest; i++)
            Draw(frame, waitsForPictures: true);
    }

    /// <summary>Shows what has been drawn. The window itself appears with its first picture.</summary>
    public void Present()
    {
        if (Raylib.IsWindowHidden())
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>The pixels that have been drawn and not yet presented.</summary>
    public SKImage Capture() => Screenshot.Take(Viewport.Width, Viewport.Height);

    public void Dispose() => Raylib.CloseWindow();

    private static void Open((int Width, int Height)? size, bool multisampling)
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow;
        if (multisampling)
            flags |= ConfigFlags.Msaa4xHint;
        // Elsewhere a window is already measured in true pixels.
        if (OperatingSystem.IsMacOS())
            flags |= ConfigFlags.HighDpiWindow;
        Raylib.SetConfigFlags(flags);
        RaylibLog.IsWindowOpen = false;
        Raylib.InitWindow(size?.Width ?? Screen.Width / 2, size?.Height ?? Screen.Height / 2, Title);
        RaylibLog.IsWindowOpen = true;
    }

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.X <= 0 || room.Y <= 0)
            return;
        var width = (int)Math.Min(room.X, room.Y * MonitorShare * Screen.Width / Screen.Height);
        var height = width * Screen.Height / Screen.Width;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(width, height)) / 2;
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private static void SetIcon()
    {
        const int Side = 128;
        using var painted = SpriteBitmap.Paint(Pictures.AppIcon, Side, Side);
        using var straight = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var pixels = painted.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        Raylib.SetWindowIcon(
            new Raylib_cs.Image
            {
                Data = (void*)straight.GetPixels(),
                Width = Side,
                Height = Side,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }
        );
    }
}
