namespace Corvenhold.Art;

/// <summary>A mistake in a piece that belongs to a row of a table, told in both languages.</summary>
/// <param name="Table">The table of the row: Region for a tower or a map place, Character for a model.</param>
/// <param name="Row">The row's uniqueId.</param>
public readonly record struct PieceMistake(string Table, string Row, string Korean, string English);

/// <summary>
/// The pieces that the tables name, checked for what would draw wrong or stop a build, without drawing them. Nothing
/// here throws on a broken piece: each is told as a mistake, so that the check at launch can refuse the game.
/// </summary>
public static class PieceCheck
{
    public static IEnumerable<PieceMistake> Run() =>
        [
            .. CharacterModels.Mistakes,
            .. ItemSprites.Mistakes,
            .. Twice(
                MapPlaces.All.Select(place => place.RegionId),
                "세계 지도의 자리가",
                "places on the world map",
                "MapPlaces (src/Corvenhold.Art/Pictures/MapPlaces.cs)"
            ),
            .. Twice(
                Scenery.Regions.Select(look => look.RegionId),
                "탑과 하늘이",
                "towers and skies",
                "Scenery.Regions (src/Corvenhold.Art/Scenery/Scenery.cs)"
            ),
            .. MapPlaces.Mistakes(MapPlaces.All),
            .. Scenery.Regions.SelectMany(look => PortalView.Mistakes(look, look.BuildCrown())),
        ];

    /// <summary>Each region that a list gives more than one entry: the check holds only the one at its index.</summary>
    internal static IEnumerable<PieceMistake> Twice(
        IEnumerable<string> regionIds,
        string korean,
        string english,
        string list
    ) =>
        from entries in regionIds.Index().GroupBy(entry => entry.Item, entry => entry.Index)
        where entries.Count() > 1
        let at = string.Join(", ", entries)
        select new PieceMistake(
            "Region",
            entries.Key,
            $"{list}에 {korean} {entries.Count()}개 있습니다 (위치 {at}): 지역마다 하나를 regionIndex 위치에 둡니다",
            $"has {entries.Count()} {english} in {list}, at {at}: each region has one, at its regionIndex"
        );
}
