/*
 * Holds the labels and the bar of a card that sells one level at a time, and lays them out. The
 * widgets are made with the object, so Build only places them, and the two Display methods can
 * rewrite them before or after it. DisplayLevel and DisplayBar are separate calls, and a caller
 * that changes the level needs both to keep text and bar in step.
 */
namespace Corvenhold.Game;

/// <summary>A stat or a skill that is bought one level at a time, with rubies at every fifth.</summary>
public sealed class LevelCard
{
    public const int LevelsPerReward = 5;

    public readonly Label beforeLevelText = Amount(size: TextSize.Small, color: Theme.QuietText);
    public readonly Label afterLevelText = Amount(size: TextSize.Small, color: Theme.Gain);
    public readonly Label levelUpCostText = Amount();
    public readonly ProgressBar levelUpBarFront = Bar(Theme.Primary, 14);

    public void DisplayLevel(int level, int cost)
    {
        beforeLevelText.Text = $"Lv.{level}";
        afterLevelText.Text = $"Lv.{level + 1}";
        levelUpCostText.Text = UIManager.GetNumStringThousandComma(cost);
    }

    /// <summary>
    /// The bar counts the levels since the last multiple of five: level 7 gives 2 * 0.2 = 0.4 and
    /// level 10 gives 0, so it is empty, not full, on a reward level. The 0.2 is one over
    /// LevelsPerReward, and the two must change together.
    /// </summary>
    public void DisplayBar(int level) => levelUpBarFront.FillAmount = level % LevelsPerReward * 0.2f;

    /// <param name="effect">What the next level brings.</param>
    public Widget Build(Sprite icon, string name, Widget effect, string verb, Sprite currency, Action buy) =>
        Card(
                Row(
                    Icon(icon, 84).Skin(Skins.Socket(Theme.Secondary)).Pad(Space.Small),
                    Column(
                            2,
                            Row(
                                Space.Tiny,
                                Amount(name, color: Theme.Primary).Left().Grow(),
                                Change(beforeLevelText, afterLevelText)
                            ),
                            effect,
                            Row(Space.Tiny, levelUpBarFront.Grow(), Icon(Icons.Ruby, 22))
                        )
                        .Grow(),
                    PrimaryButton(
                            Column(0, Text(verb, TextSize.Small).OneLine(), Price(currency, levelUpCostText)),
                            buy
                        )
                        .Wide(140)
                )
            )
            .Pad(12, 8, 12, 10);
}
