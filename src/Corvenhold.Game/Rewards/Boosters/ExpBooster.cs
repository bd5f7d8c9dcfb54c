/*
 * Connects Booster's logic to the experience multiplier by returning references to values kept
 * elsewhere: the times in Boosters, the running mark in the region, the duration in Values and the
 * countdown handle in Dungeons.
 */
namespace Corvenhold.Game;

/// <summary>Multiplies the experience of heroes and pets.</summary>
internal sealed class ExpBooster(Boosters owner) : Booster(owner)
{
    public override ref DateTime StartTime => ref Owner.expBoosterStartTime;
    public override ref int RemainingTime => ref Owner.expBoosterRemainingTime;
    public override ref bool IsRunning => ref Region.isExpBoosterRunning;
    public override ref int Duration => ref Values.expBoostTimeCost;
    public override ref int OriginalDuration => ref Owner.orgExpBoosterTimeCost;
    public override ref Routine? Timer => ref Dungeons.expBoosterCoroutine;
    public override string StoredStart => Region.GetExpBoostStartTime();
    public override Widget PopUp => Ui.expBoosterPopUp;

    public override float Level
    {
        get => Values.expConst;
        set
        {
            Values.expConst = value;
            Ui.DisplayExpConst();
        }
    }

    protected override Label TimerText => Ui.expBoostTimerText;
    protected override Widget HudGlow => Ui.expUpBoosterFxObject;
    protected override string EndNotice => Localized("경험치 부스터 종료", "The Exp Booster time has ended.");

    protected override void CheckTime() => Owner.CheckExpBoostTime();

    /// <summary>
    /// PutOnLevel calls this but Reset does not, so the saved level outlives its run; the running
    /// mark tells ResumeBooster whether it still counts.
    /// </summary>
    protected override void Store(float level)
    {
        Region.savedExpBoostConst = level;
        // The permanent level has no end to work out, so the last timed start stays in the record.
        if (level != PermanentLevel)
            Region.SetExpBoostStartTime(TimeStamp.Of(StartTime));
    }
}
