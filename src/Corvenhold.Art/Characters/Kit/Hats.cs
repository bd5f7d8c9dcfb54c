/*
 * Makes headwear as Gear for a head of radius 1. Hats with a brim or base are shaped round y 0 and
 * passed through Tipped, which lifts them onto the head and leans them back. Crowns, hoods and
 * cloths are placed on the head directly, so their numbers are already in its space. Jewel is
 * centred on the origin for others to place, with Put inside a hat or Moved outside one. Lathe
 * profiles are pairs of radius and height that run from the bottom or underside outwards, then up
 * and in.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

/// <summary>Soft headwear and crowns. Brims tip back, because the tower is seen from a little above.</summary>
internal static class Hats
{
    public static Gear Band(Color color) =>
        m =>
        {
            // Just the band is tilted. The two loose ends are drawn after the scope closes, at the
            // back of the head.
            using (m.At(Vector3.Zero, new(-10, 0, 0)))
                m.Lathe(color, [new(1.15f, 0.24f), new(1.08f, 0.48f)], 12);
            m.Leaf(color, new(0.3f, 0.2f, -1.05f), new(1.3f, -0.2f, -1.3f), 0.2f);
            m.Leaf(color, new(0.3f, 0.2f, -1.05f), new(1.4f, 0.5f, -1.3f), 0.2f);
        };

    public static Gear Hood(Color color) =>
        m =>
        {
            m.Shell(color, 1.25f, 56, 145, 150);
            m.Tube(color, 6, new(0, 0.6f, -0.3f, 0.72f), new(0, 1.15f, -0.85f, 0.34f), new(0, 0.95f, -1.6f, 0));
        };

    public static Gear Pointed(Color felt, Color band, float brim = 1.65f) =>
        Tipped(m =>
        {
            Brim(m, felt, brim);
            // The band stands about 0.07 clear of the felt, which has narrowed to about 0.76 at
            // the band's upper edge, where the band is 0.84.
            m.Lathe(band, [new(0.97f, 0.08f), new(0.84f, 0.36f)], 10);
            m.Tube(
                felt,
                8,
                new(0, 0.1f, 0, 0.9f),
                new(0, 0.85f, 0, 0.5f),
                new(0.15f, 1.4f, -0.1f, 0.26f),
                new(0.75f, 1.6f, -0.25f, 0)
            );
        });

    public static Gear Straw =>
        Tipped(m =>
        {
            // The underside ends on the point where the top begins, radius 1.7 at -0.05, so the
            // two meet at the rim without a gap.
            m.Lathe(Sand.Shaded(), [new(0.8f, 0), new(1.7f, -0.05f)], 10);
            m.Lathe(Sand, [new(1.7f, -0.05f), new(0.8f, 0.55f), new(0, 0.95f)], 10, faceted: true);
        });

    public static Gear Tall(Color felt, Color band) =>
        Tipped(m =>
        {
            Brim(m, felt, 1.25f);
            m.Rod(felt, Vector3.Zero, new(0, 1.1f, 0), 0.74f, 0.84f, 8);
            m.Lathe(band, [new(0.8f, 0.1f), new(0.82f, 0.4f)]);
        });

    public static Gear Feathered(Color felt, Color feather) =>
        Tipped(m =>
        {
            // Stretches the hat by 1.25 from front to back. The feather is drawn outside the scope
            // and keeps its shape.
            using (m.At(Vector3.Zero, scale: new(1, 1, 1.25f)))
            {
                m.Lathe(felt.Shaded(0.2f), [new(0.9f, -0.05f), new(1.15f, 0.25f), new(0.9f, 0.15f)]);
                m.Lathe(felt, [new(0.98f, 0.1f), new(0.6f, 0.65f), new(0, 0.95f)]);
            }
            m.Leaf(feather, new(0.85f, 0.2f, 0.2f), new(1.45f, 1.6f, -0.4f), 0.26f);
        });

    public static Gear Bicorne(Color felt, Color badge) =>
        Tipped(m =>
        {
            m.Lathe(felt, [new(1.08f, -0.05f), new(0.85f, 0.5f), new(0, 0.7f)]);
            // Holds to the end of the lambda, so the badge is placed on the tilted front panel and
            // moves along with it.
            using var _ = m.At(new(0, 0, 0.85f), new(-8, 0, 0));
            m.Slab(
                felt,
                0.3f,
                new(0, -0.05f),
                new(1.2f, -0.05f),
                new(1.65f, 0.45f),
                new(0.9f, 0.55f),
                new(0.45f, 1.05f),
                new(-0.45f, 1.05f),
                new(-0.9f, 0.55f),
                new(-1.65f, 0.45f),
                new(-1.2f, -0.05f)
            );
            m.Spot(badge, new(0, 0.58f), new(0.24f), 9);
            m.Spot(badge, new(0, 0.27f), new(0.42f, 0.07f), 9, 4);
            // The eyes take 10 to lie over the skull at 9. BothSides makes the second eye.
            m.BothSides(() => m.Spot(Ink, new(0.1f, 0.57f), new(0.06f), 10, 5));
        });

    public static Gear Turban(Color cloth, Color jewel) =>
        Tipped(m =>
        {
            m.Ball(cloth, new(0, 0.22f, 0), new Vector3(1.25f, 0.46f, 1.2f), 10);
            m.Ball(cloth.Shaded(0.1f), new(0, 0.62f, 0), new Vector3(0.9f, 0.45f, 0.9f));
            // At y 0.3 the front of the cloth is at about z 1.18, so the jewel is centred on the
            // surface and half of it shows.
            m.Put(Jewel(jewel), new(0, 0.3f, 1.18f));
            m.Leaf(jewel, new(0, 0.4f, 1.1f), new(0.1f, 1.5f, 0.85f), 0.2f);
        });

    public static Gear Crown(Color metal, Color jewel) =>
        m =>
        {
            // The foot of the crown has radius 0.6 and the head about 0.63 at height 0.78, so it
            // rests in the skull without a gap. The two turns set it slightly back and askew.
            using var _ = m.At(new(0, 0.78f, 0), new(-8, 0, -7));
            // Needs a name of its own, because the line above already declares a variable called _
            // in this scope. Both last until the lambda ends.
            using var shine = m.Glowing(0.3f);
            m.Lathe(metal, [new(0.6f, 0), new(0.68f, 0.36f)], 10);
            m.Lathe(metal.Shaded(), [new(0.68f, 0.36f), new(0, 0.28f)], 10);
            // Five points, 72 degrees apart. They start at 0.26, below the rim at 0.36, so they
            // grow out of the wall.
            m.Around(5, () => m.Spike(metal, new(0, 0.26f, 0.52f), new(0, 0.88f, 0.76f), 0.24f, 4));
            m.Put(Jewel(jewel), new(0, 0.24f, 0.68f), 0.75f);
        };

    /// <summary>
    /// The jewel is added outside Tipped, in the head's space: the front of the tilted band comes
    /// to about y 0.8 and z 0.9. If Tipped changes, the jewel's offset has to be changed by hand.
    /// </summary>
    public static Gear Circlet(Color metal, Color jewel) =>
        Tipped(m => m.Lathe(metal, [new(1.08f, -0.04f), new(1, 0.14f)], 12)) + Jewel(jewel).Moved(new(0, 0.74f, 0.9f));

    public static Gear Halo(Color light) => Tipped(m => m.Ring(light, new(0, 1.15f, 0), 0.72f, 0.09f)).Glowing();

    public static Gear Sunburst(Color light) =>
        Sculpting.Glowing(m =>
        {
            // Seven rays fan from side to side. Those at -60, 0 and 60 reach 2 and the four
            // between and beside them 1.65, so long and short alternate.
            for (var lean = -90; lean <= 90; lean += 30)
                using (m.At(new(0, 0.1f, -0.35f), new(0, 0, lean)))
                    m.Spike(light, new(0, 0.95f, 0), new(0, lean % 60 == 0 ? 2 : 1.65f, 0), 0.26f, 4);
        });

    /// <summary>The striped headcloth of the desert kings.</summary>
    public static Gear Headcloth(Color stripe) =>
        m =>
        {
            m.Shell(Gold, 1.17f, 58, 110, 130);
            m.Tube(stripe, 4, new(0, 0.6f, 1, 0.14f), new(0, 1.05f, 1.05f, 0.2f), new(0, 1.25f, 1.3f, 0));
            // Half widths at the edges of the bands, from the top down. Seven edges make six
            // bands, which is why the loop starts at 1 and looks back at i - 1.
            ReadOnlySpan<float> widths = [0.6f, 1.15f, 1.42f, 1.6f, 1.68f, 1.5f, 1];
            for (var i = 1; i < widths.Length; i++)
            {
                // Each band is 0.38 high and begins where the last one ended: the first runs from
                // 1.22 to 0.84, the second from 0.84 to 0.46, and the sixth ends at -1.06.
                var (top, bottom) = (1.6f - i * 0.38f, 1.22f - i * 0.38f);
                m.Sheet(
                    i % 2 == 0 ? stripe : Gold,
                    new(-widths[i - 1], top, 0),
                    new(widths[i - 1], top, 0),
                    new(widths[i], bottom, 0),
                    new(-widths[i], bottom, 0)
                );
            }
        };

    /// <summary>
    /// Two cones that meet at the origin form the bow. Moved comes after Paired, so the whole bow
    /// shifts to one side; the other way round it would give a bow on each side.
    /// </summary>
    public static Gear Ribbon(Color color) =>
        Sculpting
            .Paired(m => m.Rod(color, new(0.6f, 0.1f, 0), Vector3.Zero, 0.3f, 0.08f, 5))
            .Moved(new(0.3f, 1.02f, 0.2f), 1, new(0, 0, -18));

    public static Gear Blossom(Color petals) =>
        m =>
        {
            using var _ = m.At(new(0.2f, 1.02f, 0.15f), new(28, 0, -15));
            m.Around(5, () => m.Ball(petals, new(0, 0, 0.36f), new Vector3(0.22f, 0.1f, 0.3f), 5));
            // Covers the middle, where the petals stop 0.06 short of the centre.
            m.Ball(Yellow, new(0, 0.08f, 0), 0.18f, 5);
        };

    public static Gear Jewel(Color color) =>
        Sculpting.Glowing(m => m.Ball(color, Vector3.Zero, new Vector3(0.22f, 0.26f, 0.16f), 4, faceted: true), 0.6f);

    /// <summary>
    /// Lifts the hat by 0.48 and turns its front up by 15 degrees, about the hat's own origin.
    /// </summary>
    public static Gear Tipped(Gear hat) => hat.Moved(new(0, 0.48f, -0.1f), 1, new(-15, 0, 0));

    /// <summary>
    /// Draws a shaded underside and a lighter top that share the point at radius and height 0. The
    /// inner edge is fixed at 0.6, so radius has to be greater than that to give a brim.
    /// </summary>
    public static void Brim(MeshBuilder m, Color color, float radius)
    {
        m.Lathe(color.Shaded(), [new(0.6f, -0.02f), new(radius, 0)], 12);
        m.Lathe(color, [new(radius, 0), new(0.6f, 0.18f)], 12);
    }
}
