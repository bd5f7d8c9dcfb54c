using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvenhold.Desktop;

/// <summary>
/// Paints a picture too large to be held twice: workers paint it in bands, a few at a time, and each band is handed to
/// its texture as soon as it is done. So the whole picture is never in memory beside its texture.
/// </summary>
internal sealed class BandedPainting
{
    /// <summary>Enough for a band to be a block that the C heap maps apart, and gives back as soon as it is freed.</summary>
    private const int PixelsPerBand = 1 << 19;

    private const int MostBandsAtOnce = 4;

    private readonly Sprite sprite;
    private readonly (int Width, int Height) size;
    private readonly int margin;
    private readonly int bandHeight;
    private readonly SemaphoreSlim room;
    private readonly Queue<(int Top, SKBitmap Bitmap)> done = [];
    private int bandsLeft;
    private bool isAbandoned;
    private bool isOpaque = true;
    private Rgba? onlyColor;
    private bool isUniform = true;

    /// <param name="margin">The transparent rim around the picture, as the atlas wants it.</param>
    public BandedPainting(Sprite sprite, int width, int height, int margin = 0)
    {
        (this.sprite, size, this.margin) = (sprite, (width, height), margin);
        var (fullWidth, fullHeight) = (width + 2 * margin, height + 2 * margin);
        bandHeight = Math.Max(1, PixelsPerBand / fullWidth);
        bandsLeft = (fullHeight + bandHeight - 1) / bandHeight;
        var inFlight = Math.Clamp(Environment.ProcessorCount, 1, MostBandsAtOnce);
        room = new(inFlight);
        var bands = bandsLeft;
        Work = Task.Run(() =>
            Parallel.For(0, bands, new ParallelOptions { MaxDegreeOfParallelism = inFlight }, PaintBand)
        );
    }

    /// <summary>Ends with the last band painted, or with what went wrong.</summary>
    public Task Work { get; }

    /// <summary>How the picture would be baked whole: one colour throughout, or opaque throughout, if it is.</summary>
    public BakedSprite Traits => new(default, 0, isUniform ? onlyColor : null, isOpaque ? 0 : null);

    /// <summary>Hands the bands that are done to the texture, on the thread that owns it.</summary>
    /// <returns>Whether the whole picture has been handed over.</returns>
    public bool Pump(Action<int, SKBitmap> write)
    {
        while (TryTake(out var band))
        {
            using (band.Bitmap)
                write(band.Top, band.Bitmap);
            room.Release();
            bandsLeft--;
        }
        if (Work.IsFaulted)
            Work.GetAwaiter().GetResult();
        return bandsLeft == 0;
    }

    /// <summary>Paints the whole picture before it returns.</summary>
    public void Finish(Action<int, SKBitmap> write)
    {
        while (!Pump(write))
            Work.Wait(TimeSpan.FromMilliseconds(1));
    }

    /// <summary>Stops the workers and lets go of what they have painted, which nothing will be shown from.</summary>
    public void Abandon()
    {
        lock (done)
        {
            isAbandoned = true;
            while (done.TryDequeue(out var band))
                band.Bitmap.Dispose();
        }
        if (bandsLeft > 0)
            room.Release(bandsLeft);
    }

    private bool TryTake(out (int Top, SKBitmap Bitmap) band)
    {
        lock (done)
            return done.TryDequeue(out band);
    }

    private void PaintBand(int band)
    {
        room.Wait();
        if (isAbandoned)
            return;
        var top = band * bandHeight;
        var bitmap = Texture.NewBitmap(size.Width + 2 * margin, Math.Min(bandHeight, size.Height + 2 * margin - top));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Translate(margin, margin - top);
            var (from, to) = (Math.Max(0, top - margin), Math.Min(size.Height, top - margin + bitmap.Height));
            canvas.ClipRect(new SKRectI(0, from, size.Width, to));
            canvas.Scale(size.Width / sprite.Size.X, size.Height / sprite.Size.Y);
            sprite.Paint(canvas);
        }
        Survey(bitmap, top);
        lock (done)
            if (isAbandoned)
                bitmap.Dispose();
            else
                done.Enqueue((top, bitmap));
    }

    /// <summary>Notes whether the band's part of the picture is opaque, and whether it is one colour.</summary>
    private void Survey(SKBitmap bitmap, int top)
    {
        var pixels = MemoryMarshal.Cast<byte, Rgba>(bitmap.GetPixelSpan());
        var (first, isOneColor, isSolid) = ((Rgba?)null, true, true);
        for (var y = Math.Max(0, margin - top); y < bitmap.Height && top + y < margin + size.Height; y++)
            foreach (var pixel in pixels.Slice(y * bitmap.Width + margin, size.Width))
            {
                first ??= pixel;
                isOneColor &= pixel == first;
                isSolid &= pixel.A == byte.MaxValue;
            }
        if (first is null)
            return;
        lock (done)
        {
            isOpaque &= isSolid;
            isUniform &= isOneColor && (onlyColor ?? first) == first;
            onlyColor ??= first;
        }
    }
}
