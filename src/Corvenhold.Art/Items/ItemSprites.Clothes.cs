/*
 * Draws armor, pants, gloves, boots and belt. Unlike a painter with one separate drawing per set,
 * most of these build a common base and add parts by set, by IsPlate and by rarity, so one edit
 * can change several sets. Shapes are laid from back to front, and many joins are hidden by a band
 * or crest drawn later. Cuirass, Fingers and Boot do the work that their painters share out or
 * repeat.
 */
using static Corvenhold.Art.Outlines;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

internal static partial class ItemSprites
{
    private static void Armor(Easel e, ItemStyle s)
    {
        // The neck opening goes down first so that every garment overlaps its lower edge. IsPlate
        // is tested before the sets and takes Soldier, Knight, Dragon and Raven, which leaves the
        // last branch to Traveler.
        e.Oval(50, 20, 16, 8, s.Under.Shaded());
        if (s.IsPlate)
            Cuirass(e, s);
        else if (s.Set == ItemSet.Moon)
            e.Pair(p => p.Solid("M34 16Q16 18 5 62L24 70L34 44Z", s.Under).Rod("M6 62L23 69", 5, s.Trim))
                .Even("M50 30L36 14L28 20L32 52L20 90Q36 96 50 94Z", s.Main)
                .Solid("M50 58L60 94H40Z", s.Under)
                .Box(30, 55, 40, 8, 3, s.Trim)
                .Pair(p => p.Solid("M50 32L28 22L26 6Q42 12 50 32Z", s.Trim))
                .Crest(s, 50, 43, 9);
        else if (s.Set == ItemSet.Ranger)
            e.Even("M50 24L28 22L26 60L20 88L36 84L50 93Z", s.Under)
                .Box(24, 64, 52, 9, 3, Bark)
                .Box(44, 62, 12, 13, 3, s.Trim)
                .Even("M50 28L36 14Q12 20 6 52L20 46L24 58L36 48L50 58Z", s.Main)
                .Crest(s, 50, 38, 10);
        else
            e.Pair(p => p.Solid("M32 17L8 36L19 52L34 42Z", s.Trim))
                .Even("M50 36L37 15L27 19Q30 40 25 50L22 88H50Z", s.Main)
                .Line("M50 37V87", 2.5f, s.Under)
                .Crest(s, 50, 46, 11)
                .Crest(s, 50, 59, 11)
                .Box(21, 69, 58, 8, 3, s.Under);
    }

    private static void Cuirass(Easel e, ItemStyle s)
    {
        // The cape must be drawn before the plates to hang behind them. Soldier, at rarity 2, and
        // the empty mark, at 0, go without it.
        if (s.Rarity >= 3)
            e.Even("M50 24H22L10 88L28 84L36 92H50Z", s.Under);
        // The skirt starts at y = 66 and the chest ends at 70; the belt from 65 to 73 covers that
        // overlap. Inside Pair, the flourish precedes the shoulder plate so that it rises from
        // behind.
        e.Even("M50 66H30L23 87Q36 93 50 93Z", s.Main)
            .Line("M27 79Q50 88 73 79", 2.5f, s.Main.Shaded(0.6f))
            .Even("M50 30Q40 28 37 16L22 24Q22 52 31 70H50Z", s.Main)
            .Rod("M37 18Q40 30 50 30T63 18", 5, s.Trim)
            .Box(28, 65, 44, 8, 3, s.Rarity >= 3 ? s.Trim : s.Under)
            .Pair(p =>
                p.Flourish(s, 24, 22, 0.48f)
                    .Solid("M6 46Q4 18 30 18Q36 36 6 46Z", s.Main)
                    .Rod("M7 46Q28 40 31 28", 4.5f, s.Trim)
            )
            .Crest(s, 50, 48, 12);
    }

    private static void Pants(Easel e, ItemStyle s)
    {
        // Plate sets colour the legs with a lit Under, because the armour added next is in Main
        // and would not stand out on Main.
        e.Pair(p => p.Flourish(s, 24, 58, 0.5f))
            .Even(
                s.Set == ItemSet.Moon ? "M50 14H28C14 44 6 72 24 86H40Q48 70 50 46Z" : "M50 14H26L18 88H43L50 44Z",
                s.IsPlate ? s.Under.Lit(0.1f) : s.Main
            );
        if (s.IsPlate)
            e.Pair(p =>
                p.Solid("M20 62H45L43 91H17Z", s.Main)
                    .Solid("M24 20H47L44 42L17 50Z", s.Main)
                    .Line("M24 35L44 31", 2.5f, s.Trim)
                    .Solid("M33 52L46 60L44 68L31 75L18 67L20 59Z", s.Trim)
            );
        else
            e.Pair(p => p.Box(17, 81, 27, 11, 4, s.Trim).Line("M37 24Q36 35 27 36", 2.5f, s.Main.Shaded(0.6f)));
        if (s.Set == ItemSet.Traveler)
            e.Box(59, 52, 16, 16, 2, s.Trim).Line("M63 50V55M71 50V55M63 65V70M71 65V70", 2, s.Under);
        if (s.Set == ItemSet.Ranger)
            e.Pair(p => p.Rod("M23 58L43 70M45 58L22 70", 4, s.Under));
        if (s.Set == ItemSet.Moon)
            e.Spark(28, 60, 8, Yellow).Spark(70, 48, 6, Yellow).Spark(73, 68, 5);
        // The waistband comes last to cover the tops of the legs, which start at y = 14, inside
        // its span of 10 to 23.
        e.Box(23, 10, 54, 13, 4, s.Rarity >= 3 ? s.Trim : s.Under).Crest(s, 50, 18, 10);
    }

    private static void Gloves(Easel easel, ItemStyle s) =>
        easel.At(
            50,
            50,
            0.98f,
            e =>
            {
                // The glove is centred near x = 53 rather than 50, so each side gets its own
                // flourish position instead of one Pair. The thumb follows, and the hand then
                // covers its root.
                e.Flourish(s, 28, 76, 0.5f).Mirrored(m => m.Flourish(s, 24, 76, 0.5f)).Rod("M36 58L17 41", 14, s.Main);
                if (s.Set == ItemSet.Traveler)
                    e.Box(30, 10, 46, 62, 22, s.Main).Dashes("M38 34Q38 18 53 18T68 34", 2, 5, s.Trim);
                else
                    Fingers(e, s);
                // The band from y = 65 to 75 hides where hand meets cuff: the mitten ends at 72,
                // the Ranger palm at 68 and the other palms at 74. Keep those ends inside the band
                // when changing a size.
                e.Solid(
                        s.Rarity >= 3 ? "M32 68H74L82 92L53 97L24 92Z" : "M30 68H76V91H30Z",
                        s.Rarity >= 3 ? s.Main : s.Under
                    )
                    .Box(27, 65, 52, 10, 4, s.Trim)
                    .Crest(s, 53, 49, 11);
                // This edging traces the bottom of the flared cuff, so its rarity limit must match
                // the one that picks that cuff.
                if (s.Rarity >= 3)
                    e.Rod("M25 91L53 96L81 91", 4, s.Trim);
            },
            14
        );

    private static void Fingers(Easel e, ItemStyle s)
    {
        foreach (var (x, top) in new[] { (29, 15), (41, 9), (53, 12), (65, 21) })
        {
            // The claw goes behind the finger, which hides its base. For x = 41 and top = 9 its
            // corners are (43, 13), (47, 1) and (51, 13).
            if (s.Rarity >= 4)
                e.Solid(Polygon(new(x + 2, top + 4), new(x + 6, top - 8), new(x + 10, top + 4)), s.Trim);
            e.Box(x, top, 12, 36, 6, s.Set == ItemSet.Ranger ? Skin : s.Main);
            if (s.IsPlate)
                e.Box(x, top + 12, 12, 6, 2, s.Trim);
        }
        // The palm is drawn after the fingers to cover their lower ends, the highest of which is
        // at 9 + 36 = 45. Ranger's starts 6 higher, leaving less of the bare fingers in view.
        e.Box(28, s.Set == ItemSet.Ranger ? 28 : 34, 50, 40, 9, s.Main);
    }

    /// <summary>
    /// The far boot is drawn first, smaller and darker, so the near one overlaps it. The with
    /// expression makes a darkened copy, and the near boot still gets the unchanged style.
    /// </summary>
    private static void Boots(Easel e, ItemStyle s) =>
        e.At(60, 42, 0.8f, far => Boot(far, s with { Main = s.Main.Shaded(0.3f) }))
            .Flourish(s, 26, 44, 0.5f)
            .At(46, 55, 0.88f, near => Boot(near, s));

    private static void Boot(Easel e, ItemStyle s)
    {
        var top = s.Set == ItemSet.Traveler ? 28 : 12;
        var curled = s.Set is ItemSet.Moon or ItemSet.Ranger;
        // A curled toe rises off the ground, so its sole is 52 wide instead of 72.
        e.Solid($"M22 {top}H60L57 54" + (curled ? "Q74 72 94 56Q96 86 64 88H20Z" : "Q88 60 88 80V88H20Z"), s.Main)
            .Box(18, 83, curled ? 52 : 72, 9, 3, s.Under);
        // The fixed coordinates of the plate and Ranger cuffs fit a shaft that starts at 12. The
        // last branch follows top instead, because it serves both Traveler at 28 and Moon at 12.
        if (s.IsPlate)
            e.Solid(s.Rarity >= 4 ? "M66 84Q64 66 74 62L95 84Z" : "M66 84Q64 66 72 61Q90 66 89 84Z", s.Trim)
                .Line("M22 62Q42 68 57 56", 3, s.Trim)
                .Solid("M17 10L41 16L66 4L62 28H20Z", s.Trim);
        else if (s.Set == ItemSet.Ranger)
            e.Solid("M18 8H64L67 32L54 24L41 34L29 24L15 32Z", s.Under);
        else
            e.Box(17, top - 4, 48, 15, 6, s.Trim);
        if (s.Set == ItemSet.Moon)
            e.Orb(93, 54, 6, s.Gem);
        e.Crest(s, 40, top + 34, 12);
    }

    private static void Belt(Easel e, ItemStyle s)
    {
        var strap = s.Set == ItemSet.Knight ? s.Under : s.Main;
        // The back of the strap and its dark hollow come first; the front strap, drawn later,
        // closes the loop. Cloth hung from the belt goes in between, so the strap hides its upper
        // edge.
        e.Oval(50, 38, 43, 15, strap.Shaded()).Flat(Ellipse(50, 41, 36, 9), Ink);
        if (s.Rarity >= 3)
            e.Even(
                s.Set == ItemSet.Moon ? "M50 56H42L26 90L42 88L50 66Z" : "M50 56H32L34 82L50 95Z",
                s.Under.Lit(0.15f)
            );
        e.Solid("M7 38Q50 60 93 38V60Q50 84 7 60Z", strap);
        // Rarity is tested before set, so Knight, Moon, Dragon and Raven share this buckle.
        // Soldier, the empty mark included, and Ranger have their own branches, and Traveler takes
        // the last one.
        if (s.Rarity >= 3)
            e.Rod("M7 38Q50 60 93 38M7 60Q50 84 93 60", 4, s.Trim)
                .Pair(p => p.Flourish(s, 38, 50, 0.55f))
                .Crest(s, 50, 60, 18);
        else if (s.Set == ItemSet.Ranger)
            e.Pair(p => p.Box(10, 50, 21, 28, 6, s.Under).Box(9, 48, 23, 13, 5, Bronze).Dot(20, 59, 2.5f, s.Trim))
                .Crest(s, 50, 60, 15);
        else if (s.Set == ItemSet.Soldier)
            e.Pair(p => p.Disc(15, 53, 3.5f, s.Trim).Disc(27, 57, 3.5f, s.Trim))
                .Disc(50, 60, 17, s.Trim)
                .Crest(s, 50, 60, 13);
        else
            e.Dashes("M12 52Q50 70 88 52", 2.5f, 6, s.Trim)
                .Rod(Rounded(39, 48, 22, 24, 4) + "M50 60H61", 5, s.Gem.Lit());
    }
}
