/*
 * Draws a centred row of overlapping stars, with measuring and painting both going by the same
 * drawn count.
 */
namespace Corvenhold.Engine;

/// <summary>Up to five stars; any other count shows nothing.</summary>
public sealed class StarRow(float size) : Widget
{
    public const int Most = 5;

    private const float Overlap = 0.88f;

    public int Count
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Also draws the sockets of the stars not yet earned.</summary>
    public bool ShowsEmpty
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>
    /// An out-of-range count wins over ShowsEmpty, so 6 draws no sockets either.
    /// </summary>
    private int Drawn =>
        Count is < 0 or > Most ? 0
        : ShowsEmpty ? Most
        : Count;
    /// <summary>
    /// The first star takes its full size and each later one adds 0.88 of it: three of size 50 take
    /// 50 + 2 * 44 = 138.
    /// </summary>
    private float RowWidth => Drawn == 0 ? 0 : size + (Drawn - 1) * size * Overlap;

    protected override Vector2 MeasureContent(float availableWidth) => new(RowWidth, size);

    protected override void Paint(Painter painter)
    {
        var corner = (Rect.Size - new Vector2(RowWidth, size)) / 2;
        for (var i = 0; i < Drawn; i++)
            painter.Draw(
                i < Count ? Skins.Star : Skins.EmptyStar,
                new Rect(corner + new Vector2(i * size * Overlap, 0), new(size))
            );
    }
}
