/*
 * Works out the numbers and sentences that the skill cards show for the next level. Each effect is
 * a default value times a growth factor from NextGrowth, which raises the skill's per-level
 * constant to the current level. Rage also scales the character's own speed and delay.
 * DescribeNextLevel picks the figure for a skill and puts it into a Korean or English sentence.
 * Everything is read afresh from the shown record, so the text must be rebuilt after a level
 * changes.
 */
namespace Corvenhold.Game;

// What each skill will do once it has been raised by a level.
public sealed partial class SelectedCharacterInfoPopUp
{
    public double GetDealSkillDamageNextStat() =>
        Values.dealSkillDefaultDamage * NextGrowth(HeroSkill.Deal, Values.dealSkillDamageLevelUpConst);

    public double GetPowerUpSkillAttackPowerNextStat() =>
        Values.powerUpSkillDefaultAttackPower
        * NextGrowth(HeroSkill.PowerUp, Values.powerUpSkillAttackPowerLevelUpConst);

    public double GetDefenseSkillDefensePowerNextStat() =>
        Values.defenseSkillDefaultDefensePower
        * NextGrowth(HeroSkill.Defense, Values.defenseSkillDefensePowerLevelUpConst);

    public double GetRecoverySkillRecoveryHpNextStat() =>
        Values.recoverySkillDefaultRecoveryHp
        * NextGrowth(HeroSkill.Recovery, Values.recoverySkillRecoveryHpLevelUpConst);

    /// <summary>
    /// The growth applies to the whole speed, with enhancement and items added first. With a
    /// default of 1.5, growth of 1.2 and speeds of 4 + 1 + 0, the result is 1.5 * 1.2 * 5 = 9.
    /// </summary>
    public float GetRageSkillMoveSpeedNextStat() =>
        Values.rageSkillDefaultMoveSpeedConst
        * NextGrowth(HeroSkill.Rage, Values.rageSkillMoveSpeedLevelUpConst)
        * (ShownRecord.curMoveSpeed + ShownRecord.curMoveSpeedEnhanceStat + Shown.GetMoveSpeedItemStat());

    /// <summary>
    /// Enhancement and items are subtracted here, where move speed adds them, because they shorten
    /// the delay between attacks.
    /// </summary>
    public float GetRageSkillAttackDelayNextStat() =>
        Values.rageSkillDefaultAttackDelayConst
        * NextGrowth(HeroSkill.Rage, Values.rageSkillAttackDelayLevelUpConst)
        * (ShownRecord.curAttackDelay - ShownRecord.curAttackDelayEnhanceStat - Shown.GetAttackDelayItemStat());

    public double GetAbsorbSkillAbsorbHpNextStat() =>
        Values.absorbSkillDefaultAbsorbHp * NextGrowth(HeroSkill.Absorb, Values.absorbSkillAbsorbHpLevelUpConst);

    public double GetReflexSkillReflexDamageNextStat() =>
        Values.reflexSkillDefaultReflexDamage
        * NextGrowth(HeroSkill.Reflex, Values.reflexSkillReflexDamageLevelUpConst);

    public double GetRespawnSkillRespawnHpNextStat() =>
        Values.respawnSkillDefaultRespawnHp * NextGrowth(HeroSkill.Respawn, Values.respawnSkillRespawnHpLevelUpConst);

    /// <summary>
    /// The current level serves as the exponent for the next one, so level 0 gives a factor of 1
    /// and the first level-up yields the plain default. At level 3 with a constant of 1.1 the
    /// factor is 1.1 * 1.1 * 1.1, about 1.33.
    /// </summary>
    private float NextGrowth(HeroSkill skill, float perLevel)
    {
        var level = ShownRecord.SkillLevel(skill);
        // A negative level is logged and then counted as 0, so the card still gets a usable
        // figure.
        if (level < 0)
            Log.Error("The level of {Skill} is {Level}", skill, level);
        return MathF.Pow(perLevel, Math.Max(level, 0));
    }

    private string DescribeNextLevel(HeroSkill skill)
    {
        // The invariant culture keeps the decimal point a dot whatever the device's language.
        var seconds = Player.characterSkillTime.ToString(CultureInfo.InvariantCulture);
        // Respawn is the fallback arm, so a skill added to the enum would be described as Respawn
        // until it has an arm of its own.
        return skill switch
        {
            HeroSkill.Deal => Sentence(
                GetDealSkillDamageNextStat(),
                "{0} 의 광역데미지를 가합니다",
                "{0} deal damage attack"
            ),
            HeroSkill.PowerUp => Sentence(
                GetPowerUpSkillAttackPowerNextStat(),
                "{1}초 동안 공격력이 {0} 상승합니다",
                "Attack power increased by {0} in {1} second(s)."
            ),
            HeroSkill.Defense => Sentence(
                GetDefenseSkillDefensePowerNextStat(),
                "{1}초 동안 방어력이 {0} 상승합니다",
                "Defense power increased by {0} in {1} second(s)."
            ),
            HeroSkill.Recovery => Sentence(
                GetRecoverySkillRecoveryHpNextStat(),
                "{1}초 동안 초당 {0} 의 체력을 회복합니다",
                "Restores {0} hp per second for {1} second(s)."
            ),
            HeroSkill.Rage => DescribeRage(seconds),
            HeroSkill.Absorb => Sentence(
                GetAbsorbSkillAbsorbHpNextStat(),
                "{1}초 동안 초당 {0} 의 체력을 흡수합니다",
                "Absorbs {0} hp per second for {1} second(s)."
            ),
            HeroSkill.Reflex => Sentence(
                GetReflexSkillReflexDamageNextStat(),
                "{1}초 동안 데미지 {0} 를 상대에게 반사합니다",
                "Reflects {0} damage per second for {1} second(s)."
            ),
            _ => Sentence(
                GetRespawnSkillRespawnHpNextStat(),
                "{1}초 안에 죽으면 최대체력 한도 내에서 {0} 로 부활합니다",
                "If hero die in {1} seconds, it'll be respawn {0} whithin Max Hp."
            ),
        };

        // In the templates {0} is the value and {1} the seconds. Either may come first, and the
        // area damage sentence leaves {1} out.
        string Sentence(double value, string korean, string english) =>
            string.Format(Localized(korean, english), UIManager.GetNumString(value, isStatNum: true), seconds);
    }

    /// <summary>
    /// Rage has two results and a health price, which the single value of Sentence cannot carry, so
    /// it builds its own text.
    /// </summary>
    private string DescribeRage(string seconds)
    {
        // The cast drops the fraction: 0.125 is shown as 12%.
        var burnt = (int)(Values.rageSkillDeductHpConst * 100);
        var speed = HeroStat.MoveSpeed.Format(GetRageSkillMoveSpeedNextStat());
        var delay = HeroStat.AttackDelay.Format(GetRageSkillAttackDelayNextStat());
        return Localized(
            $"체력 {burnt}% 를 소진하고 {seconds}초 동안\n이동속도 {speed} 공격주기 {delay} 으로 폭주합니다",
            $"After burn out of {burnt}% Hp, move speed {speed} , attack delay {delay} for {seconds} seconds."
        );
    }
}
