namespace Corvenhold.Game;

/// <summary>A value with a bonus and a factor, rounded to a whole number.</summary>
public sealed class Stat
{
    public float baseValue;
    public float addValue;
    public float multiplyValue;

    public int GetValue() => (int)MathF.Round((baseValue + addValue) * multiplyValue, MidpointRounding.ToEven);
}
