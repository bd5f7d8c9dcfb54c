using SkiaSharp;

namespace Corvenhold.Desktop;

/// <summary>The shapes of characters, from the friendliest installed face that has each.</summary>
public sealed class SystemFonts : IFont
{
    /// <summary>The font size at which shapes are given.</summary>
    internal const float Em = 256;

    /// <summary>Few systems have a Hangul face heavier than bold, so heavy text is bold text swollen by this much of an em.</summary>
    internal const float HeavySwell = 0.02f;

    private static readonly string[] Families =
    [
        "NanumSquareRound",
        "Apple SD Gothic Neo",
        "Malgun Gothic",
        "Noto Sans CJK KR",
        "NanumBarunGothic",
        "DejaVu Sans",
        "Segoe UI Symbol",
    ];

    private readonly List<SKFont> fonts = [];
    private readonly Dictionary<char, Shape> shapes = [];

    /// <exception cref="StartupException">No installed face has Hangul.</exception>
    public SystemFonts()
    {
        foreach (var family in Families)
            if (SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } face)
                fonts.Add(FontOf(face));
        if (!Has('한'))
            // Without such a font the Korean text could not be shown either.
            throw new StartupException(
                "No font with Hangul was found: install one (on Debian, the package fonts-nanum) and start again.",
                "No font with Hangul was found: install one (on Debian, the package fonts-nanum) and start again."
            );
    }

    public bool Has(char character) => ShapeOf(character).Exists;

    public float Advance(char character, bool bold) => ShapeOf(character).Advance + (bold ? HeavySwell : 0);

    /// <summary>The outline of a character with its pen at the origin; none for a space.</summary>
    internal SKPath? PathOf(char character) => ShapeOf(character).Path;

    private static SKFont FontOf(SKTypeface face) =>
        new(face, Em)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    private Shape ShapeOf(char character) =>
        shapes.TryGetValue(character, out var shape) ? shape : shapes[character] = Find(character);

    private Shape Find(char character)
    {
        if (char.IsControl(character))
            return new(null, 0, Exists: true);
        foreach (var font in fonts)
            if (Read(font, character) is { } shape)
                return shape;
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character) is { } face)
        {
            using var fallback = FontOf(face);
            if (Read(fallback, character) is { } shape)
                return shape;
        }
        return character == '?' ? default : ShapeOf('?') with { Exists = false };
    }

    private static Shape? Read(SKFont font, char character)
    {
        var glyph = font.GetGlyph(character);
        if (glyph == 0)
            return null;
        var path = font.GetGlyphPath(glyph);
        var isBlank = path is null || path.IsEmpty;
        // Some faces claim characters that they leave blank.
        if (isBlank && !char.IsWhiteSpace(character))
            return null;
        return new(isBlank ? null : path, font.MeasureText([glyph]) / Em, Exists: true);
    }

    private readonly record struct Shape(SKPath? Path, float Advance, bool Exists);
}
