namespace Corvenhold.Game;

/// <summary>What a dropped coin or stone is worth.</summary>
public sealed class ItemData
{
    public enum ItemType
    {
        potion,
        ring,
        scroll,
        book,
        gold,
        gem,
        stone,
    }

    public ItemType itemType = ItemType.gold;
    public double itemValue;
}
