/*
 * Keeps a character's identity, placement, equipment, levels and stats in public fields that other
 * code changes directly. The enhance bonuses are the derived part: InitEnhanceStat works them out
 * from the enhance levels, using EnhanceBonus for three of them. The internal properties only
 * format fields for display.
 */
namespace Corvenhold.Game;

/// <summary>The live record of one character. A hero's or pet's is saved; a monster's is not.</summary>
public sealed partial class CharacterData
{
    /// <summary>The region index of something that is not placed anywhere.</summary>
    public const int NoRegion = 999;
    public const int EquipSlotCount = 8;

    public CharacterData? lastMatchedHeroData; // for a pet: the hero it last fought beside
    public float maxHpRuneAbility; // runes are percentages
    public float attackPowerRuneAbility;
    public float defensePowerRuneAbility;
    public bool isAssignedDungeon;
    public bool isAssignedIsland_A;
    public bool isAssignedIsland_B;
    public int assignedRegionIndex = NoRegion;
    /// <summary>
    /// Places may be null, and an EquipItemData without an id also counts as empty through IsBlank,
    /// so readers have to allow for both.
    /// </summary>
    public EquipItemData?[] myEquipItemsDataArray = new EquipItemData?[EquipSlotCount];
    public string uniqueIdCopy = "";
    public string curChaName = "";
    public string curChaNameEn = "";
    public int maxHpEnhanceLevel;
    public int attackPowerEnhanceLevel;
    public int defensePowerEnhanceLevel;
    public int moveSpeedEnhanceLevel;
    public int attackDelayEnhanceLevel;
    public double curBaseCoinValue;
    public int curBaseCashValue;
    public int curBaseSoulStoneValue;
    public int curLevel;
    public int curRareLevel = 1;
    public double curLevelUpExp;
    public double curExp;
    public double curBaseRewardCoin;
    public double curRewardExp;
    public double curHp;
    public double curMaxHp;
    public double curAttackPower;
    public double curDefensePower;
    public float curMoveSpeed;
    public float curAttackDelay;
    /// <summary>
    /// These five follow from the enhance levels but do not update themselves: after a level
    /// changes they are stale until InitEnhanceStat runs.
    /// </summary>
    public double curMaxHpEnhanceStat;
    public double curAttackPowerEnhanceStat;
    public double curDefensePowerEnhanceStat;
    public float curMoveSpeedEnhanceStat;
    public float curAttackDelayEnhanceStat;
    public float curRotateSpeed;
    public float curAttackDistance;
    public int totalKilledMonsterCount;
    public int totalKilledBossMonsterCount;
    public int powerUpSkillLevel;
    public int defenseSkillLevel;
    public int dealSkillLevel;
    public int recoverySkillLevel;
    public int rageSkillLevel;
    public int absorbSkillLevel;
    public int reflexSkillLevel;
    public int respawnSkillLevel;

    /// <summary>
    /// Picked anew at each read, so it follows the current language and nothing has to be
    /// refreshed.
    /// </summary>
    internal string Name => Localized(curChaName, curChaNameEn);
    internal string Title => $"Lv.{curLevel} {Name}";
    internal string ExpProgress => $"{UIManager.GetNumString(curExp)} / {UIManager.GetNumString(curLevelUpExp)}";

    /// <summary>Recomputes the five enhance bonuses from their levels.</summary>
    public void InitEnhanceStat()
    {
        // EnhanceBonus adds a compounding part and a linear part. With a first-level value of 10
        // and a constant of 1.1, level 1 gives 10 and level 3 gives 10 × 1.21 + 10 × 2 = 32.1.
        // Only the bonus fields are written; curMaxHp and the other totals stay as they are.
        curMaxHpEnhanceStat = EnhanceBonus(Values.chaEnhanceMaxHpDefaultValue, maxHpEnhanceLevel);
        curAttackPowerEnhanceStat = EnhanceBonus(Values.chaEnhanceAttackPowerDefaultValue, attackPowerEnhanceLevel);
        curDefensePowerEnhanceStat = EnhanceBonus(Values.chaEnhanceDefensePowerDefaultValue, defensePowerEnhanceLevel);
        // Speed and delay grow in a straight line: level 3 gives three times the default value. A
        // negative level counts as 0, as it does in EnhanceBonus.
        curMoveSpeedEnhanceStat = Values.chaEnhanceMoveSpeedDefaultValue * Math.Max(moveSpeedEnhanceLevel, 0);
        curAttackDelayEnhanceStat = Values.chaEnhanceAttackDelayDefaultValue * Math.Max(attackDelayEnhanceLevel, 0);
    }

    /// <summary>The hit-point, attack or defense bonus of an enhance level.</summary>
    public static double EnhanceBonus(double firstLevelValue, int level) =>
        level <= 0
            ? 0
            : firstLevelValue * Math.Pow(Values.chaEnhanceLevelUpEffectConst, level - 1)
                + firstLevelValue * (level - 1);
}
