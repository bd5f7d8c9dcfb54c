using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using static Corvenhold.Desktop.Xlib;

namespace Corvenhold.Desktop;

/// <summary>
/// A connection of its own to the X server, to ask the program that holds a selection for its text. That program
/// answers when it pleases, if at all, so each question waits a bounded time. A late answer goes to a window that is
/// already gone with the connection, and can confuse no later question. Any program may close the connection's window
/// too, which ends the question then and there.
/// </summary>
internal sealed unsafe partial class XSelection : IDisposable
{
    // Xlib tells the whole program's one error handler of an error, with the connection that it came on.
    private static readonly ConcurrentDictionary<nint, XSelection> open = new();

    private readonly nint display;
    private readonly ulong window;
    private readonly ulong answer;
    private readonly ulong incremental;
    private volatile bool isCutOff;

    private XSelection(nint display)
    {
        this.display = display;
        open[display] = this;
        window = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, 1, 1, 0, 0, 0);
        // Each piece of a long text comes as a new value of the property.
        XSelectInput(display, window, PropertyChangeMask);
        answer = Atom("CORVENHOLD_SELECTION");
        incremental = Atom("INCR");
    }

    /// <summary>A connection to the named display, or to DISPLAY's; none where the server refuses or is not there.</summary>
    public static XSelection? Open(string? displayName = null) =>
        XOpenDisplay(displayName) is not 0 and var display ? new XSelection(display) : null;

    /// <summary>Whether another program has closed the window that answers come to, so that none can come.</summary>
    public bool IsCutOff => isCutOff;

    /// <summary>
    /// Takes an error about a window of this program, on a connection of a selection, for the loss of its window.
    /// </summary>
    /// <returns>False when the connection is none of a selection's.</returns>
    public static bool CutOff(nint display)
    {
        if (!open.TryGetValue(display, out var selection))
            return false;
        selection.isCutOff = true;
        return true;
    }

    /// <summary>The window that holds a selection, or 0 when nothing does.</summary>
    public ulong Owner(string selection) => XGetSelectionOwner(display, Atom(selection));

    /// <summary>The title of a window, if it has one, to say which program it is.</summary>
    public string? NameOf(ulong owner)
    {
        byte* name = null;
        if (XFetchName(display, owner, &name) == 0 || name == null)
            return null;
        var text = Encoding.Latin1.GetString(MemoryMarshal.CreateReadOnlySpanFromNullTerminated(name));
        _ = XFree(name);
        return text;
    }

    /// <summary>The text of a selection: empty when nothing holds it or its holder has none to give.</summary>
    /// <returns>Null when its holder has not answered in full in the time given, or the window was closed.</returns>
    public string? Read(string selection, TimeSpan patience)
    {
        var deadline = Stopwatch.GetTimestamp() + (long)(patience.TotalSeconds * Stopwatch.Frequency);
        var selectionAtom = Atom(selection);
        if (XGetSelectionOwner(display, selectionAtom) == 0)
            return "";
        // Older programs offer only Latin-1 text.
        foreach (
            var (target, encoding) in new[] { (Atom("UTF8_STRING"), Encoding.UTF8), (StringAtom, Encoding.Latin1) }
        )
        {
            XConvertSelection(display, selectionAtom, target, answer, window, 0);
            if (Await(deadline, IsAnswer) is not { } notice)
                return null;
            if (notice.Selection.Property == 0)
                continue;
            return Take(deadline) is { } bytes && !isCutOff ? encoding.GetString(bytes) : null;
        }
        return "";
    }

    public void Dispose()
    {
        // Closing waits for the server, which reports what failed until then.
        _ = XCloseDisplay(display);
        open.TryRemove(display, out _);
    }

    private bool IsAnswer(in XEvent received) =>
        received.Type == SelectionNotify && received.Selection.Requestor == window;

    private bool IsNextPiece(in XEvent received) =>
        received.Type == PropertyNotify
        && received.Property.Window == window
        && received.Property.Atom == answer
        && received.Property.State == PropertyNewValue;

    /// <summary>The answer's bytes, which a long text sends in pieces, each once the last has been taken.</summary>
    private byte[]? Take(long deadline)
    {
        var (type, bytes) = TakeProperty();
        if (type != incremental)
            return bytes;
        var whole = new List<byte>();
        while (true)
        {
            if (Await(deadline, IsNextPiece) is null)
                return null;
            var (_, piece) = TakeProperty();
            if (piece.Length == 0)
                return [.. whole];
            whole.AddRange(piece);
        }
    }

    /// <summary>Reads the answer and deletes it, which tells its sender to go on.</summary>
    private (ulong Type, byte[] Bytes) TakeProperty()
    {
        ulong type,
            items,
            left;
        int format;
        byte* data = null;
        if (
            XGetWindowProperty(display, window, answer, 0, int.MaxValue, true, 0, &type, &format, &items, &left, &data)
            != 0
        )
            return (0, []);
        // Text comes in bytes; anything else, such as the length that a text in pieces announces, is not read as text.
        var bytes = format == 8 && data != null ? new ReadOnlySpan<byte>(data, (int)items).ToArray() : [];
        if (data != null)
            _ = XFree(data);
        return (type, bytes);
    }

    private delegate bool Wanted(in XEvent received);

    /// <summary>
    /// The first event that is wanted, the others set aside; null once the deadline has passed or the window is closed.
    /// </summary>
    private XEvent? Await(long deadline, Wanted wanted)
    {
        XEvent received;
        while (true)
        {
            while (XPending(display) > 0)
            {
                XNextEvent(display, &received);
                if (wanted(received))
                    return received;
            }
            if (isCutOff)
                return null;
            var left = (long)
                Math.Ceiling(Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), deadline).TotalMilliseconds);
            if (left <= 0)
                return null;
            var ready = new PollFd { Descriptor = XConnectionNumber(display), Events = PollIn };
            _ = poll(&ready, 1, (int)Math.Min(left, int.MaxValue));
        }
    }

    private ulong Atom(string name) => XInternAtom(display, name, false);
}
