using System.Diagnostics.CodeAnalysis;

namespace Corvenhold.Engine;

public abstract partial class Component
{
    /// <summary>Runs the routine up to its first wait. It ends when the object is hidden, and never begins on a hidden one.</summary>
    public Routine StartRoutine(IEnumerator<Wait> body)
    {
        var routine = new Routine(this, body);
        routine.Begin();
        return routine;
    }

    /// <summary>Stops the routine held in <paramref name="handle"/>, if any, and starts this one in its place.</summary>
    public void Restart([NotNull] ref Routine? handle, IEnumerator<Wait> body)
    {
        handle?.Stop();
        handle = new Routine(this, body);
        handle.Begin();
    }

    /// <summary>Calls <paramref name="action"/> after some game time, also if the object is hidden by then.</summary>
    public Routine Delay(float seconds, Action action)
    {
        var routine = new Routine(this, Delayed(seconds, action), survivesHiding: true);
        routine.Begin();
        return routine;
    }

    private static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
