using System.Runtime.InteropServices;

namespace Corvenhold.Desktop;

/// <summary>
/// Left to itself, Xlib ends the process at an error from the X server or when the connection is lost, with nothing
/// saved. These handlers take over: an error about the window, which another program can destroy, marks it lost for the
/// game loop to save and end; a lost connection, as when the desktop session ends, is answered at once, since Xlib ends
/// the process as soon as its handler returns.
/// </summary>
internal static unsafe class XConnection
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static volatile bool isWindowLost;
    private static Func<bool>? saveNow;

    /// <summary>Since the window was opened, or the last one was forgotten.</summary>
    public static bool IsWindowLost => isWindowLost;

    /// <summary>For a new window, whatever became of the last.</summary>
    public static void ForgetLostWindow() => isWindowLost = false;

    /// <param name="save">Saves the game if it stands between two steps.</param>
    public static void Watch(Func<bool> save)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return;
        saveNow = save;
        var onError = (delegate* unmanaged<delegate* unmanaged<nint, XErrorEvent*, int>, nint>)
            NativeLibrary.GetExport(x11, "XSetErrorHandler");
        var onLoss = (delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)
            NativeLibrary.GetExport(x11, "XSetIOErrorHandler");
        onError(&Receive);
        onLoss(&Lose);
    }

    [UnmanagedCallersOnly]
    private static int Receive(nint display, XErrorEvent* error)
    {
        Log.Error(
            "The X server reported error {Code} of request {Request} on {Resource}",
            error->ErrorCode,
            error->RequestCode,
            error->ResourceId
        );
        if (error->ErrorCode is BadWindow or BadDrawable)
            isWindowLost = true;
        return 0;
    }

    [UnmanagedCallersOnly]
    private static int Lose(nint display)
    {
        Log.Error("The connection to the X server was lost");
        saveNow?.Invoke();
        Failures.End();
        return 0;
    }

    /// <summary>Xlib's XErrorEvent, as far as it is read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
