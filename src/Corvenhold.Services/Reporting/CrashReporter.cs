namespace Corvenhold.Services;

/// <summary>Writes an exception that ends the process to the log.</summary>
public sealed class CrashReporter : IDisposable
{
    public CrashReporter() => AppDomain.CurrentDomain.UnhandledException += Report;

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= Report;

    private static void Report(object sender, UnhandledExceptionEventArgs crash)
    {
        Log.Fatal(crash.ExceptionObject as Exception, "The program crashed");
        Log.CloseAndFlush();
    }
}
