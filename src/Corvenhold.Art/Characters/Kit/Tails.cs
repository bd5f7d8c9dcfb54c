/*
 * Shapes tails as tubes, leaves and balls. The tubes start slightly in front of the origin, at
 * positive z, so that their open roots sink into the body, and end with radius 0, or under another
 * piece, to close the far end.
 */
namespace Corvenhold.Art;

/// <summary>What hangs behind a body: tails that grow from the origin along −z.</summary>
internal static class Tails
{
    public static Gear Bushy(Color fur, Color tip) =>
        m =>
        {
            m.Tube(fur, 6, new(0, 0, 0.05f, 0.05f), new(0, 0.08f, -0.2f, 0.14f), new(0, 0.28f, -0.34f, 0.15f));
            // Starts before the fur ends and slightly wider (0.155 against 0.15), so it covers the
            // fur's open end.
            m.Tube(tip, 6, new(0, 0.25f, -0.32f, 0.155f), new(0, 0.42f, -0.38f, 0.1f), new(0, 0.58f, -0.36f, 0));
        };

    public static Gear Thin(Color color) =>
        m =>
            m.Tube(
                color,
                5,
                new(0, 0, 0.05f, 0.05f),
                new(0, 0.04f, -0.22f, 0.05f),
                new(0, 0.26f, -0.32f, 0.05f),
                new(0, 0.44f, -0.28f, 0.045f),
                new(0, 0.5f, -0.36f, 0)
            );

    /// <summary>
    /// The leaf grows from near the end of Thin, so the barb has to move whenever that path does.
    /// </summary>
    public static Gear Barbed(Color color) =>
        Thin(color) + (m => m.Leaf(color, new(0, 0.42f, -0.3f), new(0, 0.7f, -0.36f), 0.1f));

    public static Gear Puff(Color color) => m => m.Ball(color, new(0, 0.04f, -0.06f), 0.11f, 6);

    public static Gear Scaly(Color scales, Color spines) =>
        m =>
        {
            m.Tube(
                scales,
                6,
                new(0, 0.02f, 0.1f, 0.16f),
                new(0, -0.1f, -0.25f, 0.12f),
                new(0, -0.06f, -0.52f, 0.07f),
                new(0, 0.16f, -0.7f, 0)
            );
            // Both spines are rooted below the tube's upper surface, which hides their open ends.
            m.Spike(spines, new(0, 0, -0.16f), new(0, 0.2f, -0.26f), 0.07f, 4);
            m.Spike(spines, new(0, -0.04f, -0.4f), new(0, 0.14f, -0.44f), 0.06f, 4);
        };

    /// <summary>
    /// The length stretches y and z but not the sideways spread, so longer feathers fan at a
    /// narrower angle. It must not be 0: the middle feather's last two points would coincide and
    /// give Tube no direction to normalise.
    /// </summary>
    public static Gear Fanned(Color feathers, float length) =>
        m =>
        {
            for (var i = -1; i <= 1; i++)
                m.Tube(
                    feathers,
                    4,
                    new(0, 0, 0.05f, 0.04f),
                    new(i * 0.12f, -0.16f * length, -0.6f * length, 0.08f),
                    new(i * 0.24f, -0.1f * length, -length, 0)
                );
        };
}
