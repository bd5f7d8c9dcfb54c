using SkiaSharp;

namespace Corvenhold.Tests;

public sealed class SpriteCheckTests
{
    private const float Width = 648;
    private const float Height = 3000;

    /// <summary>Sprites of the world map's size, each named after what its painting does, with the flaw it has.</summary>
    private static readonly Dictionary<string, (bool Wraps, Action<SKCanvas> Paint, string? Flaw)> Cases = new()
    {
        ["Filled"] = (false, c => c.DrawRect(0, 0, Width, Height, Fill(255)), null),
        ["Glowing over its corner"] = (false, c => c.DrawCircle(0, 0, 400, Fill(100)), null),
        ["Broken"] = (false, _ => throw new FormatException("Not SVG path data: M1"), "throws System.FormatException"),
        ["Empty"] = (false, _ => { }, "paints nothing in its picture"),
        ["Off its side"] = (false, c => c.DrawCircle(2000, 2700, 60, Fill(255)), "paints outside"),
        ["Below it"] = (false, c => c.DrawCircle(300, Height + 400, 60, Fill(255)), "paints outside"),
        ["Wrapping, a width across"] = (true, c => Laps(c, widths: 1), null),
        ["Wrapping, three widths across"] = (true, c => Laps(c, widths: 3), "paints outside"),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Names_a_sprite_that_fails_to_paint_in_its_picture(string name)
    {
        var (wraps, paint, flaw) = Cases[name];
        var found = SpriteCheck.Flaw(new(name, Width, Height, paint) { Wraps = wraps });
        Assert.True(flaw is null ? found is null : found?.StartsWith($"{name} {flaw}") == true, found);
    }

    /// <summary>A shape across the right edge, and its copy as many widths to the left, as a panorama that joins.</summary>
    private static void Laps(SKCanvas canvas, int widths)
    {
        canvas.DrawCircle(620, 200, 60, Fill(255));
        canvas.DrawCircle(620 - widths * Width, 200, 60, Fill(255));
    }

    private static SKPaint Fill(byte alpha) => new() { Color = SKColors.Teal.WithAlpha(alpha), IsAntialias = true };
}
