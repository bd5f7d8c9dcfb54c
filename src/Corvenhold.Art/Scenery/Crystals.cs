namespace Corvenhold.Art;

public enum CrystalColor
{
    Blue,
    Yellow,
    Red,
}

public static class Crystals
{
    public static Model Group(CrystalColor color, int group) => RegionScenery.Plain;

    internal static Color Tint(CrystalColor color) =>
        Color.Hex(
            color switch
            {
                CrystalColor.Blue => 0x45B4FFu,
                CrystalColor.Yellow => 0xFFD23Du,
                _ => 0xFF4A62u,
            }
        );
}
