using System.Runtime.InteropServices;

namespace Corvenhold.Engine;

/// <param name="FirstBone">Where the model's bone matrices, from mesh space to world, begin in <see cref="WorldView.Bones"/>.</param>
/// <param name="Flash">From 0 to 1, how far the lit colour is washed to white.</param>
public readonly record struct ModelDraw(Model Model, int FirstBone, Color Tint, float Flash);

/// <summary>A soft dark ellipse lying on the ground.</summary>
public readonly record struct Shadow(Vector3 Position, float Radius);

/// <summary>A sprite that faces the viewer, its size in world units and its rotation in degrees clockwise.</summary>
public readonly record struct Quad(
    Sprite Sprite,
    Vector3 Position,
    Vector2 Size,
    Color Color,
    float Rotation = 0,
    bool Additive = false
);

/// <summary>What one camera sees: sky, then models, then shadows and quads, which are hidden by models in front.</summary>
public sealed class WorldView
{
    public Projection Projection { get; private set; }

    /// <summary>What the camera will show once it gets where it is heading; the same as the projection while it stays.</summary>
    public Projection Heading { get; private set; }
    public Atmosphere Atmosphere { get; private set; } = null!;
    public Rect Area { get; private set; }
    public List<ModelDraw> Models { get; } = [];
    public List<Matrix4x4> Bones { get; } = [];
    public List<Shadow> Shadows { get; } = [];
    public List<Quad> Quads { get; } = [];

    /// <summary>Whether anything within <paramref name="reach"/> units of a point can be on screen.</summary>
    public bool Sees(Vector3 point, float reach) =>
        Area.Grown(reach * Projection.PixelsPerUnit).Contains(Projection.ToCanvas(point));

    /// <summary>Adds every shown object of a subtree that is on the given layer.</summary>
    public void Collect(SceneObject subtree, string layer)
    {
        if (!subtree.ActiveSelf || subtree.IsWidget)
            return;
        if (subtree.AsVisual is { } visual && visual.Layer == layer)
            visual.Draw(this);
        // Drawing never changes the scene, so the children can be walked where they lie.
        foreach (var child in CollectionsMarshal.AsSpan(subtree.ChildList))
            Collect(child, layer);
    }

    internal void Reset(Projection projection, Projection heading, Atmosphere atmosphere, Rect area)
    {
        (Projection, Heading, Atmosphere, Area) = (projection, heading, atmosphere, area);
        Models.Clear();
        Bones.Clear();
        Shadows.Clear();
        Quads.Clear();
    }
}
