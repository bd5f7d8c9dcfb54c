/*
 * Builds a treasure chest with a gaping, toothed lid. BuildBody calls Half for the bottom, adds
 * the tongue, then enters the head bone and a hinged frame in which it draws the lid, eyes and
 * hat. Both halves meet at y 0.38, the height of the neck joint.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

internal sealed record Mimic(Color Planks, Color Bands) : Creature(Joints)
{
    private static readonly Rig Joints = new(Gait.Hop, 0.95f, 0.48f) { Neck = new(0, 0.38f, -0.26f) };

    protected override void BuildBody(MeshBuilder m)
    {
        Half(m, 0.19f, 0.38f, 0.03f, teeth: 0.13f);
        m.Tube(
            Red,
            5,
            new(0, 0.38f, 0, 0.1f),
            new(0.03f, 0.43f, 0.28f, 0.09f),
            new(0.06f, 0.28f, 0.4f, 0.08f),
            new(0.08f, 0.12f, 0.42f, 0)
        );
        using var bone = m.OnBone(Joint.Head);
        // Together with the next line this turns the lid about the neck point, so the lid can be
        // modelled shut.
        using var lid = m.At(Rig.Neck, new(-32, 0, 0));
        using var hinge = m.At(-Rig.Neck);
        Half(m, 0.52f, 0.28f, 0.08f, teeth: -0.14f);
        m.BothSides(() => m.Put(Toad.GoggleEye(Planks), new(0.13f, 0.54f, 0.25f), 0.1f, new(25, 0, 0)));
        m.Put(Hat, new(0, 0.42f, 0.06f), 0.3f, new(15, 0, 0));
    }

    /// <summary>
    /// A positive teeth value goes with the bottom half and a negative one with the lid: the points
    /// end at y 0.51 or 0.24.
    /// </summary>
    private void Half(MeshBuilder m, float middle, float height, float bevel, float teeth)
    {
        m.Box(Planks, new(0, middle, 0), new(0.76f, height, 0.54f), bevel);
        m.Box(Gullet, new(0, 0.38f, 0), new(0.66f, 0.02f, 0.44f));
        m.BothSides(() =>
            m.Box(Bands, new(0.29f, middle - Math.Sign(teeth) * 0.01f, 0), new(0.1f, height + 0.01f, 0.58f), bevel)
        );
        for (var x = -0.28f; x < 0.3f; x += 0.14f)
            m.Spike(White, new(x, 0.38f, 0.22f), new(x, 0.38f + teeth, 0.23f), 0.055f, 4);
    }
}
