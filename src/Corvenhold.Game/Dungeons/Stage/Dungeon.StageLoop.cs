/*
 * Drives a dungeon from stage to stage through the stage level and the clear flags in
 * curDungeonData. StartDungeon refreshes the controls and starts a wave. AllMonsterDie then moves
 * the record on and starts the next wave directly, while AllHeroDie moves it back and schedules
 * RestartDungeon, which empties the field, assigns hero and pet again and returns to StartDungeon.
 * The record has to change before the labels and the wave, as both read the stage from it.
 */
namespace Corvenhold.Game;

// A cleared stage leads to the next; a defeat leads back to the one before.
public sealed partial class Dungeon
{
    public int curMonsterKillCount;
    /// <summary>
    /// Raised by RestartSoon and lowered once the delay is over; ClearCharactersInDungeon reads it
    /// to decide whether a restart must be stopped.
    /// </summary>
    public bool isWaitingRestartDungeon;

    private Routine? restartDungeonCoroutine;

    private bool IsFullyCleared => curDungeonData is { isMaxStageClear: true, isMaxBossKillClear: true };

    /// <summary>Starts the loop, or starts it again, at the stored stage.</summary>
    public void StartDungeon()
    {
        // The record must be marked as assigned and also carry an id; a null id fails the pattern
        // as well. Without a hero just the assign button is shown and no wave starts.
        var hasHero = curDungeonData.curHeroCharacterData is { isAssignedDungeon: true, uniqueIdCopy.Length: > 0 };
        assignHeroButton.SetActive(!hasHero);
        if (!hasHero)
            return;

        CheckDungeonFxAndIssuMark();
        InitDungeonInfo();
        UpdateDungeonInfo();
        textBackground.SetActive(true);
        CheckDungeonUpgradePanel();
        // Follows InitDungeonInfo, whose WriteProgress puts plain numbers into the stage and boss
        // labels.
        UpdateMaxLabels(Localized("스테이지 MAX", "STAGE MAX"));
        if (IsFullyCleared)
            Dungeons.CheckRegionLevelUpButton();
        ShowIssueMark(isIssueOn || isIssueMarkContinue);
        ReadySkillButton();
        ShowBanner();
        StartWave();
        Dungeons.ShowNextDungeonConditions();
    }

    /// <summary>The stage is cleared.</summary>
    public void AllMonsterDie()
    {
        RecordWinBattleResult();
        // Compared before AdvanceStage, while stageLevel is still the stage just cleared.
        // Replaying a stage after a defeat earns nothing, as maxClearStageLevel has already
        // reached it.
        if (curDungeonData.maxClearStageLevel < curDungeonData.stageLevel)
            RewardFirstClear();
        curMonsterKillCount = 0;
        // Judged on the cleared stage too, so at upgrade level 1 clearing stage 10 brings the
        // button up.
        CheckUpgradeButton();
        StopAllSkill();
        ReadySkillButton();
        AdvanceStage();
        InitDungeonInfo();
        ShowBanner();
        curDungeonHero?.Params().InitHpAndBarSize(resetMaxValue: true);
        StartWave();
        if (!Dungeons.IsRegionConquered)
            Dungeons.OfferNextDungeon();
        Dungeons.CheckRegionLevelUpButton();
    }

    /// <summary>The hero died outside a boss fight.</summary>
    public void AllHeroDie()
    {
        RecordLoseBattleResult();
        curMonsterKillCount = 0;
        StopAllSkill();
        curDungeonData.isMaxStageClear = false;
        // A defeat on stage 7 leads to stage 6, and one on stage 1 stays there.
        curDungeonData.stageLevel = Math.Max(curDungeonData.stageLevel - 1, 1);
        CheckUpgradeButton();
        RestartSoon(stageClearReset: true);
    }

    public IEnumerator<Wait> RestartDungeon(float delayTime, bool stageClearReset)
    {
        yield return Wait.RealSeconds(delayTime);
        isWaitingRestartDungeon = false;
        ClearCharactersInDungeon();
        if (curDungeonHero != null)
            Dungeons.AssignHeroToDungeon(curDungeonHero.Params().myCharacterData, this, stageClearReset);
        if (curDungeonPet != null)
            Dungeons.AssignPetToDungeon(curDungeonPet.Params().myCharacterData, this);
        StartDungeon();
    }

    private void RestartSoon(bool stageClearReset)
    {
        isWaitingRestartDungeon = true;
        Restart(ref restartDungeonCoroutine, RestartDungeon(1, stageClearReset));
    }

    private void AdvanceStage()
    {
        // The flag is set from the cleared stage, before the step. With a maximum of 50, clearing
        // 49 gives stage 50 and no flag; clearing 50 raises the flag and leaves the level at 50,
        // so the top stage repeats.
        curDungeonData.isMaxStageClear = curDungeonData.stageLevel >= curDungoenMaxStageCount;
        curDungeonData.stageLevel = Math.Min(curDungeonData.stageLevel + 1, curDungoenMaxStageCount);
        if (curDungeonData.isMaxStageClear)
            UpdateMaxLabels(StageMaxCaption);
        if (IsFullyCleared)
            Dungeons.CheckRegionLevelUpButton();
    }

    private void RewardFirstClear()
    {
        var reward = Values.newDungeonClearCashReward;
        curDungeonData.maxClearStageLevel = curDungeonData.stageLevel;
        Saturating.Add(ref Totals.totalCash, reward);
        Ui.UpdateAllUserParamsDisplay();
        // The reward is already paid at this point. If the screen is busy the flag stays down, and
        // a later first clear shows the notice instead.
        if (Player.isNewDungeonClearNoticeChecked || !Ui.IsScreenFree)
            return;

        Player.isNewDungeonClearNoticeChecked = true;
        Sound.PlayLevelUpBySelf();
        var text = Localized(
            "스테이지를 최초 클리어하면 루비 보상이 들어온다!",
            "If you clear the stage for the first time,\nRuby will be rewarded.!"
        );
        Ui.ShowNoticeWithIcon(
            text,
            4,
            Ui.cashBackSprite,
            UIManager.GetNumStringThousandComma(reward),
            touchBlock: true
        );
    }

    private void ReadySkillButton()
    {
        SetSkillButtonUsable(true);
        skillTimerText.SetActive(false);
    }
}
