namespace Corvenhold.Engine;

/// <param name="Bone">The one bone that moves this vertex.</param>
/// <param name="Glow">From 0 (lit by the scene) to 1 (shines in its own colour).</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, int Bone, float Glow);

/// <summary>Indexed triangles, each wound so that (b − a) × (c − a) points outward.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        foreach (var vertex in vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }

    /// <summary>The corners of a box around the vertices and the origin.</summary>
    public Vector3 Min { get; }
    public Vector3 Max { get; }
}
