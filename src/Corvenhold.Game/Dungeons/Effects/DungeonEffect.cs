/*
 * Names the dungeon effects and holds their rules as extension methods. The level is the base of
 * it all: ValueAt turns it into a bonus and Price into a cost. Dungeon.LevelUp raises the level
 * through EffectLevel and stores the bonus in the record, and EffectValue reads it back for
 * display. Describe turns such a value into text.
 */
namespace Corvenhold.Game;

/// <summary>The permanent bonuses that coins buy for a dungeon.</summary>
public enum DungeonEffect
{
    CoinReward,
    MaxHp,
    AttackPower,
    DefensePower,
    MoveSpeed,
    AttackDelay,
}

/// <summary>Where each effect is kept in a dungeon's record, what it gives and what it costs.</summary>
public static class DungeonEffectRules
{
    /// <summary>
    /// Returns a reference to the field, so a caller can raise the level in place. A switch
    /// expression cannot return references, hence the statement.
    /// </summary>
    public static ref int EffectLevel(this DungeonData data, DungeonEffect effect)
    {
        switch (effect)
        {
            case DungeonEffect.CoinReward:
                return ref data.coinRewardDungeonEffectLevel;
            case DungeonEffect.MaxHp:
                return ref data.maxHpDungeonEffectLevel;
            case DungeonEffect.AttackPower:
                return ref data.attackPowerDungeonEffectLevel;
            case DungeonEffect.DefensePower:
                return ref data.defensePowerDungeonEffectLevel;
            case DungeonEffect.MoveSpeed:
                return ref data.moveSpeedDungeonEffectLevel;
            // Stands for AttackDelay. A new effect needs its own case here, or it would share the
            // attack delay's level.
            default:
                return ref data.attackDelayDungeonEffectLevel;
        }
    }

    /// <summary>What the effect gives now.</summary>
    public static double EffectValue(this DungeonData data, DungeonEffect effect) =>
        (effect, data.EffectLevel(effect)) switch
        {
            (_, <= 0) => 0,
            (DungeonEffect.CoinReward, _) => data.coinRewardDungeonEffectStat,
            (DungeonEffect.MaxHp, _) => data.maxHpDungeonEffectStat,
            (DungeonEffect.AttackPower, _) => data.attackPowerDungeonEffectStat,
            (DungeonEffect.DefensePower, _) => data.defensePowerDungeonEffectStat,
            (_, var level) => effect.ValueAt(level),
        };

    /// <summary>These gain the same small step with every level; the others compound.</summary>
    public static bool GrowsEvenly(this DungeonEffect effect) =>
        effect is DungeonEffect.MoveSpeed or DungeonEffect.AttackDelay;

    /// <summary>
    /// Works from the level alone and reads no record, so it can also give the value of a level not
    /// yet bought.
    /// </summary>
    public static double ValueAt(this DungeonEffect effect, int level)
    {
        var statGrowth = Values.dungeonEffectLevelUpStatEffectConst;
        return effect switch
        {
            DungeonEffect.CoinReward => Compound(
                Values.baseCoinRewardDungeonEffectValue,
                Values.dungeonEffectLevelUpCoinRewardEffectConst
            ),
            DungeonEffect.MaxHp => Compound(Values.baseMaxHpDungeonEffectValue, statGrowth),
            DungeonEffect.AttackPower => Compound(Values.baseAttackPowerDungeonEffectValue, statGrowth),
            DungeonEffect.DefensePower => Compound(Values.baseDefensePowerDungeonEffectValue, statGrowth),
            DungeonEffect.MoveSpeed => Values.baseMoveSpeedDungeonEffectValue * level,
            _ => Values.baseAttackDelayDungeonEffectValue * level,
        };

        // Adds a compounding part and an even part. With a first value of 10 and a growth of 2,
        // level 1 gives 10 and level 3 gives 10 * 4 + 10 * 2 = 60. Level 0 has to be caught, or
        // the formula would not give 0.
        double Compound(double first, double growth) =>
            level <= 0 ? 0 : first * Math.Pow(growth, level - 1) + first * (level - 1);
    }

    /// <summary>The coins for some levels beyond a level. Once a power outgrows a float, no purse can pay.</summary>
    public static double Price(this DungeonEffect effect, int level, int levels)
    {
        // The coin reward has its own first cost and growth; all other effects share one pair.
        var (first, growth) =
            effect == DungeonEffect.CoinReward
                ? (Values.baseDungeonEffectCoinRewardCost, Values.baseDungeonEffectLevelUpCoinRewardCostConst)
                : (Values.baseDungeonEffectStatCost, Values.baseDungeonEffectLevelUpStatCostConst);
        // Sums one price per step, starting at the present level. With a first cost of 10 and a
        // growth of 2, two levels from level 1 cost 20 + 40 = 60, and the very first level costs
        // 10. The cast to float turns a power beyond its range into infinity, which makes the
        // whole sum infinite. Zero levels cost 0, and a negative number of them throws.
        return Enumerable.Range(level, levels).Sum(step => first * (float)Math.Pow(growth, step));
    }

    public static string Describe(this DungeonEffect effect, double value)
    {
        // Zero is written directly and skips both formatters. Effects that grow evenly go through
        // GetNumStringN3, the others through GetNumString, where only the coin reward is not
        // marked as a stat.
        var number =
            value == 0 ? "0"
            : effect.GrowsEvenly() ? UIManager.GetNumStringN3(value, isStatNum: true)
            : UIManager.GetNumString(value, isStatNum: effect != DungeonEffect.CoinReward);
        // Attack delay is stored as a positive number but works as a reduction, so the minus is
        // added only in the text.
        return (effect == DungeonEffect.AttackDelay ? "- " : "+ ") + number;
    }
}
