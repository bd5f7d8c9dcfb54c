/*
 * Builds the kit's buttons and tabs and gives them names by which they can be looked up. The
 * button colours differ only in the theme colour they hand to one shared builder, which outlines
 * the labels, sets padding and minimum size and applies the key skin. The handler's source text is
 * captured at the outermost call, so each wrapper passes it on explicitly; otherwise the text
 * would read "onClick". Captions, icon pairs and widgets reach the builders through implicit
 * conversions to one face type.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Corvenhold.Engine;

// A button is named after the method that its handler calls, which is how tests and tours find it.
public static partial class Kit
{
    public static Button PrimaryButton(
        ButtonFace face,
        Action onClick,
        [CallerArgumentExpression(nameof(onClick))] string handler = ""
    ) => ColoredButton(Theme.Primary, face, onClick, handler);

    public static Button SecondaryButton(
        ButtonFace face,
        Action onClick,
        [CallerArgumentExpression(nameof(onClick))] string handler = ""
    ) => ColoredButton(Theme.Secondary, face, onClick, handler);

    public static Button ConfirmButton(
        ButtonFace face,
        Action onClick,
        [CallerArgumentExpression(nameof(onClick))] string handler = ""
    ) => ColoredButton(Theme.Gain, face, onClick, handler);

    public static Button DangerButton(
        ButtonFace face,
        Action onClick,
        [CallerArgumentExpression(nameof(onClick))] string handler = ""
    ) => ColoredButton(Theme.Danger, face, onClick, handler);

    public static Button InfoButton(
        ButtonFace face,
        Action onClick,
        [CallerArgumentExpression(nameof(onClick))] string handler = ""
    ) => ColoredButton(Theme.Info, face, onClick, handler);

    public static Button ColoredButton(
        Color color,
        ButtonFace face,
        Action onClick,
        [CallerArgumentExpression(nameof(onClick))] string handler = ""
    )
    {
        // Outlining changes the caller's own labels in place, and also makes them bold.
        foreach (var label in face.Content.Subtree().OfType<Label>())
            label.Outlined();
        // The extra padding below, 13 against 8, lifts the content by 2.5, so that it sits on the
        // key's face rather than over its lip.
        var button = new Button(onClick, face.Content.At(Anchor.Across))
        {
            Padding = new(16, 8, 16, 13),
            MinSize = new(96, 68),
            DisabledBackground = Skins.Key(Theme.Disabled),
        };
        return button.Skin(Skins.Key(color)).Named(NameOf(onClick, handler));
    }

    /// <summary>A choice in a menu: a picture over its name.</summary>
    public static Button Tile(
        Sprite icon,
        string caption,
        Action onClick,
        float size = 72,
        [CallerArgumentExpression(nameof(onClick))] string handler = ""
    ) => SecondaryButton(IconOver(icon, caption, size), onClick, handler).Pad(6, 12, 6, 18);

    /// <summary>
    /// A size of 80 or less, such as Tile's default 72, gets the small caption; only larger
    /// pictures get body text.
    /// </summary>
    public static VerticalStack IconOver(Sprite icon, string caption, float size = 40) =>
        Column(0, Icon(icon, size), Text(caption, size > 80 ? TextSize.Body : TextSize.Small).OneLine());

    /// <summary>
    /// The icon takes 72% of the diameter, rounded to a whole number: 68 gives 48.96, hence 49.
    /// </summary>
    public static Button RoundButton(
        Sprite icon,
        Action onClick,
        float size = 68,
        Color? color = null,
        [CallerArgumentExpression(nameof(onClick))] string handler = ""
    ) =>
        Tappable(Icon(icon, MathF.Round(size * 0.72f)), onClick, handler)
            .Skin(Skins.Disc(color ?? Theme.Secondary))
            .Sized(size, size);

    /// <summary>Makes any widget a button, without changing its look.</summary>
    public static Button Tappable(
        Widget content,
        Action onClick,
        [CallerArgumentExpression(nameof(onClick))] string handler = ""
    ) => new Button(onClick, content).Named(NameOf(onClick, handler));

    public static TabButton Tab(
        ButtonFace face,
        Action onClick,
        [CallerArgumentExpression(nameof(onClick))] string handler = ""
    ) => new TabButton(onClick, face.Content).Named(NameOf(onClick, handler));

    public static HorizontalStack Tabs(params ReadOnlySpan<Widget> tabs) => EvenRow(6, tabs);

    // A lambda has no name worth having, so its source text is searched for the call.
    private static string NameOf(Action? onClick, string handler) =>
        onClick?.Method.Name is [not '<', ..] name ? name : CalledMethod().Match(handler).Groups[1].Value;

    /// <summary>
    /// Takes the first word followed by an opening bracket or the end of the text: "() =&gt;
    /// game.Open(3)" gives "Open", since "game" is followed by a dot. A delegate variable such as
    /// "onClose" that holds a lambda gives its own name, and no match gives an empty one.
    /// </summary>
    [GeneratedRegex(@"(\w+)\s*(\(|$)")]
    private static partial Regex CalledMethod();
}

/// <summary>What a button shows: an authored caption, an icon with one, or any widget.</summary>
public readonly record struct ButtonFace(Widget Content)
{
    /// <summary>
    /// The caption passes through translation in Kit.Text; a text that must stay as it is needs a
    /// Label of its own.
    /// </summary>
    public static implicit operator ButtonFace(string caption) => new(Kit.Text(caption).Strong());

    public static implicit operator ButtonFace((Sprite Icon, string Caption) face) =>
        new(Kit.Row(Space.Small, Kit.Icon(face.Icon, 40), Kit.Text(face.Caption).Strong()));

    public static implicit operator ButtonFace(Widget content) => new(content);
}
