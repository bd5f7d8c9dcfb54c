/*
 * Lays out a character's page: portrait, name and description on top, and below them a table with
 * columns for levels 1, 50 and 100. The label arrays for the columns are made with the object, and
 * Build places them row by row. ShowParams later writes to the same labels by index, so a row's
 * place in the table and its index must agree.
 */
namespace Corvenhold.Game;

public sealed partial class DicDetailPopUp
{
    /// <summary>
    /// Locked rows under the real stats. They take up label indexes too, so NewColumn adds this
    /// number to its count.
    /// </summary>
    private const int AdditionalRows = 5;
    /// <summary>
    /// Shared by the headings and the values, which keeps the numbers under their level.
    /// </summary>
    private const float ColumnWidth = 124;

    public Image characterImage = null!;
    public Label characterName = null!;
    public Label description = null!;
    public StarRow starPanel = null!;

    /// <summary>
    /// Created before Build runs, because Line picks its labels out of these arrays.
    /// </summary>
    private readonly Label[] lv1Column = NewColumn();
    private readonly Label[] lv50Column = NewColumn();
    private readonly Label[] lv100Column = NewColumn();
    private Widget frame = null!;

    /// <summary>
    /// Stat rows use their own position as index and the locked rows carry on from Stats.Length.
    /// With six stats and five locked rows these are 0 to 5 and 6 to 10.
    /// </summary>
    protected override Widget Build() =>
        Dialog(
                "상세 정보",
                Close,
                Row(
                    Space.Large,
                    frame = CharacterPictures.Framed(out characterImage, out starPanel, starSize: 40).Sized(240, 240),
                    Column(
                            characterName = Amount(size: TextSize.Title, color: Theme.Primary).Left(),
                            Divider(),
                            description = Text().Left()
                        )
                        .Grow()
                ),
                Well([
                    Row(Space.Tiny, Spacer(), LevelHeading(1), LevelHeading(50), LevelHeading(100)).Pad(10, 0),
                    .. Stats.Select(
                        (stat, i) =>
                            Line(i, Icon(stat.Icon, 34), Text(stat.Name)).Skin(Skins.Rounded, Theme.Card).High(48)
                    ),
                    .. Enumerable
                        .Range(0, AdditionalRows)
                        .Select(i => Line(Stats.Length + i, Icon(Icons.Lock, 24).Wide(34), Note("추가 능력")).Faint()),
                ])
            )
            .Broad();

    /// <summary>
    /// Static, as a field initializer cannot call an instance method. The length must cover the
    /// stat rows and the locked rows, 11 labels at present, or Line would run past the end.
    /// </summary>
    private static Label[] NewColumn() =>
        [
            .. Enumerable
                .Range(0, Stats.Length + AdditionalRows)
                .Select(_ => Amount(size: TextSize.Small).Wide(ColumnWidth)),
        ];

    private static Label LevelHeading(int level) => Amount($"Lv.{level}", color: Theme.Info).Wide(ColumnWidth);

    /// <summary>
    /// Takes the three labels at this index out of the columns, so an index must be used for one
    /// row.
    /// </summary>
    private Widget Line(int index, Image icon, Label name) =>
        Row(
                Space.Tiny,
                icon,
                name.Left().OneLine().Pad(Space.Tiny, 0).Grow(),
                lv1Column[index],
                lv50Column[index],
                lv100Column[index]
            )
            .Pad(10, 0);
}
