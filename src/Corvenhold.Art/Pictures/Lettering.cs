namespace Corvenhold.Art;

/// <summary>Hand-drawn strokes for the few words inside pictures, which so look the same whatever fonts a machine has.</summary>
internal static class Lettering
{
    // Each glyph stands between y = 20 and 80, centred on x = 50.
    private static readonly Dictionary<char, (float Width, string Strokes)> Glyphs = new()
    {
        ['A'] = (54, "M32 80L50 20L68 80M39 63H61"),
        ['C'] = (50, "M65 29L56 20H44L34 32V68L44 80H56L65 71"),
        ['D'] = (52, "M35 20H54L66 33V67L54 80H35Z"),
        ['E'] = (46, "M63 20H37V80H63M37 49H57"),
        ['H'] = (52, "M35 20V80M65 20V80M35 50H65"),
        ['I'] = (22, "M50 20V80"),
        ['L'] = (44, "M38 20V80H63"),
        ['N'] = (53, "M34 80V20L66 80V20"),
        ['O'] = (53, "M44 20H56L66 32V68L56 80H44L34 68V32Z"),
        ['R'] = (51, "M35 80V20H55L65 29V43L55 52H35M52 52L66 80"),
        ['V'] = (52, "M33 20L50 80L67 20"),
        ['Y'] = (50, "M33 20L50 52L67 20M50 52V80"),
        ['미'] = (84, "M20 25H52V68H20ZM77 16V84"),
        ['션'] = (84, "M34 17Q33 40 16 53M34 32L48 50M79 14V60M60 26H79M60 45H79M32 68V85H81"),
    };

    /// <summary>Writes a word around a point, with its ends lowered by <paramref name="arch"/>.</summary>
    public static Easel Word(this Easel easel, string word, float x, float y, float scale, Color color, float arch = 0)
    {
        var half = word.Sum(letter => Glyphs[letter].Width) / 2;
        return easel.At(
            x,
            y,
            scale,
            line =>
                line.Contoured(e =>
                {
                    var left = -half;
                    foreach (var (width, strokes) in word.Select(letter => Glyphs[letter]))
                    {
                        var along = (left + width / 2) / half;
                        var top = 50 + arch * along * along;
                        e.At(50 + along * half, top + 6, 1, g => g.Rod(strokes, 14, color.Shaded(0.55f)));
                        e.At(50 + along * half, top, 1, g => g.Rod(strokes, 14, color));
                        left += width;
                    }
                })
        );
    }
}
