/*
 * Paints the loading backdrop, the logo and the app icon. KeyArt runs its painters from back to
 * front, sky, hills, tower, foreground and then title, and each one covers the loose lower edges
 * of those before it. Storey, Battlement, Spire and Window are the tower's building blocks: they
 * take picture coordinates and return the easel so that calls can be chained.
 */
using static Corvenhold.Art.Easel;
using static Corvenhold.Art.Outlines;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

/// <summary>The large illustrations.</summary>
public static partial class Pictures
{
    private static readonly Color TowerStone = Color.Hex(0x554C8A);

    /// <summary>The loading screen's backdrop. It carries the logo and leaves the bottom 350 pixels calm for text.</summary>
    public static Sprite KeyArt =>
        field ??= Picture(
            720,
            1440,
            e => e.Then(NightSky).Then(FarHills).Then(Tower).Then(Foreground).At(80, 110, 1, Title)
        );

    /// <summary>
    /// KeyArt draws the same Title at full scale, so a change to the lettering or crest shows in
    /// both. The word and crest are centred on x = 330, half of this width.
    /// </summary>
    public static Sprite Logo => field ??= Picture(660, 220, Title);

    private static void Title(Easel e) =>
        e.At(
                330,
                50,
                1,
                crest =>
                    crest.Contoured(c =>
                        c.Pair(w => w.At(42, 48, 1.4f, wing => wing.Wing(Violet), -24))
                            .Jewel(50, 48, 28, Gold, 6)
                            .Jewel(50, 48, 18, Teal, 6)
                    )
            )
            .Word("CORVENHOLD", 330, 135, 1.24f, Gold, arch: 16);

    /// <summary>
    /// The sky's outline lies 4 units inside the gold box, which leaves a gold rim. The skyline
    /// runs past that outline on purpose, so no gap opens at the sides or bottom.
    /// </summary>
    public static Sprite AppIcon =>
        field ??= Icon(e =>
            e.Box(5, 5, 90, 90, 20, Gold)
                .Within(
                    Rounded(9, 9, 82, 82, 17),
                    sky =>
                        sky.Wash(Rounded(0, 0, 100, 100, 0), Night, Violet)
                            .Dot(52, 45, 31, Cream)
                            .Solid("M0 82H24V90H38V82H72V90H84V82H100V110H0Z", TowerStone)
                            .At(49, 49, 0.8f, Landmarks.Raven)
                )
        );

    private static void NightSky(Easel e)
    {
        e.Wash(
            Rounded(0, 0, 720, 1100, 0),
            Ink,
            Color.Hex(0x271C55),
            Color.Hex(0x51308A),
            Color.Hex(0xB4538C),
            Color.Hex(0xF59A6C)
        );
        // The fixed seed gives the same stars on every run. Each star takes its x, y, size and
        // opacity from the sequence in that order, but every twelfth has a fixed size of 9 and
        // skips the size draw, so changing that condition moves all later stars. The moon and
        // clouds come afterwards and hide the stars behind them.
        var random = new Random(4);
        for (var i = 0; i < 130; i++)
            e.Spark(
                random.Next(720),
                random.Next(760),
                i % 12 == 0 ? 9 : random.Next(2, 5),
                Cream.WithAlpha(0.3f + random.NextSingle() * 0.7f)
            );
        var crater = Tan.WithAlpha(0.35f);
        e.Glow(420, 480, 400, Violet.Lit().WithAlpha(0.7f))
            .Wash(Circle(420, 480, 180), Cream.Lit(0.7f), Cream)
            .Dot(510, 410, 30, crater)
            .Dot(548, 500, 18, crater)
            .Dot(500, 580, 34, crater)
            .Dot(452, 345, 15, crater)
            .Dot(282, 470, 20, crater)
            .Cloud(610, 640, 3, Violet.Shaded(0.3f).WithAlpha(0.85f))
            .Cloud(90, 560, 2.8f, Plum.WithAlpha(0.7f))
            .Cloud(130, 780, 2.2f, Pink.Shaded(0.2f).WithAlpha(0.5f))
            .At(530, 450, 1.1f, Landmarks.FlyingRaven, -10)
            .At(620, 350, 0.7f, Landmarks.FlyingRaven, 12)
            .At(150, 420, 0.8f, Landmarks.FlyingRaven, -18)
            .At(90, 680, 0.5f, Landmarks.FlyingRaven);
    }

    /// <summary>
    /// Both ridges reach down to 1100 or lower, well under the foreground's upper edge, so no sky
    /// shows between them and the ground.
    /// </summary>
    private static void FarHills(Easel e) =>
        e.Wash(
                "M0 880L70 810L130 870L190 830L300 920L480 880L570 790L630 860L680 830L720 870V1100H0Z",
                Color.Hex(0x63397F),
                Color.Hex(0xC56C88)
            )
            .Wash("M0 950L90 910L210 980H500L620 915L720 960V1150H0Z", Color.Hex(0x3E2A66), Color.Hex(0x5A3470));

    private static void Tower(Easel e)
    {
        // The side towers stand 155 to either side of the keep's centre line and are painted
        // first, so the keep's lowest storey overlaps their inner edges by 11 pixels.
        foreach (var x in (float[])[205, 515])
            e.Storey(x, 800, 76, 240).Spire(x, 800, 52, 130).Window(x, 850, 0.42f).Window(x, 940, 0.42f);
        // Built from the top down: each lower storey starts 10 pixels above the end of the one
        // before, and its battlement then covers the joint. The spire's tip is at 500 - 170 = 330,
        // so the flagpole starts at 334 to be rooted in it.
        e.Storey(360, 500, 130, 160)
            .Spire(360, 500, 88, 170)
            .Window(360, 560, 0.6f)
            .Storey(360, 650, 190, 190)
            .Battlement(360, 650, 4)
            .Window(320, 730, 0.58f)
            .Window(400, 730, 0.58f)
            .Storey(360, 830, 256, 220)
            .Battlement(360, 830, 5)
            .Solid("M296 1050V960A64 70 0 0 1 424 960V1050Z", Iron.Shaded(0.2f))
            .Wash("M312 1050V962A48 54 0 0 1 408 962V1050Z", Orange, Gold, Yellow.Lit())
            .Line("M336 918V952M360 910V958M384 918V952M320 940H400", 5, Bark.Shaded())
            .Glow(360, 1010, 170, Gold.WithAlpha(0.45f))
            .At(266, 950, 0.7f, Landmarks.Torch)
            .At(454, 950, 0.7f, Landmarks.Torch)
            .Line("M360 334V296", 4, Ink)
            .Solid("M362 296Q384 288 412 306Q386 308 362 318Z", Red);
    }

    private static void Foreground(Easel e)
    {
        // Ink is given twice as the last colour so that the lower ground settles into one flat
        // tone. The light on the path starts at x = 312 to 408, the same span as the tower's lit
        // doorway, and has to move with it.
        e.Wash("M0 1030Q150 1060 240 1040H480Q580 1060 720 1020V1440H0Z", Color.Hex(0x2E2352), Ink, Ink)
            .Wash("M312 1040H408L520 1200H200Z", Gold.WithAlpha(0.7f), Orange.WithAlpha(0))
            .Stand(c => c.Cluster(Blue), 560, 1075, 0.9f)
            .Glow(560, 1040, 80, Blue.WithAlpha(0.4f))
            .Stand(c => c.Cluster(Violet), 180, 1072, 0.65f)
            .Put(Icons.Chest, 480, 1055, 0.6f)
            .Stand(Wanderer, 345, 1090, 1.15f)
            .Flat(
                "M500 1250Q710 1150 684 950Q650 906 600 902L566 910L584 897L556 884Q640 884 686 914L694 850Q668 810 664 764Q680 806 700 822Q706 770 720 744V1250Z",
                Ink
            )
            .At(622, 838, 1.3f, r => r.Mirrored(Landmarks.Raven));
        // The tree's foot is at y = 94 in its own drawing, so subtracting 45 times the scale keeps
        // it near 1080 at either size. The dark bank drawn last starts at 1066 and hides the feet.
        foreach (var (x, scale) in new[] { (20f, 2.6f), (95f, 1.7f) })
            e.At(
                x,
                1080 - 45 * scale,
                scale,
                fir => fir.Flat("M50 0L66 34H58L74 62H62L82 94H18L38 62H26L42 34H34Z", Ink)
            );
        e.Flat("M0 1066H120Q130 1150 330 1250H0Z", Ink);
    }

    /// <summary>
    /// The sword comes first to hang behind the body, and the legs before the cloak so that its hem
    /// covers their tops.
    /// </summary>
    private static void Wanderer(Easel e) =>
        e.At(80, 40, 0.55f, s => s.Sword(Steel, Gold), 22)
            .Pair(leg => leg.Box(37, 74, 11, 17, 4, Bark))
            .Solid("M36 44H64Q72 62 70 80Q46 86 16 76Q32 66 36 44Z", Wine)
            .Disc(71, 60, 5, Iron)
            .Disc(50, 31, 18, Iron)
            .Solid("M47 30Q42 0 26 12Q34 4 46 5Q58 10 53 30Z", Red);

    /// <summary>
    /// Here x is the middle of the wall and top its upper edge. The seed is taken from both, so
    /// each storey keeps its own brick pattern until it is moved.
    /// </summary>
    private static Easel Storey(this Easel e, float x, float top, float width, float height)
    {
        var wall = Rounded(x - width / 2, top, width, height, 2);
        return e.Solid(wall, TowerStone)
            .Within(
                wall,
                bricks =>
                {
                    var random = new Random((int)(x + top));
                    // Odd rows start 20 further left, half a brick, for a staggered bond. Bricks
                    // may overrun the wall at the sides and bottom, since the wall's outline cuts
                    // them off. A height of 160 gives 8 rows, the last starting at 154.
                    for (var row = 0; row * 22 < height; row++)
                    for (var left = x - width / 2 - row % 2 * 20; left < x + width / 2; left += 40)
                        bricks.Flat(
                            Rounded(left + 1.5f, top + row * 22, 37, 19, 3),
                            Ice.WithAlpha(0.03f + random.NextSingle() * 0.13f)
                        );
                    bricks
                        .Flat(Rounded(x - width / 2, top, width * 0.24f, height, 0), Ink.WithAlpha(0.3f))
                        .Wash(Rounded(x - width / 2, top, width, 60, 0), Ink.WithAlpha(0.6f), Ink.WithAlpha(0));
                }
            );
    }

    /// <summary>
    /// Merlons are 38 wide with gaps of 20; the width leaves out the gap after the last one, so 4
    /// merlons span 4 * 58 - 20 = 212. The band comes last to cover their feet.
    /// </summary>
    private static Easel Battlement(this Easel e, float x, float y, int merlons)
    {
        float width = merlons * 58 - 20;
        for (var i = 0; i < merlons; i++)
            e.Box(x - width / 2 + i * 58, y - 34, 38, 34, 3, TowerStone.Lit(0.12f));
        return e.Box(x - width / 2, y - 10, width, 26, 4, TowerStone.Lit(0.18f));
    }

    /// <summary>
    /// The relative curves climb from the left eave to the tip and down to the right one, with
    /// control points that pull both sides inward. For x = 360, eaves = 500, reach = 88 and height
    /// = 170 they join (272, 500), (360, 330) and (448, 500). Invariant formatting matters because
    /// a decimal comma would corrupt the path data.
    /// </summary>
    private static Easel Spire(this Easel e, float x, float eaves, float reach, float height) =>
        e.Solid(
            FormattableString.Invariant(
                $"M{x - reach} {eaves}q{reach * 0.7f} {height * -0.4f} {reach} {-height}q{reach * 0.3f} {height * 0.6f} {reach} {height}q{-reach} 18 {-2 * reach} 0Z"
            ),
            Plum.Shaded(0.25f)
        );

    private static Easel Window(this Easel e, float x, float y, float scale) =>
        e.At(
            x,
            y,
            scale,
            w =>
                w.Glow(50, 55, 110, Orange.WithAlpha(0.55f))
                    .Solid("M24 96V40Q26 16 50 4Q74 16 76 40V96Z", Gold)
                    .Line("M50 8V94M26 54H74", 5, Bark)
                    .Box(16, 92, 68, 11, 3, Iron)
        );
}
