using System.Runtime.InteropServices;
using System.Text;
using Corvenhold.Desktop;
using static Corvenhold.Desktop.Xlib;

namespace Corvenhold.Tests;

/// <summary>How another program that holds the clipboard answers a request for its text.</summary>
public enum Answer
{
    Never,
    AtOnce,
    OnlyInLatin1,
    InPieces,
    StopsHalfWay,

    /// <summary>As the desktop's clipboard keeper: it copies the clipboard when asked to, and then says so.</summary>
    Keeps,

    /// <summary>It says that it has no text, and closes the window that asked, as any program may close any window.</summary>
    ClosesTheAsker,
}

/// <summary>
/// Another program, on a thread and a connection of its own, that holds the clipboard, or the clipboard keeper's own
/// selection, and answers as it is told: a long text goes in pieces, each once the reader has taken the last.
/// </summary>
public sealed unsafe partial class ClipboardHolder : IDisposable
{
    private const int PieceBytes = 4;

    private readonly string screen;
    private readonly string selection;
    private readonly Answer answer;
    private readonly byte[] text;
    private readonly Thread thread;
    private readonly ManualResetEventSlim holds = new();
    private volatile bool isStopping;

    // The reader's window may be gone before a late answer reaches it, which Xlib's own handler would end the test run
    // for; the game's handler takes the errors as the game meets them, and a save that is never made.
    static ClipboardHolder() => XConnection.Watch(() => false);

    public ClipboardHolder(VirtualScreen screen, Answer answer, string text, string selection = "CLIPBOARD")
    {
        (this.screen, this.answer, this.selection) = (screen.Name, answer, selection);
        this.text = (answer == Answer.OnlyInLatin1 ? Encoding.Latin1 : Encoding.UTF8).GetBytes(text);
        thread = new Thread(Hold) { IsBackground = true };
        thread.Start();
        if (!holds.Wait(TimeSpan.FromSeconds(10)))
            throw new InvalidOperationException("The clipboard was not taken");
    }

    /// <summary>What a keeper copied from the clipboard.</summary>
    public string? Kept { get; private set; }

    public void Dispose()
    {
        isStopping = true;
        thread.Join();
        holds.Dispose();
    }

    private void Hold()
    {
        var display = XOpenDisplay(screen);
        var window = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, 1, 1, 0, 0, 0);
        _ = XSetSelectionOwner(display, XInternAtom(display, selection, false), window, 0);
        _ = XSync(display, false);
        holds.Set();
        var utf8 = XInternAtom(display, "UTF8_STRING", false);
        var sending = (Requestor: 0UL, Property: 0UL, Sent: 0);
        while (!isStopping)
        {
            if (answer == Answer.Never || XPending(display) == 0)
            {
                Thread.Sleep(5);
                continue;
            }
            XEvent received;
            _ = XNextEvent(display, &received);
            if (received.Type == SelectionRequest && answer == Answer.Keeps)
            {
                using (var reader = XSelection.Open(screen))
                    Kept = reader?.Read("CLIPBOARD", TimeSpan.FromMinutes(1));
                Tell(display, received.Request, received.Request.Property);
            }
            else if (received.Type == SelectionRequest && answer == Answer.ClosesTheAsker)
            {
                // Held until the window is gone, the server takes the asker's next request only then.
                _ = XGrabServer(display);
                Tell(display, received.Request, 0);
                _ = XDestroyWindow(display, received.Request.Requestor);
                _ = XUngrabServer(display);
                _ = XFlush(display);
            }
            else if (received.Type == SelectionRequest)
            {
                var request = received.Request;
                var refused = answer == Answer.OnlyInLatin1 ? request.Target != StringAtom : request.Target != utf8;
                if (!refused && answer is Answer.InPieces or Answer.StopsHalfWay)
                {
                    _ = XSelectInput(display, request.Requestor, PropertyChangeMask);
                    long length = text.Length;
                    Put(
                        display,
                        request.Requestor,
                        request.Property,
                        XInternAtom(display, "INCR", false),
                        &length,
                        32,
                        1
                    );
                    sending = (request.Requestor, request.Property, 0);
                }
                else if (!refused)
                    fixed (byte* bytes = text)
                        Put(display, request.Requestor, request.Property, request.Target, bytes, 8, text.Length);
                Tell(display, request, refused ? 0 : request.Property);
            }
            else if (
                received.Type == PropertyNotify
                && received.Property.State == PropertyDelete
                && received.Property.Window == sending.Requestor
                && received.Property.Atom == sending.Property
                && !(answer == Answer.StopsHalfWay && sending.Sent > 0)
            )
            {
                var count = Math.Clamp(text.Length - sending.Sent, 0, PieceBytes);
                fixed (byte* bytes = text)
                    Put(display, sending.Requestor, sending.Property, utf8, bytes + sending.Sent, 8, count);
                sending = count == 0 ? default : sending with { Sent = sending.Sent + count };
            }
        }
        _ = XCloseDisplay(display);
    }

    private static void Put(nint display, ulong window, ulong property, ulong type, void* data, int format, int count)
    {
        _ = XChangeProperty(display, window, property, type, format, 0, data, count);
        _ = XFlush(display);
    }

    /// <summary>Closes the window made last on a screen, as any program may close any window.</summary>
    public static void CloseNewestWindow(VirtualScreen screen)
    {
        var display = XOpenDisplay(screen.Name);
        ulong root,
            parent;
        ulong* children;
        uint count;
        _ = XQueryTree(display, XDefaultRootWindow(display), &root, &parent, &children, &count);
        // From the bottom of the stack to the top, where a new window goes.
        var newest = count > 0 ? children[count - 1] : throw new InvalidOperationException("The screen has no window");
        _ = XFree(children);
        _ = XDestroyWindow(display, newest);
        _ = XCloseDisplay(display);
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XQueryTree(
        nint display,
        ulong window,
        ulong* root,
        ulong* parent,
        ulong** children,
        uint* count
    );

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyWindow(nint display, ulong window);

    [LibraryImport("libX11.so.6")]
    private static partial int XGrabServer(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XUngrabServer(nint display);
}
