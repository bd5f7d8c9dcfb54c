using System.Diagnostics;
using SkiaSharp;

namespace Corvenhold.Playtest;

internal sealed partial class WindowTour
{
    /// <summary>Longer than the game keeps a large picture that is not shown.</summary>
    private static readonly TimeSpan ClosedFor = TimeSpan.FromSeconds(6);

    /// <summary>A popup fades in, growing to its size; by then it is no longer see-through.</summary>
    private const double FadedIn = 0.09;

    /// <summary>Squares of the screen, in its pixels, that are compared by their average colour.</summary>
    private const int Patch = 16;

    /// <summary>How far a square's average may stray in any channel: a soft stand-in stays well within it.</summary>
    private const int PatchTolerance = 48;

    /// <summary>Time has moved on between the two pictures, and a few squares hold something animated.</summary>
    private const double MostUnlikePatches = 0.01;

    /// <summary>The most that a popup is still enlarged by, once it has faded in.</summary>
    private const float MostEnlarged = 1.015f;

    /// <summary>
    /// A popup's pictures are whole as soon as it shows: the first time, and again once its largest pictures have been
    /// given back while it was closed. The first frame in which it is no longer see-through is held on screen and
    /// photographed, and compared with the popup a moment later, grown to its size. Its pictures were painted ahead
    /// while the tower was shown, so no frame on the way waits for one; how long the longest took is only told, since
    /// a machine under load may take long for any frame.
    /// </summary>
    private void FirstFrames()
    {
        WaitUntil(() => !Window.IsPaintingAhead, "the pictures painted ahead", seconds: 30);
        (string Button, Func<SceneObject> PopUp, Func<Widget> Picture)[] popUps =
        [
            ("WorldMapPopUpOpen", () => Ui.worldMapPopUp, () => Ui.curWorldMapPopUp.worldMapRect),
            ("HeroInfoButtonClick", () => Ui.changeHeroPopUp, () => Panel(Ui.changeHeroPopUp)),
            ("InventoryButtonClick", () => Ui.selectedCharacterInfoPopUp, () => Panel(Ui.selectedCharacterInfoPopUp)),
        ];
        foreach (var (button, popUp, picture) in popUps)
        foreach (var time in new[] { "first", "again" })
        {
            if (time == "again")
                Wait(ClosedFor.TotalSeconds);
            var (first, settled) = ($"{button}-{time}-faded-in.png", $"{button}-{time}-settled.png");
            var (waited, longest) = OpenAndHold(button, popUp(), first);
            Console.Error.WriteLine(
                $"  {button} ({time} opened): the longest frame took {longest.TotalMilliseconds:F0} ms"
            );
            Check(waited == 0, $"{button} waited for {waited} pictures as it opened ({time} opened)");
            Wait(1.5);
            Photograph(settled);
            var panel = Panel(popUp()).CanvasRect;
            var unlike = UnlikePatches(first, settled, picture().CanvasRect, panel.Center);
            Check(
                unlike <= MostUnlikePatches,
                $"{button} shows {unlike:P1} of its picture otherwise {FadedIn} s after it opens ({time} opened)"
            );
            CloseAll();
        }
    }

    /// <summary>What grows into place as a popup opens; the shade behind it darkens at a pace of its own.</summary>
    private static Widget Panel(SceneObject popUp) =>
        Growing(popUp) ?? throw new InvalidOperationException($"{popUp} does not grow into place");

    private static Widget? Growing(SceneObject under) =>
        under is Widget { EasesIn: true } panel
            ? panel
            : under.Children.Select(Growing).FirstOrDefault(found => found is not null);

    /// <summary>Clicks, and stops the game at the first frame that shows the popup faded in, to photograph it.</summary>
    /// <returns>
    /// The most pictures that a frame waited for from the one that showed the popup, and the longest of those frames.
    /// </returns>
    private (int Waited, TimeSpan Longest) OpenAndHold(string button, SceneObject popUp, string picture)
    {
        using var desk = XDesk.Start([.. MoveTo(button), "click", "1"]);
        var (watch, waited, longest) = (Stopwatch.StartNew(), 0, TimeSpan.Zero);
        while (Ui.activePopUp != popUp || Time.Real - popUp.ShownAt < FadedIn)
        {
            if (watch.Elapsed > Patience)
                throw new TimeoutException($"{button} opened nothing");
            var frameBegun = Stopwatch.GetTimestamp();
            Loop.RunFrame();
            if (Ui.activePopUp != popUp)
                continue;
            waited = Math.Max(waited, Window.PicturesWaitedFor);
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, Stopwatch.GetElapsedTime(frameBegun).Ticks));
        }
        // A look at the window's events sends the server what the game has drawn, without drawing another frame.
        Loop.Listen();
        Photograph(picture);
        desk.WaitForExit(Patience);
        Finish(desk);
        return (waited, longest);
    }

    private string PhotoFolder => pictures ?? Path.Combine(DataDir, "first-frames");

    private void Photograph(string name)
    {
        // Whatever the game has just presented has to have reached the server.
        Thread.Sleep(50);
        XDesk.Photograph(Path.Combine(PhotoFolder, name));
    }

    /// <summary>
    /// The share of squares within an area of the canvas whose average colour differs between a popup faded in and
    /// the popup at rest, at whichever enlargement about the middle of its panel the two are most alike.
    /// </summary>
    private double UnlikePatches(string fadedIn, string atRest, Rect area, Vector2 middle)
    {
        var (growing, still) = (
            new Averages(Path.Combine(PhotoFolder, fadedIn)),
            new Averages(Path.Combine(PhotoFolder, atRest))
        );
        var (corner, size, centre) = (
            OnScreen(area.Corner),
            OnScreen(area.Corner + area.Size) - OnScreen(area.Corner),
            OnScreen(middle)
        );
        var (columns, rows) = ((int)size.X / Patch, (int)size.Y / Patch);
        var fewest = columns * rows;
        for (var enlarged = 1f; enlarged <= MostEnlarged; enlarged += 0.001f)
        {
            var unlike = 0;
            for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
            {
                var shown = corner + new Vector2(column, row) * Patch;
                var was = centre + (shown - centre) / enlarged;
                if (
                    !growing.IsLike((int)shown.X, (int)shown.Y, still, (int)MathF.Round(was.X), (int)MathF.Round(was.Y))
                )
                    unlike++;
            }
            fewest = Math.Min(fewest, unlike);
        }
        return columns * rows == 0 ? 1 : (double)fewest / (columns * rows);
    }

    /// <summary>A photograph's colours summed from its corner, so that any square's average is quick to find.</summary>
    private sealed class Averages
    {
        private readonly int width;
        private readonly int height;
        private readonly int[] sums;

        public Averages(string photo)
        {
            using var picture = SKBitmap.Decode(photo);
            (width, height) = (picture.Width, picture.Height);
            sums = new int[(width + 1) * (height + 1) * 3];
            var pixels = picture.GetPixelSpan();
            for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            for (var channel = 0; channel < 3; channel++)
                sums[At(x + 1, y + 1, channel)] =
                    pixels[y * picture.RowBytes + x * picture.BytesPerPixel + channel]
                    + sums[At(x, y + 1, channel)]
                    + sums[At(x + 1, y, channel)]
                    - sums[At(x, y, channel)];
        }

        public bool IsLike(int x, int y, Averages other, int otherX, int otherY)
        {
            if (!Holds(x, y) || !other.Holds(otherX, otherY))
                return false;
            for (var channel = 0; channel < 3; channel++)
                if (Math.Abs(Sum(x, y, channel) - other.Sum(otherX, otherY, channel)) > PatchTolerance * Patch * Patch)
                    return false;
            return true;
        }

        private bool Holds(int x, int y) => x >= 0 && y >= 0 && x + Patch <= width && y + Patch <= height;

        private int Sum(int x, int y, int channel) =>
            sums[At(x + Patch, y + Patch, channel)]
            - sums[At(x, y + Patch, channel)]
            - sums[At(x + Patch, y, channel)]
            + sums[At(x, y, channel)];

        private int At(int x, int y, int channel) => (y * (width + 1) + x) * 3 + channel;
    }
}
