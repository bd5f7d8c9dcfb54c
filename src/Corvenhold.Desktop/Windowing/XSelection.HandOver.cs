using System.Diagnostics;
using System.Text;
using static Corvenhold.Desktop.Xlib;

namespace Corvenhold.Desktop;

/// <summary>
/// A desktop's clipboard keeper copies the clipboard from a program that is about to close, when asked, so that what
/// the program copied can still be pasted once it is gone. Raylib asks as its window closes and waits for good for the
/// keeper to say that it is done; here the keeper is asked, and served, for a bounded time.
/// </summary>
internal sealed unsafe partial class XSelection
{
    /// <summary>Takes a selection, to serve its text to the keeper until it has copied it.</summary>
    /// <returns>
    /// False when the keeper has not said within the time given that it has copied the text, or the window was closed.
    /// </returns>
    public bool HandOver(string selection, string text, TimeSpan patience)
    {
        var keeper = Atom("CLIPBOARD_MANAGER");
        if (XGetSelectionOwner(display, keeper) == 0)
            return true;
        var deadline = Stopwatch.GetTimestamp() + (long)(patience.TotalSeconds * Stopwatch.Frequency);
        var selectionAtom = Atom(selection);
        var holder = XGetSelectionOwner(display, selectionAtom);
        // The window that held it until now no longer does, so nothing else asks the keeper on its behalf.
        XSetSelectionOwner(display, selectionAtom, window, 0);
        XConvertSelection(display, keeper, Atom("SAVE_TARGETS"), 0, window, 0);
        var bytes = Encoding.UTF8.GetBytes(text);
        while (Await(deadline, IsRequestOrAnswer) is { } received)
        {
            if (received.Type == SelectionNotify)
                return true;
            Serve(received.Request, bytes);
        }
        // A window closed before it could take the selection over leaves it with the one that would wait on the keeper.
        if (isCutOff && XGetSelectionOwner(display, selectionAtom) == holder)
            XSetSelectionOwner(display, selectionAtom, 0, 0);
        return false;
    }

    private bool IsRequestOrAnswer(in XEvent received) =>
        received.Type == SelectionRequest && received.Request.Owner == window || IsAnswer(received);

    private void Serve(XSelectionRequestEvent request, byte[] text)
    {
        // Programs of long ago name no property, and take the answer in one named after what they asked for.
        var property = request.Property == 0 ? request.Target : request.Property;
        var given =
            request.Target == Atom("MULTIPLE")
                ? ServeEach(request.Requestor, property, text)
                : Give(request.Requestor, property, request.Target, text);
        Tell(display, request, given ? property : 0);
    }

    /// <summary>A request for several at once lists pairs of what is wanted and where; those refused are crossed out.</summary>
    private bool ServeEach(ulong requestor, ulong property, byte[] text)
    {
        ulong type,
            items,
            left;
        int format;
        ulong* pairs = null;
        var pairType = Atom("ATOM_PAIR");
        if (
            XGetWindowProperty(
                display,
                requestor,
                property,
                0,
                int.MaxValue,
                false,
                pairType,
                &type,
                &format,
                &items,
                &left,
                (byte**)&pairs
            ) != 0
            || pairs == null
        )
            return false;
        for (var i = 0UL; i + 1 < items; i += 2)
            if (!Give(requestor, pairs[i + 1], pairs[i], text))
                pairs[i + 1] = 0;
        XChangeProperty(display, requestor, property, pairType, 32, 0, pairs, (int)items);
        _ = XFree(pairs);
        return true;
    }

    private bool Give(ulong requestor, ulong property, ulong target, byte[] text)
    {
        if (target == Atom("TARGETS"))
        {
            var offered = stackalloc ulong[] { Atom("TARGETS"), Atom("MULTIPLE"), Atom("UTF8_STRING"), StringAtom };
            XChangeProperty(display, requestor, property, AtomAtom, 32, 0, offered, 4);
            return true;
        }
        if (target != Atom("UTF8_STRING") && target != StringAtom)
            return false;
        fixed (byte* bytes = text)
            XChangeProperty(display, requestor, property, target, 8, 0, bytes, text.Length);
        return true;
    }
}
