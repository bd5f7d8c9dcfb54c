/*
 * Defines the equipment sets and the styles from which the painters take cut and colours. Rarity
 * and Variant also form part of each item's id, so a pair should occur once in All.
 */
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

internal enum ItemSet
{
    Traveler,
    Soldier,
    Ranger,
    Knight,
    Moon,
    Dragon,
    Raven,
}

/// <summary>The cut and colours shared by the eight pieces of one equipment set.</summary>
internal sealed record ItemStyle(ItemSet Set, int Rarity, int Variant, Color Main, Color Trim, Color Under, Color Gem)
{
    /// <summary>
    /// Must stay above Empty, whose initializer reads it.
    /// </summary>
    private static readonly Color Faint = Color.Hex(0x6A5F92);

    /// <summary>
    /// Rarity 0 keeps the extras of finer pieces off the empty slot marks.
    /// </summary>
    public static readonly ItemStyle Empty = new(ItemSet.Soldier, 0, 0, Faint, Faint, Faint.Shaded(0.2f), Faint);

    public static readonly ItemStyle[] All =
    [
        new(ItemSet.Traveler, 1, 1, Wood, Tan, Bark, Iron),
        new(ItemSet.Soldier, 2, 1, Iron, Steel, Bark, Bronze),
        new(ItemSet.Ranger, 2, 2, Moss, Cream, Wood, Green),
        new(ItemSet.Knight, 3, 1, Steel, Gold, Navy, Blue),
        new(ItemSet.Moon, 3, 2, Plum, Ice, Violet, Pink),
        new(ItemSet.Dragon, 4, 1, Color.Hex(0xDC3A3E), Gold, Wine.Shaded(), Orange),
        new(ItemSet.Raven, 5, 1, Color.Hex(0x463C8C), Yellow, Color.Hex(0x2B2458), Color.Hex(0x3FF0E0)),
    ];

    /// <summary>
    /// Chooses armoured shapes over cloth ones in the clothes painters.
    /// </summary>
    public bool IsPlate => Set is ItemSet.Soldier or ItemSet.Knight or ItemSet.Dragon or ItemSet.Raven;
}
