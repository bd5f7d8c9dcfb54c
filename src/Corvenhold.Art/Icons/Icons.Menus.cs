/*
 * Draws the icons of menus, settings and links. Most are single chains that start with the part
 * farthest back, so that later parts hide joints and rough ends. Bubble and Question are shared
 * drawings that paint on the easel they are given and return it, which lets a caller place them
 * with At or keep chaining. Tilted things, such as the key and the ticket, are drawn upright
 * inside At and turned as a whole.
 */
using static Corvenhold.Art.Easel;
using static Corvenhold.Art.Outlines;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

public static partial class Icons
{
    public static Sprite Options =>
        field ??= Icon(e => e.Solid(Cog(50, 50, 45, 33, 8), Steel).Disc(50, 50, 20, Iron).Dot(50, 50, 11, Ink));
    /// <summary>
    /// The translucent strip shades the middle panel, from x 35 to 65, and the land on it, so it
    /// must follow the land. The route ends at (68, 58), which is also the tip of the pin.
    /// </summary>
    public static Sprite WorldMap =>
        field ??= Icon(e =>
            e.Solid("M7 24L35 15L65 24L93 15V78L65 88L35 78L7 88Z", Cream)
                .Flat("M14 44Q26 26 44 36Q56 44 48 58Q60 54 78 56Q90 66 76 74Q54 78 40 68Q12 78 14 44Z", Green)
                .Flat("M35 15L65 24V88L35 78Z", Bark.WithAlpha(0.2f))
                .Dashes("M22 60Q40 44 50 60T68 58", 3.5f, 6, Bark)
                .Solid("M68 58C44 30 54 9 68 9C82 9 92 30 68 58Z", Red)
                .Dot(68, 25, 6, White)
        );
    /// <summary>
    /// The visor is one T-shaped opening in ink. The gold ridge covers the middle of its slit,
    /// leaving an eye on each side.
    /// </summary>
    public static Sprite Heroes =>
        field ??= Icon(e =>
            e.Solid("M44 28Q38 2 64 6Q84 10 86 32Q72 18 58 28Z", Red)
                .Even("M50 22Q16 22 16 58V82L38 93H50Z", Steel)
                .Flat("M25 52H75V64H57V92H43V64H25Z", Ink)
                .Box(45, 20, 10, 36, 4, Gold)
                .Pair(s => s.Dot(35, 58, 3.2f, Ice))
                .Shine("M25 43Q28 33 37 30")
        );
    public static Sprite Pets => field ??= Icon(e => e.Paw(Orange.Lit(0.25f)));
    /// <summary>
    /// The handle and side pockets go before the bag, which hides their inner parts: a pocket
    /// starts at x 7 and the bag at 17, so 10 units show.
    /// </summary>
    public static Sprite Inventory =>
        field ??= Icon(e =>
            e.Rod("M37 24Q37 9 50 9T63 24", 6, Bark)
                .Pair(p => p.Box(7, 54, 18, 32, 6, Bark.Lit(0.15f)))
                .Box(17, 22, 66, 70, 16, Wood)
                .Solid("M16 36Q16 20 32 20H68Q84 20 84 36V48Q50 70 16 48Z", Bronze)
                .Dashes("M23 45Q50 62 77 45", 2, 5, Cream)
                .Box(44, 46, 12, 30, 4, Bark)
                .Box(40, 54, 20, 15, 4, Gold)
        );
    /// <summary>
    /// Badged needs an explicit name, and nameof keeps it in step when the property is renamed.
    /// </summary>
    public static Sprite HeroShop => field ??= Badged(nameof(HeroShop), Heroes, Plus);
    public static Sprite Shop =>
        field ??= Icon(e =>
        {
            // The coin's disc reaches down to about y 77 but the counter, painted next, starts at
            // 69, so the coin seems to stand behind it.
            e.Box(15, 36, 70, 54, 3, Wood)
                .Flat(Rounded(23, 44, 54, 26, 2), Ink)
                .Put(Coin, 50, 64, 0.3f)
                .Box(10, 69, 80, 10, 3, Tan);
            // Pair makes a red and a cream stripe on each side. The fifth stripe straddles the
            // middle, so it is painted once, outside Pair.
            e.Pair(a => a.Solid("M18 12H31L24 44Q15 56 6 44Z", Red).Solid("M31 12H44L41 44Q32 56 24 44Z", Cream))
                .Solid("M44 12H56L59 44Q50 56 41 44Z", Red);
        });
    /// <summary>
    /// The ticks use relative segments (lowercase l), so a tick moves as a whole when its M point
    /// changes. The third row gets an empty circle in place of a tick.
    /// </summary>
    public static Sprite Missions =>
        field ??= Icon(e =>
            e.Box(15, 12, 70, 81, 8, Wood)
                .Box(23, 22, 54, 63, 3, Cream)
                .Box(35, 6, 30, 17, 6, Gold)
                .Line("M29 38l5 5l8 -10M29 56l5 5l8 -10", 5, Moss)
                .Line("M50 39H69M50 57H69M50 74H69", 4.5f, Wood)
                .Line(Circle(35, 74, 4), 3, Wood)
        );
    /// <summary>
    /// The trunk ends at (53, 30) under the leaves, which are painted later and hide its round end.
    /// </summary>
    public static Sprite Island =>
        field ??= Icon(e =>
            e.Oval(50, 79, 44, 14, Blue)
                .Solid("M18 78Q48 48 82 78Q50 90 18 78Z", Tan.Lit(0.2f))
                .Rod("M47 72Q44 48 53 30", 8, Wood)
                .Solid(
                    "M53 28Q30 24 17 46Q10 14 44 19Q36 10 27 9Q50 0 55 18Q72 0 88 18Q72 16 65 22Q90 28 84 52Q72 32 53 28Z",
                    Green
                )
                .Disc(53, 32, 5, Bark)
        );
    public static Sprite Encyclopedia =>
        field ??= Icon(e =>
            e.Box(17, 66, 66, 26, 8, Wine)
                .Box(25, 74, 57, 12, 3, Cream)
                .Box(17, 8, 68, 68, 7, Red)
                .Line("M29 11V73", 3, Wine)
                .Star(56, 43, 20, Gold)
                .Solid("M58 78H72V96L65 91L58 96Z", Blue)
        );
    /// <summary>
    /// The base is painted first and starts at y 68, so the bulb, which reaches 72, overlaps it and
    /// leaves no gap.
    /// </summary>
    public static Sprite Tips =>
        field ??= Icon(e =>
            e.Box(37, 68, 26, 25, 8, Iron)
                .Line("M39 80H61", 2.5f, Night)
                .Even("M50 7C14 7 10 44 30 58Q35 64 35 72H50Z", Yellow)
                .Line("M44 70L39 44L50 51L61 44L56 70", 3.5f, Amber)
                .Shine("M29 34Q30 21 42 17", 5)
        );
    /// <summary>
    /// The round bow follows the shank to cover their joint, and the hole is painted in ink, not
    /// cut out.
    /// </summary>
    public static Sprite Key =>
        field ??= Icon(e =>
            e.At(
                50,
                50,
                0.94f,
                k => k.Solid("M44 36H56V70H72V80H63V87H72V98H44Z", Gold).Disc(50, 23, 23, Gold).Dot(50, 21, 9, Ink),
                -45
            )
        );
    /// <summary>
    /// Even mirrors the bite in the left edge to the right one. The perforation lies only at x 70,
    /// so it is added separately.
    /// </summary>
    public static Sprite Coupon =>
        field ??= Icon(e =>
            e.At(
                50,
                50,
                0.92f,
                t =>
                    t.Even("M50 24H7V41C19 41 19 59 7 59V76H50Z", Pink)
                        .Dashes("M70 30V72", 3, 7, Wine)
                        .Star(43, 51, 18, Yellow),
                -18
            )
        );
    /// <summary>
    /// The creases end at (40, 50) and (60, 50), just at the flap's edge, which is at y 49 there.
    /// Reshaping the flap means moving them too.
    /// </summary>
    public static Sprite Mail =>
        field ??= Icon(e =>
            e.Box(8, 21, 84, 60, 7, Cream)
                .Line("M12 77L40 50M88 77L60 50", 2.5f, Wood)
                .Solid("M10 22H90L50 58Z", Cream.Lit())
                .Disc(50, 55, 10, Red)
        );
    /// <summary>
    /// The pencil's tip at (50, 98) is 48 below the middle; scaled by 0.8 and turned by 30 it
    /// touches the sheet near (49, 87).
    /// </summary>
    public static Sprite Survey =>
        field ??= Icon(e =>
            e.Box(12, 9, 62, 82, 6, Cream)
                .Line("M23 28H62M23 44H56M23 60H46M23 76H38", 4.5f, Wood)
                .At(
                    68,
                    54,
                    0.8f,
                    p =>
                        p.Solid("M39 72H61L50 98Z", Skin)
                            .Box(39, 4, 22, 20, 6, Pink)
                            .Box(39, 18, 22, 55, 1, Gold)
                            .Flat("M45 87H55L50 98Z", Ink),
                    30
                )
        );
    /// <summary>
    /// Mirroring happens inside At, about the middle of the small drawing, so the rear bubble keeps
    /// its place and only its tail changes sides. The 46 long line holds three dashes, which the
    /// round caps swell into the dots of a pause.
    /// </summary>
    public static Sprite Forum =>
        field ??= Icon(e =>
            e.At(62, 62, 0.7f, b => b.Mirrored(m => Bubble(m, Green)))
                .At(41, 39, 0.78f, b => Bubble(b, Cream).Dashes("M30 44H76", 11, 14, Night))
        );
    public static Sprite Faq => field ??= Icon(e => Bubble(e, Blue).At(50, 44, 0.72f, q => Question(q, White)));
    public static Sprite Music =>
        field ??= Icon(e =>
            e.Solid("M33 20L87 8V68H77V32L43 40V78H33Z", Pink).Oval(27, 78, 16, 13, Pink).Oval(71, 68, 16, 13, Pink)
        );
    /// <summary>
    /// Both sound waves are subpaths of one rod, so they are inked and bevelled together.
    /// </summary>
    public static Sprite Effects =>
        field ??= Icon(e =>
            e.Solid("M9 36H26L52 13V87L26 64H9Z", Steel).Rod("M64 37Q73 50 64 63M76 23Q98 50 76 77", 8, Blue)
        );
    public static Sprite TouchAttack =>
        field ??= Icon(e =>
            e.Solid(Burst(42, 29, 24, 13, 8), Yellow)
                .Solid(
                    "M34 30Q42 18 50 30V48Q58 42 62 51Q70 46 74 55Q85 51 85 64Q85 80 77 88H42L18 62Q22 50 34 63Z",
                    Skin
                )
                .Line("M50 49V60M62 52V62M74 56V64", 2.5f, Wood)
                .Box(39, 84, 42, 10, 3, Blue)
        );
    /// <summary>
    /// The terminal starts at x 80, under the case that ends at 83, so the two join without a seam.
    /// </summary>
    public static Sprite LowSpec =>
        field ??= Icon(e =>
            e.Box(80, 40, 13, 20, 4, Iron)
                .Box(7, 25, 76, 50, 9, Steel)
                .Flat(Rounded(14, 32, 62, 36, 4), Ink)
                .Box(18, 36, 15, 28, 2, Green)
                .Box(37, 36, 15, 28, 2, Green)
                .At(64, 50, 0.5f, b => b.Solid(BoltShape, Yellow))
        );
    public static Sprite Exit =>
        field ??= Icon(e =>
            e.Solid("M10 92V38A30 30 0 0 1 70 38V92Z", Iron)
                .Solid("M20 92V39A20 20 0 0 1 60 39V92Z", Wood)
                .Line("M33 24V90M47 24V90", 2, Bark)
                .At(68, 60, 0.6f, a => a.Solid(ArrowShape, Red), 90)
        );
    public static Sprite Rating =>
        field ??= Icon(e =>
            e.Star(50, 54, 46, Gold)
                .Pair(f => f.Flat(Ellipse(41, 51, 3.5f, 5), Ink).Dot(34, 60, 4, Orange))
                .Line("M43 62Q50 70 57 62", 3, Ink)
        );
    /// <summary>
    /// The loops come before the lid, which covers their feet at y 32, and the ribbon goes last to
    /// cross both lid and box.
    /// </summary>
    public static Sprite Gift =>
        field ??= Icon(e =>
            e.Pair(b => b.Solid("M50 32C34 -4 6 14 26 32Z", Gold))
                .Box(16, 46, 68, 46, 5, Red)
                .Box(10, 31, 80, 20, 5, Red.Lit(0.15f))
                .Box(41, 29, 18, 63, 3, Gold)
        );
    /// <summary>
    /// With width 5 and gap 10 the film holes look 9 long with 5 clear between them.
    /// </summary>
    public static Sprite AdVideo =>
        field ??= Icon(e =>
            e.Box(7, 17, 86, 66, 13, Violet)
                .Dashes("M19 25H84M19 75H84", 5, 10, Night)
                .Solid("M39 34L68 50L39 66Z", White)
        );

    /// <summary>
    /// Body and tail are one path, so no edge divides them. The tail points to the lower left, at
    /// (22, 93).
    /// </summary>
    private static Easel Bubble(Easel e, Color color) =>
        e.Solid("M28 11H72Q92 11 92 31V57Q92 77 72 77H46L22 93L26 77Q8 75 8 57V31Q8 11 28 11Z", color);

    /// <summary>
    /// Uses a rod and not a line, so that the hook gets a contour and bevel like the dot below it.
    /// </summary>
    private static Easel Question(Easel e, Color color) =>
        e.Rod("M35 36C35 16 66 16 66 36C66 48 50 46 50 58", 12, color).Disc(50, 76, 7.5f, color);
}
