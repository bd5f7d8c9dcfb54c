namespace Corvenhold.Engine;

/// <summary>A tab. It looks chosen when it is selected; if that was never said, when it is not interactable.</summary>
public sealed class TabButton : Button
{
    public TabButton(Action onClick, Widget content)
        : base(onClick, content.At(Engine.Anchor.Across))
    {
        (Padding, MinSize) = (new(8, 8, 8, 13), new(0, 64));
        this.Skin(Skins.Card);
        foreach (var label in content.Subtree().OfType<Label>())
            label.Outlined();
    }

    public bool? IsSelected { get; set; }

    protected override void Paint(Painter painter)
    {
        if (IsSelected ?? !Interactable)
        {
            painter.Draw(Skins.Key(Theme.Primary), LocalBounds);
            PaintChildren(painter);
        }
        else
        {
            base.Paint(painter);
        }
    }
}
