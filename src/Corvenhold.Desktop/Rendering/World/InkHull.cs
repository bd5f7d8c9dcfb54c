namespace Corvenhold.Desktop;

/// <summary>
/// The line around a figure is a second copy of its mesh, turned inside out and pushed outward by the shader. Corners
/// that share a place are welded so that the copy does not split at creases.
/// </summary>
internal static class InkHull
{
    public static Mesh Of(Mesh mesh)
    {
        var welded = new Dictionary<(Vector3, int), int>();
        var vertices = new List<Vertex>();
        var indices = new int[mesh.Indices.Length];
        var weldOf = new int[mesh.Vertices.Length];
        for (var i = 0; i < weldOf.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            var place = (Vector3.Round(vertex.Position * 2000) + Vector3.Zero, vertex.Bone);
            if (welded.TryAdd(place, vertices.Count))
                vertices.Add(vertex with { Normal = vertex.Normal * 0.01f });
            var weld = weldOf[i] = welded[place];
            vertices[weld] = vertices[weld] with { Normal = vertices[weld].Normal + vertex.Normal };
        }
        for (var i = 0; i < indices.Length; i++)
            indices[i] = weldOf[mesh.Indices[indices.Length - 1 - i]];
        return new Mesh([.. vertices], indices);
    }
}
