/*
 * Counts a locked button down in unscaled time: SetTime dims and blocks it, and each Update takes
 * off the elapsed real time until the button opens again at zero.
 */
namespace Corvenhold.Game;

/// <summary>Locks a button for some real seconds and counts them down.</summary>
public sealed class NormalTimer : Component
{
    private const float LockedAlpha = 0.25f;

    public Label? timerText;
    public Button? curButton;
    public Image? curButtonImage;
    public Label? curButtonText;
    public float remainingEnableFloatTime;

    private Countdown? countdown;

    public void SetTime(float timeCost)
    {
        // A new Countdown has shown nothing yet, so the first frame after each SetTime writes the
        // label.
        countdown = timerText is null ? null : new Countdown(timerText);
        SetLocked(true);
        remainingEnableFloatTime = timeCost;
    }

    protected override void Update()
    {
        if (remainingEnableFloatTime <= 0)
            return;
        // Clamped so that the end is exactly 0, which the test below matches once; the early
        // return skips later frames.
        remainingEnableFloatTime = Math.Max(0, remainingEnableFloatTime - Time.RealDelta);
        if (remainingEnableFloatTime == 0)
            SetLocked(false);
        countdown?.Show(remainingEnableFloatTime);
    }

    private void SetLocked(bool locked)
    {
        timerText?.SetActive(locked);
        curButton?.Interactable = !locked;
        curButtonImage?.SetAlpha(locked ? LockedAlpha : 1);
        curButtonText?.SetAlpha(locked ? LockedAlpha : 1);
    }
}
