namespace Corvenhold.Game;

/// <summary>Every balance constant of the game. The widths are part of the balance: do not widen a float.</summary>
public sealed partial class ValueManager
{
    public static ValueManager instance = new();
}
