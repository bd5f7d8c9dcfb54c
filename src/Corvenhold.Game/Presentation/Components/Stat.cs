namespace Corvenhold.Game;

public sealed class Stat
{
    public float baseValue;
    public float addValue;
    public float multiplyValue;

    public int GetValue() => (int)MathF.Round((baseValue + addValue) * multiplyValue, MidpointRounding.ToEven);
}
