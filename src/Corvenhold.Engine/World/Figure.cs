namespace Corvenhold.Engine;

/// <summary>A model standing in the scene.</summary>
public sealed class Figure(Model model) : Visual(model.Name)
{
    private const float FlashSeconds = 0.14f;
    private const float FlashStrength = 0.65f;

    private AnimationClip? played;
    private double playedAt = double.NegativeInfinity;
    private double flashedAt = double.NegativeInfinity;

    public Model Model { get; set; } = model;

    /// <summary>Draws the figure turned a little toward the viewer, as an actor would stand, so its face shows.</summary>
    public bool FavoursViewer { get; set; }

    /// <summary>The yaw at which it is drawn, where that differs from its true one.</summary>
    public float? ShownYaw { get; set; }

    internal Animator? Animator { get; set; }

    /// <summary>Plays a clip in real time, for looks only, until another is played or the figure is shown anew.</summary>
    public void Play(AnimationClip clip) => (played, playedAt) = (clip, Time.Real);

    public void Flash() => flashedAt = Time.Real;

    protected internal override void Draw(WorldView view)
    {
        var position = DrawnPosition;
        if (!view.Sees(position, 12 * Scale) || !view.Sees(position, Reach()))
            return;

        Span<BonePose> pose = stackalloc BonePose[Model.Skeleton.Bones.Length];
        pose.Fill(BonePose.Rest);
        if (Animator is not null)
            Animator.Pose(pose);
        else if (played is not null && playedAt >= ShownAt)
            played.Sample(pose, Time.Real - playedAt);
        else
            Model.Ambient?.Sample(pose, Time.Real - ShownAt);

        var placement =
            Matrix4x4.CreateScale(Scale)
            * Matrix4x4.CreateRotationY(DrawnYaw())
            * Matrix4x4.CreateTranslation(position);
        var flash = FlashStrength * (float)Math.Max(0, 1 - (Time.Real - flashedAt) / FlashSeconds);
        view.Models.Add(new ModelDraw(Model, view.Bones.Count, Tint, flash));
        Model.Skeleton.Solve(pose, placement, view.Bones);
        if (Model.ShadowRadius > 0)
            view.Shadows.Add(new Shadow(position, Model.ShadowRadius * Scale * pose[0].Scale.X));
    }

    private float Reach()
    {
        var extent = Vector3.Max(-Model.Mesh.Min, Model.Mesh.Max);
        return (Math.Max(extent.X, extent.Y + extent.Z * Projection.Shear) + 0.5f) * Scale;
    }

    private float DrawnYaw()
    {
        var (x, z) = MathF.SinCos(float.DegreesToRadians(ShownYaw ?? Yaw));
        return MathF.Atan2(x, FavoursViewer ? z - float.Lerp(1.3f, 0.55f, Animator?.Aim ?? 0) : z);
    }
}
