/*
 * Builds a scorpion on top of the Crawler body. BuildBody first lets the base draw, then adds a
 * back, pincers on the arm joint, and a tail on the tail bone that arches up and forward to a
 * glowing sting.
 */
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

internal sealed record Scorpion(Color Chitin, Color Sting) : Crawler(Chitin, Yellow, 3, 0.3f)
{
    protected override void BuildBody(MeshBuilder m)
    {
        base.BuildBody(m);
        m.Ball(Chitin, new(0, 0.28f, -0.08f), new Vector3(0.25f, 0.17f, 0.36f));
        m.Limbs(
            Joint.RightArm,
            () =>
            {
                m.Tube(Chitin, 4, new(0.15f, 0.26f, 0.2f, 0.05f), new(0.42f, 0.3f, 0.36f, 0.05f));
                m.Ball(Chitin.Lit(0.15f), new(0.43f, 0.33f, 0.44f), 0.13f, 6);
                m.Tube(
                    Sting,
                    4,
                    new(0.43f, 0.38f, 0.48f, 0.08f),
                    new(0.42f, 0.46f, 0.62f, 0.06f),
                    new(0.38f, 0.39f, 0.76f, 0)
                );
                m.Spike(Sting, new(0.43f, 0.28f, 0.5f), new(0.39f, 0.27f, 0.72f), 0.06f, 4);
            }
        );
        using var _ = m.OnBone(Joint.Tail);
        // The steps between beads are at most about 0.2, under the bead width of 0.24, so the tail
        // reads as one chain; moving a point further out can open a gap.
        foreach (
            var (y, z) in new[] { (0.38f, -0.43f), (0.56f, -0.51f), (0.75f, -0.48f), (0.9f, -0.36f), (0.95f, -0.19f) }
        )
            m.Ball(Chitin, new(0, y, z), 0.12f, 6);
        using (m.Glowing(0.6f))
            m.Tube(Sting, 5, new(0, 0.95f, -0.14f, 0.09f), new(0, 0.92f, 0, 0.07f), new(0, 0.78f, 0.1f, 0));
    }
}
