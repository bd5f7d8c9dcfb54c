using SkiaSharp;
using static Corvenhold.Art.Outlines;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

internal static class WorldMapPainter
{
    private const string Route =
        "M200 2290Q330 2300 325 2130T440 1990M370 1930Q315 1880 325 1790T200 1690M280 1630Q350 1540 340 1430T450 1280"
        + "M380 1230Q315 1180 325 1090T200 990M290 930Q335 880 325 800T450 690";

    private const string Lava = "M205 920Q290 950 260 1000T250 1070M140 920Q70 950 100 990T70 1050";

    private static readonly string South = Coast(
        3,
        "50 1520 150 1440 290 1450 390 1560 420 1690 530 1730 615 1830 620 1990 550 2090 470 2160 450 2280 330 2370 "
            + "150 2380 40 2290 30 2120 100 2010 110 1880 36 1750"
    );
    private static readonly string North = Coast(
        8,
        "320 440 450 380 590 420 622 570 590 720 500 800 490 930 570 1010 620 1130 600 1290 470 1350 330 1320 "
            + "220 1220 170 1100 60 1040 28 890 80 750 200 690 250 560"
    );
    private static readonly string Isle = Coast(5, "340 2590 400 2520 510 2505 605 2560 605 2640 500 2690 380 2670");

    private static readonly (Color Ground, Action<Easel> Common, Action<Easel> Rare)[] Lands =
    [
        (Color.Hex(0x86CB62), Landmarks.Oak, Landmarks.Oak),
        (Color.Hex(0xF3CF83), Landmarks.Dune, Landmarks.Cactus),
        (Color.Hex(0xE2F2FC), Landmarks.Fir, Landmarks.Peak),
        (Color.Hex(0x3F7D6C), e => Landmarks.Toadstool(e, Teal), e => Landmarks.Toadstool(e, Violet)),
        (Color.Hex(0x8E5247), Landmarks.Crag, Landmarks.Crag),
        (Color.Hex(0x675A98), Landmarks.Thorn, e => e.Cluster(Violet)),
    ];

    private static Vector2 Size => Pictures.ChartSize;
    private static float Margin => (Pictures.WorldMap.Size.X - Size.X) / 2;
    private static string Sheet => Rounded(0, 0, Size.X + 2 * Margin, Size.Y, 0);

    public static void Paint(Easel e)
    {
        Sea(e);
        e.At(50 + Margin, 50, 1, Chart)
            .Stand(Landmarks.Ship, 95, 2020, 1.1f)
            .Stand(Landmarks.Ship, 950, 1560, 1.2f)
            .Stand(Landmarks.Serpent, 950, 900, 1)
            .Cloud(100, 720, 1.3f, White)
            .Cloud(950, 2250, 1.3f, White);
    }

    private static void Chart(Easel e)
    {
        foreach (var width in (float[])[130, 84, 48])
            e.At(50, 64, 1, shallows => shallows.Line(South + North + Isle, width, Teal.Lit(0.2f).WithAlpha(0.16f)));
        Land(
            e,
            South,
            Lands[1].Ground,
            l =>
                l.Biome(Coast(1, "-40 2030 150 2020 330 2060 500 2130 700 2150 700 2500 -40 2500"), 0)
                    .Biome(Coast(2, "-40 1380 520 1380 480 1660 330 1750 150 1790 -40 1800"), 2)
        );
        Land(
            e,
            North,
            Lands[3].Ground,
            l =>
                l.Biome(Coast(4, "-40 600 700 600 700 930 420 1000 250 1080 -40 1140"), 4)
                    .Biome(Coast(6, "150 300 700 300 700 800 480 780 320 720 150 620"), 5)
                    .Line(Lava, 22, Red)
                    .Line(Lava, 10, Gold)
                    .Flat(Ellipse(400, 1270, 70, 24) + Ellipse(545, 1275, 50, 20), Teal.WithAlpha(0.55f))
        );
        Land(e, Isle, Cream, l => l.Biome(Coast(2, "410 2580 450 2545 520 2545 560 2585 490 2625"), 0));
        e.Dashes(Route, 14, 24, Ink.WithAlpha(0.45f)).Dashes(Route, 8, 24, Cream);
        Scatter(e);
        Sights(e);
        Compass(e);
        e.Stand(Landmarks.Serpent, 545, 3050, 1.1f)
            .Stand(Landmarks.Ship, 420, 2950, 1.6f)
            .At(200, 170, 1.1f, Landmarks.FlyingRaven, -10)
            .At(340, 250, 0.7f, Landmarks.FlyingRaven)
            .Stand(Landmarks.Ship, 225, 1425, 0.8f)
            .Stand(Landmarks.Ship, 540, 2430, 1)
            .Cloud(560, 110, 1.4f, White)
            .Cloud(110, 400, 1.3f, White)
            .Cloud(90, 1330, 1.2f, White)
            .Cloud(200, 2715, 1.1f, White)
            .Cloud(540, 2790, 1.2f, White);
    }

    private static void Sea(Easel e)
    {
        e.Wash(Sheet, Color.Hex(0x22407F), Color.Hex(0x2474B0), Color.Hex(0x2A94C2));
        var random = new Random(7);
        for (var i = 0; i < 11 * 28; i++)
            e.Line(
                $"M{i % 11 * 100 + random.Next(70)} {i / 11 * 110 + random.Next(80)}q10 9 20 0q10 9 20 0",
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
        for (var i = 0; i < 700; i++)
        {
            int x = random.Next((int)Size.X),
                y = random.Next((int)Size.Y),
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
        using var land = SKPath.ParseSvgPathData(South + North);
        using var road = SKPath.ParseSvgPathData(Route);
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = 56 };
        using var verge = pen.GetFillPath(road);
        var random = new Random(11);
        for (var row = 0; row < Size.Y / 50; row++)
        for (var column = 0; column < Size.X / 62; column++)
        {
            var spot = new Vector2(column * 62 + row % 2 * 31 + random.Next(26), row * 50 + random.Next(20));
            var (region, anchor) = Pictures
                .RegionAnchors.Index()
                .MinBy(entry => Vector2.Distance(entry.Item - new Vector2(0, 60), spot));
            var inland = Enumerable
                .Range(0, 4)
                .Select(i => Around(spot.X, spot.Y, 24, i * 90))
                .All(p => land.Contains(p.X, p.Y));
            var clearing = ((spot - anchor + new Vector2(0, 50)) / new Vector2(135, 105)).Length() < 1;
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
        e.Stand(Landmarks.Citadel, 470, 665, 2.8f)
            .At(335, 470, 0.6f, Landmarks.FlyingRaven)
            .At(585, 430, 0.5f, Landmarks.FlyingRaven, -20)
            .Stand(Landmarks.Volcano, 175, 960, 2.6f)
            .Stand(t => Landmarks.Toadstool(t, Violet), 395, 1240, 1.3f)
            .Stand(t => Landmarks.Toadstool(t, Teal), 480, 1250, 2.3f)
            .Stand(t => Landmarks.Toadstool(t, Pink), 560, 1260, 1.2f)
            .Stand(Landmarks.Peak, 105, 1635, 1.5f)
            .Stand(Landmarks.Peak, 255, 1645, 1.6f)
            .Stand(Landmarks.Peak, 175, 1660, 2.4f)
            .Stand(Landmarks.Pyramid, 555, 1915, 1.2f)
            .Stand(Landmarks.Pyramid, 465, 1960, 2.2f)
            .Stand(Landmarks.Gate, 175, 2260, 2.3f)
            .Stand(Landmarks.Palm, 390, 2605, 1.3f)
            .Stand(Landmarks.Palm, 572, 2610, 1.1f)
            .Glow(480, 2540, 110, Ice)
            .Put(Icons.AttackDelay, 480, 2545, 1.3f);

    private static void Compass(Easel e) =>
        e.At(
            150,
            2900,
            2.4f,
            c =>
                c.Line(Circle(50, 50, 34), 2, Cream)
                    .Dashes(Circle(50, 50, 39), 1.2f, 3, Cream)
                    .At(50, 50, 0.7f, d => d.Solid(Burst(50, 50, 50, 14, 4), Ice), 45)
                    .Solid(Burst(50, 50, 52, 13, 4), Gold)
                    .Orb(50, 50, 6, Red)
        );

    /// <summary>A smooth, ragged loop through pairs of coordinates.</summary>
    private static string Coast(int seed, string coordinates)
    {
        var random = new Random(seed);
        var corners = coordinates
            .Split(' ')
            .Select(int.Parse)
            .Chunk(2)
            .Select(pair => new Vector2(pair[0], pair[1]))
            .ToArray();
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
