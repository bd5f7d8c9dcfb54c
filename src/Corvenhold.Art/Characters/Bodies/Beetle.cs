/*
 * Adds domed wing cases and a gold seam to the legs and head drawn by Crawler, and offers two head
 * ornaments modelled around the unit ball.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

internal sealed record Beetle(Color Chitin, Color WingCases) : Crawler(Chitin, Yellow, 3, 0.28f)
{
    public static Gear Horn(Color color) =>
        Sculpting.Paired(m => m.Spike(color, new(0, 1.7f, 1.25f), new(0.5f, 2.4f, 1.1f), 0.18f, 4))
        + (m => m.Tube(color, 5, new(0, 0.5f, 0.5f, 0.34f), new(0, 1.05f, 1.15f, 0.24f), new(0, 1.8f, 1.25f, 0.17f)));

    /// <summary>Holds up a little sun between two prongs.</summary>
    public static Gear SunDisc(Color prongs) =>
        Ears.Horns(prongs, 1)
        + Sculpting.Glowing(m => m.Ball(Ember, new(0, 1.6f, 0), new Vector3(0.55f, 0.55f, 0.25f)));

    protected override void BuildBody(MeshBuilder m)
    {
        base.BuildBody(m);
        m.BothSides(() => m.Ball(WingCases, new(0.1f, 0.42f, -0.16f), new Vector3(0.27f, 0.29f, 0.4f), 9));
        // The two cases overlap at the midline, where their crease peaks near height 0.69; the
        // tube, 0.03 thick around 0.68, runs along it and covers it.
        m.Tube(
            Gold,
            4,
            new(0, 0.56f, 0.15f, 0.03f),
            new(0, 0.68f, -0.04f, 0.03f),
            new(0, 0.68f, -0.28f, 0.03f),
            new(0, 0.5f, -0.52f, 0.03f)
        );
    }
}
