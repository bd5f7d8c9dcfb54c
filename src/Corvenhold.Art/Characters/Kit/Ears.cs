/*
 * Makes the Gear that grows out of a head, as delegates that draw into a MeshBuilder when the
 * creature is sculpted. Shapes are placed round a head of radius 1 centred on the origin that
 * looks along +z, and they start at or under its surface so that no gap shows. For paired parts
 * the lambda shapes the one on the +x side and Sculpting.Paired makes the pair. Round and Long
 * share Oval and differ in radii and lean.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

/// <summary>Ears, horns and whatever else grows out of a head.</summary>
internal static class Ears
{
    /// <summary>
    /// Each point of a Tube is x, y, z and radius, and a last radius of 0 closes it in a tip.
    /// Length moves the tip outwards and thickens the middle: 0.6 gives a tip at x 1.76 and a
    /// middle radius of about 0.25.
    /// </summary>
    public static Gear Pointed(Color color, float length) =>
        Sculpting.Paired(m =>
            m.Tube(
                color,
                4,
                new(0.85f, -0.1f, 0.05f, 0.14f),
                new(1.2f, 0, 0, 0.18f + length * 0.12f),
                new(1.4f + length * 0.6f, 0.4f, -0.15f, 0)
            )
        );

    public static Gear Pricked(Color fur, Color lining, float length = 0.8f) =>
        Sculpting.Paired(m =>
        {
            // The frame lasts to the end of the lambda, so both spikes lean 18 degrees outwards
            // and are flattened to 0.6 from front to back.
            using var _ = m.At(new(0.55f, 0.7f, 0.05f), new(0, 0, -18), new(1, 1, 0.6f));
            m.Spike(fur, Vector3.Zero, new(0, 0.2f + length, 0), 0.46f, 6);
            // The lining starts 0.24 in front of the fur and ends 0.2 lower, so it shows as the
            // inside of the ear with a rim of fur round it.
            m.Spike(lining, new(0, 0.1f, 0.24f), new(0, length, 0.1f), 0.26f, 4);
        });

    public static Gear Round(Color fur, Color lining, float size = 0.32f) => Oval(fur, lining, new(size), 42);

    public static Gear Long(Color fur, Color lining) => Oval(fur, lining, new(0.28f, 0.8f), 18);

    public static Gear Floppy(Color fur) =>
        Sculpting.Paired(m =>
        {
            using (m.At(new(1, 0.15f, 0.05f), new(0, 0, 20)))
                m.Ball(fur, Vector3.Zero, new Vector3(0.24f, 0.62f, 0.4f), 7);
        });

    /// <summary>
    /// A longer horn also sweeps further back: 0.4 puts the tip at y 1.4 and z -0.14, 0.6 at y 1.6
    /// and z -0.21.
    /// </summary>
    public static Gear Horns(Color color, float length) =>
        Sculpting.Paired(m =>
            m.Tube(
                color,
                5,
                new(0.45f, 0.7f, 0.1f, 0.24f),
                new(0.7f, 0.9f + length * 0.4f, 0, 0.17f),
                new(0.62f, 1 + length, -0.35f * length, 0)
            )
        );

    public static Gear BullHorns(Color color) =>
        Sculpting.Paired(m =>
            m.Tube(
                color,
                5,
                new(0.8f, 0.5f, 0, 0.26f),
                new(1.4f, 0.65f, 0.05f, 0.23f),
                new(1.65f, 1.1f, 0.1f, 0.15f),
                new(1.5f, 1.65f, 0.15f, 0)
            )
        );

    public static Gear Antlers(Color color) =>
        Sculpting.Paired(m =>
        {
            m.Tube(color, 4, new(0.5f, 0.8f, 0, 0.14f), new(1, 1.35f, 0, 0.12f), new(1.05f, 2.05f, 0, 0.02f));
            m.Spike(color, new(0.95f, 1.3f, 0), new(1.65f, 1.6f, 0), 0.11f, 4);
            m.Spike(color, new(0.8f, 1.15f, 0), new(0.5f, 1.7f, 0.1f), 0.1f, 4);
        });

    /// <summary>A row of spikes from the brow to the nape.</summary>
    public static Gear Crest(Color color, float length = 0.6f) =>
        m =>
        {
            // Four spikes, at 55, 90, 125 and 160 degrees. Past 90 the angle goes over the crown
            // and down the back of the head, and each spike leans towards the nape.
            for (var up = 55; up <= 160; up += 35)
                using (m.OnBall(0, up))
                    m.Spike(color, new(0, 0, -0.1f), new(0, 0.25f, length), 0.28f, 4);
        };

    public static Gear Icicles(Color color) =>
        m =>
        {
            m.Shard(color, new(0, 0.7f, 0), new(0, 1.85f, 0), 0.3f);
            m.BothSides(() => m.Shard(color, new(0.4f, 0.65f, 0), new(0.9f, 1.45f, -0.1f), 0.22f));
        };

    public static Gear Sprout =>
        m =>
        {
            m.Tube(Moss, 4, new(0, 0.9f, 0, 0.07f), new(0, 1.3f, 0, 0.05f));
            m.Leaf(Lime, new(0, 1.25f, 0), new(0.75f, 1.7f, 0), 0.24f);
            m.Leaf(Lime, new(0, 1.25f, 0), new(-0.6f, 1.55f, 0), 0.2f);
        };

    public static Gear Flames(Color outer, Color inner) =>
        Sculpting.Glowing(m =>
        {
            m.Tube(
                outer,
                6,
                new(0, 0.5f, -0.1f, 0.72f),
                new(0.1f, 1.15f, -0.15f, 0.52f),
                new(-0.12f, 1.65f, -0.25f, 0.24f),
                new(0.12f, 2.15f, -0.3f, 0)
            );
            // The inner flame sits further forward than the outer one, and near its foot it comes
            // through the front of it, or it would be hidden inside.
            m.Tube(inner, 5, new(0, 0.7f, 0.35f, 0.36f), new(-0.06f, 1.1f, 0.35f, 0.26f), new(0.08f, 1.6f, 0.2f, 0));
            m.BothSides(() =>
                m.Tube(
                    outer,
                    5,
                    new(0.55f, 0.4f, -0.1f, 0.38f),
                    new(0.88f, 0.9f, -0.15f, 0.25f),
                    new(0.8f, 1.5f, -0.2f, 0)
                )
            );
        });

    private static Gear Oval(Color fur, Color lining, Vector2 radii, float lean) =>
        Sculpting.Paired(m =>
        {
            // Turns about the centre of the head, not the foot of the ear, so the ear slides round
            // the ball and stays attached at any lean.
            using var _ = m.At(Vector3.Zero, new(0, 0, -lean));
            // The centre rises with the height so that the lower end stays in the head: for Long,
            // with a height of 0.8, the centre is at 1.49 and the ear runs from 0.69 to 2.29.
            m.Ball(fur, new(0, 0.85f + radii.Y * 0.8f, 0), new Vector3(radii, 0.16f), 7);
            // The ear is 0.16 thick to each side, so 0.165 puts the lining just in front of the
            // fur.
            using (m.At(new(0, 0.85f + radii.Y * 0.85f, 0.165f)))
                m.Spot(lining, default, radii * 0.6f);
        });
}
