/*
 * Compares one stat before and after an evolution. Remember must run while the old hero still
 * exists; Reveal later works out the difference from the new hero and shows the row, which is
 * mounted hidden.
 */
namespace Corvenhold.Game;

/// <summary>One stat of an evolved hero, against what the hero had before.</summary>
public sealed class EvolutionResultRow(HeroStat stat) : View
{
    private static readonly Color Better = new(0, 1, 0);
    private static readonly Color Worse = new(1, 0, 0);

    public Label valueText = null!;
    public Label diffText = null!;

    private double before;

    public void Remember(CharacterParams oldHero) => before = stat.Effective(oldHero);

    public void Reveal(CharacterParams newHero)
    {
        var after = stat.Effective(newHero);
        // An unchanged stat counts as risen where more is better and as not risen where less is,
        // so it shows green either way. A delay going from 1.0 to 0.8 has not risen: it gets a
        // minus sign and green.
        var hasRisen = stat.LessIsBetter ? after > before : after >= before;
        valueText.Text = stat.Format(after);
        diffText.Text = (hasRisen ? " +" : " -") + stat.Format(Math.Abs(after - before));
        diffText.Color = hasRisen == stat.LessIsBetter ? Worse : Better;
        Show();
    }

    protected override Widget Build() =>
        Card(
                Fact(
                    stat.Icon,
                    Text(stat.Name),
                    Row(Space.Tiny, valueText = Amount(), diffText = Amount().Right().Wide(130))
                )
            )
            .High(60)
            .EasingIn();
}
