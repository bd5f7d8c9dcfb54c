namespace Corvenhold.Game;

/// <summary>Growth by level.</summary>
public static class Growth
{
    /// <summary>Multiplies step by step. A power would round differently, and so move prices.</summary>
    public static T Compound<T>(T value, T factor, int times)
        where T : INumber<T>
    {
        for (var i = 0; i < times; i++)
            value *= factor;
        return value;
    }
}
