namespace Corvenhold.Services;

/// <summary>Hands the services' answers to the main thread: each once, and never within the frame that asked.</summary>
public sealed class Inbox
{
    private readonly List<(Task Work, Action Handler)> waiting = [];

    public bool IsEmpty => waiting.Count == 0;

    public void Post(Action handler) => waiting.Add((Task.CompletedTask, handler));

    public void When<T>(Task<T> work, Action<T> handler) => waiting.Add((work, () => handler(work.Result)));

    /// <summary>Runs the handlers whose work is done. Call at the start of every frame.</summary>
    public void Deliver()
    {
        for (int i = 0, left = waiting.Count; left > 0; left--)
        {
            var (work, handler) = waiting[i];
            if (!work.IsCompleted)
            {
                i++;
                continue;
            }

            waiting.RemoveAt(i);
            handler();
        }
    }
}
