/*
 * Paints the world map, and each place's separate pieces, from the entries in MapPlaces. Ragged
 * turns corner lists into wavering polygons, Coastline unites them, and Smooth makes path data
 * that Land and Biome draw and Scatter tests against. Paint lays the sea in picture coordinates
 * and then runs Chart with the origin moved, so everything inside Chart uses map coordinates. The
 * decoration comes from Random with fixed seeds, so the picture repeats only while the order of
 * random calls is kept.
 */
using SkiaSharp;
using static Corvenhold.Art.Outlines;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

/// <summary>
/// Static initialisers run in the order they are written: IsleCoast has to stay below Isle, and
/// Pieces below Height, which it reads while it is being built.
/// </summary>
internal static class WorldMapPainter
{
    public const float Width = 1048;

    /// <summary>The strip down the middle that holds the land. The sea beside it is there to scroll any place to the
    /// middle of the view.</summary>
    public const float ChartWidth = 648;

    /// <summary>Sea left to the north of the northernmost coast.</summary>
    private const float NorthSea = 380;

    /// <summary>The least room from a landmark's foot up to the top edge, so that the map can bring its sign to the
    /// middle of the view.</summary>
    private const float AboveFoot = 660;

    /// <summary>Sea below y = 0, the southern edge of the map.</summary>
    private const float SouthSea = 50;

    private const float Margin = (Width - ChartWidth) / 2;

    /// <summary>
    /// In the same order as MapPlaces.All, since Chart, PiecesOf and Scatter pair the two by
    /// position.
    /// </summary>
    private static readonly IReadOnlyList<Vector2[]> Grounds = [.. MapPlaces.All.Select(place => Ragged(place.Land))];
    private static readonly Vector2[] Isle = Ragged("340 -450 400 -520 510 -535 605 -480 605 -400 500 -350 380 -370");

    /// <summary>The coasts of the regions joined up, so that neighbours make one country.</summary>
    private static string Mainland => field ??= Coastline(Grounds);
    private static readonly string IsleCoast = Smooth(Isle);
    /// <summary>
    /// Each leg that isn't empty starts with its own M command, so the joined text is still valid
    /// path data with a break at each landmark.
    /// </summary>
    private static readonly string Route = string.Concat(MapPlaces.All.Select(place => place.Road));

    /// <summary>
    /// The larger of the two needs wins. The northernmost corner, -2660, asks for 380 + 2660 = 3040
    /// and the northernmost foot, -2380, for 660 + 2380 = 3040, so at present they tie and the
    /// height is 3090.
    /// </summary>
    public static float Height { get; } =
        SouthSea
        + Math.Max(
            NorthSea - MapPlaces.All.SelectMany(place => Corners(place.Land)).Min(corner => corner.Y),
            AboveFoot - MapPlaces.All.Min(place => place.Foot.Y)
        );

    public static Vector2 IslandFoot => new(480, -420);

    /// <summary>What each place paints, piece by piece, over the strip that holds the land. See <see cref="Sprite.Parts"/>.</summary>
    public static IReadOnlyList<Sprite> Pieces { get; } = [.. MapPlaces.All.SelectMany(PiecesOf)];

    /// <summary>Where the top edge of the picture is on the map.</summary>
    private static float Top => SouthSea - Height;

    /// <summary>
    /// With a height of 3090 the map's origin lands at (200, 3040), so a foot at (175, -780)
    /// becomes (375, 2260).
    /// </summary>
    public static Vector2 InPicture(Vector2 onMap) => onMap + new Vector2(Margin, Height - SouthSea);

    public static void Paint(Easel e)
    {
        Sea(e);
        // These ships and clouds are in picture coordinates, in the sea beside the strip.
        // Measuring from Height keeps them at a fixed distance from the southern edge when the map
        // grows northward.
        e.About(InPicture(Vector2.Zero), Chart)
            .Stand(Landmarks.Ship, 95, Height - 1070, 1.1f)
            .Stand(Landmarks.Ship, 950, Height - 1530, 1.2f)
            .Stand(Landmarks.Serpent, 950, Height - 2190, 1)
            .Cloud(100, Height - 2370, 1.3f, White)
            .Cloud(950, Height - 840, 1.3f, White);
    }

    private static void Chart(Easel e)
    {
        // Three translucent bands of falling width overlap, so the shallows grow stronger towards
        // the coast.
        foreach (var width in (float[])[130, 84, 48])
            e.At(50, 64, 1, shallows => shallows.Line(Mainland + IsleCoast, width, Teal.Lit(0.2f).WithAlpha(0.16f)));
        Land(
            e,
            Mainland,
            l =>
            {
                // Grounds go on from south to north, so where two overlap the northern one shows.
                // Scatter settles overlaps the same way.
                foreach (var (place, ground) in MapPlaces.All.Zip(Grounds))
                    l.Biome(Smooth(ground), place.Ground).About(place.Foot, place.Marks ?? (_ => { }));
            }
        );
        Land(
            e,
            IsleCoast,
            l =>
                l.Flat(IsleCoast, Cream)
                    .Biome(Smooth(Ragged("410 -460 450 -495 520 -495 560 -455 490 -415")), MapPlaces.All[0].Ground)
        );
        // Both passes share the same dash spacing, so the narrower cream dashes sit on the dark
        // ones and leave a rim of 3 pixels.
        e.Dashes(Route, 14, 24, Ink.WithAlpha(0.45f)).Dashes(Route, 8, 24, Cream);
        Scatter(e);
        // From north to south, so that a nearer landmark overlaps the one behind it.
        foreach (var place in MapPlaces.All.Reverse())
            e.About(place.Foot, place.Landmark);
        Island(e);
        Compass(e);
        e.Stand(Landmarks.Serpent, 545, 10, 1.1f)
            .Stand(Landmarks.Ship, 420, -90, 1.6f)
            .Stand(Landmarks.Ship, 225, -1615, 0.8f)
            .Stand(Landmarks.Ship, 540, -610, 1)
            .Cloud(560, Top + 110, 1.4f, White)
            .Cloud(110, Top + 400, 1.3f, White)
            .Cloud(90, -1710, 1.2f, White)
            .Cloud(200, -325, 1.1f, White)
            .Cloud(540, -250, 1.2f, White);
    }

    /// <summary>
    /// The index is the place's position in MapPlaces.All and so also picks its polygon from
    /// Grounds. Growth is shown once at the foot at full scale, while Scatter draws it smaller.
    /// </summary>
    private static IEnumerable<Sprite> PiecesOf(MapPlace place, int index)
    {
        yield return Piece(place, "ground", e => e.Flat(Smooth(Grounds[index]), place.Ground));
        if (place.Marks is { } marks)
            yield return Piece(place, "marks", e => e.About(place.Foot, marks));
        yield return Piece(place, "landmark", e => e.About(place.Foot, place.Landmark));
        yield return Piece(place, "common growth", e => e.Stand(place.Common, place.Foot.X, place.Foot.Y, 1));
        yield return Piece(place, "rare growth", e => e.Stand(place.Rare, place.Foot.X, place.Foot.Y, 1));
        // The first place is where the road begins.
        if (index > 0)
            yield return Piece(place, "road", e => e.Line(place.Road, 14, Ink));
    }

    /// <summary>
    /// A piece covers only the strip, without the sea beside it, so its origin is at x = 0 and not
    /// at Margin.
    /// </summary>
    private static Sprite Piece(MapPlace place, string piece, Action<Easel> paint) =>
        Easel.Sketch(
            ChartWidth,
            Height,
            e => e.About(new(0, Height - SouthSea), paint),
            $"{place.RegionId}'s {piece} on the world map (its entry in MapPlaces, at {place.Foot})"
        );

    private static void Sea(Easel e)
    {
        e.Wash(Rounded(0, 0, Width, Height, 0), Color.Hex(0x22407F), Color.Hex(0x2474B0), Color.Hex(0x2A94C2));
        var random = new Random(7);
        // One wave for each cell of a grid 11 across, 100 by 110 pixels, moved at random within
        // its cell. A height of 3090 gives 28 rows.
        for (var i = 0; i < 11 * (int)(Height / 110); i++)
            e.Line(
                $"M{i % 11 * 100 + random.Next(70)} {i / 11 * 110 + random.Next(80)}q10 9 20 0q10 9 20 0",
                3,
                Ice.WithAlpha(0.25f)
            );
    }

    /// <summary>
    /// The cliff is the same coast drawn 24 and then 12 pixels lower, in two browns, with the
    /// land's surface on top. Cover and mottling are confined to the coast's outline, so they may
    /// paint beyond it freely.
    /// </summary>
    private static void Land(Easel e, string coast, Action<Easel> cover) =>
        e.At(
                50,
                74,
                1,
                cliff => cliff.Line(coast, 18, White.WithAlpha(0.75f)).Line(coast, 6, Bark.Shaded()).Flat(coast, Bark)
            )
            .At(50, 62, 1, cliff => cliff.Flat(coast, Wood))
            .Line(coast, 6, Bark.Shaded())
            .Flat(coast, Cream)
            .Within(coast, l => l.Then(cover).Then(Mottle).Line(coast, 14, White.WithAlpha(0.25f)));

    private static void Mottle(Easel e)
    {
        var random = new Random(9);
        for (var i = 0; i < 700; i++)
        {
            int x = random.Next((int)ChartWidth),
                y = random.Next((int)Height) + (int)Top,
                size = random.Next(14, 46);
            // Even steps paint faint patches, light and dark in turn, and odd ones tufts of grass.
            // The size is drawn for tufts too, which keeps the sequence in step.
            if (i % 2 == 0)
                e.Flat(Ellipse(x, y, size, size * 0.36f), (i % 4 == 0 ? White : Night).WithAlpha(0.08f));
            else
                e.Line($"M{x} {y}l-3 -6m8 6v-9m5 9l3 -6", 2, Night.WithAlpha(0.22f));
        }
    }

    /// <summary>
    /// The wide translucent strokes spill 35 and 17 pixels over the border, which softens the
    /// change from one ground to the next.
    /// </summary>
    private static Easel Biome(this Easel e, string area, Color ground) =>
        e.Line(area, 70, ground.WithAlpha(0.3f)).Line(area, 34, ground.WithAlpha(0.45f)).Flat(area, ground);

    private static void Scatter(Easel e)
    {
        using var land = SKPath.ParseSvgPathData(Mainland);
        using var road = SKPath.ParseSvgPathData(Route);
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = 56 };
        // Turns the road's stroke into an area, so that Contains can tell whether a point is
        // within 28 pixels of its middle line.
        using var verge = pen.GetFillPath(road);
        var grounds = Grounds.Select(Polygon).ToList();
        var random = new Random(11);
        for (var row = 0; row < Height / 50; row++)
        for (var column = 0; column < ChartWidth / 62; column++)
        {
            var spot = new Vector2(column * 62 + row % 2 * 31 + random.Next(26), Top + row * 50 + random.Next(20));
            // Four points 24 pixels away must all be on land, which keeps growth back from the
            // coast.
            var inland = Enumerable
                .Range(0, 4)
                .Select(i => Around(spot.X, spot.Y, 24, i * 90))
                .All(p => land.Contains(p.X, p.Y));
            var place = MapPlaces.All.Where((_, i) => grounds[i].Contains(spot.X, spot.Y)).LastOrDefault();
            // The random draw comes last and is skipped when an earlier test rejects the spot, so
            // a change to the land or road also rearranges the growth further south. Of the spots
            // that get this far about 8 in 10 are kept.
            if (place is null || !inland || verge.Contains(spot.X, spot.Y - 18) || random.Next(10) >= 8)
                continue;
            // Keeps an ellipse around the landmark clear, 135 to each side and 105 up and down,
            // centred 50 above the foot. A spot on the foot itself measures 50 / 105, about 0.48,
            // and stays empty.
            if (((spot - place.Foot + new Vector2(0, 50)) / new Vector2(135, 105)).Length() >= 1)
                e.Stand(
                    random.Next(3) > 0 ? place.Common : place.Rare,
                    spot.X,
                    spot.Y,
                    0.55f + random.NextSingle() * 0.25f
                );
        }
        foreach (var ground in grounds)
            ground.Dispose();
    }

    /// <summary>
    /// These positions are set by hand to suit Isle and IslandFoot and have to be moved along with
    /// them.
    /// </summary>
    private static void Island(Easel e) =>
        e.Stand(Landmarks.Palm, 390, -435, 1.3f)
            .Stand(Landmarks.Palm, 572, -430, 1.1f)
            .Glow(480, -500, 110, Ice)
            .Put(Icons.AttackDelay, 480, -495, 1.3f);

    private static void Compass(Easel e) =>
        e.At(
            150,
            -140,
            2.4f,
            c =>
                c.Line(Circle(50, 50, 34), 2, Cream)
                    .Dashes(Circle(50, 50, 39), 1.2f, 3, Cream)
                    .At(50, 50, 0.7f, d => d.Solid(Burst(50, 50, 50, 14, 4), Ice), 45)
                    .Solid(Burst(50, 50, 52, 13, 4), Gold)
                    .Orb(50, 50, 6, Red)
        );

    /// <summary>Paints with the drawing's origin at a point.</summary>
    private static Easel About(this Easel e, Vector2 point, Action<Easel> paint) =>
        e.At(point.X + Easel.IconSize / 2, point.Y + Easel.IconSize / 2, 1, paint);

    private static IEnumerable<Vector2> Corners(string coordinates) => MapPlaces.Corners(coordinates);

    /// <summary>
    /// A polygon through the corners that wavers between them. The wavering of a point depends on where it lies
    /// alone, so two grounds that name the same border get the same one.
    /// </summary>
    private static Vector2[] Ragged(string coordinates)
    {
        var corners = Corners(coordinates).ToArray();
        return
        [
            .. corners.SelectMany(
                (corner, i) =>
                    new[] { 0, 1, 2 }.Select(third =>
                    {
                        if (third == 0)
                            return corner + Waver(corner, corner, 0);
                        // Counted from the lesser end, so that both sides of a border agree.
                        var next = corners[(i + 1) % corners.Length];
                        // In one ground the border from (150, -1015) to (330, -975) is walked
                        // forwards and in its neighbour backwards. Step 1 of the first and step 2
                        // of the second both become step 1 from (150, -1015), about (210,
                        // -1001.7), with the same waver.
                        var (from, to, step) = Less(corner, next) ? (corner, next, third) : (next, corner, 3 - third);
                        return Vector2.Lerp(from, to, step / 3f) + Waver(from, to, step);
                    })
            ),
        ];

        static bool Less(Vector2 a, Vector2 b) => a.X < b.X || (a.X == b.X && a.Y < b.Y);
    }

    private static Vector2 Waver(Vector2 from, Vector2 to, int step)
    {
        // The seed mixes both ends and the step, so equal input gives an equal offset on every
        // run, which HashCode would not. The products overflow for ordinary coordinates, hence
        // unchecked. Offsets run from -19 to 19.
        var random = new Random(
            unchecked(
                (int)from.X * 73_856_093
                ^ (int)from.Y * 19_349_663
                ^ (int)to.X * 83_492_791
                ^ (int)to.Y * 4_256_249
                ^ step
            )
        );
        return new(random.Next(-19, 20), random.Next(-19, 20));
    }

    private static SKPath Polygon(Vector2[] points) =>
        SKPath.ParseSvgPathData(
            "M" + string.Join('L', points.Select(point => FormattableString.Invariant($"{point.X} {point.Y}"))) + "Z"
        );

    /// <summary>The outline of the grounds taken together, each separate country a smooth loop.</summary>
    private static string Coastline(IEnumerable<Vector2[]> grounds)
    {
        var whole = new SKPath();
        foreach (var ground in grounds)
        {
            using var polygon = Polygon(ground);
            using var joined = whole.Op(polygon, SKPathOp.Union);
            whole.Dispose();
            // The result is copied because joined is disposed at the end of each pass.
            whole = new SKPath(joined);
        }
        // Loops is lazy, so its result has to be used up here, before the path is disposed.
        using (whole)
            return string.Concat(Loops(whole).Select(Smooth));
    }

    private static IEnumerable<Vector2[]> Loops(SKPath path)
    {
        using var iterator = path.CreateRawIterator();
        var points = new SKPoint[4];
        List<Vector2> loop = [];
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            if (verb == SKPathVerb.Move && loop.Count > 0)
                yield return [.. loop];
            if (verb == SKPathVerb.Move)
                loop = [new(points[0].X, points[0].Y)];
            else if (verb == SKPathVerb.Line)
                loop.Add(new(points[1].X, points[1].Y));
        }
        // A loop is handed out when the next one starts, so the last has to be returned here.
        if (loop.Count > 0)
            yield return [.. loop];
    }

    /// <summary>A smooth loop that passes near each point.</summary>
    private static string Smooth(Vector2[] points)
    {
        // A loop may repeat its first point at the end, which would put a kink in the curve. Needs
        // at least one point.
        if (points[^1] == points[0])
            points = points[..^1];
        static string Text(Vector2 point) => FormattableString.Invariant($"{point.X:F0} {point.Y:F0}");
        var curves = points.Select(
            (point, i) => $"Q{Text(point)} {Text((point + points[(i + 1) % points.Length]) / 2)}"
        );
        // Each point is a control point and the curve runs between the midpoints of the edges. The
        // square (0, 0), (10, 0), (10, 10), (0, 10) starts at (0, 5), bends round (0, 0) to (5, 0)
        // and so on back to (0, 5).
        return $"M{Text((points[^1] + points[0]) / 2)}{string.Concat(curves)}Z";
    }
}
