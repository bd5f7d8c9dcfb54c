namespace Corvenhold.Game;

// A placement by hand empties the dungeons at the click and fills them again a moment later.
public sealed partial class DungeonManager
{
    private const float MoveDelay = 0.125f;

    /// <summary>Where a pet that is about to change dungeons is left when it is taken out.</summary>
    public CharacterData? tempSavedPetChaData;

    private Action? pendingMove;
    private Routine? pendingMoveDelay;

    public bool IsMovePending => pendingMove is not null;

    public void CompleteSoon(Action secondHalf)
    {
        pendingMove = secondHalf;
        pendingMoveDelay = Delay(MoveDelay, CompletePendingMove);
    }

    /// <summary>
    /// Halfway through a move a record may have two homes or none, so whatever saves, lists or rearranges
    /// heroes and pets calls this first.
    /// </summary>
    public void CompletePendingMove()
    {
        var secondHalf = pendingMove;
        pendingMove = null;
        pendingMoveDelay?.Stop();
        secondHalf?.Invoke();
    }
}
