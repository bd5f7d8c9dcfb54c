/*
 * Makes helmets, and the crests, beaks and wings that go on them, as Gear fitted to a head of
 * radius 1 about the origin. Cap and Kettle are lathed and handed to Hats.Tipped, while Open and
 * Flared are cut from Shell, whose hems are given in degrees down from the crown. Closed adds a
 * face plate to Open, so a change to Open's front hem or trim also changes the eye slit. The
 * ornaments are separate pieces, to be joined to a helmet with +.
 */
namespace Corvenhold.Art;

internal static class Helmets
{
    public static Gear Cap(Color metal, Color rim) =>
        Hats.Tipped(m =>
        {
            m.Lathe(metal, [new(1.06f, 0), new(0.9f, 0.42f), new(0.5f, 0.72f), new(0, 0.84f)], 10);
            // The rim's upper edge has radius 1 at height 0.16, where the crown has also narrowed
            // to about 1, so the two meet without a ledge.
            m.Lathe(rim, [new(1, -0.16f), new(1.16f, -0.1f), new(1.12f, 0.12f), new(1, 0.16f)], 10);
        });

    public static Gear Kettle(Color metal) =>
        Hats.Tipped(m =>
        {
            Hats.Brim(m, metal, 1.45f);
            m.Lathe(metal, [new(1, 0.08f), new(0.85f, 0.5f), new(0.45f, 0.8f), new(0, 0.98f)], 10);
        });

    /// <summary>Guards the cheeks and leaves the face free.</summary>
    public static Gear Open(Color metal, Color trim) =>
        m =>
        {
            // The front hem runs from 64 degrees at the middle to 64 + 48 / 6 = 72, then drops to
            // 132 from the column at 68 degrees on, which forms the cheek guards. Equal side and
            // back values keep the rest level.
            m.Shell(metal, 1.18f, 64, 132, 132);
            // The trim starts at x = 0 so that its mirrored halves meet over the brow, and its
            // points lie about 1.18 to 1.2 from the origin, on the shell's surface.
            m.BothSides(() =>
                m.Tube(
                    trim,
                    4,
                    new(0, 0.42f, 1.12f, 0.11f),
                    new(0.48f, 0.46f, 1, 0.1f),
                    new(0.86f, 0.36f, 0.74f, 0.1f),
                    new(1.04f, -0.1f, 0.54f, 0.1f),
                    new(0.82f, -0.78f, 0.36f, 0.07f)
                )
            );
        };

    /// <summary>Leaves only a slit for the eyes.</summary>
    public static Gear Closed(Color metal, Color trim) =>
        Open(metal, trim)
        + (
            m =>
                m.Lathe(
                    metal,
                    [new(0.7f, -1), new(1.1f, -0.62f), new(1.2f, -0.3f), new(0.8f, -0.28f)],
                    7,
                    faceted: true
                )
        );

    public static Gear Flared(Color lacquer, Color crest) =>
        m =>
        {
            m.Shell(lacquer, 1.17f, 62, 90, 100);
            // Turning by -28 degrees about x lifts the front of the flare and lowers its back,
            // over the neck.
            using (m.At(new(0, 0.1f, -0.25f), new(-28, 0, 0)))
                m.Lathe(
                    lacquer.Shaded(0.2f),
                    [new(0.9f, -0.2f), new(1.55f, -0.25f), new(1.05f, 0.35f)],
                    10,
                    faceted: true
                );
            m.BothSides(() =>
                m.Tube(crest, 4, new(0, 0.68f, 1.08f, 0.16f), new(0.55f, 0.98f, 1.05f, 0.15f), new(0.8f, 1.8f, 0.9f, 0))
            );
        };

    public static Gear Plume(Color color) =>
        m =>
            m.Tube(
                color,
                6,
                new(0, 1.05f, 0.1f, 0.12f),
                new(0, 1.6f, -0.1f, 0.32f),
                new(0, 1.6f, -0.8f, 0.38f),
                new(0, 0.7f, -1.55f, 0)
            );

    public static Gear Brush(Color color) =>
        m =>
        {
            // The outline is drawn in x-y, and this turn carries its +x to +z: 1.2 becomes the
            // front and -1.65 the tail behind the head.
            using (m.At(Vector3.Zero, new(0, -90, 0)))
                m.Slab(
                    color,
                    0.32f,
                    new(0, 0.8f),
                    new(0.8f, 0.8f),
                    new(1.2f, 1.35f),
                    new(0.5f, 1.85f),
                    new(-0.45f, 1.85f),
                    new(-1.25f, 1.35f),
                    new(-1.65f, 0.4f),
                    new(-1, 0.2f)
                );
        };

    public static Gear Beak(Color color) =>
        m => m.Tube(color, 4, new(0, 0.72f, 0.6f, 0.45f), new(0, 0.72f, 1.25f, 0.28f), new(0, 0.35f, 1.75f, 0));

    /// <summary>
    /// Paired has to come last: it mirrors the wing along with its offset, whereas moving a
    /// finished pair would carry both wings to the same side.
    /// </summary>
    public static Gear Winglets(Color color) =>
        Wings.Feathered(color, color).Moved(new(1, 0.25f, 0), 1.15f, new(0, 15, 32)).Paired();
}
