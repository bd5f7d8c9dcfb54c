/*
 * Builds the pages where stats, skills and runes are improved, in one form: ShopPage puts advice
 * and a balance above a scrolling column of cards. BuildEnhanceCard and BuildSkillCard create a
 * card, store it in enhanceCards or skillCards under its stat or skill, and return its widget. The
 * stored cards let the labels be rewritten later without building again. Prices are passed in as
 * functions, so none is worked out while the pages are built and no character is needed yet.
 */
namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    /// <summary>
    /// The scroll views are kept so that the routines started by the tab clicks can return a page
    /// to its top; each is null until its page is built.
    /// </summary>
    public ScrollView enhanceTabScrollbar = null!;
    public ScrollView skillTabScrollbar = null!;
    public ScrollView runeTabScrollbar = null!;

    /// <summary>A line of advice and the player's purse, over the page's content.</summary>
    private static Widget ShopPage(string advice, Widget balance, Widget content) =>
        Column(Space.Small, Advice(advice, balance), content.Grow());

    /// <summary>
    /// Each call joins a stat with its price function and its purchase handler, and the three must
    /// belong together: the card takes its price from one method while the button runs another, and
    /// a mismatch would still compile.
    /// </summary>
    private Widget BuildEnhancePage() =>
        ShopPage(
            "5레벨마다 루비를 받습니다.",
            BalanceChip.Of(Icons.EnhanceStone, totals => totals.totalEnhanceStone),
            enhanceTabScrollbar = Scroll(
                Column(
                    Space.Small,
                    BuildEnhanceCard(HeroStat.MaxHp, GetMaxHpEnhanceByStoneCost, EnhanceMaxHpByStone_Click),
                    BuildEnhanceCard(
                        HeroStat.AttackPower,
                        GetAttackPowerEnhanceByStoneCost,
                        EnhanceAttackPowerByStone_Click
                    ),
                    BuildEnhanceCard(
                        HeroStat.DefensePower,
                        GetDefensePowerEnhanceByStoneCost,
                        EnhanceDefensePowerByStone_Click
                    ),
                    BuildEnhanceCard(HeroStat.MoveSpeed, GetMoveSpeedEnhanceByStoneCost, EnhanceMoveSpeedByStone_Click),
                    BuildEnhanceCard(
                        HeroStat.AttackDelay,
                        GetAttackDelayEnhanceByStoneCost,
                        EnhanceAttackDelayByStone_Click
                    )
                )
            )
        );

    /// <summary>
    /// Storing and building go together here. A second card for the same stat would replace the
    /// first in enhanceCards, leaving the first on screen but no longer updated.
    /// </summary>
    private Widget BuildEnhanceCard(HeroStat stat, Func<int> cost, Action enhance)
    {
        var card = enhanceCards[stat] = new(
            new(),
            Amount(size: TextSize.Large),
            Amount(size: TextSize.Large, color: Theme.Gain),
            cost
        );
        // Before and After are placed as the same objects that the stored card holds, so setting
        // their text later changes what is on screen.
        var effect = Change(card.Before, card.After).Justified(0).High(38);
        return card.Level.Build(stat.Icon, stat.Name, effect, "강화", Icons.EnhanceStone, enhance).High(115);
    }

    /// <summary>
    /// The order of the calls is the order of the cards on the page. A new skill needs a call here
    /// with its own price function and handler, and an icon in Icons.Skills at the position of its
    /// enum value.
    /// </summary>
    private Widget BuildSkillPage() =>
        ShopPage(
            "배운 스킬은 던전의 스킬 버튼으로 사용합니다.",
            BalanceChip.Of(Icons.MagicStone, totals => totals.totalMagicStone),
            skillTabScrollbar = Scroll(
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
                    BuildSkillCard(
                        HeroSkill.Rage,
                        "폭주",
                        "Rage",
                        GetRageSkillLevelUpCost,
                        RageSkillLevelUpButtonClick
                    ),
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
                )
            )
        );

    /// <summary>
    /// The heading is localized once, while building, and handed over as a plain string, whereas
    /// the card also stores the Korean name as it is. The icon is picked by (int)skill, the same
    /// numbering that the markers on the character stand use.
    /// </summary>
    private Widget BuildSkillCard(HeroSkill skill, string korean, string english, Func<int> cost, Action levelUp)
    {
        var card = skillCards[skill] = new(new(), korean, Text(size: TextSize.Small).Left(), cost);
        // Reserves a height of 52 for the description, so that a card whose text is short or still
        // empty does not shrink.
        card.Description.MinSize = new(0, 52);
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
    /// RuneCard.Build takes the low handler before the high one. Both are plain Actions, so
    /// swapping them would compile and put each handler behind the other tier's price and range.
    /// </summary>
    private Widget BuildRunePage() =>
        ShopPage(
            "새 수치는 더 낮아도 기존 수치를 대체합니다.",
            BalanceChip.Of(Icons.SpiritStone, totals => totals.totalSpiritStone),
            runeTabScrollbar = Scroll(
                Column(
                    Space.Small,
                    maxHpRune.Build(
                        Icons.HpRune,
                        Theme.Danger,
                        "체력의 룬",
                        MaxHpRuneItemLow_Click,
                        MaxHpRuneItemHigh_Click
                    ),
                    attackPowerRune.Build(
                        Icons.AttackRune,
                        Theme.Primary,
                        "공격의 룬",
                        AttackPowerRuneItemLow_Click,
                        AttackPowerRuneItemHigh_Click
                    ),
                    defensePowerRune.Build(
                        Icons.DefenseRune,
                        Theme.Info,
                        "방어의 룬",
                        DefensePowerRuneItemLow_Click,
                        DefensePowerRuneItemHigh_Click
                    )
                )
            )
        );
}
