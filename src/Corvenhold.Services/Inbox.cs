namespace Corvenhold.Services;

/// <summary>Hands the services' answers to the main thread, each once and on a later frame.</summary>
/// <param name="postToMainThread">May be called from any thread.</param>
public sealed class Inbox(Action<Action> postToMainThread)
{
    /// <summary>How many answers have been asked for and not yet delivered.</summary>
    public int Pending { get; private set; }

    public void Post(Action handler) => When(Task.FromResult(true), _ => handler());

    public void When<T>(Task<T> work, Action<T> handler)
    {
        Pending++;
        // Finished work is posted at once, so that a game without real I/O plays out the same way every time.
        if (work.IsCompleted)
            postToMainThread(Deliver);
        else
            work.ContinueWith(
                _ => postToMainThread(Deliver),
                CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default
            );

        void Deliver()
        {
            Pending--;
            handler(work.Result);
        }
    }
}
