/*
 * Composes recurring motifs from the easel's basic drawing calls, each method returning an easel
 * so that calls can be chained. Later calls paint over earlier ones, so the order within a chain
 * matters. Some motifs take a centre and a size; Shard, Paw, Sword and Wing have fixed coordinates
 * on a square of about 100 and are placed and scaled through At, as Cluster does with Shard.
 */
using static Corvenhold.Art.Outlines;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

/// <summary>Motifs that recur across icons, items and pictures.</summary>
internal sealed partial class Easel
{
    public Easel Disc(float x, float y, float radius, Color color) => Solid(Circle(x, y, radius), color);

    public Easel Oval(float x, float y, float rx, float ry, Color color) => Solid(Ellipse(x, y, rx, ry), color);

    public Easel Box(float x, float y, float width, float height, float corner, Color color) =>
        Solid(Rounded(x, y, width, height, corner), color);

    public Easel Dot(float x, float y, float radius, Color color) => Flat(Circle(x, y, radius), color);

    public Easel Shine(string line, float width = 4) => Line(line, width, White.WithAlpha(0.75f));

    /// <summary>
    /// All offsets are shares of r, so the orb looks alike at any size. With r = 20 at (50, 50),
    /// the glow is centred at (53, 56) and the highlight at (43.6, 41).
    /// </summary>
    public Easel Orb(float x, float y, float r, Color color) =>
        Disc(x, y, r, color)
            .Glow(x + r * 0.15f, y + r * 0.3f, r * 0.7f, color.Lit(0.7f))
            .Flat(Ellipse(x - r * 0.32f, y - r * 0.45f, r * 0.3f, r * 0.2f), White.WithAlpha(0.85f));

    /// <summary>
    /// The outline reaches 50 from its centre, so radius / 50 is the scale: a radius of 10 gives
    /// 0.2.
    /// </summary>
    public Easel Spark(float x, float y, float radius, Color? color = null) =>
        At(x, y, radius / 50, e => e.Flat("M50 0Q56 44 100 50Q56 56 50 100Q44 56 0 50Q44 44 50 0Z", color ?? White));

    public Easel Star(float x, float y, float radius, Color color) =>
        Solid(Burst(x, y, radius, radius * 0.52f, 5), color);

    /// <summary>A cut stone with a flat table and one facet for each side.</summary>
    public Easel Jewel(float x, float y, float radius, Color color, int sides = 4)
    {
        // Index i = sides comes round to 360 degrees, the same point as corner 0, which lets the
        // last facet close the ring.
        Vector2 Corner(int i, float reach) => Around(x, y, radius * reach, i * 360f / sides);
        Solid(Polygon(Enumerable.Range(0, sides).Select(i => Corner(i, 1))), color);
        for (var i = 0; i < sides; i++)
        {
            // Takes the angle of the facet's middle, shifted by a tenth of a turn. With four sides
            // the values are about 0.16, -0.99, -0.16 and 0.99, so the last facet is the brightest
            // and the second the darkest.
            var light = MathF.Cos(MathF.Tau * ((i + 0.5f) / sides + 0.1f));
            var facet = light > 0 ? color.Lit(light * 0.65f) : color.Shaded(light * -0.45f);
            Flat(Polygon(Corner(i, 1), Corner(i + 1, 1), Corner(i + 1, 0.55f), Corner(i, 0.55f)), facet);
        }
        // The table shares the facets' inner reach of 0.55; change the two together or a gap or
        // overlap appears.
        return Wash(Polygon(Enumerable.Range(0, sides).Select(i => Corner(i, 0.55f))), color, color.Lit(0.35f));
    }

    /// <summary>
    /// The two side facets leave a strip of the base colour down the middle. They share edges with
    /// the outline and the top facet, so move a shared point in every path that uses it.
    /// </summary>
    public Easel Shard(Color color) =>
        Solid("M50 5L73 28L68 76L50 95L32 76L27 28Z", color)
            .Flat("M50 5L27 28L32 76L50 95L43 73L41 33Z", color.Lit())
            .Flat("M50 5L73 28L68 76L50 95L57 73L59 33Z", color.Shaded(0.3f))
            .Flat("M50 5L59 33H41Z", color.Lit(0.8f));

    /// <summary>
    /// The middle shard is drawn over the leaning ones, and the rock comes last to hide their feet.
    /// </summary>
    public Easel Cluster(Color color) =>
        At(28, 62, 0.6f, e => e.Shard(color), -28)
            .At(73, 64, 0.55f, e => e.Shard(color), 30)
            .At(50, 48, 0.92f, e => e.Shard(color))
            .Solid("M22 92L28 80L42 83L52 78L72 82L79 92Z", Iron.Shaded(0.2f));

    /// <summary>
    /// The coordinates cover only the half left of x = 50.
    /// </summary>
    public Easel Paw(Color color) =>
        Even("M50 48C34 48 34 62 25 70C16 84 32 94 50 86Z", color)
            .Pair(e => e.Oval(17, 47, 10, 13, color).Oval(37, 25, 11, 15, color));

    /// <summary>An upright sword; turn it with <see cref="At"/>.</summary>
    public Easel Sword(Color blade, Color hilt) =>
        Solid("M50 -6L62 10V68H38V10Z", blade)
            .Flat("M50 -6L62 10V68H50Z", blade.Shaded(0.22f))
            .Box(45, 72, 10, 24, 2, Bark)
            .Box(27, 65, 46, 11, 5, hilt)
            .Disc(50, 98, 7, hilt);

    /// <summary>
    /// A single wing, wholly left of x = 50; a pair needs a mirrored copy.
    /// </summary>
    public Easel Wing(Color color) =>
        Solid("M44 44C30 42 14 34 5 16C1 30 6 40 13 45L6 46Q10 58 22 60L17 64Q28 74 44 68Z", color)
            .Line("M14 45L30 52M23 60L34 60", 2, color.Shaded());

    public Easel Rays(float x, float y, float radius, int count, Color color)
    {
        // Each ray fills half a step, so 8 rays are 22.5 degrees wide with equal gaps. The limit
        // is 359 and not 360 because rounding in the repeated sum could stop just short of 360 and
        // draw the first ray twice.
        for (float step = 360f / count, angle = 0; angle < 359; angle += step)
            Flat(Polygon(new(x, y), Around(x, y, radius, angle), Around(x, y, radius, angle + step / 2)), color);
        return this;
    }
}
