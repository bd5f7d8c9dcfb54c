/*
 * Works out what combat uses from the record, the worn items, the dungeon's effects and the
 * running skills. Nothing is cached: each read computes the value again, so a change to any source
 * shows at once. IsUnder decides whether a skill counts, and SkillGrowth scales each skill's
 * default value by its level. Dungeon effects reach heroes and pets, while running skills reach
 * only the dungeon's current hero.
 */
namespace Corvenhold.Game;

// Effective stats: (dungeon effect + record + enhancement + items) x rune, and then any running skill.
public sealed partial class CharacterParams
{
    /// <summary>
    /// For example, 10 from the dungeon, 100 base, 20 enhancement and 20 from items make 150, and a
    /// rune of 10 percent lifts that to 165.
    /// </summary>
    public double calculatedMaxHp =>
        (
            (DungeonEffects?.maxHpDungeonEffectStat ?? 0)
            + Record.curMaxHp
            + Record.curMaxHpEnhanceStat
            + GetMaxHpItemStat()
        ) * RuneFactor(Record.maxHpRuneAbility);

    /// <summary>
    /// The skill bonus is added after the rune factor and so is not enlarged by it. Defense power
    /// follows the same order.
    /// </summary>
    public double calculatedAttackPower =>
        (
            (DungeonEffects?.attackPowerDungeonEffectStat ?? 0)
            + Record.curAttackPower
            + Record.curAttackPowerEnhanceStat
            + GetAttackPowerItemStat()
        ) * RuneFactor(Record.attackPowerRuneAbility)
        + (IsUnder(HeroSkill.PowerUp) ? PowerUpSkillBonus() : 0);

    public double calculatedDefensePower =>
        (
            (DungeonEffects?.defensePowerDungeonEffectStat ?? 0)
            + Record.curDefensePower
            + Record.curDefensePowerEnhanceStat
            + GetDefensePowerItemStat()
        ) * RuneFactor(Record.defensePowerRuneAbility)
        + (IsUnder(HeroSkill.Defense) ? DefenseSkillBonus() : 0);

    /// <summary>
    /// No rune applies to speed, and the rage skill multiplies the whole sum where the power and
    /// defense skills add to theirs.
    /// </summary>
    public float calculatedMoveSpeed =>
        (
            (DungeonEffects?.moveSpeedDungeonEffectStat ?? 0)
            + Record.curMoveSpeed
            + Record.curMoveSpeedEnhanceStat
            + GetMoveSpeedItemStat()
        ) * (IsUnder(HeroSkill.Rage) ? GetRageSkillMoveSpeedConst() : 1);

    /// <summary>Has no lower bound: below the length of the attack animation, that sets the pace.</summary>
    public float calculatedAttackDelay =>
        (
            Record.curAttackDelay
            - (DungeonEffects?.attackDelayDungeonEffectStat ?? 0)
            - Record.curAttackDelayEnhanceStat
            - GetAttackDelayItemStat()
        ) * (IsUnder(HeroSkill.Rage) ? GetRageSkillAttackDelayConst() : 1);

    /// <summary>
    /// Reads the field on each use, so a record assigned later is picked up without further steps.
    /// </summary>
    private CharacterData Record => myCharacterData;

    /// <summary>The dungeon whose effects strengthen this character, if any does.</summary>
    private DungeonData? DungeonEffects => myDungeon != null && Object.IsHeroOrPet() ? myDungeon.curDungeonData : null;

    /// <summary>
    /// IsDungeonHero is tested first and implies a dungeon, which is what permits the access after
    /// it.
    /// </summary>
    public bool IsUnder(HeroSkill skill) => IsDungeonHero && myDungeon!.SkillFlag(skill);

    public double GetMaxHpItemStat() => SumOverItems(item => item.curMaxHp);

    public double GetAttackPowerItemStat() => SumOverItems(item => item.curAttackPower);

    public double GetDefensePowerItemStat() => SumOverItems(item => item.curDefensePower);

    public float GetMoveSpeedItemStat() => SumOverItems(item => item.curMoveSpeed);

    public float GetAttackDelayItemStat() => SumOverItems(item => item.curAttackDelay);

    public double GetDealSkillDamage() =>
        Values.dealSkillDefaultDamage
        * SkillGrowth(Values.dealSkillDamageLevelUpConst, Record.dealSkillLevel, "dealSkill");

    public double GetRecoverySkillRecoveryHp() =>
        Values.recoverySkillDefaultRecoveryHp
        * SkillGrowth(Values.recoverySkillRecoveryHpLevelUpConst, Record.recoverySkillLevel, "recoverySkill");

    public double GetAbsorbSkillAbsorbHp() =>
        Values.absorbSkillDefaultAbsorbHp
        * SkillGrowth(Values.absorbSkillAbsorbHpLevelUpConst, Record.absorbSkillLevel, "absorbSkill");

    /// <summary>
    /// An amount of damage, not a factor: CalcReflexDamage hands it to CalcDamage as it stands.
    /// </summary>
    public double GetReflexSkillReflexDamageConst() =>
        Values.reflexSkillDefaultReflexDamage
        * SkillGrowth(Values.reflexSkillReflexDamageLevelUpConst, Record.reflexSkillLevel, "reflexSkill");

    /// <summary>
    /// Capped at the maximum, so the amount shown at a respawn does not exceed what the character
    /// can hold.
    /// </summary>
    public double GetRespawnSkillRespawnHp() =>
        Math.Min(
            Values.respawnSkillDefaultRespawnHp
                * SkillGrowth(Values.respawnSkillRespawnHpLevelUpConst, Record.respawnSkillLevel, "respawnSkill"),
            calculatedMaxHp
        );

    public float GetRageSkillMoveSpeedConst() =>
        Values.rageSkillDefaultMoveSpeedConst
        * SkillGrowth(Values.rageSkillMoveSpeedLevelUpConst, Record.rageSkillLevel, "rageSkill");

    /// <summary>
    /// Multiplies the delay, so a result below 1 makes attacks come faster and one above 1 slows
    /// them.
    /// </summary>
    public float GetRageSkillAttackDelayConst() =>
        Values.rageSkillDefaultAttackDelayConst
        * SkillGrowth(Values.rageSkillAttackDelayLevelUpConst, Record.rageSkillLevel, "rageSkill");

    /// <summary>
    /// The rune value is in percent: 0 gives 1 and leaves a stat alone, 25 gives 1.25.
    /// </summary>
    public static float RuneFactor(float percent) => 1 + percent * 0.01f;

    private double PowerUpSkillBonus() =>
        Values.powerUpSkillDefaultAttackPower
        * SkillGrowth(Values.powerUpSkillAttackPowerLevelUpConst, Record.powerUpSkillLevel, "powerUpSkill");

    private double DefenseSkillBonus() =>
        Values.defenseSkillDefaultDefensePower
        * SkillGrowth(Values.defenseSkillDefensePowerLevelUpConst, Record.defenseSkillLevel, "defenseSkill");

    /// <summary>
    /// Level 1 yields the skill's default value, and each further level multiplies once more: at
    /// 1.2 per level, level 3 gives 1.44. A level of zero or less is logged and then counts as
    /// level 1.
    /// </summary>
    private static float SkillGrowth(float perLevel, int level, string skillName)
    {
        if (level <= 0)
            Log.Error("{Skill:l} 을 실행했으나 레벨이 0 이하임", skillName);
        return MathF.Pow(perLevel, Math.Max(level - 1, 0));
    }

    /// <summary>
    /// Generic so that double and float stats share one loop. Empty slots are null and are skipped,
    /// and with no items the sum is zero.
    /// </summary>
    private T SumOverItems<T>(Func<EquipItemData, T> stat)
        where T : INumber<T>
    {
        var sum = T.Zero;
        foreach (var item in Record.myEquipItemsDataArray)
            if (item is not null)
                sum += stat(item);
        return sum;
    }
}
