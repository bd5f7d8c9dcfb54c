/*
 * Checks that RepeatFilter limits each repeated line by the hour, and counts different lines
 * apart.
 */
using Serilog.Events;

namespace Corvenhold.Tests;

public sealed class RepeatFilterTests
{
    [Fact]
    public void A_flood_of_one_line_is_cut_short_each_hour_and_holds_back_no_other()
    {
        var filter = new RepeatFilter();
        bool Passes(string text, int second) =>
            filter.IsEnabled(
                new(DateTimeOffset.UnixEpoch.AddSeconds(second), LogEventLevel.Warning, null, new(text, []), [])
            );

        // One event a second for three hours makes 10,800, of which each hour may pass only its
        // share.
        var written = Enumerable.Range(0, 3 * 3600).Count(second => Passes("Hit", second));

        Assert.Equal(3 * RepeatFilter.LinesPerHour, written);
        // Falls in the last second of the flood, when that line has used up its hour.
        Assert.True(Passes("Saved", 3 * 3600 - 1));
    }
}
