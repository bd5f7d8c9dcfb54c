using System.Runtime.CompilerServices;

namespace Corvenhold.Desktop;

/// <summary>One piece of the interface, in window pixels: a picture, or else a 3D view.</summary>
/// <param name="Bounds">The pixels that it may touch, within its clip.</param>
internal readonly record struct Stroke(Picture Picture, Rect Area, Rgba Color, Rect Bounds)
{
    /// <summary>Degrees clockwise about the middle of its area.</summary>
    public float Rotation { get; init; }

    /// <summary>It draws nothing, and only says that nothing drawn before it will be seen within its bounds.</summary>
    public bool IsCover { get; init; }
    public WorldView? View { get; init; }

    /// <summary>Differs between strokes that look different.</summary>
    /// <remarks>
    /// Every stroke is asked each frame, over a thousand in a busy tower, and mixing its numbers two at a time by hand
    /// costs far less than combining their hash codes.
    /// </remarks>
    public int Look
    {
        get
        {
            var color = (uint)(Color.R | Color.G << 8 | Color.B << 16 | Color.A << 24);
            var look = Mix((uint)RuntimeHelpers.GetHashCode(Picture.Texture), color, Rotation);
            look = Mix(Mix(look, Picture.Area.X, Picture.Area.Y), Picture.Area.Width, Picture.Area.Height);
            look = Mix(Mix(look, Area.X, Area.Y), Area.Width, Area.Height);
            look = Mix(Mix(look, Bounds.X, Bounds.Y), Bounds.Width, Bounds.Height);
            return (int)(look ^ look >> 32);
        }
    }

    private static ulong Mix(ulong look, float a, float b) => Mix(look, BitConverter.SingleToUInt32Bits(a), b);

    private static ulong Mix(ulong look, uint a, float b) =>
        BitOperations.RotateLeft(
            (look ^ ((ulong)a << 32 | BitConverter.SingleToUInt32Bits(b))) * 0x9E3779B97F4A7C15,
            31
        );
}
