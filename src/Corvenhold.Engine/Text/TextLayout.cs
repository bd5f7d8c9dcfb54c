/*
 * Measures styled characters and breaks them into lines. SetText comes first: it stores an advance
 * per character for a font size of 1, so Break can run again at other sizes and widths without
 * asking the font. Break refills Lines, Size and SplitsWord, and EvenOut repeats it at narrower
 * widths. A line holds indexes into Characters, its End exclusive.
 */
namespace Corvenhold.Engine;

/// <summary>Breaks styled text into lines: at line feeds, at spaces, and inside a word only when it is too long.</summary>
public sealed class TextLayout
{
    public const float LineSpacing = 1.28f;

    private readonly List<float> advances = [];

    public List<StyledChar> Characters { get; } = [];
    public List<Line> Lines { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public bool SplitsWord { get; private set; }

    public void SetText(string text, bool bold, IFont font)
    {
        Markup.Parse(text, Characters);
        advances.Clear();
        foreach (var styled in Characters)
            advances.Add(styled.Character == '\n' ? 0 : font.Advance(styled.Character, bold || styled.Bold));
    }

    public float Advance(int index) => advances[index] * FontSize;

    public void Break(float fontSize, float maxWidth)
    {
        (FontSize, SplitsWord) = (fontSize, false);
        Lines.Clear();
        var widest = 0f;
        for (var start = 0; start < Characters.Count; )
        {
            var line = TakeLine(start, maxWidth + 0.5f, out start);
            Lines.Add(line);
            widest = Math.Max(widest, line.Width);
        }
        // Empty text has no lines but still gets the height of one.
        Size = new(MathF.Ceiling(widest), MathF.Ceiling(Math.Max(1, Lines.Count) * fontSize * LineSpacing));
    }

    /// <summary>Breaks into as many lines as it has now, but as narrow as can be, so that no word is left alone on the last.</summary>
    public void EvenOut()
    {
        if (Lines.Count < 2 || SplitsWord)
            return;
        var count = Lines.Count;
        float width;
        do
        {
            // Say the widest line is 200: breaking at 198 may give 180 with the same count, and
            // breaking at 178 one line more. The loop then stops with width at 180, the last that
            // worked, and the final Break restores it.
            width = Size.X;
            Break(FontSize, width - 2);
        } while (Lines.Count == count && !SplitsWord && Size.X < width);
        Break(FontSize, width);
    }

    private Line TakeLine(int start, float maxWidth, out int next)
    {
        var width = 0f;
        Line? upToSpace = null;
        for (var i = start; i < Characters.Count; i++)
        {
            var character = Characters[i].Character;
            if (character == '\n')
            {
                next = i + 1;
                return new(start, i, width);
            }
            // Noted before the width test, so that a space which itself overflows can end the
            // line.
            if (character == ' ')
                upToSpace = new(start, i, width);
            // The first character is taken however narrow the room, or Break would never advance.
            if (i > start && width + Advance(i) > maxWidth)
            {
                SplitsWord |= upToSpace is null;
                // Skips the space that was broken at, so it belongs to neither line; inside a word
                // the next line starts at the character that overflowed.
                next = upToSpace?.End + 1 ?? i;
                return upToSpace ?? new(start, i, width);
            }
            width += Advance(i);
        }
        next = Characters.Count;
        return new(start, next, width);
    }

    public readonly record struct Line(int Start, int End, float Width);
}
