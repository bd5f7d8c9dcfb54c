namespace Corvenhold.Game;

public sealed partial class ValueManager
{
    // What one dungeon holds. Each boss takes more kills to earn than the one before.
    public readonly int bossRespawnConditionIncrease = 1;
    public readonly int initialMaxDungeonStage = 50;
    public readonly int initialMaxBossKill = 10;
    public readonly int newDungeonClearCashReward = 2;

    // A hero is marked after this many defeats among its latest results. Both numbers grow with the stage.
    public readonly int initialBattleResultMaxCount = 16;
    public readonly int initialIssueOnDefeatCount = 8;

    // The next dungeon opens when every open one has cleared this many stages for each that is open.
    public readonly int dungeonOpenConditionCycle = 5;

    // Its price in coins: the base, and the factors for its depth and for the dungeons already open.
    public readonly float dungeonOpenCoinConstPow = 1.55f;
    public readonly int dungeonOpenBaseCont = 800;
    public readonly float dungeonOpenCoinConstPowForOpenedDungeon = 1.625f;
    public readonly float dungeonOpenRegionLevelConstPow = 1.2f;
    public readonly float dungeonOpenRegionConstPow = 1.1f;

    // A barrier stands after every third dungeon: its seconds, and their factors for each region level and region.
    public readonly int barrierTimerCycle = 3;
    public readonly int dungeonOpenTimeValue_1 = 1800;
    public readonly int dungeonOpenTimeValue_2 = 5400;
    public readonly int dungeonOpenTimeValue_3 = 10800;
    public readonly float dungeonOpenTimeRegionLevelUpConstPow = 1.2f;
    public readonly float dungeonOpenTimeRegionConstPow = 1.1f;

    // The seconds of a barrier that one ruby buys off.
    public readonly float destroyBarrierCashConst = 80f;

    // What each floor multiplies a coin by, the floors that one region counts for, and the factor for a boss.
    public readonly float rewardCoinLoopConst = 1.5f;
    public readonly int rewardCoinRegionIndexConst = 15;
    public readonly float bossMonsterCoinRewardConst = 2f;

    // The chance, in percent, that a monster leaves a box instead.
    public readonly int normalMonsterRandomBoxDropRate = 1;

    // Crystals: the first floor that can have them, and the rubies and the stones of each level.
    public readonly int dungeonUpgradeCashConst = 30;
    public readonly int dungeonCrystalLevelMax = 3;
    public readonly int dungeonUpgradeMinFloor = 4;
    public readonly int dungeonStoneItemDefaultValue = 100;

    // Rubies that double the soul stones of a region's level-up.
    public readonly int regionLevelUpRewardDoubleCashCost = 1000;

    // Idle coins: the longest absence paid for in seconds, the share of a drop earned each second, and the factor for
    // time away.
    public readonly int maxOfflineIdleCoinRewardTime = 86400;
    public readonly float onlineToOfflineIdleCoinConst = 0.12f;
    public readonly float offlineIdleCoinRewardConst = 1.5f;

    // The gauge, in pixels: its width, the share below which its reward is withdrawn, and what a tapped coin adds.
    public readonly float pickGageMaxSize = 540f;
    public readonly float pickGageDisappearSizePercent = 0.8f;
    public readonly float pickGageBasicAddSize = 130f;

    // Its rewards: seconds of idle income, soul stones, and rubies or pet pieces.
    public readonly int gageRewardCoinConst = 600;
    public readonly int gageRewardSoulStoneValue = 500;
    public readonly int gageRewardItemValue = 5;

    // Seconds for which heroes take no taps after a tap on loot or a monster.
    public readonly float minTouchBlockTime = 0.85f;

    // The share of the hero's attack power that a tap on a monster deals.
    public readonly float touchAttackRate_Level_05 = 0.036f;

    // Effects: the price of the first level, and what each level multiplies it by.
    public readonly double baseDungeonEffectCoinRewardCost = 1000;
    public readonly double baseDungeonEffectStatCost = 1000;
    public readonly float baseDungeonEffectLevelUpCoinRewardCostConst = 1.6f;
    public readonly float baseDungeonEffectLevelUpStatCostConst = 2.6f;

    // What the first level gives, and its growth. Speed and delay gain the same step with every level.
    public readonly float dungeonEffectLevelUpCoinRewardEffectConst = 1.3f;
    public readonly float dungeonEffectLevelUpStatEffectConst = 1.35f;
    public readonly double baseCoinRewardDungeonEffectValue = 50;
    public readonly double baseMaxHpDungeonEffectValue = 50;
    public readonly double baseAttackPowerDungeonEffectValue = 17;
    public readonly double baseDefensePowerDungeonEffectValue = 3;
    public readonly float baseMoveSpeedDungeonEffectValue = 0.055f;
    public readonly float baseAttackDelayDungeonEffectValue = 0.018f;
}
