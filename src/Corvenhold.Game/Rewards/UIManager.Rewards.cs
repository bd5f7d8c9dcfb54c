namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public DailyMissionPopUp curDailyMissionPopUp = null!;
    public SceneObject dailyMissionPopUp = null!;

    public void OpenDailyMissionPopUp() => Open(dailyMissionPopUp);

    /// <summary>Call it right after setting a mission's flag for the first time that day.</summary>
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
