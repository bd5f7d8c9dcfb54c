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
    /// <summary>GLFW's codes for an unavailable API, version and pixel format, and raylib's own last word.</summary>
    private static readonly string[] NoOpenGl =
    [
        "Error: 65542",
        "Error: 65543",
        "Error: 65545",
        "Failed to initialize Window",
    ];

    /// <summary>From then on the same codes mean lesser things, such as an empty clipboard.</summary>
    public static bool IsWindowOpen { get; set; }

    /// <summary>Why the game cannot start, while a window is being opened to say so.</summary>
    public static string? ErrorBeingShown { get; set; }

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
        if (!IsWindowOpen && NoOpenGl.Any(message.Contains))
            Quit(
                "OpenGL 3.3 is not available: update the graphics driver (on Debian, install libgl1 and libgl1-mesa-dri)."
            );
    }

    private static void Quit(string advice)
    {
        // A window that was to say why the game cannot start adds nothing to that reason, which was said already.
        if (ErrorBeingShown is { } reason)
            ErrorWindow.ShowBox(reason);
        else
        {
            Console.Error.WriteLine(advice);
            ErrorWindow.ShowBox(advice);
        }
        try
        {
            Log.CloseAndFlush();
        }
        catch (IOException)
        {
            // A full disk loses the log's last lines.
        }
        Environment.Exit(1);
    }
}
