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
    private readonly Dictionary<int, Shelf> shelves = [];
    private Texture? page;
    private int pageTop;

    public float Megapixels { get; private set; }

    public Picture Add(SKBitmap bitmap)
    {
        var (texture, x, y) =
            bitmap.Width > PageSize / 2 || bitmap.Height > PageSize / 4
                ? new Shelf(NewTexture(bitmap.Width, bitmap.Height), 0, 0)
                : Reserve(bitmap.Width, bitmap.Height);
        texture.Write(x, y, bitmap);
        return new(texture, new Rect(x, y, bitmap.Width, bitmap.Height).Grown(-Margin));
    }

    public void Clear()
    {
        textures.ForEach(texture => texture.Dispose());
        textures.Clear();
        shelves.Clear();
        (page, Megapixels) = (null, 0);
    }

    private Shelf Reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        for (var roomy = height; roomy <= height * 3 / 2; roomy += ShelfStep)
            if (shelves.TryGetValue(roomy, out var shelf) && shelf.X + width <= PageSize)
                return Take(shelf, width, roomy);

        if (page is null || pageTop + height > PageSize)
        {
            // Old shelves are given up, so that what is baked together is drawn together.
            shelves.Clear();
            (page, pageTop) = (NewTexture(PageSize, PageSize), 0);
        }
        pageTop += height;
        return Take(new(page, 0, pageTop - height), width, height);
    }

    private Shelf Take(Shelf shelf, int width, int height)
    {
        shelves[height] = shelf with { X = shelf.X + width };
        return shelf;
    }

    private Texture NewTexture(int width, int height)
    {
        Megapixels += width * height / 1e6f;
        textures.Add(new Texture(width, height));
        return textures[^1];
    }

    private readonly record struct Shelf(Texture Texture, int X, int Y);
}
