namespace Corvenhold.Desktop;

internal sealed partial class SpriteCache
{
    /// <summary>
    /// A popup opened for the first time asks for dozens of pictures at their size at once, while the frames that show
    /// its stand-ins go on: a software renderer fills those frames on the processor, and painters on every core held
    /// up the very frames they were meant to spare. So what something stands in for is painted two at a time, each on
    /// one core.
    /// </summary>
    private static readonly TaskScheduler Aside = new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default,
        maxConcurrencyLevel: Math.Min(2, Environment.ProcessorCount)
    ).ConcurrentScheduler;

    /// <summary>Whether frames go on while pictures are painted; otherwise they wait for all of them.</summary>
    public bool IsPlaying { get; set; }

    private Task<SpriteBitmap> Start(Order order, bool isStoodInFor) =>
        IsPlaying && isStoodInFor
            ? Task.Factory.StartNew(order.PaintAlone, CancellationToken.None, TaskCreationOptions.None, Aside)
            : Task.Run(order.Paint);
}
