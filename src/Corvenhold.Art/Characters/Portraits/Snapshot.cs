/*
 * Renders a mesh on the processor with a depth buffer. Paint makes a buffer to suit the canvas
 * resolution, solves the skeleton with the view as its base, and has Draw project the vertices,
 * fill the triangles and ink the creases. It then stamps the finished image onto the canvas, first
 * as an outline and then in colour. The two arrays run in parallel, row by row, and an infinite
 * depth marks a pixel that nothing has covered.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvenhold.Art;

/// <summary>Draws a posed model into a square, outlined picture, without a graphics card.</summary>
public sealed class Snapshot
{
    private const int Supersampling = 2;
    private const float LookDownDegrees = 12;
    private const float OutlineWidth = 0.016f;
    private const float CreaseDepth = 0.1f;

    /// <summary>
    /// In view space, like the normals it is compared with: the viewer looks along +z, so the
    /// negative z puts the light on the viewer's side, above and to the left.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.35f, 0.65f, -0.7f));
    private static readonly Color ShadowLight = new(0.62f, 0.57f, 0.76f);

    private readonly int size;
    private readonly float[] depths;
    private readonly SKColor[] pixels;

    private Snapshot(int size)
    {
        this.size = size;
        depths = new float[size * size];
        pixels = new SKColor[size * size];
        Array.Fill(depths, float.PositiveInfinity);
    }

    /// <summary>Where a model's own space lies for a viewer who looks along +z, when it is turned by a yaw.</summary>
    public static Matrix4x4 View(float yaw) =>
        Motion.Rotation(new(0, yaw, 0)) * Motion.Rotation(new(-LookDownDegrees, 0, 0));

    /// <summary>Fills <paramref name="target"/> with the square of the view that is <paramref name="span"/> units wide about <paramref name="center"/>.</summary>
    public static void Paint(
        SKCanvas canvas,
        SKRect target,
        Model model,
        ReadOnlySpan<BonePose> pose,
        float yaw,
        Vector2 center,
        float span
    )
    {
        // The buffer follows the device pixels that the target covers, not its nominal size: 128
        // units on a canvas scaled by 1.5 give 192 pixels, doubled to 384. Drawing it back at half
        // size smooths the edges.
        var snapshot = new Snapshot(
            Math.Max(1, (int)MathF.Ceiling(canvas.TotalMatrix.MapRect(target).Width)) * Supersampling
        );
        List<Matrix4x4> bones = [];
        model.Skeleton.Solve(pose, View(yaw), bones);
        snapshot.Draw(model.Mesh, bones, center, span);

        // SKColor packs alpha, red, green and blue into one integer, whose little-endian bytes
        // read B, G, R, A. Each pixel is either clear or opaque, so premultiplied and plain
        // colours are the same here.
        var info = new SKImageInfo(snapshot.size, snapshot.size, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(snapshot.pixels.AsSpan()));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        // SrcIn keeps the alpha of the image and replaces its colour, which makes a flat ink
        // silhouette. Eight copies shifted around a circle show as an outline once the coloured
        // image covers their middle.
        using var ink = SKColorFilter.CreateBlendMode(Pigments.Ink, SKBlendMode.SrcIn);
        using var outline = new SKPaint { ColorFilter = ink };
        for (var i = 0; i < 8; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 8);
            var reach = OutlineWidth * target.Width / span;
            canvas.DrawImage(
                image,
                SKRect.Create(target.Location + new SKSize(sin * reach, cos * reach), target.Size),
                sampling,
                outline
            );
        }
        canvas.DrawImage(image, target, sampling);
    }

    private void Draw(Mesh mesh, List<Matrix4x4> bones, Vector2 center, float span)
    {
        var placed = Array.ConvertAll(
            mesh.Vertices,
            vertex =>
            {
                var point = Vector3.Transform(vertex.Position, bones[vertex.Bone]);
                // Centres the point, flips y because picture rows run downwards, and scales to
                // pixels. With a size of 256 and a span of 2, a point 0.5 right of the centre
                // lands at x = (0.25 + 0.5) * 256 = 192.
                var onPicture = (new Vector2(point.X - center.X, center.Y - point.Y) / span + new Vector2(0.5f)) * size;
                return vertex with
                {
                    Position = new(onPicture, point.Z),
                    Normal = Vector3.TransformNormal(vertex.Normal, bones[vertex.Bone]),
                };
            }
        );
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Fill(placed[mesh.Indices[i]], placed[mesh.Indices[i + 1]], placed[mesh.Indices[i + 2]]);
        InkCreases(Math.Max(1, (int)(OutlineWidth * 0.6f * size / span)));
    }

    private void Fill(in Vertex a, in Vertex b, in Vertex c)
    {
        var (p, q, r) = (a.Position.AsVector2(), b.Position.AsVector2(), c.Position.AsVector2());
        // Twice the signed area of the triangle. Zero or less means it is edge-on or wound the
        // other way, as on a side that faces away, and leaving here also keeps the divisions below
        // from a zero.
        var area = Vector2.Cross(q - p, r - p);
        if (area <= 0)
            return;
        var min = Vector2.Max(Vector2.Min(p, Vector2.Min(q, r)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(p, Vector2.Max(q, r)), new(size - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        for (var x = (int)min.X; x <= max.X; x++)
        {
            var point = new Vector2(x + 0.5f, y + 0.5f);
            // The weights of the three corners are each 1 at their own corner and all positive
            // inside. The third is what remains of 1, so it gathers rounding error and gets a
            // small tolerance in the test, which prevents gaps along edges.
            var u = Vector2.Cross(r - q, point - q) / area;
            var v = Vector2.Cross(p - r, point - r) / area;
            var w = 1 - u - v;
            var depth = u * a.Position.Z + v * b.Position.Z + w * c.Position.Z;
            if (u < 0 || v < 0 || w < -1e-5f || depth >= depths[y * size + x])
                continue;
            depths[y * size + x] = depth;
            // Colour and glow come from the first corner, so a triangle has one flat colour while
            // its normals blend smoothly.
            pixels[y * size + x] = Shade(
                a.Color,
                Vector3.Normalize(u * a.Normal + v * b.Normal + w * c.Normal),
                a.Glow
            );
        }
    }

    private static Color Shade(Color color, Vector3 normal, float glow)
    {
        var facing = Vector3.Dot(normal, ToLight);
        // Most of the light switches on in a narrow band, for facing from 0.05 to 0.3, which gives
        // a drawn look; the rest grows evenly. A facing of 0.1 gives 0.16, and 0.3 gives 0.72.
        var light = 0.6f * Math.Clamp(facing * 4 - 0.2f, 0, 1) + 0.4f * Math.Max(facing, 0);
        // Normals towards the viewer have z near -1 and get no rim. Sideways ones, at z = 0, get
        // 0.2, and a facing above 0.85 adds a highlight.
        var rim = Math.Clamp(0.5f + normal.Z, 0, 0.5f) * 0.4f + Math.Max(facing - 0.85f, 0);
        var lit = (color * Color.Lerp(ShadowLight, Color.White, light)).Lit(rim);
        return Color.Lerp(lit, color, glow).WithAlpha(1);
    }

    /// <summary>Darkens what lies just beside something much nearer, which parts an arm from the body behind it.</summary>
    private void InkCreases(int reach)
    {
        // Leaving out the first and last rows keeps the lookups above and below inside the array.
        // The test reads depths alone, so pixels already darkened do not influence later ones, but
        // all triangles must be filled first.
        var row = reach * size;
        for (var i = row; i < depths.Length - row; i++)
        {
            var nearest = Math.Min(
                Math.Min(depths[i - reach], depths[i + reach]),
                Math.Min(depths[i - row], depths[i + row])
            );
            if (float.IsFinite(depths[i]) && depths[i] - nearest > CreaseDepth)
                pixels[i] = new((byte)(pixels[i].Red / 3), (byte)(pixels[i].Green / 3), (byte)(pixels[i].Blue / 2.5f));
        }
    }
}
