/*
 * Builds three barrier models during type initialisation and keeps them in All, in the order
 * Palisade, Chains, Ward. Barrier gives each drawing method the same placement near the room's
 * front and hands the result to RegionScenery.Baked. Each drawing method adds a Padlock and then
 * its own shapes in local coordinates, where a smaller z is nearer the viewer.
 */
using static Corvenhold.Art.Masonry;

namespace Corvenhold.Art;

/// <summary>What bars the way to the fourth, seventh and tenth floors. Each stands at the origin of that sealed floor.</summary>
public static class Barriers
{
    /// <summary>
    /// Static initialisers run in textual order, so this must stay above All, whose shapes read it.
    /// </summary>
    private static readonly Color Steel = Color.Hex(0x9AA2B8);

    public static IReadOnlyList<Model> All { get; } = [Barrier(Palisade), Barrier(Chains), Barrier(Ward)];

    private static Model Barrier(Action<MeshBuilder> shapes) =>
        RegionScenery.Baked(
            nameof(Barrier),
            b =>
            {
                using (b.Place(0, 0.15f, RoomShell.Front - 0.4f))
                    shapes(b);
            },
            Lighting.Outdoors
        );

    private static void Palisade(MeshBuilder b)
    {
        var wood = Color.Hex(0xA8733F);
        Padlock(b, Steel, 0.8f);
        b.BothSides(() =>
        {
            using var leaning = b.Place(0, 1.55f, -0.25f, roll: 15);
            b.Box(wood.Lighter(0.12f), Vector3.Zero, new(7.6f, 0.4f, 0.1f), 0.04f);
            // Six studs, from -3.4 to 3.4; the limit of 3.5 leaves room for rounding in the
            // repeated addition.
            for (var x = -3.4f; x < 3.5f; x += 1.36f)
                b.Ball(Steel, new(x, 0, -0.07f), 0.07f, 5);
        });
        for (var i = -6; i <= 6; i++)
        {
            // Grain repeats for the same arguments, so the fence looks uneven yet is the same on
            // each build: heights run from 2.5 to 3 and leans from -2.5 to 2.5 degrees.
            var height = 2.5f + 0.5f * Grain(i);
            using var placed = b.Place(i * 0.58f, 0, 0.1f, roll: 5 * Grain(i, 1) - 2.5f);
            b.Lathe(wood.Darker(0.15f + 0.2f * Grain(i, 2)), [new(0.25f, 0), new(0.24f, height)], 6, true);
            b.Lathe(Color.Hex(0xE6C48C), [new(0.24f, height), new(0, height + 0.55f)], 6, true);
        }
    }

    private static void Chains(MeshBuilder b)
    {
        Padlock(b, Color.Hex(0xF5B83D), 1.1f);
        b.BothSides(() => b.Chain(Steel.Lighter(0.55f), new(-3.9f, 0.2f), new(3.9f, 3.4f), 0.42f, -0.25f));
        for (var rail = 0; rail < 2; rail++)
            b.Plinth(Steel.Darker(0.15f), 0, 0.5f + rail * 2.1f, -0.05f, new(7.8f, 0.22f, 0.14f));
        for (var i = -6; i <= 6; i++)
        {
            using var placed = b.Place(i * 0.58f, 0, 0.1f);
            b.Lathe(Steel, [new(0.08f, 0), new(0.08f, 3.05f), new(0.18f, 3.15f), new(0, 3.6f)], 4, true);
        }
    }

    private static void Ward(MeshBuilder b)
    {
        var light = Color.Hex(0xC070FF);
        Padlock(b, Color.Hex(0xE8D8FF), 0.8f);
        b.BothSides(() =>
        {
            b.Cluster(light, 3.3f, -0.1f, 2.7f);
            b.Cluster(light.Darker(0.15f), 2.2f, -0.2f, 1.3f);
            using (b.Glowing())
                b.Chain(light, new(1.65f, 2.2f), new(3.9f, 3.4f), 0.34f, 0.2f);
        });
        using var centred = b.Place(0, 1.75f, 0);
        using var glowing = b.Glowing();
        b.Stroke(light.Lighter(0.5f), -0.04f, 0.08f, Circle(1.7f, 28));
        b.Stroke(light, -0.04f, 0.05f, Circle(1.35f, 28));
        // Each step is 3/7 of a turn, so the line meets all seven points of a star, and the eighth
        // point, at three whole turns, closes it.
        b.Stroke(light, -0.03f, 0.05f, [.. Enumerable.Range(0, 8).Select(i => Spoke(i * 3 / 7f) * 1.35f)]);
        // Fourteen marks at radius 1.52, between the two rings, alternately with three and four
        // corners.
        for (var i = 0; i < 14; i++)
            using (b.Place(0, 0, 0, roll: i * 360f / 14))
                b.Paint(light.Lighter(0.6f), -0.04f, Oval(0, 1.52f, 0.07f, 0.11f, 3 + i % 2));
        b.Disc(Color.Hex(0x1C1030), light.Darker(0.5f), 0, Oval(0, 0, 1.7f, 1.7f, 28));
    }

    private static void Padlock(MeshBuilder b, Color metal, float scale)
    {
        using var placed = b.Place(0, 1.7f, -0.5f, scale);
        // The keyhole lies at -0.16, just before the box's front face at -0.15.
        b.Paint(Color.Hex(0x241C38), -0.16f, Oval(0, 0.08f, 0.12f, 0.12f, 8));
        b.Paint(Color.Hex(0x241C38), -0.16f, new(0, 0.12f), new(0.1f, -0.22f), new(-0.1f, -0.22f));
        b.Box(metal, Vector3.Zero, new(1.05f, 0.85f, 0.3f), 0.09f);
        using (b.At(new(0, 0.45f, 0), new(90, 0, 0)))
            b.Ring(Steel.Lighter(0.3f), Vector3.Zero, 0.33f, 0.1f, 12);
    }
}
