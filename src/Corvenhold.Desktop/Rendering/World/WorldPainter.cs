using SkiaSharp;

namespace Corvenhold.Desktop;

/// <summary>Draws a 3D view: the sky, the scenery, the figures, then everything that is seen through.</summary>
internal sealed class WorldPainter(QuadBatch batch, ModelPainter models, PictureStore pictures)
{
    /// <summary>How far toward the viewer a shadow is drawn, in units, so that uneven tiles do not cut it.</summary>
    private const float ShadowLift = 0.07f;
    private const float QuadLift = 0.02f;
    private const float FarDepth = 0.9999f;

    private static readonly Rgba ShadowColor = Rgba.Premultiplied(Color.Hex(0x14101F).WithAlpha(0.5f));
    private static readonly Sprite Blob = new("Shadow", 2, 2, PaintBlob);

    private readonly List<Rect> reach = [];

    /// <param name="scenery">The still models, ready drawn. Without it they are drawn like any others.</param>
    public void Draw(WorldView view, in ViewSpace space, List<SceneryCache.Part>? scenery)
    {
        Rlgl.EnableDepthTest();
        space.Viewport.Clip(space.Area);
        Rlgl.DisableColorBlend();
        if (scenery is not null)
        {
            DrawScenery(view, space, scenery);
        }
        else
        {
            // The sky lies farthest, so drawn after the scenery it fills only the pixels left open, and a software
            // renderer skips the rest.
            models.Draw(view, space, ModelPass.Still);
            DrawSky(view, space, space.Area);
            batch.Flush();
        }
        // A software renderer fills pixels on other cores, and can do so while this one works through the figures.
        Gl.Flush();
        models.Draw(view, space, ModelPass.Moving);

        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        DrawShadows(view, space);
        Rlgl.EnableDepthMask();
        models.Draw(view, space, ModelPass.Fading);
        Rlgl.DisableDepthMask();
        DrawQuads(view, space);

        batch.Depth = 0;
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.DisableScissorTest();
    }

    /// <remarks>
    /// The strips' colours are copied everywhere, but their depths only where something drawn after them may be hidden
    /// by them: a software renderer copies a picture several times faster when it writes no depths.
    /// </remarks>
    private void DrawScenery(WorldView view, in ViewSpace space, List<SceneryCache.Part> parts)
    {
        foreach (var part in parts)
            if (!part.IsSolid)
                DrawSky(view, space, part.Area);
        batch.Flush();

        Rlgl.DisableDepthTest();
        batch.IsWithoutDepths = true;
        Rlgl.EnableColorBlend();
        DrawParts(space, parts, solid: false);
        Rlgl.DisableColorBlend();
        DrawParts(space, parts, solid: true);
        batch.IsWithoutDepths = false;
        Rlgl.EnableDepthTest();

        FindReach(view, space);
        Gl.IgnoreDepths(true);
        Gl.HoldColors(true);
        foreach (var part in parts)
        foreach (var area in reach)
            if (part.Area.Overlaps(area))
                AddOpenPieces(space, part.Area.Intersect(area), part.Picture, part.Area);
        batch.Flush();
        Gl.HoldColors(false);
        Gl.IgnoreDepths(false);
    }

    private void DrawParts(in ViewSpace space, List<SceneryCache.Part> parts, bool solid)
    {
        foreach (var part in parts)
            if (part.IsSolid == solid)
                AddOpenPieces(space, part.Area, part.Picture, part.Area);
        batch.Flush();
    }

    /// <summary>Where the figures, the shadows and the quads may be drawn, on whole pixels.</summary>
    private void FindReach(WorldView view, in ViewSpace space)
    {
        reach.Clear();
        ModelPainter.AddReach(view, space, ModelPass.Moving, reach);
        ModelPainter.AddReach(view, space, ModelPass.Fading, reach);
        foreach (var (position, radius) in view.Shadows)
        {
            var (middle, across) = ShadowOf(space, position, radius);
            reach.Add(Rect.Around(new(middle.X, middle.Y), 2 * new Vector2(across.X, across.Y)));
        }
        foreach (var quad in view.Quads)
            reach.Add(QuadArea(space, quad));
        for (var i = 0; i < reach.Count; i++)
        {
            var (x, y) = (MathF.Floor(reach[i].X) - 1, MathF.Floor(reach[i].Y) - 1);
            reach[i] = new(x, y, MathF.Ceiling(reach[i].Right) + 1 - x, MathF.Ceiling(reach[i].Bottom) + 1 - y);
        }
    }

    private void DrawSky(WorldView view, in ViewSpace space, Rect within)
    {
        if (view.Atmosphere.Sky is not { } sky)
            return;
        var texture = pictures.Sky(sky);
        var left = view.Atmosphere.SkyRotation / 360 % 1 * texture.Size.X;
        var seen = new Rect(left, 0, texture.Size.Y * view.Area.Width / view.Area.Height, texture.Size.Y);
        batch.Depth = FarDepth;
        AddOpenPieces(space, within, new(texture, seen), space.Viewport.Snap(view.Area));
    }

    private void AddOpenPieces(in ViewSpace space, Rect within, in Picture picture, Rect area)
    {
        if (space.Open is null)
            batch.AddWithin(within, picture, area, Rgba.White);
        else
            foreach (var piece in space.Open.PiecesOf(within))
                batch.AddWithin(piece, picture, area, Rgba.White);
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

    /// <returns>Its middle in pixels, and how far it reaches from there across and down.</returns>
    private static (Vector3 Middle, Vector3 Reach) ShadowOf(in ViewSpace space, Vector3 position, float radius) =>
        (
            space.ToPixels(position),
            Vector3.Abs(space.Direction(Vector3.UnitX * radius * 1.2f))
                + Vector3.Abs(space.Direction(Vector3.UnitZ * radius * -1.2f))
        );

    private void DrawQuads(WorldView view, in ViewSpace space)
    {
        foreach (var quad in view.Quads)
        {
            var middle = space.ToPixels(quad.Position);
            var size = quad.Size * space.PixelsPerUnit;
            if (quad.Color.A <= 0 || !space.Shows(QuadArea(space, quad)))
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

    /// <summary>Whatever way a quad is turned, it lies within this.</summary>
    private static Rect QuadArea(in ViewSpace space, in Quad quad)
    {
        var middle = space.ToPixels(quad.Position);
        return Rect.Around(new(middle.X, middle.Y), new((quad.Size * space.PixelsPerUnit).Length()));
    }

    private static void PaintBlob(SKCanvas canvas)
    {
        SKColor[] colors = [SKColors.White, SKColors.White.WithAlpha(215), SKColors.White.WithAlpha(0)];
        using var fade = SKShader.CreateRadialGradient(new(1, 1), 1, colors, [0, 0.6f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    }
}
