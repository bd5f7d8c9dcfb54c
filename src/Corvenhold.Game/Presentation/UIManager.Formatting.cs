namespace Corvenhold.Game;

// How numbers and times are written.
public sealed partial class UIManager
{
    private const int Letters = 26;

    /// <summary>1,234 reads "1.23A" and a million "1.00B". A stat keeps its decimals up to 1000.</summary>
    public static string GetNumString(double num, bool isStatNum = false) => LetterCoded(num, isStatNum, decimals: 2);

    public static string GetNumStringN3(double num, bool isStatNum = false) => LetterCoded(num, isStatNum, decimals: 3);

    public static string GetNumStringThousandComma(double num) =>
        // Adding zero turns a negative zero into a plain one.
        (Math.Round(Finite(num), MidpointRounding.AwayFromZero) + 0.0).ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>A countdown such as "1h 0m 1s"; trailing zero units are left out.</summary>
    public static string DisplayTime(int tempTime)
    {
        var (hour, minute, second) = Localized(("시간", "분", "초"), ("h", "m", "s"));
        var (h, m, s) = (tempTime / 3600, tempTime % 3600 / 60, tempTime % 60);
        return tempTime switch
        {
            <= 0 => $"0{second}",
            < 60 => $"{s}{second}",
            < 3600 when s == 0 => $"{m}{minute}",
            < 3600 => $"{m}{minute} {s}{second}",
            _ when m == 0 && s == 0 => $"{h}{hour}",
            _ when s == 0 => $"{h}{hour} {m}{minute}",
            _ => $"{h}{hour} {m}{minute} {s}{second}",
        };
    }

    private static string LetterCoded(double num, bool isStatNum, int decimals)
    {
        if (isStatNum && num <= 1000)
            return WithDecimals(Finite(num), decimals);

        var whole = Math.Truncate(Finite(num));
        if (whole <= 0)
            return "0";
        if (whole < 1000)
            return whole.ToString(CultureInfo.InvariantCulture);

        var thousands = (int)Math.Log10(whole) / 3;
        return WithDecimals(whole / Math.Pow(10, 3 * thousands), decimals) + LetterCode(thousands - 1);
    }

    private static string LetterCode(int index) =>
        index < Letters ? $"{(char)('A' + index)}" : LetterCode(index / Letters - 1) + LetterCode(index % Letters);

    // Rounding a decimal sends halves away from zero as they are written: 1.005 gives 1.01, which a double would not.
    private static string WithDecimals(double value, int decimals)
    {
        var format = decimals == 2 ? "N2" : "N3";
        return Math.Abs(value) < 1e15
            ? Math.Round((decimal)value, decimals, MidpointRounding.AwayFromZero)
                .ToString(format, CultureInfo.InvariantCulture)
            : value.ToString(format, CultureInfo.InvariantCulture);
    }

    private static double Finite(double num) =>
        double.IsNaN(num) ? 0 : Math.Clamp(num, double.MinValue, double.MaxValue);
}
