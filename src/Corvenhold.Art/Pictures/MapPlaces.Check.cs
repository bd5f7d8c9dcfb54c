using System.Globalization;
using SkiaSharp;

namespace Corvenhold.Art;

// A ground that breaks one of these rules still paints, but wrongly: anticlockwise, the coast's shading falls on the
// wrong side; crossing itself, it cuts the sea across the land; off its neighbour's border, a pale seam or a sliver of
// sea opens between them. So they are checked, on the corners as written, before anything is painted.
internal static partial class MapPlaces
{
    private const string Where = "MapPlaces (src/Corvenhold.Art/Pictures/MapPlaces.cs)";

    /// <summary>How near a neighbour's border a corner may lie without being one of its corners. The coasts waver by
    /// up to 19 pixels, so nearer than this they cross or part.</summary>
    private const float Near = 20;

    /// <summary>The corners as written. What does not read is told by <see cref="Mistakes"/>, and is 0 or left out here,
    /// so that the map can still be built to be checked.</summary>
    public static Vector2[] Corners(string land) =>
        [
            .. Words(land)
                .Select(word => Whole(word) ?? 0)
                .Chunk(2)
                .Where(pair => pair.Length == 2)
                .Select(pair => new Vector2(pair[0], pair[1])),
        ];

    /// <summary>Every mistake of each place's ground and road, and of each border between two grounds.</summary>
    public static IEnumerable<PieceMistake> Mistakes(IReadOnlyList<MapPlace> places)
    {
        var read = new Vector2[]?[places.Count];
        for (var index = 0; index < places.Count; index++)
            read[index] = Unreadable(places[index].Land) is null ? Corners(places[index].Land) : null;
        var sound = new Vector2[]?[places.Count];
        for (var index = 0; index < places.Count; index++)
        {
            var place = places[index];
            if (!IsPath(place.Road))
                yield return Mistake(
                    place,
                    $"길 \"{place.Road}\" 값은 경로 데이터가 아닙니다 (M, L, Q, T 같은 SVG 경로 명령으로 씁니다)",
                    $"its road \"{place.Road}\" is not path data (SVG path commands such as M, L, Q and T)"
                );
            List<(MapPlace, Vector2[])> others = [];
            for (var other = 0; other < places.Count; other++)
                if (other != index && read[other] is { } corners)
                    others.Add((places[other], corners));
            if (Own(place, read[index], others) is { } mistake)
                yield return mistake;
            else
                sound[index] = read[index];
        }

        for (var later = 1; later < places.Count; later++)
        for (var earlier = 0; earlier < later; earlier++)
            if (sound[later] is { } mine && sound[earlier] is { } theirs)
                if (Border(places[later], mine, places[earlier], theirs) is { } mistake)
                    yield return mistake;
    }

    /// <summary>What is wrong with the ground on its own, the first thing found, or null.</summary>
    private static PieceMistake? Own(MapPlace place, Vector2[]? corners, List<(MapPlace, Vector2[])> others)
    {
        if (Unreadable(place.Land) is { } word)
            return Mistake(
                place,
                $"땅의 모서리 중 \"{word}\" 값은 정수가 아닙니다: 모서리는 \"x y x y …\"처럼 정수 픽셀로 씁니다",
                $"its ground has \"{word}\" among its corners, which is not a whole number: corners are written \"x y x y …\" in whole pixels"
            );
        var count = Words(place.Land).Length;
        if (count % 2 != 0)
            return Mistake(
                place,
                $"땅의 숫자가 {count}개인데, 모서리 하나는 \"x y\" 두 숫자이므로 하나가 빠졌거나 남습니다",
                $"its ground has {count} numbers, but each corner is two, \"x y\", so one is missing or one too many"
            );
        if (corners!.Length < 3)
            return Mistake(
                place,
                $"땅의 모서리가 {corners.Length}개뿐인데, 땅에는 적어도 3개가 필요합니다",
                $"its ground has {corners.Length} corners, but a ground needs at least 3"
            );

        // A border listed the same way round as the neighbour lists it is what most often makes a ground cross itself,
        // and then it is the mistake to name.
        (MapPlace Place, (Vector2, Vector2) Edge)? same = null;
        foreach (var (other, theirs) in others)
            if (same is null && SameWay(corners, theirs) is { } edge)
                same = (other, edge);
        if (Crossing(corners) is { } crossing)
            return same is { } neighbour
                ? SameWayMistake(
                    place,
                    neighbour.Place,
                    neighbour.Edge,
                    "그래서 땅이 스스로 엇갈립니다",
                    "so its ground crosses itself"
                )
                : Mistake(
                    place,
                    $"땅이 스스로 엇갈립니다: {crossing.Korean}. 모서리를 땅을 도는 차례대로 쓰세요",
                    $"its ground crosses itself: {crossing.English}; list the corners in the order in which they go round the ground"
                );
        if (TwiceArea(corners) <= 0)
            return Mistake(
                place,
                "땅이 시계 반대 방향으로 돌아서, 해안의 그림자가 반대쪽에 집니다: 다른 곳들처럼 북쪽을 위로 두고 시계 방향으로 모서리를 쓰세요",
                "its ground goes round anticlockwise, which puts its coast's shading on the wrong side: list its corners clockwise, as seen with north up, like every other place's"
            );
        return null;
    }

    /// <summary>The first mistake where two sound grounds meet, told on the later one's row, or null.</summary>
    private static PieceMistake? Border(MapPlace place, Vector2[] mine, MapPlace neighbour, Vector2[] theirs)
    {
        if (SameWay(mine, theirs) is { } same)
            return SameWayMistake(place, neighbour, same, "그래서 두 땅이 겹칩니다", "so the two grounds overlap");
        foreach (var (side, other, isMine) in new[] { (mine, theirs, true), (theirs, mine, false) })
        foreach (var (from, to) in Sides(side))
            if (Array.IndexOf(other, from) >= 0 && Array.IndexOf(other, to) >= 0 && !Sides(other).Contains((to, from)))
                return Mistake(
                    place,
                    $"{(isMine ? "이" : neighbour.RegionId)} 땅은 두 땅의 경계 모서리 {Text(from)}, {Text(to)} 지점을 이어서 쓰지만, {(isMine ? neighbour.RegionId : "이")} 땅은 그 사이에 모서리를 더 씁니다: 함께 쓰는 모서리는 두 목록에서 서로 이어져야 하며, 그렇지 않으면 두 해안이 갈라져 옅은 틈이 생깁니다",
                    $"{(isMine ? "its" : $"{neighbour.RegionId}'s")} ground has the corners {Text(from)} and {Text(to)} of the border between the two next to each other, but {(isMine ? $"{neighbour.RegionId}'s" : "its own")} lists a corner between them: shared corners follow one another in both lists, or the coasts part in a pale seam"
                );
        foreach (var (corners, other, isMine) in new[] { (mine, theirs, true), (theirs, mine, false) })
            for (var index = 0; index < corners.Length; index++)
            {
                var corner = corners[index];
                if (Array.IndexOf(other, corner) >= 0)
                    continue;
                var (owner, ownerKorean) = isMine ? ("its", "이") : ($"{neighbour.RegionId}'s", neighbour.RegionId);
                var (across, acrossKorean) = isMine ? ($"{neighbour.RegionId}'s", neighbour.RegionId) : ("its", "이");
                // Beside a corner that both share, the two coasts part at an angle, and are near there by right.
                Vector2[] beside =
                [
                    corners[(index + corners.Length - 1) % corners.Length],
                    corners[(index + 1) % corners.Length],
                ];
                var distance = float.MaxValue;
                foreach (var (from, to) in Sides(other))
                    if (Array.IndexOf(beside, from) < 0 && Array.IndexOf(beside, to) < 0)
                        distance = Math.Min(distance, Distance(corner, from, to));
                if (distance < Near)
                    return Mistake(
                        place,
                        FormattableString.Invariant(
                            $"{ownerKorean} 땅의 모서리 {Text(corner)} 지점은 {acrossKorean} 땅의 경계에서 {distance:0.#}만큼 떨어져 있지만 그 땅의 모서리가 아닙니다: 이웃한 땅에 이으려면 그 모서리를 그대로 다시 쓰고, 떨어뜨리려면 {Near} 이상 두세요"
                        ),
                        FormattableString.Invariant(
                            $"{owner} corner {Text(corner)} lies {distance:0.#} from {across} border, but is none of {across} corners: to join the land, repeat its corners exactly, and to keep apart, stay {Near} or more away"
                        )
                    );
                if (Inside(corner, other))
                    return Mistake(
                        place,
                        $"{ownerKorean} 땅의 모서리 {Text(corner)} 지점이 {acrossKorean} 땅 안에 있어서 두 땅이 겹칩니다: 이웃한 땅은 둘 다 쓰는 경계에서 만납니다",
                        $"{owner} corner {Text(corner)} lies inside {across} ground, so the two overlap: neighbours meet along a border that both list"
                    );
            }
        foreach (var (a, b) in Sides(mine))
        foreach (var (c, d) in Sides(theirs))
            if (Crosses(a, b, c, d) && a != c && a != d && b != c && b != d)
                return Mistake(
                    place,
                    $"이 땅의 {Text(a)}에서 {Text(b)}까지의 변이 {neighbour.RegionId} 땅의 {Text(c)}에서 {Text(d)}까지의 변과 엇갈려서 두 땅이 겹칩니다: 이웃한 땅은 둘 다 쓰는 경계에서 만납니다",
                    $"its side from {Text(a)} to {Text(b)} crosses {neighbour.RegionId}'s from {Text(c)} to {Text(d)}, so the two overlap: neighbours meet along a border that both list"
                );
        return null;
    }

    private static PieceMistake SameWayMistake(
        MapPlace place,
        MapPlace neighbour,
        (Vector2 From, Vector2 To) edge,
        string koreanResult,
        string englishResult
    ) =>
        Mistake(
            place,
            $"{neighbour.RegionId} 땅과의 경계 모서리 {Text(edge.From)}, {Text(edge.To)} 지점을 {neighbour.RegionId} 땅과 같은 차례로 씁니다. {koreanResult}: 시계 방향으로 돌면 이웃이 쓴 차례의 반대로 만나므로, {Text(edge.To)} 지점 다음에 {Text(edge.From)} 지점을 쓰세요",
            $"it lists the corners {Text(edge.From)} then {Text(edge.To)} of its border with {neighbour.RegionId} in the same order as {neighbour.RegionId} does, {englishResult}: going round clockwise, it meets them in the reverse of the order in which its neighbour lists them, {Text(edge.To)} then {Text(edge.From)}"
        );

    /// <summary>The first side that both grounds go along the same way, or null.</summary>
    private static (Vector2 From, Vector2 To)? SameWay(Vector2[] mine, Vector2[] theirs)
    {
        var sides = Sides(theirs);
        foreach (var side in Sides(mine))
            if (Array.IndexOf(sides, side) >= 0)
                return side;
        return null;
    }

    /// <summary>Where the ground first meets itself: a corner named twice, or two sides that cross or touch.</summary>
    private static (string Korean, string English)? Crossing(Vector2[] corners)
    {
        for (var i = 0; i < corners.Length; i++)
            if (Array.IndexOf(corners, corners[i], i + 1) > i)
                return (
                    $"모서리 {Text(corners[i])} 지점을 두 번 지납니다",
                    $"it goes through the corner {Text(corners[i])} twice"
                );
        var sides = Sides(corners);
        for (var i = 0; i < sides.Length; i++)
        for (var j = i + 2; j < sides.Length; j++)
        {
            // The first side and the last meet at the first corner.
            if (i == 0 && j == sides.Length - 1)
                continue;
            var ((a, b), (c, d)) = (sides[i], sides[j]);
            if (Crosses(a, b, c, d))
                return (
                    $"{Text(a)}에서 {Text(b)}까지의 변이 {Text(c)}에서 {Text(d)}까지의 변과 엇갈립니다",
                    $"the side from {Text(a)} to {Text(b)} crosses the side from {Text(c)} to {Text(d)}"
                );
        }
        return null;
    }

    private static (Vector2 From, Vector2 To)[] Sides(Vector2[] corners)
    {
        var sides = new (Vector2, Vector2)[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            sides[i] = (corners[i], corners[(i + 1) % corners.Length]);
        return sides;
    }

    /// <summary>Above 0 when the corners go round clockwise, as the picture shows them, with y growing southward.</summary>
    private static double TwiceArea(Vector2[] corners)
    {
        var sum = 0.0;
        foreach (var (from, to) in Sides(corners))
            sum += (double)from.X * to.Y - (double)to.X * from.Y;
        return sum;
    }

    /// <summary>Whether the two sides have a point in common.</summary>
    private static bool Crosses(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (abc, abd, cda, cdb) = (Turn(a, b, c), Turn(a, b, d), Turn(c, d, a), Turn(c, d, b));
        if (abc * abd < 0 && cda * cdb < 0)
            return true;
        return (abc == 0 && Between(a, b, c))
            || (abd == 0 && Between(a, b, d))
            || (cda == 0 && Between(c, d, a))
            || (cdb == 0 && Between(c, d, b));
    }

    private static int Turn(Vector2 a, Vector2 b, Vector2 c) =>
        Math.Sign((double)(b.X - a.X) * (c.Y - a.Y) - (double)(b.Y - a.Y) * (c.X - a.X));

    private static bool Between(Vector2 a, Vector2 b, Vector2 point) =>
        point.X >= Math.Min(a.X, b.X)
        && point.X <= Math.Max(a.X, b.X)
        && point.Y >= Math.Min(a.Y, b.Y)
        && point.Y <= Math.Max(a.Y, b.Y);

    private static float Distance(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = b - a;
        var share = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, a + along * share);
    }

    private static bool Inside(Vector2 point, Vector2[] corners)
    {
        var inside = false;
        foreach (var (from, to) in Sides(corners))
            if (
                (from.Y > point.Y) != (to.Y > point.Y)
                && point.X < from.X + (point.Y - from.Y) / (to.Y - from.Y) * (to.X - from.X)
            )
                inside = !inside;
        return inside;
    }

    private static bool IsPath(string data)
    {
        using var path = SKPath.ParseSvgPathData(data);
        return path is not null;
    }

    private static string[] Words(string land) => land.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    private static int? Whole(string word) =>
        int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static string? Unreadable(string land) => Words(land).FirstOrDefault(word => Whole(word) is null);

    private static string Text(Vector2 corner) => FormattableString.Invariant($"{corner.X} {corner.Y}");

    private static PieceMistake Mistake(MapPlace place, string korean, string english) =>
        new(
            "Region",
            place.RegionId,
            $"세계 지도의 장소 (MapPlaces, src/Corvenhold.Art/Pictures/MapPlaces.cs): {korean}",
            $"its place on the world map, in {Where}: {english}"
        );
}
