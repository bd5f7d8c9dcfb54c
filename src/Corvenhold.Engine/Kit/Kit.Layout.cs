namespace Corvenhold.Engine;

/// <summary>The pieces that screens are written in. Import it with <c>using static</c>.</summary>
public static partial class Kit
{
    public static VerticalStack Column(params ReadOnlySpan<Widget> children) => Column(Space.Medium, children);

    public static VerticalStack Column(float gap, params ReadOnlySpan<Widget> children) => new(children) { Gap = gap };

    /// <summary>Children at their own widths, centred; let one <c>Grow()</c> to spread them.</summary>
    public static HorizontalStack Row(params ReadOnlySpan<Widget> children) => Row(Space.Medium, children);

    public static HorizontalStack Row(float gap, params ReadOnlySpan<Widget> children) => new(children) { Gap = gap };

    /// <summary>Children of equal width and height, filling the row.</summary>
    public static HorizontalStack EvenRow(params ReadOnlySpan<Widget> children) => EvenRow(Space.Medium, children);

    public static HorizontalStack EvenRow(float gap, params ReadOnlySpan<Widget> children)
    {
        foreach (var child in children)
            child.Flex = 1;
        return new(children) { Gap = gap, StretchesChildren = true };
    }

    public static GridPanel Grid(int columns, float gap, params ReadOnlySpan<Widget> children) =>
        new(columns, children) { Gap = gap };

    /// <summary>Children over one another, the last on top.</summary>
    public static Widget Layers(params ReadOnlySpan<Widget> children) => new(children);

    public static Widget Spacer() => new() { Flex = 1 };

    public static Widget Divider() => new() { Height = 2, BackgroundColor = Theme.QuietText.WithAlpha(0.18f) };

    /// <summary>A vertical list in a recess. It needs a height, or room to <c>Grow()</c> in a tall dialog.</summary>
    public static ScrollView Scroll(Widget content) => new ScrollView(content.Pad(10)).Skin(Skins.Well);

    public static ScrollView ScrollSideways(Widget content) =>
        new(content) { ScrollsSideways = true, ScrollsVertically = false };

    /// <summary>A framed column that takes the taps that land on it.</summary>
    public static VerticalStack Panel(params ReadOnlySpan<Widget> children) =>
        Column(children).Skin(Skins.Panel).Pad(Space.Large).Blocking();

    /// <summary>A raised column, its content centred in its height.</summary>
    public static VerticalStack Card(params ReadOnlySpan<Widget> children) =>
        new VerticalStack(children)
        {
            Gap = Space.Small,
            Justify = 0.5f,
            Padding = new(14, 12, 14, 14),
        }.Skin(Skins.Card);

    /// <summary>A sunken column, its content centred in its height.</summary>
    public static VerticalStack Well(params ReadOnlySpan<Widget> children) =>
        new VerticalStack(children) { Gap = Space.Small, Justify = 0.5f }
            .Skin(Skins.Well)
            .Pad(Space.Medium);

    /// <summary>A dark lozenge behind a few words or a price, to keep them legible over a scene.</summary>
    public static HorizontalStack Chip(params ReadOnlySpan<Widget> children) =>
        Row(6, children).Skin(Skins.Rounded, Theme.Dim).Pad(12, Space.Tiny);

    /// <summary>Dims what it is laid over (see <c>With</c>) and swallows its taps.</summary>
    public static Widget Cover(params ReadOnlySpan<Widget> content) =>
        new Widget(content) { IsOverlay = true }
            .Skin(Skins.Rounded, Theme.Dim)
            .Blocking();

    /// <summary>Takes the place of the button that it is laid over, when there is nothing left to tap it for.</summary>
    public static Widget Stamp(string text) =>
        Cover(Row(6, Icon(Skins.Check, 36), Amount(text, color: Theme.Gain))).Skin(Skins.Well);

    /// <summary>A popup over a dimmed screen. Without <paramref name="onClose"/> it has no close button, and its backdrop only swallows taps.</summary>
    public static DialogFrame Dialog(string title, Action? onClose, params ReadOnlySpan<Widget> content) =>
        Dialog(Text(title), onClose, content);

    public static DialogFrame Dialog(Label title, Action? onClose, params ReadOnlySpan<Widget> content) =>
        new(title, onClose, Column(content));
}
