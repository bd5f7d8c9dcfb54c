namespace Corvenhold.Game;

public sealed partial class ValueManager
{
    // Dungeon opening, barriers and rewards
    public readonly float dungeonOpenCoinConstPow = 1.55f; // exponent of the dungeon-open coin cost
    public readonly int dungeonOpenBaseCont = 800; // base of the dungeon-open coin cost

    // Exponent applied to the number of opened dungeons in the open cost.
    public readonly float dungeonOpenCoinConstPowForOpenedDungeon = 1.625f;
    public readonly float dungeonOpenRegionLevelConstPow = 1.2f; // base of the region-level power in the open cost
    public readonly float dungeonOpenRegionConstPow = 1.1f; // base of the region-index power in the open cost
    public readonly float rewardCoinLoopConst = 1.5f; // base of the power in a dungeon's reward coin value
    public readonly int rewardCoinRegionIndexConst = 15; // floors counted per region index in that power

    // A barrier timer starts whenever the number of opened dungeons is a multiple of this.
    public readonly int barrierTimerCycle = 3;
    public readonly int dungeonOpenConditionCycle = 5; // step of the next-dungeon open condition
    public readonly int dungeonOpenTimeValue_1 = 1800; // barrier time in seconds while fewer than 4 dungeons are open
    public readonly int dungeonOpenTimeValue_2 = 5400; // barrier time in seconds with 4 to 7 dungeons open
    public readonly int dungeonOpenTimeValue_3 = 10800; // barrier time in seconds with 8 or more dungeons open

    // Base of the region-level power on the barrier time.
    public readonly float dungeonOpenTimeRegionLevelUpConstPow = 1.2f;
    public readonly float dungeonOpenTimeRegionConstPow = 1.1f; // base of the region-index power on the barrier time
    public readonly float bossMonsterCoinRewardConst = 2f; // factor on a dungeon's reward coin value for a boss reward
    public readonly float destroyBarrierCashConst = 80f; // cash factor for destroying a barrier at once

    // Size of a dungeon's window of recent battle results below stage 10 (4 more for each further ten stages, up to 16
    // more from stage 40).
    public readonly int initialBattleResultMaxCount = 16;

    // Defeats within that window that raise the dungeon's issue mark below stage 10 (2 more for each further ten
    // stages, up to 8 more).
    public readonly int initialIssueOnDefeatCount = 8;
    public readonly int bossRespawnConditionIncrease = 1; // step of a dungeon's boss respawn condition per boss kill
    public readonly int dungeonUpgradeCashConst = 30; // cash factor of a dungeon crystal upgrade
    public readonly int dungeonCrystalLevelMax = 3; // highest dungeon crystal level
    public readonly int initialMaxDungeonStage = 50; // highest stage of a dungeon
    public readonly int initialMaxBossKill = 10; // boss kills counted per dungeon at most
    public readonly int dungeonUpgradeMinFloor = 4; // floor level from which a dungeon may be upgraded
    public readonly int newDungeonClearCashReward = 2; // cash for clearing a newly opened dungeon
    public readonly int regionLevelUpRewardDoubleCashCost = 1000; // cash price of doubling the region level-up reward
    public readonly int dungeonStoneItemDefaultValue = 100; // crystal stones a dungeon drops per upgrade level

    // Percent chance that a normal monster drops a random box instead of its base drop.
    public readonly int normalMonsterRandomBoxDropRate = 1;
    public readonly int maxOfflineIdleCoinRewardTime = 86400; // longest absence in seconds that earns idle coins

    // Factor from the dungeons' reward values to idle coins per second.
    public readonly float onlineToOfflineIdleCoinConst = 0.12f;
    public readonly float offlineIdleCoinRewardConst = 1.5f; // factor on the offline idle-coin reward

    // Pick gauge
    public readonly float pickGageMaxSize = 540f; // full width of a dungeon's pick gauge

    // Share of the full width at or below which the gauge's reward button is hidden.
    public readonly float pickGageDisappearSizePercent = 0.8f;

    // Width added per pick before the dungeon's deduction (4 × its position).
    public readonly float pickGageBasicAddSize = 130f;
    public readonly int gageRewardCoinConst = 600; // seconds of idle coin in the gauge's coin reward
    public readonly int gageRewardSoulStoneValue = 500; // soul stones of the gauge reward
    public readonly int gageRewardItemValue = 5; // cash or pet pieces of the gauge reward

    // Seconds during which character taps are blocked after an item or character tap.
    public readonly float minTouchBlockTime = 0.85f;

    // Dungeon effects
    public readonly double baseDungeonEffectCoinRewardCost = 1000; // base price of the coin-reward dungeon effect
    public readonly double baseDungeonEffectStatCost = 1000; // base price of the five stat dungeon effects

    // Price growth of the coin-reward effect per level.
    public readonly float baseDungeonEffectLevelUpCoinRewardCostConst = 1.6f;
    public readonly float baseDungeonEffectLevelUpStatCostConst = 2.6f; // price growth of the stat effects per level

    // Effect growth of the coin-reward effect per level.
    public readonly float dungeonEffectLevelUpCoinRewardEffectConst = 1.3f;

    // Effect growth of the hit-point, attack and defense effects per level.
    public readonly float dungeonEffectLevelUpStatEffectConst = 1.35f;
    public readonly double baseCoinRewardDungeonEffectValue = 50; // base value of the coin-reward effect
    public readonly double baseMaxHpDungeonEffectValue = 50; // base value of the hit-point effect
    public readonly double baseAttackPowerDungeonEffectValue = 17; // base value of the attack effect
    public readonly double baseDefensePowerDungeonEffectValue = 3; // base value of the defense effect
    public readonly float baseMoveSpeedDungeonEffectValue = 0.055f; // value per level of the move-speed effect
    public readonly float baseAttackDelayDungeonEffectValue = 0.018f; // value per level of the attack-delay effect
}
