/*
 * Starts boosters from the popup buttons. A paid start goes through StartByScrolls, which checks
 * and takes the price, and then through StartNow, which stamps the time, sets the level and
 * restarts the countdown. A timed run already under way is replaced, not extended: going from 4x
 * to 8x begins a full new Duration.
 */
namespace Corvenhold.Game;

public sealed partial class Boosters
{
    public void StartRewardBoostTimer_Scrollx4_Click() => StartByScrolls(Reward, 4, rewardBoosterScrollPurchaseFxObj);

    public void StartRewardBoostTimer_Scrollx8_Click() => StartByScrolls(Reward, 8, rewardBoosterScrollPurchaseFxObj);

    public void StartRewardBoostTimer_Scrollx16_Click() => StartByScrolls(Reward, 16, rewardBoosterScrollPurchaseFxObj);

    public void StartRewardBoostTimer_Scrollx32_Click() => StartByScrolls(Reward, 32, rewardBoosterScrollPurchaseFxObj);

    public void StartExpBoostTimer_Scrollx4_Click() => StartByScrolls(Exp, 4, expBoosterScrollPurchaseFxObj);

    public void StartExpBoostTimer_Scrollx8_Click() => StartByScrolls(Exp, 8, expBoosterScrollPurchaseFxObj);

    public void StartExpBoostTimer_Scrollx16_Click() => StartByScrolls(Exp, 16, expBoosterScrollPurchaseFxObj);

    public void StartExpBoostTimer_Scrollx32_Click() => StartByScrolls(Exp, 32, expBoosterScrollPurchaseFxObj);

    // No button offers the free starts: the permanent level is on anyway, and they would wipe a paid run.
    public void StartSpeedBoostTimer_Unlimited_Click() => StartNow(Speed, Booster.PermanentLevel);

    public void StartRewardBoostTimer_Unlimited_Click() => StartNow(Reward, Booster.PermanentLevel);

    public void StartExpBoostTimer_Unlimited_Click() => StartNow(Exp, Booster.PermanentLevel);

    /// <summary>
    /// Each doubling of the level doubles the price, since level / 2 is 2, 4, 8 and 16 for 4x to
    /// 32x. With 3 opened dungeons and a base of 10, 8x costs 3 * 10 * 4 = 120.
    /// </summary>
    private static int ScrollCost(int level) => Dungeons.OpenedCount * Values.boostScrollCostBaseConst * (level / 2);

    private void StartByScrolls(Booster booster, int level, Widget purchaseHint)
    {
        var cost = ScrollCost(level);
        if (!Wallet.CanPayBoosterScroll(cost))
        {
            // With too few scrolls only the hint appears, and a current run goes on untouched.
            purchaseHint.SetActive(true);
            return;
        }
        Wallet.DeductBoosterScroll(cost);
        Player.totalStartBoosterByScrollCount++;
        StartNow(booster, level);
    }

    private void StartNow(Booster booster, float level)
    {
        // Has to come first: PutOnLevel stores this time in the region's record for a timed level,
        // and CountDown measures from it.
        booster.StartTime = Clock.Now;
        booster.PutOnLevel(level, playSound: true);
        Restart(ref booster.Timer, booster.CountDown());
        Sound.PlayGetScrollBySelf();
        booster.PopUp.SetActive(false);
    }
}
