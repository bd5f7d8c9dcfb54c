namespace Corvenhold.Desktop;

/// <summary>A part of a texture, in its pixels. Without a texture it is plain white.</summary>
internal readonly record struct Picture(Texture? Texture, Rect Area);
