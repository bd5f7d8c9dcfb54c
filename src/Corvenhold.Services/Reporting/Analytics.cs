namespace Corvenhold.Services;

/// <summary>Named events. They go to the log and nowhere else.</summary>
public sealed class Analytics
{
    private readonly List<string> events = [];

    /// <summary>The events of this launch, oldest first.</summary>
    public IReadOnlyList<string> Events => events;

    public void LogEvent(string name)
    {
        events.Add(name);
        Log.Information("Analytics event {Name}", name);
    }
}
