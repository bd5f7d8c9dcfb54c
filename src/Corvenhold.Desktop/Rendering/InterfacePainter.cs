/*
 * Places draw commands in window pixels and passes them to the batch, with pictures baked through
 * the store. Occluder.Find first asks SolidPart what each large opaque command hides, and the
 * occluder it picks lets Fill leave out the covered part. Sprite and Glyph draw one to one when
 * the baked size matches the screen, and stretch otherwise. Viewport is shared by these steps, so
 * it must be set before them and stay the same from the search to the last draw.
 */
namespace Corvenhold.Desktop;

/// <summary>Turns flat draw commands into quads. Whatever is at rest lands on whole pixels, so it is sharp.</summary>
internal sealed class InterfacePainter(QuadBatch batch, PictureStore pictures)
{
    /// <summary>From this many pixels on, a plain area is worth a draw call of its own, without a texture.</summary>
    private const float LargeArea = 20_000;

    public Viewport Viewport { get; set; }

    /// <summary>The pixels through which nothing shows once a command of full opacity has been drawn.</summary>
    public Rect SolidPart(in DrawCommand command)
    {
        // Opacity is not checked here, so the caller must do it, as Occluder.Find does. The
        // pattern is tested before Bake, which keeps a zero Scale out of its division.
        var target = Viewport.Snap(command.Rect);
        if (command.Kind == DrawKind.Fill)
            return target;
        if (
            command is not { Kind: DrawKind.Sprite, Rotation: 0, Scale: > 0 }
            || Bake(command) is not { SolidInset: { } inset }
        )
            return default;
        // The extra pixel allows for rounding and for edges that are blended when the picture is
        // stretched.
        return target.Grown(-1 - OnScreen(inset, command));
    }

    /// <summary>
    /// Only for fills drawn before the occluder, since a later one would be left with a hole.
    /// </summary>
    public void Fill(in DrawCommand command, Occluder occluder)
    {
        var (area, color) = (Viewport.Snap(command.Rect), Rgba.Premultiplied(command.Color));
        if (!area.Overlaps(occluder.Pixels))
        {
            batch.Fill(area, color);
            return;
        }
        // Four bands surround the hole without overlapping, so a translucent color is not blended
        // twice. A 100 by 100 area with a hole at x 20 to 60, y 30 to 80 gives 100x30, 20x50,
        // 40x50 and 100x20.
        var hole = area.Intersect(occluder.Pixels);
        batch.Fill(area with { Height = hole.Y - area.Y }, color);
        batch.Fill(hole with { X = area.X, Width = hole.X - area.X }, color);
        batch.Fill(hole with { X = hole.Right, Width = area.Right - hole.Right }, color);
        batch.Fill(area with { Y = hole.Bottom, Height = area.Bottom - hole.Bottom }, color);
    }

    public void Sprite(in DrawCommand command)
    {
        if (command.Sprite!.Border > 0)
        {
            NineSlice(command);
            return;
        }
        var picture = Bake(command).Picture;
        var area = new Rect(Viewport.ToPixels(command.Rect.Corner), command.Rect.Size * Viewport.Density);
        // An area of 40.4 by 30.3 is 0.5 away from a 40 by 30 picture, so it takes that size and a
        // whole-pixel corner.
        if (command.Rotation == 0 && Vector2.Distance(area.Size, picture.Area.Size) < 0.75f)
            area = new(Vector2.Round(area.Corner), picture.Area.Size);
        batch.Add(picture, area, Rgba.Premultiplied(command.Color), command.Rotation);
    }

    public void Glyph(in DrawCommand command)
    {
        var pen = Viewport.ToPixels(command.Rect.Corner);
        var scale = command.Scale * Viewport.Density / pictures.Density;
        var phase = 0;
        if (Math.Abs(scale - 1) < 0.001f)
        {
            var phases = command.Glyph.Character < '\u1100' ? GlyphCache.Phases : 1;
            // With three phases, a pen at 10.4 gives 31 steps: pixel 10, phase 1. At 10.9 it gives
            // 33, which carries over to pixel 11, phase 0.
            var steps = MathF.Round(pen.X * phases);
            pen = new(MathF.Floor(steps / phases), MathF.Round(pen.Y));
            (phase, scale) = ((int)(steps - pen.X * phases), 1);
        }
        var (picture, offset) = pictures.Glyphs.Get(command.Glyph, pictures.Density, phase);
        if (picture.Texture is not null)
            batch.Add(picture, new(pen + offset * scale, picture.Area.Size * scale), Rgba.Premultiplied(command.Color));
    }

    private BakedSprite Bake(in DrawCommand command)
    {
        var sprite = command.Sprite!;
        // The rectangle already includes Scale, so dividing it out keeps one bake through a zoom:
        // 110 wide at 1.1 asks for 100. A bordered sprite keeps its own size however far it is
        // stretched.
        var size = sprite.Border > 0 ? sprite.Size : command.Rect.Size / command.Scale;
        return pictures.Sprites.Get(sprite, size * pictures.Density);
    }

    private float OnScreen(int bakedPixels, in DrawCommand command) =>
        MathF.Round(bakedPixels * command.Scale * Viewport.Density / pictures.Density);

    private void NineSlice(in DrawCommand command)
    {
        var baked = Bake(command);
        var (source, target) = (baked.Picture.Area, Viewport.Snap(command.Rect));
        // Capped at half the target, so that opposite rims meet instead of crossing.
        var rims = Vector2.Min(new(OnScreen(baked.Rim, command)), target.Size / 2);
        var color = Rgba.Premultiplied(command.Color);

        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var to = Cell(target, rims, column, row);
            if (to.Width <= 0 || to.Height <= 0 || (row == 1 && column == 1 && baked.Middle is not null))
                continue;
            // Stretched cells are read half a pixel in, or the rim would smear across them.
            var inset = new Vector2(column == 1 ? 0.5f : 0, row == 1 ? 0.5f : 0);
            var from = Cell(source, new(baked.Rim), column, row);
            batch.Add(baked.Picture with { Area = new(from.Corner + inset, from.Size - 2 * inset) }, to, color);
        }

        var middle = Cell(target, rims, 1, 1);
        // Without a Middle color the loop has already drawn the center cell from the picture, and
        // a default one is clear.
        if (baked.Middle is not { } plain || plain == default)
            return;
        if (middle.Width * middle.Height > LargeArea)
            batch.Fill(middle, color * plain);
        else
            batch.Add(baked.Picture with { Area = new(source.Center, Vector2.Zero) }, middle, color);
    }

    private static Rect Cell(Rect whole, Vector2 rim, int column, int row)
    {
        var (x, width) = Span(whole.X, whole.Width, rim.X, column);
        var (y, height) = Span(whole.Y, whole.Height, rim.Y, row);
        return new(x, y, width, height);
    }

    /// <summary>
    /// Start 10, length 100 and rim 12 give 10 to 22, 22 to 98 and 98 to 110.
    /// </summary>
    private static (float Start, float Length) Span(float start, float length, float rim, int third) =>
        third switch
        {
            0 => (start, rim),
            1 => (start + rim, length - 2 * rim),
            _ => (start + length - rim, rim),
        };
}
