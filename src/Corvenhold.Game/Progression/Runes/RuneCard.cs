/*
 * Shows a rune's percentage as stars and text, beside two buttons that roll it again. The card
 * keeps no rune value and does no rolling: its owner passes the percentage to Display and the two
 * actions to Build. Display works on widgets made with the object, so it can be called after each
 * change without building again.
 */
namespace Corvenhold.Game;

/// <summary>One rune: its strength, and the two ways of rolling it again.</summary>
public sealed class RuneCard
{
    private const float PercentPerStar = 5;

    public readonly StarRow stars = new(30) { ShowsEmpty = true };
    public readonly Label abilityText = Amount(size: TextSize.Title);

    public void Display(float percent)
    {
        // One star for each started step of 5 percent, up to StarRow.Most: 4.9 gives 1, 5 gives 2
        // and 12 gives 3, if Most allows it. Zero and below are caught first, since the + 1 would
        // otherwise give zero a star.
        stars.Count = percent <= 0 ? 0 : Math.Min((int)(percent / PercentPerStar) + 1, StarRow.Most);
        abilityText.Text = $"+ {percent.ToString("N2", CultureInfo.InvariantCulture)} %";
        abilityText.Color = percent > 0 ? Theme.Gain : Theme.QuietText;
    }

    public Widget Build(Sprite icon, Color glow, string name, Action rollLow, Action rollHigh)
    {
        return Card(
                Row(
                    Layers(Halo(glow, 170), Icon(icon, 120)).Sized(140, 140),
                    Column(Space.Tiny, Amount(name, color: Theme.Primary), abilityText, stars).Grow(),
                    Column(
                            Space.Small,
                            RollButton(
                                Theme.Info,
                                "일반",
                                Values.runeUpdateItemCostLow,
                                Values.runeUpdateByItemMinValue,
                                Values.runeUpdateByItemMaxValue,
                                rollLow
                            ),
                            RollButton(
                                Theme.Primary,
                                "고급",
                                Values.runeUpdateItemCostHigh,
                                Values.runeUpdateByCashMinValue,
                                Values.runeUpdateByCashMaxValue,
                                rollHigh
                            )
                        )
                        .Wide(228)
                )
            )
            .High(197);
    }

    /// <summary>
    /// The range is rounded to whole numbers for display only. Cost and limits come from the same
    /// Values that RerollRune charges and rolls with.
    /// </summary>
    private static Button RollButton(Color color, string tier, int cost, float least, float most, Action roll) =>
        ColoredButton(
            color,
            Row(
                Space.Tiny,
                Column(0, Amount(tier, TextSize.Small), Amount($"{least:0}~{most:0} %", TextSize.Smallest)).Grow(),
                Price(Icons.SpiritStone, Amount($"{cost}"))
            ),
            roll
        );
}
