/*
 * Uploads a mesh when it is first drawn and draws it from the graphics card from then on. An ink
 * hull, if wanted, shares the mesh's vertex array, so one call draws both. BeginFrame advances the
 * count that Draw stamps on entries, and disposes of those left undrawn too long.
 */
namespace Corvenhold.Desktop;

/// <summary>Keeps the meshes that have been drawn lately on the graphics card.</summary>
internal sealed class MeshCache
{
    private const int FramesKept = 3600;

    private readonly Dictionary<Mesh, Entry> entries = [];
    private long frame;

    public void BeginFrame()
    {
        // A mesh last drawn in frame 10 outlives the sweep at 3600, being 3590 frames old, and
        // goes at 7200.
        if (++frame % FramesKept != 0)
            return;
        foreach (var (mesh, entry) in entries)
            if (frame - entry.DrawnAt > FramesKept && entries.Remove(mesh))
                entry.Array.Dispose();
    }

    public void Draw(Mesh mesh, bool inked)
    {
        // The flag counts only at the first upload; later draws reuse what was made then.
        if (!entries.TryGetValue(mesh, out var entry))
            entries[mesh] = entry = Upload(mesh, inked ? InkHull.Of(mesh) : new Mesh([], []));
        entry.DrawnAt = frame;
        entry.Array.Draw(0, entry.IndexCount);
    }

    private static Entry Upload(Mesh mesh, Mesh hull)
    {
        Packed[] vertices = [.. mesh.Vertices.Select(v => Pack(v, ink: 0)), .. hull.Vertices.Select(v => Pack(v, 255))];
        // Hull indices skip the mesh's own vertices: after 24 of those, hull index 0 becomes 24.
        int[] indices = [.. mesh.Indices, .. hull.Indices.Select(index => index + mesh.Vertices.Length)];
        // The world is left-handed, so outward faces would run clockwise on the screen.
        for (var i = 0; i < indices.Length; i += 3)
            (indices[i], indices[i + 1]) = (indices[i + 1], indices[i]);
        return new(
            new(vertices, indices, false, (3, Gl.Float), (3, Gl.Float), (4, Gl.UnsignedByte), (4, Gl.UnsignedByte)),
            indices.Length
        );
    }

    /// <summary>
    /// Glow travels as the colour's alpha, and the bone must fit in a byte.
    /// </summary>
    private static Packed Pack(Vertex vertex, byte ink) =>
        new(
            vertex.Position,
            vertex.Normal,
            Rgba.From(vertex.Color.WithAlpha(vertex.Glow)),
            new((byte)vertex.Bone, ink, 0, 0)
        );

    private readonly record struct Packed(Vector3 Position, Vector3 Normal, Rgba Paint, Rgba Traits);

    private sealed record Entry(VertexArray<Packed> Array, int IndexCount)
    {
        public long DrawnAt { get; set; }
    }
}
