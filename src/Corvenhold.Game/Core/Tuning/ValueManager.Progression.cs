namespace Corvenhold.Game;

public sealed partial class ValueManager
{
    // Hero enhancement
    public readonly int chaEnhanceByStoneInitialCost = 15; // enhance stones of the first stat enhancement
    public readonly float chaEnhanceLevelUpByStoneConst = 1.1f; // growth of the stone price per enhance level

    // Growth of the hit-point, attack and defense enhancement per level.
    public readonly float chaEnhanceLevelUpEffectConst = 1.35f;
    public readonly double chaEnhanceMaxHpDefaultValue = 50; // hit points of the first enhance level
    public readonly double chaEnhanceAttackPowerDefaultValue = 17; // attack of the first enhance level
    public readonly double chaEnhanceDefensePowerDefaultValue = 3; // defense of the first enhance level
    public readonly float chaEnhanceMoveSpeedDefaultValue = 0.055f; // move speed per enhance level
    public readonly float chaEnhanceAttackDelayDefaultValue = 0.018f; // attack-delay reduction per enhance level
    public readonly int chaEnhanceMaxLevel = 30; // highest enhance level of each stat

    // Skills
    public readonly int skillLevelUpInitialCost = 20; // price of the first skill level-up
    public readonly float skillLevelUpCostConst = 1.125f; // growth of the skill level-up price per level
    public readonly double dealSkillDefaultDamage = 312; // damage of the deal skill at level 1
    public readonly float dealSkillDamageLevelUpConst = 1.175f; // growth of that damage per level
    public readonly double powerUpSkillDefaultAttackPower = 280; // attack added by the power-up skill at level 1
    public readonly float powerUpSkillAttackPowerLevelUpConst = 1.185f; // growth per level
    public readonly double defenseSkillDefaultDefensePower = 200; // defense added by the defense skill at level 1
    public readonly float defenseSkillDefensePowerLevelUpConst = 1.195f; // growth per level
    public readonly double recoverySkillDefaultRecoveryHp = 120; // hit points restored by the recovery skill at level 1
    public readonly float recoverySkillRecoveryHpLevelUpConst = 1.185f; // growth per level
    public readonly float rageSkillDeductHpConst = 0.4f; // share of hit points the rage skill takes
    public readonly float rageSkillDefaultMoveSpeedConst = 2.5f; // move-speed factor of the rage skill at level 1
    public readonly float rageSkillMoveSpeedLevelUpConst = 1.05f; // growth per level
    public readonly float rageSkillDefaultAttackDelayConst = 0.7f; // attack-delay factor of the rage skill at level 1
    public readonly float rageSkillAttackDelayLevelUpConst = 0.95f; // growth per level
    public readonly double absorbSkillDefaultAbsorbHp = 110; // hit points absorbed by the absorb skill at level 1
    public readonly float absorbSkillAbsorbHpLevelUpConst = 1.185f; // growth per level
    public readonly double reflexSkillDefaultReflexDamage = 190; // damage reflected by the reflex skill at level 1
    public readonly float reflexSkillReflexDamageLevelUpConst = 1.195f; // growth per level
    public readonly double respawnSkillDefaultRespawnHp = 800; // hit points of a respawn at level 1
    public readonly float respawnSkillRespawnHpLevelUpConst = 1.195f; // growth per level
    public readonly int maxSkillLevel = 30; // highest skill level

    // Runes and evolution
    public readonly int runeUpdateItemCostLow = 30; // spirit stones for a low rune re-roll
    public readonly int runeUpdateItemCostHigh = 100; // spirit stones for a high rune re-roll
    public readonly float runeUpdateByItemMinValue = 1f; // least rune value of a low re-roll
    public readonly float runeUpdateByItemMaxValue = 15f; // most rune value of a low re-roll
    public readonly float runeUpdateByCashMinValue = 5f; // least rune value of a high re-roll
    public readonly float runeUpdateByCashMaxValue = 15f; // most rune value of a high re-roll
    public readonly float baseRareLevelConst = 2f; // rare-level factor of the evolution price
    public readonly int maintainBaseIdleCoinConst = 2; // stone factor of the evolution price
    public readonly float totalEvolutionCoinCostConst = 0.35f; // coin share of the evolution price
    public readonly int baseCurLevelConst = 3500; // base of the level part of the evolution price
    public readonly float baseCurLevelAdditionalConst = 1.02f; // growth of that part per hero level
    public readonly int baseCurEnhanceLevelConst = 600; // base of the part for keeping the enhance levels
    public readonly float baseCurEnhanceLevelAdditionalConst = 1.1f; // growth of that part per summed enhance level
    public readonly int baseCurRuneConst = 700; // base of the part for keeping the runes
    public readonly float baseCurRuneAdditionalConst = 1.1f; // growth of that part per summed rune value
    public readonly int baseCurSkillLevelConst = 800; // base of the part for keeping the skill levels
    public readonly float baseCurSkillLevelAdditionalConst = 1.1f; // growth of that part per summed skill level
}
