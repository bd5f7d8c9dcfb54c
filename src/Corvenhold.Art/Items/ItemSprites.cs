/*
 * Builds one sprite for each style and equipment slot, and looks them up by id. When the class is
 * initialised, ById pairs every distinct style with every painter; Present wraps the painter's
 * drawing in the effects its rarity earns, and Icon gives the sprite its id as a name. Painters in
 * the other parts of the class share Crest and Flourish, which scale a set's mark or horns to the
 * place where they are needed.
 */
using static Corvenhold.Art.Easel;
using static Corvenhold.Art.Outlines;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

/// <summary>The equipment sprites. An id reads 1, slot + 1, rarity, 0, variant.</summary>
internal static partial class ItemSprites
{
    /// <summary>
    /// The order is part of the ids: Boots, at index 3, becomes slot 4, so its piece of rarity 1
    /// and variant 1 is "14101". Reordering gives existing ids other pictures and also reorders
    /// Icons.Slots. The field must stay above ById, whose initializer reads it, since static fields
    /// are set in the order they are written.
    /// </summary>
    public static readonly Action<Easel, ItemStyle>[] Painters =
    [
        Armor,
        Pants,
        Gloves,
        Boots,
        Helmet,
        Belt,
        Weapon,
        Shield,
    ];

    /// <summary>A style listed twice keeps its first sprites, and is told by <see cref="Mistakes"/>.</summary>
    private static readonly Dictionary<string, Sprite> ById = ItemStyle
        .All.DistinctBy(style => (style.Rarity, style.Variant))
        .SelectMany(style =>
            Painters.Select(
                (paint, slot) => Icon(e => Present(e, style, paint), $"1{slot + 1}{style.Rarity}0{style.Variant}")
            )
        )
        .ToDictionary(sprite => sprite.Name);

    public static IEnumerable<Sprite> All => ById.Values;

    /// <summary>
    /// Reads ItemStyle.All because ById has already dropped the repeats. One repeated pair yields a
    /// mistake per slot: two styles of rarity 3 and variant 1 report the ids 11301 to 18301.
    /// </summary>
    public static IEnumerable<PieceMistake> Mistakes =>
        from styles in ItemStyle.All.GroupBy(style => (style.Rarity, style.Variant))
        where styles.Count() > 1
        from slot in Enumerable.Range(1, Painters.Length)
        let list = "ItemStyle.All (src/Corvenhold.Art/Items/ItemStyle.cs)"
        select new PieceMistake(
            "EquipItem",
            $"1{slot}{styles.Key.Rarity}0{styles.Key.Variant}",
            $"{list}에 rarity {styles.Key.Rarity}, variant {styles.Key.Variant}인 모양이 {styles.Count()}개 있습니다: 모양마다 고유한 rarity와 variant를 주세요",
            $"{list} has {styles.Count()} styles of rarity {styles.Key.Rarity} and variant {styles.Key.Variant}: give each style a rarity and variant of its own"
        );

    /// <summary>
    /// Gives null for an id that no style and slot produce.
    /// </summary>
    public static Sprite? Find(string id) => ById.GetValueOrDefault(id);

    private static void Present(Easel e, ItemStyle s, Action<Easel, ItemStyle> paint)
    {
        // The rarity checks add up: rarity 3 gets one spark, 4 adds the aura and a second spark,
        // and 5 has four sparks. The aura must come before the piece to stay behind it, and the
        // sparks after it.
        if (s.Rarity >= 4)
            e.Aura(s.Gem.WithAlpha(0.85f));
        e.At(50, 50, 0.95f, piece => paint(piece, s));
        if (s.Rarity >= 3)
            e.Spark(88, 86, 9);
        if (s.Rarity >= 4)
            e.Spark(9, 12, 7, s.Gem.Lit());
        if (s.Rarity >= 5)
            e.Spark(94, 72, 5, Yellow).Spark(22, 6, 5, Yellow);
    }

    /// <summary>The mark of the set, about two radii across.</summary>
    private static Easel Crest(this Easel easel, ItemStyle s, float x, float y, float radius) =>
        easel.At(
            x,
            y,
            radius / 20,
            e =>
                _ = s.Set switch
                {
                    ItemSet.Traveler => e.Line("M42 42L58 58M58 42L42 58", 6, s.Trim),
                    ItemSet.Soldier => e.Disc(50, 50, 13, s.Gem),
                    ItemSet.Ranger => e.Solid("M34 66Q26 32 66 32Q72 68 34 66Z", s.Gem.Lit(0.25f))
                        .Line("M34 66L56 43", 3, s.Main),
                    ItemSet.Knight => e.Jewel(50, 50, 24, s.Trim).Jewel(50, 50, 15, s.Gem),
                    ItemSet.Moon => e.Solid("M54 29A21 21 0 1 0 70 59A17 17 0 0 1 54 29Z", Yellow).Spark(66, 42, 10),
                    ItemSet.Dragon => e.Solid(Burst(50, 50, 27, 18, 8), s.Trim)
                        .Orb(50, 50, 14, s.Gem)
                        .Flat(Ellipse(50, 50, 3, 10), Ink),
                    _ => e.Even("M50 40L14 28L22 48L34 54L50 78Z", s.Trim)
                        .Glow(50, 50, 34, s.Gem)
                        .Jewel(50, 50, 16, s.Gem, 6),
                }
        );

    /// <summary>Horns or feathers that stick out to the left from behind the finest pieces.</summary>
    private static Easel Flourish(this Easel easel, ItemStyle s, float x, float y, float scale) =>
        easel.At(
            x,
            y,
            scale,
            e =>
                _ = s.Set switch
                {
                    ItemSet.Dragon => e.Solid("M52 66Q8 62 16 14Q26 40 56 42Z", Cream),
                    ItemSet.Raven => e.At(56, 46, 1.1f, wing => wing.Wing(Violet)),
                    _ => e,
                }
        );
}
