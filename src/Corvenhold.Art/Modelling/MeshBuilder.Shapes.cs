/*
 * Turns simple solids into vertices and triangles of the mesh being built. Box and Slab emit flat
 * polygons through Face, while Lathe sweeps a profile round the y axis and serves Ball, Rod and
 * Ring, which choose a profile and enter a placement scope before calling it. Coordinates here are
 * local: the scope in force when a vertex is added moves it to its final place. AddTriangle
 * settles the winding from the normals, so a shape must get its outward directions right rather
 * than its corner order.
 */
namespace Corvenhold.Art;

public sealed partial class MeshBuilder
{
    /// <summary>A box whose edges are cut back by <paramref name="bevel"/>.</summary>
    public void Box(Color color, Vector3 center, Vector3 size, float bevel = 0)
    {
        var half = size / 2;
        // Keep the bevel below half the shortest side, or inner turns negative and corners change
        // places. With size (2, 2, 2) and bevel 0.25, Corner(0, (1, 1, 1)) is center + (1, 0.75,
        // 0.75).
        var inner = half - new Vector3(bevel);

        // The corner of the box's face across `axis` that lies toward `signs`.
        Vector3 Corner(int axis, Vector3 signs) => center + signs * (inner + Axis(axis) * bevel);

        for (var axis = 0; axis < 3; axis++)
        {
            var next = (axis + 1) % 3;
            var (n, u, v) = (Axis(axis), Axis(next), Axis((axis + 2) % 3));
            foreach (var side in (ReadOnlySpan<Vector3>)[n, -n])
            {
                Face(
                    color,
                    side,
                    Corner(axis, side + u + v),
                    Corner(axis, side + u - v),
                    Corner(axis, side - u - v),
                    Corner(axis, side - u + v)
                );
                if (bevel <= 0)
                    continue;
                // Each pair of axes comes up once as (axis, next), so 3 axes, 2 sides and 2 edges
                // give the 12 bevel strips without repeats.
                foreach (var edge in (ReadOnlySpan<Vector3>)[side + u, side - u])
                    Face(
                        color,
                        edge,
                        Corner(axis, edge + v),
                        Corner(axis, edge - v),
                        Corner(next, edge - v),
                        Corner(next, edge + v)
                    );
            }
        }
        for (var i = 0; i < 8 && bevel > 0; i++)
        {
            // The low three bits of i pick the signs: i = 5 gives (1, -1, 1).
            var signs = new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1);
            Face(color, signs, Corner(0, signs), Corner(1, signs), Corner(2, signs));
        }
    }

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up, about the y axis.</summary>
    public void Lathe(Color color, ReadOnlySpan<Vector2> profile, int sides = 8, bool faceted = false)
    {
        var first = vertices.Count;
        for (var ring = 0; ring < profile.Length; ring++)
        {
            // A smooth ring takes its slope from the points on both sides of it, clamped at the
            // ends; a faceted band takes its own step upward. In smooth mode those points must
            // differ, since a zero slope gives no normal.
            var along =
                profile[Math.Min(ring + 1, profile.Length - 1)] - profile[faceted ? ring : Math.Max(ring - 1, 0)];
            // A quarter turn clockwise, so a climbing slope (0, 1) faces away from the axis as (1,
            // 0). A descending profile faces the axis instead, which the inner half of Ring relies
            // on.
            var outward = new Vector2(along.Y, -along.X);
            for (var side = 0; side < sides; side++)
            {
                if (!faceted)
                    AddVertex(Spun(profile[ring], side), Spun(outward, side), color);
                else if (ring + 1 < profile.Length)
                    Face(
                        color,
                        Spun(outward, side + 0.5f),
                        Spun(profile[ring], side),
                        Spun(profile[ring], side + 1),
                        Spun(profile[ring + 1], side + 1),
                        Spun(profile[ring + 1], side)
                    );
            }
        }
        for (var ring = 1; ring < profile.Length && !faceted; ring++)
        for (var side = 0; side < sides; side++)
        {
            // Relies on the loop above having added its vertices ring by ring, without a gap, from
            // first on. With first = 0 and 8 sides, ring 1 and side 7 give a = 15 and b = 8, which
            // closes the seam; subtracting sides reaches the ring below.
            var (a, b) = (first + ring * sides + side, first + ring * sides + (side + 1) % sides);
            AddTriangle(a - sides, b - sides, b);
            AddTriangle(a - sides, b, a);
        }

        Vector3 Spun(Vector2 point, float side)
        {
            // The half step centres a flat side on +z, and makes side + 0.5 the direction midway
            // between two corners.
            var (sin, cos) = MathF.SinCos((side + 0.5f) * MathF.Tau / sides);
            return new(point.X * sin, point.Y, point.X * cos);
        }
    }

    public void Ball(Color color, Vector3 center, float radius, int sides = 8) =>
        Ball(color, center, new Vector3(radius), sides);

    public void Ball(Color color, Vector3 center, Vector3 radii, int sides = 8, bool faceted = false)
    {
        Span<Vector2> profile = stackalloc Vector2[Math.Max(3, sides * 2 / 3) + 1];
        for (var i = 0; i < profile.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / (profile.Length - 1));
            // In floats the sine of pi comes out just below 0, and a negative radius would throw
            // the top ring across the axis.
            profile[i] = new(Math.Max(sin, 0), -cos);
        }
        using (At(center, scale: radii))
            Lathe(color, profile, sides, faceted);
    }

    /// <summary>A capped, tapering rod; with an end radius of 0, a cone.</summary>
    public void Rod(
        Color color,
        Vector3 from,
        Vector3 to,
        float fromRadius,
        float toRadius,
        int sides = 6,
        bool faceted = false
    )
    {
        var up = Vector3.Normalize(to - from);
        // Z cannot serve as helper for a rod running nearly along it, as the cross product would
        // vanish. A rod along +y gets right = +x and ahead = +z. The two ends must differ, or
        // there is no direction at all.
        var right = Vector3.Normalize(Vector3.Cross(up, Math.Abs(up.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY));
        var ahead = Vector3.Cross(right, up);
        var length = Vector3.Distance(from, to);
        using (
            Transformed(
                Matrix4x4.Create(new Vector4(right, 0), new Vector4(up, 0), new Vector4(ahead, 0), new Vector4(from, 1))
            )
        )
        {
            Lathe(color, [new(fromRadius, 0), new(toRadius, length)], sides, faceted);
            // Caps are lathed apart from the side so that the rim keeps a sharp edge. A radius of
            // 0 must skip its cap, whose two points would coincide and leave no normal.
            if (fromRadius > 0)
                Lathe(color, [new(0, 0), new(fromRadius, 0)], sides);
            if (toRadius > 0)
                Lathe(color, [new(toRadius, length), new(0, length)], sides);
        }
    }

    /// <summary>A ring lying flat.</summary>
    public void Ring(Color color, Vector3 center, float radius, float thickness, int sides = 10)
    {
        // Lathe does not join the last point to the first, so the bottom point is listed twice to
        // close the tube.
        using (At(center))
            Lathe(
                color,
                [
                    new(radius, -thickness),
                    new(radius + thickness, 0),
                    new(radius, thickness),
                    new(radius - thickness, 0),
                    new(radius, -thickness),
                ],
                sides
            );
    }

    /// <summary>An outline in the x-y plane, given thickness along z. Every edge must be in sight of its first point.</summary>
    public void Slab(Color color, float thickness, params ReadOnlySpan<Vector2> outline)
    {
        var depth = Vector3.UnitZ * thickness / 2;
        // Twice the signed area, positive for an anticlockwise outline. Multiplying by it flips
        // the side directions of a clockwise one, so either order works.
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
            area += Vector2.Cross(outline[i], outline[(i + 1) % outline.Length]);

        var hub = new Vector3(outline[0], 0);
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (new Vector3(outline[i], 0), new Vector3(outline[(i + 1) % outline.Length], 0));
            Face(color, new Vector3(b.Y - a.Y, a.X - b.X, 0) * area, a - depth, b - depth, b + depth, a + depth);
            // The fan's first and last triangles contain the hub twice; Face drops them for having
            // no area.
            Face(color, Vector3.UnitZ, hub + depth, a + depth, b + depth);
            Face(color, -Vector3.UnitZ, hub - depth, a - depth, b - depth);
        }
    }

    private static Vector3 Axis(int index) =>
        index == 0 ? Vector3.UnitX
        : index == 1 ? Vector3.UnitY
        : Vector3.UnitZ;
}
