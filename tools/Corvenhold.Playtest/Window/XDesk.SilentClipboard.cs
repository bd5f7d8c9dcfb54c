using System.Runtime.InteropServices;

namespace Corvenhold.Playtest;

/// <summary>Another program that holds the clipboard and has hung: it never answers a request for it.</summary>
internal static partial class XDesk
{
    /// <summary>Takes the clipboard until disposed, and never reads what is asked of it.</summary>
    public static IDisposable HoldClipboardSilently() => new SilentClipboard();

    private sealed class SilentClipboard : IDisposable
    {
        private readonly nint display = XOpenDisplay(null);

        public SilentClipboard()
        {
            if (display == 0)
                throw new InvalidOperationException("The X display cannot be opened.");
            var window = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, 1, 1, 0, 0, 0);
            _ = XSetSelectionOwner(display, XInternAtom(display, "CLIPBOARD", false), window, 0);
            _ = XSync(display, false);
        }

        /// <summary>The window goes with the connection, and the clipboard with it.</summary>
        public void Dispose() => XCloseDisplay(display);
    }

    [LibraryImport(X11)]
    private static partial int XSetSelectionOwner(nint display, ulong selection, ulong owner, ulong time);
}
