using System.Diagnostics;

namespace Corvenhold.Playtest;

/// <summary>
/// The memory that the game takes on a large monitor, which gives it a large window. It is measured in a process of its
/// own, on a virtual screen of that size, so that the figure is that window's alone.
/// </summary>
internal static class LargeScreenBench
{
    public const string Measurement = "4k";
    private const string Monitor = "3840x2160";
    private const int FramesAtRest = 120;
    private const int FramesOfZoom = 300;
    private const int FramesPerPopUp = 90;
    private static readonly string[] PopUps = ["InventoryButtonClick", "OpenShop", "WorldMapPopUpOpen"];

    /// <returns>Nothing: the figure is printed by the process that measures it.</returns>
    public static (string, double)[] Measure(int seed)
    {
        if (!HasVirtualScreens())
        {
            Console.Error.WriteLine(
                $"The {Measurement} measurement needs xvfb-run for a virtual screen, or --on-this-screen true on a monitor of that size."
            );
            return [];
        }
        string[] self = ["dotnet", typeof(LargeScreenBench).Assembly.Location, "bench", "--only", Measurement];
        using var child = Process.Start(
            "xvfb-run",
            [
                "--auto-servernum",
                "--server-args",
                $"-screen 0 {Monitor}x24",
                .. self,
                "--seed",
                $"{seed}",
                "--on-this-screen",
                "true",
            ]
        );
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new InvalidOperationException($"The {Measurement} measurement failed.");
        return [];
    }

    /// <summary>Plays the tower in a window fitted to this display's monitor: at rest, scrolled, zoomed and under popups.</summary>
    public static (string, double)[] MeasureHere(int seed)
    {
        using var game = new TowerInWindow(seed, size: null);
        var viewport = game.Window.Viewport;
        Console.Error.WriteLine($"window fitted to the monitor: {viewport.Width} x {viewport.Height}");
        Play(game, FramesAtRest);
        GlideDownAndBack(game);
        CameraMoves.Rest(game.Pilot);
        Play(game, FramesOfZoom, CameraMoves.Swing());
        CameraMoves.Rest(game.Pilot);
        foreach (var popUp in PopUps)
        {
            game.Pilot.Tap(popUp);
            Play(game, FramesPerPopUp);
            game.Pilot.Back();
            Play(game, FramesAtRest / 4);
        }
        return [("peak_mb_4k", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6)];
    }

    private static bool HasVirtualScreens() =>
        OperatingSystem.IsLinux()
        && (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, "xvfb-run")));

    private static void GlideDownAndBack(TowerInWindow game)
    {
        var (glide, camera, hasBeenDown) = (CameraMoves.Glide(), CameraManager.instance, false);
        while (!hasBeenDown || camera.Position.Y < Values.maxCameraYPosByDrag - 1)
        {
            Play(game, 1, glide);
            hasBeenDown |= camera.Position.Y < Values.minCameraYPosByDrag + 1;
        }
    }

    private static void Play(TowerInWindow game, int frames, Action? move = null)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            move?.Invoke();
            game.PlayFrame();
        }
    }
}
