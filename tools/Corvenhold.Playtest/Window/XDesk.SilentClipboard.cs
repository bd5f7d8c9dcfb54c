using static Corvenhold.Desktop.Xlib;

namespace Corvenhold.Playtest;

/// <summary>
/// Another program that holds the clipboard, or the place of the desktop's clipboard keeper, and has hung: it never
/// answers a request.
/// </summary>
internal static partial class XDesk
{
    /// <summary>Takes a selection until disposed, and never reads what is asked of it.</summary>
    public static IDisposable HoldSilently(string selection = "CLIPBOARD") => new SilentHolder(selection);

    private sealed class SilentHolder : IDisposable
    {
        private readonly nint display = XOpenDisplay(null);

        public SilentHolder(string selection)
        {
            if (display == 0)
                throw new InvalidOperationException("The X display cannot be opened.");
            var window = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, 1, 1, 0, 0, 0);
            _ = XSetSelectionOwner(display, XInternAtom(display, selection, false), window, 0);
            _ = XSync(display, false);
        }

        /// <summary>The window goes with the connection, and the selection with it.</summary>
        public void Dispose() => XCloseDisplay(display);
    }
}
