namespace Corvenhold.Game;

/// <summary>A bundle of scrolls and its price in rubies.</summary>
public readonly record struct ScrollPack(int Cash, int Scrolls)
{
    public static readonly IReadOnlyList<ScrollPack> EquipShop = [new(80, 260), new(150, 580), new(300, 1300)];
    public static readonly IReadOnlyList<ScrollPack> Booster = [new(100, 140), new(250, 420), new(500, 840)];
}
