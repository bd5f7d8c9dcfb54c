namespace Corvenhold.Game;

public sealed partial class ValueManager
{
    // Initial values

    // Coins given once when a region is first started; also the base of the price of a hero bought by coin.
    public readonly double initialCoin = 500;

    // Equipment-shop scrolls given once when the shop-renewal popup is first shown.
    public readonly int initialEquipShopScroll = 200;
    public readonly int initialBoosterScroll = 100; // booster scrolls given once when the booster popup is first shown
    public readonly int initialInventorySpace = 60; // inventory slots when a region's inventory is first set up
    public readonly float defaultCharacterSkillTime = 10f; // skill time in seconds of a new player

    // Boosters and ads
    public float expConst = 1f; // the multiplier in force; the boosters set it
    public float rewardConst = 1f; // the multiplier in force; the boosters set it
    public readonly float checkAdCoroutineWaitTime = 0.5f; // seconds before a rewarded ad's result is polled
    public readonly int rewardAdCoroutineTimeOut = 30; // frames during which a rewarded ad's result is polled
    public int gameSpeedBoostTimeCost = 1200; // run time of the game-speed booster in seconds
    public int expBoostTimeCost = 1200; // run time of the exp booster in seconds
    public int rewardBoostTimeCost = 1200; // run time of the reward booster in seconds

    // Booster scrolls per opened dungeon for starting a booster by scroll.
    public readonly int boostScrollCostBaseConst = 4;
    public readonly int equipShopScrollRewardByAd = 100; // equipment-shop scrolls for watching an ad

    // Islands
    public readonly int baseIslandTimeCost = 10800; // seconds bought per island start or extension
    public readonly float islandExpBalanceRate = 0.001f; // factor in the island experience formula
    public readonly int baseIslandTimeSoulStoneCost = 5000; // soul stones per island start or extension
    public readonly int islandExpConst = 500; // experience constant of the island formula
    public readonly double islandExpLevelConst = 1.135; // base of the level power in the island formula
    public readonly int islandMaxTime = 172800; // cap on bought island seconds

    // Rewards, prices and timers
    public readonly int surveyRewardCash = 500; // cash for answering the survey
    public readonly float goToPortalDefaultCycle = 360f; // seconds between portal trips
    public readonly float goToPortalStoppedCycle = 10f; // seconds before a stopped portal trip is retried
    public readonly int baseRandomBoxRewardConst = 150; // base of a random box's reward
    public readonly int randomBoxRewardAdConst = 10; // factor on a random box's reward for watching an ad

    // Cash given whenever a stat's enhance level reaches a multiple of 5.
    public readonly int statEnhanceLevelUpCashReward = 5;
    public readonly int skillLevelUpCashReward = 5; // cash given whenever a skill's level reaches a multiple of 5
    public readonly float autoSaveServerCycle = 1800f; // seconds between automatic saves to the server (real time)
    public readonly float autoSaveLocalCycle = 30f; // seconds between automatic saves to the local store (real time)

    // Coins given when the equipment shop opens itself after a hero's death.
    public readonly double equipShopOpenCoinReward = 10000;
    public readonly int regionNoticeRewardCoinConst = 1200; // idle-coin factor of the sliding notice's reward
    public readonly int dailyBoosterScrollReward = 50; // booster scrolls of the daily reward
    public readonly int dailyEquipShopScrollReward = 100; // equipment-shop scrolls of the daily reward
    public readonly int bonusTimeStoneRewardValue = 30; // stones of a bonus-time reward
    public readonly int basePetPieceDropValue = 15; // pet pieces dropped by a boss
    public readonly string bonusTimeAM_1 = "12"; // hour of the first bonus time, as text
    public readonly string bonusTimePM_1 = "18"; // hour of the second bonus time, as text
    public readonly string bonusTimePM_2 = "19"; // hour of the third bonus time, as text
    public readonly int evaluationCashReward = 300; // cash for rating the game
    public readonly int allClearDailyMissionReward = 50; // cash for clearing all daily missions

    // Share of the dungeon hero's attack power that a tap on a monster deals.
    public readonly float touchAttackRate_Level_05 = 0.036f;
}
