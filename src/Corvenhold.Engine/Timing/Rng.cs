namespace Corvenhold.Engine;

/// <summary>The random source of the rules. Drawing code must not use it, or a window would change the game.</summary>
public static class Rng
{
    /// <summary>A real number from 0 to 1.</summary>
    public static float Value => (float)Runtime.Current.Random.NextDouble();

    /// <summary>An integer below <paramref name="maxExclusive"/>; <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) =>
        min >= maxExclusive ? min : Runtime.Current.Random.Next(min, maxExclusive);

    /// <summary>A throw of 1 to 100, to compare with a chance in percent.</summary>
    public static int Percent() => Range(1, 101);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
