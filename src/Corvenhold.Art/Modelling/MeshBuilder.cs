/*
 * Collects vertices and indices while a callback draws, then copies them into a Mesh. The current
 * placement (transform, bone and glow) is shared state: entering a scope replaces it, AddVertex
 * applies it, and disposing the scope puts the earlier one back. Scopes must therefore be disposed
 * innermost first, as nested using statements do. Face and the shapes built on it go through
 * AddVertex and AddTriangle, the two places where the lists grow.
 */
namespace Corvenhold.Art;

/// <summary>Puts a mesh together from shapes, each placed by the enclosing <see cref="At"/> scopes.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Placement placement = new(Matrix4x4.Identity, Matrix4x4.Identity, 0, 0);

    public static Mesh Build(Action<MeshBuilder> shapes)
    {
        var builder = new MeshBuilder();
        shapes(builder);
        return new Mesh([.. builder.vertices], [.. builder.indices]);
    }

    /// <summary>Until the scope ends, shapes are scaled, then turned (degrees), then moved. A negative scale mirrors.</summary>
    public Scope At(Vector3 position, Vector3 rotation = default, Vector3? scale = null) =>
        Transformed(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Motion.Rotation(rotation)
                * Matrix4x4.CreateTranslation(position)
        );

    public Scope Transformed(Matrix4x4 local)
    {
        // Vectors are rows here, so the local transform on the left acts first and the enclosing
        // scope's after it.
        var points = local * placement.Points;
        Matrix4x4.Invert(points, out var inverse);
        // Normals need the inverse transpose to stay perpendicular under uneven scaling: with
        // scale (2, 1, 1), the direction (1, 1, 0) becomes (0.5, 1, 0). That inverse exists only
        // if no axis is scaled to 0.
        return Enter(placement with { Points = points, Normals = Matrix4x4.Transpose(inverse) });
    }

    public Scope OnBone(int bone) => Enter(placement with { Bone = bone });

    public Scope Glowing(float glow = 1) => Enter(placement with { Glow = glow });

    /// <summary>Builds the shapes twice, the second time mirrored in x.</summary>
    public void BothSides(Action shapes)
    {
        shapes();
        using (At(Vector3.Zero, scale: new(-1, 1, 1)))
            shapes();
    }

    /// <summary>A flat convex polygon that is seen from the side that <paramref name="outward"/> points to.</summary>
    public void Face(Color color, Vector3 outward, params ReadOnlySpan<Vector3> corners)
    {
        // The sum of the fan's cross products is as long as twice the polygon's area, so fewer
        // than three corners, or corners in one line, end at the check below before any vertex is
        // added.
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal.LengthSquared() < 1e-14f)
            return;
        if (Vector3.Dot(normal, outward) < 0)
            normal = -normal;
        // The corners are added afresh for this face, so that neighbouring faces share no normals
        // and edges look sharp.
        var first = vertices.Count;
        foreach (var corner in corners)
            AddVertex(corner, normal, color);
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
    }

    public int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        var placedNormal = Vector3.Normalize(Vector3.TransformNormal(normal, placement.Normals));
        vertices.Add(
            new Vertex(
                Vector3.Transform(position, placement.Points),
                placedNormal,
                color,
                placement.Bone,
                placement.Glow
            )
        );
        return vertices.Count - 1;
    }

    /// <summary>The corners may come in either order: the triangle is wound to agree with their normals.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(
            vertices[b].Position - vertices[a].Position,
            vertices[c].Position - vertices[a].Position
        );
        if (facing.LengthSquared() < 1e-16f)
            return;
        // Tested on placed positions and normals, so a mirroring scope, which reverses the corner
        // order, still ends with the front on the normals' side.
        var agrees = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    private Scope Enter(Placement next)
    {
        // The scope must capture the placement before it is overwritten, or Dispose would restore
        // the new one.
        var scope = new Scope(this, placement);
        placement = next;
        return scope;
    }

    internal readonly record struct Placement(Matrix4x4 Points, Matrix4x4 Normals, int Bone, float Glow);

    public readonly struct Scope : IDisposable
    {
        private readonly MeshBuilder builder;
        private readonly Placement outer;

        internal Scope(MeshBuilder builder, Placement outer) => (this.builder, this.outer) = (builder, outer);

        public void Dispose() => builder.placement = outer;
    }
}
