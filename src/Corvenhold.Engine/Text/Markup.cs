/*
 * Turns marked-up text into a flat list of characters, each carrying the colour and weight in
 * force where it stood. Parse eats the span from the front: Take and TakeColor cut off a tag they
 * recognise, and whatever they decline falls through as one plain character. Strip runs the same
 * parse, so both agree on what counts as a tag.
 */
using System.Globalization;

namespace Corvenhold.Engine;

/// <param name="Color">Null for the label's own colour.</param>
public readonly record struct StyledChar(char Character, Color? Color, bool Bold);

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;b&gt;</c>. Anything else in angle brackets is plain text.</summary>
public static class Markup
{
    private const string ColorTag = "<color=#";

    public static void Parse(ReadOnlySpan<char> text, List<StyledChar> characters)
    {
        characters.Clear();
        Stack<Color>? colors = null;
        // Held at zero when a closing tag has no partner, or the next opening tag would only
        // cancel the debt and show nothing.
        var boldDepth = 0;
        while (!text.IsEmpty)
        {
            if (Take(ref text, "<b>"))
                boldDepth++;
            else if (Take(ref text, "</b>"))
                boldDepth = Math.Max(0, boldDepth - 1);
            else if (Take(ref text, "</color>"))
                colors?.TryPop(out _);
            else if (TakeColor(ref text) is { } color)
                (colors ??= []).Push(color);
            else
            {
                // Dropping carriage returns leaves one line feed per line break, and tabs become
                // spaces so that lines can break at them.
                if (text[0] != '\r')
                    characters.Add(
                        new(
                            text[0] == '\t' ? ' ' : text[0],
                            colors is { Count: > 0 } ? colors.Peek() : null,
                            boldDepth > 0
                        )
                    );
                text = text[1..];
            }
        }
    }

    public static string Strip(string text)
    {
        List<StyledChar> characters = [];
        Parse(text, characters);
        return string.Concat(characters.Select(styled => styled.Character));
    }

    private static bool Take(ref ReadOnlySpan<char> text, string tag)
    {
        if (text[0] != '<' || !text.StartsWith(tag, StringComparison.OrdinalIgnoreCase))
            return false;
        text = text[tag.Length..];
        return true;
    }

    private static Color? TakeColor(ref ReadOnlySpan<char> text)
    {
        // Works on a copy, so a malformed tag leaves the text untouched and is shown as typed.
        var rest = text;
        if (!Take(ref rest, ColorTag))
            return null;
        // Without a closing bracket this is -1, which the length test also turns down.
        var digits = rest.IndexOf('>');
        if (
            digits is not (6 or 8)
            || !uint.TryParse(
                rest[..digits],
                NumberStyles.AllowHexSpecifier,
                CultureInfo.InvariantCulture,
                out var value
            )
        )
            return null;
        text = rest[(digits + 1)..];
        // Eight digits end in the alpha: FF000080 gives the colour FF0000 with alpha 128 / 255,
        // about 0.5.
        return digits == 6 ? Color.Hex(value) : Color.Hex(value >> 8).WithAlpha((value & 255) / 255f);
    }
}
