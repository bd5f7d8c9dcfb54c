namespace Corvenhold.Engine;

/// <summary>A mesh with what moves it. The mesh is built when it is first drawn.</summary>
public sealed class Model(string name, Func<Mesh> build)
{
    private readonly Lazy<Mesh> mesh = new(build);

    public string Name { get; } = name;
    public Mesh Mesh => mesh.Value;
    public Skeleton Skeleton { get; init; } = Skeleton.Rigid;

    /// <summary>What the model does from the moment it is shown, if nothing else is played: a coin's arc and spin.</summary>
    public AnimationClip? Ambient { get; init; }

    /// <summary>The states of an <see cref="Animator"/> on this model.</summary>
    public AnimationGraph? Graph { get; init; }

    /// <summary>It is rigid and stays where it is put, so the window may keep a picture of it.</summary>
    public bool IsStill { get; init; }

    /// <summary>How tall it stands, known without building the mesh.</summary>
    public float Height { get; init; } = 1;

    /// <summary>The radius of its blob shadow; 0 for none.</summary>
    public float ShadowRadius { get; init; }

    public override string ToString() => Name;
}
