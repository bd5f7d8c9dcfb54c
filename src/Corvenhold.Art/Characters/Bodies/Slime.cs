/*
 * Builds a glowing blob from a squashed skirt, a small side drop and a big face ball. The glow
 * scope covers all of BuildBody, PutHead included, and Gloss is chained last on the head as a pale
 * highlight.
 */
namespace Corvenhold.Art;

internal sealed record Slime(Color Jelly, Gear Face) : Creature(Joints)
{
    private static readonly Rig Joints = new(Gait.Hop, 0.78f, 0.45f);

    protected override void BuildBody(MeshBuilder m)
    {
        using var _ = m.Glowing(0.2f);
        // This scope ends before the drop and the head, which keep their own proportions.
        using (m.At(new(0, 0, -0.045f), scale: new(1, 1, 0.9f)))
            m.Lathe(Jelly, [new(0.42f, 0), new(0.49f, 0.06f), new(0.44f, 0.16f), new(0.41f, 0.34f)], 12);
        m.Ball(Jelly, new(0.46f, 0.05f, 0.22f), new Vector3(0.09f, 0.06f, 0.09f), 6);
        PutHead(
            m,
            Heads.Round(Jelly) + Face.Moved(Vector3.Zero, 1, new(-8, 0, 0)) + Gloss,
            new(0, 0.37f, 0),
            new(0.43f, 0.38f, 0.41f),
            Joint.Body
        );
    }

    private Gear Gloss =>
        m =>
        {
            using (m.OnBall(-35, 42, 25))
                m.Spot(Jelly.Lit(0.75f), default, new(0.2f, 0.1f));
        };
}
