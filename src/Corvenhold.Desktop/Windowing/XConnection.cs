using System.Runtime.InteropServices;

namespace Corvenhold.Desktop;

/// <summary>
/// Left to itself, Xlib ends the process at an error from the X server or when the connection is lost, with nothing
/// saved. These handlers take over, on the game thread, which alone speaks to the server: when another program has
/// destroyed the window, or the connection is lost as when the desktop session ends, the game is saved and the process
/// ended at once. The drawing that follows a destroyed window may wait for the server for good, and Xlib ends the
/// process as soon as the handler of a lost connection returns. The handlers hear of every connection of the program:
/// the window's, and each short-lived one that reads the clipboard or hands it over. An error about a window or a
/// drawable of ours on one of those says that another program has closed its hidden window, and ends only what it was
/// doing with the clipboard; on the window's own, it is taken for the loss of the window. Other programs' windows come
/// and go as they please: one that starts a drag over the game, or asks for the clipboard, may be gone before the game
/// answers, and an error about it is only logged.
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

    /// <summary>The game has ended, and is no longer saved when the connection goes.</summary>
    public static void StopSaving() => saveNow = null;

    /// <param name="save">Saves the game if it stands between two steps, and tells whether it did stand so.</param>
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
            $"0x{error->ResourceId:x}"
        );
        var client = (XDisplay*)display;
        if (!IsAboutOurs(error->ErrorCode, error->ResourceId, client->ResourceBase, client->ResourceMask))
        {
            if (error->ErrorCode is BadWindow or BadDrawable)
                Log.Warning(
                    "X window {Resource} was another program's, which has closed it; the game plays on",
                    $"0x{error->ResourceId:x}"
                );
            return 0;
        }
        if (XSelection.CutOff(display))
        {
            Log.Warning(
                "X window {Resource}, through which the game was using the clipboard, was closed by another program; only that use of the clipboard is given up",
                $"0x{error->ResourceId:x}"
            );
            return 0;
        }
        // A step cut short in its use of the clipboard is left to end first; the game loop takes it up after.
        isWindowLost = true;
        Log.Error("The window was destroyed from outside the game");
        if (saveNow?.Invoke() == true)
            Failures.End();
        return 0;
    }

    /// <summary>
    /// Whether an error says that a window or a drawable of this program is gone. The server hands each program a range
    /// of identifiers for what it creates, and the error names the one that a request used.
    /// </summary>
    public static bool IsAboutOurs(byte errorCode, nuint resource, nuint ourBase, nuint ourMask) =>
        errorCode is BadWindow or BadDrawable && (resource & ~ourMask) == ourBase;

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

    /// <summary>The start of Xlib's Display, whose layout its own header fixes, as far as it is read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XDisplay
    {
        public nint Extensions;
        public nint Private;
        public int Socket;
        public int Private2;
        public int ProtocolMajor;
        public int ProtocolMinor;
        public nint Vendor;
        public nuint ResourceBase;
        public nuint ResourceMask;
    }
}
