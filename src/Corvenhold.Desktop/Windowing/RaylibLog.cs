using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Corvenhold.Desktop;

/// <summary>
/// Takes raylib's warnings to our log. Raylib carries on into a crash when it cannot open a window, so this is also
/// the only place where that can be answered.
/// </summary>
internal static unsafe class RaylibLog
{
    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Receive);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Receive(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Warning("raylib: {Message}", message);
        if (message.Contains("Failed to initialize GLFW"))
            Quit("No display was found: start Corvenhold from a desktop session.");
        if (message.Contains("Failed to initialize Window"))
            Quit(
                "OpenGL 3.3 is not available: update the graphics driver (on Debian, install libgl1 and libgl1-mesa-dri)."
            );
    }

    private static void Quit(string advice)
    {
        Console.Error.WriteLine(advice);
        Log.CloseAndFlush();
        Environment.Exit(1);
    }
}
