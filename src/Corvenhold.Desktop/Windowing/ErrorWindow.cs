using System.Runtime.InteropServices;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Corvenhold.Desktop;

/// <summary>
/// A small window of its own that says why the game cannot start, since a player who starts it from an icon never sees
/// the console. It needs neither the game's fonts nor its shaders, which may be what is missing.
/// </summary>
internal static partial class ErrorWindow
{
    private const uint IconError = 0x10;
    private const int Width = 640;
    private const int Margin = 28;
    private const int TextSize = 20;
    private const int LineHeight = 28;
    private static readonly Color Background = new(36, 30, 52, 255);
    private static readonly Color Ink = new(240, 234, 250, 255);
    private static readonly Color Accent = new(244, 190, 72, 255);

    /// <summary>Waits until the player has read it. Where no window can be opened the console has to do.</summary>
    public static void Show(string message)
    {
        try
        {
            if (!TryShowWindow(message))
                ShowBox(message);
        }
        catch (DllNotFoundException)
        {
            ShowBox(message);
        }
    }

    /// <summary>The system's own message box, where there is one that needs no graphics driver.</summary>
    public static void ShowBox(string message)
    {
        if (OperatingSystem.IsWindows())
            _ = MessageBoxW(0, message, GameWindow.Title, IconError);
    }

    private static bool TryShowWindow(string message)
    {
        RaylibLog.Install();
        if (Raylib.IsWindowReady())
            Raylib.CloseWindow();
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        (RaylibLog.ErrorBeingShown, RaylibLog.IsWindowOpen) = (message, false);
        // Where no window can be opened, the log ends the program from in here.
        Raylib.InitWindow(Width, LineHeight, $"{GameWindow.Title}: cannot start");
        (RaylibLog.ErrorBeingShown, RaylibLog.IsWindowOpen) = (null, true);
        if (!Raylib.IsWindowReady())
            return false;

        var lines = Fit(Wrap(message, Width - 2 * Margin));
        var button = new Rectangle(Width - Margin - 120, Margin + (lines.Count + 1) * LineHeight, 120, 40);
        var height = (int)(button.Y + button.Height) + Margin;
        Raylib.SetWindowSize(Width, height);
        // The window opened one line tall in the middle of the screen, and would grow down past its foot.
        var monitor = Raylib.GetCurrentMonitor();
        Raylib.SetWindowPosition(
            Math.Max(0, (Raylib.GetMonitorWidth(monitor) - Width) / 2),
            Math.Max(0, (Raylib.GetMonitorHeight(monitor) - height) / 2)
        );
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(30);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        ButtonTripwire.Set();
        while (!Raylib.WindowShouldClose() && !IsDismissed(button))
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Background);
            for (var i = 0; i < lines.Count; i++)
                Raylib.DrawText(lines[i], Margin, Margin + i * LineHeight, TextSize, Ink);
            Raylib.DrawRectangleRounded(button, 0.3f, 6, Accent);
            Raylib.DrawText("OK", (int)button.X + 47, (int)button.Y + 10, TextSize, Background);
            ButtonTripwire.Set();
            Raylib.EndDrawing();
        }
        Raylib.CloseWindow();
        return true;
    }

    private static bool IsDismissed(Rectangle button) =>
        Raylib.IsKeyPressed(KeyboardKey.Enter)
        || Raylib.IsKeyPressed(KeyboardKey.Escape)
        || ButtonTripwire.IsTripped && Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button);

    /// <summary>As many lines as the screen holds above the button, so that the button can always be reached.</summary>
    private static List<string> Fit(List<string> lines)
    {
        var room = (Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor()) - 3 * Margin - 40) / LineHeight - 2;
        return room <= 0 || lines.Count <= room ? lines : [.. lines[..(room - 1)], "..."];
    }

    private static List<string> Wrap(string message, int width)
    {
        List<string> lines = [];
        foreach (var paragraph in message.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var longer = line == "" ? word : $"{line} {word}";
                if (line != "" && Raylib.MeasureText(longer, TextSize) > width)
                {
                    lines.Add(line);
                    longer = word;
                }
                line = longer;
            }
            lines.Add(line);
        }
        return lines;
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
