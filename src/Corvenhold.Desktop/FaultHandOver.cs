namespace Corvenhold.Desktop;

/// <summary>
/// Faults of other threads on their way to the game thread, which takes up the first of them between two frames. Once
/// the game thread is ending the game, for a fault or because the player quit, it alone says how the game ended.
/// </summary>
internal sealed class FaultHandOver
{
    private readonly Lock gate = new();
    private readonly ManualResetEventSlim takenUp = new();
    private Exception? raised;
    private bool isEnding;

    /// <returns>Whether the game thread is to take it up; otherwise it came after another, or too late.</returns>
    public bool Raise(Exception fault)
    {
        lock (gate)
        {
            if (raised is not null || isEnding)
                return false;
            raised = fault;
            return true;
        }
    }

    /// <summary>On the game thread: the fault that another thread raised, once, after which the game ends.</summary>
    public Exception? Take()
    {
        lock (gate)
        {
            var fault = raised;
            raised = null;
            isEnding |= fault is not null;
            if (fault is not null)
                takenUp.Set();
            return fault;
        }
    }

    /// <summary>On the game thread, which from now on ends the game.</summary>
    /// <returns>A fault that was raised and will not be taken up.</returns>
    public Exception? StopTakingUp()
    {
        lock (gate)
        {
            isEnding = true;
            takenUp.Set();
            var pending = raised;
            raised = null;
            return pending;
        }
    }

    /// <summary>
    /// On a failing thread: waits for the game thread to take its fault up or to end the game. Only a game thread that
    /// is stuck so long leaves the saying to the failing thread, and then takes nothing up after.
    /// </summary>
    public bool IsLeftToSay(TimeSpan patience)
    {
        if (takenUp.Wait(patience))
            return false;
        lock (gate)
        {
            if (isEnding)
                return false;
            (isEnding, raised) = (true, null);
            return true;
        }
    }
}
