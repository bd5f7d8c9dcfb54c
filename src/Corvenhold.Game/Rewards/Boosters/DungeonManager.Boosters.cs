/*
 * Takes the boosters up again from the region's record. InitBoosters stops the old countdowns,
 * lets ResumeBooster decide for each booster whether its saved run has time left, and at the end
 * raises any that is below the permanent level. The routine handles live here and are shared with
 * the booster objects by reference, so a start from a popup and a resumed run use the same one.
 */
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
            // An old countdown would go on writing to the shared fields, so it is stopped before
            // the remaining time is cleared.
            booster.Timer?.Stop();
            booster.RemainingTime = 0;
        }
        InitGameSpeedBoostTime();
        InitExpBoostTime();
        InitRewardBoostTime();
        dateTimeBoosters.AutoStart_2x_Booster();
    }

    public void InitGameSpeedBoostTime() =>
        ResumeBooster(
            dateTimeBoosters.Speed,
            apply: () => dateTimeBoosters.GameSpeedUp(playSound: false),
            dateTimeBoosters.CalcGameSpeedBoostTime,
            dateTimeBoosters.ResetGameSpeed
        );

    public void InitExpBoostTime() =>
        ResumeBooster(
            dateTimeBoosters.Exp,
            apply: () => dateTimeBoosters.ExpConstUp(curRegionData.savedExpBoostConst, playSound: false),
            dateTimeBoosters.CalcExpBoostTime,
            dateTimeBoosters.ResetExpConst
        );

    public void InitRewardBoostTime() =>
        ResumeBooster(
            dateTimeBoosters.Reward,
            apply: () => dateTimeBoosters.RewardConstUp(curRegionData.savedRewardBoostConst, playSound: false),
            dateTimeBoosters.CalcRewardBoostTime,
            dateTimeBoosters.ResetRewardConst
        );

    private void ResumeBooster(Booster booster, Action apply, Func<IEnumerator<Wait>> countDown, Action reset)
    {
        // A run is resumed only if it is marked as running, its start can be parsed and time is
        // left: with a Duration of 600, 599 elapsed seconds pass and 600 do not.
        if (
            booster.IsRunning
            && TimeStamp.Parse(booster.StoredStart) is { } start
            && TimeStamp.SecondsSince(start) < booster.Duration
        )
        {
            // Set before apply, which writes StartTime back into the record for a timed level; a
            // stale value would overwrite the saved start.
            booster.StartTime = start;
            apply();
            Restart(ref booster.Timer, countDown());
            Log.Information("저장된 부스트 시간을 불러와서 남은 시간동안 부스트 실행");
            return;
        }
        if (booster.IsRunning)
            Log.Warning("저장된 부스트 시간이 모두 소진되어 부스트 종료");
        // Clears the mark, so that the spent run is not considered again the next time the record
        // is read.
        booster.IsRunning = false;
        reset();
    }
}
