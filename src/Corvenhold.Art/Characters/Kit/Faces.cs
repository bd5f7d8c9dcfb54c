/*
 * Makes eyes, mouths and other features as Gear, drawn as flat spots or tubes on the head. Whole
 * expressions such as Friendly and Fierce are sums of the single features. Both places a shape on
 * each side of the face and Mouth places one in the middle, and within them the origin lies on the
 * skin with z pointing out of it. Where spots overlap, the number after their radii rises for the
 * one on top, from the eye to the pupil to the brow.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

/// <summary>Eyes and mouths. Like all that is worn on a head, they fit a ball of radius 1 that looks along +z.</summary>
internal static class Faces
{
    public static Gear Friendly(Color iris) => BrightEyes(iris) + Smile + Blush;

    public static Gear Determined(Color iris) => BrightEyes(iris) + Brows(Ink, 16) + Smile;

    public static Gear Fierce(Color eyes) => AngryEyes(eyes) + Fangs;

    public static Gear BrightEyes(Color iris, float up = -8) =>
        Both(
            23,
            up,
            m =>
            {
                m.Spot(Ink, default, new(0.17f, 0.24f), sides: 10);
                // Starts after the dark spot so that it stays unlit: just the iris and the
                // highlight, which follow in the same scope, glow.
                using var _ = m.Glowing(0.7f);
                m.Spot(iris, new(0, -0.08f), new(0.11f, 0.12f), 1, 6);
                m.Spot(White, new(0.03f, 0.09f), new(0.07f, 0.08f), 2, 6);
            }
        );

    public static Gear AngryEyes(Color white, float up = 4) =>
        Both(
            27,
            up,
            m =>
            {
                using (m.Glowing(0.7f))
                    m.Spot(white, default, new(0.23f, 0.23f), sides: 10);
                // Drawn once the glowing scope has closed, so the pupil stays dark. It is 0.04
                // towards the nose, and as the pair is mirrored both eyes look inwards.
                m.Spot(Ink, new(-0.04f, -0.01f), new(0.11f, 0.15f), 1);
                // The turn of 22 degrees lowers the brow's inner end and raises its outer one,
                // which makes the glare.
                using (m.At(new(0, 0.2f, 0), new(0, 0, 22)))
                    m.Spot(Ink, default, new(0.32f, 0.085f), 2, 6);
            }
        );

    public static Gear BurningEyes(Color fire, float up = -4) =>
        Both(25, up, m => m.Spot(fire, default, new(0.24f, 0.14f), 1, 6), roll: 20).Glowing(1);

    public static Gear Sockets(Color spark) =>
        Both(
            27,
            -4,
            m =>
            {
                m.Spot(Ink, default, new(0.29f, 0.31f), sides: 10);
                using (m.Glowing())
                    m.Spot(spark, default, new(0.11f), 1, 6);
            }
        );

    public static Gear ClosedEyes => Both(23, -8, m => m.Spot(Ink, default, new(0.2f, 0.05f), sides: 6), roll: 8);

    /// <summary>
    /// Frown is the roll in degrees: a positive one drops the inner ends of the brows, and 0 leaves
    /// them level.
    /// </summary>
    public static Gear Brows(Color color, float frown) =>
        Both(24, 10, m => m.Spot(color, default, new(0.22f, 0.055f), 3, 6), frown);

    public static Gear Blush => Both(45, -25, m => m.Spot(Pink, default, new(0.14f, 0.08f), sides: 6));

    public static Gear EyePatch =>
        m =>
        {
            // Covers one eye, so it isn't paired. Its 4 is above the 3 of Brows, which keeps it
            // over the features it is summed with.
            using (m.OnBall(-25, -8))
                m.Spot(Coal, default, new(0.26f, 0.28f), 4);
        };

    /// <summary>A robber's band, to go under the eyes.</summary>
    public static Gear Mask => Both(30, 2, m => m.Ball(Coal, new(0, 0, -0.12f), new Vector3(0.56f, 0.38f, 0.12f)));

    public static Gear Smile => Mouth(-29, m => Lips(m, 0.18f, 0.11f));

    public static Gear Fangs =>
        Mouth(
            -25,
            m =>
            {
                Lips(m, 0.36f, 0.25f);
                // The fangs run from y 0.1 down to -0.16, so they cross the upper lip at 0.04 and
                // end above the lower one at -0.25.
                m.BothSides(() => m.Spot(White, new(0.19f, -0.03f), new(0.08f, 0.13f), 1, 4));
            }
        );

    public static Gear Gape => Mouth(-32, m => m.Spot(Gullet, default, new(0.17f, 0.21f)));

    /// <summary>
    /// Length carries the tip forwards, upwards and a little outwards: 0.7 ends at x 0.675, y -0.03
    /// and z 1.55, while 0.35 ends at y -0.24 and z 1.2.
    /// </summary>
    public static Gear Tusks(Color color, float length) =>
        Sculpting.Paired(m =>
            m.Tube(
                color,
                5,
                new(0.4f, -0.55f, 0.6f, 0.16f),
                new(0.5f + 0.2f * length, -0.6f, 0.8f + 0.6f * length, 0.14f),
                new(0.5f + 0.25f * length, -0.45f + 0.6f * length, 0.85f + length, 0)
            )
        );

    public static Gear Nose(Color color, float length) =>
        m =>
            m.Tube(
                color,
                6,
                new(0, -0.18f, 0.85f, 0.22f),
                new(0, -0.22f, 1 + length / 2, 0.15f),
                new(0, -0.34f, 1 + length, 0)
            );

    public static Gear Beard(Color color, float length) =>
        m =>
        {
            // Length moves just the tip, which is at y -1 - length. The body of the beard stays
            // where it is, so a length near 0 still gives a full, blunt beard.
            m.Tube(color, 7, new(0, -0.5f, 0.3f, 0.62f), new(0, -0.95f, 0.62f, 0.55f), new(0, -1 - length, 0.9f, 0));
            m.BothSides(() =>
                m.Tube(
                    color.Lit(0.2f),
                    4,
                    new(0, -0.38f, 1, 0.07f),
                    new(0.28f, -0.48f, 0.98f, 0.15f),
                    new(0.66f, -0.56f, 0.84f, 0)
                )
            );
        };

    private static Gear Mouth(float up, Gear shape) =>
        m =>
        {
            using (m.OnBall(0, up))
                shape(m);
        };

    /// <summary>
    /// The upper edge spans the full width and the lower one 0.55 of it, so the mouth narrows
    /// downwards. Fangs, at 0.36, is 0.72 wide above and about 0.4 below.
    /// </summary>
    private static void Lips(MeshBuilder m, float halfWidth, float depth) =>
        m.Face(
            Gullet,
            Vector3.UnitZ,
            new(-halfWidth, 0.04f, 0),
            new(-halfWidth * 0.55f, -depth, 0),
            new(halfWidth * 0.55f, -depth, 0),
            new(halfWidth, 0.04f, 0)
        );

    /// <summary>
    /// Right, up and roll are degrees, and the shape is drawn for the +x side, where its own +x
    /// points away from the nose.
    /// </summary>
    private static Gear Both(float right, float up, Gear shape, float roll = 0) =>
        Sculpting.Paired(m =>
        {
            using (m.OnBall(right, up, roll))
                shape(m);
        });
}
