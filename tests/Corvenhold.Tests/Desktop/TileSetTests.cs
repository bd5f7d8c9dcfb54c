/*
 * Checks the set of tiles that tracks which parts of the window are open. A set is filled, areas
 * are removed from it, and PiecesOf turns the tiles that remain into rectangles. The tests sample
 * pixels by their middles and count the pieces that hold each, so that gaps and overlaps both
 * show.
 */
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
        // The panels are snapped to whole pixels but need not line up with the tiles, so their
        // edges cut through some.
        Rect[] panels = [viewport.Snap(new(0, 1263, 720, 177)), viewport.Snap(new(45, 301, 610, 555))];
        var open = new TileSet(viewport);
        open.Fill();
        Array.ForEach(panels, open.Remove);

        var pieces = open.PiecesOf(viewport.Bounds);
        // Goes through every row but one column in three, to keep the count of checks down at the
        // larger sizes.
        for (var y = 0.5f; y < height; y++)
        for (var x = 0.5f; x < width; x += 3)
        {
            var pixel = new Vector2(x, y);
            var count = pieces.Count(piece => piece.Contains(pixel));
            // Pixels under a panel are not checked, as a tile that a panel hides in part has to
            // stay for the sake of its open pixels. Outside the canvas no piece may reach.
            if (!panels.Any(panel => panel.Contains(pixel)))
                Assert.Equal(canvas.Contains(pixel) ? 1 : 0, count);
        }
        // Both areas lie wholly within a panel, one in each.
        Assert.False(open.Overlaps(viewport.Snap(new(0, 1340, 720, 100))));
        Assert.False(open.Overlaps(viewport.Snap(new(200, 400, 300, 300))));
    }

    [Fact]
    public void Pieces_within_another_set_hold_every_pixel_of_the_tiles_both_have_and_no_other()
    {
        var viewport = new Viewport(720, 1440);
        var (changing, open) = (new TileSet(viewport), new TileSet(viewport));
        changing.Fill();
        open.Fill();
        // Ten full rows of tiles go from one set, while the area taken from the other starts and
        // ends inside tiles. Expected values are read back from the sets' own indexers, so the
        // test holds whichever tiles Remove takes.
        changing.Remove(new(0, 0, 720, 320));
        open.Remove(new(60, 390, 330, 330));
        var area = new Rect(40.5f, 200, 500, 700);

        var pieces = changing.PiecesOf(area, open);
        for (var y = 0.5f; y < 1000; y += 2)
        for (var x = 0.5f; x < 720; x += 3)
        {
            // Truncating gives the tile: x 75.5 becomes 75, and 75 / 32 is column 2.
            var (column, row) = ((int)x / 32, (int)y / 32);
            var isWanted = area.Contains(new(x, y)) && changing[column, row] && open[column, row];
            Assert.Equal(isWanted ? 1 : 0, pieces.Count(piece => piece.Contains(new(x, y))));
        }
    }

    // At 720 x 1440 a tile is 32 pixels, in 23 columns and 45 rows; the last column is cut short by the edge.
    [Theory]
    [InlineData(32, 64, 32, 32, 1, 2, 2, 3)]
    [InlineData(31.5f, 64, 1, 0.5f, 0, 2, 2, 3)]
    [InlineData(-100, -100, 50, 50, 0, 0, 0, 0)]
    [InlineData(-10, 700, 20, 0, 0, 21, 1, 22)]
    [InlineData(700, 1430, 500, 500, 21, 44, 23, 45)]
    public void An_area_touches_the_tiles_it_reaches_into_and_none_beyond_the_canvas(
        float x,
        float y,
        float width,
        float height,
        int left,
        int top,
        int right,
        int bottom
    )
    {
        var tiles = new TileSet(new Viewport(720, 1440));
        // Right and bottom are one past the last tile. From 31.5 to 32.5 an area reaches into
        // columns 0 and 1, giving 0 to 2. Without any height at 700 it still touches row 21, and
        // wholly off the canvas it gives an empty range at 0.
        Assert.Equal((left, top, right, bottom), tiles.Under(new(x, y, width, height)));
    }
}
