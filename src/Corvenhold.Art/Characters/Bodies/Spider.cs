/*
 * Adds a squashed ball with glowing spots behind what the base crawler builds.
 */
namespace Corvenhold.Art;

internal sealed record Spider(Color Chitin, Color Markings) : Crawler(Chitin, Markings, 4, 0.56f)
{
    protected override void BuildBody(MeshBuilder m)
    {
        base.BuildBody(m);
        // Opened after the base call so that the squash cannot reach the base's shapes.
        using var _ = m.At(new(0, 0.54f, -0.22f), scale: new(0.34f, 0.33f, 0.38f));
        m.Ball(Chitin, Vector3.Zero, 1, 10);
        // Opened after the ball so that only the spots glow.
        using var glow = m.Glowing(0.7f);
        foreach (var (right, up) in new[] { (0, 45), (0, 85), (55, 30), (-55, 30), (100, 40), (-100, 40) })
            using (m.OnBall(right, up))
                m.Spot(Markings, default, new(0.18f, 0.27f), sides: 4);
    }
}
