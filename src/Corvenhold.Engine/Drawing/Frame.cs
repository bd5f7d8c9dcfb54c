namespace Corvenhold.Engine;

public enum DrawKind
{
    /// <summary>A flat <see cref="DrawCommand.Color"/> over the rectangle.</summary>
    Fill,

    /// <summary>The sprite stretched (or nine-sliced) over the rectangle, multiplied by the colour.</summary>
    Sprite,

    /// <summary>One character; the rectangle's corner is its pen position on the baseline.</summary>
    Glyph,

    /// <summary>Later commands are cut to the rectangle, until the next clip.</summary>
    Clip,

    /// <summary>A 3D view, cut to the rectangle and to the current clip.</summary>
    View,
}

/// <summary>One thing to draw, in canvas pixels. Commands are drawn in order.</summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Rect Rect;
    public Color Color;

    /// <summary>
    /// The magnification by an animation or the camera's zoom that is already part of <see cref="Rect"/>. Pictures are
    /// baked without it, and it applies to a glyph's size and a nine-slice's rim.
    /// </summary>
    public float Scale;
    public Sprite? Sprite;

    /// <summary>Degrees clockwise about the middle of a sprite.</summary>
    public float Rotation;
    public Glyph Glyph;
    public WorldView? View;
}

/// <param name="Outline">When above 0, the character is drawn swollen by this many pixels, to lie under its fill.</param>
public readonly record struct Glyph(char Character, float Size, bool Bold, float Outline);

/// <summary>Everything that one picture of the game is made of. The window keeps one and has it refilled.</summary>
public sealed class Frame
{
    private readonly List<WorldView> views = [];
    private int viewsInUse;

    public List<DrawCommand> Commands { get; } = [];

    /// <summary>Pictures that the interface will show before long, and their sizes, to paint before they are needed.</summary>
    public List<(Sprite Sprite, Vector2 Size)> Ahead { get; } = [];

    /// <summary>Letters that the interface will show before long, as they will be drawn, to bake before they are needed.</summary>
    public List<DrawCommand> LettersAhead { get; } = [];

    /// <summary>
    /// Whether a popup pops into view in this frame, the shade behind it darkening: such a frame is drawn again nearly
    /// everywhere, so what can wait for a later frame does.
    /// </summary>
    public bool IsEntering { get; set; }

    /// <summary>When set, flaws met while drawing (overflowing text, a fallback sprite) are listed here.</summary>
    public List<string>? Flaws { get; set; }

    public void Clear()
    {
        Commands.Clear();
        Ahead.Clear();
        LettersAhead.Clear();
        Flaws?.Clear();
        IsEntering = false;
        viewsInUse = 0;
    }

    /// <param name="heading">Where the camera is on its way to; without one it stays.</param>
    public WorldView AddView(Projection projection, Atmosphere atmosphere, Rect area, Projection? heading = null)
    {
        if (viewsInUse == views.Count)
            views.Add(new WorldView());
        var view = views[viewsInUse++];
        view.Reset(projection, heading ?? projection, atmosphere, area);
        Commands.Add(
            new DrawCommand
            {
                Kind = DrawKind.View,
                Rect = area,
                View = view,
                Color = Color.White,
                Scale = 1,
            }
        );
        return view;
    }
}
