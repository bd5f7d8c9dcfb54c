namespace Corvenhold.Game;

/// <summary>What characters, coins and chests on a dungeon's floor have in common when tapped.</summary>
public static class FieldTaps
{
    // Where they overlap, the smaller and rarer thing gets the tap.
    public const int HeroPriority = 0;
    public const int MonsterPriority = 1;
    public const int CoinPriority = 2;
    public const int ChestPriority = 3;
    public const int FallingBoxPriority = 4;

    public static bool AreHeard => !Dungeons.isRandomBoxTime && Ui.activePopUp == null && !Input.IsPointerOverUI;
}
