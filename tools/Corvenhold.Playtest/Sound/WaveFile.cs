namespace Corvenhold.Playtest;

/// <summary>Writes samples as a WAV file of 32-bit floats, which sox and ffmpeg read as they are.</summary>
internal static class WaveFile
{
    private const short FloatFormat = 3;

    /// <param name="samples">Interleaved when there is more than one channel.</param>
    public static void Write(string path, ReadOnlySpan<float> samples, int channels)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = samples.Length * sizeof(float);
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(FloatFormat);
        writer.Write((short)channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * channels * sizeof(float));
        writer.Write((short)(channels * sizeof(float)));
        writer.Write((short)(8 * sizeof(float)));
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var sample in samples)
            writer.Write(sample);
    }
}
