namespace Corvenhold.Desktop;

/// <summary>Collects quads, placed in window pixels, and draws each run that shares a texture in one call.</summary>
internal sealed partial class QuadBatch
{
    private const int Capacity = 8192;

    private static readonly int[] CornerOrder = [0, 1, 2, 0, 2, 3];

    private readonly Shader textured = new("quad", "TEXTURED");
    private readonly Shader deep = new("quad", "TEXTURED", "DEEP");
    private readonly Shader halved = new("quad", "TEXTURED", "HALVED");
    private readonly Shader flat = new("quad");
    private readonly Corner[] corners = new Corner[Capacity * 4];
    private readonly VertexArray<Corner> array;
    private Texture? texture;
    private Viewport viewport;
    private int drawn;
    private int count;

    public QuadBatch()
    {
        int[] indices = [.. Enumerable.Range(0, Capacity * 6).Select(i => i / 6 * 4 + CornerOrder[i % 6])];
        array = new(corners, indices, changes: true, (3, Gl.Float), (2, Gl.Float), (4, Gl.UnsignedByte));
        deep.SetTextureSlot("depths", 1);
        halved.SetTextureSlot("depths", 1);
    }

    /// <summary>Draws pictures that carry depths without them, as plain pictures.</summary>
    public bool IsWithoutDepths { get; set; }

    /// <summary>Where quads lie unless they say otherwise, from −1 (nearest) to 1.</summary>
    public float Depth { get; set; }

    /// <summary>Sends all further drawing to the window.</summary>
    public void Aim(Viewport window) => Aim(0, window);

    public void Aim(RenderTarget target) => Aim(target.Id, target.Viewport);

    public void Fill(Rect area, Rgba color) => Add(default, area, color);

    public void Add(in Picture picture, Rect area, Rgba color, float degrees = 0)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        Add(
            picture,
            new Vector3(area.Center, Depth),
            new Vector3(cos, sin, 0) * (area.Width / 2),
            new Vector3(-sin, cos, 0) * (area.Height / 2),
            color
        );
    }

    /// <summary>Adds only so much of a quad as lies within <paramref name="piece"/>.</summary>
    public void AddWithin(Rect piece, in Picture picture, Rect area, Rgba color, float degrees = 0)
    {
        if (degrees == 0)
        {
            var scale = picture.Area.Size / area.Size;
            var source = new Rect(picture.Area.Corner + (piece.Corner - area.Corner) * scale, piece.Size * scale);
            Add(picture with { Area = source }, piece, color);
            return;
        }
        Flush();
        viewport.Clip(piece);
        Add(picture, area, color, degrees);
        Flush();
        Rlgl.DisableScissorTest();
    }

    /// <param name="right">From the middle to the picture's right edge.</param>
    /// <param name="down">From the middle to its lower edge.</param>
    public void Add(in Picture picture, Vector3 middle, Vector3 right, Vector3 down, Rgba color)
    {
        Span<Corner> quad = stackalloc Corner[4];
        var size = picture.Texture?.Size ?? Vector2.One;
        var from = picture.Area.Corner / size;
        var to = from + picture.Area.Size / size;
        quad[0] = new(middle - right - down, from, color);
        quad[1] = new(middle - right + down, new(from.X, to.Y), color);
        quad[2] = new(middle + right + down, to, color);
        quad[3] = new(middle + right - down, new(to.X, from.Y), color);
        if (isGathering)
        {
            Gather(picture.Texture, quad);
            return;
        }

        if (picture.Texture != texture || count == Capacity)
            Flush();
        if (count == Capacity)
            (drawn, count) = (0, 0);
        texture = picture.Texture;
        quad.CopyTo(corners.AsSpan(count++ * 4, 4));
    }

    /// <summary>Draws what is waiting. Call it before changing any drawing state.</summary>
    public void Flush()
    {
        FlushGathered();
        if (drawn == count)
            return;
        Bind(texture);
        array.Update(drawn * 4, corners.AsSpan(drawn * 4, (count - drawn) * 4));
        array.Draw(drawn * 6, (count - drawn) * 6);
        drawn = count;
    }

    private void Bind(Texture? source)
    {
        ShaderFor(source).Use();
        Rlgl.ActiveTextureSlot(1);
        Rlgl.EnableTexture(source?.DepthId ?? 0);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(source?.Id ?? 0);
    }

    /// <summary>A texture with depths brings them along. If it is smooth, it is taken to be drawn at half its size.</summary>
    private Shader ShaderFor(Texture? source) =>
        source switch
        {
            null => flat,
            { DepthId: 0 } => textured,
            _ when IsWithoutDepths => textured,
            { IsSmooth: true } => halved,
            _ => deep,
        };

    private void Aim(uint framebuffer, Viewport size)
    {
        Flush();
        viewport = size;
        if (isGathering)
            runs.Begin(size.Width, size.Height);
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, size.Width, size.Height);
        foreach (var shader in (ReadOnlySpan<Shader>)[textured, deep, halved, flat])
        {
            shader.Use();
            shader.Set("pixelToClip", size.PixelToClip);
        }
    }

    private readonly record struct Corner(Vector3 Position, Vector2 Uv, Rgba Color);
}
