using Corvenhold.Art;
using Raylib_cs;
using SkiaSharp;

namespace Corvenhold.Desktop;

/// <summary>The native window. There can be only one at a time, used from the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Corvenhold";

    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Software",
        "Basic Render",
    ];

    private readonly Renderer renderer;
    private readonly string? placementPath;

    /// <param name="size">In pixels; without one the window is as large as suits the monitor.</param>
    /// <param name="multisampling">Without a choice, edges are smoothed wherever there is a graphics card to do it.</param>
    /// <param name="placementFolder">
    /// Where the window's place is kept: it opens where it was closed. Without a size only.
    /// </param>
    /// <exception cref="StartupException">A font or the graphics driver is missing.</exception>
    public GameWindow((int Width, int Height)? size = null, bool? multisampling = null, string? placementFolder = null)
    {
        if (size is null && placementFolder is not null)
            placementPath = Path.Combine(placementFolder, WindowPlacement.FileName);
        RaylibLog.Install();
        SoftwareRendering.ChooseThreads();
        Open(size, multisampling ?? false);
        // Multisampling must be chosen before there is a context that could say who renders it.
        if (multisampling is null && !SoftwareRenderers.Any(Gl.RendererName.Contains))
        {
            Raylib.CloseWindow();
            Open(size, multisampling: true);
        }
        Log.Information("Drawing with {Renderer}", Gl.RendererName);

        if (size is null)
            Place(placementPath is null ? null : WindowPlacement.Read(placementPath));
        Raylib.SetWindowMinSize(Screen.Width / 4, Screen.Height / 4);
        Raylib.SetExitKey(KeyboardKey.Null);
        SetIcon();
        renderer = new Renderer(Fonts);
    }

    public SystemFonts Fonts { get; } = new();
    public Viewport Viewport => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>The window's own area on the desktop, without the frame that the system draws around it.</summary>
    public WindowPlacement Placement
    {
        get
        {
            var corner = Raylib.GetWindowPosition();
            return new((int)corner.X, (int)corner.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }
    }

    /// <summary>Draws a frame out of sight, for <see cref="Present"/> or <see cref="Capture"/>.</summary>
    /// <param name="waitsForPictures">Otherwise those that take long to paint are left for a later frame.</param>
    public void Draw(Frame frame, bool waitsForPictures = false) => renderer.Draw(frame, Viewport, waitsForPictures);

    /// <inheritdoc cref="Renderer.PicturesWaitedFor"/>
    internal int PicturesWaitedFor => renderer.PicturesWaitedFor;

    /// <inheritdoc cref="Renderer.IsPaintingAhead"/>
    internal bool IsPaintingAhead => renderer.IsPaintingAhead;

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

    public void Dispose()
    {
        KeepPlacement();
        XClipboard.KeepAfterClosing();
        Raylib.CloseWindow();
    }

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

    private static Rect Monitor(int monitor) =>
        new(Raylib.GetMonitorPosition(monitor), new(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)));

    private static void Place(WindowPlacement? kept)
    {
        List<Rect> monitors = [.. Enumerable.Range(0, Raylib.GetMonitorCount()).Select(Monitor)];
        monitors.RemoveAll(monitor => monitor.Width <= 0 || monitor.Height <= 0);
        if (monitors.Count == 0)
            return;
        var current = Monitor(Raylib.GetCurrentMonitor());
        var place =
            kept?.Within(monitors) ?? WindowPlacement.Fitting(monitors.Contains(current) ? current : monitors[0]);
        Raylib.SetWindowSize(place.Width, place.Height);
        Raylib.SetWindowPosition(place.X, place.Y);
    }

    // A minimised window has no place of its own: Windows puts it far outside every monitor.
    private void KeepPlacement()
    {
        if (placementPath is null || IsMinimised || !Raylib.IsWindowReady())
            return;
        try
        {
            Placement.Write(placementPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning(e, "The window's place could not be kept");
        }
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
