/*
 * Builds the rune page: three RuneCards in a scroll area, each wired to its own low and high click
 * handlers, under a line of advice and the spirit stone balance.
 */
namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    public ScrollView runeTabScrollbar = null!;

    /// <summary>
    /// The cards are created with the pop-up, so this only lays them out; their numbers come from
    /// InitRuneCards when the tab is opened. The advice holds because RerollRune overwrites the old
    /// value without comparing the two.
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
