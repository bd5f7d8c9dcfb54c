namespace Corvenhold.Game;

/// <summary>Short names for what nearly every rule needs of the running game. In scope everywhere.</summary>
public static class Managers
{
    /// <summary>The saved record. Its currencies are only as fresh as the last save: use <see cref="Totals"/>.</summary>
    public static UserData Player => GameManager.instance.userData;

    /// <summary>The currencies, shop levels and counters as they stand now.</summary>
    public static UserDataKeyValue Totals => GameManager.instance.userDataKeyValue;

    /// <summary>The region being played; a blank record until the first one has started.</summary>
    public static RegionData Region => Dungeons.curRegionData;

    /// <summary>The game manager, for checking, taking and paying currencies.</summary>
    public static GameManager Wallet => GameManager.instance;

    /// <summary>The balance constants.</summary>
    public static ValueManager Values => ValueManager.instance;

    public static DungeonManager Dungeons => DungeonManager.instance;
    public static CharacterManager Characters => CharacterManager.instance;
    public static InventoryManager Inventory => InventoryManager.instance;
    public static EquipShopManager Shop => EquipShopManager.instance;
    public static UIManager Ui => UIManager.instance;
    public static SoundManager Sound => SoundManager.instance;
    public static AdManager Ads => AdManager.instance;
}
