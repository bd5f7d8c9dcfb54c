/*
 * Picks the helper program for the running system, passes it the link as a separate argument, and
 * logs a warning if it cannot be started.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Corvenhold.Services;

/// <summary>Opens links with the system's own handler. No shell is involved.</summary>
public static class SystemLinks
{
    public static void Open(string url)
    {
        ProcessStartInfo handler =
            OperatingSystem.IsWindows() ? new("rundll32.exe", ["url.dll,FileProtocolHandler", url])
            : OperatingSystem.IsMacOS() ? new("open", [url])
            : new("xdg-open", [url]);
        try
        {
            // Dispose lets go of the process handle only; the helper runs on, and its exit code is
            // not looked at.
            Process.Start(handler)?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning("A link was not opened: {Handler} could not be started", handler.FileName);
        }
    }
}
