/*
 * Decides whether the next dungeon or the region's level-up is unlocked, and shows what is still
 * lacking. The first two conditions apply until the region is full with its last dungeon manned,
 * then the third replaces them; CheckRegionLevelUpOpenAllConditions makes that choice.
 * ShowNextDungeonConditions writes the texts and calls the same checks for their effect on the
 * marks. The checks therefore change widgets even when only their result is wanted.
 */
namespace Corvenhold.Game;

// What the open dungeons must achieve before the next one is offered. Each check also updates its mark.
public sealed partial class DungeonManager
{
    /// <summary>Every dungeon is open and the last one has no boss left.</summary>
    public bool IsRegionConquered => IsRegionFull && CheckLastDungeonIsBossKillMax();

    private bool IsRegionFull => curRegionData.curDungeonOpenLevel >= curRegionData.maxDungeonOpenLevel;
    private bool IsLastDungeonManned => IsRegionFull && LastOpenedDungeon is { isAssignedHero: true };
    /// <summary>
    /// With 2 dungeons open and a cycle of 10, for example, this is 20.
    /// </summary>
    private int StagesToClear => OpenedCount * Values.dungeonOpenConditionCycle;
    /// <summary>
    /// Integer division: 1 open dungeon asks for no boss, 2 or 3 for one, 4 or 5 for two.
    /// </summary>
    private int BossesToKill => OpenedCount / 2;

    /// <summary>
    /// The stage must lie above the goal: with a goal of 20, stage 20 fails and 21 passes. An empty
    /// list passes.
    /// </summary>
    public bool CheckNextDungeonOpenCondition1() =>
        Mark(dungeonOpenCondition1, curRegionData.openedDugeonDataList.All(open => open.stageLevel > StagesToClear));

    /// <summary>
    /// The combined check skips this one when the first condition fails, so its mark then stays as
    /// it was.
    /// </summary>
    public bool CheckNextDungeonOpenCondition2() =>
        Mark(
            dungeonOpenCondition2,
            curRegionData.openedDugeonDataList.All(open => open.totalKilledBossMonster >= BossesToKill)
        );

    public bool CheckNextDungeonOpenCondition3()
    {
        // Callers have to make sure the region is full; otherwise this only logs and leaves panel
        // and mark alone.
        if (!IsRegionFull)
        {
            Log.Error("The last condition was checked with only {Count} dungeons open", OpenedCount);
            return false;
        }
        // The panel goes away once the region is conquered, as no condition is left to show.
        dungeonOpenConditionsPanel.SetActive(!IsRegionConquered);
        return Mark(dungeonOpenCondition3, IsRegionConquered);
    }

    /// <summary>Whether the next dungeon, or with all of them open the region's level-up, is unlocked.</summary>
    public bool CheckRegionLevelUpOpenAllConditions() =>
        curRegionData.isLastBarrierTimerOpened
        || (
            IsLastDungeonManned
                ? CheckNextDungeonOpenCondition3()
                : CheckNextDungeonOpenCondition1() && CheckNextDungeonOpenCondition2()
        );

    public void ShowNextDungeonConditions()
    {
        // Nothing is shown until the last dungeon has a hero, or while the barrier and opening
        // buttons are up.
        if (LastOpenedDungeon is not { isAssignedHero: true } || barrierTimerAndDungeonOpenButtons.ActiveSelf)
            return;

        dungeonOpenConditionsPanel.SetActive(true);
        dungeonOpenConditionText1.Text = Localized(
            $"모든 던전의 스테이지를 {StagesToClear} 이상 클리어",
            $"Clears all dungeons' stages at least {StagesToClear} or more."
        );
        CheckNextDungeonOpenCondition1();
        dungeonOpenConditionText2.Text = Localized(
            $"모든 던전의 BOSS KILL {BossesToKill} 이상 클리어",
            $"Clears all dungeons' BOSS KILL at least {BossesToKill} or more."
        );
        CheckNextDungeonOpenCondition2();

        dungeonOpenCondition3.SetActive(IsRegionFull);
        if (!IsRegionFull)
            return;
        // Hidden only now, because the two checks above may have switched these marks on.
        dungeonOpenCondition1.SetActive(false);
        dungeonOpenCondition2.SetActive(false);
        dungeonOpenConditionText3.Text = Localized("마지막 던전 BOSS KILL MAX 달성", "Last Dungeon BOSS KILL MAX.");
        // Comes last, since it may hide the panel and the mark that were switched on above.
        CheckNextDungeonOpenCondition3();
    }

    /// <summary>
    /// The widget stands for an unmet condition, so it is visible while met is false. Handing met
    /// back lets a check mark and return in one expression.
    /// </summary>
    private static bool Mark(Widget unmetMark, bool met)
    {
        unmetMark.SetActive(!met);
        return met;
    }
}
