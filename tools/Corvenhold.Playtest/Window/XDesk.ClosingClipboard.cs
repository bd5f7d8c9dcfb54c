using System.Runtime.InteropServices;
using static Corvenhold.Desktop.Xlib;

namespace Corvenhold.Playtest;

/// <summary>
/// Another program that holds the clipboard and, asked for it, says that it has no text and closes the window that
/// asked, as any program may close any window.
/// </summary>
internal static partial class XDesk
{
    /// <summary>Takes the clipboard until disposed, and closes each window that asks for it.</summary>
    public static IDisposable HoldAndCloseAsker() => new ClosingHolder();

    private sealed unsafe class ClosingHolder : IDisposable
    {
        private readonly nint display = XOpenDisplay(null);
        private readonly Thread thread;
        private volatile bool isStopping;

        public ClosingHolder()
        {
            if (display == 0)
                throw new InvalidOperationException("The X display cannot be opened.");
            var window = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, 1, 1, 0, 0, 0);
            _ = XSetSelectionOwner(display, XInternAtom(display, "CLIPBOARD", false), window, 0);
            _ = XSync(display, false);
            thread = new Thread(Answer) { IsBackground = true };
            thread.Start();
        }

        public void Dispose()
        {
            isStopping = true;
            thread.Join();
            _ = XCloseDisplay(display);
        }

        private void Answer()
        {
            while (!isStopping)
            {
                if (XPending(display) == 0)
                {
                    Thread.Sleep(5);
                    continue;
                }
                XEvent received;
                _ = XNextEvent(display, &received);
                if (received.Type != SelectionRequest)
                    continue;
                // Held until the window is gone, the server takes the asker's next request only then.
                _ = XGrabServer(display);
                Tell(display, received.Request, 0);
                _ = XDestroyWindow(display, received.Request.Requestor);
                _ = XUngrabServer(display);
                _ = XFlush(display);
            }
        }
    }

    [LibraryImport(X11)]
    private static partial int XGrabServer(nint display);

    [LibraryImport(X11)]
    private static partial int XUngrabServer(nint display);
}
