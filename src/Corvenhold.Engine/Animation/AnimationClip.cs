namespace Corvenhold.Engine;

/// <summary>Moves bones away from rest, for a time from 0 (the clip's start) to 1 (its end).</summary>
public delegate void Poser(Span<BonePose> pose, float phase);

/// <summary>A movement of <paramref name="Length"/> seconds, which holds its last pose unless it loops.</summary>
public sealed record AnimationClip(string Name, float Length, Poser Pose)
{
    public bool Loops { get; init; }

    /// <summary>The event that an animator raises halfway through each playing.</summary>
    public string? Event { get; init; }

    /// <summary>The animator's float parameter that multiplies the playing speed.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>A figure that favours the viewer turns to its true heading for this clip, so that a blow points at its mark.</summary>
    public bool IsAimed { get; init; }

    public void Sample(Span<BonePose> pose, double seconds) =>
        Pose(pose, (float)(Loops ? seconds / Length % 1 : Math.Min(seconds / Length, 1)));
}
