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

    /// <summary>Why the game cannot start or go on, while a window is being opened to say so.</summary>
    public static (Words Title, Words Message, int ExitCode)? ErrorBeingShown { get; set; }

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
            Quit(
                new(
                    "화면을 찾지 못했습니다. 데스크톱에서 Corvenhold 를 시작하세요.",
                    "No display was found: start Corvenhold from a desktop session."
                )
            );
        if (!IsWindowOpen && NoOpenGl.Any(message.Contains))
        {
            // A driver without OpenGL 3.3 may yet have it drawn by the processor.
            if (ErrorBeingShown is null)
                SoftwareRendering.Restart();
            Quit(
                new(
                    "이 컴퓨터의 그래픽 드라이버는 OpenGL 3.3 을 지원하지 않습니다(소프트웨어 렌더링으로도 안 됩니다). 그래픽 드라이버를 업데이트한 뒤 다시 시작하세요(데비안에서는 libgl1 과 libgl1-mesa-dri 를 설치하세요).",
                    "The graphics driver of this computer does not offer OpenGL 3.3, not even drawn in software. Update the graphics driver and start again (on Debian, install libgl1 and libgl1-mesa-dri)."
                )
            );
        }
    }

    private static void Quit(Words advice)
    {
        Failures.StopTakingUp();
        // A window that was to say why the game cannot start or go on adds nothing to the reason, said already.
        var exitCode = GameProcess.CannotStart;
        if (ErrorBeingShown is { } shown)
        {
            DialogBox.Show(shown.Title, shown.Message);
            exitCode = shown.ExitCode;
        }
        else
        {
            Log.Error("The game could not start: {Reason}", advice.English);
            Console.Error.WriteLine(advice.English);
            DialogBox.Show(Words.CannotStart, advice.WithLog());
        }
        GameLog.Close();
        Environment.Exit(exitCode);
    }
}
