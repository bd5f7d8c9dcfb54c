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
            .. MapPlaces.Mistakes(MapPlaces.All),
            .. Scenery.Regions.SelectMany(look => PortalView.Mistakes(look, look.BuildRoof())),
        ];
}
