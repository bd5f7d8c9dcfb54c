/*
 * Makes hairstyles as Gear for a head of radius 1. Tousled and Ponytail add to the cap of Short,
 * and Flowing adds to Bob, while Plaits and Topknot draw no cap and leave the scalp to whatever
 * else is in the sum.
 */
namespace Corvenhold.Art;

internal static class Hair
{
    public static Gear Short(Color color) => m => m.Shell(color, 1.11f, 62, 98, 125, 7);

    public static Gear Bob(Color color) => m => m.Shell(color, 1.13f, 64, 128, 135, 5);

    /// <summary>
    /// The lambda needs its parentheses to be an operand of +. The six tufts start just under the
    /// skin and reach 0.52 out, well past the cap at 1.11.
    /// </summary>
    public static Gear Tousled(Color color) =>
        Short(color)
        + (
            m =>
            {
                foreach (var (right, up) in new[] { (10, 52), (-45, 55), (60, 50), (0, 88), (120, 50), (-120, 50) })
                    using (m.OnBall(right, up))
                        m.Spike(color, new(0, -0.1f, -0.05f), new(0.12f, 0.3f, 0.52f), 0.38f, 4);
            }
        );

    /// <summary>
    /// The ball fills the back down to y -1.85, and the paired locks hang in front of the shoulders
    /// to -1.35.
    /// </summary>
    public static Gear Flowing(Color color) =>
        Bob(color)
        + (m => m.Ball(color, new(0, -0.75f, -0.6f), new Vector3(1.05f, 1.1f, 0.5f), 7))
        + Sculpting.Paired(m =>
            m.Tube(color, 4, new(0.92f, 0, 0.35f, 0.2f), new(0.95f, -0.7f, 0.4f, 0.24f), new(0.8f, -1.35f, 0.5f, 0))
        );

    /// <summary>
    /// The tail drifts to x 0.4 as it falls, so it hangs to one side and isn't paired.
    /// </summary>
    public static Gear Ponytail(Color color) =>
        Short(color)
        + (
            m =>
                m.Tube(
                    color,
                    6,
                    new(0, 0.8f, -0.5f, 0.16f),
                    new(0.1f, 1.3f, -0.95f, 0.34f),
                    new(0.3f, 0.7f, -1.5f, 0.42f),
                    new(0.4f, -0.6f, -1.45f, 0)
                )
        );

    /// <summary>Just the plaits, to hang from under a hat.</summary>
    public static Gear Plaits(Color color) =>
        Sculpting.Paired(m =>
            m.Tube(
                color,
                5,
                new(0.9f, 0, 0.1f, 0.2f),
                new(1.08f, -0.5f, 0.2f, 0.28f),
                new(1.1f, -0.85f, 0.3f, 0.13f),
                new(1.12f, -1.1f, 0.35f, 0.22f),
                new(1.1f, -1.5f, 0.4f, 0)
            )
        );

    public static Gear Topknot(Color color) =>
        m =>
            m.Tube(
                color,
                5,
                new(0, 0.9f, -0.1f, 0.16f),
                new(0, 1.35f, -0.15f, 0.3f),
                new(0, 1.6f, -0.6f, 0.2f),
                new(0, 1.1f, -1.1f, 0)
            );
}
