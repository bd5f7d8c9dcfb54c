namespace Corvenhold.Game;

/// <summary>The colour markup of stat lines.</summary>
public static class Ink
{
    public static string Caption(string text) => $"<color=#FFAA00>{text}</color>";

    public static string Plain(string text) => $"<color=#ffffff>{text}</color>";
}
