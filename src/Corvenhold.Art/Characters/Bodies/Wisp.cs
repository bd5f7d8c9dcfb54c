/*
 * Models a flame that is nothing but a head: a glowing ball with fire and a face, placed where a
 * body would be, and two small flames for hands.
 */
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

/// <summary>A living flame.</summary>
internal sealed record Wisp(Color Fire, Color Core) : Creature(Joints)
{
    private static readonly Rig Joints = new(Gait.Fly, 1.15f, 0.26f)
    {
        Neck = new(0, 0.5f, 0),
        Hip = new(0, 0.5f, 0),
        Shoulder = new(0.2f, 0.5f, 0),
    };

    protected override void BuildBody(MeshBuilder m)
    {
        // This Glowing covers the round ball only; the flames and the face are added outside it.
        var flame = Heads.Round(Fire).Glowing(0.7f) + Ears.Flames(Fire, Core);
        PutHead(m, flame + Faces.AngryEyes(White) + Faces.Gape, new(0, 0.55f, 0), new(0.29f));
        // Nothing links the hand to the shoulder, so it floats free.
        m.Limbs(
            Joint.RightArm,
            () => m.Put(Heads.Round(Core).Glowing() + Ears.Flames(Core, Core), new(0.44f, 0.4f, 0.1f), 0.075f)
        );
    }
}
