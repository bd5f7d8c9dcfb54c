/*
 * Ties a vertex buffer and an index buffer together in one vertex array. The constructor uploads
 * both and describes the fields of a vertex; Update then overwrites vertices in place, and Draw
 * binds the array and draws a range of its indices.
 */
namespace Corvenhold.Desktop;

/// <summary>Vertices and their indices on the graphics card.</summary>
internal sealed unsafe class VertexArray<T> : IDisposable
    where T : unmanaged
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    /// <param name="layout">The fields of a vertex in order: how many numbers each has, and of which type.</param>
    public VertexArray(
        ReadOnlySpan<T> vertices,
        ReadOnlySpan<int> indices,
        bool changes,
        params ReadOnlySpan<(int Count, int Type)> layout
    )
    {
        // Bound before the rest, because the index buffer and the field layout are recorded in
        // whichever vertex array is bound.
        Rlgl.EnableVertexArray(array);
        fixed (T* first = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(T), changes);
        fixed (int* first = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(int), false);
        for (int field = 0, offset = 0; field < layout.Length; field++)
        {
            var (count, type) = layout[field];
            // Fields are packed without gaps: (3, Float), (2, Float), (4, UnsignedByte) start at
            // bytes 0, 12 and 20 of a 24-byte vertex. Bytes are normalised, so 255 reads as 1.
            Rlgl.SetVertexAttribute((uint)field, count, type, type == Gl.UnsignedByte, sizeof(T), offset);
            Rlgl.EnableVertexAttribute((uint)field);
            offset += count * (type == Gl.Float ? sizeof(float) : 1);
        }
    }

    /// <summary>
    /// The range must lie within the vertices first uploaded, since the buffer does not grow.
    /// </summary>
    public void Update(int firstVertex, ReadOnlySpan<T> vertices)
    {
        fixed (T* first = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, first, vertices.Length * sizeof(T), firstVertex * sizeof(T));
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Rlgl.EnableVertexArray(array);
        Gl.DrawTriangles(firstIndex, indexCount);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
