/*
 * Checks that a stroke's Look tells strokes apart by what they draw and where. Made gives a
 * standard stroke, and each variant changes one part of it or moves it. Equal strokes must share a
 * look, and the variants must differ from the standard one and from each other.
 */
using Corvenhold.Desktop;

namespace Corvenhold.Tests;

public sealed class StrokeTests
{
    [Fact]
    public void Strokes_that_differ_in_any_one_part_look_different()
    {
        Stroke[] others =
        [
            Made(picture: new(5, 8, 16, 16)),
            Made(picture: new(4, 8, 16, 17)),
            Made(area: new(101, 200, 32, 32)),
            Made(area: new(100, 200, 32, 31)),
            Made(bounds: new(100, 201, 32, 32)),
            Made(bounds: new(100, 200, 33, 32)),
            Made(color: Rgba.White with { A = 254 }),
            Made(color: Rgba.White with { R = 0 }),
            Made(rotation: 90),
            // Moved by a tile's width, or with its place swapped across, as an icon in a row would be.
            Made(area: new(132, 200, 32, 32), bounds: new(132, 200, 32, 32)),
            Made(area: new(200, 100, 32, 32)),
        ];

        Assert.Equal(Made().Look, Made().Look);
        // The standard stroke joins the variants, hence the one more. A clash between any two of
        // them lowers the distinct count.
        Assert.Equal(others.Length + 1, others.Append(Made()).Select(stroke => stroke.Look).Distinct().Count());
    }

    /// <summary>
    /// Area and bounds are the same by default, so a variant that changes one of them also parts
    /// the two.
    /// </summary>
    private static Stroke Made(Rect? picture = null, Rect? area = null, Rect? bounds = null, Rgba? color = null) =>
        new(
            new(null, picture ?? new(4, 8, 16, 16)),
            area ?? new(100, 200, 32, 32),
            color ?? Rgba.White,
            bounds ?? new(100, 200, 32, 32)
        );

    private static Stroke Made(float rotation) => Made() with { Rotation = rotation };
}
