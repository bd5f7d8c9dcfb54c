namespace Corvenhold.Game;

public sealed partial class UIManager
{
    private const int HighestEarnedBand = 12;

    /// <summary>Opens the shop's level bands up to the one above the character's own. None ever closes again.</summary>
    public void CheckEquipShopLevel(CharacterData character)
    {
        int ownBand = (Math.Max(character.curLevel, 1) + 9) / 10;
        int earned = Math.Min(ownBand + 1, HighestEarnedBand);
        Totals.equipShopRenewalButtonLevel = Math.Max(Totals.equipShopRenewalButtonLevel, earned);
    }
}
