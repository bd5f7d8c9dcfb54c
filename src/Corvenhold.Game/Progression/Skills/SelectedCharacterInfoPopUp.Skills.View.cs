/*
 * Builds the skill page: a scrolling column with one card per skill beneath a magic stone balance.
 * Each card is entered in skillCards as it is built, and the refresh and level-up code works only
 * through that dictionary. The page must therefore be built before a skill is levelled up, and the
 * descriptions stay empty until InitSkillTab fills them.
 */
namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    /// <summary>
    /// Assigned while BuildSkillPage runs, so it is null before that.
    /// </summary>
    public ScrollView skillTabScrollbar = null!;

    private Widget BuildSkillPage() =>
        ShopPage(
            "배운 스킬은 던전의 스킬 버튼으로 사용합니다.",
            BalanceChip.Of(Icons.MagicStone, totals => totals.totalMagicStone),
            skillTabScrollbar = Scroll(BuildSkillCards())
        );

    private Widget BuildSkillCard(HeroSkill skill, string korean, string english, Func<int> cost, Action levelUp)
    {
        // Building a skill's card again replaces its entry. The cost is kept as a function, so
        // each refresh sees the price for the current level.
        var card = skillCards[skill] = new(new(), korean, Text(size: TextSize.Small).Left(), cost);
        card.Description.MinSize = new(0, 52);
        // The enum's numeric value is the index into the icons, so the two orders must agree.
        return card.Level.Build(
            Icons.Skills[(int)skill],
            Localized(korean, english),
            card.Description,
            "레벨업",
            Icons.MagicStone,
            levelUp
        );
    }

    /// <summary>
    /// The order here is the order on screen. The Korean name also labels the level reward,
    /// whatever language is shown.
    /// </summary>
    private Widget BuildSkillCards() =>
        Column(
            Space.Small,
            BuildSkillCard(
                HeroSkill.Deal,
                "광역데미지",
                "Area Blast",
                GetDealSkillLevelUpCost,
                DealSkillLevelUpButtonClick
            ),
            BuildSkillCard(
                HeroSkill.PowerUp,
                "공격력업",
                "Power Up",
                GetPowerUpSkillLevelUpCost,
                PowerUpSkillLevelUpButtonClick
            ),
            BuildSkillCard(
                HeroSkill.Defense,
                "방어력업",
                "Iron Guard",
                GetDefenseSkillLevelUpCost,
                DefenseSkillLevelUpButtonClick
            ),
            BuildSkillCard(
                HeroSkill.Recovery,
                "회복",
                "Recovery",
                GetRecoverySkillLevelUpCost,
                RecoverySkillLevelUpButtonClick
            ),
            BuildSkillCard(HeroSkill.Rage, "폭주", "Rage", GetRageSkillLevelUpCost, RageSkillLevelUpButtonClick),
            BuildSkillCard(
                HeroSkill.Absorb,
                "흡혈",
                "Absorb",
                GetAbsorbSkillLevelUpCost,
                AbsorbSkillLevelUpButtonClick
            ),
            BuildSkillCard(
                HeroSkill.Reflex,
                "데미지반사",
                "Reflect",
                GetReflexSkillLevelUpCost,
                ReflexSkillLevelUpButtonClick
            ),
            BuildSkillCard(
                HeroSkill.Respawn,
                "부활",
                "Respawn",
                GetRespawnSkillLevelUpCost,
                RespawnSkillLevelUpButtonClick
            )
        );
}
