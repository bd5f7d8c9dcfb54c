/*
 * Runs an iterator in slices, where each yielded Wait sets when the next slice may run. Begin
 * registers the routine with the runtime and runs the first slice at once; later slices go through
 * IsDue and Resume. A routine that does not survive hiding is dead from the start if its owner is
 * hidden, and stays dead once the owner has been hidden, even if it is shown again.
 */
namespace Corvenhold.Engine;

/// <summary>The handle of a routine or a delayed call.</summary>
public sealed class Routine
{
    // Absorbs the error of a float duration, so that 0.1 s is six steps and not seven.
    private const double Tolerance = 1e-5;

    private readonly Component owner;
    private readonly bool survivesHiding;
    private readonly int timesHidden;
    private IEnumerator<Wait>? body;
    private long lastFrame;
    private double dueAt;
    private bool waitsInRealTime;

    internal Routine(Component owner, IEnumerator<Wait> body, bool survivesHiding = false)
    {
        this.owner = owner;
        this.survivesHiding = survivesHiding;
        this.body = survivesHiding || owner.Object.ActiveInHierarchy ? body : null;
        timesHidden = owner.Object.TimesHidden;
    }

    public bool IsRunning =>
        body is not null && !owner.IsDestroyed && (survivesHiding || timesHidden == owner.Object.TimesHidden);

    public void Stop() => body = null;

    internal void Begin()
    {
        if (!IsRunning)
            return;
        var runtime = Runtime.Current;
        runtime.Routines.Add(this);
        Resume(runtime);
    }

    /// <summary>
    /// The frame test keeps a zero wait from running twice in one step.
    /// </summary>
    internal bool IsDue(Runtime runtime) =>
        (waitsInRealTime ? runtime.RealTime : runtime.GameTime) >= dueAt && runtime.FrameCount > lastFrame;

    internal void Resume(Runtime runtime)
    {
        // Needs a live body. The local keeps the iterator readable if the body stops its own
        // routine during MoveNext.
        var running = body!;
        lastFrame = runtime.FrameCount;
        if (!running.MoveNext())
        {
            body = null;
            return;
        }
        waitsInRealTime = running.Current.IsRealTime;
        dueAt = (waitsInRealTime ? runtime.RealTime : runtime.GameTime) + running.Current.Duration - Tolerance;
    }
}
