/*
 * Builds five odd creatures: a slime, a flame, a floating eye, a chest with teeth and a snowman.
 * Each record hands a static rig to Creature and overrides BuildBody, which draws the parts into
 * the MeshBuilder. Heads are gears chained with + and modelled about the unit ball, then placed
 * and scaled by PutHead; the chest alone builds its head by hand on the head bone. Scopes opened
 * with using decide which parts glow, tilt or follow a bone, so moving a line across one changes
 * how that part behaves.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

internal sealed record Slime(Color Jelly, Gear Face) : Creature(Joints)
{
    private static readonly Rig Joints = new(Gait.Hop, 0.78f, 0.45f);

    protected override void BuildBody(MeshBuilder m)
    {
        using var _ = m.Glowing(0.2f);
        // Squashes the skirt to 0.9 in depth and moves it back, so its front stops at z 0.396
        // (0.49 * 0.9 - 0.045), behind the head's 0.41.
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
        // The 0.7 glow applies to the ball alone, because the call binds before the +.
        var flame = Heads.Round(Fire).Glowing(0.7f) + Ears.Flames(Fire, Core);
        PutHead(m, flame + Faces.AngryEyes(White) + Faces.Gape, new(0, 0.55f, 0), new(0.29f));
        // The hand is a separate small fireball, 0.24 further out than the shoulder with nothing
        // drawn between.
        m.Limbs(
            Joint.RightArm,
            () => m.Put(Heads.Round(Core).Glowing() + Ears.Flames(Core, Core), new(0.44f, 0.4f, 0.1f), 0.075f)
        );
    }
}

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
        // Opened after PutHead and held to the end of the method, so only the tentacles go on the
        // tail bone.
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
                m.Ball(Iris, new(0, 0, 0.78f), new Vector3(0.56f, 0.56f, 0.28f), 10);
                m.Ball(Ink, new(0, 0, 0.98f), new Vector3(0.16f, 0.38f, 0.12f), 6);
                m.Spot(White, new(0.22f, 0.2f), new(0.1f), 60, 6);
            }
            // Dividing by Stalks - 1 puts the first and last stalk on the limits: with five, the
            // angles step by 32.5.
            for (var i = 0; i < Stalks; i++)
                using (m.At(Vector3.Zero, new(0, 0, float.Lerp(-65, 65, i / (Stalks - 1f)))))
                {
                    m.Tube(Lid, 4, new(0, 1, -0.1f, 0.16f), new(0, 1.4f, -0.2f, 0.1f), new(0, 1.65f, 0, 0.1f));
                    m.Put(Toad.GoggleEye(Lid), new(0, 1.7f, 0), 0.25f);
                }
        };
}

internal sealed record Mimic(Color Planks, Color Bands) : Creature(Joints)
{
    private static readonly Rig Joints = new(Gait.Hop, 0.95f, 0.48f) { Neck = new(0, 0.38f, -0.26f) };

    protected override void BuildBody(MeshBuilder m)
    {
        Half(m, 0.19f, 0.38f, 0.03f, teeth: 0.13f);
        // Drawn before the head bone is entered, so the tongue stays with the bottom half when the
        // lid moves.
        m.Tube(
            Red,
            5,
            new(0, 0.38f, 0, 0.1f),
            new(0.03f, 0.43f, 0.28f, 0.09f),
            new(0.06f, 0.28f, 0.4f, 0.08f),
            new(0.08f, 0.12f, 0.42f, 0)
        );
        using var bone = m.OnBone(Joint.Head);
        using var lid = m.At(Rig.Neck, new(-32, 0, 0));
        using var hinge = m.At(-Rig.Neck);
        Half(m, 0.52f, 0.28f, 0.08f, teeth: -0.14f);
        m.BothSides(() => m.Put(Toad.GoggleEye(Planks), new(0.13f, 0.54f, 0.25f), 0.1f, new(25, 0, 0)));
        m.Put(Hat, new(0, 0.42f, 0.06f), 0.3f, new(15, 0, 0));
    }

    private void Half(MeshBuilder m, float middle, float height, float bevel, float teeth)
    {
        m.Box(Planks, new(0, middle, 0), new(0.76f, height, 0.54f), bevel);
        m.Box(Gullet, new(0, 0.38f, 0), new(0.66f, 0.02f, 0.44f));
        // Shifts the band off the seam at 0.38: the bottom one spans -0.015 to 0.375 and the lid's
        // 0.385 to 0.675.
        m.BothSides(() =>
            m.Box(Bands, new(0.29f, middle - Math.Sign(teeth) * 0.01f, 0), new(0.1f, height + 0.01f, 0.58f), bevel)
        );
        // Gives five teeth, from -0.28 to 0.28; the bound of 0.3 leaves room for rounding in the
        // summed x.
        for (var x = -0.28f; x < 0.3f; x += 0.14f)
            m.Spike(White, new(x, 0.38f, 0.22f), new(x, 0.38f + teeth, 0.23f), 0.055f, 4);
    }
}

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
        // This button and the next lie about 0.351 from the centre of the 0.36 ball, so roughly
        // half of each shows.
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
                m.Spike(Bark, new(0.5f, 0.57f, 0.06f), new(0.58f, 0.76f, 0.08f), 0.03f, 4);
            }
        );
        var face = Faces.BrightEyes(Ink, 2) + Faces.Brows(Ink, 25).Moved(Vector3.Zero, 1, new(-10, 0, 0));
        // The head's lowest point, 0.60, dips below the body's top at 0.68, which hides the join.
        PutHead(m, Heads.Round(Snow) + face + Faces.Nose(Orange, 0.9f), new(0, 0.87f, 0), new(0.27f));
    }
}
