namespace Corvenhold.Game;

/// <summary>A tab that shows it is chosen by a lit frame and the colour of its caption.</summary>
public sealed class MarkedTab : Button
{
    private static readonly Color OtherColor = Color.Hex(0x7D7369);

    public MarkedTab(Sprite icon, string caption, Action onClick, out Widget mark, out Label text)
        : base(onClick)
    {
        mark = Layers().Skin(Skins.ChosenTab);
        text = Amount(caption);
        this.Skin(Skins.Tab)
            .High(68)
            .With(mark)
            .Add(Row(Space.Small, Icon(icon, 44), text).Pad(Space.Small, 0, Space.Small, 4));
    }

    public static void Select(bool selected, Widget mark, Label text)
    {
        mark.SetActive(selected);
        text.Color = selected ? Theme.Chosen : OtherColor;
    }

    // A chosen tab may take no taps, and must not look disabled for it.
    protected override void Paint(Painter painter)
    {
        if (Interactable)
            base.Paint(painter);
        else
            PaintChildren(painter);
    }
}
