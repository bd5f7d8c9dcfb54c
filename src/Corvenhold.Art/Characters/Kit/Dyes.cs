/*
 * Holds the named colours that the recipes and kits share, each made once from a 0xRRGGBB number
 * when the class is first used. They are read by bare name through using static, next to Pigments,
 * so a name that stood in both classes would be ambiguous wherever it is used. Changing a value
 * here recolours everything that names it, as well as the tones derived from it with Lit and
 * Shaded.
 */
namespace Corvenhold.Art;

/// <summary>The colours of hide, hair and stone that characters need beside the <see cref="Pigments"/>.</summary>
internal static class Dyes
{
    public static readonly Color Ivory = Color.Hex(0xF1EAD6);
    public static readonly Color Snow = Color.Hex(0xF2F7FF);
    public static readonly Color Ash = Color.Hex(0x9AA0B2);
    public static readonly Color Slate = Color.Hex(0x666C88);
    public static readonly Color Coal = Color.Hex(0x4A4466);
    public static readonly Color Basalt = Color.Hex(0x5A4650);
    public static readonly Color Sand = Color.Hex(0xE8C47E);
    public static readonly Color Leather = Color.Hex(0x8E5A36);
    public static readonly Color Ginger = Color.Hex(0xE8702E);
    public static readonly Color Blond = Color.Hex(0xFAD664);
    public static readonly Color Tawny = Color.Hex(0xDE9F6C);
    public static readonly Color Umber = Color.Hex(0xA86C46);
    public static readonly Color Lime = Color.Hex(0x9AD84E);
    public static readonly Color Olive = Color.Hex(0x84A04A);
    public static readonly Color Pine = Color.Hex(0x2F7A5C);
    public static readonly Color Frost = Color.Hex(0x7CCBF4);
    public static readonly Color Crimson = Color.Hex(0xD83A3A);
    public static readonly Color Ember = Color.Hex(0xFF7A1F);
    public static readonly Color Witchfire = Color.Hex(0x6CFFD2);
    public static readonly Color Amethyst = Color.Hex(0xDC8CFF);
    public static readonly Color Gullet = Color.Hex(0x5C1630);
}
