using Raylib_cs;
using SkiaSharp;
using Color = Raylib_cs.Color;

namespace Corvenhold.Desktop;

/// <summary>
/// A small window of its own that says why the game cannot start or go on, since a player who starts it from an icon
/// never sees the console. It is written in the game's own font where one loads, and needs none of the game's shaders;
/// where no window can be opened at all, <see cref="DialogBox"/> says it.
/// </summary>
internal static unsafe class ErrorWindow
{
    private const int Width = 640;
    private const int Margin = 28;
    private const int TextSize = 20;
    private const int LineHeight = 30;
    private const int ButtonWidth = 120;
    private const int ButtonHeight = 40;
    private static readonly Color Background = new(36, 30, 52, 255);
    private static readonly Color Ink = new(240, 234, 250, 255);
    private static readonly Color Accent = new(244, 190, 72, 255);

    /// <summary>Waits until the player has read it.</summary>
    /// <param name="exitCode">How the game ends where the window cannot open, and the process ends in here.</param>
    public static void Show(Words title, Words message, int exitCode)
    {
        try
        {
            if (!TryShowWindow(title, message, exitCode))
                DialogBox.Show(title, message);
        }
        catch (DllNotFoundException)
        {
            DialogBox.Show(title, message);
        }
    }

    private static bool TryShowWindow(Words title, Words message, int exitCode)
    {
        RaylibLog.Install();
        if (Raylib.IsWindowReady())
        {
            XClipboard.KeepAfterClosing();
            Raylib.CloseWindow();
        }
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        XConnection.ForgetLostWindow();
        (RaylibLog.ErrorBeingShown, RaylibLog.IsWindowOpen) = ((title, message, exitCode), false);
        // Where no window can be opened, the log ends the program from in here.
        Raylib.InitWindow(Width, LineHeight, title.For(Failures.IsKorean));
        (RaylibLog.ErrorBeingShown, RaylibLog.IsWindowOpen) = (null, true);
        if (!Raylib.IsWindowReady())
            return false;

        using var page = Page.Paint(message);
        var height = page?.Height ?? Page.HeightFor(Page.WrapInPixelFont(message.English).Count);
        var button = new Rectangle(
            Width - Margin - ButtonWidth,
            height - Margin - ButtonHeight,
            ButtonWidth,
            ButtonHeight
        );
        Raylib.SetWindowSize(Width, height);
        // The window opened one line tall in the middle of the screen, and would grow down past its foot.
        var monitor = Raylib.GetCurrentMonitor();
        Raylib.SetWindowPosition(
            Math.Max(0, (Raylib.GetMonitorWidth(monitor) - Width) / 2),
            Math.Max(0, (Raylib.GetMonitorHeight(monitor) - height) / 2)
        );
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(30);
        var texture = page is null ? (Texture2D?)null : Upload(page);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        ButtonTripwire.Set();
        // Another program may destroy the window, which then never asks to close.
        while (!Raylib.WindowShouldClose() && !IsDismissed(button) && !XConnection.IsWindowLost)
        {
            Raylib.BeginDrawing();
            if (texture is { } shown)
                Raylib.DrawTexture(shown, 0, 0, Color.White);
            else
                DrawInPixelFont(message.English, button);
            ButtonTripwire.Set();
            Raylib.EndDrawing();
        }
        if (texture is { } painted)
            Raylib.UnloadTexture(painted);
        Raylib.CloseWindow();
        return true;
    }

    // A key that is pressed and let go between two looks is up at both, and only the queue of pressed keys has it.
    private static bool IsDismissed(Rectangle button)
    {
        var isDismissed = false;
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
            isDismissed |= key is KeyboardKey.Enter or KeyboardKey.KpEnter or KeyboardKey.Escape;
        return isDismissed
            || ButtonTripwire.IsTripped && Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button);
    }

    private static Texture2D Upload(SKBitmap page) =>
        Raylib.LoadTextureFromImage(
            new Raylib_cs.Image
            {
                Data = (void*)page.GetPixels(),
                Width = page.Width,
                Height = page.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }
        );

    // Raylib's own font has no Hangul, so without the game's it says it in English.
    private static void DrawInPixelFont(string message, Rectangle button)
    {
        Raylib.ClearBackground(Background);
        var lines = Page.WrapInPixelFont(message);
        for (var i = 0; i < lines.Count; i++)
            Raylib.DrawText(lines[i], Margin, Margin + i * LineHeight, TextSize, Ink);
        Raylib.DrawRectangleRounded(button, 0.3f, 6, Accent);
        Raylib.DrawText("OK", (int)button.X + 47, (int)button.Y + 10, TextSize, Background);
    }

    /// <summary>The window's whole picture, painted once: the message and the button under it.</summary>
    internal static class Page
    {
        public static int HeightFor(int lines) => Margin + (lines + 1) * LineHeight + ButtonHeight + Margin;

        /// <returns>Nothing where no font with the player's letters is installed.</returns>
        public static SKBitmap? Paint(Words message)
        {
            SystemFonts fonts;
            try
            {
                fonts = new SystemFonts();
            }
            catch (StartupException)
            {
                return null;
            }

            var lines = Fit(Wrap(message.For(Failures.IsKorean), text => Measure(fonts, text), Width - 2 * Margin));
            var height = HeightFor(lines.Count);
            var page = new SKBitmap(Width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var canvas = new SKCanvas(page);
            canvas.Clear(Skia(Background));
            using var ink = new SKPaint { Color = Skia(Ink), IsAntialias = true };
            for (var i = 0; i < lines.Count; i++)
                Write(canvas, fonts, lines[i], Margin, Margin + i * LineHeight + TextSize, ink);

            var button = SKRect.Create(
                Width - Margin - ButtonWidth,
                height - Margin - ButtonHeight,
                ButtonWidth,
                ButtonHeight
            );
            using var accent = new SKPaint { Color = Skia(Accent), IsAntialias = true };
            canvas.DrawRoundRect(button, 12, 12, accent);
            var ok = Failures.IsKorean ? "확인" : "OK";
            using var label = new SKPaint { Color = Skia(Background), IsAntialias = true };
            Write(canvas, fonts, ok, button.MidX - Measure(fonts, ok) / 2, button.MidY + TextSize * 0.35f, label);
            return page;
        }

        /// <summary>
        /// Lines no wider than a width, broken between words, and within a word only where it alone is wider: after a
        /// slash where it has one.
        /// </summary>
        public static List<string> Wrap(string message, Func<string, float> measure, float width)
        {
            List<string> lines = [];
            foreach (var paragraph in message.Split('\n'))
            {
                var line = "";
                foreach (var word in paragraph.Split(' '))
                {
                    var longer = line == "" ? word : $"{line} {word}";
                    if (measure(longer) <= width)
                    {
                        line = longer;
                        continue;
                    }
                    if (line != "")
                        lines.Add(line);
                    line = "";
                    foreach (var character in word)
                    {
                        if (line != "" && measure(line + character) > width)
                        {
                            // A path is best broken after one of its folders.
                            var cut = line.LastIndexOf('/') + 1;
                            cut = cut > 0 ? cut : line.Length;
                            lines.Add(line[..cut]);
                            line = line[cut..];
                        }
                        line += character;
                    }
                }
                lines.Add(line);
            }
            return lines;
        }

        public static List<string> WrapInPixelFont(string message) =>
            Fit(Wrap(message, text => Raylib.MeasureText(text, TextSize), Width - 2 * Margin));

        /// <summary>As many lines as the screen holds above the button, so that the button can always be reached.</summary>
        private static List<string> Fit(List<string> lines)
        {
            var room =
                (Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor()) - 3 * Margin - ButtonHeight) / LineHeight - 2;
            return room <= 0 || lines.Count <= room ? lines : [.. lines[..(room - 1)], "..."];
        }

        private static float Measure(SystemFonts fonts, string text) =>
            text.Sum(character => fonts.Advance(character, bold: false)) * TextSize;

        private static void Write(
            SKCanvas canvas,
            SystemFonts fonts,
            string text,
            float x,
            float baseline,
            SKPaint paint
        )
        {
            foreach (var character in text)
            {
                if (fonts.PathOf(character) is { } outline)
                {
                    canvas.Save();
                    canvas.Translate(x, baseline);
                    canvas.Scale(TextSize / SystemFonts.Em);
                    canvas.DrawPath(outline, paint);
                    canvas.Restore();
                }
                x += fonts.Advance(character, bold: false) * TextSize;
            }
        }

        private static SKColor Skia(Color color) => new(color.R, color.G, color.B, color.A);
    }
}
