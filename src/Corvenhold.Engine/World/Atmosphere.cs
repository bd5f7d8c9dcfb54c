namespace Corvenhold.Engine;

/// <summary>The sky, light and fog of a view.</summary>
public sealed class Atmosphere
{
    /// <summary>A panorama as tall as the canvas that wraps sideways; its width is one full turn.</summary>
    public Sprite? Sky { get; set; }

    /// <summary>Degrees about the vertical axis.</summary>
    public float SkyRotation { get; set; }
    public Vector3 ToLight { get; } = Vector3.Normalize(new(-0.45f, 0.75f, -0.6f));
    public Color LightColor { get; set; } = Color.White;
    public bool FogEnabled { get; set; }
    public Color FogColor { get; set; }

    /// <summary>Distances along z from the camera at which the fog begins and is full.</summary>
    public float FogStart { get; set; }
    public float FogEnd { get; set; }
}
