/*
 * Paints a halo past the edges of the widget it overlays, taking its colour and opacity from the
 * clock at each paint instead of keeping animation state.
 */
namespace Corvenhold.Engine;

/// <summary>A pulsing halo that invites a tap on the widget it lies over.</summary>
public sealed class HintGlow : Widget
{
    private readonly bool round;

    public HintGlow(bool round) => (this.round, IsOverlay) = (round, true);

    public Color Color { get; init; } = Theme.Primary;

    protected override void Paint(Painter painter)
    {
        // The sine is shifted to 0..1, so opacity runs from 0.55 to 1.
        var pulse = 0.5f + 0.5f * (float)Math.Sin(Time.Real * 5);
        var color = Color.Lerp(Color, Color.White, 0.25f + 0.45f * pulse).WithAlpha(0.55f + 0.45f * pulse);
        if (round)
            painter.Draw(Skins.RoundHalo, LocalBounds.Grown(Rect.Width * 0.2f), color);
        else
            painter.Draw(Skins.Halo, LocalBounds.Grown(14), color);
    }
}
