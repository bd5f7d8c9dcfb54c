/*
 * Models a snowman from one large ball, a scarf, forked twig arms and a head that already carries
 * its face. The arms start at the shoulder kept in the shared rig, so changing that joint moves
 * their root but not their outer points.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

internal sealed record Snowman(Color Scarf) : Creature(Joints)
{
    private static readonly Rig Joints = new(Gait.Hop, 1.15f, 0.38f)
    {
        Neck = new(0, 0.62f, 0),
        Shoulder = new(0.25f, 0.48f, 0),
    };

    protected override void BuildBody(MeshBuilder m)
    {
        m.Ball(Snow, new(0, 0.32f, 0), 0.36f, 10);
        // This lump and the next lie about 0.35 from the big ball's centre, inside its 0.36
        // radius, so only part of each 0.04 ball sticks out.
        m.Ball(Coal, new(0, 0.44f, 0.33f), 0.04f, 5);
        m.Ball(Coal, new(0, 0.29f, 0.35f), 0.04f, 5);
        m.Put(Outfits.Scarf(Scarf), new(0, -0.12f, 0), 1.12f);
        m.Limbs(
            Joint.RightArm,
            () =>
            {
                m.Tube(
                    Bark,
                    4,
                    new(Rig.Shoulder, 0.035f),
                    new(0.52f, 0.58f, 0.06f, 0.03f),
                    new(0.68f, 0.6f, 0.1f, 0.01f)
                );
                // Starts beside the tube's middle point, which keeps the fork joined to the arm.
                m.Spike(Bark, new(0.5f, 0.57f, 0.06f), new(0.58f, 0.76f, 0.08f), 0.03f, 4);
            }
        );
        var face = Faces.BrightEyes(Ink, 2) + Faces.Brows(Ink, 25).Moved(Vector3.Zero, 1, new(-10, 0, 0));
        PutHead(m, Heads.Round(Snow) + face + Faces.Nose(Orange, 0.9f), new(0, 0.87f, 0), new(0.27f));
    }
}
