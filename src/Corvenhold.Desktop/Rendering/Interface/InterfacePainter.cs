namespace Corvenhold.Desktop;

/// <summary>Turns draw commands into strokes. Whatever is at rest lands on whole pixels, so it is sharp.</summary>
internal sealed class InterfacePainter(PictureStore pictures)
{
    /// <summary>From this many pixels on, a plain area is worth a draw call of its own, without a texture.</summary>
    private const float LargeArea = 20_000;

    private const float PreviewShrink = 4;

    private readonly List<Stroke> strokes = [];
    private Viewport viewport;
    private Rect clip;

    /// <returns>A list that is reused by the next call.</returns>
    public List<Stroke> Paint(ReadOnlySpan<DrawCommand> commands, Viewport viewport)
    {
        strokes.Clear();
        (this.viewport, clip) = (viewport, viewport.Snap(Screen.Bounds));
        foreach (ref readonly var command in commands)
            switch (command.Kind)
            {
                case DrawKind.Clip:
                    clip = viewport.Snap(command.Rect.Intersect(Screen.Bounds));
                    break;
                case DrawKind.Fill:
                    Fill(command);
                    break;
                case DrawKind.Sprite when command.Scale > 0:
                    Sprite(command);
                    break;
                case DrawKind.Glyph when command.Scale > 0:
                    Glyph(command);
                    break;
                case DrawKind.View:
                    strokes.Add(new() { View = command.View, Bounds = viewport.Snap(command.Rect).Intersect(clip) });
                    break;
            }
        return strokes;
    }

    private void Fill(in DrawCommand command)
    {
        var area = viewport.Snap(command.Rect);
        var color = Rgba.Premultiplied(command.Color);
        if (color.A == byte.MaxValue)
            Hide(area);
        Add(default, area, color);
    }

    private void Sprite(in DrawCommand command)
    {
        var (sprite, density) = (command.Sprite!, DensityFor(command));
        var size = sprite.Border > 0 ? sprite.Size : command.Rect.Size / command.Scale;
        var color = Rgba.Premultiplied(command.Color);
        if (sprite.Border == 0 && command.Rotation == 0 && SpriteCache.IsTiled(size * density, viewport))
        {
            Tiles(command, size * density, color);
            return;
        }
        // Nothing stands in for it yet: the cache has the frame wait for it.
        if (pictures.Sprites.Get(sprite, size * density) is not { } baked)
            return;
        if (sprite.Border > 0)
        {
            NineSlice(baked, viewport.Snap(command.Rect), command.Scale * viewport.Density / density, color);
            return;
        }
        var (area, isExact) = Place(command, baked.Picture.Area.Size);
        if (baked.SolidInset == 0 && color.A == byte.MaxValue && command.Rotation == 0)
            Hide(Solid(area, isExact, Scale(area, baked.Picture.Area.Size)));
        Add(baked.Picture, area, color, command.Rotation);
    }

    /// <summary>
    /// Those of a tall picture's tiles that are in view, and those a tile away, which are painted ahead. Where a tile
    /// is not painted yet, as when the picture is flung past or shown again after a while, the whole picture at a
    /// quarter of the size stands in. It is not given back with the tiles, so that a map opened again shows at once.
    /// </summary>
    private void Tiles(in DrawCommand command, Vector2 pixels, Rgba color)
    {
        var whole = SpriteCache.SizeOf(pixels);
        var (area, isExact) = Place(command, whole);
        var stand = pictures.Sprites.Get(command.Sprite!, pixels / PreviewShrink, isKept: true, isAwaited: false);
        var pixelsPerRow = area.Height / whole.Y;
        // The tiles join without a seam, so together they hide what lies under them if each of them is solid.
        var (first, shown, isSolid, pixelsDrawn) = (strokes.Count, default(Rect?), color.A == byte.MaxValue, whole);
        for (var tile = 0; tile < SpriteCache.TileCount((int)whole.Y); tile++)
        {
            var (top, rows) = SpriteCache.RowsOf(tile, (int)whole.Y);
            var part = area with { Y = area.Y + top * pixelsPerRow, Height = rows * pixelsPerRow };
            if (!part.Grown(part.Height).Overlaps(clip))
                continue;
            var isShown = part.Overlaps(clip);
            var baked = pictures.Sprites.Get(command.Sprite!, pixels, tile, isAwaited: isShown && stand is null);
            if (!isShown)
                continue;
            shown = shown is { } above ? above with { Height = part.Bottom - above.Y } : part;
            if (baked is { } ready)
            {
                isSolid &= ready.SolidInset == 0;
                Add(ready.Picture, part, color);
            }
            else if (stand is { Picture: var standIn, SolidInset: var solid })
            {
                var small = standIn.Area;
                var scale = small.Height / whole.Y;
                (isSolid, pixelsDrawn, isExact) = (isSolid && solid == 0, small.Size, false);
                Add(
                    standIn with
                    {
                        Area = small with { Y = small.Y + top * scale, Height = rows * scale },
                    },
                    part,
                    color
                );
            }
            else
                isSolid = false;
        }
        if (isSolid && shown is { } all)
            strokes.Insert(first, Cover(Solid(all, isExact, Scale(area, pixelsDrawn))));
    }

    /// <summary>
    /// Has pictures painted before they are first shown, at a quarter of the size at which they will be: so they take a
    /// sixteenth of the room, and stand in for the few frames it takes to paint them at their size once they show. Of
    /// a picture baked in tiles, that is the whole that stands in for any tile. A skin has nothing stand in for it,
    /// and is painted at its size, as it will be shown however far it is stretched.
    /// </summary>
    public void PaintAhead(IEnumerable<(Sprite Sprite, Vector2 Size)> wanted)
    {
        foreach (var (sprite, size) in wanted)
        {
            var pixels = size * pictures.Density;
            if (sprite.Border > 0)
                pictures.Sprites.PaintAhead(sprite, sprite.Size * pictures.Density);
            else
                pictures.Sprites.PaintAhead(
                    sprite,
                    pixels / PreviewShrink,
                    isKept: SpriteCache.IsTiled(pixels, viewport)
                );
        }
    }

    /// <summary>Where a picture baked at this size is drawn: on whole pixels if it is shown at that size.</summary>
    private (Rect Area, bool IsExact) Place(in DrawCommand command, Vector2 baked)
    {
        var area = new Rect(viewport.ToPixels(command.Rect.Corner), command.Rect.Size * viewport.Density);
        var isExact = command.Rotation == 0 && Vector2.Distance(area.Size, baked) < 0.75f;
        return (isExact ? new(Vector2.Round(area.Corner), baked) : area, isExact);
    }

    /// <summary>
    /// Has letters baked before they are first shown: as they are drawn while their popup grows into place, and as
    /// they stand once it has.
    /// </summary>
    public void BakeAhead(IEnumerable<DrawCommand> letters)
    {
        foreach (var command in letters)
        {
            var density = DensityFor(command);
            pictures.Glyphs.BakeAhead(command.Glyph, density, phase: 0);
            if (IsAtSize(command, density))
                pictures.Glyphs.BakeAhead(command.Glyph, density, Snap(command).Phase);
        }
    }

    private void Glyph(in DrawCommand command)
    {
        var (pen, density) = (viewport.ToPixels(command.Rect.Corner), DensityFor(command));
        var scale = command.Scale * viewport.Density / density;
        var phase = 0;
        if (IsAtSize(command, density))
            ((pen, phase), scale) = (Snap(command), 1);
        var (picture, offset) = pictures.Glyphs.Get(command.Glyph, density, phase);
        if (picture.Texture is not null)
            Add(picture, new(pen + offset * scale, picture.Area.Size * scale), Rgba.Premultiplied(command.Color));
    }

    private bool IsAtSize(in DrawCommand command, float density) =>
        Math.Abs(command.Scale * viewport.Density / density - 1) < 0.001f;

    /// <summary>A letter shown at the size it was baked at lands on a whole row, and on a third of a pixel across.</summary>
    private (Vector2 Pen, int Phase) Snap(in DrawCommand command)
    {
        var pen = viewport.ToPixels(command.Rect.Corner);
        var phases = command.Glyph.Character < '\u1100' ? GlyphCache.Phases : 1;
        var steps = MathF.Round(pen.X * phases);
        pen = new(MathF.Floor(steps / phases), MathF.Round(pen.Y));
        return (pen, (int)(steps - pen.X * phases));
    }

    /// <summary>What is magnified is baked larger, in a few steps, so that it stays sharp under the zoom.</summary>
    private float DensityFor(in DrawCommand command) =>
        pictures.Density * (command.Scale < 1.2f ? 1 : Math.Min(MathF.Ceiling(command.Scale * 4 / 3) * 0.75f, 3));

    /// <param name="scale">Window pixels for each pixel of the baked picture.</param>
    private void NineSlice(in BakedSprite baked, Rect target, float scale, Rgba color)
    {
        var source = baked.Picture.Area;
        var rims = Vector2.Min(new(MathF.Round(baked.Rim * scale)), target.Size / 2);
        if (color.A == byte.MaxValue && baked.SolidInset is { } solid)
            Hide(target.Grown(solid == 0 && scale == 1 ? 0 : -1 - MathF.Round(solid * scale)));

        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            if (row == 1 && column == 1 && baked.Middle is not null)
                continue;
            // Stretched cells are read half a pixel in, or the rim would smear across them.
            var inset = new Vector2(column == 1 ? 0.5f : 0, row == 1 ? 0.5f : 0);
            var from = Cell(source, new(baked.Rim), column, row);
            var picture = baked.Picture with { Area = new(from.Corner + inset, from.Size - 2 * inset) };
            Add(picture, Cell(target, rims, column, row), color);
        }

        var middle = Cell(target, rims, 1, 1);
        if (baked.Middle is not { } plain || plain == default)
            return;
        if (middle.Width * middle.Height > LargeArea)
            Add(default, middle, color * plain);
        else
            Add(baked.Picture with { Area = new(source.Center, Vector2.Zero) }, middle, color);
    }

    /// <summary>
    /// Where a picture without a clear pixel hides all under it. Drawn larger or smaller, its edge is blended with the
    /// clear margin around it in the atlas, as far in as half of one of its pixels.
    /// </summary>
    /// <param name="scale">Window pixels for each of its own, the most in either direction.</param>
    private static Rect Solid(Rect area, bool isExact, float scale) =>
        isExact ? area : area.Grown(-1 - MathF.Ceiling(scale / 2));

    private static float Scale(Rect area, Vector2 baked) => MathF.Max(area.Width / baked.X, area.Height / baked.Y);

    /// <summary>Says that the strokes that follow will cover an area between them.</summary>
    private void Hide(Rect area) => strokes.Add(Cover(area));

    private Stroke Cover(Rect area) => new() { Bounds = area.Intersect(clip), IsCover = true };

    private void Add(in Picture picture, Rect area, Rgba color, float rotation = 0)
    {
        var reach = rotation == 0 ? area : Rect.Around(area.Center, new(area.Size.Length()));
        if (reach.Intersect(clip) is { Width: > 0, Height: > 0 } bounds)
            strokes.Add(new(picture, area, color, bounds) { Rotation = rotation });
    }

    private static Rect Cell(Rect whole, Vector2 rim, int column, int row)
    {
        var (x, width) = Span(whole.X, whole.Width, rim.X, column);
        var (y, height) = Span(whole.Y, whole.Height, rim.Y, row);
        return new(x, y, width, height);
    }

    private static (float Start, float Length) Span(float start, float length, float rim, int third) =>
        third switch
        {
            0 => (start, rim),
            1 => (start + rim, length - 2 * rim),
            _ => (start + length - rim, rim),
        };
}
