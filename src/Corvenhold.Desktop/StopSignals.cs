using System.Runtime.InteropServices;

namespace Corvenhold.Desktop;

/// <summary>Holds back Ctrl-C and its kin so that the game can save first.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private readonly ManualResetEventSlim finished = new();
    private volatile bool isRaised;

    public StopSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public bool IsRaised => isRaised;

    public void Dispose()
    {
        finished.Set();
        Array.ForEach(registrations, registration => registration.Dispose());
    }

    private void Receive(PosixSignalContext context)
    {
        context.Cancel = isRaised = true;
        // When the console is closed or the user signs out, Windows ends the process as soon as this returns.
        if (OperatingSystem.IsWindows())
            finished.Wait();
    }
}
