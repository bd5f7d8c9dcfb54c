using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Corvenhold.Desktop;

/// <summary>
/// A message in a window that needs no graphics driver: the system's message box on Windows, and elsewhere the desktop's
/// own dialog tool, the first of <see cref="Tools"/> that is installed. Without one the console has to do.
/// </summary>
internal static partial class DialogBox
{
    /// <summary>GNOME's and KDE's own, then the one that comes with X itself.</summary>
    public static readonly string[] Tools = ["zenity", "kdialog", "xmessage"];

    private const uint IconError = 0x10;
    private const int LineLength = 72;

    /// <summary>Shows a message and waits until the player has closed it.</summary>
    public static void Show(Words title, Words message)
    {
        var isKorean = Failures.IsKorean;
        if (OperatingSystem.IsWindows())
        {
            _ = MessageBoxW(0, message.For(isKorean), title.For(isKorean), IconError);
            return;
        }
        if (Command(title, message, isKorean, IsInstalled) is not { } command)
            return;
        try
        {
            using var dialog = Process.Start(command);
            if (dialog is null)
                return;
            if (command.RedirectStandardInput)
            {
                dialog.StandardInput.Write(Lines(message.English));
                dialog.StandardInput.Close();
            }
            dialog.WaitForExit();
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            Log.Warning(e, "The dialog tool {Tool} did not start", command.FileName);
        }
    }

    /// <summary>How the first installed tool is asked to show a message. Nothing in it is read as markup or as an option.</summary>
    public static ProcessStartInfo? Command(Words title, Words message, bool isKorean, Func<string, bool> isInstalled)
    {
        var (heading, text) = (title.For(isKorean), Lines(message.For(isKorean)));
        return Tools.FirstOrDefault(isInstalled) switch
        {
            "zenity" => new("zenity", ["--error", "--no-markup", "--width=520", "--title", heading, "--text", text]),
            "kdialog" => new("kdialog", ["--title", heading, "--error", text]),
            // Its fonts are the X server's own, which seldom have Hangul, so it says it in English; and a text given on
            // the command line could pass for an option, so it reads the message from its input.
            "xmessage" => new("xmessage", ["-center", "-title", title.English, "-buttons", "OK:0", "-file", "-"])
            {
                RedirectStandardInput = true,
            },
            _ => null,
        };
    }

    // The tools make a window as wide as its longest line.
    private static string Lines(string message) =>
        string.Join('\n', ErrorWindow.Page.Wrap(message, text => text.Sum(c => c < 0x1100 ? 1 : 2), LineLength));

    private static bool IsInstalled(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, tool)));

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
