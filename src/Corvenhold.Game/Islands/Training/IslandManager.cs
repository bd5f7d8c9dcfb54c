namespace Corvenhold.Game;

/// <summary>
/// The training's timer and its experience. The time bought runs on the wall clock, also while the game is closed;
/// the tick only runs while the island is on screen.
/// </summary>
public sealed class IslandManager : Singleton<IslandManager>
{
    /// <summary>The seconds that earn experience. They are never saved: each visit takes them from the clock.</summary>
    public int curTotalCountedIslandTime;
    public bool isAssignIslandMode_A;
    public bool isAssignIslandMode_B;

    private Routine? calcIslandTimeCoroutine;

    private static IslandOfSpiritAndTimePopUp Island => Ui.curIslandOfSpiritAndTimePopUp;

    private static int ElapsedSeconds => Math.Max(0, TimeStamp.SecondsSince(Player.GetIslandStartTime()) ?? 0);

    public void StartCalcIslandTimeCoroutine() => Restart(ref calcIslandTimeCoroutine, CalcIslandTime());

    public void StopCalcIslandTimeCoroutine()
    {
        calcIslandTimeCoroutine?.Stop();
        calcIslandTimeCoroutine = null;
    }

    /// <summary>Begins a training, or lengthens the one that runs.</summary>
    public void AddIslandTime()
    {
        if (!Player.isIslandTimeRunning)
        {
            Player.SetIslandStartTime(TimeStamp.Now);
            curTotalCountedIslandTime = Totals.curTotalLeftIslandTime = Totals.curTotalAddedIslandTime = 0;
        }
        Totals.curTotalLeftIslandTime += Values.baseIslandTimeCost;
        Totals.curTotalAddedIslandTime += Values.baseIslandTimeCost;
        Player.isIslandTimeRunning = true;
    }

    /// <summary>Resumes the saved training, or pays it out if it ran out while nobody was looking.</summary>
    public void InitIslandTime()
    {
        if (!Player.isIslandTimeRunning)
        {
            ResetIslandTime();
            return;
        }

        if (TimeStamp.Parse(Player.GetIslandStartTime()) == null)
            Player.SetIslandStartTime(TimeStamp.Now);
        curTotalCountedIslandTime = Math.Min(ElapsedSeconds, Totals.curTotalAddedIslandTime);
        if (curTotalCountedIslandTime == Totals.curTotalAddedIslandTime)
        {
            Island.ShowResult_Both();
            ResetIslandTime();
            return;
        }

        Island.StartIslandTime(playSound: false, continuous: true);
        StartCalcIslandTimeCoroutine();
        Island.startOrAddText.Text = Localized("시간 추가", "Add time");
    }

    public void CheckIslandTime()
    {
        if (Totals.curTotalLeftIslandTime > 0)
            return;
        ResetIslandTime();
        if (!Object.ActiveSelf)
            return;

        Island.Animate("Idle");
        Sound.PlayBoostOff();
        Ui.ShowNotice(Localized("수련 종료", "End of training."), 1);
        Island.ShowResult_Both();
        Island.ReleaseHeroes();
    }

    public void ResetIslandTime()
    {
        Player.isIslandTimeRunning = false;
        Totals.curTotalAddedIslandTime = Totals.curTotalLeftIslandTime = 0;
        Island.DisplayIdleTimer();
    }

    /// <param name="slotType">1 for slot A, 2 for slot B.</param>
    public double GetTotalEarnedExp(int slotType)
    {
        if (slotType is not (1 or 2))
            return 0;
        var level = slotType == 1 ? Totals.curBeforeLevelSlot_A : Totals.curBeforeLevelSlot_B;
        var rate = Values.islandExpBalanceRate * curTotalCountedIslandTime;
        return Math.Pow(Values.islandExpLevelConst, level) * rate * Values.islandExpConst * GetLevelGapConst();
    }

    public float GetLevelGapConst() =>
        GetLevelCompareValue() switch
        {
            0 => 1,
            <= 3 => 0.95f,
            <= 6 => 0.85f,
            <= 9 => 0.7f,
            <= 12 => 0.5f,
            _ => 0.25f,
        };

    public int GetLevelCompareValue() => Math.Abs(Totals.curBeforeLevelSlot_A - Totals.curBeforeLevelSlot_B);

    private IEnumerator<Wait> CalcIslandTime()
    {
        foreach (var slot in Island.Slots)
            slot.expProceed.Text = "";

        while (Player.isIslandTimeRunning)
        {
            Totals.curTotalLeftIslandTime = Totals.curTotalAddedIslandTime - ElapsedSeconds;
            Island.DisplayRemainingTime();
            yield return Wait.RealSeconds(1);

            // No tick runs while the game is suspended, but that time was paid for all the same.
            var onTheClock = Math.Min(ElapsedSeconds, Totals.curTotalAddedIslandTime);
            curTotalCountedIslandTime = Math.Max(curTotalCountedIslandTime + 1, onTheClock);
            foreach (var slot in Island.Slots)
                slot.DisplayProgress();
            CheckIslandTime();
        }
    }
}
