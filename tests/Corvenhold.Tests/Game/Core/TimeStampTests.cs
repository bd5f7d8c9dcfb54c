/*
 * Checks that a stamp's age follows the wall clock in seconds, and that empty or unreadable text
 * gives null instead of an exception.
 */
namespace Corvenhold.Tests;

public sealed class TimeStampTests
{
    [Fact]
    public void A_time_stamp_that_cannot_be_read_counts_as_empty()
    {
        using var game = new GameDriver();
        var stamp = TimeStamp.Now;
        game.WallClock.Advance(TimeSpan.FromSeconds(90));

        Assert.Equal(
            (90, null, null),
            (TimeStamp.SecondsSince(stamp), TimeStamp.SecondsSince(""), TimeStamp.SecondsSince("어제"))
        );
    }
}
