using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using static Corvenhold.Desktop.Xlib;

namespace Corvenhold.Playtest;

/// <summary>
/// What a person at an X desktop does to a window: the pointer and the keys through xdotool, the clipboard through
/// xclip, and the close button through the request that a window manager would send.
/// </summary>
internal static partial class XDesk
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;

    public static readonly string[] Packages = ["xdotool", "xclip"];

    /// <summary>The size of the whole X screen.</summary>
    public static (int Width, int Height) DisplaySize
    {
        get
        {
            using var xdotool = Process.Start(
                new ProcessStartInfo("xdotool", ["getdisplaygeometry"]) { RedirectStandardOutput = true }
            )!;
            var numbers = xdotool.StandardOutput.ReadToEnd().Split(' ', StringSplitOptions.TrimEntries);
            xdotool.WaitForExit();
            return (
                int.Parse(numbers[0], CultureInfo.InvariantCulture),
                int.Parse(numbers[1], CultureInfo.InvariantCulture)
            );
        }
    }

    /// <summary>Starts xdotool; the caller keeps the game running until it has finished.</summary>
    public static Process Start(params string[] arguments) => Run("xdotool", arguments);

    /// <summary>Keeps a picture of the whole screen, or of one window.</summary>
    public static void Photograph(string path, ulong? window = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var import = Run("import", "-window", window is { } id ? $"{id}" : "root", path);
        import.WaitForExit();
    }

    /// <summary>An X server of its own, to be ended as a desktop session ends.</summary>
    /// <param name="display">Its name, for DISPLAY.</param>
    public static Process StartServer(out string display)
    {
        var server =
            Process.Start(
                new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1600x1600x24"])
                {
                    RedirectStandardOutput = true,
                }
            ) ?? throw new InvalidOperationException("Xvfb did not start.");
        display = $":{server.StandardOutput.ReadLine()?.Trim()}";
        return server;
    }

    /// <summary>The X window that a process has opened with a title.</summary>
    public static ulong WindowOf(int process, string title) =>
        FindWindowOf(process, title) ?? throw new InvalidOperationException($"no window is called {title}");

    /// <summary>The X window that a process has opened with a title, if there is one.</summary>
    public static ulong? FindWindowOf(int process, string title) =>
        FindWindow(["search", "--all", "--pid", $"{process}", "--name", title], title);

    /// <summary>The window with a title, whoever opened it.</summary>
    public static ulong? FindWindowNamed(string title) => FindWindow(["search", "--name", title], title);

    /// <summary>How many windows have a title, whoever opened them.</summary>
    public static int CountWindowsNamed(string title) => Search(["search", "--name", title]).Length;

    private static string[] Search(string[] arguments)
    {
        using var search = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var found = search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        search.WaitForExit();
        return found;
    }

    private static ulong? FindWindow(string[] arguments, string title)
    {
        var found = Search(arguments);
        return found.Length switch
        {
            0 => null,
            1 => ulong.Parse(found[0], CultureInfo.InvariantCulture),
            _ => throw new InvalidOperationException($"{found.Length} windows are called {title}."),
        };
    }

    /// <summary>Offers a text on the clipboard, as another program would, until one program has taken it.</summary>
    public static Process OfferClipboard(string text)
    {
        var offer = Run("xclip", "-quiet", "-loops", "1", "-selection", "clipboard");
        offer.StandardInput.Write(text);
        offer.StandardInput.Close();
        return offer;
    }

    /// <summary>Presses Enter in a window and lets it go 12 ms later, quicker than a frame.</summary>
    public static void TapEnter(ulong window)
    {
        // A window has its title a moment before it is shown, and the focus cannot go to it until it is.
        var shown = Stopwatch.StartNew();
        while (!IsShown(window) && shown.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Sleep(50);
        using var tap = Start(
            "windowfocus",
            "--sync",
            $"{window}",
            "keydown",
            "Return",
            "sleep",
            "0.012",
            "keyup",
            "Return"
        );
        tap.WaitForExit();
    }

    private static bool IsShown(ulong window) =>
        Search(["search", "--onlyvisible", "--name", ""]).Contains(window.ToString(CultureInfo.InvariantCulture));

    /// <summary>Asks the window to close, as a window manager does for its close button.</summary>
    public static void RequestClose(ulong window)
    {
        var display = XOpenDisplay(null);
        if (display == 0)
            throw new InvalidOperationException("The X display cannot be opened.");
        try
        {
            var message = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = window,
                MessageType = XInternAtom(display, "WM_PROTOCOLS", false),
                Format = 32,
                Data0 = XInternAtom(display, "WM_DELETE_WINDOW", false),
            };
            if (!Send(display, window, message))
                throw new InvalidOperationException("The close request was not sent.");
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    private static Process Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            // It says what it is waiting for.
            RedirectStandardInput = program == "xclip",
            RedirectStandardError = program == "xclip",
        };
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }

    /// <summary>Sends an event to the program that made a window.</summary>
    private static unsafe bool Send<TEvent>(nint display, ulong window, TEvent message)
        where TEvent : unmanaged => XSendEvent(display, window, false, 0, &message) != 0;

    [LibraryImport(X11)]
    private static unsafe partial int XSendEvent(
        nint display,
        ulong window,
        [MarshalAs(UnmanagedType.Bool)] bool propagate,
        long mask,
        void* message
    );

    /// <summary>X's XClientMessageEvent, padded to the size of any X event.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessageEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(32)]
        public ulong Window;

        [FieldOffset(40)]
        public ulong MessageType;

        [FieldOffset(48)]
        public int Format;

        [FieldOffset(56)]
        public ulong Data0;

        [FieldOffset(64)]
        public long Data1;
    }
}
