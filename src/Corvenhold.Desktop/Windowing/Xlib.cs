/*
 * Binds the Xlib calls, constants and event layouts needed to ask for a selection's text and to
 * answer such a request. XSelection drives the asking side: it opens a display, makes a window,
 * calls XConvertSelection, then alternates XPending, XNextEvent and poll until the SelectionNotify
 * arrives, and reads the property with XGetWindowProperty. Tell is the answering side's last step,
 * after any data has been put in the requestor's property. Window ids, atoms and times are C
 * unsigned longs, declared as ulong, so the layouts hold only where a C long has 64 bits.
 */
using System.Runtime.InteropServices;

namespace Corvenhold.Desktop;

/// <summary>What of Xlib, and of the system, the game uses to speak to the X server on a connection of its own.</summary>
internal static unsafe partial class Xlib
{
    public const int PropertyNotify = 28;
    public const int SelectionRequest = 30;
    public const int SelectionNotify = 31;
    public const int PropertyNewValue = 0;
    public const int PropertyDelete = 1;
    public const long PropertyChangeMask = 1 << 22;
    public const ulong AtomAtom = 4;
    public const ulong StringAtom = 31;
    public const short PollIn = 1;

    private const string X11 = "libX11.so.6";

    /// <summary>Tells the program that asked for a selection where the answer is, or with no property that there is none.</summary>
    public static void Tell(nint display, in XSelectionRequestEvent request, ulong property)
    {
        // Serial, SendEvent and Display stay zero because sending fills them in for the receiver.
        // Selection, Target and Time repeat the request, so that the asker can match the answer to
        // its question.
        var answer = new XEvent
        {
            Selection = new XSelectionEvent
            {
                Type = SelectionNotify,
                Requestor = request.Requestor,
                Selection = request.Selection,
                Target = request.Target,
                Property = property,
                Time = request.Time,
            },
        };
        // With a mask of 0 the event goes to the client that created the requestor's window,
        // whatever events it has selected. The call only buffers the event; without the flush, the
        // asker could wait until something else empties the buffer.
        _ = XSendEvent(display, request.Requestor, false, 0, &answer);
        _ = XFlush(display);
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XOpenDisplay(string? name);

    [LibraryImport(X11)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    public static partial ulong XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    public static partial ulong XCreateSimpleWindow(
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
    public static partial int XSelectInput(nint display, ulong window, long mask);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    public static partial ulong XInternAtom(
        nint display,
        string name,
        [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists
    );

    [LibraryImport(X11)]
    public static partial ulong XGetSelectionOwner(nint display, ulong selection);

    /// <summary>
    /// Returns before there is an answer. The outcome comes later as a SelectionNotify to the
    /// requestor, whose Property is 0 when the holder cannot give the target.
    /// </summary>
    [LibraryImport(X11)]
    public static partial int XConvertSelection(
        nint display,
        ulong selection,
        ulong target,
        ulong property,
        ulong requestor,
        ulong time
    );

    [LibraryImport(X11)]
    public static partial int XSetSelectionOwner(nint display, ulong selection, ulong owner, ulong time);

    /// <summary>
    /// The count is in elements of the given format, not bytes. For format 32 the data must be an
    /// array of C longs, 8 bytes each here, although only 32 bits of each are sent.
    /// </summary>
    [LibraryImport(X11)]
    public static partial int XChangeProperty(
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
    public static partial int XSendEvent(
        nint display,
        ulong window,
        [MarshalAs(UnmanagedType.Bool)] bool propagate,
        long mask,
        XEvent* sent
    );

    /// <summary>
    /// Offset and length count units of 4 bytes, whereas items counts elements of the actual
    /// format. Zero means success, and a type of 0 accepts any type. Deletion happens only when the
    /// read leaves no bytes over, so a short length would keep the property in place. The caller
    /// frees the data with XFree.
    /// </summary>
    [LibraryImport(X11)]
    public static partial int XGetWindowProperty(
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
    public static partial int XFetchName(nint display, ulong window, byte** name);

    [LibraryImport(X11)]
    public static partial int XFree(void* data);

    /// <summary>
    /// When no event is queued, this sends the buffered requests and reads what has arrived,
    /// without blocking. XSelection relies on that to get its XConvertSelection out before it
    /// sleeps in poll.
    /// </summary>
    [LibraryImport(X11)]
    public static partial int XPending(nint display);

    [LibraryImport(X11)]
    public static partial int XFlush(nint display);

    [LibraryImport(X11)]
    public static partial int XSync(nint display, [MarshalAs(UnmanagedType.Bool)] bool discard);

    /// <summary>
    /// Blocks while the queue is empty, so a caller with a deadline must see XPending above 0
    /// first. It writes a whole XEvent through the pointer.
    /// </summary>
    [LibraryImport(X11)]
    public static partial int XNextEvent(nint display, XEvent* received);

    [LibraryImport(X11)]
    public static partial int XConnectionNumber(nint display);

    /// <summary>
    /// Waits at most the given milliseconds for a descriptor to become ready; a negative number
    /// waits without limit, so callers must keep it at 0 or more.
    /// </summary>
    [LibraryImport("libc")]
    public static partial int poll(PollFd* descriptors, nuint count, int milliseconds);

    [StructLayout(LayoutKind.Sequential)]
    public struct PollFd
    {
        public int Descriptor;
        public short Events;
        public short Returned;
    }

    /// <summary>Xlib's XEvent, as far as it is read, padded to the size of any event.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    public struct XEvent
    {
        /// <summary>
        /// The members overlap like a C union: read Type first, then only the member that belongs
        /// to it. The size is 24 longs of 8 bytes, 192 in all; a smaller struct would let
        /// XNextEvent write past its end.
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

    [StructLayout(LayoutKind.Sequential)]
    public struct XSelectionRequestEvent
    {
        /// <summary>
        /// Field order and widths must match the C struct. Type takes 4 bytes and 4 of padding,
        /// which puts Serial at 8, SendEvent at 16, Display at 24 and Owner at 32.
        /// </summary>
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
    public struct XSelectionEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public ulong Requestor;
        public ulong Selection;
        public ulong Target;
        public ulong Property;
        public ulong Time;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct XPropertyEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public ulong Window;
        public ulong Atom;
        public ulong Time;
        public int State;
    }
}
