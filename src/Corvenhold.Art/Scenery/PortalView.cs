namespace Corvenhold.Art;

/// <summary>How much of the portal on the roof the roof's own decoration hides from the view.</summary>
internal static class PortalView
{
    /// <summary>Vines and banners may hang over the portal's edge, but no more than this share of its mouth.</summary>
    public const float MostHidden = 0.2f;

    /// <summary>The mouth as measured, inside the ring of stones that frames it.</summary>
    private const float Mouth = TowerEnds.MouthRadius - 0.3f;

    private const int Samples = 24;

    /// <param name="crown">What stands on the roof, in the roof's space.</param>
    public static IEnumerable<PieceMistake> Mistakes(RegionScenery look, Mesh crown)
    {
        var hidden = HiddenShare(crown);
        if (hidden <= MostHidden)
            yield break;
        var (percent, most) = ($"{hidden * 100:0}", $"{MostHidden * 100:0}");
        var (name, folder) = (look.GetType().Name, "src/Corvenhold.Art/Scenery/Regions");
        yield return new(
            "Region",
            look.RegionId,
            $"탑 지붕의 장식이 포털 입구의 {percent} %를 가립니다 ({folder}의 {name} 안의 Crown): 포털 앞(z가 음수인 곳)에 놓는 것은 입구를 {most} % 넘게 가리면 안 됩니다",
            $"its roof hides {percent} % of the portal's mouth (Crown in {name}, {folder}): what stands in front of the portal (at a negative z) may hide no more than {most} % of it"
        );
    }

    /// <summary>
    /// The share of the mouth, as the view shows it, that a shape of the roof covers from nearer the viewer. The view
    /// looks along +z and shows a point at (x, y + z × shear), so a nearer shape lies at a lesser z.
    /// </summary>
    public static float HiddenShare(Mesh roof)
    {
        // In the roof's own space the portal stands set back, where the view shows it at the portal's centre.
        var depth = Scenery.Nearer(-Scenery.RoofSetback).Z + TowerEnds.MouthDepth;
        var middle = new Vector2(
            Scenery.PortalCenter.X,
            Scenery.PortalCenter.Y + TowerEnds.MouthDepth * Projection.Shear
        );
        const float step = Mouth / Samples;
        var hidden = new bool[2 * Samples + 1, 2 * Samples + 1];
        for (var i = 0; i + 2 < roof.Indices.Length; i += 3)
        {
            var (a, b, c) = (At(roof, i), At(roof, i + 1), At(roof, i + 2));
            if (Math.Min(a.Z, Math.Min(b.Z, c.Z)) >= depth)
                continue;
            var shape = (Seen(a) - middle, Seen(b) - middle, Seen(c) - middle, new Vector3(a.Z, b.Z, c.Z));
            var low = Vector2.Max(
                Cell(Vector2.Min(shape.Item1, Vector2.Min(shape.Item2, shape.Item3)), MathF.Ceiling),
                new(-Samples)
            );
            var high = Vector2.Min(
                Cell(Vector2.Max(shape.Item1, Vector2.Max(shape.Item2, shape.Item3)), MathF.Floor),
                new(Samples)
            );
            for (var row = (int)low.Y; row <= high.Y; row++)
            for (var column = (int)low.X; column <= high.X; column++)
                hidden[row + Samples, column + Samples] |= Covers(shape, new Vector2(column, row) * step, depth);
        }

        var (covered, all) = (0, 0);
        for (var row = -Samples; row <= Samples; row++)
        for (var column = -Samples; column <= Samples; column++)
            if (new Vector2(column, row).Length() <= Samples)
                (covered, all) = (covered + (hidden[row + Samples, column + Samples] ? 1 : 0), all + 1);
        return (float)covered / all;

        static Vector2 Cell(Vector2 at, Func<float, float> round) => new(round(at.X / step), round(at.Y / step));
    }

    private static Vector3 At(Mesh mesh, int index) => mesh.Vertices[mesh.Indices[index]].Position;

    private static Vector2 Seen(Vector3 point) => new(point.X, point.Y + point.Z * Projection.Shear);

    private static bool Covers((Vector2 A, Vector2 B, Vector2 C, Vector3 Depths) shape, Vector2 point, float depth)
    {
        var (a, b, c) = (shape.A, shape.B, shape.C);
        var area = Cross(b - a, c - a);
        if (Math.Abs(area) < 1e-9f)
            return false;
        var (u, v) = (Cross(point - a, c - a) / area, Cross(b - a, point - a) / area);
        if (u < 0 || v < 0 || u + v > 1)
            return false;
        return (1 - u - v) * shape.Depths.X + u * shape.Depths.Y + v * shape.Depths.Z < depth;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
