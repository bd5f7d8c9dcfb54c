namespace Corvenhold.Game;

/// <summary>
/// What the three boosters have in common: a permanent level, and timed runs above it that belong to a region and
/// count on the wall clock. Each kind only says where its values are kept.
/// </summary>
internal abstract class Booster(Boosters owner)
{
    public const float PermanentLevel = 2;

    public abstract ref DateTime StartTime { get; }
    public abstract ref int RemainingTime { get; }
    public abstract ref bool IsRunning { get; }
    public abstract ref int Duration { get; }
    public abstract ref int OriginalDuration { get; }

    /// <summary>One handle for starts and resumes alike, so that two timers never count the same run.</summary>
    public abstract ref Routine? Timer { get; }

    /// <summary>The multiplier in force. Setting it also shows it on the HUD.</summary>
    public abstract float Level { get; set; }
    public abstract string StoredStart { get; }
    public abstract Widget PopUp { get; }

    /// <summary>Repeats the HUD's timer inside the popup.</summary>
    public Label StatusText { get; } = Amount(size: TextSize.Title, color: Theme.Primary).Left();

    protected abstract Label TimerText { get; }
    protected abstract Widget HudGlow { get; }
    protected abstract string EndNotice { get; }

    protected Boosters Owner => owner;

    /// <summary>Set <see cref="StartTime"/> first.</summary>
    public void PutOnLevel(float level, bool playSound)
    {
        HudGlow.SetActive(false);
        if (playSound)
            Sound.PlayBoostOn();
        if (level != PermanentLevel)
        {
            IsRunning = true;
            RemainingTime = Duration;
        }
        Store(level);
        Level = level;
        DisplayTimer();
    }

    public void Reset()
    {
        Duration = OriginalDuration;
        HudGlow.SetActive(false);
        Level = PermanentLevel;
        DisplayTimer();
    }

    public IEnumerator<Wait> CountDown()
    {
        while (RemainingTime >= 0 && IsRunning)
        {
            yield return Wait.Seconds(1);
            RemainingTime = Duration - TimeStamp.SecondsSince(StartTime);
            DisplayTimer();
            CheckTime();
        }
    }

    public void EndIfOver()
    {
        if (RemainingTime > 0)
            return;
        RemainingTime = 0;
        Reset();
        IsRunning = false;
        Sound.PlayBoostOff();
        Ui.ShowNotice(EndNotice, 1.25f);
    }

    /// <summary>Writes a start at this level into the region's record.</summary>
    protected abstract void Store(float level);

    protected abstract void CheckTime();

    private void DisplayTimer()
    {
        if (Level == PermanentLevel)
        {
            StatusText.Text = TimerText.Text = Localized("2x무제한", "2xUnlimited");
            return;
        }
        TimerText.Text = UIManager.DisplayTime(RemainingTime);
        StatusText.Text = FormattableString.Invariant($"{Level}x  {TimerText.Text}");
    }
}
