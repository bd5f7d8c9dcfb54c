using System.Globalization;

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
            UIManager.instance.OfferDailyReward();
    }

    public void CheckBonusReward()
    {
        var values = ValueManager.instance;
        var hour = Clock.Now.ToString("HH", CultureInfo.InvariantCulture);
        var isLunch = hour == values.bonusTimeAM_1;
        if (!isLunch && hour != values.bonusTimePM_1 && hour != values.bonusTimePM_2)
            return;
        if ((isLunch ? userData.lastDailyAMBonusDate : userData.lastDailyPMBonusDate) == TimeStamp.Today)
            return;

        (isAMBonusTime, isPMBonusTime) = (isLunch, !isLunch);
        UIManager.instance.OfferBonusTimeReward(
            Localized(
                isLunch
                    ? "점심 보너스타임 접속보상!\n원하는 보상을 선택하세요!"
                    : "저녁 보너스타임 접속보상!\n원하는 보상을 선택하세요!",
                "Bonus Time Access!\nSelect the reward you want!"
            )
        );
    }
}
