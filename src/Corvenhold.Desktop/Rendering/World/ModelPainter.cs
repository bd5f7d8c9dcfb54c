/*
 * Sorts a view's models into passes by tint and stillness, and draws one pass at a time with
 * variants of a single shader. Draw goes through the variants in turn, sets each up for the view
 * when its first visible model turns up, then sends each model's bones and has the mesh cache draw
 * it. AddReach measures the same models without drawing. BeginFrame must run each frame, since the
 * cache ages its meshes by it.
 */
namespace Corvenhold.Desktop;

internal enum ModelPass
{
    Still,
    Moving,
    Fading,
    None,
}

/// <summary>Draws models, one call each. Whatever casts a blob shadow is a figure; the rest is scenery.</summary>
internal sealed class ModelPainter
{
    /// <summary>How far behind its figure the ink lies, in units: far enough to keep lines off its face.</summary>
    private const float InkSetback = 0.06f;

    /// <summary>The widest that a line of ink gets, in pixels.</summary>
    private const float InkReach = 4;

    /// <summary>From this many pixels a unit, a figure's triangles are large enough to show light worked out per pixel.</summary>
    private const float CloseUpScale = 100;

    private readonly Shader closeUps = new("model", "FIGURE", "JOINTED", "CLOSE_UP");
    private readonly Shader figures = new("model", "FIGURE", "JOINTED");
    private readonly Shader jointedScenery = new("model", "JOINTED");
    private readonly Shader scenery = new("model");
    private readonly MeshCache meshes = new();

    public void BeginFrame() => meshes.BeginFrame();

    /// <summary>
    /// Tint is tested before stillness, so a still model at alpha 0.5 is Fading and stays out of
    /// the strips that SceneryCache keeps, which take only Still ones.
    /// </summary>
    public static ModelPass PassOf(in ModelDraw draw) =>
        draw.Tint.A <= 0 ? ModelPass.None
        : draw.Tint.A < 1 ? ModelPass.Fading
        : draw.Model.IsStill ? ModelPass.Still
        : ModelPass.Moving;

    public void Draw(WorldView view, in ViewSpace space, ModelPass pass)
    {
        // Culling leaves only the far side of the inside-out ink hull, which would otherwise cover
        // its figure. It is turned off again below, as the renderer has it for everything else.
        Rlgl.EnableBackfaceCulling();
        foreach (var shader in (ReadOnlySpan<Shader>)[closeUps, figures, jointedScenery, scenery])
        {
            var isReady = false;
            foreach (var draw in view.Models)
            {
                if (PassOf(draw) != pass || ShaderFor(draw.Model, space) != shader || !IsSeen(view, draw, space))
                    continue;
                // Setup is put off until a model needs it, so a variant without visible models
                // costs no uniforms.
                if (!isReady)
                    Prepare(shader, view, space);
                isReady = true;
                Pose(shader, view, draw);
                meshes.Draw(draw.Model.Mesh, inked: IsFigure(draw.Model));
            }
        }
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>Adds the pixels that each model of a pass may cover, its ink included.</summary>
    public static void AddReach(WorldView view, in ViewSpace space, ModelPass pass, List<Rect> reach)
    {
        foreach (var draw in view.Models)
        {
            if (PassOf(draw) != pass)
                continue;
            // The limits start inside out, so a model without bones fails the test below and adds
            // nothing.
            var (from, to) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var bone = 0; bone < draw.Model.Skeleton.Bones.Length; bone++)
            {
                // Each vertex names one bone, so the whole mesh is bounded as if every bone in
                // turn carried all of it. The union is larger than the pose but cannot miss a
                // part.
                var bounds = space.Bounds(draw.Model.Mesh, view.Bones[draw.FirstBone + bone]).Grown(InkReach);
                (from, to) = (Vector2.Min(from, bounds.Corner), Vector2.Max(to, bounds.Corner + bounds.Size));
            }
            if (from.X <= to.X)
                reach.Add(new(from, to - from));
        }
    }

    private static bool IsFigure(Model model) => model.ShadowRadius > 0;

    private Shader ShaderFor(Model model, in ViewSpace space) =>
        IsFigure(model) ? (space.PixelsPerUnit >= CloseUpScale ? closeUps : figures)
        : model.Skeleton.Bones.Length > 1 ? jointedScenery
        : scenery;

    /// <summary>
    /// Uses the same generous bounds as AddReach, so a figure just outside the view is still drawn
    /// while its ink could reach in.
    /// </summary>
    private static bool IsSeen(WorldView view, in ModelDraw draw, in ViewSpace space)
    {
        for (var bone = 0; bone < draw.Model.Skeleton.Bones.Length; bone++)
            if (space.Shows(space.Bounds(draw.Model.Mesh, view.Bones[draw.FirstBone + bone]).Grown(InkReach)))
                return true;
        return false;
    }

    private static void Prepare(Shader shader, WorldView view, in ViewSpace space)
    {
        var air = view.Atmosphere;
        var fogPerUnit = air.FogEnabled ? 1 / Math.Max(air.FogEnd - air.FogStart, 0.01f) : 0;
        // At 100 pixels a unit and density 1 a line is 1.6 pixels wide. The upper limit must stay
        // InkReach, by which the bounds above are grown.
        var inkPixels = Math.Clamp(0.16f * MathF.Sqrt(space.PixelsPerUnit * space.Viewport.Density), 1.1f, InkReach);
        var clip = space.Viewport.PixelToClip;
        Span<Vector4> rows = stackalloc Vector4[3];
        space.WriteRows(rows);

        shader.Use();
        shader.Set("toClip", rows);
        // Pixels become clip units here; clip.Y is negative, so the minus makes both offsets
        // positive.
        shader.Set(
            "inkOffset",
            new Vector4(inkPixels * clip.X, -inkPixels * clip.Y, InkSetback * space.DepthPerUnit, 0)
        );
        shader.Set("toLight", new Vector4(Vector3.Normalize(air.ToLight), 0));
        shader.Set("lightColor", ToVector(air.LightColor));
        shader.Set("fogColor", ToVector(air.FogColor));
        // A scale and an offset along Z: with the eye at 0 and fog from 20 to 60 they are 0.025
        // and -0.5, giving 0 at 20 and 1 at 60. Without fog both are zero.
        shader.Set("fogRamp", new Vector4(fogPerUnit, -(view.Projection.Eye.Z + air.FogStart) * fogPerUnit, 0, 0));
    }

    private static void Pose(Shader shader, WorldView view, in ModelDraw draw)
    {
        Span<Vector4> rows = stackalloc Vector4[3 * draw.Model.Skeleton.Bones.Length];
        for (var row = 0; row < rows.Length; row += 3)
        {
            var bone = view.Bones[draw.FirstBone + row / 3];
            // Each vector takes a column of the matrix, which puts the translation in w, so a dot
            // product with (x, y, z, 1) gives one coordinate. The fourth column is left out, as an
            // affine matrix has nothing to tell there.
            rows[row] = new(bone.M11, bone.M21, bone.M31, bone.M41);
            rows[row + 1] = new(bone.M12, bone.M22, bone.M32, bone.M42);
            rows[row + 2] = new(bone.M13, bone.M23, bone.M33, bone.M43);
        }
        shader.Set("bones", rows);
        shader.Set("look", ToVector(draw.Tint), new Vector4(draw.Flash, 0, 0, 0));
    }

    private static Vector4 ToVector(Color color) => new(color.R, color.G, color.B, color.A);
}
