using System.Diagnostics;

namespace Corvenhold.Tests;

/// <summary>An X server of its own, with no screen to see, for what another program on the desktop does.</summary>
public sealed class VirtualScreen : IDisposable
{
    private static readonly Lazy<string?> WhyNot = new(() =>
    {
        if (!OperatingSystem.IsLinux())
            return "an X server is started on Linux";
        try
        {
            new VirtualScreen().Dispose();
            return null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return $"Xvfb cannot be started here ({e.Message})";
        }
    });

    private readonly Process server;

    public VirtualScreen()
    {
        server =
            Process.Start(
                new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-nolisten", "tcp", "-screen", "0", "64x64x24"])
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            ) ?? throw new InvalidOperationException("Xvfb did not start");
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine()?.Trim();
        if (string.IsNullOrEmpty(number))
        {
            Dispose();
            throw new InvalidOperationException("Xvfb did not say its display");
        }
        Name = $":{number}";
    }

    /// <summary>The display, as DISPLAY names it.</summary>
    public string Name { get; } = "";

    public void Dispose()
    {
        if (!server.HasExited)
            server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    /// <summary>A theory that is skipped, saying why, where no X server can be started.</summary>
    public sealed class TheoryAttribute : Xunit.TheoryAttribute
    {
        public TheoryAttribute() => Skip = Skipped;
    }

    /// <summary>A test that is skipped, saying why, where no X server can be started.</summary>
    public sealed class FactAttribute : Xunit.FactAttribute
    {
        public FactAttribute() => Skip = Skipped;
    }

    private static string? Skipped => WhyNot.Value is { } reason ? $"Skipped: {reason}" : null;
}
