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
}
