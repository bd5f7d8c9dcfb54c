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
        isCleared = true;
        DailyMissionAchieveEvent();
    }

    public void DailyMissionAchieveEvent() => curDailyMissionPopUp.CheckButtons();

    private void MountRewardPopUps()
    {
        curDailyMissionPopUp = MountPopUp(new DailyMissionPopUp());
        dailyMissionPopUp = curDailyMissionPopUp.Object;
        dailyRewardPopUp = MountPopUp("DailyRewardPopUp", BuildDailyRewardPopUp());
        bonusTimeRewardPopUp = MountPopUp("BonusTimeRewardPopUp", BuildBonusTimePopUp());
        goToEvaluationPopUp = MountPopUp("RatingPopUp", BuildRatingPopUp());
    }
}
