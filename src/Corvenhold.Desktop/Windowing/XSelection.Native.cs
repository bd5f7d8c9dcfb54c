/*
 * Declares the Xlib calls, and the memory layouts of its events, through which XSelection asks
 * for, takes and serves a selection. Requests gather in Xlib's buffer until something flushes it,
 * and answers come back later as events. A wait with a deadline therefore needs XPending to flush
 * and look, and poll on the connection's socket to sleep; XNextEvent alone would block without
 * limit. Windows, atoms and times are C's unsigned long, declared as ulong to match its 8 bytes on
 * 64-bit Linux.
 */
using System.Runtime.InteropServices;

namespace Corvenhold.Desktop;

/// <summary>What of Xlib and the system the questions use.</summary>
internal sealed unsafe partial class XSelection
{
    private const string X11 = "libX11.so.6";
    private const short PollIn = 1;

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial ulong XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial ulong XCreateSimpleWindow(
        nint display,
        ulong parent,
        int x,
        int y,
        uint width,
        uint height,
        uint borderWidth,
        ulong border,
        ulong background
    );

    [LibraryImport(X11)]
    private static partial int XSelectInput(nint display, ulong window, long mask);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(
        nint display,
        string name,
        [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists
    );

    /// <summary>
    /// Gives 0 when no window owns the selection.
    /// </summary>
    [LibraryImport(X11)]
    private static partial ulong XGetSelectionOwner(nint display, ulong selection);

    /// <summary>
    /// Only sends the request: the outcome arrives as a SelectionNotify event at the requestor's
    /// window.
    /// </summary>
    [LibraryImport(X11)]
    private static partial int XConvertSelection(
        nint display,
        ulong selection,
        ulong target,
        ulong property,
        ulong requestor,
        ulong time
    );

    [LibraryImport(X11)]
    private static partial int XSetSelectionOwner(nint display, ulong selection, ulong owner, ulong time);

    /// <summary>
    /// The count is in items, not bytes. For format 32 Xlib reads each item as a C long, so four
    /// atoms are passed as four ulongs, 32 bytes, with a count of 4.
    /// </summary>
    [LibraryImport(X11)]
    private static partial int XChangeProperty(
        nint display,
        ulong window,
        ulong property,
        ulong type,
        int format,
        int mode,
        void* data,
        int count
    );

    [LibraryImport(X11)]
    private static partial int XSendEvent(
        nint display,
        ulong window,
        [MarshalAs(UnmanagedType.Bool)] bool propagate,
        long mask,
        XEvent* sent
    );

    /// <summary>
    /// Offset and length count 32-bit units, whatever the format. The data is allocated by Xlib and
    /// must go back through XFree.
    /// </summary>
    [LibraryImport(X11)]
    private static partial int XGetWindowProperty(
        nint display,
        ulong window,
        ulong property,
        long offset,
        long length,
        [MarshalAs(UnmanagedType.Bool)] bool delete,
        ulong type,
        ulong* actualType,
        int* actualFormat,
        ulong* items,
        ulong* bytesLeft,
        byte** data
    );

    [LibraryImport(X11)]
    private static partial int XFetchName(nint display, ulong window, byte** name);

    [LibraryImport(X11)]
    private static partial int XFree(void* data);

    /// <summary>
    /// Flushes waiting requests and counts the events that can be read without blocking. Events
    /// already in Xlib's queue no longer show on the socket, so this has to be checked before poll.
    /// </summary>
    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, XEvent* received);

    [LibraryImport(X11)]
    private static partial int XConnectionNumber(nint display);

    [LibraryImport("libc")]
    private static partial int poll(PollFd* descriptors, nuint count, int milliseconds);

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Descriptor;
        public short Events;
        public short Returned;
    }

    /// <summary>Xlib's XEvent, as far as it is read, padded to the size of any event.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XEvent
    {
        /// <summary>
        /// The views share the same memory, so Type must be read first to know which of them holds.
        /// </summary>
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(0)]
        public XSelectionEvent Selection;

        [FieldOffset(0)]
        public XPropertyEvent Property;

        [FieldOffset(0)]
        public XSelectionRequestEvent Request;
    }

    /// <summary>
    /// The fields follow Xlib's order, and sequential layout adds C's padding: on 64 bits Type is
    /// at 0, Serial at 8, SendEvent at 16, Display at 24 and Owner at 32. Reordering or dropping a
    /// field would shift those after it.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XSelectionRequestEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public ulong Owner;
        public ulong Requestor;
        public ulong Selection;
        public ulong Target;
        public ulong Property;
        public ulong Time;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XSelectionEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public ulong Requestor;
        public ulong Selection;
        public ulong Target;
        /// <summary>
        /// Zero when the owner refused or there was none; otherwise the property on the requestor's
        /// window that holds the answer.
        /// </summary>
        public ulong Property;
        public ulong Time;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XPropertyEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public ulong Window;
        public ulong Atom;
        public ulong Time;
        /// <summary>
        /// 0 when the property got a new value, 1 when it was deleted.
        /// </summary>
        public int State;
    }
}
