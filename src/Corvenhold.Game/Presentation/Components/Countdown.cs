namespace Corvenhold.Game;

/// <summary>Keeps a label at the whole seconds left. It may be called every step: it writes only when they change.</summary>
public sealed class Countdown(Label label)
{
    private int shown = -1;

    public void Show(float secondsLeft)
    {
        var seconds = (int)secondsLeft + 1;
        if (seconds != shown)
            label.Text = UIManager.DisplayTime(shown = seconds);
    }
}
