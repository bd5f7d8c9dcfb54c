namespace Corvenhold.Engine;

/// <summary>A way from one state (any other, when <paramref name="From"/> is null) to another, once all its conditions hold.</summary>
public sealed record Transition(string? From, string To)
{
    /// <summary>Used up by the transition; until then it stays set.</summary>
    public string? Trigger { get; init; }
    public string? IfSet { get; init; }
    public string? IfClear { get; init; }
    public bool AtEnd { get; init; }
}

/// <summary>Clips as named states, the first being the one to start in. The first transition that can be taken is.</summary>
public sealed class AnimationGraph(AnimationClip[] states, Transition[] transitions)
{
    public AnimationClip[] States { get; } = states;
    public Transition[] Transitions { get; } = transitions;

    public AnimationClip this[string state]
    {
        get
        {
            foreach (var clip in States)
                if (clip.Name == state)
                    return clip;
            throw new KeyNotFoundException($"There is no animation state \"{state}\".");
        }
    }
}
