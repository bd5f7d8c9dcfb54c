using System.Runtime.InteropServices;
using Raylib_cs;

namespace Corvenhold.Desktop;

/// <summary>Draws frames with OpenGL. It lives as long as the window's context does.</summary>
internal sealed class Renderer
{
    private static readonly Rgba Backdrop = new(0x14, 0x10, 0x1F, 255);

    private readonly QuadBatch batch = new();
    private readonly PictureStore pictures;
    private readonly InterfacePainter flat;
    private readonly WorldPainter world;

    public Renderer(SystemFonts fonts)
    {
        pictures = new(fonts);
        flat = new(batch, pictures);
        world = new(batch, pictures);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
    }

    public void Draw(Frame frame, Viewport viewport)
    {
        Begin(viewport);
        var clip = Screen.Bounds;
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(frame.Commands))
        {
            if (command.Kind == DrawKind.Clip)
            {
                batch.Flush();
                viewport.Clip(clip = command.Rect);
            }
            else if (command.Color.A <= 0 || command.Scale <= 0 && command.Kind != DrawKind.Fill)
                continue;
            else if (command.Kind == DrawKind.Fill)
                flat.Fill(command);
            else if (command.Kind == DrawKind.Sprite)
                flat.Sprite(command);
            else if (command.Kind == DrawKind.Glyph)
                flat.Glyph(command);
            else
                DrawView(command.View!, viewport, clip);
        }
        batch.Flush();
    }

    private void Begin(Viewport viewport)
    {
        pictures.BeginFrame(viewport.Density);
        world.BeginFrame();
        batch.Begin(viewport);
        flat.Viewport = viewport;

        Rlgl.Viewport(0, 0, viewport.Width, viewport.Height);
        Rlgl.DisableScissorTest();
        Rlgl.ClearColor(Backdrop.R, Backdrop.G, Backdrop.B, Backdrop.A);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableScissorTest();
        viewport.Clip(Screen.Bounds);
    }

    private void DrawView(WorldView view, Viewport viewport, Rect clip)
    {
        batch.Flush();
        viewport.Clip(view.Area.Intersect(clip));
        Rlgl.EnableDepthMask();
        Gl.ClearDepth();
        Rlgl.EnableDepthTest();
        world.Draw(view, new ViewSpace(view.Projection, viewport));
        Rlgl.DisableDepthTest();
        batch.Depth = 0;
        viewport.Clip(clip);
    }
}
