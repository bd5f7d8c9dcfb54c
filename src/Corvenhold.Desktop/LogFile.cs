using System.Globalization;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;

namespace Corvenhold.Desktop;

/// <summary>
/// The log's file, opened without waiting on whatever stands at its name. Past a megabyte it starts again, and the one
/// before is kept beside it.
/// </summary>
internal sealed class LogFile : ILogEventSink, IDisposable
{
    public const long MaxBytes = 1 << 20;

    private static readonly MessageTemplateTextFormatter Lines = new(
        "{Timestamp:yyyy-MM-dd HH:mm:ss.fff zzz} [{Level:u3}] {Message:lj}{NewLine}{Exception}",
        CultureInfo.InvariantCulture
    );

    private readonly Lock writing = new();
    private readonly string path;
    private StreamWriter writer;

    /// <exception cref="IOException">The file cannot be opened or made.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be written.</exception>
    public LogFile(string path)
    {
        this.path = path;
        writer = Open(path);
    }

    public void Emit(LogEvent logEvent)
    {
        lock (writing)
        {
            if (writer.BaseStream.Length >= MaxBytes)
                StartAgain();
            Lines.Format(logEvent, writer);
            writer.Flush();
        }
    }

    public void Dispose()
    {
        lock (writing)
            writer.Dispose();
    }

    private void StartAgain()
    {
        writer.Dispose();
        try
        {
            File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The file grows on instead.
        }
        writer = Open(path);
    }

    private static StreamWriter Open(string path) => new(OrdinaryFile.OpenToWrite(path, append: true));
}
