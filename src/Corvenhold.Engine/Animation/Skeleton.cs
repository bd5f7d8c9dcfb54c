namespace Corvenhold.Engine;

/// <param name="Parent">An earlier bone, or −1 for the root.</param>
/// <param name="Pivot">The joint, in the mesh's own space.</param>
public readonly record struct Bone(int Parent, Vector3 Pivot);

/// <summary>A bone's departure from rest; the rotation is in degrees, as for <see cref="Motion.Rotation"/>.</summary>
public record struct BonePose(Vector3 Offset, Vector3 Rotation, Vector3 Scale)
{
    // Fields, so that a clip can set a single axis.
    public Vector3 Offset = Offset;
    public Vector3 Rotation = Rotation;
    public Vector3 Scale = Scale;

    public static readonly BonePose Rest = new(Vector3.Zero, Vector3.Zero, Vector3.One);

    public static BonePose Lerp(BonePose from, BonePose to, float t) =>
        new(
            Vector3.Lerp(from.Offset, to.Offset, t),
            Vector3.Lerp(from.Rotation, to.Rotation, t),
            Vector3.Lerp(from.Scale, to.Scale, t)
        );
}

public sealed class Skeleton(params Bone[] bones)
{
    public const int MostBones = 16;

    public static readonly Skeleton Rigid = new(new Bone(-1, Vector3.Zero));

    public Bone[] Bones { get; } =
        bones.Length <= MostBones ? bones : throw new ArgumentException("Too many bones.", nameof(bones));

    /// <summary>Appends one matrix for each bone, from mesh space to the space of <paramref name="placement"/>.</summary>
    public void Solve(ReadOnlySpan<BonePose> pose, Matrix4x4 placement, List<Matrix4x4> matrices)
    {
        var first = matrices.Count;
        for (var i = 0; i < Bones.Length; i++)
        {
            var (parent, pivot) = Bones[i];
            var local =
                Matrix4x4.CreateTranslation(-pivot)
                * Matrix4x4.CreateScale(pose[i].Scale)
                * Motion.Rotation(pose[i].Rotation)
                * Matrix4x4.CreateTranslation(pivot + pose[i].Offset);
            matrices.Add(local * (parent < 0 ? placement : matrices[first + parent]));
        }
    }
}
