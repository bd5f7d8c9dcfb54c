namespace Corvenhold.Desktop;

/// <summary>
/// The clipboard of an X desktop. Raylib would wait without limit for the program that holds the clipboard to answer,
/// and a program that hangs would freeze the game for good; so the clipboard is read on a connection of the game's own,
/// and a program that has not answered within a second is taken to hold nothing. Copying is left to Raylib, whose
/// hidden window then holds the text and answers for it between frames.
/// </summary>
internal sealed class XClipboard(string? displayName = null) : IClipboard
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);
    private const string Selection = "CLIPBOARD";

    /// <summary>Raylib's window that held the clipboard once the game had copied to it.</summary>
    private ulong copiedFrom;

    public string Text
    {
        get => Read();
        set
        {
            Raylib.SetClipboardText(value);
            using var connection = XSelection.Open(displayName);
            copiedFrom = connection?.Owner(Selection) ?? 0;
        }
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
        Log.Warning(
            "The program that holds the clipboard, X window {Owner} {Name}, did not answer within {Seconds} s; nothing was pasted",
            $"0x{owner:x}",
            connection.NameOf(owner) is { } name ? $"\"{name}\"" : "(untitled)",
            Patience.TotalSeconds
        );
        return "";
    }
}
