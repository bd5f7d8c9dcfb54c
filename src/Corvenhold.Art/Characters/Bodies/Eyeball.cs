/*
 * Builds a floating eye as one big head ball with tentacles below. BuildBody passes an ivory ball
 * joined with Stare to PutHead, then switches to the tail bone for the tentacles. Stare is drawn
 * in the head's own unit space, so its sizes shrink by 0.33 along with the ball.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

internal sealed record Eyeball(Color Lid, Color Iris) : Creature(Joints)
{
    private static readonly Rig Joints = new(Gait.Fly, 1.2f, 0.32f)
    {
        Neck = new(0, 0.78f, 0),
        Hip = new(0, 0.6f, 0),
        Wing = new(0.3f, 0.82f, -0.08f),
        Tail = new(0, 0.55f, 0),
    };

    /// <summary>How many lesser eyes stand on stalks round the great one.</summary>
    public int Stalks { get; init; }

    protected override void BuildBody(MeshBuilder m)
    {
        PutHead(m, Heads.Round(Ivory) + Stare, new(0, 0.78f, 0), new(0.33f));
        using var _ = m.OnBone(Joint.Tail);
        m.Around(
            5,
            () =>
                m.Tube(
                    Lid,
                    4,
                    new(0, 0.56f, 0.14f, 0.08f),
                    new(0.03f, 0.36f, 0.2f, 0.06f),
                    new(-0.03f, 0.22f, 0.16f, 0.04f),
                    new(0, 0.12f, 0.28f, 0)
                )
        );
    }

    private Gear Stare =>
        m =>
        {
            m.Shell(Lid, 1.12f, 56, 150, 165);
            using (m.Glowing(0.7f))
            {
                // The iris reaches z 1.06 (0.78 + 0.28) and the pupil 1.10, so the pupil stands
                // proud of the iris.
                m.Ball(Iris, new(0, 0, 0.78f), new Vector3(0.56f, 0.56f, 0.28f), 10);
                m.Ball(Ink, new(0, 0, 0.98f), new Vector3(0.16f, 0.38f, 0.12f), 6);
                m.Spot(White, new(0.22f, 0.2f), new(0.1f), 60, 6);
            }
            // Spreads the stalks evenly from -65 to 65 degrees: three give -65, 0 and 65. At the
            // default of 0 the loop draws none.
            for (var i = 0; i < Stalks; i++)
                using (m.At(Vector3.Zero, new(0, 0, float.Lerp(-65, 65, i / (Stalks - 1f)))))
                {
                    m.Tube(Lid, 4, new(0, 1, -0.1f, 0.16f), new(0, 1.4f, -0.2f, 0.1f), new(0, 1.65f, 0, 0.1f));
                    m.Put(Toad.GoggleEye(Lid), new(0, 1.7f, 0), 0.25f);
                }
        };
}
