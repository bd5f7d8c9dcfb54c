/*
 * Adds rocks, plants, crystals and ground cover to a MeshBuilder through extension methods that
 * keep no state of their own. Many of them open a placement with using, draw in small local
 * coordinates and let the end of the scope close it. Grain, fed with an index, a position or a
 * seed, varies sizes, angles and shades. A lesser z lies nearer the viewer, so overlapping shapes
 * are given slightly different depths.
 */
using static Corvenhold.Art.Masonry;

namespace Corvenhold.Art;

/// <summary>What grows, drifts or crumbles.</summary>
internal static class Nature
{
    /// <summary>
    /// The yaw follows x, so rocks at different places show different sides. Both balls reach below
    /// y = 0, which beds them in the ground.
    /// </summary>
    public static void Rocks(this MeshBuilder b, Color stone, float x, float z, float scale = 1)
    {
        using var placed = b.Place(x, 0, z, scale, yaw: x * 70);
        b.Ball(stone, new(0, 0.12f, 0), new Vector3(0.27f, 0.22f, 0.22f), 5, true);
        b.Ball(stone.Darker(0.15f), new(0.3f, 0.05f, -0.1f), new Vector3(0.15f, 0.12f, 0.14f), 5, true);
    }

    /// <summary>A low heap of snow, sand or moss.</summary>
    public static void Drift(this MeshBuilder b, Color color, float x, float z, float width, float height)
    {
        using (b.At(new(x, -0.02f, z), scale: new(width / 2, height, 0.45f)))
            b.Lathe(color, [new(1, 0), new(0.6f, 0.6f), new(0.25f, 0.95f), new(0, 1)], 9);
    }

    /// <summary>A fan of leaves: a fern, reeds or, opened wide, the head of a palm.</summary>
    public static void Fronds(this MeshBuilder b, Color leaf, float x, float z, float length, float fan = 130)
    {
        for (var i = 0; i < 7; i++)
        {
            // The leaves spread evenly over fan degrees: at 130 they run from -65 through 0 to 65.
            // Depth steps through 0, 0.02 and 0.04, so neighbours do not share a plane, and the
            // nearest leaves get the lightest tips.
            using var turned = b.Place(
                x,
                0,
                z - i % 3 * 0.02f,
                length * (0.75f + 0.3f * Grain(i, x)),
                (i / 6f - 0.5f) * fan
            );
            var width = fan / 1100;
            b.Wash(
                leaf.Darker(0.4f),
                leaf.Lighter(0.12f * (i % 3)),
                0,
                new(0, 0),
                new(width, 0.55f),
                new(0, 1),
                new(-width, 0.55f)
            );
        }
    }

    /// <summary>Hangs from (x, 0).</summary>
    public static void Vine(this MeshBuilder b, Color leaf, float x, float length)
    {
        // Two points more than the whole steps take the stem just past length and give the stroke
        // at least two points: a length of 1 makes 8, the last at y = -1.12.
        var stem = Enumerable
            .Range(0, (int)(length / 0.16f) + 2)
            .Select(i => new Vector2(x + 0.05f * MathF.Sin(i + x * 5), -i * 0.16f))
            .ToArray();
        b.Stroke(leaf.Darker(0.45f), -0.01f, 0.035f, stem);
        for (var i = 0; i < stem.Length; i++)
        {
            using var turned = b.Place(
                stem[i].X,
                stem[i].Y,
                -0.03f,
                1.15f - 0.4f * i / stem.Length,
                i % 2 == 0 ? 125 : -125
            );
            b.Wash(
                leaf.Darker(0.25f),
                leaf.Lighter(0.22f * Grain(i, x)),
                0,
                new(0, -0.02f),
                new(0.085f, 0.09f),
                new(0, 0.25f),
                new(-0.085f, 0.09f)
            );
        }
    }

    /// <summary>A row of points that hang from y = 0 and are longest toward the sides: icicles, moss, stalactites.</summary>
    public static void Fringe(this MeshBuilder b, Color tip, Color root, float width, float length, float seed)
    {
        // The row covers a fixed span in uneven steps. width must be above zero, or x never
        // advances and the loop does not end.
        for (var x = -4.05f; x < 4.1f; x += width * (0.6f + Grain(x, seed)))
        {
            // The square of x makes the sides hang lower: the first factor is 0.18 at x = 0 and
            // 0.98 at x = 4.
            var drop = length * (0.18f + x * x / 20) * (0.4f + Grain(seed, x));
            var z = -0.01f - 0.03f * Grain(x);
            b.Wash(tip, root, z, new(x - width / 2, 0.03f), new(x, -drop), new(x, 0.03f));
            b.Wash(tip.Darker(0.15f), root.Darker(0.2f), z, new(x + width / 2, 0.03f), new(x, -drop), new(x, 0.03f));
        }
    }

    public static void Mushroom(
        this MeshBuilder b,
        Color cap,
        float x,
        float z,
        float scale,
        float lean = 0,
        float glow = 0.75f
    )
    {
        using var placed = b.Place(x, 0, z, scale, lean);
        var sides = scale > 2 ? 14 : 8;
        using (b.Glowing(glow / 2))
            b.Lathe(Color.Hex(0xDDD8C4), [new(0.11f, 0), new(0.065f, 0.2f), new(0.06f, 0.58f)], sides - 2);
        using var glowing = b.Glowing(glow);
        // The three cap profiles join end to end, each starting at the radius and height where the
        // last stopped, so moving one end alone opens a gap.
        b.Lathe(cap.Lighter(0.45f), [new(0.33f, 0.53f), new(0.345f, 0.57f)], sides);
        b.Lathe(cap.Darker(0.22f), [new(0.345f, 0.57f), new(0.325f, 0.64f)], sides, true);
        b.Lathe(cap, [new(0.325f, 0.64f), new(0.26f, 0.73f), new(0.14f, 0.8f), new(0, 0.82f)], sides, true);
        // X and Y place a spot and Z is its size. Painted at z = -0.35, they clear the cap's
        // greatest radius of 0.345.
        foreach (
            var spot in (ReadOnlySpan<Vector3>)
                [new(-0.16f, 0.73f, 0.045f), new(0.04f, 0.85f, 0.05f), new(0.18f, 0.7f, 0.04f), new(0, 0.65f, 0.03f)]
        )
            b.Paint(cap.Lighter(0.75f), -0.35f, Oval(spot.X, spot.Y, spot.Z * 1.2f, spot.Z * 0.8f, sides - 2));
    }

    /// <summary>A six-sided crystal, each face a shade of its own.</summary>
    public static void Shard(this MeshBuilder b, Color color, float x, float z, float height, float lean)
    {
        using var placed = b.Place(x, -0.03f, z, height, lean, 12 + lean);
        for (var side = 0; side < 6; side++)
        {
            var (from, to) = (Around(side), Around(side + 1));
            // Opposite faces share a shade: sides 0 and 3 are lighter by 0.3, 1 and 4 darker by
            // 0.02, 2 and 5 darker by 0.18.
            var face = side % 3 == 0 ? color.Lighter(0.3f) : color.Darker(side % 3 * 0.16f - 0.14f);
            var foot = face.Darker(0.4f);
            var shoulder = Vector3.UnitY * 0.74f;
            int[] corners =
            [
                b.AddVertex(from * 0.7f, from, foot),
                b.AddVertex(to * 0.7f, to, foot),
                b.AddVertex(to + shoulder, to, face),
                b.AddVertex(from + shoulder, from, face),
            ];
            // Lighting.Bake tells front from back by the order of the corners, so both triangles
            // must keep turning the same way.
            b.AddTriangle(corners[0], corners[1], corners[2]);
            b.AddTriangle(corners[0], corners[2], corners[3]);
            b.Face(
                face.Lighter(0.35f),
                from + to + Vector3.UnitY * 0.1f,
                from + shoulder,
                to + shoulder,
                Vector3.UnitY
            );
        }

        static Vector3 Around(int side) => new Vector3(Spoke(side / 6f).X, 0, Spoke(side / 6f).Y) * 0.17f;
    }

    public static void Cluster(this MeshBuilder b, Color color, float x, float z, float height, float glow = 0.8f)
    {
        using var glowing = b.Glowing(glow);
        b.Shard(color, x, z, height, x * 2);
        b.Shard(color, x - height * 0.14f, z - 0.08f, height * 0.68f, 24);
        b.Shard(color, x + height * 0.14f, z - 0.1f, height * 0.56f, -28);
        b.Shard(color, x, z - height * 0.2f, height * 0.36f, 8);
    }

    /// <summary>A tapering limb through some points: a trunk, a root or a horn.</summary>
    public static void Limb(this MeshBuilder b, Color color, float radius, float tip, params Vector3[] points)
    {
        // Fewer than two points draw nothing, which also keeps Thickness from dividing by zero.
        // Neighbouring points must differ, since normalizing a zero vector gives NaN.
        for (var i = 1; i < points.Length; i++)
        {
            // Each rod starts 0.3 of its thickness before its point, so that it sinks into the rod
            // before it and no wedge opens at a bend.
            var overlap = Vector3.Normalize(points[i] - points[i - 1]) * Thickness(i - 1) * 0.3f;
            b.Rod(
                color.Lighter(0.03f * i),
                points[i - 1] - overlap,
                points[i],
                Thickness(i - 1),
                Thickness(i),
                6,
                true
            );
        }

        float Thickness(int joint) => float.Lerp(radius, tip, joint / (points.Length - 1f));
    }

    /// <summary>A mass of leaves about a point.</summary>
    public static void Foliage(this MeshBuilder b, Color leaf, Vector3 center, float radius)
    {
        for (var i = 0; i < 5; i++)
        {
            // Five balls stand on a flattened ring that center.X turns. radius must not be zero,
            // because the shade below divides by it.
            var offset = Spoke(i / 5f + center.X) * new Vector2(0.62f, 0.36f) * radius;
            b.Ball(
                leaf.Lighter(0.1f + offset.Y / radius * 0.25f),
                center + new Vector3(offset, offset.Y * 0.4f),
                new Vector3(0.62f, 0.48f, 0.5f) * radius * (0.85f + 0.3f * Grain(i, radius)),
                7,
                true
            );
        }
    }

    public static void Pine(this MeshBuilder b, Color needles, Color snow)
    {
        b.Rod(Color.Hex(0x5A4030), Vector3.Zero, new(0, 0.5f, 0), 0.12f, 0.1f, 5);
        for (var tier = 0; tier < 4; tier++)
        {
            // Tiers rise by 0.5 while each snow cone reaches 0.85 above its tier's foot, so the
            // next tier covers its tip. The top of the tree comes to 2.7.
            var (radius, y) = (0.8f - tier * 0.16f, 0.35f + tier * 0.5f);
            b.Lathe(needles, [new(radius, y), new(radius * 0.75f, y + 0.22f)], 7, true);
            b.Lathe(snow, [new(radius * 0.78f, y + 0.2f), new(0, y + 0.85f)], 7, true);
        }
    }

    /// <summary>A ragged spread of moss, sand or frost on the ground.</summary>
    public static void Patch(this MeshBuilder b, Color color, float x, float z, float radius)
    {
        for (var i = 0; i < 12; i++)
        {
            var at = Spoke(Grain(i, x)) * radius * i / 11;
            var size = radius * (0.42f - i * 0.028f);
            // Each oval lies 0.001 above the one before, so overlapping ones do not share a plane,
            // and the highest stays below y = 0.
            using var lying = b.Lying(x + at.X, -0.016f + i * 0.001f, z + at.Y * 0.6f);
            b.Paint(color.Darker(0.2f * Grain(i, z)), 0, Oval(0, 0, size, size, 7));
        }
    }

    public static void Puddle(
        this MeshBuilder b,
        Color middle,
        Color rim,
        float x,
        float z,
        float radius,
        float glow = 0
    )
    {
        using var lying = b.Lying(x, -0.012f, z);
        using var glowing = b.Glowing(glow);
        // Each of the 11 corners is scaled by a factor of its own, which makes the shore uneven.
        b.Disc(
            middle,
            rim,
            0,
            [.. Oval(0, 0, radius, radius * 0.7f, 11).Select((p, i) => p * (0.72f + 0.4f * Grain(i, x)))]
        );
    }
}
