namespace Corvenhold.Engine;

/// <summary>A tab. It looks chosen when it is selected; if that was never said, when it is not interactable.</summary>
public sealed class TabButton : Button
{
    private readonly Label[] captions;

    public TabButton(Action onClick, Widget content)
        : base(onClick, content.At(Engine.Anchor.Across))
    {
        (Padding, MinSize) = (new(8, 8, 8, 13), new(0, 64));
        this.Skin(Skins.Tab);
        captions = [.. content.Subtree().OfType<Label>().Select(label => label.Outlined())];
    }

    public bool? IsSelected { get; set; }

    protected override void Paint(Painter painter)
    {
        var isChosen = IsSelected ?? !Interactable;
        foreach (var caption in captions)
            caption.Color = isChosen ? Theme.Chosen : Theme.QuietText;
        if (isChosen)
        {
            painter.Draw(Skins.ChosenTab, LocalBounds);
            PaintChildren(painter);
        }
        else
        {
            base.Paint(painter);
        }
    }
}
