namespace Corvenhold.Game;

internal static class RewardArt
{
    /// <summary>An icon in front of rays of light, which are <paramref name="size"/> across.</summary>
    public static Widget Shining(Sprite icon, Color light, float size) =>
        Layers(new Image(Skins.Radiance) { Color = light }.Sized(size, size), Icon(icon, MathF.Round(size * 0.62f)));
}
