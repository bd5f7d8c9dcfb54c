namespace Corvenhold.Game;

public sealed partial class ValueManager
{
    // Enhancing a stat: the stones of the first level, their growth, and the top level.
    public readonly int chaEnhanceByStoneInitialCost = 15;
    public readonly float chaEnhanceLevelUpByStoneConst = 1.1f;
    public readonly int chaEnhanceMaxLevel = 30;

    // What the first level gives, and its growth. Speed and delay gain the same step with every level.
    public readonly float chaEnhanceLevelUpEffectConst = 1.35f;
    public readonly double chaEnhanceMaxHpDefaultValue = 50;
    public readonly double chaEnhanceAttackPowerDefaultValue = 17;
    public readonly double chaEnhanceDefensePowerDefaultValue = 3;
    public readonly float chaEnhanceMoveSpeedDefaultValue = 0.055f;
    public readonly float chaEnhanceAttackDelayDefaultValue = 0.018f;

    // Learning a skill: the stones of the first level, their growth, and the top level.
    public readonly int skillLevelUpInitialCost = 20;
    public readonly float skillLevelUpCostConst = 1.125f;
    public readonly int maxSkillLevel = 30;

    // Rubies for every fifth level of a stat or a skill.
    public readonly int statEnhanceLevelUpCashReward = 5;
    public readonly int skillLevelUpCashReward = 5;

    // What each skill does at its first level, and what every further level multiplies that by.
    public readonly double dealSkillDefaultDamage = 312;
    public readonly float dealSkillDamageLevelUpConst = 1.175f;
    public readonly double powerUpSkillDefaultAttackPower = 280;
    public readonly float powerUpSkillAttackPowerLevelUpConst = 1.185f;
    public readonly double defenseSkillDefaultDefensePower = 200;
    public readonly float defenseSkillDefensePowerLevelUpConst = 1.195f;
    public readonly double recoverySkillDefaultRecoveryHp = 120;
    public readonly float recoverySkillRecoveryHpLevelUpConst = 1.185f;
    public readonly float rageSkillDefaultMoveSpeedConst = 2.5f;
    public readonly float rageSkillMoveSpeedLevelUpConst = 1.05f;
    public readonly float rageSkillDefaultAttackDelayConst = 0.7f;
    public readonly float rageSkillAttackDelayLevelUpConst = 0.95f;
    public readonly double absorbSkillDefaultAbsorbHp = 110;
    public readonly float absorbSkillAbsorbHpLevelUpConst = 1.185f;
    public readonly double reflexSkillDefaultReflexDamage = 190;
    public readonly float reflexSkillReflexDamageLevelUpConst = 1.195f;
    public readonly double respawnSkillDefaultRespawnHp = 800;
    public readonly float respawnSkillRespawnHpLevelUpConst = 1.195f;

    // The share of its full hit points that rage costs a hero.
    public readonly float rageSkillDeductHpConst = 0.4f;

    // Runes: the spirit stones of a plain and of a fine roll, and their ranges in percent ("ByCash" is the fine one).
    public readonly int runeUpdateItemCostLow = 30;
    public readonly int runeUpdateItemCostHigh = 100;
    public readonly float runeUpdateByItemMinValue = 1f;
    public readonly float runeUpdateByItemMaxValue = 15f;
    public readonly float runeUpdateByCashMinValue = 5f;
    public readonly float runeUpdateByCashMaxValue = 15f;

    // An evolution's soul stones: the factor for each star, then a base and a growth for each thing that is kept.
    public readonly float baseRareLevelConst = 2f;
    public readonly int baseCurLevelConst = 3500;
    public readonly float baseCurLevelAdditionalConst = 1.02f;
    public readonly int baseCurEnhanceLevelConst = 600;
    public readonly float baseCurEnhanceLevelAdditionalConst = 1.1f;
    public readonly int baseCurRuneConst = 700;
    public readonly float baseCurRuneAdditionalConst = 1.1f;
    public readonly int baseCurSkillLevelConst = 800;
    public readonly float baseCurSkillLevelAdditionalConst = 1.1f;

    // Multiplied together, the seconds of idle income that it costs for each of those stones.
    public readonly int maintainBaseIdleCoinConst = 2;
    public readonly float totalEvolutionCoinCostConst = 0.35f;

    // The island: the seconds and the price of one purchase, and the most seconds that can be bought.
    public readonly int baseIslandTimeCost = 10800;
    public readonly int baseIslandTimeSoulStoneCost = 5000;
    public readonly int islandMaxTime = 172800;

    // The factors of a second's experience there, and its growth with the hero's level.
    public readonly float islandExpBalanceRate = 0.001f;
    public readonly int islandExpConst = 500;
    public readonly double islandExpLevelConst = 1.135;
}
