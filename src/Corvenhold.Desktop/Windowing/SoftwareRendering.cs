using System.Runtime.InteropServices;

namespace Corvenhold.Desktop;

/// <summary>
/// On Linux a graphics driver that lacks OpenGL 3.3 can leave the drawing to Mesa's renderer on the processor, which has
/// it. The choice is made when the process loads OpenGL, so the game starts itself again, once, with it made.
/// </summary>
internal static unsafe partial class SoftwareRendering
{
    public const string Variable = "LIBGL_ALWAYS_SOFTWARE";

    /// <summary>Whether a process that lacks OpenGL 3.3 starts again: only on Linux, and not when it already is the second start.</summary>
    public static bool ShouldRestart(string? variable) => OperatingSystem.IsLinux() && string.IsNullOrEmpty(variable);

    /// <summary>Becomes the same program with the same arguments, drawing in software. Returns only where that cannot be.</summary>
    public static void Restart()
    {
        if (!ShouldRestart(Environment.GetEnvironmentVariable(Variable)))
            return;
        string[] arguments;
        try
        {
            arguments = File.ReadAllText("/proc/self/cmdline").TrimEnd('\0').Split('\0');
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning(e, "The game cannot start itself again to draw in software");
            return;
        }
        // The log is written through at each line, so nothing is lost by not closing it.
        Log.Warning("OpenGL 3.3 is not available: starting again, drawn in software");

        var environment = Environment
            .GetEnvironmentVariables()
            .Cast<System.Collections.DictionaryEntry>()
            .Select(pair => $"{pair.Key}={pair.Value}")
            .Append($"{Variable}=1");
        var argv = Strings(arguments);
        var envp = Strings(environment);
        // The files that the game holds open, its lock included, close as the new program begins.
        _ = execve("/proc/self/exe", argv, envp);
        Log.Warning("The game could not start itself again: error {Code}", Marshal.GetLastPInvokeError());
    }

    /// <summary>A list of C strings that ends in a null, as the system takes it. It is never freed: it is to last.</summary>
    private static nint* Strings(IEnumerable<string> texts)
    {
        var list = texts.ToList();
        var strings = (nint*)NativeMemory.Alloc((nuint)(list.Count + 1), (nuint)sizeof(nint));
        for (var i = 0; i < list.Count; i++)
            strings[i] = Marshal.StringToCoTaskMemUTF8(list[i]);
        strings[list.Count] = 0;
        return strings;
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int execve(string path, nint* argv, nint* envp);
}
