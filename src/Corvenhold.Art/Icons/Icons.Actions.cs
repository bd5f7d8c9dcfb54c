/*
 * Builds button and status icons, along with the equipment seller's portraits. A property creates
 * its sprite on first read and returns that same instance afterwards. The shapes are chained on an
 * Easel in units of a 100 square, back to front, so reordering calls changes what covers what.
 * Cycle and Seller hold drawings that several sprites share, and take the easel they paint on.
 */
using static Corvenhold.Art.Easel;
using static Corvenhold.Art.Outlines;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

public static partial class Icons
{
    public static Sprite Sell =>
        field ??= Icon(e =>
            e.Even("M50 32H39L28 10Q40 15 50 8Z", Tan)
                .Even("M50 30H38C6 52 2 92 36 92H50Z", Tan)
                .Box(33, 27, 34, 9, 4, Red)
                .Put(Coin, 50, 64, 0.46f)
        );
    public static Sprite Sort =>
        field ??= Icon(e =>
            e.Box(46, 16, 46, 16, 6, Cream)
                .Box(46, 42, 35, 16, 6, Cream)
                .Box(46, 68, 24, 16, 6, Cream)
                .Solid("M16 14H30V60H41L23 88L5 60H16Z", Gold)
        );
    /// <summary>
    /// A half turn about (50, 50) sends (x, y) to (100 - x, 100 - y), so the tip at (91, 30)
    /// reappears at (9, 70).
    /// </summary>
    public static Sprite Swap =>
        field ??= Icon(e => e.Solid(SideArrow, Green).At(50, 50, 1, a => a.Solid(SideArrow, Blue), 180));
    /// <summary>
    /// Icon is called here and not inside Cycle, so the sprite takes this property's name.
    /// </summary>
    public static Sprite Renew => field ??= Icon(e => Cycle(e, Green));
    public static Sprite Auto => field ??= Icon(e => Cycle(e, Blue).Solid("M42 36L65 50L42 64Z", Yellow));
    /// <summary>
    /// The hammer comes last to lie over the sparks. It is drawn upright and swung by -65, which is
    /// counter-clockwise.
    /// </summary>
    public static Sprite Enhance =>
        field ??= Icon(e =>
            e.Solid("M5 52H90V64Q70 66 68 78L80 84V92H28V84L40 78Q38 70 30 68Q12 66 5 52Z", Iron)
                .Solid(Burst(30, 42, 18, 8, 6), Yellow)
                .At(60, 34, 0.62f, h => h.Box(44, 30, 13, 70, 5, Wood).Box(22, 6, 56, 32, 6, Steel), -65)
        );
    public static Sprite Evolve =>
        field ??= Icon(e =>
            e.Even("M50 68L20 82V95L50 83Z", Plum)
                .Even("M50 50L14 66V80L50 66Z", Violet)
                .Star(50, 35, 31, Gold)
                .Spark(84, 22, 10)
                .Spark(15, 32, 7)
        );
    public static Sprite Upgrade =>
        field ??= Icon(e => e.Even("M50 46L14 72V92L50 68Z", Amber).Even("M50 8L14 38V60L50 33Z", Gold));
    public static Sprite Plus => field ??= Icon(e => e.Solid(PlusShape, Green));
    /// <summary>
    /// The shackle's feet reach y 48, below the body's top at 43, so the body painted after them
    /// hides their round ends.
    /// </summary>
    public static Sprite Lock =>
        field ??= Icon(e =>
            e.Rod("M31 48V32A19 19 0 0 1 69 32V48", 11, Steel)
                .Box(16, 43, 68, 49, 10, Gold)
                .Dot(50, 62, 8, Ink)
                .Line("M50 64V78", 7, Ink)
        );
    /// <summary>
    /// The tinted sector has radius 25 and sweeps from twelve o'clock to (72, 68), about 119
    /// degrees or a third of the dial.
    /// </summary>
    public static Sprite Timer =>
        field ??= Icon(e =>
            e.Box(39, 5, 22, 14, 4, Red)
                .Disc(50, 56, 38, Gold)
                .Disc(50, 56, 28, Cream.Lit())
                .Flat("M50 56V31A25 25 0 0 1 72 68Z", Blue.WithAlpha(0.45f))
                .Line("M50 37V56L63 63", 5.5f, Ink)
        );
    public static Sprite Info =>
        field ??= Icon(e => e.Disc(50, 50, 42, Blue).Disc(50, 28, 7.5f, White).Box(43, 43, 14, 34, 5, White));
    public static Sprite Warning =>
        field ??= Icon(e =>
            e.Disc(50, 50, 42, Red).Solid("M41 25Q50 14 59 25L55 57H45Z", White).Disc(50, 72, 7.5f, White)
        );
    public static Sprite Better => field ??= Icon(e => e.Solid(ArrowShape, Green));
    public static Sprite Worse => field ??= Icon(e => e.Solid("M50 92L90 48H68V10H32V48H10Z", Red));
    public static Sprite ToTop =>
        field ??= Icon(e => e.Box(16, 9, 68, 13, 5, Cream).Solid("M50 28L86 66H64V91H36V66H14Z", Gold));
    public static Sprite ToBottom =>
        field ??= Icon(e => e.Box(16, 78, 68, 13, 5, Cream).Solid("M50 72L86 34H64V9H36V34H14Z", Gold));
    public static Sprite Copy =>
        field ??= Icon(e =>
            e.Box(13, 8, 52, 64, 7, Blue).Box(35, 28, 52, 64, 7, Cream).Line("M46 46H76M46 60H76M46 74H64", 4.5f, Wood)
        );
    public static Sprite Pin =>
        field ??= Icon(e => e.Solid("M50 94C-4 42 22 7 50 7C78 7 104 42 50 94Z", Red).Disc(50, 36, 13, White));

    /// <summary>The equipment seller at each of his five levels, better dressed every time.</summary>
    public static IReadOnlyList<Sprite> Sellers =>
        field ??= [.. Enumerable.Range(0, 5).Select(level => Icon(e => Seller(e, level), $"Seller{level}"))];

    /// <summary>
    /// Spans y 8 to 52, so that its turned copy in Swap fills 48 to 92.
    /// </summary>
    private const string SideArrow = "M16 22H60V8L91 30L60 52V38H16Z";
    /// <summary>
    /// A band between arcs of radius 42 and 26, ending in a head. Its tail stops at y 46 and the
    /// turned copy's head tip is at (11, 55), so 9 units part them, of which the two contours take
    /// 8.
    /// </summary>
    private const string CycleArrow = "M9 46A42 42 0 0 1 76 19L86 10L89 45L55 40L64 31A26 26 0 0 0 26 46Z";

    private static Easel Cycle(Easel e, Color color) =>
        e.Solid(CycleArrow, color).At(50, 50, 1, a => a.Solid(CycleArrow, color), 180);

    /// <summary>
    /// Expects a level from 0 to 4; anything else fails at the lookup in coats. Layers run from
    /// coat and ears to face, beard and hat, and each covers the roots of the one before.
    /// </summary>
    private static void Seller(Easel e, int level)
    {
        Color[] coats = [Wood, Moss, Navy, Plum, Red];
        // The beard is orange up to level 2 and grey from 3. It also grows: its lowest point is y
        // 84 at level 0 and 92 at level 4.
        var (coat, beard) = (coats[level], level < 3 ? Orange.Shaded(0.15f) : Steel.Lit());
        e.Solid("M10 95Q12 72 50 70Q88 72 90 95Z", coat)
            .Pair(ear => ear.Disc(21, 52, 7, Skin))
            .Oval(50, 50, 28, 28, Skin)
            .Even($"M50 60Q32 64 23 54Q22 {80 + level} 50 {84 + level * 2}Z", beard)
            .Flat("M42 68Q50 80 58 68Z", Wine)
            .Pair(f =>
                f.Flat(Ellipse(38, 48, 3.4f, 4.6f), Ink)
                    .Dot(37, 46, 1.3f, White)
                    .Solid("M50 60Q36 56 29 68Q44 72 50 64Z", beard)
            )
            .Oval(50, 57, 6.5f, 5.5f, Color.Lerp(Skin, Red, 0.25f));
        // Only the top level wears a crown; the others get a cap in the coat's colour.
        if (level == 4)
            e.Even("M50 36H23L17 10L35 21L50 5Z", Gold).Jewel(50, 25, 7, Red);
        else
            e.Solid("M22 36Q20 10 50 10T78 36Z", coat);
        // Painted before the hat band, which hides the foot of the plume.
        if (level is 2 or 3)
            e.Solid("M62 32Q62 6 90 6Q88 26 62 32Z", level == 2 ? White : Teal);
        if (level is > 0 and < 4)
            e.Box(17, 29, 66, 9, 4, level == 1 ? Tan : Gold);
        // The ring is centred on (62, 48), where Pair mirrors the eye drawn at (38, 48), and the
        // chain starts at its rim.
        if (level >= 3)
            e.Line(Circle(62, 48, 8) + "M70 50Q78 62 74 76", 2.4f, Amber);
    }
}
