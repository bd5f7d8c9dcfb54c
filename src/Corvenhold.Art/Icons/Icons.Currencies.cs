/*
 * Draws the currencies, stones, scrolls and tokens that the interface shows as icons. Most are one
 * or two contoured solids with flat facets, glows and sparks laid on top, which add detail without
 * widening the outline. The shop and booster scrolls go through Scroll, which supplies the
 * parchment and leaves the caller only an emblem. Coin is also put inside other icons, so a change
 * to it shows there as well.
 */
using static Corvenhold.Art.Easel;
using static Corvenhold.Art.Outlines;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

/// <summary>Every icon of the interface, each on a square of 100 and made to read from 36 pixels up.</summary>
public static partial class Icons
{
    /// <summary>
    /// The inner disc runs from dark at the top to light at the bottom, the reverse of a solid's
    /// shading, so it looks sunken. The crown is drawn twice, with the dark copy 3 units lower as
    /// its shadow.
    /// </summary>
    public static Sprite Coin =>
        field ??= Icon(e =>
            e.Disc(50, 50, 42, Gold)
                .Wash(Circle(50, 50, 31), Amber.Shaded(0.12f), Amber.Lit(0.25f))
                .Flat("M33 66L29 39L42 49L50 32L58 49L71 39L67 66Z", Bark.WithAlpha(0.55f))
                .Wash("M33 63L29 36L42 46L50 29L58 46L71 36L67 63Z", Yellow.Lit(0.7f), Yellow)
                .Shine("M17 36Q22 23 34 17")
        );

    /// <summary>
    /// The facets are flat, so only the outer solid has a contour. They meet at (33, 41) and (67,
    /// 41); move such a corner in all of them or gaps open. The parts no facet covers show the base
    /// red.
    /// </summary>
    public static Sprite Ruby =>
        field ??= Icon(e =>
            e.Solid("M27 16H73L93 41L50 91L7 41Z", Red)
                .Flat("M27 16L33 41H7ZM50 16L67 41H33Z", Red.Lit(0.55f))
                .Flat("M27 16H50L33 41ZM7 41H33L50 91Z", Red.Lit(0.2f))
                .Flat("M73 16L93 41H67ZM67 41H93L50 91Z", Wine)
                .Spark(29, 27, 13)
        );

    /// <summary>
    /// The glow follows the facets to brighten them and comes before the flame, which stays plain
    /// white. The eye at x 44 is mirrored to 56.
    /// </summary>
    public static Sprite SoulStone =>
        field ??= Icon(e =>
            e.Solid("M50 5L80 30L84 62L50 95L16 62L20 30Z", Violet)
                .Flat("M50 5L80 30L84 62L50 95L71 59L68 35Z", Plum)
                .Flat("M50 5L20 30L16 62L29 59L32 35Z", Violet.Lit())
                .Glow(50, 54, 30, Pink.Lit())
                .Flat("M54 27C52 40 65 44 65 57A15 15 0 0 1 35 57C35 44 44 34 54 27Z", White)
                .Pair(eye => eye.Dot(44, 57, 3.2f, Plum))
        );

    public static Sprite EnhanceStone => field ??= Icon(e => e.Jewel(50, 50, 45, Blue, 6).Spark(33, 28, 12));
    /// <summary>
    /// The sparks sit outside At, so the stone's turn of 28 does not move them.
    /// </summary>
    public static Sprite MagicStone =>
        field ??= Icon(e =>
            e.At(50, 50, 1.06f, s => s.Shard(Color.Hex(0xFFD52E)), 28).Spark(24, 26, 14).Spark(78, 76, 9)
        );
    /// <summary>
    /// Wash takes its gradient from the flame's own bounds, so the blend spans the small flame and
    /// not the whole icon.
    /// </summary>
    public static Sprite SpiritStone =>
        field ??= Icon(e =>
            e.Solid(DropShape, Color.Hex(0xFF5A3C))
                .At(50, 63, 0.46f, f => f.Wash(FlameShape, Orange.Lit(), Yellow.Lit()))
                .Shine("M29 58Q31 46 40 35")
        );

    /// <summary>
    /// One closed path makes the jigsaw shape: knobs bulge out at the top and right, and a socket
    /// bends in on the left.
    /// </summary>
    public static Sprite PetPiece =>
        field ??= Icon(e =>
            e.Solid("M12 28H35C22 2 66 2 53 28H76V48C100 36 100 80 76 68V90H12V68C28 76 28 40 12 48Z", Green)
                .At(49, 60, 0.46f, p => p.Paw(Cream))
        );

    public static Sprite EquipShopScroll => field ??= Scroll(Blue, e => e.Sword(Steel, Gold));
    public static Sprite HeroShopScroll => field ??= Scroll(Red, e => e.Star(50, 52, 48, Gold));
    public static Sprite BoosterScroll => field ??= Scroll(Green, e => e.Solid(BoltShape, Orange));

    /// <summary>
    /// The ring is an open curve whose ends, at x 14 and 86, lie just outside the bead's 15 to 85.
    /// Painted last, it passes in front while its missing back seems hidden by the bead.
    /// </summary>
    public static Sprite DimensionBead =>
        field ??= Icon(e =>
            e.Orb(50, 50, 35, Teal)
                .Line("M52 52Q44 46 52 41Q66 40 64 55Q58 69 43 62", 4, White.WithAlpha(0.8f))
                .At(50, 50, 1, r => r.Rod("M14 43C-14 70 114 70 86 43", 6, Violet), -22)
                .Spark(80, 18, 11)
        );

    /// <summary>
    /// Ribbons go first so that the rosette covers their upper ends.
    /// </summary>
    public static Sprite Honor =>
        field ??= Icon(e =>
            e.Pair(r => r.Solid("M30 52L16 86L31 83L39 95L52 60Z", Red))
                .Solid(Burst(50, 41, 36, 30, 12), Gold)
                .Disc(50, 41, 22, Navy)
                .Star(50, 42, 16, Yellow)
        );

    /// <summary>
    /// The name is taken from the property that calls this and handed on to Icon, which would
    /// otherwise see "Scroll". Two nested At calls place the emblem: its scale is 0.95 × 0.48,
    /// about 0.46, and its turn is 12 - 10, a net 2 degrees clockwise. Draw emblems at full icon
    /// size around (50, 50).
    /// </summary>
    private static Sprite Scroll(
        Color ends,
        Action<Easel> emblem,
        [System.Runtime.CompilerServices.CallerMemberName] string name = ""
    ) =>
        Icon(
            e =>
                e.At(
                    50,
                    50,
                    0.95f,
                    s =>
                        s.Box(20, 18, 60, 64, 2, Cream)
                            .Box(8, 11, 84, 11, 5, ends)
                            .Box(8, 78, 84, 11, 5, ends)
                            .Box(18, 8, 64, 16, 5, ends.Lit(0.3f))
                            .Box(18, 76, 64, 16, 5, ends.Lit(0.3f))
                            .At(50, 50, 0.48f, emblem, 12),
                    -10
                ),
            name
        );
}
