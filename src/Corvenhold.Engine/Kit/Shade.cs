namespace Corvenhold.Engine;

/// <summary>Dims the screen behind a popup and takes the taps that miss it.</summary>
public sealed class Shade(Action? onTap) : Button(onTap)
{
    public Color Color { get; set; } = Theme.Outline.WithAlpha(0.8f);

    protected override void Paint(Painter painter)
    {
        if (Entrance < 1)
            painter.Frame.IsEntering = true;
        painter.Fill(LocalBounds, Color.Faded(Entrance));
        PaintChildren(painter);
    }
}
