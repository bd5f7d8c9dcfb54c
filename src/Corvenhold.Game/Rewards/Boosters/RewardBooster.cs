/*
 * Gives Booster its coin values as references, so that a plain assignment such as RemainingTime =
 * 0 changes the field in Boosters, and likewise those in Values, Region and Dungeons.
 */
namespace Corvenhold.Game;

/// <summary>Multiplies every coin reward.</summary>
internal sealed class RewardBooster(Boosters owner) : Booster(owner)
{
    public override ref DateTime StartTime => ref Owner.rewardBoosterStartTime;
    public override ref int RemainingTime => ref Owner.rewardBoosterRemainingTime;
    public override ref bool IsRunning => ref Region.isRewardBoosterRunning;
    public override ref int Duration => ref Values.rewardBoostTimeCost;
    public override ref int OriginalDuration => ref Owner.orgRewardBoosterTimeCost;
    public override ref Routine? Timer => ref Dungeons.rewardBoosterCoroutine;
    public override string StoredStart => Region.GetRewardBoostStartTime();
    public override Widget PopUp => Ui.rewardBoosterPopUp;

    /// <summary>
    /// The multiplier is kept in Values.rewardConst, and the setter refreshes the display along
    /// with it; writing that field directly would skip the refresh.
    /// </summary>
    public override float Level
    {
        get => Values.rewardConst;
        set
        {
            Values.rewardConst = value;
            Ui.DisplayRewardConst();
        }
    }

    protected override Label TimerText => Ui.rewardBoostTimerText;
    protected override Widget HudGlow => Ui.rewardUpBoosterFxObject;
    protected override string EndNotice => Localized("코인보상 부스터 종료", "The CoinReward Booster time has ended.");

    protected override void CheckTime() => Owner.CheckRewardBoostTime();

    protected override void Store(float level)
    {
        Region.savedRewardBoostConst = level;
        // StartTime must be current by now, as it is written for a level such as 4; at 2 only the
        // level is saved.
        if (level != PermanentLevel)
            Region.SetRewardBoostStartTime(TimeStamp.Of(StartTime));
    }
}
