using System.Globalization;
using System.Runtime.InteropServices;

namespace Corvenhold.Desktop;

internal static unsafe partial class SoftwareRendering
{
    /// <summary>How many threads Mesa's renderer on the processor fills pixels with. It reads it once, as it starts.</summary>
    public const string ThreadsVariable = "LP_NUM_THREADS";

    /// <summary>
    /// Enough to fill a frame of a window that suits the monitor within a 60th of a second. Left to itself the renderer
    /// starts one a core, and each more of them costs processor time in every frame without showing it any sooner.
    /// </summary>
    private const int MostThreads = 4;

    /// <summary>
    /// One a core, up to the most. On a single core the pixels are filled on the game's own thread as it draws, so the
    /// system does not switch between the two in every frame.
    /// </summary>
    public static int ThreadsFor(int cores) => cores <= 1 ? 0 : Math.Min(cores, MostThreads);

    /// <summary>
    /// Chooses the number of threads for the cores the game may use, unless the player has chosen it. Call it before the
    /// window opens: it goes into the process's own environment, which the driver reads, and not into .NET's copy of it.
    /// </summary>
    public static void ChooseThreads()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var threads = ThreadsFor(Environment.ProcessorCount).ToString(CultureInfo.InvariantCulture);
        if (setenv(ThreadsVariable, threads, overwrite: 0) != 0)
            Log.Warning(
                "The number of drawing threads could not be chosen: error {Code}",
                Marshal.GetLastPInvokeError()
            );
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
