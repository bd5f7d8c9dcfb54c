/*
 * Passes clipboard text through Raylib, reading an absent text as empty.
 */
namespace Corvenhold.Desktop;

internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }
}
