using Serilog.Core;
using Serilog.Events;

namespace Corvenhold.Services;

/// <summary>
/// Lets each kind of log line through only a few times an hour. In a program that runs for days, a line written many
/// times a second would otherwise wear the disk and push everything else out of the log.
/// </summary>
public sealed class RepeatFilter : ILogEventFilter
{
    public const int LinesPerHour = 10;

    private readonly Dictionary<string, (DateTimeOffset Since, int Count)> tallies = [];

    public bool IsEnabled(LogEvent logEvent)
    {
        var kind = logEvent.MessageTemplate.Text;
        lock (tallies)
        {
            // The distance counts both ways, as the clock may be set back.
            if (
                !tallies.TryGetValue(kind, out var tally)
                || (logEvent.Timestamp - tally.Since).Duration().TotalHours >= 1
            )
                tally = (logEvent.Timestamp, 0);
            if (tally.Count == LinesPerHour)
                return false;
            tallies[kind] = (tally.Since, tally.Count + 1);
            return true;
        }
    }
}
