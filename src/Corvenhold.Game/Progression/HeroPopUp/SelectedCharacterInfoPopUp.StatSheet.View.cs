/*
 * Builds the card of figures beside the character: name, experience, six main stats with icons and
 * five minor ones in a faint grid. BuildStatSheet creates each label and stores it in its field in
 * the same expression, so the fields are null until it has run. DisplayCharacterParams then fills
 * in the text.
 */
namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    public Label characterName = null!;
    public Label characterExpReward = null!;
    public Widget expInfo = null!;
    public Label expInfoExpText = null!;
    public ProgressBar expBarFront = null!;
    public Label characterHp = null!;
    public Label characterAttackPower = null!;
    public Label characterDefense = null!;
    public Label characterMoveSpeed = null!;
    public Label characterAttackDelay = null!;
    public Label characterAttackDistance = null!;
    public Label characterHitRate = null!;
    public Label characterEvasionRate = null!;
    public Label characterCriticalRate = null!;
    public Label characterCriticalEffect = null!;
    public Label characterCriticalEvasionRate = null!;

    /// <summary>
    /// Hands out the label as well as returning the row, so one call both places the line and sets
    /// the caller's field.
    /// </summary>
    private static Widget SheetLine(Sprite icon, out Label line) =>
        Row(Space.Small, Icon(icon, 32), line = Amount(size: 22).Left().Grow());

    private static Label MinorLine() => Text(size: TextSize.Smallest).OneLine().Left();

    /// <summary>
    /// The experience bar and characterExpReward lie in the same strip of height 28, and
    /// DisplayExperience shows one of them at a time. In the two-column grid the empty Layers()
    /// fills a cell, which puts characterCriticalEvasionRate in the right column under the other
    /// critical figures; without it that label would move to the left.
    /// </summary>
    private Widget BuildStatSheet() =>
        Card(
            characterName = Amount(size: TextSize.Large),
            Layers(
                    expInfo = Layers(
                        expBarFront = Bar(Theme.Info, 28),
                        expInfoExpText = Amount(size: TextSize.Smallest)
                    ),
                    characterExpReward = Amount(size: TextSize.Small, color: Theme.Info)
                )
                .High(28),
            Column(
                0,
                SheetLine(Icons.Hp, out characterHp),
                SheetLine(Icons.Attack, out characterAttackPower),
                SheetLine(Icons.Defense, out characterDefense),
                SheetLine(Icons.MoveSpeed, out characterMoveSpeed),
                SheetLine(Icons.AttackDelay, out characterAttackDelay),
                SheetLine(Icons.Classes[2], out characterAttackDistance)
            ),
            Divider(),
            Grid(
                    2,
                    0,
                    characterHitRate = MinorLine(),
                    characterCriticalRate = MinorLine(),
                    characterEvasionRate = MinorLine(),
                    characterCriticalEffect = MinorLine(),
                    Layers(),
                    characterCriticalEvasionRate = MinorLine()
                )
                .Faint()
        );
}
