namespace Corvenhold.Game;

/// <summary>The equipment shop: one stock of fifteen items for all regions, sold for coin and renewed for scrolls.</summary>
public sealed partial class EquipShopManager : Singleton<EquipShopManager>
{
    public readonly Color specialGradeColor = Theme.Danger;
    public readonly Color highGradeColor = Theme.Primary;
    public readonly Color mediumGradeColor = Theme.Info;
    public readonly Color lowGradeColor = Theme.QuietText;

    /// <summary>Set while everything is bought at once, so that the items do not each make a sound.</summary>
    public bool isPurchaseSoundMute;

    private static ValueManager Values => ValueManager.instance;
}
