/*
 * Builds the boxes and chests that drop and open. Gift and Chest draw the shapes at unit scale,
 * with the base on the default bone and the lid on bone Lid. Openable scales and lights such a
 * shape, hangs the lid on a hinge and adds the two clips that move both bones. FallingBox reuses
 * Gift with a looping tumble of its own instead.
 */
namespace Corvenhold.Art;

public static partial class Drops
{
    private const int Lid = 1;
    private const float Rim = 0.38f;

    public static Model RandomBox { get; } = Openable(nameof(RandomBox), 0.85f, Gift);

    /// <summary>The box that tumbles out of the portal, centred on its origin.</summary>
    public static Model FallingBox { get; } =
        new(
            nameof(FallingBox),
            () =>
                MeshBuilder.Build(b =>
                {
                    // Gift stands on y = 0, so it is lowered to bring its middle near the origin,
                    // about which the tumble turns.
                    using (b.At(new(0, -0.5f, 0), scale: new(1.5f)))
                    using (b.Glowing(0.4f))
                        Gift(b);
                })
        )
        {
            // Gift puts its lid on bone 1, so that bone must exist even though the tumble moves
            // just bone 0.
            Skeleton = new(new(-1, Vector3.Zero), new(0, Vector3.Zero)),
            Ambient = new(
                "Tumble",
                2.4f,
                (pose, phase) => pose[0].Rotation = new(0, phase * 360, 16 * MathF.Sin(phase * MathF.Tau))
            )
            {
                // At phase 1 the yaw is a full 360 and the sine is back at 0, so the loop closes
                // without a jump.
                Loops = true,
            },
        };

    public static Model BossChest { get; } =
        Openable(nameof(BossChest), 1, b => Chest(b, Color.Hex(0xB06A34), Color.Hex(0xC9D2E0), Gold));

    public static Model LastBossChest { get; } =
        Openable(
            nameof(LastBossChest),
            1.25f,
            b =>
            {
                Chest(b, Color.Hex(0xC22A4A), Gold, Color.Hex(0x6FE8FF));
                // Chest has released the lid bone by the time it returns, so it is chosen again
                // here; otherwise the spikes would stay behind when the lid opens. They start at
                // 0.62, just inside the vault, whose top is near 0.65.
                using (b.OnBone(Lid))
                    for (var i = -1; i <= 1; i++)
                        b.Rod(
                            Gold,
                            new(i * 0.1f, 0.62f, 0),
                            new(i * 0.17f, i == 0 ? 0.9f : 0.82f, 0),
                            0.075f,
                            0,
                            4,
                            true
                        );
            }
        );

    private static void Gift(MeshBuilder b)
    {
        var paper = Color.Hex(0xA55CF0);
        Wrapped(paper, new(0, 0.22f, 0), new(0.56f, 0.44f, 0.56f));
        using (b.OnBone(Lid))
        {
            Wrapped(paper.Lighter(0.2f), new(0, 0.5f, 0), new(0.66f, 0.16f, 0.66f));
            b.BothSides(() =>
            {
                using (b.At(new(0.13f, 0.68f, 0), new(0, 0, 32)))
                    b.Ball(Gold, Vector3.Zero, new Vector3(0.15f, 0.08f, 0.09f), 6);
            });
        }

        void Wrapped(Color color, Vector3 center, Vector3 size)
        {
            b.Box(color, center, size, 0.03f);
            // The ribbons are 0.02 larger than the box where they wrap it, so they stand 0.01
            // proud of the paper on each side instead of sharing its surface.
            b.Box(Gold, center, new(0.13f, size.Y + 0.02f, size.Z + 0.02f));
            b.Box(Gold, center, new(size.X + 0.02f, size.Y + 0.02f, 0.13f));
        }
    }

    private static void Chest(MeshBuilder b, Color wood, Color metal, Color jewel)
    {
        for (var plank = 0; plank < 2; plank++)
            b.Box(wood.Darker(0.18f - plank * 0.12f), new(0, 0.1f + plank * 0.17f, 0), new(0.8f, 0.18f, 0.54f), 0.02f);
        b.Box(metal, new(0, Rim - 0.02f, 0), new(0.85f, 0.06f, 0.59f));
        b.BothSides(() => b.Box(metal, new(0.29f, 0.18f, 0), new(0.1f, 0.36f, 0.58f)));
        // Drawn before the lid bone is chosen, so the glowing heap stays in the base. It rises to
        // 0.51, which the closed lid hides.
        using (b.Glowing())
            b.Ball(Color.Hex(0xFFE27A), new(0, Rim, 0), new Vector3(0.36f, 0.13f, 0.22f), 6, true);

        // Holds until the end of the method, so everything drawn from here on swings with the lid.
        using var lid = b.OnBone(Lid);
        Vault(wood, 0, 0.8f, 0.27f);
        b.BothSides(() => Vault(metal, 0.29f, 0.1f, 0.295f));
        b.Box(metal, new(0, Rim, -0.3f), new(0.2f, 0.24f, 0.06f), 0.025f);
        using (b.Glowing(0.7f))
            b.Ball(jewel, new(0, Rim, -0.33f), new Vector3(0.065f, 0.08f, 0.04f), 4, true);

        void Vault(Color color, float x, float width, float radius)
        {
            // The profile is half of a rough unit circle that the scale brings to size, and the
            // yaw lays the slab's width along x. A radius of 0.27 puts the top at 0.39 + 0.95 *
            // 0.27, about 0.65; the straps use 0.295 to stand out from the wood.
            using (b.At(new(x, Rim + 0.01f, 0), new(0, 90, 0), new(radius, radius, 1)))
                b.Slab(
                    color,
                    width,
                    new(-1, 0),
                    new(-0.87f, 0.55f),
                    new(-0.4f, 0.95f),
                    new(0.4f, 0.95f),
                    new(0.87f, 0.55f),
                    new(1, 0)
                );
        }
    }

    /// <summary>A container that leaps in ("Drop") and throws back its lid ("Open").</summary>
    private static Model Openable(string name, float scale, Action<MeshBuilder> shapes)
    {
        // Both clips hold the same yaw, so the container does not twist when Open follows Drop.
        const float turn = -18;
        var drop = new AnimationClip(
            "Drop",
            0.8f,
            (pose, phase) =>
            {
                // Bounce lands at 1 and comes to rest at 1.4, so this factor fits both leaps
                // exactly into the clip: a peak of 0.9, a landing at phase 0.71 and a rebound of
                // about 0.14.
                pose[0].Offset.Y = Bounce(phase * 1.4f) * 0.9f;
                pose[0].Rotation.Y = turn;
                pose[0].Scale = new(Math.Min(0.3f + phase * 3, 1));
            }
        );
        var open = new AnimationClip(
            "Open",
            0.5f,
            (pose, phase) =>
            {
                // Zero at both ends, so the stretch and the lid's overshoot fade out by the end of
                // the clip.
                var swell = MathF.Sin(phase * MathF.PI);
                pose[0].Rotation.Y = turn;
                pose[0].Scale = new(1 - swell * 0.08f, 1 + swell * 0.22f, 1);
                // The lid reaches 100 degrees by phase 0.4, swings on to 122 at the half and
                // settles at 100.
                pose[Lid].Rotation.X = Math.Min(phase * 2.5f, 1) * 100 + swell * 22;
            }
        );
        return new(
            name,
            () =>
                MeshBuilder.Build(b =>
                {
                    using (b.At(Vector3.Zero, scale: new(scale)))
                    using (b.Glowing(0.25f))
                        shapes(b);
                })
        )
        {
            // The hinge is at the rim on the back, since the lock faces -z. It is multiplied by
            // scale here because the builder's scale applies to the mesh and not to the skeleton.
            // The graph below has no transitions, so neither clip leads to the other by itself.
            Skeleton = new(new(-1, Vector3.Zero), new(0, new Vector3(0, Rim, 0.28f) * scale)),
            Graph = new([drop, open], []),
            Ambient = drop,
            Height = 0.75f * scale,
            ShadowRadius = 0.5f * scale,
        };
    }
}
