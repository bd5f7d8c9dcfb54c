/*
 * Checks how the window's saved place is read, written and brought back within reach of the
 * monitors there are. Within picks a monitor by the window's middle and then pushes the window
 * inside it, or fits it anew if it is too large. Read gives null for text it can't use, and Write
 * must replace whatever was at the path.
 */
using Corvenhold.Desktop;

namespace Corvenhold.Tests;

public sealed class WindowPlacementTests
{
    private static readonly Rect Left = new(0, 0, 1920, 1080);
    /// <summary>
    /// A taller monitor directly to the right, from x 1920 to 3120, so a window can lie across the
    /// two.
    /// </summary>
    private static readonly Rect Right = new(1920, 0, 1200, 1920);

    /// <summary>
    /// At x 1700 and 500 wide, the middle is at 1950, on the right monitor, so the window moves
    /// right to 1920. At x 1500 the middle is at 1750, so it is pushed left to 1920 - 500 = 1420
    /// and up to 1080 - 1000 = 80.
    /// </summary>
    [Theory]
    // Where it was, on either monitor.
    [InlineData(100, 50, 500, 1000, 100, 50)]
    [InlineData(2200, 400, 600, 1200, 2200, 400)]
    // Pushed in across the edges of the monitor that holds its middle.
    [InlineData(1700, -40, 500, 1000, 1920, 0)]
    [InlineData(1500, 300, 500, 1000, 1420, 80)]
    [InlineData(2900, 1500, 600, 1200, 2520, 720)]
    // A monitor that is gone: onto the nearest one.
    [InlineData(-3000, 200, 500, 1000, 0, 80)]
    public void The_window_reopens_in_reach_on_its_monitor(int x, int y, int width, int height, int toX, int toY) =>
        Assert.Equal(
            new WindowPlacement(toX, toY, width, height),
            new WindowPlacement(x, y, width, height).Within([Left, Right])
        );

    [Fact]
    public void A_window_too_large_for_its_monitor_is_fitted_to_it_as_the_first_time()
    {
        // Its middle is at 500, 1000, so it belongs to the left monitor, which is only 1080 high.
        // The saved size is then dropped for the one that Fitting gives, twice as high as wide.
        var fitted = new WindowPlacement(0, 0, 1000, 2000).Within([Left, Right]);

        Assert.Equal(WindowPlacement.Fitting(Left), fitted);
        Assert.True(fitted.Height <= Left.Height && fitted.Width * 2 == fitted.Height);
    }

    /// <summary>
    /// In turn: nothing at all, a number short, a width of zero, and a word where a number should
    /// be.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("10 20 300")]
    [InlineData("10 20 0 400")]
    [InlineData("10 20 wide 400")]
    public void A_damaged_placement_is_forgotten(string text)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["window.txt"], text);

        Assert.Null(WindowPlacement.Read(folder["window.txt"]));
        // Writing over the damaged text must work, and a negative position, as on a monitor to the
        // left, must survive the round trip.
        new WindowPlacement(-5, 7, 720, 1440).Write(folder["window.txt"]);
        Assert.Equal(new WindowPlacement(-5, 7, 720, 1440), WindowPlacement.Read(folder["window.txt"]));
    }

    // A pipe would hold the window from opening, and again from closing, until something wrote to it.
    [Theory]
    [InlineData("pipe")]
    [InlineData("link to a device")]
    [InlineData("huge file")]
    public async Task What_is_no_placement_file_is_forgotten_and_replaced_without_waiting(string thing)
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var folder = new TempFolder();
        OddFile.Put(thing, folder["window.txt"]);

        // Reading and writing share one limit of 20 seconds on another thread, so a call that
        // blocks on either fails the test instead of hanging it.
        await Task.Run(() =>
            {
                Assert.Null(WindowPlacement.Read(folder["window.txt"]));
                new WindowPlacement(-5, 7, 720, 1440).Write(folder["window.txt"]);
            })
            .WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal(new WindowPlacement(-5, 7, 720, 1440), WindowPlacement.Read(folder["window.txt"]));
    }
}
