/*
 * Runs the timed barrier before a dungeon opening. InitBarrierTimer sets the length, then
 * StartNewBarrierTimer stores a start time or LoadAndStartBarrierTimer picks up the stored one,
 * and CalcTime works out the rest each second. The length must be set first, since CalcTime
 * subtracts from timeCost. Waiting and paying cash both end in CheckTime, while an ad only moves
 * the stored start back.
 */
namespace Corvenhold.Game;

// Every third opening waits behind a barrier. It runs on the wall clock, so also while the game is closed.
public sealed partial class DungeonManager
{
    /// <summary>
    /// Half an hour, by which ShortenBarrier moves the start back.
    /// </summary>
    private const int SecondsPerAd = 1800;

    public int timeCost;
    public int remainingTime;
    public DateTime openButtonstartTime;
    public int tempCashValue;

    private Routine? calcTimeCoroutine;
    private Routine? calcDestroyBarrierByCashCoroutine;
    private Routine? checkRewardAdForReduceTimeCoroutine;

    /// <summary>
    /// With a cycle of 3 this holds at 3, 6 and 9 open dungeons; the first test keeps out 0, which
    /// also divides evenly.
    /// </summary>
    private bool IsAtBarrier => OpenedCount > 0 && OpenedCount % Values.barrierTimerCycle == 0;

    public void DisplayBarriers()
    {
        // A broken barrier counts as one more opening, so it vanishes before the dungeon behind it
        // opens. With 3 open the first barrier stands; once broken, reached is 4 and only the
        // second and third remain.
        var reached = OpenedCount + (curRegionData.isDestroyedBarrierTimer ? 1 : 0);
        dungeonBarrier1.SetActive(reached <= 3);
        dungeonBarrier2.SetActive(reached <= 6);
        dungeonBarrier3.SetActive(reached <= 9);
    }

    public void InitBarrierTimer()
    {
        // One to three open dungeons use the first duration, four to seven the second, and eight
        // or more the third.
        var baseSeconds = OpenedCount switch
        {
            < 4 => Values.dungeonOpenTimeValue_1,
            < 8 => Values.dungeonOpenTimeValue_2,
            _ => Values.dungeonOpenTimeValue_3,
        };
        // Region level 1 gives an exponent of 0 and so a factor of 1; region index 0 does the same
        // below.
        var byLevel = MathF.Pow(Values.dungeonOpenTimeRegionLevelUpConstPow, curRegionData.curRegionLevel - 1);
        var byRegion = MathF.Pow(Values.dungeonOpenTimeRegionConstPow, curRegionData.regionIndex);
        timeCost = remainingTime = (int)(baseSeconds * byLevel * byRegion);
        timeText.Text = UIManager.DisplayTime(timeCost);
        InitRemainingTimeForCashValue();
    }

    public void StartNewBarrierTimer()
    {
        curRegionData.SetBarrierTimerStartTime(TimeStamp.Now);
        LoadAndStartBarrierTimer();
    }

    public void LoadAndStartBarrierTimer()
    {
        // Without a readable start time the barrier begins anew. StartNewBarrierTimer calls this
        // method again with a fresh stamp, so this call must return after it.
        if (TimeStamp.Parse(curRegionData.GetBarrierTimerStartTime()) is not { } start)
        {
            StartNewBarrierTimer();
            return;
        }
        openButtonstartTime = start;
        Restart(ref calcTimeCoroutine, CalcTime());
    }

    public IEnumerator<Wait> CalcTime()
    {
        do
        {
            // Waits before the first check, so a barrier that ran out while the game was closed
            // ends about a second after loading.
            yield return Wait.Seconds(1);
            // Measured from the start and not counted down, so late or missed ticks don't lengthen
            // the barrier.
            remainingTime = timeCost - TimeStamp.SecondsSince(openButtonstartTime);
            timeText.Text = UIManager.DisplayTime(remainingTime);
            CheckTime();
        } while (remainingTime > 0);
    }

    /// <summary>Ends the barrier once no time is left.</summary>
    public void CheckTime()
    {
        if (remainingTime > 0)
            return;
        // The rest may be negative after a long absence. Zero also ends both loops, which run only
        // while it is positive.
        remainingTime = 0;
        calcDestroyBarrierByCashCoroutine?.Stop();
        calcTimeCoroutine?.Stop();
        curRegionData.isDestroyedBarrierTimer = true;
        Sound.PlayRemoveBarrier();
        ShowOpenButtons(free: false);
        DisplayBarriers();
        PlayAtSlot(Effects.BarrierBreak, OpenedCount);
    }

    public void InitRemainingTimeForCashValue() =>
        Restart(ref calcDestroyBarrierByCashCoroutine, CalcDestroyBarrierByCash());

    public IEnumerator<Wait> CalcDestroyBarrierByCash()
    {
        directOpenByCashText.Text = Localized("계산중", "Calculating");
        while (remainingTime > 0)
        {
            yield return Wait.Seconds(1.25f);
            directOpenByCashText.Text = $"{CalcDestroyBarrierByCashValue()}";
        }
    }

    /// <summary>
    /// The cast drops the fraction and the 1 sets the lowest price: less than
    /// destroyBarrierCashConst seconds costs 1, exactly that many costs 2.
    /// </summary>
    public int CalcDestroyBarrierByCashValue() =>
        tempCashValue = (int)(remainingTime / Values.destroyBarrierCashConst) + 1;

    public void DestroyBarrierByCash_Click()
    {
        // The price is worked out at the tap, as the one on the button may be over a second old.
        // Ignored taps are sorted out before any cash is spent.
        if (IgnoresTaps || !Wallet.TrySpendCash(CalcDestroyBarrierByCashValue()))
            return;
        remainingTime = 0;
        CheckTime();
    }

    public void ReduceTimeByAd_Click()
    {
        if (!IgnoresTaps)
            Ads.ShowRewardAd(this, ref checkRewardAdForReduceTimeCoroutine, CheckRewardAdForReduceTime());
    }

    public IEnumerator<Wait> CheckRewardAdForReduceTime() => Ads.WaitForReward(ShortenBarrier);

    private void ShortenBarrier()
    {
        // The start is moved because CalcTime derives the rest from it and would overwrite a
        // change to remainingTime.
        curRegionData.SetBarrierTimerStartTime(TimeStamp.Of(openButtonstartTime.AddSeconds(-SecondsPerAd)));
        LoadAndStartBarrierTimer();
        timeText.Text = UIManager.DisplayTime(remainingTime);
        Sound.PlayLevelUpBySelf();
    }

    /// <summary>
    /// Stops only the routines; the start time stays in the region's data, from which
    /// LoadAndStartBarrierTimer can resume.
    /// </summary>
    private void StopBarrierRoutines()
    {
        calcTimeCoroutine?.Stop();
        calcDestroyBarrierByCashCoroutine?.Stop();
        checkRewardAdForReduceTimeCoroutine?.Stop();
    }
}
