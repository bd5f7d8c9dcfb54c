/*
 * Draws the helmet, weapon and shield of each equipment set. Every painter switches on the style's
 * set and runs one chain of drawing calls, in which later shapes cover earlier ones, so the order
 * of a chain is its layering. Colours come mostly from the style, with a few fixed pigments for
 * details such as eye slits. The painters are reached through the Painters array, for finished
 * items and for the faint marks of empty slots alike.
 */
using static Corvenhold.Art.Outlines;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

internal static partial class ItemSprites
{
    /// <summary>
    /// The switch is used for its drawing alone, so its value is discarded. The last arm serves
    /// Raven, the one set not named above it; a set added to ItemSet would land there too, without
    /// an error, until it gets an arm of its own. The Soldier arm also draws the empty slot's mark,
    /// because ItemStyle.Empty uses that set, so a change there shows in both places. Paths given
    /// to Even stop at the centre line x = 50, and a new one must be written as a left half too.
    /// </summary>
    private static void Helmet(Easel e, ItemStyle s) =>
        _ = s.Set switch
        {
            ItemSet.Traveler => e.Pair(p => p.Box(16, 52, 19, 36, 9, s.Under))
                .Solid("M16 58Q14 16 50 16T84 58Z", s.Main)
                .Dashes("M50 20V52M32 26Q26 38 28 52M68 26Q74 38 72 52", 2, 5, s.Trim)
                .Box(12, 52, 76, 14, 6, s.Trim),
            ItemSet.Soldier => e.Box(26, 54, 48, 32, 10, s.Under.Shaded())
                .Pair(p => p.Solid("M17 54H33V88L19 78Z", s.Main))
                .Even("M50 8Q16 24 17 56H50Z", s.Main)
                .Box(13, 49, 74, 11, 4, s.Trim)
                .Even("M50 14L45 20V74L50 80Z", s.Trim)
                .Pair(p => p.Dot(22, 54, 2.4f, s.Gem).Dot(35, 54, 2.4f, s.Gem)),
            ItemSet.Ranger => e.Solid("M56 52Q54 14 88 8Q90 40 56 52Z", Red)
                .Solid("M16 68Q26 30 46 22Q70 30 84 70Z", s.Main)
                .Solid("M4 76Q44 66 88 46L94 72Q50 86 4 76Z", s.Main.Lit(0.2f))
                .Line("M64 44L82 16", 2, s.Trim)
                .Crest(s, 70, 66, 10),
            ItemSet.Knight => e.Solid("M44 26Q36 0 62 3Q86 6 90 34Q74 16 58 26Z", s.Gem)
                .Even("M50 20Q18 20 18 54V82L50 94Z", s.Main)
                .Even("M50 46L14 42L18 68L50 80Z", s.Trim)
                .Line("M26 53L45 57M74 53L55 57", 5, Ink)
                .Line("M40 66V70M50 67V73M60 66V70", 2.5f, Bark)
                .Crest(s, 50, 34, 9),
            ItemSet.Moon => e.Oval(50, 77, 45, 15, s.Under)
                .Solid("M25 72Q32 18 56 7Q76 6 86 28L66 24L75 72Q50 84 25 72Z", s.Main)
                .Solid("M27 63Q50 73 73 63L75 72Q50 84 25 72Z", s.Trim)
                .Crest(s, 50, 47, 12)
                .Orb(86, 34, 6, s.Gem),
            ItemSet.Dragon => e.Pair(p => p.Flourish(s, 30, 32, 0.8f))
                .Even("M50 20Q18 22 18 56L12 70L24 74L36 94L50 86Z", s.Main)
                .Even("M50 60L27 50L30 66L42 72V90H50Z", Ink)
                .Pair(p => p.Flat("M32 57L45 63L35 65Z", Yellow))
                .Even("M50 46L20 40L24 50L50 64Z", s.Trim)
                .Even("M50 4L42 26H50Z", s.Trim)
                .Crest(s, 50, 37, 10),
            _ => e.Pair(p => p.Flourish(s, 26, 52, 0.55f))
                .Even("M50 26Q20 26 20 58V80L38 94L50 88Z", s.Main)
                .Even("M50 60L26 52L30 68L50 76Z", Ink)
                .Pair(p => p.Glow(37, 62, 13, s.Gem).Flat("M30 57L44 62L34 66Z", White))
                .Even("M50 54L42 64L50 92Z", s.Trim)
                .Even("M50 48L21 45L17 14L30 27L35 10L43 22L50 2Z", s.Trim)
                .Jewel(50, 34, 10, s.Gem, 6)
                .Pair(p => p.Orb(29, 37, 3.5f, Red)),
        };

    /// <summary>
    /// Each weapon is drawn upright around (50, 50), and the closing 45 turns the whole drawing
    /// onto the diagonal. That is why blades may leave the 0 to 100 square. The Raven tip at y =
    /// -14 is 64 from the centre; scaled by 1.04 here and 0.95 in Present that is about 63, too
    /// long for an upright icon, but on the diagonal it reaches only about 45 along each axis.
    /// Check new lengths against the turned result, not the upright one.
    /// </summary>
    private static void Weapon(Easel easel, ItemStyle s) =>
        easel.At(
            50,
            50,
            1.04f,
            e =>
                _ = s.Set switch
                {
                    ItemSet.Traveler => e.At(
                        50,
                        50,
                        0.88f,
                        w => w.Sword(s.Trim, s.Main).Line("M46 22V40M54 36V58", 2, s.Main)
                    ),
                    ItemSet.Soldier => e.Box(45, 2, 10, 100, 4, s.Under.Lit(0.15f))
                        .Pair(p =>
                            p.Solid("M46 20Q34 20 26 8Q6 30 26 54Q34 40 46 40Z", s.Main)
                                .Line("M25 14Q13 30 25 47", 3.5f, s.Trim)
                        )
                        .Box(42, 17, 16, 26, 3, s.Trim)
                        .Crest(s, 50, 30, 7),
                    ItemSet.Ranger => e.Line("M4 58L50 76L96 58", 2.5f, s.Trim)
                        .Rod("M3 58Q14 56 20 44Q50 12 80 44Q86 56 97 58", 10, s.Under)
                        .Pair(p => p.Rod("M25 39L32 34", 12, s.Main))
                        .Rod("M50 14V92", 4.5f, s.Trim)
                        .Even("M50 -6L39 16H50Z", Steel)
                        .Even("M50 78L40 86V100L50 93Z", s.Gem),
                    ItemSet.Knight => e.Even("M50 -10L37 8L40 68H50Z", s.Main)
                        .Line("M50 10V62", 4, s.Gem)
                        .Grip(s)
                        .Even("M50 64H34L23 57Q20 76 50 77Z", s.Trim)
                        .Crest(s, 50, 70, 8),
                    ItemSet.Moon => e.Box(45, 36, 10, 70, 5, s.Under)
                        .Line("M46 62L54 58M46 72L54 68M46 82L54 78", 3, s.Trim)
                        .Solid("M42 -2A24 24 0 1 0 73 16A17 17 0 1 1 42 -2Z", Yellow)
                        .Orb(54, 12, 11, s.Gem)
                        .Box(40, 42, 20, 8, 3, s.Trim),
                    ItemSet.Dragon => e.Even("M50 -12L34 10L39 20L31 28L38 38L31 46L39 68H50Z", s.Main)
                        .Wash("M50 2L44 16L47 26L43 36L46 66H54L57 36L53 26L56 16Z", Yellow, s.Gem)
                        .Grip(s)
                        .Even("M50 64L32 62L19 50Q18 78 50 78Z", s.Trim)
                        .Crest(s, 50, 69, 9),
                    _ => e.Pair(p => p.Flourish(s, 34, 66, 0.6f))
                        .Even("M50 -14L33 10L39 48L34 56L42 68H50Z", s.Gem.Lit(0.3f))
                        .Even("M50 0L42 13L46 66H50Z", s.Main)
                        .Dashes("M50 14V58", 2.5f, 6, s.Gem)
                        .Grip(s)
                        .Crest(s, 50, 69, 13),
                },
            45
        );

    /// <summary>
    /// Shared by the Knight, Dragon and Raven blades. It must follow the blade and precede the
    /// guard or crest, which then covers the top of the handle at y = 72: the Knight guard reaches
    /// down to 77, and the Raven crest, 13 in radius around y = 69, to about 82.
    /// </summary>
    private static Easel Grip(this Easel e, ItemStyle s) => e.Box(45, 72, 10, 24, 2, s.Under).Jewel(50, 99, 9, s.Trim);

    /// <summary>
    /// Most arms lay a border first, then a smaller field, then the crest, so swapping the first
    /// two would hide the field. The Moon star has an inner radius of 36, equal to the disc drawn
    /// over it, which leaves just its eight points showing. Soldier takes whole outlines from
    /// Outlines and so uses Solid, where the half paths of other sets need Even. Flourish comes
    /// first in the Dragon and Raven arms to keep horns and wings behind the shield.
    /// </summary>
    private static void Shield(Easel e, ItemStyle s) =>
        _ = s.Set switch
        {
            ItemSet.Traveler => e.Disc(50, 50, 40, s.Under)
                .Disc(50, 50, 33, s.Main)
                .Line("M33 23V77M50 18V82M67 23V77", 2, s.Under)
                .Disc(50, 50, 11, s.Gem),
            ItemSet.Soldier => e.Solid(ShieldShape, s.Trim)
                .Solid(ShieldField, s.Main)
                .Rod("M50 22V79M28 46H72", 7, s.Trim)
                .Crest(s, 50, 46, 14),
            ItemSet.Ranger => e.Even("M50 4C6 24 8 70 50 96Z", s.Under)
                .Even("M50 14C18 30 20 64 50 85Z", s.Main)
                .Line(
                    "M50 22V80M50 44L37 34M50 44L63 34M50 58L33 46M50 58L67 46M50 71L38 62M50 71L62 62",
                    3,
                    s.Gem.Lit()
                ),
            ItemSet.Knight => e.Even("M50 4L36 12H12Q10 66 50 97Z", s.Trim)
                .Even("M50 14L38 21H21Q22 62 50 85Z", s.Under)
                .Rod("M50 22V76M28 43H72", 9, s.Main)
                .Crest(s, 50, 43, 14),
            ItemSet.Moon => e.Solid(Burst(50, 50, 48, 36, 8), s.Under)
                .Disc(50, 50, 36, s.Trim)
                .Disc(50, 50, 29, s.Main)
                .Crest(s, 49, 50, 19),
            ItemSet.Dragon => e.Pair(p => p.Flourish(s, 26, 24, 0.55f))
                .Even("M50 6L36 18L12 20L18 44L10 56L26 68L50 97Z", s.Trim)
                .Even("M50 17L39 26L22 28L27 45L21 54L32 62L50 84Z", s.Main)
                .Crest(s, 50, 48, 16),
            _ => e.Pair(p => p.Flourish(s, 26, 46, 0.55f).Flourish(s, 30, 68, 0.5f))
                .Even("M50 2L41 16L32 8L28 20L17 18Q14 70 50 98Z", s.Trim)
                .Even("M50 22L26 28Q26 66 50 86Z", s.Main)
                .Crest(s, 50, 49, 14),
        };
}
