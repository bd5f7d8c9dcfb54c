namespace Corvenhold.Art;

/// <summary>Stonework, and the flat shapes that scenery is painted with. Everything faces the viewer, toward −z.</summary>
internal static class Masonry
{
    /// <summary>A number from 0 to 1 that is always the same for the same pair.</summary>
    public static float Grain(float a, float b = 0)
    {
        var value = Math.Sin(a * 127.1 + b * 311.7 + 1.3) * 43758.5453;
        return (float)(value - Math.Floor(value));
    }

    public static MeshBuilder.Scope Place(
        this MeshBuilder b,
        float x,
        float y,
        float z,
        float scale = 1,
        float roll = 0,
        float yaw = 0
    ) => b.At(new(x, y, z), new(0, yaw, roll), new(scale));

    /// <summary>Lays what follows on the ground: its y runs along z.</summary>
    public static MeshBuilder.Scope Lying(this MeshBuilder b, float x, float y, float z) =>
        b.At(new(x, y, z), new(90, 0, 0));

    /// <summary>A box that stands on <paramref name="y"/>.</summary>
    public static void Plinth(
        this MeshBuilder b,
        Color color,
        float x,
        float y,
        float z,
        Vector3 size,
        float bevel = 0.03f
    ) => b.Box(color, new(x, y + size.Y / 2, z), size, bevel);

    /// <summary>A flat outline that shades from bottom to top. Every edge must be in sight of its first point.</summary>
    public static void Wash(this MeshBuilder b, Color low, Color high, float z, params Vector2[] outline)
    {
        var (bottom, top) = (outline.Min(p => p.Y), outline.Max(p => p.Y));
        var corners = Array.ConvertAll(
            outline,
            p => b.AddVertex(new(p, z), -Vector3.UnitZ, Color.Lerp(low, high, (p.Y - bottom) / (top - bottom)))
        );
        for (var i = 2; i < corners.Length; i++)
            b.AddTriangle(corners[0], corners[i - 1], corners[i]);
    }

    public static void Paint(this MeshBuilder b, Color color, float z, params Vector2[] outline) =>
        b.Wash(color, color, z, outline);

    public static Vector2[] Oblong(float x, float y, float width, float height) =>
        [new(x - width / 2, y), new(x + width / 2, y), new(x + width / 2, y + height), new(x - width / 2, y + height)];

    public static Vector2[] Oval(float x, float y, float radiusX, float radiusY, int sides = 12) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => new Vector2(x, y) + Spoke((float)i / sides) * new Vector2(radiusX, radiusY)),
        ];

    /// <summary>The direction that is so many turns clockwise from straight up.</summary>
    public static Vector2 Spoke(float turns) => new(MathF.Sin(turns * MathF.Tau), MathF.Cos(turns * MathF.Tau));

    /// <summary>A flat disc that shades from its middle to its rim.</summary>
    public static void Disc(this MeshBuilder b, Color middle, Color rim, float z, Vector2[] outline)
    {
        var hub = b.AddVertex(new(outline.Aggregate(Vector2.Add) / outline.Length, z), -Vector3.UnitZ, middle);
        var corners = Array.ConvertAll(outline, p => b.AddVertex(new(p, z), -Vector3.UnitZ, rim));
        for (var i = 0; i < corners.Length; i++)
            b.AddTriangle(hub, corners[i], corners[(i + 1) % corners.Length]);
    }

    /// <summary>A flat line through some points.</summary>
    public static void Stroke(this MeshBuilder b, Color color, float z, float width, params Vector2[] points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var along = Vector2.Normalize(points[i] - points[i - 1]) * width / 2;
            var (from, to, side) = (points[i - 1] - along / 2, points[i] + along / 2, new Vector2(-along.Y, along.X));
            b.Face(
                color,
                -Vector3.UnitZ,
                new(from - side, z),
                new(to - side, z),
                new(to + side, z),
                new(from + side, z)
            );
        }
    }

    /// <summary>
    /// One stone whose edge fades into its joint, given as two lower corners and then two upper. Stones meet edge to
    /// edge, so a wall needs nothing behind it and no pixel is drawn twice.
    /// </summary>
    public static void Stone(
        this MeshBuilder b,
        Color color,
        Color joint,
        Vector3 normal,
        params ReadOnlySpan<Vector3> corners
    )
    {
        var edge = normal.Y > 0.5f ? new Vector3(0.04f, 0, 0.085f) : new Vector3(0.04f);
        Span<int> outer = stackalloc int[4];
        Span<int> inner = stackalloc int[4];
        for (var i = 0; i < 4; i++)
        {
            var inward =
                Vector3.Normalize(corners[(i + 1) % 4] - corners[i])
                + Vector3.Normalize(corners[(i + 3) % 4] - corners[i]);
            var worn = 0.8f + 0.7f * Grain(corners[i].X + i, corners[i].Y + corners[i].Z);
            outer[i] = b.AddVertex(corners[i], normal, joint);
            inner[i] = b.AddVertex(
                corners[i] + inward * edge * worn,
                normal,
                i < 2 ? color.Darker(0.1f) : color.Lighter(0.05f)
            );
        }
        b.AddTriangle(inner[0], inner[1], inner[2]);
        b.AddTriangle(inner[0], inner[2], inner[3]);
        for (var i = 0; i < 4; i++)
        {
            b.AddTriangle(outer[i], outer[(i + 1) % 4], inner[(i + 1) % 4]);
            b.AddTriangle(outer[i], inner[(i + 1) % 4], inner[i]);
        }
    }

    /// <summary>Rows of stones in a running bond over a surface, which maps a unit square to the world.</summary>
    public static void Courses(
        this MeshBuilder b,
        Func<float, float, Color> color,
        Color joint,
        Vector3 normal,
        (int Across, int High) count,
        Func<float, float, Vector3> surface,
        bool bonded = true
    )
    {
        for (var row = 0; row < count.High; row++)
        for (var column = bonded && row % 2 == 1 ? -0.5f : 0; column < count.Across; column++)
        {
            var (left, right) = (Math.Max(column / count.Across, 0), Math.Min((column + 1) / count.Across, 1));
            var (low, high) = ((float)row / count.High, (row + 1f) / count.High);
            var stone = color(column, row);
            b.Stone(
                stone,
                Color.Lerp(joint, stone, 0.3f),
                normal,
                surface(left, low),
                surface(right, low),
                surface(right, high),
                surface(left, high)
            );
        }
    }

    /// <summary>A wall that faces the viewer, centred on the origin and standing on it.</summary>
    public static void Wall(
        this MeshBuilder b,
        Func<float, float, Color> color,
        Color joint,
        float width,
        float height,
        (int Across, int High) count
    ) => b.Courses(color, joint, -Vector3.UnitZ, count, (u, v) => new((u - 0.5f) * width, v * height, 0));

    /// <summary>Varies a colour from stone to stone, and stains about the given share of them.</summary>
    public static Func<float, float, Color> Weathered(Color color, Color stain, float share, float seed = 0) =>
        (column, row) =>
            Color
                .Lerp(color, stain, Grain(row + seed, column) < share ? 0.25f + 0.35f * Grain(column, row) : 0)
                .Darker(0.17f * Grain(column + seed, row + 9));

    /// <summary>A band of stones between two lines with the same number of points.</summary>
    public static void Band(this MeshBuilder b, Color color, Color joint, float z, Vector2[] inner, Vector2[] outer)
    {
        for (var i = 1; i < inner.Length; i++)
            b.Stone(
                color.Darker(0.14f * Grain(i, z)),
                Color.Lerp(joint, color, 0.25f),
                -Vector3.UnitZ,
                new(inner[i - 1], z),
                new(inner[i], z),
                new(outer[i], z),
                new(outer[i - 1], z)
            );
    }

    public static Vector2[] Circle(float radius, int sides) => [.. Oval(0, 0, radius, radius, sides), new(0, radius)];
}
