/*
 * Builds what is carried in front of the left hand, each piece pushed a little along +z so that
 * the grip stays behind it. Round and Kite are modelled at about unit size and scaled by their
 * last argument, depth included, while Tome uses final sizes.
 */
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

/// <summary>What the left hand holds, facing +z with its grip at the origin.</summary>
internal static class Shields
{
    public static Gear Round(Color field, Color rim, float radius = 0.2f) =>
        m =>
        {
            // The quarter turn about x carries the lathe's y axis to +z, so profile heights become
            // depth towards the front.
            using var _ = m.At(new(0, 0, 0.06f), new(90, 0, 0), new(radius));
            m.Lathe(rim, [new(0, 0), new(1, 0), new(1, 0.2f), new(0.78f, 0.24f)], 10, faceted: true);
            m.Lathe(field, [new(0.8f, 0.22f), new(0, 0.36f)], 10);
            m.Lathe(rim, [new(0.3f, 0.28f), new(0, 0.56f)], 6);
        };

    public static Gear Kite(Color field, Color rim, float size = 0.24f) =>
        m =>
        {
            ReadOnlySpan<Vector2> outline =
            [
                new(0, 1.1f),
                new(0.85f, 0.85f),
                new(0.75f, -0.3f),
                new(0, -1.2f),
                new(-0.75f, -0.3f),
                new(-0.85f, 0.85f),
            ];
            using var _ = m.At(new(0, 0, 0.09f), scale: new(size));
            m.Slab(rim, 0.2f, outline);
            using (m.At(new(0, 0, 0.06f), scale: new(0.78f)))
                m.Slab(field, 0.2f, outline);
            // Two crossed diamonds. Layer 9 puts them at 9 * 0.018 = 0.162, ahead of the field's
            // face at 0.06 + 0.78 * 0.1 = 0.138.
            m.Spot(rim, new(0, 0.08f), new(0.18f, 0.68f), 9, 4);
            m.Spot(rim, new(0, 0.22f), new(0.5f, 0.18f), 9, 4);
        };

    public static Gear Tome(Color cover) =>
        m =>
        {
            m.Box(cover, new(0, 0.04f, 0.09f), new(0.22f, 0.28f, 0.08f));
            // Shifted by 0.012, the pages reach x = 0.117, past the cover's 0.11, but stop at
            // -0.093 on the other side, which leaves a closed spine.
            m.Box(Cream, new(0.012f, 0.04f, 0.09f), new(0.21f, 0.29f, 0.05f));
            m.Spot(Gold, new(0, 0.04f), new(0.06f, 0.08f), 8, 4);
        };
}
