/*
 * Makes wing shapes as delegates: each method captures two colours and returns a function that
 * draws into the builder it is given, so nothing is built until a caller runs it.
 */
namespace Corvenhold.Art;

/// <summary>Right wings, one unit long, growing from the origin along +x.</summary>
internal static class Wings
{
    public static Gear Leathery(Color bone, Color membrane) =>
        m =>
        {
            Vector3 wrist = new(0.42f, 0.48f, 0.05f);
            m.Tube(bone, 4, new(0, 0, 0, 0.06f), new(wrist, 0.05f), new(1.05f, 0.3f, 0, 0.01f));
            m.Spike(bone, wrist, new(0.76f, -0.16f, 0), 0.03f, 3);
            m.Spike(bone, wrist, new(0.36f, -0.28f, 0), 0.03f, 3);
            m.Sheet(
                membrane,
                wrist,
                new(1.05f, 0.3f, 0),
                new(0.78f, 0.13f, -0.04f),
                new(0.76f, -0.16f, 0),
                new(0.52f, -0.05f, -0.04f),
                new(0.36f, -0.28f, 0),
                new(0.2f, -0.12f, -0.04f),
                new(0, -0.14f, 0),
                Vector3.Zero
            );
        };

    public static Gear Feathered(Color coverts, Color tips) =>
        m =>
        {
            // Five leaves fan out from about 34 degrees above the x axis to 44 below it (0.6 down
            // to -0.76 radians), shortening from 1.1 to 0.62. Each root steps back 0.008 along z,
            // which keeps overlapping leaves out of one plane.
            for (var i = 0; i < 5; i++)
            {
                var (sin, cos) = MathF.SinCos(0.6f - i * 0.34f);
                var tip = new Vector3(cos, sin, 0) * (1.1f - i * 0.12f);
                Vector3 root = new(0, 0, -0.008f * i);
                m.Leaf(tips, root, tip + root, 0.14f);
            }
            m.Tube(coverts, 5, new(0, 0, 0, 0.08f), new(0.3f, 0.14f, 0.02f, 0.15f), new(0.74f, 0.48f, 0.02f, 0));
        };
}
