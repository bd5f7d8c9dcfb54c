using System.Collections.Concurrent;
using SkiaSharp;

namespace Corvenhold.Desktop;

/// <summary>
/// Paints a picture too large to be held twice, such as a sky: workers paint it in bands, a few at a time, and each band
/// is handed to its texture as soon as it is done. So the whole picture is never in memory beside its texture.
/// </summary>
internal static class BandedPainting
{
    /// <summary>Enough for a band to be a block that the C heap maps apart, and gives back as soon as it is freed.</summary>
    private const int PixelsPerBand = 1 << 19;

    private const int MostBandsAtOnce = 4;

    /// <param name="write">Takes each band, with its first row, on the calling thread, which owns the texture.</param>
    public static void Paint(Sprite sprite, int width, int height, Action<int, SKBitmap> write)
    {
        var bandHeight = Math.Max(1, PixelsPerBand / width);
        var bands = (height + bandHeight - 1) / bandHeight;
        var room = new SemaphoreSlim(MostBandsAtOnce);
        var done = new ConcurrentQueue<(int Top, SKBitmap Bitmap)>();
        var options = new ParallelOptions { MaxDegreeOfParallelism = MostBandsAtOnce };
        var work = Task.Run(() =>
            Parallel.For(
                0,
                bands,
                options,
                band =>
                {
                    // A band waits for room until the one written before it has been let go.
                    room.Wait();
                    var top = band * bandHeight;
                    var rows = Math.Min(bandHeight, height - top);
                    done.Enqueue((top, SpriteBitmap.PaintRows(sprite, width, height, top, rows, margin: 0)));
                }
            )
        );
        for (var written = 0; written < bands; )
            if (done.TryDequeue(out var band))
            {
                using (band.Bitmap)
                    write(band.Top, band.Bitmap);
                room.Release();
                written++;
            }
            else if (work.IsFaulted)
                work.GetAwaiter().GetResult();
            else
                work.Wait(TimeSpan.FromMilliseconds(1));
    }
}
