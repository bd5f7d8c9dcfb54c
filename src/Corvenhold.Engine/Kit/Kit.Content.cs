using System.Runtime.CompilerServices;

namespace Corvenhold.Engine;

// A text given to the kit is an authored label and goes through Runtime.Translate; one set on a label later does not.
public static partial class Kit
{
    public static Label Text(string text = "", float size = TextSize.Body, Color? color = null) =>
        new()
        {
            Text = text == "" ? text : Runtime.Current.Translate(text),
            FontSize = size,
            Color = color ?? Theme.Text,
        };

    public static Label Heading(string text = "", Color? color = null) => Text(text, TextSize.Large, color).Strong();

    public static Label Note(string text = "") => Text(text, TextSize.Small, Theme.QuietText);

    /// <summary>A bold, outlined single line: a number, or a word over a scene or a picture.</summary>
    public static Label Amount(string text = "", float size = TextSize.Body, Color? color = null) =>
        Text(text, size, color).Outlined().OneLine();

    public static Image Icon(Sprite? sprite = null, float size = 48) => new(sprite) { Width = size, Height = size };

    /// <summary>A sprite at its own size, or smaller where there is less room.</summary>
    public static Image Picture(Sprite? sprite = null) => new(sprite);

    public static HorizontalStack Price(Sprite currency, Label amount) =>
        Price(Icon(currency, MathF.Round(amount.FontSize * 1.4f)), amount);

    public static HorizontalStack Price(Image currency, Label amount) => Row(6, currency, amount);

    /// <summary>A name at the left and its value at the right.</summary>
    public static HorizontalStack Fact(Sprite? icon, Label name, Widget value) =>
        icon is null ? Row(name.Left().Grow(), value) : Row(10, Icon(icon, 36), name.Left().Grow(), value);

    public static ProgressBar Bar(Color color, float height = 24) => new() { Color = color, Height = height };

    public static StarRow Stars(float size = 26, int count = 0) => new(size) { Count = count };

    public static ItemCell Cell(
        Action? onClick = null,
        float size = 112,
        [CallerArgumentExpression(nameof(onClick))] string handler = ""
    ) => new ItemCell(onClick, size).Named(NameOf(onClick, handler));

    /// <summary>A soft light behind a picture, taking no room: <c>Layers(Halo(color, 200), Icon(sprite))</c>.</summary>
    public static Image Halo(Color color, float size) =>
        new Image(Skins.Radiance) { IsOverlay = true, Color = color.WithAlpha(0.5f) }.Sized(size, size);

    /// <summary>A prize, of a fixed size, in turning rays of light.</summary>
    public static Widget Shining(Widget prize, Color? light = null)
    {
        var size = prize.Height ?? throw new ArgumentException("A prize needs a height.", nameof(prize));
        return Layers(new Sunburst(light ?? Theme.Primary, MathF.Round(size * 1.8f)), prize)
            .Pad(MathF.Round(size * 0.2f));
    }

    /// <summary>Says why a list has nothing in it, in the middle of it.</summary>
    public static VerticalStack Vacancy(Sprite icon, string advice, params ReadOnlySpan<Widget> more) =>
        Column([
                new Image(icon) { Color = Color.White.WithAlpha(0.45f) }.Sized(140, 140),
                Text(advice, color: Theme.QuietText),
                .. more,
            ])
            .Pad(Space.Large, 0)
            .At(Anchor.Across);

    /// <summary>The pulsing hint around a control: <c>button.With(hint = Glow())</c>.</summary>
    public static HintGlow Glow(bool round = false) => new(round);

    public static InputField TextField(string placeholder = "", bool masked = false)
    {
        var field = new InputField { IsMasked = masked };
        field.Add(Text(placeholder, color: Theme.QuietText).Left().Pad(20, 0));
        return field;
    }
}
