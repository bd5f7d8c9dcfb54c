/*
 * Holds state of the three boosters and gives the rest of the game named entry points to them. The
 * Booster objects keep their start, remaining time and original duration in these public fields
 * and reach them by reference, so a change from either side is seen by both. Setting a level,
 * counting down and ending a run happen in Booster, to which the named methods forward.
 */
namespace Corvenhold.Game;

/// <summary>The game-speed, coin and experience boosters of the region being played.</summary>
public sealed partial class Boosters : Component
{
    public DateTime gameSpeedBoosterStartTime;
    public DateTime rewardBoosterStartTime;
    public DateTime expBoosterStartTime;

    // In seconds; 0 while no timed run is on.
    public int gameSpeedBoosterRemainingTime;
    public int rewardBoosterRemainingTime;
    public int expBoosterRemainingTime;

    /// <summary>
    /// The durations as they were at creation, which Reset copies back into Duration.
    /// </summary>
    public int orgGameSpeedBoosterTimeCost;
    public int orgRewardBoosterTimeCost;
    public int orgExpBoosterTimeCost;

    public Boosters() => (Speed, Reward, Exp) = (new SpeedBooster(this), new RewardBooster(this), new ExpBooster(this));

    internal Booster Speed { get; }
    internal Booster Reward { get; }
    internal Booster Exp { get; }
    internal Booster[] All => [Speed, Reward, Exp];

    public void GameSpeedUp(bool playSound) => Speed.PutOnLevel(Booster.PermanentLevel, playSound);

    public void RewardConstUp(float curConst, bool playSound) => Reward.PutOnLevel(curConst, playSound);

    public void ExpConstUp(float curConst, bool playSound) => Exp.PutOnLevel(curConst, playSound);

    public void ResetGameSpeed() => Speed.Reset();

    public void ResetRewardConst() => Reward.Reset();

    public void ResetExpConst() => Exp.Reset();

    public IEnumerator<Wait> CalcGameSpeedBoostTime() => Speed.CountDown();

    public IEnumerator<Wait> CalcRewardBoostTime() => Reward.CountDown();

    public IEnumerator<Wait> CalcExpBoostTime() => Exp.CountDown();

    /// <summary>
    /// CountDown gets here after each one-second wait, through CheckTime; while time remains the
    /// call changes nothing.
    /// </summary>
    public void CheckGameSpeedBoostTime() => Speed.EndIfOver();

    public void CheckRewardBoostTime() => Reward.EndIfOver();

    public void CheckExpBoostTime() => Exp.EndIfOver();

    public void AutoStart_2x_Booster()
    {
        // Lifts a level such as 1 to 2 and leaves a resumed 4x or 8x run alone.
        foreach (var booster in All)
            if (booster.Level < Booster.PermanentLevel)
                booster.PutOnLevel(Booster.PermanentLevel, playSound: false);
    }

    // Before the first region starts, since every reset writes the copies back.
    protected override void OnCreate()
    {
        // Without this copy the original would stay 0, and the next Reset would give later runs a
        // length of 0 seconds.
        foreach (var booster in All)
            booster.OriginalDuration = booster.Duration;
        MountPopUps();
    }
}
