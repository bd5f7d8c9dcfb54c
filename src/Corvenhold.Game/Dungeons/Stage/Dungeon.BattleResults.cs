namespace Corvenhold.Game;

// A window over the latest wins and losses marks a hero that keeps losing.
public sealed partial class Dungeon
{
    public readonly List<bool> battleResult = [];
    public int battleResultMaxCount;
    public int issueOnDefeatCount;
    public bool isIssueOn;

    /// <summary>The mark is held on for a tip, whatever the results say.</summary>
    public bool isIssueMarkContinue;

    public void SetBattleResultParams()
    {
        var tens = Math.Min(curDungeonData.stageLevel / 10, 4);
        battleResultMaxCount = Values.initialBattleResultMaxCount + 4 * tens;
        issueOnDefeatCount = Values.initialIssueOnDefeatCount + 2 * tens;
    }

    public void RecordWinBattleResult()
    {
        MakeRoomForResult();
        // Two wins in a row wipe the slate.
        if (battleResult is [_, .., true])
            battleResult.Clear();
        else
            battleResult.Add(true);
        CalcBattleResult();
    }

    public void RecordLoseBattleResult()
    {
        MakeRoomForResult();
        battleResult.Add(false);
        CalcBattleResult();
    }

    public void CalcBattleResult()
    {
        isIssueOn = battleResult.Count(won => !won) >= issueOnDefeatCount;
        if (isIssueOn || !isIssueMarkContinue)
            ShowIssueMark(isIssueOn);
    }

    internal void ShowIssueMark(bool shown) => curDungeonHero?.Fsm().issueMarkObj.SetActive(shown);

    private void MakeRoomForResult()
    {
        SetBattleResultParams();
        if (battleResult.Count >= battleResultMaxCount)
            battleResult.RemoveAt(0);
    }
}
