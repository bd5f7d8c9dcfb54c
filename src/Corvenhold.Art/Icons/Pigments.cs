/*
 * Holds the fixed colours that drawing code names directly and item styles combine, and derives
 * darker and lighter tones from them. Shaded and Lit both blend towards a fixed tint and return
 * the result, so the shared fields stay unchanged. The tint first takes the alpha of the input
 * colour, which keeps the blend from altering transparency.
 */
namespace Corvenhold.Art;

/// <summary>The paints shared by every icon, item and picture.</summary>
internal static class Pigments
{
    public static readonly Color Ink = Color.Hex(0x14101F);
    public static readonly Color White = Color.White;
    public static readonly Color Cream = Color.Hex(0xF6E7C4);
    public static readonly Color Gold = Color.Hex(0xF9BC35);
    public static readonly Color Amber = Color.Hex(0xD98A1F);
    public static readonly Color Yellow = Color.Hex(0xFFE469);
    public static readonly Color Orange = Color.Hex(0xFA8232);
    public static readonly Color Red = Color.Hex(0xEE4058);
    public static readonly Color Wine = Color.Hex(0xA32846);
    public static readonly Color Pink = Color.Hex(0xFF8FB8);
    public static readonly Color Violet = Color.Hex(0xB277F2);
    public static readonly Color Plum = Color.Hex(0x6C43B8);
    public static readonly Color Night = Color.Hex(0x453A7A);
    public static readonly Color Navy = Color.Hex(0x3663C9);
    public static readonly Color Blue = Color.Hex(0x45AEF2);
    public static readonly Color Ice = Color.Hex(0xB5EEFF);
    public static readonly Color Teal = Color.Hex(0x36D1BE);
    public static readonly Color Green = Color.Hex(0x5BD16A);
    public static readonly Color Moss = Color.Hex(0x3E9450);
    public static readonly Color Steel = Color.Hex(0xC8D6EA);
    public static readonly Color Iron = Color.Hex(0x8792B0);
    public static readonly Color Bronze = Color.Hex(0xD68F52);
    public static readonly Color Tan = Color.Hex(0xD8B27C);
    public static readonly Color Wood = Color.Hex(0xAE7040);
    public static readonly Color Bark = Color.Hex(0x74452F);
    public static readonly Color Skin = Color.Hex(0xFFCBA0);

    /// <summary>Shadows lean to violet and lights to candle yellow, which keeps shaded colours lively.</summary>
    public static Color Shaded(this Color color, float amount = 0.35f) =>
        Color.Lerp(color, Color.Hex(0x2A1248).WithAlpha(color.A), amount);

    /// <summary>
    /// The amount is the share of the way to a pale yellow: 0.2 stays close to the input, and the
    /// default 0.45 goes almost halfway. A style therefore needs no separate highlight colour; the
    /// veins of the Ranger shield are its Gem colour passed through here.
    /// </summary>
    public static Color Lit(this Color color, float amount = 0.45f) =>
        Color.Lerp(color, Color.Hex(0xFFFBE6).WithAlpha(color.A), amount);
}
