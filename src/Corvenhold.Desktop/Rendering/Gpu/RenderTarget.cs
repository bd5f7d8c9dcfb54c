using Raylib_cs;

namespace Corvenhold.Desktop;

/// <summary>A texture that is drawn into, as the window is.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly Texture color;

    /// <param name="smooth">Whether its pixels are blended when it is drawn at another size.</param>
    public RenderTarget(int width, int height, bool withDepth = false, bool smooth = false)
    {
        Viewport = new(width, height);
        color = new(width, height, smooth) { DepthId = withDepth ? Rlgl.LoadTextureDepth(width, height, false) : 0 };
        Attach(color.Id, FramebufferAttachType.ColorChannel0);
        if (withDepth)
            Attach(color.DepthId, FramebufferAttachType.Depth);
    }

    public uint Id { get; } = Rlgl.LoadFramebuffer();
    public uint ColorId => color.Id;
    public uint DepthId => color.DepthId;
    public Viewport Viewport { get; }

    /// <summary>Some of what has been drawn. OpenGL keeps it upside down.</summary>
    public Picture Part(Rect area) => new(color, area with { Y = Viewport.Height - area.Y, Height = -area.Height });

    public void Dispose()
    {
        // This takes the depths with it.
        Rlgl.UnloadFramebuffer(Id);
        color.Dispose();
    }

    private void Attach(uint texture, FramebufferAttachType role) =>
        Rlgl.FramebufferAttach(Id, texture, role, FramebufferAttachTextureType.Texture2D, 0);
}
