namespace Corvenhold.Game;

// The towers, the world map's places and the models are code, not rows, but a mistake in one is a mistake in the
// content like any other: it is told by the row that it belongs to, and refuses the game like a broken cell.
public static partial class TableCheck
{
    private static IEnumerable<Mistake> Pieces() =>
        PieceCheck.Run().Select(mistake => Fault(mistake.Table, mistake.Row, mistake.Korean, mistake.English));
}
