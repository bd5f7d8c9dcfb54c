using Corvenhold.Desktop;

namespace Corvenhold.Tests;

public sealed class TileSetTests
{
    [Theory]
    [InlineData(720, 1440)]
    [InlineData(701, 1003)]
    [InlineData(181, 900)]
    [InlineData(3840, 2160)]
    public void Every_pixel_that_no_panel_hides_is_in_exactly_one_piece(int width, int height)
    {
        var viewport = new Viewport(width, height);
        var canvas = viewport.Snap(Screen.Bounds);
        Rect[] panels = [viewport.Snap(new(0, 1263, 720, 177)), viewport.Snap(new(45, 301, 610, 555))];
        var open = new TileSet(viewport);
        open.Fill();
        Array.ForEach(panels, open.Remove);

        var pieces = open.PiecesOf(viewport.Bounds);
        for (var y = 0.5f; y < height; y++)
        for (var x = 0.5f; x < width; x += 3)
        {
            var pixel = new Vector2(x, y);
            var count = pieces.Count(piece => piece.Contains(pixel));
            if (!panels.Any(panel => panel.Contains(pixel)))
                Assert.Equal(canvas.Contains(pixel) ? 1 : 0, count);
        }
        Assert.False(open.Overlaps(viewport.Snap(new(0, 1340, 720, 100))));
        Assert.False(open.Overlaps(viewport.Snap(new(200, 400, 300, 300))));
    }
}
