namespace Corvenhold.Game;

public sealed partial class DungeonManager
{
    public readonly Boosters dateTimeBoosters = new();

    public Routine? gameSpeedBoosterCoroutine;
    public Routine? expBoosterCoroutine;
    public Routine? rewardBoosterCoroutine;

    /// <summary>Brings the boosters in line with the region's record: a run is taken up again, or found to be over.</summary>
    public void InitBoosters()
    {
        foreach (var booster in dateTimeBoosters.All)
        {
            booster.Timer?.Stop();
            booster.RemainingTime = 0;
        }
        InitGameSpeedBoostTime();
        InitExpBoostTime();
        InitRewardBoostTime();
        dateTimeBoosters.AutoStart_2x_Booster();
    }

    public void InitGameSpeedBoostTime() => ResumeBooster(dateTimeBoosters.Speed, Booster.PermanentLevel);

    public void InitExpBoostTime() => ResumeBooster(dateTimeBoosters.Exp, curRegionData.savedExpBoostConst);

    public void InitRewardBoostTime() => ResumeBooster(dateTimeBoosters.Reward, curRegionData.savedRewardBoostConst);

    private void ResumeBooster(Booster booster, float level)
    {
        if (
            booster.IsRunning
            && TimeStamp.Parse(booster.StoredStart) is { } start
            && TimeStamp.SecondsSince(start) < booster.Duration
        )
        {
            booster.StartTime = start;
            booster.PutOnLevel(level, playSound: false);
            Restart(ref booster.Timer, booster.CountDown());
            return;
        }
        booster.IsRunning = false;
        booster.Reset();
    }
}
