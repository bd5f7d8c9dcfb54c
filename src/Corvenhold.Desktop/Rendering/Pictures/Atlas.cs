using SkiaSharp;

namespace Corvenhold.Desktop;

/// <summary>Packs small pictures into a few large textures, on shelves, so that they can be drawn together.</summary>
internal sealed class Atlas
{
    /// <summary>The transparent margin that a bitmap must have, to keep its neighbours from bleeding in.</summary>
    public const int Margin = 1;

    private const int PageSize = 2048;
    private const int ShelfStep = 8;

    private readonly List<Texture> textures = [];
    private readonly HashSet<Texture> ownTextures = [];
    private readonly Dictionary<int, Shelf> shelves = [];
    private Texture? page;
    private int pageTop;

    public float Megapixels { get; private set; }

    /// <param name="alone">Gives it a texture to itself whatever its size, so that it can be given back.</param>
    public Picture Add(SKBitmap bitmap, bool alone = false)
    {
        var (texture, x, y) =
            alone || IsAlone(bitmap.Width, bitmap.Height)
                ? new Shelf(OwnTexture(bitmap.Width, bitmap.Height), 0, 0)
                : Reserve(bitmap.Width, bitmap.Height);
        texture.Write(x, y, bitmap);
        return new(texture, new Rect(x, y, bitmap.Width, bitmap.Height).Grown(-Margin));
    }

    /// <summary>
    /// How many pixels of texture adding a bitmap would make: none if it fits on a page that is begun. The software
    /// renderer clears each new texture, about 3 ms for each million.
    /// </summary>
    public int NewPixelsFor(int width, int height, bool alone = false) =>
        alone || IsAlone(width, height) ? width * height
        : NeedsPage(width, height) ? PageSize * PageSize
        : 0;

    /// <summary>Whether the picture is large enough to have a texture to itself, which can be given back alone.</summary>
    public bool IsAlone(Picture picture) => picture.Texture is { } texture && ownTextures.Contains(texture);

    public void Release(Picture picture)
    {
        if (picture.Texture is not { } texture || !ownTextures.Remove(texture))
            return;
        textures.Remove(texture);
        Megapixels -= texture.Size.X * texture.Size.Y / 1e6f;
        texture.Dispose();
    }

    public void Clear()
    {
        textures.ForEach(texture => texture.Dispose());
        textures.Clear();
        ownTextures.Clear();
        shelves.Clear();
        (page, Megapixels) = (null, 0);
    }

    private static bool IsAlone(int width, int height) => width > PageSize / 2 || height > PageSize / 4;

    private static int ShelfHeight(int height) => (height + ShelfStep - 1) / ShelfStep * ShelfStep;

    private Shelf Reserve(int width, int height)
    {
        height = ShelfHeight(height);
        if (RoomyShelf(width, height) is var (shelf, roomy))
            return Take(shelf, width, roomy);

        // Before a page is begun, a taller shelf of this one takes it, the lowest that has room.
        if (page is not null && pageTop + height > PageSize && LowestShelf(width, height) is var (spare, shelfHeight))
            return Take(spare, width, shelfHeight);
        if (page is null || pageTop + height > PageSize)
        {
            // Old shelves are given up, so that what is baked together is drawn together.
            shelves.Clear();
            (page, pageTop) = (NewTexture(PageSize, PageSize), 0);
        }
        pageTop += height;
        return Take(new(page, 0, pageTop - height), width, height);
    }

    private bool NeedsPage(int width, int height)
    {
        height = ShelfHeight(height);
        return RoomyShelf(width, height) is null
            && (page is null || pageTop + height > PageSize && LowestShelf(width, height) is null);
    }

    private (Shelf, int)? RoomyShelf(int width, int height)
    {
        for (var roomy = height; roomy <= height * 3 / 2; roomy += ShelfStep)
            if (shelves.TryGetValue(roomy, out var shelf) && shelf.X + width <= PageSize)
                return (shelf, roomy);
        return null;
    }

    private (Shelf, int)? LowestShelf(int width, int height) =>
        shelves
            .Where(shelf => shelf.Key >= height && shelf.Value.X + width <= PageSize)
            .OrderBy(shelf => shelf.Key)
            .Select(shelf => ((Shelf, int)?)(shelf.Value, shelf.Key))
            .FirstOrDefault();

    private Shelf Take(Shelf shelf, int width, int height)
    {
        shelves[height] = shelf with { X = shelf.X + width };
        return shelf;
    }

    private Texture OwnTexture(int width, int height)
    {
        var texture = NewTexture(width, height);
        ownTextures.Add(texture);
        return texture;
    }

    private Texture NewTexture(int width, int height)
    {
        Megapixels += width * height / 1e6f;
        textures.Add(new Texture(width, height));
        return textures[^1];
    }

    private readonly record struct Shelf(Texture Texture, int X, int Y);
}
