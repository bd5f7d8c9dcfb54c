namespace Corvenhold.Game;

/// <summary>Sums for currency totals, which stop at their type's limit instead of wrapping round.</summary>
public static class Saturating
{
    public static void Add(ref int total, int amount) => total = int.CreateSaturating((long)total + amount);

    public static void Add(ref double total, double amount)
    {
        if (!double.IsNaN(total + amount))
            total = Math.Clamp(total + amount, double.MinValue, double.MaxValue);
    }
}
