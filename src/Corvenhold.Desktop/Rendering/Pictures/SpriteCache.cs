using System.Diagnostics;

namespace Corvenhold.Desktop;

/// <param name="Rim">The thickness of a nine-slice's rim, in the picture's pixels.</param>
/// <param name="Middle">The premultiplied colour of a nine-slice's middle, if it has only one.</param>
/// <param name="SolidInset">How far in from its edges nothing shows through it any more, if that is so.</param>
internal readonly record struct BakedSprite(Picture Picture, int Rim, Rgba? Middle, int? SolidInset);

/// <summary>
/// Paints each sprite once for each size in pixels at which it is shown. Workers paint the interface's pictures, so that
/// a map or a page of portraits does not hold up the game.
/// </summary>
internal sealed class SpriteCache(Atlas atlas)
{
    private const int MostExactSizes = 12;
    private const int LongestSide = 4094;

    /// <summary>A picture large enough to have a texture to itself is given back once it has not been shown for so long.</summary>
    private static readonly TimeSpan KeptUnseen = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan BandWait = TimeSpan.FromMilliseconds(1);

    private readonly Dictionary<Order, BakedSprite> baked = [];
    private readonly Dictionary<Order, Task<SpriteBitmap>> painting = [];
    private readonly Dictionary<Order, (BandedPainting Painting, Picture Picture)> inBands = [];
    private readonly Dictionary<Sprite, BakedSprite> latest = [];
    private readonly Dictionary<Sprite, int> sizeCounts = [];
    private readonly Dictionary<Texture, long> lastSeen = [];

    /// <returns>Until it is painted at this size, the sprite at another, or else nothing.</returns>
    public BakedSprite? Get(Sprite sprite, Vector2 pixels)
    {
        var order = new Order(sprite, Side(pixels.X), Side(pixels.Y));
        if (baked.TryGetValue(order, out var found))
            return Seen(found);
        // Skins are quick to paint, and a panel must never be missing from under its text.
        if (sprite.Border > 0)
            return Store(order, order.Paint());
        if (!painting.ContainsKey(order) && !inBands.ContainsKey(order))
        {
            // A sprite that turns up in ever new sizes is being animated.
            if (sizeCounts.GetValueOrDefault(sprite) >= MostExactSizes)
                return GetRoughly(sprite, pixels);
            sizeCounts[sprite] = sizeCounts.GetValueOrDefault(sprite) + 1;
            if (order.Width * order.Height < BandedPainting.LargePixels)
                painting[order] = Task.Run(order.Paint);
            else
                inBands[order] = (
                    new(sprite, order.Width, order.Height, Atlas.Margin),
                    atlas.AddAlone(order.Width + 2 * Atlas.Margin, order.Height + 2 * Atlas.Margin)
                );
        }
        return latest.TryGetValue(sprite, out found) ? Seen(found) : null;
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

    /// <summary>Waits for the workers, no longer than it may, and tells whether they have finished anything.</summary>
    public bool Collect(TimeSpan patience)
    {
        if (painting.Count == 0 && inBands.Count == 0)
            return false;
        var (before, waited) = (painting.Count + inBands.Count, Stopwatch.StartNew());
        var isForever = patience == Timeout.InfiniteTimeSpan;
        // Bands are handed over between short waits, since their workers wait for room.
        while (!TakeBands() && (isForever || waited.Elapsed < patience))
            if (Task.WaitAll([.. painting.Values], BandWait))
                Thread.Sleep(BandWait);
        var left = isForever ? patience : TimeSpan.FromTicks(Math.Max(0, (patience - waited.Elapsed).Ticks));
        Task.WaitAll([.. painting.Values], left);
        foreach (var (order, work) in painting)
            if (work.IsCompleted && painting.Remove(order))
                Store(order, work.Result);
        return painting.Count + inBands.Count < before;
    }

    public void Clear()
    {
        foreach (var (work, _) in inBands.Values)
            work.Abandon();
        inBands.Clear();
        baked.Clear();
        latest.Clear();
        sizeCounts.Clear();
        lastSeen.Clear();
    }

    /// <returns>Whether no picture is left to be painted in bands.</returns>
    private bool TakeBands()
    {
        foreach (var (order, (painting, picture)) in inBands)
            if (painting.Pump((top, band) => picture.Texture!.Write(0, top, band)) && inBands.Remove(order))
                Store(order, painting.Traits with { Picture = picture });
        return inBands.Count == 0;
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(Math.Abs(pixels)), 1, LongestSide);

    private static int RoughSide(float pixels) =>
        Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)Side(pixels * 0.9f)), 16, 512);

    private BakedSprite Store(Order order, SpriteBitmap bitmap) => Store(order, bitmap.MoveTo(atlas));

    private BakedSprite Store(Order order, BakedSprite sprite) => Seen(baked[order] = latest[order.Sprite] = sprite);

    private BakedSprite Seen(BakedSprite sprite)
    {
        if (atlas.IsAlone(sprite.Picture))
            lastSeen[sprite.Picture.Texture!] = Stopwatch.GetTimestamp();
        return sprite;
    }

    private void Release(Texture texture)
    {
        lastSeen.Remove(texture);
        foreach (var (order, sprite) in baked)
            if (sprite.Picture.Texture == texture)
                baked.Remove(order);
        foreach (var (sprite, shown) in latest)
            if (shown.Picture.Texture == texture)
                latest.Remove(sprite);
        atlas.Release(new(texture, default));
    }

    private readonly record struct Order(Sprite Sprite, int Width, int Height)
    {
        public SpriteBitmap Paint() => new(Sprite, Width, Height);
    }
}
