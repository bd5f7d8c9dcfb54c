using Raylib_cs;

namespace Corvenhold.Desktop;

/// <summary>
/// The yardstick for frame times: a clear and one texture over the whole window. Raylib draws it by itself, so that it
/// does not change when our renderer does.
/// </summary>
public sealed class BareFrame
{
    private readonly GameWindow window;
    private readonly Texture2D texture;

    public BareFrame(GameWindow window)
    {
        this.window = window;
        var image = Raylib.GenImageWhiteNoise(window.Viewport.Width, window.Viewport.Height, 0.5f);
        texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
    }

    public void Show()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.DrawTexture(texture, 0, 0, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        window.Present();
    }
}
