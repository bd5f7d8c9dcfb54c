namespace Corvenhold.Game;

/// <summary>The frame-rate overlay. It measures game time, so the speed booster halves its reading.</summary>
public sealed class FrameChecker : View
{
    private const float BestCase = 100;
    private const float ResetSeconds = 10;

    public Label frameCheckerText = null!;
    public float deltaTime;
    public float msec;
    public float fps;
    public float worstFps = BestCase;

    private Routine? worstResetCoroutine;

    protected override Widget Build() => Chip(frameCheckerText = Amount(size: TextSize.Small));

    protected override void OnEnable() => Restart(ref worstResetCoroutine, ResetWorst());

    protected override void Update()
    {
        // The step is fixed, so a slow window shows only in how long its last picture took.
        deltaTime += (GameApp.Current.FrameSeconds * Time.Scale - deltaTime) * 0.1f;
        DisplayText();
    }

    private void DisplayText()
    {
        msec = deltaTime * 1000;
        fps = 1 / deltaTime;
        worstFps = Math.Min(worstFps, fps);
        frameCheckerText.Text = FormattableString.Invariant($"{msec:F1}ms ({fps:F1}) worst : {worstFps:F1}");
    }

    private IEnumerator<Wait> ResetWorst()
    {
        while (true)
        {
            yield return Wait.Seconds(ResetSeconds * Time.Scale);
            worstFps = BestCase;
        }
    }
}
