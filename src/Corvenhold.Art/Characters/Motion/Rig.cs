namespace Corvenhold.Art;

/// <summary>The bones that every character has. A body leaves out the ones it has no use for.</summary>
internal static class Joint
{
    public const int Root = 0;
    public const int Body = 1;
    public const int Head = 2;
    public const int RightArm = 3;
    public const int LeftArm = 4;
    public const int Weapon = 5;
    public const int RightLeg = 6;
    public const int LeftLeg = 7;
    public const int RightWing = 8;
    public const int LeftWing = 9;
    public const int Tail = 10;
}

internal enum Gait
{
    Walk,

    /// <summary>On four legs or more: the arms are the forelegs.</summary>
    Trot,
    Hop,
    Fly,
    Slither,
}

internal enum Strike
{
    Swing,
    Thrust,
    Shoot,
    Cast,
    Lunge,
}

/// <summary>Where a body's joints are (those on its right side), and how it gets about.</summary>
internal sealed record Rig(Gait Gait, float Height, float ShadowRadius)
{
    public Vector3 Neck { get; init; }
    public Vector3 Shoulder { get; init; }
    public Vector3 Hand { get; init; }
    public Vector3 Hip { get; init; }
    public Vector3 Wing { get; init; }
    public Vector3 Tail { get; init; }

    public Skeleton ToSkeleton(float size)
    {
        var (right, left) = (new Vector3(size), new Vector3(-size, size, size));
        return new(
            new(-1, Vector3.Zero),
            new(Joint.Root, Vector3.UnitY * Hip.Y * size),
            new(Joint.Body, Neck * size),
            new(Joint.Body, Shoulder * right),
            new(Joint.Body, Shoulder * left),
            new(Joint.RightArm, Hand * right),
            new(Joint.Root, Hip * right),
            new(Joint.Root, Hip * left),
            new(Joint.Body, Wing * right),
            new(Joint.Body, Wing * left),
            new(Joint.Body, Tail * size)
        );
    }
}
