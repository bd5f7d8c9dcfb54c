/*
 * Steps a figure through its graph's states and turns the current clip into bone poses. Advance
 * moves time on: it first takes at most one transition, then adds the scaled delta and raises the
 * clip's event. Pose only reads that state, so it can be called any number of times between steps.
 * Every change of state goes through Enter, which restarts the clock and asks for the transitions
 * to be looked at again.
 */
namespace Corvenhold.Engine;

/// <summary>Runs a figure's animation graph in game time, whether or not anybody sees it. Hiding resets it.</summary>
public sealed class Animator(Figure figure) : Component
{
    private const float BlendSeconds = 0.12f;

    /// <summary>
    /// Must stay above State, whose initialiser reads the same graph: initialisers run in textual
    /// order, so a model without one fails here with a clear message.
    /// </summary>
    private readonly AnimationGraph graph =
        figure.Model.Graph ?? throw new ArgumentException($"{figure.Model} has no animations.");
    /// <summary>
    /// Holds the names of set bools and triggers alike. SetBool adds a name only when it is absent,
    /// so one Remove clears it.
    /// </summary>
    private readonly List<string> flags = [];
    private readonly List<(string Name, float Value)> floats = [];
    private float seconds;
    private bool eventRaised;
    private bool mayTransition;
    private AnimationClip? previous;
    private float previousSeconds;

    public event Action<string>? EventRaised;

    public AnimationClip State { get; private set; } = figure.Model.Graph.States[0];

    /// <summary>Multiplies the pace of every clip.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Rises from 0 to 1 and falls again in the course of an aimed clip.</summary>
    internal float Aim => State.IsAimed ? MathF.Sin(MathF.PI * Math.Min(seconds / State.Length, 1)) : 0;

    public bool GetBool(string name) => flags.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value == GetBool(name))
            return;
        if (value)
            flags.Add(name);
        else
            flags.Remove(name);
        mayTransition = true;
    }

    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>A parameter that was never set reads 1.</summary>
    public float GetFloat(string name) => IndexOfFloat(name) is var index and >= 0 ? floats[index].Value : 1;

    public void SetFloat(string name, float value)
    {
        if (IndexOfFloat(name) is var index and >= 0)
            floats[index] = (name, value);
        else
            floats.Add((name, value));
    }

    public void Play(string state) => Enter(graph[state], blend: false);

    protected override void OnCreate() => figure.Animator = this;

    protected override void OnEnable() => Runtime.Current.Animators.Set(this, true);

    protected override void OnDisable()
    {
        Runtime.Current.Animators.Set(this, false);
        flags.Clear();
        floats.Clear();
        Enter(graph.States[0], blend: false);
    }

    internal void Advance(float delta)
    {
        if (mayTransition || (!State.Loops && seconds >= State.Length))
            TakeTransition();

        delta *= Speed;
        seconds += State.SpeedParameter is { } speed ? delta * GetFloat(speed) : delta;
        // Taking off one whole lap keeps the phase, and leaves seconds above both Length and
        // BlendSeconds, so no blend starts again. With a length of 1, 2.13 becomes 1.13.
        if (State.Loops && seconds > 2 * State.Length + BlendSeconds)
            seconds -= State.Length;
        if (!eventRaised && State.Event is { } name && seconds >= State.Length / 2)
        {
            // Set before the call, because a handler may call Play: Enter then clears the flag for
            // the new clip, and setting it afterwards would swallow that clip's event.
            eventRaised = true;
            EventRaised?.Invoke(name);
        }
    }

    internal void Pose(Span<BonePose> pose)
    {
        State.Sample(pose, seconds);
        if (previous is null || seconds >= BlendSeconds)
            return;
        Span<BonePose> before = stackalloc BonePose[pose.Length];
        // A poser may touch only some bones or axes, so the rest must already be in place; pose
        // itself is expected at rest from the caller.
        before.Fill(BonePose.Rest);
        previous.Sample(before, previousSeconds);
        // The old clip stands still at the moment it was left while the new one gains weight: 0.03
        // seconds in, it counts for a quarter.
        for (var i = 0; i < pose.Length; i++)
            pose[i] = BonePose.Lerp(before[i], pose[i], seconds / BlendSeconds);
    }

    private void TakeTransition()
    {
        // Cleared before the search, since Enter sets it again for the next Advance.
        mayTransition = false;
        foreach (var transition in graph.Transitions)
        {
            if (!CanTake(transition))
                continue;
            if (transition.Trigger is { } trigger)
                flags.Remove(trigger);
            Enter(graph[transition.To], blend: true);
            return;
        }
    }

    private bool CanTake(Transition transition) =>
        (transition.From is null ? transition.To != State.Name : transition.From == State.Name)
        && (!transition.AtEnd || seconds >= State.Length)
        && (transition.Trigger is null || GetBool(transition.Trigger))
        && (transition.IfSet is null || GetBool(transition.IfSet))
        && (transition.IfClear is null || !GetBool(transition.IfClear));

    /// <summary>
    /// Saves the old state and its time before the second assignment overwrites them. Without
    /// blend, previous is null and the new pose shows at once.
    /// </summary>
    private void Enter(AnimationClip state, bool blend)
    {
        (previous, previousSeconds) = (blend ? State : null, seconds);
        (State, seconds, eventRaised, mayTransition) = (state, 0, false, true);
    }

    private int IndexOfFloat(string name)
    {
        for (var i = 0; i < floats.Count; i++)
            if (floats[i].Name == name)
                return i;
        return -1;
    }
}
