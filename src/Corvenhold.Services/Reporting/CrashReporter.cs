namespace Corvenhold.Services;

/// <summary>
/// Writes an exception that ends the process to the log. Nothing is saved on the way down: the state may be half changed,
/// and the last save is sound.
/// </summary>
public static class CrashReporter
{
    public static void Install() => AppDomain.CurrentDomain.UnhandledException += Report;

    private static void Report(object sender, UnhandledExceptionEventArgs crash)
    {
        Log.Fatal(crash.ExceptionObject as Exception, "The program crashed");
        Log.CloseAndFlush();
    }
}
