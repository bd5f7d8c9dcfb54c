using SkiaSharp;

namespace Corvenhold.Game;

/// <summary>The pictures that only the main screen is made of.</summary>
internal static class HudSkins
{
    /// <summary>A white strip between two fine lines, to be tinted.</summary>
    public static readonly Sprite Band = new(nameof(Band), 24, 24, canvas => canvas.Clear(SKColors.White))
    {
        Border = 4,
    };
}
