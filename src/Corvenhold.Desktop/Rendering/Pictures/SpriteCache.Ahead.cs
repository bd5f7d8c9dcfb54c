namespace Corvenhold.Desktop;

internal sealed partial class SpriteCache
{
    /// <summary>A worker paints so many pictures asked for ahead in a row, or one larger than these together.</summary>
    private const int AheadPixelsAtOnce = 1 << 18;

    /// <summary>The tallest first: each shelf of the atlas then fills before the next is begun.</summary>
    private readonly List<Order> ahead = [];
    private (Order[] Orders, Task<SpriteBitmap[]> Work)? paintingAhead;

    /// <summary>Whether some picture asked for ahead of need is not painted yet.</summary>
    public bool IsPaintingAhead => paintingAhead is not null || ahead.Count > 0;

    /// <summary>
    /// Has a sprite painted at this size before it is first shown, unless it is painted at another already, which
    /// stands in. It waits until nothing else is being painted, and is then painted on one core, so that the pictures
    /// in view come first.
    /// </summary>
    /// <param name="isKept">As for <see cref="Get"/>: the same picture, asked for in the same way.</param>
    public void PaintAhead(Sprite sprite, Vector2 pixels, bool isKept = false)
    {
        var order = new Order(sprite, Side(pixels.X), Side(pixels.Y), IsKept: isKept);
        if (latest.ContainsKey((sprite, null)) && !isKept)
            return;
        if (!baked.ContainsKey(order) && !painting.ContainsKey(order) && !IsAhead(order))
            ahead.Insert(
                ahead.FindIndex(queued => queued.Height < order.Height) is >= 0 and var at ? at : ahead.Count,
                order
            );
    }

    private bool IsAhead(Order order) => ahead.Contains(order) || paintingAhead?.Orders.Contains(order) == true;

    /// <summary>A picture asked for while it is being painted ahead is not painted twice.</summary>
    private Task<SpriteBitmap>? TakeAhead(Order order)
    {
        if (paintingAhead is not var (orders, work) || Array.IndexOf(orders, order) is not (>= 0 and var at))
            return null;
        return work.ContinueWith(done => done.Result[at], TaskScheduler.Default);
    }

    private bool CollectAhead()
    {
        if (paintingAhead is not var (orders, work) || !work.IsCompleted)
            return false;
        paintingAhead = null;
        foreach (var (order, bitmap) in orders.Zip(work.Result))
            if (!painting.ContainsKey(order) && !baked.ContainsKey(order))
                Store(order, bitmap);
        // Each batch is done apart, and the painter's heap would otherwise keep its room until the last.
        if (painting.Count == 0)
            NativeHeap.HandBackFreeRoom();
        return true;
    }

    private void StartAhead()
    {
        if (paintingAhead is not null)
            return;
        var (batch, pixels) = (new List<Order>(), 0);
        for (; pixels < AheadPixelsAtOnce && ahead.Count > 0; ahead.RemoveAt(0))
            if (ahead[0] is var order && !baked.ContainsKey(order) && !painting.ContainsKey(order))
            {
                batch.Add(order);
                pixels += order.Width * order.Height;
            }
        if (batch.Count > 0)
            paintingAhead = ([.. batch], Task.Run(() => batch.Select(order => order.PaintAlone()).ToArray()));
    }

    /// <summary>What is asked for ahead is asked for again once everything is baked afresh, at the sizes of then.</summary>
    private void ClearAhead() => ahead.Clear();
}
