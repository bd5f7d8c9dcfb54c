/*
 * Paints a track, an empty groove inset in it and the fill, then its children, so that a label
 * lies over the bar.
 */
namespace Corvenhold.Engine;

public sealed class ProgressBar : Widget
{
    public Color Color { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float FillAmount { get; set; }

    protected override void Paint(Painter painter)
    {
        painter.Draw(Skins.BarTrack, LocalBounds);
        var inside = LocalBounds.Grown(Rect.Height > 16 ? -3 : -2);
        painter.Draw(Skins.BarFill, inside, Theme.Card);
        // Zero draws no fill; above that it is at least 4 wide, and amounts over 1 count as 1.
        if (FillAmount > 0)
            painter.Draw(
                Skins.BarFill,
                inside with
                {
                    Width = Math.Max(4, inside.Width * Math.Min(FillAmount, 1)),
                },
                Color
            );
        PaintChildren(painter);
    }
}
