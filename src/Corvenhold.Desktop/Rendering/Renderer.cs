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
    private bool isDepthClear;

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
        var commands = CollectionsMarshal.AsSpan(frame.Commands);
        var occluder = Occluder.Find(commands, flat);
        var clip = Screen.Bounds;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            if (i == occluder.Index)
                occluder = default;
            switch (command.Kind)
            {
                case DrawKind.Clip:
                    batch.Flush();
                    viewport.Clip(viewport.Snap(clip = command.Rect.Intersect(Screen.Bounds)));
                    break;
                case DrawKind.Fill:
                    flat.Fill(command, occluder);
                    break;
                case DrawKind.Sprite when command.Scale > 0 && !IsHidden(command, viewport, occluder):
                    flat.Sprite(command);
                    break;
                case DrawKind.Glyph when command.Scale > 0 && !IsHidden(command, viewport, occluder):
                    flat.Glyph(command);
                    break;
                case DrawKind.View:
                    DrawView(command.View!, viewport, clip, occluder);
                    break;
            }
        }
        batch.Flush();
    }

    private static bool IsHidden(in DrawCommand command, Viewport viewport, Occluder occluder) =>
        occluder.Index > 0
        && command.Rotation == 0
        && occluder.Hides(viewport.Snap(command.Rect.Grown(1.2f * command.Glyph.Size * command.Scale)));

    private void Begin(Viewport viewport)
    {
        pictures.BeginFrame(viewport.Density);
        world.BeginFrame();
        batch.Begin(viewport);
        flat.Viewport = viewport;

        Rlgl.Viewport(0, 0, viewport.Width, viewport.Height);
        Rlgl.DisableScissorTest();
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(Backdrop.R, Backdrop.G, Backdrop.B, Backdrop.A);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableScissorTest();
        viewport.Clip(viewport.Snap(Screen.Bounds));
        isDepthClear = true;
    }

    private void DrawView(WorldView view, Viewport viewport, Rect clip, Occluder occluder)
    {
        batch.Flush();
        var area = viewport.Snap(view.Area.Intersect(clip));
        viewport.Clip(area);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        if (!isDepthClear)
            Gl.ClearDepth();
        isDepthClear = false;

        // A wall right in front of the eye, so that no pixel under the occluder is shaded.
        batch.Depth = -1;
        Rlgl.DisableColorBlend();
        batch.Fill(occluder.Pixels, Backdrop);
        batch.Flush();

        world.Draw(view, new ViewSpace(view.Projection, viewport, area, occluder));
        Rlgl.DisableDepthTest();
        batch.Depth = 0;
        viewport.Clip(viewport.Snap(clip));
    }
}
