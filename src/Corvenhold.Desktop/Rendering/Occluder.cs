namespace Corvenhold.Desktop;

/// <summary>
/// The largest solid panel of a frame. Whatever is drawn before it need not be drawn under it, which with a popup open
/// is most of the world.
/// </summary>
/// <param name="Index">Its place among the frame's commands.</param>
/// <param name="Pixels">What it hides, in whole window pixels.</param>
internal readonly record struct Occluder(int Index, Rect Pixels)
{
    private const float SmallestSide = 200;

    public static Occluder Find(ReadOnlySpan<DrawCommand> commands, InterfacePainter painter)
    {
        var (largest, clip) = (default(Occluder), Screen.Bounds);
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            if (command.Kind == DrawKind.Clip)
                clip = command.Rect;
            else if (command is { Color.A: >= 1, Rect: { Width: > SmallestSide, Height: > SmallestSide } })
            {
                var solid = painter.SolidPart(command).Intersect(painter.Viewport.Snap(clip));
                if (solid.Width * solid.Height > largest.Pixels.Width * largest.Pixels.Height)
                    largest = new(i, solid);
            }
        }
        return largest;
    }

    public bool Hides(Rect area) =>
        area.X >= Pixels.X && area.Y >= Pixels.Y && area.Right <= Pixels.Right && area.Bottom <= Pixels.Bottom;
}
