/*
 * Composes the heads of characters as Gear delegates: calling a method only builds closures, and
 * vertices are made once the finished delegate is run with a MeshBuilder. Each head starts from
 * the ball that Round makes, centred on the origin with radius 1, and + appends further pieces,
 * which run from left to right. Faces look along +z with y up. The pieces sit at fixed places on
 * that ball, so another radius would leave ears, eyes and muzzles buried or floating.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

/// <summary>Whole heads, each about the unit ball.</summary>
internal static class Heads
{
    public static Gear Round(Color color) => m => m.Ball(color, Vector3.Zero, 1, 12);

    public static Gear Goblin(Color hide) =>
        Round(hide) + Ears.Pointed(hide, 1) + Faces.Nose(hide.Shaded(0.12f), 0.45f) + Faces.Fierce(Yellow);

    public static Gear Imp(Color hide) =>
        Round(hide) + Ears.Pointed(hide, 0.5f) + Ears.Horns(Ivory, 0.7f) + Faces.Fierce(Yellow);

    /// <summary>Nothing but eyes, for the inside of a hood or a helmet.</summary>
    public static Gear Shade(Color eyes) => Round(Ink) + Faces.BurningEyes(eyes);

    public static Gear Skull(Color spark) =>
        Round(Ivory)
        + Faces.Sockets(spark)
        + (
            m =>
            {
                // The jaw's front face lies at z = 0.45 + 0.85 / 2 = 0.875, and the tooth marks
                // below sit at 0.885, just clear of it. Keep the two in step when the jaw moves or
                // deepens.
                m.Box(Ivory, new(0, -0.72f, 0.45f), new(1, 0.55f, 0.85f), 0.12f);
                // Three sides make a triangle with one corner up, set 24 degrees below the front,
                // and layer 1 lifts it 0.018 off the ball.
                using (m.OnBall(0, -24))
                    m.Spot(Ink, default, new(0.11f, 0.14f), 1, 3);
                for (var tooth = -1; tooth <= 1; tooth++)
                    using (m.At(new(tooth * 0.22f, -0.74f, 0.885f)))
                        m.Spot(Ink, default, new(0.04f, 0.18f), sides: 4);
            }
        );

    public static Gear Bandaged(Color eyes) =>
        Round(Basalt)
        + Faces.BurningEyes(eyes)
        + (
            m =>
            {
                m.Shell(Ivory, 1.1f, 66, 100, 140);
                // The profile ends by stepping in to radius 0.8 at height -0.26, where the ball is
                // still about 0.97 wide, so the wrap's upper edge closes against the head.
                using (m.At(Vector3.Zero, new(0, 0, 7)))
                    m.Lathe(Ivory, [new(0.4f, -1), new(0.9f, -0.66f), new(1.08f, -0.3f), new(0.8f, -0.26f)], 10);
                // Both bands lie just outside the 1.1 shell: at height 0.4 the shell's radius is
                // √(1.21 - 0.16) ≈ 1.02, and the band there narrows from 1.08 to 1.04. A larger
                // shell would swallow them.
                foreach (var (height, radius, tilt) in new[] { (0.4f, 1.04f, -12), (0.72f, 0.84f, 14) })
                    using (m.At(Vector3.Zero, new(0, 0, tilt)))
                        m.Lathe(Tan, [new(radius + 0.04f, height - 0.05f), new(radius, height + 0.05f)], 12);
                m.Leaf(Ivory, new(0.9f, 0.4f, -0.2f), new(1.6f, -0.4f, -0.3f), 0.18f);
            }
        );

    /// <summary>A furry face: a wolf's with a long muzzle, a cat's with hardly any.</summary>
    public static Gear Muzzled(Color fur, Color muzzle, float length) =>
        Round(fur)
        + (
            m =>
            {
                m.Ball(muzzle, new(0, -0.4f, 0.72f), new Vector3(0.48f, 0.34f, 0.3f + length));
                // The muzzle ends at 0.72 + 0.3 + length = 1.02 + length, and the nose is centred
                // 0.04 short of that, so it keeps its place at the tip whatever the length.
                m.Ball(Ink, new(0, -0.26f, 0.98f + length), new Vector3(0.16f, 0.11f, 0.11f), 5);
                m.BothSides(() => m.Spike(muzzle, new(0.62f, -0.36f, 0.25f), new(1.25f, -0.5f, 0.1f), 0.34f));
            }
        );

    public static Gear Snouted(Color hide, Color snout) =>
        Round(hide)
        + (
            m =>
            {
                m.Rod(snout, new(0, -0.34f, 0.6f), new(0, -0.36f, 1.24f), 0.46f, 0.38f, 8);
                // Lies 0.02 beyond the snout's end at 1.24, so that its end face does not hide the
                // flat nostrils.
                using (m.At(new(0, -0.36f, 1.26f)))
                    m.BothSides(() => m.Spot(Gullet, new(0.14f, 0), new(0.07f, 0.12f), sides: 6));
            }
        );

    public static Gear Trunked(Color hide) =>
        Round(hide)
        + Faces.Tusks(Ivory, 1.2f)
        + (
            m =>
            {
                // Tube leaves its ends open, so the wide root starts inside the ball, and the last
                // radius of 0 draws the trunk to a closed tip.
                m.Tube(
                    hide,
                    6,
                    new(0, -0.2f, 0.6f, 0.42f),
                    new(0, -0.5f, 1.2f, 0.3f),
                    new(0, -1.15f, 1.35f, 0.23f),
                    new(0, -1.4f, 1.8f, 0.19f),
                    new(0, -1.2f, 2.05f, 0)
                );
                m.BothSides(() => m.Ball(hide.Shaded(0.2f), new(1.15f, 0, -0.15f), new Vector3(0.55f, 0.7f, 0.16f), 7));
            }
        );

    public static Gear Reptile(Color scales, Color jaw) =>
        Round(scales)
        + (
            m =>
            {
                m.Ball(scales, new(0, -0.26f, 0.85f), new Vector3(0.66f, 0.32f, 0.72f));
                // Narrower than both jaws (0.54 against 0.66 and 0.58), the gullet stays within
                // their sides and shows where they part.
                m.Ball(Gullet, new(0, -0.5f, 0.8f), new Vector3(0.54f, 0.18f, 0.6f), 6);
                m.Ball(jaw, new(0, -0.7f, 0.66f), new Vector3(0.58f, 0.2f, 0.72f), 7);
                m.BothSides(() =>
                {
                    m.Spike(White, new(0.36f, -0.36f, 1.25f), new(0.36f, -0.76f, 1.3f), 0.11f, 4);
                    // A negative turn about x tips the spot's +z face upwards, which lays the
                    // nostril on top of the snout.
                    using (m.At(new(0.2f, -0.04f, 1.34f), new(-55, 0, 0)))
                        m.Spot(Ink, default, new(0.07f), sides: 5);
                });
            }
        );

    /// <summary>
    /// The length moves the middle and tip forward and also thickens the root: at 1 the root radius
    /// is 0.44 and the tip is at z = 2.1, at 0 they are 0.3 and 1.1. The tip drops 0.24 below the
    /// rest, which hooks the beak.
    /// </summary>
    public static Gear Beaked(Color feathers, Color beak, float length) =>
        Round(feathers)
        + (
            m =>
                m.Tube(
                    beak,
                    6,
                    new(0, -0.22f, 0.7f, 0.3f + length * 0.14f),
                    new(0, -0.22f, 1 + length / 2, 0.14f + length * 0.16f),
                    new(0, -0.46f, 1.1f + length, 0)
                )
        );

    /// <summary>A head whose face is of another colour than its fur.</summary>
    public static Gear Framed(Color fur, Color face) => Round(face) + (m => m.Shell(fur, 1.13f, 56, 135, 150, 7));
}
