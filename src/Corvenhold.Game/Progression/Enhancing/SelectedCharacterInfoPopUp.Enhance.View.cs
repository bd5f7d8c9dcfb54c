/*
 * Builds the page on which enhance stones raise a hero's stats, one card per stat. Each card ties
 * a stat to its price function and click handler and is entered in enhanceCards, which the tab's
 * logic walks to fill in levels, values and prices. The page therefore has to be built before
 * those methods can show anything.
 */
namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    public ScrollView enhanceTabScrollbar = null!;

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
    /// The price comes as a function rather than a number, since it changes with the hero shown and
    /// with each level gained.
    /// </summary>
    private Widget BuildEnhanceCard(HeroStat stat, Func<int> cost, Action enhance)
    {
        // The labels get no text here; InitHeroEnhanceTab writes the present value and the one
        // after enhancing.
        var card = enhanceCards[stat] = new(
            new(),
            Amount(size: TextSize.Large),
            Amount(size: TextSize.Large, color: Theme.Gain),
            cost
        );
        var effect = Change(card.Before, card.After).Justified(0).High(38);
        return card.Level.Build(stat.Icon, stat.Name, effect, "강화", Icons.EnhanceStone, enhance).High(115);
    }
}
