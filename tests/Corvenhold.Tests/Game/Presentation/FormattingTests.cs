/*
 * Pins down the text forms of large numbers, plain counts and countdowns in UIManager, mainly at
 * rounding and unit boundaries. The first two need no running game, while the countdown takes its
 * language from the one just started.
 */
namespace Corvenhold.Tests;

public sealed class FormattingTests
{
    /// <summary>
    /// Each letter stands for three more zeros: A is 10^3, Z is 10^78, AA is 10^81 and BA is
    /// 10^159. The letter is chosen before rounding, so 999,999 stays 1,000.00A. Infinity prints as
    /// the largest double, and stats keep their sign and get a letter only above 1000.
    /// </summary>
    [Theory]
    [InlineData(999.9, false, "999", "999")]
    [InlineData(0.4, false, "0", "0")]
    [InlineData(-5, false, "0", "0")]
    [InlineData(1005, false, "1.01A", "1.005A")]
    [InlineData(1125, false, "1.13A", "1.125A")]
    [InlineData(999_999, false, "1,000.00A", "999.999A")]
    [InlineData(123_456_789, false, "123.46B", "123.457B")]
    [InlineData(1e78, false, "1.00Z", "1.000Z")]
    [InlineData(5e81, false, "5.00AA", "5.000AA")]
    [InlineData(2e159, false, "2.00BA", "2.000BA")]
    [InlineData(double.PositiveInfinity, false, "179.77CX", "179.769CX")]
    [InlineData(double.NaN, true, "0", "0")]
    [InlineData(1000, true, "1,000.00", "1,000.000")]
    [InlineData(1000.7, true, "1.00A", "1.000A")]
    [InlineData(-5, true, "-5.00", "-5.000")]
    public void Large_numbers_get_a_letter_code(double number, bool isStat, string two, string three) =>
        Assert.Equal((two, three), (UIManager.GetNumString(number, isStat), UIManager.GetNumStringN3(number, isStat)));

    [Theory]
    [InlineData(1_234_567.4, "1,234,567")]
    [InlineData(2.5, "3")]
    [InlineData(-1000.5, "-1,001")]
    [InlineData(-0.4, "0")]
    [InlineData(double.NaN, "0")]
    public void Counts_round_halves_away_from_zero(double number, string text) =>
        Assert.Equal(text, UIManager.GetNumStringThousandComma(number));

    [Theory]
    [InlineData("en", "0s|59s|1m|1m 1s|1h|1h 0m 1s|1h 1m|25h 1m 1s")]
    [InlineData("ja", "0s|59s|1m|1m 1s|1h|1h 0m 1s|1h 1m|25h 1m 1s")]
    [InlineData("ko", "0초|59초|1분|1분 1초|1시간|1시간 0분 1초|1시간 1분|25시간 1분 1초")]
    public void Countdowns_leave_out_trailing_zero_units(string language, string texts)
    {
        using var game = new GameDriver(language: language);
        // Negative time counts as zero, an inner zero such as 0m is kept, and hours run past 24
        // instead of turning into days.
        int[] seconds = [-10, 59, 60, 61, 3600, 3601, 3660, 90_061];

        Assert.Equal(texts.Split('|'), seconds.Select(UIManager.DisplayTime));
    }
}
