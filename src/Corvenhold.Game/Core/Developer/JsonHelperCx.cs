/*
 * Walks the text once, character by character, tracking nesting depth and whether it is inside a
 * string, and breaks lines only at structural characters outside strings.
 */
using System.Text;

namespace Corvenhold.Game;

/// <summary>Makes a save readable for debugging.</summary>
public static class JsonHelperCx
{
    public const string INDENT_STRING = "    ";

    /// <summary>Indents compact JSON text, without parsing it.</summary>
    public static string FormatJson(string json)
    {
        var text = new StringBuilder();
        var (depth, inString, escaped) = (0, false, false);
        foreach (var c in json)
        {
            // The flag flips before the quote is written. After an escaped backslash, escaped is
            // false again, so the next quote does end the string.
            inString ^= c == '"' && !escaped;
            escaped = c == '\\' && !escaped;
            text.Append(
                c switch
                {
                    _ when inString => $"{c}",
                    '{' or '[' => c + NewLine(++depth),
                    '}' or ']' => NewLine(--depth) + c,
                    ',' => c + NewLine(depth),
                    ':' => ": ",
                    _ => $"{c}",
                }
            );
        }

        return text.ToString();
    }

    /// <summary>
    /// Surplus closing brackets drive the depth below zero, which Repeat would reject with an
    /// exception.
    /// </summary>
    private static string NewLine(int depth) =>
        "\n" + string.Concat(Enumerable.Repeat(INDENT_STRING, Math.Max(depth, 0)));
}
