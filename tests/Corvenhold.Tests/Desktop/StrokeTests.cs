using Corvenhold.Desktop;

namespace Corvenhold.Tests;

public sealed class StrokeTests
{
    [Fact]
    public void Strokes_that_differ_in_any_one_part_look_different()
    {
        var first = new Stroke(new(null, new(4, 8, 16, 16)), new(100, 200, 32, 32), Rgba.White, new(100, 200, 32, 32));
        Stroke[] others =
        [
            first with { Picture = new(null, new(5, 8, 16, 16)) },
            first with { Picture = new(null, new(4, 8, 16, 17)) },
            first with { Area = new(101, 200, 32, 32) },
            first with { Area = new(100, 200, 32, 31) },
            first with { Bounds = new(100, 201, 32, 32) },
            first with { Bounds = new(100, 200, 33, 32) },
            first with { Color = Rgba.White with { A = 254 } },
            first with { Color = Rgba.White with { R = 0 } },
            first with { Rotation = 90 },
            // Moved by a tile's width, or swapped across, as a row of icons would be.
            first with { Area = new(132, 200, 32, 32), Bounds = new(132, 200, 32, 32) },
            first with { Area = new(200, 100, 32, 32) },
        ];

        Assert.Equal(first.Look, (first with { }).Look);
        Assert.Equal(others.Length + 1, others.Select(stroke => stroke.Look).Append(first.Look).Distinct().Count());
    }
}
