/*
 * Keeps its state in IsOn, which Activate flips before the base class runs the argumentless
 * handler, so the handler can read the new value, and which Paint reads afresh to place and colour
 * the switch.
 */
namespace Corvenhold.Engine;

/// <summary>A sliding switch. A tap flips it and then calls the handler; setting <see cref="IsOn"/> does not.</summary>
public sealed class Toggle : Button
{
    public Toggle(Action? onChanged)
        : base(onChanged) => (Width, Height) = (100, 56);

    public bool IsOn { get; set; }

    protected override void Activate()
    {
        IsOn = !IsOn;
        base.Activate();
    }

    protected override void Paint(Painter painter)
    {
        if (!Interactable)
            painter = painter.Faded(0.5f);
        var track = Rect.Around(LocalBounds.Center, new(Rect.Width, 44));
        painter.Draw(Skins.Pill, track, Theme.Outline);
        // Drawn 3 smaller over the outline pill, which stays visible as a rim.
        painter.Draw(Skins.Pill, track.Grown(-3), IsOn ? Theme.Gain.Darker(0.15f) : Theme.Disabled.Darker(0.25f));
        // 26 is half the knob's 52, so it sits flush with either end: at width 100 it spans 0 to
        // 52 when off and 48 to 100 when on.
        var knob = Rect.Around(new(IsOn ? Rect.Width - 26 : 26, Rect.Height / 2 + (IsPressed ? 2 : 0)), new(52));
        painter.Draw(Skins.Disc(IsHovered ? Color.White : Theme.Text), knob);
    }
}
