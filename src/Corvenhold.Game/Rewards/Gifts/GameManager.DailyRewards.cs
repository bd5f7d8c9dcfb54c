namespace Corvenhold.Game;

public sealed partial class GameManager
{
    // Which bonus time the open popup pays for; the hour may be over by the time the player chooses.
    public bool isAMBonusTime;
    public bool isPMBonusTime;

    /// <summary>Offers the day's reward from the second day on. The bonus time waits its turn behind it.</summary>
    public void CheckDailyReward()
    {
        var today = TimeStamp.Today;
        if (userData.initialDate == today || userData.lastDailyRewardDate == today)
            CheckBonusReward();
        else
            Ui.OfferDailyReward();
    }

    public void CheckBonusReward()
    {
        var hour = Clock.Now.ToString("HH", CultureInfo.InvariantCulture);
        var isLunch = hour == Values.bonusTimeAM_1;
        if (!isLunch && hour != Values.bonusTimePM_1 && hour != Values.bonusTimePM_2)
            return;
        if ((isLunch ? userData.lastDailyAMBonusDate : userData.lastDailyPMBonusDate) == TimeStamp.Today)
            return;

        (isAMBonusTime, isPMBonusTime) = (isLunch, !isLunch);
        Ui.OfferBonusTimeReward(
            Localized(
                isLunch
                    ? "점심 보너스타임 접속보상!\n원하는 보상을 선택하세요!"
                    : "저녁 보너스타임 접속보상!\n원하는 보상을 선택하세요!",
                "Bonus Time Access!\nSelect the reward you want!"
            )
        );
    }
}
