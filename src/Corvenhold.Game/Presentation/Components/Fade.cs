namespace Corvenhold.Game;

/// <summary>The stepped fades that the banner and the fading buttons share.</summary>
internal static class Fade
{
    private const float StepSeconds = 0.02f;
    private const float Step = 0.075f;

    public static void SetAlpha(this Image image, float alpha) => image.Color = image.Color.WithAlpha(alpha);

    public static void SetAlpha(this Label label, float alpha) => label.Color = label.Color.WithAlpha(alpha);

    /// <summary>Raises an alpha from 0 until it reaches the target. With a target of 0 it shows at once.</summary>
    public static IEnumerator<Wait> In(float target, Action<float> setAlpha)
    {
        var alpha = target > 0 ? 0f : 1;
        setAlpha(alpha);
        while (alpha < target)
        {
            yield return Wait.Seconds(StepSeconds);
            setAlpha(alpha += Step / target);
        }
    }

    public static IEnumerator<Wait> Out(Action<float> setAlpha, Action then)
    {
        var alpha = 1f;
        setAlpha(alpha);
        while (alpha >= 0)
        {
            yield return Wait.Seconds(StepSeconds);
            setAlpha(alpha -= Step);
        }
        then();
    }
}
