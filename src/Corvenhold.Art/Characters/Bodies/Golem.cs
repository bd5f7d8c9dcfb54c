/*
 * Builds a stone giant out of boxes on the rig it shares with Brute. BuildBody stacks chest and
 * hips, sets the jewel and its glowing veins on the chest, hangs arms and legs on their joints,
 * and passes Block plus burning eyes to PutHead. Block is sized about the unit ball and shrinks
 * with the head scale.
 */
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

/// <summary>Blocks of stone about a glowing heart.</summary>
internal sealed record Golem(Color Stone, Color Heart) : Creature(Brute.Joints)
{
    /// <summary>What grows on each shoulder, made for the unit ball.</summary>
    public Gear? Growth { get; init; }

    protected override void BuildBody(MeshBuilder m)
    {
        var dark = Stone.Shaded(0.22f);
        m.Box(Stone, new(0, 0.76f, 0), new(0.76f, 0.5f, 0.54f), 0.11f);
        m.Box(dark, new(0, 0.43f, 0), new(0.52f, 0.26f, 0.4f), 0.06f);
        m.Put(Hats.Jewel(Heart), new(0, 0.72f, 0.28f), 0.6f);
        // The chest is 0.54 deep, so its front face lies at z 0.27; the veins run exactly there
        // and show as half-sunk ridges.
        using (m.Glowing())
            m.BothSides(() =>
                m.Tube(
                    Heart,
                    3,
                    new(0, 0.72f, 0.27f, 0.025f),
                    new(0.16f, 0.66f, 0.27f, 0.02f),
                    new(0.26f, 0.82f, 0.27f, 0.01f)
                )
            );
        m.Limbs(
            Joint.RightArm,
            () =>
            {
                m.Ball(dark, new(0.5f, 0.9f, 0), new Vector3(0.23f), 6, faceted: true);
                m.Put(Growth, new(0.5f, 0.9f, 0), 0.22f, new(0, 0, -20));
                m.Box(dark, new(0.56f, 0.64f, 0.05f), new(0.18f, 0.3f, 0.18f));
                m.Box(Stone, Rig.Hand, new(0.32f, 0.38f, 0.34f), 0.07f);
            }
        );
        m.Limbs(Joint.RightLeg, () => m.Box(Stone, new(0.2f, 0.16f, 0.03f), new(0.28f, 0.32f, 0.36f), 0.06f));
        PutHead(m, Block + Faces.BurningEyes(Heart, 0), new(0, 1.13f, 0.1f), new(0.24f, 0.21f, 0.22f));
    }

    private Gear Block =>
        m =>
        {
            m.Box(Stone, Vector3.Zero, new(1.9f, 1.8f, 1.66f), 0.25f);
            // The brow reaches z 1.0 against 0.83 for the face, so it juts out as a ledge.
            m.Box(Stone.Shaded(0.3f), new(0, 0.42f, 0.8f), new(1.8f, 0.32f, 0.4f));
            m.Box(Ink, new(0, -0.48f, 0.8f), new(0.8f, 0.12f, 0.1f));
        };
}
