/*
 * Builds the stand once, when the type is first used, and keeps it as a shared model lit by
 * Lighting.Outdoors: a stepped stone foot, a gold rim and a floor.
 */
namespace Corvenhold.Art;

/// <summary>The stand on which popups show a character. Its top is at y = 0.</summary>
public static class Pedestal
{
    public static Model Model { get; } =
        RegionScenery.Baked(
            nameof(Pedestal),
            b =>
            {
                const int sides = 16;
                var (stone, gold) = (Color.Hex(0x6F6398), Color.Hex(0xF5B83D));
                b.Lathe(
                    stone.Darker(0.3f),
                    [new(1.02f, -0.36f), new(1.02f, -0.27f), new(0.84f, -0.23f), new(0.84f, -0.12f)],
                    sides,
                    true
                );
                b.Lathe(gold, [new(0.92f, -0.12f), new(0.92f, -0.05f), new(0.85f, -0.02f)], sides, true);
                // The floor's radius of 0.87 overlaps the rim's inner 0.85 at the same height,
                // which leaves no gap.
                using (b.Lying(0, -0.02f, 0))
                    b.Disc(stone.Lighter(0.35f), stone, 0, Masonry.Oval(0, 0, 0.87f, 0.87f, sides * 2));
            },
            Lighting.Outdoors
        );
}
