namespace Corvenhold.Desktop;

/// <summary>
/// The clipboard of an X desktop. Raylib would wait without limit for the program that holds the clipboard to answer,
/// and one that hangs would freeze the game for good; so the clipboard is read on a connection of the game's own, and
/// a program that has not answered within a second is taken to hold nothing. Copying is left to Raylib, whose hidden
/// window then holds the text and answers for it between frames, until the window closes.
/// </summary>
internal sealed class XClipboard(string? displayName = null) : IClipboard
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);
    private const string Selection = "CLIPBOARD";

    // Raylib has one window at a time, and its hidden window, which holds what the game copied, lasts as long.
    private static ulong copiedFrom;
    private static string copied = "";

    public string Text
    {
        get => Read();
        set
        {
            Raylib.SetClipboardText(value);
            using var connection = XSelection.Open(displayName);
            (copiedFrom, copied) = (connection?.Owner(Selection) ?? 0, value);
        }
    }

    /// <summary>
    /// Gives what the game copied to the desktop's clipboard keeper, if it still holds the clipboard, before the window
    /// that holds it closes; a keeper that does not take it within a second is left without it.
    /// </summary>
    public static void KeepAfterClosing()
    {
        var held = copiedFrom;
        copiedFrom = 0;
        if (held == 0)
            return;
        using var connection = XSelection.Open();
        if (connection is null || connection.Owner(Selection) != held)
            return;
        if (connection.HandOver(Selection, copied, Patience))
            return;
        if (connection.IsCutOff)
            Log.Warning(
                "The copied text was not handed to the desktop's clipboard keeper; it is not kept after the window closes"
            );
        else
            Log.Warning(
                "The desktop's clipboard keeper did not take the copied text within {Seconds} s; it is not kept after the window closes",
                Patience.TotalSeconds
            );
    }

    private string Read()
    {
        using var connection = XSelection.Open(displayName);
        if (connection is null)
        {
            Log.Warning("The clipboard cannot be read: the X server refused a connection for it");
            return "";
        }
        var owner = connection.Owner(Selection);
        // Asked through the server, Raylib's window could answer only once this frame had ended.
        if (owner != 0 && owner == copiedFrom)
            return Raylib.GetClipboardText_() ?? "";
        if (connection.Read(Selection, Patience) is { } text)
            return text;
        if (connection.IsCutOff)
        {
            Log.Warning("The clipboard was not read; nothing was pasted");
            return "";
        }
        Log.Warning(
            "The program that holds the clipboard, X window {Owner} {Name}, did not answer in full within {Seconds} s; nothing was pasted",
            $"0x{owner:x}",
            connection.NameOf(owner) is { } name ? $"\"{name}\"" : "(untitled)",
            Patience.TotalSeconds
        );
        return "";
    }
}
