/*
 * Turns SVG path strings into layered paint on a Skia canvas, through calls that return an easel
 * so they can be chained. A sprite's callback makes an easel for the canvas it receives. For an
 * icon, Contoured then runs the drawing on a silhouette easel, where solids lay down wide Ink, and
 * again in colour. Both easels share the canvas, so call order is layer order. Canvas moves and
 * clips last only until the method that set them returns.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Corvenhold.Art;

/// <summary>
/// The painting vocabulary of all flat art: outlined, bevelled shapes given as SVG path data and lit from the upper left.
/// An icon is painted twice, first as one thick silhouette and then in colour, so its parts share a single contour.
/// </summary>
internal sealed partial class Easel
{
    public const float IconSize = 100;

    private readonly SKCanvas canvas;
    private readonly bool silhouette;

    private Easel(SKCanvas canvas, bool silhouette) => (this.canvas, this.silhouette) = (canvas, silhouette);

    /// <summary>
    /// The compiler fills in the name of the calling member, so a property that calls this directly
    /// names its sprite after itself; a helper in between must pass a name on.
    /// </summary>
    public static Sprite Icon(Action<Easel> paint, [CallerMemberName] string name = "") =>
        new(name, IconSize, IconSize, canvas => new Easel(canvas, false).Contoured(paint));

    /// <param name="parts">See <see cref="Sprite.Parts"/>.</param>
    public static Sprite Picture(
        float width,
        float height,
        Action<Easel> paint,
        IReadOnlyList<Sprite>? parts = null,
        [CallerMemberName] string name = ""
    ) =>
        new(
            name,
            width,
            height,
            canvas => new Easel(canvas, false).Within(Outlines.Rounded(0, 0, width, height, 0), paint)
        )
        {
            Parts = parts ?? [],
        };

    /// <summary>A picture whose painting nothing cuts to its bounds, to check that it keeps within them.</summary>
    public static Sprite Sketch(float width, float height, Action<Easel> paint, string name) =>
        new(name, width, height, canvas => paint(new Easel(canvas, false)));

    /// <summary>
    /// The callback runs twice and must draw the same shapes both times. All ink goes down before
    /// any colour, or a later part's ink would cover its neighbours.
    /// </summary>
    public Easel Contoured(Action<Easel> paint)
    {
        paint(new Easel(canvas, true));
        return Then(paint);
    }

    public Easel Then(Action<Easel> paint)
    {
        paint(this);
        return this;
    }

    public Easel Solid(string outline, Color color)
    {
        using var path = Parse(outline);
        return Solid(path, color);
    }

    /// <summary>A solid made of its left half and that half's mirror image about the middle of an icon.</summary>
    public Easel Even(string leftHalf, Color color)
    {
        using var left = Parse(leftHalf);
        using var right = Parse(leftHalf);
        right.Transform(SKMatrix.CreateScale(-1, 1, IconSize / 2, 0));
        // Joining the halves before painting leaves no contour or bevel along the middle.
        using var whole = left.Op(right, SKPathOp.Union);
        return Solid(whole, color);
    }

    /// <summary>A thick line as a solid.</summary>
    public Easel Rod(string line, float width, Color color)
    {
        using var path = Parse(line);
        using var pen = Pen(color, width);
        // Turns the stroke into an outline, so that Solid can edge and bevel it. The 8 is a
        // resolution scale that keeps curves fine; Simplify then merges overlaps where the line
        // crosses itself, and if it fails the unmerged outline is used.
        using var thick = pen.GetFillPath(path, 8);
        using var merged = thick.Simplify();
        return Solid(merged ?? thick, color);
    }

    public Easel Flat(string outline, Color color) => Draw(outline, Fill(color));

    public Easel Line(string line, float width, Color color) => Draw(line, Pen(color, width));

    public Easel Dashes(string line, float width, float gap, Color color)
    {
        // Round caps lengthen the dashes by the line width: width 3.5 and gap 6 give dashes of 2.4
        // that look 5.9 long, with 2.5 clear between them.
        using var dashes = SKPathEffect.CreateDash([gap * 0.4f, gap], 0);
        var pen = Pen(color, width);
        pen.PathEffect = dashes;
        return Draw(line, pen);
    }

    /// <summary>Fills a shape with colours that blend from its top to its bottom.</summary>
    public Easel Wash(string outline, params Color[] colors)
    {
        using var path = Parse(outline);
        return Draw(outline, Downward(path.TightBounds, colors));
    }

    public Easel Glow(float x, float y, float radius, Color color) => silhouette ? this : Halo(x, y, radius, color);

    /// <summary>A glow behind the contour. It must be the first thing an icon paints.</summary>
    public Easel Aura(Color color) => silhouette ? Halo(50, 50, 50, color, core: 0.5f) : this;

    /// <summary>
    /// Skipped in the silhouette pass, so solids painted inside add nothing to the icon's contour.
    /// </summary>
    public Easel Within(string outline, Action<Easel> paint)
    {
        if (silhouette)
            return this;
        using var path = Parse(outline);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        return Then(paint);
    }

    /// <summary>Paints an icon-sized drawing with its middle at a point, scaled and turned clockwise.</summary>
    public Easel At(float x, float y, float scale, Action<Easel> paint, float turn = 0)
    {
        // The calls apply to a point in reverse: centre to origin, scale, turn, move. At (50, 64)
        // with scale 0.46, the point (0, 50) lands on (27, 64). Stroke widths scale too.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        canvas.Translate(-IconSize / 2, -IconSize / 2);
        return Then(paint);
    }

    public Easel Put(Sprite icon, float x, float y, float scale, float turn = 0) =>
        silhouette ? this : At(x, y, scale, _ => icon.Paint(canvas), turn);

    public Easel Mirrored(Action<Easel> paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1, IconSize / 2, 0);
        return Then(paint);
    }

    public Easel Pair(Action<Easel> paintLeft) => Then(paintLeft).Mirrored(paintLeft);

    private Easel Solid(SKPath path, Color color)
    {
        // The 8 wide pen reaches 4 beyond the edge and the colour pass's 3.6 pen only 1.8, so
        // about 2.2 of ink stays visible around the icon.
        if (silhouette)
            return Draw(path, Fill(Pigments.Ink)).Draw(path, Pen(Pigments.Ink, 8));

        var bounds = path.TightBounds;
        // Bevel depth follows the shorter side: 20 gives 2.2, while sides under about 7.3 or over
        // about 38 hit the limits.
        var bevel = Math.Clamp(Math.Min(bounds.Width, bounds.Height) * 0.11f, 0.8f, 4.2f);
        Draw(path, Pen(Color.Lerp(color.Shaded(0.6f), Pigments.Ink, 0.55f), 3.6f));
        Draw(path, Downward(bounds, [color.Lit(0.24f), color, color.Shaded(0.14f)]));
        Rim(path, -bevel, color.Shaded(0.55f).WithAlpha(0.5f));
        return Rim(path, bevel * 0.6f, color.Lit(0.75f).WithAlpha(0.7f));
    }

    /// <summary>
    /// Fills the sliver of the shape that a shifted copy of it leaves uncovered. Negative depth
    /// shifts the copy up and left, leaving a lower right edge for shade; positive depth leaves the
    /// upper left for light.
    /// </summary>
    private Easel Rim(SKPath path, float depth, Color color)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        canvas.Translate(depth * 0.6f, depth);
        canvas.ClipPath(path, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(color, SKBlendMode.SrcOver);
        return this;
    }

    private Easel Halo(float x, float y, float radius, Color color, float core = 0)
    {
        SKColor[] colors = [color, color.Faded(0.3f), color.WithAlpha(0)];
        // Full colour holds out to the core: 0.5 gives stops 0.5, 0.75 and 1.
        float[] stops = [core, (core + 1) / 2, 1];
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, colors, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(x, y, radius, paint);
        return this;
    }

    private Easel Draw(string outline, SKPaint paint)
    {
        // A lone move draws nothing, which keeps flat details out of the silhouette while the
        // paint is still disposed below.
        using var path = Parse(silhouette ? "M0 0" : outline);
        return Draw(path, paint);
    }

    /// <summary>
    /// Takes ownership of the paint and disposes it, so pass a fresh one each time. The path stays
    /// with the caller.
    /// </summary>
    private Easel Draw(SKPath path, SKPaint paint)
    {
        using (paint)
            canvas.DrawPath(path, paint);
        return this;
    }

    private static SKPath Parse(string outline) =>
        SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"Not SVG path data: {outline}");

    private static SKPaint Fill(Color color) => new() { Color = color, IsAntialias = true };

    private static SKPaint Pen(Color color, float width) =>
        new()
        {
            Color = color,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    private static SKPaint Downward(SKRect bounds, Color[] colors)
    {
        SKColor[] stops = [.. colors.Select(color => (SKColor)color)];
        using var shader = SKShader.CreateLinearGradient(
            new(0, bounds.Top),
            new(0, bounds.Bottom),
            stops,
            SKShaderTileMode.Clamp
        );
        // The paint holds its own reference to the shader, so disposing the local one on return is
        // fine.
        return new() { Shader = shader, IsAntialias = true };
    }
}
