/*
 * Draws scenery as layered vector shapes on an Easel, in a square of about 100 units. Most methods
 * take just the easel, so they can be handed to Stand, which adds a shadow and puts the feet on a
 * given point. Within a drawing the order of calls is the depth: glows come first, then what
 * stands behind, and joints are hidden by whatever is painted over them. Moving a call can
 * therefore expose an unfinished end.
 */
using static Corvenhold.Art.Outlines;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

/// <summary>The things that stand in a landscape. Each fills an icon's square and has its feet near y = 90.</summary>
internal static class Landmarks
{
    /// <summary>
    /// Some of these are shared: Sandstone colours both Dune and Pyramid, Basalt both Crag and
    /// Volcano, and Plumage both Thorn and Raven.
    /// </summary>
    private static readonly Color Sandstone = Color.Hex(0xEBB765);
    private static readonly Color Basalt = Color.Hex(0x57404C);
    private static readonly Color Masonry = Color.Hex(0xB4BBAE);
    private static readonly Color Keep = Color.Hex(0x4B4380);
    private static readonly Color Plumage = Color.Hex(0x37306B);

    /// <summary>Stands a landmark on the ground at a point, over its shadow.</summary>
    public static Easel Stand(this Easel e, Action<Easel> landmark, float x, float y, float scale) =>
        e.Flat(Ellipse(x + 3 * scale, y, 38 * scale, 9 * scale), Ink.WithAlpha(0.2f))
            .At(x, y - 40 * scale, scale, landmark);

    public static void Oak(Easel e) =>
        e.Box(44, 60, 12, 31, 3, Bark)
            .Solid("M26 72C2 68 6 40 22 38C20 6 72 2 76 34C98 38 96 70 74 72Q50 80 26 72Z", Green.Shaded(0.15f))
            .Line("M32 38Q36 26 48 26M56 52Q64 46 70 52", 4, Green.Lit());

    /// <summary>
    /// Both paths trace only the left half and close along x = 50. Keep that edge on the axis, so
    /// that the halves meet.
    /// </summary>
    public static void Fir(Easel e) =>
        e.Box(45, 74, 10, 17, 2, Bark)
            .Even("M50 20L28 56H36L18 80H50Z", Teal.Shaded(0.45f))
            .Even("M50 6L30 44L42 40L50 48Z", White);

    /// <summary>
    /// The arms end inside the trunk, at x = 48 and 52, and are painted first so that the trunk
    /// hides their ends.
    /// </summary>
    public static void Cactus(Easel e) =>
        e.Rod("M28 42V56Q28 64 48 64M72 32V46Q72 54 52 54", 12, Moss)
            .Box(41, 18, 18, 73, 9, Moss.Lit(0.1f))
            .Dot(50, 17, 5, Pink);

    /// <summary>
    /// The shaded side repeats the curve from the crest (48, 56) to (100, 88); change it in both
    /// paths, or the shade leaves the dune's edge.
    /// </summary>
    public static void Dune(Easel e) =>
        e.Flat("M0 88Q30 80 48 56Q70 80 100 88Z", Sandstone.Lit())
            .Flat("M48 56Q70 80 100 88H44Q58 76 48 56Z", Amber.WithAlpha(0.7f));

    /// <summary>
    /// The crown covers the top of the trunk, and the two discs go over the crown.
    /// </summary>
    public static void Palm(Easel e) =>
        e.Rod("M44 89Q40 56 53 30", 7, Wood)
            .Line("M41 76L47 77M42 62L48 64M45 48L50 50", 1.5f, Bark)
            .Solid(
                "M53 28Q30 24 15 50Q8 14 44 19Q36 10 25 9Q50 -2 55 18Q72 -2 90 18Q72 16 65 22Q94 28 87 56Q72 32 53 28Z",
                Green
            )
            .Disc(49, 32, 4, Bark)
            .Disc(57, 33, 4, Bark);

    /// <summary>
    /// The snow follows the outline: its corner (67, 43) lies on the slope from (52, 8) to (70,
    /// 50). It comes after the shadow, which would otherwise darken it.
    /// </summary>
    public static void Peak(Easel e) =>
        e.Solid("M4 90L30 42L37 48L52 8L70 50L76 44L96 90Q50 96 4 90Z", Color.Hex(0x86AEDD))
            .Flat("M52 8L70 50L76 44L96 90L58 93L48 58Z", Navy.WithAlpha(0.45f))
            .Flat("M52 8L67 43L58 38L52 50L46 39L38 45Z", White);

    public static void Crag(Easel e) =>
        e.Solid("M12 90L28 52L40 62L56 26L74 62L88 90Z", Basalt).Line("M56 44L51 62L60 72L55 88", 3.5f, Orange);

    public static void Thorn(Easel e) =>
        e.Rod("M50 90L48 56L58 36L54 16M48 62L30 46L28 30M55 44L72 38L78 24", 6, Plumage);

    /// <summary>
    /// The extra colour means this cannot be passed to Stand as it is; wrap it in a lambda that
    /// supplies the cap. The cap is painted after the stem and hides its flat top at y = 48.
    /// </summary>
    public static void Toadstool(Easel e, Color cap) =>
        e.Glow(50, 42, 58, cap.WithAlpha(0.6f))
            .Solid("M43 48H57L62 90Q50 94 38 90Z", Cream)
            .Solid("M12 52Q16 14 50 14T88 52Q50 64 12 52Z", cap)
            .Dot(34, 36, 6, cap.Lit(0.8f))
            .Dot(56, 27, 4.5f, cap.Lit(0.8f))
            .Dot(68, 44, 6, cap.Lit(0.8f));

    /// <summary>
    /// The arch's radius of 16 is half the opening from 34 to 66, and its height of 18 puts the top
    /// at y = 38. The ivy and the sill come last: the sill, from y = 87 to 94, covers the foot of
    /// the opening.
    /// </summary>
    public static void Gate(Easel e) =>
        e.Box(2, 58, 12, 32, 1, Masonry)
            .Solid("M86 90V48L92 54L98 50V90Z", Masonry)
            .Solid("M18 90V24H28V16H42V21H58V14H70L74 28H82V90Z", Masonry)
            .Line(
                "M19 42H34M19 58H32M19 74H32M68 46H81M68 62H81M68 76H81M50 22V36M32 28L40 39M68 30L61 39",
                1.2f,
                Masonry.Shaded()
            )
            .Wash("M34 90V56A16 18 0 0 1 66 56V90Z", Ink, Moss.Shaded())
            .Glow(50, 76, 18, Yellow.WithAlpha(0.7f))
            .Solid("M16 22H28V14H44V22Q42 34 36 28Q32 44 27 33Q22 54 16 40Z", Green)
            .Solid("M72 27H84V50Q79 56 78 40Q72 40 72 27Z", Green)
            .Box(27, 87, 46, 7, 2, Masonry);

    /// <summary>
    /// The middle point of each course line lies on the ridge from (50, 10) to (60, 94), so the
    /// lines bend where the shaded face begins. Moving the ridge means moving those points too.
    /// </summary>
    public static void Pyramid(Easel e) =>
        e.Solid("M50 10L98 84L60 94L2 86Z", Sandstone)
            .Flat("M50 10L98 84L60 94Z", Bark.WithAlpha(0.38f))
            .Line("M35 35L53 37L66 35M24 52L55 56L77 52M13 69L58 75L87 68", 1.2f, Wood)
            .Solid("M50 8L61 26L52 28L39 26Z", Yellow)
            .Flat("M27 89L30 72L41 73L42 91Z", Bark.Shaded(0.6f));

    /// <summary>
    /// The glow and the smoke stay behind the cone; the crater, then the lava, go over its flat top
    /// at y = 28.
    /// </summary>
    public static void Volcano(Easel e) =>
        e.Glow(50, 28, 46, Orange)
            .Cloud(64, 4, 0.4f, Steel.Shaded(0.2f))
            .Solid("M0 90Q28 66 36 28H64Q72 66 100 90Q50 99 0 90Z", Basalt)
            .Oval(50, 28, 15, 5, Yellow)
            .Wash(
                "M36 29Q50 36 64 29L68 50Q64 56 61 44Q58 44 60 72Q55 84 52 54Q48 40 45 60Q40 68 41 44Q36 50 33 44Z",
                Yellow,
                Orange,
                Red
            )
            .Dot(40, 16, 2.4f, Yellow)
            .Dot(52, 13, 3, Orange);

    /// <summary>
    /// Pair's callback draws only the left-hand towers, between x = 1 and 42. The central tower
    /// follows, so it stands in front of them. Adding two Rounded paths joins their text, which
    /// fills both windows in one call.
    /// </summary>
    public static void Citadel(Easel e) =>
        e.Glow(50, 44, 62, Violet.WithAlpha(0.8f))
            .Box(14, 62, 72, 29, 1, Keep)
            .Pair(p =>
                p.Box(25, 40, 13, 50, 1, Keep)
                    .Solid("M22 41L31 18L41 41Z", Plum)
                    .Box(5, 56, 15, 35, 1, Keep)
                    .Solid("M2 57L12 34L23 57Z", Plum)
                    .Flat(Rounded(10, 63, 4, 9, 2) + Rounded(29, 47, 4, 9, 2), Yellow)
            )
            .Box(39, 26, 22, 65, 1, Keep.Lit(0.1f))
            .Solid("M35 27L50 -6L65 27Z", Plum)
            .Flat(Rounded(47, 34, 6, 13, 3), Yellow)
            .Wash("M43 91V76A7 9 0 0 1 57 76V91Z", Orange, Yellow);

    /// <summary>
    /// The mast runs down to y = 72, below the hull's rim, so the hull painted last hides its foot.
    /// </summary>
    public static void Ship(Easel e) =>
        e.Rod("M50 10V72", 4, Bark)
            .Solid("M28 20H70Q82 40 70 60H28Q38 40 28 20Z", Cream)
            .Solid("M50 6L70 11L50 16Z", Red)
            .Solid("M10 62L28 70H74L92 60Q86 90 68 90H32Q14 88 10 62Z", Wood);

    /// <summary>
    /// The head is painted after the neck and tongue, and covers the ends of both at (78, 46) and
    /// (96, 45).
    /// </summary>
    public static void Serpent(Easel e) =>
        e.Rod("M8 88Q18 56 30 88M42 88Q52 54 62 88M76 88Q68 60 78 46", 10, Green)
            .Line("M96 45H104l4 -3m-4 3l4 4", 2, Red)
            .Oval(84, 42, 14, 9, Green)
            .Dot(85, 39, 2.4f, Ink);

    /// <summary>
    /// One flame shape is used twice, the smaller and paler copy set lower inside the larger. The
    /// iron bowl then covers the bottom of the flames and the top of the handle.
    /// </summary>
    public static void Torch(Easel e) =>
        e.Glow(50, 36, 120, Orange.WithAlpha(0.55f))
            .Solid("M42 56H58L53 96H47Z", Bark)
            .At(50, 30, 0.55f, f => f.Wash(FlameShape, Red, Orange, Gold))
            .At(50, 41, 0.3f, f => f.Flat(FlameShape, Yellow.Lit()))
            .Box(35, 52, 30, 10, 3, Iron);

    /// <summary>
    /// Its lowest point is y = 75, not 90, so Stand would leave it hovering above its shadow.
    /// </summary>
    public static void FlyingRaven(Easel e) =>
        e.Flat(
            "M48 48Q40 20 4 14L14 25L6 26L19 35L13 38L27 44L24 48L38 55L18 66L27 68L25 75L48 64Q64 64 72 54L88 51L73 45Q68 41 62 45Q70 30 92 22L82 21L88 13L75 15L77 8Q52 20 48 48Z",
            Ink
        );

    /// <summary>
    /// The legs and beak come before the body, which covers where they join. The pupil sits 1.5
    /// right of the eye's centre, toward the beak.
    /// </summary>
    public static void Raven(Easel e) =>
        e.Rod("M48 76V91H57M59 74V91H68", 3, Gold)
            .Solid("M74 20Q90 21 97 32L74 35Z", Gold)
            .Solid("M46 28L40 16L50 17L48 7Q80 6 79 32Q84 72 50 79L34 76L10 92L12 83L3 82L30 56Q44 44 46 28Z", Plumage)
            .Solid("M58 40Q72 62 44 72L20 76L28 68L22 66Q38 42 58 40Z", Plum.Shaded(0.15f))
            .Line("M32 66L50 58M42 69L56 62", 1.6f, Violet)
            .Dot(67, 24, 5.5f, Yellow)
            .Dot(68.5f, 24, 2.8f, Ink);

    /// <summary>
    /// Unlike the landmarks, this places itself and returns the easel, so it can be chained, as
    /// Volcano does for its smoke. Giving the colour twice holds it through the upper part, leaving
    /// the shade to the underside.
    /// </summary>
    public static Easel Cloud(this Easel e, float x, float y, float scale, Color color) =>
        e.At(
            x,
            y,
            scale,
            c =>
                c.Wash(
                    "M10 68C-4 68 -2 50 14 51C14 34 34 32 40 41C46 20 76 26 76 47C92 40 98 52 94 57C106 58 104 68 92 68Z",
                    color,
                    color,
                    color.Shaded(0.14f)
                )
        );
}
