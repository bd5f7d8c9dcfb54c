/*
 * Turns a mesh into one whose colours already hold its light. Bake drops the triangles that face
 * away, asks the given function (Outdoors, or Indoors with a palette) for the light at each vertex
 * it keeps, and has Lit multiply that into the colour. Indoors hands the cut front of the room to
 * Outdoors.
 */
namespace Corvenhold.Art;

/// <summary>Scenery never moves or turns, so its light is worked out once and kept in its vertex colours.</summary>
internal static class Lighting
{
    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.55f, 0.8f, -0.42f));

    /// <summary>Lights a mesh and leaves out every triangle that faces away from the viewer.</summary>
    public static Mesh Bake(Mesh mesh, Func<Vertex, Vector3> light)
    {
        var (vertices, indices, kept) = (new List<Vertex>(), new List<int>(), new Dictionary<int, int>());
        foreach (var triangle in mesh.Indices.Chunk(3))
        {
            var corner = mesh.Vertices[triangle[0]].Position;
            var facing = Vector3.Cross(
                mesh.Vertices[triangle[1]].Position - corner,
                mesh.Vertices[triangle[2]].Position - corner
            );
            // The cross product's length is twice the triangle's area, so this also drops slivers
            // with almost none.
            if (Vector3.Dot(facing, Projection.ToViewer) <= 1e-7f)
                continue;
            foreach (var index in triangle)
            {
                // kept maps an old index to its new one. The count is read before the vertex is
                // added, so it is that vertex's index, and shared vertices are lit once.
                if (kept.TryAdd(index, vertices.Count))
                    vertices.Add(Lit(mesh.Vertices[index], light(mesh.Vertices[index])));
                indices.Add(kept[index]);
            }
        }
        return new([.. vertices], [.. indices]);
    }

    /// <summary>Daylight, which falls off toward the right so that the tower looks round.</summary>
    public static Vector3 Outdoors(Vertex vertex)
    {
        var sun = Math.Max(0, Vector3.Dot(vertex.Normal, ToSun));
        // The light is fullest at x = -1, left of the middle, and falls to 0.76 at x = 4.25.
        var across = (vertex.Position.X + 1) / 5.25f;
        return (new Vector3(0.55f, 0.58f, 0.74f) + new Vector3(0.86f, 0.78f, 0.5f) * sun)
            * (1 - 0.24f * across * across);
    }

    /// <summary>Cool shade that deepens in the corners, warmed by the two torches and a pool on the floor.</summary>
    public static Vector3 Indoors(Vertex vertex, Palette palette)
    {
        var (at, normal) = (vertex.Position, vertex.Normal);
        if (at.Z < RoomShell.Front + 0.01f && (at.Y < -0.05f || normal.Y < 0.9f))
            return Outdoors(vertex);

        var underCeiling = RoomShell.Height + (RoomShell.Front - at.Z) * Projection.Shear - at.Y;
        // This is small only where floor and back wall meet, as either distance alone can make it
        // large.
        var fromBackCorner = Math.Max(at.Y, RoomShell.Back - at.Z);
        var fromSide = RoomShell.HalfWidthAt(at.Z) - Math.Abs(at.X);
        var open = Opening(underCeiling, 1, 0.5f) * Opening(fromBackCorner, 0.5f, 0.6f) * Opening(fromSide, 1, 0.7f);

        var flame = Rgb(palette.Flame.Lighter(0.22f));
        var light =
            Rgb(palette.Shade) * (0.78f + 0.5f * Math.Max(0, Vector3.Dot(normal, ToSun)))
            + flame
                * (From(RoomShell.Torch, 1.15f) + From(RoomShell.Torch with { X = -RoomShell.Torch.X }, 1.15f))
                * 0.95f
            + new Vector3(1, 0.92f, 0.78f) * From(new(0, 1.6f, -0.4f), 2.3f) * 0.45f;
        return light * open;

        float From(Vector3 lamp, float reach)
        {
            var toLamp = lamp - at;
            // A surface turned away still gets about 0.1, and the added 0.01 prevents division by
            // zero at the lamp itself.
            var facing = 0.55f + 0.45f * Vector3.Dot(normal, toLamp) / (toLamp.Length() + 0.01f);
            // The light halves at a distance of reach.
            return facing / (1 + toLamp.LengthSquared() / (reach * reach));
        }
    }

    private static float Opening(float distance, float reach, float darkest) =>
        float.Lerp(darkest, 1, Math.Clamp(distance / reach, 0, 1));

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private static Vertex Lit(Vertex vertex, Vector3 light)
    {
        var rgb = Vector3.Min(Rgb(vertex.Color) * Vector3.Lerp(light, Vector3.One, vertex.Glow), Vector3.One);
        // Glow 1 marks the colour as finished: lighting it again would not change it.
        return vertex with { Color = new(rgb.X, rgb.Y, rgb.Z), Glow = 1 };
    }
}
