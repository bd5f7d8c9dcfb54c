using System.Runtime.CompilerServices;

namespace Corvenhold.Art;

/// <summary>
/// A stretch of sound that notes and noises are added to. On a looping track whatever rings past the end
/// wraps round to the start, so there is no seam. Times are in seconds, pitches in MIDI note numbers.
/// </summary>
/// <param name="seed">Tells apart the noise and the chance of two tracks with the same notes.</param>
internal sealed class Track(float seconds, bool loops = false, int seed = 7)
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>Pitch and filter sweeps are recomputed this many samples apart.</summary>
    private const int ControlStep = 32;

    private readonly float[] samples = new float[(int)(seconds * Rate)];
    private readonly Random random = new(seed);

    public float Between(float low, float high) => low + (high - low) * random.NextSingle();

    /// <summary>Adds a note that is held for <paramref name="length"/> and glides by <paramref name="bend"/> semitones meanwhile.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Track Note(Instrument voice, float at, float length, float pitch, float gain = 1, float bend = 0)
    {
        float[] onset = voice.Onset,
            body = voice.Body;
        int start = (int)(at * Rate),
            held = (int)(length * Rate),
            count = held + (int)(voice.Release * Rate);
        float attack = voice.Attack * Rate,
            decay = Falloff(voice.Decay),
            mellowing = Falloff(voice.Mellowing);
        float brightness = 1,
            phase = 0,
            step = 0;
        for (var i = 0; i < count; i++)
        {
            if (i % ControlStep == 0)
            {
                var time = (float)i / Rate;
                var vibrato = voice.Vibrato * MathF.Min(1, time * 2.5f) * MathF.Sin(MathF.Tau * 5.2f * time);
                step = Hertz(pitch + bend * MathF.Min(1, time / length) + vibrato) * Instrument.WaveLength / Rate;
            }
            var index = (int)phase;
            var between = phase - index;
            var bright = onset[index] + (onset[index + 1] - onset[index]) * between;
            var mellow = body[index] + (body[index + 1] - body[index]) * between;
            var envelope =
                (i < attack ? Ease(i / attack) : 1) * (i > held ? Ease((float)(count - i) / (count - held)) : 1);
            Add(start + i, (mellow + (bright - mellow) * brightness) * envelope * gain);
            gain *= decay;
            brightness = brightness > 1e-4f ? brightness * mellowing : 0;
            phase = (phase + step) % Instrument.WaveLength;
        }
        return this;
    }

    /// <summary>Adds the named notes one after another, <paramref name="step"/> apart.</summary>
    public Track Run(Instrument voice, float at, float step, float length, string notes, float gain = 1)
    {
        foreach (var name in notes.Split(' '))
        {
            Note(voice, at, length, Pitch.Of(name), gain);
            at += step;
        }
        return this;
    }

    /// <summary>Adds struck metal, whose overtones are out of tune with each other and die early.</summary>
    public Track Metal(float at, float ring, float pitch, float gain = 1)
    {
        ReadOnlySpan<float> overtones = [0, 7.4f, 17.6f, 23.2f];
        for (var i = 0; i < overtones.Length; i++)
        {
            var partial = Instrument.Sine with { Attack = 0.0015f, Decay = ring / (4 + 2 * i) };
            Note(partial, at, ring, pitch + overtones[i], gain / (1 + 1.6f * i));
        }
        return this;
    }

    /// <summary>Adds a band of noise that sweeps between two frequencies and is loudest at the fraction <paramref name="swell"/> of its length.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Track Noise(
        float at,
        float length,
        float fromHertz,
        float toHertz,
        float gain = 1,
        float swell = 0.03f,
        float width = 1
    )
    {
        int start = (int)(at * Rate),
            count = (int)(length * Rate);
        float low = 0,
            band = 0,
            soft = 0,
            tuning = 0,
            level = 0;
        for (var i = 0; i < count; i++)
        {
            var progress = (float)i / count;
            if (i % ControlStep == 0)
            {
                tuning = 2 * MathF.Sin(MathF.PI * fromHertz * MathF.Pow(toHertz / fromHertz, progress) / Rate);
                level = gain * MathF.Sqrt(2 * width / tuning);
            }
            low += tuning * band;
            band += tuning * (Between(-1, 1) - low - width * band);
            soft += MathF.Min(1, 1.5f * tuning) * (band - soft);
            var left = (1 - progress) / (1 - swell);
            Add(start + i, soft * level * (progress < swell ? Ease(progress / swell) : left * left * left));
        }
        return this;
    }

    /// <summary>Puts everything so far into a stone hall.</summary>
    public Track InHall(float wetness)
    {
        var hall = new Reverb();
        if (loops)
            foreach (var sample in samples.AsSpan(Math.Max(0, samples.Length - 4 * Rate)))
                hall.Next(sample);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += wetness * hall.Next(samples[i]);
        return this;
    }

    /// <summary>Scales the track to the given peak; one that does not loop is faded out.</summary>
    public float[] Finish(float peak)
    {
        var fade = loops ? 0 : samples.Length / 5;
        for (var i = 0; i < fade; i++)
            samples[^(i + 1)] *= Ease((float)i / fade);
        var scale = peak / Math.Max(samples.Max(), -samples.Min());
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= scale;
        return samples;
    }

    private void Add(int index, float value)
    {
        if (index < samples.Length)
            samples[index] += value;
        else if (loops)
            samples[index % samples.Length] += value;
    }

    private static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    private static float Falloff(float seconds) => MathF.Exp(-1 / (seconds * Rate));

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
