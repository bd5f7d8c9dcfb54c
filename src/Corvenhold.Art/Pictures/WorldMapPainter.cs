using SkiaSharp;
using static Corvenhold.Art.Outlines;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

internal static class WorldMapPainter
{
    private const string Route =
        "M310 1280Q560 1270 610 1040M610 1040Q330 1020 280 770M280 770Q600 690 630 400M630 400Q840 470 890 660T1090 810M1090 810Q1400 800 1230 520Q1190 440 1100 390";

    private static readonly string West = Coast(
        3,
        90,
        640,
        170,
        500,
        330,
        490,
        450,
        580,
        500,
        730,
        640,
        760,
        780,
        860,
        820,
        1030,
        750,
        1160,
        600,
        1220,
        540,
        1360,
        360,
        1420,
        170,
        1390,
        80,
        1240,
        120,
        1090,
        200,
        980,
        90,
        850
    );
    private static readonly string East = Coast(
        8,
        420,
        260,
        500,
        130,
        680,
        100,
        840,
        160,
        960,
        90,
        1180,
        80,
        1310,
        190,
        1320,
        380,
        1270,
        520,
        1330,
        690,
        1280,
        880,
        1110,
        950,
        950,
        890,
        860,
        730,
        780,
        590,
        620,
        530,
        470,
        440
    );
    private static readonly string Isle = Coast(
        5,
        950,
        1250,
        1020,
        1160,
        1150,
        1140,
        1270,
        1210,
        1270,
        1320,
        1140,
        1380,
        1000,
        1350
    );

    private static readonly (Color Ground, Action<Easel> Common, Action<Easel> Rare)[] Lands =
    [
        (Color.Hex(0x86CB62), Landmarks.Oak, Landmarks.Oak),
        (Color.Hex(0xF3CF83), Landmarks.Dune, Landmarks.Cactus),
        (Color.Hex(0xE2F2FC), Landmarks.Fir, Landmarks.Peak),
        (Color.Hex(0x3F7D6C), e => Landmarks.Toadstool(e, Teal), e => Landmarks.Toadstool(e, Violet)),
        (Color.Hex(0x8E5247), Landmarks.Crag, Landmarks.Crag),
        (Color.Hex(0x675A98), Landmarks.Thorn, e => e.Cluster(Violet)),
    ];

    private static Vector2 Size => Pictures.WorldMap.Size;
    private static string Sheet => Rounded(0, 0, Size.X, Size.Y, 0);

    public static void Paint(Easel e)
    {
        Sea(e);
        e.At(50 + Pictures.WorldMapMargin.X, 50 + Pictures.WorldMapMargin.Y, 1, Chart);
        e.Line(Sheet, 30, Bark).Line(Rounded(15, 15, Size.X - 30, Size.Y - 30, 6), 5, Gold);
    }

    private static void Chart(Easel e)
    {
        foreach (float width in (float[])[130, 84, 48])
            e.At(50, 64, 1, shallows => shallows.Line(West + East + Isle, width, Teal.Lit(0.2f).WithAlpha(0.16f)));
        Land(
            e,
            West,
            Lands[1].Ground,
            l =>
                l.Biome(Coast(1, 0, 1020, 200, 1010, 380, 1040, 470, 1140, 640, 1230, 600, 1500, 0, 1500), 0)
                    .Biome(Coast(2, 0, 400, 560, 400, 520, 740, 430, 860, 280, 930, 0, 960), 2)
        );
        Land(
            e,
            East,
            Lands[3].Ground,
            l =>
                l.Biome(Coast(4, 740, 680, 850, 540, 960, 440, 1400, 420, 1400, 1020, 860, 1020), 4)
                    .Biome(Coast(6, 900, 20, 1400, 0, 1420, 440, 1230, 530, 1060, 480, 920, 440, 900, 320, 830, 220), 5)
                    .Line("M1120 700Q1220 740 1200 810T1260 900M1050 700Q940 730 950 790T900 860", 22, Red)
                    .Line("M1120 700Q1220 740 1200 810T1260 900M1050 700Q940 730 950 790T900 860", 10, Gold)
                    .Flat(Ellipse(540, 340, 80, 30) + Ellipse(750, 350, 60, 24), Teal.WithAlpha(0.55f))
        );
        Land(e, Isle, Cream, l => l.Biome(Coast(2, 1010, 1240, 1060, 1190, 1160, 1180, 1225, 1240, 1130, 1300), 0));
        e.Dashes(Route, 14, 24, Ink.WithAlpha(0.45f)).Dashes(Route, 8, 24, Cream);
        Scatter(e);
        Sights(e);
        Compass(e);
        e.Stand(Landmarks.Ship, 430, 1700, 1.3f)
            .Stand(Landmarks.Ship, 1230, 1760, 0.9f)
            .Cloud(150, 1590, 1.6f, White)
            .Cloud(700, 1800, 1.9f, White)
            .Cloud(960, 1620, 1.3f, White);
    }

    private static void Sea(Easel e)
    {
        e.Wash(Sheet, Color.Hex(0x22407F), Color.Hex(0x2474B0), Color.Hex(0x2A94C2));
        var random = new Random(7);
        for (int i = 0; i < 15 * 18; i++)
            e.Line(
                $"M{i % 15 * 100 + random.Next(70)} {i / 15 * 110 + random.Next(80)}q10 9 20 0q10 9 20 0",
                3,
                Ice.WithAlpha(0.25f)
            );
    }

    private static void Land(Easel e, string coast, Color ground, Action<Easel> cover) =>
        e.At(
                50,
                74,
                1,
                cliff => cliff.Line(coast, 18, White.WithAlpha(0.75f)).Line(coast, 6, Bark.Shaded()).Flat(coast, Bark)
            )
            .At(50, 62, 1, cliff => cliff.Flat(coast, Wood))
            .Line(coast, 6, Bark.Shaded())
            .Flat(coast, ground)
            .Within(coast, l => l.Then(cover).Then(Mottle).Line(coast, 14, White.WithAlpha(0.25f)));

    private static void Mottle(Easel e)
    {
        var random = new Random(9);
        for (int i = 0; i < 700; i++)
        {
            int x = random.Next(1400),
                y = random.Next(1500),
                size = random.Next(14, 46);
            if (i % 2 == 0)
                e.Flat(Ellipse(x, y, size, size * 0.36f), (i % 4 == 0 ? White : Night).WithAlpha(0.08f));
            else
                e.Line($"M{x} {y}l-3 -6m8 6v-9m5 9l3 -6", 2, Night.WithAlpha(0.22f));
        }
    }

    private static Easel Biome(this Easel e, string area, int region) =>
        e.Line(area, 70, Lands[region].Ground.WithAlpha(0.3f))
            .Line(area, 34, Lands[region].Ground.WithAlpha(0.45f))
            .Flat(area, Lands[region].Ground);

    private static void Scatter(Easel e)
    {
        using var land = SKPath.ParseSvgPathData(West + East);
        using var road = SKPath.ParseSvgPathData(Route);
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = 56 };
        using var verge = pen.GetFillPath(road);
        var random = new Random(11);
        for (int row = 0; row < 30; row++)
        for (int column = 0; column < 23; column++)
        {
            var spot = new Vector2(column * 62 + row % 2 * 31 + random.Next(26), row * 50 + random.Next(20));
            var (region, anchor) = Pictures
                .RegionAnchors.Index()
                .MinBy(entry => Vector2.Distance(entry.Item - new Vector2(0, 60), spot));
            bool inland = Enumerable
                .Range(0, 4)
                .Select(i => Around(spot.X, spot.Y, 24, i * 90))
                .All(p => land.Contains(p.X, p.Y));
            bool clearing = ((spot - anchor + new Vector2(0, 40)) / new Vector2(140, 125)).Length() < 1;
            if (inland && !clearing && !verge.Contains(spot.X, spot.Y - 18) && random.Next(10) < 8)
                e.Stand(
                    random.Next(3) > 0 ? Lands[region].Common : Lands[region].Rare,
                    spot.X,
                    spot.Y,
                    0.55f + random.NextSingle() * 0.25f
                );
        }
    }

    private static void Sights(Easel e) =>
        e.Stand(Landmarks.Gate, 310, 1215, 2.1f)
            .Stand(Landmarks.Pyramid, 705, 935, 1.3f)
            .Stand(Landmarks.Pyramid, 590, 975, 2.2f)
            .Stand(Landmarks.Peak, 195, 680, 1.6f)
            .Stand(Landmarks.Peak, 370, 690, 1.7f)
            .Stand(Landmarks.Peak, 280, 705, 2.5f)
            .Stand(t => Landmarks.Toadstool(t, Violet), 545, 325, 1.4f)
            .Stand(t => Landmarks.Toadstool(t, Teal), 635, 330, 2.3f)
            .Stand(t => Landmarks.Toadstool(t, Pink), 720, 340, 1.2f)
            .Stand(Landmarks.Volcano, 1090, 740, 2.6f)
            .Stand(Landmarks.Citadel, 1100, 325, 2.7f)
            .At(975, 130, 0.6f, Landmarks.FlyingRaven)
            .At(1215, 110, 0.5f, Landmarks.FlyingRaven, -20)
            .Stand(Landmarks.Palm, 1020, 1225, 1.3f)
            .Stand(Landmarks.Palm, 1205, 1230, 1.1f)
            .Glow(1110, 1160, 110, Ice)
            .Put(Icons.AttackDelay, 1110, 1165, 1.3f)
            .Stand(Landmarks.Ship, 770, 1360, 1.2f)
            .Stand(Landmarks.Ship, 700, 690, 0.8f)
            .Stand(Landmarks.Serpent, 1240, 1070, 1.2f)
            .Cloud(330, 400, 1.5f, White)
            .Cloud(930, 1050, 1.4f, White)
            .Cloud(90, 990, 1.1f, White);

    private static void Compass(Easel e) =>
        e.At(
            200,
            210,
            2.2f,
            c =>
                c.Line(Circle(50, 50, 34), 2, Cream)
                    .Dashes(Circle(50, 50, 39), 1.2f, 3, Cream)
                    .At(50, 50, 0.7f, d => d.Solid(Burst(50, 50, 50, 14, 4), Ice), 45)
                    .Solid(Burst(50, 50, 52, 13, 4), Gold)
                    .Orb(50, 50, 6, Red)
        );

    /// <summary>A smooth, ragged loop through pairs of coordinates.</summary>
    private static string Coast(int seed, params int[] coordinates)
    {
        var random = new Random(seed);
        var corners = coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1])).ToArray();
        var points = Enumerable
            .Range(0, corners.Length * 3)
            .Select(i =>
                Vector2.Lerp(corners[i / 3], corners[(i / 3 + 1) % corners.Length], i % 3 / 3f)
                + new Vector2(random.Next(-19, 20), random.Next(-19, 20))
            )
            .ToArray();
        static string Text(Vector2 point) => FormattableString.Invariant($"{point.X:F0} {point.Y:F0}");
        var curves = points.Select(
            (point, i) => $"Q{Text(point)} {Text((point + points[(i + 1) % points.Length]) / 2)}"
        );
        return $"M{Text((points[^1] + points[0]) / 2)}{string.Concat(curves)}Z";
    }
}
