using static Corvenhold.Art.Easel;

namespace Corvenhold.Art;

public static partial class Icons
{
    /// <summary>The faint mark of each empty equipment slot: armor, pants, gloves, boots, helmet, belt, weapon, shield.</summary>
    public static IReadOnlyList<Sprite> Slots =>
        field ??= [
            .. ItemSprites.Painters.Select(
                (paint, slot) => Icon(e => e.At(50, 50, 0.9f, mark => paint(mark, ItemStyle.Empty)), $"Slot{slot}")
            ),
        ];

    /// <summary>A white fold for a cell's top right corner, to be tinted.</summary>
    public static Sprite CornerTag => field ??= Icon(e => e.Solid("M8 8H66Q92 8 92 34V92Z", Color.White));
}
