/*
 * Describes the voices from which cues and music are played, as data only: two wavetables and the
 * times that shape a note. Wave builds each table once from harmonic strengths when the class is
 * first used, and callers vary a voice with a with expression. Such a copy shares its tables with
 * the voice it came from, so the arrays must not be written to.
 */
namespace Corvenhold.Art;

/// <summary>A voice that starts as one waveform and mellows into another. Times are in seconds.</summary>
internal sealed record Instrument(float[] Onset, float[] Body)
{
    public const int WaveLength = 2048;

    public float Attack { get; init; } = 0.004f;
    public float Mellowing { get; init; } = 0.1f;
    /// <summary>
    /// Infinity means that a held note does not fade, as with Sine and Strings, which leave this
    /// unset.
    /// </summary>
    public float Decay { get; init; } = float.PositiveInfinity;
    public float Release { get; init; } = 0.08f;

    /// <summary>Depth in semitones.</summary>
    public float Vibrato { get; init; }

    public static readonly Instrument Sine = new(Wave(1), Wave(1)) { Release = 0.03f };

    public static readonly Instrument Thump = new(Wave(1, 0.5f, 0.25f), Wave(1, 0.15f))
    {
        Attack = 0.002f,
        Mellowing = 0.02f,
        Decay = 0.07f,
        Release = 0.04f,
    };

    public static readonly Instrument Harp = new(Wave(1, 0.55f, 0.35f, 0.2f, 0.12f, 0.07f), Wave(1, 0.18f, 0.04f))
    {
        Mellowing = 0.14f,
        Decay = 0.55f,
        Release = 0.3f,
    };

    /// <summary>
    /// Must stay below Harp: static fields are initialized in the order they are written, and Harp
    /// would still be null if this came first.
    /// </summary>
    public static readonly Instrument Pizzicato = Harp with { Mellowing = 0.06f, Decay = 0.13f, Release = 0.06f };

    /// <summary>
    /// Position in the list is the harmonic number, so the onset holds the first, fourth and tenth,
    /// the overtones of a struck bar, and only the first remains in the body.
    /// </summary>
    public static readonly Instrument Marimba = new(Wave(1, 0, 0, 0.6f, 0, 0, 0, 0, 0, 0.1f), Wave(1))
    {
        Attack = 0.002f,
        Mellowing = 0.025f,
        Decay = 0.11f,
        Release = 0.06f,
    };

    public static readonly Instrument Celesta = new(Wave(1, 0.25f, 0.05f, 0.3f), Wave(1, 0.1f))
    {
        Attack = 0.003f,
        Mellowing = 0.12f,
        Decay = 0.4f,
        Release = 0.3f,
    };

    public static readonly Instrument Flute = new(Wave(1, 0.4f, 0.22f, 0.06f), Wave(1, 0.22f, 0.1f, 0.02f))
    {
        Attack = 0.06f,
        Decay = 3.5f,
        Release = 0.16f,
        Vibrato = 0.12f,
    };

    /// <summary>
    /// Odd harmonics dominate, which gives the hollow tone of a pipe closed at one end.
    /// </summary>
    public static readonly Instrument Clarinet = new(
        Wave(1, 0.05f, 0.55f, 0.04f, 0.3f, 0, 0.12f),
        Wave(1, 0, 0.35f, 0, 0.12f)
    )
    {
        Attack = 0.015f,
        Decay = 1.2f,
        Release = 0.05f,
        Vibrato = 0.06f,
    };

    /// <summary>
    /// Runs the other way from most voices: the body has more and stronger harmonics than the
    /// onset, so the note brightens as it opens. Strings does the same, but more slowly.
    /// </summary>
    public static readonly Instrument Horn = new(
        Wave(1, 0.35f, 0.1f),
        Wave(1, 0.75f, 0.55f, 0.36f, 0.22f, 0.12f, 0.06f)
    )
    {
        Attack = 0.03f,
        Mellowing = 0.05f,
        Decay = 1.8f,
        Release = 0.1f,
        Vibrato = 0.08f,
    };

    public static readonly Instrument Strings = new(Wave(1, 0.2f), Wave(1, 0.45f, 0.28f, 0.15f, 0.08f, 0.04f))
    {
        Attack = 0.45f,
        Mellowing = 0.6f,
        Release = 0.6f,
        Vibrato = 0.05f,
    };

    public static readonly Instrument Bass = new(Wave(1, 0.7f, 0.4f, 0.25f, 0.12f), Wave(1, 0.45f, 0.14f))
    {
        Attack = 0.008f,
        Mellowing = 0.15f,
        Decay = 1.1f,
        Release = 0.09f,
    };

    /// <summary>One cycle with the given strength for each harmonic.</summary>
    private static float[] Wave(params float[] harmonics)
    {
        // The extra sample repeats the start of the cycle, so a reader that blends a sample with
        // the next one need not wrap at the end.
        var wave = new float[WaveLength + 1];
        // Dividing by the root of the summed squares gives all waves equal power, so a rich voice
        // is not louder than a plain one. For 1, 0.5 and 0.25 the sum is 1.3125 and the scale
        // about 0.87. At least one strength must differ from zero, or the samples become NaN.
        var scale = 1 / MathF.Sqrt(harmonics.Sum(strength => strength * strength));
        for (var i = 0; i < wave.Length; i++)
        for (var h = 0; h < harmonics.Length; h++)
            wave[i] += scale * harmonics[h] * MathF.Sin(MathF.Tau * (h + 1) * i / WaveLength);
        return wave;
    }
}
