namespace Corvenhold.Game;

/// <summary>A tab that shows it is chosen by a lit frame and the colour of its caption.</summary>
public sealed class MarkedTab : Button
{
    private static readonly Color SelectedColor = Color.Hex(0xFFAA00);
    private static readonly Color OtherColor = Color.Hex(0x7D7369);

    public MarkedTab(Sprite icon, string caption, Action onClick, out Widget mark, out Label text)
        : base(onClick)
    {
        mark = Layers().Skin(Skins.Card).With(Layers().Skin(Skins.Ring, SelectedColor));
        text = Amount(caption);
        this.Skin(Skins.Well).High(68).With(mark).Add(Row(Space.Small, Icon(icon, 44), text).Pad(Space.Small, 0));
    }

    public static void Select(bool selected, Widget mark, Label text)
    {
        mark.SetActive(selected);
        text.Color = selected ? SelectedColor : OtherColor;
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
