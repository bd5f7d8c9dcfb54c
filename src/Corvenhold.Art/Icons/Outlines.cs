/*
 * Builds shape outlines as SVG path strings, either as constants or worked out from a centre and
 * radii. Burst and Cog list their corners with Around and join them with Polygon, while Circle
 * goes through Ellipse. Computed numbers are formatted with the invariant culture, because a
 * decimal comma would change the meaning of a path.
 */
using static System.FormattableString;

namespace Corvenhold.Art;

/// <summary>Common shapes as SVG path data. The fixed ones fill a square of 100.</summary>
internal static class Outlines
{
    public const string HeartShape = "M50 90C22 70 8 54 8 36C8 10 40 6 50 28C60 6 92 10 92 36C92 54 78 70 50 90Z";
    public const string ShieldShape = "M50 7Q66 18 86 18C88 56 78 80 50 94C22 80 12 56 14 18Q34 18 50 7Z";
    public const string ShieldField = "M50 18Q62 26 76 27C76 55 69 72 50 83C31 72 24 55 24 27Q38 26 50 18Z";
    public const string FlameShape =
        "M52 5C54 24 70 28 72 44Q78 38 78 30C96 56 86 94 50 94C16 94 6 60 24 36Q25 46 32 50C28 30 40 14 52 5Z";
    public const string BoltShape = "M46 6H76L59 38H82L32 95L43 55H20Z";
    public const string DropShape = "M50 6C60 28 80 44 80 64A30 30 0 0 1 20 64C20 44 40 28 50 6Z";
    public const string ArrowShape = "M50 8L90 52H68V90H32V52H10Z";
    public const string PlusShape = "M36 10H64V36H90V64H64V90H36V64H10V36H36Z";

    /// <summary>
    /// Two half arcs are needed because an SVG arc that ends where it starts draws nothing: (50,
    /// 50, 3, 10) starts at x = 47, runs 6 right, then 6 back.
    /// </summary>
    public static string Ellipse(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y}a{rx} {ry} 0 1 1 {2 * rx} 0a{rx} {ry} 0 1 1 {-2 * rx} 0Z");

    public static string Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    /// <summary>
    /// The radius must not exceed half of either side, or the straight runs turn negative.
    /// </summary>
    public static string Rounded(float x, float y, float width, float height, float r) =>
        Invariant($"M{x + r} {y}h{width - 2 * r}q{r} 0 {r} {r}v{height - 2 * r}q0 {r} {-r} {r}")
        + Invariant($"h{2 * r - width}q{-r} 0 {-r} {-r}v{2 * r - height}q0 {-r} {r} {-r}Z");

    public static string Polygon(params IEnumerable<Vector2> corners) =>
        "M" + string.Join('L', corners.Select(corner => Invariant($"{corner.X:F2} {corner.Y:F2}"))) + "Z";

    /// <summary>The point at a number of degrees clockwise from straight up.</summary>
    public static Vector2 Around(float x, float y, float radius, float degrees)
    {
        // Path y grows downward, so the cosine is subtracted: 0 degrees gives (x, y - radius).
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(x + sin * radius, y - cos * radius);
    }

    public static string Burst(float x, float y, float outer, float inner, int points) =>
        Polygon(
            Enumerable.Range(0, points * 2).Select(i => Around(x, y, i % 2 == 0 ? outer : inner, i * 180f / points))
        );

    /// <summary>
    /// A tooth takes two outer corners, then two inner ones. The half step centres the first tooth
    /// on straight up: with 8 teeth its corners lie at -5.625 and 5.625 degrees.
    /// </summary>
    public static string Cog(float x, float y, float outer, float inner, int teeth) =>
        Polygon(
            Enumerable
                .Range(0, teeth * 4)
                .Select(i => Around(x, y, i % 4 < 2 ? outer : inner, (i - 0.5f) * 90f / teeth))
        );
}
