using System.Diagnostics;

namespace Corvenhold.Desktop;

/// <param name="Rim">The thickness of a nine-slice's rim, in the picture's pixels.</param>
/// <param name="Middle">The premultiplied colour of a nine-slice's middle, if it has only one.</param>
/// <param name="SolidInset">How far in from its edges nothing shows through it any more, if that is so.</param>
internal readonly record struct BakedSprite(Picture Picture, int Rim, Rgba? Middle, int? SolidInset);

/// <summary>
/// Paints each sprite once for each size in pixels at which it is shown. Workers paint the interface's pictures side by
/// side, and a picture already shown at another size stands in until it is done. What a popup will show is painted
/// ahead, one picture at a time while nothing else is painted, so that even its first opening waits for nothing.
/// </summary>
internal sealed partial class SpriteCache(Atlas atlas)
{
    private const int MostExactSizes = 12;
    private const int LongestSide = 4094;
    private const int TileRows = 256;
    private const int TiledFromPixels = 1 << 20;
    private const float TallerThanWindow = 1.5f;

    /// <summary>Pixels of new textures made in a frame for pictures that can wait: two tiles of a map, about 3 ms.</summary>
    private const int NewPixelsEachFrame = 1 << 20;

    /// <summary>How many pictures the last <see cref="Collect"/> had to wait for.</summary>
    public int Waited { get; private set; }

    /// <summary>A picture large enough to have a texture to itself is given back once it has not been shown for so long.</summary>
    private static readonly TimeSpan KeptUnseen = TimeSpan.FromSeconds(5);

    private readonly Dictionary<Order, BakedSprite> baked = [];
    private readonly Dictionary<Order, Task<SpriteBitmap>> painting = [];
    private readonly HashSet<Order> awaited = [];
    private readonly Dictionary<(Sprite, int?), BakedSprite> latest = [];
    private readonly Dictionary<Sprite, int> sizeCounts = [];
    private readonly Dictionary<Texture, long> lastSeen = [];
    private readonly HashSet<Texture> kept = [];

    /// <summary>The size in pixels at which a sprite is baked.</summary>
    public static Vector2 SizeOf(Vector2 pixels) => new(Side(pixels.X), Side(pixels.Y));

    /// <summary>
    /// Whether a sprite is baked in tiles at this size, a few rows each. Only those in view are painted, and those that
    /// have not been shown for a while are given back, so a map far taller than the window is never held whole.
    /// </summary>
    public static bool IsTiled(Vector2 pixels, Viewport viewport) =>
        Side(pixels.Y) > TallerThanWindow * viewport.Height && Side(pixels.X) * Side(pixels.Y) >= TiledFromPixels;

    /// <summary>The first row of a tile and how many it has, of a picture of so many rows.</summary>
    public static (int Top, int Rows) RowsOf(int tile, int height) =>
        (tile * TileRows, Math.Min(TileRows, height - tile * TileRows));

    public static int TileCount(int height) => (height + TileRows - 1) / TileRows;

    /// <param name="tile">For a tiled sprite, which tile.</param>
    /// <param name="isKept">Keeps it, however large, until everything is baked afresh: it stands in for larger ones.</param>
    /// <param name="isAwaited">
    /// Without a stand-in the next <see cref="Collect"/> waits for it. A caller that has another picture to show in its
    /// place, or only paints it a little ahead of need, does not have it awaited.
    /// </param>
    /// <returns>Until it is painted at this size, the sprite at another, or else nothing.</returns>
    public BakedSprite? Get(Sprite sprite, Vector2 pixels, int? tile = null, bool isKept = false, bool isAwaited = true)
    {
        var order = new Order(sprite, Side(pixels.X), Side(pixels.Y), tile, isKept);
        if (baked.TryGetValue(order, out var found))
            return Seen(found);
        // Skins are quick to paint, and a panel must never be missing from under its text.
        if (sprite.Border > 0)
            return Store(order, order.Paint());
        if (!painting.ContainsKey(order))
        {
            // A sprite that turns up in ever new sizes is being animated.
            if (tile is null && sizeCounts.GetValueOrDefault(sprite) >= MostExactSizes)
                return GetRoughly(sprite, pixels);
            if (tile is null or 0)
                sizeCounts[sprite] = sizeCounts.GetValueOrDefault(sprite) + 1;
            painting[order] =
                TakeAhead(order) ?? Start(order, isStoodInFor: !isAwaited || latest.ContainsKey((sprite, tile)));
        }
        if (latest.TryGetValue((sprite, tile), out found))
            return Seen(found);
        if (isAwaited)
            awaited.Add(order);
        return null;
    }

    /// <summary>For a picture whose size keeps changing: it is baked at once, at the next power of two.</summary>
    public BakedSprite GetRoughly(Sprite sprite, Vector2 pixels)
    {
        var order = new Order(sprite, RoughSide(pixels.X), RoughSide(pixels.Y));
        return baked.TryGetValue(order, out var found) ? Seen(found) : Store(order, order.Paint());
    }

    /// <summary>Gives back the large pictures that have not been shown for a while.</summary>
    public void ReleaseUnseen()
    {
        foreach (var (texture, seenAt) in lastSeen)
            if (Stopwatch.GetElapsedTime(seenAt) > KeptUnseen)
                Release(texture);
    }

    /// <summary>
    /// Waits for the workers until the pictures that nothing stands in for are done, and no longer than it may for the
    /// rest, and tells whether they have finished anything.
    /// </summary>
    /// <param name="paintsAhead">Starts on the next picture asked for ahead of need, if nothing else is being painted.</param>
    /// <param name="makesNoTextures">
    /// Leaves those that something stands in for and that would need a new texture for a later frame.
    /// </param>
    public bool Collect(TimeSpan patience, bool paintsAhead = false, bool makesNoTextures = false)
    {
        var hasFinished = CollectAhead();
        Waited = 0;
        if (painting.Count > 0)
        {
            var before = painting.Count;
            Task[] needed = [.. awaited.Select(order => painting.GetValueOrDefault(order)).OfType<Task>()];
            Waited = patience == Timeout.InfiniteTimeSpan ? painting.Count : needed.Length;
            Task.WaitAll(needed);
            Task.WaitAll([.. painting.Values], patience);
            // A frame that waits for every picture stores every one.
            var room =
                patience == Timeout.InfiniteTimeSpan ? int.MaxValue
                : makesNoTextures ? 0
                : NewPixelsEachFrame;
            foreach (var (order, work) in painting)
                if (work.IsCompleted && (awaited.Contains(order) || Affords(work.Result, ref room)))
                {
                    painting.Remove(order);
                    Store(order, work.Result);
                }
            // The painters' heaps keep the room they have freed until they are told.
            if (painting.Count == 0)
                NativeHeap.HandBackFreeRoom();
            hasFinished |= painting.Count < before;
        }
        awaited.Clear();
        if (paintsAhead && painting.Count == 0)
            StartAhead();
        return hasFinished;
    }

    /// <summary>
    /// Whether a picture that something stands in for may be stored this frame. Each new texture is cleared first,
    /// so those that need one are spread over frames; the first always goes, so that every picture gets its turn.
    /// </summary>
    private bool Affords(SpriteBitmap bitmap, ref int room)
    {
        var cost = bitmap.NewPixelsIn(atlas);
        if (cost == 0)
            return true;
        if (room <= 0)
            return false;
        room -= cost;
        return true;
    }

    public void Clear()
    {
        ClearAhead();
        baked.Clear();
        latest.Clear();
        sizeCounts.Clear();
        lastSeen.Clear();
        kept.Clear();
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(Math.Abs(pixels)), 1, LongestSide);

    private static int RoughSide(float pixels) =>
        Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)Side(pixels * 0.9f)), 16, 512);

    private BakedSprite Store(Order order, SpriteBitmap bitmap)
    {
        var sprite = baked[order] = latest[(order.Sprite, order.Tile)] = bitmap.MoveTo(atlas);
        if (order.IsKept && atlas.IsAlone(sprite.Picture))
            kept.Add(sprite.Picture.Texture!);
        return Seen(sprite);
    }

    private BakedSprite Seen(BakedSprite sprite)
    {
        if (atlas.IsAlone(sprite.Picture) && !kept.Contains(sprite.Picture.Texture!))
            lastSeen[sprite.Picture.Texture!] = Stopwatch.GetTimestamp();
        return sprite;
    }

    private void Release(Texture texture)
    {
        lastSeen.Remove(texture);
        foreach (var (order, sprite) in baked)
            if (sprite.Picture.Texture == texture)
                baked.Remove(order);
        foreach (var (key, shown) in latest)
            if (shown.Picture.Texture == texture)
                latest.Remove(key);
        atlas.Release(new(texture, default));
    }

    private readonly record struct Order(Sprite Sprite, int Width, int Height, int? Tile = null, bool IsKept = false)
    {
        public SpriteBitmap Paint() => new(Sprite, Width, Height, Tile);

        /// <summary>On one core: a picture painted ahead of need must not crowd out those that are needed.</summary>
        public SpriteBitmap PaintAlone() => new(Sprite, Width, Height, Tile, onOneCore: true);
    }
}
