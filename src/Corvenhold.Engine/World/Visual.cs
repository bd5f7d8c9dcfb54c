namespace Corvenhold.Engine;

/// <summary>An object that is seen in a 3D view. Drawing reads the game and never changes it.</summary>
public abstract class Visual(string name) : SceneObject(name)
{
    public Color Tint { get; set; } = Color.White;
    public float Scale { get; set; } = 1;

    internal sealed override Visual AsVisual => this;

    protected internal abstract void Draw(WorldView view);
}
