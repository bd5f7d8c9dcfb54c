namespace Corvenhold.Engine;

/// <summary>The canvas that everything is laid out on, whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1440;

    public static readonly Rect Bounds = new(0, 0, Width, Height);
}
