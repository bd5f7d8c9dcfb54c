/*
 * Mounts the reward pop-ups and reports cleared missions to the mission pop-up. MountRewardPopUps
 * has to run first, since it fills the fields that the other methods use.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public DailyMissionPopUp curDailyMissionPopUp = null!;
    public SceneObject dailyMissionPopUp = null!;

    public void OpenDailyMissionPopUp() => Open(dailyMissionPopUp);

    /// <summary>Call it with a mission's flag right after the action that clears it.</summary>
    public void AchieveMission(ref bool isCleared)
    {
        if (isCleared)
            return;
        // Set before the event, because CheckButtons reads the flags to redraw the pop-up. A
        // mission cleared earlier returns above and causes no redraw.
        isCleared = true;
        DailyMissionAchieveEvent();
    }

    public void DailyMissionAchieveEvent()
    {
        curDailyMissionPopUp.CheckButtons();
        Log.Warning("데일리 미션 달성! 연출 실행");
    }

    private void MountRewardPopUps()
    {
        curDailyMissionPopUp = MountPopUp(new DailyMissionPopUp());
        dailyMissionPopUp = curDailyMissionPopUp.Object;
        dailyRewardPopUp = MountPopUp("DailyRewardPopUp", BuildDailyRewardPopUp());
        bonusTimeRewardPopUp = MountPopUp("BonusTimeRewardPopUp", BuildBonusTimePopUp());
        goToEvaluationPopUp = MountPopUp("RatingPopUp", BuildRatingPopUp());
    }
}
