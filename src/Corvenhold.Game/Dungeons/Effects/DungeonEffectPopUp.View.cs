/*
 * Builds a card for each dungeon effect and writes levels, values and prices into it. Build runs
 * EffectCards, and each card registers its EffectLabels row in labels under its effect; Display
 * later finds the row by that key and overwrites its texts. Build must therefore have run first,
 * and Display throws for an effect that has no card. The card buttons only call the click
 * handlers, so nothing is bought or calculated here.
 */
namespace Corvenhold.Game;

public sealed partial class DungeonEffectPopUp
{
    /// <summary>
    /// Null until Build assigns it; OnEnable writes the title into it on each showing.
    /// </summary>
    public Label titleText = null!;

    /// <summary>
    /// Filled by EffectCard and read by Display, so a new effect needs a card before its numbers
    /// can be shown.
    /// </summary>
    private readonly Dictionary<DungeonEffect, EffectLabels> labels = [];

    /// <summary>
    /// The caller supplies the current value and both prices; only the value of the next level is
    /// worked out here, through ValueAt.
    /// </summary>
    public void Display(DungeonEffect effect, int level, double value, (double One, double Five) prices)
    {
        var row = labels[effect];
        row.LevelUpCostText.Text = UIManager.GetNumString(prices.One);
        row.LevelUpCostText_5x.Text = UIManager.GetNumString(prices.Five);
        row.LevelText.Text = $"Lv.{level}";
        // A negative level has no current value to describe, so the label keeps the text it had.
        if (level >= 0)
            row.BeforeValueText.Text = effect.Describe(value);
        // At level 3 this describes ValueAt(4). At level -1 it describes ValueAt(0), but only for
        // an effect that grows evenly; for the others the label stays untouched.
        if (level >= 0 || effect.GrowsEvenly())
            row.AfterValueText.Text = effect.Describe(effect.ValueAt(level + 1));
    }

    protected override Widget Build() =>
        Dialog(
                titleText = Text(),
                Close,
                Advice(
                    Localized("이 던전에만 적용되는 효과입니다.", "Lasting bonuses for this dungeon."),
                    BalanceChip.Of(Icons.Coin, totals => totals.totalCoin)
                ),
                EffectCards()
            )
            .Broad();

    /// <summary>
    /// The levels number only feeds the caption; how many levels are bought is decided by the buy
    /// action. The price label comes from the caller, which keeps it so that Display can change it
    /// later.
    /// </summary>
    private static Button BuyButton(Color color, int levels, Label price, Action buy) =>
        ColoredButton(color, Column(0, Text($"+{levels} Lv", TextSize.Small), Row(2, Icon(Icons.Coin, 26), price)), buy)
            .Pad(6, 6, 6, 12)
            .Sized(138, 88);

    private Widget EffectCard(DungeonEffect effect, Sprite icon, string name, Action buyOne, Action buyFive)
    {
        // Assigning through the indexer replaces an earlier row, so building the popup again
        // points Display at the new labels instead of throwing on a duplicate key.
        var row = labels[effect] = new EffectLabels();
        var facts = Column(
            Space.Tiny,
            Row(Space.Small, Amount(name, color: Theme.Primary), row.LevelText).Justified(0),
            Change(row.BeforeValueText, row.AfterValueText).Justified(0)
        );
        return Card(
            Row(
                Space.Small,
                Icon(icon, 80).Skin(Skins.Socket(Theme.Secondary)).Pad(Space.Small),
                facts.Grow(),
                BuyButton(Theme.Primary, 1, row.LevelUpCostText, buyOne),
                BuyButton(Theme.Gain, BulkLevels, row.LevelUpCostText_5x, buyFive)
            )
        );
    }

    /// <summary>
    /// The cards appear in this order. Both handlers are plain Actions, so the compiler can't
    /// notice a pair that is swapped or belongs to another effect.
    /// </summary>
    private Widget EffectCards() =>
        Column(
            Space.Small,
            EffectCard(
                DungeonEffect.CoinReward,
                Icons.CoinEffect,
                Localized("코인 보상", "Coin Reward"),
                CoinRewardDungeonEffectLevelUp_Click,
                CoinRewardDungeonEffectLevelUp_5x_Click
            ),
            EffectCard(
                DungeonEffect.MaxHp,
                Icons.HpEffect,
                Localized("최대 체력", "Max HP"),
                MaxHpDungeonEffectLevelUp_Click,
                MaxHpDungeonEffectLevelUp_5x_Click
            ),
            EffectCard(
                DungeonEffect.AttackPower,
                Icons.AttackEffect,
                Localized("공격력", "Attack"),
                AttackPowerDungeonEffectLevelUp_Click,
                AttackPowerDungeonEffectLevelUp_5x_Click
            ),
            EffectCard(
                DungeonEffect.DefensePower,
                Icons.DefenseEffect,
                Localized("방어력", "Defense"),
                DefensePowerDungeonEffectLevelUp_Click,
                DefensePowerDungeonEffectLevelUp_5x_Click
            ),
            EffectCard(
                DungeonEffect.MoveSpeed,
                Icons.MoveSpeedEffect,
                Localized("이동속도", "Move Speed"),
                MoveSpeedDungeonEffectLevelUp_Click,
                MoveSpeedDungeonEffectLevelUp_5x_Click
            ),
            EffectCard(
                DungeonEffect.AttackDelay,
                Icons.AttackDelayEffect,
                Localized("공격 딜레이", "Attack Delay"),
                AttackDelayDungeonEffectLevelUp_Click,
                AttackDelayDungeonEffectLevelUp_5x_Click
            )
        );

    /// <summary>
    /// Each instance creates its own labels, which the card places in the widget tree. They have no
    /// setters, so Display changes the text of the very labels on screen.
    /// </summary>
    private sealed class EffectLabels
    {
        public Label LevelText { get; } = Amount(size: TextSize.Small, color: Theme.Info);
        public Label BeforeValueText { get; } = Amount(size: TextSize.Small, color: Theme.QuietText);
        public Label AfterValueText { get; } = Amount(size: TextSize.Small, color: Theme.Gain);
        public Label LevelUpCostText { get; } = Amount(size: TextSize.Small);
        public Label LevelUpCostText_5x { get; } = Amount(size: TextSize.Small);
    }
}
