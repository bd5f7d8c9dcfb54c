/*
 * Checks how quads are sorted into runs, each run having one texture, so that quads may join an
 * earlier run without changing what lies over what. A test calls Begin with a size, then Place for
 * each quad in painting order, and reads Textures by the run number that Place returned. Random
 * quads test the order as a whole, while the set layouts pin the exact runs.
 */
using Corvenhold.Desktop;

namespace Corvenhold.Tests;

public sealed class QuadRunsTests
{
    private const string Letters = "letters";
    private const string Pictures = "pictures";

    [Fact]
    public void Quads_that_overlap_are_drawn_in_the_order_they_were_added()
    {
        var runs = new QuadRuns<string>();
        var rng = new Random(18);
        for (var trial = 0; trial < 20; trial++)
        {
            // One instance serves all trials, so Begin has to start the runs over: run numbers
            // from this trial are looked up in Textures below.
            runs.Begin(400, 300);
            var placed = new List<(string? Texture, Rect Area, int Run)>();
            for (var i = 0; i < 300; i++)
            {
                var texture = (string?[])[Letters, Pictures, "skins", null];
                // Corners start as low as -20 and sizes reach 59, so some quads hang over each
                // side of the 400 by 300 area.
                var area = new Rect(rng.Next(-20, 400), rng.Next(-20, 300), rng.Next(1, 60), rng.Next(1, 60));
                var chosen = texture[rng.Next(texture.Length)];
                placed.Add((chosen, area, runs.Place(chosen, area.Corner, area.Corner + area.Size)));
            }
            foreach (var (texture, area, run) in placed)
                Assert.Equal(texture, runs.Textures[run]);
            // An equal run number is allowed, since quads within a run keep the order they were
            // placed in. Quads that share no pixel may fall in either order and are not compared.
            for (var later = 0; later < placed.Count; later++)
            for (var earlier = 0; earlier < later; earlier++)
                if (Touch(placed[earlier].Area, placed[later].Area))
                    Assert.True(
                        placed[earlier].Run <= placed[later].Run,
                        $"quad {later} would be drawn under quad {earlier}, which it lies over"
                    );
        }
    }

    [Fact]
    public void A_row_of_alike_cards_follows_the_runs_of_the_first()
    {
        var runs = new QuadRuns<string>();
        runs.Begin(1000, 200);
        for (var card = 0; card < 8; card++)
        {
            var corner = new Vector2(card * 120, 20);
            // A frame, a name over it, a badge over the name's end, and a count on the badge.
            runs.Place(Pictures, corner, corner + new Vector2(100, 140));
            runs.Place(Letters, corner + new Vector2(10, 10), corner + new Vector2(90, 30));
            runs.Place(Pictures, corner + new Vector2(60, 0), corner + new Vector2(100, 40));
            runs.Place(Letters, corner + new Vector2(70, 10), corner + new Vector2(90, 30));
        }
        // Each quad in a card overlaps the one before it and changes texture, which forces four
        // runs. Cards are 100 wide and 120 apart, so a later card touches no earlier one and its
        // quads can join the same four: 32 quads, 4 runs.
        Assert.Equal([Pictures, Letters, Pictures, Letters], runs.Textures);
    }

    [Fact]
    public void A_quad_that_ends_on_a_square_edge_does_not_hold_back_its_neighbour()
    {
        var runs = new QuadRuns<string>();
        runs.Begin(100, 100);
        runs.Place(Letters, new(0, 0), new(8, 8));
        runs.Place(Pictures, new(8, 0), new(16, 8));
        Assert.Equal(0, runs.Place(Letters, new(16, 0), new(24, 8)));
        // From 7.5 to 12 this covers the pixel whose middle is 7.5 and those up to 11.5, so it
        // lies over the pictures in run 1. Run 0 would put it beneath them, hence a new run 2.
        Assert.Equal(2, runs.Place(Letters, new(7.5f, 0), new(12, 8)));
    }

    /// <summary>Whether two areas share a pixel, by the pixels' middles.</summary>
    private static bool Touch(Rect a, Rect b) =>
        Math.Max(Math.Ceiling(a.X - 0.5), Math.Ceiling(b.X - 0.5))
            < Math.Min(Math.Ceiling(a.Right - 0.5), Math.Ceiling(b.Right - 0.5))
        && Math.Max(Math.Ceiling(a.Y - 0.5), Math.Ceiling(b.Y - 0.5))
            < Math.Min(Math.Ceiling(a.Bottom - 0.5), Math.Ceiling(b.Bottom - 0.5));
}
