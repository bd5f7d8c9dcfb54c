namespace Corvenhold.Art;

/// <summary>A piece of a character. Pieces are put together with +.</summary>
internal delegate void Gear(MeshBuilder m);

/// <summary>The soft shapes that living things are made of.</summary>
internal static class Sculpting
{
    private static readonly float[] ShellColumns = [0, 24, 48, 68, 100, 140, 180, -140, -100, -68, -48, -24];

    public static Gear Glowing(this Gear gear, float glow = 0.85f) =>
        m =>
        {
            using (m.Glowing(glow))
                gear(m);
        };

    public static Gear Moved(this Gear gear, Vector3 position, float size = 1, Vector3 rotation = default) =>
        m => m.Put(gear, position, size, rotation);

    public static Gear Paired(this Gear gear) => m => m.BothSides(() => gear(m));

    public static void Put(this MeshBuilder m, Gear? gear, Vector3 position, float size = 1, Vector3 rotation = default)
    {
        using (m.At(position, rotation, new(size)))
            gear?.Invoke(m);
    }

    /// <summary>Builds a right limb on its bone, and its mirror image on the next.</summary>
    public static void Limbs(this MeshBuilder m, int rightBone, Action limb)
    {
        using (m.OnBone(rightBone))
            limb();
        using (m.OnBone(rightBone + 1))
        using (m.At(Vector3.Zero, scale: new(-1, 1, 1)))
            limb();
    }

    /// <summary>Repeats the shapes evenly about the y axis.</summary>
    public static void Around(this MeshBuilder m, int count, Action shapes)
    {
        for (var i = 0; i < count; i++)
            using (m.At(Vector3.Zero, new(0, 360f * i / count, 0)))
                shapes();
    }

    /// <summary>A place on the unit ball, in degrees to the right of and above its front, with z pointing out of it.</summary>
    public static MeshBuilder.Scope OnBall(this MeshBuilder m, float right, float up, float roll = 0) =>
        m.Transformed(Matrix4x4.CreateTranslation(Vector3.UnitZ) * Motion.Rotation(new(-up, right, roll)));

    /// <summary>A flat oval facing +z. Higher layers cover lower ones.</summary>
    public static void Spot(
        this MeshBuilder m,
        Color color,
        Vector2 center,
        Vector2 radii,
        int layer = 0,
        int sides = 8
    )
    {
        Span<Vector3> corners = stackalloc Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / sides);
            corners[i] = new(center + radii * new Vector2(sin, cos), layer * 0.018f);
        }
        m.Face(color, Vector3.UnitZ, corners);
    }

    /// <summary>A smooth limb, horn or tail through points given as (x, y, z, radius). Its ends are open.</summary>
    public static void Tube(this MeshBuilder m, Color color, int sides, params ReadOnlySpan<Vector4> path)
    {
        var across = Vector3.Normalize(new(1, 0.13f, 0.07f));
        for (var ring = 0; ring < path.Length; ring++)
        {
            var along = Vector3.Normalize(
                (path[Math.Min(ring + 1, path.Length - 1)] - path[Math.Max(ring - 1, 0)]).AsVector3()
            );
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var last = 0;
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                var outward = across * cos + Vector3.Cross(along, across) * sin;
                last = m.AddVertex(path[ring].AsVector3() + outward * path[ring].W, outward, color);
            }
            if (ring > 0)
                Stitch(m, last, sides);
        }
    }

    public static void Spike(this MeshBuilder m, Color color, Vector3 root, Vector3 tip, float radius, int sides = 5) =>
        m.Tube(color, sides, new(root, radius), new(tip, 0));

    /// <summary>A long crystal, widest two thirds of the way to its point.</summary>
    public static void Shard(this MeshBuilder m, Color color, Vector3 root, Vector3 tip, float radius)
    {
        var shoulder = Vector3.Lerp(root, tip, 0.62f);
        m.Rod(color, shoulder, root, radius, radius * 0.5f, 4, faceted: true);
        m.Rod(color.Lit(0.3f), shoulder, tip, radius, 0, 4, faceted: true);
    }

    /// <summary>Cloth, a leaf or a feather: a fan about its first corner, seen from both sides.</summary>
    public static void Sheet(this MeshBuilder m, Color color, params ReadOnlySpan<Vector3> corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            var normal = Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
            m.Face(color, normal, corners[0], corners[i - 1], corners[i]);
            m.Face(color, -normal, corners[0], corners[i - 1], corners[i]);
        }
    }

    /// <summary>A pointed oval with a crease, lying roughly in the x-y plane.</summary>
    public static void Leaf(this MeshBuilder m, Color color, Vector3 root, Vector3 tip, float halfWidth)
    {
        var side = Vector3.Normalize(Vector3.Cross(tip - root, Vector3.UnitZ)) * halfWidth;
        var widest = Vector3.Lerp(root, tip, 0.6f) + Vector3.UnitZ * halfWidth * 0.4f;
        m.Sheet(color, root, widest + side, tip, widest - side);
    }

    /// <summary>Hair, a hood or a helmet: covers the unit ball from the top down to a hem, given in degrees.</summary>
    public static void Shell(
        this MeshBuilder m,
        Color color,
        float radius,
        float front,
        float side,
        float back,
        float ragged = 0
    )
    {
        const int Rings = 4;
        for (var ring = 0; ring <= Rings + 1; ring++)
        {
            var last = 0;
            for (var column = 0; column < ShellColumns.Length; column++)
            {
                var turn = Math.Abs(ShellColumns[column]);
                var hem = turn < 60 ? front + turn / 6 : float.Lerp(side, back, Math.Max(turn - 100, 0) / 80);
                hem += column % 2 == 0 ? ragged : -ragged;
                var down = hem * Math.Min(ring, Rings) / Rings;
                var outward = Vector3.Transform(Vector3.UnitY, Motion.Rotation(new(down, ShellColumns[column], 0)));

                // The last ring tucks the hem in against the head.
                last =
                    ring <= Rings
                        ? m.AddVertex(outward * radius, outward, color)
                        : m.AddVertex(outward * 0.85f, outward - Vector3.UnitY, color.Shaded());
            }
            if (ring > 0)
                Stitch(m, last, ShellColumns.Length);
        }
    }

    /// <summary>Joins the ring of vertices that ends at <paramref name="last"/> to the ring before it.</summary>
    private static void Stitch(MeshBuilder m, int last, int sides)
    {
        var first = last + 1 - sides;
        for (var side = 0; side < sides; side++)
        {
            var (a, b) = (first + side, first + (side + 1) % sides);
            m.AddTriangle(a - sides, b - sides, b);
            m.AddTriangle(a - sides, b, a);
        }
    }
}
