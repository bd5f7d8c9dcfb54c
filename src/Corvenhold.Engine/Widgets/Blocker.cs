namespace Corvenhold.Engine;

/// <summary>While it is shown over a button, it swallows the button's taps and the button looks disabled.</summary>
public sealed class Blocker : Widget
{
    public Blocker() => (IsOverlay, BlocksTaps) = (true, true);
}
