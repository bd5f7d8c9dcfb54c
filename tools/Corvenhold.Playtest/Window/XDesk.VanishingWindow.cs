using System.Runtime.InteropServices;
using static Corvenhold.Desktop.Xlib;

namespace Corvenhold.Playtest;

/// <summary>
/// Another program that turns to the game's window and closes its own before the game can answer: one whose drag enters
/// the window, and one that asks for the clipboard.
/// </summary>
internal static partial class XDesk
{
    private const int SelectionRequest = 30;

    /// <summary>The drag protocol's version, and the bit that says the source's window lists what it offers.</summary>
    private const long DragVersionAndTypeList = (5L << 24) | 1;

    /// <summary>Starts a drag over a window from a window that is closed at once.</summary>
    public static void DragFromVanishingWindow(ulong target) =>
        FromVanishingWindow(
            (display, source) =>
            {
                var enter = new ClientMessageEvent
                {
                    Type = ClientMessage,
                    Window = target,
                    MessageType = XInternAtom(display, "XdndEnter", false),
                    Format = 32,
                    Data0 = source,
                    Data1 = DragVersionAndTypeList,
                };
                return Send(display, target, enter);
            }
        );

    /// <summary>Asks a window for the clipboard, as the server passes it on, from a window closed at once.</summary>
    public static void AskClipboardFromVanishingWindow(ulong target) =>
        FromVanishingWindow(
            (display, requestor) =>
            {
                var request = new SelectionRequestEvent
                {
                    Type = SelectionRequest,
                    Owner = target,
                    Requestor = requestor,
                    Selection = XInternAtom(display, "CLIPBOARD", false),
                    Target = XInternAtom(display, "TARGETS", false),
                    Property = XInternAtom(display, "CORVENHOLD_ASKED", false),
                };
                return Send(display, target, request);
            }
        );

    private static void FromVanishingWindow(Func<nint, ulong, bool> send)
    {
        var display = XOpenDisplay(null);
        if (display == 0)
            throw new InvalidOperationException("The X display cannot be opened.");
        try
        {
            var own = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, 1, 1, 0, 0, 0);
            if (!send(display, own))
                throw new InvalidOperationException("The message was not sent.");
            XDestroyWindow(display, own);
            XSync(display, false);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [LibraryImport(X11)]
    private static partial int XDestroyWindow(nint display, ulong window);

    /// <summary>X's XSelectionRequestEvent, padded to the size of any X event.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct SelectionRequestEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(32)]
        public ulong Owner;

        [FieldOffset(40)]
        public ulong Requestor;

        [FieldOffset(48)]
        public ulong Selection;

        [FieldOffset(56)]
        public ulong Target;

        [FieldOffset(64)]
        public ulong Property;
    }
}
