namespace Corvenhold.Game;

public sealed partial class ValueManager
{
    // Given once: coins in each new region, scrolls when their popup is first opened. The coins also price the first
    // heroes.
    public readonly double initialCoin = 500;
    public readonly int initialEquipShopScroll = 200;
    public readonly int initialBoosterScroll = 100;
    public readonly int initialInventorySpace = 60;
    public readonly float defaultCharacterSkillTime = 10f;
    public readonly double equipShopOpenCoinReward = 10000;

    // The multipliers in force. The boosters set them.
    public float expConst = 1f;
    public float rewardConst = 1f;

    // The seconds of a booster's run, and the scrolls that it costs for each open dungeon and half its multiplier.
    public int gameSpeedBoostTimeCost = 1200;
    public int expBoostTimeCost = 1200;
    public int rewardBoostTimeCost = 1200;
    public readonly int boostScrollCostBaseConst = 4;

    // After an ad: the seconds before its reward is first looked for, and the steps for which it is.
    public readonly float checkAdCoroutineWaitTime = 0.5f;
    public readonly int rewardAdCoroutineTimeOut = 30;

    // Real seconds from one portal event to the next, and until one that was put off tries again.
    public readonly float goToPortalDefaultCycle = 360f;
    public readonly float goToPortalStoppedCycle = 10f;

    // The seconds of idle income in a caught box, and the factor for an ad.
    public readonly int baseRandomBoxRewardConst = 150;
    public readonly int randomBoxRewardAdConst = 10;

    // The seconds of idle income that the banner's invitation pays.
    public readonly int regionNoticeRewardCoinConst = 1200;

    // Gifts in rubies.
    public readonly int surveyRewardCash = 500;
    public readonly int evaluationCashReward = 300;
    public readonly int allClearDailyMissionReward = 50;

    // Gifts in scrolls, stones and pet pieces.
    public readonly int equipShopScrollRewardByAd = 100;
    public readonly int dailyBoosterScrollReward = 50;
    public readonly int dailyEquipShopScrollReward = 100;
    public readonly int bonusTimeStoneRewardValue = 30;
    public readonly int basePetPieceDropValue = 15;

    // The hours in which a bonus is offered.
    public readonly string bonusTimeAM_1 = "12";
    public readonly string bonusTimePM_1 = "18";
    public readonly string bonusTimePM_2 = "19";
}
