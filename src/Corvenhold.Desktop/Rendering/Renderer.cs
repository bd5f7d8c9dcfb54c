using System.Runtime.InteropServices;
using Raylib_cs;

namespace Corvenhold.Desktop;

/// <summary>Draws frames with OpenGL. It lives as long as the window's context does.</summary>
internal sealed class Renderer
{
    private static readonly Rgba Backdrop = new(0x14, 0x10, 0x1F, 255);
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(3);
    private static readonly TimeSpan LettersAheadEachFrame = TimeSpan.FromMilliseconds(2);

    private readonly QuadBatch batch = new();
    private readonly ModelPainter models = new();
    private readonly PictureStore pictures;
    private readonly InterfacePainter flat;
    private readonly WorldPainter world;
    private readonly Action<WorldView, Rect> drawInset;
    private readonly List<(Sprite, Vector2)> ahead = [];
    private readonly List<DrawCommand> lettersAhead = [];
    private readonly HashSet<(Glyph, Vector2, float)> lettersKnown = [];
    private Viewport viewport;
    private InterfaceLayer? layer;
    private SceneryCache? scenery;

    public Renderer(SystemFonts fonts)
    {
        NativeHeap.HandBackLargeBlocks();
        pictures = new(fonts);
        flat = new(pictures);
        world = new(batch, models, pictures);
        drawInset = DrawInset;
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>How many pictures the last frame was held up for, having nothing to stand in for them.</summary>
    public int PicturesWaitedFor => pictures.Sprites.Waited;

    /// <summary>Whether pictures asked for ahead of need are still being painted.</summary>
    public bool IsPaintingAhead => pictures.Sprites.IsPaintingAhead || pictures.Glyphs.IsBakingAhead;

    /// <param name="waitsForPictures">Otherwise those that take long to paint are left for a later frame.</param>
    public void Draw(Frame frame, Viewport viewport, bool waitsForPictures)
    {
        if (viewport != this.viewport)
            Resize(viewport);
        scenery!.CheckDrawn();
        var isAfresh = pictures.BeginFrame(viewport.Density);
        pictures.Sprites.IsPlaying = !waitsForPictures && !isAfresh;
        models.BeginFrame();
        batch.Aim(viewport);

        // The interface is worked out first, to know how much of the world it leaves open.
        var commands = CollectionsMarshal.AsSpan(frame.Commands);
        var ground = commands is [{ Kind: DrawKind.View } first, ..] && first.Rect == Screen.Bounds ? first.View : null;
        var overlay = ground is null ? commands : commands[1..];
        var strokes = flat.Paint(overlay, viewport);
        PaintAhead(frame, isAfresh);
        // A frame never shows a hole where a picture goes: it waits for what has nothing to stand in for it yet, as a
        // popup would that is opened for the first time before its pictures have been painted ahead.
        // While a popup pops into view, nearly every pixel is drawn again in each frame, with what shows through it:
        // such a frame waits for no picture that something stands in for, and makes no texture for one, since each
        // new texture is cleared first. They wait until the popup stands.
        var waits = waitsForPictures || isAfresh;
        var patience =
            waits ? Timeout.InfiniteTimeSpan
            : frame.IsEntering ? TimeSpan.Zero
            : Patience;
        if (pictures.Sprites.Collect(patience, paintsAhead: !waitsForPictures, makesNoTextures: frame.IsEntering))
            strokes = flat.Paint(overlay, viewport);
        pictures.Glyphs.BakeAhead(LettersAheadEachFrame);
        layer!.Update(strokes);

        Rlgl.ClearColor(Backdrop.R, Backdrop.G, Backdrop.B, Backdrop.A);
        Rlgl.ClearScreenBuffers();
        if (ground is not null)
        {
            var space = new ViewSpace(ground.Projection, viewport, viewport.Snap(Screen.Bounds), layer.Open);
            world.Draw(
                ground,
                space,
                scenery!.TryUpdate(ground, space, atOnce: waitsForPictures) ? scenery.Parts : null
            );
        }
        layer.Draw(drawInset);
    }

    /// <summary>
    /// Those asked for ahead are asked for again when everything is baked afresh, at the new size. A letter is asked
    /// for again where it stands.
    /// </summary>
    private void PaintAhead(Frame frame, bool isAfresh)
    {
        foreach (var wanted in frame.Ahead)
            if (!ahead.Contains(wanted))
                ahead.Add(wanted);
        foreach (var letter in frame.LettersAhead)
            if (lettersKnown.Add((letter.Glyph, letter.Rect.Corner, letter.Scale)))
                lettersAhead.Add(letter);
        flat.PaintAhead(isAfresh ? ahead : frame.Ahead);
        flat.BakeAhead(isAfresh ? lettersAhead : frame.LettersAhead);
    }

    private void Resize(Viewport size)
    {
        viewport = size;
        layer?.Dispose();
        scenery?.Dispose();
        (layer, scenery) = (new(batch, viewport), new(batch, models, viewport));
    }

    private void DrawInset(WorldView view, Rect area)
    {
        batch.Flush();
        Gl.ClearDepth();
        world.Draw(view, new(view.Projection, viewport, area, open: null), scenery: null);
    }
}
