using System.Globalization;

namespace Corvenhold.Game;

public sealed partial class UIManager
{
    private delegate void GiftDeposit(int amount, bool imageAndNotice, bool playSound);

    public void DailyRewardingOption_1_Click() =>
        TakeDailyReward(GameManager.instance.DepositBoosterScroll, ValueManager.instance.dailyBoosterScrollReward);

    public void DailyRewardingOption_2_Click() =>
        TakeDailyReward(GameManager.instance.DepositEquipShopScroll, ValueManager.instance.dailyEquipShopScrollReward);

    public void BonusTimeRewardingOption_1_Click() => TakeBonusTimeReward(GameManager.instance.DepositEnhanceStone);

    public void BonusTimeRewardingOption_2_Click() => TakeBonusTimeReward(GameManager.instance.DepositSpiritStone);

    public void BonusTimeRewardingOption_3_Click() => TakeBonusTimeReward(GameManager.instance.DepositMagicStone);

    internal void OfferDailyReward()
    {
        var values = ValueManager.instance;
        dailyRewardOption_1_RewardValue.Text = values.dailyBoosterScrollReward.ToString(CultureInfo.InvariantCulture);
        dailyRewardOption_2_RewardValue.Text = values.dailyEquipShopScrollReward.ToString(CultureInfo.InvariantCulture);
        dailyRewardPopUp.SetActive(true);
    }

    internal void OfferBonusTimeReward(string description)
    {
        var stones = ValueManager.instance.bonusTimeStoneRewardValue.ToString(CultureInfo.InvariantCulture);
        bonusTimeDescriptionText.Text = description;
        bonusTimeRewardOption_1_RewardValue.Text = stones;
        bonusTimeRewardOption_2_RewardValue.Text = stones;
        bonusTimeRewardOption_3_RewardValue.Text = stones;
        bonusTimeRewardPopUp.SetActive(true);
    }

    private void TakeDailyReward(GiftDeposit deposit, int scrolls)
    {
        deposit(scrolls, imageAndNotice: true, playSound: true);
        dailyRewardPopUp.SetActive(false);
        Record.lastDailyRewardDate = TimeStamp.Today;
        GameManager.instance.SaveUserData(saveLocal: true, saveServer: false);
        GameManager.instance.CheckBonusReward();
    }

    private void TakeBonusTimeReward(GiftDeposit deposit)
    {
        var game = GameManager.instance;
        if (game.isAMBonusTime)
            Record.lastDailyAMBonusDate = TimeStamp.Today;
        if (game.isPMBonusTime)
            Record.lastDailyPMBonusDate = TimeStamp.Today;
        game.isAMBonusTime = game.isPMBonusTime = false;
        deposit(ValueManager.instance.bonusTimeStoneRewardValue, imageAndNotice: true, playSound: true);
        bonusTimeRewardPopUp.SetActive(false);
        game.SaveUserData(saveLocal: true, saveServer: false);
    }
}
