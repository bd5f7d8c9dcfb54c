/*
 * Hands out the daily gift and the bonus time gift, each as a choice between options. An Offer
 * method fills in the amounts and opens its pop-up. A click on an option then passes the matching
 * Wallet method to TakeDailyReward or TakeBonusTimeReward, which deposits the gift, closes the
 * pop-up, stamps today's date on the player and saves locally.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    /// <summary>
    /// Names the two flags, so that the calls through it can write imageAndNotice and playSound. An
    /// Action&lt;int, bool, bool&gt; would not accept those argument names.
    /// </summary>
    private delegate void GiftDeposit(int amount, bool imageAndNotice, bool playSound);

    public void DailyRewardingOption_1_Click() =>
        TakeDailyReward(Wallet.DepositBoosterScroll, Values.dailyBoosterScrollReward);

    public void DailyRewardingOption_2_Click() =>
        TakeDailyReward(Wallet.DepositEquipShopScroll, Values.dailyEquipShopScrollReward);

    public void BonusTimeRewardingOption_1_Click() => TakeBonusTimeReward(Wallet.DepositEnhanceStone);

    public void BonusTimeRewardingOption_2_Click() => TakeBonusTimeReward(Wallet.DepositSpiritStone);

    public void BonusTimeRewardingOption_3_Click() => TakeBonusTimeReward(Wallet.DepositMagicStone);

    internal void OfferDailyReward()
    {
        dailyRewardOption_1_RewardValue.Text = Values.dailyBoosterScrollReward.ToString(CultureInfo.InvariantCulture);
        dailyRewardOption_2_RewardValue.Text = Values.dailyEquipShopScrollReward.ToString(CultureInfo.InvariantCulture);
        dailyRewardPopUp.SetActive(true);
    }

    internal void OfferBonusTimeReward(string description)
    {
        var stones = Values.bonusTimeStoneRewardValue.ToString(CultureInfo.InvariantCulture);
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
        // Stamped before the save, so that the stored data already marks today's gift as taken.
        Player.lastDailyRewardDate = TimeStamp.Today;
        GameManager.instance.SaveUserData(saveLocal: true, saveServer: false);
        GameManager.instance.CheckBonusReward();
    }

    private void TakeBonusTimeReward(GiftDeposit deposit)
    {
        // Read the two flags before they are cleared below, because they decide which date is
        // stamped. With just isAMBonusTime set, lastDailyPMBonusDate keeps its old value.
        if (GameManager.instance.isAMBonusTime)
            Player.lastDailyAMBonusDate = TimeStamp.Today;
        if (GameManager.instance.isPMBonusTime)
            Player.lastDailyPMBonusDate = TimeStamp.Today;
        GameManager.instance.isAMBonusTime = GameManager.instance.isPMBonusTime = false;
        deposit(Values.bonusTimeStoneRewardValue, imageAndNotice: true, playSound: true);
        bonusTimeRewardPopUp.SetActive(false);
        GameManager.instance.SaveUserData(saveLocal: true, saveServer: false);
    }
}
