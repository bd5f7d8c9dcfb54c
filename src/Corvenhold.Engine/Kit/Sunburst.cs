namespace Corvenhold.Engine;

/// <summary>Light that turns slowly behind a prize. It lies in the middle of its parent and takes no room.</summary>
public sealed class Sunburst : Widget
{
    private const double DegreesPerSecond = 12;

    private readonly Color color;

    public Sunburst(Color color, float size) => (this.color, Width, Height, IsOverlay) = (color, size, size, true);

    protected override void Paint(Painter painter)
    {
        painter.Draw(Skins.Radiance, LocalBounds, color.WithAlpha(0.55f));
        painter.Draw(Skins.Rays, LocalBounds, color.WithAlpha(0.6f), (float)(Time.Real * DegreesPerSecond % 360));
    }
}
