using SkiaSharp;

namespace Corvenhold.Desktop;

/// <summary>Draws a 3D view: solid models, the sky where they leave it open, then everything that is seen through.</summary>
internal sealed class WorldPainter(QuadBatch batch, PictureStore pictures)
{
    /// <summary>How far toward the viewer a shadow is drawn, in units, so that uneven tiles do not cut it.</summary>
    private const float ShadowLift = 0.07f;
    private const float QuadLift = 0.02f;

    private static readonly Rgba ShadowColor = Rgba.Premultiplied(Color.Hex(0x14101F).WithAlpha(0.5f));
    private static readonly Sprite Blob = new("Shadow", 2, 2, PaintBlob);

    private readonly ModelPainter models = new();

    public void BeginFrame() => models.BeginFrame();

    public void Draw(WorldView view, in ViewSpace space)
    {
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        models.Draw(view, space, fading: false);

        Rlgl.DisableDepthMask();
        DrawSky(view, space);
        Rlgl.EnableColorBlend();
        DrawShadows(view, space);

        Rlgl.EnableDepthMask();
        models.Draw(view, space, fading: true);
        Rlgl.DisableDepthMask();
        DrawQuads(view, space);
    }

    private void DrawSky(WorldView view, in ViewSpace space)
    {
        if (view.Atmosphere.Sky is not { } sky)
            return;
        var texture = pictures.Sky(sky);
        var left = view.Atmosphere.SkyRotation / 360 % 1 * texture.Size.X;
        var seen = new Rect(left, 0, texture.Size.Y * view.Area.Width / view.Area.Height, texture.Size.Y);
        batch.Depth = space.FarDepth;
        batch.Add(new(texture, seen), space.Viewport.Snap(view.Area), Rgba.White);
        batch.Flush();
    }

    private void DrawShadows(WorldView view, in ViewSpace space)
    {
        foreach (var (position, radius) in view.Shadows)
            batch.Add(
                pictures.Sprites.GetRoughly(Blob, new(64)).Picture,
                space.ToPixels(position) - Vector3.UnitZ * ShadowLift * space.DepthPerUnit,
                space.Direction(Vector3.UnitX * radius * 1.2f),
                space.Direction(Vector3.UnitZ * radius * -1.2f),
                ShadowColor
            );
        batch.Flush();
    }

    private void DrawQuads(WorldView view, in ViewSpace space)
    {
        foreach (var quad in view.Quads)
        {
            var middle = space.ToPixels(quad.Position);
            var size = quad.Size * space.PixelsPerUnit;
            if (quad.Color.A <= 0 || !space.Shows(Rect.Around(new(middle.X, middle.Y), new(size.Length()))))
                continue;
            var bakedScale = Math.Max(Math.Abs(size.X) / quad.Sprite.Size.X, Math.Abs(size.Y) / quad.Sprite.Size.Y);
            batch.Depth = middle.Z - QuadLift * space.DepthPerUnit;
            batch.Add(
                pictures.Sprites.GetRoughly(quad.Sprite, quad.Sprite.Size * bakedScale).Picture,
                Rect.Around(new(middle.X, middle.Y), size),
                Rgba.Premultiplied(quad.Color, quad.Additive),
                quad.Rotation
            );
        }
        batch.Flush();
    }

    private static void PaintBlob(SKCanvas canvas)
    {
        SKColor[] colors = [SKColors.White, SKColors.White.WithAlpha(215), SKColors.White.WithAlpha(0)];
        using var fade = SKShader.CreateRadialGradient(new(1, 1), 1, colors, [0, 0.6f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    }
}
