/*
 * Describes the five developable stats as data, so that other code can list, compare and enhance
 * them without a case for each. Each entry ties a name and icon to functions that reach its
 * enhance level, read its effective value from CharacterParams, and forecast the value at the next
 * level. Describe and Advantage build on those functions, and treat attack delay as the one stat
 * where a smaller number is better.
 */
namespace Corvenhold.Game;

/// <summary>Reaches one field of a character's record, to read it or to write it.</summary>
public delegate ref T RecordField<T>(CharacterData record);

/// <summary>One of the five stats that a hero or pet can develop.</summary>
/// <param name="Effective">The value that combat uses now.</param>
/// <param name="AfterEnhancing">The value one enhance level further, leaving out any running skill.</param>
public sealed record HeroStat(
    Sprite Icon,
    string Korean,
    string English,
    RecordField<int> EnhanceLevel,
    Func<CharacterParams, double> Effective,
    Func<CharacterParams, double> FromItems,
    Func<CharacterParams, CharacterData, DungeonData?, double> AfterEnhancing
)
{
    /// <summary>
    /// AfterEnhancing repeats the sum of calculatedMaxHp with the bonus for the next level in place
    /// of the current one, so a change to either formula belongs in both. The record and the
    /// dungeon come in as arguments but the items are read through stats, so stats and hero must
    /// belong to the same character.
    /// </summary>
    public static readonly HeroStat MaxHp = new(
        Icons.Hp,
        "체력",
        "MaxHp",
        hero => ref hero.maxHpEnhanceLevel,
        stats => stats.calculatedMaxHp,
        stats => stats.GetMaxHpItemStat(),
        (stats, hero, dungeon) =>
            (
                (dungeon?.maxHpDungeonEffectStat ?? 0)
                + hero.curMaxHp
                + CharacterData.EnhanceBonus(Values.chaEnhanceMaxHpDefaultValue, hero.maxHpEnhanceLevel + 1)
                + stats.GetMaxHpItemStat()
            ) * CharacterParams.RuneFactor(hero.maxHpRuneAbility)
    );

    /// <summary>
    /// Follows calculatedAttackPower up to the rune factor and stops before the skill bonus.
    /// </summary>
    public static readonly HeroStat AttackPower = new(
        Icons.Attack,
        "공격력",
        "AttackPow",
        hero => ref hero.attackPowerEnhanceLevel,
        stats => stats.calculatedAttackPower,
        stats => stats.GetAttackPowerItemStat(),
        (stats, hero, dungeon) =>
            (
                (dungeon?.attackPowerDungeonEffectStat ?? 0)
                + hero.curAttackPower
                + CharacterData.EnhanceBonus(Values.chaEnhanceAttackPowerDefaultValue, hero.attackPowerEnhanceLevel + 1)
                + stats.GetAttackPowerItemStat()
            ) * CharacterParams.RuneFactor(hero.attackPowerRuneAbility)
    );

    public static readonly HeroStat DefensePower = new(
        Icons.Defense,
        "방어력",
        "DefensePow",
        hero => ref hero.defensePowerEnhanceLevel,
        stats => stats.calculatedDefensePower,
        stats => stats.GetDefensePowerItemStat(),
        (stats, hero, dungeon) =>
            (
                (dungeon?.defensePowerDungeonEffectStat ?? 0)
                + hero.curDefensePower
                + CharacterData.EnhanceBonus(
                    Values.chaEnhanceDefensePowerDefaultValue,
                    hero.defensePowerEnhanceLevel + 1
                )
                + stats.GetDefensePowerItemStat()
            ) * CharacterParams.RuneFactor(hero.defensePowerRuneAbility)
    );

    /// <summary>
    /// The enhancement is linear here: with a step of 0.05, going from level 3 to 4 counts 4 x 0.05
    /// = 0.2 in all. No rune factor applies, as in calculatedMoveSpeed.
    /// </summary>
    public static readonly HeroStat MoveSpeed = new(
        Icons.MoveSpeed,
        "이동속도",
        "MoveSpeed",
        hero => ref hero.moveSpeedEnhanceLevel,
        stats => stats.calculatedMoveSpeed,
        stats => stats.GetMoveSpeedItemStat(),
        (stats, hero, dungeon) =>
            (dungeon?.moveSpeedDungeonEffectStat ?? 0)
            + hero.curMoveSpeed
            + stats.GetMoveSpeedItemStat()
            + Values.chaEnhanceMoveSpeedDefaultValue * (hero.moveSpeedEnhanceLevel + 1)
    );

    /// <summary>
    /// All bonuses are subtracted from the base. A base of 2.0 with 0.1 from the dungeon, 0.3 from
    /// items and 0.2 from enhancement gives 1.4.
    /// </summary>
    public static readonly HeroStat AttackDelay = new(
        Icons.AttackDelay,
        "공격주기",
        "AttackDelay",
        hero => ref hero.attackDelayEnhanceLevel,
        stats => stats.calculatedAttackDelay,
        stats => stats.GetAttackDelayItemStat(),
        (stats, hero, dungeon) =>
            hero.curAttackDelay
            - (dungeon?.attackDelayDungeonEffectStat ?? 0)
            - stats.GetAttackDelayItemStat()
            - Values.chaEnhanceAttackDelayDefaultValue * (hero.attackDelayEnhanceLevel + 1)
    );

    /// <summary>
    /// Must stay below the five entries, because static fields are initialized in textual order and
    /// the list would otherwise hold nulls. Its order is also the order of the rows in StatSheet.
    /// </summary>
    public static readonly IReadOnlyList<HeroStat> All = [MaxHp, AttackPower, DefensePower, MoveSpeed, AttackDelay];

    public string Name => Localized(Korean, English);

    /// <summary>Speed and delay stay small, and grow by a fixed step.</summary>
    public bool IsPace => ReferenceEquals(this, MoveSpeed) || LessIsBetter;

    /// <summary>
    /// Compares identity, so it holds for the one shared entry and not for a copy made with the
    /// same contents.
    /// </summary>
    public bool LessIsBetter => ReferenceEquals(this, AttackDelay);

    public string Format(double value) =>
        IsPace ? UIManager.GetNumStringN3(value, isStatNum: true) : UIManager.GetNumString(value, isStatNum: true);

    /// <summary>The effective value and, in green, the share of it that comes from items.</summary>
    public string Describe(CharacterParams character)
    {
        // The effective value already contains the items, so the figure in brackets is not to be
        // added to it. That figure is the plain sum over the items, before any rune or skill
        // factor.
        var (value, fromItems) = (Format(Effective(character)), FromItems(character));
        var hasBonus = IsPace ? fromItems > 0 : fromItems != 0;
        // Delay shows a minus because its item values are stored as positive numbers and
        // subtracted. An item sum of 0.3 thus appears as a reduction by 0.3.
        return hasBonus ? $"{value}<color=#32ff00> ({(LessIsBetter ? '-' : '+')}{Format(fromItems)})</color>" : value;
    }

    /// <summary>Positive when the character is better at this than the other, negative when it is worse.</summary>
    public double Advantage(CharacterParams character, CharacterParams other) =>
        (Effective(character) - Effective(other)) * (LessIsBetter ? -1 : 1);
}
